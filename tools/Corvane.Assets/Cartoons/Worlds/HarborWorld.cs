/*
 * Paints the harbor chapter: Stage shows the view across a pier, and Terrain the sea and beach on
 * which MapPainter later lays the road and Landmarks. Both work from back to front, from sky and
 * far hills through water to the nearer things, and they share the Cloud and Gulls sketches.
 * Vessels, buildings and cargo are drawn around their own origin with negative y upwards, and
 * larger sketches are assembled from smaller ones, as Ship is from Mast and Cargo from Crate.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The Harbor: a pier, a lighthouse and tall ships in the morning.</summary>
sealed class HarborWorld : World
{
    static readonly Sketch Cloud = Backdrops.Cloud(Hue.White, 0xbfe0f5);

    public override Hue Haze => 0x9ad4f5;

    /// <summary>
    /// The marks span MapPainter.RoadWidth, so the plank seams keep reaching both kerbs if the
    /// road's width changes.
    /// </summary>
    public override Paving Paving => new(0x6a3f24, 0xd9a566, (pen, road) => pen.Rungs(road, 0x9a6a3a, MapPainter.RoadWidth, 3, 20));

    /// <summary>
    /// The hut, the cargo and the palm have coordinates that fall on the beach drawn in Terrain.
    /// Move them together with that outline or they end up standing in the water.
    /// </summary>
    public override Landmark[] Landmarks =>
    [
        new(Lighthouse, 760, 470, 0.56f), new(Ship, 190, 430, 0.45f), new(Boat(Hue.Gold), 1400, 360, 0.5f), new(Buoy, 980, 430, 0.55f),
        new(Ship, 1220, 950, 0.66f, true), new(Boat(Hue.Red), 830, 960, 0.75f), new(Buoy, 590, 790, 0.6f), new(Hut, 270, 930, 0.75f),
        new(Cargo, 450, 990, 0.62f), new(Plants.Palm(0x3aa85a), 100, 1010, 0.62f), new(Plants.Rock(0x7a86a0), 1470, 900, 0.7f),
        new(Plants.Rock(0x7a86a0), 540, 400, 0.5f),
    ];

    public override void Stage(Pen pen)
    {
        pen.Band(0, 470, 0x2a7fd0, 0x7ac8f0, 0xffe8c0).Orb(760, 330, 56, 0xfff0b0).Put(Cloud, 260, 150, 1.2f).Put(Cloud, 1020, 120, 0.9f);
        // The hills end at 480 while the water starts at 470 and is painted after them, so the
        // overlap hides their lower edge. The pier at 680 overlaps the water's end at 690 in the
        // same way.
        pen.Put(Cloud, 1420, 260, 1.1f).Put(Gulls, 640, 170).Hills(452, 14, 480, 0x6aa0c0, 0x8ac0d9).Water(470, 690, 0x5ac0e0, 0x1670b0);
        pen.Glow(760, 520, 300, Hue.Ivory.Alpha(0.6f), 0.25f).Put(Lighthouse, 300, 560, 0.85f).Put(Ship, 1030, 600, 0.95f);
        pen.Put(Boat(Hue.Red), 620, 610, 0.6f).Put(Buoy, 1480, 580, 0.7f).Tiles(680, 62, 2, 0x5a3520, 0xc98f55, 0xb87f48, 0xd49c60);
        // Five rope spans of 320 run from x 0 to 1600; span 2 goes from 640 to 960 and sags to 645
        // at its middle, half way to the control point at 690.
        pen.Cord(Repeat(5, i => $"M{i * 320} 600 Q{i * 320 + 160} 690 {i * 320 + 320} 600"), 0xe8d0a0, 7);
        // Five spans need six posts. Each is 38 wide and shifted by 19 to centre on a multiple of
        // 320, and they are painted after the rope to cover its joints. The life ring below hangs
        // on the post at 640.
        pen.Cel(Repeat(6, i => Block(i * 320 - 19, 572, 38, 124, 10)), Hue.Wood);
        pen.Stand(new(Cargo, 150, 790, 1.15f), new(Cargo, 1540, 760, 0.9f, true)).Put(LifeRing, 640, 636);
        // The cast to Hue[] gives the list a type, which lets the bare number convert to a Hue.
        // Select then makes one pennant sketch per colour.
        pen.Garland(-20, 1620, 10, 70, [.. ((Hue[])[Hue.Red, Hue.Ivory, Hue.Gold, 0x2f6fe0]).Select(Backdrops.Pennant)]);
    }

    public override void Terrain(Pen pen)
    {
        const string Beach = "M-20 790 Q200 740 400 830 Q640 900 620 1040 L-20 1040 Z";
        pen.Band(0, MapHorizon, 0x3a8fdc, 0x9ad9f5, 0xfff0d0).Put(Cloud, 1050, 110, 0.9f).Put(Cloud, 400, 230, 0.7f).Put(Gulls, 1350, 110);
        pen.Hills(MapHorizon - 14, 12, MapHorizon + 10, 0x5a9ab8, 0x8ac0d9).Water(MapHorizon, MapHeight, 0x4ac4e4, 0x125fa8);
        // All three passes use one outline, and the sand covers the inner half of both strokes.
        // What stays visible is 11 of white foam within 35 of shallow water.
        pen.Line(Beach, 0x6ae0e8, 70).Line(Beach, Hue.White, 22).Wash(Beach, 0xffe6a8, 0xe0b070);
    }

    /// <summary>
    /// The hull comes last because the cabin reaches down to -42, 6 below the deck line at -48. The
    /// cabin likewise covers the foot of the funnel.
    /// </summary>
    static Sketch Boat(Hue hull) => pen => pen
        .Line("M-130 2 L130 2", Hue.White.Alpha(0.7f), 8).Cel(Block(-40, -140, 20, 50), Hue.Coal)
        .Cel(Block(-60, -108, 100, 66, 6), Hue.Ivory)
        .Solid(Block(-44, -92, 26, 22, 3) + Block(-4, -92, 26, 22, 3), 0x6ac8f0).Cel(Block(-68, -116, 116, 12, 5), hull)
        .Cel("M-116 -48 L40 -48 L130 -68 Q120 -20 86 0 L-96 0 Z", hull, p => p.Line("M-120 -30 L40 -30 L130 -50", Hue.Ivory, 7));

    static void Gulls(Pen pen) => pen
        .Line("M-30 0 Q-14 -16 0 2 Q14 -16 30 0 M60 40 Q72 26 82 42 Q92 26 104 40 M-90 50 Q-80 38 -72 52 Q-62 38 -52 50", Hue.White, 5);

    static void Island(Pen pen) => pen
        .Line(Oval(0, 4, 190, 26), Hue.White.Alpha(0.7f), 8)
        .Cel("M-186 10 L-150 -44 L-70 -70 L90 -66 L160 -30 L186 12 Q0 44 -186 10 Z", 0x7a86a0)
        .Cel(Oval(0, -58, 124, 22), 0x5ab85a);

    /// <summary>
    /// Beam and glow share the centre (0, -412) inside the lamp room, which spans -438 to -382. The
    /// gallery and roof are painted later and cover its lower and upper edges, so a change in tower
    /// height must move all of these.
    /// </summary>
    static void Lighthouse(Pen pen) => pen
        .Put(Island).Put(Backdrops.Beam(Hue.Ivory), 0, -412, 0.7f, -96)
        .Cel(Sym("M0 -376 L36 -376 L60 -60 Q30 -50 0 -50"), Hue.Ivory, p => p.Line("M-80 -130 L80 -160 M-80 -262 L80 -292", Hue.Red, 60))
        .Solid(Block(-14, -102, 28, 48, 12), Hue.Coal).Solid(Block(-27, -438, 54, 56), Hue.Lamp).Glow(0, -412, 110, Hue.Ivory)
        .Cel(Block(-54, -386, 108, 16, 5), Hue.Coal).Cel(Sym("M0 -484 L42 -436 L0 -436"), Hue.Red);

    /// <summary>
    /// The stays and masts go first and the hull last: both masts stand at -60, below the deck at
    /// -90, so the hull hides their feet.
    /// </summary>
    static void Ship(Pen pen)
    {
        pen.Line("M-210 2 L200 2", Hue.White.Alpha(0.7f), 9).Ink("M-200 -120 L-70 -410 L76 -360 L270 -130", 2);
        pen.Cel("M92 -330 Q200 -230 250 -136 L150 -130 Z", Hue.Ivory).Put(Mast, -70, -60).Put(Mast, 76, -60, 0.86f);
        pen.Cel("M-214 -134 L-120 -134 L-110 -90 L150 -90 L272 -132 L210 -76 Q190 -20 150 0 L-170 0 Q-204 -50 -214 -134 Z", 0x7a4526,
            p => p.Line("M-220 -72 L220 -72", Hue.Gold, 9).Flat(Repeat(6, i => Disc(i * 52 - 130, -42, 9)), Hue.Ink));
    }

    static void Mast(Pen pen) => pen
        .Cord("M0 0 L0 -380", Hue.Wood, 8).Cel("M2 -382 L60 -366 L2 -348 Z", Hue.Red)
        .Cel("M-52 -330 L52 -330 Q80 -280 62 -226 Q0 -244 -58 -226 Q-36 -280 -52 -330 Z", Hue.Ivory)
        .Cel("M-70 -210 L70 -210 Q104 -140 80 -62 Q0 -86 -76 -62 Q-48 -140 -70 -210 Z", Hue.Ivory)
        .Put(Motifs.Anchor(0x2f6fb8), 14, -146, 0.6f);

    static void Buoy(Pen pen) => pen
        .Line(Oval(0, 0, 56, 10), Hue.White.Alpha(0.7f), 5).Glow(0, -108, 50, Hue.Lamp).Solid(Disc(0, -106, 10), Hue.Lamp)
        .Cord("M-24 -28 L-10 -92 L10 -92 L24 -28 M-20 -44 L15 -70", Hue.Ivory, 5).Cel(Block(-44, -32, 88, 34, 14), Hue.Red);

    /// <summary>
    /// The 20 and 27 add up to 47, a quarter of the circumference of a circle of radius 30 (about
    /// 188), so the red marks fit round it four times. Change the radius and these numbers
    /// together.
    /// </summary>
    static void LifeRing(Pen pen) => pen.Cord(Disc(0, 0, 30), Hue.Ivory, 17).Rungs(Disc(0, 0, 30), Hue.Red, 17, 20, 27);

    /// <summary>
    /// The six siding lines rise by 22 from -20 to -130, where the roof begins and covers the top
    /// 10 of the wall.
    /// </summary>
    static void Hut(Pen pen) => pen
        .Cel(Block(-110, -140, 220, 140), 0x3f8fb0, p => p.Line(Repeat(6, i => $"M-110 {-20 - i * 22} L110 {-20 - i * 22}"), 0x2f7090))
        .Cel("M-136 -130 L-96 -220 L96 -220 L136 -130 Z", 0xd9533f).Cel(Block(-78, -96, 54, 96, 5), Hue.Wood).Put(LifeRing, 44, -70, 0.85f);

    /// <summary>
    /// The upper crate rests at -104, just above the 102 height of the lower one, so a taller Crate
    /// needs a new offset here.
    /// </summary>
    static void Cargo(Pen pen) => pen
        .Put(Crate, -50).Put(Crate, -36, -104, 0.75f)
        .Cel("M24 0 Q8 -54 24 -108 L96 -108 Q112 -54 96 0 Z", Hue.Wood, p => p.Line("M0 -26 L120 -26 M0 -82 L120 -82", Hue.Coal, 8));

    static void Crate(Pen pen) =>
        pen.Cel(Block(-54, -102, 108, 102, 4), 0xd9a566).Cord(Block(-44, -92, 88, 82) + "M-44 -10 L44 -92", 0xe8bc80, 9);
}
