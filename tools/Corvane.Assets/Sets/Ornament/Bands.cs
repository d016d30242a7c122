/*
 * Builds ornaments as functions of length and height, so that one drawing fits whatever strip a
 * painter asks for. Pinstripes and Tube stretch plain boxes; the others hand a cell 10 high to
 * Repeat, which sets it in a row and scales the row to the strip. Pen and Cut wrap path data as
 * stroked or filled cells. Cells are built when the returned Band is called, and no state is kept
 * between calls.
 */
using static Corvane.Assets.Sets.Forms;

namespace Corvane.Assets.Sets;

/// <summary>A running ornament that fills a strip along x, centred on the origin.</summary>
delegate Form Band(double length, double height);

/// <summary>The running ornaments of rails, cues, rugs and friezes. Each unit is drawn 10 high and repeated to fit.</summary>
static class Bands
{
    /// <summary>
    /// Three lines, 0.13 of the height thick and 0.32 apart, take up 0.77 of the height and leave a
    /// margin at both edges.
    /// </summary>
    public static Band Pinstripes => (length, height) => Box(length, height * 0.13).Grid(1, 3, 0, height * 0.32);
    public static Band Tube => (length, height) => Box(length, height * 0.2, height * 0.1);
    public static Band Rope => Repeat(5, Pen("M-3.6 3C-1 3 1 -3 3.6 -3", 2.7));
    public static Band Beads => Repeat(12, () => Group(Disc(2.9).At(-2.6, 0), Oval(1, 2.2).Row(2, 2.6).At(3.4, 0)));
    public static Band Rivets => Repeat(13, () => Disc(1.5).Grid(1, 2, 0, 7));
    public static Band Bulbs => Repeat(11, () => Disc(2.7));
    /// <summary>
    /// The foot line runs from -6.6 to 6 in a cell 12 wide, so it laps 0.6 over the next cell and
    /// the key reads as one unbroken line.
    /// </summary>
    public static Band Key => Repeat(12, Pen("M-6.6 4.3H3.6V-4.3H-3.6V1.2H0.4V-1.4M3 4.3H6", 1.35, sharp: true));
    public static Band Steps => Repeat(18, Pen("M-9 4H-6V0H-3V-4H3V0H6V4H9M0 4.6V0.6", 1.6, sharp: true));
    public static Band Chevrons => Repeat(7, Cut("M-4 -4.6H-0.6L4 0L-0.6 4.6H-4L0.6 0Z"));
    public static Band Hazard => Repeat(11, Cut("M-6 5L-0.4 -5H5.2L-0.4 5Z"));
    public static Band Zigzag => Repeat(10, Pen("M-5 -0.6L0 -4.2L5 -0.6M-5 4.2L0 0.6L5 4.2", 1.3));
    public static Band Teeth => Repeat(8, Cut("M-4 -5H4L0 5Z"));
    public static Band Icicles => Repeat(17, Cut("M-8.6 -5H8.6L7 1L5.2 -3L2.6 6L0.4 -3L-1.6 0L-3.4 -3.4L-6 3.4Z"));
    public static Band Scallops => Repeat(11, Cut("M-5.5 -5H5.5C5.5 5 -5.5 5 -5.5 -5Z"));
    public static Band Battlements => Repeat(16, Cut("M-5 -5H5V3H-5Z"));
    public static Band Checks => Repeat(10, Cut("M-5 -5H0V0H-5ZM0 0H5V5H0Z"));
    public static Band Lozenges => Repeat(15, () => Group(Diamond(11, 8).Stroke(0.9, sharp: true), Diamond(5, 3.6), Disc(0.9).At(7.5, 0)));
    public static Band Harlequin => Repeat(9, () => Diamond(8.6, 10));
    public static Band Waves =>
        Repeat(13, Cut("M-6.5 4.6V3C-2 3 -3 -4.6 2.4 -4.6C5.6 -4.6 6.4 -1 4 0C4 -2.4 1 -2.4 1 0C1 2.4 4 3 6.5 3V4.6Z"));
    public static Band Ripples => Repeat(20, () => Svg("M-10 0Q-5 -3.6 0 0T10 0").Grid(1, 3, 0, 3).Stroke(0.95));
    public static Band Braid => Repeat(16, Pen("M-8 0C-5 -5 -3 -5 0 0S5 5 8 0M-8 0C-5 5 -3 5 0 0S5 -5 8 0", 1.6));
    /// <summary>
    /// The small link is centred on 7.5, half the step, and reaches from 3 to 12. It so laps over
    /// the next ring, which starts at 10.
    /// </summary>
    public static Band Chain => Repeat(15, () => Group(Box(10, 6, 3).Stroke(1.7), Box(9, 2, 1).At(7.5, 0)));
    public static Band Net => Repeat(5, Pen("M-5 -5L5 5M-5 5L5 -5", 0.6));
    public static Band Scales => Repeat(4.6, () => Arc(3, -70, 140).Grid(1, 2, 0, 5).Stroke(0.9));
    /// <summary>
    /// Five petals spread from one foot at 31 degrees apart, with the middle one upright. Their
    /// lengths are 7.8, 8.6, 9.4, 8.6 and 7.8.
    /// </summary>
    public static Band Fans => Repeat(15, () => Many(5, i => Petal(9.4 - Math.Abs(i - 2) * 0.8, 2.7).At(0, 4.6, -90 + 31 * (i - 2))));
    public static Band Arches => Repeat(10, Pen("M-4 5V0C-4 -3 -1 -2.6 0 -5C1 -2.6 4 -3 4 0V5M0 1V3", 1.1));
    public static Band Laurel => Repeat(6.4, () => Group(Leaf(8, 3.2).At(-4, 0, -33), Leaf(8, 3.2).At(-4, 0, 33)));
    public static Band Feathers => Repeat(2.8, Pen("M2.6 -4.6L-2 0L2.6 4.6", 0.9));
    public static Band Bamboo => Repeat(22, () => Group(Box(19.4, 4.4, 1.4).At(0, -2.5), Box(19.4, 4.4, 1.4).At(7, 2.5)));
    /// <summary>
    /// One octave: seven white keys at a pitch of 2.5 make up the step of 17.5. The black keys are
    /// cut out over the gaps at -6.25, -3.75, 1.25, 3.75 and 6.25; the jump after the second skips
    /// the gap at -1.25, where a piano has none.
    /// </summary>
    public static Band Keys =>
        Repeat(17.5, () => Box(2.2, 10).Row(7, 2.5) - Many(5, i => Box(1.7, 6.2).At(i * 2.5 + (i < 2 ? -6.25 : -3.75), -2)));
    public static Band Treads => Repeat(7, () => Group(Box(5, 1.5, 0.7).At(0, -2.5, 40), Box(5, 1.5, 0.7).At(3.5, 2.5, -40)));
    public static Band Stitches => Repeat(8, Pen("M-2.4 -2.4L2.4 2.4M-2.4 2.4L2.4 -2.4M-2.4 -4.8H2.4M-2.4 4.8H2.4", 0.9));
    public static Band Hexes => Repeat(9.4, () => Ngon(6, 4.5).Stroke(0.9));
    public static Band Vents => Repeat(26, () => Group(Box(1.3, 8, 0.6).Row(5, 2.6).At(-5, 0), Box(8, 3, 1.5).At(7.4, 0)));
    /// <summary>
    /// The sine only serves to make uneven heights, between 2.4 and 10: the first bar is 2.4 high,
    /// the second about 9.6.
    /// </summary>
    public static Band Levels => Repeat(24, () => Many(8, i => Box(1.9, 2.4 + 7.6 * Math.Abs(Math.Sin(i * 1.9)), 0.6).At(i * 3 - 10.5, 0)));
    public static Band Pulse => Repeat(26, Pen("M-13 0H-6L-4 -2L-2 3L1 -4.6L3.4 4.6L5 0H13", 1));
    public static Band Runes =>
        Repeat(30, Pen("M-13 4V-4L-9.6 -2L-13 0L-9.6 4M-4 4V-4M-6.4 -4L-4 -1L-1.6 -4M2 4V-4L4 -1L6 -4V4M10 -4V4M10 -2L13 0L10 2", 1));
    public static Band Fissures =>
        Repeat(37, Pen("M-18.5 0L-14 -2.6L-9 1.6L-4 -1L1 3L6 -2L12 1.6L18.5 0M-9 1.6L-10.6 4.6M6 -2L4.6 -4.8M12 1.6L14.6 4.4", 1));
    public static Band Flames => Repeat(12, Cut("M-7 4C-3 4 -5 -2 1 -4.8C-0.6 -2 1 -0.6 3 -2.4C2.6 1 5 1 7 -0.6C6.6 3 4 4.8 -7 4.8Z"));
    public static Band Thorns =>
        Repeat(20, () => Group(Svg("M-10 0Q-5 -4 0 0T10 0").Stroke(1.2), Svg("M-7 -1.4L-3 -5.4L-4 -1.4ZM3 1.4L7 5.4L6 1.4Z")));
    public static Band Facets => Repeat(11, Cut("M-5 4.6L0 -4L5 4.6ZM0.6 -4.6H10.4L5.5 4Z"));
    public static Band Bubbles =>
        Repeat(19, () => Group(Ring(3, 0.8).At(-5, 1), Ring(1.7, 0.7).At(1, -2.6), Ring(2.2, 0.7).At(5.6, 2), Disc(0.8).At(8, -3)));
    public static Band Spots =>
        Repeat(17, () => Group(Arc(2.4, 0, 100).Around(3).At(-4.4, -1.4), Arc(1.9, 40, 120).Around(2).At(4, 2)).Stroke(1.4));
    public static Band Stars =>
        Repeat(22, () => Group(Star(4, 4.8, 1.2).At(-5, 0), Star(4, 2.6, 0.7).At(3, -2.2), Star(4, 2, 0.6).At(7.6, 2.4)));

    /// <summary>
    /// Tracks leave the cell at x 16 on the heights -3 and 3.6, the same at which they enter at
    /// -16, so neighbouring cells connect. Only the tracks are stroked; the pads stay filled.
    /// </summary>
    public static Band Circuit => Repeat(32, () => Group(
        Svg("M-16 -3H-8L-4 1H4M-16 3.6H-10M-3 -3.6H8L11 -3H16M6 3.6H16M9 0.4H13").Stroke(0.8),
        Group(Disc(1.4).At(4, 1), Disc(1.4).At(-10, 3.6), Disc(1.4).At(-3, -3.6), Box(2, 2).At(13, 0.4))));

    public static Band Vine => Repeat(22, () => Group(
        Svg("M-11 0Q-5.5 -5 0 0T11 0").Stroke(0.9), Leaf(6.6, 3.6).At(-8.4, -1.6, 48), Leaf(6.6, 3.6).At(2.6, 1.6, -48),
        Leaf(4.4, 2.4).At(-3, -2, -30), Leaf(4.4, 2.4).At(8, 2, 30)));

    /// <summary>
    /// Half the scroll is drawn, and Around(2) adds the same half turned by 180 degrees.
    /// </summary>
    public static Band Scrolls => Repeat(22, () => Group(
        Group(Spiral(4.2, 1.6).At(-5.6, 0.4, -70), Svg("M-4.2 -3.5Q-1 -2.4 0 0")).Around(2).Stroke(1.1), Leaf(4.4, 2).At(0, 0, -55)
            .Around(2)));

    /// <summary>A row of one emblem.</summary>
    public static Band Of(Form motif, double step = 14) => Repeat(step, () => motif.Scale(0.5));

    /// <summary>
    /// Fits whole cells to the strip. With a step of 12, a strip 610 by 20 has cells 24 wide; 25.4
    /// of them fit, so 25 are set and stretched by 610 / 300 = 2.03 along x and by 2 along y.
    /// </summary>
    static Band Repeat(double step, Func<Form> unit) => (length, height) =>
    {
        // At least one cell, so that a strip shorter than half a cell still shows one, squeezed.
        int count = Math.Max(1, (int)Math.Round(length / (step * height / 10)));
        // Scaling comes after the cell is stroked, so line widths grow with the strip's height
        // too.
        return unit().Row(count, step).Scale(length / (count * step), height / 10);
    };

    /// <summary>
    /// Gives back a function, not a form, as Repeat builds its cell afresh for each strip.
    /// </summary>
    static Func<Form> Pen(string svg, double width, bool sharp = false) => () => Svg(svg).Stroke(width, sharp);

    static Func<Form> Cut(string svg) => () => svg;

    /// <summary>
    /// Converts a literal to Form, so that Stroke, Grid and the like can be called on it.
    /// </summary>
    static Form Svg(string data) => data;
}
