namespace Corvane.Server;

/// <summary>The time after a match in which its players can agree to play again. A computer always agrees.</summary>
sealed class RematchWindow(House house, Contest last, Contest.Repeat repeat, double closesAt)
{
    /// <summary>The result screen opens 1.5 s after the last shot and waits 20 s for an answer.</summary>
    const double OpenSeconds = 25;

    readonly Player[] _people = [.. last.Seats.Select(seat => seat.Player).OfType<Player>()];
    readonly HashSet<Player> _asked = [];

    public static void Open(House house, Contest last, MatchResult result)
    {
        if (last.Rematch is not { } repeat || result.Walkover || last.Seats.Any(seat => seat.Player is { Connection: null }))
            return;
        var window = new RematchWindow(house, last, repeat, result.ShownAt + OpenSeconds);
        Array.ForEach(window._people, player => player.RematchWindow = window);
    }

    public static string? Ask(Player player)
    {
        if (player.RematchWindow is { } window)
            window.Accept(player);
        else if (player.Room == null)
            player.Send(new RematchDeclined { why = "closed" });
        return null;
    }

    /// <summary>One of the players has left or turned to something else.</summary>
    public void Decline(Player by) => Close("left", except: by);

    void Accept(Player player)
    {
        if (_people.Length > 1 && house.Loop.Now > closesAt)
        {
            Close("closed");
            return;
        }
        if (!_asked.Add(player))
            return;
        if (_people.Except(_asked).FirstOrDefault() is { } undecided)
        {
            undecided.Send(new RematchOffer { seat = Array.FindIndex(last.Seats, seat => seat.Player == player) });
            return;
        }

        using var change = house.Ledger.Begin();
        if (repeat(change) is not { } next)
        {
            Close("refused");
            return;
        }
        change.Commit();
        foreach (var person in _people)
        {
            person.RematchWindow = null;
            house.Profiles.Send(person);
        }
        Room.Open(house, next);
    }

    void Close(string why, Player? except = null)
    {
        foreach (var player in _people)
        {
            player.RematchWindow = null;
            if (player != except)
                player.Send(new RematchDeclined { why = why });
        }
    }
}
