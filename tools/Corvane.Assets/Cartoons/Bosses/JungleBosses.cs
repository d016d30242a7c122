/*
 * Defines three Rival records and the sketches peculiar to them. Static initialisation only stores
 * colours, poses and delegates; nothing is painted until a pen is passed to a sketch such as
 * Behind, Garb or Prop. Within a sketch, later calls paint over earlier ones, so the order of a
 * chain decides what hides what. Paths are in the figure's own coordinates with x 0 on the centre
 * line, and Sym and Twin take the right half and supply the left. Rival.All picks the three up in
 * campaign order.
 */
using static Corvane.Assets.Cartoons.Garments;
using static Corvane.Assets.Cartoons.Gesture;
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The bosses of the Jungle Temple: a snake charmer, a hunter and a seer.</summary>
static class JungleBosses
{
    /// <summary>
    /// Shared by the snake, the garment pattern, the eye shadow, the cue and the gem, so a change
    /// here recolours them together.
    /// </summary>
    const int Scales = 0x3ab84a;
    const int Pelt = 0xf5a832;
    const int Jade = 0x1fb89a;

    /// <summary>
    /// The snake is split in two: Behind paints the coils and head at the back, and Trim lays one
    /// more length across the chest. The chest piece ends near (-70, 34) and (72, 26), close to
    /// where the coils start at (-60, 30) and (60, 30), so both must keep the same colours, widths
    /// and end points to pass for one animal. Belt comes last in Garb because it repaints
    /// everything from y 200 down and so cuts off the scale pattern.
    /// </summary>
    public static readonly Rival Viper = new(
        new(Skins.Light, Jaws.Heart, Hairdo.Straight, 0x1f4a44)
        {
            Lips = 0x5a2a6a,
            EyeShadow = Scales,
            Iris = 0xf0c81e,
            Physique = Physique.Slender,
            Top = 0x1f7a4a,
            SleeveLength = 0,
            Cuffs = Hue.Gold,
            Trousers = 0x2c3a3a,
            Shoes = 0x1f7a4a,
            BootHeight = 1.15f,
            Cue = Scales,
            Behind = pen => pen.Put(Snake),
            Trim = pen => pen.Cord("M-70 34 Q0 70 72 26", Scales, 25).Dashes("M-70 34 Q0 70 72 26", 0xf0e05a, 9, 3, 21),
            Garb = pen => pen.Line(Repeat(36, i => ScaleAt(i % 6 * 26 - 78 + i / 6 % 2 * 13, 70 + i / 6 * 20)), Scales)
                .Put(Neckline(Skins.Light)).Put(Belt(Hue.Wood, 0x2c3a3a)),
            Headwear = pen => pen.Cord("M-84 -52 Q-30 -84 0 -60 Q30 -84 84 -52", Hue.Gold, 5).Put(Motifs.Gem(Scales), 0, -60, 0.42f),
        },
        Ground: 0xc9d93a,
        Intro: new(Mood.Sly, HoldCue, OnHip, Stance.Easy, 4, -7),
        Win: new(Mood.Cocky, Point, OnHip, Stance.Wide, -6, -5),
        Lose: new(Mood.Sheepish, OnHeart, DropCue, Stance.Buckled, 4, 9) { Slump = 10 });

    /// <summary>
    /// Top and Trousers repeat the skin colour, so the body reads as bare, and the Garb lines draw
    /// muscles on it instead of cloth. Belt is given Pelt for the area below it, to match the skirt
    /// and not the trousers.
    /// </summary>
    public static readonly Rival Jaguar = new(
        new(Skins.Brown, Jaws.Square, Hairdo.Bald, 0x2a2030)
        {
            Nose = Nose.Broad,
            Iris = 0xe0a81e,
            Physique = Physique.Athletic,
            Top = Skins.Brown,
            SleeveLength = 0,
            Cuffs = Hue.Gold,
            Trousers = Skins.Brown,
            Shoes = 0x7a4526,
            BootHeight = 0.55f,
            Cue = Pelt,
            BehindHead = Hats.HoodBack(Pelt),
            Headwear = CatHood,
            Behind = pen => pen.Cord(Tail, Pelt, 20).Dashes(Tail, 0x4a2a1e, 15, 2, 30),
            Skirt = pen => pen.Cel(Sym("M0 190 L72 190 L104 320 L70 306 L52 346 L26 320 L0 372"), Pelt, p => p.Put(Spots, 0, 280)),
            Garb = pen => pen.Line(Twin("M0 60 L0 96 Q40 122 78 92 M6 140 L28 138 M6 166 L26 164"), Skins.Brown.Dark(0.4f))
                .Put(Belt(Jade, Pelt)),
            Trim = pen => pen.Solid(Twin("M10 48 L26 44 L22 78 Z M34 38 L47 28 L52 60 Z"), Hue.Ivory)
                .Beads("M-48 0 C-44 62 44 62 48 0", Jade, 11),
            Markings = pen => pen.Line(Twin("M44 40 L84 34 M46 54 L84 52"), Hue.Ivory, 6),
            Prop = pen => pen.NineBall(0, -54, 36),
        },
        Ground: 0x1f9a5a,
        Intro: new(Mood.Cocky with { Scowl = 13 }, Wave, HoldCue, Stance.Crouch, -6, 3) { Slump = 10 },
        Win: new(Mood.Gloating, Flex, RaiseCue, Stance.Wide, 2, 5),
        Lose: new(Mood.Furious, Clench, Clench, Stance.Buckled, -4, -7) { Slump = 26 });

    /// <summary>
    /// The robe's pattern is a zigzag of seven peaks, each starting where the last one ended: i = 0
    /// runs from x -140 to -100 and i = 6 from 100 to 140. That is wider than the robe's span of
    /// 128, so the zigzag reaches both sides.
    /// </summary>
    public static readonly Rival Oracle = new(
        new(Skins.Tan, Jaws.Soft, Hairdo.Straight, 0xf0eefa)
        {
            Lips = 0x9a4a5a,
            Aged = true,
            Nose = Nose.Hooked,
            EyeShadow = Jade,
            Iris = 0x6af0e0,
            Brows = 0xf0eefa,
            Physique = Physique.Petite with { Leg = 205, Waist = 62, Arm = 23 },
            Top = Hue.Ivory,
            Cuffs = Jade,
            Trousers = Hue.Ivory,
            Skirt = Robe(Hue.Ivory, Jade, 78, 128, 430,
                p => p.Line(Repeat(7, i => $"M{i * 40 - 140} 400 L{i * 40 - 120} 370 L{i * 40 - 100} 400"),
                Hue.Red, 8)),
            Trim = pen => pen.Cel(Sym("M0 10 L34 -10 L92 22 Q80 106 0 112"), Jade,
                p => p.Beads("M-70 30 C-56 108 56 108 70 30", Hue.Gold, 10)),
            Garb = Belt(Hue.Red, Hue.Ivory),
            BehindHead = Feathers,
            Cue = Jade,
            Prop = CrystalBall,
            Headwear = pen => pen.Cel(Sym("M0 -112 Q64 -112 98 -74 L94 -44 Q56 -70 0 -68"), Hue.Gold).Put(Motifs.Eye(Jade), 0, -92, 0.66f)
                .Cel(Twin(Disc(96, 40, 17)), Hue.Gold),
        },
        Ground: 0x5a3fb0,
        Intro: new(Mood.Serene, Present, Wave, Stance.Tall),
        Win: new(Mood.Smug with { Mouth = Mouth.Smile }, Flaunt, Proclaim, Stance.Tall, Nod: 4),
        Lose: new(Mood.Shocked, DropCue, OnCheek, Stance.Tall, 6, 7) { Slump = 8 });

    const string Tail = "M30 240 C150 340 230 290 200 210 Q186 160 226 146";

    /// <summary>
    /// One scale is an arc 26 wide that sags 11, half of its control point's 22. Viper lays 36 of
    /// them in rows of six, 20 apart, with odd rows moved 13 sideways so that they interlock: i = 7
    /// gives x = 26 - 78 + 13 = -39 and y = 90. The column step there must stay equal to the width
    /// here, or gaps open in the rows.
    /// </summary>
    static string ScaleAt(int x, int y) => $"M{x} {y} Q{x + 13} {y + 22} {x + 26} {y}";

    static void Snake(Pen pen)
    {
        const string Coils = "M-60 30 C-110 90 -70 200 -118 260 Q-150 310 -112 350 M60 30 C170 30 186 -30 166 -90";
        // The dashes reuse the cord's path, so the markings follow each bend.
        pen.Cord(Coils, Scales, 25).Dashes(Coils, 0xf0e05a, 9, 3, 21);
        // From here to the end of the method, coordinates are relative to the head, turned by 8.
        // The neck ends at (166, -90), about 40 below this origin and inside the head's outline,
        // so the head must be painted after the coils to cover the cut end.
        using var head = pen.At(168, -130, turn: 8);
        pen.Cel(Sym("M0 -44 C70 -40 62 30 13 70 L0 70"), Scales, p => p.Flat(Oval(0, 36, 17, 50), 0xf0e05a));
        pen.Line("M0 10 L0 32 L-7 42 M0 32 L7 42", Hue.Red, 4).Cel(Sym("M0 -46 Q36 -44 30 -14 Q20 14 0 14"), 0x5ad45a);
        pen.Solid(Twin("M8 -14 L24 -26 Q24 -10 8 -14 Z"), Hue.Gold).Solid(Twin("M7 12 L14 9 L11 24 Z"), Hue.White);
    }

    /// <summary>
    /// Nine broken rings around a local origin, four mirrored pairs and one in the middle, so the
    /// skirt and the hood can each place and scale the same pattern.
    /// </summary>
    static void Spots(Pen pen) => pen
        .Dashes(Twin(Puffs(24, -34, 8, 62, -26, 9, 38, 6, 9, 80, 14, 8)) + Disc(0, 44, 9), 0x4a2a1e, 6, 11, 8);

    /// <summary>
    /// The ears and the ivory teeth are painted before the hood so that its edge covers their
    /// roots. The muzzle, nose and eyes follow because they lie on top of it.
    /// </summary>
    static void CatHood(Pen pen) => pen
        .Cel(Twin(Disc(80, -138, 29)), Pelt).Flat(Twin(Disc(80, -140, 15)), 0x4a2a1e)
        .Solid(Twin("M44 -62 L64 -58 L58 -30 Z"), Hue.Ivory)
        .Cel(Sym("M0 -152 C90 -152 124 -70 106 30 L88 10 Q86 -40 66 -56 L0 -60"), Pelt, p => p.Put(Spots, 0, -108, 1.15f), 0.06f)
        .Cel(Twin(Oval(22, -76, 28, 20)), Hue.Ivory).Solid(Sym("M0 -100 L15 -98 L0 -80"), 0x4a2a1e)
        .Solid(Twin("M26 -108 Q44 -130 64 -120 Q54 -100 26 -108 Z"), 0xc9f03a).Ink(Twin("M46 -120 L46 -108"), 5);

    static void Feathers(Pen pen)
    {
        Hue[] dyes = [Jade, Hue.Red, 0x2f86e0];
        // Works from the outermost pair inwards, so that each feather overlaps its outer neighbour
        // and the middle one ends on top.
        foreach (int place in (int[])[-4, 4, -3, 3, -2, 2, -1, 1, 0])
        {
            // Math.Abs gives both sides the same dye and keeps the index valid, since -4 % 3 is -1
            // in C#. Places 4, 3, 2, 1 and 0 take dyes 1, 0, 2, 1 and 0, and the fan opens to 88
            // on either side.
            pen.Put(p => p.Cel(Sym("M0 -196 C44 -160 32 -90 0 -50"), dyes[Math.Abs(place) % 3], q => q.Flat(Disc(0, -190, 30), Hue.Gold))
                .Line("M0 -60 L0 -160", Hue.Ivory), 0, -36, 1, place * 22);
        }
    }

    /// <summary>
    /// The ball reaches down to y -28 and the stand starts at y -34, so the stand is painted last
    /// to cover the bottom of the ball.
    /// </summary>
    static void CrystalBall(Pen pen) => pen
        .Glow(0, -72, 120, 0x6af0e0).Ball(0, -72, 44, 0x9af5f0).Put(Motifs.Eye(0x7a4fe0), 0, -70, 0.5f)
        .Cel(Block(-30, -34, 60, 14, 6), Hue.Gold);
}
