namespace Corvane.Game;

/// <summary>Reads a game server's address as a person would write it.</summary>
public static class ServerAddress
{
    /// <summary>The WebSocket endpoint, or null. The scheme defaults to "ws" and the path to "/ws".</summary>
    public static Uri? Parse(string? text)
    {
        text = text?.Trim() ?? "";
        if (!text.Contains("://"))
            text = "ws://" + text;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme is not ("ws" or "wss"))
            return null;
        return uri.AbsolutePath is "/" or "" ? new UriBuilder(uri) { Path = "/ws" }.Uri : uri;
    }
}
