namespace Corvane.Assets.Sets;

/// <summary>The plain shapes, centred on the origin unless they take coordinates. Angles are degrees, clockwise from +x.</summary>
static class Forms
{
    public static Form Box(double width, double height, double radius = 0) => Area(-width / 2, -height / 2, width / 2, height / 2, radius);

    public static Form Area(double left, double top, double right, double bottom, double radius = 0) =>
        Built(path => path.AddRoundRect(new SKRect((float)left, (float)top, (float)right, (float)bottom), (float)radius, (float)radius));

    public static Form Disc(double radius) => Oval(radius, radius);

    public static Form Oval(double rx, double ry) => new(Shape.Oval(0, 0, (float)rx, (float)ry));

    public static Form Ring(double radius, double width) => Disc(radius).Stroke(width);

    /// <summary>An open arc, to be stroked.</summary>
    public static Form Arc(double radius, double from, double sweep) => new(Shape.Arc(0, 0, (float)radius, (float)from, (float)sweep));

    public static Form Wedge(double radius, double from, double sweep) =>
        Poly([(0, 0), .. Enumerable.Range(0, 17).Select(i => Polar(radius, from + sweep * i / 16))]);

    public static Form Poly(params IEnumerable<(double X, double Y)> corners) => Built(path => path.AddPoly(Points(corners), true));

    /// <summary>An open run of straight lines, to be stroked or walked.</summary>
    public static Form Route(params IEnumerable<(double X, double Y)> stops) => Built(path => path.AddPoly(Points(stops), false));

    public static Form Line(double x0, double y0, double x1, double y1, double width) => Route((x0, y0), (x1, y1)).Stroke(width);

    /// <summary>An open curve through a function's values from 0 to 1.</summary>
    public static Form Curve(int steps, Func<double, (double X, double Y)> point) =>
        Route(Enumerable.Range(0, steps + 1).Select(i => point((double)i / steps)));

    public static Form Spiral(double radius, double turns) => Curve((int)(turns * 28), t => Polar(radius * t, 360 * turns * (t - 1)));

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Form Ngon(int sides, double radius) => new(Shape.Regular(0, 0, (float)radius, sides));

    public static Form Star(int points, double outer, double inner) => new(Shape.Star(0, 0, (float)outer, (float)inner, points));

    /// <summary>Digits, centred.</summary>
    public static Form Glyphs(string text, double size) => new(Shape.Text(text, Typefaces.Heavy, (float)size, 0, 0));

    public static Form Diamond(double width, double height) => Poly((0, -height / 2), (width / 2, 0), (0, height / 2), (-width / 2, 0));

    /// <summary>A pointed leaf that grows from the origin along +x.</summary>
    public static Form Leaf(double length, double width) =>
        ((Form)"M0 0C.15 -.7 .6 -.65 1 0C.6 .65 .15 .7 0 0Z").Scale(length, width);

    /// <summary>A round-ended petal that grows from the origin along +x.</summary>
    public static Form Petal(double length, double width) =>
        ((Form)"M0 0C.4 -.5 1 -.9 1 0C1 .9 .4 .5 0 0Z").Scale(length, width);

    public static Form Scallop(int lobes, double radius, double depth) =>
        Poly(Enumerable.Range(0, lobes * 8).Select(i => Polar(radius - depth + depth * Math.Sin(Math.PI * (i % 8) / 8), 45.0 * i / lobes)));

    public static Form Gear(int teeth, double radius, double depth) =>
        Poly(Enumerable.Range(0, teeth * 4).Select(i => Polar(i % 4 < 2 ? radius : radius - depth, 90.0 * (i - 0.5) / teeth)));

    /// <summary>A closed curve that rounds off a polygon.</summary>
    public static Form Smooth(params IEnumerable<(double X, double Y)> corners) => Built(path =>
    {
        var points = Points(corners);
        path.MoveTo(Between(points[^1], points[0]));
        for (int i = 0; i < points.Length; i++)
            path.QuadTo(points[i], Between(points[i], points[(i + 1) % points.Length]));

        path.Close();
    });

    /// <summary>Shapes gathered into one without merging their outlines: much cheaper than adding them up.</summary>
    public static Form Group(params IEnumerable<Form> parts) => Built(path =>
    {
        foreach (var part in parts)
            path.AddPath(part.Path);
    });

    public static Form Many(int count, Func<int, Form> part) => Group(Enumerable.Range(0, count).Select(part));

    public static (double X, double Y) Polar(double radius, double degrees) =>
        (radius * double.CosPi(degrees / 180), radius * double.SinPi(degrees / 180));

    static SKPoint[] Points(IEnumerable<(double X, double Y)> points) => [.. points.Select(p => new SKPoint((float)p.X, (float)p.Y))];

    static SKPoint Between(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

    static Form Built(Action<SKPathBuilder> trace) => new(Shape.Build(trace));
}
