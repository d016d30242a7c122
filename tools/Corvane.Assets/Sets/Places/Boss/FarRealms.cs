/*
 * Draws six top-down boss grounds and offers them as places, each pairing a name with the method
 * that paints it. A painter takes an Easel, lays down mood and floor, then sets props down both
 * sides of the central table area, and throws one wide light at Room.MidX, 420. At hands back a
 * moved easel and leaves the one it was called on alone, so each new statement on p starts again
 * from room coordinates, while a chain of At calls adds up. Small helpers draw one prop around
 * their own origin, and the caller chooses its position, heading in degrees and scale. Paint goes
 * down in call order, so grounds come before the things that stand on them.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>The later bosses' ground: a dune camp, an oasis, a vizier's court, a snake pit, a jungle shrine and an oracle's sanctum.</summary>
sealed class FarRealms() : PlaceFamily("Boss/FarRealms.cs")
{
    static readonly Colour Flame = "#ffb050", Jungle = "#2c6c34", Venom = "#b4ff2e", Lilac = "#c48cff";

    /// <summary>
    /// The painters are passed as methods, not called here, so reading the list paints nothing in
    /// this class. The property has no backing field: each read builds a fresh list of new Place
    /// objects.
    /// </summary>
    public override IEnumerable<Place> Places =>
    [
        new("camp_sandstorm", "desert", "wind", DuneCamp),
        new("camp_mirage", "desert", "stream", Oasis),
        new("camp_vizier", "desert", "hearth", VizierCourt),
        new("camp_viper", "jungle", "jungle", SnakePit),
        new("camp_jaguar", "jungle", "jungle", JaguarShrine),
        new("camp_oracle", "zen", "night", Sanctum),
    ];

    /// <summary>
    /// Things the camp's helpers draw face a fixed way at heading 0, so the headings below decide
    /// what looks at the table. Wherever p.Dice is used, arguments are evaluated left to right, and
    /// that is the order in which the rolls are taken.
    /// </summary>
    static void DuneCamp(Easel p)
    {
        var (sand, madder, linen) = (Sand("#c9a066"), Cloth("#8c2c20"), Cloth("#f0d8a4"));
        p.Mood("#c0a080", "#fff4dc").Haze("#e6c48a", 0.14).Dunes(Room.Everywhere, sand, 40)
            .Fill(Many(16, i => Line(-20, 60 * i + 20, 1560, 60 * i + 140, 1.2)), "#fff0c830");
        p.At(Room.MidX, Room.MidY).Rug(960, 600, "#8c2c20", "#f0d8a4", "#3c2014", Bands.Steps, Motifs.Sun);
        // The four pegs are symmetric about (768, 512): 330 and 1206 average 768, and 262 and 762
        // average 512. Move them together with the rug, which is laid first so that they stand on
        // top of it.
        p.Each([(330, 262), (1206, 262), (330, 762), (1206, 762)], peg => peg.Solid(Disc(7), Wood("#5c3c24"), 3, 6));

        // BigTent puts its doorway at local (0, 84), towards greater y. The two tents at the top
        // are barely turned, so they open down the page. The lower one below is turned 176
        // degrees, which carries the doorway to about (-6, -84), so it opens upwards to the table
        // as well.
        BigTent(p.At(190, 150, -8), madder, "#f0d8a4");
        BigTent(p.At(1350, 140, 6), linen, "#8c2c20");
        BigTent(p.At(1380, 880, 176), Cloth("#c06830"), "#3c2014");
        p.At(Room.MidX, 110).Row(2, 420, awning => awning.Awning(220, 90, "#8c2c20", "#f0d8a4"));
        p.At(Room.MidX, 95).Campfire(34);
        // Camel draws its head towards +x, so the base heading of 180 points these four to the
        // left, with a small random offset and turn to break up the line.
        p.At(Room.MidX, 950).Row(4, 150, camel => Camel(camel.At(0, p.Dice.Spread(20), 180 + p.Dice.Spread(10), 1.6), p.Dice.Pick<Colour>("#8c2c20", "#3c6c8c")));
        Camel(p.At(140, 520, 90, 1.6), "#3c6c8c");
        Camel(p.At(190, 760, 60, 1.6), "#8c2c20");
        p.Each([(120, 920), (460, 980), (1440, 560), (60, 320), (1500, 360)], spot => spot.Rock(p.Dice.Range(26, 40), Stone("#b08858")).At(30, 20).Cactus(20));

        p.At(306, 262, 0, 1.4).Solid(Box(6, 40, 2).At(0, 14), Wood("#5c3c24"), 2, 20).Lantern(Copper, "#ffc04a");
        Hookah(p.At(316, 400, 0, 1.8));
        p.At(306, 550).Campfire(36).At(34, 46).Solid(Box(46, 8, 3).At(0, 0, 20), Ebony, 2, 2);
        p.At(316, 690, 0, 1.4).Tabletop(Disc(34), Copper, Brass).Around(4, 18, cup => cup.Solid(Disc(5), Brass, 2, 2).Fill(Disc(3), "#6c3414"))
            .Solid(Disc(10), Brass, 4, 8).Solid(Leaf(14, 4).At(10, -4, -30), Brass, 2, 3);
        p.At(306, 780, 0, 1.3).Cushion("#3c6c8c", "#ffc04a");
        p.At(1226, 270, 0, 1.4).Sack(26, "#c8a060").At(30, 20).Solid(Box(80, 22, 10).At(0, 0, 70), madder, 4, 6).At(24, 0)
            .Solid(Box(80, 22, 10).At(0, 0, 70), Cloth("#3c6c8c"), 4, 6);
        p.At(1240, 380).Solid(Disc(6), Wood("#5c3c24"), 2, 40)
            .Prop("pennant", 40, Motion.Rock, 14, flag => flag.Solid(Poly((0, -6), (60, 0), (0, 8)), madder, 1, 2).Fill(Poly((0, -2), (40, 1), (0, 3)), "#ffc04a"), 2.6);
        Well(p.At(1222, 560, 0, 1.3), Stone("#b08858"));
        Camel(p.At(1230, 420, -90, 1.3), "#8c2c20");
        p.At(1230, 680, 0, 1.3).Urn(24, Stone("#b87848"), Copper).At(34, 26).Urn(18, Stone("#a86838"), Copper).At(-70, 10).Urn(20, Stone("#c88c58"), Copper);
        p.At(1214, 780, 0, 1.3).Solid(Box(70, 40, 6), Wood("#6c4a2c"), 4, 10).Fill(Box(66, 2).Grid(1, 4, 0, 9), Shade(0.3));
        p.At(Room.MidX, 242).Row(5, 190, lantern => lantern.Lantern(Copper, "#ffc04a"));
        p.At(Room.MidX, 786).Row(6, 160, rug => rug.At(0, 0, p.Dice.Spread(8)).Cushion(p.Dice.Pick<Colour>("#8c2c20", "#ffc04a", "#3c6c8c"), "#f0d8a4"));
        // The second dust cloud is reached from the first: 1400 - 1264 = 136, which is as far from
        // the left edge of a 1536-wide room as 1400 is from the right. Change one x and the offset
        // must change too.
        p.At(1400, 500).Emit("dust", 200, 700, 6, "#f0d8a4", 1.6).At(-1264, 0).Emit("dust", 200, 700, 6, "#f0d8a4", 1.6);
        p.EmitBeside("smoke", 1.5, "#e6c48a").At(Room.MidX, 420).Light(520, "#fff4dc40", Waver.Steady);
    }

    static void Oasis(Easel p)
    {
        var (marble, shore) = (Marble("#eedfc0", "#c09858"), Sand("#d8bc84"));
        p.Mood("#a0b8a8", "#fff8e0").Haze("#7cf6ff", 0.06).Dunes(Room.Everywhere, Sand("#e0c890"), 50);
        // One outline serves the shore, the water and the rim, so reshaping the pool here keeps
        // all three in step. Props that float or stand in the water have their own coordinates and
        // do not follow it.
        Form pool = Smooth((190, 260), (300, 130), (760, 150), (1240, 120), (1360, 280), (1350, 700), (1260, 900), (760, 880), (260, 910),
            (170, 720), (210, 500));
        // The shore is the pool grown by 30 and has to go down before the water, which covers all
        // but that outer band. The stroked rim comes last and hides the join between the two.
        p.Fill(pool.Grow(30), shore.Tint.Faded(0.9), 20).Water(pool, "#0c5c6c", "#1a8c9c").Mark(pool, Room.Flow)
            .Solid(pool.Stroke(14), shore, 6, 2);
        p.Each([(230, 300), (1320, 320), (1300, 680), (240, 700), (500, 880), (1010, 880)], spot => spot.Rock(p.Dice.Range(22, 34), Stone("#c8a878")));
        Pavilion(p.At(Room.MidX, 70), marble);

        p.At(300, 262, 0, 1.6).Row(3, 16, reed => Reeds(reed.At(0, p.Dice.Spread(12))));
        p.At(316, 400, 0, 1.5).Prop("lotus", 30, Motion.Bob, 4, lotus => lotus.LilyPad(24, "#ff9cc0"), 5);
        p.At(304, 530).Pulse("lamps", 50, "candle", lamps => lamps.Around(3, 22, lamp => lamp.Solid(Disc(6), Ivory, 2, 2).Glow(14, "#ffd890")));
        p.At(306, 530).Light(120, "#ffd890", Waver.Candle);
        p.At(312, 660, 0, 1.5).LilyPad(22, "#ff9cc0").At(40, 34).LilyPad(16).At(-30, 40).LilyPad(18, "#fff0f4");
        p.At(260, 470).Emit("fish", 120, 300, 3, "#ffa040", 1, "koi");
        p.At(1230, 320, 10, 1.4).Prop("boat", 60, Motion.Float, 6, Felucca, 7);
        p.At(1216, 470, 0, 1.3).Each([(0, 0), (30, 40), (-10, 80), (24, 120)], stone => stone.Solid(p.Dice.Blob(16, 12), Stone("#b8a07c"), 4, 3));
        Heron(p.At(1236, 610, -30, 1.6));
        p.At(1220, 740, 0, 1.6).Row(2, 30, reed => Reeds(reed));
        p.At(1276, 560).Emit("fish", 120, 300, 3, "#ff7040", 1, "koi");
        p.Each([(1280, 760), (260, 330), (1180, 250)], jar => jar.At(0, 0).Urn(18, Lacquer("#c06838"), Brass));
        Camel(p.At(1420, 780, -30), "#147c94");
        p.Each([(120, 130), (90, 500), (130, 880), (1420, 140), (1460, 480), (560, 30), (960, 40), (560, 990), (960, 990)],
            spot => spot.Palm(p.Dice.Range(80, 110), "#3c8c40"));
        p.Each([(330, 230), (1210, 790), (1200, 232), (330, 800)], palm => palm.Palm(120, "#2c7c38", 12));
        p.At(Room.MidX, 512).Emit("ripple", 1100, 720, 3, "#b8f8ff").EmitBeside("glint", 1.5, "#e8ffff", 1, "flash");
        // The second light hangs 460 to the right of the first, because the second At is counted
        // from the first.
        p.At(Room.MidX, 420).Light(500, "#7cf6ff30", Waver.Shimmer).At(460, 0).Light(150, "#fff0c0", Waver.Shimmer);
        p.EmitBeside("flutter", 2, "#7cf6ff", 1, "butterfly");
    }

    static void VizierCourt(Easel p)
    {
        var (onyx, sandstone, emerald) = (Marble("#241826", "#6c4c64"), Marble("#e8d0a8", "#b08c60"), Lacquer("#0c6c54"));
        // Seventeen columns at a pitch of 96 span 16 × 96 = 1536, the room's full width, so the
        // outermost stars are centred on the side edges and half of each falls outside. The
        // smaller, darker star is shifted by 1.5 both ways over the larger one, which leaves a
        // thicker rim on the upper left and makes the tile look sunk.
        p.Mood("#7c5c84", "#fff0d8").Haze("#5cffb0", 0.05).Tiles(Room.Everywhere, 96, onyx).At(Room.MidX, Room.MidY)
            .Fill(Star(8, 26, 19).Grid(17, 11, 96, 96), "#0c6c54").Fill(Star(8, 22, 16).Grid(17, 11, 96, 96).At(1.5, 1.5), "#06382c")
            .Fill(Motifs.Girih.Scale(1.5).Grid(17, 11, 96, 96), "#e0b040")
            .Fill(Diamond(12, 12).Grid(18, 12, 96, 96).At(-48, -48), "#d8a040a0");
        // The runner from the door to the vizier's seat, under the rug that holds the table.
        p.Carpet(Area(628, 0, 908, 1024), "#8c1020", Patterns.Damask(Motifs.Lamp, 70), "#ffd07060")
            .Fill(Box(6, 1040).At(628, Room.MidY) + Box(6, 1040).At(908, Room.MidY), "#e0a93c");
        // The rug has to follow the runner, since it covers the runner's middle and leaves only
        // the ends showing above and below the table.
        p.At(Room.MidX, Room.MidY).Rug(1010, 640, "#8c1020", "#0c4c3c", "#ffd070", Bands.Scrolls, Motifs.Lamp);
        p.Walls(36, sandstone, Gold);

        // Up the steps: the vizier's divan beneath a keyhole arch, with his peacocks on guard.
        KeyholeArch(p.At(Room.MidX, 56, 0, 1.2), sandstone);
        // Four cushions at a spacing of 100 fall at -150, -50, 50 and 150, which leaves the centre
        // free for the throne. The throne is drawn last, 6 further back than the dais's own
        // centre.
        p.At(Room.MidX, 128).Dais(Box(440, 100, 8), 3, sandstone).Fill(Box(400, 70, 6), "#0c4c3c").Fill(Floors.Frame(Bands.Scrolls, 396, 66, 8), "#ffd070")
            .Row(4, 100, cushion => cushion.At(0, 10, 0, 0.9).Cushion(p.Dice.Pick<Colour>("#8c1020", "#ffb030"), "#ffd070"))
            .At(0, -6).Solid(Scallop(14, 64, 8), Velvet("#8c1020"), 3, 18).Throne(Velvet("#0c6c54"), Gold, Motifs.Lamp);
        // The code gives the left side only and BothSides supplies the mirrored right. The
        // censer's offset is taken in the peacock's scaled space: -60 and 40 at scale 1.5 become
        // -90 and 60, so it stands at (386, 200) with a scale of 1.5 × 0.7 = 1.05.
        p.BothSides(side => side.At(476, 140, 0, 1.5).Prop("peacock", 90, Motion.Breathe, 0.04, Peacock, 5)
            .At(-60, 40, 0, 0.7).Solid(Disc(18), Gold, 3, 30).Emit("smoke", 16, 16, 1, "#c8f0d8", 1.2).Glow(10, "#60ffa0"));
        // The pivot at (0, -24) lies on the chain, which HangingLantern draws from y = -34 to -18,
        // so the lantern swings from above and not about its middle. The light is chained outside
        // the prop and has its own swaying waver.
        p.Each([(Room.MidX, 242), (Room.MidX, 780)], row => row.Row(4, 250, lantern => lantern.At(0, 0, 0, 1.6)
            .Prop("lantern", 54, Motion.Rock, 6, HangingLantern, 4.6, pivot: (0, -24)).Light(110, "#ffb050", Waver.Swaying)));

        // The colonnades along the side walls, a lamp between each pair of columns.
        p.BothSides(side =>
        {
            side.Each([(110, 300), (110, 512), (110, 724)], spot => spot.Column(32, sandstone, Gold));
            // The lamps sit at the midpoints of the columns' y values: (300 + 512) / 2 = 406 and
            // (512 + 724) / 2 = 618. If a column moves, its neighbouring lamps need new numbers.
            side.Each([(110, 406), (110, 618)], spot => spot.Lantern(Gold, "#60ffa0", 8));
            side.At(110, 190).Banner("#0c4c3c", Gold, Motifs.Lamp).At(0, 644).Banner("#8c1020", Gold, Motifs.Lamp);
        });

        // Beside the table: the vizier's desk and hourglass on one side, his lamp and his scales on the other.
        p.At(306, 262).Brazier(36, Gold, "#60ffa0").Light(140, "#60ffa0", Waver.Fire);
        ScribeDesk(p.At(316, 400, 0, 1.3));
        p.At(314, 540, 0, 1.5).Prop("hourglass", 40, Motion.Rock, 3, Hourglass, 6)
            .Pulse("sand", 30, "shine", glow => glow.Glow(16, "#ffd070"));
        // Two legs 64 apart carry a bar 74 long, so the bar overhangs each leg's centre by 5. The
        // falcon's pivot at (0, 4) is close to the bar, which makes the bird tilt on its perch.
        p.At(314, 676, 0, 1.5).Solid(Disc(7).Row(2, 64), Wood("#3c2014"), 2, 16).Solid(Box(74, 6, 3), Wood("#5c2c14"), 2, 22)
            .Prop("falcon", 40, Motion.Rock, 6, Falcon, 3.4, pivot: (0, 4));
        p.At(304, 790, 0, 1.2).Cushion("#8c1020", "#ffd070").At(40, 16, 20, 0.9).Cushion("#0c6c54", "#ffd070");
        p.At(1230, 262).Brazier(36, Gold, "#60ffa0").Light(140, "#60ffa0", Waver.Fire);
        // The last number given to Solid is a height, and here it climbs from 18 for the pedestal
        // to 19 for the velvet and 24 for the lamp. The glow and the smoke both start at x = -22,
        // the lamp's spout, so they must move with the motif or its scale.
        p.At(1224, 410, 0, 1.3).Solid(Ngon(8, 34), Marble("#e8d0a8", "#b08c60"), 3, 18).Solid(Ngon(8, 26), Velvet("#8c1020"), 2, 19)
            .At(0, 0).Solid(Motifs.Lamp.Scale(2.6), Gold, 4, 24).Pulse("lamp", 50, "candle", glow => glow.At(-22, -6).Glow(14, "#c8a0ff"))
            .At(-22, -10).Emit("smoke", 12, 12, 1.6, "#c8a0ff", 1.3);
        p.At(1226, 560, 0, 1.4).Solid(Disc(20), Gold, 4, 10).Solid(Box(6, 54).At(0, -6), Gold, 2, 24)
            .Prop("scales", 46, Motion.Rock, 5, Scales, 4.2, pivot: (0, -26));
        // At a heading of 90, local +y points to the room's left. The coins, offset by 30 at scale
        // 1.3, therefore spill 39 towards the table. Offsets after a turned At have to be read in
        // the turned frame.
        p.At(1222, 690, 90, 1.3).Chest(Lacquer("#0c4c3c"), Gold).Coins(Oval(34, 12).At(0, 30), 14).Emit("glint", 60, 50, 2, "#fff0b0", 1, "flash");
        // Only what is drawn inside the Spinner's callback turns. The three-sided stand and the
        // brass plate are drawn before it, so they stay still.
        p.At(1232, 790, 0, 1.3).Solid(Ngon(3, 24), Wood("#3c2014"), 2, 8).Solid(Disc(24), Brass, 3, 14)
            .Spinner("astrolabe", 26, 14, disc => disc.Solid(Ring(22, 2.4) + Ring(14, 1.4), Gold, 1, 2)
                .Solid(Star(12, 20, 8).Stroke(1.2) + Line(-22, 0, 22, 0, 2), Gold, 1, 3).Solid(Disc(4), Brass, 2, 4));

        // The way in, watched by the vizier's guards, and his treasure stacked in the corners.
        p.At(Room.MidX, 980).Solid(Box(300, 60, 6), Wood("#4c2414"), 4, 10).Fill(Box(2, 56), "#1c0c08").Solid(Disc(5).Row(2, 30), Gold, 2, 12);
        p.At(Room.MidX, 930).Row(2, 400, guard => guard.At(0, 0, 0, 1.5).Solid(Line(-16, 0, 16, -30, 4), Steel, 2, 8).Spectator("#0c4c3c")
            .At(0, -2).Solid(Disc(10), Cloth("#f4ecdc"), 3, 14).Solid(Disc(3).At(0, -8), Lacquer("#c01830"), 1, 15));
        p.At(Room.MidX, 880).Row(5, 180, tray => tray.Dish(22, Gold, "#c01830", "#ffa040", "#5c2c14", "#e8d080"));
        p.FourCorners(corner => corner.At(216, 120).Pot(28, Lacquer("#0c6c54")).Palm(84, "#3c8c40")
            .At(-90, 760).Urn(24, Lacquer("#8c1020"), Gold).At(-10, 50).Urn(18, Lacquer("#0c6c54"), Gold));
        p.EmitBeside("embers", 1.2, "#80ffb0").EmitBeside("smoke", 0.5, "#c8a0ff", 1.4).At(Room.MidX, 420).Light(460, "#fff0d840", Waver.Candle);
    }

    /// <summary>The great arch behind the vizier's seat, the desert night showing through it.</summary>
    static void KeyholeArch(Easel p, Stuff stone)
    {
        // The disc of radius 70 is wider than the box, whose half-width is 48, and the box joins
        // it at y = -10, where the disc is still about 69 wide on each side. That step inwards is
        // what gives the keyhole its shoulders.
        Form opening = Disc(70).At(0, -20) + Box(96, 80).At(0, 30);
        // From Within onwards everything is clipped to the opening, so the sky and the dune may be
        // drawn larger than the hole. The crescent is one disc with a shifted, smaller disc cut
        // from it. The stars' heights come from i * 5 % 4, which runs 0, 1, 2, 3 and repeats,
        // giving y values of -60, -43, -26 and -9.
        p.Solid(Box(260, 120, 6).At(0, 10), stone, 4, 30).Fill(opening, "#101840")
            .Within(opening).Fade(Box(160, 160), (0, -90), (0, 70), "#1c2c6c", "#e08040")
            .Fill(Many(9, i => Disc(1.2 + i % 2).At(-50 + 13 * i, -60 + 17 * (i * 5 % 4))), "#fff8e0")
            .Fill(Disc(16).At(30, -50) - Disc(14).At(36, -54), "#fff0c0")
            .Fill(Smooth((-80, 70), (-30, 46), (20, 56), (80, 40), (80, 80), (-80, 80)), "#5c3020");
        // Starting again from p drops the clip. Chained to the sky above, the gold frame would
        // lose the half of its stroke that lies outside the opening.
        p.Solid(opening.Stroke(8), Gold, 2, 32).Solid(Diamond(12, 16).At(0, -94), Gold, 2, 32);
    }

    static void HangingLantern(Easel p) => p.Fill(Line(0, -34, 0, -18, 1.4), "#3c2014")
        .Solid(Ngon(8, 14), Gold, 2, 6).Bright.Radial(Ngon(8, 11), 12, "#fffbe0", "#ffc060", "#c05020")
        .Fill(Star(8, 11, 5).Stroke(1.2), "#8c5010").Glow(22, "#ffb05060");

    static void ScribeDesk(Easel p)
    {
        p.Tabletop(Box(70, 90, 6), Wood("#5c2c14"), Gold);
        // Twelve lines of writing at a pitch of 4.6 span 50.6, which fits on the 62-long sheet.
        // The rolled ends at y = -33 and 33 overlap its edges and hide them.
        p.Solid(Box(40, 62, 2).At(-6, 0), Cloth("#f0e0b8"), 1, 2).Fill(Box(30, 1.2).Grid(1, 12, 0, 4.6).At(-6, 0), "#5c3c2480")
            .Solid(Disc(6).At(-6, -33) + Disc(6).At(-6, 33), Cloth("#d8c090"), 2, 3);
        p.Solid(Disc(6).At(24, -28), Lacquer("#101018"), 2, 4).Fill(Leaf(30, 4).At(24, -16, 70), "#f4f0e8");
    }

    static void Hourglass(Easel p)
    {
        // The glass narrows from a half-width of 18 at the ends to 3 at the waist. The sand has to
        // stay inside those slopes: at y = -18 the glass is 12 wide on each side and the sand 10.
        // Glass, sand and outline are painted in that order, so the outline stays crisp over the
        // sand.
        Form glass = Poly((-18, -30), (18, -30), (3, 0), (18, 30), (-18, 30), (-3, 0));
        p.Solid(Box(50, 8, 3).At(0, -34) + Box(50, 8, 3).At(0, 34), Wood("#5c2c14"), 2, 6)
            .Solid(Box(5, 68).At(-22, 0) + Box(5, 68).At(22, 0), Gold, 1.5, 6)
            .Fill(glass, "#e0f0ff60").Fill(Poly((-10, -18), (10, -18), (2, -2), (-2, -2)) + Poly((0, 8), (14, 28), (-14, 28)), "#ffc050")
            .Fill(glass.Stroke(1.4), "#fff8e0c0");
    }

    /// <summary>
    /// The wings mirror each other: a heading of -20 reflected left to right is 180 + 20 = 200. To
    /// raise or lower both wings, change the two angles by opposite amounts.
    /// </summary>
    static void Falcon(Easel p) => p.Solid(Leaf(30, 10).At(-14, 2, 200) + Leaf(30, 10).At(14, 2, -20), Lacquer("#6c4c34"), 3, 4)
        .Solid(Oval(9, 16), Lacquer("#8c6c4c"), 4, 6).Fill(Oval(5, 9).At(0, 4), "#e8d8b8").Solid(Disc(6).At(0, -14), Lacquer("#4c3424"), 2, 7)
        .Fill(Leaf(6, 3).At(0, -20, -90), "#e8b030").Solid(Box(10, 6, 2).At(0, -12), Lacquer("#c01830"), 1, 8);

    static void Scales(Easel p) => p.Solid(Box(90, 4, 2), Gold, 1, 4).Solid(Disc(5), Gold, 2, 5)
        .Fill(Line(-42, 0, -52, 20, 1) + Line(-42, 0, -32, 20, 1) + Line(42, 0, 52, 20, 1) + Line(42, 0, 32, 20, 1), "#c09030")
        .Solid(Oval(14, 4).At(-42, 22) + Oval(14, 4).At(42, 22), Gold, 1.5, 6).Fill(Disc(3).At(-46, 18) + Disc(3).At(-40, 17), "#fff0b0")
        .Fill(Ngon(6, 5).At(42, 17), "#40e0a0");

    /// <summary>A peacock seen from above, its tail spread in a fan of eyes behind it.</summary>
    static void Peacock(Easel p)
    {
        // Fifteen feathers at 12 degrees apart run from -84 to 84 about the middle one, i = 7. A
        // petal lies along +x, so it needs the extra -90 to point up the page. The eyes begin at
        // (0, -50), already pointing up, and turn by (i - 7) * 12 alone. Count, step and the shift
        // of 10 must match in every layer, or the eyes slide off their feathers.
        var feathers = Many(15, i => Petal(56, 9).Turn(-90 + (i - 7) * 12));
        p.Solid(feathers.At(0, 10), Lacquer("#1c7c5c"), 2, 6).Fill(Many(15, i => Oval(4, 5).At(0, -50).Turn((i - 7) * 12)).At(0, 10), "#30c0c0")
            .Fill(Many(15, i => Disc(2.2).At(0, -50).Turn((i - 7) * 12)).At(0, 10), "#102060")
            .Fill(Many(15, i => Ring(6, 1.2).At(0, -50).Turn((i - 7) * 12)).At(0, 10), "#e0c040")
            .Solid(Oval(11, 18).At(0, 16), Lacquer("#1c48c0"), 4, 10).Solid(Disc(6).At(0, 34), Lacquer("#2060e0"), 2, 11)
            .Fill(Leaf(6, 2).At(0, 42, 90), "#404040").Fill(Many(3, i => Line(0, 30, -4 + 4 * i, 22, 0.8)), "#1c48c0");
    }

    static void SnakePit(Easel p)
    {
        // A den in the swamp: black water all round, and a deck of rotting boards on stilts where the table stands.
        var (moss, rim, boards) = (Stone("#4c5434"), Metal("#a89a4c"), Wood("#5a4630"));
        p.Mood("#4c5c44", "#e8ffd0").Haze("#8cd84e", 0.18).Water(Room.Everywhere, "#0a140c", "#2c4a1c");
        // A roll below 0.2 gives about one pad in five the pale colour, and the others pass null.
        // The casts give the conditional a common type, Colour?, which a bare string and null
        // would not.
        p.Scatter(Area(0, 0, 1536, 1024), 40, pad => pad.LilyPad(pad.Dice.Range(14, 26), pad.Dice.Range(0, 1) < 0.2 ? (Colour)"#f0e8c8" : (Colour?)null));
        var pit = Area(236, 196, 1300, 828, 30);
        // The shadow and planks go down first, then the stain, edge and posts over them. The six
        // posts stand on the deck's corners and at the middle of its long sides, since (236 +
        // 1300) / 2 = 768. They repeat the numbers of pit by hand, so a resized deck needs new
        // posts, and the creeper's path below needs new points.
        p.Shadow(pit, 18).Planks(pit, boards, 46, 300, 90).Wash(pit, Grain.Clouds, "#1c2c1070", 0.6)
            .Solid(pit.Stroke(14), boards.Times(0.7), 3, 3).Each([(236, 196), (1300, 196), (236, 828), (1300, 828), (768, 196), (768, 828)],
                stilt => stilt.Solid(Disc(16), Wood("#3c2c1c"), 4, 8).Rope(Ring(17, 1)))
            .Fill(Bands.Scales(30, 16).Along(pit.Grow(-8), 30), "#1c2410a0");
        SerpentIdol(p.At(Room.MidX, 70), moss);
        p.Creeper("M236 220Q300 500 240 800M1300 230Q1240 520 1296 810M300 196Q600 240 900 200", Jungle);

        p.At(310, 262).Brazier(36, Iron, Venom);
        // The pivot at (0, 14) lies low in the coil while Cobra draws its hood up at y = -10, so
        // the head sways more widely than the coils in the basket.
        p.At(316, 400, 0, 1.5).Solid(Disc(30), Hemp, 8, 10).Hollow(Disc(22), "#141a0c", 4)
            .Prop("cobra", 40, Motion.Rock, 12, cobra => Cobra(cobra, "#8cb43c"), 2.6, pivot: (0, 14));
        Nest(p.At(312, 540, 0, 1.5));
        p.At(306, 660, 0, 1.5).Skull().At(26, 18).Skull().At(-12, 30).Solid(Box(50, 7, 3).At(0, 0, 30), Ivory, 2, 2);
        p.At(310, 770).Brazier(32, Iron, Venom);
        p.At(1228, 274).Monument(52, moss, rim, Motifs.Serpent).Light(120, Venom, Waver.Pulse);
        p.At(1222, 430, 0, 1.3).Prop("python", 56, Motion.Breathe, 0.04, python => Coiled(python, "#c8a040", 44));
        p.At(1226, 580, 0, 1.4).Urn(28, Stone("#6c6040"), rim).Prop("basket", 30, Motion.Breathe, 0.08, head => Cobra(head.At(0, 0, 0, 0.6), "#8cb43c"), 3);
        p.At(1220, 690, 90, 1.4).Chest(Leather("#1e2c1c"), rim).Coins(Oval(30, 10).At(0, 28), 10).At(40, -30).Skull();
        p.At(1226, 780).Brazier(30, Iron, Venom);
        p.Each([(100, 300), (120, 700), (1430, 280), (1440, 720), (600, 990), (1000, 980), (200, 60), (1340, 60)],
            spot => spot.Broadleaf(p.Dice.Range(60, 90), p.Dice.Pick<Colour>(Jungle, "#3c6a2c", "#1c4c2c")));
        p.Each([(160, 500), (1380, 500), (420, 900), (1120, 900)], spot => Coiled(spot.At(0, 0, p.Dice.Angle), p.Dice.Pick<Colour>("#8cb43c", "#5c7c2c"), 26));
        // The second band lies at 70 + 880 = 950. With a height of 80, the two cover y from 30 to
        // 110 and from 910 to 990, which keeps the ripples in open water, clear of the deck
        // between 196 and 828.
        p.At(Room.MidX, 70).Emit("ripple", 1400, 80, 2, Venom).At(0, 880).Emit("ripple", 1400, 80, 2, Venom);
        p.EmitBeside("fireflies", 2, Venom).EmitBeside("smoke", 0.8, "#a0e850", 1.4).At(Room.MidX, 420).Light(460, "#f0ffd840", Waver.Drifting);
    }

    static void JaguarShrine(Easel p)
    {
        // A sunlit temple court of gold sandstone blocks, its border painted in red ochre with the jaguar's rosettes.
        var (stone, ochre, gold) = (Stone("#c09a5c"), Velvet("#d6952e"), Gold);
        var court = Area(210, 170, 1326, 854, 16);
        p.Mood("#a08658", "#fff0c4").Haze("#ffd860", 0.08).Clouds(0.2).Grass(Room.Everywhere, "#2c5c28");
        p.Dais(court, 3, stone.Times(0.78)).Bricks(court, stone, 132, 66).Wash(court, Grain.Clouds, "#a0602038", 0.6)
            .Solid(court.Grow(-14).Stroke(24), Stone("#9c3c1c"), 2, 1).Fill(Bands.Spots(40, 20).Along(court.Grow(-14), 40), "#2c140ca0");
        p.Each([(420, 120), (1116, 120), (420, 904), (1116, 904)], shaft => shaft.Light(260, "#ffe090", Waver.Shimmer));
        JaguarGate(p.At(Room.MidX, 60), stone, gold);
        p.Each([(210, 170), (1326, 170), (210, 854), (1326, 854)], corner => corner.Column(30, stone, stone.Times(0.8))
            .Creeper("M-40 30Q0 -20 40 -30", "#4c9c34"));

        Statue(p.At(312, 270, 0, 1.4), stone);
        p.At(314, 410).Brazier(34, stone);
        p.At(312, 550, 0, 1.4).Dish(30, gold, "#ffd040", "#c84030").Emit("smoke", 20, 20, 0.8, "#e8e0c0").At(30, 40).Toadstool(12, "#c84030");
        p.At(314, 670, 90, 1.5).Row(2, 40, drum => drum.Solid(Disc(18), ochre, 3, 10).Fill(Ring(12, 1.4), Shade(0.3)).Solid(Ring(18, 2), Leather("#3c2014"), 1));
        p.At(312, 780).Brazier(32, stone);
        p.At(1236, 300, 80, 1.3).Prop("jaguar", 70, Motion.Breathe, 0.03, Jaguar, 3.4);
        // Spots are placed within an oval 4 smaller than the pelt each way, enough room for rings
        // of radius 2.4, and the clip guards the edge.
        p.At(1226, 450, 90, 1.4).Fur(40, 26, "#d6952e").Within(Oval(40, 26)).Scatter(Oval(36, 22), 24, spot => spot.Fill(Ring(2.4, 1), "#2c1c10"));
        p.At(1222, 570, 0, 1.4).Solid(Box(70, 70, 6), stone.Times(0.7), 4, 10).Solid(Motifs.Sun.Scale(3.4), gold, 2, 3)
            .Light(120, "#ffd860", Waver.Shimmer).Emit("glint", 60, 60, 2, "#fff0b0", 1, "flash");
        p.At(1226, 680, 90, 1.4).Chest(Stone("#5c6048"), gold).Coins(Oval(30, 10).At(0, 28), 10);
        p.At(1226, 780).Brazier(32, stone);
        p.At(1218, 380, 30).Prop("parrot", 30, Motion.Rock, 8, bird => bird.Solid(Oval(10, 20), Lacquer("#e03c28"), 4, 3)
            .Fill(Leaf(16, 6).At(0, 20, 90), "#2c8ce0"), 2);
        // The second, much smaller Broadleaf is drawn at the same spot in red or orange, so each
        // jungle plant carries a bloom at its heart.
        p.Each([(90, 160), (110, 500), (90, 860), (1440, 160), (1430, 520), (1450, 860), (420, 980), (1100, 990), (30, 960), (1510, 40)],
            spot => spot.Broadleaf(p.Dice.Range(80, 120), p.Dice.Pick<Colour>("#2c6c34", "#1c7868", "#58982c"))
                .Broadleaf(30, p.Dice.Pick<Colour>("#e83860", "#f08820"), 0.3, 9));
        p.Each([(130, 330), (1400, 360), (160, 700), (1380, 680)], spot => spot.Palm(110, "#308c38", 12));
        p.EmitBeside("leaves", 1.5, "#58b848").EmitBeside("fireflies", 2, "#ffd860").At(Room.MidX, 420).Light(460, "#fff4d040", Waver.Swaying);
    }

    static void Sanctum(Easel p)
    {
        var (slate, gold) = (Stone("#4c4868"), Gold);
        p.Mood("#5c5890", "#f0e8ff").Haze(Lilac, 0.12).Coat(Room.Everywhere, Stone("#1c1830")).Weathered(Room.Everywhere, 0.5);
        // The sky is worked out from i and uses no dice, so it is the same each time. For i = 6, x
        // is 222 and y is 40 + 1038 % 940 = 138, with a size of 3. The wrap at 1536 first matters
        // at i = 42, beyond the 40 stars drawn here.
        p.Fill(Many(40, i => Star(4, 3 + i % 3, 1).At(37 * i % 1536, 40 + (i * 173 % 940))), "#e0c8ff");
        p.Fill(Route((120, 200), (180, 260), (150, 340), (220, 380)).Stroke(1) + Route((1400, 180), (1340, 250), (1420, 300)).Stroke(1)
            + Route((1380, 820), (1300, 870), (1360, 940), (1440, 900)).Stroke(1), "#c48cff80");
        // The floor is a dial: 72 ticks of 5 degrees make the full circle, and each sixth tick,
        // every 30 degrees, reaches 505 instead of 494. The 12 sparkles sit at radius 520, midway
        // between the rings at 500 and 540, and the extra 15 degrees puts them halfway between the
        // long ticks.
        p.At(Room.MidX, Room.MidY).Solid(Disc(560), slate, 6, 4).Fill(Ring(540, 6), "#c48cff60").Fill(Ring(500, 2), "#c48cff40")
            .Fill(Many(12, i => Motifs.Sparkle.At(0, 0, 0, 1.2).At(520, 0).Turn(i * 30 + 15)), "#e0c8ff90")
            .Fill(Many(72, i => Line(480, 0, i % 6 == 0 ? 505 : 494, 0, 1.6).Turn(i * 5)), "#e0c8ff70")
            .Solid(Box(814, 466, 12), Marble("#1c1440", "#8c6cdc"), 3, 3).Medallion(150, slate, gold, Motifs.Eye);
        p.At(Room.MidX, 70).Row(5, 240, book => book.Bookcase(180, Wood("#2c1c3c")));
        p.At(100, 512, 90).Curtain(700, "#28184c");
        p.At(1436, 512, -90).Curtain(700, "#28184c");
        p.Each([(180, 150), (1356, 150), (180, 874), (1356, 874)], corner => corner.Column(34, slate, gold).At(0, 0).Crystals(30, Lilac));
        p.At(1380, 330, -30).Telescope(Wood("#2c1c3c"));

        p.At(310, 262).Candelabra(5, 32, gold).Halo(60, "#ffd070", "candle").Light(110, "#ffd070", Waver.Candle);
        // The orb floats inside the Prop callback. The light and halo are chained after it, so
        // they belong to the stand's position and not to the moving drawing.
        p.At(316, 400, 0, 1.4).Solid(Ngon(3, 30), gold, 3, 8).Prop("orb", 34, Motion.Float, 5,
            orb => orb.Bright.Radial(Disc(26), 26, "#f0e0ff", "#8c6cdc", "#2c1c5c").Fill(Oval(10, 6).At(-8, -10), White(0.6), 2), 5)
            .Light(150, Lilac, Waver.Pulse).Halo(70, Lilac, "");
        // The clip leaves a margin of 3 inside the cloth on each side. It is needed because the
        // cards are turned at random: one turned 30 degrees reaches 18 from its centre, so at y =
        // 26 it would extend to 44, past the clip's edge at 42.
        p.At(314, 550, 0, 1.35).Tabletop(Box(70, 90, 8), Velvet("#28184c"), gold).Within(Box(64, 84)).Each([(-16, -20), (14, -24), (-2, 6), (18, 22), (-18, 26)],
            card => card.At(0, 0, p.Dice.Spread(30)).Solid(Box(20, 30, 3), Ivory, 1, 2).Fill(Motifs.Eye.At(0, 0, 0, 0.5), "#5c2c9c"));
        p.At(316, 680, 0, 1.6).Solid(Disc(16), gold, 4, 8).Emit("smoke", 20, 20, 1.2, "#8c70d8", 1.2).At(0, 0).Glow(10, "#ff9060");
        p.At(310, 770, 0, 1.4).Candle().At(20, 10).Candle().At(-8, 18).Candle();
        // The hoops are one ring squashed to 0.4 along y and then along x, which reads as circles
        // tilted away from the viewer. They share a Spinner and so turn as one piece.
        p.At(1226, 280, 0, 1.4).Solid(Disc(34), slate, 4, 8).Spinner("armillary", 40, 18, rings => rings.Solid(Ring(34, 3), gold, 1, 2)
            .Solid(Ring(34, 3).Scale(1, 0.4), gold, 1, 2).Solid(Ring(34, 3).Scale(0.4, 1), Brass, 1, 2).Solid(Disc(8), "#8c6cdc", 3, 4));
        p.At(1222, 440).Crystals(50, Lilac).Pulse("crystal", 40, "shine", glow => glow.Glow(30, "#e0c8ff"))
            .Light(130, Lilac, Waver.Shimmer);
        p.At(1226, 590, 0, 1.4).Solid(Box(60, 70, 6), Wood("#2c1c3c"), 3, 14).At(0, -4).OpenBook("#28184c").At(30, 40).Candle();
        p.At(1222, 710, 0, 1.4).Solid(Disc(34), slate, 4, 8).Pulse("eye", 40, "shine", eye => eye.Neon(Motifs.Eye.At(0, 0, 0, 1.4), "#e0c8ff", 3));
        p.At(1236, 780, 0, 1.4).Candle().At(-20, 6).Candle();
        p.EmitBeside("wisps", 2, "#d8b0ff").EmitBeside("glint", 1, "#e0c8ff", 1, "flash").At(Room.MidX, 420).Light(460, "#f0e8ff40", Waver.Drifting);
    }

    /// <summary>A striped tent from above: two slopes off a ridge pole, its guy ropes pegged out.</summary>
    static void BigTent(Easel p, Stuff canvas, Colour stripe)
    {
        // Ropes come before the canvas, which covers their middles. The canvas reaches 130 by 85
        // from the centre, so only the ends beyond that show, at (150, 100) and its mirror images,
        // and at 170 along the ridge where the pegs are.
        p.Fill(Line(-150, -100, 150, 100, 1.4).Mirrored() + Line(-170, 0, 170, 0, 1.4), "#5c3c2480")
            .Solid(Box(8, 8).At(170, 0) + Box(8, 8).At(-170, 0), Wood("#5c3c24"), 2, 2);
        // The two slopes are shaded from the ridge at y = 0 outwards: the +y side darkens from
        // 0.15 to 0.45, and the -y side fades from a white highlight to nothing, so light seems to
        // come from -y. Both fades lie over the stripes, and the clip keeps them on the canvas.
        p.Solid(Box(260, 170, 6), canvas, 4, 24).Within(Box(260, 170)).Fill(Box(18, 170).Row(6, 44), stripe.Faded(0.6))
            .Fade(Area(-130, 0, 130, 85), (0, 0), (0, 85), Shade(0.15), Shade(0.45)).Fade(Area(-130, -85, 130, 0), (0, 0), (0, -85), White(0.2), White(0));
        p.Solid(Box(264, 6, 3), Wood("#5c3c24"), 2, 2).Hollow(Box(60, 30, 4).At(0, 84), "#1c1008", 4);
    }

    /// <summary>
    /// The animal faces +x: neck and head reach x = 64 and beyond, and the tail ends at -52. A
    /// heading of 90 makes it look down the page and -90 up it. The blanket goes on before the
    /// humps, which push through it.
    /// </summary>
    static void Camel(Easel p, Colour blanket) =>
        p.Solid(Oval(40, 18) + Line(34, 0, 58, -8, 10) + Oval(12, 7).At(64, -10), Cloth("#c8965c"), 6, 10)
        .Solid(Box(34, 30, 6), Cloth(blanket), 3, 4).Fill(Box(34, 3).Grid(1, 2, 0, 20), "#ffc04a")
        .Solid(Disc(10).At(-18, 0) + Disc(10).At(16, 0), Cloth("#d8a86c"), 5, 6).Fill(Line(-40, 0, -52, 6, 3), "#8c6034");

    static Easel Hookah(Easel p) => p.Solid(Disc(20), Metal("#4c9ca0"), 5, 8).Solid(Disc(8), Brass, 3, 20)
        .Fill(Route((0, 0), (30, 10), (44, 36)).Stroke(2.4) + Route((0, 0), (-34, 6), (-40, 30)).Stroke(2.4), "#3c2014")
        .Glow(6, "#ff7040").Emit("smoke", 16, 16, 1.2, "#e8d8c0", 1.2);

    static void Well(Easel p, Stuff stone)
    {
        p.Solid(Disc(38), stone, 6, 14).Water(Disc(26), "#0c3040", "#2a7c8c").Solid(Box(92, 7, 3), Wood("#5c3c24"), 2, 20)
            .Solid(Disc(6).Row(2, 86), Wood("#5c3c24"), 3, 22).Fill(Line(0, 0, 0, -14, 1.6), "#cbab72")
            .At(50, 40).Solid(Disc(12), Wood("#6c4a2c"), 3, 6).Water(Disc(8), "#0c3040", "#2a7c8c");
    }

    static void Pavilion(Easel p, Stuff marble)
    {
        // Twelve ribs, 15 degrees apart, fan from 0 to 165 degrees over the +y half of the roof.
        // Squashing them by 0.33 matches the roof's own ratio of 50 to 150, so their tips end on
        // its edge. The squash must come after the turn, or every rib would keep its full length.
        p.Dais(Box(400, 120, 8), 3, marble).Solid(Disc(14).Grid(4, 2, 110, 80).At(0, 0), marble, 3, 20)
            .Solid(Oval(150, 50), Lacquer("#147c94"), 8, 30).Fill(Many(12, i => Line(0, 0, 150, 0, 2).Turn(i * 15).Scale(1, 0.33)), "#0c5c6c80")
            .Solid(Disc(12), Gold, 4, 6);
    }

    static void Reeds(Easel p) => p.Fill(Many(7, i => Line(0, 0, 30, 0, 2).Turn(-120 + i * 30 + p.Dice.Spread(8))), "#4c7c2c")
        .Fill(Many(4, i => Oval(3, 7).At(26, 0).Turn(-100 + i * 50)), "#6c4020");

    static void Felucca(Easel p) => p.Solid(Leaf(110, 34).Turn(90), Wood("#a86c3c"), 5, 4).Fill(Leaf(96, 24).Turn(90), "#6c4020")
        .Solid(Box(4, 80).At(4, -6, 20), Wood("#4c3020"), 1, 10).Solid(Poly((0, -40), (40, 30), (2, 30)), Cloth("#f4ecdc"), 2, 16);

    static void Heron(Easel p) => p.Fill(Line(-4, 20, -10, 40, 2) + Line(4, 20, 10, 40, 2), "#404040")
        .Solid(Oval(14, 22), Lacquer("#e8ecf0"), 4, 14).Solid(Route((0, -18), (-6, -30), (0, -40)).Stroke(4), Lacquer("#e8ecf0"), 2, 16)
        .Solid(Leaf(16, 3).At(6, -42, -20), Lacquer("#e8a020"), 1, 16).Fill(Oval(10, 16).At(0, 8), "#9ca4ac80");

    static void SerpentIdol(Easel p, Stuff stone)
    {
        p.Dais(Box(460, 120, 10), 3, stone);
        // As t goes from 0 to 1 the radius grows from 20 to 130 and the angle runs to 900 degrees,
        // two and a half turns. The scaling then makes the coil wide and flat, reaching 208 to the
        // left, which stays on the 460-wide dais.
        var coil = Curve(80, t => Polar(20 + 110 * t, 900 * t)).Scale(1.6, 0.5);
        // The neon eyes and the pulsing glow use the same offset and spacing, (30, -8) and 16,
        // counted from the head at (180, -20). Change both together, or the glow leaves the eyes.
        p.Solid(coil.Stroke(22), stone.Times(1.2), 8, 18).Fill(Diamond(10, 8).Along(coil, 16), "#1c2410a0")
            .At(180, -20).Solid(Petal(50, 34).At(0, 0, 0), stone.Times(1.2), 8, 24).Neon(Disc(3).Row(2, 16).At(30, -8), Venom, 3)
            .Pulse("eyes", 40, "fire", eyes => eyes.At(30, -8).Row(2, 16, eye => eye.Glow(10, Venom)));
    }

    static Easel Coiled(Easel p, Colour scales, double size)
    {
        // Every measure is a share of size, so the snake keeps its proportions. At size 44 the
        // coil winds from a radius of 11 out to 39.6, through 760 degrees, or two turns and 40
        // degrees more.
        var body = Curve(60, t => Polar(size * 0.25 + size * 0.65 * t, 760 * t));
        // The head is placed at (size * 0.25, 0), exactly where the coil's inner end begins. The
        // returned easel is still at the head and turned by 90, so anything a caller chains on is
        // drawn from there and not from the snake's centre.
        return p.Solid(body.Stroke(size * 0.28), Leather(scales), 5, 4).Fill(Diamond(size * 0.2, size * 0.16).Along(body, size * 0.3), "#2c3010a0")
            .At(size * 0.25, 0, 90).Solid(Petal(size * 0.5, size * 0.34).At(size * 0.2, 0, 180), Leather(scales), 4, 4)
            .Fill(Disc(1.8).Grid(1, 2, 0, size * 0.14).At(size * 0.08, 0), "#c8ff40");
    }

    static void Cobra(Easel p, Colour scales) => p.Solid(Spiral(18, 2).Stroke(7), Leather(scales), 3, 6)
        .Solid(Oval(16, 22).At(0, -10), Leather(scales), 4, 14).Fill(Oval(8, 14).At(0, -8), "#e8e0a0").Fill(Line(0, -32, 0, -40, 1.2), "#e02020")
        .Fill(Disc(1.8).At(-4, -24) + Disc(1.8).At(4, -24), "#101010");

    /// <summary>
    /// Eggs are centred within 14 of the middle and are at most 8 from centre to tip, so they reach
    /// 22 at the furthest, the radius of the hollow.
    /// </summary>
    static void Nest(Easel p) => p.Solid(Disc(30), Hemp.Times(0.7), 8, 6).Hollow(Disc(22), "#2c2410", 3)
        .Pulse("eggs", 30, "fire", eggs => eggs.Scatter(Disc(14), 5, egg => egg.Glow(8, "#d8ff80")))
        .Scatter(Disc(14), 5, egg => egg.Solid(Oval(6, 8).Turn(egg.Dice.Angle), Lacquer("#e8f0c8"), 3, 3));

    static void JaguarGate(Easel p, Stuff stone, Stuff gold)
    {
        p.Dais(Box(520, 140, 6), 3, stone.Times(0.9));
        p.Solid(Disc(70), stone.Times(1.1), 6, 30).Solid(Disc(20).At(-54, -52) + Disc(20).At(54, -52), stone.Times(1.1), 6, 30)
            .Fill(Disc(8).At(-54, -52) + Disc(8).At(54, -52), "#2c1c10").Solid(Disc(20).At(0, 32), stone.Times(1.3), 4, 4)
            .Solid(Motifs.Claws.At(-190, 0, 0, 2.4) + Motifs.Claws.At(190, 0, 0, 2.4), gold, 2, 3)
            .Pulse("eyes", 60, "fire", eyes => eyes.At(0, -10).Row(2, 50, eye => eye.Glow(18, "#ffd040").Fill(Leaf(14, 6), "#fff0a0")));
        // The gold eyes repeat the position, spacing and leaf shape of the pulsing ones above.
        // Keep the two in step when moving the face.
        p.At(0, -10).Row(2, 50, eye => eye.Solid(Leaf(14, 6), gold, 2, 2));
    }

    /// <summary>A stone jaguar crouched on its plinth, head up, with jade eyes.</summary>
    static void Statue(Easel p, Stuff stone)
    {
        p.Solid(Box(66, 136, 6), stone.Times(0.7), 3, 10).Fill(Box(56, 2).Grid(1, 2, 0, 120), Shade(0.3));
        // Jaguar faces +x, so -90 turns the statue's head up the page, along the plinth's long
        // side. It uses the same body as the living beast, with stone for fur, a different spot
        // tint and a height of 18 instead of 8.
        Jaguar(p.At(0, 6, -90, 0.95), stone.Times(1.25), "#2c2c1c70", 18);
        // The position, heading and scale repeat the line above, and the ovals match those Jaguar
        // uses for its dark eyes, so the jade covers them. It must therefore come after that call.
        p.At(0, 6, -90, 0.95).Bright.Fill(Oval(6, 3).At(56, -6) + Oval(6, 3).At(56, 4), "#60ff90").Glow(10, "#60ff9060");
    }

    /// <summary>
    /// Prop takes a drawing that needs only an easel, so this overload fixes the living animal's
    /// fur, spots and height.
    /// </summary>
    static void Jaguar(Easel p) => Jaguar(p, Velvet("#e0a83c"), "#2c1c10", 8);

    static void Jaguar(Easel p, Stuff fur, Colour spots, double height)
    {
        // The ears at y = -15 and 11 are both 13 from the head's centre line at y = -2. The tail
        // is kept apart from the body because it is a stroked route, but both are joined for the
        // fur and for the clip.
        Form body = Oval(40, 20) + Disc(16).At(44, -2) + Disc(6).At(52, -15) + Disc(6).At(52, 11);
        var tail = Route((-38, 4), (-54, 20), (-48, 40), (-28, 40)).Stroke(7);
        // Spots are scattered over an oval larger than the body so that they run right up to its
        // outline, and the clip cuts off what falls outside. The paws are part of the fur but not
        // of the clip, so where they stick out they stay plain.
        p.Solid(tail + body + Oval(8, 14).At(26, 20, 30) + Oval(8, 14).At(26, -20, -30), fur, 6, height)
            .Within(body + tail).Scatter(Oval(50, 26), 40, spot => spot.Fill(Ring(2.6, 1.1) + Disc(0.8), spots));
        // Eyes and nose start from p again, free of the clip, and are painted last so that no spot
        // can cover them.
        p.Fill(Oval(6, 3).At(56, -6) + Oval(6, 3).At(56, 4), "#1c1008").Fill(Disc(3).At(62, -1), spots);
    }
}
