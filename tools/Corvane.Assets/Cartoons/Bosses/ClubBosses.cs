/*
 * Defines three rivals as data: a character, a ground colour and a pose each for intro, win and
 * lose, which BossPictures turns into pictures. Clothes and props are sketches, given as lambdas
 * or as the private methods at the end, and each draws around its own origin with y running down.
 * Within a sketch the later calls paint over the earlier ones, so their order matters.
 */
using static Corvane.Assets.Cartoons.Garments;
using static Corvane.Assets.Cartoons.Gesture;
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The bosses of the Night Club: its disc jockey, its hostess and its star.</summary>
static class ClubBosses
{
    /// <summary>
    /// These are plain ints that convert to Hue where one is expected. Calling a Hue method on one
    /// needs a cast first, as Pulse's lenses do with Magenta.
    /// </summary>
    const int Cyan = 0x2ee6f0;
    const int Magenta = 0xff3fc0;
    const int Crimson = 0xd01f3f;

    /// <summary>
    /// The four bars on the shirt share a foot at y = 170 and rise 30, 58, 42 and 22. The glasses'
    /// short stroke from 0 to 8, mirrored by Twin, bridges the gap between lenses that start at x =
    /// 8.
    /// </summary>
    public static readonly Rival Pulse = new(
        new(Skins.Deep, Jaws.Even, Hairdo.Afro, 0x35264a)
        {
            Nose = Nose.Broad,
            Beard = Beard.Goatee,
            Physique = Physique.Lanky with { Arm = 27, Thigh = 34, Leg = 275 },
            Top = 0x18b8c9,
            Sleeves = 0x7a3ff0,
            Cuffs = 0xd4ff3a,
            Trousers = 0x2e2456,
            Shoes = Hue.White,
            BootHeight = 0.35f,
            Cue = Cyan,
            Garb = pen => pen.Put(OpenFront(Hue.Coal, 0xd4ff3a))
                .Line("M-18 170 L-18 140 M-6 170 L-6 112 M6 170 L6 128 M18 170 L18 148", Magenta, 8),
            Trim = pen => pen.Put(Necklace(Hue.Gold)).Put(Motifs.Note(Hue.Gold), 0, 70, 0.4f),
            Headwear = Hats.Headphones(0xd4ff3a),
            Eyewear = pen => pen.Flat(Twin(Block(8, -14, 66, 46, 14)), ((Hue)Magenta).Alpha(0.3f))
                .Line(Twin(Block(8, -14, 66, 46, 14) + "M0 0 L8 0"), Cyan, 5),
            Prop = Record,
        },
        Ground: 0xf04fb0,
        Intro: new(Mood.Cheerful, Present, OnCheek, Stance.Easy, -4, 7),
        Win: new(Mood.Elated, Flaunt, Point, Stance.Skip, 6, -6),
        Lose: new(Mood.Sheepish, Shrug, Shrug, Stance.Crouch, -2, -8) { Slump = 14 });

    /// <summary>
    /// Trousers and the neckline in Garb repeat the skin colour so that legs and chest look bare; a
    /// new skin tone must go into all three places. The hat's gem is put last, at (70, -66), to
    /// cover the roots of both plumes.
    /// </summary>
    public static readonly Rival Rouge = new(
        new(Skins.Pale, Jaws.Heart, Hairdo.Bob, 0x2a2038)
        {
            Lips = Crimson,
            EyeShadow = 0x9a4a7a,
            Iris = 0x3a9a6a,
            Physique = Physique.Slender,
            Top = Crimson,
            SleeveLength = 0,
            Gloves = Hue.Coal,
            Cuffs = Hue.Gold,
            Trousers = Skins.Pale,
            Shoes = Crimson,
            Cue = Crimson,
            Prop = Fan,
            Garb = pen => pen.Solid(Sym("M0 -14 L90 -14 L90 66 Q40 44 0 82"), Skins.Pale).Put(Motifs.Gem(Hue.Coal), 0, 170, 0.5f),
            Skirt = pen => pen.Cel(Sym("M0 180 L46 180 C96 250 72 350 64 410 Q84 490 150 530 Q80 552 0 546"), Crimson,
                p => p.Line(Twin("M26 420 Q36 490 70 540"), Hue.Ink.Alpha(0.3f), 4).Beads("M-70 404 Q0 430 70 404", Hue.Gold, 7)),
            Trim = pen => pen.Put(Necklace(Hue.Ivory))
                .Cel(Twin(Puffs(72, 36, 24, 70, 70, 20, 66, 104, 19, 70, 138, 19, 78, 172, 18, 86, 206, 16)), 0x4a2a55),
            Markings = pen => pen.Flat(Disc(34, 60, 3), Hue.Ink),
            Headwear = pen => pen.Put(Plume, 70, -72, 1, 14).Put(Plume, 74, -70, 0.75f, 48)
                .Cord("M-98 -56 Q0 -84 98 -56", Hue.Gold, 11).Put(Motifs.Gem(Crimson), 70, -66, 0.7f),
        },
        Ground: 0xffb05a,
        Intro: new(Mood.Serene with { Quirk = 7 }, Present, OnHip, Stance.Tall, 3, -6),
        Win: new(Mood.Smug, Flaunt, OnHeart, Stance.Tall, 5, 9),
        Lose: new(Mood.Shocked, DropCue, OnHeart, Stance.Tall, 6, 6));

    /// <summary>
    /// The crown's outline is written twice, once for the cord and once for the neon over it, so
    /// both strings must change together. The same holds for the orb and its ring, which share the
    /// centre (0, -66).
    /// </summary>
    public static readonly Rival NeonQueen = new(
        new(Skins.Light, Jaws.Heart, Hairdo.Ponytail, Magenta)
        {
            Lips = 0x8a2fd0,
            EyeShadow = Cyan,
            Iris = 0x9a4ff0,
            Physique = Physique.Slender,
            Top = 0x2c2158,
            Cuffs = Cyan,
            Trousers = 0x2c2158,
            Shoes = Magenta,
            BootHeight = 1.1f,
            Cue = Magenta,
            Skirt = CoatTails(0x5a2ab8, Cyan, 68, 330),
            Behind = pen => pen.Cel(Twin("M20 30 L96 24 L176 -110 L124 -84 L120 -150 L70 -80 Z"), 0x3a2380)
                .Neon(Twin("M96 16 L168 -102 L121 -76 L116 -138"), Cyan, 4),
            Garb = pen => pen.Neon(Twin("M56 24 L0 96 M50 110 L0 168") + "M-70 204 L70 204", Cyan, 5)
                .Neon(Sym("M0 40 L12 56 L0 72"), Magenta, 4),
            Trim = pen => pen.Put(RollNeck(0x5a2ab8)).Cel(Twin("M44 4 L124 -4 L86 50 Z"), Magenta),
            Markings = pen => pen.Put(p => p.Flat(Motifs.Bolt, Cyan), 60, 46, 0.3f),
            Headwear = pen => pen.Cord(Sym("M0 -176 L24 -134 L60 -162 L52 -104 L0 -112"), Cyan, 5)
                .Neon(Sym("M0 -176 L24 -134 L60 -162 L52 -104 L0 -112"), Cyan, 5),
            Prop = pen => pen.Glow(0, -66, 100, Magenta).Ball(0, -66, 36, 0xffb0f0).Neon(Oval(0, -66, 56, 14), Cyan, 4),
        },
        Ground: 0x3a3fd0,
        Intro: new(Mood.Keen, HoldCue, OnHip, Stance.Wide, -3, 5),
        Win: new(Mood.Gloating, Flaunt, Proclaim, Stance.Easy, 3, 6),
        Lose: new(Mood.Sulking, Fold, Fold, Stance.Easy, 5, 12) { Slump = 8 });

    /// <summary>
    /// All the discs share the centre (0, -62), and the outer radius of 62 brings the rim down to
    /// the origin, where the prop is held. The highlight runs about 46 from the centre, between the
    /// grooves at 38 and 50.
    /// </summary>
    static void Record(Pen pen) => pen
        .Cel(Disc(0, -62, 62), Hue.Coal).Line(Disc(0, -62, 50) + Disc(0, -62, 38), 0x5a5478, 2).Solid(Disc(0, -62, 19), Magenta)
        .Flat(Disc(0, -62, 4), Hue.Ink).Line("M-42 -80 Q-34 -100 -14 -106", Hue.White.Alpha(0.7f), 5);

    /// <summary>
    /// The ribs overshoot the arc: one ends at (54, -106), where the edge is at about -98. The look
    /// relies on Cel keeping its inner sketch within the outline.
    /// </summary>
    static void Fan(Pen pen) => pen.Cel("M0 0 L-80 -76 Q0 -156 80 -76 Z", Hue.Coal, p => p
        .Line("M-80 -76 Q0 -156 80 -76", Crimson, 34).Line(Twin("M0 0 L18 -124 M0 0 L54 -106"), Hue.Gold, 2.5f));

    /// <summary>
    /// The root is at the origin, so Rouge's two plumes can be turned by 14 and 48 and still spring
    /// from nearly the same spot.
    /// </summary>
    static void Plume(Pen pen) =>
        pen.Cel("M0 0 C-40 -60 -10 -124 52 -116 Q26 -96 30 -70 Q28 -30 0 0 Z", Crimson).Line("M0 0 Q-4 -80 34 -108", 0xff8a9a);
}
