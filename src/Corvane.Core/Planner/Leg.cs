namespace Corvane.Core;

/// <summary>One straight run of a ball's centre from A to B.</summary>
readonly record struct Leg(double Ax, double Ay, double Bx, double By)
{
    /// <summary>A run to a contact that is shorter than this gives no usable direction.</summary>
    public const double Shortest = 2;

    /// <summary>The sine of the flattest angle to its rail at which a middle pocket takes a ball.</summary>
    const double FlattestMiddleEntry = 0.55;

    public double Length { get; } = MathX.Len(Bx - Ax, By - Ay);
    public double DirX => (Bx - Ax) / Length;
    public double DirY => (By - Ay) / Length;

    /// <summary>Where another ball must be at the moment of contact to send a ball along this leg.</summary>
    public (double X, double Y) Ghost => (Ax - 2 * Table.R * DirX, Ay - 2 * Table.R * DirY);

    /// <summary>The run of a ball into a pocket; null when it lies in the mouth already or too flat for a middle pocket.</summary>
    public static Leg? Into(Pocket pocket, Ball ball)
    {
        var leg = new Leg(ball.X, ball.Y, pocket.AimX, pocket.AimY);
        return leg.Length < 1 || (!pocket.Corner && Math.Abs(leg.DirY) < FlattestMiddleEntry) ? null : leg;
    }

    /// <summary>The cosine of the angle between this leg and the next.</summary>
    public double CutOnto(Leg next) => DirX * next.DirX + DirY * next.DirY;

    public bool IsClear(Ball[] balls, int ignore1, int ignore2) => Geometry.PathClear(balls, Ax, Ay, Bx, By, ignore1, ignore2);
}
