/*
 * Builds a row of tabs and reports a press by its index through the picked callback. A press does
 * not change which tab is lit; the owner must call Select for that, also for the first selection.
 */
namespace Corvane.Game;

/// <summary>The three tabs under the header of the shop and of the inventory.</summary>
sealed class TabStrip
{
    /// <summary>
    /// The width is that of exactly three tabs: 2 * 344 + 330 = 1018, with gaps of 14.
    /// </summary>
    const float Width = 1018, Height = 66, TabWidth = 330, Pitch = 344;

    static readonly Color Resting = new(0.75f, 0.71f, 0.92f);

    readonly List<(Element Tab, Text Label)> _tabs = [];

    public TabStrip(Element screen, (string Key, string Icon)[] tabs, Action<int> picked)
    {
        var strip = screen.Box("tabs", 0.5f, -Width / 2, 100, Width, Height);
        foreach (var (index, (key, icon)) in tabs.Index())
        {
            var tab = strip.In("tab" + index, Pitch * index, 0, TabWidth, Height).PivotOnCentre();
            tab.Paint("tab", raycast: true);
            tab.OnPress(() => picked(index));
            tab.In("icon", 18, 9, 48, 48).Paint(icon);

            var room = tab.Between("label", 76, 12);
            var label = room.Label(Skin.Upper(Loc.T(key)), Loc.Display, 27, Color.White, Align.MiddleLeft).FitBetween(16, 27);
            _tabs.Add((tab, UiKit.Stroke(label, Palette.Contour(0.85f), 2)));
        }
    }

    public void Select(int selected)
    {
        // Goes through all tabs, so the one lit before returns to rest; an index outside the list
        // leaves none lit.
        foreach (var (index, (tab, label)) in _tabs.Index())
        {
            bool on = index == selected;
            tab.Paint(on ? "tab_on" : "tab", raycast: true);
            tab.Scale = new Vector2(on ? 1.04f : 1);
            label.Color = on ? Color.White : Resting;
        }
    }
}
