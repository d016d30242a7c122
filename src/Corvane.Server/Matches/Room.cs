namespace Corvane.Server;

/// <summary>Referees one match from its first frame to its payout: turns, clocks, holds and absent players.</summary>
sealed class Room
{
    readonly House _house;
    readonly Contest _contest;
    readonly Seat[] _seats;
    readonly TurnClock _clock;
    readonly ComputerPlayer _computer;

    /// <summary>Ends a hold, or the break between two frames.</summary>
    readonly Alarm _pause;
    readonly Alarm[] _absence;
    readonly double[] _expectedBy = new double[2];

    /// <summary>Null between frames and after the last.</summary>
    Frame? _frame;
    bool _held;

    /// <summary>A stroke is being played away from the loop; the turn waits for it.</summary>
    bool _striking;

    /// <summary>When the clients will have played out the latest shot.</summary>
    double _shownAt;

    Room(House house, Contest contest)
    {
        (_house, _contest, _seats) = (house, contest, contest.Seats);
        _clock = new TurnClock(house.Loop);
        _computer = new ComputerPlayer(house);
        _pause = new Alarm(house.Loop);
        _absence = [new(house.Loop), new(house.Loop)];
    }

    double Now => _house.Loop.Now;

    IEnumerable<Player> People => _seats.Select(seat => seat.Player).OfType<Player>();

    /// <summary>Starts a match whose entries have been paid.</summary>
    public static void Open(House house, Contest contest)
    {
        var room = new Room(house, contest);
        foreach (var player in room.People)
            player.Room = room;
        room.StartFrame();
        foreach (var player in room.People.Where(player => player.Connection == null))
            room.Dropped(player);
    }

    /// <returns>Done once the message has had its effect, which for a shot is when its result has been sent.</returns>
    public Task Handle(Player player, Msg message)
    {
        int seat = SeatOf(player);
        switch (message, _frame)
        {
            case (Leave, _):
                End(1 - seat, EndReason.Forfeit);
                break;
            // Past a human pace, chat is dropped without a word: a refusal would only be more traffic.
            case (Chat chat, _) when MaySay(player.Account, chat.idx) && _seats[seat].Pace?.MaySay(Now) == true:
                _seats[1 - seat].Send(new Chat { seat = seat, idx = chat.idx });
                break;
            // Aims past the pace of a steady hand are dropped in the same way: the next one says where the cue is.
            case (Aim aim, { } frame) when frame.State.Turn == seat && IsFinite(aim) && _seats[seat].Pace?.MayAim(Now) == true:
                Relay(seat, aim);
                break;

            // An older number means that a time-out crossed the shot; its result is on the way and will set the client right.
            // While the mover's stroke is being played, nobody else has a shot to make.
            case (Shot shot, { } frame) when shot.shotNo >= frame.ShotNo && !_striking:
                if (shot.shotNo == frame.ShotNo && frame.State.Turn == seat)
                    return Strike(frame, seat, Wire.FromDto(shot.input), refused: () => Resync(player, frame));
                Resync(player, frame);
                break;
            case (Ready, { } frame) when _held && !_striking:
                OpenTurn(frame, Now);
                break;
            case (Extend, { } frame) when !_striking && frame.UseExtension(seat):
                _clock.Extend(Ranking.Extension);
                SendBoth(new ClockExt { seat = seat, clock = (float)_clock.Left, clockTotal = (float)_clock.Total });
                break;
        }
        return Task.CompletedTask;
    }

    /// <summary>The player's connection is lost. The clock runs on.</summary>
    public void Dropped(Player player)
    {
        int seat = SeatOf(player);
        _expectedBy[seat] = Now + Ranking.ReconnectGrace;
        _absence[seat].At(_expectedBy[seat], () => End(1 - seat, EndReason.Disconnect));
        ReportAbsence(seat);
    }

    public void Returned(Player player)
    {
        int seat = SeatOf(player);
        _absence[seat].Cancel();
        _seats[1 - seat].Send(new OpponentStatus { connected = true });
        if (_frame != null)
            player.Send(_frame.StartFor(seat, _clock, _held, resumed: true));
        if (_seats[1 - seat].Player is { Connection: null })
            ReportAbsence(1 - seat);
    }

    static bool MaySay(Account account, int line) =>
        line is >= 0 and <= Chat.MaxIdx || (Pass.PackOf(line) is { } pack && account.Owned.Packs.Contains(pack));

    static bool IsFinite(Aim aim) => double.IsFinite(aim.angle + aim.power + aim.spinX + aim.spinY + aim.cueX + aim.cueY);

    void StartFrame()
    {
        int index = _seats[0].FramesWon + _seats[1].FramesWon;
        var start = _contest.Describe(index);
        start.roomId = Guid.NewGuid().ToString("N");
        start.seed = unchecked((int)_house.NewSeed());
        start.frame = index;
        start.framesWon = [_seats[0].FramesWon, _seats[1].FramesWon];
        start.players = [_seats[0].Card, _seats[1].Card];

        var frame = _frame = new Frame(start, breaker: (_contest.Breaker + index) % 2);
        frame.State.Mission = _contest.Missions(start);
        if (start.hold)
            Hold(frame);
        else
            OpenTurn(frame, Now + ClientTiming.Intro(start));
        for (int seat = 0; seat < _seats.Length; seat++)
            _seats[seat].Send(frame.StartFor(seat, _clock, _held, resumed: false));
    }

    void Hold(Frame frame)
    {
        _held = true;
        _clock.Start(Now + ClientTiming.Hold, frame.State.ShotClock, expire: null);
        _pause.At(_clock.OpensAt, () => OpenTurn(frame, Now));
    }

    void OpenTurn(Frame frame, double opensAt)
    {
        StopTimers();
        int seat = frame.State.Turn;
        if (_seats[seat].Computer is not { } level)
        {
            _clock.Start(opensAt, frame.State.ShotClock, TimeOut);
            return;
        }

        // A search that waits its turn on a busy server is not the computer's fault, so it has no deadline.
        _clock.Start(opensAt, frame.State.ShotClock, expire: null);
        _computer.TakeTurn(frame.State, level, opensAt, aim => Relay(seat, aim), input => Strike(frame, seat, input, refused: TimeOut));

        void TimeOut() => Judge(frame, frame.TimeOut());
    }

    /// <summary>Plays a stroke off the loop and judges it, unless the frame has ended meanwhile. The clock waits for it.</summary>
    async Task Strike(Frame frame, int seat, ShotInput? input, Action refused)
    {
        (_striking, double taken) = (true, _clock.Elapsed);
        _clock.Stop();
        _pause.Cancel();
        Frame.Stroke? stroke;
        try
        {
            stroke = await _house.Strokes.Run(() => frame.Play(seat, input, taken), _house.Loop.Stopping);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // Refused instead: the turn goes on, and runs out if nothing better comes.
            _house.Options.Log($"[Server] a stroke failed: {e}");
            stroke = null;
        }
        finally
        {
            _striking = false;
        }

        if (_frame != frame)
            return;
        if (stroke == null)
        {
            if (_held)
                Hold(frame);
            else
                _clock.Resume();
            refused();
            return;
        }
        var result = frame.Adopt(stroke);
        try
        {
            CountFeats(_seats[seat].Player, stroke.Feats);
        }
        finally
        {
            // The table has moved on, whatever became of the missions.
            Judge(frame, result);
        }
    }

    /// <summary>Sets a client that played a stroke which does not stand back to the table as it is.</summary>
    void Resync(Player player, Frame frame) => player.Send(frame.StartFor(SeatOf(player), _clock, _held, resumed: true));

    void CountFeats(Player? player, List<(MissionType Type, int Amount)> feats)
    {
        // Most shots advance no mission, and need no write.
        if (player == null || !feats.Exists(feat => player.Account.Pass.Wants(feat.Type)))
            return;
        using var change = _house.Ledger.Begin();
        var pass = change.Edit(player).Pass;
        feats.ForEach(feat => pass.Count(feat.Type, feat.Amount));
        change.Commit();
    }

    void Judge(Frame frame, Core.ShotResult result)
    {
        SendBoth(frame.Report(result));
        _shownAt = Now + ClientTiming.Replay(result);
        if (result.Foul != Foul.None)
            _seats[result.Shooter].Fouls++;
        if (!result.MatchOver)
        {
            OpenTurn(frame, _shownAt);
            return;
        }

        var winner = _seats[result.Winner];
        winner.FramesWon++;
        winner.Clearances += frame.Cleared ? 1 : 0;
        if (winner.FramesWon == _contest.RaceTo)
        {
            End(result.Winner, result.Reason);
            return;
        }
        CloseFrame();
        _pause.At(_shownAt + ClientTiming.FrameBreak, StartFrame);
        _contest.FrameEnded();
    }

    void CloseFrame()
    {
        StopTimers();
        for (int seat = 0; seat < _seats.Length; seat++)
            _seats[seat].OwnPots += _frame?.State.OwnPots[seat] ?? 0;
        _frame = null;
    }

    void End(int winner, EndReason reason)
    {
        CloseFrame();
        Array.ForEach(_absence, alarm => alarm.Cancel());
        foreach (var player in People)
            player.Room = null;

        var result = new MatchResult(winner, reason, Math.Max(Now, _shownAt));
        try
        {
            Settlement.Pay(_house, _contest, result);
            RematchWindow.Open(_house, _contest, result);
        }
        catch
        {
            // Unpaid, the match is as one cut short by a crash: the next hello ends it on the client and returns the entry.
            foreach (var player in People)
                player.Connection?.Close();
            throw;
        }
        finally
        {
            _contest.Ended(result);
        }
    }

    void StopTimers()
    {
        _held = false;
        _pause.Cancel();
        _clock.Stop();
        _computer.Stop();
    }

    void Relay(int seat, Aim aim)
    {
        aim.seat = seat;
        _seats[1 - seat].Send(aim);
    }

    void ReportAbsence(int seat) =>
        _seats[1 - seat].Send(new OpponentStatus { connected = false, grace = (float)(_expectedBy[seat] - Now) });

    void SendBoth(Msg message) => Array.ForEach(_seats, seat => seat.Send(message));

    int SeatOf(Player player) => _seats[0].Player == player ? 0 : 1;
}
