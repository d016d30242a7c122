/*
 * Opens the luxury screens one after another, records each picture path they ask for and fails if
 * one is borrowed from the cartoon look. The recording hooks into Resources.Hidden, and the
 * profile, the server record and a boss match are set up first so that the screens have something
 * to show. Afterwards the recorded paths are compared with the toon theme's folder and the Shared
 * prefixes.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>The luxury screens show pictures of their own look, and nothing of the cartoon one but what both looks share.</summary>
public sealed class LuxuryArtTests : MenuTest
{
    /// <summary>What both looks show alike: the sets and their places, the people, the chapter maps and the story.</summary>
    static readonly string[] Shared =
    [
        "Balls/", "BallIcons/", "Cues/", "Tables/", "Scenery/", "Avatars/", "Cosmetics/", "Campaign/face", "Campaign/card",
        "Campaign/boss", "Campaign/map_ch", "Campaign/story_", "Campaign/finale",
    ];

    [Fact]
    public void Every_picture_of_a_luxury_screen_is_painted_for_the_luxury_look()
    {
        HashSet<string> asked = [];
        Start(new GameSetup
        {
            Theme = UiTheme.Ornell,
            Hidden = path =>
            {
                // The callback only listens: it returns false, so nothing is hidden. The lock
                // keeps the set whole if pictures are looked up from several threads.
                lock (asked)
                    asked.Add(path);
                return false;
            },
            Prepare = profile => profile.coins = 24500,
        });
        Net.I.Me = new ProfileDto
        {
            rank = new RankDto { tier = 2, rp = 742, placed = 3, season = 1 },
            camp = [.. Campaign.All.Select(boss => boss.Number < 11 ? Campaign.AllStars : 0)],
            level = 24,
        };
        // The order matters at the end: the chest must be on screen before Game.OpenChest can open
        // it.
        Action[] screens =
        [
            RankedKit.ShowHub, () => Menus.I.OpenCampaign(), () => Menus.I.OpenBoss(3), BossIntro,
            () => Menus.I.DebugShop(tab: 0, preview: -1, page: 1), () => Menus.I.DebugShop(tab: 2, preview: -1, page: 0),
            () => Menus.I.DebugInventory(0), () => Menus.I.DebugInventory(2), () => Menus.I.OpenSettings(2),
            () => Menus.I.DebugChest((int)Menus.ChestKind.Legend, 600), Game.OpenChest,
        ];
        foreach (var screen in screens)
        {
            screen();
            Game.Wait(1.5);
        }
        // The query below is lazy and looks up toon paths while it walks through the set. With the
        // callback still in place those lookups would add to the set, and the enumeration would
        // throw.
        Resources.Hidden = null;

        string toon = $"Themes/{UiTheme.Toon}/";
        // An existing picture outside Themes/ counts as borrowed when the toon theme has no
        // version of its own, since both looks then show the same one. Paths without a picture are
        // passed over.
        var borrowed = asked.Where(path => !path.StartsWith("Themes/", StringComparison.Ordinal) && Resources.Texture(path) != null)
            .Where(path => !Shared.Any(shared => path.StartsWith(shared, StringComparison.Ordinal)) && Resources.Texture(toon + path) == null);
        Assert.Empty(borrowed.Order(StringComparer.Ordinal));
    }

    static void BossIntro()
    {
        // The versus screen needs a running match, so one against boss 3 is started before it is
        // shown.
        var boss = Campaign.Get(3)!;
        G.StartOnline(new MatchStart
        {
            boss = boss.Number,
            rules = Array.ConvertAll(Campaign.RulesFor(boss, BossMode.Normal, BossRule.FastCloth), rule => (int)rule),
            snap = Wire.Capture(G.M),
            players = [new() { name = "Marguerite", avatar = 4 }, new() { name = boss.Name, avatar = PlayerInfo.BossAvatars + boss.Number }],
        });
        Menus.I.DebugBossVs();
    }
}
