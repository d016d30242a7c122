namespace Corvane.Game;

/// <summary>One seat of a match.</summary>
public sealed record PlayerInfo
{
    /// <summary>A boss's portrait is this plus the boss's number.</summary>
    public const int BossAvatars = 100;

    public string Name = "";

    /// <summary>The computer plays this seat on this device.</summary>
    public bool IsAI;

    /// <summary>The other online participant plays this seat, be it a person or the server's computer.</summary>
    public bool IsRemote;

    /// <summary>An index into <see cref="Core.AiLevel.All"/>.</summary>
    public int AiLevel;

    public CueStats Cue = Catalog.Cues[0];
    public int Level = 1;
    public int Avatar;
    public int Stars;
    public int Beaten;
    public bool Crown;
    public int Tier = -1;
    public int Rp;

    /// <summary>The place on the leaderboard.</summary>
    public int Top;

    /// <summary>The server's computer fills a ranked seat; never so for a boss.</summary>
    public bool Bot;

    /// <summary>The id of the frame around the portrait.</summary>
    public string? Frame;

    /// <summary>The id of the effect that plays when this player pots a ball.</summary>
    public string? Fx;

    /// <summary>The cue that is drawn in place of <see cref="Cue"/>, which is the same for everyone in a ranked match.</summary>
    public string? Skin;

    public bool IsLocal => !IsAI && !IsRemote;
}
