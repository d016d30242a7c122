/*
 * Drives the table alone through the moments of a match: the intro, the break, a shot in flight, a
 * called pocket, boss frames and the end. Open and Practise begin a match and hand the turn to
 * seat 0 through TakeTurn; Break plays the first shot and hands it back. No wait is shared, so
 * each action must itself run the game to the moment it wants.
 */
namespace Corvane.Gallery;

/// <summary>The states of the table that the match driver draws, without the interface.</summary>
sealed class MatchViews : IViewSource
{
    static PoolGame G => PoolGame.I;

    public IEnumerable<View> Views =>
    [
        Table("match-intro", game => Intro(game, seconds: 0.5)),
        Table("match-intro-landing", game => Intro(game, seconds: 2.6)),
        Table("match-break", game => Open(game, GameMode.TwoPlayers, GameType.EightBall)),
        Table("match-snooker", game => Open(game, GameMode.Practice, GameType.Snooker)),
        Table("match-flight", game =>
        {
            Open(game, GameMode.Practice, GameType.NineBall);
            G.Shoot(1);
            game.Wait(0.35);
        }),
        Table("match-demo", game =>
        {
            G.StartDemo(GameType.EightBall);
            // Waits until the break has been played and the power of the next stroke is building.
            game.Until(() => G.M.ShotCount == 1 && G.Power > 0.1f);
        }),
        Table("match-call", game =>
        {
            Open(game, GameMode.TwoPlayers, GameType.EightBall);
            Break(game);
            // Seat 0 gets the solids, and all of them are then taken off the table, so that it is
            // down to the eight. BeginResumed follows these changes so that play goes on from
            // them, and only then is a pocket called.
            G.M.Groups = [BallGroup.Solids, BallGroup.Stripes];
            Array.ForEach(Rules.Solids, id => Ball.Find(G.M.Balls, id)!.On = false);
            G.BeginResumed();
            G.CallPocket(2);
            game.Step();
        }),
        Table("match-lid", game => Practise(game, "sandstorm", 0)),
        Table("match-darkness", game => Practise(game, "neonqueen", 0)),
        Table("match-marked-pocket", game => Practise(game, "aurora", 2)),
        Table("match-confetti", game =>
        {
            Open(game, GameMode.VsComputer, GameType.EightBall);
            G.DebugEnd(0);
            game.Wait(1);
        }),
    ];

    static View Table(string name, Action<GameDriver> play) => new(name, setup =>
    {
        var game = GameDriver.TableOnly(setup);
        play(game);
        return game;
    })
    { Unthemed = true };

    /// <summary>
    /// Both intro views run the same sequence and differ only in how far it gets.
    /// </summary>
    static void Intro(GameDriver game, double seconds)
    {
        G.NewMatch(GameMode.VsComputer, GameType.EightBall, Catalog.Venues[1], null, 0);
        G.BeginWithIntro();
        game.Wait(seconds);
    }

    static void Open(GameDriver game, GameMode mode, GameType type)
    {
        G.NewMatch(mode, type, null, null, 0);
        TakeTurn(game);
    }

    static void Practise(GameDriver game, string boss, int frame)
    {
        G.StartMissionPractice(Campaign.ById(boss)!, frame);
        TakeTurn(game);
        Break(game);
    }

    /// <summary>
    /// Works only for the first shot of a match, as it waits for the count to reach exactly 1.
    /// TakeTurn then returns the turn to seat 0, whatever the break brought.
    /// </summary>
    static void Break(GameDriver game)
    {
        Autoplay.Shoot();
        game.Until(() => G.M.ShotCount == 1);
        TakeTurn(game);
    }

    static void TakeTurn(GameDriver game)
    {
        // The turn is set before BeginPlay so that play opens for seat 0; the step lets the driver
        // act on it once.
        G.M.Turn = 0;
        G.BeginPlay();
        game.Step();
    }
}
