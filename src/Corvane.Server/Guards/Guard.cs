namespace Corvane.Server;

/// <summary>
/// The one way in to the limits on strangers: sign-in, rooms and queues ask it, and hold no policy of their own. The server makes
/// one, beside the loop.
/// </summary>
sealed class Guard(ServerOptions options, WorkerPool hashing, int hashingWorkers)
{
    /// <summary>Wrong passwords and recovery codes, by account and by place; on the loop.</summary>
    public Misses Misses { get; } = new();

    /// <summary>Wrong friend-room codes, by place; on the loop.</summary>
    public RoomCodes RoomCodes { get; } = new();

    /// <summary>Accounts opened, by place; on the loop.</summary>
    public NewAccounts NewAccounts { get; } = new(options);

    /// <summary>Password checks in flight, by place; from any thread.</summary>
    public SignIns SignIns { get; } = new(hashing, hashingWorkers);
}
