namespace Corvane.Game;

/// <summary>One tab of <see cref="Choices"/>; <paramref name="Key"/> is that of its label.</summary>
sealed record Option(string Key, Func<bool> IsOn, Action Pick)
{
    /// <summary>Of its element.</summary>
    public string Name { get; init; } = Key;
}

/// <summary>A row of themed tabs that ends at a given x, with the chosen one lit.</summary>
sealed class Choices
{
    const float Width = 150, Height = 56, Gap = 12;

    readonly List<(Image Art, Text Label, Func<bool> IsOn)> _tabs = [];

    /// <param name="picked">Runs after any option's own action.</param>
    public Choices(Element parent, float right, float y, IReadOnlyList<Option> options, Action picked)
    {
        foreach (var (i, option) in options.Index())
        {
            var tab = parent.In(option.Name, right + Gap - (Width + Gap) * (options.Count - i), y, Width, Height);
            var art = tab.Paint("tab", raycast: true);
            var label = tab.Label(Skin.Upper(Loc.T(option.Key)), Loc.Display, 24, Color.White);
            _tabs.Add((art, UiKit.Stroke(label, Palette.Contour(0.8f), 2), option.IsOn));
            tab.OnPress(option.Pick + picked);
        }
    }

    /// <summary>"Man" and "Woman". Picking the chosen one again chooses neither: 0.</summary>
    public static Option[] Genders(Func<int> get, Action<int> set)
    {
        Option Gender(string key, int code) => new(key, () => get() == code, () => set(get() == code ? 0 : code));

        return [Gender("man", 1), Gender("woman", 2)];
    }

    /// <summary>Lights a tab's art or puts it out, and keeps its label on the art's face.</summary>
    public static void Light(Image art, Text label, bool on)
    {
        art.Sprite = Skin.S(on ? "tab_on" : "tab");
        Skin.Fit(art);
        var (lip, rim) = Skin.Face(art.Sprite);
        label.Element.SetAnchors(0, lip, 1, 1 - rim);
    }

    public void Sync()
    {
        foreach (var (art, label, isOn) in _tabs)
        {
            Light(art, label, isOn());
            label.Color = isOn() ? Color.White : UiTheme.Colour("muted", new Color(0.7f, 0.66f, 0.88f));
        }
    }
}
