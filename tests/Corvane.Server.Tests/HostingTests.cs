/*
 * Checks how a server starts on a data folder, is found again there, guards its files and port,
 * and what remains after a failed start or a kill. Some tests start it in this process, through
 * FolderServer.FindAsync or GameServer.StartAsync; others use Run to start the program as a child
 * process. FindAsync gives either a server that the test owns and must dispose, or a null Started
 * with the port of one already running. A running server holds its folder, so a test must stop it
 * before it starts another there. FreePort and AssertNothingHeld serve the checks on ports and
 * open files.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Corvane.Server.Tests;

public class HostingTests : ServerTest
{
    /// <summary>
    /// Lies inside the fixture's data folder but is only a path: tests that put files there before
    /// a server starts must create it first.
    /// </summary>
    string OtherDir => Path.Combine(DataDir, "other");

    [Fact]
    public async Task The_site_names_the_version_and_takes_no_payments()
    {
        // Without a proxy, so that a proxy set on the machine cannot come between the test and the
        // loopback address.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new($"http://127.0.0.1:{Port}") };
        Assert.Equal("""{"version":"0.4.0"}""", await http.GetStringAsync("/download/latest.json?v=0.4.0&t=1"));
        Assert.Contains("id=\"download\"", await http.GetStringAsync("/"));
        Assert.Contains("takes no payments", await http.GetStringAsync("/shop"));
        // The database's file name, asked for as a page, must not be found.
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync("/server.db")).StatusCode);
    }

    [Fact]
    public async Task Each_data_folder_plays_on_a_server_of_its_own_and_keeps_its_port()
    {
        List<string> log = [];
        int first = FreePort();
        string firstDir = Path.Combine(DataDir, "first"), secondDir = Path.Combine(DataDir, "second");
        await using var firstServer = (await FolderServer.FindAsync(firstDir, log.Add, first))!.Started!;
        Assert.Equal(first, firstServer.Port);

        // The first folder's server holds the port that a new folder would take.
        int second;
        // The block stops the second server at its end, so that the same folder can be started
        // afresh below.
        await using (var secondServer = (await FolderServer.FindAsync(secondDir, log.Add, first))!.Started!)
        {
            second = secondServer.Port;
            Assert.NotEqual(first, second);
            Assert.Contains("another data folder's server", log[^1]);
            Assert.True(File.Exists(Path.Combine(secondDir, "server.db")));

            // A second copy of the game on the same folder shares its server.
            Assert.Equal(new FolderServer(null, second), await FolderServer.FindAsync(secondDir, log.Add, first));
            Assert.Contains("already runs", log[^1]);
        }

        // The port asked for is again the first one, but the folder returns to the port it had
        // before, so players' settings for it stay valid.
        await using var again = (await FolderServer.FindAsync(secondDir, log.Add, first))!.Started!;
        Assert.Equal(second, again.Port);
        // The first server was never stopped, so the search finds it and starts nothing: Started
        // is null and the port is the old one.
        Assert.Equal(new FolderServer(null, first), await FolderServer.FindAsync(firstDir, log.Add, first));
    }

    [Fact]
    public async Task A_program_that_takes_the_folders_port_cannot_pass_for_its_server()
    {
        // A folder of an earlier build: its record names an id and a port, and it has no secret yet.
        List<string> log = [];
        int port = FreePort();
        Directory.CreateDirectory(OtherDir);
        // In this raw string with two dollar signs, single braces are JSON and only {{port}} is
        // filled in.
        File.WriteAllText(Path.Combine(OtherDir, "local-server.json"), $$"""{"id":"0123456789abcdef0123456789abcdef","port":{{port}}}""");
        var learned = new List<(string Name, string Value)>();
        // The block ends the real server before the listener below takes over its port; both
        // cannot listen on it at once.
        await using (var real = (await FolderServer.FindAsync(OtherDir, log.Add, port))!.Started!)
        {
            Assert.Equal(port, real.Port);

            // Another local program asks the version file whatever it likes, a challenge of its own among it.
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            using var request = new HttpRequestMessage(HttpMethod.Get, $"http://127.0.0.1:{port}/download/latest.json");
            request.Headers.Add("Corvane-Challenge", Convert.ToBase64String(new byte[32]));
            using var reply = await http.SendAsync(request);
            // Keeps what the real server answered to this challenge. Replayed later, these headers
            // must not satisfy the challenge that FindAsync sends.
            learned.AddRange(reply.Headers.Where(header => header.Key.StartsWith("Corvane-", StringComparison.Ordinal))
                .Select(header => (header.Key, header.Value.First())));
        }

        // Once the game's server has stopped, the program takes the port and answers as the server did.
        using var squatter = new TcpListener(IPAddress.Loopback, port);
        squatter.Start();
        using var stop = new CancellationTokenSource();
        // Runs beside the search and is awaited only in the finally block.
        var answering = Replay(squatter, learned, stop.Token);
        try
        {
            await using var started = (await FolderServer.FindAsync(OtherDir, log.Add, port))!.Started;
            // Looks through the whole log, since a line that took the listener for the folder's
            // server could stand anywhere in it.
            Assert.DoesNotContain(log, line => line.Contains("already runs", StringComparison.Ordinal));
            Assert.NotNull(started);
            Assert.NotEqual(port, started.Port);

            // The folder's own server still passes, by the secret that the folder was given on its first start.
            Assert.Equal(new FolderServer(null, started.Port), await FolderServer.FindAsync(OtherDir, log.Add, port));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(OtherDir, "local-server.key")));
        }
        finally
        {
            // Cancelling first makes the loop in Replay end. Were the listener stopped first, the
            // loop could go round again and try to accept on a listener that no longer listens.
            // The wait comes last, so no task outlives the test.
            await stop.CancelAsync();
            squatter.Stop();
            await answering;
        }
    }

    /// <summary>Answers every request on the listener with the headers given, as the folder's server answered a stranger.</summary>
    static async Task Replay(TcpListener listener, List<(string Name, string Value)> headers, CancellationToken stop)
    {
        string body = """{"version":"0.4.0"}""";
        // Content-Length counts bytes, and body.Length counts characters; the two agree because
        // the body is plain ASCII.
        string reply = "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n"
            + string.Concat(headers.Select(header => $"{header.Name}: {header.Value}\r\n"))
            + $"Content-Length: {body.Length}\r\n\r\n{body}";
        while (!stop.IsCancellationRequested)
        {
            // The try stands inside the loop, so that a caller who hangs up spoils one answer and
            // not the ones after it.
            try
            {
                using var socket = await listener.AcceptSocketAsync(stop);
                var buffer = new byte[4096];
                string request = "";
                // A blank line ends the request headers, and a GET has no body. The text is
                // gathered over several reads, because the blank line may arrive split between two
                // of them.
                while (!request.Contains("\r\n\r\n", StringComparison.Ordinal))
                {
                    int read = await socket.ReceiveAsync(buffer, stop);
                    // Zero bytes mean that the caller has closed its side. The break leaves only
                    // the inner loop; a reply that then fails to send is caught below.
                    if (read == 0)
                        break;
                    request += System.Text.Encoding.ASCII.GetString(buffer, 0, read);
                }
                await socket.SendAsync(System.Text.Encoding.ASCII.GetBytes(reply), stop);
                socket.Shutdown(SocketShutdown.Both);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                // Stopped, or the game gave up on this request.
            }
        }
    }

    [Fact]
    public async Task A_port_held_by_another_program_or_a_folder_held_by_a_stopping_copy_delays_the_server_but_stops_it_not()
    {
        List<string> log = [];
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        // Port 0 asks the system to choose, so the real number can be read only after Start.
        int port = ((IPEndPoint)squatter.LocalEndpoint).Port;

        // The copy that ran the folder's server is still on its way out.
        string lockFile = Path.Combine(Directory.CreateDirectory(OtherDir).FullName, "server.lock");
        // FileShare.None keeps the server from opening the lock file until this stream is
        // disposed.
        var held = new FileStream(lockFile, FileMode.Create, FileAccess.Write, FileShare.None);
        // Not awaited yet: the search has to be seen waiting for the lock while the test still
        // holds it.
        var starting = FolderServer.FindAsync(OtherDir, log.Add, port);
        await Task.Delay(600);
        Assert.False(starting.IsCompleted);
        held.Dispose();

        await using var server = (await starting)!.Started!;
        Assert.NotEqual(port, server.Port);
        // The log tells a port held by a foreign program from one held by another data folder's
        // server, which has a message of its own.
        Assert.Contains("another program", log[^1]);
        Assert.True(await FolderServer.AnswersAsync(server.Port));
        // Started directly on a folder in use, the server gives up with an exception, where the
        // search above outlasted a short hold on the lock.
        await Assert.ThrowsAsync<FolderInUseException>(() => GameServer.StartAsync(new(OtherDir) { Urls = ServerOptions.AnyPort }));
    }

    [Fact]
    public async Task The_game_is_sent_to_the_very_address_that_was_found_to_be_its_folders_server()
    {
        // Another program holds the same port on the IPv6 loopback, where "localhost" may lead first; it takes and says nothing.
        int port = FreePort();
        using var squatter = new TcpListener(IPAddress.IPv6Loopback, port);
        squatter.Start();
        await using var found = (await FolderServer.FindAsync(OtherDir, _ => { }, port))!.Started!;
        // Built by hand from the started server and its port, to read the Address that the game
        // would be given.
        var server = new FolderServer(found, found.Port);

        // No name to look up, which some machines would answer with the IPv6 loopback first.
        Assert.Equal(IPAddress.Loopback, IPAddress.Parse(new Uri($"ws://{server.Address}").Host));

        using var socket = new System.Net.WebSockets.ClientWebSocket();
        // The other listener lets a connection open but never answers the upgrade, so reaching it
        // by mistake would hang. The time limit turns that into a failure.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        await socket.ConnectAsync(new Uri($"ws://{server.Address}/ws"), patience.Token);
        Assert.Equal(System.Net.WebSockets.WebSocketState.Open, socket.State);
    }

    [Fact]
    public async Task A_server_that_cannot_open_its_database_or_its_port_leaves_nothing_of_itself_behind()
    {
        int port = FreePort();
        var folder = Directory.CreateDirectory(OtherDir).FullName;
        // 8192 equal bytes are no database, so the start fails at opening it, before any player
        // could connect.
        File.WriteAllBytes(Path.Combine(folder, Database.FileName), [.. Enumerable.Repeat((byte)0x5a, 8192)]);
        var options = new ServerOptions(folder) { Urls = $"http://127.0.0.1:{port}", Log = _ => { } };
        // The second attempt tests the first one's cleanup: a folder lock left held would show as
        // another exception than InvalidDataException.
        for (int attempt = 0; attempt < 2; attempt++)
            await Assert.ThrowsAsync<InvalidDataException>(() => GameServer.StartAsync(options));
        AssertNothingHeld(folder, port);

        // A database that opens, on a port that another program holds.
        File.Delete(Path.Combine(folder, Database.FileName));
        // Only the port is in the way now. The block frees it at its end, ready for the check and
        // the successful start below.
        using (var squatter = new TcpListener(IPAddress.Loopback, port))
        {
            squatter.Start();
            for (int attempt = 0; attempt < 2; attempt++)
                await Assert.ThrowsAnyAsync<IOException>(() => GameServer.StartAsync(options));
        }
        AssertNothingHeld(folder, port);

        // And the folder still starts once nothing is in its way.
        await using var server = await GameServer.StartAsync(options);
        Assert.Equal(port, server.Port);
    }

    [Fact]
    public async Task The_data_folder_and_the_servers_files_are_the_owners_alone_in_a_new_folder_and_an_older_one()
    {
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode everyone = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        // The first life starts on a new folder and ends by opening its permissions to everyone;
        // the second must find them that way and tighten them again.
        for (int life = 0; life < 2; life++)
        {
            await using var server = (await FolderServer.FindAsync(OtherDir, _ => { }, FreePort()))!.Started!;
            // Name and code are both written while the server runs, so the files are checked after
            // the server and the Operator have each used the database. The second life needs
            // another name, as the first is already taken in the kept database.
            using (var client = await (await Client.Open(server.Port)).Hello())
                await client.Ask<ProfileMsg>(new SetName { name = life == 0 ? "Hasher" : "Salter" });
            new Operator(OtherDir).MakeCode(new Gift(GiftKind.Coins, 10));

            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(OtherDir));
            string[] files = [.. Directory.GetFiles(OtherDir).Select(path => Path.GetFileName(path)).Order()];
            // The list is exact, so a new file in the data folder must be added here. The -shm and
            // -wal files are those SQLite keeps beside an open database in write-ahead mode.
            Assert.Equal(["local-server.json", "local-server.key", "server.db", "server.db-shm", "server.db-wal", "server.lock"], files);
            // The file name is part of both tuples so that a failure shows which file has the
            // wrong mode.
            foreach (string file in files)
                Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(Path.Combine(OtherDir, file))));

            // As an earlier build left its folder: open to every local user.
            File.SetUnixFileMode(OtherDir, everyone | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
            foreach (string file in files)
                File.SetUnixFileMode(Path.Combine(OtherDir, file), everyone);
        }
    }

    [Fact]
    public async Task A_link_in_the_data_folder_leaves_the_file_that_it_points_at_as_it_was()
    {
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode shared = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        string outside = Path.Combine(DataDir, "notes.txt");
        File.WriteAllText(outside, "the owner's own");
        File.SetUnixFileMode(outside, shared);
        Directory.CreateDirectory(OtherDir);
        // Setting a mode through a link changes its target. The link has the same kind of name as
        // server.old, a plain file that must be tightened, so only being a link sets it apart.
        File.CreateSymbolicLink(Path.Combine(OtherDir, "server.notes"), outside);
        string old = Path.Combine(OtherDir, "server.old");
        File.WriteAllText(old, "");
        File.SetUnixFileMode(old, shared);

        // Starting and stopping is enough, since permissions are set without a client. The
        // Operator then opens the same folder, so its way in is checked too.
        await using (await GameServer.StartAsync(new ServerOptions(OtherDir) { Urls = ServerOptions.AnyPort, Log = _ => { } }))
        {
        }
        new Operator(OtherDir).MakeCode(new Gift(GiftKind.Coins, 10));
        Assert.Equal(shared, File.GetUnixFileMode(outside));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(old));
    }

    [Fact]
    public async Task A_damaged_database_is_refused_at_start_with_the_file_and_its_backup_named_and_is_left_as_it_was()
    {
        var options = new ServerOptions(OtherDir) { Urls = ServerOptions.AnyPort, Embedded = true, Log = _ => { } };
        await using (var server = await GameServer.StartAsync(options))
        {
            for (int player = 0; player < 40; player++)
            {
                // Each player comes from a different 127.0.x network, so limits on new accounts
                // per network do not stop the loop.
                using var client = await (await Client.Open(server.Port, IPAddress.Parse($"127.0.{player}.1"))).Hello();
                // Two letters make the 40 names differ: player 0 is Playeraa, and player 27 is
                // Playerbb, from 27 % 26 = 1 and 27 / 26 = 1.
                await client.Ask<ProfileMsg>(new SetName { name = $"Player{(char)('a' + player % 26)}{(char)('a' + player / 26)}" });
            }
        }

        // Random bytes over three pages of the stopped server's file.
        string path = Path.Combine(OtherDir, Database.FileName);
        byte[] file = File.ReadAllBytes(path);
        const int page = 4096;
        // The damage covers bytes 8192 to 20479. With at least 8 pages, 32768 bytes, it falls
        // wholly inside the file and the write cannot overrun it.
        Assert.True(file.Length >= 8 * page, $"{file.Length} bytes");
        // The fixed seed gives the same damage on each run. The first two pages stay whole, so the
        // file still begins as a database does, and its header alone does not give the damage
        // away.
        new Random(31).NextBytes(file.AsSpan(2 * page, 3 * page));
        File.WriteAllBytes(path, file);

        List<string> log = [];
        var damaged = await Assert.ThrowsAsync<InvalidDataException>(() => GameServer.StartAsync(options with { Log = log.Add }));
        Assert.Contains(path, damaged.Message, StringComparison.Ordinal);
        Assert.Contains("corvane-backup.db", damaged.Message, StringComparison.Ordinal);
        Assert.Empty(log);
        // A refusal must not repair, truncate or rewrite anything, so the owner can still try to
        // recover the file.
        Assert.Equal(file, File.ReadAllBytes(path));
        // The server was to choose its own port, so any free one serves here; the check that
        // matters is on the open files.
        AssertNothingHeld(OtherDir, FreePort());
    }

    /// <summary>No file of the folder is open in this process, and the port is free to listen on.</summary>
    static void AssertNothingHeld(string folder, int port)
    {
        // Each entry in Linux's /proc/self/fd is a link to an open file. A descriptor may close
        // between being listed and being read, and the resulting IOException counts as no target.
        var open = new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos()
            .Select(fd => { try { return fd.LinkTarget; } catch (IOException) { return null; } })
            .Where(target => target?.StartsWith(folder, StringComparison.Ordinal) == true);
        Assert.Empty(open);
        // Start throws if anything still listens on the port.
        using var probe = new TcpListener(IPAddress.Loopback, port);
        probe.Start();
    }

    /// <summary>
    /// The system picks the port, and the probe lets go of it on return. Nothing reserves it, so
    /// callers use it soon.
    /// </summary>
    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    [Fact]
    public async Task A_killed_server_keeps_what_it_confirmed_and_returns_open_entries()
    {
        string? token = null;
        int coins = 0;
        // The first life has no token and makes the account; each later one returns with it to
        // what the killed server left.
        for (int life = 0; life < 3; life++)
        {
            using var server = Run("--urls", ServerOptions.AnyPort);
            try
            {
                // The first line the program prints ends with its address, so the last word gives
                // the port. Reading it also waits until the server is up.
                int port = new Uri((await server.StandardOutput.ReadLineAsync())!.Split(' ')[^1]).Port;
                using var client = await (await Client.Open(port)).Hello(token);
                Assert.Equal((1, false), (client.Me.modes, client.Welcome.inMatch));
                // The coins were noted after the code was redeemed and before the 50 coin entry.
                // Equality here means that the entry of the broken-off match came back; the daily
                // gift is taken off because it is new.
                if (token != null)
                    Assert.Equal((token, coins), (client.Token, client.Me.coins - client.Me.daily));

                // A second process works on the same folder while the server runs, and the server
                // must accept the code it prints.
                using var command = Run("code", "coins", "100");
                await client.Ask<Redeemed>(new Redeem { code = await command.StandardOutput.ReadLineAsync() });
                (token, coins) = (client.Token, client.Me.coins);
                await client.Ask<MatchStart>(new PlayAi { venue = "downtown" });
                Assert.Equal(coins - 50, client.Me.coins);

                // The kill falls among writes.
                for (int i = 0; i < 300; i++)
                    await client.Send(new SetProfile { avatar = i % 24 });
            }
            finally
            {
                // In a finally block because a failed check would otherwise leave the child
                // process running. The wait lets it release the folder before the next life starts
                // there.
                server.Kill();
                await server.WaitForExitAsync();
            }
        }
    }

    [Fact]
    public async Task A_web_page_opens_no_socket_unless_its_origin_is_allowed()
    {
        var evil = await Assert.ThrowsAsync<System.Net.WebSockets.WebSocketException>(
            () => Client.Open(Port, IPAddress.Parse("127.0.0.3"), origin: "https://evil.example"));
        Assert.Contains("403", evil.Message);
        Assert.Equal(["[Server] warning: upgrade from a web page refused from 127.0.0.3 (https://evil.example)"], TakeWarnings());

        // The setting takes several origins parted by semicolons. The slash at the end of the
        // first and the capitals sent below must make no difference.
        using var server = Run("--urls", ServerOptions.AnyPort, "--allowed-origins", "https://pool.example.org/; https://club.example");
        try
        {
            int port = new Uri((await server.StandardOutput.ReadLineAsync())!.Split(' ')[^1]).Port;
            // A null origin stands for a client that is no web page, which needs no permission.
            foreach (string? origin in new[] { null, "https://pool.example.org", "https://CLUB.example" })
                using (var client = await (await Client.Open(port, origin: origin)).Hello())
                    Assert.NotNull(client.Token);
            // "null" is the text browsers send for a page without a usable origin. The last one
            // begins with an allowed origin, so comparing only the start would let it in.
            foreach (string origin in new[] { "https://evil.example", "null", "https://pool.example.org.evil.example" })
                await Assert.ThrowsAsync<System.Net.WebSockets.WebSocketException>(() => Client.Open(port, origin: origin));
        }
        finally
        {
            server.Kill();
            await server.WaitForExitAsync();
        }
    }

    [Fact]
    public async Task A_command_that_cannot_be_done_says_why_and_fails()
    {
        using var command = Run("premium", "Nobody");
        // Reads to the end before waiting for the exit, so that the program cannot block on a full
        // pipe.
        Assert.Equal("No player is called \"Nobody\".", (await command.StandardError.ReadToEndAsync()).Trim());
        await command.WaitForExitAsync();
        Assert.Equal(1, command.ExitCode);
    }

    /// <summary>
    /// Runs the server's own assembly under dotnet, always on OtherDir, so that a server and a
    /// command started by one test share a database. Disposing a Process does not end it, so tests
    /// that start a server must kill it.
    /// </summary>
    Process Run(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, .. arguments, "--data-dir", OtherDir])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}
