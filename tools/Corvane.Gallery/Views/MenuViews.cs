namespace Corvane.Gallery;

/// <summary>The main menu and every screen of the play flow.</summary>
sealed class MenuViews : IViewSource
{
    const double SettleSeconds = 1.2;

    public IEnumerable<View> Views =>
    [
        Menu("main", _ => { }),
    ];

    static View Menu(string name, Action<GameDriver> reach, Action<Profile>? prepare = null) => new("menu-" + name, setup =>
    {
        var game = GameDriver.Start(setup with { Prepare = prepare });
        reach(game);
        game.Wait(SettleSeconds);
        return game;
    });
}
