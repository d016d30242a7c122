using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>A body's proportions: half-widths of the torso, radii of the limbs and the length of the legs.</summary>
sealed record Physique(float Shoulder, float Waist, float Hip, float Arm, float Thigh, float Leg, float Neck)
{
    public const float HipLine = 225;

    public static readonly Physique Regular = new(Shoulder: 88, Waist: 70, Hip: 74, Arm: 28, Thigh: 38, Leg: 280, Neck: 30);
    public static readonly Physique Lanky = new(Shoulder: 74, Waist: 52, Hip: 58, Arm: 23, Thigh: 30, Leg: 290, Neck: 24);
    public static readonly Physique Slender = new(Shoulder: 64, Waist: 43, Hip: 68, Arm: 20, Thigh: 34, Leg: 285, Neck: 20);
    public static readonly Physique Petite = Slender with { Waist = 50, Leg = 245 };
    public static readonly Physique Stout = new(Shoulder: 94, Waist: 116, Hip: 98, Arm: 32, Thigh: 46, Leg: 215, Neck: 40);
    public static readonly Physique Athletic = new(Shoulder: 104, Waist: 66, Hip: 72, Arm: 33, Thigh: 39, Leg: 280, Neck: 36);
    public static readonly Physique Hulking = new(Shoulder: 134, Waist: 98, Hip: 92, Arm: 46, Thigh: 48, Leg: 250, Neck: 56);

    public string Torso => Sym(
        $"M0 -10 L{Neck + 4} -10 Q{Shoulder - 22} 2 {Shoulder - 4} 16 Q{Shoulder + 4} 60 {(Shoulder + Waist) / 2} 112 "
        + $"Q{Waist} 145 {Waist} 172 Q{(Waist + Hip) / 2 + 2} 205 {Hip} 232 Q{Hip / 2} 246 0 246");
}
