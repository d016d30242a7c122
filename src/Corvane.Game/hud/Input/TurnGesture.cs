namespace Corvane.Game;

/// <summary>
/// A press or a held key that belongs to the turn it began in. When the clock runs out between two people at one device,
/// the player can act throughout, and only the seat tells that the gesture has lapsed.
/// </summary>
sealed class TurnGesture(PoolGame game)
{
    (MatchState Match, int Seat)? _turn;

    /// <summary>It has begun and not ended, and the same seat is still to move.</summary>
    public bool Holds => _turn != null && _turn == Turn;

    (MatchState Match, int Seat) Turn => (game.M, game.M.Turn);

    public void Begin() => _turn = Turn;

    public void End() => _turn = null;
}
