namespace Corvane.Core;

/// <summary>The rules' verdict on one shot.</summary>
public record struct RuleResult
{
    public Foul Foul;
    public Outcome Result;
    public EndReason Reason;

    /// <summary>Pool: the ball to put back, 0 for none.</summary>
    public int Respot;

    public bool KeepTurn;

    /// <summary>The incoming player may place the cue ball.</summary>
    public bool BallInHand;

    /// <summary>8-ball: the group this shot gives the shooter.</summary>
    public BallGroup Assign;

    /// <summary>9-ball: the ball that was on.</summary>
    public int Lowest;

    /// <summary>Snooker: the shooter's points.</summary>
    public int Points;

    /// <summary>Snooker: the opponent's points for a foul.</summary>
    public int Penalty;

    public bool NextOnColour;

    /// <summary>Snooker: the colours to put back; null in the other games.</summary>
    public List<int>? RespotMany;
}
