namespace Corvane.Server;

/// <summary>
/// What all the sockets of one address share: a budget of messages, one of frames and bytes as they come off the wire, and a few
/// places at a time on the loop. The budget is a household's, and grows with the accounts signed in behind the address, so that
/// a café plays as freely as a home.
/// </summary>
sealed class AddressBudget
{
    /// <summary>Two connections' bursts: a family that claims its passes together.</summary>
    public const int Burst = 2000;

    /// <summary>Three connections' worth, several times what a family's tables send.</summary>
    public const double PerSecond = 120;

    /// <summary>The accounts that the budget above is meant for; each one more signed in widens it by a quarter.</summary>
    public const int Household = 4;

    /// <summary>
    /// The most accounts that widen it: a café's worth, whose turns leave room for several times as many players. Beyond them, a
    /// crowd of accounts of one address would buy a flood that holds up everybody else.
    /// </summary>
    public const int Cafe = 20;

    /// <summary>Frames of every kind: two for each message, and keep-alives to spare.</summary>
    public const int FrameBurst = 2 * Burst;
    public const double FramesPerSecond = 2 * PerSecond;

    /// <summary>Bytes of every kind, frames' headers included.</summary>
    public const int ByteBurst = 2 << 20;
    public const double BytesPerSecond = 128 << 10;

    /// <summary>
    /// Messages of one address waiting for the loop or being handled. Without a bound, each of a crowd of sockets would keep one in
    /// line, and everybody else's would wait behind them all.
    /// </summary>
    const int OnTheLoop = 4;

    readonly TokenBucket _messages = new(Burst, PerSecond);
    readonly TokenBucket _frames = new(FrameBurst, FramesPerSecond);
    readonly TokenBucket _bytes = new(ByteBurst, BytesPerSecond);
    readonly SemaphoreSlim _turns = new(OnTheLoop);
    readonly Lock _lock = new();
    int _signedIn;

    /// <summary>The sockets that hold the budget; one that nobody holds may be forgotten once it is full again.</summary>
    public int Sockets { get; set; }

    public bool Take(double now)
    {
        lock (_lock)
            return _messages.Take(now);
    }

    public void Charge(double cost)
    {
        lock (_lock)
            _messages.Charge(cost);
    }

    /// <returns>Whether frames and bytes are still within the budget.</returns>
    public bool Spend(double now, int frames, int bytes)
    {
        lock (_lock)
            return _frames.Spend(now, frames) & _bytes.Spend(now, bytes);
    }

    /// <summary>A new socket costs a message, and none is given to an address that has overdrawn any part of its budget.</summary>
    public bool Admits(double now)
    {
        lock (_lock)
            return !_frames.Overdrawn(now) && !_bytes.Overdrawn(now) && _messages.Take(now);
    }

    /// <summary>Counts an account that signs in, or with -1 one that leaves, behind the address.</summary>
    public void SignedIn(int change)
    {
        lock (_lock)
        {
            _signedIn += change;
            double scale = (double)Math.Min(_signedIn, Cafe) / Household;
            _messages.Scale = _frames.Scale = _bytes.Scale = scale;
        }
    }

    public bool IsFull(double now)
    {
        lock (_lock)
            return _messages.IsFull(now) && _frames.IsFull(now) && _bytes.IsFull(now);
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
