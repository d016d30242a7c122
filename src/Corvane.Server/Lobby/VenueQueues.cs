namespace Corvane.Server;

/// <summary>Pairs people who want the same game at the same venue, so that no queue ever holds more than one.</summary>
sealed class VenueQueues(House house)
{
    readonly Dictionary<(Catalog.Venue, GameType), (Player Player, PaidWait Wait)> _waiting = [];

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
        if (_waiting.TryGetValue((venue, game), out var first))
        {
            first.Wait.End();
            Room.Open(house, new VenueContest(house, first.Player, player, venue, game) { Breaker = house.Dice.Next(2) });
            return null;
        }

        var wait = new PaidWait(house, player, queued, () => _waiting.Remove((venue, game)));
        _waiting[(venue, game)] = (player, wait);
        player.Wait = wait;
        return null;
    }
}
