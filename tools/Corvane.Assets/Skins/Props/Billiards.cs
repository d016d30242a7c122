/*
 * Paints pool props as extension methods on Painter. Ball and PlainBall only supply a surface
 * callback; Sphere sets up a space where the ball has radius 50 about the origin, clips to it,
 * runs the callback and lays light and shadow over the result. Cue works in a space of its own
 * that starts at the tip, and Chalk paints straight into the caller's box.
 */
using static Corvane.Assets.Shape;

namespace Corvane.Assets.Skins;

/// <summary>Balls, cues and chalk, seen from the side.</summary>
public static class Billiards
{
    /// <summary>The cue ball, then balls 1 to 8; the stripes repeat 1 to 7.</summary>
    static readonly Colour[] Colours = ["#f3f0ea", "#ffc414", "#1f5fe8", "#ee2b33", "#7a35d0", "#ff7a1a", "#14a04e", "#9c2230", "#20202e"];

    /// <summary>A numbered ball, or the cue ball for 0, rolled by some degrees.</summary>
    public static void Ball(this Painter p, float x, float y, float radius, int number, float degrees = 0) =>
        Sphere(p, x, y, radius, () =>
        {
            // Stripes borrow the solids' entries: 9 reads index 1 and 15 reads index 7. The array
            // holds nine colours, so a number below 0 or above 16 throws.
            var colour = Colours[number > 8 ? number - 8 : number];
            p.Canvas.Wash(number > 8 ? Colours[0] : colour);
            // Turning the canvas here rolls the band and the digits, while the shading that Sphere
            // adds later stays put.
            p.Canvas.RotateDegrees(degrees);
            if (number > 8)
                p.Canvas.Fill(Path("M-60-25Q0-42 60-25V25Q0 40-60 25z"), colour);
            if (number == 0)
                return;
            p.Canvas.Fill(Circle(-2, -2, 24), "#fffdf6");
            p.Canvas.Fill(Text($"{number}", p.IsToon ? Typefaces.Display : Typefaces.Heavy, number > 9 ? 30 : 40, -2, -2), "#17142a");
        });

    /// <summary>A ball of one colour.</summary>
    public static void PlainBall(this Painter p, float x, float y, float radius, Colour colour) =>
        Sphere(p, x, y, radius, () => p.Canvas.Wash(colour));

    /// <summary>
    /// The x axis runs from the tip at 0 to the butt at the cue's length, so parts are given as
    /// shares of that length.
    /// </summary>
    public static void Cue(this Painter p, SKPoint tip, SKPoint butt, float width, Hue grip)
    {
        var along = butt - tip;
        float length = along.Length;
        SKPath Part(float from, float to) => Polygon(
            from * length, -Half(from), to * length, -Half(to), to * length, Half(to), from * length, Half(from));
        // Half the thickness at a share of the length: a width of 10 gives 2.2 at the tip and 5 at
        // the butt.
        float Half(float share) => width * (0.22f + 0.28f * share);
        (float From, Colour Colour)[] bands =
        [
            (0, "#3aa0f0"), (0.018f, p[Hue.Paper]), (0.05f, "#f0c586"), (0.52f, p[Hue.Gold]), (0.545f, p[grip]), (0.72f, p[Hue.Gold]),
            (0.735f, p[grip].Darker(0.55f)), (0.92f, p[Hue.Gold]), (0.935f, p[grip]), (0.985f, p[Hue.Outline]),
        ];
        using var placed = p.Canvas.At(tip.X, tip.Y, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
        // The lit side is the upper one, whichever way the cue points.
        p.Canvas.Scale(1, along.X < 0 ? -1 : 1);
        var whole = Part(0, 1).Rounded(width * 0.25f);
        // Stroked before the clip is set, or the outer half of the line would be cut away.
        p.Canvas.Stroke(whole, p[Hue.Outline], Math.Min(width * 0.6f, p.Weight * (p.IsToon ? 1.5f : 0.4f)));
        using var clip = p.Canvas.Clip(whole);
        // A band is filled from its start right to the butt and the next covers the rest, so
        // starts must ascend: gold from 0.52 shows only up to 0.545. The extra height overshoots
        // the clip.
        foreach (var (from, colour) in bands)
            p.Canvas.Fill(Part(from, 1).Scaled(1, 1.2f), colour);
        p.Canvas.Fill(Polygon(length * 0.48f, 0, length * 0.52f, -Half(0.4f), length * 0.52f, Half(0.4f)), p[grip]);
        p.Canvas.Fill(whole.Scaled(1, 0.5f).Moved(0, width * 0.33f), "#1a083055", blur: p.IsToon ? 0 : width * 0.1f);
        p.Canvas.Fill(whole.Scaled(1, 0.18f).Moved(0, -width * 0.15f), "#ffffff90", blur: p.IsToon ? 0 : width * 0.05f);
    }

    /// <summary>A cube of chalk in a box of 100 units.</summary>
    public static void Chalk(this Painter p)
    {
        p.Solid(Polygon(12, 30, 50, 10, 88, 30, 88, 72, 50, 93, 12, 72).Rounded(5), Hue.Sky);
        // Covers all of the block but its upper face, which stays in the first colour.
        p.Solid(Polygon(12, 42, 50, 62, 88, 42, 88, 72, 50, 93, 12, 72).Rounded(3), Hue.Navy);
        p.Canvas.Fill(Oval(50, 31, 18, 9), Ink.Down(p[Hue.Sky].Shade(1.6f), p[Hue.Sky]));
        p.Canvas.Stroke(Line(50, 64, 50, 90), "#ffffff60", 2);
    }

    /// <summary>Shades a surface that is painted about the origin with a radius of 50.</summary>
    static void Sphere(Painter p, float x, float y, float radius, Action surface)
    {
        var c = p.Canvas;
        // Drawn before the scaling, so in the caller's units. The cap keeps small balls from
        // drowning in outline: with a weight of 2, radius 50 gets 2.35 but radius 5 gets 0.8, not
        // 1.675.
        if (p.IsToon)
            c.Fill(Circle(x, y, radius + Math.Min(p.Weight * 0.8f + radius * 0.015f, radius * 0.16f)), p[Hue.Outline]);
        using var placed = c.At(x, y, 0, radius / 50);
        using var clip = c.Clip(Circle(0, 0, 50));
        // A scope without any offset, so that a rotation made by the surface ends before the
        // shading.
        using (c.At(0, 0))
            surface();
        if (p.IsToon)
        {
            c.Wash(Ink.Radial(-16, -20, 80, "#ffffff38", "#ffffff00", "#2a1a8030"));
            // Clipping outside a disc shifted up and left leaves a crescent of shade at the lower
            // right.
            using (c.Clip(Circle(-7, -10, 50), outside: true))
                c.Wash("#241a7048");
            c.Stroke(Arc(0, 0, 45, 15, 70), "#ffffff40", 3.5f);
            c.Fill(Oval(0, -39, 14, 6).Turned(-38), "#ffffffe8");
            c.Fill(Circle(0, -40, 3.2f).Turned(-72), "#ffffffe8");
            return;
        }
        c.Wash(Ink.Radial(-14, -18, 74, (0, "#fff4dc30"), (0.4f, "#10062400"), (0.75f, "#10062470"), (1, "#0a0418d8")));
        using (c.Clip(Circle(-4, -5, 51), outside: true))
            c.Stroke(Arc(0, 0, 50, 0, 110), "#b89cff70", 6, blur: 2);
        c.Fill(Oval(0, -30, 30, 16).Turned(-25), Ink.Diagonal("#ffffff58", "#ffffff00"), blur: 1.5f);
        c.Fill(Oval(0, -35, 9, 5).Turned(-36), "#fffffff0", blur: 1.2f);
    }
}
