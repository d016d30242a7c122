namespace Corvane.Server;

/// <summary>
/// Admits a connection's messages while both its own budget and its address's have room. No honest client empties its own: aims
/// come ten a second, and claiming a whole pass takes a few hundred. The address's budget is shared by all its sockets and outlives
/// them, so that neither many sockets nor a reconnect buy more.
/// </summary>
sealed class FloodGate(AddressBudget address)
{
    public const int Burst = 1000;
    const double PerSecond = 40;
    const int QueueSurcharge = 24;

    readonly TokenBucket _own = new(Burst, PerSecond);

    /// <returns>Null when the message may pass, or whose budget it would overdraw.</returns>
    public string? Refuses(double now) => !_own.Take(now) ? "its own" : !address.Take(now) ? "its address's" : null;

    /// <summary>Joining a ranked queue is told to everybody in it, and must not be a way to bury them in messages.</summary>
    public void Surcharge(Msg? message)
    {
        if (message is not RankedQueue)
            return;
        _own.Charge(QueueSurcharge);
        address.Charge(QueueSurcharge);
    }

    /// <inheritdoc cref="AddressBudget.InTurn"/>
    public Task InTurn(Func<Task> handling) => address.InTurn(handling);
}
