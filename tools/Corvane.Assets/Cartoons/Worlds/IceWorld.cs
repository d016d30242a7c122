/*
 * Paints the ice chapter: Stage composes a night scene and Terrain the map's snowfields and frozen
 * pond, over which MapPainter adds the road and Landmarks. Both put the sky and stars down first,
 * then NorthernLights, the peaks and successive hills, and finish with falling snow over what they
 * have painted. The peaks, buildings and figures are drawn upwards from an origin at ground level,
 * so the two scenes can reuse them at different scales.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The Ice Peaks: snowfields and a lodge under the northern lights.</summary>
sealed class IceWorld : World
{
    static readonly Hue Snow = 0xf0f8ff;
    static readonly Hue Ice = 0x9fe4fa;

    public override Hue Haze => 0xa8d4ff;

    public override Paving Paving => new(Hue.White, 0x7ac4ec, (pen, road) => pen.Dashes(road, Ice.Light(0.5f), 9, 46, 38));

    /// <summary>
    /// The two penguins stand on the pond that Terrain centres on (850, 940), so their positions
    /// and the pond's belong together.
    /// </summary>
    public override Landmark[] Landmarks =>
    [
        new(Lodge, 750, 470, 0.7f), new(Plants.Pine, 560, 430, 0.6f), new(Plants.Pine, 930, 440, 0.68f), new(Plants.Pine, 80, 560, 0.75f),
        new(Plants.Pine, 160, 450, 0.55f), new(Crystals, 1460, 470, 0.7f), new(Igloo, 380, 880, 0.85f), new(Snowman, 570, 780, 0.55f),
        new(Plants.Pine, 110, 990, 0.95f), new(Plants.Pine, 220, 1020, 0.7f), new(Crystals, 1170, 780, 0.75f),
        new(Plants.Pine, 1420, 990, 1),
        new(Plants.Pine, 1300, 1010, 0.7f), new(Penguin, 780, 930, 0.8f), new(Penguin, 870, 960, 0.55f, true),
    ];

    public override void Stage(Pen pen)
    {
        pen.Band(0, 640, 0x0c1f52, 0x1f5aa0, 0x8ad4f0).Stars(380).Put(NorthernLights);
        // The widest-scaled peak comes last and stands in front of the other two. The band after
        // them fades from clear to pale ice, which sinks their bases into mist before the hills
        // cover them.
        pen.Put(Peak, 180, 640, 1.1f).Put(Peak, 1330, 640, 1.25f).Put(Peak, 760, 640, 1.45f).Band(470, 640, Ice.Alpha(0), Ice.Alpha(0.8f));
        pen.Hills(610, 20, StageHeight, 0xd4ecff, 0x8ab8e8).Hills(730, 18, StageHeight, Snow, 0xa8ccf0);
        pen.Stand(new(Lodge, 520, 680, 1.05f), new(Plants.Pine, 90, 760, 1.7f), new(Plants.Pine, 250, 670, 1.05f),
            new(Plants.Pine, 990, 650, 0.8f),
            new(Plants.Pine, 1530, 720, 1.5f), new(Crystals, 1380, 720, 1.1f), new(Snowman, 800, 730, 0.8f), new(Crystals, 250, 860, 0.8f));
        pen.Scatter(130, 0, StageHeight, Hue.White.Alpha(0.8f), (x, y, size) => Disc(x, y, 1.5f + size * 3.5f));
    }

    public override void Terrain(Pen pen)
    {
        // The lights are shifted up by 70 because the map's sky is only 380 high, against 640 on
        // the stage.
        pen.Band(0, 380, 0x10286a, 0x2f78c0, 0xa8e4f8).Stars(220).Put(NorthernLights, 0, -70);
        pen.Put(Peak, 200, 370, 0.62f).Put(Peak, 620, 370, 0.7f).Put(Peak, 1480, 370, 0.7f).Put(Peak, 1040, 370, 0.95f);
        pen.Hills(345, 14, MapHeight, 0xdcefff, 0x8ab8e8).Hills(560, 26, MapHeight, 0xe8f4ff, 0x8ab8e8);
        pen.Hills(800, 24, MapHeight, Snow, 0xa8ccf0);
        // The wash covers the inner half of the white stroke, leaving a snowy rim 8 wide around
        // the ice.
        pen.Line(Oval(850, 940, 230, 62), Hue.White, 16).Wash(Oval(850, 940, 230, 62), 0x4aa8e0, Ice);
        pen.Line("M950 910 L1010 930 L980 960", Hue.White);
        pen.Scatter(90, 0, MapHeight, Hue.White.Alpha(0.8f), (x, y, size) => Disc(x, y, 2 + size * 3));
    }

    /// <summary>
    /// Builds the curtain from soft glows 22 apart with radius 46, so neighbours overlap and merge.
    /// Sines of x make it wave without randomness, so it comes out the same on every call. The
    /// height stays between 110 and 230, and the last argument between 2.2 and 3.4.
    /// </summary>
    static void NorthernLights(Pen pen)
    {
        for (int x = 0; x < StageWidth; x += 22)
        {
            // The sine is moved from -1..1 to 0..1 to serve as a mixing share: x 0 gives an even
            // 0.5, and near x 528 the colour is almost wholly the second one.
            var hue = ((Hue)0x4affb8).Mix(0xc06aff, (1 + MathF.Sin(x / 330f)) / 2);
            pen.Glow(x, 170 + 60 * MathF.Sin(x / 170f), 46, hue.Alpha(0.3f), 2.8f + MathF.Sin(x / 37f) * 0.6f);
        }
    }

    /// <summary>
    /// The fills run past the mountain's outline, with snow up to -340 and shade out to x 400, and
    /// rely on Inside to trim them. The rock block covers just the outline's bounds, so a taller or
    /// wider peak needs a larger block.
    /// </summary>
    static void Peak(Pen pen) => pen.Inside("M-380 0 L-190 -170 L-140 -150 L0 -330 L110 -200 L160 -214 L380 0 Z", p => p
        .Wash(Block(-380, -330, 760, 330), 0x5a8ad0, 0x7ab0e4)
        .Flat("M-380 -340 L380 -340 L230 -130 L160 -160 L110 -116 L50 -170 L-10 -120 L-70 -170 L-130 -100 L-190 -130 L-260 -96 Z", Snow)
        .Flat("M0 -330 L-20 -230 L30 -170 L-6 -90 L50 0 L400 0 L400 -330 Z", ((Hue)0x243f9a).Alpha(0.3f)));

    /// <summary>
    /// The chimney is painted before the wall, and the thick snow cord last, so the roof hides the
    /// chimney's foot and the gable's edges. Window bars at x 90 mark the middle of panes that
    /// start at 62 and are 56 wide.
    /// </summary>
    static void Lodge(Pen pen) => pen
        .Flat(Puffs(104, -286, 14, 120, -318, 19, 146, -352, 24), Hue.White.Alpha(0.55f)).Cel(Block(80, -260, 38, 100), 0x8a86a0)
        .Cel(Sym("M0 -250 L150 -110 L150 0 L0 0"), Hue.Wood,
            p => p.Line(Repeat(10, i => $"M-150 {-20 - i * 22} L150 {-20 - i * 22}"), 0x6a3f24))
        .Glow(0, -50, 230, Hue.Lamp.Alpha(0.5f), 0.5f).Solid(Twin(Block(62, -92, 56, 50, 4)) + Disc(0, -160, 22), Hue.Lamp)
        .Ink(Twin("M90 -92 L90 -42")).Cel(Block(-28, -96, 56, 96, 8), Hue.Red).Cord("M-180 -96 L0 -264 L180 -96", Snow, 30);

    /// <summary>
    /// The wall dips to y 8 in the middle and the porch to 14, so the porch seems to stand forward
    /// of the dome. The dark opening repeats the porch's shape at a smaller size and must follow
    /// it.
    /// </summary>
    static void Igloo(Pen pen) => pen
        .Cel(Sym("M0 -150 C80 -150 134 -84 134 0 L0 8"), Snow,
            p => p.Line("M-130 -44 Q0 -20 130 -44 M-100 -98 Q0 -76 100 -98" + Twin(" M30 -88 L22 -146 M76 -38 L64 -92 M100 4 L98 -40"),
                0x9ac4e8))
        .Cel(Sym("M0 -76 Q56 -76 56 14 L0 14"), Snow).Wash(Sym("M0 -56 Q36 -56 36 14 L0 14"), 0x27408f, 0xffc86a);

    /// <summary>
    /// The two leaning shards go first so that the full-size upright one covers where they meet.
    /// </summary>
    static void Crystals(Pen pen) => pen
        .Glow(0, -80, 170, Ice.Alpha(0.7f)).Put(Shard, -34, 0, 0.7f, -24).Put(Shard, 38, 0, 0.8f, 20).Put(Shard)
        .Flat(Twinkle(-16, -160, 24), Hue.White);

    static void Shard(Pen pen) =>
        pen.Cel(Sym("M0 -200 L30 -154 L22 0 L0 0"), Ice, p => p.Flat("M0 -200 L-30 -154 L-22 0 L-6 0 Z", Hue.White.Alpha(0.55f)));

    /// <summary>
    /// Arms come before the body, which covers their inner ends, and the head is a separate shape
    /// so that its own outline shows. The scarf at -148 then hides the join, as the head's lower
    /// edge lies at -143.
    /// </summary>
    static void Snowman(Pen pen) => pen
        .Cord(Twin("M40 -110 L92 -146"), Hue.Wood, 5).Cel(Disc(0, -50, 56) + Disc(0, -116, 42), Snow).Cel(Disc(0, -176, 33), Snow)
        .Cord("M-30 -148 Q0 -134 30 -148 L38 -108", Hue.Red, 11).Flat(Twin(Disc(12, -184, 4)) + Puffs(0, -108, 5, 0, -82, 5), Hue.Ink)
        .Solid("M0 -176 L-36 -168 L0 -166 Z", 0xff8a2e).Cel(Block(-24, -244, 48, 40) + Block(-38, -208, 76, 8, 4), Hue.Coal);

    /// <summary>
    /// Feet first, then body and flippers as one shape, then the white front, with eyes and beak
    /// last. Painting the white any later would cover the face.
    /// </summary>
    static void Penguin(Pen pen) => pen
        .Solid(Twin(Oval(16, -3, 15, 6)), 0xff9a2e).Cel(Oval(0, -48, 34, 44) + Disc(0, -88, 25) + Twin(Bone(28, -64, 46, -36, 7)), Hue.Coal)
        .Flat(Oval(0, -42, 23, 34) + Twin(Disc(10, -88, 11)), Hue.White).Flat(Twin(Disc(9, -90, 3.5f)), Hue.Ink)
        .Flat(Sym("M0 -84 L8 -82 L0 -70"), 0xff9a2e);
}
