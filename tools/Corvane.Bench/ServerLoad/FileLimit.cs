namespace Corvane.Bench;

/// <summary>The open files of another process, as the system tells them.</summary>
static class FileLimit
{
    /// <summary>Its soft limit, as `ulimit -n` set it.</summary>
    public static long Of(int processId)
    {
        foreach (string line in File.ReadLines($"/proc/{processId}/limits"))
        {
            if (line.StartsWith("Max open files", StringComparison.Ordinal))
                return long.Parse(line["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)[0]);
        }
        return -1;
    }

    /// <summary>The files that it holds open now.</summary>
    public static int OpenBy(int processId) => Directory.GetFiles($"/proc/{processId}/fd").Length;
}
