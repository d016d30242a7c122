namespace Corvane.Game;

/// <summary>Paints and keeps the plain white shapes that need no art.</summary>
static class ShapeSprites
{
    /// <summary>Texels to a unit in rounded shapes, so that they stay sharp on dense screens.</summary>
    const int Sup = 2;
    const int CircleSize = 128;

    static readonly Dictionary<(int Radius, int Stroke), Sprite> Boxes = [];
    static readonly Dictionary<(int W, int H, int Radius, int Stroke), Sprite> Rings = [];
    static readonly Dictionary<int, Sprite> Circles = [];

    public static Sprite Rounded(int radius, int stroke) =>
        Boxes.GetValueOrDefault((radius, stroke)) ?? (Boxes[(radius, stroke)] = PaintRounded(radius, stroke));

    public static Sprite RingBox(int w, int h, int radius, int stroke) =>
        Rings.GetValueOrDefault((w, h, radius, stroke)) ?? (Rings[(w, h, radius, stroke)] = PaintRing(w, h, radius, stroke));

    public static Sprite Circle(int stroke) => Circles.GetValueOrDefault(stroke) ?? (Circles[stroke] = PaintCircle(stroke));

    static Sprite PaintRounded(int radius, int stroke)
    {
        int half = Sup * radius + 4;
        float Opacity(Vector2 p) => Coverage(UiKit.SdRoundBox(p.X, p.Y, half - 0.5f, half - 0.5f, Sup * radius), Sup * stroke);
        return new Sprite(Paint($"rr{radius}_{stroke}", 2 * half, 2 * half, Opacity))
        {
            PixelsPerUnit = 100 * Sup,
            Border = new Border(half),
            CornerRadius = stroke > 0 ? null : Sup * radius,
        };
    }

    static Sprite PaintRing(int w, int h, int radius, int stroke)
    {
        float halfLine = Sup * stroke / 2f;
        var reach = new Vector2(w, h) * Sup / 2 - new Vector2(0.5f + halfLine);
        float Opacity(Vector2 p) => halfLine + 0.5f - MathF.Abs(UiKit.SdRoundBox(p.X, p.Y, reach.X, reach.Y, Sup * radius));
        return new Sprite(Paint($"ring{w}x{h}_{radius}_{stroke}", Sup * w, Sup * h, Opacity)) { PixelsPerUnit = 100 * Sup };
    }

    static Sprite PaintCircle(int stroke)
    {
        const int Radius = CircleSize / 2;
        var texture = Paint("circle" + stroke, CircleSize, CircleSize, p => Coverage(p.Length() - (Radius - 1), stroke));
        return new Sprite(texture) { CornerRadius = stroke > 0 ? null : Radius };
    }

    /// <summary>How much of a texel lies in a shape, or in a band of so many texels inside its edge.</summary>
    static float Coverage(float distance, int band) =>
        Maths.Clamp01(0.5f - distance) * (band > 0 ? Maths.Clamp01(distance + band + 0.5f) : 1);

    /// <summary>The opacity is asked for in texels from the centre.</summary>
    static Texture Paint(string name, int width, int height, Func<Vector2, float> opacity) =>
        new(name, width, height, (x, y) => Texel.White(opacity(new Vector2(x + 0.5f - width / 2f, y + 0.5f - height / 2f))));
}
