using System.Net;

namespace Corvane.Server;

/// <summary>An account that is present: connected, or still expected back by a match, a queue or a cup.</summary>
/// <param name="forget">Called once nothing holds the player any more.</param>
sealed class Player(Account account, Action<Player> forget)
{
    public long Id { get; } = account.Id;

    /// <summary>As last committed, for reading; change it through the <see cref="Ledger"/>.</summary>
    public Account Account { get; set; } = account;

    /// <summary>
    /// Set for a guest: a newcomer welcomed while its address may open no account, with one that is never stored, only to sign in
    /// to an account of its own; the time on the loop's clock at which its address may open one.
    /// </summary>
    public double? GuestUntil { get; init; }

    /// <summary>The hardware hash that the device stated.</summary>
    public string? Device { get; set; }

    /// <summary>
    /// The household that the player last spoke from; null on the game's own server, whose every client is on one machine and whose
    /// owner holds the file of every account anyway.
    /// </summary>
    public IPAddress? Household { get; set; }

    public Connection? Connection
    {
        get;
        set => Hold(ref field, value);
    }

    public Room? Room
    {
        get;
        set => Hold(ref field, value);
    }

    public IWait? Wait
    {
        get;
        set => Hold(ref field, value);
    }

    /// <summary>The cup that the player is still in.</summary>
    public CupRun? Cup
    {
        get;
        set => Hold(ref field, value);
    }

    /// <summary>The cup whose bracket the player is shown, also after going out of it.</summary>
    public CupRun? FollowedCup { get; set; }

    public RematchWindow? RematchWindow { get; set; }

    /// <summary>Why the player cannot begin anything else now, or null.</summary>
    public string? Busy => Room != null ? Refusal.InMatch : Cup != null ? Refusal.InCup : Wait != null ? Refusal.AlreadyQueued : null;

    /// <summary>Why the player cannot look for a person to play now, or null.</summary>
    public string? CannotMeet => Busy ?? (Account.NameSet ? null : Refusal.NeedName);

    /// <summary>Dropped while the player is away.</summary>
    public void Send(Msg message) => Connection?.Send(message);

    void Hold<T>(ref T? holder, T? value) where T : class
    {
        holder = value;
        if (value != null)
            RematchWindow?.Decline(this);
        else if (Connection == null && Busy == null)
            forget(this);
    }
}
