using Corvane.Desktop;
using Corvane.Driver;
using Corvane.Engine;

namespace Corvane.Bench;

/// <summary>The game in a real window, on a data folder of its own, for a player who has seen every tour.</summary>
sealed class BenchWindow : IDisposable
{
    readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("corvane-bench");
    readonly DesktopGame _game;

    public BenchWindow()
    {
        Prefs.Open(_data.FullName);
        GameSetup.MarkGuidesSeen();
        Prefs.Flush();
        _game = new DesktopGame(new Options(_data.FullName, Windowed: true, NoIntro: true));
    }

    public SdlHost Host => _game.Host;

    /// <summary>Runs uncapped frames for so long, and returns the time of each.</summary>
    public Samples Play(double seconds)
    {
        var frames = new Samples();
        for (double end = Host.Elapsed + seconds; Host.Elapsed < end;)
            frames.Time(Host.Frame);
        return frames;
    }

    public void Dispose()
    {
        _game.Dispose();
        _data.Delete(recursive: true);
    }
}
