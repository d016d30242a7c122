namespace Corvane.Core;

/// <summary>Follows one seat's missions through a campaign frame; it reports, and the frame's referee acts on it.</summary>
public sealed class MissionTracker
{
    const int MaxMissions = 4;

    // The saved array: seat and mission count, four numbers a mission, then the counters.
    const int SavedHeader = 2;
    const int SavedPerMission = 4;
    const int SavedCounters = 8;

    /// <summary>Own balls left in games where missions never run out of them.</summary>
    const int Plenty = 99;

    const double LongShotDistance = 500;

    /// <summary>How far to either side of a ball's centre the cue ball may be aimed and still hit it, in ball radii.</summary>
    const double ThinnestHit = 1.85;

    public readonly MissionSpec[] Specs;
    public readonly int Seat;
    public readonly State[] Status;

    /// <summary>The progress of each counted mission.</summary>
    public readonly int[] Count;

    /// <summary>The turns at the table that the seat has begun.</summary>
    public int Visits;

    public int VisitPots;

    /// <summary>The golden ball's id, or -1.</summary>
    public int Golden = -1;

    /// <summary>The pocket of a marked-pocket mission, or -1.</summary>
    public int Marked = -1;

    /// <summary>The pocket the 8 must drop into, or -1.</summary>
    public int EightPocket = -1;

    public int LastShooter = -1;
    public int Fouls;

    // Its own, so that missions never disturb the frame's draws.
    readonly Rng _rng;

    public MissionTracker(MissionSpec[]? specs, int seat, uint seed, int closedPocket = -1)
    {
        Specs = specs ?? [];
        Seat = seat;
        _rng = new Rng(seed | 1);
        Status = Array.ConvertAll(Specs, spec => spec.IsConstraint ? State.Done : State.Pending);
        Count = new int[Specs.Length];
        if (IndexOf(MissionKind.MarkedPocket) >= 0)
            Marked = DrawPocket(closedPocket);
        if (IndexOf(MissionKind.EightPocket) >= 0)
            EightPocket = DrawPocket(closedPocket);
    }

    public enum State
    {
        Pending = 0,
        Done = 1,
        Failed = 2,
    }

    public bool Done => Array.TrueForAll(Status, status => status == State.Done);
    public bool Failed => Array.Exists(Status, status => status == State.Failed);

    /// <summary>A mission is open that must be done before the key ball falls, rather than by potting it.</summary>
    public bool LocksKeyBall
    {
        get
        {
            for (int i = 0; i < Specs.Length; i++)
            {
                if (Status[i] != State.Done && !Specs[i].OnFinal)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Whether a mission of this kind is still pending.</summary>
    public bool Awaits(MissionKind kind)
    {
        for (int i = 0; i < Specs.Length; i++)
        {
            if (Specs[i].Kind == kind && Status[i] == State.Pending)
                return true;
        }
        return false;
    }

    /// <summary>Records a shot of either seat; m is the frame after the shot was judged, secs how long the shooter took.</summary>
    public void OnShot(MatchState m, ShotResult res, Ball[]? before, ShotRunner? runner, double secs)
    {
        if (!NoteShooter(res.Shooter))
            return;

        var shot = new Shot(m, res, before, runner, res.Foul == Foul.None ? OwnPotted(m, res) : []);
        if (!shot.Fair)
            Fouls++;
        VisitPots += shot.Own.Count;
        FailBroken(slow: secs >= Campaign.QuickSeconds, foul: !shot.Fair);
        for (int i = 0; i < Specs.Length; i++)
        {
            if (Status[i] != State.Pending)
                continue;
            int progress = Progress(Specs[i].Kind, shot);
            Count[i] += progress;
            if ((progress > 0 && Count[i] >= Specs[i].N) || Completes(Specs[i], shot))
                Status[i] = State.Done;
        }
        CheckGolden(m);
        CheckImpossible(m);
    }

    public void OnTimeout(MatchState m, int player)
    {
        if (!NoteShooter(player))
            return;
        Fouls++;
        FailBroken(slow: true, foul: true);
        CheckImpossible(m);
    }

    /// <summary>The whole state as the flat array that travels in shot results and snapshots.</summary>
    public int[] Save() =>
    [
        Seat, Specs.Length,
        .. Specs.SelectMany((spec, i) => new[] { (int)spec.Kind, spec.N, (int)Status[i], Count[i] }),
        Visits, VisitPots, Golden, Marked, EightPocket, LastShooter, Fouls, unchecked((int)_rng.State),
    ];

    /// <summary>Rebuilds a saved tracker, with the seats mirrored when swap is set; null for a malformed array.</summary>
    public static MissionTracker? Load(int[]? a, bool swap = false)
    {
        if (a is not [0 or 1, >= 0 and <= MaxMissions, ..])
            return null;
        int countersAt = SavedHeader + SavedPerMission * a[1];
        if (a.Length < countersAt + SavedCounters)
            return null;

        var missions = a[SavedHeader..countersAt].Chunk(SavedPerMission).ToArray();
        var counters = a.AsSpan(countersAt);
        int Mirrored(int seat) => seat < 0 ? -1 : swap ? 1 - seat : seat;
        var tracker = new MissionTracker([.. missions.Select(row => new MissionSpec((MissionKind)row[0], row[1]))], Mirrored(a[0]), seed: 1)
        {
            Visits = counters[0],
            VisitPots = counters[1],
            Golden = counters[2],
            Marked = counters[3],
            EightPocket = counters[4],
            LastShooter = Mirrored(counters[5]),
            Fouls = counters[6],
        };
        tracker._rng.State = unchecked((uint)counters[7]);
        for (int i = 0; i < missions.Length; i++)
            (tracker.Status[i], tracker.Count[i]) = ((State)missions[i][2], missions[i][3]);

        static bool PocketOrNone(int pocket) => pocket is >= -1 and < Table.PocketCount;
        bool statesKnown = Array.TrueForAll(tracker.Status, Enum.IsDefined);
        return counters[5] <= 1 && statesKnown && PocketOrNone(tracker.Marked) && PocketOrNone(tracker.EightPocket) ? tracker : null;
    }

    /// <summary>The potted balls that count for the shooter: in 8-ball those of their group, otherwise all.</summary>
    public static List<int> OwnPotted(MatchState m, ShotResult res)
    {
        var group = m.Groups[res.Shooter];
        return res.Summary.Pocketed.FindAll(id => m.Game != GameType.EightBall || (group != BallGroup.None && Rules.GroupOf(id) == group));
    }

    /// <summary>Whether a ball met a cushion after it was hit; a potted ball has no later events.</summary>
    public static bool Banked(IEnumerable<ShotEvent> events, int id) => events
        .TakeWhile(e => e.Type != ShotEventType.Pocket || e.A != id)
        .SkipWhile(e => !e.IsContactOf(id))
        .Any(e => IsCushionOf(e, id));

    /// <summary>Whether the cue ball met a cushion before any ball.</summary>
    public static bool Kicked(IEnumerable<ShotEvent> events) => events.TakeWhile(e => !e.IsContactOf(0)).Any(e => IsCushionOf(e, 0));

    /// <summary>Whether a ball was first hit by another object ball.</summary>
    public static bool ComboPot(IEnumerable<ShotEvent> events, int id) =>
        events.Where(e => e.IsContactOf(id)).Take(1).Any(e => (e.A == id ? e.B : e.A) != 0);

    /// <summary>How far the cue ball ran on along the line of aim after its first contact; negative when it came back.</summary>
    public static double Along(ShotResult res, ShotRunner? runner, MatchState m)
    {
        if (runner is not { CueContacted: true } || res.Summary.CueScratch || res.Input is not { } input)
            return 0;
        return (m.Cue.X - runner.CueContactX) * Math.Cos(input.Angle) + (m.Cue.Y - runner.CueContactY) * Math.Sin(input.Angle);
    }

    /// <summary>How far from its first contact the cue ball ended.</summary>
    public static double Moved(ShotRunner runner, MatchState m) => MathX.Len(m.Cue.X - runner.CueContactX, m.Cue.Y - runner.CueContactY);

    /// <summary>Whether the target lay more than half the table from the cue ball.</summary>
    public static bool LongShot(Ball[]? before, int target) =>
        before != null && target >= 0 && Ball.Find(before, 0) is { } cue && Ball.Find(before, target) is { } ball
        && MathX.Len(ball.X - cue.X, ball.Y - cue.Y) > LongShotDistance;

    static bool IsCushionOf(ShotEvent e, int id) => e.Type == ShotEventType.Cushion && e.A == id;

    /// <summary>Whether the player to move can hit no legal ball along a straight line.</summary>
    static bool Snookered(MatchState m)
    {
        var targets = m.LegalTargets();
        return targets.Count > 0 && !m.Balls.Any(ball => targets.Contains(ball.Id) && InSight(m, ball));
    }

    static bool InSight(MatchState m, Ball target)
    {
        double dx = target.X - m.Cue.X, dy = target.Y - m.Cue.Y;
        double distance = MathX.Len(dx, dy);
        bool Clear(double radii)
        {
            double side = radii * Table.R / distance;
            return Geometry.PathClear(m.Balls, m.Cue.X, m.Cue.Y, target.X - dy * side, target.Y + dx * side, 0, target.Id);
        }
        return distance < 1e-6 || Clear(0) || Clear(ThinnestHit) || Clear(-ThinnestHit);
    }

    /// <summary>Starts a new visit when the table changes hands; true when the player is the tracked seat.</summary>
    bool NoteShooter(int player)
    {
        if (player == Seat && LastShooter != Seat)
        {
            Visits++;
            VisitPots = 0;
        }
        LastShooter = player;
        return player == Seat;
    }

    void FailBroken(bool slow, bool foul)
    {
        for (int i = 0; i < Specs.Length; i++)
        {
            bool broken = Specs[i].Kind switch
            {
                MissionKind.Quick => slow,
                MissionKind.NoFoul => foul,
                MissionKind.Clearance => Status[i] == State.Pending && Visits > Specs[i].N,
                _ => false,
            };
            if (broken)
                Status[i] = State.Failed;
        }
    }

    /// <summary>What a shot adds to a counted mission.</summary>
    int Progress(MissionKind kind, Shot shot) => kind switch
    {
        MissionKind.MarkedPocket => shot.Own.Count(id => shot.Summary.DroppedIn(id, Marked)),
        MissionKind.Bank => shot.Own.Count(id => Banked(shot.Events, id)),
        _ => shot.Own.Count > 0 && PotCounts(kind, shot) ? 1 : 0,
    };

    static bool PotCounts(MissionKind kind, Shot shot)
    {
        var (m, res, before, runner, own) = shot;
        double ballWidth = 2 * Table.R;
        return kind switch
        {
            MissionKind.Power => res.Input?.Power >= Campaign.PowerAtLeast,
            MissionKind.Soft => res.Input?.Power <= Campaign.SoftAtMost,
            MissionKind.Kick => Kicked(res.Events),
            MissionKind.Combo => own.Exists(id => ComboPot(res.Events, id)),
            MissionKind.Double => own.Count >= 2,
            MissionKind.Draw => res.Input?.SpinY <= -Campaign.SpinAtLeast && Along(res, runner, m) <= -ballWidth,
            MissionKind.Follow => res.Input?.SpinY >= Campaign.SpinAtLeast && Along(res, runner, m) >= ballWidth,
            MissionKind.Stop => runner is { CueContacted: true } && !res.Summary.CueScratch && Moved(runner, m) < ballWidth,
            MissionKind.Long => own.Contains(res.Summary.FirstHit) && LongShot(before, res.Summary.FirstHit),
            MissionKind.QuietCue => !res.Summary.CueScratch && !res.Events.Exists(e => IsCushionOf(e, 0)),
            _ => false,
        };
    }

    /// <summary>Whether a shot meets a mission that is not counted.</summary>
    bool Completes(MissionSpec spec, Shot shot) => spec.Kind switch
    {
        MissionKind.Streak => VisitPots >= spec.N,
        MissionKind.Golden => shot.Own.Contains(Golden),
        MissionKind.Safety => shot.Fair && !shot.Result.TurnKept && !shot.Result.MatchOver && Snookered(shot.Match),
        MissionKind.EightBank => shot.FairlyPotted(Rules.Eight) && Banked(shot.Events, Rules.Eight),
        MissionKind.Clearance => shot.FairlyPotted(Rules.Eight) && shot.Result.MatchOver && shot.Result.Winner == Seat,
        MissionKind.EightPocket => shot.Fair && shot.Summary.DroppedIn(Rules.Eight, EightPocket),
        MissionKind.NineCombo => shot.FairlyPotted(Rules.Nine) && ComboPot(shot.Events, Rules.Nine),
        MissionKind.SnookerBreak => shot.Match.Break >= spec.N,
        _ => false,
    };

    /// <summary>Draws a golden ball once the seat has a group, and again whenever it leaves the table without counting.</summary>
    void CheckGolden(MatchState m)
    {
        int mission = IndexOf(MissionKind.Golden);
        if (mission < 0 || Status[mission] != State.Pending || m.Game != GameType.EightBall || m.Groups[Seat] == BallGroup.None)
            return;
        if (Ball.Find(m.Balls, Golden) is { On: true })
            return;

        var candidates = Array.FindAll(Rules.Ids(m.Groups[Seat]), id => Ball.Find(m.Balls, id) is { On: true });
        if (candidates.Length > 0)
            Golden = candidates[_rng.NextInt(candidates.Length)];
        else
            Status[mission] = State.Failed;
    }

    /// <summary>Fails the missions for which too few own balls are left.</summary>
    void CheckImpossible(MatchState m)
    {
        int left = m.Game switch
        {
            GameType.NineBall => Ball.ObjectIds(m.Balls).Count,
            GameType.EightBall => m.Groups[Seat] == BallGroup.None ? Rules.Solids.Length : m.CountOnTable(m.Groups[Seat]),
            _ => Plenty,
        };
        for (int i = 0; i < Specs.Length; i++)
        {
            int needed = Specs[i].Kind switch
            {
                MissionKind.Streak => Specs[i].N - VisitPots,
                _ when m.Game == GameType.Snooker => 0,
                MissionKind.Double => 2,
                MissionKind.Power or MissionKind.Soft or MissionKind.MarkedPocket or MissionKind.Bank or MissionKind.Kick
                    or MissionKind.Combo or MissionKind.Draw or MissionKind.Follow or MissionKind.Stop or MissionKind.Long
                    or MissionKind.QuietCue => Specs[i].N - Count[i],
                _ => 0,
            };
            if (Status[i] == State.Pending && left < needed)
                Status[i] = State.Failed;
        }
    }

    int IndexOf(MissionKind kind) => Array.FindIndex(Specs, spec => spec.Kind == kind);

    int DrawPocket(int closedPocket)
    {
        int pocket = _rng.NextInt(Table.PocketCount);
        while (pocket == closedPocket)
            pocket = _rng.NextInt(Table.PocketCount);
        return pocket;
    }

    /// <summary>One of the seat's shots, with the own balls it potted fairly.</summary>
    sealed record Shot(MatchState Match, ShotResult Result, Ball[]? Before, ShotRunner? Runner, List<int> Own)
    {
        public bool Fair => Result.Foul == Foul.None;
        public ShotSummary Summary => Result.Summary;
        public List<ShotEvent> Events => Result.Events;

        public bool FairlyPotted(int id) => Fair && Summary.Pocketed.Contains(id);
    }
}
