namespace Corvane.Gallery;

/// <summary>The intro films as the player sees them, and the loading screen and the update notices, with their pictures and without.</summary>
sealed class StartupViews : IViewSource
{
    const int DecodeMilliseconds = 15;

    public IEnumerable<View> Views =>
    [
        Film("startup-film1-strike", seconds: 0.7),
        Film("startup-film1-title", seconds: 1.8),
        Film("startup-film2-break", seconds: 3.5),
        Film("startup-film2-title", seconds: 4.6),
        new("startup-loading", setup => Loading(setup, _ => { })),
        new View("startup-loading", setup => Loading(setup, _ => { })).Plain(IsLoadingArt),
        new("startup-update", setup => Loading(setup, screen => screen.ShowUpdate(null))),
        new("startup-update-required", setup => Loading(setup, Required)),
        new View("startup-update-required", setup => Loading(setup, Required)).Plain(IsLoadingArt),
    ];

    /// <summary>The whole start-up, so many seconds after the first frame; the films look the same in every theme.</summary>
    static View Film(string name, double seconds) => new(name, setup =>
    {
        var game = GameDriver.Start(setup with { WithIntro = true });
        for (double shown = 0; shown < seconds; shown += GameDriver.FrameSeconds)
        {
            game.Step();
            // A film decodes its next frame in the background while a real frame is drawn.
            Thread.Sleep(DecodeMilliseconds);
        }
        return game;
    })
    { Unthemed = true };

    static bool IsLoadingArt(string path) => path.Contains("UI/loading") || path.Contains("UI/notify_");

    static void Required(LoadingScreen screen) => UpdateNotice.Build(screen.Element, required: true, onLater: null);

    static GameDriver Loading(GameSetup setup, Action<LoadingScreen> then)
    {
        var game = GameDriver.Start(setup);
        UpdateCheck.Latest = "0.5.0";
        var screen = LoadingScreen.Show(new Node("view"));
        screen.Progress(0.8f);
        screen.StartRoutine(screen.FadeIn(0.1f));
        then(screen);
        game.Wait(1);
        return game;
    }
}
