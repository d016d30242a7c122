/*
 * Describes hands that Figure places at the wrist, scales to the arm and turns along the forearm,
 * filling Shape and then stroking Creases over it.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The outline and creases of a hand whose wrist is at the origin, pointing along +x with the thumb towards -y.</summary>
sealed record Hand(string Shape, string Creases)
{
    const string Knuckles = "M30 -9 L45 -9 M30 2 L46 2 M30 12 L44 12";

    /// <summary>
    /// Spans about x -2 to 47, so its middle lies near the 24 that Figure uses as the grip. It must
    /// stay above the hands built from it, as static fields initialise in order.
    /// </summary>
    static readonly string Clenched = Block(-2, -22, 49, 45, 17);

    public static readonly Hand Fist = new(Clenched + Bone(10, -18, 28, -21, 9), Knuckles + " M16 -11 Q30 -9 35 -17");
    public static readonly Hand ThumbUp = new(Clenched + Bone(16, -16, 14, -46, 9.5f), Knuckles);
    public static readonly Hand Pointing = new(Clenched + Bone(30, -14, 72, -16, 8) + Bone(10, -16, 20, -31, 8),
        "M30 -5 L46 -6 M30 8 L45 8");

    public static readonly Hand Open = new(
        Oval(20, 0, 24, 21) + Bone(12, -12, 25, -36, 8) + Bone(30, -12, 60, -21, 7.5f) + Bone(32, -2, 67, -4, 7.5f)
        + Bone(32, 7, 63, 13, 7.5f) + Bone(26, 13, 50, 28, 7), "M14 -8 Q25 -2 22 9");

    public static readonly Hand Relaxed = new(
        Oval(20, 0, 24, 19) + Bone(12, -12, 32, -25, 7.5f) + Bone(30, -10, 58, -9, 8) + Bone(30, 1, 62, 2, 8) + Bone(28, 11, 54, 12, 7.5f),
        "M40 -4 L62 -4 M40 7 L58 8");
}
