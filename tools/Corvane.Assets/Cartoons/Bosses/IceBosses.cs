/*
 * Defines three rivals as data, each with a character, a ground colour and its intro, win and lose
 * poses, for BossPictures to paint. Colours shared between body parts and clothes make separate
 * pieces read as one, such as fur or bare skin. The members after the rivals supply hair, fur,
 * skis and a chess piece, and draw around an origin that the character's sketch places.
 */
using static Corvane.Assets.Cartoons.Garments;
using static Corvane.Assets.Cartoons.Gesture;
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The bosses of the Ice Peaks: a gentle monster, a ski champion and a snooker master.</summary>
static class IceBosses
{
    const int Fur = 0xf2f7ff;
    const int Frost = 0x9fdcf5;

    /// <summary>
    /// Shoes and gloves repeat the skin's 0x86c4f0, so feet and hands look bare, while Top and
    /// Trousers take the fur's colour; a new skin tone must go into all three. The fur's tufts are
    /// stars with many points and a high inner ratio, which keeps the spikes short. The scarf is
    /// scaled by 1.4 to suit the hulking build.
    /// </summary>
    public static readonly Rival Yeti = new(
        new(0x86c4f0, Jaws.Round, Mane, Fur)
        {
            Nose = Nose.Broad,
            Brows = Fur,
            BrowWeight = 15,
            Iris = 0x2a5fc0,
            Top = Fur,
            Trousers = Fur,
            Shoes = 0x86c4f0,
            Gloves = 0x86c4f0,
            Physique = Physique.Hulking with { Waist = 136, Hip = 118, Thigh = 58, Leg = 200 },
            Cue = 0x3a9ae0,
            Behind = pen => pen.Cel(Twin(Star(118, 40, 66, 11, 0.78f) + Star(96, 200, 62, 11, 0.78f)), Fur),
            Skirt = ShaggyLegs,
            Garb = pen => pen.Flat(Star(0, 150, 88, 16, 0.88f), 0xcfe6fb)
                .Line(Twin("M92 90 L100 106 L108 90 M100 160 L108 176 L116 160"), Frost),
            Trim = pen => pen.Put(Scarf(Hue.Red, Hue.Ivory), 0, 0, 1.4f),
            Prop = pen => pen.Ball(0, -62, 46, Hue.White),
            Headwear = pen => pen.Cel(Twin("M66 -104 Q112 -108 118 -164 Q156 -96 92 -70 Z"), 0xe8c98a),
        },
        Ground: 0x3a7fe0,
        Intro: new(Mood.Cheerful, Wave, HoldCue, Stance.Wide, Nod: -7) { Slump = 14 },
        Win: new(Mood.Elated, Flaunt, Cheer, Stance.Wide, 3, 6) { Slump = 8 },
        Lose: new(Mood.Tearful, Hang, OnHeart, Stance.Buckled, -3, -8) { Slump = 34 },
        Stature: 1.04f);

    /// <summary>
    /// The goggles are added after the beanie, so they lie on top of it. The medal's disc is drawn
    /// over the ribbon: its ends at (14, 66) and (-14, 66) are about 30 from the centre, within the
    /// radius of 34.
    /// </summary>
    public static readonly Rival Aurora = new(
        new(Skins.Fair, Jaws.Heart, Hairdo.Flowing, 0xfadf8a)
        {
            Lips = 0xf0607a,
            Iris = 0x22a8d0,
            Brows = 0xb8863a,
            Physique = Physique.Slender with { Arm = 24, Waist = 50 },
            Top = 0x1fd0a8,
            Sleeves = 0x8a4ff0,
            Cuffs = Hue.White,
            Gloves = 0xff5fa8,
            Trousers = 0x4a35a8,
            Shoes = 0xff5fa8,
            BootHeight = 0.65f,
            Behind = pen => pen.Put(Ski, 20, 200, 1, 22).Put(Ski, 58, 206, 1, 22),
            Cue = 0x1fd0a8,
            Garb = pen => pen.Line("M-80 84 L0 122 L80 84", Hue.White, 16).Line("M-80 108 L0 146 L80 108", 0xff5fa8, 12)
                .Ink("M0 20 L0 240"),
            Trim = FurCollar(Hue.White, 50),
            Headwear = Hats.Beanie(0x8a4ff0, Hue.White) + Hats.Goggles(Hue.Coal, 0xff9a3a),
            Prop = pen => pen.Cord("M0 0 L-14 66 M0 0 L14 66", 0x2f6fe0, 10).Cel(Disc(0, 92, 34), Hue.Gold).Flat(Star(0, 92, 21), 0xe0901e),
        },
        Ground: 0x2a4a9f,
        Intro: new(Mood.Cocky, HoldCue, OnHip, Stance.Easy, -3, 5),
        Win: new(Mood.Winking, Flaunt, Cheer, Stance.Skip, 2, -6),
        Lose: new(Mood.Sulking with { Sweat = true }, Clench, OnHead, Stance.Buckled, -5, -9) { Slump = 10 });

    /// <summary>
    /// The ice shards follow the cape so that they stand out in front of it, though both stay
    /// behind the figure. In Trim the bow tie comes after the collar for the same reason.
    /// </summary>
    public static readonly Rival Glacier = new(
        new(0xdfeaf8, Jaws.Long, Hairdo.Spikes, Frost)
        {
            Nose = Nose.Hooked,
            Iris = 0x2ab8f0,
            Brows = 0x5a9ac9,
            BrowWeight = 8,
            Physique = Physique.Lanky with { Shoulder = 84 },
            Top = 0x27508f,
            Sleeves = Hue.White,
            Cuffs = Frost,
            Gloves = Hue.White,
            Trousers = 0x1f3563,
            Shoes = Hue.Coal,
            Cue = Frost,
            Behind = pen => pen.Put(Cape(0x6ab8e8, 0x3a7fc9, 170, 470))
                .Cel(Twin("M40 20 L96 -96 L108 -30 L156 -72 L136 -4 L176 -8 L100 56 Z"), 0xc9f0ff,
                    p => p.Line(Twin("M84 30 L96 -90 M90 34 L152 -68"), Hue.White)),
            Garb = Lapels(Hue.White, 0x3a6fb8),
            Trim = Collar(Hue.White) + BowTie(0x2ab8f0),
            Eyewear = Faces.Monocle,
            Prop = IceRook,
        },
        Ground: 0x1f6fa8,
        Intro: new(Mood.Stern with { Scowl = 5, Openness = 0.55f }, Present, HoldCue, Stance.Tall, Nod: -3),
        Win: new(Mood.Smug, ShoulderCue, OnHip, Stance.Easy, 3, 6),
        Lose: new(Mood.Shocked, DropCue, OnHeart, Stance.Buckled, 6, 5) { Slump = 6 });

    /// <summary>
    /// Being a property, this is built when read, so it can stand below Yeti; a static field here
    /// would still be unset while Yeti is initialised. The star's inner radius is 0.82 of 142,
    /// about 116, which leaves tufts 26 long.
    /// </summary>
    static Hairdo Mane => new(Star(0, -2, 142, 17, 0.82f),
        "M-100 -10 Q-112 -112 -24 -122 L-14 -152 L8 -126 L34 -146 L38 -118 Q112 -104 100 -10 L80 -52 L62 -48 L46 -70 L24 -54 L2 -74 "
        + "L-20 -54 L-42 -70 L-60 -48 L-80 -52 Z");

    /// <summary>
    /// The hem zigzags down to 422 at the sides but only to 330 at the centre line, which parts the
    /// two legs. The final 0.08f is the depth that other sketches pass to Cel by name.
    /// </summary>
    static void ShaggyLegs(Pen pen) => pen.Cel(Sym("M0 190 L124 190 L152 270 L136 266 L162 340 L146 334 L164 412 L134 398 L118 422 L98 400 "
        + "L76 420 L62 396 L40 408 L42 352 L26 360 L22 314 L0 330"), Fur, p => p.Line(Twin("M84 320 L92 338 L102 320"), Frost), 0.08f);

    /// <summary>
    /// The ski reaches 370 above the origin and 290 below it, and Aurora turns both skis by the
    /// same 22 about that point, so they stay parallel.
    /// </summary>
    static void Ski(Pen pen) => pen.Cel(Sym("M0 -370 Q15 -350 14 -320 L12 290 L0 290"), 0xff8a2e,
        p => p.Line("M0 -310 L0 260", Hue.Ivory, 6));

    /// <summary>
    /// The half outline gives a middle tooth 16 wide once mirrored, then a notch 9 wide and 14
    /// deep, then an outer tooth of 14. The base ends at -22, just above the hand's origin.
    /// </summary>
    static void IceRook(Pen pen) => pen
        .Glow(0, -80, 90, Frost)
        .Cel(Sym("M0 -136 L8 -136 L8 -122 L17 -122 L17 -136 L31 -136 L29 -104 L17 -96 L22 -48 L35 -38 L35 -22 L0 -22"), 0xc9f0ff)
        .Flat(Twinkle(-26, -130, 18), Hue.White);
}
