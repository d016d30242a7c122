using System.CommandLine;
using System.Diagnostics;
using Corvane.Core;
using Corvane.Protocol;
using Corvane.Server;

namespace Corvane.Bench;

/// <summary>A server in its own process, with a full database, under many matches at once on loopback.</summary>
sealed class ServerSuite : Suite
{
    const int TopRequests = 200;
    const int MatchesOpeningAtOnce = 50;

    readonly Option<int> _matches;
    readonly Option<int> _accounts;
    readonly Option<int> _shots;

    public ServerSuite()
        : base("server", "The time from a shot to its result, the top list and the memory of a busy server.")
    {
        _matches = AddCount("--matches", 2000, "Matches at once, each on two sockets.");
        _accounts = AddCount("--accounts", 100_000, "Accounts in the database.");
        _shots = AddCount("--shots", 3, "Shots in each match, 8 s apart.");
    }

    protected override void Run(ParseResult arguments)
    {
        var data = Directory.CreateTempSubdirectory("corvane-server");
        var tokens = Populate(data.FullName, arguments.GetValue(_accounts), players: 2 * arguments.GetValue(_matches));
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
        for (int i = 0; i < Math.Max(accounts, players); i++)
        {
            var account = change.Create((uint)i);
            (account.Name, account.NameSet) = ($"Player{i}", true);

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

        // Whatever else the server logs is a fault.
        var faults = server.StandardOutput.ReadToEndAsync();
        var tally = new LoadTally();
        var matches = tokens.Chunk(2).Select(pair => new LoadMatch(pair[0], pair[1], tally)).ToList();
        var opening = new ParallelOptions { MaxDegreeOfParallelism = MatchesOpeningAtOnce };
        await Parallel.ForEachAsync(matches, opening, async (match, _) => await match.Open(endpoint));

        await Task.WhenAll(matches.Select((match, i) => match.Play(shots, phase: (double)i / matches.Count, new Random(i))));
        var top = await TimeTopList(matches[0].Host);
        server.Refresh();

        Report("matches", matches.Count);
        Report("shots", tally.Shots.Count);
        Report("aims", tally.Aims);
        Report("shot.median.ms", tally.Shots.Median);
        Report("shot.p99.ms", tally.Shots.Percentile(99));
        Report("top.ms", top.Percentile(99));
        Report("server.rss.mb", server.PeakWorkingSet64 / (double)(1 << 20));
        int errors = tally.Errors;
        server.Kill();
        Report("errors", errors + (await faults).Split('\n').Count(line => line.Contains("[Server]")));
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
