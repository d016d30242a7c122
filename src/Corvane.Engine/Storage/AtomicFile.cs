namespace Corvane.Engine;

/// <summary>File operations that never lose what was stored, whenever the process dies.</summary>
static class AtomicFile
{
    /// <summary>Leaves the old content or the new, never a mixture. Only the owner may read the file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        // Two copies of the game may share a folder.
        string draft = $"{path}.{Environment.ProcessId}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a file that cannot be understood, so that the next write does not destroy it.</summary>
    public static void SetAside(string path)
    {
        string aside = path + ".unreadable";
        for (int copy = 2; File.Exists(aside); copy++)
            aside = $"{path}.unreadable{copy}";
        File.Move(path, aside);
        Log.Warn($"[Corvane] {Path.GetFileName(path)} is unreadable and was kept as {Path.GetFileName(aside)}");
    }
}
