/*
 * Draws three evening interiors on an Easel: a lounge with a bar, a ballroom and a gambling den.
 * Places passes on the three room methods, which place furniture and call the small ones, such as
 * Banquette, Dancers or Fedora, on easels already moved and turned. Seats are mostly laid before
 * the table they surround, and people or hats after it, since later shapes lie on top. Pieces that
 * turn by themselves are drawn by a method handed to Spinner, and so have to be centred on their
 * own origin.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Three rooms for an evening out: a cocktail lounge, a ballroom and a speakeasy.</summary>
sealed class Salons() : PlaceFamily("Shop/Salons.cs")
{
    public override IEnumerable<Place> Places =>
    [
        new("lounge_carpet", "club", "club", VelvetLounge),
        new("parquet_hall", "waltz", "hall", GrandBallroom),
        new("mafia_den", "noir", "rain", Speakeasy),
    ];

    static void VelvetLounge(Easel p)
    {
        var (teal, rose) = (Velvet("#17808c"), Velvet("#d8588c"));
        p.Mood("#7c5c94", "#ffdcd0").Haze("#e8b0d8", 0.07).Carpet(Room.Everywhere, "#58163f", Patterns.Scales(64), "#c8884c80");
        p.At(Room.MidX, Room.MidY).Solid(Box(826, 480, 50), Velvet("#2c0c28"), 2, 1).Solid(Box(826, 480, 50).Stroke(4), Brass, 1.5)
            .Medallion(170, Velvet("#58163f"), Brass, Motifs.Cocktail);
        p.Walls(36, Lacquer("#2c1028"), Brass);

        // The oval is centred at y 30, close to the top wall, so little more than its lower half
        // is in the room.
        var stage = Oval(350, 220).At(Room.MidX, 30);
        // The lights follow a unit arc stretched to 338 by 208, which keeps them 12 inside the
        // stage's 350 by 220 edge. Starting at 25 degrees and sweeping 130, the arc is centred on
        // 90, the side facing the room.
        p.Dais(stage, 2, Ebony).Planks(stage, Walnut, 22).Solid(stage.Stroke(5), Brass, 2, 1)
            .StringLights(Arc(1, 25, 130).Scale(338, 208).At(Room.MidX, 30), "#ffd8a0").At(Room.MidX, 62).Curtain(700, "#a01c50");
        p.At(610, 140, -50, 0.8).Piano(Ivory);
        DrumKit(p.At(900, 136));
        p.At(764, 186, 0, 1.2).Pool(80, "#ffd8e8").Spectator("#e0306c").At(0, 30).Solid(Disc(8), Chrome, 3, 3).Solid(Disc(4), Iron, 3, 8);

        p.Each([(290, 370), (290, 630), (120, 230), (120, 790)], spot => Banquette(spot, teal));
        p.At(322, 500).Pot(17, Brass).Palm(44, "#3c9c68");
        p.At(110, 510).Solid(Disc(50), Brass, 3, 8).Solid(Scallop(12, 47, 5), rose, 12).Lamp(20, "#ff90b8");
        // A turn of 90 sends the easel's +y to the room's -x, so the strip at y 29 lights the side
        // where the stools stand. The strip ends at ±216, short of the counter's ±230, and six
        // stools at a pitch of 72 span 360 of its 460.
        p.At(1290, 540, 90).Counter(460, Marble("#281c30", "#d8a868"), Brass).LightStrip(Route((-216, 29), (216, 29)), "#ff70b0", 2);
        p.At(1216, 540, 90).Row(6, 72, spot => spot.Stool(rose, Brass));
        p.At(1464, 540, 90).BottleShelf(520, Ebony).LightStrip(Route((-250, 26), (250, 26)), "#40d8e0");
        p.Each([(1290, 330), (1290, 750)], spot => spot.Lamp(15, "#ff9890"));
        p.At(1376, 470, 90, 1.2).Spectator("#f0e8e0");
        p.At(1212, 248).Solid(Disc(40), Lacquer("#1c0c1c"), 3, 6).NeonSign(Motifs.Cocktail.Scale(2.9), "#50e8f0")
            .Light(130, "#ff70b0", Waver.Pulse).Pulse("ring", 60, "", ring => ring.Neon(Ring(37, 3), "#ff70b0"));
        // The specks whirl around the ball at their own pace because prop and spinner are
        // separate. Their ring, 76 wide about radius 84, covers 46 to 122 and so begins outside
        // the ball.
        p.At(326, 244).Prop("specks", 130, Motion.Whirl, 14, specks => specks.Scatter(Ring(84, 76), 46, dot => dot.Glow(7, "#ffe0f4")))
            .Spinner("mirrorball", 40, 30, MirrorBall).Light(200, "#b080ff", Waver.Drifting);

        // Banquettes open towards +x, so -90 turns these three to face up into the room. The lamps
        // in the next statement use the same pitch of 290 in a row of two, which puts them at
        // ±145, between the booths.
        p.At(Room.MidX, 850).Row(3, 290, spot => Banquette(spot.At(0, 0, -90), rose));
        p.At(Room.MidX, 880).Row(2, 290, spot => spot.Lamp(22, "#ffb878"));
        p.Each([(330, 110), (1240, 110), (1410, 130), (1410, 890), (1250, 880), (300, 890)], spot => spot.Pot(24, Brass)
            .Palm(66, "#34905c"));
        p.EmitBeside("dust", 3, "#ffc8e0");
    }

    /// <summary>A shell-backed booth that opens towards +x.</summary>
    static void Banquette(Easel p, Stuff velvet)
    {
        // The arcs are given as start and sweep, and start plus half the sweep must stay 180 to
        // keep the back opposite the opening: 62 + 118 and 56 + 124. That leaves a gap of 124
        // degrees in the seat and 112 in the fluted shell. The table moves 8 towards the gap.
        p.Solid(Arc(60, 62, 236).Stroke(50), Brass, 2, 12).Solid(Arc(54, 62, 236).Stroke(36), velvet.Times(1.15), 9)
            .Along(Arc(76, 56, 248), 17, flute => flute.Solid(Box(19, 22, 9), velvet, 6, 2))
            .At(8, 0).Tabletop(Disc(30), Marble("#f0e4dc", "#b08878"), Brass).Candle()
            .Around(3, 18, spot => spot.Drink(p.Dice.Pick<Colour>("#ff6090", "#50d8c0", "#f0b030")));
    }

    static void DrumKit(Easel p)
    {
        // The stool is reached by an offset in this chain, while drums and cymbals start from p
        // again and are measured from the kit's centre. Cymbals come last because they overhang
        // the drums.
        p.Solid(Box(52, 34, 4).At(0, 22), Lacquer("#c02858"), 9, 7).At(0, -34).Stool(Leather("#241820"), Chrome);
        p.Each([(-34, -6), (-14, 12), (16, 12), (38, -8)], drum => drum.Solid(Disc(16), Chrome, 2, 6).Hollow(Disc(13.5), Ivory, 1.5));
        p.Each([(-52, 24), (54, 26)], cymbal => cymbal.Solid(Disc(20), Gold, 9, 11).Fill(Spiral(18, 5).Stroke(0.5), Shade(0.3)));
    }

    static void MirrorBall(Easel p)
    {
        p.Fill(Disc(33), Shade(0.7), 3).Fill(Disc(30), "#484060");
        // Facets are laid as on a sphere seen from above. The sine places rings at about 0, 9.1,
        // 17.2, 23.4 and 27.1, closer together towards the rim, and the facets shrink from 7.4 by
        // 7.6 to 6.2 by 3.6 to match. The counts are 1, 6, 12, 18 and 24; Math.Max is there
        // because ring 0 would otherwise ask for no facet and leave the middle bare.
        for (int ring = 0; ring < 5; ring++)
        {
            p.Around(Math.Max(1, ring * 6), 28 * Math.Sin(ring * 0.33), facet =>
                facet.Fill(Box(7.4 - ring * 0.3, 7.6 - ring), p.Dice.Pick<Colour>("#ffffff", "#c8d0f0", "#f8b8e0", "#8890b8")));
        }
    }

    static void GrandBallroom(Easel p)
    {
        var (marble, silk) = (Marble("#efe4cc", "#b49c74"), Velvet("#24509c"));
        var floor = Area(250, 170, 1286, 854, 60);
        // The lilies follow the same outline as the ebony stroke, and so run along its middle.
        // Changing the floor's area moves parquet, border and lilies together.
        p.Mood("#948890", "#fff0d8").Cabochons(Room.Everywhere, 72, marble, Marble("#1c3468", "#6080c0"))
            .Parquet(floor, Wood("#8c5830"), 22)
            .Solid(floor.Stroke(24), Ebony, 1.5).Solid(Motifs.Lily.Scale(0.85).Along(floor, 26), Gold, 1);
        p.At(Room.MidX, Room.MidY).Medallion(190, Walnut, Gold, Motifs.Clef);
        p.Walls(34, marble, Gold).At(Room.MidX, 36).Dais(Box(760, 250, 90), 2, silk);
        p.At(Room.MidX, 96, 0, 0.76).Piano(Lacquer("#18141c"));
        p.BothSides(side =>
        {
            side.At(570, 110).Row(3, 78, seat => Cellist(seat.At(0, 0, -12)));
            side.At(60, 512, 90).Row(3, 290, window => window.Curtain(190, "#24509c"));
            side.Each([(190, 110), (170, 370), (170, 654), (190, 914)], spot => spot.Column(34, marble, Gold));
            side.At(150, 512, -90).Sofa(2, silk, Gold);
            side.Each([(150, 240), (150, 784)], spot => spot.Urn(30, Lacquer("#24509c"), Gold).Bush(27, "#3c7c40", "#fff0e0"));
            side.Each([(312, 262), (312, 716)], Chandelier);
            // The order builds the table up: chairs first so that the cloth overlaps them, then
            // dishes, then flowers in the centre, to which the easel returns after each ring.
            side.At(500, 905).Around(5, 54, place => place.Chair(Gold, silk)).Tabletop(Scallop(14, 48, 3), Cloth("#f8f2e4"), Gold)
                .Around(5, 32, place => place.Dish(9, Ivory, "#d84860")).Bush(16, "#3c7c40", "#ff90a8");
            side.At(500, 232).Spinner("waltz", 56, -42, pair => Dancers(pair, "#f8f0dc"));
            Dancers(side.At(680, 228, 70), "#58b888");
            Dancers(side.At(420, 792, -50), "#b068d8");
        });
        // The left and right couples are placed by hand and not through BothSides, because the
        // harp takes up the spot at (1212, 420) and leaves room for one couple below it. The two
        // uses of "rose" draw the same gown, as do the two of "sky".
        p.At(324, 400).Spinner("rose", 56, 50, pair => Dancers(pair, "#e04868"));
        p.At(324, 590).Spinner("sky", 56, 38, pair => Dancers(pair, "#68b0f0"));
        p.At(1212, 600).Spinner("rose", 56, 44, pair => Dancers(pair, "#e04868"));
        p.At(Room.MidX, 796).Row(2, 260, spot => spot.Spinner("sky", 56, 46, pair => Dancers(pair, "#68b0f0")));
        Harp(p.At(1212, 420, 8));
        p.At(Room.MidX, 910).Tabletop(Disc(58), Cloth("#f8f2e4"), Gold).Around(14, 44, spot => spot.Drink("#f4d060"))
            .Around(9, 28, spot => spot.Drink("#f4d060")).Around(4, 11, spot => spot.Drink("#f4d060"));
        p.EmitBeside("glint", 1.6, "#fff0c0");
    }

    static void Chandelier(Easel p)
    {
        // The drops are kept in a local because they are used twice, once as ice and once as the
        // pulsing glow; sharing the shape keeps the light exactly on the crystals.
        var drops = Group(Diamond(6, 12).At(0, -46).Around(22), Diamond(5, 9).At(0, -28).Around(16));
        p.Fill(Disc(50), Shade(0.55), 8).Solid(Group(Ring(38, 4), Leaf(38, 9).Around(8), Disc(9)), Brass, 2, 14)
            .Solid(drops, Ice("#a8c0dc"), 1.5, 3).Around(8, 38, arm => arm.Solid(Disc(6), Brass, 2, 1).Neon(Disc(2.6), "#ffc060", 2))
            .Light(150, "#c89050", Waver.Candle).Pulse("crystals", 62, "candle", light => light.Fill(drops, "#ffe8b070", 1));
    }

    static void Dancers(Easel p, Colour gown)
    {
        // The pair is set about the origin, the gown's wearer at y 11 and the partner at -24, so a
        // Spinner turns them around a point between them. The first dancer is turned by 180 to
        // face the other, and the partner starts from p and so is free of that turn.
        p.Fill(Disc(42), Shade(0.4), 5).At(0, 9).Solid(Scallop(14, 36, 5), Velvet(gown), 10)
            .Fill(Scallop(14, 31, 5).Stroke(1.6), White(0.7))
            .Fill(Leaf(26, 3).At(8, 0, 14).Around(14), Shade(0.18)).At(0, 2, 180, 0.85).Spectator(gown);
        p.At(0, -24).Solid(Leaf(24, 10).At(4, 0, -100).Mirrored(), "#181820", 2).Spectator("#20202c");
    }

    /// <summary>
    /// At(6, 32, -16) tilts the easel for the instrument, so body, neck and bow keep together. The
    /// two discs overlap by 5, which forms the waist.
    /// </summary>
    static void Cellist(Easel p) => p.Chair(Gold, Velvet("#f0e4c8")).Spectator("#20202c").At(6, 32, -16)
        .Solid(Disc(13).At(0, 12) + Disc(10).At(0, -6), Lacquer("#a84c18"), 4, 4).Solid(Box(3.4, 44).At(0, -10), Ebony, 1, 1)
        .Fill(Line(-24, 2, 20, 10, 1.2), "#f0e0b8");

    static void Harp(Easel p)
    {
        Form frame = "M-30 62V-62C-10 -84 2 -30 34 -44L-22 62Z";
        // The strings are cut longer than the frame and clipped to it, so they end along its
        // slanting sides. The frame is stroked afterwards, from p and therefore unclipped, and
        // covers the string ends.
        p.Within(frame).Solid(Box(1, 160).Row(14, 5), Ivory, 0.4, 3);
        p.Solid(frame.Stroke(8), Gold, 3.4, 9).Solid(Line(34, -42, -20, 60, 13), Maple, 4, 2)
            .Solid(Group(Motifs.Shell.At(-30, -68, 0, 1.3), Box(40, 13, 5).At(-22, 66)), Gold, 2, 3);
    }

    static void Speakeasy(Easel p)
    {
        var oxblood = Leather("#701c20");
        p.Mood("#8c7c80", "#ffe8c0").Haze("#c8b8a8", 0.12).Planks(Room.Everywhere, Wood("#60402c"), 26, 220, 45).Weathered(Room.Everywhere);
        p.At(Room.MidX, Room.MidY).Rug(816, 480, "#4c1018", "#2c1014", "#6c4428", Bands.Pinstripes, Motifs.Spade)
            .Medallion(150, Cloth("#16120f"), Gold, Motifs.Spade);
        p.Walls(56, Stone("#703828"), Ebony);

        // Turning the octagon by 22.5, half of its 45-degree step, makes its sides parallel to the
        // walls. Chairs go down before the table so that its rim overlaps them, and the cards are
        // turned by 180 to face across the table.
        p.At(268, 400).Pool(150, "#ffd090a0").Around(5, 88, place => place.Chair(Ebony, oxblood))
            .Tabletop(Ngon(8, 82).Turn(22.5), Cloth("#1c7048"), oxblood)
            .Around(5, 52, place => place.At(0, 0, 180).Cards()).Chips(Disc(26), 22);
        // The same centre and the same count of five line the players up with the chairs, 8
        // further out. The hat is drawn on the easel that Spectator returns, so it shares the
        // player's place, turn and scale.
        p.At(268, 400).Around(5, 96, place => Fedora(place.At(0, 0, 0, 1.1).Spectator("#2c2c34"), "#44444c"));
        p.At(322, 424).Solid(Disc(9), Chrome, 2, 2).Hollow(Disc(6), Iron, 2).Solid(Line(2, 0, 18, -6, 4), "#6c3c1c", 1.5, 1)
            .Neon(Disc(1.6), "#ff5020", 2).Emit("smoke", 20, 20, 1.4, "#e0d8d0");
        ViolinCase(p.At(316, 620, 12));
        p.At(140, 210, -70, 0.8).Piano(Lacquer("#2c1c18")).Pool(130, "#ffc07080");
        p.Each([(210, 800), (1390, 330)], spot => spot.CafeTable(3, Mahogany, Ebony, oxblood).Candle().Pool(110, "#ffc07080"));
        p.At(322, 248).Lamp(22, "#ffb050").Emit("flutter", 110, 110, 3, "#ffe8c0", 0.7, "moth");
        p.At(300, 730).Lamp(19, "#70c070");

        // The wheel is offset from the table's anchor by (-6, -22), to (1238, 398), while the
        // tabletop itself is shifted down by 60. That leaves its lower part free for the betting
        // grid in the next statement.
        p.At(1244, 420).Tabletop(Box(128, 300, 56).At(0, 60), Cloth("#1c7048"), Mahogany).At(-6, -22).Solid(Disc(52), Mahogany, 5, 4)
            .Solid(Ring(44, 2), Gold, 1).Spinner("roulette", 44, 70, Roulette).Pool(130, "#ffd090a0");
        // Eighteen red cells come first and six dark ones go over them. Columns stand at x -27, 0
        // and 27 and rows at ±11.5, ±34.5 and ±57.5. The second grid has twice the pitch, 54 by
        // 46, and the shift of -11.5 brings its rows to -57.5, -11.5 and 34.5, exactly onto the
        // outer cells of alternate rows.
        p.At(1240, 536).Fill(Box(26, 22).Grid(3, 6, 27, 23), "#b82028").Fill(Box(26, 22).Grid(2, 3, 54, 46).At(0, -11.5), "#181418")
            .Fill(Box(27, 23).Stroke(1).Grid(3, 6, 27, 23), "#f0e0b0").Chips(Box(80, 120), 14);
        p.At(1216, 700).Scatter(Oval(30, 26), 9, Banknotes).Coins(Oval(40, 36), 12);
        Safe(p.At(1310, 740, 80));
        p.At(1214, 252).Lamp(20, "#ffb050").Emit("smoke", 60, 60, 0.8, "#d8d0c8");

        p.At(Room.MidX, 88).BottleShelf(620, Ebony).LightStrip(Route((-300, 26), (300, 26)), "#ffa840");
        p.At(Room.MidX, 172).Counter(640, Mahogany, Brass).At(0, 62).Row(7, 86, spot => spot.Stool(oxblood, Brass));
        p.Each([(330, 104), (396, 100), (1424, 110), (1358, 108), (1426, 178), (1372, 168), (110, 900), (178, 916)],
            spot => spot.Barrel(32, Oak));
        // The random tilt is applied before the crate is drawn, and the seven bottles are placed
        // inside that easel, so they lean with it.
        p.Each([(116, 640), (124, 720), (1424, 600), (1420, 900)], spot => spot.At(0, 0, p.Dice.Spread(14)).Solid(Box(70, 70), Oak, 2, 10)
            .Hollow(Box(60, 60), Sand("#a88838")).Each([(-18, -16), (0, -16), (18, -16), (-18, 4), (0, 4), (18, 4), (0, 21)],
                slot => slot.Bottle("#b86c18")));
        // Under the turn of 180 the offsets run backwards: At(0, 74) puts the desk at y 844,
        // further into the room than the chair, and the book at -30 lands right of centre. The
        // lamp and the hat that follow are given in room coordinates and have to fall on this
        // 230-wide desk.
        p.At(Room.MidX, 918, 180).Armchair(oxblood, Ebony).At(0, 74).Tabletop(Box(230, 84, 6), Leather("#24482c"), Mahogany)
            .At(-30, 0).OpenBook("#4c1018").At(90, 0).Scatter(Oval(34, 20), 8, Banknotes);
        p.At(850, 846).Lamp(16, "#60c070");
        Fedora(p.At(690, 826, 30, 1.2), "#e0d8c4");
        p.At(Room.MidX, 890).Row(2, 600, spot => spot.At(0, 0, 180).Sofa(3, oxblood, Ebony));
    }

    /// <summary>
    /// Brim, band, crown and crease are stacked in that order. The band is an oval 2 larger than
    /// the crown, so just a ring of it shows.
    /// </summary>
    static void Fedora(Easel p, Colour felt) => p.Solid(Oval(15, 17), Cloth(felt), 2, 3).Fill(Oval(10.5, 12.5), "#801820")
        .Solid(Oval(8.5, 10.5), Cloth(felt), 4, 1).Hollow(Oval(2.6, 6.5), Cloth(felt), 2);

    static void Banknotes(Easel p) => p.Solid(Box(32, 15, 1), "#8cb080", 1, 2).Fill(Group(Box(27, 10).Stroke(0.8), Disc(4)), "#305838")
        .Fill(Box(5, 15).At(7, 0), "#f0e4c0");

    static void ViolinCase(Easel p)
    {
        // Two discs and a box joined by + give the outline, and Grow(-4) sets the lining inside
        // it. The case holds a gun in parts: wooden stock and grips, steel barrel and body, round
        // drum. The barrel's end at y -73 stays within the lining, which begins at -76.
        var shell = Disc(32).At(0, 40) + Disc(27).At(0, -2) + Box(26, 80, 12).At(0, -40);
        p.Solid(shell, Leather("#201818"), 2, 7).Hollow(shell.Grow(-4), Velvet("#b82430"), 4)
            .Solid("M-4 26H5L12 62H-8ZM3 -34H20V-26H3ZM3 14H20V22H3Z", Teak, 2, 2)
            .Solid(Group(Box(9, 54, 2).At(0, 2), Box(4, 50).At(0, -48), Box(9, 2).Grid(1, 6, 0, 4).At(0, -38)), Steel, 1.6, 2)
            .Solid(Disc(13).At(9, -6), Iron, 2, 2).Solid(Ring(6, 1.6).At(9, -6), Steel, 1);
    }

    /// <summary>
    /// The wheel has 30 pockets of 12 degrees. Fifteen red wedges at steps of 24 leave fifteen dark
    /// gaps, and the single wedge starting at 12 turns one of these green, so 14 stay dark. The 30
    /// dividing lines fall on the same 12-degree steps, so the three counts must change together.
    /// </summary>
    static void Roulette(Easel p) =>
        p.Fill(Disc(41), "#181418").Fill(Wedge(41, 0, 12).Around(15), "#c82028").Fill(Wedge(41, 12, 12), "#20a050")
        .Fill(Group(Line(24, 0, 41, 0, 0.6).Around(30), Ring(33, 0.8)), "#e8c870").Solid(Disc(24), Teak, 8)
        .Solid(Group(Line(0, 0, 16, 0, 3), Disc(3).At(17, 0), Disc(5)).Around(4), Gold, 1.5, 1).Solid(Disc(2.8).At(29, 3), Ivory, 2);

    /// <summary>
    /// The handle is placed with its own offset and scale, while At moves the easel for the dial;
    /// something added after the Gauge would be measured from the dial.
    /// </summary>
    static void Safe(Easel p) => p.Solid(Box(88, 84, 7), Lacquer("#24382c"), 5, 14).Hollow(Box(70, 66, 4), Steel, 2)
        .Solid(Motifs.Helm.At(8, 6, 0, 2.2), Gold, 1.5, 2).At(-20, -18).Gauge(9, Brass);
}
