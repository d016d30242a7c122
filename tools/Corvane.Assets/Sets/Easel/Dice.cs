using static Corvane.Assets.Sets.Forms;

namespace Corvane.Assets.Sets;

/// <summary>A painter's chance, seeded by name so that a picture comes out the same on every build.</summary>
sealed class Dice(string name)
{
    readonly Random _random = Noise.Seeded(name);

    public double Angle => Range(0, 360);

    public double Range(double from, double to) => double.Lerp(from, to, _random.NextDouble());

    /// <summary>Between -reach and reach.</summary>
    public double Spread(double reach) => Range(-reach, reach);

    public bool Chance(double share) => _random.NextDouble() < share;

    public T Pick<T>(params IReadOnlyList<T> choices) => _random.Pick(choices);

    /// <summary>A slightly lighter or darker shade.</summary>
    public Colour Vary(Colour tint, double reach = 0.1) => tint.Times(1 + Spread(reach));

    /// <summary>A soft irregular patch about the origin.</summary>
    public Form Blob(double rx, double ry, double roughness = 0.2, int lobes = 9) => Smooth(Rim(rx, ry, roughness, lobes));

    /// <summary>An angular irregular patch about the origin.</summary>
    public Form Shard(double rx, double ry, int corners = 7) => Poly(Rim(rx, ry, 0.2, corners));

    /// <summary>An open jagged line from the origin along +x.</summary>
    public Form Crack(double length, double jitter) => Curve((int)Math.Max(3, length / jitter / 2.2), t => (length * t, Spread(jitter)));

    (double X, double Y)[] Rim(double rx, double ry, double roughness, int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => Polar(1 + Spread(roughness), 360 * (i + Spread(0.25)) / count))
            .Select(point => (point.X * rx, point.Y * ry)),
    ];
}
