using Corvane.Game;

namespace Corvane.Desktop;

/// <summary>The game booted in a real window, with its storage, log and server. Its owner runs the host's frames.</summary>
public sealed class DesktopGame : IDisposable
{
    public const string Title = "Diza Dravel";
    public const string FirstFrameLine = "[Corvane] first frame shown";

    const string IconPath = "BallIcons/ballicon_08";

    readonly LogFile _log;

    /// <exception cref="HostException">The computer cannot run the game.</exception>
    public DesktopGame(Options options)
    {
        string folder = Path.GetFullPath(options.DataDir ?? DataFolder.Default);
        // The keyring has one entry for the user, and it belongs with the user's own folder.
        _log = OpenStorage(folder, useKeyring: options.DataDir == null);
        Profile.DefaultServer = options.Server?.Trim() ?? Profile.LocalServer;
        Intro.OnRequestOnly = options.NoIntro;
        DesktopScreen.StartWindowed = options.Windowed;

        Host = new SdlHost(Title);
        if (options.Server == null)
            new Node("LocalServer").Add(new LocalServer(folder));
        if (Resources.Bytes(IconPath) is { } icon)
            Host.SetIcon(icon);
        DesktopScreen.Restore();
        Host.Show();
        Bootstrap.Boot();
        Host.FirstFrame();
        Log.Info(FirstFrameLine);
    }

    public SdlHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Prefs.Flush();
        _log.Dispose();
    }

    static LogFile OpenStorage(string folder, bool useKeyring)
    {
        try
        {
            var log = new LogFile(folder);
            Prefs.Open(folder);
            Secrets.Open(folder, useKeyring);
            return log;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"Corvane cannot keep its data in {folder} ({e.Message.TrimEnd('.')}).");
        }
    }
}
