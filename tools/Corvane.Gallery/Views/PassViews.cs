/*
 * Opens the tabs of the season pass on invented records. Tab starts the game, wraps the record in
 * an account, opens the tab by its number, runs an optional follow-up and waits. BothLooks makes
 * each of the main views twice, the second time through Plain. Records come from functions, so
 * each run of a view builds its own.
 */
using Corvane.Protocol;

namespace Corvane.Gallery;

/// <summary>The three tabs of the season pass, each also without its optional art.</summary>
sealed class PassViews : IViewSource
{
    const double SettleSeconds = 1.2;

    /// <summary>
    /// free and paid are sets of bits: 0xFFF has the lowest 12 set, and (1L &lt;&lt; 50) - 1 the
    /// lowest 50. The L is needed, as an int shifted by 50 would be shifted by only 18.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        .. BothLooks("rewards", 0, () => new PassDto { season = 1, xp = 14_420, free = 0xFFF }),
        .. BothLooks("premium", 0, () => new PassDto { season = 1, xp = 32_750, premium = true, free = 0x3FFFFFFF, paid = 0x7FFFFFFF }),
        .. BothLooks("bonus", 0, () => new PassDto { xp = 53_400, over = 1, premium = true, free = (1L << 50) - 1, paid = (1L << 50) - 1 }),
        .. BothLooks("missions", 1, WithMissions),
        .. BothLooks("style", 2, () => new PassDto { season = 1, xp = 40_100, premium = true }),
        Tab("top", 0, () => new PassDto { season = 1, xp = 50_000, free = (1L << 47) - 1 }),
        Tab("summary", 0, WithMissions, then: () => Menus.I.Note(LongestSummary(), bad: false)),
        Tab("offline", 0, () => null),
        Tab("missions-offline", 1, () => null),
    ];

    /// <summary>
    /// Both views bear the same name and differ only in the art that the path test picks out.
    /// </summary>
    static View[] BothLooks(string name, int tab, Func<PassDto> record) =>
        [Tab(name, tab, record), Tab(name, tab, record).Plain(path => path.Contains("UI3/") || path.Contains(RankArt.Dir))];

    static View Tab(string name, int tab, Func<PassDto?> record, Action? then = null) =>
        new("pass-" + name, setup =>
        {
            var game = GameDriver.Start(setup);
            // A null record leaves no account at all, which is how the offline views come about.
            // This has to be settled before the tab opens.
            Net.I.Me = record() is { } pass ? Account(pass) : null;
            Menus.I.DebugPass(tab);
            // Runs once the tab is open, so that the summary's note appears over it.
            then?.Invoke();
            game.Wait(SettleSeconds);
            return game;
        });

    /// <summary>The note after claiming a whole pass at once, every item of which was owned already.</summary>
    static string LongestSummary() => Loc.T("psGot", string.Join(", ", Enumerable.Range(1, Pass.Levels)
        .SelectMany(level => new[] { Pass.Free(1, level), Pass.Premium(1, level) })
        .Where(reward => reward.Item != null)
        .Select(reward => Loc.T("psConverted", Loc.RewardName(reward.Kind, 0, reward.Item), 500))));

    /// <summary>
    /// The rank takes its season from the pass, so the two agree. Its end is set 1000 hours, almost
    /// 42 days, ahead of the game's clock, so the time left doesn't depend on the day of the run.
    /// </summary>
    static ProfileDto Account(PassDto pass) => new()
    {
        pass = pass,
        rank = new RankDto { season = pass.season, seasonEnds = Clock.UtcNow.AddHours(1000).ToUnixTimeMilliseconds() },
        frames = ["pass_s1", "free_s1", "rank3_s0"],
        frame = "pass_s1",
        fxs = Pass.Effects,
        packs = ["ph_s1", "emo_s1"],
    };

    /// <summary>
    /// Serves both the missions tab and the summary view, so a change here shows in both.
    /// </summary>
    static PassDto WithMissions() => new()
    {
        season = 1,
        xp = 7300,
        daily = [1, 2, 2, 1, 14, 4, 1, 0, 15, 1, 0, 0],
        weekly = [3, 120, 87, 0, 21, 1, 0, 0, 5, 6, 6, 1, 19, 2, 1, 0, 18, 6, 1, 0],
    };
}
