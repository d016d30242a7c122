/*
 * Plays whole shots through MatchState and checks what the rules make of them: refusals, groups,
 * fouls, respots, scores, timeouts and the end of a frame. Most tests lay out a few balls with
 * Position and send one of two standard strokes through Play. ApplyShot changes the match it is
 * called on, so a test that needs two outcomes from one position clones the match first.
 */
using static Corvane.Core.Tests.Shots;

namespace Corvane.Core.Tests;

public class MatchStateTests
{
    /// <summary>From (500, 150), a stun shot that pots a ball at (500, 60) in the middle pocket, or alone goes in itself.</summary>
    static ShotInput UpTheMiddle => new() { Angle = -Math.PI / 2, Power = 0.3, SpinY = -0.4 };

    /// <summary>
    /// The angle stays 0 and the stroke is so weak that the cue ball stops before it meets a ball
    /// in these layouts, which makes it a foul.
    /// </summary>
    static ShotInput Miss => new() { Power = 0.01 };

    /// <summary>
    /// Each entry spoils one thing in a shot or match that was valid until then, and names the
    /// error this must give. The delegate gets both objects because some errors lie in the match
    /// and others in the input.
    /// </summary>
    public static TheoryData<InputError, Action<MatchState, ShotInput>> Refusals => new()
    {
        { InputError.MatchOver, (match, _) => match.Forfeit(1) },
        { InputError.ShotInProgress, (match, shot) => match.BeginShot(0, shot, out _) },
        { InputError.NotYourTurn, (match, _) => match.Turn = 1 },
        { InputError.BadAngle, (_, shot) => shot.Angle = double.PositiveInfinity },
        { InputError.BadPower, (_, shot) => shot.Power = 0 },
        { InputError.BadPower, (_, shot) => shot.Power = double.NaN },
        { InputError.BadSpin, (_, shot) => shot.SpinX = double.NaN },
        { InputError.BadSpin, (match, shot) => shot.SpinY = match.Cues[0].SpinMax + 1e-5 },
        { InputError.NoBallInHand, (match, _) => match.BallInHand = false },
        { InputError.OutsideKitchen, (_, shot) => shot.CueX = 251 },
        { InputError.BadPlacement, (_, shot) => shot.CueX = double.NaN },
        { InputError.BadPlacement, (match, shot) => (match.Settings.ClosedPocket, shot.CueX, shot.CueY) = (0, 15, 15) },
        { InputError.BadPocket, (match, shot) => (match.Settings.CallAll, shot.CalledPocket) = (true, 6) },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ABadInputIsRefusedAndChangesNothing(InputError expected, Action<MatchState, ShotInput> spoil)
    {
        var match = MatchState.Create(new MatchSettings());
        // The spin sits exactly at the cue's limit, which is still allowed; the BadSpin entry goes
        // 1e-5 above it.
        var shot = new ShotInput { Power = 1, SpinY = match.Cues[0].SpinMax, PlaceCue = true, CueX = 100, CueY = 100 };
        // Without this check a shot refused for some other reason could pass for the expected
        // refusal.
        Assert.Equal(InputError.None, match.Validate(0, shot));

        spoil(match, shot);
        // Taken after spoil, because spoil may itself change the match, as BeginShot and Forfeit
        // do. Only what ApplyShot does is compared.
        var before = (match.Cue.X, match.BallInHand, match.ShotCount);
        Assert.Null(match.ApplyShot(0, shot, out var error));
        Assert.Equal((expected, before), (error, (match.Cue.X, match.BallInHand, match.ShotCount)));
    }

    [Fact]
    public void TheFirstPotDealsTheGroupsAndAFoulHandsTheCueBallOver()
    {
        // Entries are ball id, x and y. The 9 stands in front of the middle pocket, and the others
        // are out of the shot's way.
        var match = Position(new MatchSettings(), (0, 500, 150), (9, 500, 60), (1, 100, 400), (10, 200, 400), (8, 300, 400));
        var pot = Play(match, UpTheMiddle);
        // Groups is indexed by seat: seat 0 potted the striped 9, so seat 1 gets the solids.
        Assert.Equal([BallGroup.Stripes, BallGroup.Solids], match.Groups);
        Assert.Equal((BallGroup.Stripes, true, 1, 1), (pot.Assigned, pot.TurnKept, match.OwnPots[0], match.Run));

        var foul = Play(match, Miss);
        Assert.Equal((Foul.NoBallHit, 1, true, false, 0), (foul.Foul, foul.NextTurn, match.BallInHand, match.Kitchen, match.Run));
    }

    [Fact]
    public void TheEightMustBeCalledAndWinsOnlyWithEveryMissionDone()
    {
        // No solid ball is on the table, so the eight is the ball seat 0 has to play.
        var match = Position(new MatchSettings { CallPocket = true }, (0, 500, 150), (8, 500, 60));
        match.Groups = [BallGroup.Solids, BallGroup.Stripes];
        // UpTheMiddle builds a new input at each call, so the shot is kept in a local to carry its
        // called pocket into both matches.
        var shot = UpTheMiddle;
        Assert.Equal(InputError.MustCallPocket, match.Validate(0, shot));

        shot.CalledPocket = 1;
        // Cloned before the shot is played, so that both matches start from the same position.
        // Only the clone has a mission.
        var campaign = match.Clone();
        // The mission wants the eight banked, but this shot sends it straight in. The same pot
        // that wins the plain match therefore loses the campaign frame.
        campaign.Mission = new MissionTracker([new(MissionKind.EightBank)], seat: 0, seed: 1);
        var (won, locked) = (Play(match, shot), Play(campaign, shot));
        Assert.Equal((0, EndReason.EightSunk), (won.Winner, won.Reason));
        Assert.Equal((1, EndReason.MissionLocked), (locked.Winner, campaign.Reason));
        Assert.Equal(campaign.Mission.Save(), locked.Mission);
    }

    [Fact]
    public void ANinePottedOnAFoulComesBack()
    {
        // The 1 is the lowest ball, so striking the 9 first is a foul even though the 9 drops.
        var match = Position(new MatchSettings { Game = GameType.NineBall }, (0, 500, 150), (9, 500, 60), (1, 100, 400));
        var result = Play(match, UpTheMiddle);
        Assert.Equal((9, 1, true), (result.Respotted, result.NextTurn, result.NextBallInHand));
        Assert.Equal((true, 750), (match.Balls[9].On, match.Balls[9].X));
    }

    [Fact]
    public void PracticeGivesAScratchedCueBallBackAndEndsWithTheLastBall()
    {
        // Nothing stands between the cue ball and the middle pocket, so the stroke that pots a
        // ball elsewhere sends the cue ball in here.
        var match = Position(new MatchSettings { Game = GameType.Practice, Players = 1 }, (0, 500, 150), (8, 100, 400));
        var scratch = Play(match, UpTheMiddle);
        Assert.Equal((Foul.CueBallPotted, true, true, true), (scratch.Foul, scratch.TurnKept, match.BallInHand, match.Cue.On));

        // Both balls are put back on the standard line by hand, so that the next stroke pots the
        // last object ball.
        match.Cue.Place(500, 150);
        match.Balls[8].Place(500, 60);
        Assert.Equal(EndReason.TableCleared, Play(match, UpTheMiddle).Reason);
    }

    /// <summary>
    /// The black is worth 7 and seat 0 starts from nothing: against 6 it wins 7-6, against 8 it
    /// loses 7-8, and at 7-7 the black returns and play goes on, shown by a winner of -1.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, -1)]
    [InlineData(8, 1)]
    public void TheFinalBlackDecidesTheFrameUnlessItLevelsTheScores(int opponentScore, int winner)
    {
        var match = Position(new MatchSettings { Game = GameType.Snooker, Reds = 6 }, (0, 500, 150), (Snooker.Black, 500, 60));
        match.Score[1] = opponentScore;
        var result = Play(match, UpTheMiddle);
        Assert.Equal((winner, 7), (result.Winner, match.HighBreak[0]));
        if (winner < 0)
            Assert.Equal((Snooker.Black, 1, true, true), (result.Respotted, match.Turn, match.BallInHand, match.Kitchen));
    }

    [Theory]
    [InlineData(GameType.EightBall, false, 0)]
    [InlineData(GameType.Snooker, true, 4)]
    public void ATimeoutBeforeTheBreakPassesTheBallInHand(GameType game, bool kitchen, int penalty)
    {
        var match = MatchState.Create(new MatchSettings { Game = game });
        // Seat 1 isn't at the table, so its timeout is ignored and leaves the match as it was for
        // the next line.
        Assert.Null(match.ApplyTimeout(1));
        Assert.Equal(Foul.TimeUp, match.ApplyTimeout(0)?.Foul);
        Assert.Equal((1, true, kitchen, false, penalty), (match.Turn, match.BallInHand, match.Kitchen, match.IsBreak, match.Score[1]));
    }

    [Fact]
    public void AFailedMissionEndsTheFrame()
    {
        var match = MatchState.Create(new MatchSettings());
        match.Mission = new MissionTracker([new(MissionKind.Quick)], seat: 0, seed: 1);
        // Cloned while the mission is still open, since the timeout ends the first match.
        var slow = match.Clone();
        slow.ShotSeconds = 8;
        foreach (var result in new[] { match.ApplyTimeout(0)!, Play(slow, Miss) })
            Assert.Equal((true, 1, EndReason.MissionFailed), (result.MatchOver, result.Winner, result.Reason));
    }

    /// <summary>
    /// Plays for whichever seat is on turn. A refused input gives null in spite of the !, and the
    /// test then breaks at its first use of the result.
    /// </summary>
    static ShotResult Play(MatchState match, ShotInput shot) => match.ApplyShot(match.Turn, shot, out _)!;
}
