/*
 * Draws a row of tabs and reports a press by its index, without changing its own look. The owner
 * answers by calling Select, which repaints all the tabs, so the highlight follows the owner's
 * state. Tabs with kit art change by swapping the piece, painted ones by changing colour.
 */
namespace Corvane.Game;

/// <summary>The three tabs of the season pass.</summary>
sealed class PassTabs
{
    const float Pitch = 236;

    /// <summary>
    /// The order is the tab number: it must match RewardsTab, MissionsTab and StyleTab in
    /// PassScreen.
    /// </summary>
    static readonly (string Key, string Icon)[] Pages =
        [("psTabRewards", "i_pass"), ("psTabMissions", "i_missions"), ("psTabStyle", "i_style")];

    static readonly Color Resting = new(0.78f, 0.78f, 0.86f);
    static readonly Color PaintedOn = UiKit.Hex("#7a3cc2"), PaintedOff = new(0.06f, 0.04f, 0.14f, 0.85f);

    /// <summary>Only a tab without kit art has a paint.</summary>
    readonly List<(Element Tab, Image? Paint, Text Label)> _tabs = [];

    public PassTabs(Element strip, Action<int> picked)
    {
        foreach (var (index, (key, icon)) in Pages.Index())
        {
            var tab = strip.In("tab" + index, Pitch * index, 0, 226, 58).PivotOnCentre();
            var paint = Kit3.Plate(tab, "tab", Loc.Rtl, raycast: true) == null ? tab.Fill(22, Palette.PanelHi, raycast: true) : null;
            tab.OnPress(() => picked(index));

            // The label has the whole tab unless there is an icon, which ends at 18 + 48 = 66,
            // where the label then begins.
            var room = tab;
            if (Kit3.Has(icon))
            {
                tab.In("icon", 18, 5, 48, 48).Pictured("img", Kit3.S(icon));
                room = tab.Between("label", 66, 12);
            }
            _tabs.Add((tab, paint, room.Lettered(Skin.Upper(Loc.T(key)), 26, 14, 0.8f)));
        }
    }

    public void Select(int selected)
    {
        foreach (var (index, (tab, paint, label)) in _tabs.Index())
        {
            bool on = index == selected;
            if (paint == null)
                Kit3.Swap(tab, on ? "tab_on" : "tab");
            else
                paint.Color = on ? PaintedOn : PaintedOff;
            label.Color = on ? Color.White : paint == null ? Resting : Palette.Muted;
        }
    }
}
