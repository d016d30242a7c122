using System.CommandLine;
using System.Diagnostics;
using Corvane.Core;

namespace Corvane.Bench;

/// <summary>What a shot costs to simulate, and a turn to plan.</summary>
sealed class PhysicsSuite : Suite
{
    const int Breaks = 300;
    const int TimingsOfEachBreak = 5;

    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    static readonly GameType[] Games = [GameType.EightBall, GameType.NineBall, GameType.Snooker];

    readonly Option<int> _frames;

    public PhysicsSuite()
        : base("physics", "The cost of a break and of the computer's searches.") =>
        _frames = AddCount("--frames", 2, "Frames of each game from which the searches' positions come.");

    protected override void Run(ParseResult arguments)
    {
        MeasureBreaks();
        MeasureSearches(arguments.GetValue(_frames));
    }

    static void MeasureBreaks()
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            BeginBreak(0).Run(MatchState.MaxShotSeconds);

        // Each break is played several times and its fastest time counts, for on a shared machine any one time may also hold
        // whatever else ran meanwhile; the median is then taken over the breaks.
        var fastest = new double[Breaks];
        Array.Fill(fastest, double.PositiveInfinity);
        long bytes = 0, steps = 0;
        for (int timing = 0; timing < TimingsOfEachBreak; timing++)
        {
            for (uint seed = 1; seed <= Breaks; seed++)
            {
                var timed = BeginBreak(seed);
                fastest[seed - 1] = Math.Min(fastest[seed - 1], Samples.MillisecondsOf(() => timed.Run(MatchState.MaxShotSeconds)));
                if (timing > 0)
                    continue;

                // The list of events is the shot's product, not the step's waste, so it is given its room beforehand.
                var weighed = BeginBreak(seed);
                weighed.Events.EnsureCapacity(timed.Events.Count);
                bytes += Samples.BytesAllocatedBy(() => weighed.Run(MatchState.MaxShotSeconds));
                steps += weighed.Steps;
            }
        }
        var times = new Samples();
        foreach (double time in fastest)
            times.Add(time);
        Report("break.ms", times.Median);
        Report("break.steps", steps / Breaks);
        Report("step.bytes", Math.Ceiling((double)bytes / steps));
    }

    static void MeasureSearches(int frames)
    {
        var turns = new Samples();
        PlayFrames(frames, AiLevel.All[^1], planner =>
        {
            turns.Time(() => planner.PlanNow());
            return planner.Result!;
        });
        Report("plan.legend.turns", turns.Count);
        Report("plan.legend.median.ms", turns.Median);
        Report("plan.legend.p95.ms", turns.Percentile(95));

        var slices = new Samples();
        PlayFrames(frames, AiLevel.All[^2], planner =>
        {
            using var search = planner.Run().GetEnumerator();
            while (planner.Result == null)
                slices.Time(() => search.MoveNext());
            return planner.Result;
        });
        Report("plan.slice.p99.ms", slices.Percentile(99));
    }

    static void PlayFrames(int frames, AiLevel level, Func<AiPlanner, AiPlan> search)
    {
        foreach (var game in Games)
        {
            for (uint seed = 1; seed <= frames; seed++)
                ComputerFrame.Play(new MatchSettings { Game = game, Seed = seed }, [level, level], firstTurn: 0, search);
        }
    }

    static ShotRunner BeginBreak(uint seed) =>
        MatchState.Create(new MatchSettings { Seed = seed }).BeginShot(0, new ShotInput { Power = 1 }, out var error)
        ?? throw new InvalidOperationException($"The break was refused: {error}");
}
