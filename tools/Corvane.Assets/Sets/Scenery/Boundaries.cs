using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>What encloses a place or runs through it. Most follow a route, which may be open or closed.</summary>
static class Boundaries
{
    extension(Easel p)
    {
        /// <summary>The four walls of a room, some way in from the picture's edge, with a skirting.</summary>
        public Easel Walls(double inset, Stuff wall, Stuff skirting)
        {
            var floor = Area(inset, inset, Room.Width - inset, Room.Height - inset);
            return p.Fill(floor.At(4, 6).Stroke(44, sharp: true), Shade(0.65), 16).Bricks(Room.Everywhere - floor, wall, 46, 21)
                .Solid(floor.Stroke(10, sharp: true), skirting, 2.5, 3);
        }

        /// <summary>A wall of dressed blocks.</summary>
        public Easel Wall(Form route, Stuff stone, double width = 34) => p.Shadow(route.Stroke(width), 14)
            .Along(route, width * 1.4, block => block.Solid(Box(width * 1.42, width, 4), stone.Times(p.Dice.Range(0.8, 1.1)), 3, 1));

        public Easel RockWall(Form route, Stuff stone, double size = 44) =>
            p.Along(route, size * 0.9, spot => spot.At(0, p.Dice.Spread(size / 3), p.Dice.Angle)
                .Rock(size * p.Dice.Range(0.7, 1.25), stone));

        public Easel Hedge(Form route, Colour green, double width = 44) =>
            p.Solid(route.Stroke(width), Stuff.Sand(green.Times(0.5)), width / 4, 12)
                .Along(route, width * 0.55, spot => spot.Foliage(width * 0.55, green));

        /// <summary>A handrail on round posts: a ship's rail, a balustrade or a fence.</summary>
        public Easel Railing(Form route, Stuff rail, Stuff posts, double step = 80, double width = 7) =>
            p.Solid(route.Stroke(width), rail, width / 2.6, 9)
                .Along(route, step, post => post.Solid(Disc(width * 1.15), posts, width / 1.6, 4));

        /// <summary>Velvet rope between stanchions.</summary>
        public Easel Cordon(Form route, Colour velvet, Stuff metal, double step = 90) => p
            .Along(route, step, post => post.Solid(Disc(13), metal.Times(0.7), 3, 2))
            .Solid(route.Stroke(6), Stuff.Velvet(velvet), 2.6, 8)
            .Along(route, step, post => post.Solid(Disc(7), metal, 5, 6));

        public Easel Rope(Form route, double width = 6) => p.Solid(route.Stroke(width), Stuff.Hemp, width / 2.4, 2)
            .Fill(Line(-width / 4, width * 0.42, width / 4, -width * 0.42, width / 7).Along(route, width * 0.8), Shade(0.45));

        public Easel Chain(Form route, Stuff metal) => p.Solid(Bands.Chain(21, 14).Along(route, 21), metal, 1.3, 2);

        public Easel Pipe(Form route, Stuff metal, double width = 18) => p.Solid(route.Stroke(width), metal, width / 2.4, width / 2.5)
            .Along(route, width * 7, joint => joint.Solid(Box(width / 2.4, width * 1.35, 2), metal.Times(0.85), 2, 1.5));

        public Easel Cable(Form route, Colour colour) => p.Solid(route.Stroke(3.4), colour, 1.5, 1.2);

        public Easel Sandbags(Form route, Colour sacking) => p.Along(route, 40, bag => bag.At(0, p.Dice.Spread(3), p.Dice.Spread(9))
            .Solid(Box(46, 28, 10), Stuff.Cloth(p.Dice.Vary(sacking)), 8, 6).Fill(Line(-16, -10, -16, 10, 1), Shade(0.35)));

        /// <summary>Pennants on a string, which sway in the game.</summary>
        public Easel Bunting(Form route, params Colour[] colours) => p.Cable(route, "#d8cfb8").Along(route, 24, flag =>
            flag.Solid("M-10 0H10L0 24Z", Stuff.Cloth(p.Dice.Pick(colours)), 1.5, 7).Mark(Disc(14).At(0, 16), Room.Sway, 1, 3));

        /// <summary>Gathered drapes along x.</summary>
        public Easel Curtain(double length, Colour velvet) => p.Shadow(Box(length, 40), 14).Row((int)(length / 15), 15, fold =>
            fold.At(0, p.Dice.Spread(4), p.Dice.Spread(5))
                .Solid(Box(20, p.Dice.Range(40, 54), 10), Stuff.Velvet(p.Dice.Vary(velvet)), 7, 1.5));

        /// <summary>Steps that come down towards +y from a landing at the origin.</summary>
        public Easel Dais(Form landing, int steps, Stuff stone)
        {
            for (int step = steps - 1; step >= 0; step--)
                p.Solid(step == 0 ? landing : landing.Grow(16 * step), stone.Times(1 - 0.07 * step), 2, 5);
            return p;
        }

        /// <summary>A fluted column on its plinth.</summary>
        public Easel Column(double radius, Stuff stone, Stuff trim) => p
            .Solid(Box(radius * 2.3, radius * 2.3, 3), stone.Times(0.8), 3, 6)
            .Solid(Disc(radius), trim, 3, 16).Solid(Scallop(18, radius * 0.86, radius * 0.12), stone, 2.4, 2)
            .Solid(Ring(radius * 0.55, radius / 9), trim, 1.4, 1).Solid(Petal(radius * 0.46, radius * 0.24).Around(8), trim, 1.5, 1);

        /// <summary>A banner that lies along y with the motif on it, and sways in the game.</summary>
        public Easel Banner(Colour cloth, Stuff trim, Form motif)
        {
            Form flag = "M-22 -44H22V46L0 32L-22 46Z";
            return p.Solid(flag, Stuff.Velvet(cloth), 4, 9)
                .Solid(Group(flag.Scale(0.84, 0.9).Stroke(1.4), motif.At(0, -6, 0, 1.4)), trim, 1)
                .Solid(Box(58, 5, 2.5).At(0, -44), trim, 2, 2).Mark(Box(54, 70).At(0, 16), Room.Sway, 1, 6);
        }
    }
}
