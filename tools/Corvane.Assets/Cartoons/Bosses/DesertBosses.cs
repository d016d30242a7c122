/*
 * Defines three rivals as data, each with a character, a ground colour and its intro, win and lose
 * poses, for BossPictures to paint. Garments joined with + are delegates called from left to
 * right, so the right-hand one is painted over the left. The private methods at the end draw the
 * props and a hat around an origin where the character's sketch places them.
 */
using static Corvane.Assets.Cartoons.Garments;
using static Corvane.Assets.Cartoons.Gesture;
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The bosses of the Desert: a caravan guide, a conjuror and a schemer.</summary>
static class DesertBosses
{
    const int Sand = 0xe8c486;
    const int Indigo = 0x2f4aa8;
    const int Plum = 0x5e2478;

    /// <summary>
    /// The cape and the scarf's tail are not mirrored, so both stream to one side as if in wind.
    /// Hood back, hood rim, scarf and tail share Indigo to read as one cloth, with the goggles put
    /// over the rim.
    /// </summary>
    public static readonly Rival Sandstorm = new(
        new(Skins.Tan, Jaws.Square, Hairdo.Bald, 0x2e2228)
        {
            Beard = Beard.Short,
            Nose = Nose.Hooked,
            Iris = 0xe0a02a,
            BrowWeight = 13,
            Physique = Physique.Athletic with { Shoulder = 96 },
            Top = Sand,
            Cuffs = Hue.Wood,
            Trousers = 0xa8683a,
            Shoes = 0x6a3a22,
            BootHeight = 0.85f,
            Cue = 0xd08a2e,
            Behind = pen => pen.Cel("M-60 0 L70 0 C150 40 200 190 262 250 L214 256 L240 330 L176 312 L170 400 L110 350 L-60 380 Z",
                0xb85a2e)
                .Cel("M30 -10 C110 -70 170 -10 250 -70 L230 -24 L262 -8 C180 50 110 -10 40 30 Z", Indigo),
            Skirt = CoatTails(Sand, Indigo, 74, 340),
            Trim = Scarf(Indigo, 0x6a8ae0),
            BehindHead = Hats.HoodBack(Indigo),
            Garb = pen => pen.Cord("M-86 20 L70 190", Hue.Wood, 18).Put(Belt(0xb8352f, Sand)),
            Headwear = pen => pen.Put(Hats.HoodRim(Indigo)).Put(Hats.Goggles(Hue.Wood, 0xffb02e), 0, -10),
            Prop = Hourglass,
        },
        Ground: 0xffb84a,
        Intro: new(Mood.Stern, HoldCue, Clench, Stance.Wide, -3, -2),
        Win: new(Mood.Cocky, Flaunt, OnHip, Stance.Wide, 3, 5),
        Lose: new(Mood.Resigned, DropCue, OnHeart, Stance.Crouch, -7, -10) { Slump = 20 });

    /// <summary>
    /// The hat is set 14 off centre and turned by 10, which gives it its tilt. The star has no
    /// Twin, so it marks one cheek only.
    /// </summary>
    public static readonly Rival Mirage = new(
        new(Skins.Olive, Jaws.Heart, Hairdo.Pixie, 0x7a4fe0)
        {
            Lips = 0xe03a7a,
            EyeShadow = 0xffc83d,
            Iris = 0x1fb8b0,
            Physique = Physique.Petite with { Thigh = 40, Hip = 72 },
            Top = 0x14a8a8,
            Cuffs = Hue.Gold,
            Gloves = Hue.White,
            Trousers = 0xe8509a,
            Shoes = Hue.Gold,
            Cue = 0x14a8a8,
            Behind = Cape(Plum, Hue.Gold, 176, 330),
            Garb = Lapels(Hue.White, Hue.Gold) + Belt(Plum, 0xe8509a),
            Trim = BowTie(0xe8509a),
            Markings = pen => pen.Flat(Star(-58, 44, 11), 0x7a4fe0),
            Prop = Cards,
            Headwear = pen => pen.Put(Hats.Earrings(Hue.Gold)).Put(TopHat, 14, -84, 1, 10),
        },
        Ground: 0xff8a6a,
        Intro: new(Mood.Winking, Present, Wave, Stance.Easy, 3, -7),
        Win: new(Mood.Elated, Flaunt, Proclaim, Stance.Skip, -3, 6),
        Lose: new(Mood.Shocked, OnCheek, OnCheek, Stance.Buckled, 3) { Slump = 6 });

    /// <summary>
    /// The green 0x1f8f76 of the open front returns in the robe's middle strip and in the collar,
    /// so the three need to change together. The turban's scale of 1.14 does not reach the feather,
    /// whose root at (0, -124) must be moved by hand if the turban's size changes.
    /// </summary>
    public static readonly Rival Vizier = new(
        new(Skins.Olive, Jaws.Long, Hairdo.Bald, 0x2a2034)
        {
            Beard = Beard.Devilish,
            Nose = Nose.Hooked,
            Aged = true,
            EyeShadow = 0xa8708a,
            Iris = 0x8a9a2a,
            BrowWeight = 9,
            Physique = Physique.Lanky with { Leg = 255, Arm = 26 },
            Top = Plum,
            Cuffs = Hue.Gold,
            Trousers = Plum,
            Shoes = Hue.Gold,
            Behind = Cape(0x1f6f5f, 0x2a9f86, 180, 470),
            Skirt = Robe(Plum, Hue.Gold, 70, 118, 470, p => p.Cord("M0 200 L0 500", 0x1f8f76, 44)),
            Garb = OpenFront(0x1f8f76, Hue.Gold) + Belt(Hue.Red, Plum),
            Cue = Plum,
            Prop = Scroll,
            Trim = pen => pen.Cel(Twin("M26 -6 Q90 6 146 -34 Q136 40 66 52 Z"), 0x1f8f76,
                p => p.Line(Twin("M146 -34 Q136 40 66 52"), Hue.Gold, 13)),
            Headwear = pen => pen.Put(Hats.Turban(Hue.Ivory, Hue.Red), 0, 4, 1.14f)
                .Cel("M0 -124 C-26 -170 0 -214 46 -204 Q16 -180 0 -124 Z", 0x1fb89a),
        },
        Ground: 0xe0902e,
        Intro: new(Mood.Sly, Present, OnHeart, Stance.Tall, -4, -4),
        Win: new(Mood.Gloating, Proclaim, RaiseCue, Stance.Tall, 2, 5),
        Lose: new(Mood.Dismayed, OnHead, OnHead, Stance.Tall, -4, -5) { Slump = 10 });

    /// <summary>
    /// The sand's surface is at -106, below the glass's top at -132, so the upper half looks partly
    /// run out; a thread 4 wide joins it to the heap. The wooden ends come last and overlap the
    /// glass by 2 at each end.
    /// </summary>
    static void Hourglass(Pen pen) => pen
        .Cel(Sym("M0 -132 L28 -132 Q30 -96 6 -80 Q30 -62 28 -30 L0 -30"), 0xcff0f8,
            p => p.Flat(Sym("M0 -106 L30 -106 L2 -78 L2 -56 L30 -36 L30 -28 L0 -28"), 0xffb02e))
        .Cel(Block(-38, -142, 76, 12, 5) + Block(-38, -32, 76, 12, 5), Hue.Wood);

    /// <summary>
    /// The origin is at the foot of the crown, so the hat turns about the place where it meets the
    /// head. The brim is drawn last to hide that foot.
    /// </summary>
    static void TopHat(Pen pen) => pen
        .Cel(Sym("M0 -122 Q60 -122 80 -112 Q62 -60 66 0 L0 0"), Plum,
            p => p.Flat(Block(-80, -40, 160, 26), Hue.Gold).Flat(Star(-10, -78, 20), Hue.Gold))
        .Cel(Sym("M0 -10 Q70 -8 112 -26 Q124 -8 96 8 Q50 20 0 18"), Plum);

    static void Cards(Pen pen)
    {
        // A collection expression has no type of its own, so foreach needs the cast. The order
        // also stacks the cards, each over the one before.
        foreach (int turn in (int[])[-32, 0, 32])
        {
            // The card spans -104 to -20 and turns about the origin below it, which spreads the
            // three like a hand of cards. At 32 degrees its top edge's middle moves from (0, -104)
            // to about 55 sideways and -88.
            pen.Put(p => p.Cel(Block(-22, -104, 44, 84, 6), Hue.White).Flat(Sym("M0 -92 L12 -74 L0 -56"), turn == 0 ? Hue.Ink : Hue.Red),
                turn: turn);
        }
        // The sparkles come after the loop, one above each card's top, so changing the turns means
        // moving them too.
        pen.Flat(Twinkle(-50, -134, 18) + Twinkle(10, -156, 24) + Twinkle(58, -126, 14), Hue.Lamp);
    }

    /// <summary>
    /// The sheet hangs down from the origin, with its rollers drawn last over its ends at 6 and
    /// 128. The dashed trail stops at (20, 46), just under the red cross centred on (20, 38).
    /// </summary>
    static void Scroll(Pen pen) => pen
        .Cel(Block(-44, 6, 88, 122), 0xf6e2b0).Dashes("M-26 106 Q-30 66 4 74 Q30 70 20 46", Hue.Wood, 3, 6, 7)
        .Line("M12 30 L28 46 M28 30 L12 46", Hue.Red, 4).Cel(Bone(-48, 4, 48, 4, 10) + Bone(-48, 130, 48, 130, 10), 0xe8c98a);
}
