namespace Corvane.Core;

/// <summary>The seeded generator (Mulberry32) behind every random choice of a match, the same on every machine.</summary>
public sealed class Rng(uint seed)
{
    const double TwoToThe32 = 4294967296.0;

    /// <summary>All the generator remembers: setting a saved value resumes its sequence.</summary>
    public uint State { get; set; } = seed;

    /// <summary>A generator for choices that need not be replayed.</summary>
    public static Rng FromTime() => new(unchecked((uint)(Environment.TickCount ^ Guid.NewGuid().GetHashCode())));

    /// <summary>A value in [0, 1).</summary>
    public double Next()
    {
        unchecked
        {
            uint a = State += 0x6D2B79F5;
            uint t = (a ^ (a >> 15)) * (a | 1);
            t ^= t + (t ^ (t >> 7)) * (t | 61);
            return (t ^ (t >> 14)) / TwoToThe32;
        }
    }

    /// <summary>A value in [0, n).</summary>
    public int NextInt(int n) => (int)Math.Floor(Next() * n);

    /// <summary>A standard normal deviate.</summary>
    public double Gauss()
    {
        double u1 = NextAboveZero();
        double u2 = NextAboveZero();
        return Math.Sqrt(-2 * Math.Log(u1)) * Math.Cos(Math.Tau * u2);
    }

    double NextAboveZero()
    {
        double u = Next();
        while (u == 0)
            u = Next();
        return u;
    }
}
