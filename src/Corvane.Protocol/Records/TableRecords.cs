namespace Corvane.Protocol;

/// <summary>The table and the state of a frame at one moment.</summary>
public sealed class SnapshotDto
{
    [OnGap(Gap.Refused)]
    public BallDto[]? balls;
    public int[]? groups;
    public int[]? ownPots;
    public int turn;
    public int shotCount;
    public int winner;
    public int reason;
    public bool isBreak;
    public bool bih;
    public bool kitchen;
    public bool over;
    public long rng;
    public int[]? score;
    public int[]? highBreak;
    public bool onColour;
    public int brk;
    public int[]? mission;
}

/// <summary>One ball; <c>bx</c> and <c>by</c> are the exact bit patterns of its position.</summary>
public sealed class BallDto
{
    public int id;
    public double x;
    public double y;
    public long bx;
    public long by;
    public bool on;
}

/// <summary>One stroke; <c>bits</c> holds the exact patterns of its six numbers, in order.</summary>
public sealed class ShotDto
{
    public double angle;
    public double power;
    public double spinX;
    public double spinY;
    public double cueX;
    public double cueY;
    public long[]? bits;
    public bool placeCue;
    public int called = -1;
}
