namespace Corvane.Server;

/// <summary>An account's place on the ladder this season, and the hidden rating that outlives seasons.</summary>
sealed class RankRecord
{
    public const int Unranked = -1;

    public Glicko Rating = Glicko.New;
    public DateTimeOffset RatedAt;

    /// <summary>0 until placed.</summary>
    public int Rp;
    public int PlacementEvents;

    /// <summary>Events left in which the player cannot fall out of the tier just reached.</summary>
    public int Protection;
    public Tier Peak;

    public int Games;
    public int Wins;
    public int Cups;
    public int Titles;

    /// <summary>The rank frame earned in each past season.</summary>
    public List<string> History = [];

    public bool Placed => PlacementEvents >= Ranking.PlacementEvents;

    /// <param name="top">The place on the top list, 0 for none.</param>
    public int ShownTier(int top) => !Placed ? Unranked : (int)(top > 0 ? Tier.Top100 : Ranking.TierOf(Rp));

    public RankRecord ForNextSeason() => new()
    {
        Rating = new(Ranking.ResetMmr(Rating.R), Ranking.ResetRd(Rating.Rd), Rating.Vol),
        RatedAt = RatedAt,
        Rp = Ranking.ResetRp(Rp),
        PlacementEvents = PlacementEvents,
        Peak = Ranking.TierOf(Ranking.ResetRp(Rp)),
        History = History,
    };
}
