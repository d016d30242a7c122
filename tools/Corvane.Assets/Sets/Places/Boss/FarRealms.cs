using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Stuff;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>The later bosses' ground: a dune camp, an oasis, a vizier's court, a snake pit, a jungle shrine and an oracle's sanctum.</summary>
sealed class FarRealms() : PlaceFamily("Boss/FarRealms.cs")
{
    static readonly Colour Flame = "#ffb050", Jungle = "#2c6c34";

    public override IEnumerable<Place> Places =>
    [
        new("camp_sandstorm", "desert", "wind", DuneCamp),
        new("camp_mirage", "desert", "stream", Oasis),
        new("camp_vizier", "desert", "hearth", VizierCourt),
        new("camp_viper", "jungle", "jungle", SnakePit),
        new("camp_jaguar", "jungle", "jungle", JaguarShrine),
        new("camp_oracle", "zen", "night", Sanctum),
    ];

    static void DuneCamp(Easel p)
    {
        var sand = Sand("#c9a066");
        p.Mood("#c0a080", "#fff4dc").Haze("#e6c48a", 0.14).Dunes(Room.Everywhere, sand, 40);
        p.At(Room.MidX, Room.MidY).Rug(900, 560, "#8c2c20", "#f0d8a4", "#3c2014", Bands.Steps, Motifs.Sun);

        Tent(p.At(300, 290), Cloth("#8c2c20"));
        p.At(310, 440).Campfire(26).Light(140, Flame, Waver.Fire).Halo(70, Flame, "fire");
        p.At(306, 580).Urn(24, Stone("#b87848"), Copper).At(30, 30).Urn(18, Stone("#a86838"), Copper);
        p.At(300, 720).Cactus(26);
        p.At(1226, 300).Sack(30, "#c8a060").At(24, 34).Sack(26, "#b89050");
        p.At(1220, 450).Cushion("#8c2c20", "#ffc04a").At(0, 60).Teacup();
        Tent(p.At(1216, 600), Cloth("#f0d8a4"));
        p.At(1230, 740).Rock(34, Stone("#b08858"));
        p.At(1236, 380).Prop("vane", 30, Motion.Rock, 18, vane => vane.Solid(Poly((0, -26), (8, 10), (0, 4), (-8, 10)), Copper, 2, 2), 3);
        p.Each([(120, 200), (140, 820), (1420, 180), (1430, 840), (620, 70), (980, 960)], spot => spot.Cactus(p.Dice.Range(22, 32)));
        p.At(Room.MidX, 90).Row(3, 420, camel => camel.Sack(40, "#a8784c").At(30, 0).Sack(30, "#a8784c"));
        p.At(Room.MidX, 950).Row(4, 300, rock => rock.Rock(36, Stone("#a88050")));
        p.At(Room.MidX, 500).Emit("dust", 1500, 1000, 10, "#e6c48a", 1.4);
        p.Each([(160, 420), (170, 640), (1370, 400), (1380, 640)], spot => Tent(spot, Cloth(p.Dice.Pick<Colour>("#8c2c20", "#f0d8a4", "#c06830"))));
        p.At(Room.MidX, 180).Row(5, 230, lantern => lantern.Lantern(Copper, "#ffc04a").Light(90, "#ffc04a", Waver.Candle));
        p.At(Room.MidX, 850).Row(6, 200, rug => rug.At(0, 0, p.Dice.Spread(8)).Cushion(p.Dice.Pick<Colour>("#8c2c20", "#ffc04a", "#3c6c8c"), "#f0d8a4"));
        p.EmitBeside("smoke", 1.5, "#e6c48a").At(Room.MidX, 420).Light(520, "#fff4dc40", Waver.Steady);
    }

    static void Oasis(Easel p)
    {
        p.Mood("#a0b8a8", "#fff8e0").Haze("#7cf6ff", 0.06).Dunes(Room.Everywhere, Sand("#e0c890"), 50);
        p.Basin(Area(200, 150, 1336, 874, 220), Marble("#eedfc0", "#c09858"), "#0c5c6c", "#1a8c9c");
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Marble("#eedfc0", "#c09858"), 3, 3).Medallion(150, Lacquer("#147c94"), Gold, Motifs.Drop);

        p.At(300, 290).LilyPad(20, "#ff9cc0").At(30, 40).LilyPad(16);
        p.At(310, 440).Prop("lotus", 26, Motion.Bob, 4, lotus => lotus.LilyPad(20, "#fff0f4"), 5);
        p.At(306, 600).Fountain(36, Marble("#eedfc0", "#c09858"));
        p.At(300, 740).LilyPad(22, "#ff9cc0");
        p.At(1226, 300).LilyPad(18).At(-20, 30).LilyPad(14, "#ffe070");
        p.At(1220, 460).Emit("fish", 60, 200, 3, "#ffa040", 1, "koi");
        p.At(1216, 620).Prop("boat", 34, Motion.Float, 6, boat => boat.Solid(Oval(14, 30), Wood("#a86c3c"), 4, 3).Fill(Oval(10, 24), "#6c4020"), 7);
        p.At(1230, 740).LilyPad(20, "#ff9cc0");
        p.Each([(120, 130), (100, 500), (130, 880), (1420, 140), (1440, 520), (1410, 880), (560, 50), (960, 50), (560, 980), (960, 980)],
            spot => spot.Palm(p.Dice.Range(70, 96), "#3c8c40"));
        p.At(Room.MidX, 512).Emit("ripple", 1100, 720, 3, "#b8f8ff");
        p.At(Room.MidX, 420).Light(500, "#7cf6ff30", Waver.Shimmer).At(-470, 0).Light(150, "#fff0c0", Waver.Shimmer);
        p.EmitBeside("bubbles", 1, "#b8f8ff");
    }

    static void VizierCourt(Easel p)
    {
        var tile = Lacquer("#2a1030");
        p.Mood("#8c6090", "#fff0d8").Haze("#ff5c7a", 0.06).Tiles(Room.Everywhere, 70, Marble("#f0e4d0", "#c0a080"), Lacquer("#5c2478"), 45);
        p.At(Room.MidX, Room.MidY).Rug(940, 580, "#7c1430", "#5c2478", "#ffd070", Bands.Arches, Motifs.Lamp);
        p.Walls(40, tile, Gold);

        p.BothSides(side =>
        {
            side.At(300, 300).Column(28, Marble("#f0e4d0", "#c0a080"), Gold);
            side.At(300, 724).Column(28, Marble("#f0e4d0", "#c0a080"), Gold);
        });
        p.At(310, 430).Cushion("#7c1430", "#ffd070").At(0, 60).Cushion("#5c2478", "#ffd070");
        p.At(306, 600).Lantern(Gold, "#ff9c50", 8).Light(120, "#ff9c50", Waver.Candle).Halo(60, "#ff9c50", "candle");
        p.At(1226, 420).Urn(26, Lacquer("#2a1030"), Gold).Emit("smoke", 20, 20, 0.8, "#c8a0c0");
        p.At(1220, 560).Tabletop(Disc(36), Lacquer("#5c2478"), Gold).Teacup().At(18, 12).Dish(12, Gold, "#ffb030");
        p.At(1230, 640).Fire(12, "#ffa040");
        p.At(Room.MidX, 100).Dais(Box(420, 120, 8), 3, Marble("#f0e4d0", "#c0a080")).Throne(Velvet("#7c1430"), Gold, Motifs.Lamp);
        p.At(Room.MidX, 930).Row(5, 250, urn => urn.Urn(26, Lacquer("#5c2478"), Gold));
        p.At(100, 512).Fountain(50, Marble("#f0e4d0", "#c0a080"));
        p.At(1440, 512, 90).Row(3, 260, palm => palm.Pot(26, Lacquer("#5c2478")).Palm(60, "#3c8c40"));
        p.EmitBeside("embers", 1.5, "#ffd070").At(Room.MidX, 420).Light(460, "#fff0d840", Waver.Candle);
    }

    static void SnakePit(Easel p)
    {
        var mud = Stone("#3c3424");
        p.Mood("#607050", "#f0ffd8").Haze("#b4ff5e", 0.08).Coat(Room.Everywhere, mud).Weathered(Room.Everywhere, 0.7)
            .Water("M-20 -20H1560V160Q1200 220 768 150T-20 170Z", "#1c2c14", "#3c6a2c");
        p.RockWall("M-20 880Q400 840 768 900T1560 870", Stone("#4c4834"));
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Leather("#1e2c1c"), 3, 3).Medallion(150, Leather("#1e2c1c"), Metal("#a89a4c"), Motifs.Serpent);

        p.At(300, 300).Skull().At(30, 24).Rock(20, Stone("#5c5840"));
        p.At(310, 440).Prop("cobra", 34, Motion.Rock, 10, cobra => Snake(cobra, "#8cb43c"), 2.6, pivot: (0, 20));
        p.At(306, 600).Brazier(26, Iron, "#b4ff5e").Light(130, "#b4ff5e", Waver.Fire).Halo(60, "#b4ff5e", "fire");
        p.At(300, 740).Broadleaf(40, Jungle);
        p.At(1226, 300).Broadleaf(44, Jungle);
        Snake(p.At(1220, 450), "#c8a040");
        p.At(1216, 600).Urn(26, Stone("#6c6040"), Metal("#a89a4c")).At(30, 30).Skull();
        p.At(1230, 740).Prop("basket", 30, Motion.Breathe, 0.06, basket => Snake(basket.Solid(Disc(24), Hemp, 6, 8), "#8cb43c"), 3);
        p.Creeper("M200 150Q260 500 200 880", Jungle).Creeper("M1336 150Q1280 500 1336 880", Jungle);
        p.Each([(100, 300), (120, 700), (1430, 280), (1440, 720), (600, 960), (1000, 960)], spot => spot.Broadleaf(p.Dice.Range(50, 70), Jungle));
        p.At(Room.MidX, 70).Emit("ripple", 1400, 80, 2, "#b4ff5e");
        p.EmitBeside("fireflies", 2, "#b4ff5e").At(Room.MidX, 420).Light(460, "#f0ffd840", Waver.Drifting);
    }

    static void JaguarShrine(Easel p)
    {
        var stone = Stone("#7c8060");
        p.Mood("#708c60", "#fff4d0").Haze("#ffd860", 0.06).Grass(Room.Everywhere, "#2c5c28");
        p.Flagstones(Area(200, 140, 1336, 884, 20), stone, "#2c3c1c", 80).Solid(Area(200, 140, 1336, 884, 20).Stroke(24), Stone("#5c6048"), 5, 8);
        p.At(Room.MidX, Room.MidY).Solid(Box(814, 466, 12), Stone("#3c4030"), 3, 3).Medallion(150, stone, Gold, Motifs.Claws);

        p.BothSides(side =>
        {
            side.At(300, 290).Monument(38, Stone("#6c7050"), Stone("#d6952e"), Motifs.Claws);
            side.At(310, 720).Brazier(26, Stone("#5c6048"));
        });
        p.At(310, 720).Light(130, Flame, Waver.Fire).Halo(60, Flame, "fire");
        p.At(306, 460).Creeper("M-20 -60Q20 0 -10 60", Jungle).Fill(Motifs.Claws.At(0, 0, 0, 1.2), "#d6952e90");
        p.At(300, 590).Toadstool(16, "#d6952e").At(24, 20).Toadstool(12, "#c84030");
        p.At(1226, 460).Prop("parrot", 30, Motion.Bob, 4, bird => bird.Solid(Oval(10, 20), Lacquer("#e03c28"), 4, 3).Fill(Leaf(16, 6).At(0, 20, 90), "#2c8ce0"), 2);
        p.At(1216, 600).Chest(Stone("#5c6048"), Gold).Coins(Oval(30, 10).At(0, 28), 10);
        p.Each([(90, 160), (110, 500), (90, 860), (1440, 160), (1430, 520), (1450, 860), (500, 50), (1040, 50), (540, 980), (1000, 980)],
            spot => spot.Broadleaf(p.Dice.Range(60, 84), "#2c6c34"));
        p.EmitBeside("leaves", 1.5, "#58b848").EmitBeside("fireflies", 2, "#ffd860").At(Room.MidX, 420).Light(460, "#fff4d040", Waver.Swaying);
    }

    static void Sanctum(Easel p)
    {
        var slate = Stone("#4c4868");
        p.Mood("#5c5890", "#f0e8ff").Haze("#c48cff", 0.12).Coat(Room.Everywhere, Stone("#1c1830")).Weathered(Room.Everywhere, 0.5);
        p.Fill(Many(14, i => Star(4, 3, 1).At(110 * i + 40, 40 + (i * 173 % 940))), "#e0c8ff");
        p.At(Room.MidX, Room.MidY).Solid(Disc(560), slate, 6, 4).Fill(Ring(540, 6), "#c48cff60").Fill(Ring(500, 2), "#c48cff40")
            .Solid(Box(814, 466, 12), Marble("#1c1440", "#8c6cdc"), 3, 3).Medallion(150, slate, Gold, Motifs.Eye);

        p.BothSides(side =>
        {
            side.At(300, 300).Candelabra(3, 20, Gold);
            side.At(300, 724).Candelabra(3, 20, Gold);
        });
        p.At(300, 300).Halo(60, "#ffd070", "candle").Light(110, "#ffd070", Waver.Candle);
        p.At(310, 450).Prop("orb", 32, Motion.Float, 5, orb => orb.Bright.Radial(Disc(26), 26, "#f0e0ff", "#8c6cdc", "#2c1c5c"), 5)
            .Light(140, "#c48cff", Waver.Pulse);
        p.At(306, 600).OpenBook("#28184c").At(0, 50).Candle();
        p.At(1226, 450).Crystals(32, "#c48cff").Light(120, "#c48cff", Waver.Shimmer);
        p.At(1220, 600).Pulse("eye", 40, "shine", eye => eye.Neon(Motifs.Eye.At(0, 0, 0, 1.4), "#e0c8ff", 3));
        p.At(Room.MidX, 100).Row(5, 240, book => book.Bookcase(180, Wood("#2c1c3c")));
        p.At(Room.MidX, 930).Row(6, 200, candle => candle.Candle());
        p.At(100, 512, 90).Curtain(700, "#28184c");
        p.At(1436, 512, -90).Curtain(700, "#28184c");
        p.EmitBeside("wisps", 2, "#d8b0ff").EmitBeside("smoke", 1, "#8c70d8").At(Room.MidX, 420).Light(460, "#f0e8ff40", Waver.Drifting);
    }

    static Easel Tent(Easel p, Stuff canvas) => p.Solid(Box(100, 100, 6), canvas, 6, 16).Fill(Line(-50, -50, 50, 50, 1.4).Mirrored(), Shade(0.3))
        .Solid(Disc(8), Wood("#4c3020"), 3, 4);

    static Easel Snake(Easel p, Colour scales) => p.Solid(Spiral(20, 2.4).Stroke(6), Leather(scales), 3, 3).Solid(Oval(6, 8).At(0, -2), Leather(scales), 3, 2)
        .Fill(Disc(1.2).At(-2, -4) + Disc(1.2).At(2, -4), "#101010");
}
