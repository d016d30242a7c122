/*
 * Shows the catalog's cues page by page, each with its ratings and one action. Draw picks the card
 * style, which also sets how many cues fit on a page, and DealCard or AddPanel builds each card. A
 * cue at hand can be equipped, which changes the profile's choice and redraws the shelf at once.
 * Any other cue shows its price, and pressing that only sends an order through Checkout.
 */
namespace Corvane.Game;

/// <summary>The shop's tab of cues.</summary>
sealed class CueShelf(CardGrid grid, Action redraw)
{
    const int TopRating = 10, HighRating = 8;

    public void Draw()
    {
        if (ToonCard.InUse)
            grid.Turn(Catalog.Cues, ToonCard.PerPage).ForEach(DealCard);
        else
            grid.Turn(Catalog.Cues, PanelCard.CuesPerPage).ForEach(AddPanel);
    }

    /// <summary>
    /// A cue in use counts even if the profile does not list it as owned, so the cue being played
    /// with never shows a price.
    /// </summary>
    static bool IsAtHand(CueStats cue) => Cues.InUse(cue.Id) || Profile.Current.OwnsCue(cue.Id);

    static bool IsAnimated(CueStats cue) => Cosmetics.CueFx(cue.Id) != null;

    static void AddAnimatedTag(PanelCard card)
    {
        var cyan = new Color(0.25f, 0.9f, 1);
        var tag = card.Element.In("fx", 233.5f - PanelCard.Pad, 97, 110, 20);
        tag.Fill(10, cyan.WithAlpha(0.2f));
        tag.Outline(10, cyan.WithAlpha(0.7f), 1);
        UiKit.Bold(tag.Label(Loc.T("animated"), Loc.Body, 11, UiKit.Hex("#8ff4ff")));
    }

    static void AddAnimatedTag(ToonCard card)
    {
        var tag = card.Element.Centred("fx", 0, 4, 0.6f * ToonCard.RowWidth, 24).SetAnchor(0.5f, 0.24f);
        tag.Pivot = new Vector2(0.5f, 0);
        var word = tag.Label(Skin.Upper(Loc.T("animated")), Loc.Display, 16, Color.White);
        Skin.ToonLetters(word, 1.6f, 2, UiKit.Hex("#9ff6ff"));
    }

    static void AddRatings(PanelCard card, CueStats cue)
    {
        // Shares the row among ten bars with gaps of 3 between them. With no padding a bar is
        // 21.65 wide, and the last one ends at 102 + 9 * 24.65 + 21.65 = 345.5.
        float pad = PanelCard.Pad, segment = (216.5f - 2 * pad) / TopRating;
        foreach (var (row, (key, _, value)) in Cues.Ratings(cue).Index())
        {
            float y = 124 + 22 * row;
            card.Element.In("stat", pad + 16, y, 80, 18).Label(Skin.Upper(Loc.T(key)), Loc.Body, 13, Palette.Muted, Align.MiddleLeft);
            for (int i = 0; i < TopRating; i++)
            {
                var box = card.Element.In("bar", pad + 102 + (segment + 3) * i, y + 4, segment, 10);
                // A rating of 7 lights bars 0 to 6; one above ten could light no more than all
                // ten.
                var bar = box.Fill(3, i < value ? Palette.Gold : Palette.Night);
                if (i < value)
                    UiGradient.On(bar, UiKit.Hex("#ffe066"), UiKit.Hex("#f2a90f"));
            }
        }
    }

    static void AddRatings(ToonCard card, CueStats cue)
    {
        const float Width = ToonCard.RowWidth / 4;
        foreach (var (column, (_, icon, value)) in Cues.Ratings(cue).Index())
        {
            // Right-to-left languages mirror the columns, so the first rating goes to column 3.
            // Both this and the quarter width count on four ratings.
            var box = card.Under("stat", Width * (Loc.Rtl ? 3 - column : column), 10, Width, 34);
            UiKit.Place(Skin.Img(box, "i", icon).Element, 4, 2, 30, 30);
            var number = UiKit.Txt(box, "v", Loc.Num(value), Loc.Display, 24, Color.White, Align.MiddleLeft);
            UiKit.Place(number.Element, 38, 0, Width - 38, 34);
            Skin.ToonLetters(number, 1.8f, 2.4f, value >= HighRating ? UiKit.Hex("#ffe27a") : null);
        }
    }

    void AddPanel(Paged<CueStats> paged)
    {
        var (cue, index, slot) = paged;
        float pad = PanelCard.Pad;
        var card = PanelCard.ForCue(grid, cue.Id, slot);
        card.AddName(Cues.Title(cue.Id), 26, pad + 18, 76, 207.5f - 2 * pad, 34).FitBetween(14, 26).Wrap = true;
        // The pill moves up by 10 on an animated cue to make room for the tag below it.
        card.AddRarityPill(233.5f - pad, IsAnimated(cue) ? 70 : 80);
        if (IsAnimated(cue))
            AddAnimatedTag(card);
        AddRatings(card, cue);

        var action = card.CueAction("buy");
        // Buying does not redraw here, because the cue is not owned until the server's profile
        // says so.
        if (IsAtHand(cue))
            CardControls.EquipOrTag(action, Cues.InUse(cue.Id), 19, cue.Id, () => Equip(cue));
        else
            CardControls.PriceButton(action, cue.Price, cue.Id, () => Checkout.Buy(cue));
        card.Finish(Cues.InUse(cue.Id), seed: index);
    }

    void DealCard(Paged<CueStats> paged)
    {
        var cue = paged.Item;
        var card = ToonCard.ForCue(grid, cue.Id, paged.Slot);
        if (IsAnimated(cue))
            AddAnimatedTag(card);
        AddRatings(card, cue);

        var action = card.ButtonUnder("buy", 52);
        if (IsAtHand(cue))
            ToonCard.EquipButton(action, Cues.InUse(cue.Id), cue.Id, () => Equip(cue));
        else
            CardControls.PriceButton(action, cue.Price, cue.Id, () => Checkout.Buy(cue));
        CardDeal.Play(card);
    }

    /// <summary>
    /// Redraws the whole page, since the card of the cue used before must lose its tag too.
    /// </summary>
    void Equip(CueStats cue)
    {
        Cues.Equip(cue.Id);
        redraw();
    }
}
