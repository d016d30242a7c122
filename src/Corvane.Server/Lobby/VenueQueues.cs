namespace Corvane.Server;

/// <summary>
/// Pairs people who want the same game at the same venue. Only people who may not play each other for coins, two accounts of one
/// device or a pair that has met enough today, wait in one queue side by side.
/// </summary>
sealed class VenueQueues(House house)
{
    /// <summary>Longest wait first.</summary>
    readonly Dictionary<(Catalog.Venue, GameType), List<(Player Player, PaidWait Wait)>> _waiting = [];

    /// <summary>Checks the level that a venue asks and takes an entry for it.</summary>
    /// <returns>Why not, or null.</returns>
    public static string? Admit(Account account, Catalog.Venue venue, int entry) =>
        account.Level < venue.MinLevel && !account.Tester ? Refusal.LevelLocked : account.PayEntry(entry) ? null : Refusal.NotEnough;

    public string? Join(Player player, Queue request)
    {
        if (Catalog.FindVenue(request.venue) is not { } venue)
            return Refusal.BadMessage;
        if ((player.CannotMeet ?? house.Update(player, account => Admit(account, venue, venue.Entry))) is { } refusal)
            return refusal;

        var game = Wire.GameOf(request.game);
        var queued = new Queued { venue = venue.Id, game = Wire.GameCode(game), entry = venue.Entry };
        player.Send(queued);
        if (!_waiting.TryGetValue((venue, game), out var waiting))
            _waiting[(venue, game)] = waiting = [];
        if (waiting.Find(first => Meet(first.Player, player)) is { Player: not null } first)
        {
            first.Wait.End();
            Room.Open(house, new VenueContest(house, first.Player, player, venue, game) { Breaker = house.Dice.Next(2) });
            return null;
        }

        var wait = new PaidWait(house, player, queued, () => waiting.RemoveAll(entry => entry.Player == player));
        waiting.Add((player, wait));
        player.Wait = wait;
        return null;
    }

    /// <summary>Counts the match of two people from the queue, if they may play each other now.</summary>
    bool Meet(Player first, Player second)
    {
        using var change = house.Ledger.Begin();
        if (!StakeRules.MeetInQueue(change, first, second))
            return false;
        change.Commit();
        return true;
    }
}
