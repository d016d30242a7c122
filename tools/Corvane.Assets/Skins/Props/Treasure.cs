/*
 * Paints coins, prizes, gems and ornaments as extension methods on a Painter, each built from
 * simple shapes laid back to front, so the order of the calls decides what hides what. Shapes that
 * take a position and size can be set into other pictures. Those that take only the painter use
 * fixed coordinates and can be handed to Inset as they stand, as Coins does with Coin. The
 * painter's toon flag changes weights, rounding, softness or colour, not the layout.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>Money and honours. Those that take no position fill a box of 100 units.</summary>
public static class Treasure
{
    public static void Coin(this Painter p)
    {
        p.Solid(Circle(50, 50, 42), Gold);
        // The field's centre lies 1 above the disc's, so the rim is 11 wide at the top and 13 at
        // the bottom.
        var field = Circle(50, 49, 30);
        p.Canvas.Fill(field, Ink.Down(p[Gold].Shade(1.2f), p[Gold].Shade(0.35f)));
        p.Canvas.InnerShadow(field, "#7a3000a0", p.IsToon ? 0.3f : 1.5f, 1, 2.5f);
        var stamp = Shape.Star(50, 50.5f, 25, 12.5f).Rounded(4);
        // The shadow goes down first, shifted right and down; painted after the relief, it would
        // darken the star itself.
        p.Canvas.Fill(stamp.Moved(0.8f, 2.2f), "#8a3c00b0");
        p.Canvas.Relief(stamp, Ink.Down("#fff6c0", "#ffd040"), 3, p.IsToon ? 0.3f : 1, 0.8f);
        p.Highlight("M17 38Q22 23 36 16", 3.5f);
    }

    /// <summary>A pile of coins whose lowest lies about x, y.</summary>
    public static void CoinStack(this Painter p, float x, float y, float radius, int count)
    {
        float thickness = radius * 0.42f;
        for (int i = 0; i < count; i++)
        {
            // Even coins shift left and odd ones right by 0.05 of the radius, so the edges do not
            // line up.
            float cx = x + (i % 2 - 0.5f) * radius * 0.1f;
            // The lowest underside is centred on y and each coin rises by one thickness: at radius
            // 24 that is 10.08, so the top face of four coins lies 40.32 above y. A count of 0
            // paints nothing.
            float top = y - (i + 1) * thickness;
            var face = Oval(cx, top, radius, radius * 0.45f);
            p.Metal(Union(face, Rect(cx - radius, top, radius * 2, thickness), face.Moved(0, thickness)), p[Gold].Shade(0.55f));
            p.Canvas.Fill(face, Ink.Diagonal("#fff2a8", p[Gold]));
            p.Canvas.Stroke(face.Scaled(0.66f, 0.6f, cx, top), p[Gold].Shade(0.9f), radius * 0.09f);
        }
    }

    public static void Coins(this Painter p)
    {
        p.CoinStack(60, 60, 24, 4);
        p.CoinStack(31, 76, 23, 3);
        p.Inset(67, 67, 56, Coin, 10);
    }

    public static void Star(this Painter p)
    {
        var star = Shape.Star(50, 53, 48, 25).Rounded(p.IsToon ? 10 : 3);
        p.Solid(star, Gold);
        using (p.Canvas.Clip(star))
        {
            // Each triangle runs from the centre to a tip and the notch beside it, so it darkens
            // one half of an arm. It reaches slightly past the tip, and the clip trims it to the
            // rounded star.
            for (int ray = 0; ray < 5; ray++)
                p.Canvas.Fill(Polygon(50, 53, 50, 3, 65, 32.5f).Turned(ray * 72, 50, 53), p.IsToon ? "#f0700030" : "#6a300058");
        }
        p.Highlight("M22 43L39 40", 3.5f);
    }

    public static void Crown(this Painter p)
    {
        // The red lining goes first, behind the spikes; the balls then cover the spikes' points
        // and the band covers their foot.
        p.Solid(Path("M24 66Q22 34 50 34Q78 34 76 66z"), Red);
        p.Solid(Polygon(20, 76, 12, 32, 34, 52, 50, 20, 66, 52, 88, 32, 80, 76).Rounded(3), Gold);
        foreach (var tip in Points(13, 31, 50, 18, 87, 31))
            p.Solid(Circle(tip.X, tip.Y, 6), Gold);
        p.Solid(Rect(17, 72, 66, 13, 6), Gold);
        p.Gem(50, 56, 9, p[Red]);
        foreach (float x in (float[])[30, 70])
            p.Canvas.Outlined(Circle(x, 63, 3), p[Sky], p[Outline], 1);
    }

    public static void Trophy(this Painter p)
    {
        // Handles and stem come before the bowl, which hides their inner ends; the base, starting
        // at 75, likewise covers the stem's foot at 76.
        p.BothSides(50, () => p.Solid(Path("M30 22H13Q11 46 36 51").Thick(7), Gold));
        p.Solid(Path("M44 54H56Q54 70 64 76H36Q46 70 44 54z"), Gold);
        p.Solid(Path("M25 14H75Q76 58 50 62Q24 58 25 14z"), Gold);
        p.Solid(Rect(21, 9, 58, 9, 4.5f), Gold);
        p.Solid(Rect(27, 75, 46, 16, 4), p.IsToon ? Brown : Purple);
        p.Canvas.Fill(Rect(39, 80, 22, 6, 2), p[Gold].Tint(0.5f));
        p.Canvas.Fill(Shape.Star(50, 37, 14, 7).Rounded(2), p[Gold].Shade(1.4f));
        p.Highlight("M32 25Q32 38 36 46", 3.5f);
    }

    /// <summary>The luxury theme's prize: a slim gold urn on a stepped marble plinth, crowned by the eight ball.</summary>
    public static void Urn(this Painter p)
    {
        p.Canvas.Fill(Oval(50, 93, 30, 3.5f), "#05020fa0", 2);
        p.Canvas.Marble(Rect(24, 80, 52, 13, 1.5f), Ink.Down("#2a1a44", "#0c0824"), 4, 0.3f);
        p.Canvas.Stroke(Rect(24, 80, 52, 13, 1.5f), Materials.Gold, 0.8f);
        p.Metal(Rect(33, 83.5f, 34, 6, 1), p[Gold]);
        p.Metal(Rect(30, 74, 40, 7, 1.5f), p[Gold]);
        p.Metal(Path("M44 74Q46 64 42 60H58Q54 64 56 74z"), p[Gold]);
        p.BothSides(50, () => p.Metal(Path("M33 30Q20 30 22 42Q24 50 36 52").Thick(2.6f), p[Gold]));
        var body = Path("M31 22H69Q70 40 62 52Q56 60 50 60Q44 60 38 52Q30 40 31 22z");
        p.Metal(body, p[Gold]);
        p.Canvas.Stroke(Path("M34 32H66M37 46H63"), "#7a4a1090", 0.6f);
        p.Solid(Rect(40, 35, 20, 8, 2), Purple);
        p.Gem(50, 39, 3.2f, "#e8d8ff", 6);
        // The lip spans 19 to 24 and so hides the body's top edge at 22; the ball reaches down to
        // 19.5 and seems to rest on it.
        p.Metal(Rect(28, 19, 44, 5, 2), p[Gold]);
        p.Ball(50, 12, 7.5f, 8, -12);
        p.Highlight("M35 26Q35 40 40 50", 1.6f);
    }

    /// <summary>A cut stone seen from above.</summary>
    public static void Gem(this Painter p, float x, float y, float radius, Colour colour, int sides = 6)
    {
        // The outline is capped at 0.16 of the radius, so that a small stone is not swallowed by
        // its own border.
        p.Canvas.Outlined(Regular(x, y, radius, sides), colour, p[Outline], Math.Min(radius * 0.16f, p.Weight * (p.IsToon ? 0.7f : 0.3f)));
        for (int side = 0; side < sides; side++)
        {
            float from = side * 360f / sides - 90;
            float to = from + 360f / sides;
            // Light comes from the upper left, at -120 degrees. With six sides, side 5 faces it
            // squarely (cosine 1, tint 1.4), side 0 partly (0.5, tint 0.7), and side 2 faces away
            // (-1, shade 1.4).
            float lit = MathF.Cos(float.DegreesToRadians((from + to) / 2 + 120));
            var facet = Polygon([new(x, y), Polar(x, y, radius, from), Polar(x, y, radius, to)]);
            p.Canvas.Fill(facet, lit > 0 ? colour.Tint(lit * 1.4f) : colour.Shade(-lit * 1.4f));
        }
        // The flat top covers the inner 58% of the facets, leaving them visible as a ring.
        p.Canvas.Fill(Regular(x, y, radius * 0.58f, sides), Ink.Diagonal(colour.Tint(1), colour));
        p.Canvas.Glint(x - radius * 0.3f, y - radius * 0.35f, radius * 0.45f);
    }

    /// <summary>A brilliant seen from the side.</summary>
    public static void Diamond(this Painter p, Colour colour)
    {
        // The whole outline is filled first and the facets fitted over it. Neighbouring facets
        // repeat the same corner points, so moving one corner means editing each path that uses
        // it.
        p.Canvas.Outlined(Polygon(28, 18, 72, 18, 92, 42, 50, 90, 8, 42), colour, p[Outline], p.Weight * (p.IsToon ? 0.8f : 0.3f));
        (string Facet, Colour Colour)[] facets =
        [
            ("M28 18L34 42H8z", colour.Tint(0.9f)), ("M28 18H50L34 42z", colour.Lighter(0.8f)), ("M50 18L66 42H34z", colour.Tint(0.6f)),
            ("M50 18H72L66 42z", colour.Lighter(0.55f)), ("M8 42H34L50 90z", colour.Shade(0.5f)), ("M34 42H66L50 90z", colour.Tint(0.2f)),
            ("M66 42H92L50 90z", colour.Shade(1.5f)),
        ];
        foreach (var (facet, shade) in facets)
            p.Canvas.Fill(Path(facet), shade);
        p.Canvas.Glint(32, 28, 13);
    }

    /// <summary>Two branches that climb a circle from its bottom, each through <paramref name="sweep"/> degrees.</summary>
    public static void Laurel(this Painter p, float x, float y, float radius, float leaf, float sweep, Colour colour) =>
        p.BothSides(x, () =>
    {
        var blade = Path("M0 0Q-.36-.5 0-1Q.36-.5 0 0z").Scaled(leaf, leaf);
        // Leaf pairs stand 0.56 of a leaf apart along the arc, rounded down: a sweep of 150 at
        // radius 40 with leaves of 12 gives 104.7 / 6.72, so 15.
        int pairs = (int)(float.DegreesToRadians(sweep) * radius / (leaf * 0.56f));
        // Painting runs from the tip down, so each pair overlaps the one above it.
        for (int pair = pairs; pair >= 0; pair--)
        {
            // 90 degrees is the bottom of the circle, so starting at 96 leaves a small gap between
            // the two branches.
            float angle = 96 + sweep * pair / pairs;
            var root = Polar(x, y, radius, angle);
            // The tip carries one leaf along the curve; lower down, two leaves splay to either
            // side of it.
            foreach (float splay in pair == pairs ? [0] : (float[])[26, -34])
                p.Metal(blade.Turned(angle + 180 + splay).Moved(root.X, root.Y), colour);
        }
    });

    /// <summary>A pair of wings whose roots lie <paramref name="gap"/> to each side of x, y.</summary>
    public static void Wings(this Painter p, float x, float y, float gap, float span, int feathers, Colour colour) => p.BothSides(x, () =>
    {
        // The longest feather, number 0, is painted last and lies on top.
        for (int feather = feathers - 1; feather >= 0; feather--)
        {
            // Each feather loses 0.14 of the span, so the length stays above zero only for up to
            // eight feathers.
            float length = span * (1 - feather * 0.14f);
            // Only the length shrinks; the width follows the span, so short feathers are as broad
            // as long ones.
            var plume = Path("M0 .13Q-.8 .24-1-.16Q-.6-.08 0-.15z").Scaled(length, span);
            p.Metal(plume.Turned(34 - feather * 22).Moved(x - gap, y + feather * span * 0.07f), colour);
        }
    });

    /// <summary>
    /// A swallow-tailed ribbon whose front band fills the box; its tails reach 0.75 of the height past each end and 0.25 below.
    /// </summary>
    public static void Ribbon(this Painter p, SKRect box, Hue hue)
    {
        // The tails scale with the height alone, so a wider box lengthens the band without
        // stretching them. A box 20 high has tails reaching 15 past each end and 5 below.
        float h = box.Height;
        p.BothSides(box.MidX, () =>
        {
            p.Solid(Path("M.5 .3H-.75L-.45 .78L-.75 1.25H.5z").Scaled(h, h).Moved(box.Left, box.Top).Rounded(h * 0.05f),
                p[hue].Shade(0.8f));
            p.Canvas.Fill(Path("M0 .95H.5V1.25z").Scaled(h, h).Moved(box.Left, box.Top), p[hue].Darker(0.6f));
        });
        // The band goes last to cover the tails' inner ends, leaving the dark fold showing beneath
        // it.
        p.Solid(Rect(box, h * 0.12f), hue);
    }
}
