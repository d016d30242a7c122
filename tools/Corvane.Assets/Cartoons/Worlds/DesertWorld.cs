/*
 * Paints the desert chapter in two versions: Stage composes a full scene, while Terrain lays the
 * map's ground, over which MapPainter draws the road from Paving and then stands Landmarks. Both
 * start with Dunes, which places sky, sun, pyramids and far sand in proportion to the horizon it
 * is given. The other sketches draw around their own origin, with y 0 as the ground and negative y
 * going up, so the caller decides position and scale. Calls paint in order and later shapes cover
 * earlier ones, so reordering a chain changes the picture.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The Desert: dunes, a caravan and the Vizier's palace.</summary>
sealed class DesertWorld : World
{
    static readonly Sketch Palm = Plants.Palm(0x4aa84a);
    static readonly Hue Plaster = 0xfae6c0;
    static readonly Hue Turquoise = 0x22b8b8;

    public override Hue Haze => 0xffc48a;

    public override Paving Paving => new(0xb8703a, 0xfff0c4, (pen, road) => pen.Rungs(road, 0xe8c88a, 46, 24, 12));

    public override Landmark[] Landmarks =>
    [
        new(Palace, 750, 460, 0.58f), new(Plants.Cactus, 130, 500, 0.7f), new(Palm, 1400, 400, 0.5f), new(Tent, 230, 930, 0.85f),
        new(Camel, 1180, 800, 0.66f), new(Camel, 1340, 860, 0.52f), new(Palm, 570, 970, 0.66f, true), new(Palm, 950, 990, 0.6f),
        new(Urns, 410, 970, 0.65f), new(Plants.Cactus, 1440, 1000, 0.85f), new(Plants.Rock(0xc9784a), 1180, 990, 0.8f),
        new(Plants.Rock(0xc9784a), 470, 730, 0.45f),
    ];

    public override void Stage(Pen pen)
    {
        Dunes(pen, 560);
        // The palace at 630 stands on the far sand that Dunes starts near 560. The nearer hills at
        // 690 follow it in the chain, so they pass in front.
        pen.Stand(new Landmark(Palace, 760, 630, 1.05f)).Hills(690, 26, StageHeight, 0xfac46e, 0xd08440);
        pen.Scatter(50, 740, StageHeight, 0xd08a45, Ripple);
        pen.Stand(new(Tent, 200, 760, 1.25f), new(Palm, 40, 700, 1.7f), new(Palm, 1530, 760, 1.8f, true), new(Camel, 1200, 700, 0.8f),
            new(Urns, 470, 790, 0.9f), new(Plants.Cactus, 1420, 740, 0.8f));
    }

    public override void Terrain(Pen pen)
    {
        Dunes(pen, MapHorizon + 20);
        pen.Hills(560, 36, MapHeight, 0xfac46e, 0xc9783a).Hills(790, 30, MapHeight, 0xffd07e, 0xd08440);
        pen.Scatter(80, 380, MapHeight, 0xd9924a, Ripple);
        // The grass goes down first and the smaller pool on top, which leaves a green shore 56
        // wide at the sides and 24 at top and bottom.
        pen.Flat(Oval(760, 940, 226, 70), 0x7ab84a).Solid(Oval(760, 940, 170, 46), 0x2ac0d9);
        pen.Line("M680 930 L750 930 M780 954 L850 954", Hue.White, 4);
    }

    /// <summary>
    /// Two curves share their ends but bulge by different amounts, leaving a thin crescent. Size
    /// only lengthens it: x 100, y 800, size 0.5 gives an end at 100 + 60 + 20 = 180.
    /// </summary>
    static string Ripple(float x, float y, float size) =>
        $"M{x} {y} Q{x + 30} {y - 14} {x + 60 + size * 40} {y} Q{x + 30} {y - 6} {x} {y} Z";

    /// <summary>
    /// The sky runs 60 past the horizon and the pyramids stand 30 below it, so the hills, painted
    /// last, hide both lower edges. At horizon 560 the sun sits at y 280 and the left pyramid is
    /// scaled 560 / 520, about 1.08.
    /// </summary>
    static void Dunes(Pen pen, float horizon) => pen
        .Band(0, horizon + 60, 0xc9507a, 0xff9a55, 0xffe29a).Orb(1120, horizon * 0.5f, horizon * 0.16f, 0xfff0b0)
        .Put(Backdrops.Cloud(0xffd9a8, 0xff9a6a), 300, horizon * 0.3f).Put(Backdrops.Cloud(0xffd9a8, 0xff9a6a), 1420, horizon * 0.22f, 0.7f)
        .Put(Pyramid, 300, horizon + 30, horizon / 520).Put(Pyramid, 1340, horizon + 30, horizon / 640)
        .Hills(horizon, 20, MapHeight, 0xf0a858, 0xc9783a);

    static void Pyramid(Pen pen) =>
        pen.Wash("M-240 0 L0 -250 L60 0 Z", 0xffd08a, 0xf0a860).Wash("M60 0 L0 -250 L240 0 Z", 0xc9704f, 0xe08f58);

    /// <summary>
    /// Towers and domes come first so the walls cover their feet. The 12 battlements step by 41
    /// from -238, and the last ends at 237, just inside the wall's 240.
    /// </summary>
    static void Palace(Pen pen) => pen
        .Both(Minaret, 270).Put(Dome(Hue.Gold), 0, -232, 1.2f).Both(Dome(Turquoise), 160, -166, 0.62f)
        .Cel(Block(-240, -160, 480, 160) + Repeat(12, i => Block(i * 41 - 238, -174, 24, 16)), Plaster, depth: 0.08f)
        .Cel(Block(-96, -240, 192, 240), Plaster.Light(0.3f), p => p.Line("M-96 -216 L96 -216", Turquoise, 14), 0.06f)
        .Put(Arch).Both(Arch, 134, -44, 0.42f).Both(Arch, 198, -44, 0.42f);

    static Sketch Dome(Hue hue) => pen => pen
        .Cord("M0 -150 L0 -184", Hue.Gold, 4).Cel(Sym("M0 -160 C20 -120 100 -110 92 -46 Q88 -16 66 0 L0 0"), hue,
            p => p.Line(Twin("M0 -160 C10 -110 60 -80 32 0"), hue.Shade));

    static void Minaret(Pen pen) => pen
        .Put(Dome(Turquoise), 0, -330, 0.42f).Cel(Block(-25, -332, 50, 332), Plaster).Cel(Block(-37, -262, 74, 16, 5), Hue.Gold)
        .Put(Arch, 0, -278, 0.22f);

    /// <summary>
    /// The same outline is used twice: the fill covers the inner half of the gold cord and leaves a
    /// rim. Change both paths together.
    /// </summary>
    static void Arch(Pen pen) => pen
        .Cord(Sym("M0 -180 C20 -150 66 -150 56 -90 L56 0 L0 0"), Hue.Gold, 8)
        .Wash(Sym("M0 -180 C20 -150 66 -150 56 -90 L56 0 L0 0"), 0x4a2050, 0xc9603a);

    static void Tent(Pen pen) => pen
        .Cord("M0 -200 L0 -250", Hue.Wood, 4).Cel("M2 -252 L46 -238 L2 -224 Z", Turquoise)
        .Cel(Sym("M0 -206 Q60 -136 140 -116 L160 0 L0 0"), 0x8f2f4f,
            p => p.Line("M-160 -76 L160 -76 M-160 -26 L160 -26", Hue.Gold, 6).Dashes("M-160 -51 L160 -51", Turquoise, 18, 0.1f, 32))
        .Solid(Sym("M0 -116 Q16 -40 52 0 L0 0"), 0x4a2040).Beads("M-140 -114 Q0 -96 140 -114", Hue.Gold, 9);

    /// <summary>
    /// Legs are painted before the body, which hides their tops. Body, hump, neck and head are
    /// joined into one path, and the two neck bones meet at (-96, -130) so the bend has no gap.
    /// </summary>
    static void Camel(Pen pen) => pen
        .Cord("M-44 -90 L-52 -4 M-24 -90 L-16 -4 M48 -90 L40 -4 M66 -96 L80 -4 M88 -130 L104 -84", 0xb87c40, 11)
        .Cel(Oval(14, -118, 78, 40) + Disc(16, -152, 42) + Bone(-52, -116, -96, -130, 18) + Bone(-96, -130, -104, -196, 15)
            + Oval(-120, -202, 32, 17),
            0xd49a55)
        .Cel("M-22 -172 Q16 -216 54 -172 L58 -108 L-24 -108 Z", 0xc9303f, p => p.Line("M-30 -122 L60 -122", Hue.Gold, 9))
        .Flat(Disc(-116, -208, 4), Hue.Ink);

    static void Urns(Pen pen) => pen.Put(Urn(0xc9683a), -30).Put(Urn(Turquoise), 40, 8, 0.7f);

    static Sketch Urn(Hue clay) => pen => pen
        .Cel(Sym("M0 -124 L28 -124 L18 -100 C66 -80 50 -20 24 0 L0 0"), clay,
            p => p.Line("M-50 -66 L-25 -52 L0 -66 L25 -52 L50 -66", Hue.Ivory, 6));
}
