namespace Corvane.Server;

/// <summary>Pays a finished match: both players in one transaction, committed before either hears of it.</summary>
static class Settlement
{
    public static void Pay(House house, Contest contest, MatchResult outcome)
    {
        var seats = contest.Seats;
        List<(Player Player, MatchEnd End)> ends = [];
        using var change = house.Ledger.Begin();
        for (int seat = 0; seat < seats.Length; seat++)
        {
            if (seats[seat].Player is not { } player)
                continue;
            var result = new SeatResult(seats[seat], seats[1 - seat], seat == outcome.Winner, outcome.Walkover, change.Now);
            var end = new MatchEnd
            {
                winner = outcome.Winner,
                reason = (int)outcome.Reason,
                youWon = result.Won,
                framesWon = [seats[0].FramesWon, seats[1].FramesWon],
            };
            Book(change.Edit(player), contest, result, end);
            ends.Add((player, end));
        }
        change.Commit();

        foreach (var (player, end) in ends)
        {
            end.profile = house.Profiles.Of(player.Account);
            player.Send(end);

            // Sent again, it goes with a welcome, which has the newer profile.
            end.profile = null;
            house.UnheardEnds.Keep(player.Id, end);
        }
    }

    /// <summary>Counts a match played for a venue's entry.</summary>
    /// <returns>The coins handed back to soften a run of losses.</returns>
    public static int Consolation(Account account, SeatResult result)
    {
        account.Career.LossRun = result.Won ? 0 : account.Career.LossRun + 1;
        return account.Career.LossRun >= Economy.LossRunFrom && !result.WalkedOut ? account.Escrow / 2 : 0;
    }

    static void Book(Account account, Contest contest, SeatResult result, MatchEnd end)
    {
        int entry = contest.Settle(account, result, end);
        account.Escrow = 0;
        account.Earn(end.coins + end.back);
        account.Career.Record(result.Won, end.coins);

        // Otherwise levels, their coins and the whole pass could be had by starting free matches and leaving them.
        if (result.WalkedOut)
            return;
        end.xp = Catalog.XpForMatch(result.Won, entry, result.Own.OwnPots);
        end.levelCoins = account.GainXp(end.xp);
        end.levelUp = end.levelCoins > 0;

        var pass = account.Pass;
        end.passXp += result.Won ? Pass.XpWin : Pass.XpLoss;
        pass.Xp += end.passXp;
        pass.Count(MissionType.Play);
        pass.Count(MissionType.Clearance, result.Own.Clearances);
        if (result.Won)
            pass.Count(MissionType.Win);
        if (result is { Won: true, Walkover: false, Own.Fouls: 0 })
            pass.Count(MissionType.NoFoulWin);
    }
}
