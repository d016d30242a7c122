/*
 * Turns a shape's antialiased coverage into a height map and draws its light and shade as a
 * translucent overlay. Draw rasterises the outline into a cropped box, Heights blurs that along
 * rows and columns, and Shade takes a slope from neighbouring heights for each covered pixel. The
 * buffers share one row-major layout, so an index means the same pixel in each.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>
/// Lights a shape as a height map from the top left. Rooms need thousands of these, so it is done directly on the pixels.
/// </summary>
static class Emboss
{
    // Unit vectors towards the light, and halfway between it and the eye.
    const float LightX = -0.46f, LightY = -0.56f, LightZ = 0.689f;
    const float HalfX = -0.25f, HalfY = -0.305f, HalfZ = 0.919f;

    /// <summary>Lays light and shade over a shape given in pixels; a negative bevel sinks it instead of raising it.</summary>
    public static void Draw(SKCanvas canvas, SKPath outline, double bevel, Stuff stuff)
    {
        int radius = Math.Max(1, (int)Math.Round(Math.Abs(bevel) * 0.6));
        // Two blur passes and the slope look at most 2 * radius + 1 pixels away, 7 for a radius of
        // 3, so this margin keeps cropping from changing pixels inside the clip.
        var reach = SKRectI.Inflate(canvas.DeviceClipBounds, 3 * radius, 3 * radius);
        // The first blur spills radius pixels past the outline and the second reads them back, so
        // the box has to hold the spill.
        var box = SKRectI.Intersect(SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, true), radius + 2, radius + 2), reach);
        if (box.Width < 3 || box.Height < 3)
            return;

        using var coverage = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using (var stencil = new SKCanvas(coverage))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            stencil.Clear();
            stencil.Translate(-box.Left, -box.Top);
            stencil.DrawPath(outline, paint);
        }

        using var shading = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var heights = Heights(coverage.GetPixelSpan(), box.Width, box.Height, radius);
        // A wider blur flattens the slope, so the factor grows with the radius to keep the tilt
        // much the same. A bevel of 5 gives radius 3 and 6.65, -5 swaps the lit and shaded sides,
        // and 0 leaves the overlay transparent.
        float steepness = (float)(Math.Sign(bevel) * (radius + 0.5) * 1.9);
        Shade(heights, coverage.GetPixelSpan(), MemoryMarshal.Cast<byte, uint>(shading.GetPixelSpan()), box.Width, steepness, stuff);
        shading.SetImmutable();
        using var image = SKImage.FromBitmap(shading);
        canvas.DrawImage(image, box.Left, box.Top, SKSamplingOptions.Default);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float[] Heights(ReadOnlySpan<byte> coverage, int width, int height, int radius)
    {
        var heights = GC.AllocateUninitializedArray<float>(width * height);
        var across = GC.AllocateUninitializedArray<float>(width * height);
        for (int i = 0; i < heights.Length; i++)
            heights[i] = coverage[i] / 255f;

        // Each pass ends with its result back in heights. The second box blur turns a straight
        // ramp at the edge into one that eases in and out.
        for (int pass = 0; pass < 2; pass++)
        {
            BlurRows(heights, across, width, radius);
            BlurColumns(across, heights, width, height, radius);
        }

        return heights;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void BlurRows(float[] from, float[] to, int width, int radius)
    {
        float weight = 1f / (2 * radius + 1);
        for (int start = 0; start < from.Length; start += width)
        {
            var row = from.AsSpan(start, width);
            var blurred = to.AsSpan(start, width);
            float sum = 0;
            // Starts radius early to fill the sum before the first write. Cells beyond the row
            // count as zero while the weight stays the same: with radius 1, a row of 1 1 1 becomes
            // 2/3, 1, 2/3.
            for (int x = -radius; x < width; x++)
            {
                if (x + radius < width)
                    sum += row[x + radius];
                if (x >= 0)
                {
                    blurred[x] = sum * weight;
                    if (x >= radius)
                        sum -= row[x - radius];
                }
            }
        }
    }

    /// <summary>The same box as <see cref="BlurRows"/>, run down every column at once so that memory is read in order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void BlurColumns(float[] from, float[] to, int width, int height, int radius)
    {
        var weight = new Vector<float>(1f / (2 * radius + 1));
        var sums = new float[width];
        for (int y = -radius; y < height; y++)
        {
            if (y + radius < height)
                Add(sums, from.AsSpan((y + radius) * width, width), 1);
            if (y < 0)
                continue;

            var blurred = to.AsSpan(y * width, width);
            int x = 0;
            for (; x <= width - Vector<float>.Count; x += Vector<float>.Count)
                (new Vector<float>(sums.AsSpan(x)) * weight).CopyTo(blurred[x..]);
            for (; x < width; x++)
                blurred[x] = sums[x] * weight[0];
            // The oldest row leaves only after the write, because it still belongs to this row's
            // window.
            if (y >= radius)
                Add(sums, from.AsSpan((y - radius) * width, width), -1);
        }
    }

    /// <summary>Adds a row to the running sums, or takes it away when the sign is negative.</summary>
    static void Add(Span<float> sums, ReadOnlySpan<float> row, float sign)
    {
        int x = 0;
        for (; x <= sums.Length - Vector<float>.Count; x += Vector<float>.Count)
        {
            var values = new Vector<float>(row[x..]);
            (new Vector<float>(sums[x..]) + (sign > 0 ? values : -values)).CopyTo(sums[x..]);
        }
        for (; x < sums.Length; x++)
            sums[x] += sign > 0 ? row[x] : -row[x];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Shade(float[] heights, ReadOnlySpan<byte> coverage, Span<uint> pixels, int width, float steepness, Stuff stuff)
    {
        pixels.Clear();
        var lit = stuff.Tint.Light(stuff.Metallic ? 0.7 : 0.42).Value;
        var shaded = stuff.Tint.Times(0.3).Dark(0.3).Value;
        float contrast = stuff.Metallic ? 1.3f : 0.85f;
        float gloss = (float)stuff.Gloss;
        // Skips the first and last rows so that i - width and i + width stay inside the array.
        for (int i = width; i < heights.Length - width; i++)
        {
            if (coverage[i] == 0)
                continue;

            float nx = (heights[i - 1] - heights[i + 1]) * steepness;
            float ny = (heights[i - width] - heights[i + width]) * steepness;
            float nz = 1 / MathF.Sqrt(nx * nx + ny * ny + 1);
            // Subtracting LightZ makes flat ground zero, so only slopes are tinted. At steepness
            // 6.65 and contrast 0.85, heights of 0.2 on the left and 0.4 on the right give about
            // 0.08, and the mirrored slope about -0.55.
            float diffuse = ((nx * LightX + ny * LightY + LightZ) * nz - LightZ) * contrast;
            float glint = MathF.Max(0, ((nx * HalfX + ny * HalfY + HalfZ) * nz - HalfZ) / (1 - HalfZ));
            glint *= glint * glint * gloss * 0.8f;

            var tone = diffuse > 0 ? lit : shaded;
            // Light is boosted because a slope gains far less than it can lose. The factor 1 -
            // glint keeps veil and glint from adding up to more than 1, so no channel overflows
            // its byte.
            float veil = MathF.Min(diffuse > 0 ? diffuse * 2.2f : -diffuse, 0.88f) * (1 - glint);
            float cover = coverage[i] / 255f;
            uint Channel(byte value) => (uint)((value * veil + 255 * glint) * cover);
            // Red takes the lowest byte, which comes first in little-endian memory. Passing 255
            // gives the alpha that the colours are already multiplied by.
            pixels[i] = Channel(tone.Red) | Channel(tone.Green) << 8 | Channel(tone.Blue) << 16 | Channel(255) << 24;
        }
    }
}
