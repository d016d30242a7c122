namespace Corvane.Protocol;

/// <summary>One card of a bracket: its players, its winner (each -1 while open) and the frames each has won.</summary>
public sealed class CupMatchDto
{
    public int id;
    public int round;
    public int slot;
    public int a;
    public int b;
    public int w;
    public int sa;
    public int sb;
    public int raceTo;
    public bool live;
}

/// <summary>What a ranked race or a whole cup did to a player's standing.</summary>
public sealed class RankedResultDto
{
    public bool cup;
    public bool quick;
    public int rpBefore;
    public int rpAfter;
    public int rpDelta;
    public int tierBefore;
    public int tierAfter;
    public int divBefore;
    public int divAfter;
    public int top;
    public int placed;
    public bool placedNow;
    public bool counted = true;
    public bool protectedRank;
    public int cupPlace = -1;
    public int cupPosition;
    public int cupWins;
    public int cupRound;
    public bool doubled;
}

/// <summary>What a campaign match earned.</summary>
public sealed class CampResultDto
{
    public int boss;
    public bool won;
    public bool first;
    public int[]? framesWon;
    public int stars;
    public int starsBefore;
    public int bossCoins;
    public string? set;
    public string? cue;
    public int[]? chests;
    public int[]? chestCoins;
    public bool crown;
    public int totalStars;
    public int mode;
    public string? gold;
    public int eliteCoins;
    public int dailyCoins;
}
