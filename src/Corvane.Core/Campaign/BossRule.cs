namespace Corvane.Core;

/// <summary>A special rule that a boss imposes on its frames; the numbers travel on the wire.</summary>
public enum BossRule
{
    None = 0,
    FastClock = 1,
    FastCloth = 2,
    SlowCloth = 3,
    Bouncy = 4,
    NoGuide = 5,
    ClosedPocket = 6,
    Defensive = 7,
    Aggressive = 8,
    BankMaster = 9,
    Darkness = 10,
    Surprise = 11,
    OtherGame = 12,
}
