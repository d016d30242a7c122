/*
 * Gives one text pass its paint and, where tints apply, a gradient through the tint at both ends
 * and the centre of the ink, kept until its stops change.
 */
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>The paint for one pass over a text: its colour, with the tints of <see cref="EffectStack"/> as a three-stop gradient.</summary>
sealed class TextShading
{
    (Vector2 From, Vector2 To, Color First, Color Middle, Color Last) _stops;
    SKShader? _gradient;

    public SKPaint Paint(Painter painter, Color color, Rect ink, int firstTint)
    {
        var paint = painter.Solid(color);
        if (firstTint >= EffectStack.Tints.Count)
            return paint;

        // Opacity stays out of the stops, as Skia multiplies a shader by the paint's alpha.
        Color At(Vector2 point) => EffectStack.TintAt(point, ink, firstTint) * color.WithAlpha(1);

        // Runs left to right, unless both ends tint alike; then bottom to top.
        var reach = new Vector2(ink.Width / 2, 0);
        if (At(ink.Center - reach) == At(ink.Center + reach))
            reach = new Vector2(0, ink.Height / 2);
        Vector2 from = ink.Center - reach, to = ink.Center + reach;
        var stops = (from, to, At(from), At(ink.Center), At(to));
        if (_gradient == null || stops != _stops)
        {
            _stops = stops;
            _gradient?.Dispose();
            SKColor[] colors = [_stops.First.ToSkia(), _stops.Middle.ToSkia(), _stops.Last.ToSkia()];
            // Y is negated to match the flipped canvas that the text is drawn on.
            _gradient = SKShader.CreateLinearGradient(new SKPoint(from.X, -from.Y), new SKPoint(to.X, -to.Y), colors, SKShaderTileMode.Clamp);
        }

        paint.Shader = _gradient;
        return paint;
    }
}
