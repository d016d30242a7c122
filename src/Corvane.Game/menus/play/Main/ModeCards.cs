/*
 * Lays out one card per entry of a fixed table, whose order is the order on screen. Dress gives a
 * card its picture, title, press action and idle motion, and the online and ranked cards then
 * receive locks. RefreshLocks has to be called when the profile changes, because the locks hold no
 * link to it.
 */
namespace Corvane.Game;

/// <summary>The main menu's row of illustrated cards, one for each way of playing.</summary>
sealed class ModeCards : MenuPart
{
    const float Width = 186, Height = 270, Gap = 10;
    const string StandInArt = "card_online";
    const int StandInTier = 4;

    /// <summary>
    /// A key serves twice, as the text key of the title and as part of the card's element name, by
    /// which the locks and the ranked styling find their card.
    /// </summary>
    static readonly Mode[] Modes =
    [
        new("cardCampaign", "card_campaign", "#ffc93c", () => Menus.OpenCampaign()),
        new("cardRanked", "card_ranked", "#b46cff", () => Menus.OpenRanked()),
        new("cardOnline", "card_online", "#ff3d8b", () => Menus.OpenOnline()),
        new("cardAi", "card_ai", "#38e070", () => Menus.OpenVenues(GameType.EightBall)),
        new("card2p", "card_2p", "#3d8bff", () => Menus.Show("TwoP", "Main")),
        new("card9", "card_9ball", "#ffae2e", () => Menus.OpenVenues(GameType.NineBall)),
        new("cardSnooker", "card_snooker", "#2fd17a", () => Menus.OpenVenues(GameType.Snooker)),
        new("cardPractice", "card_practice", "#b25cff", MatchStarter.StartPractice),
    ];

    readonly CardLock _onlineLock, _rankedLock;

    public ModeCards(Element screen)
    {
        // Eight cards of 186 with seven gaps of 10 make 1558, so the row starts at -779 and the
        // second card at -583. A new entry recentres the row but also widens it by 196.
        float left = -(Modes.Length * (Width + Gap) - Gap) / 2;
        foreach (var (i, mode) in Modes.Index())
            Dress(screen.Box("mode_" + mode.Key, 0.5f, left + i * (Width + Gap), 315, Width, Height, mirror: true), mode, i);
        // Must follow the loop that creates the cards. Renaming the key in the table without
        // changing it here would leave nothing to find.
        _onlineLock = new CardLock(screen.Find("mode_cardOnline")!);
        _rankedLock = new CardLock(screen.Find("mode_cardRanked")!);
    }

    public void RefreshLocks()
    {
        _onlineLock.Show(!P.OnlineOpen, P.AiCount, Profile.AiGamesToOpenOnline);
        _rankedLock.Show(!P.RankedOpen, P.onlineGames, Profile.OnlineGamesToOpenRanked);
    }

    static void Dress(Element card, Mode mode, int slot)
    {
        card.Glow(UiKit.Hex(mode.Halo, 0.4f), 0, 0, 1.55f * Width, 1.35f * Height, "halo")
            .Add(new Pulse { Min = 0.18f, Max = 0.48f, Speed = 1.4f, Phase = 1.1f * slot });
        // Any card without its own picture borrows the online one, but only the ranked card is
        // then tinted and given a badge.
        bool ownArt = Skin.Has(mode.Art), ranked = mode.Key == "cardRanked";
        var art = card.Cover("art", Skin.S(ownArt ? mode.Art : StandInArt), Color.White, raycast: true);
        if (ranked && !ownArt)
            MarkAsRanked(card, art);

        float titleY = ranked && Art.Themed("UI2/" + mode.Art) ? 205.74f : 220.05f;
        var title = card.In("title", 14, titleY, 158, 35.1f).Label(Skin.Upper(Loc.T(mode.Key)), Loc.Display, R ? 23 : 24, Color.White);
        UiKit.Stroke(title.FitBetween(14, 24), new Color(0.03f, 0.01f, 0.08f, 0.85f), 2);
        UiKit.Drop(title, Palette.Shadow(0.5f), 3);

        card.OnPress(mode.Open);
        // The delay grows with the slot, so the shine travels along the row: 0.8 seconds for the
        // first card, 3.95 for the eighth.
        UiFx.AddShine(card, art.Sprite, delay: 0.45f * slot + 0.8f, period: 6.5f, alpha: 0.32f);
        card.Add(new Bob { Amp = 3, Speed = 1.1f, Phase = 1.3f * slot });
    }

    /// <summary>Sets the ranked card apart from the online card whose picture it borrows.</summary>
    static void MarkAsRanked(Element card, Image art)
    {
        art.Color = new Color(0.82f, 0.72f, 1);
        var badge = card.Centred("badge", 0, 30, 115.32f, 115.32f);
        var image = badge.Add(new Image { Sprite = RankArt.Badge(StandInTier), KeepAspect = true });
        UiFx.AddShine(badge, image.Sprite, delay: 0.5f, period: 4, alpha: 0.5f);
    }

    sealed record Mode(string Key, string Art, string Halo, Action Open);
}
