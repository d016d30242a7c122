namespace Corvane.Core;

/// <summary>The terms a frame is played under.</summary>
public sealed class MatchSettings
{
    public GameType Game = GameType.EightBall;

    /// <summary>The pocket for the 8-ball must be called.</summary>
    public bool CallPocket;

    /// <summary>With 1 the turn never passes.</summary>
    public int Players = 2;

    public uint Seed;

    /// <summary>Snooker reds, rounded up to a triangle of 6, 10 or 15.</summary>
    public int Reds = 15;

    /// <summary>Multiplies the cloth's friction.</summary>
    public double Cloth = 1;

    /// <summary>Above 0, replaces the cushions' restitution.</summary>
    public double Bounce;

    /// <summary>0 to 5 covers that pocket.</summary>
    public int ClosedPocket = -1;

    /// <summary>Above 0, a fixed shot clock.</summary>
    public int ClockSec;

    /// <summary>In 8-ball a pot counts only in the called pocket.</summary>
    public bool CallAll;

    /// <summary>In 8-ball a break that pots nothing must drive four balls to a cushion.</summary>
    public bool LegalBreak;

    public bool RankedClock;

    /// <summary>Makes this match's table and physics those of the calling thread, until the next call there.</summary>
    public void Apply()
    {
        Table.Use(Game, ClosedPocket);
        PoolPhysics.Use(Cloth, Bounce);
    }

    public MatchSettings Clone() => (MatchSettings)MemberwiseClone();
}
