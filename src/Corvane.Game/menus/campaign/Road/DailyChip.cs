/*
 * Shows the boss of the day on the road, with the coins for a win or a mark once it is done. The
 * constructor lays the chip out, Refresh fills it from CampaignProgress, and a press opens that
 * boss in daily mode.
 */
namespace Corvane.Game;

/// <summary>The road's chip for the boss of the day, with what a win pays.</summary>
sealed class DailyChip : MenuPart
{
    const int BadgeEmblem = 9;

    readonly Element _chip;
    readonly Image _face;
    readonly Text _line;

    public DailyChip(Element chip)
    {
        _chip = chip;
        if (Kit3.Plate(chip, "botd_chip", R, raycast: true) == null)
            chip.Add<NoDraw>();

        // The hole comes from the plate's art. The room for the text is chosen before the fallback
        // square is made, because the test for null tells whether the art gave a hole.
        var hole = Kit3.At(chip, Kit3.Spot.Hole, "face", 1.08f);
        var room = hole != null ? Kit3.Room(chip, 8) : chip.Between("room", 80, 10);
        hole ??= chip.In("face", 12, 12, 60, 60);
        _face = hole.Within("mask").RoundedPicture(12);
        hole.Centred("badge", R ? 2 : -2, 4, 30, 30).SetAnchor(R ? 0 : 1, 0).Pictured("img", CampaignArt.Emblem(BadgeEmblem));
        room.Tier("title", 0.5f, 1).BoldLine(Skin.Upper(Loc.T("campDaily")), 19, 12, Skin.GoldText).Edged(0.6f);
        _line = room.Tier("sub", 0, 0.5f).BoldLine("", 18, 12, Color.White).Edged(0.6f);
        chip.OnPress(OpenBoss);
    }

    public void Refresh()
    {
        // With no boss of the day the chip is hidden and its old contents are left alone.
        var boss = CampaignProgress.DailyBoss;
        _chip.Active = boss != null;
        if (boss == null)
            return;
        bool done = CampaignProgress.DailyDone;
        _face.Sprite = CampaignArt.Face(boss.Number);
        UiKit.Set(_line, done ? "✓ " + Loc.T("campDailyDoneShort") : $"{boss.Name}{MenuText.Joiner}+{Loc.Num(Campaign.DailyCoins(boss))}");
        _line.Color = done ? UiKit.Hex("#9dffb5") : Color.White;
    }

    static void OpenBoss()
    {
        // The boss is looked up again at the press, so the window opens for the current one, and
        // nothing happens if there is none.
        if (CampaignProgress.DailyBoss is { } boss)
            Menus.OpenBoss(boss.Number, BossMode.Daily);
    }
}
