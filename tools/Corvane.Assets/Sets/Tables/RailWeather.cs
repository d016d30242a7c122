/*
 * Walks an outline, drops the stops near a pocket, lets the dice keep about 42 in 100 of the rest,
 * and paints the set's one kind of weathering at each. TablePainter calls it last, so the patches
 * lie over the finished rails and irons. The stops are filtered lazily, so the draws that choose a
 * stop and size its patch alternate, and an added or moved draw changes later patches.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Paints what has settled or grown on a table's outer edge, in patches that keep clear of the pockets.</summary>
static class RailWeather
{
    public static void Paint(Easel table, SetDesign set, Form edge, IReadOnlyList<TableOutline.Mouth> pockets)
    {
        // Measured from the pocket's centre, whatever its radius: on the outline 58.7 out, the
        // side pocket at (500, -27) clears stops from about x 454 to 546.
        var stops = edge.Walk(46).Where(stop => pockets.All(pocket => double.Hypot(stop.X - pocket.X, stop.Y - pocket.Y) > 56));
        foreach (var (x, y, turn) in stops.Where(_ => table.Dice.Chance(0.42)))
            Patch(table.At(x, y, turn, table.Dice.Range(0.75, 1.15)), set.Table.Weathering, set.Palette.Accent);
    }

    /// <summary>
    /// Sizes here are before the scale Paint has set on the easel, so 24 comes out as 18 to 27.6.
    /// </summary>
    static void Patch(Easel p, Weathering weathering, Colour accent)
    {
        var dice = p.Dice;
        var spread = Oval(24, 7);
        // The arms work by painting; their result only gives the switch a value. A weathering
        // without an arm leaves the edge bare.
        _ = weathering switch
        {
            Weathering.Snow => p.Solid(dice.Blob(36, 9, 0.3, 12), Stuff.Snow, 4, 1.5),
            Weathering.Sand => p.Fill(dice.Blob(30, 5), "#e8cd96b0", 3)
                .Scatter(Oval(40, 10), 60, grain => grain.Fill(Disc(0.6), "#f6e4b8")),
            Weathering.Grease => p.Fill(dice.Blob(20, 6, 0.5), "#1a0e0690", 2).Solid(Ngon(6, 4.5) - Disc(2), Stuff.Steel, 1, 1),
            Weathering.Moss => p.Scatter(spread, 26, tuft => tuft.Solid(dice.Blob(5, 4), Stuff.Sand(dice.Vary("#4f8a2c", 0.3)), 2)),
            Weathering.Ivy => p.Fill(dice.Crack(64, 3).At(-32, 0).Stroke(1.4), "#3c3018")
                .Scatter(spread, 9, leaf => leaf.Solid(Leaf(13, 9), dice.Vary("#3f9a3c", 0.3), 2, 1.2)),
            Weathering.Blossoms => p.Scatter(Oval(16, 5), 4, leaf => leaf.Solid(Leaf(13, 6), "#4a9c48", 1.5, 1))
                .Scatter(Oval(15, 5), 3, bloom => bloom.Solid(Motifs.Blossom.Scale(0.7), accent.Light(0.3), 1, 1)
                .Fill(Disc(1.5), "#e8902c")),
            Weathering.Barnacles => p.Scatter(Oval(17, 6), 6, shell =>
                shell.Solid(Scallop(7, 4.6, 1), Stuff.Stone(dice.Pick("#e6dcc8", "#f08c78")), 2, 1).Fill(Disc(1.5), "#4a3438")),
            Weathering.Crystals => p.Scatter(Oval(9, 3), 5, shard =>
                shard.Solid("M0 -3L13 -3.6L19 0L13 3.6L0 3Z", Stuff.Ice(accent), 1.4, 1.5).Fill("M0 0H19L13 3.6L0 3Z", Shade(0.2))),
            Weathering.Cobwebs => p.At(0, -5).Fill((Patterns.Web(6)(40, 40) & Wedge(24, 15, 150)).Scale(1.2, 1), White(0.3)),
            _ => p,
        };
    }
}
