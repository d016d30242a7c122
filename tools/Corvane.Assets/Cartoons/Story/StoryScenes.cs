using static Corvane.Assets.Cartoons.Gesture;
using static Corvane.Assets.Cartoons.StoryProps;
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>The story's pictures. Whatever matters lies between y 140 and 650, clear of the title and the caption.</summary>
static class StoryScenes
{
    public static readonly Sketch[] Numbered =
    [
        TheTower, TheInvitation, RustysTable, TanksSeal, SeaDogsWait, AdmiralsSeal, RougeAtHerDoor, QueensSeal, YetisWelcome, GlaciersSeal,
        AcrossTheSands, ViziersSlip, IntoTheJungle, SixSeals, DoorsOpen, TheKingWaits, TheCrownIsYours, Rematch,
    ];

    public static void Finale(Pen pen) => pen
        .Put(NightCity).Put(CrownWorld.Firework(Hue.Gold), 330, 260, 1.4f).Put(CrownWorld.Firework(0xff6ab8), 1250, 250, 1.5f)
        .Put(CrownWorld.Firework(0x5ad9ff), 560, 150, 0.8f).Put(CrownWorld.Firework(0x8aff9a), 1480, 400, 0.8f)
        .Glow(800, 330, 480, Hue.Gold).Put(Portrait.Sunburst(Hue.Lamp.Alpha(0.12f), 1100), 800, 300)
        .Cel(Block(0, 690, 1600, 210), 0x5a2ab0, depth: 0).Cel(Block(-10, 680, 1620, 22), Hue.Gold)
        .Put(Player(crowned: true), 800, 790, 0.92f)
        .Put(Cheering(StreetBosses.Rusty), 400, 520, 0.62f, flip: true).Put(Cheering(IceBosses.Yeti), 140, 540, 0.62f, flip: true)
        .Put(Cheering(HarborBosses.Nettie), 1210, 520, 0.62f).Put(Cheering(ClubBosses.Pulse), 1450, 520, 0.62f).Put(Confetti);

    static void TheTower(Pen pen) => pen
        .Put(NightCity).Put(CrownWorld.Tower, 900, 890, 0.85f).Skyline(900, 260, 0x1c1244, 0x35206e, Hue.Lamp)
        .Cel(Block(-20, 810, 620, 110), 0x6a3550).Put(Player(crowned: false), 330, 816, 0.8f);

    static void TheInvitation(Pen pen) => pen.Put(Setting(1, blur: 9)).Put(Invitation(0), 800, 380, 1.2f, -4);

    static void RustysTable(Pen pen) => pen
        .Put(Setting(1)).Put(Actor(StreetBosses.Rusty, new(Mood.Cheerful, Shrug, HoldCue, Stance.Wide, -2, -5)), 1090, 300, 1.1f)
        .Put(Billiards.Table(0x2aa86a, Hue.Wood), 500, 790, 1.75f);

    static void TanksSeal(Pen pen) => pen.Put(Handover(1, StreetBosses.Tank, Mood.Humbled, OnHip));

    static void SeaDogsWait(Pen pen) => pen
        .Put(Setting(2)).Put(Waiting(HarborBosses.Zoveru), 690, 350, 0.72f).Put(Waiting(HarborBosses.Nettie), 1330, 350, 0.72f)
        .Put(Waiting(HarborBosses.Admiral), 1010, 300, 0.8f).Put(Player(crowned: false), 240, 940, 1.05f);

    static void AdmiralsSeal(Pen pen) => pen.Put(Handover(2, HarborBosses.Admiral, Mood.Friendly, Salute, 620, flip: true));

    static void RougeAtHerDoor(Pen pen) => pen
        .Put(NightCity).Tiles(690, 120, 4, Hue.Ink, 0x3a1f70, 0x4a2a86).Put(ClubWorld.Entrance, 600, 700, 1.4f)
        .Put(ClubWorld.Rope, 250, 740, 1.2f)
        .Put(Actor(ClubBosses.Rouge, new(Mood.Sly, Shrug, Present, Stance.Tall, 3, -6)), 1150, 310, 1.15f);

    static void QueensSeal(Pen pen) => pen.Put(Handover(3, ClubBosses.NeonQueen, Mood.Sulking, OnHip));

    static void YetisWelcome(Pen pen) => pen
        .Put(Setting(4, blur: 1)).Put(Actor(IceBosses.Yeti, new(Mood.Elated, Proclaim, Wave, Stance.Wide, 2, 6)), 1050, 310, 1.1f)
        .Put(Player(crowned: false), 300, 940, 0.95f);

    static void GlaciersSeal(Pen pen) =>
        pen.Put(Handover(4, IceBosses.Glacier, Mood.Humbled with { Sweat = true }, OnHeart, 640, flip: true));

    static void AcrossTheSands(Pen pen) => pen
        .Put(Setting(5, blur: 1)).Put(Actor(DesertBosses.Sandstorm, new(Mood.Keen, Point, HoldCue, Stance.Wide, -3, -3)), 1170, 310, 1.1f)
        .Scatter(40, 480, 860, Hue.Lamp.Alpha(0.4f), (x, y, size) => Oval(x, y, 30 + size * 70, 2))
        .Put(Player(crowned: false), 290, 940, 0.95f);

    static void ViziersSlip(Pen pen) => pen
        .Put(Handover(5, DesertBosses.Vizier, Mood.Sheepish, Shrug, 800))
        .Line("M1050 500 Q1070 520 1090 524 M1040 530 Q1056 556 1082 562", Hue.White, 5).Put(OldMap, 1240, 520, 0.6f, 18);

    static void IntoTheJungle(Pen pen) => pen
        .Put(Setting(6, blur: 0)).Put(Billiards.Table(0x3a9a55, 0x9aa88a), 1010, 740, 0.95f).Put(OldMap, 400, 390, 1.2f, -8);

    static void SixSeals(Pen pen) => pen
        .Put(Setting(6)).Put(Invitation(6), 500, 400, 0.95f, -5)
        .Put(Actor(JungleBosses.Oracle, new(Mood.Serene, Shrug, Lecture, Stance.Tall, Nod: -4)), 1160, 370, 1.1f);

    static void DoorsOpen(Pen pen) => pen
        .Put(NightCity).Tiles(650, 120, 4, Hue.Ink, 0x4a3578, 0x5a4088).Put(CrownWorld.Tower, 880, 660, 2.3f)
        .Wash("M750 660 L1010 660 L1300 900 L460 900 Z", Hue.Lamp, Hue.Lamp.Alpha(0.1f))
        .Put(CrownWorld.Standard, 430, 690, 1.25f).Put(CrownWorld.Standard, 1330, 690, 1.25f).Put(Player(crowned: false), 860, 790, 0.6f);

    static void TheKingWaits(Pen pen) => pen
        .Put(Setting(7)).Put(Actor(CrownBosses.KingDravel, new(Mood.Keen, Shrug, HoldCue, Stance.Wide)), 1000, 320, 1.05f)
        .Put(Billiards.Table(0x7a2fc0, Hue.Gold), 880, 900, 1.7f).Put(Player(crowned: false), 250, 940, 1.05f);

    static void TheCrownIsYours(Pen pen)
    {
        var king = CrownBosses.KingDravel.InDefeat! with { Prop = p => p.Put(Shining(Motifs.Crown), 8, -84, 1.5f) };
        pen.Put(Setting(7)).Put(new Figure(king, new(Mood.Humbled, Offer, Shrug, Stance.Tall, -3, -6)).DrawFromEyes, 960, 300, 1.1f);
        pen.Put(Shining(Emblems.Seals[^1]), 1270, 430, 1.1f).Put(Player(crowned: false), 290, 940, 1.05f).Put(Confetti);
    }

    static void Rematch(Pen pen) => pen
        .Put(Setting(1)).Put(Waiting(ClubBosses.NeonQueen), 170, 330, 0.56f, flip: true).Put(Waiting(IceBosses.Glacier), 1430, 330, 0.56f)
        .Put(Waiting(HarborBosses.Admiral), 590, 270, 0.56f, flip: true).Put(Waiting(DesertBosses.Vizier), 1010, 270, 0.56f)
        .Put(Waiting(StreetBosses.Tank), 370, 430, 0.66f, flip: true).Put(Waiting(JungleBosses.Oracle), 1230, 440, 0.66f)
        .Put(Actor(StreetBosses.Rusty, new(Mood.Winking, Approve, HoldCue, Stance.Wide, Nod: 4)), 800, 430, 0.8f)
        .Put(Shining(Emblems.Elite), 800, 200);

    /// <summary>A chapter's champion holding out its seal, in close-up.</summary>
    static Sketch Handover(int chapter, Rival champion, Mood mood, Gesture freeArm, float x = 980, bool flip = false) => pen =>
    {
        var figure = new Figure(champion.Who with { Prop = Offered(chapter) }, new(mood, Offer, freeArm, Stance.Wide, -2, 4));
        pen.Put(Setting(chapter, blur: 4)).Put(figure.DrawFromEyes, x, 350, 1.28f, flip: flip);
    };

    /// <summary>A chapter's stage, out of focus so that the actors stand out.</summary>
    static Sketch Setting(int chapter, float blur = 3) => pen => pen.Blurred(World.All[chapter - 1].Stage, blur);

    static Sketch Actor(Rival rival, Pose pose) => new Figure(rival.Who, pose).DrawFromEyes;

    static Sketch Waiting(Rival rival) => Actor(rival, rival.Intro);

    static Sketch Cheering(Rival rival) => Actor(rival, rival.Win);

    static void NightCity(Pen pen) => pen
        .Band(0, 900, 0x0e0a36, 0x35207a, 0xb0488a, 0xff9a6a).Stars(460).Orb(1340, 270, 48, 0xfff0c8)
        .Put(Backdrops.Cloud(0x7a5ab8, 0x3f2a80), 1400, 320).Put(Backdrops.Cloud(0x7a5ab8, 0x3f2a80), 420, 260, 1.2f)
        .Skyline(900, 480, 0x3f2678, 0xd0608a, Hue.Lamp.Alpha(0.5f)).Skyline(900, 370, 0x2a1a5e, 0x6a3080, Hue.Lamp);
}
