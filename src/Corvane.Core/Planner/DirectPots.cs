namespace Corvane.Core;

/// <summary>Finds the pots in which the struck ball runs straight into a pocket.</summary>
static class DirectPots
{
    const double ThinnestCut = 0.2;

    /// <summary>The cosine of the widest angle off its diagonal at which a corner pocket takes a ball.</summary>
    const double WidestCornerEntry = 0.3;

    /// <summary>Every direct pot from where the cue ball lies, easiest first.</summary>
    public static List<Cand> ShotOptions(Ball[] balls, List<Ball> targets)
    {
        var options = new List<Cand>();
        foreach (var target in targets)
        {
            foreach (var pocket in Table.Pockets)
            {
                if (Run(balls, target, pocket) is { } run && Option(balls, balls[0].X, balls[0].Y, target, pocket, run) is { } option)
                    options.Add(option);
            }
        }
        return [.. options.OrderBy(option => option.Diff)];
    }

    /// <summary>The pots of one target from a fan of places for a cue ball in hand, behind each contact position.</summary>
    /// <param name="table">The turn.</param>
    /// <param name="target">The ball to pot.</param>
    /// <param name="distances">How far behind the contact position the cue ball is tried.</param>
    /// <param name="turns">How far off the straight line, in radians.</param>
    /// <param name="cushionGap">The room to leave between the cue ball and a cushion.</param>
    public static IEnumerable<Cand> Placements(Rehearsal table, Ball target, double[] distances, double[] turns, double cushionGap)
    {
        foreach (var pocket in Table.Pockets)
        {
            if (Run(table.Balls, target, pocket) is not { } run)
                continue;
            foreach (double distance in distances)
            {
                foreach (double turn in turns)
                {
                    double x = run.Ghost.X - distance * (run.DirX * Math.Cos(turn) - run.DirY * Math.Sin(turn));
                    double y = run.Ghost.Y - distance * (run.DirX * Math.Sin(turn) + run.DirY * Math.Cos(turn));
                    if (MayPlace(table, x, y, Table.R + cushionGap) && Option(table.Balls, x, y, target, pocket, run) is { } option)
                        yield return option with { HasPlace = true };
                }
            }
        }
    }

    static bool MayPlace(Rehearsal table, double x, double y, double inset) =>
        x >= inset && x <= Table.W - inset && y >= inset && y <= Table.H - inset
        && (!table.Kitchen || Rules.InHandArea(table.Game, x, y))
        && Rack.PositionFree(table.Balls, x, y, 0);

    /// <summary>The target's run into the pocket, when the pocket takes it from there and nothing is in the way.</summary>
    static Leg? Run(Ball[] balls, Ball target, Pocket pocket)
    {
        if (Leg.Into(pocket, target) is not { } run)
            return null;
        double alongDiagonal = (run.DirX * Math.Sign(pocket.X - Table.W / 2) + run.DirY * Math.Sign(pocket.Y - Table.MidY)) / Math.Sqrt(2);
        return (pocket.Corner && alongDiagonal < WidestCornerEntry) || !run.IsClear(balls, 0, target.Id) ? null : run;
    }

    static Cand? Option(Ball[] balls, double x, double y, Ball target, Pocket pocket, Leg run)
    {
        if (Stroke.Onto(balls, x, y, target, run, ThinnestCut) is not { } stroke)
            return null;
        double diff = run.Length / 700 + stroke.Dc / 900 + (1 / stroke.Cut - 1) * 1.15;
        return new Cand(PotKind.Direct, target.Id, target.Id, pocket.Id, stroke.Sending(Rolling.SpeedToPot(run.Length)), diff);
    }
}
