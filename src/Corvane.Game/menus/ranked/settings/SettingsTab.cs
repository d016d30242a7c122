namespace Corvane.Game;

/// <summary>The tab of one settings page, which lights up and grows a little while the page is shown.</summary>
sealed class SettingsTab
{
    readonly Element _box;
    readonly Image _art, _icon;
    readonly Text _label;

    public SettingsTab(Element box, string key, string icon, Action onPress)
    {
        _box = box;
        box.PivotOnCentre();

        // A child of its own, since the dip of a press scales it too.
        var face = box.In("face", 0, 0, box.Width, box.Height);
        _art = face.Paint("tab", raycast: true);
        _icon = face.In("icon", 18, 17, 54, 54).Paint(icon);
        _label = face.Label(Skin.Upper(Loc.T(key)), Loc.Display, 28, Color.White, name: "label");
        _label.Element.SetInsets(Loc.Rtl ? 16 : 86, 2, Loc.Rtl ? 86 : 16, 0);
        UiKit.Stroke(_label, Palette.Contour(0.8f), 2);
        face.OnPress(onPress);
    }

    public void Select(bool on)
    {
        Choices.Light(_art, _label, on);
        _label.Color = on ? Color.White : new Color(0.78f, 0.74f, 0.95f);
        _icon.Color = on ? Color.White : new Color(0.75f, 0.72f, 0.85f);
        _box.Scale = new Vector2(on ? 1.04f : 1);
    }
}
