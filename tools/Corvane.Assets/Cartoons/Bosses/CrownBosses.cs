/*
 * Defines three rivals as data, each with a character, a ground colour and its intro, win and lose
 * poses, for BossPictures to paint. The last of them is built from a separate character, King,
 * because he loses in a changed outfit. The private methods at the end are sketches that the
 * characters use as skirt, prop or headwear, and what they draw later covers what they draw
 * earlier.
 */
using static Corvane.Assets.Cartoons.Garments;
using static Corvane.Assets.Cartoons.Gesture;
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The bosses of the Crown: a grand lady, a phantom and the King.</summary>
static class CrownBosses
{
    const int Rose = 0xf08ab8;
    const int Night = 0x2e2850;
    const int Royal = 0x5a2ab0;

    /// <summary>
    /// Gown takes its colour from Rose directly, not from Top, so recolouring the dress means
    /// changing the constant. In Garb the neckline comes last, over the top of the ivory panel, and
    /// repeats the skin colour given to the character.
    /// </summary>
    public static readonly Rival Duchess = new(
        new(Skins.Pale, Jaws.Soft, Hairdo.Towering, 0xd9cff5)
        {
            Lips = 0xd9407a,
            EyeShadow = 0x8ab0f0,
            Iris = 0x4a6fd0,
            Nose = Nose.Hooked,
            Brows = 0x8a7ab0,
            Physique = Physique.Slender with { Leg = 235 },
            Top = Rose,
            SleeveLength = 0.3f,
            Gloves = Hue.White,
            Cuffs = Hue.White,
            Trousers = Rose,
            Shoes = Rose,
            Skirt = Gown,
            Cue = Rose,
            Prop = Teacup,
            Markings = pen => pen.Flat(Disc(-52, 52, 3.5f), Hue.Ink),
            Garb = pen => pen.Solid(Sym("M0 50 L34 50 L0 236"), Hue.Ivory).Line("M-20 90 L16 112 L-13 134 L10 156", Hue.Gold, 4)
                .Put(Neckline(Skins.Pale)),
            Trim = pen => pen.Cel(Twin(Disc(76, 34, 34)), Rose, p => p.Line(Twin("M66 4 Q60 36 70 66 M88 6 Q96 36 86 64"), Hue.Ivory, 5))
                .Put(Necklace(Hue.Ivory)).Put(Motifs.Gem(0x3a7ff0), 0, 56, 0.42f),
            Headwear = pen => pen.Put(Hats.Tiara(Hue.Gold, 0x3a7ff0), 0, -10).Beads(Twin("M92 40 L92 68"), Hue.Ivory, 11),
        },
        Ground: 0x2fa8b8,
        Intro: new(Mood.Haughty, Present, HoldCue, Stance.Tall, 2, 7),
        Win: new(Mood.Elated with { Scowl = 6 }, Present, OnCheek, Stance.Tall, 5, 10),
        Lose: new(Mood.Dismayed, OnHeart, Salute, Stance.Tall, -8, -10));

    /// <summary>
    /// The hood is in two parts with the head between them: BehindHead draws its back and Headwear
    /// its front. The violet line traces the front's inner edge with the same curve points, so a
    /// change to the opening has to be made in both paths.
    /// </summary>
    public static readonly Rival Shade = new(
        new(0xb8b0d9, Jaws.Long, Hairdo.Bald, Night)
        {
            Iris = 0xe05cff,
            Physique = Physique.Lanky,
            Top = Night,
            Cuffs = 0x8a5cf0,
            Gloves = 0x4a4278,
            Trousers = 0x241f3f,
            Shoes = Night,
            BootHeight = 1,
            Cue = 0x8a5cf0,
            Trim = Scarf(0x6a3fd0, 0x4a2a9f),
            BehindHead = Hats.HoodBack(Night),
            Behind = pen => pen.Cel(Sym("M0 -10 L80 10 Q150 150 232 330 Q190 316 186 420 Q144 372 124 476 Q84 420 50 490 Q24 450 0 480"),
                Night,
                p => p.Glow(0, 440, 260, 0x8a3ff0)),
            Garb = pen => pen.Cord("M-70 40 L60 180 M70 40 L-60 180", 0x4a4278, 12).Put(Belt(0x4a4278, 0x241f3f)),
            Markings = pen => pen.Flat(Sym("M0 -110 L110 -110 L110 20 Q60 52 20 34 L0 22"), 0x4a4080).Glow(-37, 8, 46, 0xe05cff)
                .Glow(38, 8, 46, 0xe05cff),
            Headwear = pen => pen.Cel(Sym("M0 -184 C50 -140 134 -70 114 40 Q104 90 58 120 Q92 50 82 -14 Q60 -62 0 -48"), Night,
                depth: 0.05f)
                .Line(Twin("M58 116 Q92 50 82 -14 Q60 -62 0 -48"), 0x8a5cf0, 4),
            Prop = pen => pen.Glow(0, -70, 110, 0xb04fff).Put(Motifs.Flame(0x9a4ff0), 0, -84, 1.25f).EightBall(0, -58, 32),
        },
        Ground: 0x8a7ad0,
        Intro: new(Mood.Keen with { Openness = 0.66f, Scowl = 11 }, Present, DropCue, Stance.Wide, -5, -3) { Slump = 10 },
        Win: new(Mood.Cocky, ShoulderCue, Proclaim, Stance.Easy, 3, 6),
        Lose: new(Mood.Dismayed, Wave, OnHead, Stance.Crouch, 9, 9) { Slump = 16 });

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above
    /// KingDravel, which reads it twice. Below it, the value would be read before it was set. The
    /// hair keeps the back of Waves but borrows the front of Crop. In Trim the ink spots follow the
    /// fur collar to lie on top of it; they have coordinates of their own, so changing the collar's
    /// scale of 1.2 does not move them.
    /// </summary>
    static readonly Character King = new(Skins.Olive, Jaws.Square, Hairdo.Waves with { Front = Hairdo.Crop.Front, Strands = null },
        0xb8b4c9)
    {
        Beard = Beard.Regal,
        Nose = Nose.Hooked,
        Aged = true,
        Brows = 0x6a6480,
        BrowWeight = 15,
        Iris = 0x2f86d6,
        Physique = Physique.Athletic with { Shoulder = 114, Waist = 94, Hip = 88, Arm = 36, Thigh = 43, Leg = 255 },
        Top = Royal,
        Cuffs = Hue.Gold,
        Trousers = Hue.Ivory,
        Shoes = Hue.Coal,
        BootHeight = 0.95f,
        Cue = Hue.Gold,
        Behind = Cape(0xc9203a, 0x9f1830, 236, 470),
        Skirt = CoatTails(Royal, Hue.Gold, 90, 330),
        Garb = OpenFront(Hue.Gold, Hue.Ivory) + Belt(Hue.Coal, Royal),
        Headwear = Crown,
        Trim = pen => pen.Beads("M-84 50 C-60 150 60 150 84 50", Hue.Gold, 13).Put(FurCollar(Hue.White, 100), 0, 0, 1.2f)
            .Flat(Twin(Oval(124, 26, 4, 9) + Oval(94, 10, 4, 9) + Oval(78, 48, 4, 9)), Hue.Ink),
        Prop = pen => pen.Glow(0, -66, 110, Hue.Lamp).EightBall(0, -62, 40).Put(Motifs.Crown, 0, -116, 0.55f),
    };

    /// <summary>
    /// Naming Nod in the win pose leaves the other optional number at its default.
    /// </summary>
    public static readonly Rival KingDravel = new(
        King,
        Ground: 0xffc03a,
        Intro: new(Mood.Stern with { Mouth = Mouth.Smirk }, Present, HoldCue, Stance.Wide),
        Win: new(Mood.Gloating, Cheer, RaiseCue, Stance.Wide, Nod: 4),
        Lose: new(Mood.Humbled, Present, OnHeart, Stance.Tall, -4, -9) { Slump = 14 })
    {
        // The crown passes from head to hand: the headwear goes and the prop becomes a crown.
        // Since "with" makes a copy, King keeps his own crown for the face, the card and the other
        // two poses; BossPictures uses this one only for the lose pose.
        InDefeat = King with { Headwear = null, Prop = pen => pen.Glow(0, -76, 100, Hue.Lamp).Put(Motifs.Crown, 0, -72, 1.3f) },
    };

    /// <summary>
    /// The gold beads follow the edge of the ivory panel, from (20, 200) to (100, 510), so the two
    /// paths must move together. The panel runs to 510, past the hem at 504, and counts on Cel to
    /// trim it.
    /// </summary>
    static void Gown(Pen pen) => pen
        .Cel(Sym("M0 190 L46 190 C170 200 206 360 214 470 Q120 504 0 504"), Rose, p => p
            .Solid(Sym("M0 190 L20 200 Q80 340 100 510 L0 510"), Hue.Ivory).Beads(Twin("M20 200 Q80 340 100 510"), Hue.Gold, 8)
            .Line("M-56 330 Q0 360 56 330 M-76 400 Q0 434 76 400" + Twin(" M76 350 Q140 400 196 340"), 0xd9609a, 7)
            .Beads("M-214 462 Q0 530 214 462", Hue.White, 22));

    /// <summary>
    /// The cup is drawn last so that it covers both ends of the handle, at x = 28 and 22, and the
    /// middle of the saucer.
    /// </summary>
    static void Teacup(Pen pen) => pen
        .Line("M-10 -92 Q-22 -108 -8 -122 M12 -94 Q0 -114 14 -134", Hue.White.Alpha(0.75f), 5)
        .Cord("M28 -68 C58 -76 54 -42 22 -44", Hue.Gold, 4)
        .Cel(Oval(0, -28, 48, 8), Hue.White)
        .Cel(Sym("M0 -78 L34 -78 Q34 -34 0 -32"), Hue.White, p => p.Line("M-40 -66 L40 -66", 0x3a7ff0, 7));

    /// <summary>
    /// The red cap goes behind the gold points, and the band then covers their foot. Each pearl
    /// sits 2 above a tip, such as (58, -168) over (58, -166), so moving a point means moving its
    /// pearl. This is the worn crown; the props use the separate Motifs.Crown.
    /// </summary>
    static void Crown(Pen pen) => pen
        .Cel(Oval(0, -118, 74, 46), 0xc9203a)
        .Cel(Sym("M0 -184 L28 -122 L58 -166 L72 -116 L112 -152 L92 -66 L0 -76"), Hue.Gold, depth: 0.07f)
        .Cel(Twin(Puffs(58, -168, 8, 113, -154, 8)) + Disc(0, -186, 10), Hue.Ivory)
        .Cel(Sym("M0 -88 Q56 -88 96 -76 L94 -54 Q56 -66 0 -66"), Hue.Gold)
        .Put(Motifs.Gem(Hue.Red), 0, -112, 0.66f).Both(Motifs.Gem(0x2f9bff), 58, -102, 0.4f);
}
