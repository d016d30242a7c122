/*
 * Feeds MissionTracker with shots written as short strings and checks the state of each mission
 * afterwards. After turns the string into events and a summary, hands them to OnShot and returns
 * the state of the first mission. In a string, 0-1 is ball 0 meeting ball 1, 1| is ball 1 meeting
 * a cushion and 1>0 is ball 1 dropping into pocket 0. The balls in _match don't move with the
 * string, so a test that needs another table changes them itself.
 */
using static Corvane.Core.MissionKind;
using static Corvane.Core.MissionTracker.State;
using static Corvane.Core.Tests.Shots;

namespace Corvane.Core.Tests;

public class MissionTrackerTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so tests may move these balls freely. Seat 0 has
    /// the solids 1, 2 and 3 to pot, and seat 1 only the 9.
    /// </summary>
    readonly MatchState _match = Position(
        new MatchSettings(), (0, 100, 250), (1, 700, 250), (2, 300, 100), (3, 300, 400), (8, 800, 100), (9, 900, 400));

    public MissionTrackerTests() => _match.Groups = [BallGroup.Solids, BallGroup.Stripes];

    /// <summary>
    /// Each row pairs a shot that meets the mission with one that lacks a single condition. For
    /// Long it is distance: ball 1 lies 600 from the cue ball, ball 2 only 250.
    /// </summary>
    [Theory]
    [InlineData(Bank, 1, "0-1 1| 1>0", "0-1 1>0")]
    [InlineData(Bank, 2, "0-1 1-2 1| 2| 1>0 2>0", "0-1 1| 1>0")]
    [InlineData(Kick, 1, "0| 0-1 1>0", "0-1 0| 1>0")]
    [InlineData(Combo, 1, "0-1 1-2 2>0", "0-1 1-2 1>0")]
    [InlineData(MissionKind.Double, 1, "0-1 1>0 2>0", "0-1 1>0 9>0")]
    [InlineData(Streak, 2, "0-1 1>0 2>0", "0-1 1>0 2>0 0>0")]
    [InlineData(MissionKind.Long, 1, "0-1 1>0", "0-2 2>0")]
    [InlineData(QuietCue, 1, "0-1 1| 1>0", "0-1 1>0 0|")]
    [InlineData(MarkedPocket, 2, "0-1 1>3 2>3", "0-1 1>3 2>0")]
    [InlineData(EightPocket, 1, "0-8 8>3", "0-8 8>0")]
    [InlineData(EightBank, 1, "0-8 8| 8>0", "0-8 8| 8>0 0>1")]
    [InlineData(NineCombo, 1, "0-1 1-9 9>0", "0-9 9>0")]
    public void AMissionIsMetByOneShotAndNotByANearMiss(MissionKind kind, int n, string meets, string misses)
    {
        Assert.Equal(Done, After(Tracker(kind, n), meets));
        Assert.Equal(Pending, After(Tracker(kind, n), misses));
    }

    [Theory]
    [InlineData(Power, 0.8, 0, 0, Done)]
    [InlineData(Power, 0.79, 0, 0, Pending)]
    [InlineData(Soft, 0.25, 0, 0, Done)]
    [InlineData(Draw, 0.5, -0.15, -30, Done)]
    [InlineData(Draw, 0.5, -0.5, -29, Pending)]
    [InlineData(Follow, 0.5, 0.15, 30, Done)]
    [InlineData(Follow, 0.5, 0.1, 90, Pending)]
    [InlineData(Stop, 0.5, 0, 29, Done)]
    [InlineData(Stop, 0.5, 0, -30, Pending)]
    public void StrokeMissionsLookAtPowerSpinAndTheCueBallsRun(
        MissionKind kind, double power, double spinY, double run, MissionTracker.State expected)
    {
        // The contact point is set back by run, so the cue ball's resting place lies that far
        // beyond it along the shot, whose angle is 0. A negative run means it came back.
        var runner = new ShotRunner([], 0, null) { CueContacted = true, CueContactX = _match.Cue.X - run, CueContactY = _match.Cue.Y };
        Assert.Equal(expected, After(Tracker(kind), "0-1 1>0", new ShotInput { Power = power, SpinY = spinY }, runner));
    }

    /// <summary>
    /// The first visit pots two balls, and the opponent's timeout shows that it is over. The pot of
    /// ball 3 then starts the streak again at 1, and the clearance fails because it needed a second
    /// visit. The last shot adds two, which makes 3 in one visit.
    /// </summary>
    [Fact]
    public void StreaksAndClearancesGoByVisits()
    {
        var tracker = new MissionTracker([new(Streak, 3), new(Clearance, 1), new(NoFoul)], seat: 0, seed: 1);
        After(tracker, "0-1 1>0 2>0");
        tracker.OnTimeout(_match, 1);
        After(tracker, "0-3 3>0");
        Assert.Equal([Pending, Failed, Done], tracker.Status);
        After(tracker, "0-3 1>0 2>0");
        Assert.Equal(Done, tracker.Status[0]);
    }

    /// <summary>
    /// Three solids are left, so a mission for 3 can still be met and one for 4 can't.
    /// </summary>
    [Theory]
    [InlineData(Streak, 4, Failed)]
    [InlineData(Streak, 3, Pending)]
    [InlineData(Bank, 4, Failed)]
    public void AMissionFailsOnceTooFewBallsAreLeft(MissionKind kind, int n, MissionTracker.State expected) =>
        Assert.Equal(expected, After(Tracker(kind, n), "0-1 1|"));

    [Fact]
    public void TheGoldenBallIsRedrawnWhenItLeavesWithoutCounting()
    {
        var tracker = Tracker(Golden);
        After(tracker, "0-1 1|");
        int lost = tracker.Golden;
        // The string alone takes no ball off the table, so the pot is marked here before the
        // tracker looks for a new golden ball.
        _match.Balls[lost].On = false;
        // The cue ball drops as well, which is why the golden ball's pot doesn't count.
        Assert.Equal(Pending, After(tracker, $"0-{lost} {lost}>0 0>1"));
        Assert.Contains(tracker.Golden, Ids("1 2 3").Except([lost]));
        Assert.Equal(Done, After(tracker, $"0-{tracker.Golden} {tracker.Golden}>0"));
    }

    /// <summary>
    /// A thin hit on the 9 passes 30 to one side of it, which is 22.5 off the centre line at x =
    /// 700. A blocker on that line covers both sides; one 29 away still blocks the full hit but
    /// leaves the far edge open.
    /// </summary>
    [Theory]
    [InlineData(250, Done)]
    [InlineData(279, Pending)]
    public void ASafetyMustHideBothEdgesOfEveryTarget(double blockerY, MissionTracker.State expected)
    {
        _match.Turn = 1;
        _match.Balls[9].Place(900, 250);
        _match.Balls[1].Place(700, blockerY);
        Assert.Equal(expected, After(Tracker(Safety), "0-1 1|"));
    }

    /// <summary>
    /// Seed 1 marks pocket 3 when all are open, so covering that one forces another choice.
    /// </summary>
    [Fact]
    public void AClosedPocketIsNeverMarked() =>
        Assert.NotEqual(3, new MissionTracker([new(MarkedPocket)], seat: 0, seed: 1, closedPocket: 3).Marked);

    [Fact]
    public void TheSavedArrayRoundTripsAndMirrors()
    {
        var tracker = new MissionTracker([new(Streak, 2), new(NoFoul)], seat: 0, seed: 8);
        Assert.Equal([0, 2, 1, 2, 0, 0, 15, 1, 1, 0, 0, 0, -1, -1, -1, -1, 0, 9], tracker.Save());

        // The length is 2 + 4 per mission + 8, here 14. Load ignores what follows, such as the 99,
        // but refuses an array that is one short.
        int[] saved = [0, 1, 4, 3, 0, 2, 5, 1, 7, 2, 4, 1, 3, -77];
        Assert.Equal(saved, MissionTracker.Load([.. saved, 99])?.Save());
        // A swap flips the entries at 0 and 11, which hold seats, and leaves the rest alone.
        Assert.Equal([1, .. saved[1..11], 0, 3, -77], MissionTracker.Load(saved, swap: true)!.Save());
        Assert.Null(MissionTracker.Load(saved[..^1]));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(0, -1)]
    [InlineData(1, 5)]
    [InlineData(1, -1)]
    [InlineData(9, 6)]
    [InlineData(10, -2)]
    [InlineData(11, 2)]
    [InlineData(4, 3)]
    [InlineData(4, -1)]
    public void ASavedArrayWithASeatCountStateOrPocketOutOfRangeIsRefused(int index, int value)
    {
        // The zeros rule out length as the cause: a count of 5 needs 30 entries and the array has
        // 34, so the count itself must be refused.
        int[] saved = [.. Tracker(MarkedPocket).Save(), .. new int[20]];
        saved[index] = value;
        Assert.Null(MissionTracker.Load(saved));
    }

    /// <summary>This seed marks pocket 3.</summary>
    static MissionTracker Tracker(MissionKind kind, int n = 1) => new([new(kind, n)], seat: 0, seed: 1);

    /// <summary>
    /// The foul is derived from the summary alone: a string in which ball 0 drops is a scratch, and
    /// any other shot is clean.
    /// </summary>
    MissionTracker.State After(MissionTracker tracker, string shot, ShotInput? input = null, ShotRunner? runner = null)
    {
        var result = new ShotResult { Events = Events(shot), Summary = Summary(shot), Input = input ?? new ShotInput() };
        result.Rule.Foul = result.Summary.CueScratch ? Foul.CueBallPotted : Foul.None;
        tracker.OnShot(_match, result, _match.Balls, runner, secs: 0);
        return tracker.Status[0];
    }
}
