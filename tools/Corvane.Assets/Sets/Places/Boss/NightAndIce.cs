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
    static readonly Colour Mint = "#3cffb4", Rose = "#ff4fe0", Frost = "#bfeaff";

    public override IEnumerable<Place> Places =>
    [
        new("camp_pulse", "neon", "club", DanceFloor),
        new("camp_rouge", "waltz", "hall", Cabaret),
        new("camp_neonqueen", "neon", "city", NeonThrone),
        new("camp_yeti", "frost", "wind", YetiCave),
        new("camp_aurora", "drift", "night", Tundra),
        new("camp_glacier", "frost", "wind", GlacierHall),
    ];

    static void DanceFloor(Easel p)
    {
        p.Mood("#4c4080", "#e8f0ff").Haze("#6040c0", 0.12).Coat(Room.Everywhere, Carbon("#100e1a"));
        p.Each([.. Enumerable.Range(0, 12).SelectMany(i => Enumerable.Range(0, 8).Select(j => (64.0 + 128 * i, 64.0 + 128 * j)))], tile =>
            tile.Solid(Box(120, 120, 6), Lacquer(p.Dice.Pick<Colour>("#2c2470", "#1c3c5c", "#3c1c5c", "#14302c")), 2, 1));
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Carbon("#0c0a14"), 3, 3).Medallion(150, Carbon("#1b1826"), Chrome, Motifs.Headphones);

        p.At(300, 290).Speaker(70, "#3cffb4").Light(120, Mint, Waver.Pulse);
        p.At(310, 440, -90).Console(160, Carbon("#1b1826"), Mint);
        p.At(306, 560).Spinner("deck", 36, 200, deck => deck.Record(32, "#3cffb4"));
        p.At(300, 720).Speaker(70, "#ff4fe0").Light(120, Rose, Waver.Pulse);
        p.At(1226, 290).Speaker(70, "#ff4fe0");
        p.At(1220, 450).Pulse("bars", 50, "beat", bars => bars.Fill(Box(10, 60, 3).Row(5, 16), Mint, 2));
        p.At(1216, 600).Pulse("ring", 46, "beat", ring => ring.Neon(Ring(36, 4), Rose, 3));
        p.At(1226, 730).Speaker(70, "#3cffb4");
        p.At(Room.MidX, 110).Spotlight(260, "#3cffb4").At(-400, 0).Spotlight(260, "#ff4fe0").At(800, 0).Spotlight(260, "#40a0ff");
        p.At(Room.MidX, 930).Row(6, 200, dancer => dancer.At(0, 0, p.Dice.Angle).Spectator(p.Dice.Pick<Colour>("#ff4fe0", "#3cffb4", "#f0f0f0")));
        p.At(100, 512, 90).Row(4, 220, bar => bar.Solid(Box(80, 40, 6), Chrome, 2, 8).Drink("#3cffb4"));
        p.At(1440, 512).Halo(120, Rose, "neon").NeonSign(Motifs.Headphones.At(0, 0, 90, 2.2), Rose);
        p.Each([(150, 170), (1390, 170), (150, 860), (1390, 860)], corner => corner.Speaker(90, "#3cffb4").Light(160, Mint, Waver.Pulse));
        p.At(Room.MidX, 190).Row(7, 180, light => light.Bright.Fill(Disc(9), Colour.White).Glow(26, p.Dice.Pick(Mint, Rose, "#40a0ff")));
        p.At(Room.MidX, 840).Row(6, 210, dancer => dancer.At(0, 0, p.Dice.Angle).Spectator(p.Dice.Pick<Colour>("#40a0ff", "#3cffb4", "#ff4fe0")));
        p.EmitBeside("glint", 3, "#ffffff", 1, "flash").At(Room.MidX, 420).Light(480, "#e0e8ff40", Waver.Drifting);
    }

    static void Cabaret(Easel p)
    {
        var plush = Velvet("#8c1840");
        p.Mood("#80506c", "#ffe8d0").Haze("#c06080", 0.08).Carpet(Room.Everywhere, "#5c0c24", Patterns.Damask(Motifs.Heart, 66), "#ffd68a50");
        p.Walls(40, Velvet("#3a0c1c"), Gold);
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Velvet("#2a0814"), 3, 3).Medallion(150, plush, Gold, Motifs.Heart);

        p.At(300, 300).CafeTable(2, Lacquer("#1c0c14"), Gold, plush).At(0, 0).Candle().Light(90, "#ffc070", Waver.Candle);
        p.At(310, 450, 90).Piano(Lacquer("#1c0c14"));
        p.At(306, 600).CafeTable(2, Lacquer("#1c0c14"), Gold, plush).At(0, 0).Drink("#ff4060");
        p.At(312, 730).Fire(10, "#ffb050").Halo(50, "#ffb050", "candle");
        p.At(1226, 300).CafeTable(3, Lacquer("#1c0c14"), Gold, plush).At(0, 0).Candle();
        p.At(1220, 450).Prop("fan", 40, Motion.Rock, 14, fan => fan.Solid(Wedge(36, -150, 120), Lacquer("#ffd68a"), 2, 2).Fill(Ring(30, 1).At(0, 0), Shade(0.2)),
            2, pivot: (0, 10));
        p.At(1216, 600).CafeTable(2, Lacquer("#1c0c14"), Gold, plush).At(0, 0).Bottle("#301018");
        p.At(1230, 730).Candelabra(3, 22, Gold).Halo(60, "#ffc070", "candle");
        p.At(Room.MidX, 90).Curtain(1300, "#a01838").At(0, 40).Row(9, 150, bulb => bulb.Bright.Fill(Disc(6), "#ffe8a0").Glow(16, "#ffd68a80"));
        p.At(Room.MidX, 940).Row(5, 260, booth => booth.At(0, 0, 180).Sofa(3, plush, Gold));
        p.At(100, 512, 90).Curtain(700, "#a01838");
        p.At(1436, 512, -90).Curtain(700, "#a01838");
        p.EmitBeside("petals", 2, "#ff4060").At(Room.MidX, 420).Light(460, "#ffe0c840", Waver.Candle);
    }

    static void NeonThrone(Easel p)
    {
        p.Mood("#4c3480", "#f0e0ff").Haze("#8040e0", 0.12).Tiles(Room.Everywhere, 90, Lacquer("#100a1c"), Lacquer("#18102a"), 45);
        p.Fill(Many(12, i => Line(-20, 90 * i - 200, 1560, 90 * i + 300, 2)), "#ff4fe018");
        p.Walls(40, Lacquer("#100a1c"), Metal("#58d8f0"));
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Lacquer("#0a0612"), 3, 3).Medallion(150, Carbon("#181028"), Metal("#58d8f0"), Motifs.Bolt);

        p.BothSides(side =>
        {
            side.At(300, 300).NeonSign(Motifs.Bolt.At(0, 0, 0, 1.4), Rose);
            side.At(306, 460).Column(26, Lacquer("#1c1430"), Metal("#58d8f0")).NeonSign(Ring(30, 3), "#58d8f0");
            side.At(306, 640).Screen(60, 90, "#58d8f0", Bands.Zigzag);
        });
        p.At(300, 300).Halo(80, Rose, "neon");
        p.At(1220, 740).Pulse("crown", 40, "neon", crown => crown.Neon(Motifs.Crown.At(0, 0, 0, 1.2), "#ffd040", 3));
        p.At(306, 760).Pulse("heart", 40, "neon", heart => heart.Neon(Motifs.Heart.At(0, 0, 0, 1.2), Rose, 3));
        p.At(Room.MidX, 110).Dais(Box(400, 110, 8), 3, Lacquer("#18102a")).Throne(Velvet("#44207c"), Metal("#58d8f0"), Motifs.Bolt)
            .Halo(160, Rose, "neon");
        p.At(Room.MidX, 940).Row(5, 240, fan => fan.Spectator(p.Dice.Pick<Colour>("#ff4fe0", "#58d8f0", "#44207c")));
        p.At(100, 512, 90).Row(3, 280, screen => screen.Screen(200, 60, Rose, Bands.Pulse));
        p.At(1440, 512, 90).Row(3, 280, screen => screen.Screen(200, 60, "#58d8f0", Bands.Levels));
        p.At(1230, 560).Light(140, Rose, Waver.FailingNeon).At(-924, 0).Light(140, "#58d8f0", Waver.Pulse);
        p.Each([(150, 170), (1390, 170), (150, 860), (1390, 860)], corner => corner.Column(40, Lacquer("#1c1430"), Metal("#58d8f0"))
            .NeonSign(Ring(44, 4), Rose).Halo(90, Rose, "neon"));
        p.At(Room.MidX, 850).Row(8, 160, bulb => bulb.Neon(Motifs.Bolt.At(0, 0, 0, 0.8), p.Dice.Pick(Rose, "#58d8f0"), 2));
        p.At(Room.MidX, 196).Row(2, 640, guard => guard.Spectator("#100a1c").At(0, 0).Light(120, "#58d8f0", Waver.Pulse));
        p.EmitBeside("rain", 10, "#c0a0ff").At(Room.MidX, 420).Light(460, "#f0e0ff40", Waver.Drifting);
    }

    static void YetiCave(Easel p)
    {
        var rock = Stone("#5d6878");
        p.Mood("#7890b0", "#f0f8ff").Haze("#c0e0f8", 0.1).Dunes(Room.Everywhere, Snow, 70);
        p.RockWall("M-20 120Q400 60 768 110T1560 120", rock).RockWall("M-20 910Q400 960 768 920T1560 910", rock);
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Ice("#4f80a8"), 3, 3).Medallion(150, rock, Ivory, Motifs.Paw);

        p.At(300, 300).Rock(36, rock).At(20, 24).Crystals(20, Frost);
        p.At(310, 440).Fur(40, 30, "#e8e4dc").At(0, 0, 30).Skull();
        p.At(306, 600).Campfire(28).Light(130, "#ff9040", Waver.Fire).Halo(70, "#ff9040", "fire");
        p.At(300, 730).Logs(3);
        p.At(1226, 300).Crystals(34, Frost).Light(120, Frost, Waver.Shimmer);
        Print(p.At(1216, 450).Drift(50, 34, Snow), 1);
        Print(p.At(1220, 600).Rock(40, rock).At(-10, -40), 0.8);
        p.At(1230, 730).Solid(Disc(30), Ice("#7cbce4"), 6, 4).Prop("icicle", 26, Motion.Bob, 3, drip => drip.Crystals(18, "#e0f6ff"), 3);
        p.Each([(80, 300), (100, 700), (1450, 260), (1460, 760), (560, 950), (980, 960), (420, 60), (1120, 60)], spot =>
            spot.Rock(p.Dice.Range(40, 60), rock).At(10, -10).Drift(34, 20, Snow));
        p.Scatter(Area(400, 800, 1200, 900), 8, track => Print(track.At(0, 0, 90), 0.6));
        p.Each([(170, 200), (1370, 190), (170, 840), (1380, 840)], corner => corner.Crystals(44, Frost).At(40, 30).Rock(30, rock)
            .At(-60, 10).Drift(40, 24, Snow));
        p.At(Room.MidX, 176).Row(6, 210, bone => bone.Solid(Box(60, 8, 4).At(0, 0, p.Dice.Spread(40)), Ivory, 2, 2).At(0, 0).Skull());
        p.At(Room.MidX, 850).Row(5, 250, fish => fish.Solid(Oval(22, 8), Lacquer("#8ca8c0"), 3, 2).At(60, 0).Logs(2));
        p.At(1440, 512).Fur(60, 44, "#e8e4dc").Light(160, "#ff9040", Waver.Fire);
        p.EmitBeside("snow", 8, "#ffffff").At(Room.MidX, 420).Light(440, "#e8f4ff40", Waver.Steady);
    }

    static void Tundra(Easel p)
    {
        p.Mood("#5c7ca8", "#e0fff0").Haze("#62ffc0", 0.06).Dunes(Room.Everywhere, Snow, 90)
            .Water("M-20 820Q400 760 768 860T1560 840V1044H-20Z", "#0a2038", "#1c5470");
        p.Each([(600, 70), (900, 90), (200, 60), (1300, 80)], spot => spot.Pine(70, "#1c4c48", snowy: true));
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Ice("#1c2650"), 3, 3).Medallion(150, Marble("#1c2650", "#62d8c0"), Chrome, Motifs.Moon);

        p.At(300, 300).Solid(Disc(40), Snow, 10, 14).Solid(Disc(30), "#e0eaf4", 6, 6).Hollow(Box(16, 22, 6).At(0, 26), "#1c2430");
        p.At(310, 450).Campfire(24).Light(120, "#ffa050", Waver.Fire);
        p.At(306, 600).Solid(Box(40, 70, 8), Leather("#4c3828"), 3, 8).At(0, 50).Logs(2);
        p.At(300, 730).Pine(44, "#1c4c48", snowy: true);
        p.At(1226, 300).Pine(50, "#1c4c48", snowy: true);
        p.At(1220, 460).Solid(Box(30, 80, 4), Wood("#4c3828"), 3, 14).Solid(Box(80, 50, 4).At(0, -50), Carbon("#202838"), 3, 4)
            .Prop("telescope", 30, Motion.Rock, 12, scope => scope.Solid(Box(12, 56, 4), Brass, 3, 3), 6);
        p.At(1216, 610).Rock(34, Stone("#4c5c70")).At(0, 0).Crystals(18, "#8cffd8");
        p.At(1230, 740).Prop("sled", 40, Motion.Float, 6, sled => sled.Solid(Box(40, 80, 10), Wood("#a86c3c"), 3, 4).Solid(Box(4, 90).Row(2, 44), Steel, 1, 1), 6);
        p.At(Room.MidX, 150).Emit("glint", 1300, 80, 3, "#c8ffe8", 1, "flash");
        p.At(Room.MidX, 900).Emit("ripple", 1300, 60, 1, "#62ffc0");
        p.At(Room.MidX, 420).Light(700, "#62ffc040", Waver.Drifting).At(200, 0).Light(500, "#8c6cff40", Waver.Shimmer);
        p.Each([(140, 240), (1400, 220), (160, 700), (1380, 680), (300, 120), (1240, 120)], spot => spot.Pine(p.Dice.Range(54, 70), "#1c4c48", snowy: true));
        p.At(Room.MidX, 170).Row(5, 240, deer => deer.Fur(26, 16, "#8c6c50").Solid(Disc(8).At(0, -22), Leather("#6c5040"), 3, 3)
            .Fill(Line(-10, -28, -18, -44, 2) + Line(10, -28, 18, -44, 2), "#d8c8a8"));
        p.At(Room.MidX, 800).Row(4, 300, igloo => igloo.Solid(Disc(40), Snow, 10, 14).Fill(Ring(28, 1.4) + Ring(16, 1.4), "#c0d0e0"));
        p.At(Room.MidX, 120).Halo(300, "#62ffc0", "").At(-400, 0).Halo(240, "#8c6cff", "").At(800, 0).Halo(240, "#62ffc0", "");
        p.EmitBeside("fireflies", 3, "#8cffd8");
    }

    static void GlacierHall(Easel p)
    {
        var ice = Ice("#7cbce4");
        p.Mood("#8cb4d8", "#f4fbff").Haze("#a8f0ff", 0.08).Coat(Room.Everywhere, Ice("#5c9cc4"));
        p.Hexagons(Area(220, 150, 1316, 874), 60, Ice("#a8d4f0"), Ice("#8cc4e8"));
        p.Wall("M-20 120H1560", ice).Wall("M-20 904H1560", ice);
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Ice("#2a7c9c"), 3, 3).Medallion(150, Ice("#4c9cc4"), Chrome, Motifs.Peaks);

        p.BothSides(side =>
        {
            side.At(300, 290).Crystals(40, Frost);
            side.At(306, 450).Column(30, Ice("#c4e4f6"), Chrome);
            side.At(300, 610).Column(30, Ice("#c4e4f6"), Chrome);
            side.At(310, 740).Crystals(34, "#e0f8ff");
        });
        p.At(300, 290).Light(140, Frost, Waver.Shimmer).Halo(70, Frost, "");
        p.At(1236, 740).Light(140, "#a8f0ff", Waver.Shimmer);
        p.At(1230, 530).Pulse("rune", 40, "twinkle", glow => glow.Neon(Motifs.Peaks.At(0, 0, 0, 1.2), "#e0f8ff", 3));
        p.At(Room.MidX, 70).Row(6, 240, spike => spike.Crystals(50, p.Dice.Pick<Colour>(Frost, "#e0f8ff", "#8cc4e8")));
        p.At(Room.MidX, 960).Row(6, 240, spike => spike.Crystals(46, Frost));
        p.At(100, 512, 90).Row(4, 220, spike => spike.Crystals(40, "#e0f8ff"));
        p.At(1440, 512, 90).Row(4, 220, spike => spike.Crystals(40, "#e0f8ff"));
        p.Each([(150, 200), (1390, 200), (150, 830), (1390, 830)], corner => corner.Column(44, Ice("#c4e4f6"), Chrome).Halo(80, Frost, ""));
        p.At(Room.MidX, 170).Row(3, 380, seal => seal.Solid(Oval(36, 16), Leather("#6c7c8c"), 8, 6).At(0, 0).Solid(Disc(12).At(-34, 0), Leather("#6c7c8c"), 4, 4));
        p.At(Room.MidX, 856).Row(6, 200, lamp => lamp.Lantern(Chrome, "#e0f8ff").Light(90, "#a8f0ff", Waver.Shimmer));
        p.EmitBeside("snow", 4, "#ffffff").EmitBeside("glint", 2, "#ffffff", 1, "flash").At(Room.MidX, 420)
            .Light(460, "#f4fbff40", Waver.Steady);
    }

    static Easel Print(Easel p, double scale) => p.Fill(Motifs.Paw.At(0, 0, 0, scale), "#6c84a070");
}
