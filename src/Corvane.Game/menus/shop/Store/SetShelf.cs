/*
 * Fills the shared grid with one page of the sets on sale, in one of two card styles picked by
 * ToonCard.InUse. Draw has the grid cut the page, and DealCard or AddPanel turns each entry into a
 * card with an equip or price button and, except for a club entry, ways into the preview.
 * Purchases go to Checkout, while equipping ends in the redraw callback.
 */
namespace Corvane.Game;

/// <summary>The shop's tab of tables and places.</summary>
sealed class SetShelf(CardGrid grid, Action<Look> preview, Action redraw)
{
    public void Draw()
    {
        var looks = LookSets.OnSale();
        if (ToonCard.InUse)
        {
            grid.Turn(looks, ToonCard.PerPage).ForEach(DealCard);
            return;
        }

        // The note below depends on the whole list, not on this page: one set or none brings it
        // up, two do not.
        grid.Turn(looks, PanelCard.SetsPerPage).ForEach(AddPanel);
        if (looks.Count <= 1)
            grid.Element.In("soon", 0, 340, CardGrid.Width, 60).Label(Loc.T("comingSoon"), Loc.Display, 30, Palette.Muted);
    }

    /// <summary>
    /// A club entry's note takes precedence over its cue; a look with neither gets no caption.
    /// </summary>
    static void AddCaption(Element picture, Look look)
    {
        if (look.IsClubEntry)
        {
            var note = UiKit.Txt(picture, "note", Loc.T("venueLookNote"), Loc.Body, 17, Color.White);
            UiKit.Place(UiKit.Stroke(note, Palette.Shadow(0.8f), 2).Element, 0, 150, 458, 34);
        }
        else if (look.Cue is { } cue)
        {
            UiKit.Place(CuePicture.Band(picture), -30, 140, 518, 70);
            CuePicture.Strip(picture, cue, 22, 160, 414);
        }
    }

    void AddPanel(Paged<Look> paged)
    {
        var look = paged.Item;
        var card = PanelCard.ForSet(grid, paged, out var picture);
        AddCaption(picture, look);
        PanelCard.Shine(picture, paged.Slot);

        var action = card.SetAction("buy");
        // Equipped counts as well as Owned, so a look in use is never offered at a price.
        if (look.Owned || look.Equipped)
            CardControls.EquipOrTag(action, look.Equipped, 18, look.Id, () => Equip(look));
        else
            CardControls.PriceButton(action, look.Price, look.Id, () => Checkout.Buy(look));
        if (!look.IsClubEntry)
        {
            card.AddPreviewButton(() => preview(look));
            // The picture becomes a hit target so that a press on it opens the same preview as the
            // button.
            picture.Get<Image>()!.HitTarget = true;
            picture.OnClick(MenuKit.WithSound(() => preview(look)));
        }
        card.Finish(look.Equipped, seed: paged.Slot);
    }

    void DealCard(Paged<Look> paged)
    {
        var look = paged.Item;
        var card = ToonCard.ForSet(grid, paged);
        // Height and width follow the card's size, as fractions of its row.
        if (look.Cue is { } cue)
            CuePicture.Strip(card.Window, cue, 8, 0.58f * ToonCard.RowHeight - 34, 0.74f * ToonCard.RowWidth);

        var action = card.ButtonUnder("buy", 14);
        if (look.Owned || look.Equipped)
            ToonCard.EquipButton(action, look.Equipped, look.Id, () => Equip(look));
        else
            CardControls.PriceButton(action, look.Price, look.Id, () => Checkout.Buy(look));
        if (!look.IsClubEntry)
        {
            card.AddPreviewButton(() => preview(look));
            card.Element.OnPress(() => preview(look));
        }
        CardDeal.Play(card);
    }

    void Equip(Look look)
    {
        look.Equip();
        // Cards read Equipped only while they are built, so the tab must be drawn again to show
        // the change.
        redraw();
    }
}
