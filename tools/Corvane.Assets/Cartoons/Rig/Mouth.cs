/*
 * Draws a mouth at the pen's origin in one of three ways. Any Teeth value, even a negative one,
 * selects an opening; without it, the mouth is a stroke, with painted lips if a lip colour is
 * given. Head chooses the position and size.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>A mouth about its own centre: a closed line, or an opening with teeth down to <paramref name="Teeth"/>.</summary>
sealed record Mouth(string Shape, float? Teeth = null, string? Detail = null)
{
    public static readonly Mouth Smile = new("M-28 -4 Q0 18 28 -4");
    public static readonly Mouth Smirk = new("M-22 3 Q8 12 30 -9");
    public static readonly Mouth Firm = new("M-22 5 Q0 1 22 4");
    public static readonly Mouth Frown = new("M-23 12 Q0 -6 23 12");
    public static readonly Mouth Wobble = new("M-26 11 Q-17 -2 -8 5 Q0 11 8 4 Q17 -2 26 11");
    public static readonly Mouth Grin = new("M-36 -8 Q0 2 36 -8 C28 30 -28 30 -36 -8 Z", 9);
    public static readonly Mouth Sneer = new("M-28 0 Q6 2 38 -13 C36 22 -12 26 -28 0 Z", 30, "M-20 6 Q10 12 34 -1");
    public static readonly Mouth Laugh = new("M-38 -10 Q0 -2 38 -10 C36 44 -36 44 -38 -10 Z", 4);
    public static readonly Mouth Gasp = new(Oval(0, 11, 15, 18), -1);
    public static readonly Mouth Wail = new("M-30 24 C-30 -16 30 -16 30 24 Q0 16 -30 24 Z", 1);
    public static readonly Mouth Grit = new("M-34 18 C-40 -14 40 -14 34 18 Q0 13 -34 18 Z", 30,
        "M-32 7 Q0 2 32 7 M-14 -4 L-14 15 M12 -4 L12 15");

    public void Draw(Pen pen, Hue skin, Hue? lips)
    {
        if (Teeth is { } teeth)
        {
            DrawOpen(pen, teeth, lips);
        }
        else if (lips is { } lipstick)
        {
            // One fixed lip shape serves all closed mouths, and Shape is stroked across it as the
            // parting line.
            pen.Flat("M-20 3 Q-10 -9 0 -3 Q10 -9 21 1 Q16 19 0 19 Q-14 19 -20 3 Z", lipstick).Line(Shape, lipstick.Dark(0.15f), 7);
            pen.Line(Shape, lipstick.Dark(0.75f), 3).Line("M-8 13 L0 14", lipstick.Light(0.6f), 2.5f);
        }
        else
        {
            pen.Line(Shape, skin.Shade.Dark(0.8f), 4.5f).Line("M-8 20 Q1 23 10 19", skin.Shade, 4);
        }
    }

    void DrawOpen(Pen pen, float teeth, Hue? lips)
    {
        if (lips is { } lipstick)
        {
            // The strokes narrow from 13 to 6 before the fill covers their inner halves, which
            // leaves a 3.5 rim of lipstick outside a 3 dark edge.
            pen.Line(Shape, lipstick, 13);
        }
        pen.Line(Shape, 0x3c1022, 6).Flat(Shape, 0x64162e);
        using var opening = pen.Within(Shape);
        // The curve's middle falls exactly at teeth: for Grin's 9, the sides are at 3 and the
        // control point at 15. A value of 30 fills the openings of Sneer and Grit with white.
        pen.Flat(Oval(3, 29, 22, 14), 0xf2667c).Flat($"M-44 -20 L44 -20 L44 {teeth - 6} Q0 {teeth + 6} -44 {teeth - 6} Z", Hue.White);
        if (Detail != null)
        {
            pen.Line(Detail, 0xa79bb5, 2);
        }
    }
}
