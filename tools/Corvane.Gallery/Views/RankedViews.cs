/*
 * Builds the gallery's ranked views by starting a game, writing made-up state into shared objects
 * such as Net.I, Menus.I and PoolGame.I, and opening the screen that shows it. Listing the views
 * starts nothing: the work sits in lambdas that run once a view is given its setup. Ranked fixes
 * the order of start, reach and wait, while Hub, Top, Lobby and Reveal supply the state for the
 * reach step.
 */
using Corvane.Protocol;

namespace Corvane.Gallery;

/// <summary>The ranked hub, the cup, the result and the top list, each also without its optional art.</summary>
sealed class RankedViews : IViewSource
{
    const double SettleSeconds = 1.2, RevealSeconds = 2;

    /// <summary>
    /// The two offline entries open their screens without writing Net.I.Me first, which is what
    /// sets them apart from the entries that go through Hub and Top.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        Ranked("hub-offline", _ => Menus.I.OpenRanked()),
        .. BothLooks("hub", _ => Hub(new RankDto { tier = 2, rp = 742, placed = 3, protect = 2, peak = 2, finalWeek = true })),
        Ranked("hub-searching", _ => Hub(new RankDto { tier = -1, placed = 1 }, RankedQueue.QuickKind)),
        .. BothLooks("hub-filling", _ => Hub(new RankDto { tier = 4, rp = 1640, placed = 3, peak = 5 }, RankedQueue.CupKind)),
        .. BothLooks("rules", _ => Menus.I.Show("RankRules")),
        .. BothLooks("lobby", _ => Lobby()),
        .. BothLooks("bracket", _ => Menus.I.DebugCupFake(over: false)),
        .. BothLooks("bracket-over", _ => Menus.I.DebugCupFake(over: true)),
        .. BothLooks("promoted", game => Reveal(game, RankedSamples.Result(1, 2, 596, 604, cup: false), won: true)),
        Ranked("demoted", game => Reveal(game, RankedSamples.Result(1, 0, 302, 296, cup: false), won: false)),
        Ranked("cup-end", game => Reveal(game, RankedSamples.Result(3, 3, 1010, 1044, cup: true), won: false)),
        Ranked("placement", game => Reveal(game, new() { quick = true, tierBefore = -1, tierAfter = -1, placed = 2 }, won: true)),
        .. BothLooks("top", _ => Top()),
        Ranked("top-offline", _ => Menus.I.OpenTop()),
    ];

    static View Ranked(string name, Action<GameDriver> reach) => new("ranked-" + name, setup =>
    {
        var game = GameDriver.Start(setup);
        reach(game);
        game.Wait(SettleSeconds);
        return game;
    });

    /// <summary>
    /// Both views carry the same name and run reach separately, each in its own game. The predicate
    /// picks the art that counts as optional by path.
    /// </summary>
    static View[] BothLooks(string name, Action<GameDriver> reach) =>
        [Ranked(name, reach), Ranked(name, reach).Plain(path => path.Contains("UI3/") || path.Contains(RankArt.Dir))];

    /// <summary>
    /// Overwrites the season and the totals of the given rank, so callers choose just the standing.
    /// The season's end is counted from the clock, leaving 5 days and 10 hours on any run. Joining
    /// a queue comes before ShowHub, so the hub opens with the search already under way.
    /// </summary>
    static void Hub(RankDto rank, int queue = RankedState.NoQueue)
    {
        (rank.season, rank.seasonEnds) = (1, Clock.UtcNow.AddHours(130).ToUnixTimeMilliseconds());
        (rank.cups, rank.titles, rank.wins, rank.games) = (14, 2, 41, 67);
        Net.I.Me = new ProfileDto { rank = rank };
        Profile.Current.tester = true;
        if (queue != RankedState.NoQueue)
            Menus.I.Ranked.Join(queue);
        RankedKit.ShowHub();
    }

    static void Top()
    {
        Net.I.Me = new ProfileDto { name = "Marguerite" };
        Menus.I.DebugTopFake();
    }

    static void Lobby()
    {
        // The range throws if the sample bracket has fewer than seven players; waiting is taken
        // from the cut array so that the count and the list agree.
        var players = RankedSamples.Bracket(over: false).players![..7];
        Menus.I.Ranked.Take(new CupState { you = 3, waiting = players.Length, startsIn = 42, players = players, doubled = true });
        Menus.I.OpenCup();
    }

    static void Reveal(GameDriver game, RankedResultDto result, bool won)
    {
        PoolGame.I.RaceWins = won ? [2, 1] : [0, 2];
        result.doubled = !result.quick;
        Menus.I.Screen<RankedResultScreen>().ShowRankedResult(result, passXp: 60, won, cupEnd: !result.quick);
        // Ranked adds its own settling time afterwards, so the result has 2 + 1.2 = 3.2 seconds in
        // all.
        game.Wait(RevealSeconds);
    }
}
