namespace Corvane.Assets;

/// <summary>Shadows and light. The light comes from the top left of the picture, however the canvas is turned.</summary>
public static class Lighting
{
    static readonly Colour Shade = "#07031a";

    /// <summary>
    /// The shadows of a thing that stands <paramref name="height"/> above its ground: a soft cast one and a tight contact one.
    /// </summary>
    public static void Shadow(this SKCanvas canvas, SKPath shape, float height, float strength = 0.5f)
    {
        var fall = canvas.Upright(height * 0.6f, height * 0.8f);
        canvas.Fill(shape.Moved(fall.X, fall.Y), Shade.Alpha(strength), blur: height * 0.6f);
        canvas.Fill(shape.Moved(fall.X / 5, fall.Y / 5), Shade.Alpha(strength * 0.8f), blur: Math.Max(0.6f, height * 0.15f));
    }

    /// <summary>Colour that falls into a shape from its edge, moved by dx, dy: a hollow when dark, a rim light when bright.</summary>
    public static void InnerShadow(this SKCanvas canvas, SKPath shape, Colour colour, float blur, float dx = 0, float dy = 0)
    {
        var shift = canvas.Upright(dx, dy);
        float reach = blur * 3 + shift.Length + 2;
        using var surround = Shape.Rect(SKRect.Inflate(shape.Bounds, reach, reach)).Minus(shape.Moved(shift.X, shift.Y));
        using (canvas.Clip(shape))
            canvas.Fill(surround, colour, blur);
    }

    /// <summary>Light that spills from a shape.</summary>
    public static void Glow(this SKCanvas canvas, SKPath shape, Colour colour, float blur) =>
        canvas.Fill(shape, colour, blur, SKBlendMode.Screen);

    /// <summary>A soft pool of light; the colour's alpha is its strength in the middle.</summary>
    public static void Pool(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Colour colour, SKBlendMode blend =
        SKBlendMode.Screen)
    {
        const int Steps = 8;
        float peak = colour.Value.Alpha / 255f;
        Stop[] falloff = [.. Enumerable.Range(0, Steps + 1).Select(i =>
            (Stop)colour.Alpha(peak * MathF.Pow(1 - i * i / (float)(Steps * Steps), 3)))];
        using (canvas.At(x, y))
        {
            canvas.Scale(1, radiusY / radiusX);
            canvas.Fill(Shape.Circle(0, 0, radiusX), Ink.Radial(0, 0, radiusX, falloff), blend: blend);
        }
    }

    /// <summary>Darkens a rectangle towards its corners, where the colour reaches its own alpha.</summary>
    public static void Vignette(this SKCanvas canvas, SKRect box, Colour colour, float clear = 0.45f)
    {
        float peak = colour.Value.Alpha / 255f;
        var ink = Ink.Radial(0, 0, MathF.Sqrt(2), (clear, colour.Alpha(0)), ((clear + 1) / 2, colour.Alpha(peak * 0.35f)), (1, colour));
        using (canvas.At(box.MidX, box.MidY))
        {
            canvas.Scale(box.Width / 2, box.Height / 2);
            canvas.Fill(Shape.Rect(-1, -1, 2, 2), ink);
        }
    }

    /// <summary>A four-pointed sparkle.</summary>
    public static void Glint(this SKCanvas canvas, float x, float y, float radius, Colour? colour = null)
    {
        var light = colour ?? Colour.White;
        canvas.Pool(x, y, radius, radius, light.Alpha(0.55f));
        canvas.Fill(Shape.Path("M0-1Q.1-.1 1 0Q.1.1 0 1Q-.1.1-1 0Q-.1-.1 0-1z").Scaled(radius, radius).Moved(x, y), light);
    }

    /// <summary>The canvas vector that points along dx, dy in the finished picture, with the same length.</summary>
    static SKPoint Upright(this SKCanvas canvas, float dx, float dy)
    {
        var local = canvas.TotalMatrix.Invert().MapVector(dx, dy);
        float scale = local.Length == 0 ? 0 : new SKPoint(dx, dy).Length / local.Length;
        return new SKPoint(local.X * scale, local.Y * scale);
    }
}
