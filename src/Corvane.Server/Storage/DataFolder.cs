namespace Corvane.Server;

/// <summary>
/// The folder of a server's files. The database holds every player's password hash and the folder holds the secret of the game's own
/// server, so on Unix the folder and the server's files are the owner's alone, however an older build or the system's mask left them.
/// </summary>
static class DataFolder
{
    const UnixFileMode OwnerFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// What the server's own files are called: the database with its log and shared memory, a copy kept beside it, the lock, and
    /// the record and secret of the game's own server.
    /// </summary>
    static readonly string[] ServerFiles = ["server.*", "local-server.*"];

    /// <summary>Makes the folder when it is missing, and makes it and every file of the server in it the owner's alone.</summary>
    public static void Prepare(string dataDir)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(dataDir);
            return;
        }
        Directory.CreateDirectory(dataDir, OwnerFolder);
        try
        {
            File.SetUnixFileMode(dataDir, OwnerFolder);
        }
        catch (UnauthorizedAccessException)
        {
            // A folder that another user owns and lends, as a container's volume may be: the files below are what must be private.
        }
        foreach (string path in ServerFiles.SelectMany(pattern => Directory.EnumerateFiles(dataDir, pattern)))
        {
            // A mode set by path lands on whatever a link points at, which may be any file of the owner's outside the folder.
            var file = new FileInfo(path);
            if (file.LinkTarget == null && (file.UnixFileMode & ~OwnerFile) != 0)
                file.UnixFileMode = OwnerFile;
        }
    }

    /// <summary>How to open a file of the server, made the owner's alone if it is created.</summary>
    public static FileStreamOptions Options(FileMode mode, FileAccess access, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerFile;
        return options;
    }

    /// <summary>Creates a file of the server in one step: a reader sees the old file or the whole of the new one, never half.</summary>
    /// <param name="overwrite">When false, an existing file stays as it is and false is returned.</param>
    public static bool Write(string path, ReadOnlySpan<byte> content, bool overwrite = true)
    {
        string partial = $"{path}.{Guid.NewGuid():N}.new";
        using (var file = new FileStream(partial, Options(FileMode.CreateNew, FileAccess.Write, FileShare.None)))
            file.Write(content);
        try
        {
            if (!overwrite && File.Exists(path))
                return false;
            File.Move(partial, path, overwrite);
            return true;
        }
        catch (IOException) when (!overwrite && File.Exists(path))
        {
            return false;
        }
        finally
        {
            File.Delete(partial);
        }
    }
}
