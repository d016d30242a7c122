/*
 * Sets up a match directly on the shared PoolGame instance, for callers that need a table in play
 * at once. StageOffline and StageOnline create the match and finish in Begin, which needs a game
 * that was started with its menus. StageMidFrame changes the match already on the table, so it
 * comes after one of them.
 */
using Corvane.Core;
using Corvane.Protocol;

namespace Corvane.Driver;

/// <summary>Puts a running game straight into a match with the local player to move, without the menus or a server.</summary>
public static class StagedMatch
{
    const float ClockSeconds = 30;

    static PoolGame Table => PoolGame.I;

    public static void StageOffline(this GameDriver game, GameMode mode, GameType type = GameType.EightBall, Catalog.Venue? venue = null)
    {
        Table.NewMatch(mode, type, venue, null, 0);
        Table.M.Turn = 0;
        Begin(game);
    }

    public static void StageOnline(this GameDriver game, Action<MatchStart>? terms = null, params MissionSpec[] missions)
    {
        var match = MatchState.Create(new MatchSettings { Seed = 1 });
        match.Mission = missions.Length > 0 ? new MissionTracker(missions, seat: 0, seed: 1) : null;
        var start = new MatchStart
        {
            roomId = "staged",
            game = Wire.GameCode(GameType.EightBall),
            raceTo = 1,
            players = [new() { name = "Marlowe", level = 12, avatar = 3 }, new() { name = "Isadora Quillon", level = 31, avatar = 14 }],
            snap = Wire.Capture(match),
            clock = ClockSeconds,
            clockTotal = ClockSeconds,
        };
        // Runs after the defaults are filled in, so the caller can overwrite any of them, the
        // captured table included.
        terms?.Invoke(start);
        if (!Table.StartOnline(start))
            throw new DriverException("The staged start was refused");
        Begin(game);
    }

    /// <summary>Skips the break: these balls count as potted, the rest lie about, and in 8-ball the player has the solids.</summary>
    public static void StageMidFrame(this GameDriver game, params int[] potted)
    {
        var match = Table.M;
        (match.IsBreak, match.BallInHand, match.Kitchen) = (false, false, false);
        if (match.Game == GameType.EightBall)
            match.Groups = [BallGroup.Solids, BallGroup.Stripes];
        foreach (var ball in match.Balls.Where(ball => ball.Id != 0))
        {
            // Spreads the balls by number, with no randomness: x grows by 29 a ball, and y wraps
            // within 60 to 439. Ball 1 lies at (359, 217) and ball 3 at (417, 151), since 471 %
            // 380 is 91.
            ball.Place(330 + 29 * ball.Id, 60 + 157 * ball.Id % 380);
            ball.On = !potted.Contains(ball.Id);
        }
        // Comes after the loop, once every ball's On flag is settled.
        Table.RebuildRail();
        Table.BeginResumed();
        game.Step();
    }

    static void Begin(GameDriver game)
    {
        Menus.I.Hide();
        Table.BeginResumed();
        game.Step(2);
    }
}
