namespace Corvane.Server;

/// <summary>Applies one ranked event, a quick race or a whole cup, to an account's rating and points.</summary>
sealed class Ladder(Leaderboard leaderboard, Account account)
{
    readonly RankRecord _rank = account.Rank;

    /// <summary>The standing as it is, for a race that does not move it.</summary>
    public RankedResultDto Unchanged()
    {
        int top = leaderboard.PlaceOf(account);
        var (tier, division) = (_rank.ShownTier(top), Ranking.Division(_rank.Rp));
        return new RankedResultDto
        {
            rpBefore = _rank.Rp,
            rpAfter = _rank.Rp,
            tierBefore = tier,
            tierAfter = tier,
            divBefore = division,
            divAfter = division,
            top = top,
            placed = _rank.PlacementEvents,
        };
    }

    /// <param name="delta">The points that the event is worth to a player who is already placed.</param>
    /// <param name="races">Each opponent's rating and whether the player won; at least one.</param>
    public RankedResultDto Record(int delta, IEnumerable<(Glicko Opponent, bool Won)> races, DateTimeOffset now)
    {
        var result = Unchanged();
        Rate(races, now);
        if (_rank.Placed)
        {
            result.protectedRank = Move(delta);
        }
        else if (++_rank.PlacementEvents == Ranking.PlacementEvents)
        {
            _rank.Rp = Ranking.PlacementRp(_rank.Rating.R);
            result.placedNow = true;
        }

        result.top = leaderboard.PlaceOf(account);
        result.rpAfter = _rank.Rp;
        result.rpDelta = result.rpAfter - result.rpBefore;
        result.tierAfter = _rank.ShownTier(result.top);
        result.divAfter = Ranking.Division(_rank.Rp);
        result.placed = _rank.PlacementEvents;
        _rank.Peak = (Tier)Math.Max((int)_rank.Peak, Math.Max(result.tierBefore, result.tierAfter));
        return result;
    }

    void Rate(IEnumerable<(Glicko Opponent, bool Won)> races, DateTimeOffset now)
    {
        var rested = _rank.Rating with { Rd = Ranking.Decay(_rank.Rating.Rd, _rank.Rating.Vol, (now - _rank.RatedAt).TotalDays) };
        _rank.Rating = Ranking.Update(rested, races.Select(race => (race.Opponent.R, race.Opponent.Rd, race.Won ? 1.0 : 0.0)));
        _rank.RatedAt = now;
    }

    /// <returns>Whether protection kept the player in their tier.</returns>
    bool Move(int delta)
    {
        var tier = Ranking.TierOf(_rank.Rp);
        int unprotected = Ranking.Clamp(_rank.Rp + delta, 0);
        _rank.Rp = Ranking.Clamp(unprotected, _rank.Protection > 0 ? Ranking.TierFloor(tier) : 0);
        _rank.Protection = Ranking.TierOf(_rank.Rp) > tier ? Ranking.ProtectionEvents : Math.Max(0, _rank.Protection - 1);
        return _rank.Rp > unprotected;
    }
}
