using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The Night Club: a lit dance floor, and the neon quarter round it.</summary>
sealed class ClubWorld : World
{
    static readonly Hue Pink = 0xff4fd8;
    static readonly Hue Cyan = 0x3ae6ff;
    static readonly Hue Violet = 0x8a5cff;

    public override Hue Haze => 0x8a3fc9;

    public override Paving Paving =>
        new(Pink, 0x2a1650, (pen, road) => pen.Rungs(road, Violet.Alpha(0.45f), 56, 22, 26).Neon(road, Cyan, 3));

    public override Landmark[] Landmarks =>
    [
        new(Entrance, 760, 460, 0.62f), new(NeonPalm, 110, 540, 0.7f), new(NeonPalm, 1460, 470, 0.65f, true),
        new(Speakers, 540, 420, 0.42f),
        new(Speakers, 975, 420, 0.42f), new(Cocktail, 170, 990, 0.8f), new(StreetsWorld.Car(Pink), 400, 830, 0.62f),
        new(Decks, 780, 900, 0.62f),
        new(Speakers, 590, 910, 0.42f), new(Speakers, 970, 910, 0.42f), new(NeonPalm, 1400, 1000, 0.85f), new(Rope, 1190, 760, 0.7f),
        new(StreetsWorld.Car(Hue.Ivory), 1190, 950, 0.6f, true),
    ];

    public override void Stage(Pen pen)
    {
        pen.Band(0, 650, 0x160830, 0x3a1266, 0x6a1f86).Glow(800, 480, 700, Pink.Alpha(0.4f), 0.6f);
        for (int bar = 0; bar < 30; bar++)
        {
            pen.Rungs($"M{190 + bar * 42} 640 L{190 + bar * 42} {520 - Noise.Hash(bar, 3) % 220}", Cyan.Mix(Pink, bar / 29f).Alpha(0.45f),
                32, 13, 7);
        }
        pen.Neon("M440 640 L440 440 C440 90 1160 90 1160 440 L1160 640", Pink, 9);
        pen.Neon("M490 640 L490 440 C490 150 1110 150 1110 440 L1110 640", Cyan);
        pen.Tiles(640, 112, 5, Hue.Ink, 0x3a1a6e, Pink.Dark(0.2f), 0x2a1458, Cyan.Dark(0.3f), 0x4a2088, 0x2a1458, Violet);
        pen.Stand(new(Decks, 800, 680, 1.15f), new(Speakers, 130, 720, 1.35f), new(Speakers, 1470, 720, 1.35f),
            new(Cocktail, 330, 660, 0.9f));
        pen.Put(Backdrops.Beam(Cyan), 240, 30, 1.2f, -26).Put(Backdrops.Beam(Pink), 560, 30, 1.1f, 12);
        pen.Put(Backdrops.Beam(Hue.Gold), 1040, 30, 1.1f, -14);
        pen.Put(Backdrops.Beam(Violet), 1360, 30, 1.2f, 24)
            .Cord("M0 8 L1600 8 M0 44 L1600 44 M0 8 " + Repeat(41, i => $"L{i * 40} {8 + i % 2 * 36}"),
            0x5a5480, 4);
        pen.Put(MirrorBall, 800, 190).Scatter(50, 60, 640, Hue.White.Alpha(0.3f), (x, y, size) => Disc(x, y, 2 + size * 6));
    }

    public override void Terrain(Pen pen)
    {
        pen.Band(0, MapHorizon + 20, 0x12062e, 0x4a1478, 0xd03aa8).Stars(200);
        pen.Skyline(MapHorizon + 20, 230, 0x24104e, 0x7a2a9a, Cyan.Alpha(0.8f));
        pen.Put(Backdrops.Beam(Cyan), 700, 320, 0.6f, 156).Put(Backdrops.Beam(Pink), 830, 320, 0.6f, 208);
        pen.Band(MapHorizon + 20, MapHeight, 0x4a1a78, 0x22104a);
        pen.Line(Repeat(25, i => $"M{i * 80 - 192} 320 L{i * 190 - 1512} 1024")
            + Repeat(9, i => $"M0 {320 + i * i * 10} L1536 {320 + i * i * 10}"),
            Pink.Alpha(0.25f), 2.5f);
        pen.Glow(780, 930, 420, Cyan.Alpha(0.45f), 0.4f).Glow(760, 470, 380, Pink.Alpha(0.6f), 0.35f);
        for (int tile = 0; tile < 24; tile++)
        {
            pen.Solid(Block(556 + tile % 8 * 56, 900 + tile / 8 * 34, 52, 30, 3),
                ((Hue[])[Pink, Violet, Cyan, 0x3a1a6e, Hue.Gold])[tile % 5]);
        }
    }

    /// <summary>The club's front, with its doors open.</summary>
    public static void Entrance(Pen pen) => pen
        .Cel(Sym("M0 -400 L110 -400 L110 -340 L250 -340 L250 0 L0 0"), 0x3a1f70, depth: 0.05f)
        .Neon(Twin("M140 -316 L228 -316 L228 -24 M150 -150 L150 -24 M190 -150 L190 -24"), Cyan, 5)
        .Wash(Sym("M0 -170 L84 -170 L84 0 L0 0"), Pink, 0xffd0f0).Glow(0, -50, 190, Pink.Alpha(0.7f))
        .Cel(Block(-190, -236, 380, 66, 22), 0x6a2ab0).Beads("M-164 -203 L170 -203", Hue.Lamp, 12)
        .Neon(Disc(0, -316, 58), Pink).Put(Motifs.Note(Cyan), -2, -316, 0.72f).Neon(Twin(Star(170, -274, 24)), Hue.Gold, 4);

    public static void Rope(Pen pen) => pen
        .Cord("M-110 -84 Q-55 -20 0 -84 Q55 -20 110 -84", Hue.Red, 9)
        .Cel(Repeat(3, i => Block(i * 110 - 115, -92, 10, 90) + Disc(i * 110 - 110, -98, 11) + Oval(i * 110 - 110, -3, 22, 7)), Hue.Gold);

    static void Speakers(Pen pen) => pen
        .Cel(Block(-86, -190, 172, 190, 10), 0x2c2448).Cel(Block(-70, -340, 140, 148, 10), 0x352c58).Put(Cone, 0, -96)
        .Put(Cone, 0, -250, 0.62f)
        .Solid(Twin(Disc(34, -314, 10)), Cyan);

    static void Cone(Pen pen) =>
        pen.Cel(Disc(0, 0, 62), 0x4a4270).Neon(Disc(0, 0, 64), Pink, 4).Line(Disc(0, 0, 42), Hue.Ink).Ball(0, 0, 20, Hue.Coal);

    static void Decks(Pen pen) => pen
        .Cel(Twin(Oval(92, -146, 62, 13)), Hue.Coal).Flat(Twin(Oval(92, -148, 18, 4)), Hue.Gold)
        .Cel(Sym("M0 -136 L186 -136 L160 0 L0 0"), 0x2c1a58)
        .Neon("M-140 -66 L-70 -66 L-48 -104 L-20 -28 L10 -112 L38 -40 L58 -66 L140 -66", Cyan, 5);

    static void Cocktail(Pen pen) => pen
        .Neon("M-70 -230 L70 -230 L0 -130 Z M0 -130 L0 -14 M-46 -10 L46 -10", Cyan).Neon("M-42 -204 L42 -204", Pink)
        .Neon("M8 -176 L62 -274 " + Disc(50, -254, 13), 0xb8ff4a, 4);

    static void NeonPalm(Pen pen) => pen.Neon("M0 0 Q-10 -130 20 -230", Pink, 8)
        .Put(p => p.Neon(Twin("M0 0 Q60 -36 110 26 M0 0 Q40 -80 100 -50 M0 0 Q50 10 62 70"), 0x4affc0), 20, -232);

    static void MirrorBall(Pen pen) => pen
        .Cord("M0 -150 L0 -70", Hue.Steel, 3).Glow(0, 0, 220, Hue.White.Alpha(0.5f))
        .Cel(Disc(0, 0, 72), 0xb8b4f0,
            p => p.Flat(Repeat(22, i => Block(i * 5 % 8 * 18 - 72, i * 3 % 7 * 18 - 72 + i / 8 * 18, 18, 18)), Hue.White)
            .Line(Repeat(8, i => $"M-72 {i * 18 - 72} L72 {i * 18 - 72} M{i * 18 - 72} -72 L{i * 18 - 72} 72"), 0x6a60b0, 2))
        .Flat(Twinkle(-46, -44, 46), Hue.White);
}
