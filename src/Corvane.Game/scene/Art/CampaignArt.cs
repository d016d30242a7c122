namespace Corvane.Game;

/// <summary>The campaign's pictures, each of them optional, and the colours and map geometry of its chapters.</summary>
static class CampaignArt
{
    public const string Dir = "Campaign/";

    /// <summary>An avatar index from here on is this plus a boss's number.</summary>
    const int FirstBossAvatar = 100;
    const int LastAvatar = Profile.AvatarCount - 1;
    const int LockCell = 22, StarCell = 23;
    const float MapWidth = 1536, MapHeight = 1024;

    /// <summary>By chapter − 1, like the next two.</summary>
    public static readonly Color[] ChapterTop = UiKit.Hexes("#3a2a5e", "#1d4e7a", "#5a1a6e", "#2b6c9a", "#a3622a", "#1f5e3a", "#6b4a12");

    public static readonly Color[] ChapterBottom = UiKit.Hexes("#120b24", "#0a1e33", "#1c0626", "#0d2438", "#3a1f0a", "#08200f", "#1e1205");

    public static readonly Color[] ChapterAccent = UiKit.Hexes("#ff6a4d", "#4fd2ff", "#ff4fd8", "#8fe8ff", "#ffc04d", "#6dff8f", "#ffd84d");

    /// <summary>A chapter's three boss nodes: x and y in fractions of the map from its top left, the radius of its height.</summary>
    public static readonly Vector3[] Stations = [Station(330, 570, 82), Station(800, 680, 82), Station(1220, 420, 108)];

    /// <summary>The road through the stations, in the map's pixels from its top left.</summary>
    public static readonly Vector2[] Road =
    [
        new(0, 700), new(120, 690), new(240, 640), new(330, 570), new(420, 520), new(540, 540), new(660, 620), new(800, 680),
        new(930, 640), new(1030, 540), new(1120, 450), new(1220, 420), new(1330, 470), new(1420, 600), new(1480, 680), new(1536, 700),
    ];

    static readonly SpriteSheet Missions = new(Dir + "icons_missions", 6, 4);
    static readonly SpriteSheet BossRules = new(Dir + "icons_rules", 4, 3);
    static readonly SpriteSheet Emblems = new(Dir + "emblems", 4, 3);

    public static Sprite? LockIcon => Missions.Cell(LockCell);

    public static Sprite? StarIcon => Missions.Cell(StarCell);

    public static Sprite? Card(int boss) => Art.OptionalSprite($"{Dir}card{boss:00}");

    public static Sprite? Face(int boss) => Art.OptionalSprite($"{Dir}face{boss:00}") ?? Card(boss);

    /// <summary>A player's portrait, or a boss's face.</summary>
    public static Sprite? Avatar(int i) =>
        i >= FirstBossAvatar ? Face(i - FirstBossAvatar) : Art.UiSprite($"Avatars/avatar_{Math.Clamp(i, 0, LastAvatar):00}");

    public static Sprite? Pose(int boss, string kind) => Art.OptionalSprite($"{Dir}boss{boss:00}_{kind}");

    public static bool HasPose(int boss, string kind) => Pose(boss, kind) != null;

    public static Sprite? Map(int chapter) => Art.OptionalSprite($"{Dir}map_ch{chapter}");

    public static Sprite? Stage(int chapter) => Art.OptionalSprite($"{Dir}stage_ch{chapter}");

    public static Sprite? MissionIcon(MissionKind kind) => Missions.Cell((int)kind - 1);

    public static Sprite? RuleIcon(BossRule rule) => BossRules.Cell((int)rule - 1);

    public static Sprite? Emblem(int i) => Emblems.Cell(i);

    public static void Forget() => SpriteSheet.Forget(Dir);

    static Vector3 Station(float x, float y, float radius) => new(x / MapWidth, y / MapHeight, radius / MapHeight);
}
