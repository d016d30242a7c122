namespace Corvane.Core;

/// <summary>The limits and the payout of coin tables between friends.</summary>
public static class Stakes
{
    public const int MinLevel = 5;

    /// <summary>The house's cut, as a percentage of both stakes together.</summary>
    public const int RakePercent = 10;
    public const int PairGamesPerDay = 3;

    public static readonly int[] Presets = [500, 1000, 2500, 5000, 10000, 25000, 50000];

    public static int CapForLevel(int level) => level switch
    {
        < MinLevel => 0,
        < 10 => 2000,
        < 20 => 10000,
        _ => 50000,
    };

    /// <summary>The total that a player may stake in one day.</summary>
    public static int DailyVolume(int level) => 10 * CapForLevel(level);

    public static int PairWinCap(int levelA, int levelB) => 2 * Math.Min(CapForLevel(levelA), CapForLevel(levelB));

    public static int Rake(int stake) => stake * 2 * RakePercent / 100;

    public static int Payout(int stake) => 2 * stake - Rake(stake);

    public static bool IsPreset(int stake) => Presets.Contains(stake);
}
