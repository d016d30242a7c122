namespace Corvane.Game;

/// <summary>What the menus have asked of the server and still wait for; the routers use it to find whom an answer belongs to.</summary>
sealed class PendingRequests
{
    /// <summary>The balance before a claim of free coins.</summary>
    public int? GiftFrom { get; set; }

    /// <summary>A set that has been bought, to be equipped once the profile shows it.</summary>
    public Look? Look { get; set; }

    /// <summary>The number of the boss whose match was asked for; 0 for none.</summary>
    public int CampWaiting { get; set; }

    /// <summary>The kind of ranked queue that is waited in; -1 for none.</summary>
    public int RankedQueue { get; set; } = -1;

    /// <summary>Which request a "tooMany" answers: "name", "pass", "login", "room" or "redeem".</summary>
    public string? TooManyFor { get; set; }

    /// <summary>The name that a rename from the settings is to replace.</summary>
    public string? OldName { get; set; }

    /// <summary>Ask for a player name when the next profile comes without one.</summary>
    public bool AskNameOnConnect { get; set; }
}
