using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>Slow random curves for gusts, swells and drifting pitch, which never turn on a beat.</summary>
static class Wandering
{
    const int Knots = 1024;

    /// <summary>
    /// A smooth random curve between two values that turns about every <paramref name="pace"/> seconds, some turns quick and
    /// some slow, so that its swells are never heard to come round evenly.
    /// </summary>
    public static Func<float, float> Curve(float least, float most, float pace, Random random)
    {
        float[] values = [.. Enumerable.Range(0, Knots).Select(_ => random.Between(least, most))];
        var times = new float[Knots + 1];
        for (int i = 1; i <= Knots; i++)
            times[i] = times[i - 1] + pace * random.Between(0.35f, 1.65f);
        return t =>
        {
            t %= times[^1];
            int knot = Array.BinarySearch(times, t);
            knot = knot >= 0 ? knot : ~knot - 1;
            float share = (t - times[knot]) / (times[knot + 1] - times[knot]);
            return float.Lerp(values[knot], values[(knot + 1) % Knots], Rise(share, 1));
        };
    }
}
