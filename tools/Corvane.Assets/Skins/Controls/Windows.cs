using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>The settings and pause windows, and their title plates.</summary>
static class Windows
{
    /// <summary>The body starts lower than its box, so that the banner sits astride its top edge.</summary>
    public static void Settings(Painter p, SKRect box) => Body(p, box with { Top = 132 }, Window, 1.5f);

    public static void SettingsBanner(Painter p) => TitlePlate(p, new SKRect(84, 52, 587, 128));

    public static void Pause(Painter p)
    {
        var body = new SKRect(14, 34, 602, 752);
        Body(p, body, Navy, 1);
        TitlePlate(p, new SKRect(112, 88, 504, 160));
    }

    static void Body(Painter p, SKRect box, Hue ground, float unit)
    {
        if (p.IsToon)
        {
            p.Button(box, 46 * unit, Blue, 10 * unit);
            var page = new SKRect(box.Left + 17 * unit, box.Top + 17 * unit, box.Right - 17 * unit, box.Bottom - 25 * unit);
            p.Well(Rect(page, 30 * unit), ground);
            Dots(p, page, 26 * unit, ground == Window ? "#2b95ff12" : "#ffffff0c");
            return;
        }
        var shape = Rect(box, 26 * unit);
        p.Plate(shape, ground);
        using (p.Canvas.Clip(Rect(SKRect.Inflate(box, -p.Weight, -p.Weight), 24 * unit)))
        {
            p.Canvas.Pool(box.MidX, box.Top, box.Width * 0.7f, box.Height * 0.6f, "#6e3cff48");
            p.Canvas.Grain(shape, 0.05f);
        }
        p.Corners(box, 58 * unit);
    }

    /// <summary>A dotted pattern that fades out a third of the way up from the bottom.</summary>
    static void Dots(Painter p, SKRect page, float pitch, Colour colour)
    {
        const int Rows = 14;
        using var clip = p.Canvas.Clip(Rect(page, pitch));
        for (int row = 0; row < Rows; row++)
        {
            for (float x = page.Left + row % 2 * pitch / 2; x < page.Right + pitch; x += pitch)
                p.Canvas.Fill(Circle(x, page.Bottom - row * pitch / 2, pitch * 0.3f * (Rows - row) / Rows), colour);
        }
    }

    /// <summary>A light plate for a dark title, under a crest that rises 48 above it.</summary>
    static void TitlePlate(Painter p, SKRect face)
    {
        if (p.IsToon)
        {
            p.Ribbon(face with { Bottom = face.Bottom - 4 }, Red);
            p.BothSides(face.MidX, () => p.Inset(face.MidX - 58, face.Top - 12, 46, Treasure.Star, -18));
        }
        else
        {
            p.Wings(face.MidX, face.Top - 2, 18, 62, 3, p[Gold]);
            p.BothSides(face.MidX, () => p.Solid(
                Path("M10-26Q-20-30-30-10L-64 0L-30 10Q-20 30 10 26z").Moved(face.Left, face.MidY), Gold));
            p.BothSides(face.MidX, () => p.Gem(face.Left - 17, face.MidY, 11, p[Purple], 4));
        }
        p.Ball(face.MidX, face.Top - 23, 26, 8, -10);
        p.Button(SKRect.Inflate(face, 2, 0) with { Bottom = face.Bottom + (p.IsToon ? 7 : 0) }, 18, p.IsToon ? p[Gold] : "#ffcf55", 8);
    }
}
