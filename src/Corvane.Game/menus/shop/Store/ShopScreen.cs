/*
 * Joins three shelves, which share one card grid, to a tab strip and a set preview on top. The
 * selected tab is an index into the shelves' draw methods, and Redraw runs the one it points at.
 * Build creates the strip and the preview, so neither may be used before it has run.
 */
namespace Corvane.Game;

/// <summary>The shop: a tab each for cues, sets and boss sets, and the preview of a set over them.</summary>
sealed class ShopScreen : MenuScreen
{
    /// <summary>
    /// Must match the place of SetShelf in _shelves and of its tab in Build.
    /// </summary>
    const int SetsTab = 1;

    readonly CardGrid _grid;
    readonly Action[] _shelves;
    TabStrip _tabs = null!;
    SetPreview _preview = null!;
    int _tab;

    public ShopScreen() : base("Shop")
    {
        _grid = new CardGrid(Redraw);
        // The preview is still null here, so the lambda looks the field up only when a card is
        // pressed.
        _shelves =
        [
            new CueShelf(_grid, Redraw).Draw,
            new SetShelf(_grid, look => _preview.Open(look), Redraw).Draw,
            new BossShelf(_grid, GoBoss, Redraw).Draw,
        ];
    }

    public override bool HasOwnMusic => _preview.IsOpen;

    /// <summary>Shows the tab of sets and, over it, the preview of the look when there is one.</summary>
    public void OpenPreview(Look? look, string from)
    {
        (_tab, _grid.Page) = (SetsTab, 0);
        // Comes before opening the preview, because Refresh hides it.
        Menus.Show(Name, from);
        if (look != null)
            _preview.Open(look);
    }

    /// <summary>
    /// The tab is clamped, so with three shelves 7 becomes 2. A preview index outside the list
    /// opens nothing, and the page is passed on as given.
    /// </summary>
    public void DebugOpen(int tab, int preview, int page)
    {
        (_tab, _grid.Page) = (Math.Clamp(tab, 0, _shelves.Length - 1), page);
        Menus.Show(Name, "Main");
        if (_tab == SetsTab && LookSets.OnSale().ElementAtOrDefault(preview) is { } look)
            _preview.Open(look);
    }

    public override void Refresh()
    {
        _preview.Hide();
        Redraw();
    }

    public override void OnProfile()
    {
        // Deliver stands first in the condition so that it runs even with the preview closed. When
        // the preview is reopened the grid stays undrawn until closing.
        if (Checkout.Deliver() is { } bought && _preview.IsOpen)
            _preview.Open(bought);
        else
            Redraw();
    }

    protected override void Build()
    {
        Root.Opaque().Header(Loc.T("shop"));
        _grid.Build(Root);
        _tabs = new TabStrip(Root, [("tabCues", "ic_shop"), ("tabSets", "si_globe"), ("tabBoss", "ic_crown")], PickTab);
        _preview = new SetPreview(Root, closed: OnPreviewClosed);
    }

    static void GoBoss(Boss boss)
    {
        // For a locked boss the road opens with no follow-up step.
        bool playable = Campaign.Unlocked(boss.Number, CampaignProgress.Stars);
        Menus.Screen<RoadScreen>().Open(then: playable ? () => Menus.OpenBoss(boss.Number) : null);
    }

    void PickTab(int tab)
    {
        (_tab, _grid.Page) = (tab, 0);
        Redraw();
    }

    void Redraw()
    {
        _tabs.Select(_tab);
        _shelves[_tab]();
    }

    void OnPreviewClosed()
    {
        if (BackLink == "Inventory")
            Menus.Show("Inventory", "Main");
        else
            Redraw();
    }
}
