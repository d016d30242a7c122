/*
 * Builds one player's column for the intro and fills it on each Show. The constructor lays the
 * standing line either on a plate from the art kit, which has a socket for the emblem, or on a
 * drawn one; whether _drawnPlate is null tells later code which was chosen. Show picks a rank
 * line, a campaign line or none, and both kinds end in ShowStanding, which sets text, emblem and
 * plate. HoldSocket then adjusts the art kit's version.
 */
namespace Corvane.Game;

/// <summary>One player in the versus intro: avatar, name, level, and a line about their standing.</summary>
sealed class VersusSide : MenuPart
{
    const int CrownEmblem = 7;
    const string Chip = "rank_chip", BareChip = "rank_chip_bare";

    static readonly Color UsualPlate = new(0.04f, 0.02f, 0.1f, 0.78f), CrownPlate = new(0.22f, 0.12f, 0.02f, 0.85f);

    readonly Element _portrait, _badgeLine, _room;
    readonly Image _avatar, _emblem;
    readonly Text _name, _level, _standing;

    /// <summary>Null when the line lies on the art kit's plate, which keeps its own colours.</summary>
    readonly Image? _drawnPlate;

    /// <summary>The text's insets beside the art kit's socket, at the socket's end and at the other.</summary>
    readonly float _socketSide, _farSide;

    public VersusSide(Element parent, string name, bool pink)
    {
        Root = parent.Centred(name, 0, 0, 260, 330);
        _portrait = Root.Centred("av", 0, 50, 236, 236);
        _avatar = Skin.FramedAvatar(_portrait, 0, pink);
        _name = Root.Centred("name", 0, -80, 320, 46).Label("", Loc.Display, 40, Color.White);
        UiKit.Drop(UiKit.Stroke(_name, Palette.Contour(0.8f), 2), Palette.Shadow(0.5f), 3);
        _level = Skin.LevelBadge(Root.Centred("lv", 0, -142, 62, 72), pink ? "pink" : "blue");

        _badgeLine = Root.Centred("camp", 0, -214, 380, 50);
        Element room;
        // Both the plate and its socket are needed; if either is missing, the drawn version is
        // built.
        if (Kit3.Plate(_badgeLine, Chip, R) != null && Kit3.At(_badgeLine, Kit3.Spot.Socket, "badge", grow: 1.55f) is { } socket)
        {
            _emblem = socket.Cover("crown", null, Color.White);
            room = Kit3.Room(_badgeLine, gap: 4);
            (_socketSide, _farSide) = R ? (-room.OffsetMax.X, room.OffsetMin.X) : (room.OffsetMin.X, -room.OffsetMax.X);
        }
        else
        {
            _drawnPlate = _badgeLine.Cover("bg", UiKit.Rounded(22), UsualPlate);
            _badgeLine.Outline(22, new Color(1, 0.82f, 0.4f, 0.7f), 2);
            _emblem = _badgeLine.Centred("crown", -200, 4, 54, 54).Add<Image>();
            room = _badgeLine.Between("room", 14, 14);
        }
        _emblem.KeepAspect = true;
        _room = room;
        _standing = UiKit.Stroke(room.Label("", Loc.Body, 20, Color.White, bold: true).FitBetween(12, 20), Palette.Shadow(0.6f), 1.5f);
    }

    public Element Root { get; }

    public void Show(PlayerInfo player)
    {
        _avatar.Sprite = CampaignArt.Avatar(player.Avatar);
        UiKit.Set(_name, player.Name);
        UiKit.Set(_level, Loc.Digits(player.Level.ToString()));
        // Hidden first, because a column is filled again for other players; ShowStanding turns it
        // back on when there is something to say.
        _badgeLine.Active = false;
        if (G.InRanked)
            ShowRank(player);
        else if (G.Mode == GameMode.Online && G.CampBoss == null && (player.Stars > 0 || player.Beaten > 0 || player.Crown))
            ShowCampaign(player);
        RankArt.FrameOverlay(_portrait, player.Frame, inset: 10);
    }

    void ShowCampaign(PlayerInfo player)
    {
        string stars = "★ " + Loc.Num(player.Stars);
        if (player.Crown)
        {
            ShowStanding(stars + MenuText.Joiner + Loc.T("campCrown"), UiKit.Hex("#ffd94a"), CampaignArt.Emblem(CrownEmblem), CrownPlate);
            return;
        }
        // When no boss is found for the number beaten, the line gives the stars alone.
        string line = Campaign.Get(player.Beaten) is { } boss ? Loc.T("campBadge", stars, boss.Name) : Loc.T("campBadgeNone", stars);
        ShowStanding(line, UiKit.Hex("#ffe6a8"), null, UsualPlate);
    }

    void ShowRank(PlayerInfo player)
    {
        string rank = RankArt.RankLine(player.Tier, player.Rp, player.Top, Ranking.PlacementEvents);
        // A negative tier has no colour of its own and gets white; one beyond the table uses its
        // last entry. The ink is then mixed 30 percent towards white.
        var light = player.Tier < 0 ? Color.White : RankArt.Light[Math.Min(player.Tier, RankArt.Light.Length - 1)];
        string line = player.Bot ? Loc.T("rkBot") + MenuText.Joiner + rank : rank;
        ShowStanding(line, Color.Lerp(light, Color.White, 0.3f), RankArt.Badge(player.Tier), UsualPlate.WithAlpha(0.85f));
    }

    void ShowStanding(string line, Color ink, Sprite? emblem, Color plate)
    {
        _badgeLine.Active = true;
        UiKit.Set(_standing, line).Color = ink;
        _emblem.Sprite = emblem;
        // Switched off without a sprite, so that the previous player's emblem does not linger.
        _emblem.Enabled = emblem != null;
        _drawnPlate?.Color = plate;
        if (_drawnPlate == null)
            HoldSocket(emblem != null);
    }

    /// <summary>An empty socket would look like a missing badge: without one the chip has none, and its line is centred.</summary>
    void HoldSocket(bool badge)
    {
        // Without a bare plate in the kit, the chip with the socket stays, and the text keeps its
        // distance from it.
        bool bare = !badge && Kit3.Has(BareChip);
        Kit3.Swap(_badgeLine, bare ? BareChip : Chip);
        // On the bare chip both insets equal _farSide, which centres the text. Otherwise the
        // socket's end gets its own inset, and R decides whether that is left or right.
        float near = bare ? _farSide : _socketSide;
        var (left, right) = R ? (_farSide, near) : (near, _farSide);
        _room.OffsetMin = _room.OffsetMin with { X = left };
        // Negated because the right edge's offset points inwards when it is below zero, the
        // reverse of how the constructor read it.
        _room.OffsetMax = _room.OffsetMax with { X = -right };
    }
}
