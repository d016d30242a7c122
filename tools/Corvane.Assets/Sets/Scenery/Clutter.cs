/*
 * Builds props from stacked layers, later calls lying over earlier ones, so the order within a
 * chain decides what hides what. The methods extend Easel and hand an easel back, so a caller
 * moves the easel to place a prop and can go on chaining. Props sit about the origin, apart from
 * chips and coins, which are scattered over an area the caller gives. Variation comes from p.Dice,
 * so adding or removing a throw shifts later results drawn from the same dice.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>The small things that lie on tables, and the cargo that stands about on floors.</summary>
static class Clutter
{
    extension(Easel p)
    {
        public Easel Drink(Colour drink) => p.Shadow(Disc(6.5), 3, 0.6).Fill(Disc(7), White(0.4)).Hollow(Disc(5.4), Stuff.Lacquer(drink), 2)
            .Fill(Ring(6.6, 0.9), White(0.85)).Fill(Box(3, 3, 1).At(-1, -1, 25), White(0.55));

        /// <summary>A brass telescope on a tripod, tilted to the sky.</summary>
        public Easel Telescope(Stuff stand) => p.Solid(Line(0, 0, 0, 40, 4).Around(3), stand, 2, 10)
            .Solid(Box(18, 104, 6).At(0, -24, 16), Stuff.Brass, 4, 30).Solid(Box(24, 10, 3).At(-20, -72, 16), Stuff.Gold, 2, 32);

        public Easel Bottle(Colour glass) => p.Solid(Disc(7), Stuff.Lacquer(glass), 4, 5).Solid(Disc(2.8), Stuff.Gold, 1.5, 1.5);

        /// <summary>A dish heaped with fruit, sweets or spices of the given colours.</summary>
        public Easel Dish(double radius, Stuff dish, params Colour[] food) =>
            p.Solid(Disc(radius), dish, 2, 3).Hollow(Disc(radius * 0.78), dish, 3)
            .Scatter(Disc(radius * 0.52), food.Length * 4, bite =>
                bite.Solid(Disc(radius / 4.4), Stuff.Lacquer(p.Dice.Pick(food)), 2.4, 1.5));

        public Easel Teacup() => p.Solid(Disc(9), Stuff.Ivory, 2, 1.5).Fill(Ring(7.8, 0.7), "#c89838")
            .Solid(Disc(5.4) + Box(5, 2, 1).At(7, 0), Stuff.Ivory, 1, 2).Fill(Disc(4.2), "#7c3c14");

        // The two pages are 19.5 wide at a pitch of 20, which leaves a slit of 0.5 as the gutter
        // where the cover shows through.
        public Easel OpenBook(Colour cover) =>
            p.Solid(Box(44, 31, 2), Stuff.Leather(cover), 1, 2).Solid(Box(19.5, 27, 1.5).Row(2, 20), "#f0e4c4", 3)
            .Fill(Box(13, 0.8).Grid(2, 7, 20, 3), Shade(0.45));

        /// <summary>A fanned hand of playing cards.</summary>
        public Easel Cards()
        {
            // The angles run -30, -10, 10 and 30 degrees, so the fan is symmetrical about the y
            // axis.
            for (int i = 0; i < 4; i++)
            {
                // Two moves are needed: the first turns the easel about a point 12 below the
                // origin, the second steps 14 up the turned axis. The cards thus pivot near their
                // lower edge, as in a hand, instead of spinning about their own centres.
                p.At(0, 12, i * 20 - 30).At(0, -14).Solid(Box(14, 20, 2), "#f8f4ea", 0.6, 0.8)
                    .Fill((i % 2 == 0 ? Motifs.Spade : Motifs.Heart).At(-2, -4, 0, 0.34), i % 2 == 0 ? "#18141c" : "#d02030");
            }

            return p;
        }

        // The six white notches are centred 4.8 out and 2 wide, so they end at 5.8, just inside
        // the chip's radius of 6.
        public Easel Chips(Form area, int count) => p.Scatter(area, count, chip => chip
            .Solid(Disc(6), p.Dice.Pick<Colour>("#d02838", "#2458c0", "#1c8c50", "#202028"), 1, 2)
            .Fill(Group(Box(2, 2.4).At(4.8, 0).Around(6), Ring(2.8, 0.6)), White(0.9)));

        public Easel Coins(Form area, int count) =>
            p.Scatter(area, count, coin => coin.Solid(Disc(5), Stuff.Gold, 1.2, 1).Fill(Ring(3, 0.7), Shade(0.3)));

        public Easel Crate(double size, Stuff wood)
        {
            var lid = Box(size, size, 2);
            // The dark base shows through the gaps between the slats. At size 50 the five slats
            // are 8.8 deep at a pitch of 10, leaving gaps of 1.2.
            p.Solid(lid, wood.Times(0.35), 1, 12).Solid(Box(size - 4, size / 5 - 1.2).Grid(1, 5, 0, size / 5), wood.Times(0.85), 1);
            // The brace is longer than the diagonal of the frame's opening (1.22 against about
            // 1.05 times the size) yet stays inside the lid's corners. It must come before the
            // frame, which hides its ends.
            p.At(0, 0, 45).Solid(Box(size * 1.22, size / 7), wood, 1.2, 2);
            // Cutting out the middle leaves a frame 0.13 of the size wide on each side. The nails
            // sit 0.435 from the centre, which is the middle of that frame.
            return p.Solid(lid - Box(size * 0.74, size * 0.74), wood, 1.4, 2)
                .Solid(Disc(1.5).Grid(2, 2, size * 0.87, size * 0.87), Stuff.Iron, 1);
        }

        // The lines between the staves are a full diameter long and are cut by the intersection
        // with the lid's disc, so they end at its edge at whatever height they cross it.
        public Easel Barrel(double radius, Stuff wood) => p.Solid(Disc(radius), wood.Times(0.8), radius / 5, 13)
            .Fill(Line(radius * 0.8, 0, radius, 0, 0.8).Around(18), Shade(0.5)).Hollow(Disc(radius * 0.76), wood, 2.5)
            .Fill(Box(2 * radius, 1).Grid(1, 4, 0, radius / 2.8) & Disc(radius * 0.76), Shade(0.5))
            .Solid(Ring(radius * 0.82, 2.8), Stuff.Steel, 1.2).Solid(Disc(radius / 9).At(radius / 3, radius / 6), wood.Times(0.55), 1.4);

        public Easel OilDrum(double radius, Stuff paint) => p.Solid(Disc(radius), paint, 2.5, 13).Hollow(Disc(radius - 3.5), paint, 2)
            .Solid(Ring(radius * 0.55, 2), paint, 1).Solid(Ngon(6, 4).At(radius * 0.45, -radius * 0.3), Stuff.Chrome, 1.4, 1);

        /// <summary>An open sack of grain or spice.</summary>
        public Easel Sack(double radius, Colour contents) => p.Solid(p.Dice.Blob(radius, radius, 0.1), Stuff.Hemp, radius / 3, 8)
            .Solid(Disc(radius * 0.66), Stuff.Sand(contents), radius / 2.4)
            .Solid(p.Dice.Blob(radius * 0.74, radius * 0.74, 0.08).Stroke(5), Stuff.Hemp, 2, 1.5);

        /// <summary>An urn or a jar.</summary>
        public Easel Urn(double radius, Stuff glaze, Stuff rim) => p.Solid(Disc(radius), glaze, radius / 2, 10)
            .Fill(Diamond(radius / 5, radius / 3.4).At(0, -radius * 0.72).Around(12), rim.Tint)
            .Solid(Disc(radius * 0.48), rim, 2, 3).Hollow(Disc(radius * 0.34), "#140c0c");

        public Easel Chest(Stuff wood, Stuff straps) =>
            p.Solid(Box(70, 44, 5), wood, 10, 9).Fill(Box(68, 0.9).Grid(1, 3, 0, 11), Shade(0.45))
            .Solid(Group(Box(7, 45, 2).Row(3, 30), Box(13, 10, 3).At(0, 20)), straps, 1.6, 1);

        public Easel Tyre(double radius) => p.Solid(Gear(26, radius, 2) - Disc(radius * 0.5), Stuff.Leather("#24242a"), radius / 5, 7)
            .Fill(Ring(radius * 0.72, 1), White(0.14));

        // The dark disc shows between the turns of the rope and gives the coil depth. It is 2
        // smaller than the coil so that it does not stick out beyond it.
        public Easel RopeCoil(double radius) => p.Solid(Disc(radius - 2), "#2c2014", 1, 3).Rope(Spiral(radius, radius / 6.4));

        // The red bands come from a ring of 12.4 against the ivory's 12, so they reach slightly
        // past it and leave no pale rim.
        public Easel Lifebuoy() => p.Solid(Ring(26, 1.6), Stuff.Hemp, 1, 2).Solid(Ring(17, 12), Stuff.Ivory, 4, 4)
            .Solid(Ring(17, 12.4) & Wedge(30, -20, 40).Around(4), Stuff.Lacquer("#e03c28"), 4);

        public Easel FishingNet(double rx, double ry)
        {
            // The outline is random, so it is thrown once and kept: shadow, mesh, rope and corks
            // must follow the same shape.
            var heap = p.Dice.Blob(rx, ry, 0.3);
            // The mesh is made larger than the heap to leave slack for its turn of 12 degrees, and
            // Within trims it to the outline.
            p.Fill(heap, Shade(0.3), 3).Within(heap).Solid(Patterns.Trellis(10)(3 * rx, 3 * ry).Turn(12), Stuff.Hemp, 0.8, 1.5);
            return p.Rope(heap, 3).Along(heap, 34, cork => cork.Solid(Box(11, 7, 3), Stuff.Lacquer("#f07830"), 2.4, 2));
        }

        /// <summary>A rowing boat 60 by 160, bow towards -y.</summary>
        public Easel Rowboat(Stuff paint)
        {
            Form hull = "M0 -82C26 -58 36 -10 24 72H-24C-36 -10 -26 -58 0 -82Z";
            var inside = hull.Grow(-5);
            // The boards are turned by 90 to run from bow to stern. The three thwarts are 70 wide,
            // more than the hull, so that the clip to the inside cuts them to its curve; they lie
            // at y -32, 14 and 60.
            p.Solid(hull, paint, 3, 6).Planks(inside, Stuff.Teak.Times(0.7), 9, 200, 90).Relief(inside, Stuff.Teak, -6)
                .Within(inside).Solid(Box(70, 13).Grid(1, 3, 0, 46).At(0, 14), Stuff.Oak, 1.5, 4);
            return p.Solid((Line(0, -50, 0, 40, 3) + Box(8, 26, 4).At(0, 46)).At(4, 4, 14), Stuff.Maple, 1.4, 3);
        }

        /// <summary>A cannon on its carriage, aimed along +y.</summary>
        public Easel Cannon(Stuff metal) =>
            p.Solid(Box(9, 20, 3).Grid(2, 2, 48, 34), Stuff.Iron, 2, 4).Solid(Box(40, 62, 4), Stuff.Walnut, 2, 6)
            .Solid(((Form)"M-13 -22C-13 -40 13 -40 13 -22L8 56H-8Z") + Disc(5).At(0, -39), metal, 7, 7)
            .Solid(Group(Box(27, 4, 2).At(0, -14), Box(23, 4, 2).At(0, 18), Box(21, 7, 3).At(0, 55)), metal, 2, 1);

        // The row runs along x at a pitch equal to a log's thickness of 15, and the turn of about
        // 90 degrees lays the logs side by side along y.
        public Easel Logs(int count) => p.Row(count, 15, log =>
            log.At(0, p.Dice.Spread(5), 90 + p.Dice.Spread(4)).Solid(Box(64, 15, 4), Stuff.Walnut.Times(p.Dice.Range(0.9, 1.4)), 5, 4));

        public Easel Skull() => p.Solid(Disc(11) + Box(12, 10, 3).At(0, 10), Stuff.Stone("#e2d8bc"), 4, 3)
            .Fill(Group(Disc(3.2).Row(2, 9).At(0, 2), Ngon(3, 2).At(0, 7.5), Box(0.8, 4).Row(3, 3).At(0, 13)), "#1c1414");
    }
}
