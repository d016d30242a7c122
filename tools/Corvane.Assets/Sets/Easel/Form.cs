namespace Corvane.Assets.Sets;

/// <summary>
/// A <see cref="Shape"/> as a value with operators, so that a thing can be described in one expression.
/// SVG path data converts to one; + joins, - cuts and &amp; intersects.
/// </summary>
sealed class Form(SKPath path)
{
    public SKPath Path => path;

    public SKRect Bounds => path.TightBounds;

    public static implicit operator Form(string svg) => new(Shape.Path(svg));

    public static Form operator +(Form a, Form b) => new(a.Path.Plus(b.Path));

    public static Form operator -(Form a, Form b) => new(a.Path.Minus(b.Path));

    public static Form operator &(Form a, Form b) => new(a.Path.Within(b.Path));

    /// <summary>Scaled, then turned clockwise by degrees, then moved.</summary>
    public Form At(double x, double y, double turn = 0, double scale = 1) => Transformed(Placement(x, y, turn, scale));

    public Form Turn(double degrees) => At(0, 0, degrees);

    public Form Scale(double factor) => Scale(factor, factor);

    public Form Scale(double x, double y) => Transformed(SKMatrix.CreateScale((float)x, (float)y));

    /// <summary>This and its mirror image across the y axis.</summary>
    public Form Mirrored() => this + Scale(-1, 1);

    /// <summary>Copies turned evenly about the origin.</summary>
    public Form Around(int count) => Forms.Many(count, i => Turn(360.0 * i / count));

    /// <summary>Copies in a row along x, centred on the original.</summary>
    public Form Row(int count, double step) => Forms.Many(count, i => At((i - (count - 1) / 2.0) * step, 0));

    /// <summary>Copies in rows and columns, centred on the original.</summary>
    public Form Grid(int columns, int rows, double stepX, double stepY) =>
        Forms.Many(rows, i => Row(columns, stepX).At(0, (i - (rows - 1) / 2.0) * stepY));

    /// <summary>The area that a pen of this width covers along the outline.</summary>
    public Form Stroke(double width, bool sharp = false)
    {
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = (float)width };
        pen.StrokeCap = sharp ? SKStrokeCap.Butt : SKStrokeCap.Round;
        pen.StrokeJoin = sharp ? SKStrokeJoin.Miter : SKStrokeJoin.Round;
        const float Precision = 8;
        return new(pen.GetFillPath(path, Precision) ?? new SKPath());
    }

    /// <summary>Larger all round, or smaller for a negative amount.</summary>
    public Form Grow(double amount) => amount >= 0 ? this + Stroke(2 * amount) : this - Stroke(-2 * amount);

    /// <summary>Evenly spaced stations along the outline, each with its heading in degrees.</summary>
    public IEnumerable<(double X, double Y, double Turn)> Walk(double step)
    {
        using var measure = new SKPathMeasure(path);
        do
        {
            int count = Math.Max(1, (int)Math.Round(measure.Length / step));
            for (int i = 0; i < count; i++)
            {
                if (measure.GetPositionAndTangent(measure.Length * (i + 0.5f) / count, out var point, out var tangent))
                    yield return (point.X, point.Y, double.RadiansToDegrees(Math.Atan2(tangent.Y, tangent.X)));
            }
        }
        while (measure.NextContour());
    }

    /// <summary>Copies strung along another outline, each turned to its heading.</summary>
    public Form Along(Form route, double step) => Forms.Group(route.Walk(step).Select(stop => At(stop.X, stop.Y, stop.Turn)));

    public Form Transformed(SKMatrix matrix) => new(path.Mapped(matrix));

    public static SKMatrix Placement(double x, double y, double turn, double scale) =>
        SKMatrix.CreateScale((float)scale, (float)scale)
            .PostConcat(SKMatrix.CreateRotationDegrees((float)turn))
            .PostConcat(SKMatrix.CreateTranslation((float)x, (float)y));
}
