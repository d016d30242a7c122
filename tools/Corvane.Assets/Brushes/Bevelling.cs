using System.Numerics;

namespace Corvane.Assets;

/// <summary>Relief: a shape's blurred alpha, lit from the top left as a height map. Heights are floats, so slopes show no bands.</summary>
public static class Bevelling
{
    const int BlurPasses = 3;
    static readonly Vector3 Light = Vector3.Normalize(new(-0.45f, -0.65f, 0.62f));
    static readonly Vector3 Halfway = Vector3.Normalize(Light + Vector3.UnitZ);

    /// <summary>Fills a shape and raises it.</summary>
    public static void Relief(this SKCanvas canvas, SKPath shape, Ink ink, float bevel, float depth = 1, float gloss = 0.5f)
    {
        canvas.Fill(shape, ink);
        canvas.Bevel(shape, bevel, depth, gloss);
    }

    /// <summary>Lights what is already painted inside a shape as if its edge were rounded.</summary>
    /// <param name="bevel">The width of the slope, in canvas units.</param>
    /// <param name="depth">How steep it is; negative sinks the shape.</param>
    /// <param name="gloss">From 0 for stone to 1 for polished metal.</param>
    public static void Bevel(this SKCanvas canvas, SKPath shape, float bevel, float depth = 1, float gloss = 0.5f)
    {
        var matrix = canvas.TotalMatrix;
        int radius = Math.Max(1, (int)MathF.Round(matrix.MapRadius(bevel) / 2));
        int margin = radius * BlurPasses + 2;
        var area = SKRectI.Intersect(SKRectI.Ceiling(matrix.MapRect(shape.Bounds), outwards: true), canvas.DeviceClipBounds);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        area.Inflate(margin, margin);

        byte[] cover = Coverage(shape.Mapped(matrix).Moved(-area.Left, -area.Top), area.Width, area.Height);
        float[] heights = Array.ConvertAll(cover, alpha => alpha / 255f);
        float[] scratch = new float[heights.Length];
        for (int pass = 0; pass < BlurPasses; pass++)
        {
            BlurAndTranspose(heights, scratch, area.Width, area.Height, radius);
            BlurAndTranspose(scratch, heights, area.Height, area.Width, radius);
        }

        using var shading = Shading(heights, cover, area.Width, area.Height, depth * (radius + 0.5f) * 1.5f, gloss);
        using (canvas.At(0, 0))
        {
            canvas.ResetMatrix();
            canvas.Place(shading, area);
        }
    }

    static byte[] Coverage(SKPath shape, int width, int height)
    {
        using var mask = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        canvas.Fill(shape, Colour.White);
        return mask.Bytes;
    }

    static void BlurAndTranspose(float[] from, float[] to, int width, int height, int radius)
    {
        float share = 1f / (radius * 2 + 1);
        for (int y = 0; y < height; y++)
        {
            var row = from.AsSpan(y * width, width);
            float sum = 0;
            for (int x = -radius; x < width; x++)
            {
                sum += (x + radius < width ? row[x + radius] : 0) - (x > radius ? row[x - radius - 1] : 0);
                if (x >= 0)
                    to[x * height + y] = sum * share;
            }
        }
    }

    /// <summary>Warm white where a slope faces the light and near black where it turns away; clear where the surface is flat.</summary>
    static SKBitmap Shading(float[] heights, byte[] cover, int width, int height, float steepness, float gloss)
    {
        var bitmap = Raster.Blank(width, height);
        var pixels = bitmap.GetPixelSpan();
        float flatShine = Shine(Vector3.UnitZ);
        for (int i = width; i < heights.Length - width; i++)
        {
            if (cover[i] == 0)
                continue;
            var slope = new Vector2(heights[i - 1] - heights[i + 1], heights[i - width] - heights[i + width]) * steepness;
            var normal = Vector3.Normalize(new Vector3(slope, 1));
            float facing = Vector3.Dot(normal, Light) - Light.Z;
            float bright = Math.Clamp(Math.Max(0, facing) * 0.8f + Math.Max(0, Shine(normal) - flatShine) * gloss, 0, 1);
            float dark = Math.Clamp(-facing * 0.75f, 0, 0.8f) * (1 - bright);
            pixels[i * 4] = (byte)(cover[i] * (bright + dark * 0.08f));
            pixels[i * 4 + 1] = (byte)(cover[i] * bright * 0.98f);
            pixels[i * 4 + 2] = (byte)(cover[i] * (bright * 0.92f + dark * 0.08f));
            pixels[i * 4 + 3] = (byte)(cover[i] * (bright + dark));
        }
        return bitmap;
    }

    static float Shine(Vector3 normal)
    {
        float shine = Math.Max(0, Vector3.Dot(normal, Halfway));
        for (int i = 0; i < 5; i++)
            shine *= shine;
        return shine;
    }
}
