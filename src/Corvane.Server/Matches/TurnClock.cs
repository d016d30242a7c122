namespace Corvane.Server;

/// <summary>The shot clock as the player to move sees it: it starts only when their screen has caught up.</summary>
sealed class TurnClock(GameLoop loop)
{
    /// <summary>Covers the round trip, so that a shot made at the last moment still counts.</summary>
    public const double SlackSeconds = 1.5;

    readonly Alarm _expiry = new(loop);
    Action? _expire;

    /// <summary>When the turn opens, on the loop's clock.</summary>
    public double OpensAt { get; private set; }
    public double Total { get; private set; }

    public double Elapsed => Math.Max(0, loop.Now - OpensAt);
    public double Left => Math.Max(0, Total - Elapsed);

    /// <param name="expire">Null for a turn that cannot run out.</param>
    public void Start(double opensAt, double total, Action? expire)
    {
        (OpensAt, Total, _expire) = (opensAt, total, expire);
        Stop();
        if (expire != null)
            _expiry.At(opensAt + total + SlackSeconds, expire);
    }

    public void Extend(double seconds) => Start(OpensAt, Total + seconds, _expire);

    /// <summary>Lets a stopped clock run out again where it would have.</summary>
    public void Resume() => Extend(0);

    public void Stop() => _expiry.Cancel();
}
