/*
 * Defines three Rival records, with the sketches that only they use kept as private members below
 * them. Costumes are layered in two ways that give the same result: adding sketches with +, which
 * combines delegates and runs them from left to right, or calling Put in sequence. Either way the
 * last one lies on top. Rival.All opens with these three.
 */
using static Corvane.Assets.Cartoons.Garments;
using static Corvane.Assets.Cartoons.Gesture;
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The bosses of the Streets: a mechanic, a gambler and a doorman.</summary>
static class StreetBosses
{
    /// <summary>
    /// Plaid comes before Dungarees so that the bib covers the checks. The dungarees repeat the
    /// colour of Trousers, so change both together or the bib and legs no longer match.
    /// </summary>
    public static readonly Rival Rusty = new(
        new(Skins.Fair, Jaws.Round, Hairdo.Tufts, 0xd0662c)
        {
            Beard = Beard.Bushy,
            Nose = Nose.Bulb,
            Aged = true,
            Iris = 0x3a86b8,
            BrowWeight = 14,
            Physique = Physique.Stout,
            Top = 0xf0d9a8,
            SleeveLength = 0.45f,
            Trousers = 0x3f7a6e,
            Shoes = 0x8a5228,
            BootHeight = 0.4f,
            Garb = Plaid + Dungarees(0x3f7a6e),
            Trim = Collar(0xd9532e),
            Headwear = Hats.Cap(0xd9722e, 0x4a4a60),
            Prop = Wrench,
            Markings = pen => pen.Line("M48 44 L70 38 M52 53 L68 49", Hue.Ink.Alpha(0.3f), 5),
        },
        Ground: 0xffa63a,
        Intro: new(Mood.Cheerful, Present, HoldCue, Stance.Wide, Nod: -4),
        Win: new(Mood.Elated, Flaunt, OnHip, Stance.Skip, 4, 7),
        Lose: new(Mood.Sheepish, DropCue, OnHead, Stance.Buckled, -3, -8) { Slump = 8 },
        Stature: 1.12f);

    /// <summary>
    /// The hat is painted after the card, so its band and brim hide the card's lower end and the
    /// card looks tucked in.
    /// </summary>
    public static readonly Rival Dice = new(
        new(Skins.Brown, Jaws.Heart, Hairdo.Waves, 0x33202c)
        {
            Lips = 0xd9284f,
            EyeShadow = 0x9a5cd0,
            Iris = 0x3aa06a,
            Physique = Physique.Slender,
            Top = 0x7a3fd0,
            Sleeves = Hue.Ivory,
            Cuffs = 0x7a3fd0,
            Trousers = 0x3a2566,
            Shoes = Hue.Ivory,
            Cue = 0x1f9f6a,
            Garb = Lapels(Hue.Ivory, 0x5a2aa8) + Belt(Hue.Coal, 0x3a2566),
            Trim = BowTie(Hue.Red),
            Prop = TossedDice,
            Headwear = pen => pen.Put(Hats.Earrings(Hue.Gold)).Put(Ace, 106, -112, 1, 34).Put(Hats.Fedora(Hue.Ivory, Hue.Red), 2, -8, 1, 7),
        },
        Ground: 0x23b57a,
        Intro: new(Mood.Sly, Present, OnHip, Stance.Easy, 3, -6),
        Win: new(Mood.Winking, Flaunt, HoldCue, Stance.Skip, -3, 8),
        Lose: new(Mood.Sulking, Shrug, Shrug, Stance.Buckled, 3, 9) { Slump = 10 });

    /// <summary>
    /// Belt must follow OpenFront, whose shirt runs down to y 250, because Belt repaints that area
    /// in the trouser colour. The earring is a single disc without Twin, so only one ear wears it.
    /// </summary>
    public static readonly Rival Tank = new(
        new(Skins.Olive, Jaws.Lantern, Hairdo.Mohawk, 0xd9352f)
        {
            Nose = Nose.Broad,
            Brows = 0x3a2226,
            BrowWeight = 16,
            Physique = Physique.Hulking,
            SleeveLength = 0,
            Top = Hue.Coal,
            Cuffs = Hue.Coal,
            Trousers = 0x66763a,
            Shoes = 0x3a3040,
            BootHeight = 0.7f,
            Cue = 0x66763a,
            Garb = pen => pen.Put(OpenFront(0xe8e4dc, 0x56506e)).Put(Belt(0x6a3a22, 0x66763a))
                .Solid(Twin(Puffs(70, 36, 4, 94, 42, 4, 118, 50, 4)) + Star(82, 108, 18), Hue.Steel),
            Trim = pen => pen.Beads("M-62 0 C-62 100 62 100 62 0", Hue.Gold, 13).EightBall(0, 92, 20),
            Markings = pen => pen.Put(Faces.Stubble).Line("M58 -50 L48 44 M44 30 L58 33 M50 -42 L64 -39", 0xb0604f, 4),
            Headwear = pen => pen.Cord(Disc(-96, 44, 9), Hue.Gold, 3),
        },
        Ground: 0x5a6a9a,
        Intro: new(Mood.Fierce, HoldCue, Clench, Stance.Wide) { Slump = 16 },
        Win: new(Mood.Gloating, Flex, Flex, Stance.Wide, Nod: 4) { Slump = 8 },
        Lose: new(Mood.Resigned with { Sweat = true }, Hang, DropCue, Stance.Buckled, -4, -9) { Slump = 38 },
        Stature: 1.07f);

    /// <summary>
    /// Step i draws one upright and one level line, so i = 3 gives x 0 and y 120. This is a
    /// property and not a static field because static fields are initialised in textual order: a
    /// field declared here would still be null when Rusty is built, and null + Dungarees would
    /// silently drop the checks.
    /// </summary>
    static Sketch Plaid => pen => pen
        .Line(Repeat(7, i => $"M{i * 40 - 120} -20 L{i * 40 - 120} 200 M-130 {i * 40} L130 {i * 40}"), Hue.Wood.Alpha(0.3f), 13);

    /// <summary>
    /// The handle and the head are joined into one path so that Cel treats them as one shape. The
    /// gap between the jaws is the notch from x -13 to 13, down to y -116.
    /// </summary>
    static void Wrench(Pen pen) => pen.Put(p => p
        .Cel(Bone(0, 50, 0, -90, 11) + "M-13 -150 L-13 -116 L13 -116 L13 -150 C48 -136 42 -82 0 -80 C-42 -82 -48 -136 -13 -150 Z",
            Hue.Steel)
        .Line("M0 -74 L0 -34", Hue.Steel.Shade, 5), turn: 8);

    /// <summary>
    /// The two strokes trail below the dice to suggest upward motion, so move each along with its
    /// die.
    /// </summary>
    static void TossedDice(Pen pen) => pen
        .Line("M-24 -36 L-28 -52 M18 -40 L28 -84", Hue.White.Alpha(0.7f), 4).Put(Motifs.Die, -16, -86, 0.7f, -18)
        .Put(Motifs.Die, 30, -144, 0.6f, 24);

    static void Ace(Pen pen) => pen.Cel(Block(-20, -34, 40, 62, 5), Hue.White).Flat(Sym("M0 -24 L11 -8 L0 8"), Hue.Red);
}
