namespace Corvane.Game;

/// <summary>The pages of the game's web site, which open in the device's browser, and what the player reads when none opens them.</summary>
static class WebPages
{
    /// <summary>Long enough to read an address and write it down.</summary>
    public const float UnopenedSeconds = 8;

    /// <summary>Opens the site's page at <paramref name="path"/>, which begins with "/".</summary>
    /// <returns>Null once a browser has the page; otherwise the words that tell the player so, with the page's address.</returns>
    public static string? Open(string path)
    {
        string url = Profile.Website + path;
        return Device.OpenPage(url) ? null : Loc.T("pageUnopened", url);
    }

    /// <summary>Opens the page, or says on the note bar where it is.</summary>
    public static void OpenOrNote(string path)
    {
        if (Open(path) is { } unopened)
            Menus.I.Note(unopened, bad: true, UnopenedSeconds);
    }
}
