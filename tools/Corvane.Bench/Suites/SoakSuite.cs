using System.CommandLine;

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

    public SoakSuite()
        : base("soak", "Random play over every screen with cut connections, a nonsense server, and kills. The memory part needs a display.")
    {
        _frames = AddCount("--frames", 200_000, "Frames of random play.");
        _kills = AddCount("--kills", 100, "SIGKILLs, half of them of the game and half of the server.");
        _seed = AddCount("--seed", 1, "Where the random choices start.");
        Options.Add(_settingsChild);
        Options.Add(_from);
    }

    protected override void Run(ParseResult arguments)
    {
        if (arguments.GetValue(_settingsChild) is { } child)
        {
            GameKills.BeChild(child, arguments.GetValue(_from));
            return;
        }

        // First, so that the peak memory is the window's alone.
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            Report("soak.rss.mb", WindowWalk.Run());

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
}
