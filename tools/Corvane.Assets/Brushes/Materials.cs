/*
 * Lays repeating grey tiles over a shape in overlay mode, where mid-grey changes nothing, lighter
 * grey brightens and darker grey dims. Three lazy fields build their tiles through Tile on first
 * use and keep them, so later calls only shift, scale and turn an image in Overlay. Wood, felt and
 * marble fill the shape first, because overlay needs colour beneath it to work on. The metal inks
 * are plain gradients and use no tile.
 */
namespace Corvane.Assets;

/// <summary>Surfaces: grey noise in overlay mode, from tiles that are computed once and so cost little at any size.</summary>
public static class Materials
{
    const int TileSize = 512;
    /// <summary>
    /// Features along a tile's side, so one spans 512 / 16 = 32 pixels; a Mottle size of 220
    /// therefore scales the tile by 220 / 32 = 6.875.
    /// </summary>
    const int TileFeatures = 16;

    /// <summary>
    /// The noise repeats every 16 units, exactly the tile's width, so neighbouring copies meet
    /// without a seam.
    /// </summary>
    static readonly Lazy<SKImage> Clouds = new(() => Tile((x, y) => 0.5f + 0.6f * Noise.Fractal(x, y, 5, 1, TileFeatures)));
    /// <summary>
    /// Multiplying by 32 undoes the tile's 1/32 unit a pixel, so each pixel hashes its own
    /// whole-number cell.
    /// </summary>
    static readonly Lazy<SKImage> Specks = new(() => Tile((x, y) => Noise.Hash((int)(x * 32), (int)(y * 32)) / (float)uint.MaxValue));
    /// <summary>
    /// The exponential peaks where the noise crosses zero, giving 1, and sinks towards 0.42
    /// elsewhere. Halved coordinates need the halved period of 8 to stay seamless.
    /// </summary>
    static readonly Lazy<SKImage> Ridges = new(() =>
        Tile((x, y) => 0.42f + 0.58f * MathF.Exp(-16 * Math.Abs(Noise.Fractal(x / 2, y / 2, 5, 7, TileFeatures / 2)))));

    public static Ink Gold { get; } = Ink.Down((0, "#fff3b8"), (0.28f, "#ffd45a"), (0.55f, "#d9a441"), (0.8f, "#a8701f"), (1, "#e0b050"));

    public static Ink Silver { get; } = Ink.Down((0, "#ffffff"), (0.3f, "#d5dcea"), (0.55f, "#a3adc2"), (0.8f, "#717b94"), (1, "#b4bdd0"));

    /// <summary>Polished metal of any colour.</summary>
    public static Ink Metal(Colour colour) =>
        Ink.Down((0, colour.Lighter(0.7f)), (0.3f, colour.Lighter(0.2f)), (0.55f, colour), (0.8f, colour.Darker(0.35f)), (1, colour));

    /// <summary>Cloudy unevenness over what is painted, with features of the given size; unequal sizes make streaks.</summary>
    public static void Mottle(this SKCanvas canvas, SKPath shape, float sizeX, float sizeY, float strength, int seed = 0, float degrees =
        0) =>
        Overlay(canvas, shape, Clouds.Value, sizeX * TileFeatures / TileSize, sizeY * TileFeatures / TileSize, strength, seed, degrees);

    /// <summary>Fine specks, for felt, sand and paper.</summary>
    public static void Grain(this SKCanvas canvas, SKPath shape, float strength = 0.1f, float size = 1) =>
        Overlay(canvas, shape, Specks.Value, size, size, strength, 0, 0);

    /// <summary>Bright wandering lines, for marble, water and lava.</summary>
    public static void Veins(this SKCanvas canvas, SKPath shape, float size, float strength, int seed = 0, float degrees = 0) =>
        Overlay(canvas, shape, Ridges.Value, size * TileFeatures / TileSize, size * TileFeatures / TileSize / 2, strength, seed, degrees);

    /// <summary>Wood whose fibres run along x, or are turned from there.</summary>
    public static void Wood(this SKCanvas canvas, SKPath shape, Ink ink, float degrees = 0, int seed = 0, float scale = 1)
    {
        canvas.Fill(shape, ink);
        canvas.Mottle(shape, 220 * scale, 12 * scale, 0.45f, seed, degrees);
        // The next seed takes the finer fibres from another part of the same tile, so the two
        // layers don't line up.
        canvas.Mottle(shape, 90 * scale, 2.5f * scale, 0.3f, seed + 1, degrees);
    }

    public static void Felt(this SKCanvas canvas, SKPath shape, Ink ink)
    {
        canvas.Fill(shape, ink);
        canvas.Mottle(shape, 90, 90, 0.06f);
        canvas.Grain(shape, 0.09f);
    }

    public static void Marble(this SKCanvas canvas, SKPath shape, Ink ink, int seed = 0, float scale = 1)
    {
        canvas.Fill(shape, ink);
        canvas.Mottle(shape, 110 * scale, 70 * scale, 0.3f, seed, 30);
        canvas.Veins(shape, 150 * scale, 0.6f, seed, 30);
    }

    static void Overlay(SKCanvas canvas, SKPath shape, SKImage tile, float scaleX, float scaleY, float strength, int seed, float degrees)
    {
        // The seed shifts by 0 to 511 tile pixels before scaling. Turning comes last, because
        // unequal scales applied after it would skew the streaks.
        var placing = SKMatrix.CreateTranslation(Noise.Hash(seed, 1) % TileSize, Noise.Hash(seed, 2) % TileSize)
            .PostConcat(SKMatrix.CreateScale(scaleX, scaleY))
            .PostConcat(SKMatrix.CreateRotationDegrees(degrees));
        using var shader = tile.Repeated(placing, canvas.Shown(shape.Bounds));
        using var paint = new SKPaint
        {
            Shader = shader,
            Color = Colour.White.Alpha(strength),
            BlendMode =
            SKBlendMode.Overlay,
            IsAntialias = true
        };
        canvas.DrawPath(shape, paint);
    }

    static SKImage Tile(Func<float, float, float> greyAt)
    {
        const float Unit = (float)TileFeatures / TileSize;
        // Mix clamps the grey to between 0 and 1, so a formula may overshoot.
        using var bitmap = Raster.Paint(TileSize, TileSize, canvas =>
            canvas.Field(SKRect.Create(TileSize, TileSize), (x, y) => Colour.Black.Mix(Colour.White, greyAt(x * Unit, y * Unit))));
        return SKImage.FromBitmap(bitmap);
    }
}
