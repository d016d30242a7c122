/*
 * Paints three outdoor scenes: a military camp, a rooftop above traffic and a neon crossroads.
 * Places ties each scene's key to its drawing method, which lays the ground first, then the
 * central field, then the props around it, because later shapes cover earlier ones. Larger props
 * have helper methods that draw around their own origin; the scene passes an easel already moved,
 * turned or scaled, so one helper serves several spots. Olive, Cyan and Magenta are shared across
 * helpers, so changing one recolours many props. Random details come from the easel's Dice.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Three places of concrete and current: a field base, a rooftop in the rain and a neon boulevard.</summary>
sealed class Cities() : PlaceFamily("Shop/Cities.cs")
{
    static readonly Stuff Olive = new("#5c6c3c", 0.3, Grain.Rough, 0.3);
    /// <summary>
    /// Typed as Colour and not left as strings, so that Times and Faded can be called on them and a
    /// mixed Pick such as (Cyan, Magenta, "#ffc030") yields a Colour.
    /// </summary>
    static readonly Colour Cyan = "#2ee8ff", Magenta = "#ff3fc0";

    public override IEnumerable<Place> Places =>
    [
        new("tactical_base", "saga", "engine", TacticalBase),
        new("cyber_city", "neon", "rain", CyberCity),
        new("neon_city", "neon", "city", NeonCity),
    ];

    static void TacticalBase(Easel p)
    {
        // The chevrons follow four tracks in two pairs, each pair 70 apart. The tracks start at x
        // -10 or y 1030, beyond the room's edge, so that no blunt end shows.
        p.Mood("#a0a8b0", "#f8f8e0").Haze("#c0b898", 0.07).Coat(Room.Everywhere, Stone("#94805c")).Weathered(Room.Everywhere, 0.5)
            .Pebbles(Room.Everywhere, 160, Stone("#8c8068"))
            .Fill(Bands.Chevrons(26, 22)
            .Along("M1400 1030V560M1470 1030V560M-10 850Q500 840 1400 930M-10 920Q500 910 1400 1000", 26), Shade(0.25));
        // The hazard strips are centred on 493, the middle of the tiled area's 186 to 800. Set 596
        // apart and 18 high, they cover 186 to 204 and 782 to 800, flush with its edges. Resizing
        // the area means recomputing both numbers.
        p.Tiles(Area(250, 186, 1286, 800), 130, Stone("#64686c") with { Depth = 0.35 })
            .Fill(Bands.Hazard(250, 18).Grid(1, 2, 0, 596).At(Room.MidX, 493), "#e0b52a").At(Room.MidX, Room.MidY)
            .Solid(Box(812, 464, 6), Carbon("#24282c"), 2, 2).Medallion(160, Olive, Iron, Motifs.Crosshair);
        // Two separate runs leave an entrance between x 640 and 900 at the top, about the room's
        // midline.
        p.Sandbags("M640 172H290Q236 172 236 230V760Q236 814 290 814H640M900 172H1250Q1300 172 1300 230V520", "#b09c6c");

        // The index starts at 0, so the rings have radii 13, 26 and 39 and stay inside the
        // screen's 42; the cross lines are 84 long, its full width. Blips scatter within 34, so
        // their glow of 6 reaches 40 at most and does not spill over the rim.
        p.At(310, 400).Solid(Box(104, 116, 10), Olive, 4, 12).Solid(Disc(47), Iron, 3, 2).Bright.Radial(Disc(42), 42, "#0c5020", "#04200c")
            .Fill(Group(Many(3, i => Ring(13 * (i + 1), 0.8)), Box(84, 0.8), Box(0.8, 84)), "#58e858")
            .Radar(42, "#8dff5a").Light(130, "#60ff60", Waver.Pulse)
            .Pulse("contacts", 44, "beat", scope =>
                scope.Scatter(Disc(34), 5, blip => blip.Glow(6, "#d0ffa0").Fill(Disc(1.6), Colour.White)));
        p.At(306, 560, -90).Console(170, Olive, "#70f060").Cable("M-60 -30C-60 -70 40 -50 70 -150", "#1c1c20");
        p.At(312, 690).OilDrum(23, Rusted("#a83020")).At(-28, 40).OilDrum(23, Olive).At(50, 14).OilDrum(20, Olive);
        p.At(316, 258).Solid(Box(64, 64, 6), Iron, 3, 6).Spinner("dish", 60, 32, Dish);
        p.Each([(1214, 340), (1218, 400), (1104, 236), (1020, 232)], spot => AmmunitionBox(spot.At(0, 0, p.Dice.Spread(10))));
        p.At(1216, 486).Solid(Box(88, 76, 3), Oak, 2, 6).Row(4, 20, Rocket);
        // Within clips what follows to the 78 by 126 sheet. The grid needs that, as it is
        // generated at 90 by 140: Patterns.Squares(20) returns a function, which is called at once
        // with the size to cover.
        p.At(1218, 628, 4).Tabletop(Box(88, 136, 3), Cloth("#d8cc9c"), Olive).Within(Box(78, 126))
            .Fill(Many(6, i => p.Dice.Blob(12 + 11 * i, 16 + 13 * i).Stroke(0.8)), "#7c6030")
            .Fill(Patterns.Squares(20)(90, 140), "#30506040")
            .Fill("M-26 46Q-20 0 8 -14L4 -20L24 -22L16 -2L12 -8Q-12 4 -18 48Z", "#d02820").Fill(Motifs.Crosshair.At(14, -40), "#2050b0");
        p.At(1196, 730).Beacon("#ff3828");
        p.At(1226, 240, 30).Spotlight(240, "#f0f8d0");
        p.At(470, 234).Solid(Box(110, 58, 6), Lacquer("#c89c24"), 5, 10).Hollow(Box(4, 38).Row(6, 8).At(-22, 0), Iron, 1).At(28, 0)
            .Vent(42, Iron)
            .Emit("smoke", 20, 20, 0.7, "#70747c");
        Tank(p.At(1400, 770, 8));
        Helicopter(p.At(1410, 250, 16));
        Tent(p.At(112, 330, 90));
        Tent(p.At(112, 640, 90));
        p.At(Room.MidX, 84).Row(3, 260, Tent);
        p.Each([(480, 890), (550, 880), (520, 950), (1040, 880), (1110, 900)], spot => spot.At(0, 0, p.Dice.Spread(14))
            .Crate(60, Wood("#6c7444")));
        p.At(800, 890).Row(3, 110, trap => trap.Solid(Box(70, 9).Around(3).Turn(p.Dice.Angle), Rusted("#585c64"), 2, 8));
        // Rings of radius 14 are set only 11 apart, so neighbours overlap and read as a coil of
        // wire.
        p.Solid(Ring(14, 1.4).Along("M0 986H1300M20 30V986", 11), Steel, 0.6, 3).EmitBeside("dust", 3, "#e0d8b0");
    }

    /// <summary>
    /// Twelve spokes of length 48 are squashed to 0.58 of their height, about 28, so that they end
    /// on the 48 by 28 oval of the bowl.
    /// </summary>
    static void Dish(Easel p) => p.Fill(Oval(54, 34), Shade(0.6), 3).Solid(Oval(52, 32), "#d0d4cc", 2).Hollow(Oval(48, 28), "#c0c4bc", 14)
        .Fill(Group(Oval(32, 18).Stroke(0.8), Line(0, 0, 48, 0, 0.8).Around(12).Scale(1, 0.58)), Shade(0.35))
        .Solid(Line(34, -8, 0, 44, 2.4).Mirrored() + Box(10, 12, 2).At(0, 44), Iron, 1, 2);

    static void AmmunitionBox(Easel p) => p.Solid(Box(76, 46, 3), Olive, 3, 9).Solid(Box(6, 48, 2).Row(2, 54), Iron, 1.4, 1)
        .Fill(Group(Star(5, 11, 4.4).At(0, -4), Box(30, 3).At(0, 13)), "#e8dcb0");

    /// <summary>
    /// The intersection keeps just the leaf's tip, from y -36 to -16. The body begins at -18, so
    /// the two overlap by 2 and no gap opens between them.
    /// </summary>
    static void Rocket(Easel p) => p.Solid("M-9 32L-5 18H5L9 32Z", Iron, 1, 2).Solid(Box(12, 46, 3).At(0, 5), Olive, 5, 3)
        .Solid(Leaf(30, 14).At(0, -6, -90) & Box(20, 20).At(0, -26), Lacquer("#c83020"), 4).Fill(Box(12, 3).At(0, -12), "#e0b52a");

    /// <summary>
    /// Paints a shape in olive, lays two patch patterns clipped to it, then adds the relief last so
    /// that its shading falls over the patches too. It returns the unclipped easel: callers go on
    /// to draw beyond the shape, as the tank does with its gun.
    /// </summary>
    static Easel Camouflaged(Easel p, Form shape, double bevel, double height)
    {
        p.Solid(shape, Olive, 1, height).Within(shape).Fill(Patterns.Patches(46)(300, 300), "#34401fd0")
            .Fill(Patterns.Patches(58)(300, 300).Turn(70), "#a0946090");
        return p.Relief(shape, Olive, bevel);
    }

    /// <summary>
    /// The crossed ropes are drawn first, so the canvas hides all but their ends. One half darkens
    /// away from the ridge at y 0 and the other is lightened, which makes a flat box look pitched.
    /// </summary>
    static void Tent(Easel p) => Camouflaged(p.Solid(Line(-108, -80, 108, 80, 1.6).Mirrored(), Hemp, 1, 1), Box(190, 130, 4), 3, 18)
        .Fade(Area(-95, 0, 95, 65), (0, 0), (0, 65), Shade(0.25), Shade(0.55))
        .Fade(Area(-95, -65, 95, 0), (0, 0), (0, -65), White(0.22), White(0)).Solid(Box(196, 4, 2), Olive, 2, 1)
        .Fill(Box(1.4, 130).Row(3, 48), Shade(0.3));

    /// <summary>
    /// The hull spans 52 to each side and covers the inner part of the tracks, which run from 41 to
    /// 71, so the tracks must come first. The turret has its own turn of -20, and the gun shares
    /// that easel, so both swing together; the barrel starts at y -40, inside the turret's front
    /// edge at -46.
    /// </summary>
    static void Tank(Easel p)
    {
        p.Solid(Box(30, 220, 10).Row(2, 112), Iron, 3, 8).Fill(Box(28, 3).Grid(2, 20, 112, 10.5), Shade(0.6));
        Camouflaged(p, Box(104, 204, 12), 6, 8).Hollow(Box(60, 3).Grid(1, 5, 0, 7).At(0, 76), Iron, 1);
        Camouflaged(p.At(0, 6, -20), "M-24 -46H24L42 -10L36 44H-36L-42 -10Z", 9, 8)
            .Solid(Box(11, 120).At(0, -100) + Box(17, 22, 3).At(0, -160), Olive, 5, 12)
            .Solid(Disc(14).At(13, 16), Olive, 3, 2).Fill(Star(5, 12, 5).At(-14, -12), "#e8e4d0");
    }

    static void Helicopter(Easel p)
    {
        p.Solid(Disc(112), Stone("#484c50"), 2, 2).Fill(Ring(98, 6), "#e0b52a").Solid(Box(6, 110, 3).Row(2, 76), Iron, 2, 4);
        // Oval, tail and fin are joined into one form before painting, so the camouflage and
        // relief run across them without seams. The cockpit is an oval cut by a box, which keeps
        // its front, y -62 to -26.
        Camouflaged(p, Oval(34, 66) + Poly((-14, 50), (14, 50), (4, 176), (-4, 176)) + Box(54, 13, 4).At(0, 152), 12, 14)
            .Solid(Oval(27, 34).At(0, -28) & Box(70, 40).At(0, -46), Lacquer("#285070"), 8)
            .Spinner("rotor", 130, 70, rotor => rotor.Solid(Box(250, 10, 4) + Box(10, 250, 4), Iron, 2).Solid(Disc(11), Steel, 5));
    }

    static void CyberCity(Easel p)
    {
        p.Mood("#7880b8", "#e8e8ff").Haze("#5080d0", 0.1).Coat(Room.Everywhere, Stone("#141828"));
        Traffic(p, "M176 -10V1040M1360 -10V1040");
        Traffic(p, "M-10 128H1550M-10 876H1550");
        p.FourCorners(corner => corner.Each([(50, 30), (310, 16), (540, 16), (40, 290)], spot => Tower(spot, 190, 160)));
        p.BothSides(side => Tower(side.At(40, Room.MidY), 190, 220));
        Tower(p.At(Room.MidX, 16), 200, 160);
        Tower(p.At(Room.MidX, 1008), 200, 160);

        // Streets and towers are already down, so the roof and its shadow fall on top of them and
        // seem higher. Shadow, plating, rim and light strip share this one form, so reshaping it
        // keeps them aligned.
        var roof = Poly((310, 186), (1226, 186), (1290, 250), (1290, 760), (1226, 824), (310, 824), (246, 760), (246, 250));
        p.Shadow(roof, 26).Plating(roof, new Stuff("#403c58", 0.6, Grain.Rough, 0.25), 86).Solid(roof.Stroke(16, sharp: true), Iron, 3, 5)
            .LightStrip(roof, Cyan, 2).At(Room.MidX, Room.MidY).Solid(Box(808, 460, 12), Carbon("#0c101c"), 2, 2)
            .Medallion(150, Carbon("#1a1f2c"), Metal("#38c8e8"), Motifs.Chip);
        p.Each([(320, 480), (1210, 560), (700, 240), (330, 720), (1180, 270), (900, 780)], spot =>
            spot.Puddle(44, p.Dice.Pick(Cyan, Magenta).Times(0.6)));
        p.Cable("M300 400C370 430 280 500 346 520S300 600 310 640", "#e8c020")
            .Cable("M316 400C290 470 360 480 330 550S350 600 326 640", "#20a8c8");
        // With the easel turned by -90, the row runs up the room: racks centre on y 322, 370 and
        // 418, and their width of 44 leaves gaps of 4.
        p.At(306, 370, -90).Row(3, 48, ServerRack);
        p.At(308, 650, -90).Console(130, Carbon("#202638"), Magenta);
        p.At(314, 520).Prop("drone", 52, Motion.Float, 9, Drone, period: 5).Light(110, Cyan, Waver.Drifting);
        p.At(322, 250).Vent(60, Steel).Emit("steam", 24, 24, 2, "#a8d0ff");
        p.At(1216, 390).Solid(Ngon(6, 52), Iron, 4, 6).Hollow(Disc(40), Carbon("#101420"), 4).Neon(Ring(41, 1.6), Cyan, 3)
            .Light(150, Cyan, Waver.Shimmer)
            .Prop("hologram", 56, Motion.Whirl, 26, globe => globe.Glow(52, Cyan.Faded(0.5))
                .Neon(Group(Ngon(6, 34), Ngon(3, 34), Ngon(3, 17).Turn(60), Arc(46, 0, 70).Around(3)).Stroke(1.3), Cyan, 2));
        p.At(1216, 540).Solid(Box(74, 130, 5), Carbon("#181424"), 3, 10).NeonSign(Box(62, 118, 8), "#a058ff")
            .NeonSign("M-20 -38H20M-20 -28H20M-18 -18H18Q16 2 0 4Q-16 2 -18 -18M-18 18H18M0 12V46M-16 30L-20 44M16 30L20 44", Magenta,
                "noodles");
        HoverBike(p.At(1214, 690, 14));
        p.At(1214, 250).Solid(Group(Box(64, 3), Box(3, 40).Row(5, 13)).Turn(30), Chrome, 1, 12).Beacon("#ff3040");
        p.At(Room.MidX, 232).Screen(250, 46, Magenta, Bands.Levels).Row(2, 400, spot => spot.Screen(100, 40, Cyan, Bands.Pulse));
        p.Pipe("M400 790H700L720 772H1130", Steel, 14).At(Room.MidX, 784).Row(2, 560, spot => spot.Vent(52, Steel));
        p.At(Room.MidX, 440).Emit("rain", 1400, 900, 260, "#c8e8ff", 1.4).EmitBeside("ripple", 3, "#90d8ff", 0.4);
    }

    /// <summary>The lamps of two lanes of cars, far below.</summary>
    static void Traffic(Easel p, Form street) =>
        p.Fill(street.Stroke(70), "#3848a050", 12).Mark(street.Stroke(50), Room.Flow).Along(street, 44, spot =>
    {
        // Two bars 5 apart make the lamps of one car. Red ones sit at -13 and pale ones at 13
        // across the street, so the lanes seem to run in opposite directions. Random length and a
        // shift along the street break up the regular step of 44.
        spot.Neon(Box(p.Dice.Range(8, 38), 1.4).Grid(1, 2, 0, 5).At(p.Dice.Spread(14), -13), "#ff3050", 2);
        spot.Neon(Box(p.Dice.Range(8, 38), 1.4).Grid(1, 2, 0, 5).At(p.Dice.Spread(14), 13), "#ffd890", 2);
    });

    /// <summary>
    /// Signs and vents have fixed offsets from the centre, while the roof and windows follow width
    /// and depth. The dark pane colour is listed twice among four choices, to leave more windows
    /// unlit. The second At adds to the first, putting the round tank at (-32, -26).
    /// </summary>
    static void Tower(Easel p, double width, double depth)
    {
        var (roof, accent) = (Box(width, depth, 4), p.Dice.Pick(Cyan, Magenta, "#ffc030", "#a058ff"));
        p.Solid(roof, Stone("#283048"), 3, 18).Hollow(Box(width - 40, depth - 40), Stone("#303850"), 3)
            .Along(Box(width - 18, depth - 18), 11, pane =>
            pane.Bright.Fill(Box(6, 8), p.Dice.Pick<Colour>("#ffe0a0", "#70d8ff", "#202840", "#202840")));
        p.At(-40, 24).Vent(42, Steel).At(8, -50).Solid(Disc(19), Steel, 8, 8);
        p.At(32, 0).NeonSign(p.Dice.Pick(Motifs.Bolt, Motifs.Eye, Motifs.Gem, Motifs.Fish).Scale(3.2), accent);
    }

    /// <summary>
    /// The quarter turn makes the row of blades run along the rack's 76 side. Seven blades 7.6
    /// thick at steps of 9.6 take 65.2, so they fit with a little frame left at both ends.
    /// </summary>
    static void ServerRack(Easel p) => p.Solid(Box(44, 76, 3), Carbon("#1c2030"), 3, 12).At(0, 0, 90).Row(7, 9.6, blade => blade
        .Solid(Box(7.6, 36, 1), Iron, 1).Mark(Box(8, 36), Room.Flicker)
        .Neon(Box(2, p.Dice.Range(4, 22)).At(0, 4), p.Dice.Pick(Cyan, "#50ff90"), 1));

    /// <summary>
    /// The arms end at (20, 20), about 28.3 from the centre. The easel is then turned by 45 so that
    /// the four rotors, placed at radius 29, meet those ends.
    /// </summary>
    static void Drone(Easel p) =>
        p.Solid(Line(0, 0, 20, 20, 6).Around(4), Iron, 2, 9).Solid(Oval(11, 16), Ivory, 6, 2).Neon(Disc(3.4).At(0, 6), "#ff3050", 2)
        .At(0, 0, 45).Around(4, 29, rotor => rotor.Fill(Disc(13), White(0.2)).Fill(Box(24, 3, 1).Turn(30), White(0.5), 1)
        .Neon(Ring(13, 1.4), Cyan, 1.5));

    static void HoverBike(Easel p) =>
        p.Pool(90, Cyan).Fill(Oval(32, 62), Cyan.Faded(0.6), 8).Solid(Box(13, 44, 6).Row(2, 42).At(0, 30), Steel, 5, 6)
        .Solid("M0 -64C20 -50 24 -16 14 4L17 50H-17L-14 4C-24 -16 -20 -50 0 -64Z", Lacquer("#f04838"), 8, 9)
        .Solid(Box(18, 38, 8).At(0, 20), Leather("#181820"), 5)
        .Solid(Line(0, -18, 27, -10, 4).Mirrored(), Iron, 2, 3).Solid(Oval(9, 13).At(0, -36), Lacquer("#184868"), 5)
        .Neon(Box(9, 4, 2).Row(2, 42).At(0, 54), Cyan, 3);

    static void NeonCity(Easel p)
    {
        var plaza = Area(226, 170, 1310, 800, 70);
        p.Mood("#9878c8", "#f8e0ff").Haze("#c050d0", 0.09).Coat(Room.Everywhere, Sand("#302848")).Weathered(Room.Everywhere, 0.5)
            .Neon(Box(44, 3).Along(plaza.Grow(124), 96), "#ffc040", 2)
            .Fill(Box(90, 16).Grid(2, 5, 1290, 30).At(Room.MidX, Room.MidY), "#d8c8f0a0");
        // The table stands in the crossroads: wet asphalt, zebra crossings, a double yellow line, and the neon mirrored in the puddles.
        var road = p.Solid(plaza, Stone("#1c1b24"), 2, 4).Weathered(plaza, 0.5).Within(plaza).At(Room.MidX, Room.MidY);
        road.Fill(Box(30, 30, 2).Row(18, 42).At(0, 270), "#e8e4f070")
            .Fill(Box(86, 30, 2).Grid(1, 9, 0, 42).At(-482, 0) + Box(86, 30, 2).Grid(1, 9, 0, 42).At(482, 0), "#e8e4f070")
            .Fill(Box(1080, 4).Grid(1, 2, 0, 10).At(0, -300), "#ffc03090");
        p.Each([(320, 200), (1200, 780), (420, 782), (1130, 200)], spot => spot.Puddle(40, p.Dice.Pick(Cyan, Magenta).Times(0.8)));
        p.Each([(286, 730), (1250, 260)], spot => spot.Drain(20));
        p.Solid(plaza.Stroke(14), Chrome, 3, 3).LightStrip(plaza, Magenta).LightStrip(plaza.Grow(16), Cyan, 2);
        Sunset(p.At(Room.MidX, Room.MidY), 170);
        Sunset(p.At(Room.MidX, 224), 62);
        p.At(Room.MidX, 234)
            .Row(2, 330, spot => spot.NeonSign("M-90 28L-52 -18L-28 10L0 -30L40 20L58 0L90 28ZM-52 -18L-44 28M0 -30L10 28", Cyan));

        // Each cabinet draws its own colour. They are 62 wide at steps of 68, which leaves 6
        // between neighbours.
        p.At(304, 420, -90).Row(3, 68, cabinet => Arcade(cabinet, p.Dice.Pick(Cyan, Magenta, "#ffc030")));
        p.At(316, 580).Solid(Box(70, 96, 8), Lacquer("#100820"), 3, 7)
            .NeonSign("M-6 -30C-4 -44 14 -42 12 -28C10 -18 -4 -20 2 -10C12 -14 24 -8 26 4"
                + "C10 12 -10 8 -8 -8C-8 -18 6 -22 4 -32L-12 -22ZM8 9V40H0M14 8L22 22L8 24", Magenta, "flamingo");
        Cassette(p.At(316, 694, -12));
        p.At(318, 250).Solid(Disc(44), Lacquer("#100820"), 3, 6).NeonSign(Motifs.Palm.Scale(3.4), "#40ffb0", "palm");
        Coupe(p.At(1226, 420, 178, 0.86), "#f03060", Cyan);
        p.At(1216, 620, 90).Solid(Box(130, 60, 8), Chrome, 4, 10).Row(2, 80, spot => spot.Speaker(46, Magenta)
            .Pulse("woofer", 40, "beat", cone => cone.Neon(Ring(18, 3), Cyan))).Screen(24, 30, Cyan, Bands.Levels);
        p.At(1214, 244).Solid(Ngon(3, 56).Turn(180), Lacquer("#100820"), 3, 6).NeonSign(Ngon(3, 48).Turn(180), Cyan)
            .NeonSign(Motifs.Bolt.Scale(2), "#ffd030", "bolt");
        p.At(1206, 724).Record(20, Magenta).At(34, 10).Record(20, Cyan);
        Coupe(p.At(150, 300), "#f0f0f8", Magenta);
        Coupe(p.At(1440, 700, 180), "#20c8e0", Magenta);
        Coupe(p.At(560, 880, -90), "#ffc030", Cyan);
        Coupe(p.At(1040, 92, 90), "#8840f0", Cyan);
        p.Each([(150, 840), (1000, 880), (1410, 200), (400, 90), (90, 620)], spot =>
            spot.Puddle(70, p.Dice.Pick(Cyan, Magenta).Times(0.7)));
        p.FourCorners(corner => corner.At(50, 60).Palm(140, "#5848c8", 12).Pool(150, Magenta));
        p.At(Room.MidX, 440).Emit("rain", 1400, 900, 90, "#ffc8f8", 1.3).EmitBeside("glint", 1.2, "#a0f0ff");
    }

    /// <summary>
    /// The radius drives everything: at 170 the glow reaches 408 and the motif is scaled by 17, at
    /// 62 by 6.2. The gradient runs from the top of the disc to its bottom, so it fits at either
    /// size.
    /// </summary>
    static void Sunset(Easel p, double radius) =>
        p.Pool(radius * 2.4, "#ff7060").Mark(Disc(radius), Room.Glow).Solid(Disc(radius), "#1c0c3c", 1, 1)
        .Bright.Fade(Motifs.Sunset.Scale(radius / 10), (0, -radius), (0, radius), "#fff060", "#ff8c40", "#ff28a8");

    static void Arcade(Easel p, Colour colour) =>
        p.Solid(Box(62, 88, 4), Lacquer("#281850"), 4, 14).Neon(Box(54, 7, 2).At(0, -35), colour, 3)
        .Solid(Box(56, 22, 3).At(0, 30), colour.Times(0.6), 2).Solid(Disc(5).At(-15, 30), Lacquer("#f03030"), 4, 4)
        .Solid(Disc(3).Row(3, 9).At(11, 30), Lacquer("#ffe040"), 2).At(0, -6).Screen(46, 34, colour, Bands.Of(Motifs.Planet));

    /// <summary>
    /// The hubs are shifted by the same -3 as the dark window, so the reels sit on its centre line,
    /// 17 to each side. Subtracting the gear cuts a toothed hole, which makes the spin visible.
    /// </summary>
    static void Cassette(Easel p) =>
        p.Solid(Box(84, 54, 5), Lacquer("#241838"), 2, 4).Fade(Box(74, 34, 3).At(0, -5), (0, -22), (0, 12), "#ffe060", "#ff40a0")
        .Hollow(Box(52, 17, 8).At(0, -3), "#140c20", 2).Solid("M-26 27L-21 15H21L26 27Z", Steel, 1)
        .At(0, -3).Row(2, 34, hub => hub.Spinner("reel", 9, 120, reel => reel.Fill(Disc(7) - Gear(6, 5, 2), Colour.White)));

    /// <summary>
    /// The front points towards positive y: the headlight beams start at 104 and fade to fully
    /// transparent at 210, while the red tail strip is at -115. Callers turn the easel to steer the
    /// car. The underglow has to come before the body, so that only its soft edge shows around the
    /// car.
    /// </summary>
    static void Coupe(Easel p, Colour paint, Colour underglow)
    {
        p.Pool(170, underglow.Faded(0.7)).Bright.Fill(Box(122, 226, 30), underglow, 10);
        p.Car(Lacquer(paint)).Solid(Box(60, 4, 1).Grid(1, 4, 0, 7).At(0, -72), Iron, 1, 1)
            .Solid(Box(108, 15, 4).At(0, -102), Lacquer(paint), 3, 5)
            .Fill(Box(8, 60).Row(2, 14).At(0, 78), Shade(0.6)).Neon(Box(84, 3, 1).At(0, -115), "#ff2030", 3)
            .Bright.Fade(Poly((26, 108), (44, 104), (74, 210), (8, 210)).Mirrored(), (0, 104), (0, 210), "#fff0d070", "#fff0d000");
    }
}
