namespace Corvane.Game;

/// <summary>Lists the sets that both the catalog and the manifest know.</summary>
static class LookSets
{
    /// <summary>The shop's list: the club entry, then every set, cheapest first.</summary>
    public static List<Look> OnSale() => SetLooks(withClub: true, paidOnly: false);

    public static List<Look> SetLooks(bool withClub, bool paidOnly)
    {
        List<Look> looks = withClub ? [new Look("", Loc.T("venueLook"))] : [];
        foreach (var set in Catalog.Sets().Where(set => !paidOnly || set.Price > 0))
        {
            if (Cosmetics.Scenery(set.Id) is { } place && IsOffered(place))
                looks.Add(Look.Of(place, set.Price));
        }
        return looks;
    }

    /// <summary>The player's sets, those won from bosses and seasons included, with the one in use first.</summary>
    public static List<Look> OwnedSets()
    {
        var others = Cosmetics.Sceneries.Where(IsOffered).Select(place => Campaign.BySet(place.id) is { } boss
            ? Look.Of(place) with { Name = Loc.T("campSet", boss.Name) }
            : Look.Of(place));
        return [.. OnSale().UnionBy(others, look => look.Id).Where(look => look.Owned).OrderByDescending(look => look.Equipped)];
    }

    public static List<Look> ClubSets() => [.. Catalog.Venues.Select(ClubSet).OfType<Look>()];

    public static Look? ClubSet(Catalog.Venue venue) =>
        Cosmetics.Scenery(Catalog.ClubPlace(venue.Theme)) is { } place ? Look.Of(place) : null;

    /// <summary>The display name of a place or of a table kit; the id itself when the manifest lacks it.</summary>
    public static string LookName(bool place, string id) => (place ? Cosmetics.Scenery(id)?.Title : Cosmetics.Kit(id)?.Title) ?? id;

    static bool IsOffered(SceneryDef place) => !place.hidden || Cosmetics.ShowTest;
}
