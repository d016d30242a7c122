/*
 * Turns a VenueOffer into a small TableCard: picture, shine, tag, name and three rows of terms.
 * Build reads the offer's locks and prices once, so a change in level, wallet or ownership shows
 * only when the caller builds the card again. The card never judges a tap itself but passes its
 * tag to onTap, where a refusal can be shown.
 */
namespace Corvane.Game;

/// <summary>Draws an offer of a pool table as a card.</summary>
static class VenueCard
{
    /// <param name="place">In the list of all cards; their shines follow one another by it.</param>
    public static void Build(Element box, VenueOffer offer, GameType game, int place, Action<CardTag> onTap)
    {
        var card = new TableCard(box, TableCard.Small);
        DrawPicture(card.Picture, offer, game);
        card.AddShine(delay: 0.4f * place + 0.6f);

        string opponent = offer.Online ? Loc.T("realPlayer") : Loc.T(Difficulty.Current.Key);
        // Anything that stands in the way replaces the usual tag text and turns the tag to the
        // stop colour.
        string? obstacle = Obstacle(offer);
        string usual = offer.ForFun ? Loc.T("offlineGame") : offer.Online ? MenuText.GameLabel(game) : opponent;
        var tag = new CardTag(card.Tag(obstacle ?? usual, obstacle != null ? Palette.Stop : TableCard.UsualTag));
        card.Name(offer.Look is { Price: > 0 } set ? set.Name : MenuText.VenueName(offer.Venue));
        card.Row(0, "entry", offer.EntryText, coin: offer.Entry > 0);
        // A non-null text here means that there is no coin prize, which also keeps the coin off
        // the row.
        string? noPrize = offer.ForFun ? "—" : offer.XpOnly ? Loc.T("xpOnly") : null;
        card.Row(1, "prize", noPrize ?? Loc.Num(offer.Prize), coin: noPrize == null);
        card.Row(2, "opponent", opponent);

        // A lock outranks a lack of coins: it shades only the picture, while Fade dims the whole
        // card.
        if (offer.SetLocked || offer.LevelLocked)
            Lock(card.Picture);
        else if (offer.ShortOfCoins)
            Fade(box, card.Picture);
        box.Add<Button>().Clicked += () => onTap(tag);
    }

    /// <summary>
    /// The first match wins, so an unowned set shows its price even if coins are short too.
    /// VenueScreen.Tap also looks at the set before the level.
    /// </summary>
    static string? Obstacle(VenueOffer offer) => offer switch
    {
        { SetLocked: true, Look: { } set } => Loc.T("setLocked") + "  " + Loc.Num(set.Price),
        { LevelLocked: true } => Loc.T("needLevel", offer.Venue.MinLevel),
        { ShortOfCoins: true } => Loc.T("need") + " " + Loc.Num(offer.Entry),
        _ => null,
    };

    static void DrawPicture(Element frame, VenueOffer offer, GameType game)
    {
        if (offer.Look is { } look)
        {
            frame.Cover("dark", null, new Color(0.03f, 0.015f, 0.08f));
            SetPicture.Draw(frame, look, drift: 0.3f);
        }
        else
        {
            string family = game == GameType.NineBall && !offer.Online ? "UI/venue9_" : "UI/venue_";
            frame.Cover("thumb", Art.UiSprite(family + offer.Venue.Theme), Color.White);
        }
    }

    static void Lock(Element picture)
    {
        picture.Cover("lockShade", null, new Color(0.02f, 0.01f, 0.06f, 0.45f));
        picture.Centred("lock", 0, 0, 64, 64).Paint("ic_lock");
    }

    static void Fade(Element card, Element picture)
    {
        // The venue picture is named "thumb"; "scene" is tried when there is none. If neither is
        // found, only the group's alpha dims the card.
        card.Add(new Group { Alpha = 0.6f });
        (picture.Find("thumb") ?? picture.Find("scene"))?.Get<Image>()?.Color = new Color(0.6f, 0.6f, 0.65f);
    }
}
