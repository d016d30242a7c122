/*
 * Builds garments as Sketch factories: a call only captures colours and sizes, and painting
 * happens when the returned delegate receives a pen. The paths share one set of body coordinates,
 * with the centre line at x 0, the neck near y 0 and the waist near y 200, so garments fit
 * together without being positioned. Sym and Twin are given the right half of a shape. Callers
 * stack garments with + or successive Put calls, and the later one covers the earlier.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Clothes that more than one character wears; those for the torso overshoot it and are clipped to fit.</summary>
static class Garments
{
    /// <summary>The lapels of a jacket, and the shirt between them.</summary>
    public static Sketch Lapels(Hue shirt, Hue lapel) => pen => pen
        .Solid(Sym("M0 -14 L40 -14 L0 146"), shirt).Cel(Twin("M36 -14 L62 18 L46 36 L58 48 L0 150 Q30 60 36 -14 Z"), lapel)
        .Ink("M0 150 L0 250").Solid(Puffs(9, 168, 3, 9, 200, 3), Hue.Gold);

    /// <summary>
    /// Leaves the jacket's own colour showing outside the shirt. The edging runs 2 units outside
    /// the shirt's border and is 7 wide, so it hides the join.
    /// </summary>
    public static Sketch OpenFront(Hue shirt, Hue edge) => pen => pen
        .Solid(Sym("M0 -14 L36 -14 Q26 120 34 250 L0 250"), shirt).Cord(Twin("M38 -14 Q28 120 36 250"), edge, 7);

    /// <summary>
    /// Eight stripes 30 apart and 13 wide, each sagging 12 in the middle to suggest a rounded body.
    /// </summary>
    public static Sketch Stripes(Hue stripe) =>
        pen => pen.Line(Repeat(8, i => $"M-150 {14 + i * 30} Q0 {38 + i * 30} 150 {14 + i * 30}"), stripe, 13);

    /// <summary>
    /// The depth is the y of the lowest point in the middle. Pass the wearer's own skin colour, or
    /// it reads as a shirt.
    /// </summary>
    public static Sketch Neckline(Hue skin, float depth = 62) => pen => pen.Solid(Sym($"M0 -14 L46 -14 Q44 {depth - 10} 0 {depth}"), skin);

    /// <summary>
    /// Painting starts by covering everything from y 200 to 260 with the colour given as below,
    /// which hides patterns that run past the waist. The belt must therefore come after them, and
    /// below should match the trousers or skirt. The inner block, in the leather's colour, turns
    /// the gold plate into an open buckle.
    /// </summary>
    public static Sketch Belt(Hue leather, Hue below) => pen => pen
        .Flat(Block(-150, 200, 300, 60), below).Solid(Sym("M0 192 Q70 192 150 180 L150 204 Q70 216 0 216"), leather)
        .Cel(Block(-17, 188, 34, 31, 6), Hue.Gold).Flat(Block(-7, 197, 14, 13, 2), leather);

    /// <summary>
    /// The straps end at y 80 and the bib starts at 74, so painting the bib second hides their ends
    /// under the buttons.
    /// </summary>
    public static Sketch Dungarees(Hue cloth) => pen => pen
        .Cord(Twin("M48 80 L58 -10"), cloth, 17).Solid(Sym("M0 74 L58 74 Q60 150 150 164 L150 260 L0 260"), cloth)
        .Solid(Twin(Disc(45, 88, 5)), Hue.Gold).Line(Block(-28, 108, 56, 46, 9), cloth.Dark(0.4f));

    public static Sketch Collar(Hue cloth) => pen => pen.Cel(Twin("M0 20 L32 -18 L48 -4 L28 42 Z"), cloth);

    /// <summary>
    /// The knot covers y 18 to 37 and is painted second to hide the blade's top edge.
    /// </summary>
    public static Sketch Tie(Hue silk) => pen => pen.Cel(Sym("M0 30 L7 34 L16 104 L0 124"), silk).Cel(Block(-10, 18, 20, 19, 6), silk);

    public static Sketch BowTie(Hue silk) => pen => pen.Cel(Twin("M0 30 L34 12 Q42 30 34 48 Z"), silk).Cel(Disc(0, 30, 8), silk);

    /// <summary>
    /// The beads hang to y 48, three quarters of the control points' 64.
    /// </summary>
    public static Sketch Necklace(Hue bead) => pen => pen.Beads("M-36 0 C-36 64 36 64 36 0", bead, 9);

    public static Sketch RollNeck(Hue wool) => pen => pen.Cel(Sym("M0 0 Q26 0 42 -18 L50 10 Q30 34 0 34"), wool);

    /// <summary>
    /// The hanging end is on one side only, and the wrap is painted over its top so that it seems
    /// to come out from under it.
    /// </summary>
    public static Sketch Scarf(Hue wool, Hue stripe) => pen => pen
        .Cel("M18 20 L58 14 Q74 80 68 136 L26 140 Q32 80 18 20 Z", wool, p => p.Line("M10 104 L80 100 M10 124 L80 120", stripe, 8))
        .Cel(Sym("M0 -2 Q40 -2 62 -24 Q80 0 66 24 Q36 48 0 48"), wool, p => p.Line("M-66 2 Q0 44 66 2", stripe, 6));

    /// <summary>
    /// The span moves the puffs sideways only: 100 puts them at x 100, 68, 50 and 36, with heights
    /// and sizes unchanged.
    /// </summary>
    public static Sketch FurCollar(Hue fur, float span) => pen => pen
        .Cel(Twin(Puffs(span, 22, 27, span * 0.68f, 8, 30, span * 0.5f, 38, 26, span * 0.36f, 68, 19)), fur, depth: 0.09f);

    /// <summary>A cloak from the shoulders down to <paramref name="hem"/>, showing its lining.</summary>
    public static Sketch Cape(Hue cloth, Hue lining, float span, float hem = 490) => pen => pen
        .Cel(Sym($"M0 -10 L{span * 0.45f} 6 Q{span * 0.8f} 180 {span} {hem} Q{span * 0.6f} {hem + 26} 0 {hem + 6}"), cloth)
        .Wash(Sym($"M0 20 L{span * 0.36f} 30 Q{span * 0.66f} 200 {span - 24} {hem - 2} Q{span * 0.6f} {hem + 14} 0 {hem}"),
            lining.Dark(0.6f), lining);

    /// <summary>A skirt or robe that flares from the hips to <paramref name="hem"/>.</summary>
    public static Sketch Robe(Hue cloth, Hue border, float hip, float span, float hem, Sketch? pattern = null) => pen => pen
        .Cel(Sym($"M0 180 L{hip - 18} 180 Q{(hip + span) / 2 + 6} {(hem + 220) / 2 - 70} {span} {hem} Q{span / 2} {hem + 22} 0 {hem + 22}"),
            cloth, p => p
                .Line(Twin($"M{hip * 0.4f} 260 Q{span * 0.42f} {hem - 90} {span * 0.48f} {hem + 10}"), cloth.Shade, 5).Put(pattern)
                .Cord($"M{-span} {hem - 10} Q0 {hem + 34} {span} {hem - 10}", border, 14));

    /// <summary>The skirts of a long coat, open at the front.</summary>
    public static Sketch CoatTails(Hue cloth, Hue edge, float hip, float hem) => pen => pen
        .Both(p => p.Cel($"M4 200 L{hip - 4} 200 Q{hip + 22} 280 {hip + 44} {hem} Q{hip} {hem + 22} 44 {hem + 12} Z", cloth,
            q => q.Line($"M4 200 L44 {hem + 12} Q{hip} {hem + 22} {hip + 44} {hem}", edge, 16)));
}
