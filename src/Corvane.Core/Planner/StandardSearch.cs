/*
 * Chooses a shot in stages: pots first, safeties when no pot is good enough, and blind shots round
 * the table when both leave nothing. Steps chains these as nested iterators, so rehearsals happen
 * only while a caller enumerates it, and each yield lets that caller pause. The stages share Best
 * and Stance from the base class: TryPots fills Best, Steps then sets Stance, and safeties and the
 * sweep aim from it, so this order must hold. RobustPick is set only by PickSafety.
 */
namespace Corvane.Core;

/// <summary>The search of every level but the strongest: the easiest direct pots, else a safety that survives small errors.</summary>
/// <param name="table">The turn.</param>
/// <param name="level">Who plays it.</param>
/// <param name="sigma">The aim error under the present pressure.</param>
/// <param name="rng">Blurs the scores, so that the choice is not always the best one.</param>
sealed class StandardSearch(Rehearsal table, AiLevel level, double sigma, Rng rng) : Search
{
    const double PlacementCell = 40;
    const double SlowestPot = 260;
    const double DrawBoost = 1.15;
    const double ProbeAbove = 50;
    const double ProbeSigmas = 0.8;
    const double PlayPotAbove = 20;
    const double FullHitDraw = -0.2;
    const int SafetiesChecked = 40;
    const int SweepDirections = 48;

    static readonly Style Plain = new(Candidates: 6, Spins: [(0, 0.15)], Speeds: [1.1, 1.45], DiffWeight: 30, Noise: 12);

    static readonly Style Positional = new(
        Candidates: 9, Spins: [(0, 0), (0, 0.45), (0, -0.55), (0.4, 0.2), (-0.4, 0.2)], Speeds: [1.0, 1.4], DiffWeight: 12, Noise: 2);

    static readonly double[] PlacementDistances = [90, 150, 230];
    static readonly double[] PlacementTurns = [0, 0.18, -0.18, 0.34, -0.34];
    static readonly double[] SafetyOffsets = [-0.75, -0.4, 0, 0.4, 0.75];
    static readonly double[] SafetySpeeds = [520, 900, 1500];
    static readonly (int Side, double Speed)[] Probes = [(0, 0.9), (1, 0.95), (-1, 0.95), (0, 1.1)];
    static readonly double[] SweepSpeeds = [1600];

    readonly Style _style = level.Position ? Positional : Plain;

    /// <summary>A safety came through every probe.</summary>
    public bool RobustPick { get; private set; }

    public override IEnumerable<bool> Steps()
    {
        foreach (bool step in TryPots())
            yield return step;
        // With no pot found, Best is null and both comparisons are false, so the search goes on to
        // safeties.
        if (Best?.Score > level.SafetyBias + PlayPotAbove || (level.NoSafety && Best?.Score > Rehearsal.FailedScore))
            yield break;

        // Set before a failed pot is dropped, so that with the ball in hand even its placement can
        // serve as the stance for safeties and the sweep.
        Stance = Best is { HasPlace: true } ? (true, Best.PlaceX, Best.PlaceY) : (false, table.Cue.X, table.Cue.Y);
        if (Best?.Score <= Rehearsal.FailedScore)
            Best = null;

        var safeties = new List<AiPlan>();
        foreach (bool step in TrySafeties(safeties))
            yield return step;
        // TrySafeties fills the list while it is enumerated, so sorting has to wait until here.
        foreach (bool step in PickSafety([.. safeties.OrderByDescending(safety => safety.Score).Take(SafetiesChecked)]))
            yield return step;
        if (Best != null)
            yield break;

        foreach (bool step in Sweep(table, SweepDirections, SweepSpeeds))
            yield return step;
    }

    IEnumerable<bool> TryPots()
    {
        var cands = table.BallInHand ? [] : DirectPots.ShotOptions(table.Balls, table.Targets);
        foreach (var target in table.BallInHand ? table.Targets : [])
        {
            cands.AddRange(DirectPots.Placements(table, target, PlacementDistances, PlacementTurns, cushionGap: 0));
            yield return false;
        }

        foreach (var cand in Cand.Easiest(cands, _style.Candidates, PlacementCell))
        {
            foreach (var (spinX, spinY) in _style.Spins)
            {
                foreach (double factor in _style.Speeds)
                {
                    // Draw shots are struck 15% harder: at factor 1.4 and PowerMult 1, a stroke
                    // speed of 1000 becomes 1.15 × 1.4 × 1000 = 1610 before the clamp.
                    double speed = (spinY < 0 ? DrawBoost : 1) * (factor * level.PowerMult) * cand.Stroke.Speed;
                    TryPot(cand.ToPlan(MathX.Clamp(speed, SlowestPot, table.MaxSpeed), spinX, spinY), cand.Diff);
                    yield return false;
                }
            }
        }
    }

    void TryPot(AiPlan plan, double diff)
    {
        double value = table.Evaluate(plan);
        // A promising pot is rehearsed again with the aim off to a random side and the two values
        // averaged: 100 and 0 give 50, so a pot that needs a perfect stroke loses ground.
        if (level.Position && value > ProbeAbove)
            value = (value + table.Evaluate(plan, (rng.Next() < 0.5 ? -ProbeSigmas : ProbeSigmas) * level.Sigma)) / 2;
        // With Plain, a difficulty of 1.5 costs 45 points and a draw of 0.5 another 6.
        plan.Score = value - diff * _style.DiffWeight - rng.Next() * _style.Noise;
        Offer(plan);
    }

    IEnumerable<bool> TrySafeties(List<AiPlan> fair)
    {
        var plans = from target in table.Targets
                    from offset in SafetyOffsets
                    from speed in SafetySpeeds
                    select Safety(target, offset, speed, offset == 0 ? FullHitDraw : 0);
        foreach (var plan in plans)
        {
            plan.Score = table.Evaluate(plan) + rng.Next();
            if (plan.Score > Rehearsal.FailedScore)
                fair.Add(plan);
            yield return false;
        }
    }

    /// <summary>Finds the safety, best first, that fouls least often when mishit, and weighs it against the fallback pot.</summary>
    IEnumerable<bool> PickSafety(List<AiPlan> safeties)
    {
        AiPlan? pick = null;
        int pickMisses = int.MaxValue;
        foreach (var safety in safeties)
        {
            double aimError = Math.Max(0.002, 1.5 * sigma * AiPlanner.AimErrorScale(Math.Max(safety.Dc, AiPlanner.UsualDistance)));
            int misses = 0;
            foreach (var (side, speed) in Probes)
            {
                if (table.Evaluate(safety, side * aimError, speed) <= Rehearsal.FailedScore)
                    misses++;
                yield return false;
            }
            // Ties keep the earlier safety, which scores at least as well.
            if (misses < pickMisses)
                (pick, pickMisses) = (safety, misses);
            if (misses == 0)
                break;
        }

        RobustPick = pickMisses == 0;
        // Without a fallback pot the pick is taken even if it failed all four probes; against a
        // pot it must pass at least one and score no less. An empty list leaves Best as it was,
        // and if that is null the sweep follows.
        if (Best == null || (pickMisses < Probes.Length && pick?.Score >= Best.Score))
            Best = pick;
    }

    /// <summary>How widely a level looks at pots, and how much difficulty and chance sway its choice.</summary>
    sealed record Style(int Candidates, (double X, double Y)[] Spins, double[] Speeds, double DiffWeight, double Noise);
}
