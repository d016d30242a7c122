/*
 * Provides the colours and parts shared by the mission and rule icons. Arrow is an extension that
 * chains like the pen's own methods; the other parts are sketches, or return one for a given
 * colour, and are placed with Put.
 */
using System.Numerics;
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The parts from which the mission and rule icons are put together.</summary>
static class Pictograms
{
    public static readonly Hue Cloth = 0x2fb86a;
    public static readonly Hue Blue = 0x3a8cf5;

    /// <summary>An arrow through the given x, y corners, with its head on the last.</summary>
    public static Pen Arrow(this Pen pen, Hue hue, params float[] corners)
    {
        // Corners must come in pairs, at least two of them, and the last two must differ, or no
        // direction can be found. For 38, -40, 38, 50 the head runs from a neck at y 28 to the tip
        // at 50 and is 30 wide.
        Vector2[] points = [.. corners.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
        var along = Vector2.Normalize(points[^1] - points[^2]);
        var (tip, neck, side) = (points[^1], points[^1] - along * 22, new Vector2(along.Y, -along.X) * 15);
        // The shaft stops at the neck so that its round end does not blunt the tip; the tip was
        // saved beforehand.
        points[^1] = neck;
        string shaft = string.Concat(points.Zip(points.Skip(1), (from, to) => Bone(from, 5, to, 5)));
        return pen.Solid(shaft + Polygon([neck + side, tip, neck - side]), hue);
    }

    /// <summary>
    /// Wood fills the top 8 of 18 units, so a cushion below the play must be turned by 180 degrees.
    /// </summary>
    public static void Cushion(Pen pen) => pen.Cel(Block(-50, -9, 100, 18, 5), Cloth, p => p.Flat(Block(-50, -9, 100, 8), Hue.Wood));

    public static void Pocket(Pen pen) => pen.Cel(Oval(0, 0, 46, 22), Cloth).Solid(Oval(0, -1, 32, 12), Hue.Ink);

    public static Sketch Stopwatch(Hue shell) => pen => pen
        .Cel(Block(-13, -54, 26, 13, 5) + Block(-5, -46, 10, 16) + Bone(28, -26, 36, -34, 6), Hue.Steel).Cel(Disc(0, 9, 43), shell)
        .Solid(Disc(0, 9, 30), Hue.White).Flat("M0 9 L0 -21 Q24 -20 29 1 Z", shell.Light(0.4f)).Ink("M0 -12 L0 9 L19 3", 6);

    public static Sketch Shield(Hue field) => pen => pen
        .Cel(Sym("M0 -52 Q22 -38 44 -40 C48 10 30 38 0 53"), Hue.Steel).Cel(Sym("M0 -39 Q16 -29 33 -29 C34 6 22 28 0 40"), field);

    public static void Slash(Pen pen) => pen.Cord("M-38 38 L38 -38", Hue.Red, 11);
}
