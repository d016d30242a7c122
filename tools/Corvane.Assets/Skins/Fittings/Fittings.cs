using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>What plates are assembled from: slabs, sockets, bezels, label strips and ornaments.</summary>
static class Fittings
{
    /// <summary>How far a cartoon slab's lip shows below its face.</summary>
    public const float Lip = 4;

    public static Colour Either(this Painter p, Colour toon, Colour luxury) => p.IsToon ? toon : luxury;

    /// <summary>A hue made dark enough to carry white or gold text.</summary>
    public static Colour Deep(this Painter p, Hue hue) => !p.IsToon ? p[hue].Darker(0.4f) : hue switch
    {
        Purple => "#6638d2",
        Green => "#17953f",
        Orange => "#dd5f14",
        _ => p[hue].Shade(1.05f).Darker(0.08f),
    };

    /// <summary>The colour of whatever is spent, locked or waiting.</summary>
    public static Colour Slate(this Painter p) => p.Either("#5d6f9f", "#37324d");

    /// <summary>A glossy face of any outline: on a lip in the cartoon theme, in a gold rim in the luxury one.</summary>
    public static void Slab(this Painter p, SKPath shape, Colour colour)
    {
        var box = shape.TightBounds;
        if (p.IsToon)
        {
            p.Canvas.Stroke(shape, p[Outline], p.Weight * 2);
            p.Canvas.Outlined(shape.Moved(0, Lip), colour.Shade(1.2f).Darker(0.2f), p[Outline], p.Weight);
            p.Canvas.Fill(shape, Ink.Down(colour.Tint(0.4f), colour, colour.Shade(0.25f)));
            using (p.Canvas.Clip(shape))
            {
                p.Canvas.Stroke(shape, colour.Tint(0.8f).Alpha(0.7f), p.Weight * 1.2f);
                using (p.Canvas.Clip(shape.Moved(0.8f, 2), outside: true))
                    p.Canvas.Wash("#ffffff90");
            }
        }
        else
        {
            p.Plate(shape, colour);
        }
        using (p.Canvas.Clip(shape))
            p.Canvas.Fill(Rect(box with { Bottom = box.Top + Math.Min(box.Height * 0.46f, 60) }), Ink.Down("#ffffff26", "#ffffff08"));
    }

    /// <summary>A round hollow in a metal collar.</summary>
    public static void Socket(this Painter p, SKRect socket, Colour floor, Hue collar = Gold)
    {
        float width = Math.Clamp(socket.Width * 0.1f, 4, 7);
        p.Solid(Cuts.Disc(socket.Grow(width)), collar);
        // A cartoon well's outline lies outside it, and would leave little of the collar.
        p.Well(Cuts.Disc(p.IsToon ? socket.Grow(-p.Weight * 0.6f) : socket), floor);
    }

    /// <summary>A frame around an opening, which is cut through everything painted so far.</summary>
    public static void Bezel(this Painter p, SKPath outer, SKPath opening, Colour colour)
    {
        p.Canvas.Fill(opening, Colour.Black, blend: SKBlendMode.Clear);
        p.Canvas.InnerShadow(opening, "#05020f80", 3, 0, 2);
        if (colour == p[Gold] || colour == p[Silver])
            p.Metal(outer.Minus(opening), colour);
        else
            p.Solid(outer.Minus(opening), colour);
    }

    /// <summary>A light strip for dark text.</summary>
    public static void Label(this Painter p, SKPath shape)
    {
        if (!p.IsToon)
            p.Canvas.Stroke(shape, p[Outline], p.Weight * 1.7f);
        var paper = p.IsToon ? Ink.Down("#ffffff", "#f4f9ff", "#cfe2ff") : Ink.Down("#fff8e4", "#ffe9ae", "#edc56e");
        p.Canvas.Outlined(shape, paper, p.Either(p[Outline], "#c98f2c"), p.Weight * (p.IsToon ? 0.8f : 0.5f));
    }

    /// <summary>A stud in the cartoon theme and a set stone in the luxury one.</summary>
    public static void Stud(this Painter p, float x, float y, float radius, Hue stone = Purple)
    {
        if (p.IsToon)
        {
            p.Canvas.Outlined(Circle(x, y, radius * 0.7f), Ink.Dome("#fff6b0", p[Gold], "#f08a10"), p[Outline], radius * 0.28f);
            return;
        }
        p.Metal(Regular(x, y, radius * 1.35f, 4), p[Gold]);
        p.Gem(x, y, radius * 0.8f, p[stone].Tint(0.4f), 4);
    }

    /// <summary>A running stitch, or a fine gold line.</summary>
    public static void Seam(this Painter p, SKPath line)
    {
        using var dashes = p.IsToon ? SKPathEffect.CreateDash([9, 8], 0) : null;
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, PathEffect = dashes };
        (pen.Color, pen.StrokeWidth) = (p.Either("#ffffff70", "#ffd45aa0"), p.IsToon ? 2.4f : 1.2f);
        p.Canvas.DrawPath(line, pen);
    }

    /// <summary>Faint rays about a point, kept within a shape.</summary>
    public static void Rays(this Painter p, SKPath within, float x, float y, float reach, Colour colour)
    {
        const int Count = 14;
        using var clip = p.Canvas.Clip(within);
        var fading = Ink.Radial(x, y, reach, colour, colour.Alpha(0));
        var wedge = Polygon(0, 0, reach, reach * -0.11f, reach, reach * 0.11f).Moved(x, y);
        for (int ray = 0; ray < Count; ray++)
            p.Canvas.Fill(wedge.Turned(ray * 360f / Count, x, y), fading);
    }

    /// <summary>A diamond trellis over a shape.</summary>
    public static void Trellis(this Painter p, SKPath within, float pitch, Colour colour, float width = 1)
    {
        var box = within.TightBounds;
        using var clip = p.Canvas.Clip(within);
        for (float x = box.MidX - MathF.Ceiling((box.Width / 2 + box.Height) / pitch) * pitch; x < box.Right; x += pitch)
            p.BothSides(box.MidX, () => p.Canvas.Stroke(Line(x, box.Top, x + box.Height, box.Bottom), colour, width));
    }

    /// <summary>A window: a thick coloured frame around a sunken page, or a lacquer panel with gilt corners.</summary>
    public static void Casement(this Painter p, SKRect box, Hue frame, Colour page)
    {
        if (p.IsToon)
        {
            p.Button(box, 40, frame, 9);
            p.Well(Rect(new SKRect(box.Left + 14, box.Top + 14, box.Right - 14, box.Bottom - 22), 27), page);
            return;
        }
        p.Plate(Rect(box, 24), page);
        using (p.Canvas.Clip(Rect(box.Grow(-p.Weight), 22)))
            p.Canvas.Pool(box.MidX, box.Top, box.Width * 0.7f, box.Height * 0.65f, p[frame].Alpha(0.34f));
        p.Corners(box, 52);
    }
}
