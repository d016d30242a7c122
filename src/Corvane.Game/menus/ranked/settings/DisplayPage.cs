namespace Corvane.Game;

/// <summary>The settings of the theme, the camera's distance and the window.</summary>
sealed class DisplayPage : SettingsPage
{
    const float RowPitch = 90;

    /// <summary>The switch rebuilds the very button that was pressed, so it waits for the press to end.</summary>
    const float ThemeDelay = 0.05f;

    bool _shownFull;

    public DisplayPage(Element area) : base(area)
    {
        int rows = 0;
        Element NextRow(string icon, string key) => Row(RowPitch * rows++, icon, key);

        Option[] themes = [Theme("themeOrnell", UiTheme.Ornell), Theme("themeToon", UiTheme.Toon)];
        if (UiTheme.Available(UiTheme.Toon))
            Choice(NextRow(IconOr("si_theme", "si_edit"), "uiTheme"), themes);
        Choice(NextRow(ViewIcon, "tableView"), View("viewClose", 0), View("viewMedium", 1), View("viewWide", 2));
        if (DesktopScreen.Supported)
            Toggle(NextRow(ViewIcon, "fullScreen"), () => DesktopScreen.IsFull, DesktopScreen.Set);
        PageNote(RowPitch * rows + 12, 140, "displayNote");
    }

    public static string ViewIcon => IconOr("si_view", "si_globe");

    public override void Sync()
    {
        base.Sync();
        _shownFull = DesktopScreen.IsFull;
    }

    /// <summary>Keys and the window system change the full-screen mode too.</summary>
    public override void Tick()
    {
        if (_shownFull != DesktopScreen.IsFull)
            Sync();
    }

    static Option Theme(string key, string id) =>
        new(key, () => UiTheme.Id == id, () => Menus.After(ThemeDelay, () => UiTheme.Set(id))) { Name = "look_" + id };

    static Option View(string key, int view) => new(key, () => P.view == view, () =>
    {
        P.view = view;
        G.RefitView();
    });
}
