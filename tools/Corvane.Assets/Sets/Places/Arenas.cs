/*
 * Paints two halls whose stands surround the table. Places ties each id to its painter, and both
 * painters build floor, barrier and stands from AroundTable, so those keep the table's shape.
 * Calls are layered in the order written, from carpet to light. At returns a moved easel and
 * leaves p where it was: shifts add up within a chain, while a new statement starts again from the
 * room.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>The two places with an audience.</summary>
sealed class Arenas() : PlaceFamily("Arenas.cs")
{
    /// <summary>
    /// Holds the painters as method groups, so reading the list paints nothing.
    /// </summary>
    public override IEnumerable<Place> Places =>
    [
        new("ornell_arena", "arena", "arena", OrnellArena),
        new("snooker_arena", "arena", "arena", SnookerArena),
    ];

    /// <summary>
    /// The table's rectangle pushed out by reach on all four sides. Callers raise the radius along
    /// with the reach so that nested outlines keep similar corners.
    /// </summary>
    static Form AroundTable(double reach, double radius) =>
        Area(Room.TableLeft - reach, Room.TableTop - reach, Room.TableRight + reach, Room.TableBottom + reach, radius);

    static void OrnellArena(Easel p)
    {
        var night = Marble("#241858", "#6c50c8");
        p.Mood("#60549c", "#f4e4ff").Haze("#a880ff", 0.08).Coat(Room.Everywhere, Cloth("#140c30"));
        var stage = AroundTable(128, 130);
        // Within keeps the rays on the stage, as the pattern reaches past it. A ray is 5 degrees
        // wide about its axis, so gold lines turned by 2.5 lie along one edge of each.
        p.Solid(stage, night, 2).Within(stage).At(Room.MidX, Room.MidY).Fill(Patterns.Rays(36)(1200, 800), "#7c50e038")
            .Solid(Line(0, 0, 700, 0, 1.2).Turn(2.5).Around(36), Gold, 1);
        p.Solid(AroundTable(22, 34), Lacquer("#120a2c"), 2, 3).Solid(AroundTable(22, 34).Stroke(3), Gold, 1.4)
            .LightStrip(AroundTable(14, 28), "#a058ff", 2);
        // Six closed rings, 58 apart, from a reach of 182 to 472. The cloth darkens outwards from
        // the full colour to 0.6 of it, so a channel of 88 ends at 52.
        for (int row = 0; row < 6; row++)
            p.Stand(AroundTable(182 + 58 * row, 180 + 58 * row), Cloth(Tint("#281c58").Times(1 - 0.08 * row)), "#4c309c", 0.86);
        p.At(Room.MidX, 968, 90).Rug(190, 130, "#5c28b0", "#1d1245", "#ffd45a", Bands.Laurel, Motifs.Sparkle);
        // The barrier stands between the stage's edge at 128 and the first row at 182; its strip
        // of light is on the inner side.
        p.Solid(AroundTable(140, 140).Stroke(20), Lacquer("#100828"), 3, 9).LightStrip(AroundTable(131, 132), "#b46cff")
            .Neon(Motifs.Sparkle.Scale(0.6).Along(AroundTable(141, 141), 34), "#ffc850", 1.5);

        // Positions are given for the left side only, and BothSides runs the callback for the
        // right as well. Anything meant to appear once has to stay outside it.
        p.BothSides(side =>
        {
            side.At(306, 512).Solid(Motifs.Laurel.Scale(4.6), Gold, 1.4, 1).Monument(33, Lacquer("#1d1245"), Gold, Motifs.Trophy)
                .Pool(100, "#ffd07090").Halo(60, "#ffd45a").Emit("glint", 50, 50, 1, "#fff0b0");
            side.At(302, 398, -90, 0.8).Armchair(Leather("#ece4d4"), Gold);
            side.At(308, 336).Tabletop(Disc(20), night, Gold).At(-5, -5).Bottle("#9cd0e8").At(11, 11).Drink("#c8ecf8");
            side.At(310, 640, -108, 0.9).Camera();
            side.At(250, 170, -46).Spotlight(250, "#b878ff");
            side.At(250, 854, -134).Spotlight(250, "#ffc860");
            side.At(560, 222).Screen(170, 34, "#b46cff", Bands.Stars);
            side.At(130, 480).Emit("glint", 220, 760, 1.4, Colour.White, 1, "flash");
        });
        p.At(Room.MidX, 222).Medallion(46, Lacquer("#1d1245"), Gold, Motifs.Crown).At(0, -130)
            .Emit("glint", 1000, 130, 2, Colour.White, 1, "flash");
        p.At(Room.MidX, 800, 180).Console(230, Lacquer("#1d1245"), "#ffc850");
        // Subtracting the inner outline leaves a ring, so no confetti falls on the table. Gold is
        // listed twice and so has two of the four chances.
        p.Scatter(stage - AroundTable(26, 30), 170, spot =>
            spot.Fill(Box(5, 2.6), p.Dice.Pick<Colour>("#ffd45a", "#ffd45a", "#fff8ef", "#d090ff")));
        p.EmitBeside("petals", 0.8, "#ffd45a", 0.4);
    }

    static void SnookerArena(Easel p)
    {
        var (panel, hide) = (Wood("#40241a"), Leather("#1e2028"));
        p.Mood("#a49eb2", "#fff4e0").Coat(Room.Everywhere, Cloth("#16141c"));
        var floor = AroundTable(126, 20);
        // Floor, then the darker carpet under the table, then its brass edge: each lies within the
        // one before and would be hidden if drawn earlier.
        p.Carpet(floor, "#8c1c24", Patterns.Rings(44), "#c0484060").Carpet(AroundTable(24, 10), "#24284c", Patterns.Dots(14), "#48508c")
            .Solid(AroundTable(24, 10).Stroke(3), Brass, 1);
        for (int row = 0; row < 4; row++)
        {
            // Four tiers from 180 to 354. Straight runs replace the closed rings of the other
            // hall, and each run grows by 40 at both ends per row.
            double reach = 180 + 58 * row;
            var tier = Cloth(Tint("#625a6e").Times(1 - 0.07 * row));
            p.BothSides(side => side.Stand(Route((Room.TableLeft - reach, 850 + 40 * row), (Room.TableLeft - reach, 174 - 40 * row)), tier,
                "#a82430"));
            // The ends 290 and 1246 are equally far from x 768, so both must change together. The
            // top run goes rightwards and the bottom one leftwards.
            p.Stand(Route((290 - 40 * row, Room.TableTop - reach), (1246 + 40 * row, Room.TableTop - reach)), tier, "#a82430");
            p.Stand(Route((1246 + 40 * row, Room.TableBottom + reach), (290 - 40 * row, Room.TableBottom + reach)), tier, "#a82430");
        }

        p.Solid(AroundTable(136, 26).Stroke(20), panel, 3, 10).Railing(AroundTable(138, 26), Brass, Brass, 110, 4)
            .LightStrip(floor, "#ffc878", 1.5);
        p.BothSides(side =>
        {
            // The sitter inherits the chair's turn, and the scales multiply: 0.84 * 1.3 is about
            // 1.09.
            side.At(300, 372, -90, 0.84).Armchair(hide, panel).At(0, 2, 0, 1.3).Spectator("#ecebe8");
            side.At(302, 444).Tabletop(Box(52, 48, 6), panel, Brass).At(-10, -8).Bottle("#9cd0e8").At(20, 2).Drink("#c8ecf8")
                .At(-8, 18, 10).Solid(Box(26, 11, 2), Cloth("#f4f0e8"), 2, 1);
            side.At(302, 544).Solid(Box(56, 104, 6), panel, 3, 8).FlowerBed(Box(40, 88, 4), "#2c7c38", "#fff4e4", "#ffd040", "#f05868");
            side.At(306, 672, -112, 0.9).Cable("M0 -20C-30 -50 40 -40 10 -62", "#101014").Camera();
            side.At(306, 232).Pot(22, Brass).Palm(50, "#348c44").Light(130, "#ffd8a0", Waver.Steady).Halo(50, "#ffd8a0");
            // Offered as one screen per side, in the same green as the console at the foot.
            side.At(520, 206).Screen(150, 36, "#58e088", Bands.Beads);
            side.At(480, 806).CueRack(panel);
            side.At(120, 480).Emit("glint", 200, 760, 0.5, Colour.White, 1, "flash");
        });
        p.At(Room.MidX, 218).Solid(Motifs.Laurel.Scale(5), Brass, 1.4, 1).Monument(35, panel, Chrome, Motifs.Trophy).Pool(110, "#ffffff70")
            .Emit("glint", 44, 44, 1, Colour.White);
        p.At(Room.MidX, 806, 180).Console(170, panel, "#58e088");

        // The house lights stay up on the stands, so that the crowd is seen and not only heard.
        p.FourCorners(corner => corner.Each([(90, 300), (330, 60), (620, 50)], lamp => lamp.Pool(300, "#ffe6c478")));
        p.EmitBeside("dust", 2, "#fff0d8");
    }
}
