using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>What goes round an avatar: frames, level badges, the winner's wreath and the profile plate.</summary>
static class Portraits
{
    /// <summary>The window of a frame of 200 by 190, a little inside the avatar so that its edge never shows.</summary>
    static SKPath Hole => Rect(new SKRect(33, 32, 166, 155.5f), 17);

    static SKPath Border => Rect(new SKRect(19, 18, 180, 169.5f), 30).Minus(Hole);

    public static void Frame(Painter p, Hue hue)
    {
        p.Weight = 4;
        p.Solid(Border, p.IsToon ? p[hue] : p[hue].Tint(0.3f));
        if (p.IsToon)
        {
            p.Highlight("M26 56V48Q26 25 50 25H62", 4);
            p.Inset(99.5f, 20, 36, Treasure.Star);
            return;
        }
        p.Corners(new SKRect(-2, -3, 201, 190), 62);
        foreach (float y in (float[])[24, 163])
        {
            p.Solid(Polygon(72, y, 99.5f, y - 13, 127, y, 99.5f, y + 10), Gold);
            p.Gem(99.5f, y - 1, 9, p[hue].Tint(0.7f), 4);
        }
    }

    public static void FrameMask(Painter p) => p.Canvas.Fill(Border, Colour.White);

    /// <summary>A shield of 70 by 82, with room for the number where each theme writes it.</summary>
    public static void LevelBadge(Painter p, Hue hue)
    {
        if (p.IsToon)
        {
            var shield = Path("M35 4Q48 11 65 11V46Q65 66 35 78Q5 66 5 46V11Q22 11 35 4z");
            p.Solid(shield, Gold);
            p.Weight = 2;
            p.Solid(shield.Scaled(0.8f, 0.8f, 35, 39), hue);
            return;
        }
        p.Inset(35, 16, 38, Treasure.Crown);
        p.Plate(Path("M35 20Q48 25 64 24V52Q64 68 35 79Q6 68 6 52V24Q22 25 35 20z"), hue);
    }

    /// <summary>Round an avatar of radius 102.</summary>
    public static void Wreath(Painter p)
    {
        const float X = 166;
        const float Y = 196;
        p.Laurel(X, Y, 124, 46, 128, p[Gold]);
        p.Solid(Ring(X, Y, 114, 98), Gold);
        p.Inset(X, 56, 116, Treasure.Crown);
        p.Ribbon(new SKRect(X - 74, 300, X + 74, 342), p.IsToon ? Red : Purple);
        foreach (int side in (int[])[-1, 1, 0])
            p.Inset(X + side * 42, 320, side == 0 ? 50 : 32, Treasure.Star);
    }

    /// <summary>A plate of 540 by 154 with a clear disc for the avatar, which the themes place differently.</summary>
    public static void ProfilePlate(Painter p)
    {
        var (x, y, radius) = p.IsToon ? (86.9f, 81.2f, 43.5f) : (92.9f, 79.4f, 47.2f);
        using (p.Canvas.Clip(Circle(x, y, radius + 4), outside: true))
        {
            p.Plate(Rect(new SKRect(x, 18, 530, 142), 28));
            p.Solid(Circle(x, y, 68), p.IsToon ? Blue : Purple);
        }
        p.Solid(Ring(x, y, radius + 10, radius), Gold);
    }

    public static void Tile(Painter p, bool chosen)
    {
        p.Weight = 2.2f;
        if (!chosen)
        {
            p.Solid(Rect(3, 3, 66, 66, 16).Minus(Rect(8, 8, 56, 56, 11)), p.IsToon ? Blue : Navy);
            return;
        }
        p.Solid(Rect(4, 4, 74, 74, 19).Minus(Rect(12, 12, 58, 58, 12)), Gold);
        p.Solid(Circle(67, 67, 12), Green);
        p.Mark(Symbols.Tick.Scaled(0.2f, 0.2f).Moved(57, 56.5f), Paper);
    }
}
