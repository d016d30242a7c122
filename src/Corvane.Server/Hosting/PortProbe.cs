namespace Corvane.Server;

/// <summary>Asks what answers on a port of this machine's IPv4 loopback, where every game server of this machine listens.</summary>
static class PortProbe
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(1);

    /// <summary>What answers on a port: a Corvane server or another program, and whether it proved that it serves the folder asked of.</summary>
    public readonly record struct Answer(bool Corvane, bool Ours);

    /// <param name="folder">The secret of the folder whose server is looked for; it is challenged, never sent.</param>
    /// <returns>Null when nothing answers.</returns>
    public static async Task<Answer?> AskAsync(int port, FolderKey? folder = null)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false }) { Timeout = Timeout };
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, $"http://127.0.0.1:{port}{WebPages.VersionPath}");
            byte[]? challenge = folder == null ? null : FolderKey.NewChallenge();
            if (challenge != null)
                request.Headers.Add(WebPages.ChallengeHeader, Convert.ToBase64String(challenge));
            using var reply = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            string? proof = reply.Headers.TryGetValues(WebPages.ProofHeader, out var proofs) ? proofs.FirstOrDefault() : null;
            return new(reply.Headers.Contains(WebPages.ProtocolHeader), challenge != null && folder!.Proves(challenge, proof));
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }
}
