namespace Corvane.Server.Tests;

/// <summary>Ways to play a turn. They try random shots on a copy of the table until one does what is wanted.</summary>
public static class Strokes
{
    const int Tries = 3000;

    /// <summary>A touch that reaches no ball.</summary>
    public static ShotInput Miss(MatchState table) => new() { Power = 0.001, CalledPocket = table.NeedsCall ? 0 : -1 };

    /// <summary>Pots hard and without a foul, shot after shot, until the frame is won.</summary>
    public static ShotInput Win(MatchState table) =>
        Find(table, (_, result) => Succeeds(result) && result.Input!.Power >= Campaign.PowerAtLeast) ?? Miss(table);

    /// <summary>Loses the frame at once.</summary>
    public static ShotInput Throw(MatchState table) =>
        Find(table, (_, result) => result.MatchOver && result.Winner != result.Shooter) ?? Miss(table);

    public static bool Succeeds(Core.ShotResult result) =>
        result.Foul == Foul.None && (result.MatchOver ? result.Winner == result.Shooter : result.TurnKept);

    /// <param name="wanted">Judges the table after a shot, and its result.</param>
    public static ShotInput? Find(MatchState table, Func<MatchState, Core.ShotResult, bool> wanted)
    {
        var rng = new Rng((uint)table.ShotCount + 1);
        var balls = table.Balls.Skip(1).Where(ball => ball.On).ToArray();
        for (int i = 0; i < Tries; i++)
        {
            var ball = balls[rng.NextInt(balls.Length)];
            var (dx, dy) = (ball.X - table.Cue.X, ball.Y - table.Cue.Y);
            var shot = new ShotInput
            {
                Angle = i % 4 == 3 ? rng.Next() * Math.Tau : Math.Atan2(dy, dx) + (rng.Next() - 0.5) * 60 / MathX.Len(dx, dy),
                Power = i % 2 == 0 ? 1 - 0.2 * rng.Next() : 1 - 0.8 * rng.Next(),
                SpinY = (rng.NextInt(3) - 1) * 0.5,
                CalledPocket = rng.NextInt(6),
            };
            var (after, result) = Try(table, shot);
            if (result.Summary.Pocketed is [var first, ..] && result.Summary.PocketOf[first] != shot.CalledPocket)
            {
                shot.CalledPocket = result.Summary.PocketOf[first];
                (after, result) = Try(table, shot);
            }
            if (wanted(after, result))
                return shot;
        }
        return null;
    }

    static (MatchState After, Core.ShotResult Result) Try(MatchState table, ShotInput shot)
    {
        var copy = table.Clone();
        return (copy, copy.ApplyShot(copy.Turn, shot, out _)!);
    }
}
