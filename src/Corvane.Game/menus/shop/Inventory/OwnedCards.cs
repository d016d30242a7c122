/*
 * Draws a page of owned cues or sets into the shared grid, on ToonCard or PanelCard as
 * ToonCard.InUse decides. The grid's Turn takes the whole list and the page size, and gives the
 * items to draw with their slots. An equip button first changes the choice and then calls redraw,
 * so the new cards are drawn from the new state.
 */
namespace Corvane.Game;

/// <summary>The inventory's cards of owned cues and sets.</summary>
sealed class OwnedCards(CardGrid grid, Action<Look> preview, Action redraw)
{
    public void DrawCues()
    {
        if (ToonCard.InUse)
            grid.Turn(Cues.Owned(), ToonCard.PerPage).ForEach(AddCueCard);
        else
            grid.Turn(Cues.Owned(), PanelCard.CuesPerPage).ForEach(AddCuePanel);
    }

    public void DrawSets()
    {
        if (ToonCard.InUse)
            grid.Turn(LookSets.OwnedSets(), ToonCard.PerPage).ForEach(AddSetCard);
        else
            grid.Turn(LookSets.OwnedSets(), PanelCard.SetsPerPage).ForEach(AddSetPanel);
    }

    static Text AddSource(Element box, string cueId, Color colour, Align align) =>
        Kit3.OneLine(UiKit.Bold(box.Label(Cues.Source(cueId), Loc.Body, 18, colour, align)), 18, 11);

    void AddCuePanel(Paged<string> paged)
    {
        var (id, _, slot) = paged;
        float x = PanelCard.Pad + 18, width = 325.5f - 2 * PanelCard.Pad;
        var card = PanelCard.ForCue(grid, id, slot);
        Kit3.OneLine(card.AddName(Cues.Title(id), 26, x, 82, width, 34), 26, 14);
        card.AddRarityPill(x, 124);
        AddSource(card.Element.In("src", x, 156, width, 26), id, Palette.Muted, Align.MiddleLeft);
        string ratings = string.Join(" · ", Cues.Ratings(Catalog.Cue(id)).Select(rating => $"{Loc.T(rating.Key)} {rating.Value}"));
        card.Element.In("stats", x, 188, width, 24).Label(ratings, Loc.Body, 15, Palette.Muted, Align.MiddleLeft);
        CardControls.EquipOrTag(card.CueAction("equip"), Cues.InUse(id), 19, id, () => Equip(id));
        // The seed is the slot and not the cue, so a place on the page keeps its seed through
        // redraws.
        card.Finish(Cues.InUse(id), seed: slot);
    }

    void AddCueCard(Paged<string> paged)
    {
        var (id, _, slot) = paged;
        var card = ToonCard.ForCue(grid, id, slot);
        Skin.ToonLetters(AddSource(card.Under("src", 0, 8, ToonCard.RowWidth, 30), id, Color.White, Align.MiddleCenter), 1.4f, 1.8f);
        ToonCard.EquipButton(card.ButtonUnder("equip", 44), Cues.InUse(id), id, () => Equip(id));
    }

    void AddSetPanel(Paged<Look> paged)
    {
        var look = paged.Item;
        var card = PanelCard.ForSet(grid, paged, out _);
        // The joined delegate runs in order: the set is equipped first, then redraw reads
        // look.Equipped afresh.
        CardControls.EquipOrTag(card.SetAction("equip"), look.Equipped, 18, look.Id, look.Equip + redraw);
        if (!look.IsClubEntry)
            card.AddPreviewButton(() => preview(look));
        card.Finish(look.Equipped, seed: paged.Slot);
    }

    void AddSetCard(Paged<Look> paged)
    {
        var look = paged.Item;
        var card = ToonCard.ForSet(grid, paged);
        ToonCard.EquipButton(card.ButtonUnder("equip", 14), look.Equipped, look.Id, look.Equip + redraw);
        if (!look.IsClubEntry)
            card.AddPreviewButton(() => preview(look));
    }

    /// <summary>
    /// Cues.Equip writes the profile before it sends anything, so the redraw shows the new choice
    /// without waiting for the server. Cues.Owned puts the cue in use first, so a cue equipped from
    /// the second page moves to the front of the list and the others shift behind it.
    /// </summary>
    void Equip(string cueId)
    {
        Cues.Equip(cueId);
        redraw();
    }
}
