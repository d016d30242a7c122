/*
 * Paints the grounds of six boss places, seen from above, in a room 1536 by 1024 whose centre is
 * (768, 512). Places pairs the names of a place with a painting method, which receives an Easel
 * and does its work by drawing on it. A painter goes from the bottom up, from mood and floor to
 * the central plate, the furniture and the drifting effects, so the order of statements decides
 * what covers what. At returns a moved easel: moves add up along a chain, while a new statement
 * from p is measured from the room's origin again. Larger props have helpers that draw round their
 * own (0, 0), and the caller picks place, angle and scale.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>
/// The middle bosses' ground: a dance floor, a cabaret, a neon throne room, a yeti's cave, a tundra under the aurora and a hall
/// cut in a glacier.
/// </summary>
sealed class NightAndIce() : PlaceFamily("Boss/NightAndIce.cs")
{
    /// <summary>
    /// Typed as Colour, not string, so that Faded, Light and Times can be called on them directly.
    /// They are shared between rooms: a new Rose changes both the dance floor and the neon throne
    /// room, and a new Frost changes the yeti's cave and the glacier hall.
    /// </summary>
    static readonly Colour Mint = "#3cffb4", Rose = "#ff4fe0", Frost = "#bfeaff";

    /// <summary>
    /// The list is built anew at each read, and the painters go in as method references, so
    /// building it draws nothing. A new ground needs both a method that takes an Easel and an entry
    /// here; without the entry this family does not offer it.
    /// </summary>
    public override IEnumerable<Place> Places =>
    [
        new("camp_pulse", "neon", "club", DanceFloor),
        new("camp_rouge", "waltz", "hall", Cabaret),
        new("camp_neonqueen", "neon", "city", NeonThrone),
        new("camp_yeti", "frost", "wind", YetiCave),
        new("camp_aurora", "drift", "night", Tundra),
        new("camp_glacier", "frost", "wind", GlacierHall),
    ];

    /// <summary>
    /// The glass tiles set the measure of the room: 12 columns and 8 rows at a pitch of 128, with
    /// centres from 64 to 1472 across and 64 to 960 down, cover exactly 1536 by 1024. Everything
    /// after them is laid on top of that grid.
    /// </summary>
    static void DanceFloor(Easel p)
    {
        const string Blue = "#40a0ff";
        var (deck, casing) = (Carbon("#1b1826"), Carbon("#100e1a"));
        p.Mood("#4c4080", "#e8f0ff").Haze("#6040c0", 0.12).Coat(Room.Everywhere, casing);
        // The floor of lit glass squares, some of them glowing up from below.
        p.Each([.. Enumerable.Range(0, 12).SelectMany(i => Enumerable.Range(0, 8).Select(j => (64.0 + 128 * i, 64.0 + 128 * j)))], tile =>
        {
            // The type argument matters: without it the four literals would be picked as a string,
            // and colour.Light below would not compile.
            var colour = p.Dice.Pick<Colour>("#2c2470", "#1c3c5c", "#3c1c5c", "#14302c");
            tile.Solid(Box(120, 120, 6), Lacquer(colour), 2, 1);
            // The draw is a fraction between 0 and 1, so about a third of the tiles get the soft
            // glow and the others stay dark glass.
            if (p.Dice.Range(0, 1) < 0.35)
                tile.Bright.Fill(Box(100, 100, 10), colour.Light(0.5).Faded(0.16), 12);
        });
        // These centres must fall on the tile grid, or the beat lights straddle the joints: 448 is
        // 64 + 128 * 3 and 832 is 64 + 128 * 6. The picked letter gives a pulse one of two names,
        // "tilea" or "tileb".
        p.Each([(448, 832), (832, 832), (1088, 832), (576, 192), (960, 192)], tile => tile.Pulse("tile" + tile.Dice.Pick("a", "b"), 64, "beat",
            glow => glow.Bright.Fill(Box(116, 116, 6), glow.Dice.Pick<Colour>(Mint, Rose, Blue).Faded(0.45), 6)));
        // The plate under the table spans x 361 to 1175 and y 279 to 745. The props beside it
        // therefore keep to x of about 320 or less on the left and 1210 or more on the right.
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Carbon("#0c0a14"), 3, 3).Medallion(150, deck, Chrome, Motifs.Headphones);

        // DJ Pulse's booth on its riser: two decks turning either side of the mixer, the wall of light behind, the stacks beside.
        p.At(Room.MidX, 96).Dais(Box(640, 130, 8), 2, Carbon("#1b1826")).At(0, -56).Screen(700, 40, Mint, Bands.Levels)
            .At(0, 0).NeonSign(Motifs.Headphones.At(0, 0, 0, 3), Rose, "phones");
        DjDesk(p.At(Room.MidX, 110), deck);
        // Boxes 36 deep at a pitch of 40 leave a gap of 4 between them. The later At(0, 90) counts
        // from the middle box, which puts the speaker at y 180.
        p.BothSides(side => side.At(390, 90).Each([(0, -40), (0, 0), (0, 40)], box => box.Solid(Box(90, 36, 4), casing, 3, 30)
            .Fill(Box(80, 2).Grid(1, 5, 0, 6), Shade(0.5))).At(0, 90).Speaker(80, Mint).Prop("woofer", 26, Motion.Breathe, 0.07, Woofer, 0.47));
        // Lasers from the booth fanning out over the floor, and the truss of strobes and heads above the table.
        p.BothSides(side => side.At(440, 170).Bright.Fill(Many(6, i => Line(0, 0, -330 + 40 * i, 90 + 30 * i, 1.4)), Mint.Faded(0.35), 1.2)
            .Fill(Many(6, i => Line(0, 0, -330 + 40 * i, 90 + 30 * i, 0.6)), Mint.Faded(0.7)).At(0, 0)
            .Solid(Box(24, 18, 4), casing, 2, 34).Pulse("laser", 14, "beat", dot => dot.Neon(Disc(3), Mint, 3)));
        // The lattice fits the truss exactly: the 47 struts step by 20, the first starting at -470
        // and the last ending at 470, which are the ends of the 940 wide beam. A new width needs a
        // new count as well.
        p.At(Room.MidX, 232).Solid(Box(940, 22, 3), Steel, 2, 50).Fill(Many(47, i => Line(-470 + 20 * i, -10, -450 + 20 * i, 10, 1.4)), Iron.Tint)
            .Row(4, 270, head => head.Prop("head", 30, Motion.Rock, 18, MovingHead, 2.2)
                .Light(120, head.Dice.Pick<Colour>(Mint, Rose, Blue), Waver.Swaying))
            .At(135, 0).Row(3, 270, strobe => strobe.Beacon("#ffffff"));

        // Beside the floor: subwoofers pumping to the beat, crates of records, a fog machine, a level meter, the glow bar, a jet of
        // cold smoke and a dancer on her podium.
        p.Each([(306, 270), (306, 800), (1230, 270), (1230, 800)], sub => sub.Speaker(84, p.Dice.Pick(Mint, Rose))
            .Prop("woofer", 26, Motion.Breathe, 0.07, Woofer, 0.47).Light(110, Mint, Waver.Pulse));
        RecordCrate(p.At(312, 410));
        p.At(316, 556).Solid(Box(64, 40, 6), Iron, 3, 14).Solid(Box(14, 20, 3).At(0, 26), Steel, 2, 12).Bright.Fill(Disc(2.4).At(22, -10), "#ff3040")
            .At(0, 60).Emit("smoke", 110, 80, 3, "#a090e0", 1.8);
        // The meter's bars stand from its foot, in a fixed jumble of heights.
        double Bar(int i) => 14 + 9 * (i * 5 % 7);
        // Multiplying by 5 modulo 7 visits every remainder once, so the seven heights differ: 14,
        // 59, 41, 23, 68, 50, 32. Centring a bar at 30 - Bar(i) / 2 keeps its foot at y 30
        // whatever its height, and the tallest reaches -38, still inside the casing's edge at -42.
        // The rose marks stay at y -30 and do not follow the bars.
        p.At(314, 690).Solid(Box(76, 84, 6), casing, 3, 16).Pulse("levels", 44, "beat", bars => bars.Bright
            .Fill(Many(7, i => Box(7, Bar(i), 2).At(-27 + 9 * i, 30 - Bar(i) / 2)), Mint).Fill(Many(7, i => Box(7, 5, 1).At(-27 + 9 * i, -30)), Rose));
        // The bar is drawn lying flat and then turned by 90 degrees and enlarged by 1.2, so the
        // numbers in this chain are in the bar's own frame. Its strip at y 27 is the long edge of
        // the 54 deep top, which after the turn faces the table.
        p.At(1222, 420, 90, 1.2).Solid(Box(120, 54, 8), Lacquer("#1c1430"), 3, 14).LightStrip(Route((-60, 27), (60, 27)), Rose)
            .Each([(-40, -8), (-16, 6), (8, -6), (34, 4)], glass => glass.Drink(p.Dice.Pick(Mint, Rose, Blue)))
            .Bright.Fill(Line(-50, -20, -30, -14, 2) + Line(20, -22, 40, -12, 2), "#b0ff40");
        p.At(1226, 560).Solid(Disc(18), Steel, 3, 20).Hollow(Disc(8), "#0c0c12", 2).At(0, -40).Emit("steam", 50, 90, 4, "#e8f0ff", 1.6);
        p.At(1222, 690).Solid(Disc(40), Lacquer("#1c1430"), 3, 12).Neon(Ring(40, 2), Rose, 3).At(0, 0)
            .Prop("dancer", 30, Motion.Rock, 16, dancer => GlowDancer(dancer, Rose), 0.94).Light(100, Rose, Waver.Pulse);

        // The crowd on the floor, glow sticks up; the bar along the wall and the neon at the far side.
        p.At(Room.MidX, 880).Row(6, 200, dancer => GlowDancer(dancer.At(0, 0, p.Dice.Angle), p.Dice.Pick(Mint, Rose, Blue)));
        p.At(Room.MidX + 100, 960).Row(5, 220, dancer => dancer.Prop("raver", 30, Motion.Rock, 14, raver => GlowDancer(raver, Mint), 0.94));
        // The turn makes the counter run down the wall, from y 232 to 792. The strip's -280 to 280
        // is half of the 560 length either way, so the two change together.
        p.At(100, 512, 90).Counter(560, Lacquer("#1c1430"), Chrome).LightStrip(Route((-280, 30), (280, 30)), Mint).Row(5, 110, stool => stool.At(0, 60)
            .Stool(Velvet("#3c1c5c"), Chrome));
        p.At(1440, 512).Halo(120, Rose, "neon").NeonSign(Motifs.Headphones.At(0, 0, 90, 2.2), Rose);
        p.Each([(150, 170), (1390, 170), (150, 860), (1390, 860)], corner => corner.Speaker(90, "#3cffb4").Light(160, Mint, Waver.Pulse));
        p.EmitBeside("glint", 3, "#ffffff", 1, "flash").At(Room.MidX, 420).Light(480, "#e0e8ff40", Waver.Drifting);
    }

    /// <summary>The DJ's desk: two turntables either side of the mixer, his laptop and his headphones.</summary>
    static void DjDesk(Easel p, Stuff deck)
    {
        // The light strip traces the front edge of the desk, at half its depth (40) and half its
        // width (230).
        p.Solid(Box(460, 80, 8), deck, 4, 24).LightStrip(Route((-230, 40), (230, 40)), Mint).At(0, 52).Screen(260, 16, Rose, Bands.Pulse);
        // Two tables at a pitch of 300 stand at -150 and 150. Being 110 wide, they end 35 short of
        // the mixer on the inside and 25 short of the desk's ends on the outside. The arm's line
        // starts at (40, -28), where the pivot disc sits, so those two move together.
        p.Row(2, 300, table => table.Solid(Box(110, 72, 6), Metal("#2c2c38"), 3, 28).Spinner("deck", 32, 200, disc => disc.Record(30, Mint))
            .Solid(Line(40, -28, 30, 18, 3), Chrome, 1, 34).Solid(Disc(5).At(40, -28), Chrome, 2, 34));
        // Knobs, faders and mint lights share four columns at -36, -12, 12 and 36, all from a
        // pitch of 24, so a new pitch must go into all three. The rose lights are shifted by 12 to
        // fall between the columns.
        p.Solid(Box(120, 64, 6), Metal("#22222c"), 3, 28).Solid(Disc(4).Grid(4, 2, 24, 14).At(0, -16), Chrome, 1.5, 30)
            .Solid(Box(4, 16, 1).Row(4, 24).At(0, 14), Chrome, 1, 30)
            .Pulse("mixer", 60, "beat", lights => lights.Bright.Fill(Many(4, i => Box(3, 18).At(-36 + 24 * i, -4)), Mint)
                .Fill(Box(3, 6).Row(4, 24).At(12, -10), Rose));
        p.At(0, -4).Solid(Motifs.Headphones.At(190, 8, -20, 2.6), Lacquer("#18141e"), 2, 30);
    }

    /// <summary>A woofer's cone, which pumps to the beat.</summary>
    static void Woofer(Easel p) => p.Hollow(Disc(22), Carbon("#1a1a20"), 5).Solid(Disc(8), Lacquer("#383a48"), 3).Fill(Ring(16, 1), White(0.1));

    /// <summary>A spinning stage head on its yoke.</summary>
    static void MovingHead(Easel p) => p.Solid(Box(34, 10, 3), Iron, 2, 4).Solid(Disc(13), Lacquer("#22222c"), 4, 8)
        .Neon(Disc(6).At(0, 6), "#ffffff", 3);

    /// <summary>A crate of records on end, their sleeves in many colours.</summary>
    static void RecordCrate(Easel p) => p.Solid(Box(70, 84, 4), Wood("#3c3030"), 3, 14).Within(Box(62, 76))
        .Each(Enumerable.Range(0, 12).Select(i => (0.0, -33 + 6.0 * i)),
            sleeve => sleeve.Fill(Box(60, 4), sleeve.Dice.Pick<Colour>("#3cffb4", "#ff4fe0", "#f0f0f0", "#40a0ff", "#ffd040", "#202028")));

    /// <summary>A dancer from above, her glow sticks up.</summary>
    static Easel GlowDancer(Easel p, Colour stick) => p.Spectator(stick.Times(0.5))
        .Bright.Fill(Line(-18, 16, -26, 2, 2.6) + Line(18, 16, 26, 2, 2.6), stick.Light(0.6)).Glow(8, stick.Faded(0.3));

    /// <summary>
    /// The stage takes the top of the room and the booths the bottom, with the table between. Plush
    /// and lacquer are made once here and handed to the chaise and the booths, so the seating
    /// matches the table's medallion.
    /// </summary>
    static void Cabaret(Easel p)
    {
        var (plush, lacquer) = (Velvet("#8c1840"), Lacquer("#1c0c14"));
        p.Mood("#80506c", "#ffe8d0").Haze("#c06080", 0.08).Carpet(Room.Everywhere, "#5c0c24", Patterns.Damask(Motifs.Heart, 66), "#ffd68a50");
        p.Walls(40, Velvet("#3a0c1c"), Gold);
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Velvet("#2a0814"), 3, 3).Medallion(150, plush, Gold, Motifs.Heart);

        // Madame's stage: a lacquered apron under a marquee heart, footlights along its lip, plumes either side of the microphone.
        Form stage = "M478 -20H1058V130Q1058 206 768 206Q478 206 478 130Z";
        // The stage outline begins at y -20, above the room, which keeps the gold rim along its
        // back out of view. Shadow, planks and rim use the same outline and must be painted in
        // this order, or the boards would cover the rim.
        p.Shadow(stage, 10).Planks(stage, Wood("#4c1c14") with { Gloss = 0.7 }, 30, 240).Solid(stage.Stroke(10), Gold, 3, 12);
        // The sine makes the footlights follow the curved lip: they run from (488, 140) through
        // (768, 198) at the middle to (1048, 140). That stays 10 inside the sides of the stage and
        // 8 inside its front at y 206, so a new stage outline needs a new curve.
        p.Along(Curve(24, t => (488 + 560 * t, 140 + 58 * Math.Sin(Math.PI * t))), 28, bulb => bulb.Bright.Fill(Disc(3.6), "#fff4d0")
            .Glow(10, "#ffd68a")).At(Room.MidX, 190).Light(260, "#ffd0a0", Waver.Candle);
        // The side curtains show how moves add up. The second starts 300 left of centre and is
        // turned by 90 degrees; in that turned frame, a step of -600 along y goes 600 to the right
        // in the room, so the third hangs 300 right of centre.
        p.At(Room.MidX, 40).Curtain(560, "#a01838").At(-300, 60, 90).Curtain(150, "#a01838").At(0, -600).Curtain(150, "#a01838");
        p.At(Room.MidX, 76).Pulse("marquee", 70, "twinkle", heart => heart.Along(Motifs.Heart.At(0, 0, 0, 5.4), 13,
            bulb => bulb.Bright.Fill(Disc(3.4), "#fff0c0").Glow(9, "#ffd68a"))).Light(160, "#ff6080", Waver.Pulse);
        Microphone(p.At(Room.MidX, 150));
        // The pivot (0, 30) is the point where Plume gathers its quills under a gold disc, so the
        // fan rocks about the hand that holds it. Move one and the other has to follow.
        p.BothSides(side => side.At(650, 130).Prop("plume", 46, Motion.Rock, 12, Plume, 2.6, pivot: (0, 30))
            .At(-110, -90, -35).Spotlight(220, "#ffd0e0"));

        // Fringed silk shades hung low over the table, swaying on their cords.
        p.At(Room.MidX, 246).Row(4, 250, shade => shade.Prop("shade", 44, Motion.Rock, 5, Lampshade, 4.4, pivot: (0, -30))
            .Light(120, "#ff9070", Waver.Swaying));

        // Beside the table: little tables with their candles, the champagne tower, Madame's chaise, a gramophone, her dressing
        // table, the hat stand and the ice bucket.
        p.Each([(300, 270), (306, 800), (1232, 270), (1226, 800)], table => table.CafeTable(2, lacquer, Gold, plush).At(-8, -6).Candle()
            .At(18, 12).Drink("#ffd68a"));
        // The smoke shares its point with the café table at (306, 800) in the list above, so it
        // rises from that table. Move both together.
        p.At(306, 800).Emit("smoke", 20, 20, 0.5, "#c8b0c0", 0.8);
        ChampagneTower(p.At(312, 414));
        Chaise(p.At(318, 566), plush);
        Gramophone(p.At(312, 696));
        Vanity(p.At(1224, 414, 0, 1.2));
        HatStand(p.At(1228, 560));
        p.At(1226, 696, 0, 1.2).Tabletop(Disc(30), lacquer, Gold).Solid(Disc(17), Chrome, 4, 18).Hollow(Disc(14), Ice("#c8e0f0"), 2)
            .Bottle("#1c3c28").At(-30, 16).Drink("#ffd68a").At(60, -6).Drink("#ffd68a");

        // The room beyond: booths round the floor, the curtained walls and the lamps on them.
        p.At(Room.MidX, 930).Row(4, 320, booth => Booth(booth, plush, lacquer));
        // This curtain and the next are a pair: x 100 and 1436 lie equally far from the side
        // walls, and the opposite turns make the two face each other.
        p.At(100, 512, 90).Curtain(700, "#a01838");
        p.At(1436, 512, -90).Curtain(700, "#a01838");
        p.BothSides(side => side.Each([(150, 200), (150, 824)], lamp => lamp.Lamp(18, "#ff6070")));
        p.Each([(210, 420), (1326, 640)], rose => rose.Fill(Leaf(18, 6).At(0, 10, 70), "#2c5c30").Flower(9, "#d01838"));
        p.EmitBeside("petals", 2, "#ff4060").At(Room.MidX, 420).Light(460, "#ffe0c840", Waver.Candle);
    }

    /// <summary>A microphone on its stand, centre stage, in a pool of light.</summary>
    static void Microphone(Easel p) => p.Bright.Fill(Disc(60), "#ffe8c020", 20).At(0, 0).Solid(Disc(14), Iron, 3, 4)
        .Solid(Line(0, 0, 0, -22, 3), Chrome, 1, 30).Solid(Oval(6, 9).At(0, -26), Chrome, 3, 34)
        .Fill(Box(8, 1).Grid(1, 4, 0, 3).At(0, -27), Shade(0.4));

    /// <summary>A fan of ostrich plumes, as a dancer holds it.</summary>
    static void Plume(Easel p) => p.Solid(Many(9, i => Petal(40, 11).At(0, 30, -90 + 13 * (i - 4))), Cloth("#ffd0e0"), 4, 8)
        .Fill(Many(9, i => Line(0, 30, 0, -6, 0.8).At(0, 30, 13 * (i - 4)).At(0, -30)), "#e0a0b8").Solid(Disc(5).At(0, 30), Gold, 2, 10);

    /// <summary>A silk lampshade with a gold fringe, lit from within.</summary>
    static void Lampshade(Easel p) => p.Solid(Scallop(10, 30, 3), Velvet("#c01c3c"), 6, 20)
        .Fill(Many(40, i => Line(30, 0, 36, 0, 1).Turn(i * 9)), "#e0a93c").Fill(Ring(22, 1) + Ring(12, 1), "#ffb0a060")
        .Bright.Glow(14, "#fff0d0").Fill(Disc(4), "#fffbe8");

    /// <summary>Coupes of champagne stacked in a pyramid on a gilt trolley, glinting.</summary>
    static void ChampagneTower(Easel p)
    {
        // The lacquered top has a radius of 40, and the outermost coupes reach 30 + 8 = 38, so the
        // glasses stand just inside the gold edge.
        p.Solid(Disc(46), Gold, 3, 10).Solid(Disc(40), Lacquer("#1c0c14"), 2, 11);
        // The tiers go from the widest and lowest to the single coupe on top, so each is painted
        // over the one beneath: 12, 6 and 1 make 19 glasses. On the bottom ring, neighbours are
        // about 15.5 apart and 16 wide, so their rims just overlap; more glasses need a larger
        // radius.
        foreach (var (count, radius, height) in new[] { (12, 30.0, 14.0), (6, 17.0, 18.0), (1, 0.0, 22.0) })
            p.Around(count, radius, coupe => coupe.Solid(Disc(8), White(0.5), 2, height).Fill(Disc(6), "#ffd68ac0"));
        p.Emit("glint", 80, 80, 2, "#fff4d0", 1, "flash").Halo(60, "#ffd68a", "candle");
    }

    /// <summary>Madame's chaise longue, her feather boa thrown across it.</summary>
    static void Chaise(Easel p, Stuff plush) => p.Solid(Smooth((-34, -74), (30, -78), (38, -10), (34, 70), (-30, 74), (-40, 0)), Gold, 3, 12)
        .Solid(Smooth((-28, -66), (24, -70), (30, -10), (26, 62), (-24, 66), (-32, 0)), plush, 8, 14)
        .Solid(Box(56, 26, 12).At(0, -52), plush.Times(1.2), 6, 18).Fill(Disc(2).Grid(3, 4, 16, 22).At(0, 10), "#e0a93c")
        .Prop("boa", 50, Motion.Breathe, 0.04, boa => boa.Along(Curve(16, t => (-30 + 60 * t, -30 + 50 * t + 18 * Math.Sin(6 * t))), 5,
            puff => puff.Fill(Disc(puff.Dice.Range(5, 8)), "#ff6090").Fill(Disc(3).At(-2, -2), "#ffb0c8")), 3.6);

    /// <summary>A wind-up gramophone, its horn flared and its record turning.</summary>
    static void Gramophone(Easel p) => p.Solid(Box(60, 60, 6), Mahogany, 4, 14).Spinner("gramophone", 26, 60, disc => disc.Record(24, "#d01838"))
        .At(26, -30).Radial(Disc(34), 34, "#5c3c10", "#c89838", "#f0d078").Solid(Ring(34, 3), Gold, 2, 30).Fill(Disc(8), "#2c1c08")
        .Solid(Line(0, 0, -20, 30, 4), Brass, 2, 30);

    /// <summary>A dressing table: an oval mirror, perfume, powder and a rose.</summary>
    static void Vanity(Easel p) => p.Solid(Box(100, 50, 8), Lacquer("#fff0e6"), 3, 14).Solid(Box(100, 50, 8).Stroke(3), Gold, 1, 15)
        .Solid(Oval(30, 12).At(0, -24), Gold, 3, 20).Fade(Oval(26, 9).At(0, -24), (-26, -30), (26, -18), White(0.8), "#c8d0e0", White(0.6))
        .Each([(-34, 4), (-22, 10)], bottle => bottle.Bottle(bottle.Dice.Pick<Colour>("#ff9cc0", "#ffd68a"))).At(24, 8)
        .Solid(Disc(10), Cloth("#ffd0e0"), 5, 18).At(-14, -4).Flower(6, "#d01838");

    /// <summary>A hat stand hung with top hats, a cane leant against it.</summary>
    static void HatStand(Easel p) => p.Solid(Line(-10, 30, 34, 52, 3), Ebony, 1, 20).Solid(Disc(3.4).At(34, 52), Gold, 1, 21)
        .Solid(Disc(12), Mahogany, 3, 40).Solid(Disc(4), Gold, 2, 42)
        .Around(3, 26, hat => hat.Solid(Disc(16), Lacquer("#18141c"), 3, 34).Fill(Ring(15, 1.4), White(0.2))
            .Solid(Disc(10), Lacquer("#24202a"), 4, 38).Fill(Ring(10.6, 2.4), "#c01c3c"));

    /// <summary>A round booth of buttoned velvet, open towards the stage, a candle on its table.</summary>
    static void Booth(Easel p, Stuff plush, Stuff top) => p.Solid(Arc(70, 0, 180).Stroke(34), plush, 10, 16)
        .Fill(Many(7, i => Disc(2).At(70, 0).Turn(i * 30)), "#e0a93c").Solid(Arc(86, -4, 188).Stroke(6), Gold, 2, 18).At(0, 10)
        .Tabletop(Disc(30), top, Gold).Candle();

    /// <summary>
    /// The room is built on one axis, x 768: throne at the top, carpet down the middle and crown
    /// sign at the bottom. The sides answer each other in colour, mostly Rose on the left and Cyan
    /// on the right.
    /// </summary>
    static void NeonThrone(Easel p)
    {
        const string Cyan = "#58d8f0";
        // Her hall is polished marble, black and amethyst laid on the diagonal, with a rose carpet from the door to her seat.
        var (glass, trim, gilt) = (Lacquer("#100a1c"), Metal(Cyan), Gold);
        p.Mood("#5c3478", "#fff0f8").Haze("#c050e0", 0.1)
            .Tiles(Room.Everywhere, 120, Marble("#120a18", "#6c4c84"), Marble("#5a3478", "#d0b0e8"), 45);
        // The carpet runs the full height and is 256 wide, which puts its middle on the room's
        // centre line at 768.
        var runway = Area(640, 0, 896, 1024);
        // The gilt lines lie on the carpet's own edges, 640 and 896, and the light strips 12
        // outside them, at 628 and 908. These numbers are written out rather than taken from the
        // runway, so a wider carpet means changing them too.
        p.Coat(runway, Velvet("#a01c5c")).Solid(Route((640, 0), (640, 1024)).Stroke(8) + Route((896, 0), (896, 1024)).Stroke(8), gilt, 2, 1)
            .LightStrip(Route((628, 0), (628, 1024)), Rose).LightStrip(Route((908, 0), (908, 1024)), Cyan);
        p.Walls(40, glass, trim);
        // This plate is larger than the 814 by 466 used in the other rooms: it spans x 288 to 1248
        // and y 212 to 812. The props at x 306 to 318 and 1222 to 1230 thus stand over its rim,
        // and it has to be painted before them. The thin inner line runs 18 inside the edge.
        p.At(Room.MidX, Room.MidY).Solid(Box(960, 600, 16), Marble("#2c1838", "#9c7cb4"), 3, 3).Solid(Box(960, 600, 16).Stroke(6), gilt, 1.5, 2)
            .Solid(Box(924, 564, 12).Stroke(2), gilt, 1, 1);

        // Her seat: a throne on a glass dais beneath a crown of tubes, speaker stacks either side.
        p.At(Room.MidX, 120).Dais(Box(440, 110, 8), 3, Lacquer("#18102a")).Solid(Box(440, 110, 8).Stroke(3), trim, 1, 8)
            .Throne(Velvet("#44207c"), trim, Motifs.Bolt).Halo(160, Rose, "neon");
        p.At(Room.MidX, 880).Pulse("crown", 160, "neon", crown => crown.Neon(Motifs.Crown.At(0, 0, 0, 5).Stroke(3), "#ffd040", 5));
        // The smaller stack is placed from the larger one, so its x is 470 - 110 = 360, farther
        // out from the throne.
        p.BothSides(side => side.At(470, 110).Speaker(90, Rose).At(0, 0).Light(140, Rose, Waver.Pulse).At(-110, 0).Speaker(70, Cyan));
        p.At(Room.MidX, 236).Row(4, 260, bulb => bulb.Solid(Box(34, 14, 4), trim, 2, 30).Prop("spot", 40, Motion.Rock, 14,
            lamp => lamp.Solid("M-10 -14H10L14 14H-14Z", Lacquer("#22222c"), 4, 6).Neon(Oval(12, 3.4).At(0, 14), "#ffffff", 3), 3.6)
            .Light(120, bulb.Dice.Pick<Colour>(Rose, Cyan, "#ffd040"), Waver.Swaying));
        // Eight bolts at a pitch of 130 reach 455 either side of the centre, inside the plate's
        // half width of 480. At y 790 they line its lower edge.
        p.At(Room.MidX, 790).Row(8, 130, tube => tube.Neon(Motifs.Bolt.At(0, 0, 0, 0.9), p.Dice.Pick(Rose, Cyan), 2));

        // Beside the table: her mirror, her cat, her bar and a disco ball, lit by her own signs.
        p.At(306, 262).NeonSign(Motifs.Heart.At(0, 0, 0, 1.4), Rose).Halo(70, Rose, "neon");
        // The index puts the bulbs in two columns: 0 to 6 go down the left side and 7 to 13 down
        // the right, each at y -36 to 36. Bulb 9, for example, lands at (34, -12). Their x of 34
        // is 2 beyond the frame's edge at 32.
        p.At(314, 400, 0, 1.3).Solid(Box(64, 80, 8), Lacquer("#f0e0ff"), 3, 10).Fill(Box(54, 70, 6), "#c8d8f0")
            .Fade(Box(54, 70, 6), (-27, -35), (27, 35), White(0.7), White(0), White(0.3))
            .Pulse("bulbs", 50, "twinkle", bulbs => bulbs.Bright.Fill(Many(14, i => Disc(3.4).At(i < 7 ? -34 : 34, -36 + 12 * (i % 7))), "#fff4c0").Glow(8, "#fff0c0"))
            .At(0, 50).Each([(-18, 0), (0, 4), (18, -2)], bottle => bottle.Bottle(p.Dice.Pick<Colour>(Rose, Cyan, "#ffd040")));
        p.At(310, 550).Solid(Disc(36), Velvet("#ff4fe0"), 6, 6).Fill(Ring(30, 2), "#ffffff40")
            .Prop("cat", 40, Motion.Breathe, 0.05, Cat, 4);
        p.At(314, 680, 0, 1.3).Solid(Disc(30), trim, 3, 16).Hollow(Disc(24), Lacquer("#0a0612"), 3)
            .Spinner("holo", 32, 40, holo => holo.Bright.Fill(Ring(22, 1.6) + Ring(14, 1.2).Scale(1, 0.5) + Line(-22, 0, 22, 0, 1), "#58d8f0c0")
                .Neon(Motifs.Crown.At(0, 0, 0, 0.9), Cyan, 2)).Light(120, Cyan, Waver.Pulse);
        p.At(306, 790).Pulse("heart", 40, "neon", heart => heart.Neon(Motifs.Heart.At(0, 0, 0, 1.2), Rose, 3));
        p.At(1230, 262).NeonSign(Motifs.Bolt.At(0, 0, 0, 1.4), Cyan).Halo(70, Cyan, "neon");
        // The facet lines are 70 long while the ball is only 68 across, so Within cuts them to its
        // outline. They are drawn inside the spinner and turn with the ball; the light and the
        // glints are chained after it and do not.
        p.At(1222, 400).Spinner("discoball", 40, 30, ball => ball.Radial(Disc(34), 34, "#ffffff", "#c0c8e0", "#505878").Within(Disc(34))
            .Fill(Box(70, 1.4).Grid(1, 12, 0, 6) + Box(1.4, 70).Grid(12, 1, 6, 0), "#30304880")
            .Bright.Fill(Disc(3).At(-10, -12) + Disc(2).At(8, -18) + Disc(2.4).At(-18, 4), "#ffffff"))
            .Light(160, "#f0e0ff", Waver.Shimmer).Emit("glint", 120, 120, 3, "#ffffff", 1, "flash");
        p.At(1224, 556, 90, 1.3).Solid(Box(100, 44, 6), Lacquer("#2c1c44"), 3, 14).Solid(Box(100, 44, 6).Stroke(2), trim, 1, 15)
            .Each([(-36, -8), (-20, 6), (-4, -6), (14, 8), (32, -4)], bottle => bottle.Bottle(p.Dice.Pick<Colour>(Rose, Cyan, "#ffd040", "#a060ff")))
            .At(0, 0).Drink(Rose);
        p.At(1226, 690).Pulse("crownsign", 40, "neon", crown => crown.Neon(Motifs.Crown.At(0, 0, 0, 1.4), "#ffd040", 3))
            .Light(120, "#ffd040", Waver.FailingNeon);
        p.At(1230, 790).Speaker(64, Cyan);

        // Video walls down the sides and the queen's fans at the door.
        p.At(100, 512, 90).Row(3, 280, screen => screen.Screen(200, 60, Rose, Bands.Pulse));
        p.At(1440, 512, 90).Row(3, 280, screen => screen.Screen(200, 60, Cyan, Bands.Levels));
        p.Each([(150, 170), (1390, 170), (150, 860), (1390, 860)], corner => corner.Column(40, Lacquer("#1c1430"), trim)
            .NeonSign(Ring(44, 4), Rose).Halo(90, Rose, "neon"));
        // Pick needs its type argument because all three choices, Cyan among them, are strings.
        p.At(Room.MidX, 962).Row(6, 200, fan => fan.Spectator(p.Dice.Pick<Colour>("#ff4fe0", Cyan, "#44207c")));
        p.EmitBeside("glint", 2, "#ffffff", 1, "flash").EmitBeside("fireflies", 1.5, Rose).At(Room.MidX, 420).Light(460, "#f0e0ff40", Waver.Drifting);
    }

    /// <summary>A white cat curled asleep, a jewelled collar at its neck.</summary>
    static void Cat(Easel p) => p.Solid(Spiral(10, 0.4).Stroke(1) + Oval(20, 16) + Disc(10).At(12, -12)
            + Route((-16, 8), (-10, 20), (8, 20)).Stroke(6), Cloth("#f4f0f4"), 5, 6)
        .Fill(Leaf(8, 5).At(8, -22, -110) + Leaf(8, 5).At(20, -18, -40), "#ffc0e0").Fill(Line(8, -10, 18, -14, 1), "#9090a0")
        .Solid(Ring(7, 1.6).At(8, -6), Lacquer("#58d8f0"), 1, 7);

    /// <summary>
    /// The cave is made by covering: dark rock fills the room, the trodden floor is laid on it, and
    /// the rock walls are then painted round the floor. The furniture comes after the walls, or the
    /// walls could hide it.
    /// </summary>
    static void YetiCave(Easel p)
    {
        // Deep in the rock, out of the snow: a floor of dark trodden stone, warmed by the yeti's fire and strewn with its bones.
        var (rock, dark) = (Stone("#5d6878"), Stone("#3c4452"));
        p.Mood("#6c5c58", "#fff0dc").Haze("#c0a890", 0.08).Coat(Room.Everywhere, dark).Weathered(Room.Everywhere, 0.6);
        // This one outline shapes the shadow, the flagstones, the snowy rim and, grown by 40, the
        // inner rock wall. Moving a point here reshapes them all together.
        var floor = Smooth((230, 200), (560, 150), (1000, 170), (1320, 200), (1340, 520), (1310, 840), (960, 870), (560, 860), (210, 830), (200, 520));
        p.Shadow(floor, 8).Flagstones(floor, Stone("#4c4a50"), "#1c1a20", 110).Weathered(floor, 0.5)
            .Pebbles(floor, 60, Stone("#6c6870")).Solid(floor.Stroke(8), Snow, 4, 2);
        // The first light shares its point with the campfire painted further down at (310, 550).
        // Move both together.
        p.Each([(310, 550), (1226, 450)], fire => fire.Light(300, "#ffa050", Waver.Fire));
        // The inner wall follows the floor at a distance of 40. The outer one follows a rectangle
        // 40 beyond the room on all sides, from -40 to 1576 and to 1064, so its own line stays out
        // of view.
        p.RockWall(floor.Grow(40), rock, 70).RockWall(Area(-40, -40, 1576, 1064, 200), rock, 90);
        FrozenFall(p.At(Room.MidX, 120));
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Ice("#4f80a8"), 3, 3).Medallion(150, rock, Ivory, Motifs.Paw);

        p.At(312, 268).Crystals(44, Frost).Pulse("crystal", 44, "twinkle", glow => glow.Glow(30, "#e8f8ff")).Light(120, Frost, Waver.Shimmer);
        // The second skull is placed in a frame already turned by 30 degrees and enlarged by 1.4.
        // Its offset of (22, 18) therefore comes out at about (14, 37) in the room, below the
        // first skull and not diagonally beside it.
        p.At(316, 400, 0, 1.4).Fur(40, 30, "#e8e4dc").At(0, 0, 30).Skull().At(22, 18).Skull();
        p.At(310, 550).Campfire(36).At(44, 40).Logs(2);
        // The fish lie at random angles, and a tail reaches 20 from its middle, so the one at (12,
        // 8) could stick out of the block. Within cuts them off 2 inside the ice.
        p.At(318, 690, 0, 1.5).Solid(Box(60, 56, 8), Ice("#a8d8f4"), 6, 10).Within(Box(56, 52)).Each([(-10, -10), (12, 8), (-6, 14)],
            fish => fish.At(0, 0, p.Dice.Angle).Fill(Oval(14, 5) + Poly((12, 0), (20, -6), (20, 6)), "#6c8ca0c0"));
        p.At(306, 780).Rock(40, rock).At(10, -10).Drift(34, 18, Snow);
        p.At(1232, 270).Rock(44, rock).At(-10, -30).Prop("icicle", 30, Motion.Bob, 3, drip => drip.Crystals(22, "#e0f6ff"), 3);
        // The two prints form a track down the room: the second is 80 further on, 30 to the right
        // and turned 10 degrees more.
        Print(p.At(1210, 390, 90), 1.6);
        Print(p.At(1240, 470, 100), 1.6);
        p.At(1226, 590, 0, 1.5).Fur(44, 34, "#c8ccd4").Around(6, 26, bone => bone.Solid(Box(30, 6, 3).Turn(bone.Dice.Spread(40)), Ivory, 2, 2))
            .At(0, 0).Skull();
        // The ice rim, the water and the float share one centre, and the order counts: the water
        // covers the middle of the ice and leaves a rim 10 wide, and the float comes last to lie
        // on the water.
        p.At(1224, 720).Solid(Disc(36), Ice("#7cbce4"), 6, 4).Water(Disc(26), "#0c3048", "#4c9cc4").Prop("float", 12, Motion.Bob, 2,
            bob => bob.Solid(Disc(5), Lacquer("#ff5030"), 2, 2), 2.4).Emit("ripple", 40, 40, 0.8, "#e0f6ff");
        p.At(1226, 790).Crystals(40, "#e0f8ff");
        p.Each([(170, 200), (1370, 190), (170, 840), (1380, 840)], corner => corner.Crystals(50, Frost).At(40, 30).Rock(30, rock));
        p.At(Room.MidX, 880).Row(5, 250, fish => fish.Solid(Oval(22, 8), Lacquer("#8ca8c0"), 3, 2).At(60, 0).Logs(2));
        // The second position is counted from the first: 1450 - 1370 = 80, so the pine stands at
        // the opposite wall.
        p.At(1450, 512).Fur(60, 44, "#e8e4dc").At(-1370, 0).Pine(60, "#1c4c48", snowy: true);
        // The glints stay up at the frozen fall, while the step of 280 brings the last light down
        // to y 420, the height that the other rooms also use for theirs.
        p.EmitBeside("snow", 8, "#ffffff").At(Room.MidX, 140).Emit("glint", 400, 120, 2, "#ffffff", 1, "flash")
            .At(0, 280).Light(440, "#e8f4ff40", Waver.Steady);
    }

    /// <summary>
    /// Snow, frozen lake and aurora are laid before the plate and the props, so the veils of light
    /// lie under the camp and do not tint it by being painted over it.
    /// </summary>
    static void Tundra(Easel p)
    {
        var birch = Wood("#4c3828");
        // Night on the snow: everything blue and dim but the table and the green of the sky.
        p.Mood("#28406c", "#e0fff0").Haze("#62ffc0", 0.14).Dunes(Room.Everywhere, Snow with { Tint = "#b8c8e0" }, 90);
        // The last two points lie at y 1060, below the room, and the sides run past 0 and 1536.
        // Only the upper shore, with its snowy stroke, is thus in view.
        Form ice = Smooth((60, 640), (220, 860), (560, 960), (1000, 940), (1380, 880), (1500, 700), (1560, 1060), (-20, 1060));
        // Nine cracks are spread evenly from x 200 to 1320 along y 920; only their shapes are
        // random.
        p.Water(ice, "#2c5c84", "#a8d8f0").Solid(ice.Stroke(16), Snow, 6, 3).Fill(Many(9, i => p.Dice.Crack(200, 30).At(200 + 140 * i, 920)
            .Stroke(1.4)), "#e0f4ff80");
        Aurora(p);
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Ice("#1c2650"), 3, 3).Medallion(150, Marble("#1c2650", "#62d8c0"), Chrome, Motifs.Moon);

        Lavvu(p.At(318, 270, 0, 1.2), Cloth("#a86c3c"));
        p.At(316, 420).Campfire(34).Light(120, "#ffa050", Waver.Fire);
        Sled(p.At(318, 590, -6, 1.2));
        // The chain steps by (26, 20) to lay the rod and then by (-26, -20) to return to the
        // middle of the hole. Without the step back, the float would bob on the ice beside the
        // water.
        p.At(312, 720).Solid(Disc(34), Ice("#a8d0e8"), 6, 2).Water(Disc(18), "#0a2038", "#1c5470").At(26, 20).Solid(Box(6, 54, 2).At(0, 0, 40), birch, 2, 6)
            .At(-26, -20).Prop("float", 12, Motion.Bob, 2, bob => bob.Solid(Disc(5), Lacquer("#ff5030"), 2, 2), 2.4);
        p.At(1226, 280).Pine(60, "#1c4c48", snowy: true);
        p.At(1222, 420, 0, 1.3).Telescope(Wood("#4c3828"));
        // Reindeer draws the animal facing along x, so the angle of 100 makes it look down the
        // room.
        Reindeer(p.At(1236, 570, 100, 1.4));
        p.At(1216, 700).Solid(Disc(42), Snow, 12, 16).Solid(Disc(30), "#e0eaf4", 6, 6).Hollow(Box(18, 26, 8).At(0, 34), "#1c2430")
            .At(0, 56).Lantern(Iron, "#ffc070");
        p.At(1240, 790).Rock(34, Stone("#4c5c70")).At(0, 0).Crystals(22, "#8cffd8");
        // The positions are fixed by hand to keep the trees off the table and the camp, while size
        // and colour are drawn afresh for each tree.
        p.Each([(140, 240), (1400, 220), (160, 560), (1380, 560), (300, 120), (1240, 120), (560, 80), (960, 60), (90, 400), (1460, 400)],
            spot => spot.Pine(p.Dice.Range(54, 80), p.Dice.Pick<Colour>("#1c4c48", "#24584c"), snowy: true));
        p.At(Room.MidX, 890).Row(3, 360, igloo => igloo.Solid(Disc(46), Snow, 10, 14).Fill(Ring(32, 1.4) + Ring(18, 1.4), "#c0d0e0"));
        p.At(Room.MidX, 140).Emit("glint", 1300, 160, 3, "#c8ffe8", 1, "flash");
        // The second light is placed from the first, at (968, 120), up among the veils.
        p.At(Room.MidX, 420).Light(700, "#62ffc040", Waver.Drifting).At(200, -300).Light(500, "#8c6cff40", Waver.Shimmer);
        p.EmitBeside("snow", 3, "#ffffff").EmitBeside("fireflies", 2, "#8cffd8");
    }

    /// <summary>
    /// The outer ice and its cracks come first, then the hall's own floor over them, then throne,
    /// plate and props. The hall's rectangle serves both the floor and the columns at its corners.
    /// </summary>
    static void GlacierHall(Easel p)
    {
        var (ice, pale) = (Ice("#7cbce4"), Ice("#c4e4f6"));
        p.Mood("#8cb4d8", "#f4fbff").Haze("#a8f0ff", 0.08).Coat(Room.Everywhere, Ice("#4c8cb4"));
        // The cracks start at x 0 and step by 110 to 1430, running roughly downwards, up to 30
        // degrees off. The hall's bricks are painted over them, so they show only in the margin
        // round it.
        p.Fill(Many(14, i => p.Dice.Crack(300, 40).At(110 * i, 512, 90 + p.Dice.Spread(30)).Stroke(1.6)), "#e0f8ff40");
        // The margin is 200 at the sides and 150 at top and bottom. The columns further down
        // repeat these four corners as plain numbers, so a new size has to be entered there as
        // well.
        var hall = Area(200, 150, 1336, 874, 40);
        // Blocks sawn from the glacier itself, green-blue and clear, where the frost lounge has blue hexagons.
        p.Shadow(hall, 10).Bricks(hall, Ice("#8cd4d8"), 150, 76).Wash(hall, Grain.Clouds, "#2c8c9c40", 0.8).Solid(hall.Stroke(18), pale, 6, 8)
            .Fill(Bands.Icicles(40, 18).Along(hall.Grow(14), 40), "#e0f8ffc0");
        IceThrone(p.At(Room.MidX, 70));
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Ice("#2a7c9c"), 3, 3).Medallion(150, Ice("#4c9cc4"), Chrome, Motifs.Peaks);

        // Both braziers start from side itself and not from each other, because At leaves the
        // easel it is called on where it was. Their positions are therefore independent.
        p.BothSides(side =>
        {
            side.At(310, 262).Brazier(34, Chrome, "#58c8ff");
            side.At(312, 780).Brazier(32, Chrome, "#58c8ff");
        });
        Swan(p.At(316, 410, 0, 1.5));
        p.At(312, 560).Column(34, pale, Chrome).Pulse("heart", 40, "twinkle", glow => glow.Glow(28, "#e0f8ff").Neon(Motifs.Snowflake.At(0, 0, 0, 1.2), "#ffffff", 2));
        p.At(316, 680, 90, 1.4).Chest(Ice("#5c9cc4"), Chrome).Crystals(20, "#e0f8ff");
        p.At(1226, 420, 90, 1.3).Fur(44, 30, "#f4f4f0").At(30, 0).Solid(Disc(14) + Disc(5).At(8, -12) + Disc(5).At(-8, -12), Cloth("#f0f0ec"), 4, 4)
            .Fill(Disc(2).At(0, 8), "#101014");
        // The eight spokes are 45 degrees apart and start at 22.5, so they run from 22.5 to 337.5
        // and none lies straight along an axis. The orb floats above them because it is added
        // after the slab.
        p.At(1220, 570).Solid(Star(8, 40, 32), ice, 3, 6).Solid(Ngon(8, 30), pale, 4, 12)
            .Fill(Many(8, i => Line(0, 0, 30, 0, 1.2).Turn(22.5 + 45 * i)), "#ffffff60").Prop("orb", 30, Motion.Float, 4,
            orb => orb.Bright.Radial(Disc(22), 22, "#ffffff", "#a8f0ff", "#2a7c9c"), 4).Light(130, "#a8f0ff", Waver.Shimmer);
        p.At(1230, 690).Crystals(40, Frost).Solid(Ngon(6, 34).Turn(30), ice, 5, 14)
            .Fill(Many(6, i => Line(0, 0, 34, 0, 1.2).Turn(60 * i)), "#ffffff70").Solid(Ngon(6, 18).Turn(30), pale, 3, 15)
            .Pulse("rune", 40, "twinkle", glow => glow.Neon(Motifs.Peaks.At(0, 0, 0, 1.1), "#e0f8ff", 3));
        p.At(1232, 290).Crystals(46, Frost);
        p.At(Room.MidX, 960).Row(6, 240, spike => spike.Crystals(46, Frost));
        // The turn by 90 degrees makes the row run down the wall: four spikes at y 182, 402, 622
        // and 842. The next row mirrors it, as 1536 - 90 = 1446.
        p.At(90, 512, 90).Row(4, 220, spike => spike.Crystals(44, "#e0f8ff"));
        p.At(1446, 512, 90).Row(4, 220, spike => spike.Crystals(44, "#e0f8ff"));
        // These are the hall's own corners, so the columns cover the points where its pale rim
        // bends.
        p.Each([(200, 150), (1336, 150), (200, 874), (1336, 874)], corner => corner.Column(44, pale, Chrome).Halo(80, Frost, ""));
        p.At(Room.MidX, 850).Row(3, 380, seal => seal.Solid(Oval(36, 16), Leather("#6c7c8c"), 8, 6).At(0, 0).Solid(Disc(12).At(-34, 0), Leather("#6c7c8c"), 4, 4));
        p.At(Room.MidX, 250).Row(6, 150, lamp => lamp.Lantern(Chrome, "#e0f8ff"));
        p.EmitBeside("snow", 4, "#ffffff").EmitBeside("glint", 2, "#ffffff", 1, "flash").At(Room.MidX, 420)
            .Light(460, "#f4fbff40", Waver.Steady);
    }

    /// <summary>
    /// Only the size is chosen here; the caller sets place and heading with At before the call. The
    /// easel is returned for chaining, though the calls in the cave do not use it.
    /// </summary>
    static Easel Print(Easel p, double scale) => p.Fill(Motifs.Paw.At(0, 0, 0, scale), "#6c84a070");

    /// <summary>Ice poured down a cliff: bright streaks over blue, and a pool of ice at its foot.</summary>
    static void FrozenFall(Easel p)
    {
        // The outline is drawn round the caller's point, with its top 130 above it. Called at y
        // 120, the fall begins at -10, just outside the room, so it seems to come from beyond the
        // wall.
        Form sheet = "M-260 -130H260L220 40Q120 90 0 70Q-120 90 -220 40Z";
        // The streaks start 20 apart and end 19 apart, so they draw together a little on the way
        // down, and their widths repeat 3, 4, 5. The first ends at (-240, 80), outside the
        // tapering sheet, so Within is needed to cut it off.
        p.Solid(sheet, Ice("#a8d8f4"), 10, 20).Within(sheet).Fill(Many(26, i => Line(-250 + 20 * i, -130, -240 + 19 * i, 80, 3 + i % 3)), "#ffffff50", 2);
        // This starts from p again and so is not held by the Within above; the fade keeps to the
        // sheet because it fills that same outline. It is clear at the top and brightest at the
        // foot.
        p.Bright.Fade(sheet, (0, -130), (0, 80), "#ffffff00", "#e0f8ff40");
        // The snow, the dripping crystals and the light all sit at y 80, where the streaks and the
        // fade end, so the drift hides the lower edge of the ice.
        p.At(0, 80).Drift(280, 40, Snow).Prop("drip", 40, Motion.Bob, 3, drip => drip.Crystals(26, "#e0f6ff"), 2.6).Light(200, Frost, Waver.Shimmer);
    }

    /// <summary>Green and violet veils across the sky, painted bright.</summary>
    static void Aurora(Easel p)
    {
        // Each entry is one veil: its middle height, its colour and its width. The height also
        // enters the sine as its phase, in radians, so the three do not wave in step, and raising
        // a veil changes its wave too.
        foreach (var (y, colour, reach) in new (double, Colour, double)[] { (90, "#62ffc0", 150), (200, "#8c6cff", 110), (30, "#62ffc0", 90) })
        {
            // The curve runs from x -40 to 1580, past both walls, so the ends of the veil are
            // never seen. It sways 60 either way: the first veil's middle stays between y 30 and
            // 150.
            var veil = Curve(40, t => (-40 + 1620 * t, y + 60 * Math.Sin(t * 7 + y))).Stroke(reach);
            // A bright thread, a third of the width above the middle, is drawn over the soft veil:
            // 50 higher for the first one. Its sine repeats the one above and has to be changed
            // with it, or the thread wanders off its veil.
            p.Bright.Fill(veil, colour.Faded(0.34), reach / 3).Fill(Curve(40, t => (-40 + 1620 * t, y - reach / 3 + 60 * Math.Sin(t * 7 + y))).Stroke(6),
                colour.Faded(0.7), 4);
        }

        // The steps add up, so the three halos sit at the centre, 400 to its left and 400 to its
        // right; the 800 crosses back over the middle.
        p.At(Room.MidX, 120).Halo(300, "#62ffc0", "").At(-400, 0).Halo(240, "#8c6cff", "").At(800, 0).Halo(240, "#62ffc0", "");
    }

    /// <summary>
    /// The ten seams step by 36 degrees and so match the ten sides of the tent. The poles are
    /// painted over the hide and the dark smoke hole over the poles, so they seem to meet inside
    /// it. Smoke rises from the centre.
    /// </summary>
    static void Lavvu(Easel p, Stuff hide) => p.Solid(Ngon(10, 52), hide, 6, 30).Fill(Many(10, i => Line(0, 0, 52, 0, 1.6).Turn(i * 36)), Shade(0.3))
        .Solid(Group(Many(6, i => Line(0, 0, 14, 0, 3).Turn(i * 60))), Wood("#3c2818"), 2, 32).Fill(Disc(6), "#1c1008")
        .Emit("smoke", 14, 14, 0.8, "#c8d0d8").Hollow(Wedge(52, 60, 30), "#1c1008", 3);

    /// <summary>
    /// Sled and dogs point up the room, towards negative y, and the caller only tilts and enlarges
    /// them as one.
    /// </summary>
    static void Sled(Easel p)
    {
        // The runners stand at -24 and 24, just outside the 44 wide bed, so a strip of steel shows
        // along either side.
        p.Solid(Box(4, 110).Row(2, 48), Steel, 1, 2).Solid(Box(44, 86, 8), Wood("#a86c3c"), 3, 6).Fill(Box(40, 2).Grid(1, 6, 0, 14), Shade(0.3))
            .Solid(Box(36, 40, 6).At(0, 10), Cloth("#3c5c8c"), 4, 8);
        // The frame moves to the dogs at y -80, so the traces, written as 30 to 60, run from -50
        // to -20 on the sled and end on its bed, whose front edge is at -43. They start at x -16
        // and 16, where Row(2, 32) puts the dogs.
        p.At(0, -80).Fill(Line(-16, 30, -8, 60, 1.4) + Line(16, 30, 8, 60, 1.4), "#3c2818").Row(2, 32, dog => Husky(dog));
    }

    /// <summary>
    /// The head and ears are at negative y and the tail curls at positive y, so the dog faces away
    /// from the sled behind it.
    /// </summary>
    static void Husky(Easel p) => p.Solid(Oval(10, 20) + Disc(8).At(0, -20), Cloth("#8c949c"), 4, 6)
        .Fill(Oval(6, 12).At(0, 2) + Disc(5).At(0, -22), "#f0f0f0").Fill(Disc(3).At(-5, -28) + Disc(3).At(5, -28), "#404850")
        .Fill(Route((0, 18), (6, 28), (2, 32)).Stroke(4), "#8c949c");

    /// <summary>A reindeer from above, its head up and its antlers branching wide over its shoulders.</summary>
    static void Reindeer(Easel p)
    {
        // Only the antler on the negative y side is written out: one main beam from (48, -6) on
        // the head, with shorter tines branching off points on or near it.
        var antler = Route((48, -6), (44, -26), (32, -42), (14, -52)) + Route((44, -26), (60, -32)) + Route((34, -40), (48, -54))
            + Route((20, -49), (30, -64)) + Route((48, -6), (62, -12));
        // The animal faces along x, muzzle at 62 and pale rump at -36. Scaling y by -1 makes the
        // second antler, so (14, -52) also gives (14, 52), and a change to one side changes both.
        // The antlers come last to lie over the head and shoulders.
        p.Solid(Oval(38, 18) + Oval(14, 11).At(30, 0) + Oval(14, 8).At(50, 0) + Oval(5, 8).At(44, -12, 30) + Oval(5, 8).At(44, 12, -30),
                Cloth("#8c6448"), 6, 12)
            .Fill(Oval(28, 8).At(-6, 0), "#a07c5c").Fill(Oval(12, 8).At(30, 0), "#b8a080").Fill(Oval(6, 8).At(-36, 0), "#e0d4c0")
            .Fill(Oval(5, 4).At(62, 0), "#3c2c24").Fill(Disc(1.8).At(52, -6) + Disc(1.8).At(52, 6), "#1c1410")
            .Solid((antler + antler.Scale(1, -1)).Stroke(4.6), Wood("#c8b088"), 1.6, 18);
    }

    /// <summary>
    /// The crystals are painted before the throne so that the seat stands in front of them, and the
    /// dais comes before both.
    /// </summary>
    static void IceThrone(Easel p)
    {
        p.Dais(Box(440, 120, 10), 3, Ice("#a8d4f0")).Crystals(80, Frost).Throne(Velvet("#2a6cac"), Chrome, Motifs.Peaks)
            .Light(200, "#a8f0ff", Waver.Shimmer).Halo(160, "#e0f8ff", "");
        // Starting from p again centres the pair on the throne: the spikes stand at -180 and 180,
        // on the ends of the dais, which reaches 220 either way.
        p.Row(2, 360, spike => spike.Crystals(56, "#e0f8ff"));
    }

    /// <summary>
    /// Body and neck are joined into one form before they are raised, so no seam shows between
    /// them. The wings are added on top; their angles of 110 and 70 lie equally far from 90, which
    /// makes them mirror each other.
    /// </summary>
    static void Swan(Easel p) => p.Solid(Box(64, 64, 6), Ice("#7cbce4"), 3, 4).Solid(Oval(22, 30) + Route((0, -20), (-10, -36), (0, -50)).Stroke(8) + Leaf(10, 4).At(4, -52, -20), Ice("#e0f4ff"), 6, 14)
        .Solid(Leaf(30, 14).At(-10, 4, 110) + Leaf(30, 14).At(10, 4, 70), Ice("#c4e4f6"), 4, 16);
}
