using static Corvane.Assets.Shape;

namespace Corvane.Assets.Skins;

/// <summary>The cuts that plates come in, each filling a box.</summary>
static class Cuts
{
    public static SKRect Box(float x, float y, float width, float height) => SKRect.Create(x, y, width, height);

    public static SKRect Grow(this SKRect box, float by) => SKRect.Inflate(box, by, by);

    public static SKPath Pill(SKRect box) => Rect(box, box.Height / 2);

    public static SKPath Disc(SKRect box) => Oval(box.MidX, box.MidY, box.Width / 2, box.Height / 2);

    /// <summary>Both ends come to a point; a negative <paramref name="point"/> forks them instead.</summary>
    public static SKPath Pointed(SKRect box, float point)
    {
        var (corner, tip) = (Math.Max(point, 0), Math.Max(-point, 0));
        return Polygon(
            box.Left + corner, box.Top, box.Right - corner, box.Top, box.Right - tip, box.MidY,
            box.Right - corner, box.Bottom, box.Left + corner, box.Bottom, box.Left + tip, box.MidY).Rounded(4);
    }

    /// <summary>Square on the left and pointed on the right.</summary>
    public static SKPath Arrow(SKRect box, float point) => Polygon(
        box.Left, box.Top, box.Right - point, box.Top, box.Right, box.MidY, box.Right - point, box.Bottom, box.Left, box.Bottom).Rounded(7);

    public static SKPath Chamfered(SKRect box, float cut) => Polygon(
        box.Left + cut, box.Top, box.Right - cut, box.Top, box.Right, box.Top + cut, box.Right, box.Bottom - cut,
        box.Right - cut, box.Bottom, box.Left + cut, box.Bottom, box.Left, box.Bottom - cut, box.Left, box.Top + cut).Rounded(3);

    /// <summary>With a quarter circle bitten out of each corner, like a ticket.</summary>
    public static SKPath Notched(SKRect box, float bite) =>
        Points(box.Left, box.Top, box.Right, box.Top, box.Left, box.Bottom, box.Right, box.Bottom)
            .Aggregate(Rect(box), (shape, corner) => shape.Minus(Circle(corner.X, corner.Y, bite)));

    /// <summary>Both ends swell and draw in to a point, like an arch on its side.</summary>
    public static SKPath Ogee(SKRect box, float point) =>
        Path("M1 0Q.42 0 .4 .3Q.2 .38 0 .5Q.2 .62 .4 .7Q.42 1 1 1H1.1V0z").Scaled(point, box.Height).Moved(box.Left, box.Top)
            .Symmetric(box.MidX).Plus(Rect(SKRect.Inflate(box, -point, 0)));

    /// <summary>A disc with a rim of round lobes, like a rosette or a wax seal.</summary>
    public static SKPath Scalloped(float x, float y, float radius, int lobes, float depth = 0.14f) =>
        Curve([.. Enumerable.Range(0, lobes * 2).Select(i => Polar(x, y, radius * (1 - i % 2 * depth), i * 180f / lobes - 90))]);
}
