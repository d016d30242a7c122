/*
 * Lays out snooker's choices as cards on a grid that the caller owns and empties beforehand.
 * BuildOffline draws one card per frame length plus the break challenge, and a press starts that
 * match at once through MatchStarter. BuildStakes draws larger cards and splits the lower part of
 * each into stakes, whose clicks go back to the caller through onPick. Both read the same Frames
 * table, and nothing is kept between calls.
 */
namespace Corvane.Game;

/// <summary>The cards for snooker: free frames and the break challenge offline, frames with three stakes each online.</summary>
sealed class SnookerCards : MenuPart
{
    /// <summary>
    /// The order gives the slots from left to right. Reds does more than fill a row: BuildStakes
    /// matches it against Catalog.SnookerReds, so a number that no venue has would leave that card
    /// without stakes.
    /// </summary>
    static readonly Frame[] Frames =
    [
        new("snkQuick", "reds6", "len6", "UI/venuesnk_classic", MatchStarter.QuickReds),
        new("snkFull", "reds15", "len15", "UI/venuesnk_emerald", MatchStarter.FullReds),
    ];

    public static void BuildOffline(Element grid)
    {
        foreach (var (slot, frame) in Frames.Index())
        {
            var card = OfflineCard(grid, slot, frame.Title, frame.Picture, () => MatchStarter.StartSnookerAi(frame.Reds));
            card.Tag(Loc.T(frame.Tag), TableCard.UsualTag);
            card.Row(0, "reds", Loc.Num(frame.Reds));
            card.Row(1, "frameLen", Loc.T(frame.Length));
            card.Row(2, "opponent", Loc.T(Difficulty.Current.Key));
        }

        // Takes the slot after the last frame: with two frames x is 462 * 2 = 924, and the card's
        // 440 end at 1364, the width of VenueScreen's grid. A third frame would push it past that
        // edge.
        var challenge = OfflineCard(grid, Frames.Length, "snkChallenge", "UI/venuesnk_ornell", MatchStarter.StartBreakChallenge);
        challenge.Picture.Cover("shade", null, Palette.Contour(0.35f));
        challenge.Tag(Loc.T("soloTag"), new Color(0.45f, 0.2f, 0.75f, 0.85f));
        challenge.Row(0, "bestBreak", Loc.Num(P.snkBest));
        challenge.Row(1, "rulesWord", Loc.T("challengeRule"));
        challenge.Row(2, "opponent", Loc.T("soloOpp"));
        grid.In("note", 0, 482, grid.Width, 40).Label(Loc.T("snkFree"), Loc.Body, 20, Palette.Muted);
    }

    public static void BuildStakes(Element grid, Action<Catalog.Venue, CardTag> onPick)
    {
        foreach (var (slot, frame) in Frames.Index())
        {
            var box = grid.In("snkOn_" + frame.Title, 702 * slot, 6, 662, 600);
            var card = new TableCard(box, TableCard.Large);
            UiKit.Img(card.Picture, "thumb", Art.UiSprite(frame.Picture), Color.White).Node.Add<CoverFit>();
            card.AddShine(delay: 0.5f * slot + 0.6f);
            card.Tag(Loc.T(frame.Tag), TableCard.UsualTag);
            card.Name(Loc.T(frame.Title));
            card.RowAt(308, "reds", Loc.Num(frame.Reds));
            card.RowAt(340, "frameLen", Loc.T(frame.Length));
            card.RowAt(372, "opponent", Loc.T("realPlayer"));
            // Index comes after Where, so i counts only this card's venues and the tabs start at
            // 12, 231 and 450. The third ends at 650 inside the 662 wide box; a fourth would start
            // at 669, outside it.
            foreach (var (i, venue) in Catalog.Venues.Where(venue => Catalog.SnookerReds(venue) == frame.Reds).Index())
                BuildStake(box.In("stake" + i, 219 * i + 12, 412, 200, 168), new VenueOffer(venue, null, Online: true), onPick);
        }
    }

    static TableCard OfflineCard(Element grid, int slot, string titleKey, string picture, Action start)
    {
        var box = grid.In("snk_" + titleKey, 462 * slot, 150, 440, 300);
        var card = new TableCard(box, TableCard.Small);
        card.Picture.Cover("thumb", Art.UiSprite(picture), Color.White);
        card.AddShine(delay: 0.4f * slot + 0.6f);
        card.Name(Loc.T(titleKey));
        box.OnPress(start);
        return card;
    }

    static void BuildStake(Element tab, VenueOffer offer, Action<Catalog.Venue, CardTag> onPick)
    {
        var venue = offer.Venue;
        bool locked = offer.LevelLocked;
        tab.Paint("tab", raycast: true);
        var entry = tab.In("entry", 0, 18, 200, 44);
        var fee = Skin.GoldNumber(entry.Label(offer.EntryText, Art.Display, 34, Color.White));
        // The coin's offset follows the measured number, so it keeps its distance whatever the
        // fee: a width of 60 gives -30 - 18 = -48. A free entry gets no coin.
        if (offer.Entry > 0)
            entry.Centred("coin", -Tracking.SpacedWidth(fee) / 2 - 18, 0, 28, 28).Add(new Image { Sprite = Art.UiSprite("UI/coin") });
        tab.In("label", 0, 64, 200, 26).Label(Loc.T("entry"), Loc.Body, 16, Palette.Muted);
        tab.In("prize", 0, 96, 200, 30).Label(Loc.T("prize") + "  " + Loc.Num(offer.Prize), Loc.Body, 19, Palette.Ink, bold: true);

        var foot = tab.In("foot", 10, 128, 180, 30);
        string where = locked ? Loc.T("needLevel", venue.MinLevel) : MenuText.VenueName(venue);
        var footText = foot.Label(where, Loc.Body, 15, locked ? Palette.Stop : Palette.Muted, bold: true);
        if (locked)
            foot.Centred("lock", (R ? 1 : -1) * (footText.PreferredWidth / 2 + 14), 0, 22, 22).Paint("ic_lock");
        // A level lock wins over a lack of coins when both hold, so such a tab gets 0.75 and not
        // 0.6.
        if (locked || offer.ShortOfCoins)
            tab.Add(new Group { Alpha = locked ? 0.75f : 0.6f });

        var tag = new CardTag(footText);
        // A locked tab stays clickable so that it can answer on its own foot line. A lack of coins
        // is not stopped here: PickVenue compares the wallet with the cost when the tab is
        // clicked.
        tab.OnClick(locked ? () => tag.RefuseLevel(venue) : () => onPick(venue, tag));
        UiFx.Press(tab);
    }

    /// <summary>A length of frame; the first three are text keys.</summary>
    sealed record Frame(string Title, string Tag, string Length, string Picture, int Reds);
}
