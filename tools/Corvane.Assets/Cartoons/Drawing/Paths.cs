using System.Numerics;
using System.Text.RegularExpressions;

namespace Corvane.Assets.Cartoons;

/// <summary>Builds SVG path data from absolute M, L, Q, C and Z commands.</summary>
/// <remarks>The closed primitives all wind clockwise, so concatenating them gives their union.</remarks>
static partial class Paths
{
    /// <summary>Handle length of a quarter circle drawn as one cubic curve.</summary>
    const float Kappa = 0.5523f;

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry)
    {
        var (kx, ky) = (rx * Kappa, ry * Kappa);
        return $"M{x - rx} {y} C{x - rx} {y - ky} {x - kx} {y - ry} {x} {y - ry} C{x + kx} {y - ry} {x + rx} {y - ky} {x + rx} {y} "
            + $"C{x + rx} {y + ky} {x + kx} {y + ry} {x} {y + ry} C{x - kx} {y + ry} {x - rx} {y + ky} {x - rx} {y} Z ";
    }

    public static string Block(float x, float y, float width, float height, float corner = 0)
    {
        var (right, bottom, c) = (x + width, y + height, corner);
        return $"M{x + c} {y} L{right - c} {y} Q{right} {y} {right} {y + c} L{right} {bottom - c} Q{right} {bottom} {right - c} {bottom} "
            + $"L{x + c} {bottom} Q{x} {bottom} {x} {bottom - c} L{x} {y + c} Q{x} {y} {x + c} {y} Z ";
    }

    /// <summary>A union of discs given as x, y, radius triples: curls, fur, clouds and foliage.</summary>
    public static string Puffs(params float[] discs) => string.Concat(discs.Chunk(3).Select(disc => Disc(disc[0], disc[1], disc[2])));

    /// <summary>A round-ended bone that tapers from one joint to the next.</summary>
    public static string Bone(Vector2 from, float fromRadius, Vector2 to, float toRadius) =>
        Disc(from.X, from.Y, fromRadius) + Disc(to.X, to.Y, toRadius) + Band(from, fromRadius, to, toRadius);

    /// <summary>A bone with square ends: a cuff, a boot, a sleeve.</summary>
    public static string Band(Vector2 from, float fromRadius, Vector2 to, float toRadius)
    {
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(along.Y, -along.X);
        return Polygon([from + side * fromRadius, to + side * toRadius, to - side * toRadius, from - side * fromRadius]);
    }

    public static string Bone(float x1, float y1, float x2, float y2, float radius) => Bone(new(x1, y1), radius, new(x2, y2), radius);

    public static string Polygon(IEnumerable<Vector2> corners) => "M" + string.Join(" L", corners.Select(p => $"{p.X} {p.Y}")) + " Z ";

    /// <summary>A star with one point straight up; <paramref name="waist"/> is its inner radius as a share of the outer.</summary>
    public static string Star(float x, float y, float radius, int points = 5, float waist = 0.48f) =>
        Polygon(Enumerable.Range(0, points * 2)
            .Select(i => new Vector2(x, y) + Ray(i * 180f / points, i % 2 == 0 ? radius : radius * waist)));

    public static string Twinkle(float x, float y, float radius) =>
        $"M{x} {y - radius} Q{x} {y} {x + radius} {y} Q{x} {y} {x} {y + radius} Q{x} {y} {x - radius} {y} Q{x} {y} {x} {y - radius} Z ";

    /// <summary>The point at a distance from the origin, in degrees clockwise from straight up.</summary>
    public static Vector2 Ray(float degrees, float length) => new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180)) * length;

    public static string Repeat(int count, Func<int, string> path) => string.Join(' ', Enumerable.Range(0, count).Select(path));

    /// <summary>The path together with its mirror image across x = 0.</summary>
    public static string Twin(string path) => path + string.Concat(path.Split('M').Skip(1)
        .Select(contour => $" M{Retraced("M" + contour)}{(contour.Contains('Z') ? " Z " : " ")}"));

    /// <summary>Completes a symmetric shape from its right half, which starts and ends on x = 0.</summary>
    public static string Sym(string half) => $"{half} L{Retraced(half)} Z ";

    /// <summary>One contour mirrored and walked backwards, which keeps its winding; the first command letter is left off.</summary>
    static string Retraced(string contour)
    {
        var steps = Command().Matches(contour).Select(m => (Verb: m.Value[0], Points: Point().Matches(m.Value).Select(Mirrored).ToArray()))
            .ToArray();
        var back = steps.Zip(steps.Skip(1), (before, step) =>
            $"{step.Verb}{string.Join(' ', step.Points.SkipLast(1).Reverse())} {before.Points[^1]}");
        return $"{steps[^1].Points[^1]} {string.Join(' ', back.Reverse())}";
    }

    static string Mirrored(Match point) => $"{-float.Parse(point.Groups[1].Value)} {point.Groups[2].Value}";

    [GeneratedRegex(@"(-?[\d.][\d.E-]*) (-?[\d.][\d.E-]*)")]
    private static partial Regex Point();

    [GeneratedRegex("[MLQC][^MLQC]*")]
    private static partial Regex Command();
}
