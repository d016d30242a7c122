namespace Corvane.Server;

/// <summary>Two friends, for nothing or for a stake of which the house takes its cut.</summary>
sealed class FriendContest(House house, Player host, Player guest, GameType game, int stake)
    : Contest(Seat.Of(host, house), Seat.Of(guest, house))
{
    /// <summary>Lends its rules; its entry and level do not apply.</summary>
    public static Catalog.Venue Venue => Catalog.Venues[0];

    public override Repeat Rematch => change => stake == 0 || StakeAgain(change) == null
        ? new FriendContest(house, host, guest, game, stake) { Breaker = 1 - Breaker }
        : null;

    public override MatchStart Describe(int frame)
    {
        var start = At(Venue, game, Stakes.Payout(stake));
        (start.friendly, start.stake) = (stake == 0, stake);
        return start;
    }

    public override int Settle(Account account, SeatResult result, MatchEnd end)
    {
        account.Career.OnlineGames++;
        if (result.Won)
            (end.coins, end.rake) = (Stakes.Payout(stake), Stakes.Rake(stake));
        if (stake > 0)
            StakeRules.Record(account, result.Opponent.Player!.Id, stake, end.coins);
        return stake;
    }

    string? StakeAgain(Change change) =>
        StakeRules.Pay(change.Edit(host), stake) ?? StakeRules.Pay(change.Edit(guest), stake) ?? StakeRules.Pair(change, host, guest);
}
