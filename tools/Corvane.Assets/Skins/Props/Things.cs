/*
 * Paints the icons' objects by stacking shapes from back to front, so the order of calls decides
 * what hides what. Colours are mostly named hues that the painter resolves, and several icons swap
 * them by IsToon. Outlines shared with other drawings come from Symbols, and Rack borrows its
 * balls from Billiards. Parts that must read as one piece are merged into a single path first, and
 * details lost in the merge are drawn on top.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>The everyday objects of the icons, each in a box of 100 units.</summary>
public static class Things
{
    public static void Menu(this Painter p)
    {
        // Bars start at y 15, 41 and 67, and the last ends at 84.
        for (int bar = 0; bar < 3; bar++)
            p.Glyph(Rect(10, 15 + bar * 26, 80, 17, 8.5f));
    }

    public static void Chat(this Painter p)
    {
        p.Solid(Symbols.Speech, p.IsToon ? Paper : Purple);
        // The dots take a hue that contrasts with the bubble's, so both choices by theme must
        // change together.
        for (int dot = 0; dot < 3; dot++)
            p.Mark(Circle(30 + dot * 20, 42, 6.5f), p.IsToon ? Blue : Paper);
    }

    public static void Pencil(this Painter p)
    {
        // Drawn upright about the origin with its point down, then tilted as a whole; the
        // coordinates below are therefore not those of the box.
        using var tilt = p.Canvas.At(50, 50, 45);
        p.Solid(Rect(-13, -48, 26, 24, 8), Pink);
        p.Solid(Polygon(-13, 24, 13, 24, 0, 52).Rounded(3), "#ffe0b0");
        p.Mark(Polygon(-5.5f, 40, 5.5f, 40, 0, 52));
        // The shaft overlaps the eraser and the wooden tip by a little and covers both joints; the
        // silver band then hides the seam at the top.
        p.Solid(Rect(-13, -28, 26, 54), Gold);
        p.Canvas.Stroke(Path("M-4-22V22M5-22V22"), p[Gold].Shade(1.2f), 2);
        p.Solid(Rect(-14, -33, 28, 9, 2), Silver);
    }

    public static void Lock(this Painter p)
    {
        // The shackle's legs run down to y 48, behind the body that starts at 42.
        p.Solid(Path("M32 48V32A18 18 0 0 1 68 32V48").Thick(12), Silver);
        p.Solid(Rect(16, 42, 68, 48, 11), Gold);
        p.Mark(Circle(50, 61, 8).Plus(Polygon(47, 62, 53, 62, 56, 79, 44, 79).Rounded(2)));
        p.Highlight("M24 52V62", 3.5f);
    }

    public static void Book(this Painter p)
    {
        p.Solid(Rect(7, 26, 86, 58, 6), Red);
        // Only the left page is described; the mirror line at x = 50 is the spine.
        p.BothSides(50, () =>
        {
            p.Solid(Path("M50 26Q34 12 14 18V72Q34 67 50 79z").Rounded(2), Paper);
            p.Line("M22 31Q33 29 42 35M22 44Q33 42 42 48M22 57Q33 55 42 61", 3.6f, Blue);
        });
    }

    public static void Gear(this Painter p)
    {
        p.Solid(Symbols.Gear, p.IsToon ? Silver : Gold);
        p.Solid(Circle(50, 50, 15), p.IsToon ? Blue : Purple);
    }

    public static void Shop(this Painter p)
    {
        p.Solid(Rect(17, 40, 66, 49, 4), Paper);
        p.Solid(Rect(56, 58, 19, 31, 3), Blue);
        p.Solid(Rect(25, 58, 23, 18, 3), Sky);
        // The awning flares: stripes are 12.4 wide at the top, from 19 to 81, and 16.8 at the hem,
        // from 8 to 92. The arc's radius of 8.4 is half the hem width, so a scallop spans exactly
        // one stripe.
        for (int stripe = 0; stripe < 5; stripe++)
        {
            float top = 19 + stripe * 12.4f;
            float hem = 8 + stripe * 16.8f;
            p.Solid(Path($"M{top} 13h12.4L{hem + 16.8f} 40a8.4 9 0 0 1-16.8 0z"), stripe % 2 == 0 ? Red : Paper);
        }
    }

    public static void Backpack(this Painter p)
    {
        p.Solid(Path("M38 22Q38 10 50 10Q62 10 62 22").Thick(6), Gold);
        // The side pockets are one wide bar, of which the narrower body painted next leaves only
        // the ends visible.
        p.Solid(Rect(9, 52, 82, 32, 9), p[Purple].Shade(0.8f));
        p.Solid(Rect(18, 20, 64, 71, 17), Purple);
        p.Solid(Rect(30, 62, 40, 22, 7), Pink);
        p.Solid(Path("M18 38Q18 19 38 19H62Q82 19 82 38Q82 54 50 54Q18 54 18 38z"), Pink);
        p.Solid(Rect(42, 44, 16, 16, 4), Gold);
    }

    public static void Globe(this Painter p)
    {
        var earth = Circle(50, 50, 41);
        p.Solid(earth, Blue);
        // The land runs past the globe's edge, to x 94 against 91, and is cut here. The clip also
        // holds for the shadow and the highlight.
        using var clip = p.Canvas.Clip(earth);
        var land = Path("M8 30Q22 8 44 14Q50 22 40 27Q42 36 30 40Q28 47 38 49Q52 52 47 64Q41 70 39 84Q30 78 29 64Q22 56 22 48Q10 44 8 30z"
            + "M60 14Q84 14 94 44Q86 50 82 45Q84 62 72 76Q64 70 66 58Q54 54 57 43Q60 37 69 37Q68 31 58 31Q54 24 60 14z");
        p.Canvas.Outlined(land, p.IsToon ? Ink.Down(p[Green].Tint(0.6f), p[Green]) : Materials.Gold, p[Navy], 1.3f);
        p.Canvas.InnerShadow(earth, "#10106060", p.IsToon ? 0.2f : 5, -3, -6);
        p.Highlight("M18 38Q22 25 33 19", 4);
    }

    public static void Target(this Painter p)
    {
        p.Solid(Circle(50, 50, 41), Red);
        // From the largest disc to the smallest, as each covers the middle of the one before.
        foreach (var (radius, hue) in ((float, Hue)[])[(30, Paper), (20, Red), (9, Paper)])
            p.Mark(Circle(50, 49, radius), hue);
    }

    public static void Sight(this Painter p)
    {
        p.Solid(Circle(50, 50, 32), Paper);
        // The arms reach from y 7 to 34 and cross the ring, so they are merged with it to get one
        // outline.
        p.Solid(Union([Ring(50, 50, 36, 26), .. Enumerable.Range(0, 4).Select(arm => Rect(45, 7, 10, 27, 5).Turned(arm * 90, 50, 50))]),
            Red);
        p.Solid(Circle(50, 50, 7), Red);
    }

    public static void Hand(this Painter p)
    {
        p.Solid(Union(
            Rect(33, 8, 16, 56, 8), Rect(46, 34, 15, 30, 7.5f), Rect(58, 38, 14, 28, 7), Rect(69, 43, 14, 26, 7),
            Path("M33 50H83Q84 72 74 82H40Q30 74 16 55Q18 43 33 58z")), Paper);
        // Redraws the gaps between the folded fingers, which the union erased.
        p.Line("M48 42V52M60 44V53M71 48V55", 2.2f);
        p.Solid(Rect(36, 79, 42, 12, 4), Blue);
    }

    public static void Info(this Painter p)
    {
        p.Solid(Circle(50, 50, 41), Blue);
        p.Glyph(Circle(50, 28, 7));
        p.Glyph(Rect(43, 42, 14, 35, 5));
    }

    public static void Notes(this Painter p) => p.Solid(Union(
        Oval(27, 76, 16, 13), Oval(71, 67, 16, 13), Rect(33, 22, 10, 54), Rect(77, 14, 10, 53), Polygon(33, 19, 87, 8, 87, 29, 33, 40)),
        p.IsToon ? Pink : Gold);

    public static void Speaker(this Painter p)
    {
        p.Solid(Polygon(9, 35, 27, 35, 54, 12, 54, 88, 27, 65, 9, 65).Rounded(6), Gold);
        // A start of -38 with a sweep of 76 centres the wave on the horizontal; the outer one does
        // likewise with -45 and 90.
        p.Solid(Arc(50, 50, 21, -38, 76).Thick(8), Sky);
        p.Solid(Arc(50, 50, 38, -45, 90).Thick(8), Sky);
    }

    public static void Profile(this Painter p)
    {
        p.Solid(Path("M14 90Q14 56 50 56Q86 56 86 90z").Rounded(6), p.IsToon ? Orange : Purple);
        p.Solid(Polygon(38, 57, 62, 57, 50, 76), Paper);
        p.Solid(Circle(50, 33, 22), p.IsToon ? "#ffd2a0" : p[Paper]);
        // Hair goes last, over the top of the head.
        p.Solid(Path("M27 34Q24 9 50 9Q76 9 73 34Q64 30 60 22Q46 32 27 34z"), p.IsToon ? Brown : Gold);
    }

    public static void Gauge(this Painter p)
    {
        p.Solid(Path("M12 78A42 42 0 1 1 88 78z").Rounded(6), Paper);
        // Bands of 48 degrees start 68 apart, at 178, 246 and 314. That leaves gaps of 20 and
        // keeps the set even about the top at 270.
        foreach (var (band, hue) in ((Hue[])[Green, Gold, Red]).Index())
            p.Canvas.Stroke(Arc(50, 60, 29, 178 + band * 68, 48), p[hue], 10);
        p.Mark(Polygon(44, 59, 72, 34, 53, 68).Rounded(1));
        p.Solid(Circle(48, 64, 7), Blue);
    }

    public static void Shield(this Painter p)
    {
        p.Solid(Symbols.Shield, p.IsToon ? Silver : Gold);
        // Scaling about a point near the centre leaves an even border of the outer shield.
        p.Solid(Symbols.Shield.Scaled(0.76f, 0.76f, 50, 49), Green);
        p.Mark(Symbols.Tick.Scaled(0.48f, 0.48f, 50, 47), Paper);
    }

    public static void Palette(this Painter p)
    {
        var board = Path("M52 11C80 11 95 32 91 50C88 66 70 58 64 66C58 74 70 88 50 89C26 90 8 72 8 51C8 28 28 11 52 11z");
        p.Solid(board, p.IsToon ? "#ffdca0" : p[Paper]);
        // Zip pairs positions with hues and stops at the shorter list, so a new paint well needs
        // an entry in both.
        foreach (var (at, hue) in Points(26, 50, 38, 30, 60, 27, 76, 42).Zip((Hue[])[Red, Orange, Green, Blue]))
            p.Canvas.Fill(Circle(at.X, at.Y, 8.5f), Ink.Dome(p[hue].Tint(0.7f), p[hue], p[hue].Shade(1)));
        p.Mark(Circle(42, 71, 7));
    }

    public static void Bin(this Painter p)
    {
        p.Solid(Rect(38, 9, 24, 16, 5), Silver);
        p.Solid(Polygon(21, 30, 79, 30, 73, 91, 27, 91).Rounded(7), Red);
        p.Canvas.Stroke(Path("M36 44L38 78M50 44V78M64 44L62 78"), p[Red].Darker(0.5f), 5);
        // The lid is painted after the body and hides its upper edge, as well as the foot of the
        // handle.
        p.Solid(Rect(14, 19, 72, 14, 6), Red);
    }

    public static void Phone(this Painter p)
    {
        p.BothSides(50, () => p.Solid(Line(16, 28, 10, 39, 17, 50, 10, 61, 16, 72).Thick(5), Gold));
        p.Solid(Rect(28, 9, 44, 82, 9), Purple);
        p.Canvas.Fill(Rect(34, 19, 32, 55, 3), Ink.Diagonal(p[Paper], p[Sky], p[Blue]));
        p.Mark(Circle(50, 81, 3.4f), Paper);
    }

    public static void Eye(this Painter p)
    {
        p.Solid(Path("M7 50Q26 20 50 20Q74 20 93 50Q74 80 50 80Q26 80 7 50z"), Paper);
        p.Solid(Circle(50, 50, 21), Blue);
        p.Mark(Circle(50, 50, 10));
        p.Mark(Circle(43, 42, 5), Paper);
    }

    public static void Stopwatch(this Painter p)
    {
        p.Solid(Rect(39, 7, 22, 16, 4), Gold);
        // Turning the top button by 45 degrees about the dial's centre makes the side button. The
        // case drawn next covers the feet of both.
        p.Solid(Rect(43, 8, 14, 16, 3).Turned(45, 50, 56), Gold);
        p.Solid(Circle(50, 56, 35), Green);
        p.Canvas.Outlined(Circle(50, 55, 24), p[Paper], p[Outline], 1.5f);
        // The sector's corner is the dial's centre at 50, 55, and its arc has a radius of 21, just
        // inside the face's 24.
        p.Canvas.Fill(Path("M50 55V34A21 21 0 0 1 68 66z"), p[Gold]);
        p.Line("M50 38V55L62 62", 4.5f);
    }

    public static void Rack(this Painter p)
    {
        var triangle = Polygon(50, 2, 100, 86, 0, 86).Rounded(18);
        p.Mark(triangle, Night);
        // The thickened outline forms the frame over the dark bed, so it has to follow the fill.
        p.Glyph(triangle.Thick(8));
        // The lower centres are 28 apart and the radius is 13, which leaves a gap of 2 before any
        // outline.
        foreach (var (at, hue) in Points(50, 40, 36, 65, 64, 65).Zip((Hue[])[Gold, Red, Sky]))
            p.PlainBall(at.X, at.Y, 13, p[hue]);
    }
}
