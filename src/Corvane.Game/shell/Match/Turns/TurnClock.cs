namespace Corvane.Game;

/// <summary>The shot clock as it is shown, in seconds, with the ticking of its last ones.</summary>
sealed class TurnClock
{
    const float TickingBelow = 5.5f;
    const int NoneAnnounced = 99;

    int _tickSec = NoneAnnounced;

    public float Left { get; set; }

    public float Total { get; set; }

    public void Set(float left, float total) => (Left, Total, _tickSec) = (left, total, NoneAnnounced);

    /// <summary>Counts down a clock that rules the turn; true once it has run out.</summary>
    public bool RunsOut(float dt)
    {
        Left -= dt;
        Announce();
        return Left <= 0;
    }

    /// <summary>Counts down the copy of a clock that the server keeps: it rests at zero, and only the server ends the turn.</summary>
    public void Follow(float dt, bool audible)
    {
        Left = MathF.Max(0, Left - dt);
        if (audible && Left > 0)
            Announce();
    }

    void Announce()
    {
        if (Left >= TickingBelow)
            return;
        int second = (int)MathF.Ceiling(Left);
        if (second != _tickSec)
            Sfx.Play("tick");
        _tickSec = second;
    }
}
