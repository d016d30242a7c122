namespace Corvane.Core;

/// <summary>What a campaign mission asks of the player; the numbers travel on the wire.</summary>
public enum MissionKind
{
    None = 0,
    Streak = 1,
    Power = 2,
    Soft = 3,
    MarkedPocket = 4,
    Golden = 5,
    Bank = 6,
    Kick = 7,
    Combo = 8,
    Double = 9,
    Draw = 10,
    Follow = 11,
    Stop = 12,
    Long = 13,
    Quick = 14,
    NoFoul = 15,
    Safety = 16,
    EightBank = 17,
    Clearance = 18,
    QuietCue = 19,
    EightPocket = 20,
    NineCombo = 21,
    SnookerBreak = 22,
}

/// <summary>One mission of a campaign frame: its kind and the count to reach.</summary>
public sealed record MissionSpec(MissionKind Kind, int N = 1)
{
    /// <summary>A constraint starts as done and can only fail.</summary>
    public bool IsConstraint => Kind is MissionKind.Quick or MissionKind.NoFoul;

    /// <summary>Decided by the shot that ends the frame.</summary>
    public bool OnFinal => Kind is MissionKind.EightBank or MissionKind.Clearance or MissionKind.EightPocket or MissionKind.NineCombo;

    public override string ToString() => N >= 2 ? $"M{(int)Kind}x{N}" : $"M{(int)Kind}";
}
