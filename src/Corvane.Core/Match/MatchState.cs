namespace Corvane.Core;

/// <summary>One frame between seats 0 and 1: checks and starts shots, and hands them to the referee once the balls stop.</summary>
/// <remarks>Deterministic given the settings' seed, so the server and both clients run the same frame.</remarks>
public sealed class MatchState
{
    /// <summary>Simulated seconds after which a shot is stopped and judged as it lies.</summary>
    public const double MaxShotSeconds = 30;

    const double SpinTolerance = 1e-6;

    public MatchSettings Settings = new();

    /// <summary>Sorted by id, the cue ball first.</summary>
    public Ball[] Balls = [];

    public BallGroup[] Groups = new BallGroup[2];
    public CueStats[] Cues = new CueStats[2];

    /// <summary>The balls each seat has potted that count for it.</summary>
    public int[] OwnPots = new int[2];

    public int Turn;
    public bool IsBreak = true;
    public bool BallInHand = true;

    /// <summary>A ball in hand must be placed behind the head string, or in the D.</summary>
    public bool Kitchen = true;

    public int ShotCount;
    public bool Over;
    public int Winner = -1;
    public EndReason Reason;
    public Rng Rng = new(0);
    public int[] Score = new int[2];
    public int[] HighBreak = new int[2];
    public bool OnColour;

    /// <summary>The points of the snooker break in progress.</summary>
    public int Break;

    /// <summary>The shots in a row with which the player has kept the table.</summary>
    public int Run;

    public MissionTracker? Mission;

    /// <summary>How long the shooter took over the coming shot, for the missions; the host sets it.</summary>
    public double ShotSeconds;

    Pending? _pending;

    public GameType Game => Settings.Game;
    public bool ShotInProgress => _pending != null;
    public Ball Cue => Balls[0];

    /// <summary>The coming shot must name the 8-ball's pocket.</summary>
    public bool NeedsCall => !Over && Settings.CallPocket && OnEight(Turn) && Ball.Find(Balls, Rules.Eight) is { On: true };

    /// <summary>The seconds allowed for the coming shot.</summary>
    public double ShotClock =>
        Game == GameType.Practice ? double.PositiveInfinity
        : Settings.ClockSec > 0 ? Settings.ClockSec
        : Settings.RankedClock ? Ranking.ShotClock(ShotCount)
        : Catalog.ShotClock(ShotCount, Cues[Turn]);

    /// <summary>Racks a new frame; seat 0 without a cue gets the starter cue, and seat 1 without one gets seat 0's.</summary>
    public static MatchState Create(MatchSettings settings, CueStats? cue0 = null, CueStats? cue1 = null, int firstTurn = 0)
    {
        settings.Apply();
        var rng = new Rng(settings.Seed);
        cue0 ??= Catalog.Cues[0];
        var state = new MatchState
        {
            Settings = settings,
            Rng = rng,
            Balls = settings.Game switch
            {
                GameType.NineBall => Rack.Rack9(rng),
                GameType.Snooker => Snooker.Rack(settings.Reds, rng),
                _ => Rack.Rack8(rng),
            },
            IsBreak = settings.Game != GameType.Snooker,
            Cues = [cue0, cue1 ?? cue0],
            Turn = settings.Players == 1 ? 0 : firstTurn,
        };
        state.BeginTurn(ballInHand: true, kitchen: true);
        return state;
    }

    /// <summary>An independent copy that shares only the settings, without any shot in progress.</summary>
    public MatchState Clone()
    {
        var copy = (MatchState)MemberwiseClone();
        copy.Balls = Ball.CloneAll(Balls);
        copy.Groups = [.. Groups];
        copy.Cues = [.. Cues];
        copy.OwnPots = [.. OwnPots];
        copy.Score = [.. Score];
        copy.HighBreak = [.. HighBreak];
        copy.Rng = new Rng(Rng.State);
        copy.Mission = MissionTracker.Load(Mission?.Save(), swap: false);
        copy.ShotSeconds = 0;
        copy._pending = null;
        return copy;
    }

    public void UseTable() => Settings.Apply();

    /// <summary>Whether an 8-ball player has cleared their group.</summary>
    public bool OnEight(int player) => Game == GameType.EightBall && Groups[player] != BallGroup.None && CountOnTable(Groups[player]) == 0;

    /// <summary>The balls the player to move may hit first.</summary>
    public List<int> LegalTargets() => Rules.LegalTargets(Game, Balls, GroupToPlay);

    public InputError ValidatePlacement(double x, double y)
    {
        UseTable();
        if (!BallInHand)
            return InputError.NoBallInHand;
        if (double.IsNaN(x) || double.IsNaN(y))
            return InputError.BadPlacement;
        if (Kitchen && !Rules.InHandArea(Game, x, y))
            return InputError.OutsideKitchen;
        return Rack.PositionFree(Balls, x, y, 0) ? InputError.None : InputError.BadPlacement;
    }

    public InputError Validate(int player, ShotInput? input)
    {
        UseTable();
        if (Over)
            return InputError.MatchOver;
        if (ShotInProgress)
            return InputError.ShotInProgress;
        if (player != Turn)
            return InputError.NotYourTurn;
        if (input == null || !double.IsFinite(input.Angle))
            return InputError.BadAngle;
        if (input.Power is not (> 0 and <= 1))
            return InputError.BadPower;
        if (!(MathX.Len(input.SpinX, input.SpinY) <= Cues[player].SpinMax + SpinTolerance))
            return InputError.BadSpin;
        var placement = input.PlaceCue ? ValidatePlacement(input.CueX, input.CueY) : InputError.None;
        return placement != InputError.None ? placement : ValidateCall(input.CalledPocket);
    }

    /// <summary>Strikes the cue ball and returns the runner that moves this frame's own balls; null when the input is refused.</summary>
    public ShotRunner? BeginShot(int player, ShotInput? input, out InputError error)
    {
        error = Validate(player, input);
        if (error != InputError.None || input == null)
            return null;

        if (input.PlaceCue)
            Cue.Place(input.CueX, input.CueY);
        double speed = Cues[player].PowerToSpeed(input.Power) * (IsBreak ? PoolPhysics.Config.BreakSpeedFactor : 1);
        var runner = new ShotRunner(Balls, IsBreak ? speed : 0, Rng);
        _pending = new Pending(player, input.Clone(), Ball.IdsOnTable(Balls), speed, runner, Ball.CloneAll(Balls));
        PoolPhysics.Strike(Cue, Math.Cos(input.Angle), Math.Sin(input.Angle), speed, input.SpinX, input.SpinY);
        BallInHand = false;
        return runner;
    }

    /// <summary>Runs what is left of the shot in progress, judges it and sets up what follows.</summary>
    public ShotResult FinishShot()
    {
        var shot = _pending ?? throw new InvalidOperationException("No shot in progress");
        UseTable();
        var runner = shot.Runner.Run(MaxShotSeconds);
        _pending = null;
        var result = new ShotResult
        {
            Shooter = shot.Shooter,
            Input = shot.Input,
            Speed = shot.Speed,
            Before = shot.Before,
            Runner = runner,
            Events = runner.Events,
            Steps = runner.Steps,
            Summary = ShotSummary.From(runner.Events),
        };
        new Referee(this, result).JudgeShot(shot.OnBefore, shot.Input.CalledPocket);
        return result;
    }

    /// <summary>Plays a whole shot at once; null when the input is refused.</summary>
    public ShotResult? ApplyShot(int player, ShotInput? input, out InputError error) =>
        BeginShot(player, input, out error) == null ? null : FinishShot();

    /// <summary>Penalises a player whose shot clock ran out; null when it was not theirs to shoot.</summary>
    public ShotResult? ApplyTimeout(int player)
    {
        UseTable();
        if (Over || player != Turn || ShotInProgress)
            return null;
        var result = new ShotResult { Shooter = player };
        new Referee(this, result).JudgeTimeout();
        return result;
    }

    public void Forfeit(int player, EndReason reason = EndReason.Forfeit)
    {
        if (Over)
            return;
        _pending = null;
        (Over, Winner, Reason) = (true, 1 - player, reason);
    }

    /// <summary>The group of the player to move, as the rules take it in every game.</summary>
    internal BallGroup GroupToPlay => Game == GameType.Snooker ? Snooker.GroupFor(OnColour) : Groups[Turn];

    internal int CountOnTable(BallGroup group)
    {
        int count = 0;
        foreach (var ball in Balls)
        {
            if (ball.On && Rules.GroupOf(ball.Id) == group)
                count++;
        }
        return count;
    }

    internal void BeginTurn(bool ballInHand, bool kitchen)
    {
        (BallInHand, Kitchen) = (ballInHand, kitchen);
        bool behindLine = ballInHand && kitchen;
        double x = Cue.X, y = Cue.Y;
        if (behindLine || !Cue.On)
        {
            if (Game == GameType.Snooker)
                Snooker.CueSpotInD(Balls, Rng, out x, out y);
            else
                Rack.DefaultCueSpot(Balls, behindLine, Rng, out x, out y);
        }
        Cue.Place(x, y);
    }

    InputError ValidateCall(int pocket)
    {
        if (NeedsCall && pocket < 0)
            return InputError.MustCallPocket;
        return (NeedsCall || Settings.CallAll) && pocket is < -1 or >= Table.PocketCount ? InputError.BadPocket : InputError.None;
    }

    sealed record Pending(int Shooter, ShotInput Input, HashSet<int> OnBefore, double Speed, ShotRunner Runner, Ball[] Before);
}
