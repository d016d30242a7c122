namespace Corvane.Game;

/// <summary>The bar that reports a refusal or a short confirmation over every screen, and then fades.</summary>
sealed class NoteBar
{
    public const float UsualSeconds = 2.4f;

    const float FadeSeconds = 0.35f;
    const float Height = 64;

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
        _bar.Size = new Vector2(Math.Clamp(_text.PreferredWidth + 80, 320, 1400), Height);
        _bar.Active = true;
        _group.Alpha = 1;
        _until = Clock.Elapsed + seconds;
    }

    public void Tick()
    {
        float left = (float)(_until - Clock.Elapsed);
        _group.Alpha = Maths.Clamp01(left / FadeSeconds);
        _bar.Active = left > 0;
    }
}
