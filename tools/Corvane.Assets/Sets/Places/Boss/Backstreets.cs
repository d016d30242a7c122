/*
 * Paints six rooms, one per boss, as chains of calls on an Easel. Places pairs each id with its
 * painter, and the painters run independently. They work roughly from the ground up: floor or
 * water, the slab under the table, furniture beside it, the outer rim, then broad light and
 * drifting particles. The helpers further down draw one object about the origin of the easel they
 * get, so callers place, turn and scale it with At. Random choices come from the easel's Dice, so
 * an added draw can alter later ones.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>The first six bosses' home ground: a garage, a back alley, a gym, a smugglers' dock, a fish market and a flagship.</summary>
sealed class Backstreets() : PlaceFamily("Boss/Backstreets.cs")
{
    /// <summary>
    /// Hazard on its own means this colour; the striped ornament has to be written Bands.Hazard.
    /// Sodium is read by both Garage and Alley.
    /// </summary>
    static readonly Colour Hazard = "#e0b52a", Sodium = "#ffb058";

    /// <summary>
    /// Built anew on each read, with the painters as method groups, so listing the places paints
    /// nothing.
    /// </summary>
    public override IEnumerable<Place> Places =>
    [
        new("camp_rusty", "noir", "engine", Garage),
        new("camp_dice", "noir", "city", Alley),
        new("camp_tank", "arena", "hall", Gym),
        new("camp_zoveru", "bossa", "harbor", Dock),
        new("camp_nettie", "bossa", "surf", FishMarket),
        new("camp_admiral", "saga", "harbor", Flagship),
    ];

    /// <summary>
    /// Statements are layers: what comes later covers what came before. Fittings beside the table
    /// stand near x 310 on the left and x 1225 on the right, and the remaining props fill the rim
    /// of the room.
    /// </summary>
    static void Garage(Easel p)
    {
        var (oily, tin, red) = (Stone("#5c6468"), Rusted("#8c8478"), Lacquer("#c0262e"));
        p.Mood("#8890a0", "#fff0d0").Haze("#b0a890", 0.08).Tiles(Room.Everywhere, 96, oily, Stone("#545a60"))
            .Weathered(Room.Everywhere, 0.6);
        // Range is called inside the callback, so each stain gets its own size from 40 to 70.
        // Stains come before walls and slab, which cover whatever reaches under them.
        p.Each([(420, 860), (1100, 180), (1320, 900), (210, 170), (250, 600), (1290, 450)], spot => spot.Stain(p.Dice.Range(40, 70), "#14100c90"));
        p.Walls(40, Stone("#7c3c2c"), Iron);
        // The same slab of 814 by 466, with a medallion of 150, lies at the centre of the other
        // five rooms too, so a change of size belongs in all six.
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Stone("#3c4044"), 3, 3).Medallion(150, oily, Rusted("#a85a28"), Motifs.Wrench);
        // Two strips 440 long stand 508 either side of the middle and leave 576 free between them
        // for the car. At 22 high a stripe is 24.2 wide, so 18 fit, stretched by about one per
        // cent.
        p.Fill(Bands.Hazard(440, 22).Row(2, 1016).At(Room.MidX, 200), Hazard).Fill(Bands.Hazard(1460, 22).At(Room.MidX, 850), Hazard);

        // Rusty's own hot rod up on the lift at the back of the shop, its bonnet open over the engine.
        p.At(Room.MidX - 420, 80).Row(2, 840, board => Pegboard(board));
        // HotRod draws the car along y, so a quarter turn lays it along the back wall. The scale
        // of 1.15 applies to the lift as well.
        HotRod(p.At(Room.MidX, 150, 90, 1.15), Lacquer("#d8641c"));
        // The pivot lies 40 above the lamp's centre, so it swings as if from a flex and does not
        // rock about itself. Row centres its three lamps at -340, 0 and 340.
        p.At(Room.MidX, 246).Row(3, 340, lamp => lamp.Prop("worklamp", 34, Motion.Rock, 7, WorkLamp, 3.4, pivot: (0, -40))
            .Light(120, "#ffe4b0", Waver.Swaying));

        // Beside the table: tyres and a jack, the tool chest, the welder at work, an engine on its stand and the drums.
        p.At(300, 262).Tyre(34).At(8, -4).Tyre(30).At(50, 30).Solid(Box(24, 60, 5), red, 3, 6).Solid(Line(0, 30, 0, 70, 4), Steel, 1, 8);
        ToolChest(p.At(312, 410), red);
        Welder(p.At(312, 556));
        EngineBlock(p.At(316, 690));
        // At on an easel adds to the moves before it, while At on a shape moves that shape alone.
        // The spill therefore lies at 300 + 46 - 20 = 326 and 790 + 10 - 40 = 760, painted over
        // both drums.
        p.At(300, 790).OilDrum(24, Rusted("#3c6480")).At(46, 10).OilDrum(22, red).At(-20, -40).Fill(Oval(26, 10), "#14100ca0", 6);

        // Across from them: the compressor, the bench with its vice and radio, the engine hoist, the dog's bed and the soda cooler.
        Compressor(p.At(1228, 270));
        // The quarter turn holds for the rest of the chain, so offsets along the bench, such as
        // the vice's -44, run up and down the room. The two wrenches draw separate angles.
        p.At(1222, 410, 90).Counter(150, Wood("#6c5a44"), Steel).At(0, -20).Solid(Box(30, 24, 4).At(-44, 0), Iron, 3, 20)
            .Solid(Box(6, 40).At(-44, 0), Steel, 2, 22).At(20, 0).Solid(Box(40, 22, 5), Lacquer("#2c4c44"), 3, 18)
            .Pulse("radio", 24, "beat", dial => dial.Bright.Fill(Box(10, 6, 2).Row(3, 12), "#ffb058").Glow(16, "#ffb05880"))
            .At(36, 10).Each([(0, 0), (12, 8)], tool => Wrench(tool, p.Dice.Angle));
        EngineHoist(p.At(1230, 570), red);
        // A tyre with its hole filled in makes the bed. Tyre, blanket and dog have to come in this
        // order, or the bedding would hide the dog.
        p.At(1224, 700).Tyre(40).Fill(Disc(22), Cloth("#6c5040").Tint).Prop("mutt", 32, Motion.Breathe, 0.05, Mutt, 3.8);
        p.At(1230, 796).Solid(Box(84, 60, 8), red, 4, 22).Fill(Box(70, 4).At(0, -22), White(0.5)).Bright.Fill(Box(64, 14, 3).At(0, 18), "#fff4e0")
            .At(0, 18).Light(110, "#fff0d8", Waver.Steady).At(-70, 0).Crate(46, Wood("#7c6444"))
            .Each([(-10, -10), (10, -10), (-10, 10), (10, 10)], bottle => bottle.Bottle("#3c8c4c"));

        // The way out: roller doors open on the yard, the day falling in under them.
        p.At(Room.MidX, 950).Row(3, 420, door => door.Solid(Box(360, 60, 4), tin, 2, 4).Fill(Box(356, 2).Grid(1, 7, 0, 8), Shade(0.35))
            .At(0, -30, 180).WindowLight(340, 140, "#fff4dc"));
        p.At(Room.MidX, 800).Spinner("fan", 50, 200, fan => fan.FanBlades(4, 46, Steel, Iron));
        // Racks of parts down the left wall, drums and the neon down the right; skid marks where cars have turned on the floor.
        p.At(100, 512, 90).Solid(Box(700, 70, 4), Steel, 2, 30).Fill(Box(4, 66).Row(8, 100), Shade(0.4))
            .Row(7, 100, RackBay);
        // Under a turn of 90 a Row runs down the wall: two drums 240 apart about y 300 stand at
        // 180 and 420. The colour is picked anew for each drum.
        p.At(1436, 300, 90).Row(2, 240, drum => drum.OilDrum(26, p.Dice.Pick(Rusted("#a85a28"), Lacquer("#3c6480"))));
        // Two tracks 26 apart, each sampled at 20 points from x 420 to 1120. The sine gets t * 5
        // in radians, less than a full wave, so a track swings 24 one way and then 24 the other.
        p.Fill(Many(2, i => Curve(20, t => (420 + 700 * t, 790 + 26 * i + 24 * Math.Sin(t * 5))).Stroke(12)), "#0c0a0830", 4);
        p.Each([(250, 870), (1290, 190), (1380, 870), (470, 200)], cone => Cone(cone));
        p.At(440, 800, 20).Solid(Box(34, 46, 5), red, 3, 12).Solid(Box(10, 8, 2).At(10, -24), Steel, 1.5, 14);
        p.At(300, 624).Scatter(Box(70, 14), 7, bolt => bolt.Solid(Ngon(6, 3.4), Steel, 1, 1));
        p.At(1444, 680).NeonSign(Motifs.Wrench.At(0, 0, 90, 4), "#ff9a3c", "wrenchsign");
        p.Each([(210, 200), (1326, 200), (210, 830), (1326, 830)], lamp => lamp.Lamp(16, Sodium));
        p.At(Room.MidX, 140).Emit("dust", 600, 100, 2, "#e8d8b0").At(0, 0).Light(260, "#ffe8c0", Waver.Steady);
        p.EmitBeside("dust", 2, "#e8d8b0").At(Room.MidX, 420).Light(480, "#fff0c040", Waver.Steady);
    }

    /// <summary>
    /// Puddles go onto the bricks before the walls and the slab, which hide any part beneath them.
    /// Neon, steam and rain follow the solid things that they light or rise from.
    /// </summary>
    static void Alley(Easel p)
    {
        var wet = Stone("#2c3038");
        p.Mood("#605878", "#ffe4c0").Haze("#7070a0", 0.1).Bricks(Room.Everywhere, wet, 52, 26).Weathered(Room.Everywhere, 0.5);
        // The puddles use the red of the dice signs, #ff4545, so they read as its reflection;
        // recolour them together.
        p.Each([(320, 260), (1210, 760), (640, 880), (980, 160), (1250, 380)], spot => spot.Puddle(40, "#ff4545a0"));
        // Both walls run from -20 to 1560, a little beyond the room's sides, so that their ends
        // stay out of the picture.
        p.Wall("M-20 130H1560", Stone("#6c2c28")).Wall("M-20 900H1560", Stone("#6c2c28"));
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Carbon("#141218"), 3, 3).Medallion(150, Lacquer("#17784a"), Gold, Motifs.Die);

        // Beside the table: a fire in a drum, a game of craps on a blanket, a dumpster with its cat and a steaming manhole.
        p.At(306, 262).OilDrum(30, Metal("#6c3c28")).Hollow(Disc(24), Stone("#1c1008"), 3).Fire(20, "#ff9040")
            .Light(150, "#ff9040", Waver.Fire).Halo(70, "#ff9040", "fire");
        // Tilt and scale hold for the whole chain, so the chips' shift of 30 comes out as 39.
        // Scatter calls Die twice, and Die adds a random turn of its own.
        p.At(314, 410, 6, 1.3).Solid(Box(80, 70, 3), Cloth("#2c4c34"), 1.5, 1).Fill(Box(72, 62).Stroke(2), "#e8d8a8")
            .Scatter(Box(50, 40), 2, die => Die(die, 8)).At(0, 30).Chips(Oval(26, 6), 7).At(-48, -30).Spectator("#4c3c2c");
        p.At(310, 556, 0, 1.3).Solid(Box(70, 100, 5), Metal("#2c5c3c"), 3, 20).Fill(Box(64, 2).Grid(1, 3, 0, 30), Shade(0.4))
            .Solid(Box(74, 6, 2).At(0, -44), Steel, 1.5, 21).Prop("alleycat", 30, Motion.Breathe, 0.05, AlleyCat, 3.6);
        p.At(314, 690).Crate(52, Wood("#5c4c3c")).At(0, -2).Each([(-12, -8), (10, 4), (-4, 14)], bottle => bottle.Bottle("#2c6c3c"));
        p.At(306, 790).Drain(24).Emit("steam", 40, 40, 2, "#c0c0d0", 1.2);
        // The two faces are joined into one neon shape and the pips into another, as a Neon call
        // takes one colour. Both are drawn inside the Pulse and so change together, under a name
        // distinct from that of the larger sign below.
        p.At(1224, 270).Solid(Box(90, 60, 6), Lacquer("#15121c"), 3, 16).Pulse("dicesign", 50, "neon",
            glow => glow.Neon(Box(30, 30, 6).At(-20, 0) + Box(28, 28, 6).At(20, 4, 20), "#ff4545", 3)
                .Neon(Disc(3).At(-20, 0) + Disc(3).At(14, -2) + Disc(3).At(26, 10), "#ffd040", 2))
            .Light(130, "#ff4545", Waver.FailingNeon);
        p.At(1222, 420).CafeTable(2, Lacquer("#8f1c22"), Ebony, Leather("#301418")).At(0, 0, 0, 0.7).Cards();
        // Turns add up: -90 on top of the bench's 90 brings the sitter back to the room's own
        // angle while the bench stays along the wall.
        p.At(1214, 570, 90).Bench(150, Wood("#4c3c30")).At(0, 0, -90).Spectator("#2c3c5c");
        Bins(p.At(1212, 690));
        p.At(1230, 790).Solid(Disc(12), Iron, 3, 30).Lamp(20, "#ffb058").Light(160, Sodium, Waver.Steady);
        // The den's back door under its sign of two dice, the only way in.
        p.At(Room.MidX, 136).Solid(Box(120, 20, 3), Wood("#4c2c20"), 2, 4).WindowLight(120, 160, "#ffd080")
            .At(0, -60).Solid(Box(200, 90, 6), Lacquer("#15121c"), 3, 30).Pulse("bigdice", 100, "neon",
                glow => glow.Neon(Box(56, 56, 10).At(-40, 0, -12) + Box(52, 52, 10).At(40, 4, 16), "#ff4545", 4)
                    .Neon(Disc(5).At(-40, 0) + Disc(5).At(28, -8) + Disc(5).At(52, 16), "#ffd040", 3))
            .Light(180, "#ff4545", Waver.FailingNeon);
        // Washing hung out over the alley, stirring in the wind.
        p.At(Room.MidX, 236).Cable(Route((-560, -10), (0, 10), (560, -10)), "#d8d0c0").Row(7, 150, shirt => shirt.At(0, 6)
            .Prop("washing" + shirt.Dice.Pick("a", "b", "c"), 34, Motion.Rock, 8, Washing, 2.8, pivot: (0, -14)));
        // Two routes joined with + make one garland of two strands, 600 long and 20 apart, that
        // run in opposite directions.
        p.At(Room.MidX, 180).StringLights(Route((300, 0), (-300, 0)) + Route((-300, 20), (300, 20)), "#ffd040", "#ff4545", "#40c8ff");
        // An even count leaves the middle free: four landings 330 apart stand 165 and 495 either
        // side of it.
        p.At(Room.MidX, 70).Row(4, 330, fire => fire.Solid(Box(120, 40, 4), Iron, 2, 4).Fill(Box(110, 2).Grid(1, 5, 0, 8), Shade(0.5)));
        p.At(Room.MidX, 960).Row(3, 420, car => car.At(0, 0, 90, 0.9).Car(Lacquer(p.Dice.Pick<Colour>("#3c3c44", "#8f1c22", "#c8c0a8"))));
        p.At(100, 512, 90).Row(3, 300, cat => cat.Sack(26, "#404048"));
        p.At(1440, 512).Emit("steam", 60, 60, 2, "#c0c0d0").Vent(60, Iron);
        // Crate returns its easel, so the shift can follow and its result go to Bins. At 40, 40
        // the first bin is centred just outside the crate's corner, which is 32 from the centre.
        p.Each([(150, 200), (1390, 220), (160, 830), (1380, 820)], corner => Bins(corner.Crate(64, Wood("#4c4034")).At(40, 40)));
        p.At(Room.MidX, 160).Row(6, 200, light => light.Lamp(14, "#ffb058"));
        p.At(Room.MidX, 860).Row(5, 240, graffiti => graffiti.Neon(Star(5, 22, 9), p.Dice.Pick<Colour>("#ff4545", "#ffd040", "#40c8ff"), 2));
        // The second vent is a shift from the first, 1440 - 1340 = 100 and 180 + 650 = 830, so
        // moving the first moves both.
        p.At(1440, 180).Emit("steam", 50, 50, 1.5, "#c0c0d0").At(-1340, 650).Vent(56, Iron).Emit("steam", 50, 50, 1.5, "#c0c0d0");
        p.EmitBeside("rain", 14, "#a0b0d8").At(Room.MidX, 420).Light(440, "#ffe4c040", Waver.Swaying);
    }

    /// <summary>
    /// The boxing ring lies on the rubber floor and reaches from x 222 to 1314, so the table's slab
    /// and the fittings at its sides all stand on the canvas. Ropes and corner posts are laid after
    /// the slab.
    /// </summary>
    static void Gym(Easel p)
    {
        var (rubber, red) = (Stone("#2c2e34"), Lacquer("#c22f22"));
        p.Mood("#8090a8", "#f8f8ff").Haze("#c0c8d8", 0.05).Tiles(Room.Everywhere, 120, rubber, Stone("#34363c"));
        p.Walls(40, Stone("#46607c"), Steel);
        // Measures 1092 by 664 about the point 768, 512. The corner posts below repeat these four
        // numbers, so a change here has to be made there too.
        var ring = Area(222, 180, 1314, 844, 6);
        // The canvas covers the inner part of the shadow, which has to come first. Grow with a
        // negative amount shrinks, so the painted line runs 26 inside the edge.
        p.Shadow(ring, 10).Solid(ring, Cloth("#2c4c7c"), 3, 6).Fill(ring.Grow(-26).Stroke(4), "#f0f0f0a0");
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Carbon("#1c1e24"), 3, 3).Medallion(150, Iron, red, Motifs.Dumbbell);
        // Three ropes, each 14 further in than the last. The tuple types the inset as double, so
        // inset / 4 keeps its fraction and the last argument goes 12, 15.5, 19.
        foreach (var (inset, colour) in new (double, Stuff)[] { (8, red), (22, Lacquer("#f0f0f0")), (36, Lacquer("#2c6cc0")) })
            p.Solid(ring.Grow(-inset).Stroke(5), colour, 2, 10 + inset / 4);
        // Pad colours are drawn once per post, so they need not alternate or come out two and two.
        p.Each([(222, 180), (1314, 180), (222, 844), (1314, 844)], post => post.Solid(Disc(20), Chrome, 4, 20)
            .Solid(Box(34, 34, 8), p.Dice.Pick(red, Lacquer("#2c6cc0")), 6, 22));
        Belt(p.At(Room.MidX, 90));
        p.At(Room.MidX - 360, 90).Row(2, 720, mirror => mirror.Solid(Box(240, 24, 4), Chrome, 2, 4).Fill(Box(230, 6).At(0, -4), White(0.5)));

        p.At(312, 262).Solid(Box(90, 40, 8), Leather("#1c1e24"), 5, 10).Solid(Disc(14).Row(2, 50), red, 4, 14);
        // The pivot at -50 lies beyond the bag's radius of 36, so the whole bag swings to and fro
        // below it.
        p.At(316, 400).Solid(Disc(12), Chrome, 3, 40).Prop("bag", 40, Motion.Rock, 8, bag => bag.Solid(Disc(36), Leather("#c22f22"), 10, 8)
            .Solid(Ring(36, 3), Iron, 1).Fill(Box(40, 6), Shade(0.3)), 2.2, pivot: (0, -50));
        p.At(318, 540).Solid(Box(70, 70, 6), Wood("#6c5c40"), 3, 30).Prop("speed", 24, Motion.Rock, 20,
            bag => bag.Solid(Oval(14, 20), Leather("#f0d040"), 5, 4), 0.4, pivot: (0, -16));
        // Four bars at a pitch of 34, even about the rack's centre. The weights of one bar are a
        // single shape with a single pick, so both ends match.
        p.At(316, 680).Solid(Box(64, 150, 6), Iron, 3, 8).Each([(0, -51), (0, -17), (0, 17), (0, 51)], bell => bell
            .Solid(Box(40, 6, 2), Chrome, 1.5, 10).Solid(Box(12, 20, 3).Row(2, 34), p.Dice.Pick(Iron, Lacquer("#c22f22")), 3, 12));
        p.At(312, 790).Solid(Disc(22), Lacquer("#40a0e0"), 4, 12).Solid(Disc(9), Chrome, 2, 2).At(36, 6).Solid(Disc(18), red, 3, 10);
        // The hubs repeat the Row and At of the plates. If one is changed without the other, the
        // holes no longer sit in the middle of the discs.
        p.At(1236, 300).Solid(Box(40, 140, 10), Leather("#1c1e24"), 6, 10).Solid(Box(150, 6).At(0, -40), Chrome, 2, 30)
            .Solid(Disc(24).Row(2, 130).At(0, -40), Iron, 3, 32).Hollow(Disc(5).Row(2, 130).At(0, -40), "#101012", 2);
        Plates(p.At(1216, 450, 0, 1.3), 4);
        p.At(1228, 580).Speaker(76, "#ff4a30").Light(120, "#ff4a30", Waver.Pulse);
        p.At(1226, 700).Solid(Box(60, 60, 6), Lacquer("#e8ecf0"), 3, 30).Solid(Disc(22), Lacquer("#4cb0f0"), 6, 50)
            .Prop("bubble", 20, Motion.Bob, 3, bubble => bubble.Fill(Disc(5), White(0.7)), 1.6);
        p.At(1216, 790).Row(3, 30, kettle => kettle.Solid(Disc(14), Iron, 4, 10).Solid(Ring(9, 3).At(0, -12), Iron, 2, 2));
        p.At(Room.MidX, 930).Row(4, 300, bench => bench.At(0, 0, 90).Solid(Box(40, 140, 10), Leather("#1c1e24"), 6, 10))
            .At(150, 0).Row(3, 300, plate => Plates(plate, 2));
        p.At(110, 512, 90).Row(4, 200, rack => Dumbbells(rack, 4));
        p.At(1430, 512).Solid(Box(110, 600, 8), Carbon("#24262c"), 4, 10).At(0, -200).NeonSign(Motifs.Dumbbell.At(0, 0, 90, 2), "#ff4a30");
        p.At(Room.MidX, 200).Halo(90, "#ffffff", "").At(0, 0).Emit("glint", 700, 40, 2, "#ffffff", 1, "flash");
        // Shifts add up: the second spotlight is 420 left of the middle, and 840 from there puts
        // the third 420 right of it.
        p.At(Room.MidX, 260).Spotlight(200, "#ffffff").At(-420, 0).Spotlight(200, "#ffe0c0").At(840, 0).Spotlight(200, "#ffe0c0");
        p.At(Room.MidX, 846).Row(7, 180, bottle => bottle.Bottle("#40a0e0").At(20, 6).Solid(Box(30, 18, 4), Cloth("#f0f0f0"), 2, 2));
        p.EmitBeside("dust", 3, "#f0f0ff").At(Room.MidX, 420).Light(520, "#ffffff40", Waver.Steady);
    }

    /// <summary>
    /// Water fills the room and the pier is laid on top, from x 200 to 1336. The rowboats at x 100
    /// and 1480 and the buoy at 1440 lie in the strips of water that this leaves at the sides.
    /// </summary>
    static void Dock(Easel p)
    {
        var boards = Wood("#6d6252");
        p.Mood("#6c88a0", "#ffe8c0").Haze("#90b0c8", 0.1).Water(Room.Everywhere, "#0c3048", "#2a7290");
        var pier = Area(200, 130, 1336, 894, 8);
        // The edging is stroked after the planks and hides their cut ends; the shadow comes first
        // so that only its rim shows on the water.
        p.Shadow(pier, 12).Planks(pier, boards, 34, 280).Solid(pier.Stroke(10), Wood("#4c4234"), 3, 4);
        // The pier's four corners written out again, and the middle of both short sides at y (130
        // + 894) / 2 = 512. They have to follow the pier if it is resized.
        p.Each([(200, 130), (1336, 130), (200, 894), (1336, 894), (200, 512), (1336, 512)], post => post.Solid(Disc(16), Wood("#3c3428"), 5, 14));
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Wood("#3c3428"), 3, 3).Medallion(150, boards, Copper, Motifs.Compass);

        p.At(312, 280, 0, 1.35).Crate(56, Wood("#7c6448")).At(10, 8).RopeCoil(18);
        // The shift is measured inside the scale: 56 against radii of 28 and 26 leaves a gap of 2,
        // which is 2.7 in the room.
        p.At(316, 410, 0, 1.35).Barrel(28, Oak).At(0, 56).Barrel(26, Oak);
        p.At(316, 610, 90, 1.35).Chest(Wood("#4c3a28"), Brass).Coins(Oval(30, 10).At(0, 28), 10);
        p.At(314, 740, 0, 1.3).Lantern(Iron, "#ffc24a");
        p.At(300, 520).Solid(Disc(14), Wood("#3c3428"), 4, 12).Prop("gull", 30, Motion.Bob, 3, Gull, 2.4);
        p.At(Room.MidX, 232).Emit("birds", 1100, 40, 0.25, "#f0f0f0", 1, "200");
        p.At(1226, 290, 0, 1.4).Sack(30, "#a89468").At(24, 30).Sack(26, "#988458");
        p.At(1230, 440, 0, 1.5).Lifebuoy();
        p.At(1226, 580, 0, 1.3).Cannon(Iron);
        p.At(1230, 730, 0, 1.4).Crate(50, Wood("#6c5a40")).At(0, -2).Fill(Motifs.Compass.At(0, 0, 0, 0.6), "#2a7290a0");
        p.At(100, 512, 90).Rowboat(Wood("#8c6c4c"));
        p.At(1440, 300).Prop("buoy", 24, Motion.Bob, 5, buoy => buoy.Solid(Disc(18), Lacquer("#ff5a30"), 6, 4).Solid(Ring(18, 4), Ivory, 1));
        p.At(1440, 700).Emit("ripple", 120, 300, 1.5, "#c8f0ff");
        p.At(Room.MidX, 60).Emit("birds", 1400, 80, 0.3, "#f0f0f0", 1, "20");
        p.At(Room.MidX, 960).Row(3, 400, net => net.FishingNet(90, 30));
        p.At(1460, 900).Beacon("#ffc24a").Halo(60, "#ffc24a", "beacon");
        Trawler(p.At(980, 50));
        // The jib swings about the crane's own centre, as its pivot is 0, 0. Eight braces climb it
        // in steps of 22, each starting at the height where the one before ended, from -10 to
        // -186. The cable ends at -120, inside the crate's span of -125 to -95, so the load hangs
        // without a gap.
        p.At(1390, 190).Solid(Box(90, 90, 8), Lacquer("#e0b52a"), 4, 20).Fill(Bands.Hazard(90, 10).At(0, 40), "#1c1c20")
            .Prop("jib", 200, Motion.Rock, 14, jib => jib.Solid(Box(18, 190, 4).At(0, -90), Lacquer("#e0b52a"), 3, 6)
                .Fill(Many(8, i => Line(-8, -10 - 22 * i, 8, -32 - 22 * i, 1.6)), "#1c1c20").Fill(Line(0, -180, 0, -120, 1.4), "#2c2c2c")
                .Solid(Box(40, 30, 4).At(0, -110), Wood("#7c6448"), 3, 4), 9, pivot: (0, 0));

        // From each point the crate is at 44, 10 and the coil at 24, 60. The shifts are not
        // mirrored, so all four corners show the same arrangement.
        p.Each([(120, 160), (1420, 140), (120, 880), (1400, 900)], corner => corner.Barrel(26, Oak).At(44, 10).Crate(54, Wood("#7c6448"))
            .At(-20, 50).RopeCoil(18));
        p.At(Room.MidX, 160).Row(5, 240, sack => sack.Sack(24, "#a89468").At(30, 6).Sack(22, "#988458"));
        p.At(Room.MidX, 862).Row(4, 300, coil => coil.RopeCoil(22).At(60, 0).Lantern(Iron, "#ffc24a"));
        p.At(1480, 512).Rowboat(Wood("#5c7c8c"));
        p.EmitBeside("ripple", 0.6, "#c8f0ff").At(Room.MidX, 420).Light(460, "#ffe8c040", Waver.Shimmer);
    }

    /// <summary>
    /// The two tables of ice, fish on the left and crabs on the right, share one size and one
    /// height in the room, and the glints further down are set to their positions.
    /// </summary>
    static void FishMarket(Easel p)
    {
        var slab = Stone("#c8ccd0");
        p.Mood("#88a8b8", "#fff8e8").Haze("#c8e8f0", 0.06).Tiles(Room.Everywhere, 64, Lacquer("#d6dedb"), Lacquer("#6a98b4"));
        p.Walls(36, Stone("#1c8c94"), Ivory);
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Stone("#3c5c6c"), 3, 3).Medallion(150, Lacquer("#f0ece0"), Lacquer("#ff8e5a"), Motifs.Fish);

        p.At(316, 270).Awning(110, 90, "#ff8e5a", "#f0ece0");
        // Scatter keeps the centres to 76 by 130, and Within cuts off any tail that still hangs
        // over the ice of 90 by 144. The scale is set here, while the random turn comes from Fish.
        p.At(316, 420).Tabletop(Box(96, 150, 6), slab, Steel).Within(Box(90, 144)).Fill(Box(90, 144), "#e8f6ff").Scatter(Box(76, 130), 9,
            fish => Fish(fish.At(0, 0, 0, 1.5), p.Dice.Pick<Colour>("#8ca8c0", "#c86c5c", "#c8c0a0")));
        Tank(p.At(316, 590));
        // Water of radius 23 in a barrel of 30 leaves a rim of 7 showing. The bubbles have to
        // follow it.
        p.At(314, 720).Barrel(30, Wood("#8c6c4c")).Water(Disc(23), "#1c4c60", "#5c8ca0").Emit("bubbles", 30, 30, 1.5, "#d0f6ff");
        p.At(308, 790).Solid(Box(90, 40, 6), Wood("#d8c8a0"), 3, 10).Solid(Box(10, 50).At(30, 0, 60), Chrome, 2, 12);
        p.At(1226, 270).Awning(110, 90, "#1c8c94", "#f0ece0");
        p.At(1222, 420).Tabletop(Box(96, 150, 6), slab, Steel).Within(Box(90, 144)).Fill(Box(90, 144), "#e8f6ff").Scatter(Box(76, 130), 8,
            crab => Crab(crab, p.Dice.Pick<Colour>("#e8704c", "#c84030")));
        // The pan swings about 0, -40, a point on the arm, which spans -65 to 5. If the arm is
        // moved, the pivot should go with it.
        p.At(1220, 580).Solid(Box(6, 70).At(0, -30), Steel, 2, 40).Prop("scale", 40, Motion.Rock, 5,
            scale => scale.Solid(Disc(30), Chrome, 4, 6).Gauge(22, Steel), 3, pivot: (0, -40));
        p.At(1230, 700).Sack(30, "#c8b48c").At(-20, 34).Lantern(Iron, "#ffd898");
        // Scales multiply: 0.9 for the load and 1.4 for a fish give 1.26.
        p.At(1226, 790).Crate(64, Wood("#a88c60")).At(0, 0, 0, 0.9).Scatter(Box(50, 50), 4, fish => Fish(fish.At(0, 0, 0, 1.4), "#8ca8c0"));
        p.At(300, 236).Prop("gull", 30, Motion.Bob, 3, Gull, 2).At(930, 10).Prop("gull", 30, Motion.Bob, 3, Gull, 2.6);
        // Both glints repeat the tables' positions: 316, then 316 + 906 = 1222, at y 420. They do
        // not follow if a table is moved.
        p.At(316, 420).Emit("glint", 80, 140, 1.5, "#ffffff", 1, "flash").At(906, 0).Emit("glint", 80, 140, 1.5, "#ffffff", 1, "flash");
        p.At(Room.MidX, 80).Row(4, 320, stall => stall.Awning(260, 80, p.Dice.Pick<Colour>("#ff8e5a", "#1c8c94", "#e0c040"), "#f0ece0"));
        p.At(Room.MidX, 950).Row(5, 260, crate => Fish(crate.Crate(60, Wood("#a88c60")).At(0, 0, 0, 0.8), "#8ca8c0"));
        p.At(100, 512, 90).Row(4, 220, person => person.Spectator(p.Dice.Pick<Colour>("#e8e4dc", "#3c5c8c", "#c8603c")));
        p.At(1440, 512, 90).Row(3, 260, hook => hook.Prop("hook", 30, Motion.Rock, 6, fish => Fish(fish, "#8ca8c0"), 2.8, pivot: (0, -30)));
        p.At(Room.MidX, 60).Emit("birds", 1400, 80, 0.5, "#ffffff", 1, "200");
        p.EmitBeside("bubbles", 1.2, "#d0f6ff").At(Room.MidX, 420).Light(460, "#fff8e840", Waver.Steady);
    }

    /// <summary>
    /// The ship's deck takes up nearly the whole room, so the sea shows only round the hull. Masts,
    /// rigging and two pairs of guns are mirrored by BothSides; the objects outside that block
    /// appear where they are written.
    /// </summary>
    static void Flagship(Easel p)
    {
        var deck = Wood("#a88c60");
        p.Mood("#7088b8", "#fff0d0").Haze("#a8c0e0", 0.08).Water(Room.Everywhere, "#0c2048", "#1d4488");
        // One closed outline from x 60 to 1500 and y 90 to 934. Shadow, planks, rail and rope are
        // all taken from it, so reshaping it carries them along, but not the props placed by
        // number.
        Form hull = "M60 512C60 200 300 90 768 90C1236 90 1476 200 1500 512C1476 824 1236 934 768 934C300 934 60 824 60 512Z";
        // A piece of rope 24 long is set every 24 along the hull, so the pieces meet end to end.
        // Change both numbers together.
        p.Shadow(hull, 16).Planks(hull, deck, 28, 300).Solid(hull.Stroke(22), Wood("#4a2818"), 6, 10).Solid(Bands.Rope(24, 10).Along(hull, 24), Hemp, 2);
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Wood("#4a2818"), 3, 3).Medallion(150, Lacquer("#12244c"), Gold, Motifs.Sabres);

        p.BothSides(side =>
        {
            // Seven shrouds fan out from the mast at 294, 512. Their ends bend with the hull: x is
            // 70 for the middle one and 130 for the outer two, at y 302 and 722.
            side.Fill(Group(Many(7, i => Line(294, 512, 70 + 20 * Math.Abs(i - 3), 512 + 70 * (i - 3), 1.6))), "#3c2818c0");
            // Mast, iron ring, yard and sail are laid in that order, each over the last. Six seams
            // 28 apart span 140 of the sail's 170.
            side.At(294, 512).Solid(Disc(30), Wood("#6c4a2c"), 6, 60).Solid(Ring(30, 4), Iron, 2, 62).Solid(Box(16, 200, 6), Wood("#8c6c4c"), 4, 70)
                .Solid(Box(40, 170, 14), Cloth("#f0e8d8"), 6, 72).Fill(Box(40, 2).Grid(1, 6, 0, 28), Shade(0.2));
            side.At(312, 270, 0, 1.3).Cannon(Iron);
            side.At(314, 770, 0, 1.3).Cannon(Iron);
        });
        // Outside BothSides, so the wheel is on the left only; the chart table takes the matching
        // place on the right at the same y of 372.
        p.At(314, 372).Solid(Disc(44), Wood("#4a2818"), 4, 12).Spinner("wheel", 44, 20, wheel => wheel.Cogwheel(40, Brass));
        p.At(316, 660, 90, 1.3).Chest(Wood("#4a2818"), Gold).Coins(Oval(30, 10).At(0, 28), 12);
        // Five blobs from 10 by 14 up to 42 by 50 make the contour lines. Each is drawn by dice,
        // so they may cross, and Within keeps them on the chart.
        p.At(1222, 372).Tabletop(Box(80, 90, 6), Cloth("#e8d8b0"), Wood("#4a2818")).Within(Box(74, 94))
            .Fill(Many(5, i => p.Dice.Blob(10 + 8 * i, 14 + 9 * i).Stroke(0.8)), "#7c6030").Fill(Motifs.Compass.At(14, -20, 0, 0.9), "#1d4488")
            .At(-10, 20, 30).Solid(Box(8, 60, 3), Brass, 3, 4);
        p.At(1226, 650).Lantern(Brass, "#ffd45a").At(0, 52).Solid(Disc(16), Gold, 5, 10).Solid(Box(40, 6).At(0, -20), Wood("#4a2818"), 2, 10);
        p.At(1226, 770).Emit("smoke", 30, 30, 0.6, "#c8c8c8");
        // At the position of the upper left cannon, and after it, so the smoke lies over the
        // barrel.
        p.At(312, 270).Emit("smoke", 30, 30, 0.5, "#c8c8c8");
        p.At(1250, 512).Prop("pennant", 40, Motion.Breathe, 0.1, pennant => pennant.Solid(Poly((0, -8), (66, 0), (0, 8)), Cloth("#c22f22"), 1, 2), 2);
        // Two rows of three guns, at y 238 and 238 + 548 = 786. The upper row is turned by 180, so
        // the rows point in opposite directions.
        p.At(Room.MidX, 238).Row(3, 260, gun => gun.At(0, 0, 180).Cannon(Iron)).At(0, 548).Row(3, 260, gun => gun.Cannon(Iron));
        // The cloth is shifted by 46, just over half its width of 90, so it starts at the pole and
        // streams to one side.
        p.At(1440, 512).Solid(Disc(44), Wood("#4a2818"), 6, 30).Prop("flag", 60, Motion.Breathe, 0.08,
            flag => flag.Solid(Box(90, 56, 3).At(46, 0), Cloth("#1d4488"), 2, 2).Fill(Motifs.Sabres.At(46, 0, 0, 0.8), "#ffd45a"));
        p.At(130, 512).Solid(Disc(34), Wood("#4a2818"), 6, 26).At(0, 0).Rope(Spiral(30, 3));
        p.At(Room.MidX, 150).Row(4, 220, coil => coil.RopeCoil(20));
        p.At(Room.MidX, 880).Row(5, 180, barrel => barrel.Barrel(22, Oak));
        // The second shift goes on from y 30 to 990, below the hull's lowest point at 934, so the
        // ripples are on open water.
        p.At(Room.MidX, 30).Emit("birds", 1400, 60, 0.4, "#ffffff", 1, "20").At(0, 960).Emit("ripple", 1400, 60, 1, "#c8e8ff");
        p.EmitBeside("ripple", 0.4, "#c8e8ff").At(Room.MidX, 420).Light(480, "#fff0d040", Waver.Shimmer);
    }

    /// <summary>Rusty's hot rod on a two-post lift, nose to +y, its bonnet propped open over a chromed engine.</summary>
    static void HotRod(Easel p, Stuff paint)
    {
        // The lift's arms and the shadow go down before the car, which hides their inner ends.
        // Engine bay, bonnet and posts have to come after it.
        var posts = Lacquer("#e0b52a");
        p.Fill(Line(-76, 0, -30, -60, 7) + Line(-76, 0, -30, 60, 7) + Line(76, 0, 30, -60, 7) + Line(76, 0, 30, 60, 7), Iron.Tint)
            .Shadow(Box(100, 220, 40), 40).At(0, 0).Car(paint);
        // The bay is centred on y 76 and starts at 49. From there the bonnet moves back 46 to y 30
        // and ends at 38, so it stands clear of the engine.
        p.At(0, 76).Hollow(Box(70, 54, 8), "#18181c", 4).Solid(Box(40, 44, 4), Chrome, 3, 16).Solid(Disc(5).Grid(2, 3, 30, 14), Steel, 2, 18)
            .Solid(Oval(16, 10), Chrome, 4, 22).At(0, -46).Solid(Box(92, 16, 6), paint, 4, 36);
        // The posts are 76 either side of the car, half the row's 152; the stripes repeat that 76
        // and have to follow any change.
        p.Solid(Box(26, 30, 4).Row(2, 152), posts, 3, 60).Fill(Bands.Hazard(26, 6).At(-76, 12) + Bands.Hazard(26, 6).At(76, 12), "#1c1c20");
    }

    /// <summary>A sheet of pegboard on the back wall, hung with tools.</summary>
    static void Pegboard(Easel p) => p.Solid(Box(300, 60, 3), Wood("#a08060"), 2, 4).Fill(Disc(1.2).Grid(36, 7, 8, 8), Shade(0.5))
        .Row(6, 46, tool => Wrench(tool, tool.Dice.Spread(20))).At(-110, 14).Solid(Box(50, 10, 2), Lacquer("#c0262e"), 2, 6);

    /// <summary>A caged lamp on its flex, swinging.</summary>
    static void WorkLamp(Easel p) => p.Solid(Oval(11, 18), Lacquer("#e0b52a"), 3, 4).Bright.Fill(Oval(7, 12).At(0, 4), "#fff4d0")
        .Glow(22, "#ffd08070").Fill(Many(4, i => Line(-10, -8 + 6 * i, 10, -8 + 6 * i, 1.4)), "#2c2c30");

    /// <summary>
    /// Drawer lines and handles share one grid of six at a pitch of 17. Shifted by 6 and -1, each
    /// handle sits 7 above its line. The tray is hollowed before the half-size wrenches are laid in
    /// it.
    /// </summary>
    static void ToolChest(Easel p, Stuff paint) => p.Solid(Box(76, 116, 6), paint, 4, 18).Fill(Box(66, 2).Grid(1, 6, 0, 17).At(0, 6), Shade(0.45))
        .Solid(Box(22, 3, 1.5).Grid(1, 6, 0, 17).At(0, -1), Chrome, 1, 19).Hollow(Box(62, 22, 4).At(0, -44), "#24242a", 2)
        .At(0, -44).Each([(-18, 0), (0, 0), (18, 0)], tool => Wrench(tool.At(0, 0, 0, 0.5), 90));

    /// <summary>Two gas bottles and the torch at work on a bracket, throwing sparks.</summary>
    static void Welder(Easel p) => p.Solid(Disc(15).At(-20, -24), Lacquer("#2c6c3c"), 4, 30).Solid(Disc(14).At(12, -30), Lacquer("#8f1c22"), 4, 30)
        .Gauge(6, Chrome).At(0, 0).Solid(Box(70, 30, 6).At(0, 24), Iron, 3, 12).Cable(Route((-20, -24), (-30, 0), (-4, 20)), "#202024")
        .At(20, 24).Emit("sparks", 24, 24, 6, "#ffe0a0").Light(100, "#c8dcff", Waver.FailingNeon).Halo(40, "#e0f0ff", "beacon")
        .Bright.Glow(10, "#ffffff");

    /// <summary>An engine stripped on its stand, its pulley turning.</summary>
    static void EngineBlock(Easel p) => p.Solid(Box(80, 8, 3).Row(2, 0).At(0, 50) + Box(8, 100, 3), Steel, 2, 6)
        .Solid(Box(64, 90, 8), Metal("#6c7078"), 4, 22).Hollow(Disc(9).Grid(2, 4, 30, 20), Iron, 3)
        .At(0, 56).Spinner("pulley", 18, 90, pulley => pulley.Cogwheel(16, Steel));

    /// <summary>
    /// The gauge is at 30, 0 and the hose at 30 - 10 = 20, 44, since the second shift starts from
    /// the first.
    /// </summary>
    static void Compressor(Easel p) => p.Solid(Box(116, 46, 22), Lacquer("#c0262e"), 8, 14).Solid(Box(40, 30, 6).At(-20, 0), Iron, 3, 24)
        .At(30, 0).Gauge(10, Chrome).At(-10, 44).Solid(Spiral(22, 3).Stroke(3), Lacquer("#202024"), 1, 3);

    /// <summary>An engine crane on its legs, a gearbox turning slowly on the chain.</summary>
    static void EngineHoist(Easel p, Stuff paint) => p.Solid(Line(-40, 64, 0, 0, 8) + Line(40, 64, 0, 0, 8), paint, 3, 6)
        .Solid(Line(0, 10, 0, -56, 12), paint, 3, 40).Solid(Disc(8), Steel, 2, 42).At(0, -60)
        .Prop("gearbox", 36, Motion.Rock, 10, box => box.Fill(Line(0, 0, 0, -10, 2), Steel.Tint)
            .Solid(Box(44, 34, 6).At(0, 8), Metal("#6c7078"), 4, 10).Solid(Disc(10).At(0, 8), Iron, 3, 12)
            .Solid(Box(8, 8).Grid(2, 2, 30, 20).At(0, 8), Steel, 2, 12), 3.6);

    /// <summary>One bay of a rack of parts: a tyre, a crate or a few cans of oil.</summary>
    static void RackBay(Easel bay)
    {
        // One draw settles what the bay holds, and default stands for the 2. The cans draw a
        // colour each, so this kind of bay uses up more of the dice than the other two.
        switch (bay.Dice.Pick(0, 1, 2))
        {
            case 0:
                bay.Tyre(26);
                break;
            case 1:
                bay.Crate(44, Wood("#6c5c40"));
                break;
            default:
                bay.Each([(-16, -12), (16, -12), (-16, 14), (16, 14)], can => can.OilDrum(11, bay.Dice.Pick(Rusted("#a85a28"), Lacquer("#c0262e"))));
                break;
        }
    }

    /// <summary>A traffic cone, striped white.</summary>
    static void Cone(Easel p) => p.Solid(Box(34, 34, 5), Lacquer("#e05a1c"), 2, 3).Solid(Disc(14), Lacquer("#ff6c24"), 5, 18)
        .Fill(Ring(9, 3), "#f4f0e8").Hollow(Disc(3), "#1c1008", 1);

    /// <summary>A scruffy dog curled asleep.</summary>
    static void Mutt(Easel p) => p.Solid(Oval(18, 14) + Disc(10).At(12, -10) + Route((-16, 6), (-8, 16), (6, 16)).Stroke(5), Cloth("#b08850"), 4, 5)
        .Fill(Oval(5, 9).At(20, -16, 40) + Oval(5, 9).At(4, -18, -30), "#6c4c2c").Fill(Oval(8, 6).At(-6, 2), "#d8c0a0")
        .Fill(Disc(2.2).At(20, -4), "#1c1410").Solid(Ring(7, 2).At(8, -4), Lacquer("#3c6480"), 1, 6);

    /// <summary>
    /// Shaft and ring are joined first, so they are shaded as one piece. The easel handed back
    /// keeps the turn.
    /// </summary>
    static Easel Wrench(Easel p, double turn) => p.At(0, 0, turn).Solid(Box(6, 40, 3) + Ring(8, 4).At(0, -22), Steel, 2, 3);

    /// <summary>
    /// Size is half the edge: 8 gives a face of 16 with four pips of radius 1.6, each 4 from the
    /// centre both ways.
    /// </summary>
    static Easel Die(Easel p, double size) => p.At(0, 0, p.Dice.Angle).Solid(Box(size * 2, size * 2, size / 3), Ivory, 2, 4)
        .Fill(Disc(size / 5).Row(2, size).At(0, -size / 2) + Disc(size / 5).Row(2, size).At(0, size / 2), "#8f1c22");

    /// <summary>
    /// Body, head and tail form one shape. The ears start at y -22, inside the head, which reaches
    /// up to -27, so no gap shows between them.
    /// </summary>
    static void AlleyCat(Easel p) => p.Solid(Oval(12, 18) + Disc(9).At(0, -18) + Route((0, 16), (12, 26), (18, 20)).Stroke(4), Cloth("#2c2c30"), 4, 6)
        .Fill(Poly((-8, -22), (-6, -32), (-2, -24)) + Poly((8, -22), (6, -32), (2, -24)), "#2c2c30")
        .Bright.Fill(Disc(2).At(-4, -20) + Disc(2).At(4, -20), "#d0ff40");

    /// <summary>
    /// The colour is drawn here, once per garment painted. The pegs sit at y -14, the garment's top
    /// edge, which is also where the caller puts the pivot.
    /// </summary>
    static void Washing(Easel p) => p.Solid("M-14 -14H14L20 -4L12 0V18H-12V0L-20 -4Z",
            Cloth(p.Dice.Pick<Colour>("#c8c0a8", "#8f1c22", "#3c5c8c", "#e0d8c8")), 2, 10)
        .Fill(Box(3, 6).Row(2, 20).At(0, -14), "#d8c8a0");

    /// <summary>
    /// The easel handed back stands at the second bin, 34 across and 20 down, so a longer chain
    /// would go on from there.
    /// </summary>
    static Easel Bins(Easel p) => p.Solid(Disc(24), Steel, 3, 14).Fill(Ring(20, 1.4), Shade(0.4)).At(34, 20).Solid(Disc(20), Lacquer("#3c6c3c"), 3, 12);

    static Easel Dumbbells(Easel p, int count) => p.Row(count, 16, bell => bell.At(0, 0, 90).Solid(Box(6, 48, 2), Chrome, 1.5, 3)
        .Solid(Box(12, 12, 3).Row(2, 34), Iron, 3, 5));

    /// <summary>
    /// A pitch of 10 against a radius of 28 makes the plates overlap. Each gets its hole before the
    /// next is laid, so the next one partly covers it.
    /// </summary>
    static Easel Plates(Easel p, int count) => p.Row(count, 10, plate => plate.Solid(Disc(28), Iron, 3, 4).Hollow(Disc(6), "#101012", 2));

    /// <summary>
    /// The eye at -10 puts the head towards -x. The tail starts at 14, within the body's reach of
    /// 16, so the two join without a gap. The random turn is added to whatever turn the caller has
    /// set.
    /// </summary>
    static Easel Fish(Easel p, Colour scales) => p.At(0, 0, p.Dice.Angle).Solid(Oval(16, 6) + Poly((14, 0), (24, -7), (24, 7)), Lacquer(scales), 3, 2)
        .Fill(Disc(1.5).At(-10, -1), "#101014");

    /// <summary>
    /// The wings go first, so that the body covers the place where they meet; the beak is laid
    /// last.
    /// </summary>
    static void Gull(Easel p) => p.Solid(Leaf(24, 7).At(-12, 0, 190) + Leaf(24, 7).At(12, 0, -10), Ivory, 2, 3)
        .Solid(Oval(5, 10), Lacquer("#f4f4f0"), 2, 2).Fill(Leaf(5, 2).At(0, -11, -90), "#e8a020");

    /// <summary>
    /// Buckle, red field and dumbbell are stacked at the centre, each smaller than the one beneath.
    /// The side plates stand at 95, halfway along each arm of the strap.
    /// </summary>
    static void Belt(Easel p) => p.Solid(Box(380, 40, 12), Leather("#1c1e24"), 4, 8).Solid(Oval(70, 50), Gold, 6, 12)
        .Solid(Oval(50, 34), Lacquer("#c22f22"), 3, 14).Fill(Motifs.Dumbbell.At(0, 0, 0, 1.6), "#ffd45a").Solid(Disc(14).Row(2, 190), Gold, 3, 10);

    /// <summary>A glass tank of live fish, lit from within.</summary>
    static void Tank(Easel p) => p.Solid(Box(96, 110, 6), Steel, 3, 20).Water(Box(84, 98, 3), "#0c4c6c", "#40c0e0")
        .Emit("fish", 70, 80, 2, "#ffa040", 0.7, "koi").Emit("bubbles", 60, 80, 2, "#e0f8ff").Light(90, "#80e0ff", Waver.Shimmer)
        .Fill(Box(84, 4).At(0, -47), White(0.6));

    /// <summary>
    /// Three legs are drawn on one side and mirrored; the claws are placed singly. Legs and claws
    /// take the shell's colour at 0.8, where Times cuts off fractions: 232 becomes 185.
    /// </summary>
    static void Crab(Easel p, Colour shell) => p.At(0, 0, p.Dice.Angle).Solid(Oval(12, 9), Lacquer(shell), 3, 3)
        .Fill(Group(Many(3, i => Line(8, 2 * i - 2, 17, 4 * i - 2, 1.6)).Mirrored(), Disc(4).At(14, -10), Disc(4).At(-14, -10)), shell.Times(0.8));

    /// <summary>A fishing boat moored along the pier, its deck seen from above.</summary>
    static void Trawler(Easel p) => p.Solid(Leaf(440, 110), Lacquer("#2c5c7c"), 8, 12).Planks(Leaf(410, 84), Wood("#a88c60"), 14, 200)
        .Solid(Box(90, 56, 8).At(80, 0), Lacquer("#f0ece0"), 4, 20).Solid(Box(70, 10, 2).At(80, -10), Lacquer("#3c6c8c"), 2, 22)
        .Solid(Disc(8).At(-40, 0), Wood("#4c3a28"), 3, 30).FishingNet(60, 26).At(-120, 0).Fill(Line(-40, 0, 120, 0, 1.4), "#3c2c20");
}
