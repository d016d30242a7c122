namespace Corvane.Server;

/// <summary>Asks what answers on a port of this machine's IPv4 loopback, where every game server of this machine listens.</summary>
static class PortProbe
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(1);

    /// <summary>What answers on a port: a Corvane server or another program, and the id of the data folder that it serves.</summary>
    public readonly record struct Answer(bool Corvane, string? Folder);

    /// <returns>Null when nothing answers.</returns>
    public static async Task<Answer?> AskAsync(int port)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false }) { Timeout = Timeout };
        try
        {
            string url = $"http://127.0.0.1:{port}{WebPages.VersionPath}";
            using var reply = await http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            string? folder = reply.Headers.TryGetValues(WebPages.FolderHeader, out var ids) ? ids.FirstOrDefault() : null;
            return new(reply.Headers.Contains(WebPages.ProtocolHeader), folder);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }
}
