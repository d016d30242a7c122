/*
 * Checks what preferences, secrets and the log leave on disk, with a new temporary folder for each
 * test. Prefs and Secrets are static, so opening the same folder again plays the part of a
 * restart: what was only in memory must be gone, and what was written must be read back.
 */
namespace Corvane.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("corvane-storage").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Only_flushed_preferences_survive_a_restart()
    {
        Prefs.Open(_folder);
        Prefs.SetString("text", "{\"name\":\"Žofie\"}");
        Prefs.SetInt("number", -7);
        Prefs.SetInt("gone", 1);
        Prefs.Flush();
        Prefs.Delete("gone");
        Prefs.Flush();
        // A value set again as it was leaves the change before it to be written.
        Prefs.SetInt("number", -8);
        Prefs.SetString("text", "{\"name\":\"Žofie\"}");
        Prefs.Flush();
        // No flush follows, so reopening the folder must lose this value.
        Prefs.SetInt("late", 1);

        Prefs.Open(_folder);

        Assert.Equal("{\"name\":\"Žofie\"}", Prefs.GetString("text"));
        Assert.Equal(-8, Prefs.GetInt("number"));
        // The key exists but holds a string, so reading it as a number gives the fallback.
        Assert.Equal(5, Prefs.GetInt("text", 5));
        Assert.False(Prefs.Has("gone") || Prefs.Has("late"));
        Assert.Single(Directory.GetFiles(_folder));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, an array in place of an object, and a number
    /// that is not whole. In the last, "a" is well formed, yet the one bad value rejects the whole
    /// file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"b\": 2.5}")]
    public void Unreadable_preferences_are_set_aside_each_time(string content)
    {
        // The second run puts the bad content over the file just flushed. Both copies must remain,
        // so setting the second aside may not overwrite the first.
        for (int run = 0; run < 2; run++)
        {
            File.WriteAllText(Path.Combine(_folder, "prefs.json"), content);
            Prefs.Open(_folder);
            Assert.False(Prefs.Has("a"));
            Prefs.SetInt("a", 2);
            Prefs.Flush();
        }

        Assert.Equal([content, content], Directory.GetFiles(_folder, "*.unreadable*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_refused_flush_is_made_up_by_the_next()
    {
        Prefs.Open(_folder);
        Prefs.SetInt("a", 1);
        // A non-recursive delete throws on a folder with files in it, so this also shows that
        // SetInt alone writes nothing. The flush after it must neither throw nor forget the
        // change.
        Directory.Delete(_folder);
        Prefs.Flush();
        Directory.CreateDirectory(_folder);
        Prefs.Flush();

        Prefs.Open(_folder);

        Assert.Equal(1, Prefs.GetInt("a"));
    }

    [Fact]
    public void Without_a_keyring_secrets_lie_in_an_owner_only_file()
    {
        Secrets.Open(_folder);
        Secrets.Set("kept", "abc");
        Secrets.Set("gone", "def");
        Secrets.Delete("gone");

        Secrets.Open(_folder);

        Assert.Equal(("abc", ""), (Secrets.Get("kept"), Secrets.Get("gone")));
        // Unix file modes can't be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Directory.GetFiles(_folder).Single()));
    }

    [Fact]
    public void The_log_file_keeps_the_run_before()
    {
        using (new LogFile(_folder))
            Log.Info("first run");
        // The first log is disposed by now. Opening the second must move its text to the previous
        // file before starting afresh.
        using (new LogFile(_folder))
            Log.Warn("second run");

        Assert.Contains("first run", File.ReadAllText(Path.Combine(_folder, "corvane.previous.log")));
        Assert.Contains("Warning second run", File.ReadAllText(Path.Combine(_folder, "corvane.log")));
    }
}
