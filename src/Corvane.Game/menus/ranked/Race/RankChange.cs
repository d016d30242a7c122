using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Reads from a result what it did to the player's rank.</summary>
static class RankChange
{
    extension(RankedResultDto r)
    {
        /// <summary>The tier or the division is another one now.</summary>
        public bool RankChanged => r.placedNow || r.tierAfter != r.tierBefore || r.divAfter != r.divBefore;

        /// <summary>Divisions count down to I, and 0 lies above them all.</summary>
        public bool WentUp => r.placedNow || r.tierAfter > r.tierBefore || (r.tierAfter == r.tierBefore && r.divAfter < r.divBefore);

        public int PlacedBefore => Math.Max(0, r.placed - 1);

        public IEnumerable<string> Lines()
        {
            if (Headline(r) is { } headline)
                yield return headline;
            if (r.protectedRank)
                yield return Loc.T("rkProtected");
            if (r is { counted: false, quick: true, tierAfter: >= 0, placedNow: false })
                yield return Loc.T("rkNotCounted");
            if (r.doubled)
                yield return Loc.T("rkDoubledLine");
        }
    }

    static string? Headline(RankedResultDto r)
    {
        string rank = RankArt.RankLine(r.tierAfter, r.rpAfter, r.top, Ranking.PlacementEvents);
        if (r.placedNow)
            return Loc.T("rkPlacedNow", rank);
        if (r.tierAfter < 0)
            return Loc.T("rkPlacementLeft", r.placed, Ranking.PlacementEvents);
        if (!r.RankChanged || (r.tierAfter == r.tierBefore && r.divAfter == 0))
            return null;
        return Loc.T(r.WentUp ? "rkPromoted" : "rkDemoted", rank);
    }
}
