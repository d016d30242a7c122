/*
 * Lays out one fixed sheet of buttons, lettering, portraits, rank badges and rarity cards, so that
 * a change to the toolkit shows in a single view. Open starts a bare game, sets the theme before
 * building anything, and then has each section place its elements by hand through Box. The
 * sections share no state beyond the sheet; what keeps them from overlapping is their coordinates,
 * so moving or enlarging one means checking its neighbours.
 */
namespace Corvane.Gallery;

/// <summary>A sheet of the interface toolkit's elements, as the screens put them together.</summary>
sealed class ToolkitViews : IViewSource
{
    public IEnumerable<View> Views => [new View("toolkit", Open)];

    static GameDriver Open(GameSetup setup)
    {
        var game = GameDriver.Bare(setup);
        UiTheme.Set(setup.Theme);
        var sheet = Layer.Create("Toolkit", null, order: 0).Element;
        Skin.Backdrop(sheet, "bg_menu");
        // The main menu's picture leaves its lower part to the table, which a sheet has not.
        sheet.Cover("ground", null, MenuKit.Veil).Element.SendToBack();
        Buttons(sheet);
        Lettering(Box(sheet, 40, 150, 620, 330));
        Portraits(sheet);
        Ranks(sheet);
        Cards(sheet);
        game.Wait(1.6);
        return game;
    }

    /// <summary>
    /// Positions are relative to the parent: lettering at x 40 inside a panel at x 40 stands 80
    /// across the sheet.
    /// </summary>
    static Element Box(Element parent, float x, float y, float w, float h) => UiKit.Place(UiKit.Rect("box", parent), x, y, w, h);

    static void Buttons(Element sheet)
    {
        (Skin.B Kind, string Key, string? Icon)[] buttons =
        [
            (Skin.B.Gold, "shop", "ic_shop"), (Skin.B.Blue, "home", null), (Skin.B.Navy, "howTo", "ic_rules"),
            (Skin.B.Green, "playBtn", null), (Skin.B.Red, "exitGame", null),
        ];
        // A step of 308 is the width of 288 plus a gap of 20; the fifth button runs from 1272 to
        // 1560.
        foreach (var (i, (kind, key, icon)) in buttons.Index())
            Skin.Button(Box(sheet, 40 + 308 * i, 36, 288, 84), kind, Loc.T(key), null, 28, icon);
    }

    static void Lettering(Element panel)
    {
        // Returns the text so that a style can be laid over it. The lowest line starts at 246 and
        // ends at 302, inside the panel's height of 330.
        Text Line(float y, string text, Font font, int size)
        {
            var line = UiKit.Txt(panel, "line", text, font, size, Color.White);
            UiKit.Place(line.Element, 40, y, 540, 56);
            return line;
        }

        Skin.Paint(panel, "panel", raycast: false);
        Skin.GoldTitle(Line(28, Skin.Upper(Loc.T("campTitle")), Loc.Display, 48), 3, 5);
        Skin.GoldNumber(Line(90, Loc.Num(1250000), Loc.Display, 44));
        Kit3.OneLine(Kit3.Letters(Line(146, Loc.T("stakeSameDevice"), Loc.Display, 40)), max: 40);
        // This line and the next are literals, not looked up through Loc.T, so they stay the same
        // in any language: first symbols a font may lack, then right-to-left script mixed with
        // brackets and Latin digits.
        Line(196, "· – … − × ✓ ← → ★ ▶", Loc.Body, 26);
        Kit3.Letters(Line(246, "سلام (پویا) 25", Loc.Display, 34));
    }

    static void Portraits(Element sheet)
    {
        Skin.FramedAvatar(Box(sheet, 720, 170, 130, 130), 3, pink: false);
        Skin.FramedAvatar(Box(sheet, 900, 170, 130, 130), 8, pink: true);
        Skin.RoundAvatar(Box(sheet, 1080, 175, 120, 120), 14, Skin.Neon);
        // The levels come out as 7, 26 and 45, covering one and two digits.
        foreach (var (i, colour) in new[] { "blue", "pink", "purple" }.Index())
            UiKit.Set(Skin.LevelBadge(Box(sheet, 1250 + 105 * i, 185, 86, 100), colour), Loc.Num(7 + 19 * i));

        foreach (var (i, frame) in new[] { "rank2_s1", "rank5_s1", "pass_s1", "free_s1" }.Index())
        {
            var box = Box(sheet, 740 + 210 * i, 365, 96, 96);
            // The avatar goes in before the frame, which is laid over it; the pictures used are 0,
            // 5, 10 and 15.
            UiKit.Stretch(UiKit.Img(box, "avatar", CampaignArt.Avatar(5 * i), Color.White).Element);
            RankArt.FrameOverlay(box, frame, inset: 8);
        }
    }

    static void Ranks(Element sheet)
    {
        // Starts at -1, the tier the ranked views give a player still being placed. That badge
        // lands at x 40 with -150 points, and tier 5 at x 1000 with 1650.
        for (int tier = -1; tier <= 5; tier++)
            RankArt.BadgeUi(Box(sheet, 200 + 160 * tier, 520, 130, 130), tier, rp: 300 * tier + 150, top: 7);
        RankArt.Chip(Box(sheet, 1220, 560, 300, 50), tier: 2, rp: 650, top: 0, bot: true, Loc.Body);
    }

    static void Cards(Element sheet)
    {
        // One card per rarity colour, 385 apart: 345 wide with a gap of 40, so a fourth card ends
        // at 1550. The row does not shrink when colours are added.
        for (int tier = 0; tier < Rarity.Colors.Length; tier++)
        {
            var card = Box(sheet, 50 + 385 * tier, 700, 345, 160);
            UiKit.Stretch(UiKit.Img(card, "face", UiKit.Rounded(18), Skin.Plum).Element);
            UiKit.Txt(card, "name", Rarity.Name(tier), Loc.Display, 34, Rarity.Of(tier));
            // The radius repeats the 18 of the card's face, and the two must change together for
            // the dressing to follow its corners.
            Rarity.Dress(card, tier, radius: 18, seed: tier);
        }
    }
}
