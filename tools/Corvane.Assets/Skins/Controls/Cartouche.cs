using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>
/// The luxury theme's frame round the winner's avatar: a beaded gold ring in a burst of engraved rays, a crest above and a
/// plaque below. Its picture is 340 by 366 and its round window, of radius 102, is where the cartoon wreath has its own.
/// </summary>
static class Cartouche
{
    const float X = 166;
    const float Y = 196;
    const float Window = 102;

    public static void Paint(Painter p)
    {
        Rays(p);
        p.Weight = 3;
        p.Solid(Ring(X, Y, Window + 14, Window - 2), Gold);
        p.Canvas.Stroke(Circle(X, Y, Window + 6), "#6a3a08a0", 1.2f);
        for (int bead = 0; bead < 48; bead++)
        {
            var at = Polar(X, Y, Window + 6, bead * 7.5f);
            p.Metal(Circle(at.X, at.Y, 2.4f), p[Gold]);
        }
        foreach (float degrees in (float[])[0, 180])
        {
            var at = Polar(X, Y, Window + 8, degrees);
            p.Gem(at.X, at.Y, 9, p[Purple].Tint(0.4f), 4);
        }
        Crest(p);
        Plaque(p);
    }

    /// <summary>Long and short rays alternating, each a slim gold blade, behind the ring.</summary>
    static void Rays(Painter p)
    {
        const int Count = 40;
        for (int ray = 0; ray < Count; ray++)
        {
            // Measured clockwise from the right; the plaque covers the bottom.
            float degrees = ray * 360f / Count;
            if (degrees is > 55 and < 125)
                continue;
            float reach = ray % 2 == 0 ? 156 : 134;
            var blade = Polygon(-7, 0, -1.2f, -reach, 1.2f, -reach, 7, 0).Turned(degrees + 90).Moved(X, Y);
            p.Metal(blade.Minus(Circle(X, Y, Window + 10)), p[Gold].Shade(ray % 2 == 0 ? 0 : 0.25f));
        }
    }

    /// <summary>A fan-shaped crest with a cut stone, over the top of the ring.</summary>
    static void Crest(Painter p)
    {
        var fan = Path($"M{X - 46} 96Q{X - 50} 52 {X} 34Q{X + 50} 52 {X + 46} 96Q{X} 80 {X - 46} 96z");
        p.Solid(fan, Purple);
        using (p.Canvas.Clip(fan))
        {
            for (int ray = -4; ray <= 4; ray++)
                p.Canvas.Stroke(Line(X, 100, X + ray * 14, 30), p[Gold].Alpha(0.7f), 1.4f);
        }
        p.Solid(fan.Thick(3.4f), Gold);
        p.Inset(X, 54, 40, stone => stone.Diamond("#e8d8ff"));
    }

    /// <summary>A violet enamel plaque with three stones, across the bottom of the ring.</summary>
    static void Plaque(Painter p)
    {
        var plate = Path($"M{X - 86} 306H{X + 86}L{X + 100} 324L{X + 86} 342H{X - 86}L{X - 100} 324z");
        p.Solid(plate, Purple);
        p.Canvas.Stroke(plate.Grown(-5), p[Gold].Alpha(0.6f), 1);
        p.Solid(plate.Thick(3.4f), Gold);
        foreach (int side in (int[])[-1, 0, 1])
            p.Gem(X + side * 40, 324, side == 0 ? 10 : 7, side == 0 ? "#fff3c4" : p[Purple].Tint(0.6f), side == 0 ? 8 : 4);
    }
}
