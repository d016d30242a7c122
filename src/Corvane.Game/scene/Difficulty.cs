using System.Globalization;

namespace Corvane.Game;

/// <summary>The chosen strength of the computer opponent, and the coins that a match against it costs and pays.</summary>
public static class Difficulty
{
    const int Medium = 1;

    /// <param name="Key">The text key of the level's name.</param>
    /// <param name="Ai">An index into <see cref="AiLevel.All"/>.</param>
    /// <param name="Mult">The level's nominal weight; prizes follow the catalog instead.</param>
    /// <param name="Stars">How many stars of the difficulty bar are lit.</param>
    public sealed record Level(string Key, int Ai, float Mult, int Stars);

    /// <summary>In the order of <see cref="Catalog.AiDifficulties"/>.</summary>
    public static readonly Level[] All =
    [
        new("diffEasy", 0, 1f, 1),
        new("diffMedium", 1, 1.3f, 2),
        new("diffHard", 3, 1.7f, 3),
        new("diffPro", 4, 2.5f, 4),
    ];

    public static int Index => Profile.Current is { } profile ? Math.Clamp(profile.aiDiff, 0, All.Length - 1) : Medium;

    public static Level Current => All[Index];

    /// <summary>The share of fee and prize that still applies; the server lowers it once the day's allowance is won.</summary>
    public static float Scale => Profile.Current is { tester: false } profile ? Math.Clamp(profile.aiScale, 0, 1) : 1;

    public static int Entry(Catalog.Venue? v) => v == null ? 0 : Economy.Scaled(v.Entry, Scale);

    public static int Prize(Catalog.Venue? v) => v == null ? 0 : Economy.Scaled(Catalog.AiPrize(v, Index), Scale);

    /// <summary>How many times the easiest level's prize a level pays, such as "×1.6".</summary>
    public static string MultText(Level l)
    {
        double ratio = Catalog.Difficulty(Math.Max(0, Array.IndexOf(All, l))).Prize / Catalog.Difficulty(0).Prize;
        return "×" + ratio.ToString("0.#", CultureInfo.InvariantCulture);
    }
}
