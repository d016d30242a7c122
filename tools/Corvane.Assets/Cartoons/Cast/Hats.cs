/*
 * Builds headwear as Sketch factories in head coordinates, where x 0 is the middle of the face,
 * the eyes lie near y 10 and the crown is well into negative y. Each call captures its colours,
 * and the returned delegate paints when given a pen. Parts are painted from back to front, so a
 * brim or band covers the raw lower edge of the crown. Pieces can be combined with +, as a flower
 * and earrings are.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Headwear that more than one character wears.</summary>
static class Hats
{
    /// <summary>
    /// The peak is written out in full, reaching x -128 on one side but only 80 on the other, which
    /// makes the cap look turned. The crown is mirrored as usual.
    /// </summary>
    public static Sketch Cap(Hue crown, Hue peak) => pen => pen
        .Cel(Sym("M0 -136 C66 -136 98 -100 96 -52 Q50 -66 0 -66"), crown,
            p => p.Flat(Sym("M0 -140 Q46 -130 50 -60 L0 -60"), crown.Light(0.75f)))
        .Cel("M-128 -48 Q-96 -84 -10 -78 Q56 -76 80 -54 Q10 -62 -50 -50 Q-100 -36 -128 -48 Z", peak)
        .Solid(Oval(0, -138, 11, 5), peak).Flat(Star(-2, -102, 17), peak);

    /// <summary>
    /// The bobble goes first so that the crown covers its lower part. The ribs step by 17 at the
    /// top and 18 at the bottom, so they fan out from an upright middle one at i = 5: the first
    /// runs from x -85 to -90.
    /// </summary>
    public static Sketch Beanie(Hue wool, Hue band) => pen => pen
        .Cel(Disc(0, -152, 22), band).Cel(Sym("M0 -142 C62 -142 94 -108 94 -64 L0 -64"), wool)
        .Cel(Sym("M0 -90 Q60 -90 98 -72 Q104 -56 96 -42 Q56 -58 0 -58"), band,
            p => p.Line(Repeat(11, i => $"M{i * 17 - 85} -92 L{i * 18 - 90} -42"), band.Shade));

    /// <summary>
    /// The brim value is half the hat's width, so the default 142 makes it 284 wide. The ribbon is
    /// painted inside the crown and the brim over both.
    /// </summary>
    public static Sketch Fedora(Hue felt, Hue band, float brim = 142) => pen => pen
        .Cel(Sym("M0 -146 Q24 -166 58 -156 Q82 -128 86 -70 L0 -66"), felt, p => p.Flat(Sym("M0 -96 Q50 -96 90 -104 L90 -60 L0 -60"), band))
        .Cel(Sym($"M0 -74 Q70 -74 {brim - 30} -86 Q{brim} -90 {brim} -70 Q{brim - 36} -46 0 -52"), felt);

    public static Sketch Peaked(Hue crown, Hue band) => pen => pen
        .Cel(Sym("M0 -152 Q80 -152 114 -118 Q112 -96 88 -84 L0 -84"), crown).Cel(Sym("M0 -98 Q56 -98 92 -90 L92 -58 L0 -66"), band)
        .Cel(Sym("M0 -72 Q60 -72 94 -58 Q64 -42 0 -44"), Hue.Coal).Cord("M-84 -70 Q0 -84 84 -70", Hue.Gold, 4)
        .Put(Motifs.Anchor(Hue.Gold), 0, -118, 0.42f);

    /// <summary>
    /// The folds are deliberately unlike on the two sides, and the gem is painted last, just above
    /// the point where they meet the middle.
    /// </summary>
    public static Sketch Turban(Hue cloth, Hue jewel) => pen => pen
        .Cel(Sym("M0 -168 C80 -172 128 -116 104 -56 Q98 -34 90 -26 Q56 -42 0 -70"), cloth,
            p => p.Line("M0 -70 Q60 -110 76 -156 M-30 -90 Q20 -126 26 -168 M34 -56 Q86 -80 108 -112 M0 -70 Q-60 -98 -104 -104 "
                + "M-28 -92 Q-56 -126 -84 -136", cloth.Dark(0.35f)))
        .Put(Motifs.Gem(jewel), 0, -90, 0.8f);

    /// <summary>
    /// The cups are painted after the band and cover its ends at x 98. Moved out by 96, the cushion
    /// spans x 82 to 108 and the shell 102 to 126.
    /// </summary>
    public static Sketch Headphones(Hue shell) => pen => pen
        .Cord("M-98 -10 C-112 -166 112 -166 98 -10", Hue.Coal, 14)
        .Both(p => p.Cel(Block(-14, -38, 26, 76, 12), Hue.Coal).Cel(Block(6, -30, 24, 60, 12), shell), 96, 10);

    /// <summary>
    /// The knot's loose ends are on one side only and go first, so that the band hides where they
    /// begin.
    /// </summary>
    public static Sketch Headband(Hue cloth) => pen => pen
        .Cel("M88 -52 Q128 -76 146 -48 Q118 -50 100 -42 Q134 -28 130 4 Q104 -14 88 -40 Z", cloth.Shade)
        .Cel(Sym("M0 -80 Q56 -80 90 -64 L94 -38 Q56 -56 0 -56"), cloth);

    /// <summary>
    /// These sit on the forehead, between y -112 and -56, and leave the eyes free.
    /// </summary>
    public static Sketch Goggles(Hue strap, Hue lens) => pen => pen
        .Cel(Sym("M0 -98 Q56 -98 92 -78 L96 -52 Q56 -72 0 -72"), strap)
        .Cel(Sym("M0 -112 Q70 -116 74 -86 Q74 -56 34 -58 Q14 -58 0 -72"), Hue.Ivory)
        .Wash(Sym("M0 -104 Q64 -108 65 -86 Q66 -66 34 -66 Q16 -67 0 -81"), lens.Light(0.4f), lens, lens.Shade)
        .Line("M-46 -76 L-32 -98 M-30 -76 L-20 -92", Hue.White.Alpha(0.8f), 4);

    /// <summary>The rim of a hood or scarf that frames the face; pair it with <see cref="HoodBack"/>.</summary>
    public static Sketch HoodRim(Hue cloth) => pen => pen
        .Cel(Sym("M0 -140 C84 -128 126 -50 112 40 Q104 84 62 112 Q88 50 80 -10 Q66 -58 0 -72"), cloth, depth: 0.05f);

    /// <summary>
    /// A filled shape down to y 150 that would hide the face, so it belongs in BehindHead. It uses
    /// the darker shade to read as the hood's inside.
    /// </summary>
    public static Sketch HoodBack(Hue cloth) => pen => pen.Cel(Sym("M0 -134 C110 -120 130 0 112 70 Q100 130 0 150"), cloth.Shade);

    public static Sketch Tiara(Hue metal, Hue jewel) => pen => pen
        .Cel(Sym("M0 -150 L17 -116 L38 -134 L46 -106 L70 -114 L66 -82 Q36 -96 0 -96"), metal).Put(Motifs.Gem(jewel), 0, -112, 0.45f);

    public static Sketch Earrings(Hue metal) => pen => pen.Cord(Twin(Disc(93, 52, 14)), metal, 4);

    /// <summary>
    /// Placed at one side of the head and not mirrored.
    /// </summary>
    public static Sketch Flower(Hue petal) => pen => pen.Put(Motifs.Blossom(petal), 72, -72);
}
