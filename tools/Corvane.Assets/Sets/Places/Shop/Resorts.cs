/*
 * Draws three holiday scenes on an Easel: a beach, a snowed-in lodge and a yacht under way. Places
 * passes the three scene methods on, and those call the smaller ones, such as Thatch, Skis or
 * Dolphin, either directly on a placed easel or as the content of a moving Prop. Within a scene
 * the order of statements is the order of layers, from ground or water up to trees, lights and
 * drifting particles. Shapes that several layers share, such as the shoreline and the hull, are
 * held in locals, so that the layers keep to the same edge.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Three holidays: on a beach, in the mountains and at sea.</summary>
sealed class Resorts() : PlaceFamily("Shop/Resorts.cs")
{
    public override IEnumerable<Place> Places =>
    [
        new("beach_sand", "bossa", "surf", TikiBeach),
        new("ski_lodge", "frost", "hearth", SkiLodge),
        new("yacht_deck", "bossa", "harbor", MoonlightYacht),
    ];

    static void TikiBeach(Easel p)
    {
        var bamboo = Wood("#d8b058");
        // The shoreline is needed twice: open, for strokes and foam, and closed by "H-30V-30Z", as
        // the area of water. The curve in the two strings has to stay identical, or the foam parts
        // from the water's edge.
        Form shore = "M420 -30C300 120 380 200 330 330S370 560 326 700S520 900 560 1060";
        Form sea = "M420 -30C300 120 380 200 330 330S370 560 326 700S520 900 560 1060H-30V-30Z";
        // Wet sand is stroked before the water goes down, so the sea covers its outer half. The
        // pale shallows are stroked inside Within(sea) for the opposite reason: their landward
        // half is cut off at the shore.
        p.Mood("#ecd4cc", "#fff4dc").Clouds(0.12).Dunes(Room.Everywhere, Sand("#e8c484"), 44).Fill(shore.Stroke(70), "#8c603880", 10)
            .Water(sea, "#0884ac", "#30d8d0").Within(sea).Fill(shore.Stroke(150), "#78f0d8a0", 30);
        // A new chain from p leaves the clip behind, so the foam may lap onto the sand. The two
        // fainter lines reuse the shore shifted by 36 and 130 out to sea.
        p.Fill(Group(Oval(16, 6).Along(shore, 20), shore.Stroke(6)), White(0.9), 1.5)
            .Fill(Oval(26, 2.5).Along(shore.At(-36, 0), 62), White(0.7), 1.2)
            .Fill(Oval(40, 3).Along(shore.At(-130, 0), 130), White(0.5), 2);
        p.At(Room.MidX, Room.MidY).Solid(Box(800, 452, 8), bamboo, 3, 4).Planks(Box(786, 438), bamboo, 20, 200, 90)
            .Medallion(150, Cloth("#e2552f"), Hemp, Motifs.Palm);
        // The & keeps what the ring and the wedges have in common. Four wedges of 45 degrees at
        // 90-degree steps colour half of the ring, and their reach of 40 goes past its outer edge,
        // so the stripes run across its full width.
        p.At(296, 400).Prop("ring", 50, Motion.Bob, 4, ring => ring.Solid(Ring(25, 19), Lacquer("#ff68a0"), 8, 4)
            .Solid(Ring(25, 19) & Wedge(40, 0, 45).Around(4), Ivory, 8));
        p.At(280, 620, 70).Prop("turtle", 56, Motion.Float, 8, Turtle, period: 8);
        p.At(130, 300, 20).Prop("canoe", 130, Motion.Bob, 3, Outrigger, period: 6);
        p.At(170, 660).Emit("fish", 240, 380, 6, "#ffd040", 0.5).At(120, -160).Emit("ripple", 70, 480, 1.2, Colour.White);

        p.At(1206, 380, 6).Each([(0, 0), (50, 24)], spot => Surfboard(spot, p.Dice.Pick<Colour>("#ff5840", "#18b0c8", "#ffb820")));
        TikiMask(p.At(1212, 540));
        Sandcastle(p.At(1222, 660));
        p.Each([(1196, 262), (420, 250), (1196, 770), (440, 776)], torch => torch.Brazier(19, bamboo));
        p.At(800, 190).Counter(330, bamboo, Teak).At(0, 60).Row(5, 68, spot => spot.Stool(Cloth("#e2552f"), bamboo));
        // With radius 160 about y 20 the roof ends near y 180, just short of the counter at 190.
        Thatch(p.At(800, 20), 160);
        // Loungers come before the parasol so that it shades them: the row is centred on x 780,
        // and the parasol stands over the gap between the middle two.
        p.At(780, 870).Row(4, 120, spot => spot.At(0, 0, p.Dice.Spread(14)).Lounger(Teak, p.Dice.Pick<Colour>("#ff6848", "#18a8c0")));
        p.At(780, 930).Parasol(76, "#fff8e8", "#ff5840");
        p.At(1390, 560).Campfire(42).Around(3, 84, log => log.At(0, 0, 90).Logs(1));
        p.At(560, 236).Solid(Disc(20), Ivory, 12, 7).Fill(Wedge(20, 0, 60).Around(3), "#f03838c0").Fill(Disc(4), "#2878e0");
        // The shell is offset inside the starfish's turned easel, so the random angle carries both
        // round together and the pairs don't look alike.
        p.Each([(348, 480), (356, 690), (1196, 606), (1080, 240), (600, 790), (1320, 760)], spot =>
            spot.At(0, 0, p.Dice.Angle).Solid(Star(5, 13, 5), Sand("#f06840"), 3, 2)
                .Solid(Motifs.Shell.At(8, 28, 40, 0.8), "#fff0e8", 1, 1));
        p.Each([(1370, 170), (1450, 360), (1380, 900), (1130, 70), (520, 80)], spot =>
            spot.Palm(140, "#38a040", 13).Around(3, 9, nut => nut.Solid(Disc(9), Walnut, 6, 2)));
        p.Emit("birds", 1, 1, 0.2, Colour.White, 1, "200");
    }

    static void Surfboard(Easel p, Colour paint)
    {
        Form board = "M0 -80C26 -50 24 40 11 76H-11C-24 40 -26 -50 0 -80Z";
        // The stripe is 170 long and the board 156, so it overshoots on purpose and Within trims
        // it to the curved nose and tail.
        p.Solid(board, Lacquer(paint), 5, 4).Within(board).Fill(Box(7, 170), "#fff8e8").Fill(Motifs.Blossom.At(0, -22, 0, 1.5), "#fff8e8");
    }

    /// <summary>
    /// Limbs and head go down first and the shell hides their roots. The honeycomb is clipped to an
    /// oval 2 smaller than the shell, which leaves a plain rim; its 60 by 60 sheet more than covers
    /// the 36 by 44 opening.
    /// </summary>
    static void Turtle(Easel p) => p
        .Solid(Group(Leaf(32, 14).At(10, -12, -15).Mirrored(), Leaf(16, 9).At(9, 16, 55).Mirrored(), Oval(7, 10).At(0, -30)), "#88b058", 3,
            3)
        .Solid(Oval(20, 24), Lacquer("#5c7830"), 9, 2).Within(Oval(18, 22)).Fill(Patterns.Honeycomb(13)(60, 60), "#d8d078");

    /// <summary>
    /// A leaf grows from its base along its own axis, so after a turn of 90 it is centred by
    /// starting at minus half its length: 150 from -75, 220 from -110. The two crossbars span x -19
    /// to 67 and so reach from the hull to the float at 62.
    /// </summary>
    static void Outrigger(Easel p) =>
        p.Solid(Leaf(150, 14).At(62, -75, 90), Maple, 4, 4).Solid(Leaf(220, 44).At(0, -110, 90), Mahogany, 4, 6)
        .Hollow(Leaf(180, 30).At(0, -92, 90), Teak, 5).Solid(Box(86, 6, 3).Grid(1, 2, 0, 66).At(24, -10), Hemp, 2, 4);

    /// <summary>
    /// Twelve leaves form a full circle, and the &amp; with a box from y -72 to -28 keeps the upper
    /// part as a crown. The face is drawn afterwards and covers the cut edge. The teeth take up
    /// 31.9 by 13 of the 44 by 22 mouth.
    /// </summary>
    static void TikiMask(Easel p) => p.Solid(Leaf(34, 13).Turn(-90).Around(12).At(0, -30) & Box(90, 44).At(0, -50), "#38a040", 2, 5)
        .Solid(Box(56, 84, 16), Wood("#9c5424"), 7, 9).Solid(Bands.Zigzag(48, 10).At(0, -32), "#ffb820", 1)
        .Solid(Oval(11, 8).At(13, -13, -15).Mirrored(), "#18b0c8", 2, 1).Fill(Disc(4).Row(2, 25).At(0, -13), "#201008")
        .Solid("M0 -16L9 8H-9Z", Teak, 3, 2).Solid(Box(44, 22, 10).At(0, 23), "#d83820", 3, 1)
        .Solid(Box(5.5, 6, 1).Grid(5, 2, 6.6, 7).At(0, 23), Ivory, 1);

    static void Sandcastle(Easel p)
    {
        var damp = Sand("#d8ac68");
        // Four towers stand on the corners of the wall's centre line, at ±25, and the fifth in the
        // middle. Each returns to the castle's own origin, so the pennant flies from that middle
        // tower.
        p.Solid(Box(50, 50).Stroke(9), damp, 3, 4).Each([(-25, -25), (25, -25), (-25, 25), (25, 25), (0, 0)], tower =>
            tower.Solid(Gear(7, 14, 3), damp, 2, 6).Hollow(Disc(7), damp)).Solid("M0 0L22 -7L2 -15Z", "#f03838", 1, 6);
    }

    static void Thatch(Easel p, double radius)
    {
        p.Solid(Disc(radius - 8), "#6c4c20", 2, 22);
        // Thatch is laid from the rim inwards so that each ring overlaps the one outside it.
        // Radius 160 gives rings of 160, 132, 104, 76 and 48; the next would be 20, which fails
        // the test. The ring size also sets the number of straws, 160 down to 48, rooted at ring -
        // 40, that is 120 down to 8. A different radius changes where this ends, so check that the
        // innermost root circle stays above zero.
        for (double ring = radius; ring > 20; ring -= 28)
        {
            p.Shadow(Disc(ring - 4), 3).Around((int)ring, ring - 40, straw =>
                straw.Fill(Leaf(p.Dice.Range(36, 48), 8).Turn(p.Dice.Spread(7) - 90), p.Dice.Vary("#d0a450", 0.22)));
        }
    }

    static void SkiLodge(Easel p)
    {
        var (pine, wool) = (Wood("#a86c38"), Cloth("#b82c2c"));
        var room = Area(212, 150, 1324, 880);
        p.Mood("#a0b4e4", "#ffe8c4").Dunes(Room.Everywhere, Snow, 70)
            .Fill(((Form)"M1440 -10C1330 200 1520 380 1420 560S1500 860 1400 1040").Stroke(4).Row(2, 13), "#6078b080", 1.5);
        p.Planks(room, pine, 38, 320).Fill(room.At(4, 6).Stroke(56), Shade(0.5), 12);
        p.At(Room.MidX, Room.MidY).Rug(812, 480, "#b02a2c", "#1c3028", "#4c6454", Bands.Zigzag, Motifs.Snowflake)
            .Medallion(140, wool, Ivory, Motifs.Pine);
        // One corner is described and repeated for the other three. The horizontal log runs to x
        // 770 and the upright one to y 512 + 5, slightly beyond the middle of the room, so the
        // mirrored halves overlap and no seam shows.
        p.FourCorners(corner => corner.Solid(Area(170, 136, 770, 166, 12), pine.Times(0.7), 11, 10)
            .At(212, 312, 90).Solid(Box(410, 30, 12), pine.Times(0.7), 11, 10));
        p.Along(room.Grow(22), 70, spot => spot.Drift(52, 15, Snow));

        // The chimney's path has three sides and is open towards +x, which is into the room from
        // this left-hand wall. Logs and fire then share one shifted, slightly smaller easel, so
        // the flames sit on the wood.
        p.At(268, 512).Flagstones(Box(170, 210, 20), Stone("#8c8480"), "#2c2424", 40)
            .Hollow(Box(100, 110, 14).At(24, 0), Stone("#201414"), 6)
            .Wall("M66 -72H-36V72H66", Stone("#98908c"), 32).At(36, 0, 0, 0.9).Logs(3).Fire(40);
        p.At(310, 356, -20, 0.9).Armchair(Leather("#7c4020"), Walnut).At(2, 10, 20, 0.7).Cushion("#b82c2c", "#f6efe0");
        p.At(312, 680).Fur(52, 62, "#f0e8dc").Prop("dog", 50, Motion.Breathe, 0.025, Husky, period: 3.4);
        p.At(300, 810).Logs(7).At(0, -4).Logs(5);
        p.Each([(318, 240), (1218, 240)], AntlerLamp);

        // The rack's rails go down first, at y 375 and 465, and the skis and the board are then
        // leant across them.
        p.At(1226, 420).Solid(Box(130, 10, 3).Grid(1, 2, 0, 90), Walnut, 2, 5);
        Skis(p.At(1198, 420, 2), "#e03030");
        Skis(p.At(1234, 424, -3), "#2878e0");
        p.At(1276, 420).Solid(Box(30, 156, 15), Lacquer("#f8b820"), 3, 6).Solid(Box(24, 13, 4).Grid(1, 2, 0, 52), Iron, 2, 3);
        p.At(1218, 580).Tabletop(p.Dice.Blob(42, 42, 0.06), Maple, Walnut).Fill(Spiral(36, 6).Stroke(0.7), "#7c502880").Around(3, 21, mug =>
            mug.Solid(Disc(9) + Box(7, 4, 2).At(10, 0), Lacquer("#c82c2c"), 2, 3).Hollow(Disc(6.5), "#583018")
                .Fill(Disc(2).Row(2, 4), Colour.White))
            .Emit("steam", 40, 30, 1.6, Colour.White, 0.6);
        Sledge(p.At(1216, 692, 14));
        p.At(Room.MidX, 210).Sofa(5, wool, Walnut).Row(3, 96, spot => spot.At(0, 6, p.Dice.Spread(30), 0.7).Cushion("#f6efe0", "#1c4834"));
        p.At(Room.MidX, 200).Row(2, 480, spot => spot.Bookcase(130, Walnut));
        // The candle belongs to the dish's easel, 38 to its right and so near the middle of the 80
        // pitch. The last one stands at 120 + 38 = 158, within the table's half-length of 165.
        p.At(Room.MidX, 820).Tabletop(Box(330, 60, 6), Oak, Walnut)
            .Row(4, 80, spot => spot.Dish(16, Ivory, "#f0c050", "#b86c30").At(38, 0).Candle());
        p.StringLights("M230 176Q500 204 768 174Q1040 204 1306 176", "#ffd070", "#ff6050", "#70e090");
        // The tree centres lie outside the lodge's rectangle. They are planted after the logs and
        // the drifts, so branches may hang over the roofline.
        p.Each([(70, 90), (60, 290), (96, 470), (50, 680), (100, 900), (330, 50), (620, 40), (1000, 46), (1250, 40), (1500, 130),
            (1500, 900),
            (400, 990), (1180, 990)], spot => spot.Pine(p.Dice.Range(66, 90), "#205c48", snowy: true));
        // A snowman from above, stacked from the ground up: body, stick arms, scarf, head, carrot,
        // hat. The head covers the inner part of the scarf, so this order matters.
        p.At(1420, 720).Solid(Disc(40), Snow, 22, 12).Solid(Line(-54, -14, 54, 14, 3), Walnut, 1, 6).Solid(Ring(22, 9), wool, 3, 3)
            .Solid(Disc(21), Snow, 12, 3).Solid(Leaf(20, 7).At(-4, 17, 105), "#f07820", 2, 2).Solid(Disc(14).At(1, -4), "#202028", 3, 4);
        p.BothSides(side => side.At(100, 460).Emit("snow", 220, 900, 9, Colour.White)).EmitBeside("dust", 2, "#ffd8a0");
    }

    static void Skis(Easel p, Colour paint) =>
        p.Row(2, 13, ski => ski.Solid("M-5 88V-72Q-6 -86 0 -94Q6 -86 5 -72V88Z", Lacquer(paint), 2, 4)
        .Fill(Box(10, 4).Grid(1, 3, 0, 8).At(0, -56), Colour.White).Solid(Box(8, 26, 2).At(0, 12), Iron, 2, 2));

    /// <summary>
    /// One runner is drawn at x 22 and mirrored. The crossbars, 56 wide, reach past both runners,
    /// and the four slats lie over them with gaps of 1.5.
    /// </summary>
    static void Sledge(Easel p) => p.Solid(((Form)"M22 46V-36Q22 -54 6 -54").Stroke(5).Mirrored(), Lacquer("#c82c2c"), 2, 4)
        .Solid(Box(56, 7, 2).Grid(1, 2, 0, 52), Walnut, 1.5, 3).Solid(Box(9, 80, 3).Row(4, 10.5), Maple, 1.5, 3);

    static void AntlerLamp(Easel p) => p
        .Solid(((Form)"M4 0Q26 -10 42 6M16 -4L22 -17M27 -3L38 -14M22 -4L26 10").Stroke(4).Around(5), Stone("#e8d8b4"), 1.8, 10)
        .Lantern(Iron, "#ffb850");

    /// <summary>
    /// At(-14, 8, 20) moves and tilts the origin for the head, so muzzle, eyes and nose keep their
    /// places on it. Mirrored applies to the ear alone, before the + joins both ears to the skull.
    /// </summary>
    static void Husky(Easel p) =>
        p.Solid(Oval(29, 25), Velvet("#70747c"), 14, 4).Solid(Arc(26, 10, 110).Stroke(12), Velvet("#d8d8dc"), 5, 2)
        .At(-14, 8, 20).Solid(Oval(13, 14) + Leaf(15, 10).At(6, -6, -60).Mirrored(), Velvet("#585c68"), 5, 3)
        .Solid(Oval(6, 6).Row(2, 10).At(0, 4) + Oval(5, 8).At(0, 12), Velvet("#f0f0f0"), 3)
        .Fill(Group(Disc(2.6).At(0, 18), Box(4.5, 1.2).Row(2, 11).At(0, 3)), "#181418");

    static void MoonlightYacht(Easel p)
    {
        var (gelcoat, cream) = (Lacquer("#f0f2f4"), Leather("#f0e8d8"));
        // The hull is symmetrical about y 512: partner points add up to 1024, such as 208 and 816
        // or 380 and 644. Deck, trim, light strip and railing are derived from it with Grow and
        // Stroke, so a change of shape needs both halves edited but reaches those layers by
        // itself.
        Form hull = "M110 262Q120 214 200 208H960C1220 208 1420 380 1524 512C1420 644 1220 816 960 816H200Q120 810 110 762Z";
        var deck = hull.Grow(-20);
        p.Mood("#94a0d0", "#fff4e4").Clouds(0.14).Water(Room.Everywhere, "#061c48", "#14508c");
        Form wake = "M1530 512C1420 340 1200 170 900 160L-20 90V934L900 864C1200 854 1420 684 1530 512Z";
        p.Wash(wake, Grain.Veins, "#d8f0ff", 0.5).Fill(hull.Stroke(46), "#c8ecffa0", 12).Fill(Area(-20, 330, 120, 694), "#c8ecff70", 30)
            .Mark(Room.Everywhere, Room.Flow, 0.5);
        (p.Room.Look.flowX, p.Room.Look.flowY) = (-1, 0);
        // The moon's reflection is fifteen thin strips, 8 apart from y -56 to 56. The sine narrows
        // them at both ends: its factor is about 0.19 for i = 0, 1 for i = 7 and 0.2 for i = 14,
        // which gives a broken, rounded patch.
        p.At(1350, 150).Light(260, "#b8d0ff", Waver.Shimmer).Emit("glint", 260, 160, 5, "#f0f8ff").Bright.Glow(150, "#b8d0ff70")
            .Fill(Many(15, i => Oval(p.Dice.Range(26, 62) * Math.Sin((i + 1) * 0.196), 2.6).At(p.Dice.Spread(12), i * 8 - 56)),
                "#fff8d8d0", 1);
        p.Bright.Fill(hull.Stroke(26), "#30c8ff90", 12);
        p.Solid(Area(36, 330, 130, 694, 26), gelcoat, 4, 6).Planks(Area(46, 340, 130, 684, 18), Teak, 12, 400, 90)
            .Solid(hull, gelcoat, 9, 18).Planks(deck, Wood("#b4703c"), 14, 420).Solid(deck.Stroke(9), Mahogany, 2, 1)
            .LightStrip(hull.Grow(-29), "#ffc070", 1.6).Railing(hull.Grow(-8), Chrome, Gold, 76, 4);
        p.At(Room.MidX, Room.MidY).Medallion(170, Lacquer("#16305f"), Gold, Motifs.Compass);

        // The headrests sit at radius 74, on the rim between the water's edge at 68 and the tub's
        // outer edge at 86.
        p.At(280, 512).Solid(Disc(86), gelcoat, 7, 7).Solid(Ring(84, 3), Gold, 1).Water(Disc(68), "#18a0d0", "#a0f8ff")
            .Around(6, 74, rest => rest.Solid(Box(28, 13, 6), Leather("#16305f"), 4, 2)).Light(150, "#3890b0", Waver.Shimmer)
            .Emit("bubbles", 90, 70, 9, Colour.White).Emit("steam", 80, 60, 1, "#d8f4ff");
        p.Each([(290, 300), (290, 362), (290, 662), (290, 724)], spot => spot.At(0, 0, -90).Lounger(Chrome, "#1b3f80"));
        p.At(176, 512, -90).Row(2, 370, spot => spot.At(0, 0, 0, 0.8).Sofa(2, cream, Mahogany));
        p.At(1214, 512).Tabletop(Box(56, 150, 24), Mahogany, Gold).At(8, 0, 90).Row(2, 104, spot => spot.Gauge(14, Gold))
            .Prop("helm", 48, Motion.Rock, 22, wheel => wheel.Solid(Motifs.Helm.Scale(3.9), Gold, 2, 3)
            .Solid(Ring(23, 6), Mahogany, 2.5), period: 7);
        // The helipad keeps to the bow's tip, clear of the band behind the ball tube and the fine-aim wheel.
        p.At(1454, 512, 0, 0.42).Solid(Disc(82), Lacquer("#16305f"), 2, 2).Solid(Group(Ring(70, 5), Box(11, 66).Row(2, 42), Box(42, 11)), Gold, 1.2)
            .Around(8, 80, lamp => lamp.Neon(Disc(2.4), "#80e0ff", 3))
            .Pulse("landing", 96, "beacon", lamps => lamps.Around(8, 80, lamp => lamp.Glow(15, "#c0f0ff")));
        p.At(1204, 384).Solid(Disc(23), Chrome, 3, 8).Hollow(Disc(18), Ice("#c8e8ff"))
            .Solid(Box(11, 26, 5) + Box(5, 20).At(0, -18), Lacquer("#185830"), 3, 3)
            .Solid(Box(6, 10, 2).At(0, -26), Gold, 1.5).At(32, 16).Drink("#f4d060").At(4, 17).Drink("#f4d060");
        // The offsets accumulate along the chain: 1204 + 44 + 210 = 1458 and 640 - 16 - 112 = 512,
        // which puts the anchor on the ship's centre line. Shifting the lifebuoy shifts the rope
        // and the anchor with it.
        p.At(1204, 640).Lifebuoy().At(44, -16).RopeCoil(17).At(210, -112, -90).Solid(Motifs.Anchor.Scale(2.4), Chrome, 2, 3);
        // Red is on the port side and green to starboard for a bow at +x, at y 300 and 724,
        // equally far from the centre line.
        p.At(1206, 300).Beacon("#ff4040").At(0, 424).Beacon("#40ff80");
        p.At(720, 264).Row(3, 220, spot => spot.At(0, 0, 0, 0.6).Sofa(4, cream, Mahogany)
            .Row(2, 150, end => end.At(0, 4, 20, 0.8).Cushion("#1b3f80", "#e0b050")));
        // Two lanterns at the sofas' own pitch of 220 fall at ±110, in the gaps between the three
        // sofas at -220, 0 and 220.
        p.At(720, 264).Row(2, 220, spot => spot.Lantern(Gold, "#ffd890"));
        p.At(720, 762).Row(5, 150, spot => spot.Pot(13, Gold).Bush(16, "#347c48", "#ffffff"));
        p.At(420, 910, 84).Prop("tender", 110, Motion.Bob, 3, boat => boat.Rowboat(Mahogany)
            .Solid(Arc(26, 215, 110).Stroke(6), Ice("#a8d8f8"), 2, 3));
        p.Each([(1300, 830), (1390, 780), (620, 120)], spot => spot.Prop("dolphin", 74, Motion.Float, 12, Dolphin, period: 4.5));
    }

    /// <summary>
    /// The animal swims towards +x: body and foam are leaves turned by 180, so they taper off
    /// behind. Foam comes first, then fins and flukes, and the body last over their roots.
    /// </summary>
    static void Dolphin(Easel p) => p.Fill(Leaf(120, 44).At(52, 0, 180), White(0.3), 6)
        .Solid(Group(Leaf(26, 11).At(16, 6, 125), Leaf(26, 11).At(16, -6, -125), Leaf(22, 10).At(-44, 0, 130), Leaf(22, 10)
        .At(-44, 0, -130)), "#6888ac", 3)
        .Solid(Leaf(96, 27).At(46, 0, 180) + Line(40, 0, 55, 0, 6), Lacquer("#88a8c8"), 8)
        .Solid(Leaf(20, 6).At(8, 0, 170), "#587898", 2, 2);
}
