/*
 * Paints three room-sized scenes: a dome on the sea bed, a deck in orbit and an airship among
 * clouds. Places pairs each scene's name with its painter method, which receives the Easel to draw
 * on. A painter lays the backdrop first, then the structure, then furnishings and props, so
 * statement order decides what hides what. Larger objects have helpers that draw around their own
 * origin, and the caller passes an easel already moved and turned into place.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Three far voyages: to the sea floor, into orbit and above the clouds.</summary>
sealed class Voyages() : PlaceFamily("Shop/Voyages.cs")
{
    /// <summary>
    /// Hull is shared by the station, shuttle, astronaut and satellite, so a change here recolours
    /// them together. The lower-case hull in Wreck and Airship is an outline, not a material.
    /// </summary>
    static readonly Stuff RoseGold = Metal("#e8a088"), Hull = Lacquer("#d8dfea");

    /// <summary>
    /// Painters are handed over as method references and not called here, so a new scene needs both
    /// a static method taking an Easel and an entry in this list.
    /// </summary>
    public override IEnumerable<Place> Places =>
    [
        new("ocean_dome", "drift", "deep", OceanDome),
        new("space_station", "drift", "engine", SpaceStation),
        new("steampunk_airship", "waltz", "engine", Airship),
    ];

    static void OceanDome(Easel p)
    {
        Colour[] corals = ["#ff6880", "#ffa040", "#c070f0", "#ffd858", "#40e0c0"];
        // Area takes two opposite corners, so the dome is 832 by 500 and centred on (768, 512).
        // The tunnels and the items near the rim are placed by hand against these numbers and will
        // not follow a change.
        var (dome, pearl) = (Area(352, 262, 1184, 762, 60), Marble("#e0dce8", "#d898a8"));
        p.Mood("#8cb0d8", "#f0f8ff").Haze("#40b8e0", 0.07).Dunes(Room.Everywhere, Sand("#104860"), 52)
            .Wash(Room.Everywhere, Grain.Clouds, "#041c40d0", 1.6).Wash(Room.Everywhere, Grain.Caustics, "#70e0ff28");
        Wreck(p.At(1380, 250, 38));
        // Each M starts a separate stroke, so the two literals can join without a space: 960M60
        // still reads as the end of one stroke and the start of the next.
        Form reef = "M230 170Q250 300 216 390M200 640Q260 720 270 800M1310 660Q1280 740 1290 820M-10 880Q200 860 420 960"
            + "M60 90Q260 160 470 130M1050 900Q1300 860 1540 940M20 330L60 640";
        p.RockWall(reef, Stone("#385878"), 40).Along(reef, 46, spot =>
        {
            spot.At(0, p.Dice.Spread(36)).Coral(p.Dice.Range(28, 48), p.Dice.Pick(corals));
            Polyp(spot.At(20, p.Dice.Spread(44)), p.Dice.Pick(corals));
        });
        p.Each([(150, 250), (140, 760), (1440, 620), (560, 900), (1000, 130), (960, 880), (1470, 800)], spot =>
            spot.Broadleaf(84, "#28a878", 0.12, 16));
        p.Mark(Room.Everywhere, Room.Water);

        // The two tunnels run off the top and bottom of the room and stop within 2 units of the
        // dome's edges at 262 and 762, where the rim drawn later covers the joins.
        var tunnel = Area(700, 760, 836, 1050) + Area(700, -20, 836, 260);
        // Fifteen ribs 76 apart reach 532 either way from the middle, so they cross the dome's
        // space too. The dome must therefore be painted after them.
        p.Tiles(tunnel, 45, pearl.Times(0.5)).Fill(tunnel, "#2098c870").Solid(tunnel.Stroke(9), RoseGold, 3, 6)
            .At(Room.MidX, Room.MidY).Solid(Box(144, 8, 3).Grid(1, 15, 0, 76), RoseGold, 3, 8);
        p.Shadow(dome, 16).Hexagons(dome, 40, Lacquer("#0c3050"), Lacquer("#104060")).Fill(dome.Stroke(24), "#b0f4ff40")
            .Neon(dome.Grow(-8).Stroke(1.4), "#30b8d8", 2)
            .Solid(dome.Stroke(9), RoseGold, 3, 4)
            .Along(dome, 96, rib => rib.Solid(Box(12, 22, 5), RoseGold, 3, 3).Solid(Disc(4.5), Ivory, 3));
        p.At(Room.MidX, Room.MidY).Medallion(170, Lacquer("#0c4a78"), RoseGold, Motifs.Shell);

        // At on a shape moves that shape alone, while At on the easel moves everything later in
        // the chain. The pearl, its light, halo and bubbles therefore all centre on (306, 590).
        p.At(306, 580).Solid(Motifs.Shell.At(0, -8, 0, 4.6), Lacquer("#8858b0"), 4, 6)
            .Hollow(Scallop(9, 1, 0.12).Scale(33, 22).At(0, 10), "#d87898", 6)
            .At(0, 10).Solid(Disc(10), Lacquer("#ffffff"), 8, 2).Light(100, "#806878", Waver.Shimmer).Halo(24, "#ffe8f8")
            .Emit("bubbles", 30, 30, 3, "#d8f8ff");
        // The two jellyfish have periods of 6 and 7, so they fall back in step only once every 42.
        p.At(1226, 520).Prop("jellyfish", 70, Motion.Float, 9, Jellyfish, period: 6).Light(110, "#8048a0", Waver.Drifting);
        p.At(310, 330).Prop("jellyfish", 70, Motion.Float, 8, Jellyfish, period: 7).Light(110, "#8048a0", Waver.Pulse);
        p.Each([(306, 690), (1224, 620), (316, 460), (440, 226), (1110, 224)], spot => spot.Coral(32, p.Dice.Pick(corals)));
        p.At(1228, 690, 70).Chest(Teak, Gold).Coins(Oval(44, 14).At(0, 24), 24).Light(90, "#a08040", Waver.Shimmer);
        p.At(1226, 340).Prop("eddy", 70, Motion.Whirl, -40, shoal => shoal.Along(Spiral(60, 2.4), 17, fish =>
            fish.Solid(Motifs.Fish.Scale(0.8, 0.5), Chrome, 1.2)));
        p.At(150, 520, 14).Prop("manta", 130, Motion.Float, 14, Manta, period: 9);
        Submarine(p.At(1380, 560, -70));
        p.At(1350, 650).Emit("bubbles", 30, 30, 4, "#d8f8ff");
        Octopus(p.At(590, 186));
        p.Each([(1010, 210), (326, 740), (1210, 430), (620, 830)], spot => spot.At(0, 0, p.Dice.Angle)
            .Solid(Star(5, 17, 6), Sand("#ff7848"), 4, 2));
        p.BothSides(side => side.At(270, 480).Emit("fish", 140, 560, 5, "#ffb030", 0.5)).EmitBeside("bubbles", 5, "#c8f4ff", 1.2)
            .At(Room.MidX, 170).Emit("fish", 900, 150, 8, "#70e8ff", 0.45);
    }

    /// <summary>
    /// An even toss picks between a flat flower, with a paler ring of petals over a darker one, and
    /// a cluster of four tubes whose radii are rolled one by one.
    /// </summary>
    static void Polyp(Easel p, Colour colour)
    {
        if (p.Dice.Chance(0.5))
            p.Solid(Petal(20, 5).Around(17), colour.Times(0.8), 1.5, 3).Solid(Petal(13, 4).Around(11), colour.Light(0.3), 1.5, 1);
        else
            p.Around(4, 10, tube => tube.Solid(Disc(p.Dice.Range(7, 10)), Sand(colour), 3, 4).Hollow(Disc(4), colour.Times(0.3), 2));
    }

    /// <summary>
    /// Tentacles come before the bell so that it covers their roots. Remainder binds as tightly as
    /// multiplication, so i % 3 * 10 makes the lengths cycle through 62, 72 and 82.
    /// </summary>
    static void Jellyfish(Easel p) => p.At(0, -22).Bright.Glow(46, "#f070ff90")
        .Fill(Many(6, i => Curve(18, t => (i * 7 - 17 + 4 * Math.Sin(9 * t + i * 2), t * (62 + i % 3 * 10)))).Stroke(1.8), "#ffc8f8c0")
        .Radial("M-27 8C-30 -30 30 -30 27 8Q20 15 13 9Q7 16 0 10Q-7 16 -13 9Q-20 15 -27 8Z", 30, "#fff0ff", "#f8a0f0e0", "#b060f0d0")
        .Fill(Ring(4, 1.4).At(5, 0).Around(4).At(0, -5), "#d040b0");

    /// <summary>
    /// Only the right half is outlined. It starts and ends on x = 0 so that the mirrored copy meets
    /// it without a gap; keep both end points there when reshaping it.
    /// </summary>
    static void Manta(Easel p) =>
        p.Solid(((Form)"M0 -44L10 -46L14 -60L20 -42Q60 -36 104 20Q50 8 14 46L2 54L0 116Z").Mirrored(), Lacquer("#5078b0"), 14, 14)
        .Fill(Leaf(40, 12).At(12, -28, 28).Mirrored(), White(0.5), 2).Scatter(Oval(34, 22), 22, spot => spot.Fill(Disc(1.8), White(0.6)));

    static void Submarine(Easel p) =>
        p.Solid(Group(Box(22, 76, 6).At(-76, 0), Box(26, 90, 8).At(24, 0)), Copper, 3, 10).Solid(Oval(92, 34), Lacquer("#ffb020"), 18, 10)
        .Solid(Oval(28, 17), Lacquer("#f8c020"), 5, 6).Solid(Ring(9, 3), Copper, 1.5, 1)
        .Row(2, 104, port => port.Solid(Disc(12), Copper, 2, 1).Neon(Disc(8), "#60d8ff", 2));

    static void Octopus(Easel p)
    {
        // At t = 1 the arm ends near (58, 5.6). The cubic term slows the outward reach, but its
        // slope, 84 - 78t², is still 6 there, so the arm never doubles back while the sway grows.
        var arm = Curve(24, t => (84 * t - 26 * t * t * t, 26 * t * Math.Sin(6.5 * t)));
        // The limb callback closes after the suckers, so the head and eyes are drawn once, on p,
        // and hide the point where the eight arms meet.
        p.Around(8, 0, limb => limb.Solid(Group(arm.Stroke(7), Line(0, 0, 26, 6, 12)), Lacquer("#e8584c"), 3, 3)
            .Fill(Disc(1.5).Along(arm, 7), "#ffd8c0"))
            .Solid(Oval(25, 31).At(0, -12), Lacquer("#f06858"), 16, 5).Solid(Disc(6).Row(2, 22).At(0, 12), Ivory, 3)
            .Fill(Disc(2.8).Row(2, 22).At(0, 13), "#201018");
    }

    static void Wreck(Easel p)
    {
        Form hull = "M0 -190C70 -120 80 0 66 110L30 84L14 130L-16 92L-40 140L-68 100C-80 0 -70 -120 0 -190Z";
        p.Solid(hull, Walnut, 6, 14).Planks(hull.Grow(-10), Wood("#5c6450"), 15, 150, 90)
            .Hollow(p.Dice.Shard(30, 38).At(6, 20), "#081828", 4)
            .Solid(Line(0, -70, -110, -10, 11) + Line(-90, -60, -50, 10, 6), Walnut, 4, 9).Pebbles(hull, 26, Stone("#a8c8b8"));
    }

    static void SpaceStation(Easel p)
    {
        Colour blue = "#58b8ff";
        p.Mood("#a8b0d0", "#f8f8ff").Fill(Room.Everywhere, "#04061c").Wash(Room.Everywhere, Grain.Clouds, "#48209070", 2.4)
            .Wash(Room.Everywhere, Grain.Veins, "#3060d030", 3)
            .Scatter(Room.Everywhere, 700, star => star.Bright.Fill(Disc(0.9), White(p.Dice.Range(0.3, 1))));
        // Centred near the lower left corner with a radius of 470, the globe shows only in part
        // and reaches x = 510, so it must be painted before the station that overlaps it.
        Earth(p.At(40, 860), 470);
        // The shading is centred up and to the left to suggest light from there. The farthest edge
        // of the planet is about 97 from that centre, so a disc of 130 covers it, and Within trims
        // the rest.
        p.At(1400, 130).Solid(Disc(62), Wood("#e0b078"), 1).Within(Disc(62)).At(-24, -26)
            .Radial(Disc(130), 110, Shade(0), Shade(0.1), Shade(0.9));
        // The last subtraction cuts away the ring's upper half where it crosses the planet's disc,
        // so the ring seems to pass behind it and return in front.
        p.At(1400, 130, -20).Fill(Oval(116, 32) - Oval(84, 20) - (Disc(62) & Box(140, 70).At(0, -35)), "#e8d0a8c0");

        // Each wing's boom reaches 200 from its centre, so those at 540 and 996 end at 740 and
        // 796. That is 10 units inside the central beam, which is drawn next and hides the ends.
        p.Each([(540, 96), (996, 96), (996, 924)], SolarWing);
        p.At(Room.MidX, Room.MidY).Solid(Box(76, 1060), Hull, 22, 8).Solid(Box(88, 12, 3).Grid(1, 13, 0, 78), Steel, 3, 2);
        p.At(1400, 512).Solid(Box(240, 70), Hull, 20, 8).Solid(Box(12, 84, 3).Row(3, 60), Steel, 3, 2);
        Shuttle(p.At(1420, 720));
        // Corners are cut at 45 degrees, by 86 on the right and 54 on the left. Move x and y by
        // equal amounts to keep the angle.
        var deck = Poly((400, 196), (1210, 196), (1296, 282), (1296, 742), (1210, 828), (400, 828), (346, 774), (346, 250));
        p.Shadow(deck, 10).Plating(deck, new Stuff("#566078", 0.5), 79).Solid(deck.Stroke(20, sharp: true), Hull, 5, 5)
            .LightStrip(deck, blue, 2.4)
            .At(Room.MidX, Room.MidY)
            .Medallion(160, Carbon("#1a2030"), Chrome, Motifs.Planet);

        p.Solid(((Form)"M340 300C280 300 330 350 304 372").Stroke(2.4), Ivory, 1);
        p.At(304, 400, -18).Prop("astronaut", 66, Motion.Float, 6, Astronaut, period: 9);
        p.At(300, 620, 30).Prop("satellite", 70, Motion.Spin, 7, Satellite);
        p.Each([(300, 240), (306, 500), (180, 180), (1400, 340)], spot => spot.Pulse("stars", 40, "twinkle", sky =>
            sky.Scatter(Disc(28), 4, star => star.Glow(9, blue).Fill(Star(4, 7, 1.2), Colour.White))));
        p.At(160, 300).Prop("asteroid", 50, Motion.Float, 14, rock => rock.Rock(34, Stone("#787078"))
            .Hollow(Disc(6).At(10, 4).Around(3), Stone("#585058")), period: 12);
        p.At(1222, 400).Solid(Gear(8, 54, 7), Steel, 3, 7).Hollow(Disc(40), Iron, 4).Light(160, blue, Waver.Pulse).Halo(70, blue)
            .Neon(Disc(13), blue, 8)
            .Prop("reactor", 46, Motion.Whirl, 80, core => core.Neon(Oval(35, 12).Stroke(1.4).Around(3), "#90e0ff", 2));
        p.At(1228, 560, 90).Console(150, Hull, blue);
        // The pale, mostly transparent disc is the glass, so it has to follow the bush it covers.
        p.At(1220, 700).Solid(Disc(44), Hull, 4, 7).Hollow(Disc(37), "#203828").Bush(30, "#48b850", "#ff6060").Fill(Disc(37), "#a0e8ff38")
            .Fill(Arc(30, 195, 60).Stroke(4), White(0.7), 1).Pool(80, "#80ffa080");
        p.At(1200, 270).Prop("robot", 36, Motion.Rock, 40, robot => robot.Solid(Box(12, 30, 4).Row(2, 42), Iron, 3, 3)
            .Solid(Disc(20), Hull, 12, 5)
            .Solid(Arc(13, 40, 100).Stroke(8), Lacquer("#182040"), 2).Neon(Disc(2).Row(2, 10).At(0, 12), blue, 2), period: 6);
        // Nested rows add their offsets: bays at 230 either side and pods at 38 within them put
        // the pods at x = 500, 576, 960 and 1036, clear of the console between.
        p.At(Room.MidX, 246).Console(280, Hull, blue).Row(2, 460, bay => bay.Row(2, 76, pod => pod.Solid(Box(68, 44, 20), Hull, 6, 5)
            .Solid(Box(46, 26, 12), Ice("#58b8e8"), 7)));
        p.At(Room.MidX, 778).Row(7, 96, spot => spot.Solid(Box(64, 44, 6), p.Dice.Pick<Stuff>(Hull, "#f08028", Steel), 4, 6)
            .Fill(Bands.Vents(52, 16), Shade(0.5)));
        p.At(348, 250).Beacon("#ff4040").At(0, 490).Beacon("#40ff90");
        p.At(190, 400).Emit("glint", 300, 700, 3, "#d8e8ff");
    }

    /// <summary>
    /// The outline, glow and shading scale with the radius, but the land patches keep a fixed count
    /// and size, so a much larger globe would look emptier. The first ring is drawn before Within
    /// and can spill outside; the later one is trimmed to the globe.
    /// </summary>
    static void Earth(Easel p, double radius)
    {
        var globe = Disc(radius);
        p.Bright.Fill(Ring(radius, 14), "#58b0ff", 14).Fill(globe, "#1450b0").Within(globe)
            .Scatter(globe, 11, land => land.Bright.Coat(p.Dice.Blob(120, 70, 0.5, 26), Stone(p.Dice.Pick<Colour>("#3c8848", "#8c9450"))))
            .Wash(globe, Grain.Veins, White(0.7), 1.1).Wash(globe, Grain.Clouds, White(0.5), 0.6).Fill(Ring(radius, 44), "#80c8ff", 18)
            .Fade(globe, (0, -radius), (radius / 3, radius / 2), Shade(0.1), Shade(0.3), Shade(0.85));
    }

    /// <summary>
    /// The cells span 72.5 by 131.2 on a panel of 80 by 140, which leaves a gold frame about 4
    /// wide. Change the cell size and spacing together to keep it.
    /// </summary>
    static void SolarWing(Easel p) => p.Solid(Box(400, 8), Steel, 2, 2).Row(4, 88, panel => panel.Solid(Box(80, 140, 2), Gold, 1.5, 2)
        .Fade(Box(17, 15).Grid(4, 8, 18.5, 16.6), (-40, -70), (40, 70), "#4878e8", "#142878", "#2848b0"));

    static void Shuttle(Easel p) => p.Solid(((Form)"M0 -110L28 -50L84 70V96H0Z").Mirrored(), Hull, 3, 4)
        .Solid(Line(29, -48, 83, 70, 5).Mirrored(), Iron, 2).Solid(Box(14, 24, 4).Row(3, 17).At(0, 110), Iron, 4, 2)
        .Solid(((Form)"M0 -176Q26 -150 27 -90V102H0Z").Mirrored(), Hull, 16, 6)
        .Solid(Arc(16, 205, 130).Stroke(8).At(0, -116), Lacquer("#182848"), 2)
        .Fill(Group(Box(38, 130).Stroke(1), Box(1, 130)), Shade(0.4)).Fill(Box(22, 5).Row(2, 104).At(0, 74), "#f06020")
        .Neon(Oval(4, 12).Row(3, 17).At(0, 132), "#58b8ff");

    static void Astronaut(Easel p)
    {
        var suit = Cloth("#f4f6fa");
        // The backpack goes first so the body covers it. The gloves and boots sit within a few
        // units of the limb ends, so moving a limb means moving its disc as well.
        p.Solid(Box(38, 40, 6).At(0, -8), Steel, 3)
            .Solid(((Form)"M-12 -14L-29 -6L-34 -24M12 -14L26 -2L34 10M-7 12L-14 30L-10 46M7 12L16 27L26 38").Stroke(12), suit, 5, 1)
            .Solid(Box(29, 38, 10), suit, 8, 1).Solid(Box(15, 11, 2).At(0, 1), Steel, 1.5, 1)
            .Fill(Disc(1.6).Row(3, 4.4).At(0, 1), "#ff5030")
            .Solid(Group(Disc(6).At(-34, -27), Disc(6).At(36, 13), Disc(7).At(-10, 48), Disc(7).At(28, 40)), "#f08028", 3)
            .Solid(Disc(16).At(0, -28), Hull, 8, 2).Solid(Oval(11.5, 9).At(0, -27), Gold, 6);
    }

    /// <summary>
    /// The with expression makes a rougher copy of Gold, leaving the shared material unchanged.
    /// </summary>
    static void Satellite(Easel p) =>
        p.Solid(Box(110, 3), Steel, 1).Solid(Box(38, 26).Row(2, 76), Chrome, 1).Fill(Box(8, 11).Grid(4, 2, 9, 12).Row(2, 76), "#2448b8")
        .Solid(Box(26, 34, 3), Gold with { Grain = Grain.Rough, Depth = 0.7 }, 3).Solid(Disc(12), Hull, 1, 2).Hollow(Disc(10), Hull, 5)
        .Solid(Line(0, 0, 0, -34, 1.6), Chrome, 1);

    static void Airship(Easel p)
    {
        // The outline is symmetrical about y = 512: 186 pairs with 838, and 270 with 754. The loop
        // below relies on this when it flips the rigging to the other side.
        Form hull = "M232 270Q236 190 330 186H1060C1280 190 1420 380 1480 512C1420 644 1280 834 1060 838H330Q236 834 232 754Z";
        var deck = hull.Grow(-18);
        // Clouds follow a frame near the room's edge. Passing -spot.Turn cancels the direction of
        // the path, so each cloud stays upright and its shadows fall the same way.
        p.Mood("#dcd4dc", "#fff4e0").Clouds(0.1).Haze("#ffe0c8", 0.04)
            .Fade(Room.Everywhere, (0, 0), (900, 1200), "#68b0e0", "#3880c8", "#285098")
            .Wash(Room.Everywhere, Grain.Clouds, "#d8ecff50", 1.5)
            .Along(Area(40, 50, 1500, 980), 250, spot => Cloud(spot.At(0, p.Dice.Spread(50), -spot.Turn)))
            .Mark(Room.Everywhere, Room.Flow, 0.5);
        (p.Room.Look.flowX, p.Room.Look.flowY) = (-1, 0);
        // The second easel maps y to Room.Height - y, so one set of coordinates serves both sides.
        // Both passes come before the hull, which then covers the inner ends of the axles and
        // wings.
        foreach (var side in new[] { p, p.At(0, Room.Height).Stretched(1, -1) })
        {
            Envelope(side.At(800, 56));
            side.Rope("M520 130L480 196M700 150L690 196M900 150L910 196M1080 130L1120 200", 4);
            Wing(side.At(250, 250, -150));
            side.Solid(Area(120, 392, 240, 408), Brass, 4, 8).At(128, 400).Fill(Disc(88), White(0.16)).Solid(Ring(92, 7), Brass, 3, 8)
                .Solid(Line(0, 0, 0, 90, 3).Around(6), Brass, 1).Solid(Disc(32), Copper, 14, 8)
                .Prop("propeller", 96, Motion.Spin, 260, screw => screw.FanBlades(4, 86, Teak, Brass));
        }

        p.Solid(Poly((1460, 502), (1536, 510), (1536, 514), (1460, 522)), Gold, 4, 10).Solid(hull, Metal("#a05c34"), 6, 22)
            .Planks(deck, Wood("#4c342c"), 24, 280)
            .Solid(Disc(2.4).Along(hull.Grow(-5), 16), Gold, 1.5).Railing(deck, Brass, Gold, 70, 6);
        p.At(Room.MidX, Room.MidY).Solid(Box(812, 464, 18), Leather("#1c1412"), 2, 2)
            .Medallion(170, Leather("#226660"), Brass, Motifs.Cog);

        // The pipe ends at y = 450 and 570 lie inside the boiler, which spans 437 to 587 and is
        // drawn next, so no open ends show.
        p.Pipe("M300 450V270Q300 236 340 236H640M328 570V620", Copper, 16).Pipe("M276 570V760Q276 792 320 792H700", Brass, 14);
        p.At(304, 512).Solid(Box(96, 150, 40), Copper, 30, 14).Solid(Box(100, 9, 3).Grid(1, 2, 0, 92), Brass, 2, 1)
            .Solid(Disc(1.7).Grid(9, 2, 10, 92), Iron, 1)
            .Solid(Disc(31), Iron, 3, 3).Hollow(Disc(25), "#200c08").Fire(21).Bright.Solid(Box(3, 52).Row(5, 10) & Disc(26), Iron, 1);
        // Each At starts from the one before: the gauge is at (322, 400), the valve wheel at (304,
        // 360) and the small gauge at (328, 324).
        p.At(322, 400).Gauge(19, Gold).At(-18, -40).Solid(Motifs.Helm.Scale(1.9), Lacquer("#c02820"), 1.5, 4).At(24, -36).Gauge(13, Gold);
        p.At(320, 262).Solid(Scallop(10, 30, 5), Gold, 3, 14).Hollow(Disc(19), "#140c0c", 4).Emit("steam", 20, 20, 2, "#fff4e8", 1.2);
        // Smaller wheels turn faster so that the rims move at nearly the same pace: 23 × 38 and 19
        // × 46 both give 874, and 38 × 24 gives 912. Resize a wheel and its speed needs changing
        // too.
        p.At(312, 672).Hollow(Box(96, 124, 14), Iron, 4).Solid(Box(96, 124, 14).Stroke(4), Brass, 1.5, 1)
            .At(-6, -18).Prop("cog", 44, Motion.Spin, 24, cog => cog.Cogwheel(38, Gold))
            .At(24, 50).Prop("pinion", 28, Motion.Spin, -38, cog => cog.Cogwheel(23, Copper))
            .At(-41, 4).Prop("idler", 24, Motion.Spin, 46, cog => cog.Cogwheel(19, Chrome));
        p.At(1226, 512).Solid(Disc(52), Mahogany, 4, 6).Solid(Ring(47, 3), Gold, 1).Prop("helm", 52, Motion.Rock, 26, wheel =>
            wheel.Solid(Motifs.Helm.Scale(4.5), Gold, 2, 3).Solid(Ring(27, 7), Teak, 3), period: 8);
        p.At(1222, 380).Solid(Ngon(8, 44), Brass, 4, 7).Hollow(Disc(36), Lacquer("#123c3c"), 3)
            .Fill(Group(Ring(17, 0.8), Ring(29, 0.8)), "#e0b050")
            .Prop("orrery", 42, Motion.Spin, 18, orrery => orrery.Solid(Line(0, 0, 29, 0, 2) + Line(0, 0, -10, 14, 2), Gold, 1, 2)
                .Solid(Disc(6).At(29, 0), Lacquer("#48a8e0"), 4, 2).Solid(Disc(4.5).At(-10, 14), Copper, 3, 2)
                .Solid(Motifs.Sun.Scale(1.3), Gold, 4, 2));
        p.At(1224, 644, 30).Solid(Line(0, 0, 0, 30, 4).Around(3), Walnut, 2, 4)
            .Solid(Group(Box(44, 10, 2).At(-26, 0), Box(44, 15, 2), Box(32, 21, 3).At(32, 0)), Gold, 5, 10)
            .Solid(Box(22, 16, 1), Leather("#402014"), 5);
        p.Each([(1204, 270), (1204, 740), (420, 770), (700, 244)], spot => spot.Lantern(Brass, "#ffb23e"));
        p.At(1360, 512).Medallion(58, Ivory, Brass, Motifs.Compass);
        // The 0.8 scale is applied inside the callback, so it shrinks the cannon and not the 120
        // spacing. This row is turned by 180 to point away from the one at 792.
        p.At(940, 232, 180).Row(3, 120, spot => spot.At(0, 0, 0, 0.8).Cannon(Brass));
        p.At(940, 792).Row(3, 120, spot => spot.At(0, 0, 0, 0.8).Cannon(Brass));
        p.At(320, 600).Emit("steam", 16, 16, 1.4, "#fff4e8", 0.7).Emit("birds", 1, 1, 0.2, Colour.White, 1, "180");
    }

    /// <summary>
    /// Undoing each puff's turn keeps the shadow at its lower right and the highlight at its upper
    /// left. Without that the clouds would seem lit from many sides.
    /// </summary>
    static void Cloud(Easel p) => p.Fill(Oval(130, 56), White(0.5), 18).Scatter(Oval(104, 36), 26, puff =>
        puff.At(0, 0, -puff.Turn).Fill(Disc(27).At(4, 7), "#8890c080", 5).Fill(Disc(25), "#f0e0dc", 2)
            .Fill(Disc(18).At(-4, -5), "#fffaf0", 4));

    static void Envelope(Easel p)
    {
        // The stripes are cut from ovals of equal length, so they all narrow to the same two tips.
        // The brass ribs rise to about 122, beyond the silk's 112, and Within trims them to its
        // edge.
        var silk = Oval(470, 112);
        p.Solid(silk, Cloth("#e8d4a8"), 2, 24).Within(silk).Coat(Oval(470, 88) - Oval(470, 56) + Oval(470, 20), Cloth("#a03028"))
            .Fade(silk, (0, -112), (0, 112), Shade(0.4), White(0.25), Shade(0), Shade(0.55))
            .Solid(Arc(300, -24, 48).At(-300, 0).Stroke(5).Row(7, 120), Brass, 2, 1);
    }

    /// <summary>
    /// The fan covers -40 to 40 degrees. Red fills two of its four 20-degree sectors, and the five
    /// ribs, at -40, -20, 0, 20 and 40, lie on the sector borders, so all three steps must change
    /// together.
    /// </summary>
    static void Wing(Easel p) => p.Solid(Scallop(18, 200, 22) & Wedge(210, -40, 80), Cloth("#f0dcb0"), 4, 14)
        .Coat(Scallop(18, 200, 22) & Group(Wedge(210, -40, 20), Wedge(210, 0, 20)), Cloth("#b03828"))
        .Solid(Many(5, i => Line(0, 0, 190, 0, 5).Turn(i * 20 - 40)), Brass, 2, 2);
}
