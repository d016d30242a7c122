/*
 * Paints the city chapter at dusk: Stage shows the street in front of the garage, and Terrain the
 * map's blocks, lawns and ball court, which Landmarks then furnish once MapPainter has laid the
 * road. Buildings and cars come from methods that take a colour, and for tenements a number of
 * floors, and return a sketch, so one drawing serves for many variants. Brick and window patterns
 * are computed from the index rather than drawn at random, so a building looks the same each time
 * it is painted.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The Streets: brick tenements and Rusty's garage at dusk.</summary>
sealed class StreetsWorld : World
{
    public override Hue Haze => 0xb06aa8;

    public override Paving Paving => new(0xb8a8c0, 0x4a4262, (pen, road) => pen.Dashes(road, Hue.Gold, 6, 30, 30));

    public override Landmark[] Landmarks =>
    [
        new(Tenement(0xb8503f, 3), 130, 470, 0.62f), new(Tenement(0x4a7a9a, 3), 540, 410, 0.56f), new(Garage, 770, 450, 0.6f),
        new(Tenement(0xc9864a, 4), 985, 410, 0.55f), new(Tenement(0x8a5aa8, 4), 1410, 400, 0.52f),
        new(Plants.Tree(0x4a9a5a), 330, 390, 0.5f),
        new(Lamp, 560, 820, 0.45f), new(Lamp, 1110, 770, 0.45f), new(Car(Hue.Gold), 380, 800, 0.62f), new(Hydrant, 230, 800, 0.6f),
        new(Plants.Tree(0x4a9a5a), 130, 990, 0.8f), new(Tyres, 330, 980, 0.7f), new(Hoop, 730, 885, 0.5f), new(Bin, 1000, 960, 0.65f),
        new(Tenement(0xb8503f, 2), 1250, 930, 0.72f), new(Plants.Tree(0xe08a3a), 1440, 1000, 0.75f),
        new(Car(0x2fb0c9), 1130, 1010, 0.55f, true),
    ];

    public override void Stage(Pen pen)
    {
        pen.Band(0, 660, 0x2a1a5e, 0x8a3a86, 0xff7a55, 0xffc06a).Stars(220).Orb(1080, 330, 60, 0xffc07a);
        // The second skyline is darker and painted over the first, which sets the paler one
        // further back. The tiles then start at 650, 10 above the skylines' base, and cover it.
        pen.Skyline(660, 460, 0x5a3080, 0xff8a6a, Hue.Lamp.Alpha(0.5f)).Skyline(660, 300, 0x3a2260, 0x9a4a7a, Hue.Lamp);
        pen.Tiles(650, 120, 5, 0x352a4e, 0x6a5a82, 0x64547c, 0x70608a);
        pen.Stand(new(Tenement(0xb8503f, 4), 130, 670, 1.3f), new(Garage, 620, 672, 1.2f), new(Tenement(0x4a7a9a, 4), 1480, 670, 1.25f),
            new(Car(0x2fb0c9), 1130, 700, 1.05f), new(Tyres, 340, 716), new(Hydrant, 1500, 800, 1.1f), new(Bin, 90, 760),
                new(Lamp, 930, 700, 1.25f));
        pen.Garland(290, 1330, 130, 70, Backdrops.Bulb(Hue.Gold), Backdrops.Bulb(0xff6a4d), Backdrops.Bulb(0x5ad9ff));
    }

    public override void Terrain(Pen pen)
    {
        pen.Band(0, MapHorizon + 20, 0x35206e, 0xa8458a, 0xffa060).Stars(120).Skyline(MapHorizon + 20, 210, 0x4a2a78, 0xe0707a, Hue.Lamp);
        pen.Band(MapHorizon + 20, MapHeight, 0x6a4f86, 0x7a6a96, 0x54467a);
        pen.Scatter(170, 340, MapHeight, Hue.Ink.Alpha(0.13f), (x, y, size) => Block(x, y, 30 + size * 26, 15, 5));
        pen.Cel(Block(-40, 880, 300, 190, 60) + Block(1360, 900, 240, 170, 60), 0x4a8f5f, depth: 0.05f);
        // This paved strip spans x 440 to 1080 and y 372 to 468, under the map's garage and the
        // two tenements beside it. Shift it if those landmarks move.
        pen.Cel(Block(440, 372, 640, 96, 30), 0x9a8ab0, depth: 0.08f).Glow(770, 470, 260, Hue.Lamp.Alpha(0.5f), 0.3f);
        // The court's centre line at x 730 is also where the hoop landmark stands, at y 885 near
        // the court's far edge.
        pen.Cel("M560 870 L900 870 L950 1010 L510 1010 Z", 0xc9654a).Line("M730 870 L730 1010 " + Oval(730, 938, 62, 28), Hue.Ivory, 5);
    }

    public static Sketch Tenement(Hue brick, int floors) => pen =>
    {
        // The shop takes 100 and each floor above it 84, so 3 floors put the roof at -352. Wall,
        // tank and windows are measured from this value, and a new floor height must also change
        // the window step below.
        float top = -100 - floors * 84;
        // The tank's two legs end exactly on the roof line, and the tank itself reaches 2 below
        // their tops, so no gap shows between them.
        pen.Cel(Block(36, top - 66, 56, 52, 6) + Block(42, top - 16, 8, 16) + Block(78, top - 16, 8, 16), Hue.Wood);
        pen.Cel($"M28 {top - 64} L64 {top - 92} L100 {top - 64} Z", Hue.Coal).Cel(Block(-125, top, 250, -top), brick, Bricks(brick), 0.1f);
        pen.Cel(Block(-136, top - 8, 272, 22, 4), brick.Light(0.45f));
        // Windows fill three columns, row by row, using whole-number division: window 4 falls in
        // column 1, row 1, at x 0 and y top + 144. The remainder test lights three in any five, so
        // 0, 1 and 3 are lit while 2 and 4 stay dark.
        for (int window = 0; window < floors * 3; window++)
        {
            pen.Put(Window(window * 7 % 5 < 3), window % 3 * 74 - 74, top + 60 + window / 3 * 84);
        }
        pen.Cel(Block(52, -78, 46, 78, 4), Hue.Wood.Shade).Solid(Block(-104, -70, 130, 56), Hue.Lamp);
        // The awning widens from 138 to 162 towards the street, so the stripes step by 32 at the
        // top and 36 at the bottom. The first leans left, from -102 to -112, and the last right,
        // from 26 to 32.
        pen.Cel("M-108 -98 L30 -98 L42 -62 L-120 -62 Z", Hue.Ivory,
            p => p.Line(Repeat(5, i => $"M{i * 32 - 102} -98 L{i * 36 - 112} -62"), 0x2a9a86, 16));
    };

    /// <summary>
    /// The headlight sits at x 147, so the car faces right unless it is mirrored by whoever places
    /// it.
    /// </summary>
    public static Sketch Car(Hue paint) => pen => pen
        .Cel("M-150 -26 L-148 -66 Q-144 -80 -96 -84 L-62 -130 L50 -130 L90 -84 Q150 -80 154 -54 L154 -26 Z", paint)
        .Solid("M-78 -86 L-54 -118 L-10 -118 L-10 -86 Z M4 -86 L4 -118 L44 -118 L70 -86 Z", 0xaee0f5)
        .Line("M-140 -60 L130 -60", Hue.Ivory, 5)
        .Cel(Twin(Block(128, -36, 34, 13, 6)), Hue.Steel).Cel(Twin(Disc(88, -27, 27)), Hue.Coal).Solid(Twin(Disc(88, -27, 11)), Hue.Steel)
        .Glow(152, -60, 60, Hue.Lamp).Solid(Oval(147, -60, 6, 9), Hue.Ivory);

    public static void Lamp(Pen pen) => pen
        .Glow(0, 0, 190, Hue.Lamp.Alpha(0.5f), 0.3f).Cel(Block(-6, -290, 12, 290) + Block(-16, -46, 32, 46, 8), Hue.Coal)
        .Glow(0, -312, 150, Hue.Lamp.Alpha(0.85f)).Solid(Sym("M0 -338 L26 -338 L16 -288 L0 -288"), 0xfff3c0)
        .Cel(Sym("M0 -366 L34 -336 L0 -336"), Hue.Coal);

    /// <summary>
    /// Multiplying and taking remainders scatters the bricks over 34 rows of 14. Brick 1 lands at x
    /// 97 - 220 = -123 and, in row 19, at y -278. The spread, from -220 to 243 across, is wider
    /// than the walls that use it, so it reaches their edges.
    /// </summary>
    static Sketch Bricks(Hue brick) => pen => pen
        .Flat(Repeat(150, i => Block(i * 97 % 440 - 220, -12 - i * 53 % 34 * 14, 24, 9, 2)), brick.Dark(0.16f));

    static Sketch Window(bool lit) => pen => pen
        .Solid(Block(-20, -27, 40, 54, 4), lit ? Hue.Lamp : 0x3a3570).Ink("M0 -27 L0 27 M-20 -2 L20 -2")
        .Solid(Block(-25, 28, 50, 4), Hue.Ivory);

    /// <summary>
    /// The opening, its light and the billiard table are painted before the shutter, which then
    /// hangs over the top of the opening. The ball of radius 42 and the neon ring of 52 share the
    /// centre (0, -274) and should move together.
    /// </summary>
    static void Garage(Pen pen) => pen
        .Cel(Sym("M0 -330 L90 -330 L90 -296 L210 -270 L210 0 L0 0"), 0xd9a06a, Bricks(0xd9a06a), 0.06f)
        .Solid(Block(-160, -200, 320, 200), 0x5a3a3a).Glow(0, -110, 200, Hue.Lamp).Put(Billiards.Table(0x2aa86a, Hue.Wood), 0, -2, 0.56f)
        .Cel(Block(-166, -212, 332, 62), 0x3f8f86, p => p.Line("M-166 -192 L166 -192 M-166 -172 L166 -172", 0x2a6a66))
        .Neon("M-110 -300 L110 -232 M110 -300 L-110 -232", 0x5ad9ff).EightBall(0, -274, 42).Neon(Disc(0, -274, 52), 0xff6a4d);

    static void Hydrant(Pen pen) => pen
        .Cel(Block(-34, -62, 68, 20, 6), Hue.Red.Shade).Cel(Block(-20, -104, 40, 104, 18) + Block(-28, -12, 56, 12), Hue.Red)
        .Cel(Block(-26, -82, 52, 9, 4), Hue.Red).Solid(Disc(0, -50, 8), Hue.Steel);

    static void Tyres(Pen pen)
    {
        for (int tyre = 0; tyre < 3; tyre++)
        {
            // Each tyre is 36 high and raised by 36, so they stack without gaps; the odd one is
            // pushed 9 sideways to make the pile look uneven.
            pen.Put(p => p.Cel(Block(-56, -36, 112, 36, 16), 0x3f3a55).Dashes("M-40 -16 L44 -16", Hue.Ink, 7, 1, 15), tyre % 2 * 9,
                -tyre * 36);
        }
    }

    static void Bin(Pen pen) => pen
        .Cel(Sym("M0 -104 L42 -104 L34 0 L0 0"), 0x8a9ab0, p => p.Line(Twin("M20 -86 L17 -16") + "M0 -86 L0 -16", 0x66728f, 5))
        .Cel(Block(-48, -118, 96, 16, 7) + Block(-12, -128, 24, 12, 5), Hue.Steel);

    /// <summary>
    /// The ball lies below the foot of the pole, so it appears in front of it: placed at (730, 885)
    /// with scale 0.5, it lands at (815, 950), within the court. The rim follows the net to cover
    /// its upper ends.
    /// </summary>
    static void Hoop(Pen pen) => pen
        .Cel(Block(-6, -200, 12, 200), Hue.Steel).Cel(Block(-56, -260, 112, 76, 8), Hue.Ivory).Line(Block(-20, -230, 40, 30), Hue.Red, 4)
        .Line("M-22 -196 L-12 -160 L0 -196 L12 -160 L22 -196", Hue.White).Cord("M-24 -198 L24 -198", 0xff7a2e, 5)
        .Ball(170, 130, 24, 0xff8a2e);
}
