namespace Corvane.Server;

/// <summary>One match of a cup's bracket. Points are given for the whole cup, not for this.</summary>
sealed class CupRace(House house, CupRun cup, CupMatch match, Rival a, Rival b) : RankedContest(house, a, b)
{
    public override int RaceTo => match.RaceTo;

    protected override CupRound? Round => match.Round;

    (int A, int B) Score => (Seats[0].FramesWon, Seats[1].FramesWon);

    public override void FrameEnded() => cup.ShowScore(match, Score);

    public override void Ended(MatchResult result) => cup.RaceEnded(match, result, Score);

    protected override void Rank(Ladder ladder, Account account, SeatResult result, MatchEnd end)
    {
        end.passXp = result.WalkedOut ? 0 : Pass.XpCupMatch;
        end.ranked = ladder.Unchanged();
        (end.ranked.cup, end.ranked.cupRound) = (true, (int)match.Round);
    }
}
