/*
 * Runs a match against the computer from entry to payout. Open checks the request, charges the
 * scaled entry and hands the terms to a Room; Settle books the result into the account's
 * ComputerNet, from which Scale sets the next match's scale. A contest keeps the scale it was
 * built with, so its Entry and Prize shrink together.
 */
namespace Corvane.Server;

/// <summary>A person against the computer at a venue, for coins that shrink once the day's allowance is won.</summary>
sealed class ComputerContest(House house, Player player, Seat computer, ComputerContest.Terms terms, double scale)
    : Contest(Seat.Of(player, house), computer)
{
    public sealed record Terms(Catalog.Venue Venue, GameType Game, int Difficulty, bool Hold);

    int Entry => Economy.Scaled(terms.Venue.Entry, scale);

    int Prize => Economy.Scaled(Catalog.AiPrize(terms.Venue, terms.Difficulty), scale);

    public override Repeat Rematch => change =>
    {
        var account = change.Edit(player);
        var opponent = Seat.Of(Seats[1].Computer!, Seats[1].Card);
        // The scale is worked out afresh from the account, and the new contest is built before
        // payment because its own Entry is the sum charged.
        var again = new ComputerContest(house, player, opponent, terms with { Hold = false }, Scale(account)) { Breaker = 1 - Breaker };
        return account.PayEntry(again.Entry) ? again : null;
    };

    public static string? Open(House house, Player player, PlayAi request)
    {
        var game = Wire.GameOf(request.game);
        if (Catalog.FindVenue(request.venue) is not { } venue || game == GameType.Snooker)
            return Refusal.BadMessage;
        // A busy player is refused before Update runs, so nothing is charged.
        string? refusal = player.Busy
            ?? house.Update(player, account => VenueQueues.Admit(account, venue, Economy.Scaled(venue.Entry, Scale(account))));
        if (refusal != null)
            return refusal;

        int strength = Catalog.Difficulty(request.diff).Ai;
        var computer = Seat.Of(AiLevel.All[strength], ComputerCards.Deal(house.Dice, strength, player.Account.Level).First());
        Room.Open(house, new ComputerContest(house, player, computer, new(venue, game, request.diff, request.hold), Scale(player.Account)));
        return null;
    }

    public override MatchStart Describe(int frame)
    {
        var start = At(terms.Venue, terms.Game, Prize);
        (start.ai, start.hold) = (true, terms.Hold);
        return start;
    }

    public override int Settle(Account account, SeatResult result, MatchEnd end)
    {
        account.Career.ComputerGames++;
        end.coins = result.Won ? Prize : 0;
        end.back = Settlement.Consolation(account, result);
        // With an Entry of 100 and a Prize of 180, a win adds 80 and a loss takes off 100, before
        // any consolation.
        account.Today.ComputerNet += end.coins + end.back - Entry;
        // Unscaled, so a win's experience does not shrink with the coins.
        return terms.Venue.Entry;
    }

    static double Scale(Account account) => Economy.AiScale(account.Today.ComputerNet, account.Level);
}
