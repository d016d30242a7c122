using System.Runtime.InteropServices;

namespace Corvane.Bench;

/// <summary>The open files that a process may hold, as `ulimit -n` sets them: raised for an attack that holds many sockets.</summary>
static partial class FileLimit
{
    const int NoFile = 7;

    /// <summary>Raises this process's limit, and the hard one where it is allowed to.</summary>
    /// <returns>The limit now.</returns>
    public static long Raise(long wanted)
    {
        if (!OperatingSystem.IsLinux() || GetLimit(NoFile, out var limit) != 0)
            return -1;
        var raised = new Limit { Soft = (ulong)wanted, Hard = Math.Max(limit.Hard, (ulong)wanted) };
        if (SetLimit(NoFile, in raised) != 0)
        {
            raised = limit with { Soft = limit.Hard };
            SetLimit(NoFile, in raised);
        }
        return GetLimit(NoFile, out limit) == 0 ? (long)limit.Soft : -1;
    }

    /// <summary>The soft limit of another process, from what the system says of it.</summary>
    public static long Of(int processId)
    {
        foreach (string line in File.ReadLines($"/proc/{processId}/limits"))
        {
            if (line.StartsWith("Max open files", StringComparison.Ordinal))
                return long.Parse(line["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)[0]);
        }
        return -1;
    }

    /// <summary>The files that another process holds open now.</summary>
    public static int OpenBy(int processId) => Directory.GetFiles($"/proc/{processId}/fd").Length;

    [StructLayout(LayoutKind.Sequential)]
    record struct Limit(ulong Soft, ulong Hard);

    [LibraryImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    private static partial int GetLimit(int resource, out Limit limit);

    [LibraryImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static partial int SetLimit(int resource, in Limit limit);
}
