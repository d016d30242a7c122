/*
 * Creates transparent bitmaps, runs painting callbacks on them and draws bitmaps into rectangles.
 * Paint starts from Blank and hands its bitmap to the caller, who has to dispose it.
 */
namespace Corvane.Assets;

/// <summary>Bitmaps in the pipeline's one pixel format: RGBA, premultiplied.</summary>
public static class Raster
{
    /// <summary>
    /// The mipmaps matter when a picture is shrunk a lot, where linear filtering alone would skip
    /// pixels.
    /// </summary>
    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint, float scale = 1)
    {
        // Halves round to the even number: 101 units at a scale of 0.5 give 50 pixels.
        var bitmap = Blank((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(scale);
        paint(canvas);
        return bitmap;
    }

    /// <summary>Draws a bitmap stretched over a rectangle.</summary>
    public static void Place(this SKCanvas canvas, SKBitmap bitmap, SKRect into, SKPaint? paint = null)
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, into, Smooth, paint);
    }
}
