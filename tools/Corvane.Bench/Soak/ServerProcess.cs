using System.Diagnostics;
using Corvane.Server;

namespace Corvane.Bench;

/// <summary>The game server in a process of its own, on a free loopback port, over a data folder that outlives it.</summary>
sealed class ServerProcess : IDisposable
{
    readonly Process _process;

    ServerProcess(Process process, Uri address) => (_process, Address) = (process, address);

    /// <summary>The web host's root; the game's socket is at "/ws" below it.</summary>
    public Uri Address { get; }

    /// <summary>The address as the game's option takes it.</summary>
    public string HostAndPort => $"{Address.Host}:{Address.Port}";

    public Uri Socket => new($"ws://{HostAndPort}/ws");

    public static ServerProcess Start(string dataDir)
    {
        string[] command = [typeof(GameServer).Assembly.Location, "--data-dir", dataDir, "--urls", ServerOptions.AnyPort];
        var process = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        string listening = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");

        // Keep reading, so that a full pipe never stalls it.
        _ = process.StandardOutput.ReadToEndAsync();
        return new ServerProcess(process, new Uri(listening.Split(' ')[^1]));
    }

    /// <summary>Ends it as a power cut or SIGKILL would, with no chance to tidy up.</summary>
    public void Kill()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
