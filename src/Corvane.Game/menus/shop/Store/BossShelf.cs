/*
 * Lays out one chapter of boss sets with the controls that fit what the player has won. Draw takes
 * the current page from the grid, adds the chapter's heading and hands each boss to DealCard or
 * AddPanel, depending on the card style in use. Both share FillSetRow for the place and, for a won
 * set, FillCueRow for its cues. Equipping from either row ends in the redraw callback, so the tags
 * and buttons are built anew from the profile.
 */
namespace Corvane.Game;

/// <summary>The shop's tab of boss sets, a chapter to a page. They are won on the campaign road, never sold.</summary>
sealed class BossShelf(CardGrid grid, Action<Boss> goBoss, Action redraw)
{
    /// <summary>
    /// Whole-number division: a page matches a chapter only while the chapters are equally long and
    /// Campaign.All lists the bosses in chapter order.
    /// </summary>
    const int PerPage = Campaign.Bosses / Campaign.Chapters;
    const float RowGap = 10, CueRowHeight = 48;

    public void Draw()
    {
        var bosses = grid.Turn(Campaign.All, PerPage);
        AddHeading(chapter: grid.Page + 1);
        bosses.ForEach(ToonCard.InUse ? DealCard : AddPanel);
    }

    /// <summary>
    /// Either the place or the cue is proof enough, so a won set may still lack a place to equip.
    /// </summary>
    static bool IsWon(Boss boss) => Cosmetics.OwnsScenery(boss.SetId) || Profile.Current.OwnsCue(boss.SetId);

    /// <summary>
    /// Compares the place alone, whereas Look.Equipped, which decides the button, compares the
    /// table kit as well.
    /// </summary>
    static bool IsInUse(Boss boss) => IsWon(boss) && Profile.Current.scenery == boss.SetId;

    static int TierOf(Boss boss) => Catalog.LookTier(Catalog.PlaceKind, boss.SetId);

    static string Standing(Boss boss) =>
        boss.Number == Campaign.Bosses ? Loc.T("campFinal") : boss.Champion ? Loc.T("campChampion") : Loc.T("campBossOf", boss.Number);

    /// <summary>The button under a won set that offers its cues; a null cue means that there is nothing to press.</summary>
    static (string Key, Menus.Style Style, string? Cue) CueOffer(Boss boss)
    {
        string plain = boss.SetId, gold = Campaign.GoldCue(boss);
        bool hasPlain = Profile.Current.OwnsCue(plain), hasGold = Profile.Current.OwnsCue(gold);
        if (!CuePicture.Exists(plain))
            return ("campCueSoon", Menus.Style.Ghost, null);
        // Gold is offered before plain. A player who owns both and uses gold is offered the plain
        // cue, in the quieter panel style; one who owns only the plain cue and uses it gets the
        // "campCueOn" label, with nothing to press.
        if (hasGold && !Cues.InUse(gold))
            return ("campEquipGold", Menus.Style.Gold, gold);
        if (hasPlain && !Cues.InUse(plain))
            return ("campEquipCue", hasGold ? Menus.Style.Panel : Menus.Style.Gold, plain);
        return (hasPlain ? "campCueOn" : "campCue3Stars", Menus.Style.Ghost, null);
    }

    void AddHeading(int chapter)
    {
        var strip = grid.Element.In("chapter", 0, 0, CardGrid.Width, 50);
        var accent = CampaignArt.ChapterAccent[chapter - 1];
        string words = Skin.Upper(Loc.T("campChapter", chapter) + MenuText.Joiner + Loc.T("campCh" + chapter));
        var title = strip.Label(words, Loc.Display, 34, Color.Lerp(accent, Color.White, 0.6f));
        if (ToonCard.InUse)
            Skin.ToonLetters(title, 2, 3, Color.Lerp(accent, Color.White, 0.55f));
        else
            UiKit.Stroke(title, Palette.Shadow(0.7f), 2);

        if (CampaignArt.Emblem(chapter - 1) is { } sprite)
        {
            var emblem = UiKit.Img(strip, "emblem", sprite, Color.White);
            emblem.KeepAspect = true;
            // Puts the emblem to the left of the centred title: for a title 400 wide its centre is
            // at -240 and its right edge at -212, which leaves a gap of 12.
            UiKit.Center(emblem.Element, -40 - Tracking.SpacedWidth(title) / 2, 0, 56, 56);
        }
    }

    void AddPanel(Paged<Boss> paged)
    {
        const float SetRowHeight = 46;
        var (boss, _, slot) = paged;
        float pad = PanelCard.Pad;
        var card = new PanelCard(grid.Element.In("boss_" + boss.Number, 509 * slot, 62, 482, 560), TierOf(boss));
        var picture = card.AddPicture(height: 360);
        BossSetPicture.Draw(picture, boss, locked: !IsWon(boss));
        PanelCard.Shine(picture, slot);
        Kit3.OneLine(card.AddName(Loc.T("campSet", boss.Name), 28, pad + 20, 378, 322 - 2 * pad, 40), 28, 14);
        card.AddRarityPill(356 - pad, 386);
        card.Element.In("sub", pad + 20, 414, 442 - 2 * pad, 26).Label(Standing(boss), Loc.Body, 18, Palette.Muted, Align.MiddleLeft);
        card.Finish(IsInUse(boss), seed: slot);

        // The rows are children of the grid, not of the card, so the slot's offset is added again.
        // The 104 is both rows and their gap, 46 + 10 + 48, so a won set's rows start higher to
        // make room for the cue.
        float x = 509 * slot + 16 + pad, y = 606 - 0.25f * pad - (IsWon(boss) ? 104 : 50), width = 450 - 2 * pad;
        FillSetRow(grid.Element.In("set", x, y, width, SetRowHeight), boss);
        if (IsWon(boss))
            FillCueRow(grid.Element.In("cue", x, y + SetRowHeight + RowGap, width, CueRowHeight), boss);
    }

    void DealCard(Paged<Boss> paged)
    {
        const float SetRowY = 12, SetRowHeight = 58;
        var (boss, _, slot) = paged;
        var box = grid.Element.In("boss_" + boss.Number, 150 + 450 * slot, 58, 300, 408);
        var card = new ToonCard(box, TierOf(boss), Loc.T("campSet", boss.Name), slot);
        BossSetPicture.Draw(card.Window, boss, locked: !IsWon(boss));
        card.SinkScene();
        if (IsInUse(boss))
            card.AddBadge();
        FillSetRow(card.ButtonUnder("set", SetRowY, SetRowHeight), boss);
        if (IsWon(boss))
            FillCueRow(card.ButtonUnder("cue", SetRowY + SetRowHeight + RowGap, CueRowHeight), boss);
        CardDeal.Play(card);
    }

    void FillSetRow(Element row, Boss boss)
    {
        // Null when the manifest lacks the place; a won set then gets a label without an action.
        var look = Cosmetics.Scenery(boss.SetId) is { } place ? Look.Of(place) : null;
        if (!IsWon(boss))
            CardControls.Labelled(row, Loc.T("campPlay") + " · " + boss.Name, Menus.Style.Gold, 18, boss.Number, () => goBoss(boss));
        else if (look == null)
            CardControls.Labelled(row, Loc.T("campSoon"), Menus.Style.Ghost, 17, boss.Number, action: null);
        else if (look.Equipped)
            CardControls.EquippedTag(row);
        else
            CardControls.Labelled(row, Loc.T("campEquipSet"), Menus.Style.Panel, 18, boss.Number, look.Equip + redraw);
    }

    void FillCueRow(Element row, Boss boss)
    {
        var (key, style, cue) = CueOffer(boss);
        // A null action leaves a label that cannot be pressed, for the cases where CueOffer has no
        // cue to give.
        CardControls.Labelled(row, Loc.T(key), style, 16, boss.Number, cue == null ? null : Equip);

        void Equip()
        {
            Cues.Equip(cue);
            redraw();
        }
    }
}
