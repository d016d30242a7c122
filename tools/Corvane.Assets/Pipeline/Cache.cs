namespace Corvane.Assets;

/// <summary>Finished work by name and fingerprint, in the user's cache folder, shared by every checkout and every running build.</summary>
public static class Cache
{
    const int VersionsKept = 4;
    static readonly TimeSpan InUse = TimeSpan.FromHours(1);
    static readonly TimeSpan Forgotten = TimeSpan.FromDays(30);
    static readonly TimeSpan LockPoll = TimeSpan.FromMilliseconds(100);

    static string Root { get; } =
        Environment.GetEnvironmentVariable("CORVANE_ASSET_CACHE") ?? Path.Combine(UserCache(), "corvane", "assets");

    public static string FolderOf(string name, string fingerprint) => Path.Combine(Root, name, fingerprint);

    /// <summary>The sole right to fill a folder, or null while another build has it. It ends with its process at the latest.</summary>
    public static IDisposable? TryLock(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(Path.Combine(folder, "lock")))
        {
            return null;
        }
    }

    public static IDisposable Lock(string folder)
    {
        while (true)
        {
            if (TryLock(folder) is { } held)
                return held;
            Thread.Sleep(LockPoll);
        }
    }

    /// <summary>Keeps a folder from being pruned for a while.</summary>
    public static void Touch(string folder) => Directory.CreateDirectory(folder).LastWriteTimeUtc = DateTime.UtcNow;

    /// <summary>Drops all but the last few versions of each name, sparing whatever another build may be reading.</summary>
    public static void Prune()
    {
        foreach (var name in new DirectoryInfo(Root).GetDirectories())
        {
            foreach (var (rank, version) in name.GetDirectories().OrderByDescending(folder => folder.LastWriteTimeUtc).Index())
            {
                if (DateTime.UtcNow - version.LastWriteTimeUtc > (rank < VersionsKept ? Forgotten : InUse))
                    Drop(version);
            }
        }
    }

    static void Drop(DirectoryInfo version)
    {
        try
        {
            // Renamed first, so that a half-deleted version never passes for a whole one.
            version.MoveTo(version.FullName + ".dropped");
            version.Delete(recursive: true);
        }
        catch (IOException)
        {
            // Another build is dropping it too.
        }
    }

    static string UserCache()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches");
        return Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is [_, ..] chosen ? chosen : Path.Combine(home, ".cache");
    }
}
