namespace Corvane.Server;

/// <summary>The terms of a match: who plays what, and what it pays. A <see cref="Room"/> referees every kind alike.</summary>
abstract class Contest(Seat first, Seat second)
{
    public Seat[] Seats { get; } = [first, second];

    public virtual int RaceTo => 1;

    /// <summary>The seat that breaks the first frame; breaks alternate from there.</summary>
    public int Breaker { get; init; }

    /// <summary>Charges the same players again and gives the terms of their next match, or null when they cannot have one.</summary>
    public delegate Contest? Repeat(Change change);

    /// <summary>Null when the result screen offers no rematch.</summary>
    public virtual Repeat? Rematch => null;

    /// <summary>The fields of a frame's start that depend on the terms; the room fills in the rest and plays by them.</summary>
    public abstract MatchStart Describe(int frame);

    public virtual MissionTracker? Missions(MatchStart start) => null;

    public virtual void FrameEnded()
    {
    }

    /// <summary>Books one person's result and enters it in their copy of the end. The coins entered there are then paid.</summary>
    /// <returns>The entry by which a win's experience is measured.</returns>
    public abstract int Settle(Account account, SeatResult result, MatchEnd end);

    /// <summary>Called once the result is committed and sent, and the players are free.</summary>
    public virtual void Ended(MatchResult result)
    {
    }

    /// <summary>A frame at a venue, by its rules.</summary>
    protected static MatchStart At(Catalog.Venue venue, GameType game, int pot) => new()
    {
        venue = venue.Id,
        game = Wire.GameCode(game),
        callPocket = venue.CallPocket && game == GameType.EightBall,
        reds = Catalog.SnookerReds(venue),
        pot = pot,
    };
}
