namespace Corvane.Core;

/// <summary>The planner's own copy of a turn, on which it tries shots with the real physics and scores them by the real rules.</summary>
sealed class Rehearsal
{
    /// <summary>A shot scoring this or less fouls or loses.</summary>
    public const double FailedScore = -250;

    public const double FoulScore = -300;
    public const double MissScore = -40;
    public const double WinScore = 1000;

    const double KeepScore = 100;
    const double PerPenaltyPoint = 6;
    const double PerPoint = 9;
    const double OwnPositionWeight = 20;
    const double OpponentPositionWeight = 25;
    const double MaxSeconds = 12;

    readonly BallGroup _oppGroup;
    readonly bool _callRequired;
    readonly HashSet<int> _onBefore;

    public Rehearsal(MatchState state)
    {
        Balls = Ball.CloneAll(state.Balls);
        Game = state.Game;
        Group = state.GroupToPlay;
        BallInHand = state.BallInHand;
        Kitchen = state.Kitchen;
        CallAll = state.Settings.CallAll && Game == GameType.EightBall;
        MaxSpeed = state.Cues[state.Turn].MaxSpeed;
        Targets = BallsWithIds(Balls, state.LegalTargets());
        _oppGroup = Game == GameType.Snooker ? BallGroup.None : state.Groups[1 - state.Turn];
        _callRequired = state.Settings.CallPocket;
        _onBefore = Ball.IdsOnTable(Balls);
    }

    public Ball[] Balls { get; }
    public Ball Cue => Balls[0];

    /// <summary>The balls that may be hit first.</summary>
    public List<Ball> Targets { get; }

    public GameType Game { get; }
    public BallGroup Group { get; }
    public bool BallInHand { get; }
    public bool Kitchen { get; }
    public bool CallAll { get; }
    public double MaxSpeed { get; }
    public int Simulations { get; private set; }

    /// <summary>Plays a plan, or a slightly wrong version of it, from the turn's position.</summary>
    public Trial Sim(AiPlan plan, double aimOffset = 0, double speedFactor = 1) => SimFrom(Balls, plan, aimOffset, speedFactor);

    public Trial SimFrom(Ball[] start, AiPlan plan, double aimOffset = 0, double speedFactor = 1)
    {
        Simulations++;
        var balls = Ball.CloneAll(start);
        if (plan.HasPlace)
            balls[0].Place(plan.PlaceX, plan.PlaceY);
        double angle = plan.Angle + aimOffset;
        double speed = Math.Min(MaxSpeed, plan.Speed * speedFactor);
        PoolPhysics.Strike(balls[0], Math.Cos(angle), Math.Sin(angle), speed, plan.SpinX, plan.SpinY);
        return new Trial(balls, ShotSummary.From(new ShotRunner(balls, 0, null).Run(MaxSeconds).Events));
    }

    /// <summary>Plays a plan and scores the outcome, with the plan's pocket as the called one.</summary>
    public double Evaluate(AiPlan plan, double aimOffset = 0, double speedFactor = 1)
    {
        var (after, summary) = Sim(plan, aimOffset, speedFactor);
        var verdict = Judge(summary, plan.Pocket);
        bool handsOver = verdict is { Result: Outcome.None, Foul: Foul.None, KeepTurn: false };
        return Value(after, verdict, Group) - (handsOver ? OpponentPositionWeight * PosScore(after, _oppGroup) : 0);
    }

    public RuleResult Judge(ShotSummary summary, int pocket) => Judge(Game, summary, Group, _onBefore, pocket);

    public RuleResult Judge(GameType rules, ShotSummary summary, BallGroup group, HashSet<int> onBefore, int pocket) =>
        Rules.ResolveAny(rules, summary, group, isBreak: false, onBefore, pocket, _callRequired, CallAll, legalBreak: false);

    /// <summary>What a verdict is worth to a shooter of the group, leaving aside what it offers the opponent.</summary>
    public double Value(Ball[] after, RuleResult verdict, BallGroup group)
    {
        if (verdict.Result != Outcome.None)
            return verdict.Result == Outcome.Win ? WinScore : -WinScore;
        if (verdict.Foul != Foul.None)
            return FoulScore - PerPenaltyPoint * verdict.Penalty;
        if (!verdict.KeepTurn)
            return MissScore;
        return KeepScore + PerPoint * verdict.Points + OwnPositionWeight * PosScore(after, Rules.GroupAfter(Game, verdict, group));
    }

    /// <summary>The balls a player of the group may hit first in a position.</summary>
    public List<Ball> TargetsIn(Ball[] balls, BallGroup group) => BallsWithIds(balls, Rules.LegalTargets(Game, balls, group));

    /// <summary>How inviting a position is, from 0 to 2.48: mostly its easiest pot, a little how many there are.</summary>
    double PosScore(Ball[] balls, BallGroup group)
    {
        if (!balls[0].On)
            return 0;
        var options = DirectPots.ShotOptions(balls, TargetsIn(balls, group));
        return options.Count == 0 ? 0 : MathX.Clamp(2.3 - 1.3 * options[0].Diff, 0, 2) + 0.08 * Math.Min(options.Count, 6);
    }

    static List<Ball> BallsWithIds(Ball[] balls, List<int> ids) => [.. balls.Where(ball => ids.Contains(ball.Id))];

    /// <summary>The balls after a simulated shot, and what happened to them.</summary>
    public readonly record struct Trial(Ball[] After, ShotSummary Summary);
}
