/*
 * Paints three garden rooms as chains of drawing calls on an Easel, and lists them as Place
 * entries that hold each painter as a delegate. A painter works from the ground up: mood and
 * ground cover first, then walls, beds or water, then furniture, and the side emitters last,
 * because later calls land on top of earlier ones. Helpers such as Cake and Bridge draw around
 * their own origin, so the caller sets position and angle through At. The class keeps no state of
 * its own, and random variation comes from p.Dice.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Three gardens: a lawn laid for a party, a walled court and a raked garden by moonlight.</summary>
sealed class Gardens() : PlaceFamily("Shop/Gardens.cs")
{
    /// <summary>
    /// Builds new Place objects on every read and passes the painters as method references instead
    /// of calling them here.
    /// </summary>
    public override IEnumerable<Place> Places =>
    [
        new("garden_grass", "bossa", "garden", GardenParty),
        new("s1_free", "waltz", "garden", GardenCourt),
        new("zen_garden", "zen", "stream", ZenGarden),
    ];

    /// <summary>
    /// Works in room coordinates. At yields a shifted easel and leaves p where it was, so a new
    /// statement starting from p is back at the room's origin, while At calls within one chain add
    /// up.
    /// </summary>
    static void GardenParty(Easel p)
    {
        // The with expression changes Depth on a copy of the wood; the railing, chairs and bench
        // share that copy so that they match.
        var painted = Wood("#f0ead8") with { Depth = 0.25 };
        Colour[] pastels = ["#ff8cb0", "#ffd84a", "#78c8f8", "#ffffff"];
        p.Mood("#d0dcd0", "#fff8e0").Clouds(0.2).Grass(Room.Everywhere, "#3c7030")
            .At(Room.MidX, Room.MidY).Fill(Patterns.Stripes(170)(1600, 1100), "#e8ff9018", 3)
            .Solid(Box(822, 474, 14), Teak, 2, 3).Planks(Box(812, 464, 10), Teak, 24)
            .Medallion(150, Cloth("#4f9c6a"), Ivory, Motifs.Daisy);
        p.Hedge(Area(26, 30, 1510, 994, 60), "#2c7030", 60).Railing(Area(78, 84, 1458, 940, 30), painted, painted, 44, 5);
        p.At(Room.MidX, 870, 90).Row(4, 52, step => step.Solid(p.Dice.Blob(23, 40, 0.1), Stone("#c8c0ac"), 3, 2));

        // The table comes before the Cake call below, which uses the same centre and must land on
        // top of the cloth.
        p.At(Room.MidX, 226).Tabletop(Box(420, 62, 8), Cloth("#fcf6ec"), Cloth("#f8a8c0")).Row(8, 50, spot =>
            spot.Dish(16, Ivory, p.Dice.Pick<Colour>("#e02840", "#f8b030", "#f8a8c8"), "#f8e8b8").At(24, 18).Teacup());
        Cake(p.At(Room.MidX, 226));
        p.At(Room.MidX, 110).Awning(520, 120, "#fcf6ec", "#f07898");

        Picnic(p.At(290, 610, -12));
        p.At(306, 400, 20).CafeTable(3, Cloth("#fcf6ec"), painted, Cloth("#78c8f8")).Bush(12, "#3c8838", "#ffd84a");
        p.At(200, 330).Parasol(84, "#fcf6ec", "#ffc830");
        // Chairs sit 52 from the centre and cups 28, on either side of the scalloped edge at about
        // 42. The chairs are drawn before the top so that the table overlaps them.
        p.At(1222, 610, 50).Around(3, 52, place => place.Chair(painted, Cloth("#ff8cb0")))
            .Tabletop(Scallop(12, 42, 3), Cloth("#fcf6ec"), painted)
            .Around(3, 28, place => place.Teacup()).Dish(15, Ivory, "#e02840", "#f8e8b8");
        p.At(1320, 740).Parasol(86, "#fcf6ec", "#58b0e8");
        p.At(1214, 470).Fountain(40, Stone("#d8d0bc"));
        Croquet(p.At(1060, 810));
        // Coordinates here are for the left half only; BothSides repeats the drawing on the other
        // side.
        p.BothSides(side =>
        {
            side.FlowerBed(Oval(50, 34).At(440, 236), "#388434", pastels)
                .FlowerBed(Oval(40, 110).At(128, 560), "#388434", "#ffffff", "#b880f0");
            side.Bunting("M120 150Q330 230 510 160", pastels).Bunting("M130 880Q400 940 690 904", pastels);
            // The second At is relative to the first, so the pink tree stands at (90, 930), not
            // (0, 830).
            side.At(90, 100).Tree(130, "#54a038").At(0, 830).Tree(120, "#f0a0b8");
        });
        p.Each([(322, 494), (1204, 256), (326, 734), (1204, 724)], spot => spot.At(0, 0, 0, 0.8).Lantern(Ivory, "#e0a850"));
        p.At(500, 816, 180).Bench(140, painted);
        // The two bunches differ in place and in period, 5 against 6, so they drift out of step
        // and their relative timing repeats only after 30.
        p.At(1210, 340).Prop("balloons", 66, Motion.Float, 5, Balloons, period: 5);
        p.At(322, 270).Prop("balloons", 66, Motion.Float, 5, Balloons, period: 6);
        p.EmitBeside("flutter", 2, Colour.White, 1, "butterfly").EmitBeside("petals", 0.5, "#ffd0e0");
    }

    /// <summary>
    /// Stacks three tiers from widest to narrowest, since each smaller disc must cover the middle
    /// of the one before.
    /// </summary>
    static void Cake(Easel p)
    {
        p.Solid(Disc(38), Chrome, 2, 4);
        // Beads ring each tier 3 inside its edge. Their number uses integer division, so radii 33,
        // 23 and 13 give 22, 15 and 8 beads, which keeps the spacing roughly even.
        foreach (int radius in new[] { 33, 23, 13 })
            p.Solid(Disc(radius), "#ffc8d8", 3, 4).Solid(Disc(2.6).At(radius - 3, 0).Around(radius * 2 / 3), Ivory, 2);
        p.Solid(Disc(4), Lacquer("#d81830"), 3, 1);
    }

    static void Picnic(Easel p)
    {
        // The checks fill the blanket exactly: six bands of 12 at a pitch of 24 span 5 * 24 + 12 =
        // 132, and seven span 6 * 24 + 12 = 156. Resizing the blanket means changing the counts
        // too.
        var blanket = Box(132, 156, 3);
        p.Solid(blanket, Cloth("#fcf4e8"), 2, 1).Fill(Box(12, 156).Row(6, 24), "#e0283890")
            .Fill(Box(132, 12).Grid(1, 7, 0, 24), "#e0283890");
        p.At(26, -40, 14).Solid(Box(52, 38, 8), Hemp, 5, 7).Fill(Bands.Net(46, 30), "#6c4420").Solid(Box(6, 44, 3), Teak, 2, 4);
        // These offsets add up: the dish is at (30, 16), the drink at (34, 54) and the loaf at
        // (-16, 46).
        p.At(30, 16).Dish(17, Ivory, "#e02840", "#80b830").At(4, 38).Drink("#f8d840").At(-50, -8, 30)
            .Solid(Box(46, 12, 6), "#d89848", 5, 2);
        p.At(-26, -20).Solid(Disc(22), Cloth("#e8c878"), 2, 2).Fill(Disc(13), "#f06890").Solid(Disc(10), Cloth("#e8c878"), 5, 2);
    }

    /// <summary>
    /// Hoops, balls and mallets take their angle or colour inside the lambdas, so each one gets its
    /// own draw from the dice. A mallet's head is centred at x 43, the end of its 86-long shaft.
    /// </summary>
    static void Croquet(Easel p) => p
        .Each([(-130, 10), (-40, -24), (60, 20), (150, -14)], hoop => hoop.At(0, 0, p.Dice.Angle).Solid(Box(28, 4, 2), Ivory, 1.5, 8))
        .Scatter(Oval(150, 40), 5, ball => ball.Solid(Disc(8), Lacquer(p.Dice.Pick<Colour>("#e03030", "#3068d8", "#f8d030")), 6, 3))
        .Row(2, 150, mallet => mallet.At(0, 40, p.Dice.Spread(40)).Solid(Box(86, 4, 2) + Box(12, 32, 3).At(43, 0), Maple, 2, 3));

    /// <summary>
    /// Places four balloons in a ring and the fifth in the middle, drawn last so that it lies over
    /// the others.
    /// </summary>
    static void Balloons(Easel p)
    {
        Colour[] colours = ["#ff5078", "#ffd030", "#50b8f8", "#b078f0", "#ffffff"];
        // The angles run 20, 110, 200 and 290 at a distance of 22. The last one has distance 0, so
        // its angle of 380 only turns the oval.
        for (int i = 0; i < colours.Length; i++)
            p.At(0, 0, i * 90 + 20).At(i < 4 ? 22 : 0, 0).Solid(Oval(19, 17), Lacquer(colours[i]), 13, 9);
    }

    static void GardenCourt(Easel p)
    {
        var (limestone, clay) = (Stone("#d8c8a4"), Stone("#c0683c"));
        p.Mood("#d4c4b8", "#fff0d0").Clouds(0.16).Coat(Room.Everywhere, Sand("#c8b48c")).Weathered(Room.Everywhere);
        // One union of the square court and two crossing paths, 156 wide down the room and 120
        // across it. Stroking the union edges the outer outline, with no kerb cutting across where
        // the paths enter.
        var court = Area(352, 270, 1184, 754, 10) + Area(690, 0, 846, 1024) + Area(0, 452, 1536, 572);
        p.Bricks(court, clay, 46, 23, 45).Solid(court.Stroke(9, sharp: true), limestone, 2, 2)
            .At(Room.MidX, Room.MidY).Medallion(170, limestone, clay, Motifs.Tulip);
        p.Wall(Area(20, 24, 1516, 1000), limestone, 52)
            .Creeper("M30 340C70 200 10 60 300 40M1500 640C1480 900 1530 980 1240 990", "#3c8438");
        // Beds are given for the top left corner in room coordinates and repeated in the other
        // three, so they must stay clear of both paths.
        p.FourCorners(corner =>
        {
            Tulips(corner, Area(100, 266, 330, 424, 16), "#f04060", "#ffd040");
            Tulips(corner, Area(400, 130, 660, 244, 16), "#ff90b0", "#a860e0");
            corner.At(322, 218).Pot(27, clay).Bush(30, "#3c8030").Scatter(Disc(22), 8, fruit => fruit.Solid(Disc(4), "#ff9820", 3, 1));
            corner.At(170, 140).Bush(54, "#2c6c34").Bush(35, "#3c8440").Bush(18, "#54a04c");
        });
        p.At(300, 512).Fountain(56, limestone).Light(120, "#b8f0ff", Waver.Shimmer);
        p.At(1222, 512).Solid(Ngon(8, 46).Turn(22.5), limestone, 3, 4).Solid(Disc(33), Brass, 2, 7)
            .Fill(Group(Ring(29, 1), Ring(20, 0.8), Line(21, 0, 28, 0, 1.4).Around(12)), "#483010")
            .Solid("M0 14L-3 -22H3Z", Copper, 1.5, 9);
        p.At(Room.MidX, 150).Basin(Box(96, 190, 44), limestone, "#14645c", "#58c0a8")
            .Row(2, 30, pad => pad.At(0, p.Dice.Spread(60)).LilyPad(15, "#ffb0c8"));
        // The posts stand 70 either side of the centre and the bushes follow a 140 by 150 outline,
        // so the greenery climbs along the posts. It is drawn last to hide parts of the beams.
        p.At(Room.MidX, 880).Solid(Box(8, 170).Row(2, 140), Teak, 2, 16).Solid(Box(176, 7).Grid(1, 6, 0, 30), Teak, 2, 12)
            .Along(Box(140, 150), 44, spot => spot.Bush(20, "#448838", "#c090f8"));
        p.At(130, 512, -90).Bench(104, Wood("#4f8c6a"));
        p.At(1370, 530, 20).Prop("peacock", 100, Motion.Rock, 5, Peacock, period: 5);
        p.At(1196, 450, 30).Solid(Disc(12) + Line(0, 0, 26, 0, 4) + Disc(4).At(27, 0), Metal("#78a8a0"), 3, 5).Hollow(Disc(6), "#184050");
        p.EmitBeside("leaves", 0.4, "#a8c848").EmitBeside("flutter", 2, Colour.White, 0.9, "butterfly");
    }

    /// <summary>Tulips planted in rows, within a clipped hedge.</summary>
    static void Tulips(Easel p, Form bed, Colour first, Colour second)
    {
        // Row counts come from the bed's bounds, rounded down so that plants do not spill far
        // over. A bed of 230 by 158 gets 12 columns 19 apart with 9 plants each, 16 apart. A side
        // shorter than its spacing gives a count of zero.
        var box = bed.Bounds;
        p.Coat(bed, Sand("#302414")).Within(bed).At(box.MidX, box.MidY).Row((int)(box.Width / 19), 19, column =>
        {
            // Picked once per column, so a whole line of tulips shares one colour; only the lower
            // petals vary from plant to plant.
            var colour = p.Dice.Pick(first, second);
            column.At(0, 0, 90).Row((int)(box.Height / 16), 16, plant => plant.At(0, 0, p.Dice.Angle).Fill(Leaf(14, 6).Around(3), "#3c8c48")
                .Fill(Disc(7).At(1, 1), Shade(0.4)).Fill(Petal(7, 8).Around(3), p.Dice.Vary(colour.Times(0.8)))
                .Fill(Petal(6, 6).Turn(60).Around(3), colour));
        });
        // Starts again from p, outside the clip and shift used for the plants, because bed is in
        // the caller's coordinates. The hedge comes last to cover the cut edge of the planting.
        p.Mark(bed, Room.Sway, 0.5).Hedge(bed, "#347c38", 19);
    }

    /// <summary>
    /// Fans three layers of feathers from longest to shortest so that the tips of the longer ones
    /// still show, then draws the body over the roots.
    /// </summary>
    static void Peacock(Easel p)
    {
        foreach (int length in new[] { 78, 56, 36 })
        {
            // The arc has radius 1, so the step of 0.27 is in radians, about 15 degrees between
            // quills. Along faces each quill down the arc, and the turn of -90 points it outwards.
            // The eye sits at 0.8 of the length, 62.4 for the longest. Dividing by 4.0 keeps the
            // fraction, 19.5 rather than 19.
            p.Along(Arc(1, -70, 140), 0.27, quill => quill.At(0, 0, -90).Solid(Petal(length, length / 4.0), "#1c8c58", 2, 2)
                .At(length * 0.8, 0).Fill(Disc(5.5), "#e0b040").Fill(Disc(3.4), "#1848c0"));
        }

        p.Solid(Oval(22, 12).At(-6, 0) + Line(-20, 0, -40, 2, 8), Lacquer("#1858d0"), 6, 5).Fill(Leaf(9, 4).At(-43, 2, 180), "#f0d080");
    }

    static void ZenGarden(Easel p)
    {
        var (granite, moss, gravel) = (Stone("#747880"), Sand("#4c7838"), Sand("#9c9c98"));
        p.Mood("#98a4c8", "#fff4e8").Haze("#d0d8f8", 0.05).Coat(Room.Everywhere, gravel);
        Rake(p, Box(1600, 3).Grid(1, 86, 0, 12).At(Room.MidX, Room.MidY));
        p.Each([(1232, 400), (1400, 640), (960, 200), (960, 860), (1216, 690), (768, 512)], island =>
        {
            // Fresh gravel wipes out the straight furrows under the island before the rings are
            // raked. The rings step by 12, the same pitch as the straight lines.
            island.Coat(Disc(104), gravel);
            Rake(island, Many(6, i => Ring(42 + 12 * i, 3)));
            island.Drift(42, 38, moss).At(-4, -2).Rock(27, granite).At(24, 20).Rock(14, granite);
        });

        Form pond = "M80 250C160 150 350 230 362 340C372 440 350 520 362 640C366 790 480 800 520 870"
            + "C500 980 200 960 110 840C30 700 30 360 80 250Z";
        // The 60-wide stroke lies half inside the pond, where the water covers it, and so leaves a
        // mossy bank about 30 wide. The stones then hide the waterline.
        p.Fill(pond.Stroke(60), "#3c6434", 8).Water(pond, "#0c3844", "#24787c")
            .Along(pond, 30, spot => spot.Rock(p.Dice.Range(11, 20), granite));
        p.At(200, 350).Fill(Disc(34), "#f8f4d8b0", 3).Pool(110, "#d8e0ff80");
        p.Each([(318, 340), (140, 420), (304, 700), (170, 760), (380, 860), (250, 850)], spot =>
            spot.LilyPad(18, "#ffb8d0").At(-24, 16).LilyPad(12));
        p.At(290, 400).Emit("fish", 110, 170, 3, Colour.White, 0.8, "koi").At(0, 260).Emit("fish", 110, 150, 3, Colour.White, 0.8, "koi")
            .Emit("ripple", 110, 150, 0.6, "#c0f0f0");
        Bridge(p.At(196, 530));
        // The glow belongs to the moving prop because it is drawn inside the lambda; the Pool is
        // chained after Prop and so goes on the room itself.
        p.At(322, 620).Prop("lantern", 34, Motion.Float, 5, boat => boat.Solid(Box(26, 26, 2), Ebony, 1, 2).Bright.Glow(32, "#ffb050")
            .Radial(Box(20, 20, 2), 14, "#fffbe0", "#ffb860"), period: 7).Pool(70, "#ffb05090");

        p.Each([(420, 240), (1212, 548), (1206, 250), (620, 830)], spot => StoneLantern(spot, granite));
        p.At(700, 230).Row(5, 54, step => step.At(0, p.Dice.Spread(12)).Solid(p.Dice.Blob(25, 20), granite, 3, 2));
        TeaHouse(p.At(700, 70));
        Gate(p.At(1410, 400));
        p.At(1330, 780).Solid(Disc(66), Cloth("#d03830"), 30, 20).Fill(Line(0, 0, 65, 0, 1).Around(28), Shade(0.35))
            .Fill(Ring(36, 12), White(0.75)).Solid(Disc(7), Ebony, 4, 2);
        p.At(1120, 850, -30).Solid(Group(Box(120, 4), Box(6, 44).At(60, 0), Box(12, 2.4).Grid(1, 6, 0, 8).At(67, 0)), Teak, 1.4, 3);
        p.Scatter(Area(1380, 820, 1536, 1024), 16, cane => cane.Solid(Disc(7), "#98b048", 3, 14).Broadleaf(52, "#589838", 0.14, 6));
        p.At(1350, 130).Tree(150, "#f8a8c4").Litter(Disc(250), 150, "#ffc0d8", "#ffe0ec");
        p.At(130, 110).Tree(130, "#f8b4cc").Litter(Disc(240), 110, "#ffc0d8").At(-70, 850).Tree(110, "#d04828");
        p.EmitBeside("petals", 1.3, "#ffc0d8");
    }

    /// <summary>
    /// The dark copy, shifted by (1, 2.5), must be filled first, or it would cover the pale ridge
    /// that it shades.
    /// </summary>
    static void Rake(Easel p, Form furrows) => p.Fill(furrows.At(1, 2.5), "#48405870", 1.2).Fill(furrows, White(0.3));

    /// <summary>A shrine gate, leaning away from the eye so that its outline shows.</summary>
    static void Gate(Easel p) => p.Solid(Box(24, 14, 4).Row(2, 104).At(0, 74), Ebony, 3, 4)
        .Solid(Line(46, -40, 52, 66, 14).Mirrored() + Box(140, 11).At(0, -8) + Box(12, 34).At(0, -26), Lacquer("#d03c28"), 4, 12)
        .Solid("M-80 -52Q0 -38 80 -52L75 -36Q0 -26 -75 -36Z", Lacquer("#d03c28"), 3, 8)
        .Solid("M-90 -64Q0 -46 90 -64L85 -51Q0 -37 -85 -51Z", Ebony, 3, 3);

    static void Bridge(Easel p)
    {
        var (deck, vermilion) = (Box(350, 76), Lacquer("#d03c28"));
        // The fade runs dark, light, dark between x -175 and 175, the ends of the 350-long deck,
        // which makes a flat shape read as an arch. The rails bow from 36 out to 45 at midspan,
        // past the deck's edge at 38.
        p.Shadow(deck, 18).Planks(deck, Teak, 15, 200, 90).Fade(deck, (-175, 0), (175, 0), Shade(0.4), White(0.16), Shade(0.5))
            .Railing("M-172 -36Q0 -54 172 -36M-172 36Q0 54 172 36", vermilion, Gold, 68);
    }

    static void StoneLantern(Easel p, Stuff stone)
    {
        // The shades of stone rise from the dark roof through the ribs to the full-strength knob.
        // Six ribs of length 24 match the six corners of the roof.
        p.Solid(Box(50, 50, 5), stone.Times(0.6), 3, 5).Bright.Glow(46, "#ff9c38");
        p.Solid(Ngon(6, 24), stone.Times(0.5), 9, 9).Solid(Line(0, 0, 0, -24, 4).Around(6), stone.Times(0.7), 1.6, 1)
            .Solid(Disc(7), stone, 5, 3)
            .Light(120, "#d89048", Waver.Candle);
    }

    static void TeaHouse(Easel p)
    {
        Form roof = "M-230 -100H230Q214 20 236 104Q0 80 -236 104Q-214 20 -230 -100Z";
        var slate = Lacquer("#3c4860");
        // The veranda goes down before the roof, which overlaps it; the eaves curve to y 92 at the
        // middle, leaving the boards visible down to 132.
        p.At(0, 110).Planks(Box(420, 44), Teak, 11).Row(2, 300, spot => spot.At(0, 4).Lamp(15, "#ff5838"));
        // Thirty-four ribs 14 apart span 471, just under the roof's full width of 472, and Within
        // trims them to the curved eaves.
        p.Solid(roof, slate.Times(0.6), 3, 22).Within(roof).Solid(Box(9, 230, 4).Row(34, 14), slate, 3.5)
            .Fill(Box(480, 1.4).Grid(1, 12, 0, 18), Shade(0.4));
        // The gold caps, 464 apart at y 102, sit on the lower ends of the ridges at x -232 and
        // 232; move both together.
        p.Solid(((Form)"M-232 102L-130 -10H130L232 102M-130 -10L-228 -100M130 -10L228 -100").Stroke(13), slate, 5, 5)
            .Solid(Disc(9).Row(2, 464).At(0, 102), Gold, 4, 2);
    }
}
