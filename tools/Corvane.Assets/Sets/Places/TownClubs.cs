/*
 * Paints three club interiors: a bar with booths, a harbour deck and an ice lounge. Places ties
 * each name to the method that paints it on the Easel it is given. Each painter goes from the
 * ground up, with floor or water first and furniture, lights and emitters over it, so moving a
 * statement can hide or expose things. The jukebox, pinball table and sailboat are drawn by
 * helpers around their own origin, on an easel the caller has already placed.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>The first three venues.</summary>
sealed class TownClubs() : PlaceFamily("TownClubs.cs")
{
    public override IEnumerable<Place> Places =>
    [
        new("downtown_hall", "club", "club", DowntownHall),
        new("harbor_club", "bossa", "harbor", HarborClub),
        new("frost_lounge", "frost", "wind", FrostLounge),
    ];

    static void DowntownHall(Easel p)
    {
        // One leather serves the bar stools, café chairs and booth sofas, so they change colour
        // together.
        var vinyl = Leather("#c0262e");
        p.Mood("#6c6490", "#ffe4bc").Haze("#c8b8d8", 0.06);
        p.Planks(Room.Everywhere, Wood("#7c4c2c"), 30).Weathered(Room.Everywhere);
        var barFloor = Area(0, 150, 356, 880);
        p.Tiles(barFloor, 32, Marble("#ddd4c4", "#908478"), Marble("#26242c", "#585460"), 45).Solid(barFloor.Stroke(5), Brass, 1.5, 1);
        p.At(Room.MidX + 12, Room.MidY).Rug(830, 520, "#1c2c54", "#7c1c24", "#dcb46c", Bands.Lozenges, Motifs.Note);
        // The walls follow the floors because the boards and bar tiles run right to the room's
        // edge and the walls must lie over them.
        p.Walls(46, Stone("#8c4030"), Walnut);

        // After the quarter turn, local x runs down the room, so the strip from -270 to 270 covers
        // y = 242 to 782.
        p.At(84, 512, 90).BottleShelf(560, Walnut).LightStrip(Route((-270, -26), (270, -26)), "#ffa040");
        p.At(262, 512, -90).Counter(600, Mahogany, Chrome).At(0, -14).Row(2, 330, spot => spot.Dish(13, Ivory, "#c88c3c", "#e0b060"));
        // Seven stools 78 apart reach 234 either way from the middle, which keeps them within the
        // 600-long counter.
        p.At(333, 512, 90).Row(7, 78, spot => spot.Stool(vinyl, Chrome));
        p.Each([(256, 262), (256, 512), (256, 762)], spot => spot.Lamp(17, "#ff9a3c"));
        p.At(176, 420, -90, 1.25).Spectator("#e8e4dc");

        Jukebox(p.At(1222, 372, 90));
        p.At(1204, 470).Record(15, "#ff5a4e").At(18, 16).Record(15, "#48c0f0");
        p.At(1256, 590, 30).CafeTable(3, Walnut, Ebony, vinyl).At(2, 2, 0, 0.8).Cards();
        p.At(1248, 736).Spinner("fan", 78, 95, fan => fan.FanBlades(5, 66, Teak, Brass));
        p.At(1440, 512, 90).CueRack(Walnut);
        p.Each([(1400, 250), (1400, 780)], spot => Pinball(spot.At(0, 0, 90)));

        p.At(820, 128).Row(3, 290, booth =>
        {
            // Around with a radius of 0 only turns the easel. The step of 88 inside the callback
            // then puts one sofa on each side of the table.
            booth.Around(2, 0, side => side.At(-88, 0, -90).Sofa(2, vinyl, Chrome));
            booth.Tabletop(Box(84, 124, 8), Lacquer("#e8dcc0"), Chrome).At(0, -36).Lamp(15, "#ffb860");
            booth.At(-14, 10).Dish(14, Ivory, "#d89030", "#c03020").At(32, 28).Drink("#e8a020");
        });
        p.At(1222, 244).Solid(Disc(38), Lacquer("#15121c"), 3, 6).NeonSign(Disc(31), "#3cc8ff").NeonSign(Glyphs("8", 52), "#ff4878", "sign")
            .Halo(70, "#ff4878", "neon");
        // The sofa is turned by 180, so a step of +92 in its own frame goes up the room and puts
        // the table at y = 820.
        p.At(790, 912, 180).Sofa(4, Leather("#6c3c20")).At(0, 92).Tabletop(Box(150, 48, 8), Walnut, Brass).Chips(Oval(40, 12), 12);
        p.Each([(610, 916), (970, 916)], spot => spot.Lamp(26, "#f0a850"));
        p.At(1160, 920).Medallion(62, Cloth("#30283c"), Brass, Motifs.Note).Row(2, 190, spot => spot.Speaker(56, "#c0262e"));
        p.Each([(112, 104), (112, 930), (440, 920), (1432, 104), (1432, 930)], spot => spot.Pot(24, Copper).Palm(62, "#3c9448"));
        p.EmitBeside("dust", 3, "#ffe0b0");
    }

    static void Jukebox(Easel p)
    {
        Form arch = "M-52 34V-4C-52 -62 52 -62 52 -4V34Z";
        p.Solid(arch, Mahogany, 5, 14).Hollow(arch.Scale(0.62), Lacquer("#301828")).At(0, -8)
            .Spinner("record", 20, 200, disc => disc.Record(17, "#ffd040"));
        // This starts from p again, so the shift of -8 given to the record does not carry over to
        // the keys.
        p.Solid(Box(5, 9, 1.5).Row(8, 7).At(0, 16), Ivory, 1.2, 1).Solid(Bands.Fans(60, 11).At(0, 28), Chrome, 1);
        // Both strips repeat the arch's curve by hand, 6 and 14 units inside its sides at 52, so
        // reshaping the arch means editing them too.
        p.LightStrip("M-46 30V-4C-46 -54 46 -54 46 -4V30", "#ff5030", 4).LightStrip("M-38 30V-4C-38 -44 38 -44 38 -4V30", "#ffc030");
        p.Light(150, "#ff7850", Waver.Pulse);
    }

    static void Pinball(Easel p)
    {
        p.Solid(Box(80, 140, 5), Chrome, 3, 14).Bright.Fade(Box(68, 128, 3), (0, -60), (0, 60), "#58209c", "#14408c")
            .Fill(Route((-26, 34), (-8, 50)).Stroke(5).Mirrored(), "#fff0d0").Fill(Star(5, 13, 6).At(0, 18), "#ffd040");
        // Each hands back the table's easel and not a bumper's, so the screen is placed 62 above
        // the table's centre.
        p.Each([(-15, -26), (15, -26), (0, -4)], bumper => bumper.Neon(Ring(7, 3), "#ff58a0", 2)).At(0, -62)
            .Screen(76, 22, "#ffb030", Bands.Stars);
    }

    static void HarborClub(Easel p)
    {
        var boards = Wood("#84684c");
        p.Mood("#6888b8", "#ffe8c4").Clouds(0.18).Water(Room.Everywhere, "#083c58", "#1c94a4");
        // The pier and side landing overlap the main deck by 20 and 10 units, so the three join
        // into one shape and the border runs around the outside only.
        var deck = Area(338, 196, 1300, 800, 6) + Area(660, 780, 880, 1060) + Area(1290, 420, 1560, 560);
        p.Fill(deck.Stroke(20), White(0.3), 6).Shadow(deck, 20).Planks(deck, boards, 27, 220, 90).Weathered(deck, 0.4)
            .Solid(deck.Stroke(13, sharp: true), Wood("#5c4028"), 2.5, 3);
        (double, double)[] posts = [(338, 200), (338, 400), (338, 610), (338, 796), (560, 196), (976, 196), (1300, 200), (1300, 796),
            (660, 800), (880, 800)];
        // The rope's points repeat post positions, and two short lines lead off towards the
        // rowboat. It is drawn before the posts so that their tops cover its ends; move a post and
        // its rope point together.
        p.Rope("M338 200Q450 226 560 196Q768 232 976 196Q1140 226 1300 200M338 400Q320 420 296 428M338 610Q318 596 300 570", 4);
        p.Each(posts, post => post.Solid(Disc(15), Wood("#6c4c30"), 3, 10).Rope(Disc(15), 4).Fill(Spiral(10, 3).Stroke(0.7), Shade(0.4)));
        // The lanterns keep to the deck's foot and the pier, clear of the match's side columns, where they would pass for buttons.
        p.Each([(420, 772), (1218, 772), (682, 944), (858, 944)], spot => spot.Lantern(Brass, "#ffb850"));

        p.At(286, 504, 3).Prop("rowboat", 100, Motion.Bob, 3, boat => boat.Rowboat(Lacquer("#e8e4d8")));
        p.At(150, 250, 24).Prop("yacht", 190, Motion.Bob, 2.5, Sailboat, period: 6);
        p.At(1420, 690, 75).Prop("dinghy", 100, Motion.Bob, 3, boat => boat.Rowboat(Lacquer("#c83c2c")), period: 5);
        p.At(250, 700).Fill(Ring(28, 3), White(0.35), 2).Solid(Disc(22), Lacquer("#d83428"), 8, 5).Solid(Ring(14, 4), Ivory, 1.5)
            .Beacon("#ff5040");
        p.At(200, 540).Emit("ripple", 260, 560, 2, "#b8f0ff").Emit("fish", 220, 420, 4, "#0a3040", 0.6);

        p.At(1206, 340).Barrel(27, Oak).At(48, 26).Barrel(24, Teak);
        p.At(1200, 426).Lifebuoy();
        p.At(1222, 520, -20).Rope("M0 -34C40 -70 60 0 50 30", 4).Solid(Motifs.Anchor.Scale(4.2), Steel, 3, 5);
        p.At(1202, 602).RopeCoil(24);
        p.At(1246, 690).FishingNet(48, 42).At(-34, -14, 12).Crate(46, Oak);
        p.At(1400, 484, -8).Crate(54, Teak).At(62, 8, 20).Crate(44, Oak);
        // Row hands back the easel it was called on, so the wheel lands midway between the
        // benches, at (768, 250).
        p.At(768, 250).Row(2, 440, spot => spot.Bench(130, Wood("#e0dcd0"))).Solid(Motifs.Helm.Scale(3.4), Mahogany, 2, 4)
            .Solid(Disc(6), Brass, 3, 1);
        p.StringLights("M560 196Q768 150 976 196M338 796Q500 836 660 800M880 800Q1090 846 1300 796", "#ffd070", "#ff9060", "#90e8ff");
        p.At(770, 900).Medallion(70, Cloth("#1b3550"), Hemp, Motifs.Anchor);

        var reef = Stone("#68707c");
        // The lighthouse is seen from above as a stack of shrinking shapes, from foam at 150 to
        // the roof at 44. Each layer must stay smaller than the one below or it will hide it.
        p.At(1430, 110).Fill(Disc(150), White(0.3), 14).RockWall(Disc(112), reef, 40).Solid(Disc(92), Stone("#a8a498"), 4, 6)
            .Solid(Disc(70), Ivory, 12, 26).Railing(Disc(62), Iron, Iron, 30, 3).Solid(Ngon(10, 44), Lacquer("#c82c24"), 16, 8)
            .Beacon("#fff0b0");
        p.RockWall("M-10 860Q120 900 230 1030", reef, 50).Emit("birds", 1, 1, 0.25, Colour.White, 1, "20");
    }

    static void Sailboat(Easel p)
    {
        Form hull = "M0 -170C50 -100 62 20 40 150H-40C-62 20 -50 -100 0 -170Z";
        // The spar runs between (0, -50) and (34, 120), the same two corners the sail is drawn
        // from, so they have to move together.
        p.Solid(hull, Ivory, 5, 9).Planks(hull.Grow(-9), Teak, 8, 400, 90).Solid(Box(48, 96, 18).At(0, 10), Ivory, 7, 5)
            .Solid(Box(30, 20, 4).At(0, -12), Lacquer("#1c4868"), 3).Hollow(Box(48, 50, 8).At(0, 106), Lacquer("#1b3f73"), 4)
            .Solid("M0 -50C60 -10 70 60 34 120C26 60 14 0 0 -50Z", Cloth("#f8f2e0"), 9, 16)
            .Solid(Line(0, -50, 34, 120, 4) + Disc(6).At(0, -50), Oak, 2, 2);
    }

    static void FrostLounge(Easel p)
    {
        var (ice, fur) = (Ice("#7cb8e4"), Velvet("#eef2f8"));
        p.Mood("#7084bc", "#dce8ff").Haze("#d0e8ff", 0.08).Dunes(Room.Everywhere, Snow, 60);
        var floor = Area(150, 110, 1386, 914, 190);
        p.Hexagons(floor, 74, Ice("#284c80"), Ice("#305c90"), Ice("#224070")).Weathered(floor).Wall(floor, ice, 36);
        p.LightStrip(Area(358, 276, 1178, 748, 28), "#58c8ff", 2);
        // Drifts follow the floor's edge and come after the wall, so the snow lies over it.
        p.Along(floor, 150, spot => spot.At(0, p.Dice.Spread(16) - 14).Drift(p.Dice.Range(40, 80), 26, Snow));

        // Positions are written once, for the left half, and serve both sides. Whatever sits on
        // the centre line is placed outside this callback, at Room.MidX.
        p.BothSides(side =>
        {
            side.At(280, 512).Fur(78, 160, "#a8b4cc");
            side.At(312, 512).Brazier(31, Chrome);
            // Scales multiply along the chain: the cushion is drawn at 0.86 × 0.7, about 0.6 of
            // full size, and its offset is measured in the chair's tilted frame. The chair below
            // uses 194, which is 180 + 14, to face this one.
            side.At(296, 412, -14, 0.86).Armchair(Velvet("#28488c"), Chrome).At(4, 8, 20, 0.7).Cushion("#f0f4fa", "#78a8d8");
            side.At(296, 612, 194, 0.86).Armchair(Velvet("#28488c"), Chrome);
            side.At(216, 512).Tabletop(Ngon(6, 32), ice, Chrome).Row(2, 24, spot => spot.Drink("#38b8f0"));
            side.At(316, 280).Crystals(48, "#78d4ff").Light(130, "#58b8ff", Waver.Shimmer);
            side.At(316, 716).Crystals(40, "#a8a0ff");
            side.At(470, 222).Monument(38, Ice("#2c64a8"), Ice("#d8f0ff"), Motifs.Snowflake).Pool(90, "#80d0ff80");
            side.At(520, 842, 180).Sofa(3, fur, ice).At(-50, 4, 14, 0.8).Cushion("#28488c", "#d8e8ff");
            side.Each([(60, 90), (170, 30), (40, 300), (50, 720), (90, 940), (260, 1000)], spot =>
                spot.Pine(p.Dice.Range(62, 88), "#246058", snowy: true));
            side.At(70, 512).Crystals(56, "#78d4ff");
        });
        // The bottles reach 136 either way on a counter of 190 each way. The colour is picked
        // inside the callback, so each bottle gets its own roll.
        p.At(Room.MidX, 172).Counter(380, Ice("#b8e0f8"), Chrome).LightStrip(Route((-176, 28), (176, 28)), "#70e0ff")
            .At(0, -14).Row(9, 34, spot => spot.Bottle(p.Dice.Pick<Colour>("#38b8f0", "#9878f0", "#e8f4ff")));
        p.At(Room.MidX, 242).Row(5, 74, spot => spot.Stool(fur, Chrome));
        p.At(Room.MidX, 826).Medallion(66, Ice("#24508c"), Chrome, Motifs.Snowflake);
        p.At(Room.MidX, 420).Emit("snow", 1300, 800, 13, Colour.White);
        p.EmitBeside("glint", 1.5, "#d8f4ff");
    }
}
