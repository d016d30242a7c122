namespace Corvane.Core;

/// <summary>How a candidate gets its ball into the pocket.</summary>
enum PotKind
{
    Direct,
    Bank,
    Combination,
}

/// <summary>A pot that geometry suggests and a search has yet to try.</summary>
/// <param name="Kind">How the ball gets there.</param>
/// <param name="FirstBall">The ball the cue ball strikes.</param>
/// <param name="PotBall">The ball that drops: another one in a combination.</param>
/// <param name="Pocket">Where it drops.</param>
/// <param name="Stroke">How the cue ball is sent.</param>
/// <param name="Diff">The difficulty; lower is easier.</param>
readonly record struct Cand(PotKind Kind, int FirstBall, int PotBall, int Pocket, Stroke Stroke, double Diff)
{
    /// <summary>The cue ball is placed at the stroke's origin first.</summary>
    public bool HasPlace { get; init; }

    /// <summary>The width, in radians, of the aims that were seen to pot the ball; 0 until measured.</summary>
    public double Window { get; init; }

    /// <summary>The easiest candidates, easiest first, counting placements within one cell of a grid as the same shot.</summary>
    public static List<Cand> Easiest(IEnumerable<Cand> cands, int count, double cell) =>
    [
        .. cands.OrderBy(c => c.Diff)
            .DistinctBy(c => (c.Kind, c.FirstBall, c.PotBall, c.Pocket, Math.Round(c.Stroke.X / cell), Math.Round(c.Stroke.Y / cell)))
            .Take(count),
    ];

    public AiPlan ToPlan(double speed, double spinX, double spinY) => new()
    {
        HasPlace = HasPlace,
        PlaceX = Stroke.X,
        PlaceY = Stroke.Y,
        Angle = Stroke.Angle,
        Speed = speed,
        SpinX = spinX,
        SpinY = spinY,
        Pocket = Pocket,
        Target = FirstBall,
        Dc = Stroke.Dc,
    };

    public bool PotsAsPlanned(ShotSummary summary) =>
        !summary.CueScratch && summary.FirstHit == FirstBall && summary.DroppedIn(PotBall, Pocket);
}
