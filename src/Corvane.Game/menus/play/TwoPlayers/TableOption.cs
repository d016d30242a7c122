namespace Corvane.Game;

/// <summary>A table that two players can choose: a set that the owner has bought, or a venue's own.</summary>
sealed record TableOption(string Id, string Art, string Name, Catalog.Venue? Venue)
{
    public const string Classic = "classic";

    /// <summary>The owned sets, the equipped one first, and then the venues.</summary>
    public static List<TableOption> All() =>
    [
        .. LookSets.SetLooks(withClub: false, paidOnly: true)
            .Where(look => look.Owned)
            .OrderBy(set => set.Id != Profile.Current.scenery)
            .Select(set => new TableOption(set.Id, set.K?.Art ?? Classic, set.Name, null)),
        .. Catalog.Venues.Select(OfVenue),
    ];

    public static TableOption? Find(string id) => All().Find(option => option.Id == id);

    static TableOption OfVenue(Catalog.Venue venue)
    {
        var club = LookSets.ClubSet(venue);
        return new TableOption(venue.Theme, club?.K?.Art ?? venue.Theme, club?.Name ?? MenuText.VenueName(venue), venue);
    }
}
