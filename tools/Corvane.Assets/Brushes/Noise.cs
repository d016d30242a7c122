namespace Corvane.Assets;

/// <summary>Repeatable chance: smooth noise, and random numbers from a name.</summary>
public static class Noise
{
    /// <summary>A generator that gives the same numbers for the same name on every run.</summary>
    public static Random Seeded(string name) => new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public static float Between(this Random random, float low, float high) => low + random.NextSingle() * (high - low);

    public static float Spread(this Random random, float reach) => random.Between(-reach, reach);

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Perlin noise from about -1 to 1, with one feature a unit. It repeats every <paramref name="period"/> units.</summary>
    public static float Perlin(float x, float y, int seed = 0, int period = 1 << 16)
    {
        int cellX = (int)MathF.Floor(x);
        int cellY = (int)MathF.Floor(y);
        float u = x - cellX;
        float v = y - cellY;
        float Corner(int i, int j)
        {
            uint hash = Hash((int)((uint)(cellX + i) % period), (int)((uint)(cellY + j) % period), seed);
            return ((hash & 0xffff) / 32768f - 1) * (u - i) + ((hash >> 16) / 32768f - 1) * (v - j);
        }
        return 1.6f * float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), Ease(u)), float.Lerp(Corner(0, 1), Corner(1, 1), Ease(u)), Ease(v));
    }

    /// <summary>Octaves of Perlin noise, each half as large and half as strong as the last.</summary>
    public static float Fractal(float x, float y, int octaves = 4, int seed = 0, int period = 1 << 16)
    {
        float sum = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            int frequency = 1 << octave;
            sum += Perlin(x * frequency, y * frequency, seed + octave, period * frequency) / frequency;
        }
        return sum * 0.8f;
    }

    public static uint Hash(int x, int y, int seed = 0)
    {
        uint hash = (uint)x * 0x8da6b343 ^ (uint)y * 0xd8163841 ^ (uint)seed * 0xcb1ab31f;
        hash = (hash ^ hash >> 15) * 0x2c1b3c6d;
        hash = (hash ^ hash >> 12) * 0x297a2d39;
        return hash ^ hash >> 15;
    }

    static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
