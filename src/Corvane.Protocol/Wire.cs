/*
 * Converts matches and strokes into wire records and back. Capture copies a match into a snapshot,
 * Report sends one along with a shot's outcome, and Restore writes one into a match once
 * WellFormed has accepted it. Positions and stroke numbers travel twice, as plain numbers and as
 * 64-bit patterns; the patterns win where they are present, because a simulation repeats exactly
 * only from identical input. SameBalls compares a match with a snapshot within a tolerance
 * instead.
 */
using System.Diagnostics.CodeAnalysis;
using Corvane.Core;

namespace Corvane.Protocol;

/// <summary>Carries tables and strokes across the wire bit for bit, so that both ends simulate the same shot.</summary>
public static class Wire
{
    public const int EightBallCode = 8;
    public const int NineBallCode = 9;
    public const int SnookerCode = 22;

    /// <summary>
    /// Ids run from 0 to 21, so WellFormed lets through at most 22 balls.
    /// </summary>
    const int HighestBallId = 21;

    /// <summary>
    /// Copies the arrays rather than sharing them, so later play in the match does not alter a
    /// snapshot already taken.
    /// </summary>
    public static SnapshotDto Capture(MatchState m)
    {
        var snapshot = new SnapshotDto
        {
            balls = Array.ConvertAll(m.Balls, b => new BallDto { id = b.Id, x = b.X, y = b.Y, bx = Bits(b.X), by = Bits(b.Y), on = b.On }),
            groups = [(int)m.Groups[0], (int)m.Groups[1]],
            ownPots = [.. m.OwnPots],
            turn = m.Turn,
            shotCount = m.ShotCount,
            winner = m.Winner,
            reason = (int)m.Reason,
            isBreak = m.IsBreak,
            bih = m.BallInHand,
            kitchen = m.Kitchen,
            over = m.Over,
            rng = m.Rng.State,
            mission = m.Mission?.Save(),
        };
        // For the other games the two arrays stay null, which Restore takes as nothing to copy.
        if (m.Game == GameType.Snooker)
        {
            snapshot.score = [.. m.Score];
            snapshot.highBreak = [.. m.HighBreak];
            snapshot.onColour = m.OnColour;
            snapshot.brk = m.Break;
        }
        return snapshot;
    }

    /// <summary>Whether a snapshot is complete, with every seat, group and ball id fit to index an array.</summary>
    /// <remarks>A mission array that no tracker can be rebuilt from makes the whole snapshot malformed.</remarks>
    public static bool WellFormed([NotNullWhen(true)] SnapshotDto? s) =>
        s is { turn: 0 or 1, winner: >= -1 and <= 1, rng: >= 0 and <= uint.MaxValue }
        and { groups: [>= 0 and <= 2, >= 0 and <= 2, ..], ownPots.Length: >= 2 }
        and { balls: [{ id: 0 }, ..] and { Length: <= HighestBallId + 1 } }
        && s.balls.All(ball => ball is { id: >= 0 and <= HighestBallId } && double.IsFinite(X(ball)) && double.IsFinite(Y(ball)))
        && (s.mission is null or [] || MissionTracker.Load(s.mission) != null);

    /// <summary>Writes a snapshot into a match. A malformed one changes nothing.</summary>
    /// <returns>Whether the snapshot was applied.</returns>
    public static bool Restore(MatchState m, SnapshotDto? s)
    {
        // Every check comes before the first write, so a refused snapshot cannot leave the match
        // half changed. The second pattern only names parts that WellFormed has already required.
        if (!WellFormed(s) || s is not { balls: { } balls, groups: [var group0, var group1, ..], ownPots: [var pots0, var pots1, ..] })
            return false;

        // With an equal count the Ball objects are reused; otherwise the new array starts with
        // null slots, which the loop fills.
        if (m.Balls.Length != balls.Length)
            m.Balls = new Ball[balls.Length];
        for (int i = 0; i < balls.Length; i++)
        {
            var ball = m.Balls[i] ??= new Ball();
            (ball.Id, ball.X, ball.Y, ball.On) = (balls[i].id, X(balls[i]), Y(balls[i]), balls[i].on);
            // A snapshot carries positions but no motion, so whatever the reused ball was doing
            // must end here.
            ball.Stop();
        }
        (m.Groups[0], m.Groups[1]) = ((BallGroup)group0, (BallGroup)group1);
        (m.OwnPots[0], m.OwnPots[1]) = (pots0, pots1);
        m.Turn = s.turn;
        m.ShotCount = s.shotCount;
        m.Winner = s.winner;
        m.Reason = (EndReason)s.reason;
        m.IsBreak = s.isBreak;
        m.BallInHand = s.bih;
        m.Kitchen = s.kitchen;
        m.Over = s.over;
        // WellFormed has limited the value to the range of a uint, so the cast loses nothing.
        m.Rng.State = (uint)s.rng;
        // A missing array, or one of another length, leaves the match's own scores standing.
        if (s.score is { Length: 2 })
            s.score.CopyTo(m.Score, 0);
        if (s.highBreak is { Length: 2 })
            s.highBreak.CopyTo(m.HighBreak, 0);
        // Unlike the arrays, these two are written regardless: a snapshot of another game sets
        // them to false and 0.
        m.OnColour = s.onColour;
        m.Break = s.brk;
        // Without a mission in the snapshot the match keeps the tracker it has.
        if (s.mission is { Length: > 0 })
            m.Mission = MissionTracker.Load(s.mission, false);
        return true;
    }

    /// <summary>
    /// The order of the patterns is fixed: FromDto reads them back by index, 0 for the angle up to
    /// 5 for the cue ball's y.
    /// </summary>
    public static ShotDto ToDto(ShotInput i) => new()
    {
        angle = i.Angle,
        power = i.Power,
        spinX = i.SpinX,
        spinY = i.SpinY,
        cueX = i.CueX,
        cueY = i.CueY,
        bits = [Bits(i.Angle), Bits(i.Power), Bits(i.SpinX), Bits(i.SpinY), Bits(i.CueX), Bits(i.CueY)],
        placeCue = i.PlaceCue,
        called = i.CalledPocket,
    };

    [return: NotNullIfNotNull(nameof(d))]
    public static ShotInput? FromDto(ShotDto? d)
    {
        if (d == null)
            return null;
        return new ShotInput
        {
            Angle = Exact(0, d.angle),
            Power = Exact(1, d.power),
            SpinX = Exact(2, d.spinX),
            SpinY = Exact(3, d.spinY),
            CueX = Exact(4, d.cueX),
            CueY = Exact(5, d.cueY),
            PlaceCue = d.placeCue,
            CalledPocket = d.called,
        };

        // The patterns count only as a full set of six; with any other number all six values come
        // from the plain fields.
        double Exact(int index, double rounded) => d.bits is { Length: 6 } ? BitConverter.Int64BitsToDouble(d.bits[index]) : rounded;
    }

    /// <summary>The message for a judged shot or time-out, with the table and the clock that follow it.</summary>
    public static ShotResult Report(Core.ShotResult result, MatchState m, int shotNo) => new()
    {
        seat = result.Shooter,
        shotNo = shotNo,
        hasShot = result.Input != null,
        input = result.Input == null ? null : ToDto(result.Input),
        foul = (int)result.Foul,
        assigned = (int)result.Assigned,
        respot = result.Respotted,
        turnKept = result.TurnKept,
        matchOver = result.MatchOver,
        winner = result.Winner,
        reason = (int)result.Reason,

        // The clients learn of a potted cue ball from its id in this list.
        pocketed = result.Summary.CueScratch ? [.. result.Summary.Pocketed, 0] : [.. result.Summary.Pocketed],
        lowest = result.Rule.Lowest,
        penalty = result.Rule.Penalty,
        points = result.Rule.Points,
        snap = Capture(m),
        clock = (float)m.ShotClock,
        clockTotal = (float)m.ShotClock,
    };

    /// <summary>Whether the same balls are on the table, each within <paramref name="tol"/> on both axes.</summary>
    public static bool SameBalls(MatchState m, SnapshotDto? s, double tol) =>
        s?.balls?.Length == m.Balls.Length && m.Balls.Zip(s.balls, (ball, sent) => Same(ball, sent, tol)).All(same => same);

    public static int GameCode(GameType g) => g switch
    {
        GameType.NineBall => NineBallCode,
        GameType.Snooker => SnookerCode,
        _ => EightBallCode,
    };

    /// <summary>
    /// An unknown code falls back to eight-ball rather than failing.
    /// </summary>
    public static GameType GameOf(int code) => code switch
    {
        NineBallCode => GameType.NineBall,
        SnookerCode => GameType.Snooker,
        _ => GameType.EightBall,
    };

    /// <summary>
    /// Balls are paired by their place in the arrays, so order matters. A potted ball's position is
    /// ignored. The axes are judged apart: with a tolerance of 0.01, offsets of 0.008 and 0.009
    /// pass, although the distance is about 0.012.
    /// </summary>
    static bool Same(Ball ball, BallDto? sent, double tol) => sent != null && ball.Id == sent.id && ball.On == sent.on
        && (!ball.On || (Math.Abs(ball.X - X(sent)) <= tol && Math.Abs(ball.Y - Y(sent)) <= tol));

    /// <summary>
    /// Keeps the pattern, not the number: 1.0 becomes 4607182418800017408.
    /// </summary>
    static long Bits(double value) => BitConverter.DoubleToInt64Bits(value);

    /// <summary>
    /// One nonzero pattern vouches for both, since 0 is also the pattern of an exact 0.0: a ball at
    /// x 0 and y 1 has bx 0 and is still read from its patterns. With both at 0 the plain numbers
    /// are used.
    /// </summary>
    static bool HasBits(BallDto ball) => ball.bx != 0 || ball.by != 0;

    static double X(BallDto ball) => HasBits(ball) ? BitConverter.Int64BitsToDouble(ball.bx) : ball.x;

    static double Y(BallDto ball) => HasBits(ball) ? BitConverter.Int64BitsToDouble(ball.by) : ball.y;
}
