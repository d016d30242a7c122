namespace Corvane.Engine;

/// <summary>The single-precision curves and blends that animation keeps needing.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float x) => x < 0 ? 0 : x > 1 ? 1 : x;

    /// <summary>Blends with <paramref name="t"/> held between 0 and 1; <see cref="float.Lerp"/> does not hold it.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>How far <paramref name="x"/> lies from a to b, held between 0 and 1.</summary>
    public static float InverseLerp(float a, float b, float x) => a == b ? 0 : Clamp01((x - a) / (b - a));

    /// <summary>3t² − 2t³, with t held between 0 and 1.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Brings x into [0, length), also when it is negative.</summary>
    public static float Wrap(float x, float length) => x - MathF.Floor(x / length) * length;

    public static float Approach(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>The nearest whole number, halves to even.</summary>
    public static int Round(float x) => (int)MathF.Round(x);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-10f ? Vector2.Normalize(v) : Vector2.Zero;

    /// <summary>Turns a toward b along the shorter arc while blending their lengths.</summary>
    public static Vector2 Slerp(Vector2 a, Vector2 b, float t)
    {
        float turn = MathF.Atan2(a.X * b.Y - a.Y * b.X, Vector2.Dot(a, b));
        float angle = MathF.Atan2(a.Y, a.X) + turn * Clamp01(t);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Lerp(a.Length(), b.Length(), t);
    }

    /// <summary>Gradient noise between 0 and 1, 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float u = x - column, v = y - row;

        float Corner(int i, int j)
        {
            uint hash = unchecked((uint)(column + i) * 0x9e3779b1 ^ (uint)(row + j) * 0x85ebca77);
            hash = unchecked((hash ^ hash >> 15) * 0x2c1b3c6d);
            var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
            return cos * (u - i) + sin * (v - j);
        }

        float below = Lerp(Corner(0, 0), Corner(1, 0), Smooth(u));
        float above = Lerp(Corner(0, 1), Corner(1, 1), Smooth(u));
        return Clamp01(0.5f + 0.7071f * Lerp(below, above, Smooth(v)));
    }
}
