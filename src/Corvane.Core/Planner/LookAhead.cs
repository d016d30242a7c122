namespace Corvane.Core;

/// <summary>Rates the position a pot leaves by playing its easiest pots in turn.</summary>
static class LookAhead
{
    const double NothingLeft = 60;
    const double HighestCounted = 200;
    const int PotsTried = 3;
    const double SlowestPot = 260;

    static readonly double[] Spins = [0.3, -0.45];

    /// <summary>The factor by which the strongest level strikes harder to make up for back spin.</summary>
    public static double DrawBoost(double spinY) => spinY < 0 ? 1.18 : 1;

    /// <summary>One false step a simulated shot; at the end result receives the value, between -500 and 100.</summary>
    public static IEnumerable<bool> NextShotValue(Rehearsal table, Ball[] balls, BallGroup group, Action<double> result)
    {
        var targets = table.TargetsIn(balls, group);
        var options = DirectPots.ShotOptions(balls, targets);
        if (options.Count == 0)
        {
            result(targets.Count == 0 ? NothingLeft : Rehearsal.MissScore);
            yield break;
        }

        var rules = table.Game == GameType.Practice ? GameType.NineBall : table.Game;
        var onBefore = Ball.IdsOnTable(balls);
        double best = -Rehearsal.WinScore;
        foreach (var option in options.Take(PotsTried))
        {
            foreach (double spinY in Spins)
            {
                double speed = Math.Max(SlowestPot, 1.15 * option.Stroke.Speed * DrawBoost(spinY));
                var (after, summary) = table.SimFrom(balls, option.ToPlan(speed, 0, spinY));
                var verdict = table.Judge(rules, summary, group, onBefore, option.Pocket);
                best = Math.Max(best, table.Value(after, verdict, group) - 8 * option.Diff);
                yield return false;
            }
        }
        result(Math.Min(best, HighestCounted) / 2);
    }
}
