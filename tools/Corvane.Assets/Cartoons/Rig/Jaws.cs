/*
 * Provides closed head outlines for Character.Jaw, all sharing one skull and differing only below
 * the temples.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The outlines of a head.</summary>
static class Jaws
{
    public static readonly string Even = Head("C88 50 66 110 0 112");
    public static readonly string Heart = Head("C88 30 80 62 50 86 Q22 107 0 107");
    public static readonly string Soft = Head("C94 40 76 104 0 106");
    public static readonly string Square = Head("L88 55 Q86 90 52 107 Q28 116 0 116");
    public static readonly string Round = Head("C108 35 102 112 0 114");
    public static readonly string Long = Head("C86 45 62 96 32 117 Q16 127 0 127");
    public static readonly string Lantern = Head("L101 62 Q104 122 50 124 L0 124");

    /// <summary>
    /// The given part continues from 88 -15 and must end at x 0, where the mirrored half joins it,
    /// using absolute coordinates.
    /// </summary>
    static string Head(string jaw) => Sym("M0 -105 C55 -105 88 -72 88 -15 " + jaw);
}
