/*
 * Takes each message from a connection to the code that carries it out, and sends back any
 * refusal. Handle first sorts by who is speaking: no player yet, a guest, or a signed-in player,
 * whose remaining messages go through Dispatch and, for play at a table, AtTable. Handlers send
 * their own replies, so null means that there is nothing more to say. The handler objects are
 * created once here and keep their queues and other state for as long as the router lives.
 */
namespace Corvane.Server;

/// <summary>Hands each message to the handler of its subject. A handler answers with a <see cref="Refusal"/> code, or null.</summary>
sealed class Router(House house)
{
    readonly Sessions _sessions = new(house);
    readonly Identity _identity = new(house);
    readonly Passwords _passwords = new(house);
    readonly Shop _shop = new(house);
    readonly GiftCodes _giftCodes = new(house);
    readonly PassClaims _passClaims = new(house);
    readonly VenueQueues _venues = new(house);
    readonly FriendRooms _friendRooms = new(house);
    readonly RankedDesk _ranked = new(house);

    public Player? Present(long id) => _sessions.Present(id);

    public void Opened(Connection connection) => _sessions.Watch(connection);

    public void Closed(Connection connection) => Sessions.Detach(connection);

    /// <param name="message">Null for a text that could not be read.</param>
    public async Task Handle(Connection connection, Msg? message)
    {
        // This comes before the message is sorted, so even an unreadable one from a connection
        // with a player counts.
        if (connection.Player is { } speaker)
            house.UnheardEnds.Take(speaker.Id);

        string? refusal;
        try
        {
            // The order of the arms matters. Guests are caught before the general player arms, so
            // apart from Login whatever they send goes to AnswerGuest. A Shot is awaited here only
            // if the player has a room; without one it falls through to Dispatch and AtTable,
            // which refuses it.
            refusal = (connection.Player, message) switch
            {
                (null, Hello hello) => _sessions.Greet(connection, hello),
                (null, _) => Refusal.BadMessage,
                ({ GuestUntil: not null } guest, Login request) => await _passwords.SignIn(guest, request),
                ({ GuestUntil: { } until } guest, _) => _sessions.AnswerGuest(guest, message, until),
                ({ } player, SetPassword request) => await _passwords.Set(player, request),
                ({ } player, Login request) => await _passwords.SignIn(player, request),
                ({ Room: { } room } player, Shot shot) => await Shoot(room, player, shot),
                ({ } player, _) => Dispatch(player, message),
            };
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // A failed handler costs the player this one request, whereas a cancellation is let
            // through to the caller.
            house.Options.Log($"[Server] \"{message?.t}\" failed: {e}");
            refusal = Refusal.TryAgain;
        }
        if (refusal == null)
            return;
        if (refusal == Refusal.BadMessage)
            house.Warnings.Warn("malformed message", connection.Address, message?.t ?? "unreadable");
        connection.Refuse(refusal);
        // The reminder must follow the refusal, because it is the refusal that makes the game
        // forget its queue.
        RankedDesk.RemindAfter(refusal, connection.Player);
    }

    /// <summary>
    /// The last arm also takes a null message and a second Hello from a player who is already
    /// signed in, so both are refused as bad messages.
    /// </summary>
    string? Dispatch(Player player, Msg? message) => message switch
    {
        Ping ping => _sessions.Answer(player, ping),
        DeleteAccount => _sessions.Delete(player),
        SetName request => _identity.Rename(player, request),
        SetProfile request => _identity.SetPortrait(player, request),

        ClaimFree => _shop.ClaimFree(player),
        BuyCue request => _shop.BuyCue(player, request),
        BuyLook request => _shop.BuySet(player, request),
        EquipCue request => _shop.Equip(player, request),
        SetCosmetic request => _shop.Wear(player, request),
        Redeem request => _giftCodes.Redeem(player, request),
        PassClaim request => _passClaims.Claim(player, request),

        Queue request => _venues.Join(player, request),
        CancelQueue => CancelWait(player),
        CreateRoom request => _friendRooms.Create(player, request),
        PeekRoom request => _friendRooms.Peek(player, request),
        JoinRoom request => _friendRooms.Join(player, request),
        PlayAi request => ComputerContest.Open(house, player, request),
        PlayBoss request => BossContest.Open(house, player, request),
        Rematch => RematchWindow.Ask(player),

        RankedQueue request => _ranked.Join(player, request),
        CupWatch => RankedDesk.WatchCup(player),
        CupLeave => RankedDesk.LeaveCup(player),
        GetTop => _ranked.SendTop(player),

        Aim or Shot or Chat or Ready or Extend or Leave => AtTable(player, message),
        _ => Refusal.BadMessage,
    };

    /// <summary>
    /// A reply goes out even when the player was waiting for nothing, with a refund of 0. Otherwise
    /// the wait's own Cancel gives the sum, which is 0 for both ranked queues.
    /// </summary>
    static string? CancelWait(Player player)
    {
        player.Send(new QueueCancelled { refund = player.Wait?.Cancel() ?? 0 });
        return null;
    }

    /// <summary>Hears nothing more from the shooter until the shot's result has gone out, as the game expects.</summary>
    static async Task<string?> Shoot(Room room, Player player, Shot shot)
    {
        await room.Handle(player, shot);
        return null;
    }

    /// <summary>
    /// Room.Handle is not awaited here, unlike for a shot in Shoot. Without a room, Leave declines
    /// an open rematch window if there is one, a Shot is refused, and the rest, such as a late Aim
    /// or Chat, are dropped without a reply.
    /// </summary>
    static string? AtTable(Player player, Msg message)
    {
        if (player.Room is { } room)
            _ = room.Handle(player, message);
        else if (message is Leave)
            player.RematchWindow?.Decline(player);
        else if (message is Shot)
            return Refusal.BadMessage;

        // The others may simply have crossed the end of the match on their way.
        return null;
    }
}
