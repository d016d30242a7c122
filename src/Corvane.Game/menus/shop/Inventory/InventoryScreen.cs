/*
 * Shows one of three tabs and redraws it whole: Refresh reads _tab and hands the drawing to
 * OwnedCards for cues and sets, or to StylePage for style. Tab picks, profile changes and
 * equipping all end in Refresh, so no card is updated in place. Build has to run before Refresh,
 * since it creates the tab strip and the style container.
 */
namespace Corvane.Game;

/// <summary>What the player owns and may put to use: a tab each for cues, sets and style.</summary>
sealed class InventoryScreen : MenuScreen
{
    const int CuesTab = 0, SetsTab = 1, StyleTab = 2;

    readonly CardGrid _grid;
    readonly OwnedCards _cards;
    TabStrip _tabs = null!;
    Element _style = null!;
    int _tab;

    public InventoryScreen() : base("Inventory")
    {
        _grid = new CardGrid(Refresh);
        _cards = new OwnedCards(_grid, look => Menus.Screen<ShopScreen>().OpenPreview(look, from: Name), Refresh);
    }

    /// <summary>On the first page of the tab that it was left on.</summary>
    public void Open()
    {
        Sfx.Play("ui");
        _grid.Page = 0;
        Menus.Show(Name, "Main");
    }

    /// <summary>
    /// A tab out of range is clamped, so 7 opens the style tab.
    /// </summary>
    public void DebugOpen(int tab)
    {
        (_tab, _grid.Page) = (Math.Clamp(tab, CuesTab, StyleTab), 0);
        Menus.Show(Name, "Main");
    }

    public override void Refresh()
    {
        _tabs.Select(_tab);
        // Cues and sets share the one grid; the style tab draws into its own container instead.
        _grid.Element.Active = _tab != StyleTab;
        _style.Active = _tab == StyleTab;
        if (_tab == CuesTab)
            _cards.DrawCues();
        else if (_tab == SetsTab)
            _cards.DrawSets();
        else
            FillStyle();
    }

    public override void OnProfile() => Refresh();

    protected override void Build()
    {
        Root.Opaque().Header(Loc.T("inventory"));
        _grid.Build(Root);
        _style = Root.Box("style", 0.5f, -760, 196, 1520, 600);
        _tabs = new TabStrip(Root, [("tabCues", "ic_shop"), ("tabSets", "si_globe"), ("invStyle", "si_profile")], PickTab);
    }

    /// <summary>
    /// The page number belongs to the list being left, so the new tab starts on its first page.
    /// </summary>
    void PickTab(int tab)
    {
        (_tab, _grid.Page) = (tab, 0);
        Refresh();
    }

    void FillStyle()
    {
        new StylePage(_style).Fill();
        // Added after Fill, which destroys all that the container holds. At y 560 the note lies
        // below the page's lowest row, which ends at 532.
        if (Net.I.Me == null)
            _style.In("offline", 0, 560, 1520, 40).Label(Loc.T("invStyleOffline"), Loc.Body, 22, Palette.Muted);
    }
}
