/*
 * Owns the bitmap it is given, so reading or saving must come before Dispose.
 */
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>One drawn frame.</summary>
public sealed class Screenshot : IDisposable
{
    readonly SKBitmap _pixels;

    internal Screenshot(SKBitmap pixels) => _pixels = pixels;

    /// <summary>The colour at a screen point, counted from the bottom left.</summary>
    public Color At(Vector2 point)
    {
        // Bitmap rows count from the top, so y is flipped: at height 900, y 0 reads row 899.
        // Fractions are cut off.
        SKColorF c = _pixels.GetPixel((int)point.X, _pixels.Height - 1 - (int)point.Y);
        return new Color(c.Red, c.Green, c.Blue, c.Alpha);
    }

    public void SavePng(string file)
    {
        using var stream = File.Create(file);
        using var pixmap = _pixels.PeekPixels();
        pixmap.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public void Dispose() => _pixels.Dispose();
}
