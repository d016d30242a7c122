/*
 * Draws eyewear and skin marks in face coordinates, with the eyes near x 39 and y 10. The coloured
 * ones are factories that return a Sketch, while the rest are themselves usable as one.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Spectacles and marks on the face.</summary>
static class Faces
{
    public static Sketch Spectacles(Hue rim) => pen => pen
        .Flat(Twin(Disc(39, 10, 30)), Hue.White.Alpha(0.16f)).Line(Twin(Disc(39, 10, 30) + "M69 4 L88 -2") + "M-9 6 Q0 0 9 6", rim, 5);

    public static Sketch Shades(Hue lens) => pen => pen
        .Cord("M-84 -8 L92 -8", Hue.Coal, 3)
        .Cel(Twin("M8 -12 L74 -12 Q76 34 42 34 Q10 34 8 -12 Z"), lens,
            p => p.Line("M-58 20 L-38 -8 M22 20 L42 -8", Hue.White.Alpha(0.5f), 7));

    /// <summary>
    /// The rim is painted last so that it covers the chain's start at (66, 22), which lies on the
    /// edge of the glass.
    /// </summary>
    public static void Monocle(Pen pen) => pen
        .Flat(Disc(39, 9, 29), Hue.White.Alpha(0.25f)).Line("M66 22 Q96 80 70 130", Hue.Gold, 2.5f).Cord(Disc(39, 9, 29), Hue.Gold, 3);

    public static void Freckles(Pen pen) => pen.Flat(Twin(Puffs(40, 42, 2.4f, 52, 46, 2.4f, 62, 40, 2.4f, 46, 53, 2, 60, 52, 2)), 0xb8623c);

    public static void Stubble(Pen pen) => pen.Flat(Sym("M0 54 Q60 52 110 14 L110 130 L0 130"), Hue.Ink.Alpha(0.17f));
}
