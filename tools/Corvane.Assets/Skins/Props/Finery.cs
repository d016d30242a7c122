using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>The luxury theme's own objects for the icons whose everyday ones belong to the toy box, each in a box of 100 units.</summary>
public static class Finery
{
    /// <summary>A lacquered valise with gold corners, two clasps and a slim handle: what the player keeps.</summary>
    public static void Valise(this Painter p)
    {
        var body = Rect(8, 32, 84, 58, 6);
        p.Metal(Path("M36 32V22Q36 15 43 15H57Q64 15 64 22V32").Thick(5.5f), p[Gold]);
        p.Solid(body, p[Night].Mix(p[Purple], 0.35f));
        p.Canvas.Stroke(Line(8, 47, 92, 47), p[Gold].Alpha(0.7f), 1.4f);
        p.Canvas.Stroke(Rect(14, 53, 72, 31, 3), p[Gold].Alpha(0.45f), 1);
        foreach (var corner in Points(8, 32, 92, 32, 8, 90, 92, 90))
        {
            float sx = corner.X < 50 ? 1 : -1, sy = corner.Y < 50 ? 1 : -1;
            p.Metal(Path("M0 0H13Q6 2 3 6Q1 9 0 13z").Scaled(sx, sy).Moved(corner.X, corner.Y), p[Gold]);
        }
        foreach (float x in (float[])[30, 70])
        {
            p.Metal(Rect(x - 6, 40, 12, 14, 2.5f), p[Gold]);
            p.Canvas.Fill(Rect(x - 2, 44, 4, 6, 1), "#5a3208");
        }
    }

    /// <summary>A tall boutique bag with rope handles and a gold lozenge: where things are bought.</summary>
    public static void Bag(this Painter p)
    {
        foreach (float x in (float[])[36, 64])
            p.Metal(Path($"M{x - 8} 36V26Q{x - 8} 12 {x} 12Q{x + 8} 12 {x + 8} 26V36").Thick(3.4f), p[Gold]);
        var bag = Polygon(18, 32, 82, 32, 88, 91, 12, 91).Rounded(3);
        p.Solid(bag, p[Red].Darker(0.35f));
        var fold = Polygon(18, 32, 82, 32, 81, 40, 19, 40);
        p.Canvas.Fill(fold, "#05020f50");
        p.Canvas.Stroke(Line(19, 40, 81, 40), p[Gold].Alpha(0.8f), 1.2f);
        foreach (float x in (float[])[28, 72])
            p.Metal(Circle(x, 36, 2.6f), p[Gold]);
        p.Metal(Regular(50, 64, 15, 4), p[Gold]);
        p.Canvas.Fill(Regular(50, 64, 9, 4), p[Red].Darker(0.5f));
        p.Gem(50, 64, 5, "#ffd45a", 4);
    }

    /// <summary>A folding fan of ivory and night silk on gold sticks, with a stone at its rivet: the look of the game.</summary>
    public static void Fan(this Painter p)
    {
        const float X = 50, Y = 70, Reach = 50, Inner = 14;
        const int Leaves = 8;
        const float From = 212, Sweep = 116;
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            float a = From + leaf * Sweep / Leaves, b = a + Sweep / Leaves;
            var panel = Polygon([Polar(X, Y, Inner, a), Polar(X, Y, Reach, a), Polar(X, Y, Reach, b), Polar(X, Y, Inner, b)]);
            p.Canvas.Fill(panel, leaf % 2 == 0 ? Ink.Down(p[Paper], "#d8c8b0") : Ink.Down(p[Purple].Darker(0.2f), p[Night]));
        }
        var outline = Arc(X, Y, Reach, From, Sweep);
        p.Canvas.Stroke(outline, Materials.Gold, 3);
        p.Canvas.Stroke(Arc(X, Y, Reach - 8, From, Sweep), p[Gold].Alpha(0.6f), 1);
        for (int stick = 0; stick <= Leaves; stick++)
        {
            float a = From + stick * Sweep / Leaves;
            var tip = Polar(X, Y, Reach, a);
            p.Metal(Line(X, Y, tip.X, tip.Y).Thick(2.2f), p[Gold]);
        }
        p.Metal(Ring(X, Y + 11, 5, 2.6f), p[Gold]);
        p.Gem(X, Y, 6.5f, p[Purple].Tint(0.4f), 8);
    }
}
