using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>What was last played or asked for, so that it can be played again.</summary>
sealed class LastMatch
{
    /// <summary>Of the last match against the computer, as is <see cref="Venue"/>.</summary>
    public GameType Game { get; set; }

    public Catalog.Venue? Venue { get; set; }

    public string? OnlineVenue { get; private set; }

    /// <summary>A wire game code.</summary>
    public int OnlineGame { get; private set; } = Wire.EightBallCode;

    /// <summary>The online match was a friend's room.</summary>
    public bool Friendly { get; private set; }

    /// <summary>The opponent was the server's computer player.</summary>
    public bool Ai { get; set; }

    public void RememberOnline(string? venue, int game, bool friendly, bool ai) =>
        (OnlineVenue, OnlineGame, Friendly, Ai) = (venue, game, friendly, ai);
}
