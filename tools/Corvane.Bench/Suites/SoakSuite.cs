using System.CommandLine;
using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>Whether the game survives a long random session, a server that talks nonsense, and being killed at any moment.</summary>
sealed class SoakSuite : Suite
{
    /// <summary>The share of the frames played against a server that sends nonsense, after those against the real one.</summary>
    const double NonsenseShare = 0.2;

    readonly Option<int> _frames;
    readonly Option<int> _kills;
    readonly Option<int> _seed;
    readonly Option<string?> _settingsChild = new("--settings-child") { Hidden = true };
    readonly Option<int> _from = new("--from") { Hidden = true };
    readonly Option<bool> _walkChild = new("--walk-child") { Hidden = true };

    public SoakSuite()
        : base("soak", "Random play over every screen with cut connections, a nonsense server, and kills. The memory part needs a display.")
    {
        _frames = AddCount("--frames", 200_000, "Frames of random play.");
        _kills = AddCount("--kills", 100, "SIGKILLs, half of them of the game and half of the server.");
        _seed = AddCount("--seed", 1, "Where the random choices start.");
        Options.Add(_settingsChild);
        Options.Add(_from);
        Options.Add(_walkChild);
    }

    protected override void Run(ParseResult arguments)
    {
        if (arguments.GetValue(_settingsChild) is { } child)
        {
            GameKills.BeChild(child, arguments.GetValue(_from));
            return;
        }
        if (arguments.GetValue(_walkChild))
        {
            Report("soak.rss.mb", WindowWalk.Run());
            return;
        }

        // First, so that the peak memory is the window's alone.
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            using var mix = new MixRecording();
            Console.WriteLine(WalkAsTheGameRuns(mix));
            var (seconds, truePeak) = mix.Measure();
            Report("mix.seconds", seconds);
            Report("mix.truepeak.dbtp", truePeak);
        }

        var random = new Random(arguments.GetValue(_seed));
        int frames = arguments.GetValue(_frames), kills = arguments.GetValue(_kills);
        var monkey = new Monkey(random);
        var data = Directory.CreateTempSubdirectory("corvane-soak-server");
        using (var server = ServerProcess.Start(data.FullName))
            monkey.Play(server.HostAndPort, (int)(frames * (1 - NonsenseShare)));
        data.Delete(recursive: true);
        using (var nonsense = new NonsenseServer(random.Next()))
            monkey.Play(nonsense.Address, (int)(frames * NonsenseShare));
        Report("frames", monkey.Frames);
        Report("exceptions", monkey.Exceptions);
        Report("stuck", monkey.Stuck);

        var (game, serverKills) = (new GameKills(random), new ServerKills(random));
        game.Run(kills / 2);
        serverKills.Run(kills - kills / 2);
        Report("kills.confirmed", game.Confirmed + serverKills.Confirmed);
        Report("kills.lost", game.Lost + serverKills.Lost);
    }

    /// <summary>
    /// Walks the window in a process of its own with the game's collector: this one collects as a server does, for the load it
    /// puts on the server, and would hold more garbage than the game ever does. Its sound goes to the recording.
    /// </summary>
    /// <returns>The walk's figure line.</returns>
    static string WalkAsTheGameRuns(MixRecording mix)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(SoakSuite).Assembly.Location, "soak", "--walk-child"]) { RedirectStandardOutput = true };
        start.Environment["DOTNET_gcServer"] = "0";
        mix.Into(start);
        using var walk = Process.Start(start)!;
        string output = walk.StandardOutput.ReadToEnd();
        walk.WaitForExit();
        return output.Split('\n').LastOrDefault(line => line.StartsWith("soak.rss.mb:", StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The window walk ended with {walk.ExitCode} and no figure.");
    }
}
