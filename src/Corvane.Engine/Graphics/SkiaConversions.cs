/*
 * Converts colours by rounding through Texel, and rectangles without flipping y.
 */
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>The engine's small types as Skia's.</summary>
static class SkiaConversions
{
    public static SKColor ToSkia(this Color color)
    {
        var texel = Texel.From(color);
        return new SKColor(texel.R, texel.G, texel.B, texel.A);
    }

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Top);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so the terms are transposed.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
