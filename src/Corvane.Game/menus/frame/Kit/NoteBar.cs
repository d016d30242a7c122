namespace Corvane.Game;

/// <summary>The bar that reports a refusal or a short confirmation over every screen, and then fades.</summary>
sealed class NoteBar
{
    public const float UsualSeconds = 2.4f;

    const float FadeSeconds = 0.35f;
    const float Height = 64, Narrowest = 320, Widest = 1400, Sides = 80;

    /// <summary>A note too long for one line wraps at this size, and the bar grows down to hold its lines.</summary>
    const int WrappedSize = 20;

    /// <summary>Word breaks leave lines short of the full width, so rows are counted with this much to spare.</summary>
    const float BreakSlack = 1.15f;

    /// <summary>From one line of text to the next, in multiples of the font size.</summary>
    const float LineStep = 1.2f;

    readonly Element _bar;
    readonly Text _text;
    readonly Group _group;
    double _until;

    public NoteBar(Element layer)
    {
        _bar = layer.Box("MenuNote", 0.5f, 0, 108, 900, Height).Framed(22, new Color(0.04f, 0.03f, 0.1f, 0.92f), Palette.Gold, 2);
        _bar.Pivot = new Vector2(0.5f, 1);
        _text = _bar.Within("room", 20, 4).Label("", Loc.Body, 24, Color.White, bold: true).FitText(14, 24);
        _group = _bar.Add(new Group { BlocksPointer = false });
        _bar.Active = false;
    }

    public void Show(string text, bool bad, float seconds)
    {
        _bar.BringToFront();
        UiKit.Set(_text, text).Color = UiKit.Hex(bad ? "#ffb3b3" : "#c6ffcf");
        float oneLine = _text.PreferredWidth + Sides;
        _bar.Size = new Vector2(Math.Clamp(oneLine, Narrowest, Widest), oneLine <= Widest ? Height : WrappedHeight(oneLine - Sides));
        _bar.Active = true;
        _group.Alpha = 1;
        _until = Clock.Elapsed + seconds;
    }

    /// <param name="width">The text's width on one line at its full size.</param>
    float WrappedHeight(float width)
    {
        float wrapped = width * WrappedSize / _text.FontSize * BreakSlack;
        int rows = (int)MathF.Ceiling(wrapped / (Widest - Sides));
        return MathF.Max(Height, rows * WrappedSize * LineStep + 2 * WrappedSize);
    }

    public void Tick()
    {
        float left = (float)(_until - Clock.Elapsed);
        _group.Alpha = Maths.Clamp01(left / FadeSeconds);
        _bar.Active = left > 0;
    }
}
