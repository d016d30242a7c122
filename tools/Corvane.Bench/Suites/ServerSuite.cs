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

    readonly Option<int> _matches;
    readonly Option<int> _accounts;
    readonly Option<int> _shots;

    public ServerSuite()
        : base("server", "The time from a shot to its result, the top list, a ping beside a flood and the memory of a busy server.")
    {
        _matches = AddCount("--matches", 2000, "Matches at once, each on two sockets.");
        _accounts = AddCount("--accounts", 100_000, "Accounts in the database.");
        _shots = AddCount("--shots", 3, "Shots in each match, 8 s apart.");
    }

    protected override void Run(ParseResult arguments)
    {
        var data = Directory.CreateTempSubdirectory("corvane-server");
        var tokens = Populate(data.FullName, arguments.GetValue(_accounts), players: 2 * arguments.GetValue(_matches) + Flooders + Signers + 1);
        string[] command = [typeof(GameServer).Assembly.Location, "--data-dir", data.FullName, "--urls", ServerOptions.AnyPort];
        using var server = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        try
        {
            Measure(server, tokens, arguments.GetValue(_shots)).GetAwaiter().GetResult();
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
            if (i >= players - Signers - 1 && i < players)
                account.Credentials = secured;

            // The first account asks for the top list; far down in Diamond, its place takes the longest to find.
            (account.Rank.PlacementEvents, account.Rank.Rp) = (Ranking.PlacementEvents, i == 0 ? Ranking.DiamondFloor : random.Next(2000));
            if (i < players)
                tokens.Add(store.Issue(account.Id));
        }
        change.Commit();
        return tokens;
    }

    static async Task Measure(Process server, List<string> tokens, int shots)
    {
        string listening = await server.StandardOutput.ReadLineAsync() ?? throw new InvalidOperationException("The server did not start.");
        var endpoint = new Uri($"ws://127.0.0.1:{new Uri(listening.Split(' ')[^1]).Port}/ws");

        var log = new ServerLog(server.StandardOutput);

        // A flooder takes a name before the load begins: it is checked against those of every account, which the database holds,
        // not the server's memory.
        using (var home = Loopback.From(IPAddress.Parse("127.0.61.1")))
        {
            var namer = new LoadClient(tokens[^(Signers + 2)], home, new LoadTally());
            await namer.Connect(endpoint);
            await namer.Ask<ProfileMsg>(new SetName { name = "Newcomer" });
        }
        server.Refresh();
        double namedMb = server.WorkingSet64 / (double)(1 << 20);

        var tally = new LoadTally();
        var signerNames = Enumerable.Range(tokens.Count - Signers - 1, Signers + 1).Select(i => $"Player{i}").ToList();
        var signers = tokens[^(Signers + 1)..];
        tokens = tokens[..^(Signers + 1)];
        var matches = tokens[..^Flooders].Chunk(2)
            .Select((pair, i) => new LoadMatch(pair[0], pair[1], Loopback.From(Loopback.Household(i)), tally))
            .ToList();
        var opening = new ParallelOptions { MaxDegreeOfParallelism = MatchesOpeningAtOnce };
        await Parallel.ForEachAsync(matches, opening, async (match, _) => await match.Open(endpoint));

        await Task.WhenAll(matches.Select((match, i) => match.Play(shots, phase: (double)i / matches.Count, new Random(i))));
        var top = await TimeTopList(matches[0].Host);
        server.Refresh();
        double peakMb = server.PeakWorkingSet64 / (double)(1 << 20);
        var signIn = await TimeSignIn(signers, signerNames, endpoint);

        // Last, so that the figures before are those of a server at peace.
        log.ExpectWarnings();
        var bystander = await TimeBystander(matches[0].Host, tokens[^Flooders..], endpoint);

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

    /// <summary>Times an honest player's sign-ins while many sockets of one network sign in to their own accounts as fast as they may.</summary>
    static async Task<Samples> TimeSignIn(List<string> tokens, List<string> names, Uri endpoint)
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

        using var home = Loopback.From(IPAddress.Parse("127.0.61.1"));
        LoadClient? honest = null;
        var times = new Samples();
        await Task.Delay(TimeSpan.FromSeconds(2));
        for (long end = Environment.TickCount64 + SignInSeconds * 1000; Environment.TickCount64 < end;)
        {
            // A connection may sign in only so many times.
            if (times.Count % (Attempts.Limit - 1) == 0)
            {
                honest = new LoadClient(tokens[^1], home, new LoadTally());
                await honest.Connect(endpoint);
            }
            long start = Stopwatch.GetTimestamp();
            await honest!.Ask<LoginOk>(new Login { name = names[^1], password = SignInPassword });
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            await Task.Delay(TimeSpan.FromSeconds(0.5));
        }
        await stop.CancelAsync();
        await Task.WhenAll(crowd);
        return times;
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
