/*
 * Draws lamps, flames and neon on an Easel and registers the light they give. Paint usually goes
 * on first, partly through Bright; then Light, Halo, Pool, Flicker or Pulse in Life.cs act at the
 * origin of the frame they are called on. Light and Halo add nothing where InWell is set, and
 * elsewhere they need a sheet that is a Room, or they throw. Larger lamps build on smaller ones:
 * Candelabra repeats Candle, while Brazier and Campfire end in Fire.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Things that give light. Each lights the room around it, and most waver in the game.</summary>
static class Lamps
{
    /// <summary>
    /// Warm colours the light of lamps and candles whatever their shade or metal; Ember is the
    /// flame colour when Fire is given none.
    /// </summary>
    static readonly Colour Warm = "#ffb45c", Ember = "#ff7a24";

    extension(Easel p)
    {
        /// <summary>A standing lamp with a pleated shade.</summary>
        public Easel Lamp(double radius, Colour shade)
        {
            // The chain runs on through Bright and its result is dropped. The light below starts
            // again from p, so the caller does not receive the easel that Bright handed on.
            p.Shadow(Disc(radius), 10)
                .Bright.Radial(Scallop(16, radius, radius / 12), radius, "#fff6d8", shade.Light(0.6), shade, shade.Times(0.65))
                .Fill(Line(radius * 0.4, 0, radius * 0.92, 0, 0.7).Around(16), Shade(0.25))
                .Fill(Disc(radius * 0.34), "#fffbe8")
                .Solid(Group(Ring(radius * 0.36, 1.6), Line(0, 0, radius * 0.36, 0, 1).Around(3)), Stuff.Brass, 1);
            return p.Light(radius * 6, shade.Mix(Warm, 0.6f), Waver.Steady).Halo(radius * 2.4, Warm);
        }

        /// <summary>A glazed lantern in a metal frame.</summary>
        public Easel Lantern(Stuff frame, Colour glass, int sides = 6)
        {
            p.Shadow(Ngon(sides, 19), 9).Bright.Glow(36, glass.Faded(0.4))
                .Radial(Ngon(sides, 17), 18, "#fffbe0", glass.Light(0.3), glass.Times(0.8))
                .Solid(Group(Line(0, -5, 0, -17, 2.2).Around(sides), Ngon(sides, 7), Ngon(sides, 18).Stroke(3.4)), frame.Times(0.6), 1.2);
            return p.Light(115, glass, Waver.Candle).Halo(44, glass, "candle");
        }

        /// <summary>One candle; it lights only what it stands on.</summary>
        public Easel Candle()
        {
            p.Solid(Disc(7), Stuff.Brass, 1.6, 2).Bright.Glow(15, Warm.Faded(0.5)).Fill(Disc(4.2), "#ffe2a8")
                .Fill(Leaf(8, 4.6).At(0, 2, -75), Colour.White);
            // Pool only paints light into the picture and adds nothing to Room.Lights. Candelabra
            // can therefore place a candle on each arm and still register a single light of its
            // own.
            return p.Pool(44, Warm.Faded(0.2)).Mark(Disc(14), Room.Flicker, 1, 5);
        }

        /// <summary>A candelabrum, or with many arms a chandelier.</summary>
        public Easel Candelabra(int arms, double radius, Stuff metal) => p
            .Solid(Group(((Form)"M0 0C.4 -.3 -.4 -.7 0 -1").Scale(radius).Stroke(3).Around(arms), Ring(radius * 0.5, 2), Disc(radius / 4)),
                metal, 1.6, 9)
            .Around(arms, radius, arm => arm.Candle()).Light(radius * 2 + 90, Warm, Waver.Candle).Halo(radius * 2.4, Warm, "candle");

        /// <summary>Flames in any colour, with their embers.</summary>
        public Easel Fire(double radius, Colour? colour = null)
        {
            var tint = colour ?? Ember;
            // Runs twice: once on the picture, and once on the cut-out that Flicker moves over it.
            // The second run happens only for the first fire of a given name, because later ones
            // reuse its sheet.
            void Tongues(Easel layer)
            {
                // A tongue of unit length, from its root at x = 0 to its tip at x = 1, so the
                // scale given to At is its length.
                Form tongue = "M0 -.3C.5 -.5 .5 .1 1 -.14C.8 .36 .3 .44 0 .3Z";
                // Larger tongues go down first and smaller, brighter ones on top. Seven steps of
                // 51 degrees make 357, nearly a full turn, and size * 90 starts the layers at 90,
                // 66.6 and 41.4 degrees so that they do not line up.
                foreach (var (size, shade) in new[] { (1, tint.Times(0.9)), (0.74, tint.Shifted(16, 0, 0.06f)),
                    (0.46, tint.Shifted(26, 0, 0.26f)) })
                    layer.Fill(Many(7, i => tongue.At(0, 0, i * 51 + size * 90, radius * size * layer.Dice.Range(0.75, 1.1))), shade,
                        radius / 26);
            }

            Tongues(p.Bright.Glow(radius * 2, tint.Faded(0.7)));
            // Cut-outs of one name share the first one's picture, so size and colour must both be
            // in the name. The cast drops the fraction: at Zoom 1, radii 20.3 and 20.9 both give
            // 20 and share a flame.
            string name = $"flame{(int)(radius * p.Zoom)}{tint.ToString()[1..]}";
            // Tongues reach about 1.1 times the radius, so a cut-out of 1.3 leaves a margin for
            // their blur. Where InWell is set, Flicker, Light, Halo and the embers all add
            // nothing, and the painted flames remain.
            return p.Mark(Disc(radius * 1.1), Room.Fire, 1, 4).Flicker(name, radius * 1.3, Tongues)
                .Light(radius * 3 + 90, tint.Light(0.15), Waver.Fire)
                .Halo(radius * 3, tint, "fire").Emit("embers", radius, radius, 2, tint.Light(0.4), 0.8);
        }

        // The studs at 0.89 of the radius sit on the rim, outside the hollow at 0.78. Fire comes
        // last to lie over the bowl; its tongues reach about 0.72 * 1.1 = 0.79, just to the
        // hollow's edge.
        public Easel Brazier(double radius, Stuff metal, Colour? flame = null) => p
            .Solid(Leaf(radius * 1.35, radius * 0.7).Turn(45).Around(4), metal.Times(0.8), 2, 4).Solid(Disc(radius), metal, 3, 10)
            .Solid(Disc(1.5).At(radius * 0.89, 0).Around(14), metal, 1, 0.6).Hollow(Disc(radius * 0.78), Stuff.Stone("#241210"), 3)
            .Fire(radius * 0.72, flame);

        // Eleven stones stand about 0.57 of the radius apart and are about 0.63 across, so the
        // ring closes. The logs must precede Fire for the flames to lie over them.
        public Easel Campfire(double radius) =>
            p.Stain(radius * 1.4, Shade(0.6)).Around(11, radius, spot => spot.Rock(radius / 3.2, Stuff.Stone("#807870")))
            .Around(5, radius * 0.36, log => log.At(0, 0, 80).Solid(Box(radius * 0.9, 9, 3), Stuff.Ebony, 3, 2)).Fire(radius * 0.7);

        /// <summary>Neon tube bent along an outline; it stutters in the game when given a name.</summary>
        public Easel NeonSign(Form outline, Colour colour, string? name = null)
        {
            var tube = outline.Stroke(2.6);
            var box = outline.Bounds;
            // Half the longer side plus 26 for the glow: an outline of 100 by 40 gives 76. It also
            // sets the size of the pulsing cut-out.
            double radius = Math.Max(box.Width, box.Height) / 2 + 26;
            // The tube is painted in the outline's own coordinates, then the frame moves to the
            // middle of its bounds, because Pool, Light and Pulse centre on the frame's origin.
            var middle = p.Neon(tube, colour, 4).Mark(tube, Room.Glow, 1, 4).At(box.MidX, box.MidY);
            // An unnamed sign gets painted light only. A named one gets a light and a cut-out,
            // where the sign is shifted back by the same middle so that it is centred on its
            // sheet. Signs that share a name show the first one's outline.
            if (name == null)
                middle.Pool(radius * 2, colour.Faded(0.6));
            else
                middle.Light(radius * 2, colour, Waver.FailingNeon)
                    .Pulse(name, radius, "neon", sign => sign.At(-box.MidX, -box.MidY).Neon(tube, colour, 4));
            return p;
        }

        /// <summary>A long strip of light.</summary>
        public Easel LightStrip(Form route, Colour colour, double width = 3) => p.Neon(route.Stroke(width), colour, 4)
            .Mark(route.Stroke(width * 4), Room.Glow, 1, 3).Along(route, 90, spot => spot.Pool(80, colour.Faded(0.26)));

        public Easel StringLights(Form route, params Colour[] colours) => p.Cable(route, "#1c1a18").Along(route, 36, bulb =>
        {
            // Picked once for each bulb, so that its pool, glow and glass agree.
            var colour = p.Dice.Pick(colours);
            bulb.Pool(44, colour.Faded(0.4)).Mark(Disc(9), Room.Glow, 1, 3).Bright.Glow(15, colour).Fill(Disc(3.4), colour.Light(0.8));
        });

        /// <summary>A stage light that throws its beam along +y.</summary>
        public Easel Spotlight(double reach, Colour colour, Waver waver = Waver.Swaying)
        {
            p.Solid(Box(34, 7, 3), Stuff.Steel, 2, 6).Solid("M-10 -18H10L14 16H-14Z", Stuff.Lacquer("#22222c"), 5, 8)
                .Neon(Oval(12, 3.4).At(0, 16), colour, 3);
            // Four beams with spreads 0.14, 0.18, 0.22 and 0.26 lie over each other, which makes
            // the middle strongest and the edges soft. The bound of 0.27 leaves room for rounding
            // in the repeated addition.
            for (double spread = 0.14; spread < 0.27; spread += 0.04)
                p.Bright.Fade(Poly((-11, 16), (11, 16), (reach * spread, reach), (-reach * spread, reach)), (0, 0), (0, reach),
                    colour.Faded(0.13), colour.Faded(0));
            // The light is centred three quarters along the beam, so it covers from 0.25 to 1.25
            // of the reach. Returning p keeps the caller's frame at the lamp.
            p.At(0, reach * 0.75).Light(reach * 0.5, colour, waver);
            return p;
        }

        /// <summary>A lamp that flashes.</summary>
        public Easel Beacon(Colour colour) =>
            p.Solid(Disc(10), Stuff.Iron, 2, 4).Solid(Disc(7), Stuff.Lacquer(colour), 4).Neon(Disc(2.6), colour, 3)
            .Light(90, colour, Waver.Beacon).Halo(52, colour, "beacon");

        /// <summary>Light that falls through panes onto the floor, along +y.</summary>
        public Easel WindowLight(double width, double reach, Colour colour)
        {
            // Each pane is 6 smaller than its cell, which leaves the bars: 120 by 240 gives panes
            // of 34 by 54. The width must exceed 18 and the reach 24. The shift by half the reach
            // starts the grid at the window.
            var panes = Box(width / 3 - 6, reach / 4 - 6).Grid(3, 4, width / 3, reach / 4).At(0, reach / 2);
            p.Bright.Fade(panes, (0, 0), (0, reach), colour.Faded(0), colour.Faded(0.17), colour.Faded(0.1), colour.Faded(0));
            p.At(0, reach / 3).Pool(reach * 0.7, colour.Faded(0.4));
            return p;
        }
    }
}
