/*
 * Asks for confirmation in a window over a dimmed screen. One button saves the profile and then
 * ends the application, and the other goes back to the main menu through Menus. It keeps no state,
 * so the base class's empty Refresh and Tick are enough.
 */
namespace Corvane.Game;

/// <summary>Asks before leaving the game on a desktop.</summary>
sealed class QuitScreen() : MenuScreen("Quit")
{
    protected override void Build()
    {
        var window = Root.Dim().Box("window", 0.5f, -320, 270, 640, 330);
        window.Glow(new Color(0.55f, 0.3f, 1, 0.35f), 0, 0, 960, 594);
        UiKit.Stretch(Skin.Img(window, "panel", "panel", raycast: true).Element);
        Skin.GoldTitle(window.In("title", 30, 40, 580, 70).Label(Loc.T("exitTitle"), Loc.Display, 46, Color.White), 3, 4);
        window.In("note", 30, 116, 580, 40).Label(Loc.T("exitNote"), Loc.Body, 22, Palette.Muted);
        Skin.Button(window.In("exit", 55, 200, 250, 84), Skin.B.Red, Loc.T("exitGame"), WithSound(QuitGame), 30).Once = true;
        Skin.Button(window.In("cancel", 335, 200, 250, 84), Skin.B.Navy, Loc.T("cancel"), WithSound(Menus.ShowMain), 30);
    }

    static void QuitGame()
    {
        // Comes before Quit, because code after that call may not get to run.
        P.Save();
        Log.Info("[Menus] exit to the desktop");
        Device.Quit();
    }
}
