using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>A nose turned a little to the left: the line of its profile and the shadow that it casts.</summary>
sealed record Nose(string Profile, string Shadow)
{
    public static readonly Nose Plain = new("M-6 24 Q-20 44 -9 49 Q2 53 11 46", "M2 16 Q16 40 11 48 Q0 57 -10 50 Q6 44 2 16 Z");
    public static readonly Nose Dainty = new("M-6 36 Q-12 45 -2 48", "M1 30 Q10 44 5 49 Q0 52 -5 48 Q4 44 1 30 Z");
    public static readonly Nose Broad = new("M-14 32 Q-28 46 -15 51 Q0 57 14 51 Q25 45 15 34",
        "M-16 50 Q8 50 12 28 Q28 50 10 57 Q-4 61 -16 50 Z");
    public static readonly Nose Bulb = new("M-8 22 C-32 32 -26 58 -2 57 C18 57 24 42 14 33",
        "M-18 52 Q14 54 12 28 Q30 52 6 62 Q-8 63 -18 52 Z");
    public static readonly Nose Hooked = new("M-4 6 Q-30 36 -20 56 Q-6 52 10 48", "M2 6 Q16 38 11 51 L-18 60 Q6 44 2 6 Z");
}
