namespace Corvane.Server;

/// <summary>What all the sockets of one address share: a budget of messages, and a few places at a time on the loop.</summary>
sealed class AddressBudget
{
    /// <summary>Two connections' bursts: a family that claims its passes together.</summary>
    public const int Burst = 2000;

    /// <summary>Three connections' worth, several times what a family's tables send.</summary>
    public const double PerSecond = 120;

    /// <summary>
    /// Messages of one address waiting for the loop or being handled. Without a bound, each of a crowd of sockets would keep one in
    /// line, and everybody else's would wait behind them all.
    /// </summary>
    const int OnTheLoop = 4;

    readonly TokenBucket _messages = new(Burst, PerSecond);
    readonly SemaphoreSlim _turns = new(OnTheLoop);

    /// <summary>The sockets that hold the budget; one that nobody holds may be forgotten once it is full again.</summary>
    public int Sockets { get; set; }

    public bool Take(double now)
    {
        lock (_messages)
            return _messages.Take(now);
    }

    public void Charge(double cost)
    {
        lock (_messages)
            _messages.Charge(cost);
    }

    public bool IsFull(double now)
    {
        lock (_messages)
            return _messages.IsFull(now);
    }

    /// <summary>Runs the handling of a message once few enough of the address's are ahead of it.</summary>
    public async Task InTurn(Func<Task> handling)
    {
        await _turns.WaitAsync();
        try
        {
            await handling();
        }
        finally
        {
            _turns.Release();
        }
    }
}
