namespace Corvane.Server;

/// <summary>A token bucket that no honest client empties: aims come ten a second, and claiming a whole pass takes a few hundred.</summary>
sealed class FloodGate
{
    public const int Burst = 1000;
    const int QueueSurcharge = 24;
    const double PerSecond = 40;

    double _tokens = Burst;
    double _filledAt;

    public bool Admits(double now)
    {
        _tokens = Math.Min(Burst, _tokens + (now - _filledAt) * PerSecond) - 1;
        _filledAt = now;
        return _tokens >= 0;
    }

    /// <summary>Joining a ranked queue is told to everybody in it, and must not be a way to bury them in messages.</summary>
    public void Surcharge(Msg? message) => _tokens -= message is RankedQueue ? QueueSurcharge : 0;
}
