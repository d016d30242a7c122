namespace Corvane.Protocol;

/// <summary>Looks for an opponent at a venue.</summary>
public sealed class Queue() : Msg("queue")
{
    public string? venue;
    public int game = 8;
}

/// <summary>The search has begun and the entry is paid.</summary>
public sealed class Queued() : Msg("queued")
{
    public string? venue;
    public int game;
    public int entry;
    public float botAfter;
}

/// <summary>Leaves a queue or closes a friend room.</summary>
public sealed class CancelQueue() : Msg("cancelQueue");

/// <summary>The wait is over and its coins are back.</summary>
public sealed class QueueCancelled() : Msg("queueCancelled")
{
    public int refund;
}

/// <summary>Starts a match against the server's computer; <c>hold</c> keeps it still until <see cref="Ready"/>.</summary>
public sealed class PlayAi() : Msg("playAi")
{
    public string? venue;
    public int game = 8;
    public int diff;
    public bool hold;
}

/// <summary>Starts a campaign match.</summary>
public sealed class PlayBoss() : Msg("playBoss")
{
    public int boss;
    public int mode;
    public bool hold;
}

/// <summary>Opens a friend room.</summary>
public sealed class CreateRoom() : Msg("createRoom")
{
    public string? venue;
    public int game = 8;
    public int stake;
}

/// <summary>The code to give a friend.</summary>
public sealed class RoomCreated() : Msg("roomCreated")
{
    public string? code;
    public string? venue;
    public int game;
    public int stake;
    public int payout;
}

/// <summary>Asks about a friend room before joining it.</summary>
public sealed class PeekRoom() : Msg("peekRoom")
{
    public string? code;
}

/// <summary>Who waits in a friend room, and for what stake.</summary>
public sealed class RoomInfo() : Msg("roomInfo")
{
    public string? code;
    public string? venue;
    public string? host;
    public int game;
    public int stake;
    public int payout;
    public int hostLevel;
}

/// <summary>Joins a friend room at the stake that the player has accepted.</summary>
public sealed class JoinRoom() : Msg("joinRoom")
{
    public string? code;
    public int stake;
}

/// <summary>Asks to play the last opponent again.</summary>
public sealed class Rematch() : Msg("rematch");

/// <summary>The opponent asks to play again.</summary>
public sealed class RematchOffer() : Msg("rematchOffer")
{
    public int seat;
}

/// <summary>There will be no rematch.</summary>
public sealed class RematchDeclined() : Msg("rematchDeclined")
{
    public string? why;
}
