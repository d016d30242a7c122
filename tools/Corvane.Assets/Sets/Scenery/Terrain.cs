/*
 * Paints ground and water over a given area, and places drifts, stones and crystals about the
 * frame's origin. Surfaces are layered: a base coat or fill, then washes of grain, then edge
 * shading kept within the area, and for liquids a Mark that names the effect. Water serves Basin,
 * and Fountain stacks both. An irregular outline is drawn from p.Dice once and reused for each
 * layer, since a second draw would not match the first.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Open ground and water, each filling an area, and the stones that lie about on it.</summary>
static class Terrain
{
    extension(Easel p)
    {
        public Easel Grass(Form area, Colour green)
        {
            p.Coat(area, Stuff.Sand(green)).Wash(area, Grain.Clouds, green.Shifted(-25, 0, 0.1f).Faded(0.45)).Weathered(area);
            // Four blades fanned at 0, 26, 52 and 78 degrees. The tufts share this form and differ
            // in place and colour.
            var tuft = Many(4, i => Leaf(9, 1.8).Turn(i * 26));
            // One tuft for each 420 of the bounding box: an area of 420 by 100 gets 100.
            int tufts = (int)(area.Bounds.Width * area.Bounds.Height / 420);
            return p.Ground.Scatter(area, tufts, spot => spot.Fill(tuft, p.Dice.Vary(green, 0.45)));
        }

        /// <summary>Sand or snow, ribbed by the wind.</summary>
        public Easel Dunes(Form area, Stuff ground, double step = 34)
        {
            var box = area.Bounds;
            // The ripples are larger than the area because they are turned by 14 degrees, which
            // would bare its corners: a square of 100 needs about 121 each way and gets 130 by
            // 160.
            var ribs = Patterns.Ripples(step)(box.Width * 1.3, box.Height * 1.6).At(box.MidX, box.MidY, -14);
            // The overshoot makes Within necessary before the ribs are filled. The dark ribs go
            // down first, moved by (2, 4), and show as the shaded side of the light ones.
            p.Coat(area, ground).Cover(area).Weathered(area, 0.4).Within(area)
                .Fill(ribs.At(2, 4), ground.Tint.Dark(0.6).Faded(0.55), step / 10)
                .Fill(ribs, ground.Tint.Light(0.5).Faded(0.7), step / 20);
            return p;
        }

        /// <summary>A raised bank of snow, sand or moss.</summary>
        public Easel Drift(double rx, double ry, Stuff stuff)
        {
            var bank = p.Dice.Blob(rx, ry, 0.2, 10);
            // The blurred fill under the coat softens the bank's edge. The dark outline is moved
            // up and left and kept within the bank, so it shades mainly the lower right.
            p.Shadow(bank, 4, 0.3).Cover(bank).Fill(bank, stuff.Tint.Faded(0.7), 7).Coat(bank, stuff)
                .Within(bank).Fill(bank.At(-4, -6).Stroke(ry / 3), stuff.Tint.Dark(0.5).Faded(0.2), ry / 5);
            return p;
        }

        /// <summary>Water that ripples in the game, darker under its banks.</summary>
        public Easel Water(Form area, Colour deep, Colour shallow)
        {
            // The deep colour is the base and the shallow one is washed over it. Caustics go on
            // twice at different scales, which hides the repetition of a single pattern.
            p.Fill(area, deep).Cover(area).Wash(area, Grain.Clouds, shallow.Faded(0.55), 1.4)
                .Wash(area, Grain.Caustics, shallow.Light(0.5).Faded(0.32))
                .Wash(area, Grain.Caustics, shallow.Light(0.2).Faded(0.2), 0.55).Mark(area, Room.Water);
            // Half of the 14 wide stroke lies inside the edge, and the shift by (2, 3) widens it
            // to about 10 under the top bank and narrows it to 4 at the bottom, like a shadow cast
            // from the upper left.
            p.Within(area).Fill(area.At(2, 3).Stroke(14), Shade(0.5), 5);
            return p;
        }

        /// <summary>Water in a raised kerb.</summary>
        public Easel Basin(Form area, Stuff kerb, Colour deep, Colour shallow) =>
            p.Water(area, deep, shallow).Solid(area.Stroke(11), kerb, 3, 4);

        public Easel Fountain(double radius, Stuff stone)
        {
            // Built upwards: basin, pedestal, upper bowl of water, spout. Each part covers the
            // middle of the one before, so the order cannot change.
            p.Basin(Scallop(8, radius, radius / 7), stone, "#0f6478", "#4fd0d8").Solid(Disc(radius * 0.42), stone, 4, 8)
                .Water(Disc(radius * 0.33), "#2a9cb0", "#a0f0f4").Solid(Disc(radius * 0.12), stone, 3, 4);
            // Jets start at 0.14 of the radius and are 0.52 long, so they end at 0.66, where the
            // splashes are. Emit needs a Room, so a fountain cannot be painted on a cut-out.
            return p.Fill(Leaf(radius * 0.52, 4).At(radius * 0.14, 0).Around(10), White(0.6), 1)
                .Fill(Disc(4).At(radius * 0.66, 0).Around(10), White(0.7), 2).Emit("ripple", radius, radius, 2, "#d8ffff", 0.8);
        }

        /// <summary>Molten rock that glows and flows in the game.</summary>
        public Easel Lava(Form area)
        {
            // The blurred stroke goes first, to glow out over the surrounding ground. Bright veins
            // and caustics follow on the orange base, then dark clouds as crust and a dark rim
            // within the area.
            p.Fill(area.Stroke(22), "#ff4a0090", 12).Bright.Fill(area, "#f05208").Wash(area, Grain.Veins, "#ffe060", 0.5)
                .Wash(area, Grain.Caustics, "#ffd040a0", 0.8)
                .Wash(area, Grain.Clouds, "#6a0800e0", 0.4).Within(area).Fill(area.Stroke(10), "#3a0800", 3);
            return p.Mark(area, Room.Flow).Mark(area, Room.Glow, 0.8, 6).Mark(area, Room.Fire, 0.4);
        }

        /// <summary>Rainwater with a colour mirrored in it.</summary>
        public Easel Puddle(double radius, Colour mirrored)
        {
            var pool = p.Dice.Blob(radius, radius * 0.6, 0.4, 11);
            // The mirrored colour fades from 0.6 at the upper left to 0.08 at the lower right,
            // over a dark fill of the same outline.
            return p.Fill(pool, Shade(0.45), 2)
                .Fade(pool, (-radius, -radius / 2), (radius, radius / 2), mirrored.Faded(0.6), mirrored.Faded(0.08))
                .Mark(pool, Room.Water);
        }

        /// <summary>A faceted boulder.</summary>
        public Easel Rock(double radius, Stuff stone)
        {
            var boulder = p.Dice.Shard(radius, radius * 0.8, 8);
            // Drawn once so that both faces of the stone agree in tone.
            var shade = stone.Times(p.Dice.Range(0.8, 1.05));
            // The top face is the same outline at 0.55 of the size, turned by 20 degrees, moved to
            // the upper left and a little lighter.
            return p.Solid(boulder, shade, radius / 3, radius / 3.5)
                .Solid(boulder.At(-radius / 12, -radius / 10, 20, 0.55), shade.Times(1.1), radius / 9);
        }

        public Easel Pebbles(Form area, int count, Stuff stone) => p.Scatter(area, count, pebble =>
            pebble.Solid(p.Dice.Blob(6, 4.5), stone.Times(p.Dice.Range(0.7, 1.2)), 2.6, 1.5));

        /// <summary>A glowing cluster of ice or gems.</summary>
        public Easel Crystals(double radius, Colour colour)
        {
            Form prism = "M0 -.1L.8 -.15L1 0L.8 .15L0 .1Z";
            // The prism's +y side, sharing its edge and tip. Filled darker over the prism, it
            // makes a second facet, so the two shapes must change together.
            Form lowerFace = "M0 .02L.8 .03L1 0L.8 .15L0 .1Z";
            // Lengths fall from 1.05 of the radius to 0.45, so the long crystals lie below and the
            // short ones rise in the middle. A step of 137.5 degrees spreads them as it does the
            // leaves in Plants.
            for (int i = 0; i < 11; i++)
            {
                double length = radius * (1.05 - i * 0.06);
                p.At(0, 0, i * 137.5 + p.Dice.Spread(15)).Shadow(prism.Scale(length), 4, 0.6)
                    .Fade(prism.Scale(length), (0, 0), (length, 0), colour.Times(0.35), colour.Times(0.8), colour.Light(0.5))
                    .Fill(lowerFace.Scale(length), colour.Times(0.35).Faded(0.55)).Fill(prism.Scale(length).Stroke(0.8), White(0.6));
            }

            return p.Pool(radius * 2, colour.Faded(0.3)).Mark(Disc(radius * 0.7), Room.Glow, 0.8, 6);
        }
    }
}
