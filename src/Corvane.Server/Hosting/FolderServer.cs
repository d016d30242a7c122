using System.Diagnostics;
using Microsoft.AspNetCore.Connections;
using Microsoft.Data.Sqlite;

namespace Corvane.Server;

/// <summary>The server of a data folder's accounts: one started by this copy of the game, or one that another copy runs.</summary>
/// <param name="Started">Null when another copy runs it; disposing a started one stops it.</param>
public sealed record FolderServer(GameServer? Started, int Port)
{
    // A copy that holds the folder normally listens within a second of taking it.
    static readonly TimeSpan ShareTimeout = TimeSpan.FromSeconds(5);
    static readonly TimeSpan ShareStep = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// The address by which a game on this machine reaches it: the very one that was asked whether it is the folder's, and never a
    /// name that might lead elsewhere first.
    /// </summary>
    public string Address => $"127.0.0.1:{Port}";

    /// <summary>
    /// Finds the server of this data folder that another copy of the game runs, or starts it: on the port that the folder keeps, or
    /// on a free one when that port holds another folder's server or another program. When it can do neither, it logs why and the
    /// game plays offline.
    /// </summary>
    /// <param name="port">The port of a folder that has kept none yet.</param>
    /// <returns>The folder's server, or null.</returns>
    public static async Task<FolderServer?> FindAsync(string dataDir, Action<string> log, int port = ServerOptions.DefaultPort)
    {
        for (var waited = Stopwatch.StartNew(); ; await Task.Delay(ShareStep).ConfigureAwait(false))
        {
            try
            {
                // Whatever answers on the port must prove that it holds the folder's secret: any program may take a free port.
                var key = FolderKey.Open(dataDir);

                // A copy that holds the folder writes the port that it got once it listens.
                var kept = FolderAddress.Read(dataDir, port);
                var answer = await PortProbe.AskAsync(kept.Port, key).ConfigureAwait(false);
                if (answer is { Ours: true })
                {
                    log($"[Server] using this folder's server, which already runs on port {kept.Port}");
                    return new(null, kept.Port);
                }
                var server = await StartOwnAsync(dataDir, kept, key, answer, log).ConfigureAwait(false);
                return new(server, server.Port);
            }
            catch (FolderInUseException) when (waited.Elapsed < ShareTimeout)
            {
                // Another copy of the game holds the folder: it is starting the folder's server, or stopping it.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException or InvalidDataException
                or System.Net.Sockets.SocketException)
            {
                log($"[Server] not started, playing offline: {e.Message}");
                return null;
            }
        }
    }

    /// <summary>Whether a Corvane server, rather than nothing or some other program, answers on a loopback port.</summary>
    public static async Task<bool> AnswersAsync(int port = ServerOptions.DefaultPort) =>
        await PortProbe.AskAsync(port).ConfigureAwait(false) is { Corvane: true };

    /// <summary>Starts this folder's server, on a free port when the kept one is taken, and keeps the port that it got.</summary>
    static async Task<GameServer> StartOwnAsync(string dataDir, FolderAddress kept, FolderKey key, PortProbe.Answer? holder,
        Action<string> log)
    {
        ServerOptions On(int port) => new(dataDir) { Urls = $"http://127.0.0.1:{port}", Embedded = true, FolderKey = key, Log = log };

        GameServer server;
        try
        {
            server = await GameServer.StartAsync(On(holder == null ? kept.Port : 0)).ConfigureAwait(false);
        }
        catch (IOException e) when (e is not FolderInUseException && e.InnerException is AddressInUseException)
        {
            server = await GameServer.StartAsync(On(0)).ConfigureAwait(false);
        }
        string holderName = holder is { Corvane: true } ? "another data folder's server" : "another program";
        if (server.Port != kept.Port)
            log($"[Server] port {kept.Port} is held by {holderName}, so this folder's server took port {server.Port}");
        try
        {
            new FolderAddress(server.Port).Write(dataDir);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }
}
