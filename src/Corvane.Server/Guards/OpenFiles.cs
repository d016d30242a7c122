namespace Corvane.Server;

/// <summary>How many files the process may hold open, each socket among them.</summary>
static class OpenFiles
{
    /// <summary>What a system that does not say is assumed to allow.</summary>
    const int Unknown = 4096;

    /// <summary>Files that the server keeps for itself beside its sockets: the database, its log, the assemblies, the listeners.</summary>
    const int Reserve = 256;

    /// <summary>The sockets that the server may hold open together and still open its own files and take one more to refuse it.</summary>
    public static int ForSockets() => Math.Max(Reserve, (Limit() - Reserve) * 9 / 10);

    /// <summary>The soft limit, which the runtime raises to the hard one as it starts.</summary>
    static int Limit()
    {
        try
        {
            // "Max open files            20000                20000                files"
            foreach (string line in File.ReadLines("/proc/self/limits"))
            {
                if (line.StartsWith("Max open files", StringComparison.Ordinal)
                    && int.TryParse(line["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)[0], out int soft))
                    return soft;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not Linux.
        }
        return Unknown;
    }
}
