/*
 * Paints three rooms as layered vector scenes. Places pairs each scene's name with a method that
 * takes an Easel, so nothing is painted until a caller runs that method. A scene works from the
 * ground up: mood and floor, then what stands on it, and last drifting particles and one wide,
 * faint light. The smaller methods draw single objects around their own origin, and scenes put
 * them in place with At, which gives position, turn and scale without moving the easel it is
 * called on. Several positions repeat the numbers of a floor or frame by hand, so those have to be
 * changed together.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>The last three bosses' ground: a duchess's salon, a rooftop at night and the king's throne room.</summary>
sealed class HighCourts() : PlaceFamily("Boss/HighCourts.cs")
{
    /// <summary>
    /// The string converts implicitly to a Colour. Candle and chandelier light in both Salon and
    /// ThroneRoom takes this tint, so a change here shows in both scenes.
    /// </summary>
    static readonly Colour Candlelight = "#ffd898";

    /// <summary>
    /// The collection is built anew on each read. The last argument is a method group, so reading
    /// Places paints nothing, and each scene method must keep the shape of one Easel in and no
    /// result.
    /// </summary>
    public override IEnumerable<Place> Places =>
    [
        new("camp_duchess", "waltz", "hall", Salon),
        new("camp_shade", "haunt", "rain", Rooftop),
        new("camp_kingdravel", "arena", "arena", ThroneRoom),
    ];

    static void Salon(Easel p)
    {
        // The two materials are made once and shared, so that armchairs match sofas and the floor
        // tiles, walls, chimneypiece and tabletop show the same marble.
        var (silk, pink) = (Velvet("#c86484"), Marble("#f2e6e4", "#d898a8"));
        p.Mood("#a08c9c", "#fff6ee").Haze("#ffe0ec", 0.05).Tiles(Room.Everywhere, 110, pink, Marble("#3c7c8c", "#a8e0e0"), 45);
        // One form serves the shadow, the wood and the gold edging, which keeps their outlines
        // together. The four potted bushes below repeat its corners as plain numbers, so resizing
        // the parquet means editing them too.
        var parquet = Area(200, 150, 1336, 874, 24);
        p.Shadow(parquet, 6).Parquet(parquet, Wood("#c89c74"), 28).Solid(parquet.Stroke(14), Gold, 3, 4);
        p.At(Room.MidX, Room.MidY).Rug(960, 600, "#f2e6e4", "#c86484", "#e0a93c", Bands.Beads, Motifs.Fan);
        p.Walls(40, pink, Gold);
        Fireplace(p.At(Room.MidX, 70), pink);
        p.At(Room.MidX - 420, 80).Row(2, 840, mirror => mirror.Solid(Box(220, 40, 10), Gold, 3, 6).Fill(Box(206, 26, 8), "#e8f0f8c0"));
        p.Each([(200, 150), (1336, 150), (200, 874), (1336, 874)], corner => corner.Pot(30, Lacquer("#f2e6e4")).Bush(40, "#4c8c48", "#ff9cc0"));

        p.At(312, 272, 90).Armchair(silk, Gold);
        p.At(316, 410).Tabletop(Disc(44), pink, Gold).Each([(-16, -14), (18, -10), (0, 20)], cup => cup.Teacup())
            .At(0, 0).Solid(Disc(12), Gold, 2, 20).Fill(Disc(9), "#ffb0c8").Fill(Disc(4), "#ff4060");
        Harp(p.At(316, 560, 0, 1.4));
        // The pivot at (0, -40) lies above the cage's disc of radius 34 and just under the bar at
        // -50, so the cage swings as if hung from the bar instead of rocking about its middle.
        p.At(314, 690).Solid(Box(60, 4).At(0, -50), Gold, 1, 60).Prop("cage", 44, Motion.Rock, 6, Birdcage, 3.2, pivot: (0, -40));
        p.At(312, 790).Pot(26, Lacquer("#f2e6e4")).Bush(36, "#4c8c48", "#fff0a0");
        p.At(1236, 280, -90).Armchair(silk, Gold);
        p.At(1222, 420).Candelabra(5, 34, Gold).Halo(80, Candlelight, "candle").Light(140, Candlelight, Waver.Candle);
        p.At(1226, 560).Cushion("#c86484", "#e0a93c").Prop("poodle", 40, Motion.Breathe, 0.05, Poodle, 3);
        // The pick is made inside the lambda, so each of the four bottles draws its own colour;
        // lifted out, one draw would colour them all. The explicit type argument makes the choice
        // a Colour, not a string.
        p.At(1222, 690, 90).Solid(Box(110, 50, 8), Lacquer("#fff6ee"), 3, 16).Solid(Box(100, 8).At(0, -18), Gold, 2, 17)
            .Each([(-34, 4), (-14, 8), (8, 2), (30, 6)], bottle => bottle.Bright.Solid(Disc(7), Lacquer(p.Dice.Pick<Colour>("#ff9cc0", "#a8e0ff", "#ffe080")), 3, 20));
        // Negative angles point up the picture, so the fan opens upward. Its seven ribs run from
        // -160 to -40 in steps of 20, and are 38 long to stop just inside the rim of 40. The pivot
        // 12 below the point makes it wave as from a handle.
        p.At(1216, 790).Prop("fan", 44, Motion.Rock, 16, fan => fan.Solid(Wedge(40, -160, 140), Lacquer("#ff9cc0"), 2, 2)
            .Fill(Many(7, i => Line(0, 0, 38, 0, 0.8).Turn(-160 + 20 * i)), "#c86484"), 2.4, pivot: (0, 12));
        // The chandelier's light is added outside the Prop call, so the rocking does not carry it;
        // the swaying waver gives the light its own movement to go with the prop.
        p.At(Room.MidX, 250).Row(3, 340, chandelier => chandelier.Prop("chandelier", 60, Motion.Rock, 3, Chandelier, 5)
            .Light(120, Candlelight, Waver.Swaying));
        p.At(Room.MidX, 950).Row(4, 300, seat => seat.At(0, 0, 180).Sofa(2, silk, Gold));
        p.At(100, 512, 90).Piano(Lacquer("#fff6ee"));
        p.At(1440, 512, 90).Row(3, 260, vase => vase.Urn(24, Lacquer("#c86484"), Gold).Flower(14, "#ffd0e0"));
        // These calls return an easel still at the room's origin, so At can give the light a room
        // position. The last two hex digits, 40, are its alpha, 64 of 255 or about a quarter,
        // which lets so wide a light tint the scene without washing it out.
        p.EmitBeside("petals", 1.5, "#ffc4d8").EmitBeside("flutter", 2, "#ffffff", 1, "butterfly").At(Room.MidX, 420)
            .Light(460, "#fff6ee40", Waver.Steady);
    }

    static void Rooftop(Easel p)
    {
        // Coping is used for both the parapet and the gargoyles, so the figures look cut from the
        // wall they sit on.
        var (tar, coping) = (Stone("#363644"), Stone("#4c5070"));
        // This form cuts the hole in the city's gloom and shapes the shadow, plating and parapet.
        // Two places repeat its edges by hand: the gargoyles' corners below, and the scattered
        // windows in CityBelow, which keep left of 176 and right of 1360.
        var roof = Area(176, 104, 1360, 920, 6);
        // A city's glow lights the roof from below the clouds, so that what stands on it reads at night.
        p.Mood("#8480b0", "#e0e0ff").Haze("#6c5c9c", 0.05);
        // This must come before the roof is painted, because it starts by coating the whole room
        // and would otherwise bury the roof.
        CityBelow(p, roof);
        p.Shadow(roof, 50, 1.4).Plating(roof, tar, 110).Weathered(roof, 0.6);
        p.Each([(320, 250), (1220, 760), (700, 880), (980, 140)], spot => spot.Puddle(46, "#9c6cffa0"));
        p.Solid(roof.Stroke(26), coping, 4, 26).Fill(roof.Stroke(2).Grow(8), White(0.12));
        // A gargoyle's head lies along its own positive x, and angles turn clockwise because y
        // runs downward. So 225 points the one at the top left up and to the left, and each of the
        // others likewise looks outward along its corner's diagonal.
        foreach (var (x, y, facing) in new (double, double, double)[] { (176, 104, 225), (1360, 104, 315), (176, 920, 135), (1360, 920, 45) })
            Gargoyle(p.At(x, y, facing), coping);
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Carbon("#15151c"), 3, 3).Medallion(150, Carbon("#15151c"), Metal("#5c6074"), Motifs.Mask);

        Skylight(p.At(316, 290));
        AirCon(p.At(318, 450));
        p.At(312, 580).Vent(70, Iron).Emit("steam", 50, 50, 1.6, "#a0a0c0", 1.3);
        p.At(318, 700, 0, 1.3).Solid(Box(60, 90, 6), Steel, 3, 18).Fill(Box(50, 2).Grid(1, 8, 0, 10), Shade(0.4)).At(0, -30).Beacon("#ff3040")
            .Halo(50, "#ff3040", "beacon");
        p.At(316, 790).Crate(60, Wood("#4c4c54")).At(0, -4).Prop("crow", 26, Motion.Bob, 3, Crow, 1.6);
        WaterTower(p.At(1240, 290));
        p.At(1222, 440).Solid(Box(70, 70, 6), Stone("#3c3c48"), 3, 20).Camera().At(-10, 50).Prop("rook", 26, Motion.Rock, 10, Crow, 2.2);
        p.At(1226, 590).Solid(Box(80, 80, 6), Stone("#363c54"), 3, 24).Solid(Disc(30), "#d0d4cc", 5, 30).Fill(Disc(8), "#363a44")
            .Solid(Line(0, 0, 26, -26, 3), Steel, 1, 34);
        p.At(1216, 700).Pipe("M-40 -40V40H50", Steel, 16).At(30, -10).Gauge(14, Steel);
        p.At(1230, 790).Solid(Disc(50), Iron, 3, 6).Hollow(Disc(40), "#0c0c12").Neon(Glyphs("H", 44), "#9c6cff").Light(110, "#9c6cff", Waver.Pulse);
        p.At(Room.MidX, 250).Cable(Route((-400, 0), (0, 18), (400, 0)), "#101016").Row(2, 560, sign => sign.Pulse("sign", 50, "neon",
            glow => glow.Neon(Motifs.Mask.At(0, 0, 0, 2.2), "#9c6cff", 3)));
        p.At(1300, 512, 90).Spotlight(200, "#e0e0ff");
        // The storm's glow over the whole roof is kept faint: its flash lights the roof and lays no veil over it.
        p.At(Room.MidX, 500).Emit("flash", 1500, 1000, 0.08, "#e0e0ff", 0.2);
        p.BothSides(side => side.At(300, 520).Pool(280, "#c0b8ff60"));
        p.Each([(250, 200), (1290, 840)], corner => corner.Vent(70, Iron).At(50, 40).Solid(Disc(26), Steel, 4, 20));
        Mast(p.At(1290, 180));
        // The shade's sign: a giant mask in tubes on a steel frame, standing over the roof for the whole city to see.
        p.At(Room.MidX, 160).Solid(Box(620, 16, 3), Iron, 2, 40).Solid(Box(8, 60).Row(6, 120).At(0, -20), Iron, 2, 36)
            .Solid(Line(-300, -40, 300, -40, 4) + Many(10, i => Line(-300 + 60 * i, -40, -240 + 60 * i, 0, 2)), Steel, 1, 38)
            .Pulse("mask", 330, "neon", sign => sign.Neon((Motifs.Mask.At(0, -30, 0, 13) + Line(-290, 30, -150, 30, 5) + Line(150, 30, 290, 30, 5)).Stroke(5), "#b070ff", 4))
            .At(0, 60).WindowLight(600, 90, "#9c6cff");
        p.At(Room.MidX, 850).Row(5, 240, dish => dish.Solid(Disc(28), "#d0d4cc", 5, 10).Fill(Disc(6), "#363a44"));
        p.Each([(420, 860), (1120, 170)], crate => crate.Crate(56, Wood("#4c4c54")).Light(110, "#9c6cff", Waver.FailingNeon));
        // Both masks and the bar between them are joined into one form, so they are lit as a
        // single sign and pulse together. The bar runs from -60 to 60, between masks centred at
        // -120 and 120.
        p.At(Room.MidX, 906).Solid(Box(420, 70, 6), Carbon("#15151c"), 3, 24)
            .Pulse("billboard", 230, "neon", sign => sign.Neon(Motifs.Mask.At(-120, 0, 0, 1.6) + Motifs.Mask.At(120, 0, 0, 1.6) + Line(-60, 0, 60, 0, 4), "#9c6cff", 4));
        p.EmitBeside("rain", 14, "#a0a8d8").EmitBeside("flutter", 1, "#202028", 1, "bat").At(Room.MidX, 420)
            .Light(460, "#e0e0ff40", Waver.FailingNeon);
    }

    static void ThroneRoom(Easel p)
    {
        var (gilt, marble, wine) = (Metal("#d49c34"), Marble("#f0e8dc", "#c0a480"), Velvet("#701a58"));
        p.Mood("#8c6070", "#fff0d8").Haze("#ff3c50", 0.05).Tiles(Room.Everywhere, 80, marble, Marble("#4c0c2c", "#8c3c5c"), 45);
        // The gold strips are centred on the carpet's own edges, x 600 and 936, so they must move
        // with it. At 1040 they are 16 longer than the carpet, which leaves no bare ends.
        p.Carpet(Area(600, 0, 936, 1024), "#701a58", Patterns.Damask(Motifs.Crown, 80), "#ffe9a860")
            .Fill(Box(6, 1040).At(600, Room.MidY) + Box(6, 1040).At(936, Room.MidY), "#e0a93c");
        p.At(Room.MidX, Room.MidY).Rug(1000, 620, "#701a58", "#4c0c2c", "#ffe9a8", Bands.Laurel, Motifs.Crown);
        p.Walls(36, Stone("#8c7c70"), Gold);
        // Tall windows of coloured glass down both walls, their light laid across the floor.
        p.BothSides(side => side.Each([(36, 180), (36, 512), (36, 844)], window => window.Solid(Box(14, 150, 3), Gold, 2, 20)
            .At(0, 0, -90).WindowLight(150, 320, window.Dice.Pick<Colour>("#ff5c7c", "#5cb8ff", "#ffd85c"))));

        // The king's seat: a throne on a high dais before a gilt sunburst, drawn curtains either side.
        p.At(Room.MidX, 96).Fill(Many(24, i => Wedge(190, -97.5 + 7.5 * 2 * i, 7.5)) & Box(600, 190), "#ffd06060")
            .At(0, 0).Fill(Disc(120), "#ffe9a830", 30);
        // A chained At counts from the position before it: the first curtain hangs 330 left of
        // centre, and adding 660 puts the second 330 to the right. Change one number and the other
        // must follow, at twice the amount.
        p.At(Room.MidX - 330, 70, 0).Curtain(220, "#701a58").At(660, 0).Curtain(220, "#701a58");
        // The sizes nest: the cloth of 460 by 70 leaves 30 at the sides and 20 above and below on
        // the dais of 520 by 110, and the laurel frame sits 2 inside the cloth. Resize them as a
        // set.
        p.At(Room.MidX, 118).Dais(Box(520, 110, 10), 4, marble).Fill(Box(460, 70, 6), "#701a58")
            .Fill(Floors.Frame(Bands.Laurel, 456, 66, 8), "#ffe9a8").At(0, -6, 0, 1.4).Throne(Velvet("#c01830"), gilt, Motifs.Crown)
            .Halo(150, "#ffe9a8", "");
        p.BothSides(side => side.At(500, 128).Brazier(30, gilt, "#ff7040").Light(140, "#ff9040", Waver.Fire).Halo(60, "#ff9040", "fire"));
        p.At(Room.MidX, 246).Row(3, 340, crown => crown.Prop("corona", 60, Motion.Rock, 3, CrownOfLights, 5)
            .Light(120, Candlelight, Waver.Swaying));
        p.At(Room.MidX, 786).Row(4, 250, stand => stand.Candelabra(3, 22, gilt).Halo(60, Candlelight, "candle").Light(100, Candlelight, Waver.Candle));

        // Beside the table: suits of armour at the corners, the crown and the orb on their stands, a brazier and the king's hound.
        p.Each([(306, 262), (1230, 262), (306, 790), (1230, 790)], spot => Armour(spot.At(0, 0, 0, 1.3)));
        p.At(314, 410, 0, 1.3).Solid(Ngon(8, 34), marble, 3, 16).Cushion("#c01830", "#ffe9a8").Solid(Motifs.Crown.At(0, -2, 0, 1.5), gilt, 3, 22)
            .Fill(Disc(3).At(-10, 2) + Disc(3).At(10, 2), "#ff3050").Pulse("crown", 40, "shine", crown => crown.Glow(24, "#ffe9a8"));
        p.At(310, 556).Brazier(30, gilt, "#ff7040").Light(140, "#ff9040", Waver.Fire).Halo(60, "#ff9040", "fire");
        p.At(312, 684, 90, 1.4).Fur(44, 28, "#6c2c2c").Prop("hound", 56, Motion.Breathe, 0.04, Hound, 4.4);
        // Only what is drawn in the Spinner's callback turns, so the land and the gilt bands go
        // round while the stand stays still. The rod and its red knob come after it, moved aside
        // by (34, 30), and stay still as well.
        p.At(1222, 410, 0, 1.3).Solid(Disc(30), gilt, 3, 16).Solid(Ring(30, 3), Gold, 1, 17)
            .Spinner("globe", 26, 14, globe => globe.Radial(Disc(24), 24, "#bce4ff", "#4c8cc8", "#1c3c6c")
                .Fill(Smooth((-14, -10), (-2, -16), (6, -8), (-4, 2), (-12, 0)) + Smooth((4, 6), (14, 2), (16, 12), (6, 18)), "#4c9c48")
                .Fill(Ring(24, 1.6) + Line(-24, 0, 24, 0, 1.2), "#e0a93c"))
            .At(34, 30).Solid(Line(-20, 0, 20, 0, 5), gilt, 2, 20).Solid(Disc(7).At(22, 0), Lacquer("#c01830"), 3, 21);
        p.At(1226, 556).Brazier(30, gilt, "#ff7040").Light(140, "#ff9040", Waver.Fire);
        p.At(1222, 684, 90, 1.3).Chest(Velvet("#4c0c2c"), Gold).Coins(Oval(40, 12).At(0, 30), 16).Emit("glint", 60, 40, 2, "#ffe9a8", 1, "flash");

        // Along the walls, banners and columns; by the doors, the guard.
        p.BothSides(side =>
        {
            // Positions in this block are for the left wall, and BothSides mirrors them to the
            // right. They are also balanced about y 512: columns 242 away, armour 112 away and the
            // banner in the middle.
            side.Each([(150, 270), (150, 754)], spot => spot.Column(34, marble, Gold));
            side.At(150, 512).Banner("#701a58", Gold, Motifs.Crown);
            side.Each([(160, 400), (160, 624)], spot => Armour(spot.At(0, 0, 90, 1.2)));
        });
        // The doors are one slab of wood; the dark strip 2 wide down its middle makes it read as a
        // pair, with a gold knob for each leaf.
        p.At(Room.MidX, 990).Solid(Box(320, 50, 6), Wood("#4c2414"), 4, 10).Fill(Box(2, 46), "#1c0c08").Solid(Disc(5).Row(2, 30), Gold, 2, 12);
        p.At(Room.MidX, 930).Row(6, 200, guard => guard.Spectator("#701a58"));
        p.FourCorners(corner => corner.At(200, 150).Urn(30, Lacquer("#701a58"), Gold).Flower(16, "#ffe9a8"));
        p.EmitBeside("embers", 2, "#ffd070").EmitBeside("sparks", 1, "#ffe9a8").At(Room.MidX, 420).Light(480, "#fff0d840", Waver.Candle);
    }

    /// <summary>A suit of armour on its stand, seen from above: a plumed helm, pauldrons, a halberd and a shield of the crown.</summary>
    static void Armour(Easel p) => p.Solid(Line(-26, 34, 26, -34, 3), Wood("#5c3c24"), 1, 20).Solid(Leaf(18, 10).At(28, -36, -53), Steel, 2, 22)
        .Solid(Oval(26, 14), Chrome, 6, 16).Solid(Disc(13), Chrome, 5, 20).Fill(Box(16, 3).At(0, 4), Shade(0.7))
        .Solid(Leaf(16, 5).At(0, -12, -90), Velvet("#c01830"), 2, 22)
        .Solid(Box(22, 28, 6).At(-30, 8), Velvet("#701a58"), 3, 14).Solid(Motifs.Crown.At(-30, 8, 0, 0.5), Gold, 1, 15);

    /// <summary>
    /// A crown of gilt hung upright over the table, a candle burning on each of its points and rubies along its band.
    /// </summary>
    static void CrownOfLights(Easel p) => p.Solid(Motifs.Crown.At(0, 4, 0, 5.4), Gold, 3, 26)
        .Solid(Disc(3.6).Row(5, 14).At(0, 40), Lacquer("#c01830"), 2, 28).Solid(Diamond(10, 14).At(0, 12), Lacquer("#3c7cd8"), 2, 28)
        .Each([(0, -38), (-46, -24), (46, -24)], tip => tip.Bright.Glow(13, "#ffe0a8").Fill(Leaf(10, 5).At(0, -4, -90), "#fffbe8"));

    /// <summary>
    /// The hound lies along x with its nose at 50 and its tail trailing to -40, so the turn of 90
    /// given by ThroneRoom points it down the picture. The collar is drawn last to lie over the
    /// coat where neck meets body.
    /// </summary>
    static void Hound(Easel p) => p.Solid(Oval(30, 13) + Disc(11).At(30, -4) + Oval(10, 5).At(42, -4) + Route((-28, 2), (-40, 12), (-34, 22)).Stroke(4),
            Cloth("#e0d8cc"), 5, 6)
        .Fill(Oval(5, 9).At(26, -14, 30) + Oval(5, 9).At(26, 6, -30), "#a89c8c").Fill(Disc(2.4).At(50, -4), "#1c1410")
        .Fill(Oval(9, 4).At(30, 12, 20) + Oval(9, 4).At(22, 14, 10), "#b0a89c").Solid(Ring(8, 2).At(22, -2), Lacquer("#c01830"), 1, 7);

    /// <summary>The street far below the parapet: lower roofs, lanes of traffic and the glow of shop fronts.</summary>
    static void CityBelow(Easel p, Form roof)
    {
        p.Coat(Room.Everywhere, Stone("#10101c"));
        // The side streets span x 40 to 80, well clear of the roof's edge at 176. The fireflies
        // effect stands in for traffic, run once in yellow and once in red.
        p.BothSides(side => side.Fill(Box(40, 1100).At(60, 512), "#1c1c28").Fill(Box(2, 16).Grid(1, 28, 0, 40).At(60, 512), "#ffe0a060")
            .At(60, 512).Emit("fireflies", 30, 1000, 3, "#ffe0a0", 0.8).Emit("fireflies", 30, 1000, 2, "#ff4040", 0.6));
        // These two streets cover y 29 to 59 and 967 to 997, so both stay outside the roof, which
        // spans 104 to 920.
        p.Each([(Room.MidX, 44), (Room.MidX, 982)], street => street.Fill(Box(1560, 30), "#1c1c28")
            .Fill(Box(16, 2).Grid(36, 1, 44, 0), "#ffe0a060").Emit("fireflies", 1400, 24, 3, "#ffe0a0", 0.8));
        // Each entry gives a centre, a width and a height. Only one of each pair is listed, as the
        // loop mirrors it across the room.
        foreach (var (x, y, w, h) in new (double, double, double, double)[]
            { (130, 160, 60, 130), (124, 420, 70, 160), (140, 760, 50, 200), (300, 20, 180, 34), (1000, 20, 220, 34), (640, 1004, 260, 30) })
        {
            // Windows sit 18 apart, and the cast drops the remainder: a block of 60 by 130 gets 3
            // columns of 7, and one of 180 by 34 gets a single row of 10. A side under 18 would
            // give a count of zero.
            p.BothSides(side => side.At(x, y).Solid(Box(w, h, 3), Stone("#262636"), 2, 12)
                .Bright.Fill(Box(6, 6).Grid((int)(w / 18), (int)(h / 18), 18, 18), "#ffd06050"));
        }
        // The dark veil covers everything but the roof and dims the city already drawn. The
        // scattered windows come after it to keep their full brightness, and their x ranges, 8 to
        // 160 and 1376 to 1528, keep them off the roof.
        p.Fill(Room.Everywhere - roof, "#04040ab0").Bright.Fill(Many(40, i => Box(5, 5).At(p.Dice.Range(8, 160), p.Dice.Range(10, 1010))), "#ffd06090")
            .Fill(Many(40, i => Box(5, 5).At(p.Dice.Range(1376, 1528), p.Dice.Range(10, 1010))), "#9cc8ff80");
    }

    /// <summary>A stone gargoyle crouched on the corner of the parapet, looking out over the drop.</summary>
    static void Gargoyle(Easel p, Stuff stone) => p.Solid(Oval(26, 18) + Disc(14).At(26, 0) + Leaf(40, 14).At(-6, -18, -150)
            + Leaf(40, 14).At(-6, 18, 150), stone.Times(0.9), 6, 34)
        .Solid(Leaf(12, 5).At(24, -12, -60) + Leaf(12, 5).At(24, 12, 60), stone.Times(1.1), 2, 36)
        .Bright.Fill(Disc(2.4).At(34, -5) + Disc(2.4).At(34, 5), "#c07cff").Glow(8, "#c07cff80");

    /// <summary>A radio mast of lattice steel, its warning light blinking over the roof.</summary>
    static void Mast(Easel p) => p.Fill(Line(0, 0, 160, 220, 10), Shade(0.3), 6)
        .Fill(Line(-40, -40, 0, 0, 1) + Line(40, -40, 0, 0, 1) + Line(40, 40, 0, 0, 1) + Line(-40, 40, 0, 0, 1), "#60607080")
        .Solid(Box(30, 30), Iron, 2, 50).Fill(Line(-14, -14, 14, 14, 2) + Line(-14, 14, 14, -14, 2), "#101016").At(0, 0).Beacon("#ff3040");

    /// <summary>
    /// The cast is needed because C# has no minus between two strings; with one side a Form, the
    /// inner outline is cut from the outer. The seven strings start lower by 2 each, from -30 to
    /// -18, to follow the sloping neck.
    /// </summary>
    static Easel Harp(Easel p) => p.Solid("M-24 40L-20 -44Q10 -50 26 -20L24 40Z" - (Form)"M-16 32L-13 -34Q8 -38 18 -16L16 32Z", Gold, 3, 10)
        .Fill(Many(7, i => Line(-12 + 4.4 * i, -30 + 2 * i, -12 + 4.4 * i, 30, 0.6)), "#fff0c0");

    /// <summary>
    /// The beak points up the picture, so that is the bird's front when it is placed. Rooftop uses
    /// this drawing twice, bobbing as one bird and rocking as the other.
    /// </summary>
    static void Crow(Easel p) => p.Solid(Oval(8, 16) + Leaf(18, 7).At(-6, 2, 110) + Leaf(18, 7).At(6, 2, 70), Lacquer("#101016"), 3, 3)
        .Fill(Leaf(8, 3).At(0, -18, -90), "#c0a040");

    /// <summary>A wired glass roof light, bright from the stair below.</summary>
    static void Skylight(Easel p) => p.Solid(Box(96, 120, 6), Iron, 3, 14).Bright.Fade(Box(84, 108, 2), (0, -54), (0, 54), "#fff0c080", "#ffd06030")
        .Fill(Box(2, 108).Row(3, 28) + Box(84, 2).Grid(1, 4, 0, 27), "#24242c").Pool(120, "#ffd06050");

    /// <summary>
    /// Housing, louvres and rim stay still, and only the blades are in the Spinner. Their radius of
    /// 32 leaves a gap of 4 inside the dark well of 36.
    /// </summary>
    static void AirCon(Easel p) => p.Solid(Box(100, 110, 6), Steel, 3, 22).Fill(Box(90, 2).Grid(1, 8, 0, 12).At(0, 0), Shade(0.3))
        .Solid(Disc(42), Iron, 3, 24).Hollow(Disc(36), "#0c0c12", 4).Spinner("fan", 36, 220, fan => fan.FanBlades(4, 32, Steel, Iron));

    /// <summary>
    /// The legs stand 55 out each way, about 78 from the centre on the diagonal, so they show
    /// beyond the tank's radius of 66. Twenty seams at 18 degrees make the full circle.
    /// </summary>
    static void WaterTower(Easel p) => p.Solid(Box(10, 10).Grid(2, 2, 110, 110), Iron, 2, 4).Solid(Disc(66), Wood("#5c4c3c"), 8, 60)
        .Fill(Many(20, i => Line(0, 0, 66, 0, 1.2).Turn(i * 18)), Shade(0.3)).Solid(Ring(66, 4) + Ring(40, 3), Iron, 2, 62)
        .Solid(Ngon(8, 24), Stone("#3c3c48"), 4, 72);

    static void Fireplace(Easel p, Stuff marble) => p.Solid(Box(300, 110, 8), marble, 6, 20).Solid(Box(330, 20, 6).At(0, -50), Gold, 3, 24)
        .Hollow(Box(150, 60, 20).At(0, 16), "#1c0c0c", 6).At(0, 22).Fire(26, "#ffa050");

    /// <summary>
    /// The bird is drawn before the bars so that they cross over it. Twelve bars at 30 degrees
    /// close the circle.
    /// </summary>
    static void Birdcage(Easel p) => p.Solid(Disc(34), Gold, 2, 4).Hollow(Disc(30), "#fff6ee", 2)
        .Solid(Oval(8, 12).At(4, 6) + Disc(5).At(4, -6), Lacquer("#ffd040"), 3, 6).Fill(Leaf(5, 2).At(4, -12, -90), "#ff7020")
        .Fill(Group(Many(12, i => Line(0, 0, 32, 0, 1.2).Turn(i * 30)), Ring(32, 1.4), Line(-30, 8, 30, 8, 1.6)), "#e0a93c").Solid(Disc(6), Gold, 2, 6);

    static void Poodle(Easel p) => p.Solid(Oval(18, 26) + Disc(14).At(0, -26), Cloth("#fff0f4"), 6, 8)
        .Scatter(Oval(18, 26), 14, puff => puff.Fill(Disc(5), "#ffe4ec")).Fill(Disc(10).At(0, -30), "#ffe0ea")
        .Fill(Oval(5, 9).At(-12, -24) + Oval(5, 9).At(12, -24), "#f4d0dc").Fill(Disc(2.4).At(0, -40), "#301018")
        .Fill(Disc(7).At(0, 30), "#ffe4ec").Solid(Ring(8, 2).At(0, -16), Lacquer("#ff4080"), 1, 2);

    /// <summary>
    /// Each lamp is moved out to 40 and then turned about the centre; turning first would leave all
    /// eight at the same spot. The extra 22 degrees sets them between the arms, which stand every
    /// 45. The crystals are placed the same way at 28, between the two rings.
    /// </summary>
    static void Chandelier(Easel p) => p.Fill(Disc(50), Shade(0.18), 10).Solid(Ring(40, 4) + Ring(20, 3), Gold, 2, 4)
        .Fill(Many(8, i => Line(0, 0, 40, 0, 2).Turn(i * 45)), "#e0a93c").Solid(Disc(8), Gold, 3, 6)
        .Bright.Fill(Group(Many(8, i => Disc(4.2).At(40, 0).Turn(i * 45 + 22))), "#fffbe8").Glow(14, "#ffe0a880")
        .Fill(Group(Many(16, i => Diamond(4, 6).At(28, 0).Turn(i * 22.5))), "#e8f4ffc0");
}
