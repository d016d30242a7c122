namespace Corvane.Server;

/// <summary>The limits that keep coin tables and venue queues from becoming a way to pass coins between accounts.</summary>
static class StakeRules
{
    /// <summary>Takes a stake if the account may play for it.</summary>
    /// <returns>Why not, or null.</returns>
    public static string? Pay(Account account, int stake) =>
        !Stakes.IsPreset(stake) ? Refusal.StakeBad : OverLimit(account, stake) ?? (account.PayEntry(stake) ? null : Refusal.NotEnough);

    /// <returns>Why two players may not play each other for coins now, or null.</returns>
    public static string? Pair(Change change, Player one, Player other)
    {
        var (a, b) = (change.Edit(one), change.Edit(other));
        if (a.Tester || b.Tester)
            return a.Tester == b.Tester ? null : Refusal.StakeTester;
        if (SameDevice(one, other))
            return Refusal.StakeSameDevice;

        int winCap = Stakes.PairWinCap(a.Level, b.Level);
        return Spent(a.Today.Against(b.Id)) || Spent(b.Today.Against(a.Id)) ? Refusal.StakePair : null;

        bool Spent(PairRecord today) => today.StakedGames >= Stakes.PairGamesPerDay || today.Net >= winCap;
    }

    /// <summary>Counts a match between two people from a venue's queue, if they may play each other for its entries now.</summary>
    /// <returns>Whether they may.</returns>
    public static bool MeetInQueue(Change change, Player one, Player other)
    {
        var (a, b) = (change.Edit(one), change.Edit(other));
        if (a.Tester && b.Tester)
            return true;
        if (SameDevice(one, other) || Met(a, b.Id) || Met(b, a.Id))
            return false;
        Count(a, b.Id);
        Count(b, a.Id);
        return true;

        static bool Met(Account account, long opponent) => account.Today.Against(opponent).VenueGames >= Ranking.SamePairPerDay;

        static void Count(Account account, long opponent)
        {
            var before = account.Today.Against(opponent);
            account.Today.Opponents[opponent] = before with { VenueGames = before.VenueGames + 1 };
        }
    }

    public static void Record(Account account, long opponent, int stake, int won)
    {
        var before = account.Today.Against(opponent);
        account.Today.Staked += stake;
        account.Today.Opponents[opponent] = before with { StakedGames = before.StakedGames + 1, Net = before.Net + won - stake };
    }

    static bool SameDevice(Player one, Player other) => Household.OneDevice(one.Device, one.Household, other.Device, other.Household);

    static string? OverLimit(Account account, int stake) =>
        account.Tester ? null
        : account.Level < Stakes.MinLevel ? Refusal.StakeLevel
        : stake > Stakes.CapForLevel(account.Level) ? Refusal.StakeCap
        : account.Today.Staked + stake > Stakes.DailyVolume(account.Level) ? Refusal.StakeDaily
        : null;
}
