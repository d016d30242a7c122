using System.CommandLine;
using System.Diagnostics;
using System.Net;
using Corvane.Core;
using Corvane.Protocol;
using Corvane.Server;

namespace Corvane.Bench;

/// <summary>A server in its own process, with a full database, under many matches at once on loopback.</summary>
sealed class ServerSuite : Suite
{
    const int TopRequests = 200;
    const int MatchesOpeningAtOnce = 50;

    /// <summary>Sockets of one address that change their profiles as fast as each of them may, while a player pings.</summary>
    const int Flooders = 200;
    const double FloodPerSecond = 38;
    const int FloodSeconds = 15;
    static readonly TimeSpan BystanderPingInterval = TimeSpan.FromSeconds(0.05);

    /// <summary>Sockets that sign in to their own accounts over and over, from the addresses of one network, beside an honest sign-in.</summary>
    const int Signers = 120;
    const int SignerAddresses = 40;
    const int SignInSeconds = 15;
    const string SignInPassword = "a right password";

    /// <summary>Honest players who sign in beside them: one from another network, one from the signers' own.</summary>
    const int HonestSigners = 2;
    static readonly IPAddress HonestHome = IPAddress.Parse("127.0.61.1");
    static readonly IPAddress HonestNeighbour = IPAddress.Parse("127.0.60.201");

    /// <summary>Addresses of one network that each hold their share of unfinished connections, while a returning player tries once a second.</summary>
    const int NetFloodAddresses = 180;
    const int NetFloodPerAddress = 100;
    const int NetFloodTries = 60;
    static readonly TimeSpan NetFloodTryInterval = TimeSpan.FromSeconds(1);
    static readonly TimeSpan NetFloodPatience = TimeSpan.FromSeconds(5);

    /// <summary>Seconds that one address tries to hold its unfinished connections, while a newcomer is welcomed now and then.</summary>
    const int HalfOpenSeconds = 20;

    /// <summary>Processes that share the attack, each within the open files that one process is given.</summary>
    const int HalfOpenProcesses = 2;
    static readonly TimeSpan NewcomerInterval = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan ServerSampleInterval = TimeSpan.FromSeconds(0.25);

    readonly Option<int> _matches;
    readonly Option<int> _accounts;
    readonly Option<int> _shots;
    readonly Option<int> _halfOpen;

    public ServerSuite()
        : base("server", "The time from a shot to its result, the top list, a ping beside a flood and the memory of a busy server.")
    {
        _matches = AddCount("--matches", 2000, "Matches at once, each on two sockets.");
        _accounts = AddCount("--accounts", 100_000, "Accounts in the database.");
        _shots = AddCount("--shots", 3, "Shots in each match, 8 s apart.");
        _halfOpen = AddCount("--half-open", 30_000, "Unfinished connections that one address tries to hold at the end.");
    }

    protected override void Run(ParseResult arguments)
    {
        var data = Directory.CreateTempSubdirectory("corvane-server");
        var tokens = Populate(data.FullName, arguments.GetValue(_accounts), players: 2 * arguments.GetValue(_matches) + Flooders + Signers + HonestSigners + 1);
        string[] command = [typeof(GameServer).Assembly.Location, "--data-dir", data.FullName, "--urls", ServerOptions.AnyPort];
        using var server = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        try
        {
            Measure(server, tokens, arguments.GetValue(_shots), arguments.GetValue(_halfOpen)).GetAwaiter().GetResult();
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    /// <returns>The tokens of the accounts that will play.</returns>
    static List<string> Populate(string dataDir, int accounts, int players)
    {
        using var database = new Database(dataDir);
        using var change = new Ledger(database, new AccountStore(database), TimeProvider.System).Begin();
        var (store, random) = (new TokenStore(database), new Random(1));
        List<string> tokens = [];
        // One hash serves every account that signs in: hashing each would take longer than the run.
        var secured = new Credentials { PasswordHash = Secrets.SlowHash(SignInPassword), RecoveryHash = Secrets.SlowHash("NO-CODE") };
        for (int i = 0; i < Math.Max(accounts, players); i++)
        {
            var account = change.Create((uint)i);
            (account.Name, account.NameSet) = ($"Player{i}", true);
            // The signers come last but for the newcomer, who needs no password.
            if (i >= players - Signers - HonestSigners - 1 && i < players - 1)
                account.Credentials = secured;

            // The first account asks for the top list; far down in Diamond, its place takes the longest to find.
            (account.Rank.PlacementEvents, account.Rank.Rp) = (Ranking.PlacementEvents, i == 0 ? Ranking.DiamondFloor : random.Next(2000));
            if (i < players)
                tokens.Add(store.Issue(account.Id));
        }
        change.Commit();
        return tokens;
    }

    static async Task Measure(Process server, List<string> tokens, int shots, int halfOpen)
    {
        string listening = await server.StandardOutput.ReadLineAsync() ?? throw new InvalidOperationException("The server did not start.");
        var endpoint = new Uri($"ws://127.0.0.1:{new Uri(listening.Split(' ')[^1]).Port}/ws");

        // Next it says how many connections it holds at most, before anything of the load.
        _ = await server.StandardOutput.ReadLineAsync();

        var log = new ServerLog(server.StandardOutput);
        string newcomer = tokens[^1];
        tokens = tokens[..^1];

        // A flooder takes a name before the load begins: it is checked against those of every account, which the database holds,
        // not the server's memory.
        const int signing = Signers + HonestSigners;
        using (var home = Loopback.From(HonestHome))
        {
            var namer = new LoadClient(tokens[^(signing + 1)], home, new LoadTally());
            await namer.Connect(endpoint);
            await namer.Ask<ProfileMsg>(new SetName { name = "Newcomer" });
        }
        server.Refresh();
        double namedMb = server.WorkingSet64 / (double)(1 << 20);

        var tally = new LoadTally();
        var signerNames = Enumerable.Range(tokens.Count - signing, signing).Select(i => $"Player{i}").ToList();
        var signers = tokens[^signing..];
        tokens = tokens[..^signing];
        var matches = tokens[..^Flooders].Chunk(2)
            .Select((pair, i) => new LoadMatch(pair[0], pair[1], Loopback.From(Loopback.Household(i)), tally))
            .ToList();
        var opening = new ParallelOptions { MaxDegreeOfParallelism = MatchesOpeningAtOnce };
        await Parallel.ForEachAsync(matches, opening, async (match, _) => await match.Open(endpoint));

        await Task.WhenAll(matches.Select((match, i) => match.Play(shots, phase: (double)i / matches.Count, new Random(i))));
        var top = await TimeTopList(matches[0].Host);
        server.Refresh();
        double peakMb = server.PeakWorkingSet64 / (double)(1 << 20);
        var (signIn, sameNet) = await TimeSignIn(signers, signerNames, endpoint);

        // Last, so that the figures before are those of a server at peace.
        log.ExpectWarnings();
        var bystander = await TimeBystander(matches[0].Host, tokens[^Flooders..], endpoint);
        var door = await TimeNewcomer(server, newcomer, endpoint, halfOpen);
        var (returned, returnTimes) = await TimeNetFlood(newcomer, endpoint);

        Report("matches", matches.Count);
        Report("shots", tally.Shots.Count);
        Report("aims", tally.Aims);
        Report("shot.median.ms", tally.Shots.Median);
        Report("shot.p99.ms", tally.Shots.Percentile(99));
        Report("top.ms", top.Percentile(99));
        Report("bystander.p99.ms", bystander.Percentile(99));
        Report("server.rss.mb", peakMb);
        Report("accounts.rss.mb", namedMb);
        Report("signin.honest.max.ms", signIn.Percentile(100));
        Report("signin.honest.median.ms", signIn.Median);
        Report("signin.samenet.max.ms", sameNet.Percentile(100));
        Report("signin.samenet.median.ms", sameNet.Median);
        Report("halfopen.connections", halfOpen);
        Report("halfopen.held.most", door.MostHeld);
        Report("halfopen.taken", door.Taken);
        Report("halfopen.welcome.quiet.median.ms", door.Quiet.Median);
        Report("halfopen.welcome.median.ms", door.Welcomes.Median);
        Report("halfopen.welcome.max.ms", door.Welcomes.Percentile(100));
        Report("halfopen.server.files.limit", door.FileLimit);
        Report("halfopen.server.files.most", door.MostFiles);
        Report("halfopen.server.rss.mb", door.MostMb);
        Report("halfopen.server.alive", server.HasExited ? 0 : 1);
        Report("netflood.connections", NetFloodAddresses * NetFloodPerAddress);
        Report("netflood.returning.welcomed", returned);
        Report("netflood.returning.max.ms", returnTimes.Count == 0 ? double.NaN : returnTimes.Percentile(100));
        Report("netflood.returning.median.ms", returnTimes.Count == 0 ? double.NaN : returnTimes.Median);
        Report("netflood.server.alive", server.HasExited ? 0 : 1);
        int errors = tally.Errors;
        server.Kill();
        Report("errors", errors + await log.Faults);
    }

    /// <summary>Times a player's pings while many sockets of one other address flood the server.</summary>
    static async Task<Samples> TimeBystander(LoadClient player, List<string> flooderTokens, Uri endpoint)
    {
        using var stop = new CancellationTokenSource();
        using var from = Loopback.From(IPAddress.Parse("127.0.0.200"));
        var flood = flooderTokens.Select(token => new Flooder(token, from).Run(endpoint, FloodPerSecond, stop.Token)).ToList();
        var times = new Samples();
        for (long end = Environment.TickCount64 + FloodSeconds * 1000; Environment.TickCount64 < end;)
        {
            var interval = Task.Delay(BystanderPingInterval);
            times.Add(await player.Ping());
            await interval;
        }
        await stop.CancelAsync();
        await Task.WhenAll(flood);
        return times;
    }

    /// <summary>
    /// Times two honest players' sign-ins while many sockets of one network sign in to their own accounts as fast as they may: one
    /// from another network, and one from an address of the signers' own.
    /// </summary>
    static async Task<(Samples Home, Samples Neighbour)> TimeSignIn(List<string> tokens, List<string> names, Uri endpoint)
    {
        using var stop = new CancellationTokenSource();
        var crowd = Enumerable.Range(0, Signers).Select(async i =>
        {
            using var from = Loopback.From(IPAddress.Parse($"127.0.60.{1 + i % SignerAddresses}"));
            while (!stop.IsCancellationRequested)
            {
                var signer = new LoadClient(tokens[i], from, new LoadTally());
                await signer.Connect(endpoint);
                for (int attempt = 1; attempt < Attempts.Limit && !stop.IsCancellationRequested; attempt++)
                    await signer.Ask<Msg>(new Login { name = names[i], password = SignInPassword });
            }
        }).ToList();

        await Task.Delay(TimeSpan.FromSeconds(2));
        var home = TimeHonestSignIns(tokens[^2], names[^2], HonestHome, endpoint);
        var neighbour = TimeHonestSignIns(tokens[^1], names[^1], HonestNeighbour, endpoint);
        var times = (await home, await neighbour);
        await stop.CancelAsync();
        await Task.WhenAll(crowd);
        return times;
    }

    static async Task<Samples> TimeHonestSignIns(string token, string name, IPAddress address, Uri endpoint)
    {
        using var from = Loopback.From(address);
        LoadClient? honest = null;
        var times = new Samples();
        for (long end = Environment.TickCount64 + SignInSeconds * 1000; Environment.TickCount64 < end;)
        {
            // A connection may sign in only so many times.
            if (times.Count % (Attempts.Limit - 1) == 0)
            {
                honest = new LoadClient(token, from, new LoadTally());
                await honest.Connect(endpoint);
            }
            long start = Stopwatch.GetTimestamp();
            await honest!.Ask<LoginOk>(new Login { name = name, password = SignInPassword });
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            await Task.Delay(TimeSpan.FromSeconds(0.5));
        }
        return times;
    }

    /// <summary>Times a newcomer's welcome while one address tries to hold a great many connections that never finish a request.</summary>
    static async Task<Door> TimeNewcomer(Process server, string token, Uri endpoint, int connections)
    {
        using var from = Loopback.From(IPAddress.Parse("127.0.0.201"));
        async Task<double> Welcome()
        {
            long start = Stopwatch.GetTimestamp();
            var player = new LoadClient(token, from, new LoadTally());
            await player.Connect(endpoint);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            await player.Close();
            return ms;
        }
        var quiet = new Samples();
        for (int i = 0; i < 10; i++)
            quiet.Add(await Welcome());

        // The attacker needs a file for each of its sockets, more than one process may have; the server keeps the limit it was given.
        int share = (connections + HalfOpenProcesses - 1) / HalfOpenProcesses;
        var attackers = Enumerable.Range(0, HalfOpenProcesses).Select(i => Process.Start(new ProcessStartInfo("dotnet",
        [
            typeof(ServerSuite).Assembly.Location, "halfopen", "--port", $"{endpoint.Port}", "--connections", $"{share}",
            "--seconds", $"{HalfOpenSeconds + 2}", "--first-port", $"{2000 + i * share}",
        ])
        { RedirectStandardOutput = true })!).ToList();
        var door = new Door(quiet, new Samples(), FileLimit.Of(server.Id));
        for (long end = Environment.TickCount64 + HalfOpenSeconds * 1000; Environment.TickCount64 < end && !server.HasExited;)
        {
            var interval = Task.Delay(NewcomerInterval);
            door.Welcomes.Add(await Welcome());
            for (; !interval.IsCompleted && !server.HasExited; await Task.Delay(ServerSampleInterval))
            {
                server.Refresh();
                door.MostFiles = Math.Max(door.MostFiles, FileLimit.OpenBy(server.Id));
                door.MostMb = Math.Max(door.MostMb, server.WorkingSet64 / (double)(1 << 20));
            }
        }
        foreach (var attacker in attackers)
        {
            // "taken: 1234", then "held.most: 100"
            string said = await attacker.StandardOutput.ReadToEndAsync();
            await attacker.WaitForExitAsync();
            var figures = said.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(": ")).ToDictionary(f => f[0], f => f[^1]);
            door.Taken += long.Parse(figures.GetValueOrDefault("taken", "0"));
            door.MostHeld += int.Parse(figures.GetValueOrDefault("held.most", "0"));
            attacker.Dispose();
        }
        return door;
    }

    /// <summary>
    /// Counts the welcomes of a returning player, who tries once a second, while the addresses of one network each hold their share
    /// of unfinished connections, together more than the server may hold.
    /// </summary>
    static async Task<(int Welcomed, Samples Times)> TimeNetFlood(string token, Uri endpoint)
    {
        int share = NetFloodAddresses / HalfOpenProcesses;
        var attackers = Enumerable.Range(0, HalfOpenProcesses).Select(i => Process.Start(new ProcessStartInfo("dotnet",
        [
            typeof(ServerSuite).Assembly.Location, "halfopen", "--port", $"{endpoint.Port}", "--connections", $"{share * NetFloodPerAddress}",
            "--seconds", $"{NetFloodTries + 6}", "--addresses", $"{share}", "--first-address", $"{1 + i * share}",
        ])
        { RedirectStandardOutput = true })!).ToList();
        await Task.Delay(TimeSpan.FromSeconds(4));

        using var from = Loopback.From(IPAddress.Parse("127.0.0.202"));
        var times = new Samples();
        for (int i = 0; i < NetFloodTries; i++)
        {
            var interval = Task.Delay(NetFloodTryInterval);
            long start = Stopwatch.GetTimestamp();
            var player = new LoadClient(token, from, new LoadTally());
            try
            {
                await player.Connect(endpoint).WaitAsync(NetFloodPatience);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                await player.Close();
            }
            catch (Exception e) when (e is System.Net.WebSockets.WebSocketException or TimeoutException or System.Threading.Channels.ChannelClosedException)
            {
                // Turned away at the door, or never answered in time.
            }
            await interval;
        }
        foreach (var attacker in attackers)
        {
            await attacker.StandardOutput.ReadToEndAsync();
            await attacker.WaitForExitAsync();
            attacker.Dispose();
        }
        return (times.Count, times);
    }

    /// <summary>What a newcomer met at the door during a flood of unfinished connections, and what the server held meanwhile.</summary>
    sealed record Door(Samples Quiet, Samples Welcomes, long FileLimit)
    {
        public long Taken { get; set; }
        public int MostHeld { get; set; }
        public int MostFiles { get; set; }
        public double MostMb { get; set; }
    }

    static async Task<Samples> TimeTopList(LoadClient asker)
    {
        var times = new Samples();
        for (int i = 0; i < TopRequests; i++)
        {
            long start = Stopwatch.GetTimestamp();
            await asker.Ask<TopList>(new GetTop());
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }
}
