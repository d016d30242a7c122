using Corvane.Game;
using Corvane.Server;

namespace Corvane.Desktop;

/// <summary>The game server inside the game's own process. It starts in the background, so nothing waits for it.</summary>
sealed class LocalServer(string dataFolder) : Component
{
    readonly Task<GameServer?> _starting = Task.Run(() => GameServer.StartEmbeddedAsync(dataFolder, Log.Info));

    protected override void Start() => StartRoutine(ConnectOnceUp());

    protected override void OnDestroy() => _starting.Result?.Dispose();

    /// <summary>A client that knocked too early need not sit out its retry delay.</summary>
    IEnumerable<Wait> ConnectOnceUp()
    {
        yield return Wait.Until(() => _starting.IsCompleted && Net.I?.State != NetState.Connecting);
        if (_starting.Result != null && Net.I is { State: NetState.Failed, Error: not (Net.UpdateError or Net.ReplacedError) })
            Net.I.Connect();
    }
}
