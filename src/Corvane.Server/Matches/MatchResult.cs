namespace Corvane.Server;

/// <summary>How a match ended.</summary>
/// <param name="ShownAt">When the clients will have played out the last shot, on the loop's clock.</param>
readonly record struct MatchResult(int Winner, EndReason Reason, double ShownAt)
{
    /// <summary>The loser left or never came back.</summary>
    public bool Walkover => Reason is EndReason.Forfeit or EndReason.Disconnect;
}

/// <summary>A match's result from one side.</summary>
readonly record struct SeatResult(Seat Own, Seat Opponent, bool Won, bool Walkover, DateTimeOffset Time)
{
    public bool WalkedOut => Walkover && !Won;
}
