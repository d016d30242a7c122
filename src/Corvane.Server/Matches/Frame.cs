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

    /// <summary>Replaced by the table of every stroke that stands.</summary>
    public MatchState State { get; private set; }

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

    /// <summary>A stroke played on a copy of the table, with the mission feats that it earned.</summary>
    public sealed record Stroke(MatchState Table, Core.ShotResult Result, int VisitPots, List<(MissionType Type, int Amount)> Feats);

    /// <summary>Plays a stroke on a copy of the table. Safe on any thread while the loop leaves the frame alone.</summary>
    /// <returns>Null when the stroke is refused.</returns>
    public Stroke? Play(int seat, ShotInput? input, double secondsTaken)
    {
        // The rules ignore the position of a cue ball that is not being placed, but it is echoed, and JSON has only finite numbers.
        if (input == null || !double.IsFinite(input.CueX) || !double.IsFinite(input.CueY))
            return null;

        var table = State.Clone();
        bool breakShot = table.IsBreak;
        table.ShotSeconds = secondsTaken;
        if (table.ApplyShot(seat, input, out _) is not { } result)
            return null;
        int visitPots = _visitPots + MissionTracker.OwnPotted(table, result).Count;
        List<(MissionType, int)> feats = [];
        Pass.ShotFeats(table, result, visitPots, breakShot, (type, amount) => feats.Add((type, amount)));
        return new Stroke(table, result, visitPots, feats);
    }

    /// <summary>Puts the table of a stroke played on this frame's present table in its place.</summary>
    public Core.ShotResult Adopt(Stroke stroke)
    {
        (State, _visitPots) = (stroke.Table, stroke.VisitPots);
        return Counted(stroke.Result);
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

    /// <summary>The settings as the game rebuilds them from the start, field for field.</summary>
    static MatchSettings Settings(MatchStart start)
    {
        if (start.ranked > 0)
            return Ranking.Settings(unchecked((uint)start.seed));
        var settings = new MatchSettings
        {
            Game = Wire.GameOf(start.game),
            Seed = unchecked((uint)start.seed),
            CallPocket = start.callPocket,
            Reds = start.reds > 0 ? start.reds : 15,
        };

        // The game reads the table's variations only from a boss's start.
        if (Campaign.Get(start.boss) != null)
        {
            settings.Cloth = start.cloth > 0 ? start.cloth : 1;
            settings.Bounce = start.bounce;
            settings.ClosedPocket = start.closed;
            settings.ClockSec = start.clockSec;
        }
        return settings;
    }

    Core.ShotResult Counted(Core.ShotResult result)
    {
        ShotNo++;
        _hasPlayed[result.Shooter] = true;
        if (!result.TurnKept)
            _visitPots = 0;
        return result;
    }
}
