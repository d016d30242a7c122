/*
 * Chooses a shot by simulation, in stages that feed one another: candidates in _shots become
 * centred aims in _refined, those become scored plans in _plans, and the best few are rescored and
 * offered. Safeties are tried only when no pot scores well enough, and Sweep runs only when even
 * the safeties leave nothing above a failure. The stages are lazy iterators, so each reads its
 * list only after the stage before has filled it; their order must stay. The lists are never
 * cleared, so an instance serves one pass through Steps.
 */
namespace Corvane.Core;

/// <summary>The strongest search: measures each pot's margin for error, looks a shot ahead and replays its plans mishit.</summary>
sealed class LegendSearch(Rehearsal table) : Search
{
    const int TrickShotsKept = 6;
    const int CandidatesKept = 16;
    const int RefinedKept = 12;
    const int PlansKept = 8;
    const int SafetyTargets = 4;
    const int SweepDirections = 160;

    const double PlacementCell = 30;
    const double AimingBoost = 1.15;
    const double SlowestAiming = 300;
    const double SlowestPot = 240;
    /// <summary>
    /// Separates plans that keep the turn, worth 100 or more, from misses, worth -40 at best.
    /// </summary>
    const double KeepPlanAbove = 50;
    const double PlayPotAbove = 75;

    /// <summary>A window wider than this, in radians, makes a pot no safer.</summary>
    const double AmpleWindow = 0.012;

    /// <summary>
    /// Set above 100, the most that LookAhead reports, so that winning the frame beats any
    /// position.
    /// </summary>
    const double WonAhead = 120;

    static readonly double[] PlacementDistances = [70, 110, 165, 240];
    static readonly double[] PlacementTurns = [0, 0.16, -0.16, 0.32, -0.32, 0.5, -0.5];

    static readonly (double X, double Y)[] Spins =
        [(0, 0), (0, 0.35), (0, 0.7), (0, -0.4), (0, -0.75), (0.45, 0.15), (-0.45, 0.15), (0.4, -0.4), (-0.4, -0.4)];

    static readonly double[] SpeedFactors = [0.9, 1.15, 1.45, 1.9];
    /// <summary>
    /// Each replay errs in aim or in speed, not in both.
    /// </summary>
    static readonly (double Aim, double Speed)[] Mishits = [(0.0016, 1), (-0.0016, 1), (0, 1.05), (0, 0.95)];
    static readonly (double Aim, double Speed) SafetyMishit = (0.002, 1.04);
    static readonly double[] SafetyOffsets = [-0.85, -0.55, -0.25, 0, 0.25, 0.55, 0.85];
    static readonly double[] SafetySpeeds = [420, 650, 950, 1400];
    static readonly double[] SafetySpins = [0, -0.35];
    static readonly double[] SweepSpeeds = [900, 1700];

    readonly List<Cand> _shots = [];
    readonly List<Cand> _refined = [];
    readonly List<AiPlan> _plans = [];

    public override IEnumerable<bool> Steps()
    {
        foreach (bool step in ListCandidates().Concat(MeasureWindows()).Concat(TrySpinsAndSpeeds()).Concat(Rescore()))
            yield return step;
        // With no pot offered, Best is null, the comparison is false and the search goes on to
        // safeties.
        if (Best?.Score > PlayPotAbove)
            yield break;

        // Computed only after the pots, because it borrows the placement of the best one.
        Stance = SafetyStance();
        foreach (bool step in TrySafeties())
            yield return step;
        if (Best?.Score > Rehearsal.FailedScore)
            yield break;

        foreach (bool step in Sweep(table, SweepDirections, SweepSpeeds))
            yield return step;
    }

    IEnumerable<bool> ListCandidates()
    {
        if (table.BallInHand)
        {
            foreach (var target in table.Targets)
            {
                _shots.AddRange(DirectPots.Placements(table, target, PlacementDistances, PlacementTurns, cushionGap: 1));
                yield return false;
            }
        }
        else
        {
            _shots.AddRange(DirectPots.ShotOptions(table.Balls, table.Targets));
            _shots.AddRange(TrickPots.BankShots(table).OrderBy(shot => shot.Diff).Take(TrickShotsKept));
            _shots.AddRange(TrickPots.ComboShots(table).OrderBy(shot => shot.Diff).Take(TrickShotsKept));
        }
        yield return false;
    }

    /// <summary>Sweeps the aim across each candidate and centres it on the longest run of aims that pot.</summary>
    IEnumerable<bool> MeasureWindows()
    {
        foreach (var shot in Cand.Easiest(_shots, CandidatesKept, PlacementCell))
        {
            // A direct pot gets 11 aims up to 0.0055 radians either side; banks and combinations
            // get 15 up to 0.0154.
            var (reach, step) = shot.Kind == PotKind.Direct ? (5, 0.0011) : (7, 0.0022);
            var plan = shot.ToPlan(Math.Max(SlowestAiming, AimingBoost * shot.Stroke.Speed), 0, 0.15);
            int run = 0, longest = 0, longestStart = 0;
            for (int k = -reach; k <= reach; k++)
            {
                // An aim that fails resets the run, so two groups of good aims with a gap between
                // them are not added together.
                run = shot.PotsAsPlanned(table.Sim(plan, k * step).Summary) ? run + 1 : 0;
                if (run > longest)
                    (longest, longestStart) = (run, k - run + 1);
                yield return false;
            }
            // Without a single potting aim the candidate is dropped here, which spares it the 36
            // trials of spin and speed.
            if (longest == 0)
                continue;

            // Moves the aim to the middle of the run. Four good aims from k = -1 to 2 give (3 /
            // 2.0 - 1) = 0.5, half a step past the planned angle.
            double angle = plan.Angle + step * ((longest - 1) / 2.0 + longestStart);
            // Dividing the boost out again restores the stroke's speed, except that a soft stroke
            // comes out raised: 200 is tested at 300 and kept as about 261.
            var centred = shot.Stroke with { Angle = angle, Speed = plan.Speed / AimingBoost };
            _refined.Add(shot with { Window = step * longest, Stroke = centred });
        }
    }

    IEnumerable<bool> TrySpinsAndSpeeds()
    {
        foreach (var shot in _refined.OrderByDescending(shot => 400 * shot.Window - shot.Diff).Take(RefinedKept))
        {
            foreach (var (spinX, spinY) in Spins)
            {
                foreach (double factor in SpeedFactors)
                {
                    double speed = factor * shot.Stroke.Speed * LookAhead.DrawBoost(spinY);
                    var plan = shot.ToPlan(MathX.Clamp(speed, SlowestPot, table.MaxSpeed), spinX, spinY);
                    double value = table.Evaluate(plan);
                    // The window adds at most 9.6 points, so it mainly decides between plans of
                    // similar value.
                    plan.Score = value - 6 * shot.Diff + 800 * Math.Min(shot.Window, AmpleWindow);
                    if (value > KeepPlanAbove)
                        _plans.Add(plan);
                    yield return false;
                }
            }
        }
    }

    /// <summary>Blends each of the best plans' own score with its score when mishit and with the shot it leaves.</summary>
    IEnumerable<bool> Rescore()
    {
        foreach (var plan in _plans.OrderByDescending(plan => plan.Score).Take(PlansKept).ToList())
        {
            double ahead = 0;
            foreach (bool step in ValueAhead(plan, value => ahead = value))
                yield return step;

            double mishitSum = 0;
            foreach (var mishit in Mishits)
            {
                mishitSum += Mishit(plan, mishit);
                yield return false;
            }
            // The weights add up to 1.4, so this is no average. A score of 110, mishits of 110,
            // 110, 110 and -300, and 50 ahead give 49.5 + 2.6 + 30 = 82.1, enough to play the pot.
            plan.Score = 0.45 * plan.Score + 0.35 * (mishitSum / Mishits.Length) + 0.6 * ahead;
            Offer(plan);
        }
    }

    IEnumerable<bool> ValueAhead(AiPlan plan, Action<double> result)
    {
        var (after, summary) = table.Sim(plan);
        // Returning without calling result leaves the caller's value ahead at 0.
        if (summary.Pocketed.Count == 0 || summary.CueScratch)
            return [];
        var verdict = table.Judge(summary, plan.Pocket);
        // Only a decided eight-ball frame takes a fixed value; other games look ahead whatever the
        // verdict.
        if (table.Game != GameType.EightBall || verdict.Result == Outcome.None)
            return LookAhead.NextShotValue(table, after, Rules.GroupAfter(table.Game, verdict, table.Group), result);
        result(verdict.Result == Outcome.Win ? WonAhead : 0);
        return [];
    }

    (bool HasPlace, double X, double Y) SafetyStance()
    {
        if (table.BallInHand && Best != null)
            return (true, Best.PlaceX, Best.PlaceY);
        // In snooker a ball in hand is played from where it already lies.
        if (!table.BallInHand || table.Game == GameType.Snooker)
            return (table.BallInHand, table.Cue.X, table.Cue.Y);
        double x = table.Kitchen ? 210 : 300;
        return (true, x, Rack.PositionFree(table.Balls, x, Table.MidY, 0) ? Table.MidY : Table.MidY + 3 * Table.R);
    }

    IEnumerable<bool> TrySafeties()
    {
        var plans = from target in table.Targets.OrderBy(DistanceTo).Take(SafetyTargets)
                    from offset in SafetyOffsets
                    from speed in SafetySpeeds
                    from spinY in SafetySpins
                    select Safety(target, offset, speed, spinY);
        foreach (var plan in plans)
        {
            double value = table.Evaluate(plan);
            // A safety that neither fouls nor loses is worth at least -102, so even with the worst
            // mishit it averages -201, still above FailedScore, and Steps then skips the sweep.
            plan.Score = value > Rehearsal.FailedScore ? (value + Mishit(plan, SafetyMishit)) / 2 : value;
            Offer(plan);
            yield return false;
        }
    }

    /// <summary>A mishit counts as a plain foul at worst, so that one lost frame among the replays does not swamp the rest.</summary>
    double Mishit(AiPlan plan, (double Aim, double Speed) error) =>
        Math.Max(Rehearsal.FoulScore, table.Evaluate(plan, error.Aim, error.Speed));
}
