/*
 * Paints the jungle chapter: Stage composes the temple clearing and Terrain the map's ground with
 * a river, later crossed by MapPainter's road and dotted with Landmarks. Both begin with Forest,
 * which fits sky, sun and three rows of canopy to a given ground height, and both strew the ground
 * with Patch. The sketches for the temple, idols, torches and framing trees are built from
 * mirrored halves or simple blocks around a ground-level origin.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The Jungle Temple: a stepped pyramid and stone heads under the canopy.</summary>
sealed class JungleWorld : World
{
    static readonly Hue Stone = 0xb4b88a;
    static readonly Hue Moss = 0x4aa84a;
    static readonly Sketch Fern = Plants.Fern(0x35b05a);

    public override Hue Haze => 0x8ad9a8;

    public override Paving Paving => new(0x4a5a34, 0x8a7a4a, (pen, road) => pen.Rungs(road, 0xc4c8a0, 54, 34, 9));

    public override Landmark[] Landmarks =>
    [
        new(Temple, 750, 470, 0.6f), new(Plants.Tree(0x2a9a55), 140, 480, 0.75f), new(Plants.Palm(Moss), 1430, 420, 0.6f, true),
        new(Plants.Tree(0x3aa84a), 500, 400, 0.6f), new(Fern, 990, 440, 0.5f), new(Idol, 400, 870, 0.72f), new(Torch, 580, 790, 0.55f),
        new(Torch, 1090, 730, 0.55f), new(Plants.Tree(0x1f8a55), 150, 1030, 0.9f), new(Fern, 290, 1000, 0.7f), new(Idol, 1230, 830, 0.6f),
        new(Plants.Palm(Moss), 1380, 1020, 0.72f), new(Fern, 1150, 1010, 0.75f), new(Plants.Bush(Moss, 0xff5a8a), 540, 980),
        new(Plants.Bush(Moss, Hue.Gold), 1040, 860, 0.8f),
    ];

    public override void Stage(Pen pen)
    {
        Forest(pen, 640);
        pen.Tiles(660, 130, 4, 0x24452f, 0x6f8a62, 0x7a9268, 0x5f8558).Scatter(26, 680, StageHeight, Moss.Alpha(0.5f), Patch);
        pen.Stand(new(Temple, 800, 680, 1.15f), new(Idol, 270, 730, 1.2f), new(Idol, 1340, 730, 1.2f), new(Torch, 470, 740),
            new(Torch, 1130, 740));
        // Light beams are painted after the temple so that they fall across it. The giant trees
        // follow at the left and, mirrored, at x 1600 to frame the scene, and the ferns afterwards
        // stand in front of their trunks.
        pen.Put(Backdrops.Beam(0xf0ffb0), 420, -40, 1.2f, -22).Put(Backdrops.Beam(0xf0ffb0), 700, -60, 0.9f, -22).Put(Giant);
        pen.Put(Giant, 1600, flip: true);
        pen.Stand(new(Fern, 90, 900, 1.5f), new(Fern, 1530, 910, 1.4f), new(Plants.Bush(Moss, 0xff5a8a), 380, 790));
        pen.Scatter(36, 300, 800, 0xeaff8a, (x, y, size) => Disc(x, y, 1.5f + size * 2.5f));
    }

    public override void Terrain(Pen pen)
    {
        const string River = "M1000 560 Q1010 800 860 880 Q740 940 760 1060";
        Forest(pen, 380);
        pen.Hills(370, 10, MapHeight, 0x4aa84f, 0x1f6a3f).Scatter(70, 400, MapHeight, 0x2f8a48, Patch);
        // Each tuft is 18 wide and 20 high at its tallest blade; the random size is ignored here,
        // so tufts differ only in position.
        pen.Scatter(90, 400, MapHeight, 0x8ad95a,
            (x, y, _) => $"M{x} {y} L{x - 6} {y - 16} L{x + 3} {y - 6} L{x + 8} {y - 20} L{x + 12} {y} Z");
        // The river begins at (1000, 560), on the road's course between (930, 640) and (1030,
        // 540). The road is painted later and covers that blunt end, so moving either one can
        // expose it.
        pen.Cord(River, 0x2ab0c9, 64).Dashes(River, Hue.White.Alpha(0.6f), 5, 30, 44);
    }

    /// <summary>
    /// A size of 0 gives radii of 26 by 7 and a size of 1 gives 76 by 16, so larger patches also
    /// become flatter.
    /// </summary>
    static string Patch(float x, float y, float size) => Oval(x, y, 26 + size * 50, 7 + size * 9);

    /// <summary>
    /// Rows go from far and pale to near and dark, so the order creates the depth. With ground 640
    /// they start near 371, 486 and 602, and they run at least 40 past the ground so that what is
    /// painted next leaves no gap.
    /// </summary>
    static void Forest(Pen pen, float ground) => pen
        .Band(0, ground, 0x2f9f96, 0xb8e89a, 0xf0f8b0).Orb(1000, ground * 0.26f, 46, 0xfaffc0)
        .Canopy(ground * 0.58f, ground + 40, 0x6ac08a, 0xa8dca0).Canopy(ground * 0.76f, ground + 40, 0x35986a, 0x5ab87a)
        .Canopy(ground * 0.94f, ground + 60, 0x1c6f4f, 0x17553f);

    /// <summary>
    /// Leaves sit close to the lower ends of the two vines, so they must move with them. The crown
    /// is painted last to hide the tops of trunk and vines.
    /// </summary>
    static void Giant(Pen pen) => pen
        .Cel("M-20 0 L90 0 Q50 400 96 680 L170 780 L-20 780 Z", 0x5a4030)
        .Cord("M170 40 Q150 200 190 300 M330 20 Q360 120 326 200", 0x3a8f45, 6)
        .Put(Motifs.Leaf(Moss), 192, 320, 0.5f, 170).Put(Motifs.Leaf(Moss), 322, 220, 0.45f, 200)
        .Put(Motifs.Leaf(Moss), 146, 190, 0.4f, 230)
        .Cel(Puffs(20, 60, 120, 160, 20, 96, 290, -10, 80, 400, -30, 66), 0x1f7a48);

    public static void Temple(Pen pen)
    {
        for (int step = 0; step < 4; step++)
        {
            // Each tier is 52 narrower per side and 76 higher than the one before. Tier 0 has
            // half-width 300 and top -76, tier 3 has 144 and -304, and each base, at top + 76,
            // rests on the tier below.
            var (half, top) = (300 - step * 52, -76 - step * 76);
            pen.Cel(Sym($"M0 {top} L{half - 18} {top} L{half} {top + 76} L0 {top + 76}"), Stone, p => p
                .Rungs($"M{-half} {top + 44} L{half} {top + 44}", Stone.Dark(0.25f), 20, 20, 18)
                .Flat(Puffs(40 - half, top, 22, 74 - half, top - 4, 18, half - 60 - step * 9, top, 20), Moss));
        }
        // The shrine's base and the top of the stairs both lie at -304, the top of the fourth
        // tier. Changing the number or height of tiers means moving everything from here on.
        pen.Cel(Block(-84, -410, 168, 106), Stone).Cel(Block(-102, -436, 204, 32, 5), Stone.Light(0.15f));
        pen.Put(Motifs.Eye(0x1fb89a), 0, -452, 0.8f);
        pen.Solid(Block(-32, -384, 64, 80, 6), 0xb8ffb0).Glow(0, -344, 130, 0x8aff9a);
        pen.Cel(Sym("M0 -304 L48 -304 L86 0 L0 0"), Stone.Light(0.3f), p => p.Rungs("M0 -300 L0 0", Stone.Dark(0.2f), 180, 4, 15), 0.05f);
    }

    static void Idol(Pen pen) => pen
        .Cel(Twin(Block(56, -140, 26, 70, 8)), Stone).Cel(Block(-66, -210, 132, 210, 22), Stone)
        .Cel(Block(-76, -216, 152, 44, 10), Stone.Light(0.15f))
        .Flat(Puffs(-52, -214, 22, -20, -220, 18, -64, -190, 14), Moss).Solid(Twin(Block(16, -146, 32, 18, 6)), 0x8aff9a)
        .Glow(0, -138, 80, ((Hue)0x8aff9a).Alpha(0.5f), 0.5f).Cel(Sym("M0 -146 L9 -146 L22 -84 L0 -84"), Stone.Light(0.15f))
        .Solid(Block(-36, -62, 72, 24, 8), 0x2a3a30).Flat(Twin(Block(4, -62, 18, 12)), Stone.Light(0.4f));

    /// <summary>
    /// The flame is painted before the bowl, so the bowl stands in front of it; the bowl in turn
    /// covers the top 10 of the post.
    /// </summary>
    static void Torch(Pen pen) => pen
        .Glow(0, -180, 160, ((Hue)0xffa83a).Alpha(0.7f)).Put(Motifs.Flame(0xff8a2e), 0, -186, 0.85f).Cel(Block(-14, -130, 28, 130), Stone)
        .Cel(Sym("M0 -152 L42 -152 L22 -120 L0 -120"), Hue.Gold);
}
