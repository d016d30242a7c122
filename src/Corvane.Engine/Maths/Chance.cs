namespace Corvane.Engine;

/// <summary>Random numbers for looks and sounds. Main thread only.</summary>
public static class Chance
{
    static Random _source = new();

    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => _source.NextSingle();

    /// <summary>A uniform point in the unit disc.</summary>
    public static Vector2 InDisc
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int seed) => _source = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from 0 to count − 1.</summary>
    public static int Below(int count) => _source.Next(count);
}
