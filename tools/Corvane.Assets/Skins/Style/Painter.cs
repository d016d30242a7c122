namespace Corvane.Assets.Skins;

/// <summary>
/// Paints surfaces in a theme's manner, so that one description of a picture serves both themes.
/// Every surface reaches up to <see cref="Weight"/> beyond its shape.
/// </summary>
public abstract class Painter(SKCanvas canvas, Theme theme)
{
    public SKCanvas Canvas => canvas;

    public bool IsToon => theme.IsToon;

    /// <summary>The width of outlines and rims in canvas units; it should come to about 3 units of the screen.</summary>
    public float Weight { get; set; } = 3;

    public Colour this[Hue hue] => theme[hue];

    /// <summary>A framed flat ground for other things: a panel, a window, a name plate.</summary>
    public abstract void Plate(SKPath shape, Colour colour);

    /// <summary>A raised glossy face. In the cartoon theme it stands on a lip, which takes that much of the bottom of the box.</summary>
    public abstract void Button(SKRect box, float radius, Colour colour, float lip);

    /// <summary>A hollow: a groove, a socket, a field.</summary>
    public abstract void Well(SKPath shape, Colour colour);

    /// <summary>A rounded part of an object: an outlined toy in one theme, enamel set in gold in the other.</summary>
    public abstract void Solid(SKPath shape, Colour colour);

    /// <summary>A part made of polished metal.</summary>
    public abstract void Metal(SKPath shape, Colour colour);

    /// <summary>Decorates the corners of a plate, within <paramref name="size"/> of each.</summary>
    public abstract void Corners(SKRect box, float size);

    /// <summary>What sets a free-standing object off from any ground.</summary>
    protected abstract SKImageFilter CutoutEdge();

    public void Plate(SKPath shape, Hue hue = Hue.Navy) => Plate(shape, this[hue]);

    public void Button(SKRect box, float radius, Hue hue, float lip) => Button(box, radius, this[hue], lip);

    public void Well(SKPath shape, Hue hue = Hue.Night) => Well(shape, this[hue]);

    public void Solid(SKPath shape, Hue hue)
    {
        if (hue is Hue.Gold or Hue.Silver)
            Metal(shape, this[hue]);
        else
            Solid(shape, this[hue]);
    }

    /// <summary>A symbol on a button or an icon: white in the cartoon theme, gold in the luxury one.</summary>
    public void Glyph(SKPath shape) => Solid(shape, IsToon ? Hue.Paper : Hue.Gold);

    /// <summary>A flat detail, with no edge of its own.</summary>
    public void Mark(SKPath shape, Hue hue = Hue.Outline) => canvas.Fill(shape, this[hue]);

    /// <summary>A flat line, from SVG path data.</summary>
    public void Line(string data, float width, Hue hue = Hue.Outline) => canvas.Stroke(Shape.Path(data), this[hue], width);

    /// <summary>The streak of light on something glossy, from SVG path data.</summary>
    public void Highlight(string data, float width) =>
        canvas.Stroke(Shape.Path(data), Colour.White.Alpha(IsToon ? 0.85f : 0.55f), width, blur: IsToon ? 0 : width / 4);

    /// <summary>Paints an object and gives its whole silhouette a heavier outline or a shadow.</summary>
    public void Cutout(Action<Painter> paint)
    {
        using var edge = CutoutEdge();
        using (canvas.Layer(filter: edge))
            paint(this);
    }

    /// <summary>Paints something that is drawn in a box of 100 units, centred on x, y at another size.</summary>
    public void Inset(float x, float y, float size, Action<Painter> paint, float degrees = 0)
    {
        float weight = Weight;
        // Outlines change less than the object does, so that small and large things look drawn with one pen.
        Weight /= MathF.Sqrt(size / 100);
        using (canvas.At(x, y, degrees, size / 100))
        {
            canvas.Translate(-50, -50);
            paint(this);
        }
        Weight = weight;
    }

    /// <summary>Paints something and then its reflection in the upright line at x.</summary>
    public void BothSides(float x, Action paint)
    {
        paint();
        using (canvas.At(2 * x, 0, mirrored: true))
            paint();
    }

    /// <summary>About half the shape's narrow width, found from its area and perimeter so that rings and letters count as thin.</summary>
    protected static float Girth(SKPath shape)
    {
        const int Samples = 24;
        var box = shape.TightBounds;
        int inside = Enumerable.Range(0, Samples * Samples).Count(i =>
            shape.Contains(box.Left + (i % Samples + 0.5f) * box.Width / Samples, box.Top + (i / Samples + 0.5f) * box.Height / Samples));
        using var measure = new SKPathMeasure(shape, forceClosed: true);
        float perimeter = measure.Length;
        while (measure.NextContour())
            perimeter += measure.Length;
        return 2 * box.Width * box.Height * inside / (Samples * Samples) / Math.Max(1, perimeter);
    }
}
