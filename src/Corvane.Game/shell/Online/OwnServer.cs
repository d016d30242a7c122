namespace Corvane.Game;

/// <summary>
/// The server that the host runs for this game on its data folder, or finds running there. Until the host names its address, any
/// other address may be another folder's server, where the login would open a stranger's account.
/// </summary>
public static class OwnServer
{
    static Task<string?>? _finding;
    static string? _named, _reached;

    /// <summary>False while the host is finding or starting the server. True from the start for a server named from outside.</summary>
    public static bool Known => _finding is not { IsCompleted: false };

    /// <summary>False when the host found no server to play on and could start none; the game then plays offline.</summary>
    public static bool Available => _finding is not { IsCompleted: true } found || (found.IsCompletedSuccessfully && found.Result != null);

    /// <summary>For the host, before start-up and again whenever the server it played on has gone: the task names the address.</summary>
    /// <param name="address">Ends with the address by which this game reaches the server, or null when there is none.</param>
    public static void Finding(Task<string?> address) => _finding = address;

    /// <summary>Makes the server's address the one to play on, once the host has named it. Main thread only.</summary>
    /// <returns><see cref="Known"/>.</returns>
    public static bool Settle()
    {
        if (!Known)
            return false;
        if (_finding is { IsCompletedSuccessfully: true, Result: { } address })
        {
            _reached = address;
            Profile.DefaultServer = _named = NameOf(address);
        }
        return true;
    }

    /// <summary>
    /// Where the game goes for an address: for the name of its own server, the very loopback address that the host asked whether it
    /// is the folder's, since the name may lead to another address first.
    /// </summary>
    public static string? Reach(string? address) => Named(address) ? _reached : address;

    /// <summary>The host's server on this machine goes by the name of a test server, which begins with "local".</summary>
    static string NameOf(string address) =>
        ServerAddress.Parse(address) is { IsLoopback: true } uri && !uri.IsDefaultPort ? $"localhost:{uri.Port}" : address;

    /// <summary>
    /// Whether the host has named this address for its own server. The login tokens of the folder's own server are all kept as
    /// the local one's, whichever port and loopback address it was reached by.
    /// </summary>
    public static bool Named(string? address) => address != null && string.Equals(address, _named, StringComparison.OrdinalIgnoreCase);
}
