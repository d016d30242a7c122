namespace Corvane.Driver;

/// <summary>The circumstances that a driven game starts in.</summary>
public sealed record GameSetup
{
    /// <summary>Not an address, so that connecting fails in the same frame on every run.</summary>
    const string NoServer = "none://";

    static readonly string[] Tours = ["main", "match", "campMatch", "camp", "boss", "rules8", "rules9", "rulesSnk", "practice"];
    static readonly string[] Stories = ["prologue", "ch1", "ch2", "ch3", "ch4", "ch5", "ch6", "king", "epilogue"];

    public static IReadOnlyList<string> Themes { get; } = ["toon", "ornell"];

    public string Theme { get; init; } = Themes[0];

    public Vector2 ScreenSize { get; init; } = new(1600, 900);

    public DateTimeOffset Now { get; init; } = new(2026, 11, 3, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Resource paths to treat as missing.</summary>
    public Predicate<string>? Hidden { get; init; }

    /// <summary>The game server's address; null plays offline.</summary>
    public string? Server { get; init; }

    /// <summary>The tours, rules cards and stories are still to be seen.</summary>
    public bool NewPlayer { get; init; }

    /// <summary>Starts with the films and the loading screen.</summary>
    public bool WithIntro { get; init; }

    /// <summary>Where the device's data is kept, so that a later run finds it; null keeps it in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Runs before the first start-up, to alter the stored profile and to store other preferences.</summary>
    public Action<Profile>? Prepare { get; init; }

    internal static void MarkGuidesSeen()
    {
        foreach (string flag in Tours.Select(id => "coach_" + id).Concat(Stories.Select(id => "story_" + id)))
            Prefs.SetInt(flag, 1);
    }

    /// <summary>Stores what the game would find on this player's device.</summary>
    internal void Install()
    {
        Profile.DefaultServer = Server ?? NoServer;
        Intro.OnRequestOnly = !WithIntro;
        if (DataFolder != null)
        {
            Prefs.Open(DataFolder);
            Secrets.Open(DataFolder);
            if (Prefs.Has(Profile.Key))
                return;
        }

        if (!NewPlayer)
            MarkGuidesSeen();

        var profile = new Profile { uiTheme = Theme, themeChosen = true };
        Prepare?.Invoke(profile);
        profile.Save();
    }
}
