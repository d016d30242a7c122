namespace Corvane.Protocol;

/// <summary>An account's whole record; one with an empty id counts as none.</summary>
public sealed class ProfileDto
{
    public string? id;
    public string? name;
    public int coins;
    public int xp;
    public int level;
    public int wins;
    public int games;
    public int avatar;
    public string[]? cues;
    public string? cue;
    public long freeAt;
    public string[]? places;
    public string[]? kits;
    public int streak;
    public int bestStreak;
    public int coinsWon;
    public bool tester;
    public int stakeCap;
    public int stakeLeft;
    public int aiLeft;
    public float aiScale = 1;
    public int daily;
    public int dailyStreak;
    public int gift;
    public int chest;
    public int chestCoins;
    public bool nameSet;
    public bool secured;
    public int gender;
    public int[]? camp;
    public int campChests;
    public bool crown;
    public int[]? campLoss;
    public int[]? campElite;
    public int dailyBoss;
    public int dailyRule;
    public bool dailyDone;
    public RankDto? rank;
    public PassDto? pass;
    public string[]? frames;
    public string[]? packs;
    public string[]? fxs;
    public string? frame;
    public string? fx;
    public int aiGames;
    public int onlineGames;
    public int modes;
}

/// <summary>A player's standing in the current season; tier -1 until placed.</summary>
public sealed class RankDto
{
    public int season;
    public long seasonEnds;
    public bool finalWeek;
    public int rp;
    public int tier;
    public int division;
    public int top;
    public int placed;
    public int protect;
    public int peak;
    public int cups;
    public int titles;
    public int games;
    public int wins;
    public string[]? history;
}

/// <summary>A player's season pass: claimed levels as bit (level - 1), missions as runs of type, target, progress, done.</summary>
public sealed class PassDto
{
    public int season;
    public int xp;
    public int over;
    public bool premium;
    public long free;
    public long paid;
    public int day;
    public int week;
    public int[]? daily;
    public int[]? weekly;
}

/// <summary>A seat as the other players see it.</summary>
public sealed class PlayerDto
{
    public string? name;
    public int level;
    public int avatar;
    public string? cue;
    public bool bot;
    public int stars;
    public bool crown;
    public int boss;
    public int beaten;
    public int tier = -1;
    public int rp;
    public int top;
    public string? frame;
    public string? fx;
}

/// <summary>One row of the top list.</summary>
public sealed class TopEntry
{
    public string? name;
    public string? frame;
    public int avatar;
    public int rp;
    public int level;
}
