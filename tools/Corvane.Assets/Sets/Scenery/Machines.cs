/*
 * Draws equipment out of stacked shapes, where each later Solid, Hollow or Fill in a chain lies
 * over the earlier ones, so the order of calls is the order of layers. Sizes are in the units of
 * the frame and details scale from them, except for the car, whose measures are fixed. Console is
 * built from Screen, which also paints a pool of light. Chance comes from p.Dice, so a desk's
 * ornaments and keys and a gauge's needle differ from one drawing to the next.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Equipment from above; it faces +y.</summary>
static class Machines
{
    /// <summary>
    /// One dark material shared by screen frames, speakers, camera parts and the car's wheels;
    /// changing it changes them all.
    /// </summary>
    static readonly Stuff Casing = Stuff.Leather("#23242c");

    extension(Easel p)
    {
        /// <summary>A lit display that shows an ornament, such as levels or a pulse.</summary>
        public Easel Screen(double width, double height, Colour colour, Band content)
        {
            var glass = Box(width, height, 2);
            // The casing shows 3.5 around the glass on each side. The ornament is 8 narrower than
            // the glass and at most 24 high: a 42 by 22 screen gets one of 34 by 13.2, and from a
            // height of 40 up it stays at 24.
            p.Solid(Box(width + 7, height + 7, 4), Casing, 2, 4)
                .Bright.Fade(glass, (0, -height / 2), (0, height / 2), colour.Times(0.4), colour.Times(0.14))
                .Fill(content(width - 8, Math.Min(height * 0.6, 24)), colour.Light(0.3)).Fill(glass.Stroke(1), colour.Faded(0.6));
            // Pool does nothing on a sheet that is not a Room, so a screen's pool does not stop it
            // from being painted on a cut-out.
            return p.Mark(glass, Room.Flicker, 0.4).Pool(width * 0.6 + 30, colour.Faded(0.4));
        }

        /// <summary>A control desk 60 deep with screens and buttons.</summary>
        public Easel Console(double length, Stuff body, Colour colour)
        {
            // One bay for each full 56 of length: 180 gives three, and less than 56 gives none. A
            // screen with its casing is 49 wide, so a pitch of 54 leaves gaps of 5. Each bay picks
            // its own ornament.
            p.Solid(Box(length, 60, 8), body, 4, 12).At(0, -11).Row((int)(length / 56), 54, bay =>
                bay.Screen(42, 22, colour, p.Dice.Pick(Bands.Levels, Bands.Pulse, Bands.Circuit)));
            // Columns of two keys, with two columns fewer than would fit, to leave margins: 180
            // gives 16 - 2 = 14. A desk shorter than 33 has no column to show. The pick is made
            // once per column, so both its keys match.
            p.At(0, 17).Row((int)(length / 11) - 2, 11, key =>
                key.Bright.Fill(Box(6, 4, 1)
                    .Grid(1, 2, 0, 7), p.Dice.Pick<Colour>(colour, colour.Times(0.5), "#ff5040", "#ffc840", "#505868")));
            return p;
        }

        // The screws sit 5 in from the edges, because their pitch is the size less 10; the size
        // must therefore be above 10.
        public Easel Speaker(double size, Colour ring) => p.Solid(Box(size, size, 5), Casing, 3, 13)
            .Solid(Disc(2).Grid(2, 2, size - 10, size - 10), Stuff.Chrome, 1).Solid(Ring(size * 0.38, 4), ring, 2)
            .Hollow(Disc(size * 0.35), Stuff.Carbon("#1a1a20"), size / 7).Solid(Disc(size * 0.12), Stuff.Lacquer("#383a48"), size / 12);

        // The grooves run at 0.48, 0.58, 0.68, 0.78 and 0.88 of the radius, between the label at
        // 0.36 and the rim. Cutting a small disc from the label lets the black below show as the
        // spindle hole.
        public Easel Record(double radius, Colour label) => p.Solid(Disc(radius), "#121216", 1, 1.5)
            .Fill(Many(5, i => Ring(radius * (0.48 + 0.1 * i), 0.5)), White(0.12))
            .Fill(Wedge(radius - 1, 205, 30).Around(2), White(0.16), 1)
            .Fill(Disc(radius * 0.36) - Disc(1.2), label);

        /// <summary>A television camera on its pedestal.</summary>
        public Easel Camera() => p.Solid(Group(Line(0, 0, 0, -30, 6), Disc(5).At(0, -30)).Around(3), Stuff.Steel, 2, 4)
            .Solid(Line(9, -16, 19, -36, 3).Mirrored(), Casing, 1.4, 8).Solid(Box(26, 42, 5), Stuff.Lacquer("#aab0bc"), 4, 12)
            .Solid("M-8 20H8V32L13 42H-13L-8 32Z", Casing, 3, 8).Solid(Box(16, 13, 2).At(0, -12), Casing, 2, 2)
            .Neon(Disc(1.8).At(7, 13), "#ff3030", 2);

        /// <summary>The blades of a ceiling fan or a propeller, for a spinner.</summary>
        public Easel FanBlades(int blades, double radius, Stuff blade, Stuff hub) => p
            .Fill(Petal(radius, radius * 0.3).Around(blades), Shade(0.45), 4)
            .Around(blades, 0, arm => arm.Solid(Petal(radius, radius * 0.3), blade, 2).Solid(Leaf(radius * 0.42, 8), hub, 1.4))
            .Solid(Disc(radius / 5), hub, radius / 8);

        // The brackets matter: the bars are taken out of the disc before the disc is taken out of
        // the gear, so they survive as spokes. Three bars through the centre make six spokes. A
        // radius of 40 gives 10 + 4 = 14 teeth.
        public Easel Cogwheel(double radius, Stuff metal) => p
            .Solid(Gear((int)(radius / 4) + 4, radius, radius / 7 + 1)
                - (Disc(radius * 0.66) - Box(radius / 6, 2 * radius).Around(3)), metal, 2, 2)
            .Solid(Disc(radius / 4), metal, 3, 1).Hollow(Ngon(6, radius / 9), Stuff.Iron, 1);

        // The ticks end at 0.7 of the radius, inside the face at 0.8. The needle's angle is drawn
        // from the dice on each call.
        public Easel Gauge(double radius, Stuff bezel) => p.Solid(Disc(radius), bezel, 2, 3).Hollow(Disc(radius * 0.8), Stuff.Ivory, 1.5)
            .Fill(Line(radius * 0.55, 0, radius * 0.7, 0, 0.8).Around(12), "#282020")
            .Fill(Leaf(radius * 0.7, 2.4).Turn(p.Dice.Angle), "#c02020");

        /// <summary>A boxed fan, as on a roof.</summary>
        public Easel Vent(double size, Stuff metal) => p.Solid(Box(size, size, 4), metal, 3, 12).Hollow(Disc(size * 0.4), "#101218", 4)
            .Solid(Petal(size * 0.36, size * 0.2).Around(5), metal.Times(0.7), 2)
            .Solid(Group(Many(3, i => Ring(size * 0.135 * (i + 1), 1)), Box(size * 0.8, 1.2).Around(2).Turn(45)), metal, 0.8, 1);

        /// <summary>A car 110 by 230, nose towards +y.</summary>
        public Easel Car(Stuff paint)
        {
            Form body = "M-44 -112H44C58 -100 56 60 52 92C48 118 -48 118 -52 92C-56 60 -58 -100 -44 -112Z";
            // The roof painted over this glass spans y -58 to 14, so what stays visible in front
            // and behind reads as the windscreen and rear window.
            Form cabin = "M-36 -78Q0 -88 36 -78L44 36Q0 56 -44 36Z";
            // Wheels and bumpers go down first so that the body hides their inner parts. The
            // wheels reach x = 58 while the body's sides bulge to about 55, which leaves a narrow
            // strip of tyre in view.
            return p.Solid(Box(14, 38, 5).Grid(2, 2, 102, 136), Casing, 3, 3).Solid(Box(92, 10, 5).Grid(1, 2, 0, 224), Stuff.Chrome, 3, 4)
                .Solid(body, paint, 13, 12).Solid(cabin, Stuff.Lacquer("#1c3044"), 6)
                .Solid(Box(68, 72, 12).At(0, -22), paint.Times(1.1), 8, 1.5)
                .Fill(Line(22, 54, 17, 102, 1).Mirrored(), Shade(0.35))
                .Solid(Oval(9, 5).At(35, 102, -20).Mirrored(), Stuff.Lacquer("#fff0c0"), 2);
        }
    }
}
