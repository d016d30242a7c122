/*
 * Paints the boss window, its portrait frame and the bubble, rows, badge and chips inside it, for
 * both themes. The entries in All name the places that the methods read back from k, such as Hole
 * and Socket. Methods that set p.Weight do it first, because the fittings take their line widths
 * from it. Bubble also serves BossCardPieces at another size.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Cuts;
using static Corvane.Assets.Skins.Hue;
using static Corvane.Assets.Skins.KitPiece;

namespace Corvane.Assets.Skins;

/// <summary>The plain boss window and what it holds.</summary>
static class BossPieces
{
    public static KitPiece[] All =>
    [
        new("boss_window", 800, 660, (p, k) => p.Casement(k.Bounds, p.IsToon ? Blue : Purple, p[Window]))
        {
            Caps = (70, 70), Rims = 70, Face = Box(36, 36, 728, 584),
        },
        new("portrait_frame", 356, 434, Portrait) { Caps = (64, 64), Rims = 64, Hole = Box(24, 24, 308, 386) },
        new("quote_bubble", 368, 118, Bubble) { Caps = (100, 34), Face = Box(12, 24, 344, 84) },
        new("mission_row", 700, 54, Row) { Caps = (60, 24), Socket = Round(28, 27, 17), Face = Box(52, 7, 640, 40) },
        new("num_badge", 44, 44, Number),
        new("reward_plate", 700, 52, Reward) { Caps = (70, 30), Socket = Round(34, 26, 20) },
        new("rule_chip", 420, 62, Rule) { Caps = (68, 30), Socket = Round(32, 31, 22), Face = Box(64, 8, 346, 46) },
    ];

    /// <summary>A speech bubble whose tail points up at the portrait.</summary>
    public static void Bubble(Painter p, KitPiece k)
    {
        // The tail's base lies at 24, below the body's top at 18, so the two join into one
        // outline. Its place is fixed from the left, whatever the width.
        var shape = Rect(k.Bounds with { Top = 18 }, 22).Plus(Polygon(52, 24, 62, 1, 92, 24).Rounded(4));
        if (p.IsToon)
            p.Label(shape);
        else
            p.Plate(shape);
    }

    static void Portrait(Painter p, KitPiece k)
    {
        p.Solid(Rect(k.Bounds.Grow(-3), 24), p.IsToon ? Blue : Purple);
        // Clears the opening through the solid behind it, so it must follow that; the corners and
        // studs come later and stay whole.
        p.Bezel(Rect(k.Hole.Grow(8), 17), Rect(k.Hole, 10), p[Gold]);
        if (!p.IsToon)
            p.Corners(k.Hole.Grow(16), 54);
        // Mirroring the two heights, 19 and 415, puts a stud near each of the four corners.
        foreach (float y in (float[])[19, k.Height - 19])
            p.BothSides(k.Middle, () => p.Stud(19, y, 11, Red));
    }

    static void Row(Painter p, KitPiece k)
    {
        p.Weight = 2.2f;
        // The plate starts at 22 while the socket spans 11 to 45, so the well hangs over its left
        // end.
        p.Plate(Rect(k.Bounds with { Left = 22 }, 14), p.Either(p[Navy], p[Night]));
        p.Well(Disc(k.Socket));
    }

    static void Number(Painter p, KitPiece k)
    {
        p.Weight = 2.4f;
        // The gold hexagon has a radius of 21 and the well 15.5, which leaves a rim of 5.5 at the
        // corners.
        p.Solid(Regular(22, 22, 21, 6).Rounded(4), Gold);
        p.Well(Regular(22, 22, 15.5f, 6).Rounded(3), p.Deep(Red));
    }

    static void Reward(Painter p, KitPiece k)
    {
        p.Weight = 2.4f;
        p.Plate(Notched(k.Bounds, 9), p.Either(p.Deep(Purple), "#4a2410"));
        p.Canvas.Pool(k.Socket.MidX, k.Socket.MidY, 30, 22, "#ffd45aa0");
    }

    static void Rule(Painter p, KitPiece k)
    {
        p.Weight = 2.6f;
        // The plate runs from 6 to 56, centred on the socket at y 31. Its square left end at 28 is
        // hidden by the socket, which must therefore be painted after it.
        p.Plate(Arrow(k.Bounds with { Left = 28, Top = 6, Bottom = 56 }, 14), p.Deep(Purple));
        p.Socket(k.Socket, p[Night]);
    }
}
