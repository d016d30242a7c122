/*
 * Draws three night-time rooms as chains of calls on an Easel and offers them through Places,
 * which hands the drawing methods over as delegates. A room method lays mood and ground first,
 * then walls and rugs, then furniture and moving props, because later calls are laid over earlier
 * ones. At moves the origin relative to the easel it is called on, so offsets add up along a
 * chain, while a new statement beginning with p starts from the room again. Helpers such as Grave,
 * Dome and Guests draw around their own origin, so the caller sets place, turn and scale through
 * At before calling them.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Three great houses by night: one haunted, one of the East and one lit for a gala.</summary>
sealed class Mansions() : PlaceFamily("Shop/Mansions.cs")
{
    /// <summary>
    /// Shared by the manor's lights and steam and by the glow in Ghost. The last stop of Ghost's
    /// fade, "#60ffb820", repeats these digits with its own alpha as a literal, so a new tint has
    /// to be entered there too.
    /// </summary>
    static readonly Colour Spectral = "#60ffb8";

    /// <summary>
    /// The fourth argument is a method group, so the drawing method is passed on here and not run.
    /// The body is an expression, so the list is built again whenever the property is read.
    /// </summary>
    public override IEnumerable<Place> Places =>
    [
        new("haunted_manor", "haunt", "night", HauntedManor),
        new("persian_palace", "desert", "stream", PersianPalace),
        new("s1_pass", "waltz", "hall", StarlightGala),
    ];

    static void HauntedManor(Easel p)
    {
        var (pewter, grave, plum) = (Metal("#8d93a3"), Stone("#787c8c"), Velvet("#582c70"));
        // Area takes two opposite corners: 226 + 1310 = 1536 and 140 + 884 = 1024, which centres
        // the hall on (768, 512). The rug, the windows and the cobwebs are placed to suit these
        // edges, so they have to move along with them.
        var hall = Area(226, 140, 1310, 884);
        p.Mood("#8c90c0", "#d8d8f0").Haze("#78e0b8", 0.13).Grass(Room.Everywhere, "#28403c");
        p.BothSides(side =>
        {
            side.Each([(110, 300), (90, 470), (120, 640)], spot => Grave(spot.At(0, 0, p.Dice.Spread(12)), grave));
            DeadTree(side.At(80, 110));
            DeadTree(side.At(70, 900));
            side.Each([(170, 780), (420, 80), (560, 950)], Pumpkin);
            Ghost(side.At(160, 540, 10, 1.1));
        });
        p.Railing(Area(16, 16, 1520, 1008), Iron, Iron, 26, 4);
        p.Tiles(hall, 62, Cracked("#686478", "#282430"), Cracked("#282434", "#100c18"), 45).Weathered(hall, 0.6)
            .Wall(hall, Stone("#686480"), 34);
        p.At(Room.MidX, Room.MidY).Rug(826, 490, "#381848", "#1c1428", "#8c94a8", Bands.Thorns, Motifs.Bat)
            .Medallion(150, Cloth("#1c1428"), pewter, Motifs.Bat);
        // The turn of -90 makes the row run along the side wall, so the two windows land at y 512
        // ± 190, that is 322 and 702.
        p.BothSides(side => side.At(244, 512, -90).Row(2, 380, window => window.WindowLight(110, 170, "#a0c0ff")));
        // The web hangs from the inner face of the wall and not from the hall's outline: half of
        // the 34-wide wall is 17, and 226 + 17 = 243, 140 + 17 = 157.
        p.FourCorners(corner => Cobweb(corner.At(243, 157), 150));

        Coffin(p.At(304, 430, -5), pewter);
        p.At(312, 610).Prop("ghost", 70, Motion.Float, 10, Ghost, period: 6).Light(140, Spectral, Waver.Drifting);
        p.At(1130, 226).Prop("ghost", 70, Motion.Float, 12, Ghost, period: 7.5);
        p.At(318, 290).Candelabra(5, 24, pewter);
        Pumpkin(p.At(320, 716));
        // A tall clock. The offsets add up: the dial sits at y -50, then At(0, 78) brings the
        // pendulum's origin to y 28. Its pivot of -36 lies just above the rod's top at -34, so the
        // bob swings from its upper end, near the top edge of the hollow at -7.
        p.At(1222, 380).Solid(Box(62, 150, 6).At(0, 10) + Disc(40).At(0, -50), Ebony, 4, 12).Hollow(Box(44, 86, 8).At(0, 36), "#0c0814", 3)
            .At(0, -50).Gauge(30, pewter).At(0, 78)
            .Prop("pendulum", 46, Motion.Rock, 10, bob => bob.Solid(Box(3, 60).At(0, -4) + Disc(10).At(0, 30), Gold, 3),
                period: 2.4, pivot: (0, -36));
        p.At(1220, 556).Solid(Disc(42), Iron, 14, 10).Solid(Ring(32, 6), Iron, 3, 1).Light(150, Spectral, Waver.Fire)
            .Emit("bubbles", 40, 30, 5, "#b0ffc8")
            .Emit("steam", 30, 30, 1.5, Spectral).Mark(Disc(28), Room.Water).Bright.Radial(Disc(29), 29, "#d8ffa0", "#38d860", "#107040")
            .Wash(Disc(29), Grain.Caustics, "#f0ffd0", 0.3);
        p.At(1222, 680).Tabletop(Scallop(12, 46, 4), plum, pewter).At(-6, -20, 20).OpenBook("#481818").At(-2, 42).Skull().At(30, -12)
            .Candle();
        p.At(1204, 618).Bottle("#a040e0").At(-12, -116).Bottle("#40e080");

        // Fifteen pipes at a pitch of 21 span 294 and so fit the 330-wide case. At(0, 50) then
        // steps down to the keyboard, and the candelabra that follow are placed from there.
        p.At(Room.MidX, 186).Solid(Box(330, 60, 6), Ebony, 3, 10)
            .Row(15, 21, pipe => pipe.Solid(Disc(10), pewter, 3, 7).Hollow(Disc(6), "#0c0814", 2))
            .At(0, 50).Solid(Box(190, 46, 5), Ebony, 3, 6).Fill(Bands.Keys(170, 15).Grid(1, 2, 0, 18), "#d8d4c0")
            .Row(2, 270, spot => spot.Candelabra(3, 16, pewter));
        // Runners and chair are drawn inside the one prop so that they rock as a single piece;
        // whatever is left outside the lambda would stand still.
        p.At(470, 220, -10, 0.9).Prop("rocker", 70, Motion.Rock, 5, chair => chair.Solid(Box(6, 104, 3).Row(2, 66), Ebony, 2, 3)
            .Armchair(plum, Ebony), period: 3);
        p.At(1000, 186).Bookcase(110, Ebony);
        // Both rows are centred on the table. Six dishes fall at ±36, ±108 and ±180, five candles
        // at 0, ±72 and ±144, so with the shared pitch of 72 a candle stands midway between two
        // dishes.
        p.At(Room.MidX, 818).Tabletop(Box(440, 66, 8), Cloth("#a8a4b0"), Ebony).Row(6, 72, spot => spot.Dish(15, pewter, "#506838"))
            .Row(5, 72, spot => spot.Candle());
        p.Each([(430, 812), (1100, 816)], spot => spot.Hollow(p.Dice.Shard(52, 34, 11), "#08040c", 4)
            .Solid(Box(90, 10).Turn(24), Walnut, 1.5, 3));
        p.EmitBeside("flutter", 2, "#140c1c", 2, "bat").At(Room.MidX, 300).Emit("flash", 1300, 600, 1, "#c8d8ff", 0.6);
    }

    /// <summary>
    /// The earth reaches from y -2 to 82 and is drawn first, so the foot of the stone, down to y
    /// 14, covers its near end. The curve pulls towards -66 but peaks at -57, and the engraved
    /// cross, from -44 to -8, stays within that outline.
    /// </summary>
    static void Grave(Easel p, Stuff stone) => p.Solid(Box(60, 84, 22).At(0, 40), Sand("#383028"), 14, 2)
        .Solid("M-30 14V-30C-30 -66 30 -66 30 -30V14Z", stone, 5, 9)
        .Hollow(Box(5, 36).At(0, -26) + Box(24, 5).At(0, -32), stone.Times(0.4), 1.5);

    /// <summary>
    /// Seven boughs start from the centre at radius 0, and the disc drawn last hides the point
    /// where they meet.
    /// </summary>
    static void DeadTree(Easel p) => p.Around(7, 0, bough =>
    {
        // Twigs get smaller outwards and change sides: sizes 64, 56, 48 and 40 at distances 30,
        // 54, 78 and 102, turned 42 for even i and -42 for odd. Group then merges them with the
        // bough so that they share one wood surface.
        var twigs = Many(4, i => p.Dice.Crack(64 - 8 * i, 4).At(30 + 24 * i, 0, i % 2 == 0 ? 42 : -42));
        bough.Solid(Group(Leaf(150, 15), twigs.Stroke(3.4)), Wood("#70647c"), 3, 12);
    }).Solid(Disc(20), Wood("#70647c"), 8);

    /// <summary>
    /// Three ovals of equal height and shrinking width give the ribs. The face is half a drawing
    /// that Mirrored completes: the eye keeps off x = 0 and becomes two, while the mouth begins and
    /// ends on x = 0 so that its halves join without a gap.
    /// </summary>
    static void Pumpkin(Easel p) =>
        p.Solid(Oval(29, 24), "#d85c10", 9, 6).Solid(Oval(19, 24), "#e86c14", 7).Solid(Oval(8, 24), "#f07818", 5)
        .Solid(Line(0, -22, 4, -31, 5), "#486828", 2, 2)
        .Neon(((Form)"M5 -3L11 -12L17 -3ZM0 8L5 5L9 9L19 4Q14 19 5 15L0 18Z").Mirrored(), "#ffc020", 2)
        .Light(90, "#ff9030", Waver.Candle);

    /// <summary>
    /// Draws a quarter web, spokes from 0 to 90 degrees in steps of 18, which suits a corner. For
    /// the threads, i / 5 is a whole-number ring and i % 5 a sector. With reach 150, i = 7 gives
    /// ring 1, sector 2: ends at radius 46.9 on 36 and 54 degrees, middle at 43.5 on 45 degrees.
    /// The larger divisor 6.9 makes the thread sag inwards, and the last ring ends at 140.6, short
    /// of the spoke tips.
    /// </summary>
    static void Cobweb(Easel p, double reach) => p.Fill(Group(Many(6, i => Route((0, 0), Polar(reach, i * 18))), Many(30, i =>
        Route(Polar(reach * (i / 5 + 1) / 6.4, i % 5 * 18), Polar(reach * (i / 5 + 1) / 6.9, i % 5 * 18 + 9),
            Polar(reach * (i / 5 + 1) / 6.4, i % 5 * 18 + 18))))
        .Stroke(1), "#e0e8f8b0");

    /// <summary>
    /// Lining and lid are scaled from the one outline, so a change to its six points carries
    /// through. The lid starts from p again and not from the skull's offset, and comes last so that
    /// it lies askew over the open box.
    /// </summary>
    static void Coffin(Easel p, Stuff metal)
    {
        var box = Poly((-22, -88), (22, -88), (38, -42), (22, 88), (-22, 88), (-38, -42));
        p.Solid(box, Ebony, 3, 10).Hollow(box.Scale(0.84, 0.93), Velvet("#a01c38"), 5).At(8, -56).Skull()
            .Solid(Group(Box(3, 44).At(0, 40), Box(26, 3, 1.5).Grid(1, 4, 0, 7).At(0, 36)), Ivory, 1, 1);
        p.At(-16, 34, 16).Solid(box.Scale(0.94, 0.8), Mahogany, 5, 5)
            .Solid(Group(box.Scale(0.76, 0.7).Stroke(1.6), Box(6, 62).At(0, -10), Box(32, 6).At(0, -24)), metal, 1.5, 1);
    }

    /// <summary>
    /// The alpha pair of the three stops falls from f0 through d0 to 20 between y -44 and 52, so
    /// the body thins out towards the hem. It is called directly for the still ghosts outside and
    /// passed to Prop for the floating ones.
    /// </summary>
    static void Ghost(Easel p) => p.Bright.Glow(66, Spectral.Faded(0.45))
        .Fade("M-22 -18C-24 -54 24 -54 22 -18Q34 -20 40 -6Q28 -6 22 4C20 24 26 36 36 50"
            + "Q14 48 8 36Q4 46 -6 44Q-8 32 -14 36Q-24 20 -22 4Q-30 -6 -40 -6Q-34 -20 -22 -18Z",
            (0, -44), (0, 52), "#f4fff8f0", "#b8ffe0d0", "#60ffb820")
        .Fill(Group(Oval(4, 6).Row(2, 17).At(0, -26), Oval(4.5, 7).At(0, -9)), "#102c30");

    static void PersianPalace(Easel p)
    {
        var (lapis, turquoise, alabaster) = (Lacquer("#1c3494"), Lacquer("#18a0a8"), Marble("#d8ccb0", "#a08860"));
        // The grids are centred on the room. An odd 25 by 17 puts a star on the centre and, at a
        // pitch of 64, spans 1536 by 1024; an even 26 by 18 shifts the diamonds by half a cell,
        // 32, onto the points between four stars.
        p.Mood("#a098b8", "#fff0d8").Haze("#f0c898", 0.05).Tiles(Room.Everywhere, 64, lapis).At(Room.MidX, Room.MidY)
            .Solid(Star(8, 30, 22.5).Grid(25, 17, 64, 64), turquoise, 1.2).Fill(Motifs.Girih.Scale(2.1).Grid(25, 17, 64, 64), "#f0d080")
            .Fill(Diamond(16, 16).Grid(26, 18, 64, 64), "#f4e8d0");
        var terrace = Area(262, 186, 1274, 838, 8);
        p.Solid(terrace.Grow(16), alabaster, 3, 6).Cabochons(terrace, 54, Marble("#18285c", "#5870b0"), Gold)
            .Solid(terrace.Stroke(8), Gold, 2, 2)
            .At(Room.MidX, Room.MidY).Rug(816, 484, "#8c1424", "#700c20", "#b06c40", Bands.Vine, Motifs.Girih)
            .Medallion(170, Cloth("#14245c"), Gold, Motifs.Girih);
        p.Walls(30, Stone("#d0a868"), Gold);
        p.BothSides(side =>
        {
            side.At(146, 512).Basin(Box(130, 440, 10) + Star(8, 92, 72), alabaster, "#0c6078", "#38d0c8").Fountain(44, Gold)
                .Each([(-24, -150), (22, -110), (18, 130), (-20, 176)], pad => pad.LilyPad(16, "#ffa8c8"))
                .Light(170, "#60f0e0", Waver.Shimmer);
            side.Each([(318, 262), (318, 724)], spot => spot.Solid(Star(8, 36, 27), Copper.Times(0.6), 2, 7).Lantern(Gold, "#ffa040", 8)
                .Pulse("tracery", 80, "candle", light =>
                    light.Fill(Group(Diamond(6, 12).At(0, -46).Around(16), Star(4, 5, 2).At(0, -64).Around(16)), "#ffd080a0", 0.8)));
            side.At(500, 226, 0, 0.9).Sofa(3, Velvet("#a82050"), Gold)
                .Row(3, 52, spot => spot.At(0, 6, p.Dice.Spread(25), 0.7).Cushion("#18a0a8", "#f0d080"));
            side.At(520, 920).Urn(30, turquoise, Gold).At(-170, 0).Pot(28, Gold).Palm(86, "#389848");
            side.At(390, 100).Pot(28, Gold).Palm(86, "#389848");
            Dome(side.At(110, 120), 108, turquoise);
            Dome(side.At(110, 904), 108, turquoise);
        });
        Dome(p.At(Room.MidX, 96), 150, Gold);

        p.At(304, 420, -5).Prop("carpet", 104, Motion.Float, 5, FlyingCarpet, period: 6);
        p.At(310, 566).Solid(Scallop(16, 38, 3), Gold, 2, 6).Hollow(Disc(31), lapis).Solid(Motifs.Lamp.Scale(2.7), Gold, 4, 4)
            .Emit("glint", 50, 50, 2, "#fff0b0")
            .At(-24, -10).Emit("smoke", 8, 8, 1.2, "#70e0f0", 0.6);
        p.At(298, 644, 20).Cushion("#7028a0", "#f0d080").At(34, 8, 30, 0.85).Cushion("#e07820", "#f0d080");
        // The dishes are laid around the table's centre and Around hands back the easel it was
        // called on, so the candle stands in the middle.
        p.At(1220, 470).Tabletop(Star(8, 52, 42), Gold, Copper)
            .Around(4, 26, spot => spot.Dish(14, turquoise, p.Dice.Pick<Colour>("#c01830", "#f09020", "#78388c"))).Candle();
        p.Each([(1218, 386), (1222, 554)], spot => spot.At(0, 0, p.Dice.Spread(30), 1.1).Cushion("#a82050", "#f0d080"));
        Oud(p.At(1214, 648, 32));
        p.At(1200, 330).Sack(17, "#e8a010").At(36, 4).Sack(17, "#c02818");
        p.At(Room.MidX, 912).Basin(Box(360, 84, 42), alabaster, "#0c6078", "#38d0c8").Litter(Box(320, 56), 50, "#ff6890", "#ffd0d8");
        // Subtracting the chest's box from the oval leaves the coins just the ground beside it, so
        // none are laid on the lid.
        p.At(Room.MidX, 800).Row(2, 420, spot => spot.Chest(turquoise, Gold).Coins(Oval(80, 18).At(0, 10) - Box(70, 44), 30));
        p.EmitBeside("petals", 0.7, "#ff6890");
    }

    /// <summary>
    /// Sizes follow from the radius, so one drawing serves both 108 and 150. The tile is clipped to
    /// 0.78 of the radius, then the origin moves up and left by a quarter for the shading. The
    /// shading disc of 1.3 still covers the clip, whose far edge is about 0.35 + 0.78 = 1.13 away.
    /// The second At undoes the first, which brings the gold boss back to the centre.
    /// </summary>
    static void Dome(Easel p, double radius, Stuff tile) => p.Solid(Star(8, radius * 1.12, radius * 0.94), Stone("#e0c088"), 4, 18)
        .Solid(Disc(radius * 0.92), Lacquer("#1c3494"), 3, 5)
        .Solid(Motifs.Girih.Scale(radius / 170).At(0, -radius * 0.85).Around(28), Gold, 0.8)
        .Coat(Disc(radius * 0.78), tile).Fill(Leaf(radius * 0.78, radius * 0.3).Stroke(1.6).Around(16), "#fff0c0c0")
        .Within(Disc(radius * 0.78)).At(-radius / 4, -radius / 4)
        .Radial(Disc(radius * 1.3), radius * 1.15, White(0.5), White(0), Shade(0.3), Shade(0.7))
        .At(radius / 4, radius / 4).Solid(Disc(radius / 9), Gold, radius / 12, 7);

    /// <summary>
    /// The shadow is drawn before the quarter turn and the rug after it, hence the swapped sides,
    /// 76 by 140 against 140 by 78. The alternating light and dark stops along the length read as
    /// ripples in the cloth.
    /// </summary>
    static void FlyingCarpet(Easel p) =>
        p.Shadow(Box(76, 140), 14, 0.8).At(0, 0, 90).Rug(140, 78, "#6c28a0", "#b81c30", "#ffd870", Bands.Lozenges, Motifs.Girih)
        .Solid(Group(Motifs.Girih.Scale(2.2), Leaf(16, 8).At(68, 37, 35).Mirrored(), Leaf(16, 8).At(68, -37, -35).Mirrored()), Gold, 1)
        .Fade(Box(140, 78), (-70, 0), (70, 0), White(0.2), Shade(0.3), White(0.14), Shade(0.3), White(0.1));

    /// <summary>
    /// The strings, 90 long about y -10, run from -55 to 35: they start on the head, whose lower
    /// edge is at -52.5, and end on the bridge at 34. Moving one of these parts means moving the
    /// others.
    /// </summary>
    static void Oud(Easel p) => p.Solid(Petal(74, 50).At(0, -26, 90), Mahogany, 4, 7).Solid(Petal(68, 44).At(0, -23, 90), Maple, 1)
        .Fill(Motifs.Girih.At(0, 14), "#582810").Solid(Box(9, 46, 2).At(0, -34) + Box(17, 15, 3).At(0, -60), Ebony, 2, 3)
        .Fill(Box(18, 4).At(0, 34), "#582810").Fill(Box(0.5, 90).Row(4, 2).At(0, -10), "#fff4d8");

    static void StarlightGala(Easel p)
    {
        var (midnight, champagne) = (Marble("#181850", "#5850c0"), Cloth("#c8c0d8"));
        var terrace = Area(170, 120, 1366, 904, 220);
        p.Mood("#a8a0d8", "#fff4e0").Fill(Room.Everywhere, "#080830").Wash(Room.Everywhere, Grain.Clouds, "#4830a880", 1.8)
            .Scatter(Room.Everywhere, 600, star => star.Bright.Fill(Disc(1), White(p.Dice.Range(0.3, 1))));
        p.Each([(110, 130), (1430, 880), (1440, 150), (90, 860)], spot =>
            Firework(spot, p.Dice.Pick<Colour>("#ffd060", "#ff70c0", "#70d8ff")));
        // Tossed returns a function of width and height. The 1300 by 860 asked for exceeds the
        // terrace's 1196 by 784, and Within cuts off the surplus at the rounded edge.
        p.Shadow(terrace, 14).Tiles(terrace, 96, midnight, midnight.Times(0.75), 45).Within(terrace).At(Room.MidX, Room.MidY)
            .Fill(Patterns.Tossed(Motifs.Sparkle, 52)(1300, 860), "#e8c060")
            .Solid(Group(Oval(520, 340), Oval(560, 372)).Stroke(2.4), Gold, 1);
        // Both strokes follow the same outline, so the narrower one leaves (26 - 16) / 2 = 5 of
        // gold showing on either side.
        p.Solid(terrace.Stroke(26), Gold, 3, 8).Solid(terrace.Stroke(16), midnight, 2).StringLights(terrace, "#ffc860", "#ffe0a0");
        p.At(Room.MidX, 900, 90).Solid(Box(300, 150), Velvet("#a81838"), 1.5, 2).Solid(Box(300, 4).Grid(1, 2, 0, 136), Gold, 1);
        p.Cordon("M672 770V1030M864 770V1030", "#a81838", Gold, 76);
        p.At(Room.MidX, Room.MidY).Solid(Box(820, 472, 30), Lacquer("#0c0c30"), 2, 3).LightStrip(Box(816, 468, 30), "#ffd070", 1.6)
            .Medallion(180, midnight, Gold, Motifs.Sparkle);

        p.At(Room.MidX, 176).Dais(Oval(170, 62), 3, Lacquer("#282880"))
            .Solid(Many(3, i => Oval(170 + 16 * i, 62 + 16 * i).Stroke(3)), Gold, 1)
            .Solid(Leaf(130, 6).At(24, 0).Around(28).Scale(1, 0.36), Brass, 1).Solid(Motifs.Sparkle.Scale(7), Gold, 6, 9)
            .Light(170, "#a08850", Waver.Shimmer).Pulse("crest", 84, "shine", glow => glow.Fill(Motifs.Sparkle.Scale(7), "#fff4c8a0", 4));
        p.BothSides(side =>
        {
            // The triangle runs from the centre to a tip at -90 degrees and on to the next notch
            // at -54, half of a 72-degree step. Repeated five times it darkens one half of each
            // arm, which makes the star look folded. Its 50 and 23 must match the radii of Star.
            side.At(316, 268).Solid(Star(5, 50, 23), Gold, 2, 9).Fill(Poly((0, 0), (0, -50), Polar(23, -54)).Around(5), "#5c300890")
                .Light(120, "#907848", Waver.Pulse).Pulse("star", 62, "shine", glow => glow.Fill(Star(5, 50, 23), "#fff4c890", 4));
            side.Each([(292, 660), (480, 822)], spot => spot.Around(5, 52, place => place.At(0, 0, 0, 0.85).Chair(Gold, Velvet("#3838b0")))
                .Tabletop(Scallop(14, 44, 3), champagne, Gold).Around(5, 30, place => place.Dish(8, Gold, "#f8f0e0"))
                .Candle().Light(100, "#907040", Waver.Candle));
            side.At(510, 150, -8).Spotlight(130, "#b0a0ff");
            side.At(440, 216).Prop("balloons", 60, Motion.Float, 5, bunch => bunch.Around(5, 22, balloon =>
                balloon.Solid(Disc(17), bunch.Dice.Pick(Gold, Lacquer("#4040c0"), Ivory), 12, 7))
                    .Solid(Star(5, 22, 12), Gold, 7, 5), period: 6);
            side.Each([(250, 350), (220, 520), (340, 780)], Guests);
            side.At(620, 860).Urn(22, Ivory, Gold).Bush(24, "#2c6c50", "#ffffff");
        });
        // The tower is built from the outside in, so inner glasses lie over outer ones. Rings of
        // 17, 12 and 7 at radii 41, 29 and 16 keep the glasses about 15 apart, and the last pair
        // puts a single glass in the centre.
        var tower = p.At(306, 470).Tabletop(Disc(54), Lacquer("#141440"), Gold).Pool(100, "#ffd88070");
        foreach (var (glasses, radius) in new[] { (17, 41), (12, 29), (7, 16), (1, 0) })
            tower.Around(glasses, radius, glass => glass.Drink("#e0a828"));
        tower.Emit("bubbles", 60, 60, 4, "#fff0b8", 0.6);
        p.At(1222, 470).Solid(Disc(56), Gold, 3, 6).Hollow(Disc(50), midnight, 3).Neon(Disc(9), "#ffd060", 6)
            .Prop("armillary", 56, Motion.Spin, 14, rings =>
                rings.Solid(Group(Oval(44, 18).Stroke(2.6).Around(3), Motifs.Sparkle.At(0, -44, 0, 0.8).Around(6)), Gold, 1.2, 2));

        p.EmitBeside("glint", 3, "#fff0b8").At(Room.MidX, 360).Emit("petals", 1100, 600, 3, "#ffd860", 0.6);
    }

    static void Guests(Easel p)
    {
        // The colour is drawn once and kept, so that the gown and its wearer match. The partner is
        // placed after the random turn, 50 away and turned by 180, so the two face each other at
        // whatever angle comes up.
        var gown = p.Dice.Pick<Colour>("#e0b860", "#e05880", "#70c8e8");
        p.At(0, 0, p.Dice.Spread(30)).Solid(Scallop(11, 27, 4), Velvet(gown), 8, 4).Spectator(gown).At(0, 50, 180).Spectator("#e8e4f0");
    }

    static void Firework(Easel p, Colour colour)
    {
        // Twenty rays stand 18 degrees apart, and Turn(9) sets the inner petals and the outer dots
        // halfway between them. Turn has to follow At, since it swings the shifted shape about the
        // centre. The dots reach 113.6, just inside the glow mark of 116 below.
        var burst = Group(Petal(46, 2.4).At(54, 0).Around(20), Petal(34, 2).At(16, 0).Turn(9).Around(20), Disc(1.6).At(112, 0).Turn(9)
            .Around(20));
        p.Neon(burst, colour, 3).Mark(Disc(116), Room.Glow, 1, 8).Emit("sparks", 60, 60, 10, colour.Light(0.4), 1.4);
    }
}
