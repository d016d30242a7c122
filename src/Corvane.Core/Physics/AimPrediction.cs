namespace Corvane.Core;

/// <summary>What the cue ball meets first along an aiming line; fields that the kind of hit does not use are 0.</summary>
public record struct AimPrediction
{
    public enum Kind
    {
        Ball = 0,
        Pocket = 1,
        Cushion = 2,
    }

    public Kind Hit;

    /// <summary>The cue ball's centre at the moment of the hit.</summary>
    public double GhostX, GhostY;

    /// <summary>The ball hit, or -1.</summary>
    public int TargetId;

    public double ObjDirX, ObjDirY;

    /// <summary>The cosine of the cut angle.</summary>
    public double Cut;

    public double CueDirX, CueDirY;

    /// <summary>The share of its speed that the cue ball keeps along its new direction: 0 for a full hit.</summary>
    public double CueDirLen;

    public double ReboundX, ReboundY;
}
