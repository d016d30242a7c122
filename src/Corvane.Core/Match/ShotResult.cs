namespace Corvane.Core;

/// <summary>A shot or a timeout, its verdict and what follows from it.</summary>
public sealed class ShotResult
{
    public int Shooter;

    /// <summary>Copies of the balls as they stood before the shot; null after a timeout.</summary>
    public Ball[]? Before;

    /// <summary>Null after a timeout.</summary>
    public ShotRunner? Runner;

    /// <summary>The mission tracker's saved state, when the frame has missions.</summary>
    public int[]? Mission;

    /// <summary>Null after a timeout.</summary>
    public ShotInput? Input;

    /// <summary>The cue ball's launch speed.</summary>
    public double Speed;

    public List<ShotEvent> Events = [];
    public int Steps;
    public ShotSummary Summary = new();
    public RuleResult Rule;

    /// <summary>The group this shot gave the shooter.</summary>
    public BallGroup Assigned;

    /// <summary>A ball that was put back on the table, else 0.</summary>
    public int Respotted;

    public bool TurnKept;
    public int NextTurn;
    public bool NextBallInHand;
    public bool MatchOver;
    public int Winner = -1;
    public EndReason Reason;

    public Foul Foul => Rule.Foul;
}
