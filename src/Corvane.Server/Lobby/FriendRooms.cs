using System.Security.Cryptography;

namespace Corvane.Server;

/// <summary>Rooms that wait under a five-digit code for a friend to join.</summary>
sealed class FriendRooms(House house)
{
    const int FirstCode = 10_000;
    const int CodeLimit = 100_000;

    /// <summary>Keeps a free code easy to draw and a used one hard to guess.</summary>
    const int MaxOpen = 9_000;

    readonly Dictionary<string, OpenRoom> _open = [];

    sealed record OpenRoom(string Code, Player Host, GameType Game, int Stake, PaidWait Wait);

    public string? Create(Player player, CreateRoom request)
    {
        if (_open.Count >= MaxOpen)
            return Refusal.TryAgain;
        if ((player.CannotMeet ?? Charge(player, request.stake, host: null)) is { } refusal)
            return refusal;

        string code = FreeCode();
        var game = Wire.GameOf(request.game);
        var created = new RoomCreated
        {
            code = code,
            venue = FriendContest.Venue.Id,
            game = Wire.GameCode(game),
            stake = request.stake,
            payout = Stakes.Payout(request.stake),
        };
        var wait = new PaidWait(house, player, created, () => _open.Remove(code));
        _open[code] = new OpenRoom(code, player, game, request.stake, wait);
        player.Wait = wait;
        wait.Announce();
        return null;
    }

    public string? Peek(Player player, PeekRoom request) => Visit(player, request.code, room => Describe(room, player));

    public string? Join(Player player, JoinRoom request) => Visit(player, request.code, room =>
    {
        if (player.CannotMeet is { } busy)
            return busy;
        if (request.stake != room.Stake)
        {
            player.Connection!.Refuse(Refusal.StakeChanged);
            return Describe(room, player);
        }
        if (Charge(player, room.Stake, room.Host) is { } refusal)
            return refusal;

        room.Wait.End();
        Room.Open(house, new FriendContest(house, room.Host, player, room.Game, room.Stake) { Breaker = house.Dice.Next(2) });
        house.Guard.Standing.Met(room.Host.Id, player.Id, house.Loop.Now);
        return null;
    });

    static string? Describe(OpenRoom room, Player to)
    {
        to.Send(new RoomInfo
        {
            code = room.Code,
            venue = FriendContest.Venue.Id,
            host = room.Host.Account.Name,
            hostLevel = room.Host.Account.Level,
            game = Wire.GameCode(room.Game),
            stake = room.Stake,
            payout = Stakes.Payout(room.Stake),
        });
        return null;
    }

    string? Visit(Player player, string? code, Func<OpenRoom, string?> visit)
    {
        var connection = player.Connection!;
        var codes = house.Guard.RoomCodes;
        if (codes.Wait(connection.Address, house.Loop.Now) is > 0 and double wait)
        {
            // A player who has met the host by code before stands on that: the room that the code opens tells them apart. To anyone
            // else a right code is held as a wrong one is, so holding it tells a sweeper nothing. For a player with friends, any code
            // that opens no friend's room counts as a wrong one, so that the household's own wrong codes bound what is checked here.
            var standing = house.Guard.Standing;
            if (connection.Attempts.Make(Attempt.RoomCode) && standing.HasFriends(player.Id, house.Loop.Now)
                && codes.OwnLeft(connection.Address, house.Loop.Now))
            {
                if (_open.TryGetValue(code ?? "", out var friends) && standing.HaveMet(player.Id, friends.Host.Id, house.Loop.Now))
                {
                    connection.Attempts.Forgive(Attempt.RoomCode);
                    return visit(friends);
                }
                CountWrong(connection);
            }
            connection.Refuse(Refusal.TooMany, Refusal.Minutes(wait));
            return null;
        }
        if (!connection.Attempts.Make(Attempt.RoomCode))
            return Refusal.TooMany;
        if (!_open.TryGetValue(code ?? "", out var room))
        {
            CountWrong(connection);
            return Refusal.NoRoom;
        }
        connection.Attempts.Forgive(Attempt.RoomCode);
        return room.Host == player ? Refusal.OwnRoom : visit(room);
    }

    void CountWrong(Connection connection)
    {
        if (house.Guard.RoomCodes.Wrong(connection.Address, house.Loop.Now) is { } spent)
            house.Warnings.Warn($"room codes refused for {spent}", connection.Address);
    }

    string? Charge(Player player, int stake, Player? host)
    {
        if (stake == 0)
            return null;
        using var change = house.Ledger.Begin();
        if ((StakeRules.Pay(change.Edit(player), stake) ?? (host == null ? null : StakeRules.Pair(change, host, player))) is { } refusal)
            return refusal;
        change.Commit();
        house.Profiles.Send(player);
        return null;
    }

    string FreeCode()
    {
        while (true)
        {
            string code = RandomNumberGenerator.GetInt32(FirstCode, CodeLimit).ToString();
            if (!_open.ContainsKey(code))
                return code;
        }
    }
}
