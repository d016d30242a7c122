namespace Corvane.Core;

/// <summary>What both searches share: the best plan so far, and the safeties and blind shots they fall back on.</summary>
abstract class Search
{
    /// <summary>The distance assumed for a blind shot, which scales its aim error.</summary>
    const double BlindDistance = 500;

    /// <summary>The best plan so far; there is one once <see cref="Steps"/> has ended.</summary>
    public AiPlan? Best { get; protected set; }

    /// <summary>Where the cue ball stands for safeties and blind shots, and whether it is placed there.</summary>
    protected (bool HasPlace, double X, double Y) Stance { get; set; }

    /// <summary>The whole search; every step is false and simulates at most two shots.</summary>
    public abstract IEnumerable<bool> Steps();

    /// <summary>Keeps the plan when it beats the best so far; a tie keeps the earlier.</summary>
    protected void Offer(AiPlan plan)
    {
        if (Best == null || plan.Score > Best.Score)
            Best = plan;
    }

    protected double DistanceTo(Ball ball) => MathX.Len(ball.X - Stance.X, ball.Y - Stance.Y);

    /// <summary>A shot that passes the target's centre by the given share of a ball's width: 0 is a full hit.</summary>
    protected AiPlan Safety(Ball target, double offCentre, double speed, double spinY)
    {
        double distance = DistanceTo(target), width = 2 * Table.R;
        double aside = Math.Asin(MathX.Clamp(width * offCentre / Math.Max(distance, width), -1, 1));
        var plan = FromStance(Math.Atan2(target.Y - Stance.Y, target.X - Stance.X) + aside, speed, distance);
        plan.SpinY = spinY;
        plan.Target = target.Id;
        return plan;
    }

    /// <summary>The last resort: blind shots all round the table, one direction a step.</summary>
    protected IEnumerable<bool> Sweep(Rehearsal table, int directions, double[] speeds)
    {
        for (int i = 0; i < directions; i++)
        {
            foreach (double speed in speeds)
            {
                var plan = FromStance(i * Math.Tau / directions, speed, BlindDistance);
                plan.Score = table.Evaluate(plan);
                Offer(plan);
            }
            yield return false;
        }
    }

    AiPlan FromStance(double angle, double speed, double distance) =>
        new() { HasPlace = Stance.HasPlace, PlaceX = Stance.X, PlaceY = Stance.Y, Angle = angle, Speed = speed, Dc = distance };
}
