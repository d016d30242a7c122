/*
 * Builds square noise textures whose opposite edges meet, each from a function that maps a
 * position in the tile, 0 to 1 each way, to a level. Creating a Grain only stores that function;
 * the first use of Grey or Alpha samples it, and both images share the samples. The patterns mix
 * smooth noise from Lattice and Fractal with cell borders from CellEdge, which wrap at whole cell
 * counts, so those counts must stay integers.
 */
using System.Runtime.InteropServices;

namespace Corvane.Assets.Sets;

/// <summary>A tiling texture, computed once, that gives a surface its material.</summary>
sealed class Grain
{
    public const int Size = 256;

    public static readonly Grain Speckle = new(150, (u, v) =>
        0.5 + 0.9 * (Lattice(u, v, 128, 128) - 0.5) + 0.25 * (Fractal(u, v, 8) - 0.5));
    public static readonly Grain Clouds = new(420, (u, v) => 0.5 + 1.7 * (Fractal(u, v, 4) - 0.5));
    public static readonly Grain Rough = new(190, (u, v) => 0.5 + 0.9 * (Fractal(u, v, 5) - 0.5) + 2.4 * Slope(u, v));
    /// <summary>
    /// Few columns against many rows stretch the noise into streaks along u; the weights add up to
    /// 1, so nothing is clamped.
    /// </summary>
    public static readonly Grain Brushed = new(160, (u, v) => 0.6 * Lattice(u, v, 3, 128) + 0.4 * Lattice(u, v, 2, 9));
    public static readonly Grain Timber = new(230, GrowthRings);
    /// <summary>
    /// Baize: faint diagonal ribs of a twill, its threads crossing, a nap brushed along the tile's width, some unevenness, and a fine
    /// felted grain that carries the weave at a match's size; ribs any stronger read as denim.
    /// </summary>
    public static readonly Grain Baize = new(64, (u, v) =>
        0.5 + 0.11 * Math.Sin(Math.Tau * 12 * (u + v)) * (0.55 + 0.45 * Math.Cos(Math.Tau * 24 * (u - v)))
        + 0.1 * (Lattice(u, v, 3, 36) - 0.5) + 0.3 * (Fractal(u, v, 4) - 0.5) + 0.6 * (Fractal(u, v, 24) - 0.5));

    /// <summary>
    /// Bright where column plus row, modulo 4, is 0 or 1, which makes diagonal steps; each bright
    /// cell fades from 0.9 to 0.5 downwards. The 32 cells are a multiple of 4, so the steps meet
    /// across the tile's edge.
    /// </summary>
    public static readonly Grain Twill = new(90, (u, v) => ((int)(u * 32) + (int)(v * 32)) % 4 < 2 ? 0.9 - v * 32 % 1 * 0.4 : 0.15);
    public static readonly Grain Pores = new(60, (u, v) => 0.25 + Math.Min(0.4, 1.5 * CellEdge(u, v, 22)) + 0.4 * (Fractal(u, v, 2) - 0.5));

    // These three are thin bright lines on nothing, to be washed on in a colour.
    public static readonly Grain Veins = new(380, (u, v) =>
        Ridge(Fractal(u, v, 3), 55) * 1.5 * Lattice(u, v, 4, 4) + 0.2 * Fractal(v, u, 4));
    public static readonly Grain Caustics = new(230, (u, v) => Math.Exp(-11 * CellEdge(Bent(u, v, u), Bent(v, u, v), 6)));
    /// <summary>
    /// Full strength up to about 0.012 cells from a border and nothing from 0.05 on, once Sample
    /// has clamped it.
    /// </summary>
    public static readonly Grain Cracks = new(330, (u, v) =>
        1.3 - 26 * CellEdge(u + 0.03 * Fractal(u, v, 8), v + 0.03 * Fractal(v, u, 8), 6));

    readonly Lazy<SKImage> _grey;
    readonly Lazy<SKImage> _alpha;

    Grain(double span, Func<double, double, double> level)
    {
        Span = span;
        var levels = new Lazy<byte[]>(() => Sample(level));
        _grey = new(() => Image(SKAlphaType.Opaque, levels.Value, value => 0xff000000 | value * 0x010101u));
        // Premultiplied white has its colour equal to its alpha, so the level fills all four
        // bytes: 0x80 becomes 0x80808080.
        _alpha = new(() => Image(SKAlphaType.Premul, levels.Value, value => value * 0x01010101u));
    }

    /// <summary>The width of one tile in painting units.</summary>
    public double Span { get; }

    /// <summary>Opaque, about mid grey.</summary>
    public SKImage Grey => _grey.Value;

    /// <summary>White, with the level as opacity.</summary>
    public SKImage Alpha => _alpha.Value;

    /// <summary>
    /// Row by row, with u and v stopping at 255/256, since 1 would repeat the next tile's first
    /// pixel. Levels outside 0 to 1 are clamped here, so patterns may overshoot.
    /// </summary>
    static byte[] Sample(Func<double, double, double> level) =>
    [
        .. Enumerable.Range(0, Size * Size)
            .Select(i => (byte)(255 * Math.Clamp(level((double)(i % Size) / Size, (double)(i / Size) / Size), 0, 1))),
    ];

    static SKImage Image(SKAlphaType alpha, byte[] levels, Func<byte, uint> pixel) =>
        SKImage.FromPixelCopy(new(Size, Size, SKColorType.Rgba8888, alpha), MemoryMarshal.AsBytes(levels.Select(pixel).ToArray().AsSpan()));

    static double GrowthRings(double u, double v)
    {
        // The remainder climbs from 0 to 1 across a ring and drops back, so each ring darkens
        // slowly and ends in a sharp line.
        double ring = (v * 22 + 4.5 * Lattice(u, v, 2, 6) + 0.5 * Lattice(u, v, 7, 14)) % 1;
        return 0.62 - 0.36 * ring * ring + 0.42 * (Lattice(u, v, 7, 128) - 0.5) + 0.34 * (Lattice(u, v, 2, 11) - 0.5);
    }

    /// <summary>
    /// Compares the noise with a point just over a pixel up and to the left, so rises in that
    /// direction come out bright, like relief.
    /// </summary>
    static double Slope(double u, double v) => Fractal(u, v, 10) - Fractal(u - 0.005, v - 0.005, 10);

    static double Ridge(double level, double sharpness) => Math.Exp(-sharpness * Math.Abs(level - 0.5));

    static double Bent(double u, double v, double along) => along + 0.07 * Lattice(u, v, 9, 9);

    static double Fractal(double u, double v, int cells)
    {
        double sum = 0.5;
        // Each octave doubles the cells and has 0.55 of the last one's weight; the shifts keep the
        // octaves' grid lines from coinciding.
        for (int octave = 0; octave < 5; octave++)
            sum += (Lattice(u + 0.37 * octave, v + 0.61 * octave, cells << octave, cells << octave) - 0.5) * 0.56 * Math.Pow(0.55, octave);

        return sum;
    }

    static double Lattice(double u, double v, int columns, int rows)
    {
        // Adding 1 keeps slightly negative input, as from Slope, positive, because the cast
        // truncates towards zero. With 4 columns, u = 0.9 gives x = 7.6, which blends columns 3
        // and 0 across the seam.
        double x = (u + 1) * columns;
        double y = (v + 1) * rows;
        double Row(int j) => double.Lerp(Hash((int)x % columns, j % rows), Hash(((int)x + 1) % columns, j % rows), Ease(x % 1));
        return double.Lerp(Row((int)y), Row((int)y + 1), Ease(y % 1));
    }

    /// <summary>How far a point is from the border between its two nearest cells.</summary>
    static double CellEdge(double u, double v, int cells)
    {
        double x = (u + 1) * cells;
        double y = (v + 1) * cells;
        double nearest = 9;
        double second = 9;
        for (int n = 0; n < 9; n++)
        {
            int i = (int)x + n % 3 - 1;
            int j = (int)y + n / 3 - 1;
            double distance = double.Hypot(i + Hash(i % cells, j % cells) - x, j + Hash(j % cells + 71, i % cells) - y);
            // Has to run before nearest changes: with 0.4 and 0.7 held, a distance of 0.3 moves
            // 0.4 into second. The other way round, both would become 0.3 and report a border.
            second = Math.Min(second, Math.Max(nearest, distance));
            nearest = Math.Min(nearest, distance);
        }

        return second - nearest;
    }

    /// <summary>
    /// Flat at 0 and 1, so neighbouring cells join without a visible crease.
    /// </summary>
    static double Ease(double t) => t * t * (3 - 2 * t);

    static double Hash(int x, int y) => Noise.Hash(x, y, 1) / (double)uint.MaxValue;
}
