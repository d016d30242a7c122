namespace Corvane.Assets;

/// <summary>
/// Repeating textures. Skia fills with a clamped image several times faster than with a repeating one, so the tiles that an area
/// needs are copied out once into an image of their own.
/// </summary>
public static class Tiling
{
    // A tile's edge is laid out this far past the area, for the smoothing to find its neighbours there.
    const int Overlap = 2;

    // Beyond this many texels, the copy would cost more than it saves.
    const long LargestCopy = 1 << 23;

    static readonly SKSamplingOptions Smoothly = new(SKFilterMode.Linear);

    /// <summary>A raster tile, smoothed and repeated over an area in the units that <paramref name="placement"/> maps it into.</summary>
    public static SKShader Repeated(this SKImage tile, SKMatrix placement, SKRect area)
    {
        var texels = SKRectI.Inflate(SKRectI.Ceiling(placement.Invert().MapRect(area)), Overlap, Overlap);
        if (area.IsEmpty || (long)texels.Width * texels.Height > LargestCopy || tile.PeekPixels() is not { } source)
            return tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smoothly, placement);

        using var copy = new SKBitmap(tile.Info.WithSize(texels.Width, texels.Height));
        using (source)
        {
            int bytes = tile.Info.BytesPerPixel;
            var from = source.GetPixelSpan();
            var to = copy.GetPixelSpan();
            for (int y = 0; y < texels.Height; y++)
            {
                var row = from.Slice(Wrap(texels.Top + y, tile.Height) * source.RowBytes, tile.Width * bytes);
                var line = to.Slice(y * copy.RowBytes, texels.Width * bytes);
                for (int x = 0, column = Wrap(texels.Left, tile.Width) * bytes; x < line.Length; x += row.Length - column, column = 0)
                    row[column..Math.Min(row.Length, column + line.Length - x)].CopyTo(line[x..]);
            }
        }
        copy.SetImmutable();
        using var image = SKImage.FromBitmap(copy);
        var corner = SKMatrix.CreateTranslation(texels.Left, texels.Top);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smoothly, placement.PreConcat(corner));
    }

    /// <summary>The part of a shape's bounds that the canvas's clip leaves, in the canvas's units.</summary>
    public static SKRect Shown(this SKCanvas canvas, SKRect bounds) => SKRect.Intersect(bounds, canvas.LocalClipBounds);

    static int Wrap(int texel, int size) => (texel % size + size) % size;
}
