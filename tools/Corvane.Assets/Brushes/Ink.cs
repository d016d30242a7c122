namespace Corvane.Assets;

/// <summary>A gradient's colour, alone (then the stops are evenly spaced) or with its position from 0 to 1.</summary>
public readonly record struct Stop(float? At, Colour Colour)
{
    public static implicit operator Stop(string hex) => new(null, hex);

    public static implicit operator Stop(Colour colour) => new(null, colour);

    public static implicit operator Stop((float At, Colour Colour) stop) => new(stop.At, stop.Colour);
}

/// <summary>What a shape is filled with: a colour, a gradient or any shader.</summary>
public sealed class Ink
{
    readonly Action<SKPaint, SKRect> _load;

    Ink(Action<SKPaint, SKRect> load) => _load = load;

    public static implicit operator Ink(Colour colour) => new((paint, _) => paint.Color = colour);

    public static implicit operator Ink(SKColor colour) => (Colour)colour;

    public static implicit operator Ink(string hex) => (Colour)hex;

    public static implicit operator Ink(SKShader shader) => new((paint, _) => paint.Shader = shader);

    /// <summary>From the top of the shape to its bottom.</summary>
    public static Ink Down(params Stop[] stops) => Fitted(box => Linear(0, box.Top, 0, box.Bottom, stops));

    /// <summary>From the left of the shape to its right.</summary>
    public static Ink Across(params Stop[] stops) => Fitted(box => Linear(box.Left, 0, box.Right, 0, stops));

    /// <summary>From the top left of the shape to its bottom right.</summary>
    public static Ink Diagonal(params Stop[] stops) => Fitted(box => Linear(box.Left, box.Top, box.Right, box.Bottom, stops));

    /// <summary>From a highlight near the top left of the shape outwards, as on a ball.</summary>
    public static Ink Dome(params Stop[] stops) => Fitted(box =>
        Radial(box.Left + box.Width * 0.36f, box.Top + box.Height * 0.3f, Math.Max(box.Width, box.Height) * 0.78f, stops));

    public static Ink Linear(float x0, float y0, float x1, float y1, params Stop[] stops) =>
        SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), Colours(stops), Positions(stops), SKShaderTileMode.Clamp);

    public static Ink Radial(float x, float y, float radius, params Stop[] stops) =>
        SKShader.CreateRadialGradient(new(x, y), radius, Colours(stops), Positions(stops), SKShaderTileMode.Clamp);

    /// <summary>Around a point, clockwise from the right.</summary>
    public static Ink Sweep(float x, float y, params Stop[] stops) =>
        SKShader.CreateSweepGradient(new(x, y), Colours(stops), Positions(stops));

    /// <summary>An anti-aliased paint of this ink for a shape with the given bounds.</summary>
    public SKPaint Paint(SKRect bounds)
    {
        var paint = new SKPaint { IsAntialias = true };
        _load(paint, bounds);
        return paint;
    }

    static Ink Fitted(Func<SKRect, Ink> fit) => new((paint, box) => fit(box)._load(paint, box));

    static SKColor[] Colours(Stop[] stops) => [.. stops.Select(stop => stop.Colour.Value)];

    static float[] Positions(Stop[] stops) => [.. stops.Select((stop, i) => stop.At ?? i / (stops.Length - 1f))];
}
