namespace Corvane.Assets;

/// <summary>Makes and combines outlines. Every operation returns a new path; angles are degrees, clockwise from the right.</summary>
public static class Shape
{
    /// <summary>From SVG path data, such as "M0 0h10l-5 8z".</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Bad path data: {data}");

    public static SKPath Rect(float x, float y, float width, float height, float radius = 0) =>
        Rect(SKRect.Create(x, y, width, height), radius);

    public static SKPath Rect(SKRect box, float radius = 0) => Build(path =>
    {
        float corner = Math.Clamp(radius, 0, Math.Abs(Math.Min(box.Width, box.Height)) / 2);
        path.AddRoundRect(box, corner, corner);
    });

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Ring(float x, float y, float outer, float inner) => Circle(x, y, outer).Minus(Circle(x, y, inner));

    public static SKPath Arc(float x, float y, float radius, float start, float sweep) =>
        Build(path => path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), start, sweep));

    /// <summary>A closed outline through x, y pairs.</summary>
    public static SKPath Polygon(params float[] xy) => Polygon(Points(xy));

    public static SKPath Polygon(IEnumerable<SKPoint> points) => Build(path => path.AddPoly([.. points], true));

    /// <summary>An open line through x, y pairs.</summary>
    public static SKPath Line(params float[] xy) => Build(path => path.AddPoly(Points(xy), false));

    /// <summary>A smooth curve through the points.</summary>
    public static SKPath Curve(IReadOnlyList<SKPoint> points, bool closed = true) => Build(path =>
    {
        int count = points.Count;
        SKPoint At(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
        SKPoint Handle(int i) => new((At(i + 1).X - At(i - 1).X) / 6, (At(i + 1).Y - At(i - 1).Y) / 6);
        path.MoveTo(points[0]);
        for (int i = 0; i < (closed ? count : count - 1); i++)
            path.CubicTo(At(i) + Handle(i), At(i + 1) - Handle(i + 1), At(i + 1));
        if (closed)
            path.Close();
    });

    /// <summary>A star with one point straight up.</summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, i * 180f / points - 90)));

    /// <summary>A regular polygon with one corner straight up.</summary>
    public static SKPath Regular(float x, float y, float radius, int sides) =>
        Polygon(Enumerable.Range(0, sides).Select(i => Polar(x, y, radius, i * 360f / sides - 90)));

    /// <summary>An uneven round thing: a stone, a bush, a pond.</summary>
    public static SKPath Blob(float x, float y, float radius, Random random, float roughness = 0.2f, int lobes = 9) =>
        Curve([.. Enumerable.Range(0, lobes).Select(i => Polar(x, y, radius * (1 + random.Spread(roughness)), i * 360f / lobes))]);

    /// <summary>The outline of a word, with the middle of its ink at x, y.</summary>
    public static SKPath Text(string text, SKTypeface face, float size, float x, float y)
    {
        using var font = new SKFont(face, size);
        using var outline = font.GetTextPath(text);
        return outline.Moved(x - outline.TightBounds.MidX, y - outline.TightBounds.MidY);
    }

    public static SKPoint Polar(float x, float y, float radius, float degrees) =>
        new(x + radius * MathF.Cos(float.DegreesToRadians(degrees)), y + radius * MathF.Sin(float.DegreesToRadians(degrees)));

    public static SKPoint[] Points(params float[] xy) => [.. xy.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];

    public static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }

    public static SKPath Union(params IEnumerable<SKPath> shapes) => shapes.Aggregate(Plus);

    public static SKPath Plus(this SKPath shape, SKPath other) => Combine(shape, other, SKPathOp.Union);

    public static SKPath Minus(this SKPath shape, SKPath other) => Combine(shape, other, SKPathOp.Difference);

    public static SKPath Within(this SKPath shape, SKPath other) => Combine(shape, other, SKPathOp.Intersect);

    public static SKPath Moved(this SKPath shape, float dx, float dy) => shape.Mapped(SKMatrix.CreateTranslation(dx, dy));

    public static SKPath Scaled(this SKPath shape, float sx, float sy, float aboutX = 0, float aboutY = 0) =>
        shape.Mapped(SKMatrix.CreateScale(sx, sy, aboutX, aboutY));

    public static SKPath Turned(this SKPath shape, float degrees, float aboutX = 0, float aboutY = 0) =>
        shape.Mapped(SKMatrix.CreateRotationDegrees(degrees, aboutX, aboutY));

    /// <summary>The shape's reflection in the upright line at x.</summary>
    public static SKPath Mirrored(this SKPath shape, float x = 0) => shape.Scaled(-1, 1, x);

    /// <summary>The shape together with its reflection in the upright line at x.</summary>
    public static SKPath Symmetric(this SKPath shape, float x = 0) => shape.Plus(shape.Mirrored(x));

    public static SKPath Mapped(this SKPath shape, SKMatrix matrix)
    {
        var result = new SKPath(shape);
        result.Transform(matrix);
        return result;
    }

    /// <summary>The area that a round pen covers along the line.</summary>
    public static SKPath Thick(this SKPath line, float width)
    {
        const float Precision = 4;
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin =
            SKStrokeJoin.Round
        };
        return pen.GetFillPath(line, Precision);
    }

    /// <summary>The shape with its edge moved outwards, or inwards for a negative distance.</summary>
    public static SKPath Grown(this SKPath shape, float distance) =>
        distance >= 0 ? shape.Plus(shape.Thick(distance * 2)) : shape.Minus(shape.Thick(distance * -2));

    /// <summary>Rounds the corners between straight edges.</summary>
    public static SKPath Rounded(this SKPath shape, float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var pen = new SKPaint { PathEffect = corners };
        return pen.GetFillPath(shape);
    }

    /// <summary>Skia gives up on some edges that only just touch; a nudge too small to see parts them.</summary>
    static SKPath Combine(SKPath shape, SKPath other, SKPathOp operation) =>
        shape.Op(other, operation) ?? shape.Op(other.Moved(0.013f, 0.021f), operation)
        ?? throw new InvalidOperationException($"The {operation} of two outlines failed.");
}
