namespace Corvane.Server;

/// <summary>A race of called-shot 8-ball frames with equal cues and no coins at stake.</summary>
abstract class RankedContest : Contest
{
    readonly House _house;

    protected RankedContest(House house, Rival first, Rival second) : base(first.TakeSeat(house), second.TakeSeat(house))
    {
        _house = house;
        Breaker = house.Dice.Next(2);
    }

    /// <summary>The round of a cup race; null for a quick one.</summary>
    protected virtual CupRound? Round => null;

    public sealed override MatchStart Describe(int frame) => new()
    {
        game = Wire.EightBallCode,
        callPocket = true,
        ranked = Round != null ? 1 : 2,
        raceTo = RaceTo,
        cupRound = (int)(Round ?? 0),
    };

    public sealed override int Settle(Account account, SeatResult result, MatchEnd end)
    {
        account.Career.OnlineGames++;
        account.Rank.Games++;
        if (!result.WalkedOut)
            account.Pass.Count(MissionType.RankedPlay);
        if (result.Won)
        {
            account.Rank.Wins++;
            account.Pass.Count(MissionType.RankedWin);
        }
        Rank(new Ladder(_house.Leaderboard, account), account, result, end);
        return 0;
    }

    /// <summary>Enters the race's effect on the ladder in the end, where the game expects one even when there is none.</summary>
    protected abstract void Rank(Ladder ladder, Account account, SeatResult result, MatchEnd end);
}
