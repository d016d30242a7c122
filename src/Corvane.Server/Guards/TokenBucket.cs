namespace Corvane.Server;

/// <summary>Lets a burst through at once, then so many a second; what finds it empty is turned away.</summary>
sealed class TokenBucket
{
    readonly double _burst;
    readonly double _perSecond;
    double _tokens;
    double _filledAt;

    /// <param name="burst">What a full bucket holds.</param>
    /// <param name="perSecond">How fast an emptied one fills again.</param>
    public TokenBucket(double burst, double perSecond) => (_burst, _perSecond, _tokens) = (burst, perSecond, burst);

    /// <summary>Stretches both the burst and the pace, for a budget that is shared by more people now; never below one.</summary>
    public double Scale { get; set; } = 1;

    /// <param name="now">Seconds, on the loop's clock.</param>
    /// <returns>Whether there was enough; a refusal takes nothing.</returns>
    public bool Take(double now)
    {
        Fill(now);
        if (_tokens < 1)
            return false;
        _tokens--;
        return true;
    }

    /// <summary>Takes a cost that is known only after the fact, even into debt.</summary>
    public void Charge(double cost) => _tokens -= cost;

    /// <summary>Takes what was spent already, even into debt.</summary>
    /// <returns>Whether the bucket still holds something.</returns>
    public bool Spend(double now, double cost)
    {
        Fill(now);
        _tokens -= cost;
        return _tokens >= 0;
    }

    /// <summary>Whether the bucket is in debt.</summary>
    public bool Overdrawn(double now)
    {
        Fill(now);
        return _tokens < 0;
    }

    public bool IsFull(double now)
    {
        Fill(now);
        return _tokens >= _burst * Math.Max(1, Scale);
    }

    void Fill(double now)
    {
        double scale = Math.Max(1, Scale);
        _tokens = Math.Min(_burst * scale, _tokens + Math.Max(0, now - _filledAt) * _perSecond * scale);
        _filledAt = Math.Max(_filledAt, now);
    }
}
