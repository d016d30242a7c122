/*
 * Holds the terms of a match whose two entries are paid before it exists: VenueQueues.Admit takes
 * them on joining, and Rematch takes them again before building the next contest.
 */
namespace Corvane.Server;

/// <summary>Two people from a venue's queue: the winner takes both entries.</summary>
sealed class VenueContest(House house, Player first, Player second, Catalog.Venue venue, GameType game)
    : Contest(Seat.Of(first, house), Seat.Of(second, house))
{
    /// <summary>
    /// The pair is counted only after both have paid. Null can follow a payment already made, so
    /// the caller must not commit the change then.
    /// </summary>
    public override Repeat Rematch => change => change.Edit(first).PayEntry(venue.Entry) && change.Edit(second).PayEntry(venue.Entry)
        && StakeRules.MeetInQueue(change, first, second)
        ? new VenueContest(house, first, second, venue, game) { Breaker = 1 - Breaker }
        : null;

    public override MatchStart Describe(int frame) => At(venue, game, venue.Prize);

    public override int Settle(Account account, SeatResult result, MatchEnd end)
    {
        account.Career.OnlineGames++;
        end.coins = result.Won ? venue.Prize : 0;
        end.back = Settlement.Consolation(account, result);
        return venue.Entry;
    }
}
