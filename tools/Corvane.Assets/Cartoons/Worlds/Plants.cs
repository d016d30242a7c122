/*
 * Draws the plants and rocks that the worlds share, with the ground at y 0 and growth towards
 * negative y. Methods that take a colour return a sketch that remembers it, while Pine and Cactus
 * have fixed colours and are sketches themselves.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Trees, shrubs and rocks, each standing on the origin.</summary>
static class Plants
{
    public static Sketch Tree(Hue leaves) => pen => pen
        .Cel(Sym("M0 -150 L14 -150 Q10 -30 32 0 L0 0"), Hue.Wood.Shade)
        .Cel(Puffs(-62, -150, 48, 62, -150, 50, 0, -140, 52, -38, -208, 54, 36, -214, 56), leaves,
            p => p.Flat(Puffs(-52, -222, 20, -22, -238, 17, -76, -164, 15, 22, -236, 12), leaves.Light(0.25f))
                .Line("M-30 -160 Q-14 -144 2 -160 M26 -184 Q42 -168 58 -184", leaves.Dark(0.3f), 4));

    public static Sketch Bush(Hue leaves, Hue flowers) => pen => pen
        .Cel(Puffs(-46, -24, 27, -12, -42, 38, 28, -34, 33, 56, -20, 21), leaves)
        .Flat(Puffs(-40, -30, 6, -10, -56, 7, 26, -36, 6, -6, -22, 5), flowers);

    public static Sketch Fern(Hue leaves) => pen =>
    {
        // Outer leaves go first, so the upright ones overlap them. They are also darker: a turn of
        // 72 gives 0.3, and 16 about 0.07.
        foreach (int turn in (int[])[-72, 72, -44, 44, -16, 16])
        {
            pen.Put(p => p.Cel(Sym("M0 -150 C34 -110 28 -50 0 0"), leaves.Dark(Math.Abs(turn) / 240f))
                .Line("M0 -6 L0 -126", leaves.Light(0.35f)),
                turn: turn);
        }
    };

    public static Sketch Palm(Hue leaves) => pen =>
    {
        const string Trunk = "M0 -8 Q-8 -140 34 -250";
        pen.Cord(Trunk, 0xb8824a, 20).Dashes(Trunk, Hue.Wood.Shade, 10, 1, 26);
        foreach (int turn in (int[])[-52, 22, -16])
        {
            // Three turned pairs of mirrored leaves make a crown of six, centred by the trunk's
            // top at (34, -250). The nuts follow to hide where they meet.
            pen.Put(p => p.Both(q => q.Cel("M0 0 Q70 -62 142 14 L112 2 L104 16 L80 -4 L68 12 L48 -6 Z", leaves), turn: turn), 34, -252);
        }
        pen.Cel(Puffs(24, -240, 11, 44, -238, 11), Hue.Wood);
    };

    public static void Pine(Pen pen)
    {
        pen.Cel(Block(-12, -44, 24, 44), Hue.Wood.Shade);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers are painted from the bottom up, each 62 higher and 0.22 smaller, so the upper
            // skirts overlap the lower: scales are 1, 0.78 and 0.56.
            pen.Put(p => p.Cel(Sym("M0 -130 Q34 -50 88 -8 Q44 10 0 6"), 0x1f7a78,
                q => q.Flat(Sym("M0 -134 L90 -134 L60 -34 Q46 -18 32 -44 Q16 -16 0 -40"), 0xf0f8ff)), 0, -36 - tier * 62, 1 - tier * 0.22f);
        }
    }

    public static void Cactus(Pen pen) => pen
        .Cord("M0 -50 Q-46 -48 -44 -104 M0 -74 Q44 -72 42 -124", 0x4aa04a, 22).Cel(Block(-18, -166, 36, 166, 18), 0x54b04f)
        .Line("M-5 -146 L-5 -14", 0x8ad97a).Put(Motifs.Blossom(0xff6a9a), 2, -168, 0.45f);

    public static Sketch Rock(Hue stone) => pen => pen
        .Cel("M-70 0 L-56 -48 L-14 -78 L36 -64 L66 -22 L70 0 Z", stone,
            p => p.Flat("M-56 -48 L-14 -78 L36 -64 L0 -42 Z", stone.Light(0.25f)))
        .Cel("M40 6 L50 -24 L80 -30 L98 6 Z", stone);
}
