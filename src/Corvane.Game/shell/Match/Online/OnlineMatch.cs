/*
 * Queues the server's shot results and brings the local table into line with them one at a time.
 * PoolGame passes messages in through the Receive overloads, calls Tick while a match runs and
 * calls Settle once the balls have rested. During Aim, Tick takes a queued result and replays it;
 * a shot by the local player is sent first and then waits in Settle for its result. Both paths end
 * in Apply, which adopts the server's snapshot and hands the verdict to PoolGame. A result
 * numbered at or below game.ShotNo counts as a repeat and is dropped.
 */
using Corvane.Protocol;
using ServerShot = Corvane.Protocol.ShotResult;

namespace Corvane.Game;

/// <summary>
/// Keeps a match in line with its referee, the server. Every shot is played here too, so that nobody waits to see it; then the
/// server's table and verdict take the place of the local ones.
/// </summary>
sealed class OnlineMatch(PoolGame game, TurnClock clock, BallRail rail)
{
    const float LongestHoldSeconds = 290;

    /// <summary>In table units.</summary>
    const double DesyncTolerance = 1e-6;

    readonly Queue<ServerShot> _inbox = new();
    readonly AimStream _aims = new(game);

    /// <summary>The result whose shot is being replayed.</summary>
    ServerShot? _current;

    /// <summary>The clock that the server announced, and the real time from which it runs.</summary>
    (float Left, float Total, float At) _startClock;

    public int InboxCount => _inbox.Count;

    public bool AwaitingOwn { get; private set; }

    SeatMap Seating => new(game.LocalSeat);

    public void Start(MatchStart start)
    {
        game.Held = start.hold && !start.resumed;
        game.HeldUntil = Clock.RealTime + LongestHoldSeconds;
        bool hasIntro = (start.ai || start.ranked > 0) && start is { resumed: false, shotNo: 0, hold: false };
        bool laterFrame = (start.boss > 0 || start.ranked > 0) && start.frame > 0;
        // A fresh ranked frame that is not held gets 7 seconds of grace in frame 0 and 3.5 from
        // frame 1 on; a start without an intro gets none.
        Join(start, grace: !hasIntro ? 0 : laterFrame ? PoolGame.FrameIntroGrace : PoolGame.AiIntroGrace);
    }

    public void Resync(MatchStart start)
    {
        Forget();
        AbandonShot();
        game.Scene.Balls.CancelSinks();
        // The old shot has to be closed before the snapshot goes in, and the snapshot has to be in
        // before StartTurn reads whose turn it is.
        Adopt(start.snap!, start.shotNo);
        Join(start, grace: 0);
        if (game.Phase is not (Phase.Idle or Phase.Over))
        {
            // StartTurn sets the clock to a full turn, so the server's remaining time has to be
            // applied after it.
            game.StartTurn();
            ApplyStartClock();
        }
        Log.Info($"[Online] resynced at shot {game.ShotNo}, turn {game.M.Turn}");
    }

    /// <summary>Drops every result that is queued, being replayed or awaited.</summary>
    public void Forget()
    {
        _inbox.Clear();
        (_current, AwaitingOwn) = (null, false);
        _aims.Reset();
    }

    public void TurnOpens() => _aims.Reset();

    public void ApplyStartClock()
    {
        var (left, total, at) = _startClock;
        if (total > 0)
            clock.Total = total;
        // During the grace the start time lies ahead and the elapsed time is negative; the outer
        // Min keeps the clock from growing. With 30 seconds left and 7 of grace, 2 seconds in
        // gives 35, cut to 30, and 10 seconds in gives 27.
        clock.Left = game.Held ? left : MathF.Min(left, MathF.Max(0, left - (Clock.RealTime - at)));
    }

    public void Release()
    {
        game.Held = false;
        Net.I.Send(new Ready());
        _startClock.At = Clock.RealTime;
        if (game.Phase == Phase.Aim)
            ApplyStartClock();
    }

    public void Receive(ServerShot result)
    {
        if (result.shotNo > game.ShotNo)
            _inbox.Enqueue(result);
    }

    public void Receive(MatchEnd end)
    {
        // Only kept here: Tick and Settle act on it once no queued result is left to play.
        game.LastEnd = end;
        Net.I.InMatch = false;
    }

    public void Receive(Aim aim)
    {
        // An aim that arrives late, with a result waiting or the turn already passed on, would
        // move the cue in the wrong turn.
        if (game.Phase == Phase.Aim && !AwaitingOwn && _inbox.Count == 0 && game.Cur.IsRemote && Seating.Map(aim.seat) == game.M.Turn)
            _aims.Show(aim);
    }

    public void Receive(ClockExt extension)
    {
        int seat = Seating.Map(extension.seat);
        game.ExtUsed |= seat == 0;
        if (game.Phase == Phase.Aim && seat == game.M.Turn)
            clock.Set(extension.clock, extension.clockTotal);
        game.ShowToast(seat == 0 ? Loc.T("rkExtYou") : Loc.T("rkExtThem", game.Players[1].Name), ToastKind.Gold);
    }

    public void SendShot(ShotInput shot)
    {
        Net.I.Send(new Shot { shotNo = game.ShotNo, input = Wire.ToDto(shot) });
        (_current, AwaitingOwn) = (null, true);
    }

    public void Leave()
    {
        game.LocalLeft = true;
        Net.I.Send(new Leave());
        Net.I.InMatch = false;
    }

    public void Tick(float dt)
    {
        if (game.Phase != Phase.Aim || AwaitingOwn)
            return;
        // Results go before the end of the match, and the end before the aim, so a final shot is
        // still seen when its MatchEnd has already arrived.
        if (TakeNext() is { } result)
            Play(result);
        else if (game.LastEnd is { } end && !game.LocalLeft)
            End(end);
        else
            _aims.Tick(dt);
    }

    /// <summary>The balls are at rest: applies the server's word on the shot, if it has come.</summary>
    public void Settle()
    {
        // A replayed shot brings its result along, while the player's own shot takes it from the
        // inbox. With neither a result nor an end, the phase stays at Settle and PoolGame asks
        // again in the next frame.
        if ((_current ?? TakeNext()) is { } result)
            Apply(result);
        else if (game.LastEnd is { } end)
            End(end);
    }

    public void LaunchRefused(InputError error)
    {
        Log.Warn("[Online] could not play the shot locally: " + error);
        // A replay has its result at hand; the player's own shot goes straight to Settle and waits
        // there for the server.
        if (_current != null)
            Apply(_current);
        else
            game.SettleFor(0);
    }

    static ShotInput? StrokeOf(ServerShot result) => result.hasShot ? Wire.FromDto(result.input) : null;

    void Join(MatchStart start, float grace)
    {
        _startClock = (start.clock, start.clockTotal, Clock.RealTime + grace);
        if (start.hold && !game.Held)
            Net.I.Send(new Ready());
        Net.I.InMatch = true;
    }

    /// <summary>Skips repeats, which get into the inbox while the first copy is still queued or being replayed.</summary>
    ServerShot? TakeNext()
    {
        while (_inbox.TryDequeue(out var result))
        {
            if (result.shotNo > game.ShotNo)
                return result;
        }
        return null;
    }

    void Play(ServerShot result)
    {
        if (StrokeOf(result) is not { } shot)
        {
            Apply(result);
            return;
        }
        _current = result;

        // Any finite angle is a legal shot, but no turn of the cue would ever change a huge one.
        game.Aim = shot.Angle % Math.Tau;
        game.Spin = new Vector2((float)shot.SpinX, (float)shot.SpinY);
        if (game.CallsNow)
            game.Called = shot.CalledPocket;
        game.BeginStrike(shot, Seating.Map(result.seat));
    }

    void Apply(ServerShot result)
    {
        (_current, AwaitingOwn) = (null, false);
        AbandonShot();
        // The comparison has to come before Adopt, which overwrites the local table. A result
        // without a shot does not count as a desync.
        if (result.hasShot && !Wire.SameBalls(game.M, result.snap, DesyncTolerance))
        {
            game.Desyncs++;
            Log.Warn($"[Online] shot {result.shotNo}: table corrected from the server");
        }
        Adopt(result.snap!, result.shotNo);
        // Verdict reads the next turn and the ball in hand from the table, so it needs the adopted
        // snapshot.
        game.HandleResult(Verdict(result));
        // HandleResult has opened the next turn with the local shot clock; the server's length
        // replaces it.
        if (game.Phase == Phase.Aim && result.clockTotal > 0)
            clock.Set(result.clockTotal, result.clockTotal);
    }

    void End(MatchEnd end)
    {
        AbandonShot();
        // A negative winner names no seat, and then youWon decides. With LocalSeat 1, a winner of
        // 1 maps to 0, the local player.
        int winner = end.winner >= 0 ? Seating.Map(end.winner) : end.youWon ? 0 : 1;
        game.M.Forfeit(1 - winner, (EndReason)end.reason);
        game.EndMatch(winner, (EndReason)end.reason, Foul.None);
    }

    /// <summary>The rules core has to finish a shot before it takes another; what it makes of this one does not count.</summary>
    void AbandonShot()
    {
        if (game.M.ShotInProgress)
            game.M.FinishShot();
    }

    void Adopt(SnapshotDto snap, int shotNo)
    {
        Wire.Restore(game.M, Seating.MapSnap(snap));
        game.ShotNo = shotNo;
        rail.Rebuild();
    }

    Core.ShotResult Verdict(ServerShot result)
    {
        var foul = (Foul)result.foul;
        var verdict = new Core.ShotResult
        {
            Shooter = Seating.Map(result.seat),
            Input = StrokeOf(result),
            Rule = new RuleResult
            {
                Foul = foul,
                Respot = result.respot,
                KeepTurn = result.turnKept,
                BallInHand = game.M.BallInHand,
                Assign = (BallGroup)result.assigned,
                Lowest = result.lowest,
                Points = result.points,
                Penalty = game.IsSnooker && foul != Foul.None ? Math.Max(Snooker.MinPenalty, result.penalty) : result.penalty,
            },
            Assigned = (BallGroup)result.assigned,
            Respotted = result.respot,
            TurnKept = result.turnKept,
            NextTurn = game.M.Turn,
            NextBallInHand = game.M.BallInHand,
            MatchOver = result.matchOver,
            Winner = Seating.Map(result.winner),
            Reason = (EndReason)result.reason,
        };
        verdict.Summary.Pocketed.AddRange(result.pocketed ?? []);
        // Ball 0 is the cue ball; the list has to be filled before this test.
        verdict.Summary.CueScratch = verdict.Summary.Pocketed.Contains(0);
        return verdict;
    }
}
