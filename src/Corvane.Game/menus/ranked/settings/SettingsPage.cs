namespace Corvane.Game;

/// <summary>One page of the settings, and the rows that pages are made of. A control saves the profile after each change.</summary>
abstract class SettingsPage(Element area) : MenuPart
{
    public const float PageW = 878, PageH = 540;

    public static readonly Color RuleGold = new(0.85f, 0.64f, 0.26f);

    /// <summary>A switch is drawn at this share of its picture's pixel size.</summary>
    const float SwitchScale = 0.86f;

    /// <summary>One for each control: shows its setting's present value.</summary>
    readonly List<Action> _syncs = [];

    public Element Area => area;

    protected static Color WinMuted => UiTheme.Colour("winMuted", Palette.Muted);

    /// <summary>Brings everything on the page in step with the profile.</summary>
    public virtual void Sync() => _syncs.ForEach(sync => sync());

    /// <summary>Every frame while it is shown.</summary>
    public virtual void Tick()
    {
    }

    protected static string IconOr(string name, string fallback) => Resources.Exists("UI2/" + name) ? name : fallback;

    /// <summary>An icon, a label and a rule beneath. Returns the row, named by the label's key, to put a control in.</summary>
    protected Element Row(float y, string icon, string key, params ReadOnlySpan<object?> args)
    {
        var row = area.In(key, 0, y, PageW, 76);
        row.In("icon", 0, 4, 56, 56).Paint(icon);
        var label = row.In("lbl", 72, 0, 420, 64)
            .Label(Loc.T(key, args), Loc.Body, 26, Palette.WinInk, Align.MiddleLeft, bold: !UiTheme.IsOrnell);
        if (UiTheme.IsOrnell)
            UiKit.Drop(label, Palette.Shadow(0.45f), 2);
        row.In("sep", 0, 74, PageW, 2).Fill(0, RuleGold.WithAlpha(0.18f));
        return row;
    }

    protected void Toggle(Element row, Func<bool> get, Action<bool> set)
    {
        var toggle = row.In("toggle", 748, 2, 130, 64);
        toggle.Add<NoDraw>();
        toggle.OnPress(() =>
        {
            set(!get());
            SaveAndSync();
        });
        var picture = toggle.Centred("switch", 0, 0, 130, 64).Add<Image>();
        _syncs.Add(() =>
        {
            picture.Sprite = Skin.S(get() ? "toggle_on" : "toggle_off");
            if (picture.Sprite is { } sprite)
                picture.Element.Size = SwitchScale * new Vector2(sprite.Width, sprite.Height);
        });
    }

    protected void Choice(Element row, params Option[] options) => _syncs.Add(new Choices(row, PageW, 4, options, SaveAndSync).Sync);

    /// <param name="write">Words a value for the text beside the slider.</param>
    protected void SliderRow(Element row, float min, float max, Func<float> get, Action<float> set, Func<float, string> write)
    {
        var track = row.In("slider", 428, 16, 340, 32);
        var fill = Groove(track);
        track.Get<Image>()!.HitTarget = true;
        var knob = track.Between("travel", 20, 20).Centred("knob", 0, 0, 52, 22);
        knob.Paint("slider_knob", raycast: true);
        var slider = track.Add(new Slider { Min = min, Max = max, Fill = fill, Handle = knob, Colors = StateColors.None });
        slider.Changed += value =>
        {
            set(value);
            SaveAndSync();
        };

        var text = Skin.GoldNumber(row.In("value", 782, 0, 96, 64).Label("", Art.Display, 30, Color.White));
        _syncs.Add(() =>
        {
            slider.SetSilently(get());
            UiKit.Set(text, Loc.Digits(write(get())));
        });
    }

    protected void PageNote(float y, float height, string key) =>
        area.In("note", 0, y, PageW, height).Label(Loc.T(key), Loc.Body, 19, WinMuted, Align.UpperLeft, wrap: true);

    /// <summary>Paints a box as a bar's track, and returns its fill, whose anchors say how full it is.</summary>
    protected static Element Groove(Element track)
    {
        track.Paint("slider_track");
        var room = UiKit.Stretch(UiKit.Rect("room", track)).SetInsets(3, 2, 3, 2);
        return UiKit.Stretch(Skin.Img(room, "fill", "slider_fill").Element);
    }

    protected void SaveAndSync()
    {
        P.Save();
        Sync();
    }
}
