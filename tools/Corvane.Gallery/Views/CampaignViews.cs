/*
 * Puts the running game into chosen states of the campaign and leaves it there to be pictured.
 * Each view made by Camp starts the game, replaces the account on Net.I.Me with one derived from
 * the number of beaten bosses, runs its reach action and lets the game run on. Most reach actions
 * open a menu on that account; Intro and Win instead hand made-up match records to the game, so no
 * server or played match is needed. The Plain entries at the end pass IsOptional as the test for
 * art paths.
 */
using Corvane.Protocol;

namespace Corvane.Gallery;

/// <summary>The campaign's road, boss window, boss intro and result, in each mode.</summary>
sealed class CampaignViews : IViewSource
{
    static readonly string[] OptionalArt =
        ["UI3/", "Campaign/map_", "Campaign/stage_", "Campaign/boss", "Campaign/emblems", "Campaign/icons_"];

    /// <summary>
    /// In most entries beaten is the number of the last beaten boss, so beaten + 1 is the one to
    /// play next. In boss-help, 8 are beaten and boss 9 is opened, the only one that Camp gives
    /// HelpAfterLosses; boss-locked opens 21 on the same record, far beyond the next one.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        Camp("road-new", beaten: 0, menus => menus.OpenCampaign()),
        Camp("road-gate", beaten: 6, menus => menus.OpenCampaign(), stars: Campaign.StarBeaten),
        Camp("road-midway", beaten: 10, menus => menus.OpenCampaign()),
        Camp("road-late", beaten: 16, menus => menus.OpenCampaign()),
        Camp("road-elite", beaten: 21, EliteRoad),
        Camp("road-story-picker", beaten: 10, menus => menus.DebugStoryPicker()),
        Camp("boss-first", beaten: 0, menus => menus.OpenBoss(1)),
        Camp("boss-beaten", beaten: 21, menus => menus.OpenBoss(20)),
        Camp("boss-help", beaten: 8, menus => menus.OpenBoss(9)),
        Camp("boss-locked", beaten: 8, menus => menus.OpenBoss(21)),
        Camp("boss-elite", beaten: 21, menus => menus.OpenBoss(18, BossMode.Elite)),
        Camp("boss-daily", beaten: 21, menus => menus.OpenBoss(21, BossMode.Daily)),
        Camp("intro-first", beaten: 0, _ => Intro(1, BossMode.Normal)),
        Camp("intro-elite", beaten: 21, _ => Intro(21, BossMode.Elite)),
        Camp("intro-daily", beaten: 21, _ => Intro(11, BossMode.Daily)),
        Camp("result-win", beaten: 6, menus => menus.DebugCampResult(6, won: true)),
        Camp("result-loss", beaten: 12, menus => menus.DebugCampResult(13, won: false)),
        Camp("result-crown", beaten: 21, _ => Win(new() { boss = 21, first = true, stars = 5, bossCoins = 50000, crown = true })),
        Camp("result-elite", beaten: 21, _ => Win(new() { boss = 8, mode = (int)BossMode.Elite, gold = "gold", eliteCoins = 3000 })),
        Camp("result-daily", beaten: 21, _ => Win(new() { boss = 17, mode = (int)BossMode.Daily, dailyCoins = 6500 })),
        Camp("road", beaten: 21, menus => menus.OpenCampaign()).Plain(IsOptional),
        Camp("boss", beaten: 21, menus => menus.OpenBoss(20)).Plain(IsOptional),
        Camp("intro", beaten: 21, _ => Intro(11, BossMode.Daily)).Plain(IsOptional),
        Camp("result", beaten: 21, _ => Win(new() { boss = 4, stars = 3 })).Plain(IsOptional),
    ];

    /// <param name="stars">The star word of every beaten boss; a mixture when not given.</param>
    static View Camp(string name, int beaten, Action<Menus> reach, int? stars = null) => new("campaign-" + name, setup =>
    {
        var game = GameDriver.Start(setup);
        // Picked by boss number modulo 3: bosses 1, 4 and 7 get only StarBeaten and StarClean,
        // while 2, 3, 5 and 6 get AllStars.
        int[] mixture = [Campaign.AllStars, Campaign.StarBeaten | Campaign.StarClean, Campaign.AllStars];
        // The three lists hold one entry per boss in the order of Campaign.All. Losses are noted
        // only for the boss after the last beaten one, and for none when nothing is beaten. Elite
        // wins stop short of the last beaten bosses: with beaten at 21 they cover the numbers up
        // to 18. The account must be set before reach opens a screen on it.
        Net.I.Me = new ProfileDto
        {
            camp = [.. Campaign.All.Select(boss => boss.Number > beaten ? 0 : stars ?? mixture[boss.Number % mixture.Length])],
            campLoss = [.. Campaign.All.Select(boss => boss.Number == beaten + 1 && beaten > 0 ? Campaign.HelpAfterLosses : 0)],
            campElite = [.. Campaign.All.Select(boss => boss.Number < beaten - 2 ? 1 : 0)],
            level = 24,
            campChests = beaten > 6 ? 1 : 0,
            dailyBoss = beaten,
            dailyRule = (int)BossRule.FastCloth,
            dailyDone = beaten == 16,
        };
        reach(Menus.I);
        game.Wait(2.2);
        return game;
    });

    /// <summary>
    /// Matches a fragment anywhere in the path, so folders in front of it make no difference.
    /// </summary>
    static bool IsOptional(string path) => OptionalArt.Any(path.Contains);

    static void EliteRoad(Menus menus)
    {
        menus.OpenCampaign();
        menus.DebugEliteView(true);
    }

    /// <summary>
    /// The number must be that of an existing boss, as a missing one would fail on boss.Name. The
    /// table snapshot is taken from the match already on the table, and the boss sits in seat 1
    /// with an avatar counted up from BossAvatars.
    /// </summary>
    static void Intro(int number, BossMode mode)
    {
        var boss = Campaign.Get(number)!;
        PoolGame.I.StartOnline(new MatchStart
        {
            boss = number,
            campMode = (int)mode,
            rules = Array.ConvertAll(Campaign.RulesFor(boss, mode, BossRule.FastCloth), rule => (int)rule),
            snap = Wire.Capture(PoolGame.I.M),
            players = [new() { name = "Marguerite", avatar = 4 }, new() { name = boss.Name, avatar = PlayerInfo.BossAvatars + number }],
        });
        // Takes no arguments, so the match has to be started before it.
        Menus.I.DebugBossVs();
    }

    /// <summary>
    /// Completes the given record in place, overwriting won, framesWon and totalStars; callers set
    /// only what differs. The level-up follows crown, so only result-crown has it.
    /// </summary>
    static void Win(CampResultDto camp)
    {
        (camp.won, camp.framesWon, camp.totalStars) = (true, [2, 1], 52);
        Menus.I.Screen<CampResultScreen>().ShowCampResult(new MatchEnd { camp = camp, xp = 160, levelUp = camp.crown });
    }
}
