using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Things that appear only in the story.</summary>
static class StoryProps
{
    /// <summary>The player from behind, so as to be anyone, standing on the origin.</summary>
    public static Sketch Player(bool crowned) => pen => pen.Contoured(p =>
    {
        Hue jacket = 0x2f6fe0;
        string raised = crowned ? Twin(Bone(76, -380, 150, -450, 27) + Bone(150, -450, 176, -540, 23)) : "";
        string lowered = Bone(-80, -376, -108, -216, 27) + Bone(80, -376, 122, -296, 27) + Bone(122, -296, 168, -330, 23);
        p.Put(q => Billiards.Cue(q, Hue.Red, 600), 184, crowned ? -300 : -6);
        p.Cel(Twin(Bone(36, -200, 52, -34, 33)), 0x2a2f5a).Cel(Twin(Block(20, -34, 68, 34, 14)), Hue.Ivory);
        p.Cel(crowned ? Twin(Disc(182, -566, 25)) : Puffs(-112, -186, 23, 184, -338, 24), Hue.Coal)
            .Cel(crowned ? raised : lowered, Hue.Ivory);
        p.Cel(Sym("M0 -420 L70 -408 Q98 -396 90 -340 L78 -196 L0 -190"), jacket,
            q => q.Line("M-90 -204 L90 -204", Hue.Gold, 18).EightBall(0, -296, 40));
        p.Cel(Sym("M0 -440 L70 -436 Q96 -400 50 -372 Q24 -352 0 -350"), Hue.Ivory).Line("M-48 -404 Q0 -372 48 -404", Hue.Ivory.Shade, 4);
        p.Cel("M-72 -510 L-78 -452 L-56 -456 L-46 -426 L-24 -438 L0 -416 L24 -438 L46 -426 L56 -456 L78 -452 L72 -510 Z", 0x7a4526);
        p.Cel(Sym("M0 -584 C56 -584 78 -544 76 -494 Q40 -482 0 -482"), Hue.Red,
            q => q.Line(Twin("M0 -584 Q40 -560 40 -486"), Hue.Red.Shade));
        p.Solid(Sym("M0 -518 Q22 -516 24 -486 L0 -484"), 0x7a4526).Cord("M-26 -486 L26 -486", Hue.Red.Shade, 6);
        if (crowned)
        {
            p.Put(Motifs.Crown, 0, -604, 1.6f, -5);
        }
    });

    /// <summary>The invitation, 660 by 340 about the origin, with its first <paramref name="won"/> seals set.</summary>
    public static Sketch Invitation(int won) => pen =>
    {
        pen.Glow(0, 0, 640, Hue.Gold.Alpha(0.75f), 0.7f).Cel(Block(-330, -170, 660, 340, 28), 0x2a1a4e, depth: 0.03f);
        pen.Line(Block(-320, -160, 640, 320, 22), Hue.Gold, 6).Line(Block(-304, -144, 608, 288, 14), Hue.Gold.Alpha(0.5f), 2);
        pen.Line(Twin("M90 -60 Q150 -100 200 -64 Q240 -40 256 -72 Q258 -96 234 -90 M100 -36 L250 -22"), Hue.Gold, 4);
        pen.Put(Motifs.Crown, 0, -62, 1.3f);
        foreach (var (place, seal) in Emblems.Seals.Index())
        {
            pen.Put(place < won ? seal : EmptySeal, place * 84 - 252, 74, 0.7f);
        }
    };

    /// <summary>A chapter's seal, shining above a hand.</summary>
    public static Sketch Offered(int chapter) => pen => pen.Put(Shining(Emblems.Seals[chapter - 1]), 8, -92, 1.25f);

    public static Sketch Shining(Sketch thing) => pen => pen
        .Glow(0, 0, 120, Hue.Lamp).Put(Portrait.Sunburst(Hue.Ivory.Alpha(0.4f), 84)).Put(thing)
        .Flat(Twinkle(-62, -56, 20) + Twinkle(-72, 40, 13) + Twinkle(54, -68, 13), Hue.White);

    /// <summary>The Vizier's map, 440 by 300 about the origin.</summary>
    public static void OldMap(Pen pen) => pen
        .Cel("M-220 -140 L-90 -150 L-70 -134 L-50 -152 L216 -144 L208 -30 L224 -10 L218 146 L40 138 L20 152 L-214 144 L-206 40 L-224 20 Z",
            0xf3dca4,
            p => p.Line("M-74 -150 L-70 150 M74 -150 L78 150 M-220 0 L220 4", 0xdcc088).Glow(110, -30, 190, 0x8ac06a), 0.04f)
        .Put(Motifs.Sun(Hue.Gold), -160, -84, 0.6f).Put(Plants.Cactus, -166, 112, 0.42f).Put(Plants.Palm(0x3aa84a), -20, -30, 0.3f)
        .Put(Plants.Tree(0x3aa84a), 170, 120, 0.34f).Put(JungleWorld.Temple, 120, -6, 0.24f)
        .Dashes("M-134 104 C-60 130 -110 10 -30 40 Q50 110 92 44", Hue.Red, 6, 8, 14).Line("M96 12 L124 40 M124 12 L96 40", Hue.Red, 9);

    public static void Confetti(Pen pen)
    {
        foreach (Hue hue in (Hue[])[Hue.Gold, 0xff5fa8, 0x5ad9ff, Hue.Ivory])
        {
            pen.Scatter(34, 0, 700, hue, (x, y, size) => $"M{x} {y} L{x + 14} {y + size * 16 - 8} L{x + 10} {y + 12} L{x - 5} {y + 10} Z");
        }
    }

    static void EmptySeal(Pen pen) => pen.Solid(Disc(0, 0, 48), 0x160c2e).Dashes(Disc(0, 0, 48), Hue.Gold, 5, 10, 11);
}
