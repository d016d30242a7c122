/*
 * Builds signs as bare paths without colour, for callers such as Emoji and Things to paint, scale
 * or merge. The properties are computed, so each read runs the construction again; keep the result
 * in a local if it is needed repeatedly.
 */
using static Corvane.Assets.Shape;

namespace Corvane.Assets.Skins;

/// <summary>Plain signs, each in a box of 100 units.</summary>
public static class Symbols
{
    public static SKPath Back => Path("M7 50L49 9V33H91V67H49V91z").Rounded(8);

    public static SKPath Play => Polygon(28, 14, 90, 50, 28, 86).Rounded(12);

    public static SKPath Cross => Line(26, 26, 74, 74).Thick(22).Plus(Line(74, 26, 26, 74).Thick(22));

    public static SKPath Tick => Line(22, 53, 42, 73, 79, 29).Thick(21);

    public static SKPath Bolt => Polygon(44, 7, 76, 7, 59, 39, 83, 39, 34, 96, 44, 57, 19, 57).Rounded(4);

    public static SKPath Heart => Path("M50 88C20 66 9 50 9 35C9 12 40 7 50 29C60 7 91 12 91 35C91 50 80 66 50 88z");

    public static SKPath Shield => Path("M50 8Q66 19 86 19V46Q86 76 50 92Q14 76 14 46V19Q34 19 50 8z");

    public static SKPath Drop => Path("M50 8Q78 48 78 64A28 28 0 0 1 22 64Q22 48 50 8z");

    public static SKPath Flame =>
        Path("M48 7C70 18 66 35 68 42Q76 37 77 28C96 58 85 91 50 91C18 91 7 63 24 36Q26 45 32 48C30 30 50 24 48 7z");

    /// <summary>
    /// The tail starts at y 66, above the bubble's lower edge at 72, so the union joins them
    /// without a seam.
    /// </summary>
    public static SKPath Speech => Rect(8, 14, 84, 58, 22).Plus(Path("M26 66L20 90L52 68z").Rounded(4));

    public static SKPath Person => Circle(50, 31, 20).Plus(Path("M16 88Q16 56 50 56Q84 56 84 88z").Rounded(6));

    /// <summary>
    /// Eight teeth at steps of 45 degrees. Their feet end at y 26, inside the disc, whose top is at
    /// 19, so no gap opens at the root.
    /// </summary>
    public static SKPath Gear => Union(Enumerable.Range(0, 8)
        .Select(tooth => Polygon(39, 26, 43, 8, 57, 8, 61, 26).Rounded(4).Turned(tooth * 45, 50, 50))).Plus(Circle(50, 50, 31));

    public static SKPath Exit =>
        Path("M50 20H22V80H50").Thick(13).Plus(Polygon(40, 42, 64, 42, 64, 25, 94, 50, 64, 75, 64, 58, 40, 58).Rounded(4));

    /// <summary>An arrow that runs most of the way round, clockwise.</summary>
    public static SKPath Turn => Arc(50, 52, 32, 10, 285).Thick(14).Plus(Polygon(70, 6, 86, 40, 49, 39).Rounded(4));
}
