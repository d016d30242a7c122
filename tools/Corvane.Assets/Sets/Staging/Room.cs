using Corvane.Game;
using static Corvane.Assets.Sets.Forms;

namespace Corvane.Assets.Sets;

/// <summary>
/// The sheet of a place. It gathers the look, the pools of light and the cut-out props while the place is painted.
/// Places are described on a 1536 by 1024 plan, seen from straight above.
/// </summary>
sealed class Room(SetDesign set, Medium medium)
    : Sheet(set.Place, (int)Math.Round(Width * Density), (int)Math.Round(Height * Density), medium)
{
    public const double Width = 1536, Height = 1024;

    /// <summary>The table's outer edge on the plan; it hides everything within.</summary>
    public const double TableLeft = 375, TableTop = 293, TableRight = 1161, TableBottom = 731;

    public const double MidX = 768, MidY = 512;

    /// <summary>Pixels to a unit of the plan: a place fills a 2560-wide screen without being stretched up.</summary>
    public const float Density = (float)(2560 / Width);

    public static readonly Channel Glow = new("_fx", "#ff0000"), Water = new("_fx", "#00ff00"), Flicker = new("_fx", "#0000ff");
    public static readonly Channel Sway = new("_fx2", "#ff0000"), Flow = new("_fx2", "#00ff00"), Fire = new("_fx2", "#0000ff");

    const int LightsShown = 8;
    const int LightMapShrink = 8;
    const int Quality = 76;

    public static Form Everywhere => Area(-20, -20, Width + 20, Height + 20);

    public SetDesign Set => set;

    /// <summary>The light that reaches the corners; white leaves the picture as painted.</summary>
    public Colour Ambient { get; set; } = "#6a6c94";

    /// <summary>The lamps over the table.</summary>
    public Colour TableLight { get; set; } = "#ffe9c8";

    public SceneryLook Look { get; } = new() { dark = 0.1f, spill = 0.03f, swayAmp = 1, flowAmp = 1, fireAmp = 1, causticAmp = 0.5f };

    public List<SceneryLight> Lights { get; } = [];

    public List<SceneryParticles> Emitters { get; } = [];

    /// <summary>Pools of light to be painted in, in pixels.</summary>
    public List<(SKPoint At, float Radius, Colour Colour)> Pools { get; } = [];

    /// <summary>Cut-outs by name; those with a position take the room's light there.</summary>
    public OrderedDictionary<string, (Sheet Sheet, SKPoint? LitAt)> Props { get; } = [];

    public IEnumerable<string> Masks => Marked.Select(channel => channel.Suffix).Distinct().Order(StringComparer.Ordinal);

    /// <summary>The look for the manifest: the lights nearest the table, and no effect switched on that nothing was marked for.</summary>
    public SceneryLook FinishedLook()
    {
        Look.lights = [.. Lights.OrderBy(light => double.Hypot(light.x - 0.5, light.y - 0.46)).Take(LightsShown)];
        Look.particles = [.. Emitters];
        Look.swayAmp *= Marked.Contains(Sway) ? 1 : 0;
        Look.flowAmp *= Marked.Contains(Flow) ? 1 : 0;
        Look.fireAmp *= Marked.Contains(Fire) ? 1 : 0;
        Look.causticAmp *= Marked.Contains(Water) ? 1 : 0;
        return Look;
    }

    /// <summary>
    /// Light comes last: the picture and its props are dimmed to the light that reaches them, the lamps bloom, and what shines by
    /// itself is laid on top.
    /// </summary>
    public void Illuminate()
    {
        using var map = Raster.Paint((int)Bounds.Width, (int)Bounds.Height, PaintLightMap, 1f / LightMapShrink);
        using var dim = new SKPaint { BlendMode = SKBlendMode.Modulate };
        Picture.Place(map, Bounds, dim);
        foreach (var (at, radius, colour) in Pools)
        {
            Spot(Picture, at, radius, colour.Times(0.26), SKBlendMode.ColorDodge);
            Spot(Picture, at, radius * 0.8f, colour.Faded(0.2), SKBlendMode.Screen);
        }

        foreach (var (sheet, litAt) in Props.Values)
        {
            if (litAt is not { } at)
                continue;
            int column = Math.Clamp((int)at.X / LightMapShrink, 0, map.Width - 1);
            sheet.Picture.DrawColor(map.GetPixel(column, Math.Clamp((int)at.Y / LightMapShrink, 0, map.Height - 1)), SKBlendMode.Modulate);
        }

        Bright.Surface!.Draw(Picture, 0, 0, null);
    }

    /// <summary>The finished picture as WebP, a third of the size of the usual JPEG: the places would outweigh all other art.</summary>
    public Product Compress()
    {
        using var pixels = Picture.Surface!.PeekPixels();
        using var data = pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality))
            ?? throw new InvalidOperationException("A place cannot be encoded.");
        return new(".webp", data.ToArray(), pixels.Width, pixels.Height, true);
    }

    /// <summary>A copy of the picture as it stands.</summary>
    public SKBitmap Snapshot()
    {
        using var image = Picture.Surface!.Snapshot();
        return SKBitmap.FromImage(image);
    }

    public override void Dispose()
    {
        foreach (var prop in Props.Values)
            prop.Sheet.Dispose();
        base.Dispose();
    }

    void PaintLightMap(SKCanvas canvas)
    {
        var middle = new SKPoint(Bounds.MidX, Bounds.MidY);

        // Never the lamps' full light: the table has to be the brightest thing on the screen.
        var lit = Ambient.Mix(TableLight, 0.55f);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Scale(1, 0.7f, middle.X, middle.Y);
            canvas.Wash(Ink.Radial(middle.X, middle.Y, Bounds.Width * 0.72f, (0.38f, lit), (0.64f, Ambient.Mix(lit, 0.5f)), (1, Ambient)));
        }

        foreach (var (at, radius, colour) in Pools)
            Spot(canvas, at, radius * 1.25f, colour.Faded(0.8), SKBlendMode.Screen);
    }

    static void Spot(SKCanvas canvas, SKPoint at, float radius, Colour colour, SKBlendMode blend)
    {
        var falloff = Ink.Radial(at.X, at.Y, radius, colour, colour.Faded(0.72), colour.Faded(0.34), colour.Faded(0.1), colour.Faded(0));
        canvas.Fill(Shape.Circle(at.X, at.Y, radius), falloff, blend: blend);
    }
}
