/*
 * Paints two room scenes, a plant-filled conservatory and a red and gold throne hall. Places pairs
 * each scene's key and its two tags with the method that draws it, so a scene is drawn only when
 * that delegate is called with an easel. Each method works from the ground up: mood and floor
 * first, then furniture, then drifting particles, since later shapes cover earlier ones. At hands
 * back a moved easel and leaves p at the room's origin, so statements that start from p use room
 * coordinates.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;

namespace Corvane.Assets.Sets;

/// <summary>The conservatory and the palace.</summary>
sealed class GrandClubs() : PlaceFamily("GrandClubs.cs")
{
    public override IEnumerable<Place> Places =>
    [
        new("emerald_room", "club", "garden", EmeraldRoom),
        new("crimson_palace", "waltz", "hall", CrimsonPalace),
    ];

    static void EmeraldRoom(Easel p)
    {
        var (cream, malachite, wicker) = (Marble("#d8d0b4", "#988c68"), Marble("#12583c", "#58c090"),
            Carbon("#c8a060") with { Gloss = 0.1 });
        p.Mood("#5c8478", "#fff0c8").Clouds(0.12).Cabochons(Room.Everywhere, 64, cream.Times(0.8), malachite).Weathered(Room.Everywhere);
        var border = Area(356, 274, 1180, 750, 10);
        p.Solid(border, malachite, 1).Solid(border.Stroke(3), Gold, 1);
        // Subtracting the rounded area from the whole room leaves only the outer strip as soil.
        // The wall on the next line repeats the same five numbers to follow that edge, so change
        // both together.
        var beds = Room.Everywhere - Area(110, 84, 1426, 940, 110);
        p.Coat(beds, Sand("#1c2412")).Wall(Area(110, 84, 1426, 940, 110), cream, 18);

        p.BothSides(side =>
        {
            var pond = side.At(282, 512).Basin(Box(112, 230, 54), cream, "#0a4c48", "#30b090");
            pond.Emit("fish", 70, 180, 3, Colour.White, 0.5, "koi").Light(130, "#60ffc0", Waver.Shimmer);
            // Offsets add up along the chain, because each At starts from the previous pad: the
            // four pads sit at (24, -70), (-20, -48), (18, 56) and (-16, 82) from the pond's
            // centre. Moving one moves those after it.
            pond.At(24, -70).LilyPad(17, "#ff9cc4").At(-44, 22).LilyPad(13).At(38, 104).LilyPad(16, "#fff4e8").At(-34, 26).LilyPad(12);
            side.At(312, 322).Pot(24, Gold).Palm(64, "#3ca84c");
            side.At(316, 690).Pot(24, Lacquer("#12583c"))
                .Prop("leaves", 62, Motion.Breathe, 0.035, plant => plant.Broadleaf(52, "#2c9c58"));
            side.At(330, 236).Lantern(Gold, "#ffd070", 8);
            side.At(470, 226).Pot(26, cream).Bush(32, "#348c40", "#ff78a8");
            side.At(600, 210, -16).Armchair(Velvet("#1c7850"), wicker).At(0, 6, 20, 0.7).Cushion("#f0e0b0", "#1c7850");
            side.At(430, 850, 25).CafeTable(3, cream, Gold, Velvet("#1c7850")).Bush(13, "#348c40", "#fff0f0");
            side.At(590, 880).Lantern(Gold, "#ffd070", 8);
            side.At(168, 330, -90).Bench(120, Wood("#e4e0d0"));
            Birdcage(side.At(190, 740));
        });
        p.At(Room.MidX, 204).Tabletop(Oval(74, 42), cream, Gold).Dish(17, Gold, "#f07898", "#f8e0a0").Row(2, 88, spot => spot.Teacup());
        p.At(Room.MidX, 850).Fountain(80, cream);
        // One draw from 0 to 3 splits the planting three ways: 0.6 gives a palm, 1.4 a broadleaf,
        // 2.5 a bush. The discard turns the switch into an assignment, which a lambda returning
        // nothing accepts as its body. Pick names Colour because bare literals would infer string.
        p.Along(Area(48, 26, 1488, 998, 130), 78, spot => _ = p.Dice.Range(0, 3) switch
        {
            < 1 => spot.Palm(p.Dice.Range(78, 112), p.Dice.Vary("#38a048", 0.2)),
            < 2 => spot.Broadleaf(p.Dice.Range(60, 84), p.Dice.Vary("#208858", 0.2)),
            _ => spot.Bush(50, "#3c8c34", p.Dice.Pick<Colour>("#ff6890", "#ffd040", "#c890ff")),
        });
        p.Litter(Area(150, 130, 1386, 900), 70, "#58a840", "#a8c040", "#ff9cc4");
        p.Each([(210, 60), (1120, 40)], spot => spot.At(0, 0, -24).WindowLight(220, 400, "#f0ffc0"));
        p.EmitBeside("leaves", 0.4, "#78c850", 0.7).EmitBeside("flutter", 2, Colour.White, 0.8, "butterfly");
    }

    /// <summary>
    /// The bars go on last so that they cross in front of the bird. Twenty spokes, 18 degrees
    /// apart, start at radius 4 under the hub of radius 5 and end on the ring at 31, which leaves
    /// no gaps.
    /// </summary>
    static void Birdcage(Easel p) => p.Solid(Disc(32), Walnut, 3, 12).Solid(Leaf(26, 12).At(-14, 4, -20), "#f0c020", 4, 3)
        .Solid(Disc(5.5).At(-12, 3), "#f06828", 3)
        .Solid(Group(Line(4, 0, 31, 0, 1).Around(20), Ring(31, 2.6), Ring(19, 1.4), Disc(5)), Gold, 1, 2);

    static void CrimsonPalace(Easel p)
    {
        var (onyx, alabaster) = (Marble("#2c1a20", "#a88048"), Marble("#e8dcc8", "#a88c68"));
        var plush = Velvet("#b01828");
        p.Mood("#74505c", "#ffdcb0").Tiles(Room.Everywhere, 70, onyx, Marble("#a8886c", "#5c3828"), 45).Weathered(Room.Everywhere, 0.2);
        p.At(Room.MidX, 60).Dais(Box(300, 200, 60), 3, alabaster);
        // Turned by 90, the runner covers y 100 to 1100, so it overlaps the dais and leaves the
        // room at the bottom. The wide rug must follow it to hide its middle.
        p.At(Room.MidX, 600, 90).Rug(1000, 170, "#981422", "#5c0c18", "#e8b850", Bands.Laurel, Motifs.Lily);
        p.At(Room.MidX, Room.MidY).Rug(860, 510, "#981422", "#4c0a14", "#e8b850", Bands.Scrolls, Motifs.Lily);
        p.Walls(30, alabaster.Times(0.7), Gold);
        p.At(Room.MidX, 112).Throne(plush, Gold, Motifs.Lily).Pool(150, "#ffd09080");

        p.FourCorners(corner =>
        {
            corner.At(300, 250).Column(33, alabaster, Gold);
            corner.At(110, 110).Column(40, alabaster, Gold);
            corner.At(300, 52).Curtain(280, "#a01424");
            corner.At(52, 300, 90).Curtain(250, "#a01424");
            corner.At(304, 372).Candelabra(5, 21, Gold);
            corner.At(176, 330).Urn(27, Lacquer("#1c2c6c"), Gold);
        });
        p.BothSides(side =>
        {
            // The row inherits the sofa's turn and scale, so its cushions lie along the seat, 32 *
            // 0.92, or about 29 units, above and below y 512.
            side.At(290, 512, -90, 0.92).Sofa(2, plush, Gold)
                .Row(2, 64, spot => spot.At(0, 4, p.Dice.Spread(30), 0.62).Cushion("#e0b050", "#701020"));
            side.Each([(304, 440), (304, 584)], spot => spot.Litter(Oval(34, 14), 5, "#e02840"));
            side.At(140, 512).Medallion(76, onyx, Gold, Motifs.Lily);
            side.At(640, 110).Brazier(24, Gold);
            side.At(470, 200).Pot(27, Gold).Bush(34, "#286430", "#e82040");
            side.At(500, 96).Banner("#981422", Gold, Motifs.Lily);
            // Chairs come before the table so that its cloth covers their front edges. Row returns
            // the easel it was called on, so feast stays at the table's centre and the dishes land
            // 65 units to either side.
            var feast = side.At(500, 868).Row(3, 66, seat => seat.Around(2, 46, place => place.Chair(Gold, plush)))
                .Tabletop(Box(230, 66, 30), Cloth("#f0e6d4"), Gold).Candelabra(3, 12, Gold);
            feast.Row(2, 130, spot => spot.Dish(19, Gold, "#702878", "#e03028", "#f0b030"))
                .Row(2, 76, spot => spot.At(0, 16).Drink("#901028"));
        });
        p.EmitBeside("petals", 0.5, "#ff3850", 0.7).EmitBeside("dust", 2, "#ffd080");
    }
}
