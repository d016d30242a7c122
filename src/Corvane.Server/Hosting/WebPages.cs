using Microsoft.AspNetCore.Http;

namespace Corvane.Server;

/// <summary>The version file and the two pages that the game opens in a browser.</summary>
static class WebPages
{
    public const string VersionPath = "/download/latest.json";

    /// <summary>Marks every answer as a Corvane server's.</summary>
    public const string ProtocolHeader = "Corvane-Protocol";

    /// <summary>Asked of the version file of a game's own server: a fresh challenge, which only the folder's server can answer.</summary>
    public const string ChallengeHeader = "Corvane-Challenge";

    /// <summary>The answer of a game's own server to the challenge that came with the request.</summary>
    public const string ProofHeader = "Corvane-Proof";

    const string Html = "text/html; charset=utf-8";

    /// <summary>The newest version of the game: the one that this server was built with.</summary>
    public static readonly string Version = typeof(WebPages).Assembly.GetName().Version!.ToString(3);

    static readonly Dictionary<string, (string Type, string Body)> Pages = new()
    {
        [VersionPath] = ("application/json", $$"""{"version":"{{Version}}"}"""),
        ["/"] = (Html, Page("Corvane", $"""
            <p>8-ball, 9-ball and snooker: alone, against the computer, or with friends on this server.</p>
            <section id="download">
            <h2>Download</h2>
            <p>This server plays version {Version}. Ask whoever runs it for a copy of the game, then start the game with
            <code>./play.sh --server</code> and this site's address.</p>
            </section>
            """)),
        ["/shop"] = (Html, Page("Corvane shop", """
            <p>This server takes no payments.</p>
            <p>Coins, cues and sets are won by playing. Whoever runs the server can give you the premium pass, or a code to enter
            on the account page of the game's settings.</p>
            """)),
    };

    /// <param name="folderKey">The secret of the data folder, for the server that a game runs on its own folder.</param>
    public static Task Serve(HttpContext context, FolderKey? folderKey)
    {
        var response = context.Response;
        response.Headers[ProtocolHeader] = ProtocolInfo.Version.ToString();
        if (folderKey != null && context.Request.Path == VersionPath
            && folderKey.Answer(context.Request.Headers[ChallengeHeader].FirstOrDefault()) is { } proof)
            response.Headers[ProofHeader] = proof;
        if (!Pages.TryGetValue(context.Request.Path.Value ?? "/", out var page))
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }
        response.ContentType = page.Type;
        return response.WriteAsync(page.Body);
    }

    static string Page(string title, string body) => $$"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>{{title}}</title>
        <style>
        body { max-width: 38rem; margin: 4rem auto; padding: 0 1.5rem; background: #14110d; color: #efe6d2; font: 1.1rem/1.6 system-ui; }
        h1, h2, code { color: #e6bd62; }
        </style>
        <h1>{{title}}</h1>
        {{body}}
        </html>
        """;
}
