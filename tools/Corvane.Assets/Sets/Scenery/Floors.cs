/*
 * Covers areas with repeated pieces, and draws single rugs, inlays and stains. A patterned floor
 * gives Lay its steps, a row shift and a callback that draws one piece; Lay fills the joints,
 * walks a grid centred on the area and calls back for the cells that show. Worn varies a piece's
 * shade. Rug builds on Carpet, with Frame for its border, and Cabochons lays small squares over a
 * finished Tiles floor.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Laid floors, each filling an area, and the rugs and inlays that lie on them.</summary>
static class Floors
{
    /// <summary>
    /// Near-black that lies beneath the pieces and shows in the gaps between them; it also colours
    /// the slots of vents and drains.
    /// </summary>
    static readonly Colour Joints = "#120c10";

    extension(Easel p)
    {
        /// <summary>Boards along x, or at an angle.</summary>
        public Easel Planks(Form area, Stuff wood, double width = 34, double length = 260, double turn = 0) =>
            p.Lay(area, turn, length, width, row => row * 0.382 % 1, (board, _, _) => board
                .Solid(Box(length - 1.4, width - 1.4, 1), wood.Times(board.Dice.Range(0.82, 1.14)), 1.1)
                .Fill(Disc(1).Grid(2, 2, length - 14, width / 2), Shade(0.5)));

        /// <summary>Herringbone blocks.</summary>
        public Easel Parquet(Form area, Stuff wood, double width = 24)
        {
            var block = Box(4 * width - 1, width - 1);
            // The extent along x of a block of length 4 * width lying at 45 degrees. For a width
            // of 24 it is about 67.9, so a pair needs a column step of 135.8, and rows follow at
            // 33.9, the slanted thickness of one block.
            double across = 4 * width * Math.Sqrt(0.5);
            return p.Lay(area, 0, 2 * across, width * Math.Sqrt(2), _ => 0, (pair, _, _) =>
            {
                pair.At(-across / 2, 0, 45).Solid(block, wood.Times(pair.Dice.Range(0.86, 1.16)), 0.9);
                // The second block is lowered by half a row step so that its end meets the side of
                // its neighbour. Its darker range of shades keeps the two directions apart.
                pair.At(across / 2, width * Math.Sqrt(0.5), -45).Solid(block, wood.Times(pair.Dice.Range(0.72, 1)), 0.9);
            });
        }

        /// <summary>Square tiles; two materials make a chequerboard.</summary>
        public Easel Tiles(Form area, double size, Stuff first, Stuff? second = null, double turn = 0) =>
            p.Lay(area, turn, size, size, _ => 0, (tile, column, row) =>
                tile.Solid(Box(size - 1.6, size - 1.6, 1.5), tile.Worn((column + row) % 2 == 0 ? first : second ?? first, 0.06), 1.3));

        /// <summary>Octagons with a small square where four meet.</summary>
        public Easel Cabochons(Form area, double size, Stuff large, Stuff small) =>
            p.Tiles(area, size, large).Lay(area, 0, size, size, _ => 0, (tile, _, _) =>
                tile.At(-size / 2, -size / 2).Fill(Ngon(4, size * 0.22 + 1.6), Joints)
                    .Solid(Ngon(4, size * 0.22), small, 1.3), joints: false);

        // Size is the width across the flats. Rows are 0.866 of it apart and odd ones move by half
        // a tile, while 0.577 of it is the distance to a corner. Using row & 1 gives 1 for
        // negative odd rows too, where % would give -1.
        public Easel Hexagons(Form area, double size, params Stuff[] stuffs) =>
            p.Lay(area, 0, size, size * 0.866, row => (row & 1) / 2.0, (tile, _, _) =>
                tile.Solid(Ngon(6, size * 0.577 - 1), tile.Worn(tile.Dice.Pick(stuffs), 0.08), 1.6));

        public Easel Bricks(Form area, Stuff stuff, double length = 44, double width = 20, double turn = 0) =>
            p.Lay(area, turn, length, width, row => (row & 1) / 2.0, (brick, _, _) =>
                brick.Solid(Box(length - 2.4, width - 2.4, width / 7), brick.Worn(stuff, 0.18), width / 10));

        /// <summary>Hand-cut stones over soil or moss; small ones are cobbles.</summary>
        public Easel Flagstones(Form area, Stuff stone, Colour soil, double size = 84) =>
            p.Coat(area, Stuff.Stone(soil)).Lay(area, 0, size, size * 0.72, row => row * 0.382 % 1, (slab, _, _) =>
            {
                // Eight corners make a rectangle with its corners nipped off, each moved a little
                // by the dice. Select is lazy: the throws happen when the sequence is walked, so
                // walking it twice would give two different slabs.
                var corners = new[] { (-1, -0.7), (-0.72, -1.0), (0.76, -1.0), (1, -0.66), (1, 0.7), (0.74, 1.0), (-0.76, 1.0), (-1, 0.68) }
                    .Select(c => ((c.Item1 + slab.Dice.Spread(0.07)) * size * 0.475, (c.Item2 + slab.Dice.Spread(0.09)) * size * 0.335));
                slab.Solid(Poly(corners), slab.Worn(stone, 0.16), size / 24);
            }, joints: false);

        /// <summary>Riveted sheets, some of them treaded or vented.</summary>
        public Easel Plating(Form area, Stuff metal, double size = 128) =>
            p.Lay(area, 0, size, size, _ => 0, (plate, _, _) =>
            {
                plate.Solid(Box(size - 2.4, size - 2.4, 4), plate.Worn(metal, 0.1), 1.8)
                    .Solid(Disc(2.2).Grid(2, 2, size - 16, size - 16), metal, 1.4, 1);
                // The second chance is thrown only if the first fails, so about 30% of plates are
                // treaded, 14% (0.2 of the remaining 0.7) vented and 56% plain.
                if (plate.Dice.Chance(0.3))
                    plate.Solid(Bands.Treads(size - 30, 14).Grid(1, (int)(size - 24) / 15, 0, 15), metal.Times(1.2), 0.9, 0.6);
                else if (plate.Dice.Chance(0.2))
                    plate.Hollow(Box(size * 0.55, 4, 2).Grid(1, 6, 0, 9), Joints, 1);
            });

        public Easel Carpet(Form area, Colour pile, Pattern figure, Colour thread)
        {
            // The figure is made to the size of the bounds and centred on them, then clipped, so
            // the area may have any shape. The textures go back to p and cover pile and figure
            // alike.
            var box = area.Bounds;
            p.Fill(area, pile).Within(area).At(box.MidX, box.MidY).Fill(figure(box.Width, box.Height), thread);
            return p.Texture(area, Grain.Clouds, 0.2).Texture(area, Grain.Speckle, 0.35);
        }

        /// <summary>A fringed rug with an ornamented border and a damask of the motif.</summary>
        public Easel Rug(double width, double height, Colour field, Colour border, Colour thread, Band band, Form motif)
        {
            // The border is a seventh of the shorter side, between 12 and 34: a rug of 200 by 140
            // gets 20. The shorter side must be more than 24, or nothing is left for the inner
            // field.
            double edge = Math.Clamp(Math.Min(width, height) / 7, 12, 34);
            var whole = Box(width, height, 2);
            var inner = Box(width - 2 * edge, height - 2 * edge);
            p.Fill(Box(width + 14, 1.4).Grid(1, (int)(height / 3.5), 0, 3.5), "#d9c9a4c0").Solid(whole, Stuff.Cloth(border), 1.5, 1.5)
                .Carpet(inner, field, Patterns.Damask(motif, edge * 2), thread.Faded(0.4));
            // Taking one edge off the width and height centres the ornament in the middle of the
            // border. Frame keeps clear of the corners, and the four motifs fill them.
            return p.Fill(Group(inner.Stroke(2), Box(width - 7, height - 7)
                .Stroke(1.6), Frame(band, width - edge, height - edge, edge * 0.56)), thread)
                .Fill(motif.Scale(edge / 32).Grid(2, 2, width - edge, height - edge), thread).Texture(whole, Grain.Speckle, 0.3);
        }

        /// <summary>A round inlay or rug: a rayed disc with a ring of ornament and the motif in the middle.</summary>
        public Easel Medallion(double radius, Stuff ground, Stuff inlay, Form motif) => p
            .Solid(Disc(radius), ground, 1.5, 1)
            .Coat(Star(16, radius * 0.74, radius * 0.46), ground.Times(0.7))
            .Solid(Group(Ring(radius * 0.96, radius / 30), Ring(radius * 0.76, radius / 50), Ring(radius * 0.42, radius / 40)), inlay, 1)
            .Solid(Group(motif.Scale(radius / 150).At(0, -radius * 0.86).Around(20), motif.Scale(radius / 30)), inlay, 1.2);

        /// <summary>A pelt or a shaggy rug.</summary>
        public Easel Fur(double rx, double ry, Colour colour)
        {
            // The same random outline serves as hide and as scatter area. The number of tufts
            // grows with the size: radii of 60 and 45 give 300.
            var hide = p.Dice.Blob(rx, ry, 0.16, 12);
            return p.Solid(hide, Stuff.Cloth(colour.Times(0.85)), 6, 2).Scatter(hide, (int)(rx * ry / 9), tuft =>
                tuft.Fill(Leaf(11, 2.6), p.Dice.Vary(colour, 0.14)));
        }

        public Easel Drain(double radius = 26) => p.Hollow(Disc(radius + 3), Joints, 2).Solid(Disc(radius), Stuff.Iron, 2)
            .Hollow(Box(3, 2 * radius, 1).Row((int)(radius / 3.5), 7) & Disc(radius * 0.72), Joints, 1);

        /// <summary>A spill, a scorch or a worn patch.</summary>
        public Easel Stain(double radius, Colour colour) => p.Fill(p.Dice.Blob(radius, radius * 0.7, 0.45, 11), colour, radius / 9);

        /// <summary>Blotches of dirt or sheen over a whole floor, so that it does not look printed.</summary>
        public Easel Weathered(Form area, double depth = 0.3) => p.Texture(area, Grain.Clouds, depth, 2.2);

        // Scales the shade by 1 plus a throw within the reach. The dice are those of the easel it
        // is called on, so a piece calls it on its own cell.
        Stuff Worn(Stuff stuff, double reach) => stuff.Times(1 + p.Dice.Spread(reach));

        // Shift returns a row's offset as a fraction of stepX. Piece gets an easel moved to its
        // cell, clipped to the area, with the column and row, which are negative on one side of
        // the centre. The easel returned is p, without the clip or the turn.
        Easel Lay(Form area, double turn, double stepX, double stepY, Func<int, double> shift, Action<Easel, int, int> piece,
            bool joints = true)
        {
            // Callers pass false when a ground is already down, such as soil or a tiled floor,
            // which this fill would hide.
            if (joints)
                p.Fill(area, Joints).Cover(area);
            // A dry run skips the pieces, so they must not draw on the chance that places everything else.
            var frame = p.Ground.WithOwnDice().Within(area).At(area.Bounds.MidX, area.Bounds.MidY, turn);
            // Measures the area in the grid's own axes by centring it and undoing the turn. An
            // area of 300 by 100 with a turn of 90 gives 100 by 300.
            var box = area.At(-area.Bounds.MidX, -area.Bounds.MidY).Turn(-turn).Bounds;
            // Counts the steps from the centre to one side, plus two to make up for the truncation
            // and the row shift. A width of 300 at a step of 44 gives 3 + 2, so columns run from
            // -5 to 5.
            int columns = (int)(box.Width / 2 / stepX) + 2;
            int rows = (int)(box.Height / 2 / stepY) + 2;
            for (int row = -rows; row <= rows; row++)
            {
                for (int column = -columns; column <= columns; column++)
                {
                    var cell = frame.At((column + shift(row)) * stepX, row * stepY);
                    // Skips cells out of view; the longer step serves as the margin, so that
                    // pieces reaching in from outside are still drawn.
                    if (cell.Shows(Math.Max(stepX, stepY)))
                        piece(cell, column, row);
                }
            }

            return p;
        }
    }

    /// <summary>An ornament along the four sides of a rectangle, clear of its corners.</summary>
    public static Form Frame(Band band, double width, double height, double thickness) => Group(
        band(width - 2 * thickness, thickness).At(0, -height / 2).Around(2),
        band(height - 2 * thickness, thickness).At(-width / 2, 0, -90).Around(2));
}
