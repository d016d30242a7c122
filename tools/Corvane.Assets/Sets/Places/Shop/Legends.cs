/*
 * Paints three legendary rooms on an Easel and lists them as Place entries that hold the painters.
 * Each painter lays ground, water or lava first, then the floor with its centre medallion, then
 * props and lights, since later calls cover earlier ones. Objects such as Shield, RuneStone and
 * Sword have helpers that draw around their own origin, so one shape can be reused at other spots,
 * angles and scales. Two glow colours are shared between painters and helpers; other variation
 * comes from p.Dice.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Three places out of old tales: a rune temple, a lost city and a smithy over molten rock.</summary>
sealed class Legends() : PlaceFamily("Shop/Legends.cs")
{
    /// <summary>
    /// RuneLight colours the rune stones and the cracks under the hammer; Molten colours the
    /// forge's channels, floor glow and hot iron. A change here shifts them together.
    /// </summary>
    static readonly Colour RuneLight = "#58c8ff", Molten = "#ff7018";

    /// <summary>
    /// Passes the painters as method references, so they are not called here. Two entries share
    /// "saga" but differ in the string after it.
    /// </summary>
    public override IEnumerable<Place> Places =>
    [
        new("norse_temple", "saga", "wind", NorseTemple),
        new("jungle_ruins", "jungle", "jungle", JungleRuins),
        new("lava_forge", "saga", "forge", LavaForge),
    ];

    /// <summary>
    /// The hall is not centred: it runs from x 236 to 1420, which leaves the left side to the water
    /// and the ship. Centre pieces therefore use Room.MidX and not the middle of the hall.
    /// </summary>
    static void NorseTemple(Easel p)
    {
        var (slate, tarred) = (Stone("#5c6068"), Wood("#4c3828"));
        var hall = Area(236, 150, 1420, 874, 40);
        // The shore swings out to about x 217, just short of the hall's timber edge at 221, which
        // is 236 less half of the 30-wide stroke. Widening either one makes them meet.
        p.Mood("#909cbc", "#f8ecd8").Haze("#a8d0e8", 0.1).Dunes(Room.Everywhere, Snow, 80)
            .Water("M-20 -20H150Q230 200 214 500T170 1044H-20Z", "#0c2840", "#246078")
            .Scatter(Area(0, 0, 190, 1024), 22, floe => floe.Solid(p.Dice.Shard(22, 15, 6), Ice("#c8e0f0"), 2, 2));
        // The braid follows the same outline as the timber and so stays on it, while the
        // snowdrifts follow an outline 24 further out, beyond the timber's outer half of 15.
        p.Flagstones(hall, slate, "#1c2430", 92).Solid(hall.Stroke(30), tarred, 6, 9).Solid(Bands.Braid(32, 19).Along(hall, 32), Brass, 1)
            .Along(hall.Grow(24), 150, spot => spot.Drift(p.Dice.Range(40, 76), 20, Snow));
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), slate.Times(0.4), 3, 3).Medallion(170, slate, Steel, Motifs.Knot);
        Longship(p.At(116, 500));

        p.BothSides(side =>
        {
            side.At(310, 262).Brazier(32, Iron);
            side.At(310, 724).Brazier(27, Iron, "#2890ff");
            side.At(500, 212).Row(3, 70, spot => Shield(spot, p.Dice.Pick<Colour>("#a82820", "#285c98", "#c89028")));
        });
        // Each stone hands its own name to Pulse, which keeps the two glows distinct.
        RuneStone(p.At(312, 400, -6), slate, "west");
        RuneStone(p.At(1220, 600, 8), slate, "east");
        p.At(304, 590, -35).Solid(Box(7, 130, 3), Teak, 3, 4)
            .Solid(((Form)"M0 -54Q18 -52 30 -72Q48 -44 30 -16Q18 -36 0 -34Z").Mirrored(), Chrome, 3, 4);
        Shield(p.At(314, 628), "#a82820");
        p.At(308, 506).Fur(38, 30, "#8c7460").Solid(Leaf(40, 13).At(10, 0, -50).Mirrored(), Ivory, 4, 4).Solid(Disc(17), Steel, 10, 5)
            .Solid(Group(Box(4, 42, 2).At(0, 3), Box(34, 4, 2)), Brass, 1.5);
        Hammer(p.At(1222, 430), slate);
        p.Each([(1206, 340), (1240, 512), (560, 790)], spot => Raven(spot.At(0, 0, p.Dice.Angle)));
        p.At(Room.MidX, 220).Fur(110, 56, "#c8c0b8").At(0, -6).Throne(Velvet("#7c6450"), tarred, Motifs.Knot)
            .Row(2, 200, spot => spot.At(0, -10).Banner("#1c4878", Chrome, Motifs.Knot));
        p.At(1350, 512, 90).Tabletop(Box(400, 70, 5), Oak, tarred)
            .Row(5, 76, spot => spot.Dish(19, Steel, "#b86428", "#a82820").At(38, 14).Drink("#e0a020"));
        p.Each([(1366, 210), (1312, 200), (1366, 812)], spot => spot.Barrel(27, Oak));
        // The chests stand 320 either side of the centre and the four shields at 50 and 150, so
        // the shields fit between them.
        p.At(Room.MidX, 812).Row(2, 640, spot => spot.Chest(tarred, Steel).Coins(Oval(60, 16).At(0, 28), 14))
            .Row(4, 100, spot => Shield(spot, "#285c98"));
        // The trees stand outside the hall and are drawn late, so their branches may overlap its
        // edge. Size is drawn separately for each tree.
        p.Each([(420, 50), (640, 30), (930, 40), (1180, 50), (1470, 70), (1520, 400), (1500, 900), (1200, 980), (480, 980), (820, 1000)],
            spot => spot.Pine(p.Dice.Range(66, 92), "#204c48", snowy: true));
        p.At(Room.MidX, 420).Light(520, "#40f0b040", Waver.Drifting).Emit("snow", 1400, 860, 11, Colour.White);
    }

    /// <summary>
    /// Turns the whole shield by a random angle first, so that rows of them do not look stamped.
    /// The quarter wedge repeated twice paints two opposite quarters. The plank lines are as wide
    /// as the board, 58, and are cut to a disc of 28 so that they do not stick out at the rim; the
    /// rivets sit on the iron ring at 28.
    /// </summary>
    static void Shield(Easel p, Colour paint) => p.At(0, 0, p.Dice.Angle).Solid(Disc(29), Wood("#a88c60"), 2, 5)
        .Coat(Wedge(29, 0, 90).Around(2), Wood(paint)).Fill(Box(58, 0.8).Grid(1, 6, 0, 9) & Disc(28), Shade(0.4))
        .Solid(Ring(28, 4.4), Iron, 1.4)
        .Solid(Group(Disc(8), Disc(1.4).At(28, 0).Around(12)), Steel, 4, 1);

    static void RuneStone(Easel p, Stuff stone, string name)
    {
        Form slab = "M-36 62L-42 -20L-26 -60L6 -70L34 -50L42 10L34 64Z";
        // One form serves both the dim resting glow and the bright pulse, so the two line up
        // exactly. The three rune rows lie at y -1, 22 and 45, below the knot at -34.
        var runes = Group(Bands.Runes(54, 17).Grid(1, 3, 0, 23).At(0, 22), Motifs.Knot.At(0, -34, 0, 2));
        p.Solid(slab, stone.Times(0.7), 8, 14).Neon(runes, RuneLight.Times(0.7), 1.5).Light(120, RuneLight.Times(0.7), Waver.Pulse)
            .Pulse(name, 76, "fire", glow => glow.Fill(runes, RuneLight, 2.5));
    }

    /// <summary>
    /// The turn of 24 halfway through the chain affects only what follows, so the hammer lies askew
    /// on an unturned stone. Seven cracks at steps of 51 degrees cover 357, nearly a full circle.
    /// </summary>
    static void Hammer(Easel p, Stuff stone) => p.Solid(Ngon(8, 52).Turn(22.5), stone, 4, 8)
        .Neon(Many(7, i => p.Dice.Crack(34, 3).At(14, 0).Turn(i * 51)).Stroke(1), RuneLight, 2).Emit("sparks", 30, 30, 5, "#a8e8ff")
        .At(0, 0, 24).Solid(Box(10, 62, 4).At(0, 22), Leather("#6c4020"), 4, 6)
        .Solid("M-31 -32L-22 -29H22L31 -32V2L22 -1H-22L-31 2Z", Chrome, 4, 8)
        .Fill(Bands.Braid(44, 14).At(0, -15), "#283850").Solid(Disc(7).At(0, 54), Brass, 3, 2);

    /// <summary>
    /// Drawn with the beak towards negative y, so the angle set by the caller is the bird's
    /// heading. Wings and tail come first and the body hides their roots.
    /// </summary>
    static void Raven(Easel p) =>
        p.Solid(Group(Leaf(22, 14).At(0, 6, 90), Leaf(34, 13).At(5, -10, 80).Mirrored()), Lacquer("#181828"), 4, 5)
        .Solid(Oval(8, 14) + Disc(6).At(0, -15), Lacquer("#20243c"), 5).Fill(Leaf(12, 5).At(0, -18, -90), "#908878");

    static void Longship(Easel p)
    {
        Form hull = "M0 -240C76 -140 76 150 0 250C-76 150 -76 -140 0 -240Z";
        // The planks fill the hull shrunk by 9, leaving a walnut rim, and the benches are clipped
        // to the hull because their width of 110 exceeds it near the ends.
        p.Solid(Line(46, 0, 100, 26, 4).Grid(1, 6, 0, 44).Mirrored(), Oak, 1.5, 3).Solid(hull, Walnut, 5, 9)
            .Planks(hull.Grow(-9), Teak, 11, 300, 90)
            .Within(hull).Solid(Box(110, 10).Grid(1, 8, 0, 44), Oak, 1.5, 3);
        p.Row(2, 108, side => side.At(0, 0, 90)
            .Row(7, 34, spot => Shield(spot.At(0, 0, 0, 0.44), p.Dice.Pick<Colour>("#a82820", "#c89028"))));
        p.Solid(Group(Line(0, -226, 0, -262, 11), Leaf(40, 24).At(0, -252, -90), Leaf(20, 7).At(5, -262, 50).Mirrored()), Brass, 4, 8);
        Form sail = "M-96 10Q-90 -70 0 -84Q90 -70 96 10Q0 -14 -96 10Z";
        // Red bands 21 wide at a pitch of 42 give equal red and pale stripes, clipped to the sail.
        // It is drawn after the hull and shields so that it hangs over them.
        p.Solid(sail, Cloth("#f0e8d8"), 2, 20).Within(sail).Coat(Box(21, 200).Row(5, 42), Cloth("#b82820")).Relief(sail, Hemp, 18);
        p.Solid(Box(206, 7, 3).At(0, 10) + Disc(8).At(0, 10), Walnut, 3, 4);
    }

    /// <summary>
    /// The ground and river go down first, then the court, then the pyramid that overlaps it, and
    /// the tall plants last so that their leaves hang over the stonework.
    /// </summary>
    static void JungleRuins(Easel p)
    {
        var (stone, jade) = (Stone("#a8987c"), Marble("#1d9463", "#b0ffd8"));
        var court = Area(262, 180, 1274, 844);
        p.Mood("#94a0a0", "#fff0d8").Haze("#d8e8c8", 0.06).Clouds(0.22).Grass(Room.Everywhere, "#1c3c24");
        Form river = "M130 -40C60 200 220 340 150 540S90 860 260 1060";
        // The flow mark is 110 wide inside water 130 wide, so it stops 10 short of each bank. The
        // wall is the same curve moved 76 left, just beyond the water's half width of 65, and
        // follows any change to the river.
        p.Water(river.Stroke(130), "#0c5068", "#38c0c8").Mark(river.Stroke(110), Room.Flow).RockWall(river.At(-76, 0), stone.Times(0.7), 28)
            .Along(river, 130, spot => spot.At(0, p.Dice.Spread(36)).LilyPad(20, "#ffa0d0"));
        p.Dais(court, 2, stone.Times(0.8)).Flagstones(court, stone, "#28441c", 78).Wash(court, Grain.Clouds, "#34601c58", 0.6);
        p.At(Room.MidX, Room.MidY).Solid(Box(812, 464, 4), stone.Times(0.35), 3, 3)
            .Medallion(170, stone, Gold, Motifs.Idol);
        // Centred at y 30 with a base of 440, the pyramid reaches from -190 to 250. Its far side
        // lies off the top of the room and its near side covers the court's edge at 180.
        Pyramid(p.At(Room.MidX, 30), stone);
        p.BothSides(side =>
        {
            side.At(500, 232).Brazier(25, stone, "#20c870");
            side.At(312, 720).Brazier(24, stone);
            side.Each([(300, 220), (480, 830)], spot => spot.Column(31, stone, stone.Times(0.8))
                .Creeper("M-44 30Q0 -20 40 -34", "#4c9c34"));
        });

        p.At(306, 420).Solid(Box(108, 126, 10), stone.Times(0.5), 4, 8).Solid(Motifs.Idol.Scale(5.6), stone, 4, 7)
            .Light(110, "#308860", Waver.Pulse).Pulse("eyes", 50, "", eyes => eyes.At(0, -5).Row(2, 34, eye => eye.Glow(20, "#80ffb0")));
        p.At(312, 590, 20).Prop("python", 60, Motion.Breathe, 0.03, Python);
        p.At(1220, 430).Dais(Box(60, 60, 3), 2, stone).Solid(Motifs.Sun.Scale(4.2), Gold, 2, 3).Solid(Motifs.Idol.Scale(2.3), jade, 2, 5)
            .Light(130, "#ffe080", Waver.Shimmer).Emit("glint", 60, 60, 2, "#fff0b0");
        p.At(1226, 560, 76).Chest(Walnut, Gold).Coins(Oval(46, 22).At(0, 32), 40).At(54, 26).Skull();
        p.At(1222, 646, -24).Row(2, 42, drum => drum.At(0, 0, p.Dice.Spread(14)).Solid(Box(38, 44, 4), stone, 12, 7)
            .Fill(Box(36, 1.4).Grid(1, 5, 0, 8), Shade(0.35)));
        p.Creeper("M270 300C350 310 330 350 350 370M260 520Q330 490 352 540M1280 330C1200 300 1220 360 1184 350M600 280Q640 230 590 190",
            "#54a038");
        p.Each([(268, 320), (270, 660), (1270, 500), (1266, 300), (400, 196), (1130, 196), (660, 840), (900, 850)], spot =>
            spot.Palm(66, "#48a83c").At(20, 18).Flower(9, p.Dice.Pick<Colour>("#ff4858", "#ffa020")));
        p.At(1214, 318, 50).Prop("macaw", 62, Motion.Rock, 9, Macaw, period: 3);
        // Each plant gets a large dark leaf crown and then a small bright one at the same centre,
        // with size and colours drawn separately.
        p.Each([(1390, 420), (1350, 680), (1360, 900), (330, 110), (360, 930), (1060, 950), (560, 980), (1200, 110), (30, 460)],
            spot => spot.Broadleaf(p.Dice.Range(90, 120), p.Dice.Pick<Colour>("#2c8840", "#58982c", "#1c7868"))
                .Broadleaf(36, p.Dice.Pick<Colour>("#e83860", "#f08820"), 0.3, 9));
        p.Each([(1460, 130), (1510, 580), (20, 60), (30, 960), (1520, 960), (800, 1010)], spot => spot.Palm(180, "#308c38", 13));
        p.EmitBeside("fireflies", 4, "#d8ff70", 1.5).EmitBeside("leaves", 0.3, "#78c040");
    }

    /// <summary>
    /// Draws square tiers seen from above, largest first, then the stairs and side ramps over all
    /// of them.
    /// </summary>
    static void Pyramid(Easel p, Stuff stone)
    {
        for (int tier = 0; tier < 5; tier++)
        {
            // Sides shrink by 62 to give 440, 378, 316, 254 and 192, a ledge of 31 all round. The
            // frame is 30 smaller than its tier and so stays 15 inside the edge. Stone brightens
            // from 0.85 to 1.13, which makes higher tiers look nearer.
            var step = Box(440 - 62 * tier, 440 - 62 * tier, 3);
            p.Solid(step, stone.Times(0.85 + 0.07 * tier), 3, 9).Wash(step, Grain.Clouds, "#34601c50", 0.5)
                .Fill(Floors.Frame(Bands.Key, 410 - 62 * tier, 410 - 62 * tier, 15), Shade(0.4));
        }

        // The negative spacing lays the stairs from the foot upwards. Each is 17 deep at a pitch
        // of 15, so the next one up overlaps it by 2.
        p.At(0, 166, 90).Row(10, -15, stair => stair.Solid(Box(17, 90), stone.Times(1.15), 2, 3));
        p.At(0, 166).Solid(Box(18, 160, 5).Row(2, 104), stone, 4, 6).Solid(Motifs.Idol.Scale(1.8).Row(2, 104).At(0, 78), Gold, 2, 3);
    }

    static void Python(Easel p)
    {
        // The radius grows from 10 to 38 over 720 degrees, two full turns, so the coil ends at
        // (38, 0). The head is placed at that point by hand and must move if the curve's end
        // changes.
        var body = Curve(70, t => Polar(10 + 28 * t, 720 * t));
        p.Solid(body.Stroke(13), Lacquer("#e07820"), 6, 3).Fill(Diamond(10, 8).Along(body, 12), "#40501c")
            .At(38, 0, 80).Solid(Petal(26, 17).At(22, 0, 180), Lacquer("#e07820"), 5, 2)
            .Fill(Disc(1.8).Grid(1, 2, 0, 8).At(10, 0), "#a01010");
    }

    static void Macaw(Easel p)
    {
        // Longest feathers go first, so blue and yellow still show as bands beyond the shorter red
        // ones. Within a wing each feather is 2 shorter and turned 13 degrees further, and
        // Mirrored makes the other wing.
        foreach (var (length, colour) in new (int, Colour)[] { (42, "#2060e0"), (31, "#ffd020"), (21, "#e82828") })
            p.Solid(Many(5, i => Leaf(length - 2 * i, 10).At(4, -4, i * 13 - 15)).Mirrored(), colour, 1.5, 3);
        p.Solid(Leaf(50, 10).At(0, 4, 90) + Oval(7, 15) + Disc(6.5).At(0, -15), "#e82828", 4, 2)
            .Solid(Leaf(11, 7).At(0, -19, -90), Ivory, 2);
    }

    /// <summary>
    /// Lava covers the whole room, and everything solid is laid over it: the crust, then the floor,
    /// then the walls and machines.
    /// </summary>
    static void LavaForge(Easel p)
    {
        var basalt = Stone("#34343c");
        p.Mood("#8c7c94", "#f0e0d8").Haze("#c05028", 0.05).Lava(Room.Everywhere)
            ;
        Crust(p);
        // The two walkways are added to the main outline so that the iron rim follows the merged
        // edge and does not cross their openings. They overlap the floor, the western one by 6 at
        // x 344, and run beyond the room's edges.
        var floor = Poly((420, 176), (1116, 176), (1330, 250), (1330, 780), (1116, 846), (420, 846), (322, 760), (322, 650), (344, 620),
            (344, 400),
            (322, 370), (322, 250)) + Area(690, 820, 846, 1050) + Area(-20, 462, 350, 562);
        p.Shadow(floor, 10).Hexagons(floor, 56, basalt, basalt.Times(1.3), Cracked("#342c30", "#ff6010"))
            .Solid(floor.Stroke(13, sharp: true), Iron, 3, 4)
            .Solid(Disc(2.6).Along(floor, 22), Copper, 1.5).Along(floor, 130, spot => spot.Pool(130, Molten.Faded(0.25)));
        p.At(Room.MidX, Room.MidY).Medallion(170, Iron, Copper, Motifs.Flame);
        p.RockWall("M-10 250Q60 40 380 -10M1160 -10Q1480 30 1550 260M-10 790Q80 1000 400 1034M1140 1034Q1500 1000 1550 760", basalt, 70);
        p.Chain("M326 270L60 130M326 740L70 890M1330 280L1490 150M1330 750L1490 880", Steel);
        // Both vents lie at about x 290, left of the floor's edge, so they glow in the open lava.
        p.Each([(290, 330), (292, 680)], spot => spot.Light(170, Molten, Waver.Fire).Emit("embers", 90, 170, 6, "#ffb050")
            .Pulse("upwelling", 52, "lava", heat => heat.Glow(50, "#ffe080").Fill(Ring(15, 2), "#fff8c0", 1)));
        // Cutting a disc of 44 out of the copper bar leaves only two lugs outside the rim. The
        // melt fills a disc of 36, and its light, mark and cracks keep that radius so that the
        // rivets at 44 stay clear.
        p.At(300, 512).Solid(Disc(50), Iron, 6, 12).Solid(Group(Box(14, 124, 4) - Disc(44), Disc(2.6).At(44, 0).Around(14)), Copper, 2, 2)
            .Light(110, "#c07020", Waver.Fire).Emit("smoke", 40, 40, 0.8, "#301c18").Mark(Disc(36), Room.Fire)
            .Bright.Radial(Disc(36), 36, "#fffbd0", "#ffd040", "#f06008").Wash(Disc(36), Grain.Cracks, "#c03000", 0.4);

        // The furnace is nested from the outside in: blocks at 126, a copper ring at 92, lava out
        // to 82 and fire within 70.
        p.At(Room.MidX, 110).Solid(Disc(150), basalt, 30, 20).Around(18, 126, block => block.Solid(Box(42, 46, 4), basalt.Times(1.4), 4, 3))
            .Solid(Ring(92, 16), Copper, 4, 4).Lava(Disc(82)).Fire(70);
        p.BothSides(side =>
        {
            // An iron trough 34 wide carries a bright stream of 9, and the fire mark of 20 stays
            // inside the iron. The stream starts further into the furnace than the trough does, so
            // it seems to pour out of it.
            side.Solid(((Form)"M650 180L590 246H430").Stroke(34), Iron, 3, 4).Neon(((Form)"M660 168L590 246H436").Stroke(9), Molten, 5)
                .Mark(((Form)"M660 168L590 246H436").Stroke(20), Room.Fire);
            side.At(560, 110).Prop("cog", 72, Motion.Spin, 16, cog => cog.Cogwheel(66, Copper));
            side.At(560, 796).Row(4, 34, spot => spot.Solid(Box(26, 54, 3), p.Dice.Pick(Gold, Copper, Steel), 6, 4));
            side.At(660, 880).Brazier(26, Iron);
        });
        Anvil(p.At(1216, 420, 90));
        p.At(1212, 548).Barrel(32, Walnut).Water(Disc(24), "#183038", "#507880")
            .Solid(Line(-6, 4, 30, -36, 3) + Line(4, 8, 20, -42, 3), Steel, 1.4, 4)
            .Emit("steam", 26, 26, 2.4, "#f0e0d8");
        // The two rails lie 32 either side of the centre, and the swords, reaching from about -59
        // to 62, rest across both.
        p.At(1226, 670).Solid(Box(96, 9, 2).Grid(1, 2, 0, 64), Walnut, 2, 4).Row(3, 28, spot => Sword(spot, Chrome));
        p.At(1216, 286, -60).Prop("bellows", 66, Motion.Breathe, 0.05, Bellows, period: 2.6);
        p.At(1290, 520).Pebbles(Oval(24, 70), 70, Lacquer("#18141c"));
    }

    /// <summary>Cooled plates that leave the lava showing between them, and open along two winding currents.</summary>
    static void Crust(Easel p)
    {
        const int Step = 62;
        // Rows are 62 * 0.866, about 53.7, apart: the height of an equilateral triangle, which
        // packs the plates like a honeycomb. Going one step past the room's size keeps the far
        // edges covered.
        for (int row = 0; row * Step * 0.866 < Room.Height + Step; row++)
        {
            // Odd rows start 31 further right; dividing by 2.0 keeps the result a double.
            for (double x = row % 2 * Step / 2.0; x < Room.Width + Step; x += Step)
            {
                // Distance from the nearer of two mirrored currents, which wind between 480 and
                // 600 from the centre line. In row 0 the sine is 0, so a plate 540 from the centre
                // gets distance 0.
                double fromCurrent = Math.Abs(Math.Abs(x - Room.MidX) - 540 - 60 * Math.Sin(row * 0.7));
                // The last argument scales a shard of unit size. Plates shrink towards the
                // current, from 35 at a distance of 119 or more to about 10.6 at 36. The shard is
                // made before the test below, so skipped plates use the dice too.
                var plate = p.Dice.Shard(1, 1, 6).At(x, row * Step * 0.866, 30 + p.Dice.Spread(14), Math.Min(35, fromCurrent / 3.4));
                // Leaves the currents open and skips a diamond around row 10 that the floor covers
                // afterwards. On the centre line rows 4 to 16 are skipped: 6 * 64 = 384 is within
                // 400, while 7 * 64 = 448 is not.
                if (fromCurrent > 36 && Math.Abs(x - Room.MidX) + Math.Abs(row - 10) * 64 > 400)
                    p.Solid(plate, Cracked("#302024", "#d03804"), 4, 1.5);
            }
        }
    }

    /// <summary>
    /// Stacks the wooden block, the steel and the glowing bar in that order. The horn points
    /// towards positive x, so the caller's turn of 90 aims it down the room.
    /// </summary>
    static void Anvil(Easel p)
    {
        p.Solid(p.Dice.Blob(52, 48, 0.06), Walnut, 4, 8).Solid("M-54 -22H24V-16Q56 -14 76 0Q56 14 24 16V22H-54Z", Steel.Times(0.6), 6, 9)
            .Hollow(Box(7, 7).At(-42, 0), Iron, 1).Neon("M-30 -3L34 -9L48 -5L35 0L-30 5Z", Molten, 4).Light(120, "#c07030", Waver.Fire)
            .Emit("sparks", 20, 20, 16, "#ffd070", 1.3);
        p.At(-14, 34, 12).Solid(Box(62, 6, 3), Oak, 2, 4).Solid(Box(17, 28, 3).At(30, 0), Steel, 4, 4);
    }

    /// <summary>
    /// The point faces positive y. The guard at -30 covers the top of the blade, and the grip from
    /// -53 to -31 joins it to the pommel at -55, so a change in one length means moving the others.
    /// </summary>
    static void Sword(Easel p, Stuff blade) =>
        p.Solid("M-5 -30V50L0 62L5 50V-30Z", blade, 4, 3).Solid(Box(5, 22, 2).At(0, -42), Leather("#701c14"), 2, 2)
        .Solid(Box(24, 5, 2).At(0, -30) + Disc(4.4).At(0, -55), Gold, 2, 2);

    static void Bellows(Easel p)
    {
        // One outline makes three layers: leather at 1.16 shows as a border, the board lies on it
        // at full size, and studs follow it at 0.86, inside the edge. The nozzle is drawn first so
        // that the leather hides its base.
        Form board = "M-7 -34C-40 0 -30 34 0 36C30 34 40 0 7 -34Z";
        p.Solid(Poly((-3, -60), (3, -60), (7, -30), (-7, -30)), Brass, 3, 4).Solid(board.Scale(1.16), Leather("#703018"), 4, 6)
            .Solid(board + Box(11, 26, 5).At(0, 44), Oak, 2, 3)
            .Solid(Group(Disc(1.5).Along(board.Scale(0.86), 9), Motifs.Flame.At(0, 8, 0, 1.3)), Brass, 1);
    }
}
