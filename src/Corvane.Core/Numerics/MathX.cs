namespace Corvane.Core;

/// <summary>Lengths, limits and angles in double precision.</summary>
public static class MathX
{
    public static double Len(double x, double y) => Math.Sqrt(x * x + y * y);

    /// <summary>Holds v within [a, b]; NaN comes back unchanged.</summary>
    public static double Clamp(double v, double a, double b) => v < a ? a : v > b ? b : v;

    /// <summary>The shortest turn from a to b, in [-π, π]; 0 when there is no finite difference.</summary>
    public static double AngleDiff(double a, double b)
    {
        // Angles arrive from the network, so the wrap takes constant time and never hands NaN to whoever eases towards one.
        double turn = (b - a) % Math.Tau;
        if (double.IsNaN(turn))
            return 0;
        return turn > Math.PI ? turn - Math.Tau : turn < -Math.PI ? turn + Math.Tau : turn;
    }
}
