namespace Corvane.Server;

/// <summary>One side of a match, a person or the computer, and what it has done so far.</summary>
sealed class Seat
{
    Seat(PlayerDto card, Player? player, AiLevel? computer, SeatPace? pace) =>
        (Card, Player, Computer, Pace) = (card, player, computer, pace);

    /// <summary>Fixed for the match: a cue equipped meanwhile must not change its physics.</summary>
    public PlayerDto Card { get; }
    public Player? Player { get; }
    public AiLevel? Computer { get; }

    /// <summary>What of a person's chat and aims reaches the other seat; the computer's seat says nothing by the way.</summary>
    public SeatPace? Pace { get; }

    public int FramesWon { get; set; }
    public int Fouls { get; set; }
    public int OwnPots { get; set; }

    /// <summary>Frames won from the seat's own break without the opponent coming to the table.</summary>
    public int Clearances { get; set; }

    public static Seat Of(Player player, House house) => new(house.Profiles.Card(player.Account), player, null, house.Guard.PaceOfSeat());

    public static Seat Of(AiLevel computer, PlayerDto card) => new(card, null, computer, pace: null);

    public void Send(Msg message) => Player?.Send(message);
}
