namespace Corvane.Core;

/// <summary>The coins that are given rather than won from people: allowances, gifts, login bonuses and level-ups.</summary>
public static class Economy
{
    public const int ChestWood = 1;
    public const int ChestGold = 2;
    public const int ChestMagic = 3;
    public const int ChestLegend = 4;

    public const double GiftMagicChance = 0.05;
    public const double GiftMagicMult = 3.0;

    /// <summary>The loss in a row from which part of the entry is handed back.</summary>
    public const int LossRunFrom = 3;

    // Wooden chests pay less than the base gift, so that with the magic ones a gift averages exactly the base.
    const double GiftWoodMult = 17.0 / 19;

    public static readonly TimeSpan GiftCooldown = TimeSpan.FromHours(3);

    /// <summary>Base login bonus for each day of a streak; it repeats weekly.</summary>
    public static readonly int[] Daily = [200, 350, 500, 700, 900, 1200, 1800];

    /// <summary>Coins a player may net from the computer in a day before its prizes shrink.</summary>
    public static int DailyAllowance(int level) => Math.Min(28000, 700 * level + 2000);

    public static double AiScale(int netToday, int level)
    {
        int allowance = DailyAllowance(level);
        return netToday < allowance ? 1 : netToday < allowance * 3 / 2 ? 0.3 : 0;
    }

    public static int Scaled(int coins, double k) => k >= 1 ? coins : RoundToStep(coins * k, 10);

    public static int Gift(int level) => Math.Min(850, 20 * level + 100);

    /// <summary>The free gift, from two uniform draws in [0, 1).</summary>
    public static (int Chest, int Coins) GiftChest(int level, double r1, double r2) => r1 < GiftMagicChance
        ? (ChestMagic, RoundToStep(Gift(level) * GiftMagicMult, 1))
        : (ChestWood, RoundToStep((r2 * 0.2 + 0.9) * (Gift(level) * GiftWoodMult), 5));

    public static int DailyBonus(int day, int level) =>
        RoundToStep((Math.Min(level, 30) / 30.0 + 1) * Daily[(Math.Max(1, day) - 1) % Daily.Length], 10);

    public static int LevelUpCoins(int level) => Math.Min(1400, 70 * level);

    /// <summary>The nearest multiple of the step; a half goes to the even one.</summary>
    internal static int RoundToStep(double value, int step) => step * (int)Math.Round(value / step);
}
