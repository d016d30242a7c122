/*
 * Checks ranked requests and passes them on. Join refuses the player or hands them to one of the
 * two queues held here, which later open races and cups by themselves. The cup requests are static
 * because they find their target in the player: Wait for a cup still filling, FollowedCup for one
 * to show, Cup for one to withdraw from.
 */
namespace Corvane.Server;

/// <summary>The requests of the ranked hub: its two queues, the player's cup and the top list.</summary>
sealed class RankedDesk(House house)
{
    const int OnlineGamesToOpen = 10;

    readonly QuickQueue _quick = new(house);
    readonly CupLobby _cupLobby = new(house);

    public static string? WatchCup(Player player)
    {
        if (player.Wait is CupLobby.Place place)
            place.Announce();
        else if (player.FollowedCup is { } cup)
            cup.Show(player);
        else
            return Refusal.NoCup;
        return null;
    }

    public static string? LeaveCup(Player player)
    {
        // CupRun clears Cup once the player's place is final but leaves FollowedCup set, so
        // someone who is out can still watch, while leaving is refused.
        if (player.Cup is not { } cup)
            return Refusal.NoCup;
        cup.Withdraw(player);
        return null;
    }

    /// <summary>Some refusals, whatever was asked, make the game forget the ranked queue that it is in.</summary>
    public static void RemindAfter(string refusal, Player? player)
    {
        if (refusal is Refusal.AlreadyQueued or Refusal.BadMessage && player?.Wait is QuickQueue.Place or CupLobby.Place)
            player.Wait.Announce();
    }

    public string? Join(Player player, RankedQueue request)
    {
        if (Refuse(player, request) is { } refusal)
            return refusal;
        if (request.kind == RankedQueue.CupKind)
            _cupLobby.Join(player);
        else
            _quick.Join(player);
        return null;
    }

    public string? SendTop(Player player)
    {
        // Renew must come before the account is read, so that the season and place sent are those
        // it leaves behind.
        house.Renew(player);
        var account = player.Account;
        player.Send(new TopList
        {
            top = [.. house.Leaderboard.Top(account.Season)],
            you = house.Leaderboard.PlaceOf(account),
            season = account.Season,
            ends = Profiles.SeasonEnd(account.Season),
        });
        return null;
    }

    string? Refuse(Player player, RankedQueue request)
    {
        if (request.kind is not (RankedQueue.CupKind or RankedQueue.QuickKind))
            return Refusal.BadMessage;
        // Any one of these is enough; by games alone, 10 opens ranked play and 9 does not.
        bool open = house.Options.Embedded || player.Account.Tester || player.Account.Career.OnlineGames >= OnlineGamesToOpen;
        return player.CannotMeet ?? (open ? null : Refusal.RankedLocked);
    }
}
