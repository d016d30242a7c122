/*
 * Builds plants from repeated leaf shapes, laid from the outside or bottom inwards so that later
 * leaves cover earlier ones. Foliage is the base of Bush, and Bush of Tree; Flower serves Bush,
 * FlowerBed and Cactus. Rosettes turn each leaf by GoldenAngle, and p.Dice varies colours, angles
 * and sizes so that repeated plants differ. Plants that sway mark their area with Room.Sway after
 * painting it.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Plants from above. Their leaves sway in the game.</summary>
static class Plants
{
    /// <summary>
    /// Degrees between one leaf and the next. Steps of this angle do not soon repeat a direction,
    /// so leaves fill the circle without forming spokes.
    /// </summary>
    const double GoldenAngle = 137.5;

    extension(Easel p)
    {
        /// <summary>A dome of small leaves, lighter towards its top, without a shadow.</summary>
        public Easel Foliage(double radius, Colour green, double leaf = 11)
        {
            // The number of leaves follows the area over the square of the leaf size: radius 40
            // with leaf 11 gives 145. Halving the leaf makes about four times as many to paint.
            int count = (int)(radius * radius / leaf / leaf * 11);
            var blade = Leaf(leaf, leaf * 0.62);
            // Undoes the frame's turn, so that the lit side computed below faces the same way in
            // the picture however the plant is turned.
            var upright = p.At(0, 0, -p.Turn);
            // Counts down because a high i lies at the rim: the outer leaves are painted first and
            // the inner ones overlap them, which makes the dome.
            for (int i = count; i > 0; i--)
            {
                // The square root spreads leaves evenly over the area. Without it they would crowd
                // at the centre; with it, a quarter of them lie within half the reach.
                double reach = Math.Sqrt((double)i / count);
                var (x, y) = Polar(reach * (radius - leaf / 2), i * GoldenAngle);
                // Brightness falls by 0.35 from centre to rim and rises towards the upper left,
                // where x + y is negative. Before the random spread, the rim runs from about 1.14
                // at the upper left to 0.40 at the lower right.
                double light = 1.12 - 0.35 * reach * reach - 0.26 * (x + y) / radius + p.Dice.Spread(0.16);
                // The same blade, 1.16 times as large and dark, goes under each leaf as an edge
                // that parts it from its neighbours.
                upright.At(x, y, i * GoldenAngle + p.Dice.Spread(50)).Fill(blade.At(0, 0, 0, 1.16), Shade(0.22))
                    .Fill(blade, green.Times(light));
            }

            return p;
        }

        /// <summary>A shrub, in flower when given a colour for it.</summary>
        public Easel Bush(double radius, Colour green, Colour? bloom = null)
        {
            // Foliage casts no shadow, so this dark disc supplies the body and depth. At 0.88 of
            // the radius it stays hidden behind the leaves.
            p.Solid(Disc(radius * 0.88), green.Times(0.35), 2, radius / 3).Foliage(radius, green).Mark(Disc(radius), Room.Sway, 0.6, 4);
            // One flower for each 80 of the squared radius: 40 gives 20, and a radius below about
            // 9 gives none even with a colour.
            return bloom is { } colour ? p.Scatter(Disc(radius * 0.8), (int)(radius * radius / 80), spot => spot.Flower(5.5, colour)) : p;
        }

        /// <summary>A broad crown; pink makes a cherry tree and orange an autumn one.</summary>
        public Easel Tree(double radius, Colour leaves) => p.Shadow(Scallop(7, radius, radius / 4), 30, 0.9)
            .Around(7, radius * 0.58, bough => bough.Bush(radius * p.Dice.Range(0.38, 0.48), p.Dice.Vary(leaves.Times(0.9))))
            .Bush(radius * 0.52, leaves.Light(0.08));

        /// <summary>A palm when large, a fern when small.</summary>
        public Easel Palm(double radius, Colour green, int fronds = 10)
        {
            // One frond of unit length, made of ten pairs of leaflets. It is built once and scaled
            // for each frond below.
            var frond = Many(10, i =>
            {
                double along = (i + 1.8) / 12;
                // Leaflets are longest, 0.26, at about 0.42 of the way along and shorten towards
                // both ends.
                double length = 0.1 + 0.16 * Math.Sin(Math.PI * Math.Pow(along, 0.8));
                var pair = Group(Leaf(length, 0.058).Turn(-56 + 26 * along), Leaf(length, 0.058).Turn(56 - 26 * along));
                // The rib bends as 0.2 * along², and 22 * along degrees closely follows its slope:
                // at 0.9 both are about 19.8 degrees. If the bend changes, the angle and the rib
                // stroked below must change with it.
                return pair.At(along, 0.2 * along * along, 22 * along);
            });
            for (int i = 0; i < fronds; i++)
            {
                // Runs from 1 for the first frond down to 0.1 for the last of ten. The first are
                // thus the longest and darkest, at the bottom, and the last are 0.64 of the radius
                // and bright, on top.
                double age = 1 - (double)i / fronds;
                double size = radius * (0.6 + 0.4 * age);
                var colour = p.Dice.Vary(green.Times(1.2 - 0.5 * age));
                p.At(0, 0, i * GoldenAngle).Shadow(frond.Scale(size), radius / 7 * age + 1, 0.5).Cover(frond.Scale(size))
                    .Fade(frond.Scale(size), (0, 0), (size, 0), colour.Times(0.6), colour, colour.Light(0.18))
                    .Fill(((Form)"M0 0Q.45 0 .92 .17").Scale(size).Stroke(radius / 55), colour.Light(0.4));
            }

            // Marks a ring and not a disc, which leaves the heart of the crown out of the sway.
            return p.Mark(Ring(radius * 0.75, radius * 0.55), Room.Sway, 0.9, 5);
        }

        /// <summary>A rosette of big glossy leaves; narrow ones make an agave or a tuft of reeds.</summary>
        public Easel Broadleaf(double radius, Colour green, double breadth = 0.46, int leaves = 12)
        {
            for (int i = 0; i < leaves; i++)
            {
                // Leaves shrink from the full radius to about 0.54 of it for the last of twelve.
                // 0.5 must come first in the product: i / leaves alone would be an integer
                // division and give 0.
                double size = radius * (1 - 0.5 * i / leaves);
                // A midrib and four chevrons on a leaf of unit length. They are scaled before they
                // are stroked, so the veins stay 0.8 wide on a leaf of any size.
                var veins = Group(Route((0, 0), (0.95, 0)), Route((0.12, -breadth * 0.33), (0, 0), (0.12, breadth * 0.33)).Row(4, 0.14)
                    .At(0.42, 0));
                var colour = p.Dice.Vary(green.Times(0.75 + 0.5 * i / leaves));
                p.At(0, 0, i * GoldenAngle).Solid(Leaf(size, size * breadth), new Stuff(colour, 0.5), size * breadth / 5, 4)
                    .Fill(veins.Scale(size).Stroke(0.8), colour.Light(0.4).Faded(0.7));
            }

            return p.Mark(Ring(radius * 0.75, radius * 0.5), Room.Sway, 0.7, 4);
        }

        public Easel Pine(double radius, Colour green, bool snowy = false)
        {
            for (int tier = 0; tier < 4; tier++)
            {
                // Tiers of 1, 0.76, 0.52 and 0.28 of the radius, largest first, with 9, 8, 7 and 6
                // points.
                double size = radius * (1 - 0.24 * tier);
                int points = 9 - tier;
                var needles = Star(points, size, size * 0.66) + Star(points * 5, size * 0.86, size * 0.66);
                var boughs = p.At(0, 0, p.Dice.Angle).Solid(needles, Stuff.Stone(green.Times(0.9 + 0.15 * tier)), 5, tier == 0 ? 16 : 3);
                // Snow goes on before the next tier is painted, so the tier above covers its
                // middle and leaves it showing between the points.
                if (snowy)
                    boughs.Solid(p.Dice.Blob(size * 0.72, size * 0.72, 0.3, 18), Stuff.Snow, 4);
            }

            return p;
        }

        /// <summary>A pot, to plant something in: <c>p.Pot(20, stuff).Palm(50, green)</c>.</summary>
        public Easel Pot(double radius, Stuff stuff) =>
            p.Solid(Disc(radius), stuff, 3, 9).Hollow(Disc(radius * 0.8), Stuff.Sand("#2c1c12"));

        // The inner petals turn by 36 degrees, half the 72 between five petals, so they fall
        // between the outer ones.
        public Easel Flower(double radius, Colour colour) => p.Solid(Scallop(5, radius, radius * 0.45), p.Dice.Vary(colour), radius / 4, 1)
            .Fill(Scallop(5, radius * 0.55, radius * 0.2).Turn(36), colour.Times(0.7)).Fill(Disc(radius / 4), "#ffe07a");

        public Easel FlowerBed(Form area, Colour green, params Colour[] blooms)
        {
            // Counts from the bounding box, so a bed of 200 by 95 asks for 100 flowers and 200
            // sprays of leaves. The leaves are scattered first to lie under the blooms.
            int count = (int)(area.Bounds.Width * area.Bounds.Height / 190);
            p.Over(area).Coat(area, Stuff.Sand("#1e1a10"))
                .Scatter(area, count * 2, spot => spot.Fill(Leaf(12, 7).Around(3), p.Dice.Vary(green, 0.4)))
                .Scatter(area, count, spot => spot.Flower(6.5, p.Dice.Pick(blooms))).Mark(area, Room.Sway, 0.5, 3);
            return p;
        }

        /// <summary>Fallen leaves or petals.</summary>
        public Easel Litter(Form area, int count, params Colour[] colours) =>
            p.Scatter(area, count, spot => spot.Solid(Leaf(10, 6), p.Dice.Vary(p.Dice.Pick(colours)), 1.2, 0.8));

        // Leaves 15 long every 8 along the route overlap and largely hide the stem, which must be
        // painted first.
        public Easel Creeper(Form route, Colour green) => p.Cable(route, green.Times(0.45)).Along(route, 8, spot =>
            spot.At(0, 0, p.Dice.Angle).Solid(Leaf(15, 10), p.Dice.Vary(green, 0.3), 2, 2));

        public Easel LilyPad(double radius, Colour? bloom = null)
        {
            // The wedge runs from 14 to 346 degrees, which leaves the notch of 28; the random
            // angle decides where it points.
            p.At(0, 0, p.Dice.Angle).Solid(Wedge(radius, 14, 332), p.Dice.Vary("#4aa046", 0.2), 2, 2)
                .Fill(Line(2, 0, radius * 0.85, 0, 0.6).Around(9), White(0.2));
            return bloom is not { } colour ? p : p.Solid(Leaf(radius * 0.8, radius * 0.4).Around(9), colour, 1.4, 2)
                .Solid(Leaf(radius * 0.5, radius * 0.3).Around(7), colour.Light(0.4), 1, 1).Fill(Disc(radius / 7), "#ffd83c");
        }

        // Ribs stand at multiples of 30 degrees, and the turn of 15 puts the rows of spines
        // between them.
        public Easel Cactus(double radius) => p.Solid(Scallop(12, radius, radius / 6), "#4c8c48", radius / 2, radius / 2)
            .Fill(Line(3, 0, radius * 0.85, 0, 1.2).Around(12), Shade(0.35))
            .Fill(Star(5, 2, 0.5).Row(3, radius / 4).At(radius * 0.62, 0).Turn(15).Around(12), "#f4ecc8").Flower(radius / 4, "#ff6c9c");

        public Easel Coral(double radius, Colour colour)
        {
            Form branch = "M0 0L.5 .04L.95 -.1M.5 .04L.82 .3M.28 0L.58 -.28L.8 -.34M.58 -.28L.62 -.5";
            // Six branches 60 degrees apart, each nudged and scaled by the dice. They form one
            // shape, so the single Solid below joins them where they overlap.
            var fan = Many(6, i => branch.At(0, 0, i * 60 + p.Dice.Spread(20), radius * p.Dice.Range(0.7, 1)));
            return p.Solid(fan.Stroke(radius / 7), Stuff.Sand(colour), radius / 16, 5).Mark(Disc(radius), Room.Sway, 0.6, 4);
        }

        // Spots have their centres within 0.75 of the radius and are a seventh of it in size, so
        // they end at about 0.89 and stay on the cap.
        public Easel Toadstool(double radius, Colour cap) => p.Solid(Disc(radius), Stuff.Lacquer(cap), radius / 1.8, radius / 2)
            .Scatter(Disc(radius * 0.75), 6, spot => spot.Fill(Disc(radius / 7), "#fff4dc"));
    }
}
