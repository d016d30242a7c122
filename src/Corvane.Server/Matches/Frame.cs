namespace Corvane.Server;

/// <summary>One frame on the referee's table, and the messages that keep the clients' tables equal to it.</summary>
sealed class Frame
{
    readonly bool[] _extensionUsed = new bool[2];
    readonly bool[] _hasPlayed = new bool[2];
    readonly int _breaker;
    int _visitPots;

    /// <summary>Sets the table up from the start message alone, as the clients do, so that the two cannot differ.</summary>
    public Frame(MatchStart start, int breaker)
    {
        Start = start;
        _breaker = breaker;
        var cues = Array.ConvertAll(start.players!, card => start.ranked > 0 ? Ranking.Cue : Catalog.Cue(card.cue));
        State = MatchState.Create(Settings(start), cues[0], cues[1], breaker);
    }

    public MatchStart Start { get; }
    public MatchState State { get; }

    /// <summary>Counts every result; the state's own count stands still on a frame's last shot.</summary>
    public int ShotNo { get; private set; }

    /// <summary>The winner broke and potted the last ball without the opponent coming to the table.</summary>
    public bool Cleared =>
        State.Winner == _breaker && !_hasPlayed[1 - _breaker] && State.Reason is EndReason.EightSunk or EndReason.NineSunk;

    /// <returns>Whether the seat may have its one extension of a ranked frame now.</returns>
    public bool UseExtension(int seat)
    {
        if (Start.ranked == 0 || State.Turn != seat || _extensionUsed[seat])
            return false;
        return _extensionUsed[seat] = true;
    }

    /// <summary>Plays a stroke and reports its mission feats.</summary>
    /// <returns>Null, with nothing changed, when the stroke is refused.</returns>
    public Core.ShotResult? Shoot(int seat, ShotInput? input, double secondsTaken, Action<MissionType, int> feats)
    {
        // The rules ignore the position of a cue ball that is not being placed, but it is echoed, and JSON has only finite numbers.
        if (input == null || !double.IsFinite(input.CueX) || !double.IsFinite(input.CueY))
            return null;

        bool breakShot = State.IsBreak;
        State.ShotSeconds = secondsTaken;
        if (State.ApplyShot(seat, input, out _) is not { } result)
            return null;
        _visitPots += MissionTracker.OwnPotted(State, result).Count;
        Pass.ShotFeats(State, result, _visitPots, breakShot, feats);
        return Counted(result);
    }

    public Core.ShotResult TimeOut() => Counted(State.ApplyTimeout(State.Turn)!);

    /// <summary>The frame as it stands, for one seat.</summary>
    public MatchStart StartFor(int seat, TurnClock clock, bool held, bool resumed)
    {
        (Start.seat, Start.hold, Start.resumed) = (seat, held, resumed);
        Start.shotNo = ShotNo;
        Start.extUsed = _extensionUsed;
        Start.snap = Wire.Capture(State);
        Start.clock = (float)clock.Left;
        Start.clockTotal = (float)clock.Total;
        return Start;
    }

    public Protocol.ShotResult Report(Core.ShotResult result)
    {
        var report = Wire.Report(result, State, ShotNo);
        report.animTime = (float)ClientTiming.Replay(result);
        return report;
    }

    static MatchSettings Settings(MatchStart start) => start.ranked > 0 ? Ranking.Settings(unchecked((uint)start.seed)) : new()
    {
        Game = Wire.GameOf(start.game),
        Seed = unchecked((uint)start.seed),
        CallPocket = start.callPocket,
        Reds = start.reds > 0 ? start.reds : 15,
        Cloth = start.cloth,
        Bounce = start.bounce,
        ClosedPocket = start.closed,
        ClockSec = start.clockSec,
    };

    Core.ShotResult Counted(Core.ShotResult result)
    {
        ShotNo++;
        _hasPlayed[result.Shooter] = true;
        if (!result.TurnKept)
            _visitPots = 0;
        return result;
    }
}
