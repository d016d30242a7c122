namespace Corvane.Bench;

/// <summary>What the server writes after it has started: every line of its own is a fault, but the warnings that an attack is meant to cause.</summary>
sealed class ServerLog
{
    public ServerLog(StreamReader output) => Faults = Count(output);

    volatile bool _expecting;

    /// <summary>From now on the server is attacked, and says so.</summary>
    public void ExpectWarnings() => _expecting = true;

    /// <summary>Done when the server's output ends.</summary>
    public Task<int> Faults { get; }

    async Task<int> Count(StreamReader output)
    {
        int faults = 0;
        while (await output.ReadLineAsync() is { } line)
        {
            if (line.Contains("[Server]") && !(_expecting && line.Contains("[Server] warning:")))
                faults++;
        }
        return faults;
    }
}
