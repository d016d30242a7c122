/*
 * Checks that a game whose own server cannot start goes offline and says why in the log.
 * Constructing a LocalServer sets off the search, whose outcome appears in the static OwnServer
 * and, perhaps a little later, through the static event Log.Written. Each search therefore
 * subscribes first, constructs, polls until the outcome is known, waits for a line and
 * unsubscribes at the end.
 */
using System.Collections.Concurrent;
using Corvane.Game;
using Corvane.Server;

namespace Corvane.Desktop.Tests;

public sealed class LocalServerTests
{
    [Fact]
    public async Task A_damaged_database_leaves_the_game_offline_and_the_log_names_the_file_and_the_backup()
    {
        string folder = Directory.CreateTempSubdirectory("corvane-damaged-").FullName;
        try
        {
            // Starting a server once and disposing of it leaves a real database in the folder,
            // closed before its bytes are changed below.
            await (await GameServer.StartAsync(new ServerOptions(folder) { Urls = ServerOptions.AnyPort })).DisposeAsync();
            // Port 0 lets the system pick a free port. It is written to the folder's file and then
            // released, so the recorded port has no server behind it.
            using (var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0))
            {
                probe.Start();
                // With two dollar signs only doubled braces interpolate; the single ones are the
                // JSON's own.
                File.WriteAllText(Path.Combine(folder, "local-server.json"), $$"""{"port":{{((System.Net.IPEndPoint)probe.LocalEndpoint).Port}}}""");
            }
            string path = Path.Combine(folder, "server.db");
            byte[] file = File.ReadAllBytes(path);
            // Overwrites 12288 bytes after the first 4096, which stay intact. The seed makes the
            // damage the same in each run, and a file shorter than 16384 bytes would throw here.
            new Random(9).NextBytes(file.AsSpan(4096, 3 * 4096));
            File.WriteAllBytes(path, file);

            var lines = await Search(folder);
            Assert.False(OwnServer.Available);
            var (level, line) = Assert.Single(lines, written => written.Line.StartsWith("[Server]", StringComparison.Ordinal));
            // Damage is an expected case and logged as Info, unlike the unforeseen failure in the
            // last test, which is an Error.
            Assert.Equal(LogLevel.Info, level);
            Assert.StartsWith($"[Server] not started, playing offline: {path} is damaged", line, StringComparison.Ordinal);
            Assert.Contains("corvane-backup.db", line, StringComparison.Ordinal);
            // The failed start must leave the damaged file byte for byte as it was.
            Assert.Equal(file, File.ReadAllBytes(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What the log says while the game looks for the folder's server, until it knows whether it has one.</summary>
    static async Task<List<(LogLevel Level, string Line)>> Search(string folder)
    {
        // A concurrent queue, since lines may be written from another thread while this one polls.
        ConcurrentQueue<(LogLevel Level, string Line)> lines = [];
        void Written(LogLevel level, string line) => lines.Enqueue((level, line));
        Log.Written += Written;
        try
        {
            _ = new LocalServer(folder);
            // Waits up to 5 s, in 100 steps of 50 ms.
            for (int waited = 0; !OwnServer.Known && waited < 100; waited++)
                await Task.Delay(50);
            Assert.True(OwnServer.Known);
            // The outcome can be known before its line is written, so the log gets up to 2 s more.
            for (int waited = 0; lines.IsEmpty && waited < 40; waited++)
                await Task.Delay(50);
            return [.. lines];
        }
        finally
        {
            // The event is static and would otherwise go on filling this list during later tests.
            Log.Written -= Written;
        }
    }

    [Fact]
    public async Task A_search_that_fails_says_why_in_the_log_and_leaves_the_game_offline()
    {
        ConcurrentQueue<(LogLevel Level, string Line)> lines = [];
        void Written(LogLevel level, string line) => lines.Enqueue((level, line));
        Log.Written += Written;
        try
        {
            // No folder can be named so; the search meets an error that it was not made to expect.
            _ = new LocalServer("corvane\0data");
            for (int waited = 0; !OwnServer.Known && waited < 100; waited++)
                await Task.Delay(50);
            Assert.True(OwnServer.Known);
            Assert.False(OwnServer.Available);
            // Any line ends this wait, whether or not it comes from the server search.
            for (int waited = 0; lines.IsEmpty && waited < 40; waited++)
                await Task.Delay(50);
            var (level, line) = Assert.Single(lines, written => written.Line.Contains("[Server]", StringComparison.Ordinal));
            Assert.Equal(LogLevel.Error, level);
            Assert.Contains("search for this folder's server failed", line, StringComparison.Ordinal);
        }
        finally
        {
            Log.Written -= Written;
        }
    }
}
