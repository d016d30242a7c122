namespace Corvane.Core;

/// <summary>One straight piece of cushion, with the box outside which no ball's centre can touch it.</summary>
public sealed class Cushion
{
    public readonly double X1, Y1, X2, Y2;
    public readonly double Dx, Dy, Len2;
    public readonly double MinX, MaxX, MinY, MaxY;

    public Cushion(double x1, double y1, double x2, double y2, double ballRadius)
    {
        (X1, Y1, X2, Y2) = (x1, y1, x2, y2);
        Dx = x2 - x1;
        Dy = y2 - y1;
        Len2 = Dx * Dx + Dy * Dy;
        double reach = ballRadius + TableGeometry.ContactMargin;
        MinX = Math.Min(x1, x2) - reach;
        MaxX = Math.Max(x1, x2) + reach;
        MinY = Math.Min(y1, y2) - reach;
        MaxY = Math.Max(y1, y2) + reach;
    }

    /// <summary>Where a point projects onto the segment's line: 0 at its first end, 1 at its second.</summary>
    public double Project(double x, double y) => ((x - X1) * Dx + (y - Y1) * Dy) / Len2;

    /// <summary>Signed: two points lie on the same side of the segment's line when their signs agree.</summary>
    public double Side(double x, double y) => Dx * (y - Y1) - Dy * (x - X1);
}
