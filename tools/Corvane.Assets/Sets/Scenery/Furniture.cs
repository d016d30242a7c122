/*
 * Draws furniture as layers stacked about the easel's origin, with frames beneath covers and
 * ornament. Larger pieces reuse smaller ones: Throne adorns Armchair, which is a Sofa of one seat,
 * and CafeTable combines Chair, Tabletop and Drink. Where detail must stay inside an outline, it
 * is drawn through Within, and the method then starts again from p, which is not clipped. Several
 * counts are cut down to whole numbers from a length, so a very short piece can end up with no
 * contents.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Furniture from above. Seats face +y; long things run along x.</summary>
static class Furniture
{
    extension(Easel p)
    {
        /// <summary>A buttoned sofa 78 deep; one seat makes an armchair 84 wide.</summary>
        public Easel Sofa(int seats, Stuff cover, Stuff? frame = null)
        {
            // Each seat takes 52 and the two arms 16 apiece: one seat gives 84, three give 188.
            double width = seats * 52 + 32;
            p.Solid(Box(width, 76, 16), frame ?? cover.Times(0.55), 3, 12)
                .At(0, 10).Row(seats, 52, seat => seat.Solid(Box(51, 56, 10), cover.Times(1.1), 9, 2));
            // The outline of a box is cut off at y 27, which removes its front side and leaves a
            // U: the back and two arms. The discs added below round off the arms' open ends.
            var back = Box(width - 21, 90, 12).At(0, 18).Stroke(17) & Box(width + 2, 70).At(0, -8);
            // Three buttons per seat and one more: a single seat has four, 16 apart, set along the
            // middle of the back.
            return p.Solid(back + Disc(9.5).Row(2, width - 21).At(0, 27), cover, 6, 5)
                .Hollow(Disc(1.5).Row(seats * 3 + 1, 16).At(0, -26), cover.Times(0.4), 1);
        }

        public Easel Armchair(Stuff cover, Stuff? frame = null) => p.Sofa(1, cover, frame);

        public Easel Chair(Stuff frame, Stuff seat) => p.Solid(Box(42, 42, 9), frame, 2, 8).Solid(Box(35, 33, 9).At(0, 2), seat, 6, 1)
            .Solid(Arc(34, 232, 76).At(0, 13).Stroke(7), frame, 2.6, 5);

        public Easel Stool(Stuff seat, Stuff frame) =>
            p.Solid(Ring(21, 3), frame, 1.4, 3).Solid(Disc(18.5), frame, 2, 10).Solid(Disc(16), seat, 7)
            .Fill(Line(3, 0, 11, 0, 0.8).Around(8), Shade(0.22)).Hollow(Disc(1.8), seat.Times(0.5), 1);

        // A full circle of leaves is cut to the part behind y -21, so that rays stand out only at
        // the back. They come before the armchair, which hides their roots.
        public Easel Throne(Stuff cover, Stuff metal, Form motif) => p
            .Solid(Leaf(58, 22).Turn(-90).Around(14).At(0, -22) & Box(140, 70).At(0, -56), metal, 3, 14)
            .Armchair(cover, metal).Solid(Group(Disc(8).Row(2, 64).At(0, 30), motif.At(0, 12, 0, 1.4)), metal, 2.4, 1);

        public Easel Bench(double length, Stuff wood) => p.Solid(Box(7, 44, 2).Row(2, length - 22), Stuff.Iron, 2, 7)
            .Solid(Box(length, 9, 2).Grid(1, 4, 0, 11), wood, 1.5, 5);

        public Easel Lounger(Stuff frame, Colour canvas) =>
            p.Solid(Box(50, 120, 7), frame, 2, 7).Solid(Box(40, 110, 5), Stuff.Cloth("#f6f0e2"), 4)
            .Fill(Box(7, 110).Row(3, 14), canvas).Fill(Box(40, 3).At(0, -14), Shade(0.3), 1.5)
            .Solid(Box(32, 18, 8).At(0, -42), Stuff.Cloth(canvas), 5, 2);

        /// <summary>A tasselled floor cushion.</summary>
        public Easel Cushion(Colour velvet, Colour thread)
        {
            Form pillow = "M-20 -20Q0 -15 20 -20Q15 0 20 20Q0 15 -20 20Q-15 0 -20 -20Z";
            return p.Solid(Disc(3).Grid(2, 2, 42, 42), thread, 1.5, 1).Solid(pillow, Stuff.Velvet(velvet), 9, 4)
                .Fill(Group(Star(8, 10, 7).Stroke(1), Disc(2)), thread);
        }

        /// <summary>Any table top, with a line of inlay near its edge.</summary>
        public Easel Tabletop(Form top, Stuff stuff, Stuff edge) => p.Solid(top, edge, 2, 13).Solid(top.Grow(-3), stuff, 1.4)
            .Fade(top, (top.Bounds.Left, top.Bounds.Top), (top.Bounds.Right, top.Bounds.Bottom), White(0.3 * stuff.Gloss), White(0),
                Shade(0.15));

        /// <summary>A round table with chairs and drinks, about 130 across.</summary>
        public Easel CafeTable(int chairs, Stuff top, Stuff frame, Stuff seat) => p
            .Around(chairs, 46, place => place.At(0, 0, p.Dice.Spread(14)).Chair(frame, seat))
            .Tabletop(Disc(36), top, frame)
            .Around(chairs, 21, place => place.Drink(p.Dice.Pick<Colour>("#e8a020", "#b01838", "#f4e8a0")));

        /// <summary>A counter 56 deep, with a foot rail on its +y side.</summary>
        public Easel Counter(double length, Stuff top, Stuff trim) => p.Solid(Box(length - 10, 4, 2).At(0, 37), trim, 2, 3)
            .Tabletop(Box(length, 56, 12), top, trim)
            .At(0, 10).Row((int)(length / 70), 70, place => place.At(p.Dice.Spread(14), 0)
            .Drink(p.Dice.Pick<Colour>("#e8a020", "#30c0a0", "#d02848")));

        // One column fewer than would fit leaves room at the ends: a length of 200 gives 10
        // columns, each with two staggered bottles. Below 34 no column is left.
        public Easel BottleShelf(double length, Stuff wood) =>
            p.Solid(Box(length, 44, 3), wood, 2, 12).Hollow(Box(length - 8, 36, 2), wood.Times(0.5))
            .Row((int)(length / 17) - 1, 17, slot => slot.Each([(0, -9), (3, 8)], spot =>
                spot.Bottle(p.Dice.Pick<Colour>("#2c8c48", "#b86c18", "#8c1c2c", "#9cd0e0", "#3858b0"))));

        // Two books fewer than the length allows keeps the row inside the recess: at 200, 23 books
        // span 183 of 192. Their random depth of 22 to 32 stays under the recess's 34.
        public Easel Bookcase(double length, Stuff wood) =>
            p.Solid(Box(length, 42, 3), wood, 2, 12).Hollow(Box(length - 8, 34), wood.Times(0.35))
            .Row((int)(length / 8) - 2, 8, slot => slot
                .Solid(Box(7, p.Dice.Range(22, 32), 1.5), p.Dice.Pick<Colour>("#8c2428", "#244c7c", "#2c6440", "#a87c34", "#4c2c58"), 2)
                .Fill(Box(6, 1).Grid(1, 2, 0, 14), "#e0c070"));

        /// <summary>A grand piano about 130 by 170, its keys and stool towards +y.</summary>
        public Easel Piano(Stuff lacquer)
        {
            Form body = "M-62 50V-50C-62 -104 8 -104 14 -48C18 -14 62 -22 62 20V50Z";
            var harp = body.At(0, -4, 0, 0.84);
            // The strings are 200 long, more than the body, and rely on the clip to end at the
            // curved edge of the harp.
            p.Solid(body, lacquer, 5, 15).Hollow(harp, Stuff.Brass.Times(0.8), 3).Within(harp).Fill(Box(0.8, 200).Row(30, 4), "#3a2410")
                .Solid(Line(-34, 40, -24, -90, 5).Row(3, 34).At(30, 0), Stuff.Gold, 2, 2);
            // Starts from p again because the keyboard and the stool lie outside the harp's clip.
            // The dark box is slightly larger than the keys laid on it, so it shows as their
            // surround.
            return p.Solid(Box(128, 36, 3).At(0, 52), lacquer, 3, 4).Fill(Box(114, 17).At(0, 59), "#100c10")
                .Fill(Bands.Keys(112, 16).At(0, 59), "#f6f0e2").Solid(Box(44, 12).At(0, 40), Stuff.Cloth("#f0e8d0"), 1, 2)
                .Solid(Box(70, 28, 6).At(0, 94), Stuff.Leather("#701820"), 6, 7);
        }

        /// <summary>Five cues lying in a rack 190 long.</summary>
        public Easel CueRack(Stuff wood)
        {
            p.Solid(Box(10, 54, 3).Row(2, 120), wood, 2, 5);
            // The cues lie at y -19, -9.5, 0, 9.5 and 19, over the two supports drawn before them.
            for (int i = -2; i <= 2; i++)
            {
                // The shaft tapers from 6 at the butt to 2.4 at the tip. The coloured butt covers
                // it from x 30 on, and a pale ring sits just before that.
                p.At(0, i * 9.5).Solid(Poly((-95, -1.2), (95, -3), (95, 3), (-95, 1.2)), Stuff.Maple, 1.5, 3)
                    .Solid(Area(30, -3, 96, 3, 2), Stuff.Lacquer(p.Dice.Pick<Colour>("#8c1c24", "#1c3c7c", "#18141a", "#1c6440")), 2)
                    .Fill(Box(3, 5).At(28, 0), "#e8d8a0");
            }

            return p;
        }

        /// <summary>A parasol or a round tent.</summary>
        public Easel Parasol(double radius, Colour first, Colour second)
        {
            var canopy = Ngon(10, radius).Turn(18);
            // Five wedges of 36 degrees colour every other one of the ten panels. They reach 4
            // past the radius and are clipped to the canopy, so no strip of the first colour is
            // left at the rim.
            p.Solid(canopy, Stuff.Cloth(first), 2, 26).Within(canopy).Coat(Wedge(radius + 4, 0, 36).Around(5), Stuff.Cloth(second));
            return p.Relief(canopy, Stuff.Cloth(first), radius / 2.4).Fill(Line(0, 0, radius - 1, 0, 1).Around(10), Shade(0.3))
                .Solid(Disc(5), Stuff.Ivory, 3, 3);
        }

        /// <summary>A ridged roof or an awning, its ridge along x.</summary>
        public Easel Awning(double width, double depth, Colour first, Colour second)
        {
            // Pairs of stripes, each pair at least 44 wide: a width of 200 gives 4 pairs of 50.
            // The width must be 44 or more, because the sizes below are divided by this count.
            int stripes = (int)(width / 44);
            // The front edge gets one scallop per stripe. At 200 wide there are eight discs of
            // radius 12.5 at a pitch of 25.
            var sheet = Box(width, depth) + Disc(width / stripes / 4).Row(stripes * 2, width / stripes / 2).At(0, depth / 2);
            // The second colour is moved by a quarter of a pair so that its stripes line up with
            // the scallops. The boxes are twice the depth to reach into them, and the clip trims
            // the rest.
            p.Solid(sheet, Stuff.Cloth(first), 2, 22).Within(sheet)
                .Coat(Box(width / stripes / 2, 2 * depth).Row(stripes, width / stripes).At(width / stripes / 4, 0), Stuff.Cloth(second));
            // The shading runs along y, across the ridge, and comes last so that it falls on both
            // colours.
            return p.Fade(sheet, (0, -depth / 2), (0, depth / 2), Shade(0.1), White(0.2), Shade(0.12), Shade(0.4));
        }

        /// <summary>A plinth with an emblem on it as a sculpture.</summary>
        public Easel Monument(double radius, Stuff plinth, Stuff figure, Form motif) => p
            .Solid(Ngon(8, radius).Turn(22.5), plinth, 3, 10).Solid(Ring(radius * 0.8, 2), figure, 1)
            .Solid(motif.Scale(radius / 14), figure, radius / 14, 5);
    }
}
