/*
 * Supplies symbols as sketches that a pen draws about its origin, and the bolt as bare path data
 * for the caller to fill. Those that take a colour return a closure, so nothing is drawn until a
 * pen invokes it; the fixed-colour ones are sketches themselves. Shapes joined into one path share
 * an outline, while separate calls stack in order.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Small symbols shared by costumes, scenery and icons, each about 100 units across and centred on the origin.</summary>
static class Motifs
{
    public const string Bolt = "M14 -52 L-30 8 L-4 8 L-14 52 L32 -12 L5 -12 Z";

    /// <summary>
    /// Cord strokes the path, so the disc becomes a ring. The space before the M inside Twin keeps
    /// that command apart from the number before it.
    /// </summary>
    public static Sketch Anchor(Hue hue) => pen => pen
        .Cord(Disc(0, -38, 10) + "M0 -28 L0 44 M-22 -14 L22 -14 M-38 14 Q-30 44 0 44 Q30 44 38 14" + Twin(" M28 20 L39 10 L44 25"), hue,
            10);

    public static Sketch Gem(Hue hue) => pen => pen
        .Cel(Oval(0, 0, 24, 29), Hue.Gold).Cel(Oval(0, 0, 15, 20), hue).Flat(Oval(-5, -8, 4, 6), Hue.White.Alpha(0.85f));

    /// <summary>
    /// Petal centres are about 21 apart and the petals 28 wide, so they merge into one outline.
    /// They leave a gap of up to about 5.4 round the origin, which the gold disc of radius 7
    /// covers.
    /// </summary>
    public static Sketch Blossom(Hue petal) => pen => pen
        .Cel(Repeat(5, i => Disc(Ray(i * 72, 18).X, Ray(i * 72, 18).Y, 14)), petal).Solid(Disc(0, 0, 7), Hue.Gold);

    public static Sketch Snowflake(Hue hue) => pen => pen.Cord(Repeat(6, i =>
    {
        var (tip, fork, left, right) = (Ray(i * 60, 48), Ray(i * 60, 27), Ray(i * 60 - 20, 42), Ray(i * 60 + 20, 42));
        return $"M0 0 L{tip.X} {tip.Y} M{left.X} {left.Y} L{fork.X} {fork.Y} L{right.X} {right.Y}";
    }), hue, 7);

    /// <summary>
    /// Depth 0 gives the shade no offset, so the rays stay evenly lit and only the disc has a dark
    /// side.
    /// </summary>
    public static Sketch Sun(Hue hue) => pen => pen.Cel(Star(0, 0, 52, 10, 0.62f), hue, depth: 0).Cel(Disc(0, 0, 26), hue);

    public static Sketch Note(Hue hue) => pen => pen
        .Cel(Oval(-28, 30, 17, 14) + Oval(24, 22, 17, 14) + "M-20 -36 L41 -48 L41 22 L32 22 L32 -25 L-11 -17 L-11 30 L-20 30 Z", hue,
            depth: 0.05f);

    /// <summary>
    /// The midrib starts at y 52, ten units below the leaf's end at 42, which leaves a stalk
    /// showing.
    /// </summary>
    public static Sketch Leaf(Hue hue) => pen => pen
        .Cel(Sym("M0 -52 C40 -22 42 24 0 42"), hue).Line("M0 52 L0 -30" + Twin(" M0 22 L19 4 M0 0 L15 -16"), hue.Dark(0.55f), 4);

    public static Sketch Flame(Hue hue) => pen => pen
        .Cel("M4 -52 Q8 -24 28 -8 C52 22 26 48 0 48 C-34 48 -46 14 -24 -16 Q-22 -2 -14 2 Q-18 -30 4 -52 Z", hue)
        .Flat("M2 -4 Q24 24 12 38 Q0 46 -12 38 Q-22 22 2 -4 Z", 0xfff0a0);

    public static Sketch Eye(Hue iris) => pen => pen
        .Cel("M-50 0 Q0 -52 50 0 Q0 52 -50 0 Z", Hue.Ivory).Solid(Disc(0, 0, 18), iris).Flat(Disc(0, 0, 9), Hue.Ink)
        .Flat(Disc(-6, -7, 4), Hue.White);

    public static void Crown(Pen pen) => pen
        .Cel(Sym("M0 -40 L18 -2 L46 -26 L38 30 L0 30"), Hue.Gold, depth: 0.09f).Cel(Block(-42, 24, 84, 15, 6), Hue.Gold)
        .Cel(Puffs(0, -42, 7, -47, -28, 6, 47, -28, 6), Hue.Ivory).Solid(Oval(0, 8, 6, 8), Hue.Red)
        .Solid(Twin(Disc(24, 12, 3.5f)), 0x3fb8ff);

    /// <summary>
    /// The shackle comes first, so that the body, whose top is at y -10, hides its open ends at y
    /// 0.
    /// </summary>
    public static void Padlock(Pen pen) => pen
        .Cord("M-22 0 L-22 -18 C-22 -52 22 -52 22 -18 L22 0", Hue.Steel, 12).Cel(Block(-38, -10, 76, 58, 13), Hue.Gold)
        .Flat(Disc(0, 12, 9) + Block(-4, 14, 8, 20, 3), Hue.Ink);

    public static void Die(Pen pen) => pen
        .Cel(Block(-36, -36, 72, 72, 16), Hue.White).Flat(Twin(Puffs(18, -18, 6.5f, 18, 18, 6.5f)) + Disc(0, 0, 6.5f), Hue.Red);
}
