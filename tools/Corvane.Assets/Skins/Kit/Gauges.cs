using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Cuts;
using static Corvane.Assets.Skins.Hue;
using static Corvane.Assets.Skins.KitPiece;

namespace Corvane.Assets.Skins;

/// <summary>The tracks and fills of progress bars.</summary>
static class Gauges
{
    /// <summary>A groove in a casing.</summary>
    public static void Track(Painter p, KitPiece k, Hue casing)
    {
        p.Weight = k.Height / 20f;
        var outer = Box(0, 0, k.Width, k.Height).Grow(-p.Weight);
        p.Solid(Pill(outer), p.IsToon ? casing : Gold);
        p.Well(Pill(outer.Grow(-k.Height * 0.13f)));
    }

    /// <summary>A glossy bar with no outline, since it lies in a groove.</summary>
    public static KitPiece Fill(string name, Hue hue) => new(name, 120, 24, (p, k) =>
    {
        var colour = p.IsToon || hue == Gold ? p[hue] : p[hue].Tint(0.55f);
        var glass = Ink.Down((0, colour.Tint(0.9f)), (0.5f, colour), (0.8f, colour.Shade(0.4f)), (1, colour.Shade(1)));
        p.Canvas.Fill(Pill(Box(0, 0, k.Width, k.Height)), glass);
        p.Canvas.Fill(Rect(7, 3, k.Width - 14, 6, 3), Ink.Down("#ffffffb0", "#ffffff30"));
    })
    { Caps = (13, 13) };
}
