/*
 * Takes a computer turn in three stages: Search picks a shot on a worker, LineUp shows the cue
 * moving towards it, and the strike callback plays it. One token runs through all three, so Stop
 * can end the turn at any stage.
 */
namespace Corvane.Server;

/// <summary>Plays a computer seat's turns: searches off the loop, then shows the shot being lined up before it strikes.</summary>
sealed class ComputerPlayer(House house)
{
    // Seconds.
    const double AimInterval = 0.1;
    const double Placing = 0.5;
    const double Turning = 0.75;
    const double DrawingBack = 0.55;
    const double Resting = 0.2;

    CancellationTokenSource? _turn;
    /// <summary>
    /// Where the last completed line-up left the cue; the next one turns from here.
    /// </summary>
    double _lastAngle;

    /// <param name="strike">Gets null when the search found nothing to play.</param>
    public void TakeTurn(MatchState state, AiLevel level, double opensAt, Action<Aim> show, Func<ShotInput?, Task> strike)
    {
        var loop = house.Loop;
        var cancel = (_turn = CancellationTokenSource.CreateLinkedTokenSource(loop.Stopping)).Token;
        // The search works on its own copy and generator, so it shares neither the live table nor
        // the house's dice with the loop.
        var (table, rng) = (state.Clone(), house.NewRng());
        // A Think of 2 starts the movement 1.4 to 1.6 seconds after opensAt, however early the
        // search finishes.
        double movesAt = opensAt + level.Think * (0.7 + 0.1 * house.Dice.NextDouble());
        _ = loop.Run(async () =>
        {
            var input = await house.Searches.Run(() => Search(table, level, rng, cancel), cancel);
            await loop.Until(movesAt, cancel);
            if (input != null)
                await LineUp(input, table.Cue, show, cancel);
            // Keeps a turn stopped during the search or the last wait from striking.
            cancel.ThrowIfCancellationRequested();
            await strike(input);
        });
    }

    public void Stop()
    {
        _turn?.Cancel();
        _turn?.Dispose();
        _turn = null;
    }

    static double Ease(double seconds, double duration)
    {
        // Clamping lets LineUp pass times before or after a phase: they give 0 or 1. In between, a
        // quarter of the time covers an eighth of the way, and half covers half.
        double k = Math.Clamp(seconds / duration, 0, 1);
        return k < 0.5 ? 2 * k * k : 1 - 2 * (1 - k) * (1 - k);
    }

    ShotInput? Search(MatchState table, AiLevel level, Rng rng, CancellationToken cancel)
    {
        try
        {
            var planner = new AiPlanner(table, level, rng);
            // Any drives the planner step by step and looks at the token between steps.
            _ = planner.Run().Any(finished => finished || cancel.IsCancellationRequested);
            return planner.Result is { } plan ? planner.ToInput(plan, table) : null;
        }
        catch (Exception e)
        {
            // The turn is then lost on time; the match must not hang on it.
            house.Options.Log($"[Server] search failed: {e}");
            return null;
        }
    }

    async Task LineUp(ShotInput shot, Ball cue, Action<Aim> show, CancellationToken cancel)
    {
        var loop = house.Loop;
        // Time t is negative while the cue ball is being placed and 0 when turning begins. The
        // whole takes 2 seconds with placing and 1.5 without; at t = 1.025 the cue is half drawn
        // back.
        double turnsAt = loop.Now + (shot.PlaceCue ? Placing : 0);
        double strikesAt = turnsAt + Turning + DrawingBack + Resting;
        while (loop.Now < strikesAt)
        {
            cancel.ThrowIfCancellationRequested();
            double t = loop.Now - turnsAt;
            double placed = shot.PlaceCue ? Ease(t + Placing, Placing) : 0;
            show(new Aim
            {
                cueX = double.Lerp(cue.X, shot.CueX, placed),
                cueY = double.Lerp(cue.Y, shot.CueY, placed),
                placing = t < 0,
                angle = _lastAngle + MathX.AngleDiff(_lastAngle, shot.Angle) * Ease(t, Turning),
                power = shot.Power * Ease(t - Turning, DrawingBack),
                spinX = shot.SpinX,
                spinY = shot.SpinY,
                called = shot.CalledPocket,
            });
            await loop.Until(loop.Now + AimInterval, cancel);
        }
        _lastAngle = shot.Angle;
    }
}
