/*
 * Builds ornaments as functions of width and height that run past the rectangle, since clipping is
 * left to the caller. Tiled sets a unit on a straight grid, Staggered packs two units into a tile
 * of double height for Tiled, and Strewn scatters units by dice; Stripes, Ripples, Circles, Rays
 * and Web work from the rectangle directly. Count gives the number of repeats. A step divides the
 * span, so it has to be above zero.
 */
using static Corvane.Assets.Sets.Forms;

namespace Corvane.Assets.Sets;

/// <summary>An all-over ornament that covers at least a rectangle centred on the origin; the painter clips it.</summary>
delegate Form Pattern(double width, double height);

/// <summary>The all-over ornaments of cloths, carpets and floors; the argument is the size of one repeat.</summary>
static class Patterns
{
    public static Pattern Stripes(double step) => (w, h) => Box(step / 2, h).Row(Count(w, step), step);

    public static Pattern Squares(double step) => Tiled(step, step, () => Group(Box(step, 1.4), Box(1.4, step)));

    public static Pattern Plaid(double step) =>
        Tiled(step, step, () => Group(Box(step, step / 4), Box(step / 4, step), Box(2, step).At(step / 2, 0)));

    public static Pattern Trellis(double step) => Tiled(step, step, () => Diamond(step, step).Stroke(1.5));

    public static Pattern Argyle(double step) => Tiled(step, step * 1.4, () => Diamond(step, step * 1.4));

    /// <summary>
    /// For hexagons standing one step apart, 0.866 is half the root of 3, the distance between
    /// rows, and 0.577 is 1 over that root, the distance from centre to corner.
    /// </summary>
    public static Pattern Honeycomb(double step) => Staggered(step, step * 0.866, () => Ngon(6, step * 0.577).Stroke(1.4));

    public static Pattern Dots(double step) => Staggered(step, step * 0.866, () => Disc(step * 0.09));

    public static Pattern Scales(double step) => Staggered(step, step / 2, () => Arc(step / 2, 0, 180).Stroke(1.6));

    /// <summary>
    /// 0.707 of the step is half a cell's diagonal, so the rings run through the cell corners and
    /// cross their neighbours.
    /// </summary>
    public static Pattern Rings(double step) => Tiled(step, step, () => Ring(step * 0.707, 1.4));

    public static Pattern Stars(double step) => Tiled(step, step, () => Star(8, step / 2, step * 0.383).Stroke(1.5));

    public static Pattern Herringbone(double step) =>
        Tiled(step, step / 3, () => Route((-step / 2, step / 4), (0, -step / 4), (step / 2, step / 4)).Stroke(step / 12));

    /// <summary>One emblem in offset rows.</summary>
    public static Pattern Damask(Form motif, double step) => Staggered(step, step * 0.6, () => motif.Scale(step / 52));

    /// <summary>
    /// Two extra rows and an index that starts at -1 allow for the waves' swing of 0.45 of a step.
    /// For h 100 and step 40, Count gives 5, so seven rows run from -90 to 150.
    /// </summary>
    public static Pattern Ripples(double step) => (w, h) => Many(Count(h, step) + 2, row =>
        Curve((int)(w / 8), t => ((t - 0.5) * w, (row - 1) * step - h / 2 + 0.45 * step * Math.Sin(t * w / step / 0.9 + row * 0.7)))
            .Stroke(2));

    public static Pattern Circles(double step) => (w, h) => Many((int)(double.Hypot(w, h) / 2 / step), i => Ring((i + 1) * step, 1.8));

    /// <summary>
    /// A wedge takes half of its share of the circle, so rays and gaps are equally wide: 36 rays
    /// are 5 degrees each and 10 apart. The radius is half the diagonal, so they reach the corners.
    /// </summary>
    public static Pattern Rays(int count) => (w, h) => Wedge(double.Hypot(w, h) / 2, -90.0 / count, 180.0 / count).Around(count);

    public static Pattern Web(double step) => (w, h) =>
        Group(Many((int)(w / step / 1.7), i => Ngon(12, (i + 1) * step)), Route((0, 0), (w, 0)).Around(12)).Stroke(1.4);

    /// <summary>Irregular patches, as of camouflage or wear.</summary>
    public static Pattern Patches(double step) => Strewn(step, dice => dice.Blob(step * 0.42, step * 0.26, 0.5));

    public static Pattern Fractures(double step) => Strewn(step, dice => dice.Crack(step * 1.3, step / 12).Stroke(1.3));

    /// <summary>One emblem dropped at random angles and sizes.</summary>
    public static Pattern Tossed(Form motif, double step) => Strewn(step, dice => motif.Scale(step / 60 * dice.Range(0.45, 1)));

    /// <summary>
    /// Count is rounded up to an odd number: a width of 100 at a step of 40 gives 3.5, then 4, then
    /// 5 columns.
    /// </summary>
    static Pattern Tiled(double stepX, double stepY, Func<Form> unit) => (w, h) =>
        unit().Grid(Count(w, stepX), Count(h, stepY), stepX, stepY);

    /// <summary>
    /// The second unit sits half a step across and one row down, so a tile spans two rows. The
    /// rectangle is enlarged by one step each way to make up for that shift.
    /// </summary>
    static Pattern Staggered(double stepX, double stepY, Func<Form> unit) => (w, h) =>
        Tiled(stepX, 2 * stepY, () => Group(unit(), unit().At(stepX / 2, stepY)))(w + stepX, h + stepY);

    static Pattern Strewn(double step, Func<Dice, Form> unit) => (w, h) =>
    {
        // Made inside the call, so no draws carry over from one pattern to the next.
        var dice = new Dice("strewn");
        int columns = Count(w, step);
        // Up to a third of a step off its cell, so units stay roughly even. The arguments below
        // are evaluated from left to right: shape, column, row, then angle; reordering them
        // changes the layout.
        double Place(int cell, double span) => (cell + dice.Spread(0.33)) * step - span / 2;
        return Many(columns * Count(h, step), i => unit(dice).At(Place(i % columns, w), Place(i / columns, h), dice.Angle));
    };

    /// <summary>Odd, so that one repeat lies on the origin.</summary>
    static int Count(double span, double step) => (int)Math.Ceiling(span / step + 1) | 1;
}
