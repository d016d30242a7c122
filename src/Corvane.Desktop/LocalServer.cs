using Corvane.Game;
using Corvane.Server;

namespace Corvane.Desktop;

/// <summary>
/// The game server of the game's data folder: started inside the game's own process, or the one that another copy of the game runs
/// on the same folder. It is found in the background, so nothing waits for it but the login, and found again whenever the
/// connection fails while it is another copy's or there is none: when that copy has quit, this one starts the server itself.
/// </summary>
sealed class LocalServer : Component
{
    /// <summary>How long quitting waits for a search that is still under way, and for the server that it started to stop.</summary>
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(5);

    readonly string _folder;
    Task<FolderServer?> _finding;
    Net? _watched;

    public LocalServer(string dataFolder)
    {
        _folder = dataFolder;
        _finding = Find();
    }

    /// <summary>The online client is built after the intro, frames after this, so it is taken up on the first frame it is there.</summary>
    protected override void Update()
    {
        if (Net.I is not { } net || net == _watched)
            return;
        if (_watched != null)
            _watched.StateChanged -= OnNetState;
        _watched = net;
        net.StateChanged += OnNetState;
        OnNetState();
    }

    protected override void OnDestroy()
    {
        if (_watched != null)
            _watched.StateChanged -= OnNetState;

        // A search that failed has said why already; one still under way stops what it started once it is done, if the game has
        // not gone by then.
        var finding = _finding;
        var stopping = Task.Run(async () =>
        {
            if (await finding.ContinueWith(found => found.IsCompletedSuccessfully ? found.Result?.Started : null, TaskScheduler.Default)
                is { } started)
                await started.DisposeAsync();
        });
        try
        {
            if (!stopping.Wait(QuitPatience))
                Log.Warn("[Server] quit before this folder's server had stopped");
        }
        catch (AggregateException e)
        {
            Log.Error($"[Server] this folder's server did not stop: {e.InnerException}");
        }
    }

    GameServer? Started => _finding.IsCompletedSuccessfully ? _finding.Result?.Started : null;

    /// <summary>
    /// Every failure counts, even one that a retry meets in the frame where it begins, which a look once a frame would never see:
    /// so the search goes on as long as the client tries.
    /// </summary>
    void OnNetState()
    {
        bool failed = Net.I is { State: NetState.Failed, Error: not (Net.UpdateError or Net.ReplacedError) };
        if (failed && _finding.IsCompleted && Started == null)
            _finding = Find();
    }

    /// <summary>The online client waits for the address before its next try.</summary>
    Task<FolderServer?> Find()
    {
        var finding = Task.Run(() => FolderServer.FindAsync(_folder, Log.Info));
        OwnServer.Finding(finding.ContinueWith(found =>
        {
            if (found.IsCompletedSuccessfully)
                return found.Result?.Address;
            Log.Error($"[Server] the search for this folder's server failed: {found.Exception?.InnerException}");
            return null;
        }, TaskScheduler.Default));
        return finding;
    }
}
