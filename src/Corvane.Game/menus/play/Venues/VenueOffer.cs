namespace Corvane.Game;

/// <summary>A table on offer and its terms for this player right now. The venue sets the coins; the look, if any, the scenery.</summary>
/// <param name="Online">Against a person rather than the computer.</param>
sealed record VenueOffer(Catalog.Venue Venue, Look? Look, bool Online)
{
    /// <summary>Without a server the computer is played for nothing, at any level.</summary>
    public bool ForFun => !Online && !Net.I.Online;

    /// <summary>The day's prizes against the computer are used up.</summary>
    public bool XpOnly => !Online && !ForFun && Entry == 0;

    public int Entry => ForFun ? 0 : Cost(Venue, Online);

    public string EntryText => Entry > 0 ? Loc.Num(Entry) : Loc.T("free");

    public int Prize => Online ? Venue.Prize : Difficulty.Prize(Venue);

    public bool SetLocked => Look is { Owned: false };

    public bool LevelLocked => !ForFun && !SetLocked && AboveLevel(Venue);

    public bool ShortOfCoins => Menus.Wallet < Entry;

    /// <summary>The venues, and against the computer also every set for sale, each at the venue that its price suggests.</summary>
    public static List<VenueOffer> All(bool online) => online
        ? [.. Catalog.Venues.Select(venue => new VenueOffer(venue, null, online))]
        :
        [
            .. Catalog.Venues.Select(venue => new VenueOffer(venue, LookSets.ClubSet(venue), online)),
            .. LookSets.SetLooks(withClub: false, paidOnly: true).Select(look => new VenueOffer(VenueOf(look), look, online)),
        ];

    /// <summary>What the server charges for a match at a venue.</summary>
    public static int Cost(Catalog.Venue venue, bool online) => !online ? Difficulty.Entry(venue) : Net.I.FreeEntry ? 0 : venue.Entry;

    public static bool AboveLevel(Catalog.Venue venue) => !Profile.Current.tester && Profile.Current.level < venue.MinLevel;

    static Catalog.Venue VenueOf(Look look)
    {
        var venue = Catalog.SetVenue(look.Price);
        return Profile.Current.tester ? venue : Catalog.VenueFor(venue, Profile.Current.level)!;
    }
}
