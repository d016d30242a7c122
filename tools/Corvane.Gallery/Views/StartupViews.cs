namespace Corvane.Gallery;

/// <summary>The loading screen and the update notices, with their pictures and without.</summary>
sealed class StartupViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        new("startup-loading", setup => Loading(setup, _ => { })),
        new("startup-loading-plain", setup => Loading(WithoutPictures(setup), _ => { })),
        new("startup-update", setup => Loading(setup, screen => screen.ShowUpdate(null))),
        new("startup-update-required", setup => Loading(setup, Required)),
        new("startup-update-required-plain", setup => Loading(WithoutPictures(setup), Required)),
    ];

    static GameSetup WithoutPictures(GameSetup setup) =>
        setup with { Hidden = path => path.Contains("UI/loading") || path.Contains("UI/notify_") };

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
