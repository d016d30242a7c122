/*
 * Closes the seasons that an account missed, starts its new day and trades in retired cues. Ledger
 * changes apply it to each account they create or load, and the results are stored only if that
 * change commits.
 */
namespace Corvane.Server;

/// <summary>Brings an account up to the calendar whenever it is touched, so that nothing has to sweep all accounts at midnight.</summary>
static class Renewal
{
    /// <summary>Days since 1970 plus one, which makes the pass's weeks turn on Saturday at 00:00 UTC.</summary>
    public static int DayOf(DateTimeOffset time) => (time - DateTimeOffset.UnixEpoch).Days + 1;

    /// <summary>
    /// Changes nothing, and does not look for retired cues, which Apply trades in regardless.
    /// </summary>
    public static bool Due(Account account, DateTimeOffset now) =>
        account.Today.Day < DayOf(now) || account.Season < Season.NumberAt(now.UtcDateTime);

    public static void Apply(Account account, DateTimeOffset now)
    {
        // Seasons close before the day turns, or missions would be dealt to a pass about to be
        // replaced. From season 3 to 5, this closes 3, then 4.
        for (int season = Season.NumberAt(now.UtcDateTime); account.Season < season; account.Season++)
            CloseSeason(account);
        if (account.Today.Day < DayOf(now))
        {
            account.Today = new DayRecord { Day = DayOf(now) };
            account.Campaign.DrawDaily(account.Today.Day, account.Key);
            account.Pass.DealMissions(account.Today.Day, account.Key);
        }
        if (account.Owned.Cues.Exists(Catalog.IsRetiredCue))
            TradeInRetiredCues(account);
    }

    static void CloseSeason(Account account)
    {
        // Rewards follow the peak, not the final tier, and must be read before the rank is
        // replaced below.
        if (account.Rank is { Placed: true, Games: > 0, Peak: var peak })
        {
            string frame = Pass.RankFrame(peak, account.Season);
            account.Earn(Ranking.SeasonCoins[(int)peak]);
            account.Owned.AddFrame(frame);
            account.Rank.History.Add(frame);
            if (peak >= Tier.Diamond)
                account.Owned.AddCue(Pass.Content(account.Season).DiamondCue);
        }
        account.Rank = account.Rank.ForNextSeason();
        account.Pass = account.Pass.ForNextSeason();
    }

    static void TradeInRetiredCues(Account account)
    {
        Dictionary<string, string> replacements = [];
        var cues = account.Owned.Cues;
        // Retired cues go only after TradeIn has seen them; once gone, the next renewal pays
        // nothing again.
        cues.AddRange(Catalog.TradeIn(cues, cues, out int change, replacements));
        cues.RemoveAll(Catalog.IsRetiredCue);
        account.Earn(change);
        account.Cue = Catalog.Cue(replacements.GetValueOrDefault(account.Cue, account.Cue)).Id;
    }
}
