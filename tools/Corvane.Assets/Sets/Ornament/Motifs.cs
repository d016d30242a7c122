/*
 * Draws each emblem as a Form about the origin, with y growing downwards, so -90 degrees points
 * up. Shapes are joined with + or Group and cut away with -, working from left to right, so a part
 * that should survive a cut has to be added after it. Many symmetrical emblems draw only the half
 * at x above 0 and let Mirrored add the other; Around repeats a part about the origin. The
 * properties build a new form on each read.
 */
using static Corvane.Assets.Sets.Forms;

namespace Corvane.Assets.Sets;

/// <summary>The emblems of the sets: bold silhouettes, upright, within 10 units of the origin.</summary>
static class Motifs
{
    public static Form Note => Svg("M-3.6 -6.5L8 -9.5V4H6V-4.6L-1.6 -2.6V6.5H-3.6Z") + Oval(3.6, 2.7).At(-5.1, 6.6, -20)
        + Oval(3.6, 2.7).At(4.5, 4, -20);

    public static Form Anchor => Ring(1.9, 1.3).At(0, -7.4) + Box(1.9, 14).At(0, 1.4) + Box(9, 1.6, 0.8).At(0, -3.4)
        + Svg("M0 10C3 7.6 6.6 7.6 7.8 3.8L9.6 4.6L8.4 -0.6L4 2.4L5.8 3C4.6 5.6 2.6 6.2 0 6.4Z").Mirrored();

    /// <summary>
    /// One arm is drawn upwards and copied to six before the stroke, so all arms share one line
    /// width.
    /// </summary>
    public static Form Snowflake => Svg("M0 0V-9.4M-2.6 -8.2L0 -6L2.6 -8.2M-2.2 -5L0 -3.2L2.2 -5").Around(6).Stroke(1.15);

    /// <summary>
    /// Four pairs of leaves climb the stem in steps of 3.4, shrinking from 9 to 5.4 long, with a
    /// single leaf upright at the tip.
    /// </summary>
    public static Form Fern => Group(Line(0, 10, 0, -6, 0.9), Leaf(6, 3).At(0, -4, -90),
        Many(4, i => Leaf(9 - 1.2 * i, 3.2).At(0.2, 7.4 - 3.4 * i, -35).Mirrored()));

    public static Form Lily => Svg("M0 -10C3.6 -6 3 -2 1.2 2H0ZM2 2C2.6 -4.6 10 -5 9.6 0C9.4 2.6 7 3.2 6 2.6C7.4 0 4.4 -1 3.8 2Z"
        + "M0 2.6H4.2V4.2H0ZM0 4.8H1.2L2 7.4L0 10ZM2 4.8H3.4C3.6 6 4.6 6.4 5.8 6C5.4 8.6 2.4 8.2 2 4.8Z").Mirrored();

    public static Form Crown => Svg("M0 -7L3.4 0L8.6 -4.6L6.8 4.4H0ZM0 5.4H6.8V8H0Z").Mirrored() + Disc(1.5).At(0, -7.8)
        + Disc(1.3).At(8.6, -5.2).Mirrored();

    public static Form Trophy => Svg("M0 -9H5.6C5.6 -2 4 1 1.2 2.2V5.6L4.6 7.4V9.4H0Z").Mirrored()
        + Svg("M5 -7H8.6C8.6 -3 6.6 -1.2 3.4 -0.6").Stroke(1.3).Mirrored();

    /// <summary>
    /// Mirrored binds to the glass alone, so the olive is cut out on one side only.
    /// </summary>
    public static Form Cocktail => Svg("M0 -8H8.4L0.9 1V7.2L5 8.4V9.6H0Z").Mirrored() - Disc(1.7).At(1.4, -4.6);

    public static Form Daisy => Petal(7, 4).At(3, 0).Around(8) + Disc(2.2);

    public static Form Clef => Svg("M0 9H3C9.6 6 3.6 -2 6 -7C7 -9 9 -8 8.6 -6.6M0 -5H5").Stroke(1.7).Mirrored()
        + Box(0.8, 14).Row(3, 2.2).At(0, 2);

    /// <summary>
    /// Six fronds from 155 to 385 degrees, 46 apart, sweep over the top and leave the arc from 25
    /// to 155 degrees free for the trunk.
    /// </summary>
    public static Form Palm => Svg("M-0.8 -3C1 2 0.6 6 -1.4 10H2.4C3.2 5 2.8 1 0.8 -3Z")
        + Many(6, i => Leaf(9.4, 3.6).At(0, -3, 155 + 46 * i));

    public static Form Crosshair => Group(Ring(6.8, 1.5), Box(1.5, 6).At(0, -7).Around(4), Disc(1.5));

    /// <summary>
    /// Three pins are set above the chip and Around(4) carries them to the other sides, twelve in
    /// all.
    /// </summary>
    public static Form Chip => Group(Box(11, 11, 1).Stroke(1.5), Box(5, 5), Box(1.2, 3).Row(3, 3.6).At(0, -8.2).Around(4));

    public static Form Blossom => Svg("M0 -1.6C-5 -4 -4.4 -9 -1.4 -10L0 -8.2L1.4 -10C4.4 -9 5 -4 0 -1.6Z").Around(5) + Disc(1.1);

    public static Form Knot => Group(Leaf(12, 7).At(0, 1.6, -90).Around(3), Disc(5.6)).Stroke(1.2).At(0, 1.5);

    /// <summary>
    /// The cuts widen downwards, from 0.7 to 1.6 high, and their width of 22 is more than the
    /// disc's 19.2, so they go right through.
    /// </summary>
    public static Form Sunset => Disc(9.6) - Many(4, i => Box(22, 0.7 + 0.3 * i).At(0, 0.4 + 2.5 * i));

    public static Form Pine => Svg("M0 -10L4 -4.4H2L6.2 1H3.4L8.2 6.8H1.3V10H0Z").Mirrored();

    public static Form Spade => Svg("M0 -10C3 -5.4 8.6 -2.6 8.6 2C8.6 6.6 3 7.4 0.9 4C1 7 2 8.6 3.6 9.6H0Z").Mirrored();

    public static Form Idol => Svg("M0 -7H2L3 -10L4.6 -7L8 -9L7 -3H9V3H6.6L5 9.6H0Z").Mirrored()
        - Group(Box(3.4, 2.4, 0.6).At(3, -2).Mirrored(), Box(6.4, 2.4, 0.6).At(0, 5.6), Ngon(3, 1.6).At(0, 2));

    /// <summary>
    /// Petals fan out from one foot at 0, 7. The squared distance from the middle shortens them
    /// from 15.4 to 10.9 at the sides, which rounds the shell's edge.
    /// </summary>
    public static Form Shell => Many(7, i => Petal(15.4 - 0.5 * (i - 3) * (i - 3), 3.6).At(0, 7, -90 + 17 * (i - 3)))
        + Box(7, 2.6, 1).At(0, 7.6);

    public static Form Flame => Svg("M0 -10C1 -5 7.4 -3 7.4 3.4C7.4 7.4 4 10 0 10C-4 10 -7.4 7.4 -7.4 3C-7.4 0 -5.6 -2 -4.6 -4.4"
        + "C-3.6 -3 -3.2 -2 -3 -1C-1 -3.6 -1.4 -7 0 -10Z") - Leaf(8, 5.4).At(0, 8.6, -90);

    public static Form Bat => Svg("M0 -2.4L1.6 -5L2.2 -1.6C4 -1.4 5 -3 5.4 -5.4C8 -4.4 10 -1.6 10.4 2C8.6 0.6 7 1 6.4 3.2"
        + "C4.6 1.8 2 2.6 0 6.4Z").Mirrored();

    /// <summary>
    /// The wide oval cuts a track of 2.4 and the thin one then fills 1.1 of it, leaving a gap of
    /// 0.65 on both sides of the ring where it crosses the planet.
    /// </summary>
    public static Form Planet => Disc(5.6) - Oval(9.6, 2.8).Turn(-22).Stroke(2.4) + Oval(9.6, 2.8).Turn(-22).Stroke(1.1);

    public static Form Girih => Group(Star(8, 9.4, 7.2).Stroke(1.2, sharp: true), Star(8, 5.4, 2.9));

    public static Form Helm => Group(Ring(6, 1.7), Line(0, -2, 0, -9.3, 1.3).Around(8), Disc(2.4));

    /// <summary>
    /// The brackets matter: hub and bars are first taken out of the disc that is to be cut away, so
    /// they remain in the wheel. Three bars through the centre make six spokes, and at 12 long they
    /// reach past the opening's radius of 5.4.
    /// </summary>
    public static Form Cog => Gear(9, 10, 2.6) - (Disc(5.4) - Disc(2.4) - Box(1.5, 12).Around(3));

    public static Form Sparkle => Star(4, 10, 2.4) + Star(4, 5.8, 2).Turn(45);

    public static Form Gem => Svg("M-5 -7H5L9.6 -1.6L0 9.4L-9.6 -1.6Z") - Svg("M-10 -1.6H10M0 9L-3.8 -1.6L0 -7.4L3.8 -1.6Z").Stroke(0.7);

    public static Form Tulip => Svg("M0 -10L2.2 -6.6L5 -9C6 -3 4 -0.4 0.7 0V7C2.6 3.6 5.6 2 8.6 2C7.6 7 4 10 0 10Z").Mirrored();

    /// <summary>
    /// Jaw and hole are cut before the turn. Without the outer brackets Turn would move only the
    /// last shape.
    /// </summary>
    public static Form Wrench =>
        (Box(3, 14, 1) + Disc(3.9).At(0, -7.6) + Disc(3).At(0, 8) - Box(3.2, 6).At(0, -10) - Ngon(6, 1.6).At(0, 8.2))
        .Turn(45);

    /// <summary>
    /// Four pips from one corner by Around, and one in the middle, show a five.
    /// </summary>
    public static Form Die => (Box(15, 15, 3) - Group(Disc(1.5).At(4, 4).Around(4), Disc(1.5))).Turn(14);

    public static Form Dumbbell => Group(Box(20, 1.9), Box(2.6, 12, 1).Row(2, 9.4), Box(2.2, 8, 1).Row(2, 15.4)).Turn(-25);

    public static Form Compass => Group(Star(4, 10, 2.3), Star(4, 6.6, 2).Turn(45), Ring(6.8, 0.7));

    public static Form Fish => Svg("M10 0C6 -7 -1 -6.6 -5 -1.4L-10 -5.4L-8.4 0L-10 5.4L-5 1.4C-1 6.6 6 7 10 0Z") - Disc(1).At(5.6, -1);

    public static Form Sabres => Svg("M-7 5C-1 0 4 -5 8.6 -9.6C8 -4 1 3 -5.4 6.6ZM-8.4 2.6L-3.2 8.2L-4.2 9L-6 7.4L-8.4 9.8L-9.8 8.4"
        + "L-7.4 6L-9.4 3.6Z").Mirrored();

    public static Form Headphones => Group(Arc(7.6, 170, 200).Stroke(1.9), Box(4.4, 8.6, 2).Row(2, 13.4).At(0, 4.4));

    public static Form Heart => Svg("M0 -4C2 -10.6 9.6 -9 9.6 -2.8C9.6 2 3.6 5.4 0 9.6Z").Mirrored();

    public static Form Bolt => Svg("M3.6 -10L-6.4 1.8H-1L-3.4 10L6.6 -2.6H1.2Z");

    public static Form Paw =>
        Group(Svg("M0 -0.6C4 -0.6 8 6 5.4 8.2C3.6 9.4 2 8 0 8Z").Mirrored(), Oval(2.1, 3.1).At(3, -5.6, 10).Mirrored(),
        Oval(1.9, 2.8).At(7.6, -1, 28).Mirrored());

    /// <summary>
    /// The star is added after the bite is cut, and so stands inside it.
    /// </summary>
    public static Form Moon => Disc(9.4) - Disc(7.8).At(3.8, -2) + Star(5, 3.6, 1.5).At(4.4, -2);

    public static Form Peaks => Svg("M-10 7L-3 -8L1.4 0.4L4.4 -3.6L10 7Z") - Svg("M-6 -1L-4 1L-2.8 -1.4L-1 1L1 -0.4").Stroke(0.9);

    public static Form Sun => Group(Disc(4.8), Leaf(4.2, 2.4).At(5.8, 0).Around(12));

    public static Form Drop => Svg("M0 -10C2 -5 6.8 -1 6.8 3.4C6.8 7.4 3.6 10 0 10Z").Mirrored() - Arc(4.2, 10, 70).At(0, 3.2).Stroke(1);

    public static Form Lamp => Svg("M-10 -3.4C-7 -3.4 -6 -1 -3 -1.4H5.4C5.6 3 3 4.6 1.4 5L3.6 7.6H-3.6L-1.4 5C-6 4 -7 0 -10 -3.4Z"
        + "M-2.6 -2.2C-2 -5.4 3.6 -5.4 4.2 -2.2Z") + Ring(2.3, 1.1).At(7.2, 0) + Disc(1.1).At(0.8, -5.8);

    public static Form Serpent => Svg("M3 -7C-9 -9 -8 -0.6 0 0C8 0.6 7.6 8.6 -1 7.6C-4 7.2 -6 7 -7.6 9").Stroke(2.7)
        + Leaf(7.4, 5).At(1.6, -7, 12) - Disc(0.6).At(5, -7);

    public static Form Claws => Svg("M3 -10C3.4 -3 1.6 4 -3 10C-1.6 3 0 -3 3 -10Z").Row(3, 5.6);

    /// <summary>
    /// Five lashes at -140 to -40 degrees, 25 apart and even about the upright, start at 7 from the
    /// centre.
    /// </summary>
    public static Form Eye =>
        Group(Leaf(19, 10.6).At(-9.5, 0).Stroke(1.3), Ring(2.6, 2), Many(5, i => Line(7, 0, 9.4, 0, 1).Turn(-140 + 25 * i)));

    /// <summary>
    /// Seven blades of 16.6 degrees at a pitch of 19 leave slits of 2.4. Blades, ring and rivet
    /// share the pivot area near 0, 5, so they have to move together.
    /// </summary>
    public static Form Fan => Many(7, i => Wedge(12, -156 + 19 * i, 16.6)).At(0, 5) - Ring(4.4, 0.9).At(0, 5) + Disc(1.5).At(0, 5.6);

    public static Form Mask => Svg("M0 -2.6C3 -5.6 7 -3.6 10.4 -6C10.4 1 8 5 4.6 5C2.4 5 1.4 2.6 0 2.6Z").Mirrored()
        - Leaf(5.4, 2.8).At(2.2, 0.6, -18).Mirrored();

    /// <summary>
    /// Seven pairs of leaves on a radius of 8 go from 80 degrees, near the foot, up to -46, which
    /// leaves the wreath open at the top.
    /// </summary>
    public static Form Laurel => Many(7, i => Group(Leaf(4.6, 2).At(8, 0, -60), Leaf(4.6, 2).At(8, 0, -125)).Turn(80 - 21 * i)).Mirrored();

    static Form Svg(string data) => data;
}
