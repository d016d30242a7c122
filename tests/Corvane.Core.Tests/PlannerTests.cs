/*
 * Tests the computer player over whole frames and on positions laid out by hand. PlayOut feeds
 * each plan through ToInput into the match until the frame ends, and its own asserts check every
 * shot, so a test can rely on it without asserting anything itself. The position tests place a few
 * balls with Position, ask an AiPlanner seeded with 1 for a plan, and judge it mostly by the shot
 * summary that Rehearse simulates. Fixed seeds make every outcome repeatable, so exact comparisons
 * hold.
 */
using static Corvane.Core.Tests.Shots;

namespace Corvane.Core.Tests;

public class PlannerTests
{
    /// <summary>
    /// Index of the strongest level; it must be a constant to stand in the InlineData attributes.
    /// </summary>
    const int Legend = 4;

    public static TheoryData<GameType, int, int> GamesAndLevels
    {
        get
        {
            (GameType Game, int Reds)[] games =
            [
                (GameType.EightBall, 0), (GameType.NineBall, 0), (GameType.Practice, 0),
                (GameType.Snooker, 6), (GameType.Snooker, 10), (GameType.Snooker, 15),
            ];
            var data = new TheoryData<GameType, int, int>();
            foreach (var (game, reds) in games)
            {
                // The bound comes from AiLevel.All, so a level added there is played in all six
                // set-ups without a change here.
                for (int level = 0; level < AiLevel.All.Length; level++)
                    data.Add(game, reds, level);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(GamesAndLevels))]
    public void EveryLevelPlaysEveryGameToItsEndTheSameWayFromTheSameSeed(GameType game, int reds, int level)
    {
        // Each call builds its own match, and PlayOut its own generator, so the two runs share no
        // state and must agree to the last bit of each double. The level's index doubles as the
        // seed.
        List<double> Frame() => PlayOut(MatchState.Create(new MatchSettings { Game = game, Reds = reds, Seed = (uint)level }), AiLevel.All[level]);
        Assert.Equal(Frame(), Frame());
    }

    [Fact]
    public void EveryBossPlaysAFrameUnderItsRulesAndMissions()
    {
        foreach (var boss in Campaign.All)
        {
            var settings = new MatchSettings { Game = boss.Game, Reds = boss.Reds, Seed = (uint)boss.Number };
            // The rules go into the settings before the match is created from them, and the
            // mission below reads ClosedPocket only after that.
            Campaign.ApplyRules(settings, boss.Rules, boss.ClockSec, new Rng(settings.Seed));
            var match = MatchState.Create(settings);
            // The boss's number picks one of its first three frames: boss 4 plays under index 1,
            // boss 6 under index 0.
            match.Mission = new MissionTracker(boss.Frames[boss.Number % 3], seat: 0, settings.Seed, settings.ClosedPocket);
            PlayOut(match, boss.Ai);
        }
    }

    [Fact]
    public void TheSameSeedGivesTheSameRankedFrame()
    {
        static List<double> Frame(uint seed) => PlayOut(MatchState.Create(Ranking.Settings(seed)), AiLevel.All[2]);
        Assert.Equal(Frame(11), Frame(11));
        // Without this line a frame that ignored its seed would pass the test.
        Assert.NotEqual(Frame(11), Frame(12));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    [InlineData(Legend, false)]
    [InlineData(Legend, true)]
    public void ASearchTakesSmallStepsAndLeavesTheFrameAlone(int level, bool ballInHand)
    {
        var match = Position(new MatchSettings(), (0, 300, 200), (1, 850, 120), (2, 520, 400), (8, 100, 400));
        match.BallInHand = ballInHand;
        var planner = new AiPlanner(match, level, new Rng(1));
        int simulated = 0;
        foreach (bool finished in planner.Run())
        {
            // Run is consumed step by step, and one step may add at most two simulations to the
            // running count, so a caller can spread the search out.
            Assert.InRange(planner.Simulations - simulated, 0, 2);
            // Result stays null until the very step that yields true.
            Assert.Equal(finished, planner.Result != null);
            simulated = planner.Simulations;
        }
        // The search has to try its shots without moving the match's own balls, here the cue ball
        // and ball 1.
        Assert.Equal((300, 850), (match.Cue.X, match.Balls[1].X));
        Assert.Equal(ballInHand, planner.Result!.HasPlace);
        Assert.True(Rehearse(match, planner.Result).DroppedIn(planner.Result.Target, planner.Result.Pocket));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(Legend)]
    public void EveryLevelPotsAnEasyBallInACorner(int level)
    {
        var match = Position(new MatchSettings { Game = GameType.NineBall }, (0, 230, 200), (1, 120, 110), (9, 800, 400));
        var planner = new AiPlanner(match, level, new Rng(1));
        var plan = planner.PlanNow();
        Assert.Equal((1, 0), (plan.Target, plan.Pocket));
        // This shot is really played, through ToInput and ApplyShot, so the conversion from plan
        // to input is covered too.
        match.ApplyShot(match.Turn, planner.ToInput(plan, match), out _);
        Assert.False(Ball.Find(match.Balls, 1)!.On);
    }

    [Fact]
    public void TheStrongestLevelPlaysAWinningCombination()
    {
        // The three balls lie on one diagonal that runs on through (985, 485) into the corner. The
        // cue ball must meet the 1 first, as the lowest ball, and drive it into the 9.
        var match = Position(new MatchSettings { Game = GameType.NineBall }, (0, 700, 200), (1, 850, 350), (9, 950, 450));
        // Only the first ball to drop is compared; what falls after the nine does not matter.
        Assert.Equal([Rules.Nine], Rehearse(match, new AiPlanner(match, Legend, new Rng(1)).PlanNow()).Pocketed.Take(1));
    }

    [Fact]
    public void TheStrongestLevelBanksABallThatHasNoDirectPot()
    {
        var match = Position(new MatchSettings(), (0, 300, 259), (8, 330, 150), (9, 470, 30), (10, 900, 30));
        // No solid is left on the table, so the player of the solids is on the 8.
        match.Groups = [BallGroup.Solids, BallGroup.Stripes];
        // Proves the premise: if the position offered a direct pot, the bank asserted below would
        // show nothing.
        Assert.Empty(DirectPots.ShotOptions(match.Balls, [match.Balls[8]]));
        var plan = new AiPlanner(match, Legend, new Rng(1)).PlanNow();
        var summary = Rehearse(match, plan);
        Assert.True(summary.DroppedIn(8, plan.Pocket) && summary.RailBalls.Contains(8));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(Legend)]
    public void ASnookeredPlayerEscapesOffACushion(int level)
    {
        // Ball 5 stands on the straight line from the cue ball to ball 1, all three at y 250, so
        // the 1 can be hit first only by a roundabout way.
        var match = Position(new MatchSettings { Game = GameType.NineBall }, (0, 200, 250), (5, 240, 250), (1, 700, 250), (9, 900, 100));
        Assert.Equal(1, Rehearse(match, new AiPlanner(match, level, new Rng(1)).PlanNow()).FirstHit);
    }

    [Fact]
    public void PressureGrowsWithARunUpToItsLimit()
    {
        var match = MatchState.Create(new MatchSettings());
        double MastersPressure(int run)
        {
            match.Run = run;
            return Math.Round(new AiPlanner(match, 3, new Rng(1)).Pressure, 9);
        }
        // From a run of 1 to 4 the pressure rises by 1.2, or 0.4 a step. At that rate a run of 20
        // would give 8.6, but it stops at 3.2.
        Assert.Equal([1, 2.2, 3.2], [MastersPressure(1), MastersPressure(4), MastersPressure(20)]);
    }

    [Fact]
    public void AnImpossiblePlanStillBecomesAValidInput()
    {
        var match = Position(new MatchSettings { CallPocket = true }, (0, 300, 200), (8, 900, 450));
        (match.Groups, match.BallInHand) = ([BallGroup.Solids, BallGroup.Stripes], true);
        // The plan puts the cue ball exactly on top of the 8 and names no pocket. ToInput has to
        // drop the placement and still call a pocket, since Validate must accept the result.
        var plan = new AiPlan { HasPlace = true, PlaceX = 900, PlaceY = 450, SpinX = 3, SpinY = 3 };
        var input = new AiPlanner(match, 0, new Rng(1)).ToInput(plan, match);
        Assert.Equal((InputError.None, false, 3), (match.Validate(0, input), input.PlaceCue, input.CalledPocket));
    }

    /// <summary>
    /// The plan is simulated as it stands, without passing through ToInput.
    /// </summary>
    static ShotSummary Rehearse(MatchState match, AiPlan plan) => new Rehearsal(match).Sim(plan).Summary;

    /// <summary>Plays computer against computer and returns where along the table each shot left the cue ball.</summary>
    static List<double> PlayOut(MatchState match, AiLevel level)
    {
        // One generator serves all the shots, so each planner carries on where the last one left
        // the stream.
        var rng = new Rng(match.Settings.Seed + 100);
        var trace = new List<double>();
        while (!match.Over)
        {
            var planner = new AiPlanner(match, level, rng);
            match.ApplyShot(match.Turn, planner.ToInput(planner.PlanNow(), match), out var error);
            Assert.Equal(InputError.None, error);
            // Turns a frame that never ends into a failure instead of a hang.
            Assert.InRange(match.ShotCount, 0, 500);
            trace.Add(match.Cue.X);
        }
        return trace;
    }
}
