using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The Crown: the tower in its royal gardens, and the arena at its top.</summary>
sealed class CrownWorld : World
{
    static readonly Hue Marble = 0xf5e8d0;
    static readonly Hue Velvet = 0xc0203c;
    static readonly Hue Hedge = 0x2a7a55;

    public override Hue Haze => 0xc98ab0;

    public override Paving Paving => new(Hue.Gold, Velvet, (pen, road) => pen.Dashes(road, Hue.Gold, 9, 0.1f, 36));

    public override Landmark[] Landmarks =>
    [
        new(Tower, 940, 480, 0.52f), new(Pavilion, 660, 440, 0.52f), new(Plants.Tree(Hedge), 300, 390, 0.5f),
        new(Standard, 130, 540, 0.62f), new(Standard, 1420, 420, 0.5f), new(Fountain, 780, 980, 0.85f),
        new(StreetsWorld.Lamp, 590, 820, 0.45f),
        new(StreetsWorld.Lamp, 1090, 780, 0.45f), new(Topiary, 150, 960), new(Topiary, 1400, 960), new(Trophy, 380, 920, 0.8f),
        new(Trophy, 1220, 920, 0.8f), new(Plants.Bush(Hedge, Hue.Red), 500, 1000), new(Plants.Bush(Hedge, Hue.Red), 1070, 1000),
    ];

    public override void Stage(Pen pen)
    {
        pen.Band(0, 640, 0x140c40, 0x3a2280, 0xc0608a).Stars(420).Skyline(640, 200, 0x2c1c66, 0xa8508a, Hue.Lamp);
        pen.Cel(Block(0, 548, StageWidth, 18) + Block(0, 622, StageWidth, 24) + Repeat(40, i => Block(i * 40 + 10, 560, 18, 70, 9)),
            Marble.Shade);
        pen.Tiles(644, 110, 5, 0xb8862e, 0x35245e, 0xe8d4b0).Cel("M700 660 L900 660 L1110 910 L490 910 Z", Velvet, depth: 0);
        pen.Line("M712 664 L520 900 M888 664 L1080 900", Hue.Gold, 7).Glow(800, 420, 480, Hue.Gold.Alpha(0.6f));
        pen.Stand(new(Column, 90, 720, 1.4f), new(Column, 1510, 720, 1.4f), new(Column, 480, 664, 1.28f), new(Column, 1120, 664, 1.28f),
            new(Throne, 800, 680, 1.05f), new(Standard, 290, 680, 1.1f), new(Standard, 1310, 680, 1.1f));
        pen.Cel(Repeat(5, i => Oval(i * 400, 0, 230, 104)), Velvet,
            p => p.Line(Repeat(5, i => Oval(i * 400, -6, 170, 66)), Velvet.Shade, 7));
        pen.Beads(Repeat(5, i => $"M{i * 400 - 200} 54 Q{i * 400} 156 {i * 400 + 200} 54"), Hue.Gold, 11);
        pen.Put(Backdrops.Beam(Hue.Lamp), 330, 90, 1, -30).Put(Backdrops.Beam(Hue.Lamp), 1270, 90, 1, 30);
    }

    public override void Terrain(Pen pen)
    {
        pen.Band(0, MapHorizon + 30, 0x1c1050, 0x6a3490, 0xffb05a).Stars(180).Skyline(MapHorizon + 30, 150, 0x4a2a78, 0xe08a6a, Hue.Lamp);
        pen.Put(Firework(Hue.Gold), 1440, 110, 0.7f).Put(Firework(0xff6ab8), 1100, 70, 0.5f);
        pen.Band(MapHorizon + 30, MapHeight, 0xb8863f, 0x8a5a34, 0x5a3838);
        pen.Line(Repeat(28, i => $"M{i * 120 - 1500} 330 L{i * 120} 1024 M{i * 120} 330 L{i * 120 - 1500} 1024"), Hue.Lamp.Alpha(0.2f));
        pen.Cel(Block(60, 830, 500, 220, 50) + Block(1000, 830, 480, 220, 50), 0x3a8f5a, depth: 0.04f);
        pen.Glow(940, 480, 420, Hue.Lamp.Alpha(0.6f), 0.4f);
    }

    /// <summary>The tower, 860 units high, with its doors open and the arena's crown on top.</summary>
    public static void Tower(Pen pen)
    {
        pen.Put(Backdrops.Beam(Hue.Lamp), -20, -740, 0.9f, 150).Put(Backdrops.Beam(Hue.Lamp), 20, -740, 0.9f, 210);
        pen.Glow(0, -770, 300, Hue.Gold);
        foreach (var (half, top, bottom) in ((int, int, int)[])[(62, -690, -500), (92, -520, -300), (126, -320, 0)])
        {
            pen.Cel(Block(-half, top, half * 2, bottom - top), 0x4a3590, p => p
                .Rungs(Twin($"M{half * 0.22f} {top + 30} L{half * 0.22f} {bottom} M{half * 0.64f} {top + 30} L{half * 0.64f} {bottom}"),
                    Hue.Lamp, half * 0.2f, 22, 12), 0.12f);
            pen.Cel(Block(-half - 10, top - 6, half * 2 + 20, 18, 5), Hue.Gold);
        }
        pen.Cel(Sym("M0 -736 L112 -736 L70 -690 L0 -690"), Hue.Gold).Put(Motifs.Crown, 0, -806, 1.9f);
        pen.Cel(Sym("M0 -170 Q84 -170 84 -80 L84 0 L0 0"), Marble).Wash(Sym("M0 -146 Q58 -146 58 -76 L58 0 L0 0"), Hue.Gold, Hue.White);
        pen.Cel(Twin("M58 -110 L34 -122 L34 8 L58 0 Z"), Velvet).Glow(0, -50, 130, Hue.Lamp.Alpha(0.8f));
    }

    public static Sketch Firework(Hue hue) => pen => pen
        .Glow(0, 0, 170, hue.Alpha(0.5f))
        .Dashes(Repeat(18, i => $"M{Ray(i * 20, 26).X} {Ray(i * 20, 26).Y} L{Ray(i * 20, 120).X} {Ray(i * 20, 120).Y + 10}"),
            hue.Light(0.4f), 5, 44, 18);

    public static void Standard(Pen pen) => pen
        .Cord("M0 -4 L0 -380 M-62 -350 L62 -350", Hue.Gold, 7).Ball(0, -388, 12, Hue.Gold)
        .Cel(Sym("M0 -346 L54 -346 L54 -150 L0 -110"), 0x5a2ab0, p => p.Line(Twin("M44 -350 L44 -156 L0 -124"), Hue.Gold, 4))
        .Put(Motifs.Crown, 0, -260, 0.68f);

    static void Column(Pen pen) => pen
        .Cel(Block(-36, -480, 72, 470), Marble, p => p.Line(Twin("M18 -460 L18 -30") + "M0 -460 L0 -30", Marble.Shade, 4))
        .Cel(Block(-52, -32, 104, 32, 6), Hue.Gold).Cel(Block(-52, -500, 104, 28, 6) + Twin(Disc(46, -470, 16)), Hue.Gold);

    static void Pavilion(Pen pen)
    {
        pen.Cel(Sym("M0 -420 Q130 -410 140 -280 L0 -280"), Hue.Gold).Cel(Block(-270, -240, 540, 240), 0x5a2ab0);
        pen.Glow(0, -90, 260, Hue.Lamp, 0.6f);
        for (int x = -250; x <= 250; x += 100)
        {
            pen.Put(Column, x, -16, 0.45f);
        }
        pen.Cel(Sym("M0 -340 L300 -262 L300 -236 L0 -236"), Marble).Put(Motifs.Crown, 0, -280, 0.6f);
        pen.Cel(Block(-310, -20, 620, 24, 5), Marble);
    }

    static void Throne(Pen pen) => pen
        .Cel(Block(-190, -28, 380, 28, 5), Marble).Cel(Block(-150, -54, 300, 26, 5), Marble)
        .Cel(Sym("M0 -390 Q60 -380 74 -330 L104 -350 L92 -56 L0 -56"), Hue.Gold)
        .Cel(Sym("M0 -350 Q62 -340 62 -280 L62 -140 L0 -140"), Velvet)
        .Cel(Block(-80, -150, 160, 40, 14), Velvet).Cel(Twin(Block(72, -186, 36, 130, 14)), Hue.Gold).Put(Motifs.Crown, 0, -420, 0.85f);

    static void Fountain(Pen pen) => pen
        .Cel(Oval(0, -20, 170, 46), Marble).Solid(Oval(0, -28, 144, 30), 0x4ac0ec).Cel(Block(-14, -120, 28, 96), Marble)
        .Line(Twin("M0 -130 C20 -230 100 -190 112 -36 M0 -130 C10 -200 60 -180 70 -40"), 0xbff0ff, 6)
        .Cel(Sym("M0 -132 L60 -132 Q50 -98 0 -98"), Hue.Gold);

    static void Topiary(Pen pen) => pen
        .Cord("M0 -40 L0 -130", Hue.Wood, 7).Cel(Disc(0, -108, 44), Hedge).Cel(Disc(0, -176, 29), Hedge)
        .Cel(Sym("M0 -48 L36 -48 L26 0 L0 0"), Hue.Gold);

    static void Trophy(Pen pen) => pen
        .Cel(Block(-48, -70, 96, 70, 5), Marble).Cord(Twin("M40 -186 C90 -196 76 -136 30 -136"), Hue.Gold, 7)
        .Cel(Sym("M0 -200 L48 -200 Q50 -124 10 -110 L10 -90 L32 -72 L0 -72"), Hue.Gold).Flat(Twinkle(-26, -186, 22), Hue.White);
}
