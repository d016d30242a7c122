namespace Corvane.Server.Tests;

/// <summary>Adds what the tests of ranked play share.</summary>
public abstract class RankedTest : ServerTest
{
    protected static readonly RankedQueue QuickQueue = new() { kind = RankedQueue.QuickKind };
    protected static readonly RankedQueue CupQueue = new() { kind = RankedQueue.CupKind };

    /// <summary>A placed player whose rating is settled, by default where their points say.</summary>
    private protected static Action<Account> Placed(int rp, double? mmr = null) => account =>
    {
        account.Rank.PlacementEvents = Ranking.PlacementEvents;
        account.Rank.Rp = rp;
        account.Rank.Peak = Ranking.TierOf(rp);
        account.Rank.Rating = new Glicko(mmr ?? Ranking.RankMmr(rp), Ranking.MinRd, Ranking.StartVol);
        account.Rank.RatedAt = DateTimeOffset.MaxValue;
    };

    /// <summary>A quick race that the loser gives up.</summary>
    protected async Task<(RankedResultDto Winner, RankedResultDto Loser)> Walkover(Client winner, Client loser)
    {
        await winner.Do(QuickQueue);
        await loser.Do(QuickQueue);
        if (!loser.Has<MatchStart>())
            await Advance(Cup.QuickBotSeconds);
        var lost = await loser.Ask<MatchEnd>(new Leave());
        await winner.Sync();
        return (winner.Take<MatchEnd>().ranked!, lost.ranked!);
    }
}
