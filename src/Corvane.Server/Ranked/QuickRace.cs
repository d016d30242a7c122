/*
 * Scores a race for two by itself: when the base class settles an account, Rank finds the
 * opponent, checks how often the pair has met today, and records the result or leaves the standing
 * as it is.
 */
namespace Corvane.Server;

/// <summary>A ranked race that is an event by itself.</summary>
sealed class QuickRace(House house, Rival first, Rival second) : RankedContest(house, first, second)
{
    readonly Rival[] _rivals = [first, second];

    public override int RaceTo => Ranking.QuickRace;

    protected override void Rank(Ladder ladder, Account account, SeatResult result, MatchEnd end)
    {
        var opponent = _rivals[Array.IndexOf(Seats, result.Opponent)];
        // The || skips the count for a bot. For a person the count rises before the comparison, so
        // the meeting that reaches the limit still counts.
        bool counted = opponent.Player == null || CountMeeting(account.Today, opponent.Player.Id) <= Ranking.SamePairPerDay;
        int delta = Ranking.QuickDelta(account.Rank.Rp, account.Rank.Rating.R, result.Won, opponent.Rating.R, doubled: false);
        end.ranked = counted ? ladder.Record(delta, [(opponent.Rating, result.Won)], result.Time) : ladder.Unchanged();
        (end.ranked.quick, end.ranked.counted) = (true, counted);
    }

    static int CountMeeting(DayRecord today, long opponent)
    {
        var meetings = today.Against(opponent);
        meetings.RankedGames++;
        today.Opponents[opponent] = meetings;
        return meetings.RankedGames;
    }
}
