namespace Corvane.Core;

/// <summary>What a daily or weekly mission counts; the numbers travel on the wire and name its text.</summary>
public enum MissionType
{
    None = 0,
    Win = 1,
    Play = 2,
    Pot = 3,
    Run = 4,
    Bank = 5,
    Kick = 6,
    Combo = 7,
    Double = 8,
    Draw = 9,
    Follow = 10,
    Stop = 11,
    Long = 12,
    Power = 13,
    Quiet = 14,
    NoFoulWin = 15,
    BreakPot = 16,
    RankedPlay = 17,
    RankedWin = 18,
    CupQuarter = 19,
    Boss = 20,
    Clearance = 21,
}

/// <summary>A mission of the season pass and the count that completes it.</summary>
public readonly record struct MissionDef(MissionType Type, int N)
{
    /// <summary>Counts the best single visit rather than a running sum.</summary>
    public bool Best => Type == MissionType.Run;
}
