/*
 * Shows a title that pops in, stays for a given time and fades out. The constructor builds
 * everything once and leaves it hidden; Show fills in the texts, colours and demonstration and
 * restarts the clock. Tick then derives opacity, scale and visibility from the age alone, so it
 * must be called with the elapsed time for the banner to move or go away.
 */
namespace Corvane.Game;

/// <summary>The large title across the table at the start or the end of a frame, with a line and a demonstration below it.</summary>
sealed class FrameBanner
{
    /// <summary>Seconds.</summary>
    const float FadeIn = 0.3f, FadeOut = 0.4f;

    static readonly Look Good = new(UiKit.Hexes("#fff7cf", "#ffd04a", "#c8720a"), new Color(1, 0.8f, 0.3f, 0.5f));
    static readonly Look Bad = new(UiKit.Hexes("#ffe1e1", "#ff7a7a", "#9a1f2a"), new Color(1, 0.3f, 0.35f, 0.45f));

    readonly Element _banner, _titleBox, _subBox;
    readonly Group _fade;
    readonly Image _glow;
    readonly Text _title, _sub;
    readonly MissionDemo _demo;
    float _age, _seconds;

    public FrameBanner(HudLayout layout)
    {
        _banner = layout.Overlay("FrameBanner", 200, 300, 1200, 260);
        _fade = HudKit.Passive(_banner);
        _glow = HudKit.Glow(_banner, Good.Glow, 1500, 520);
        // The plain dark band stands in for the plate art when the theme has none.
        if (!Kit3.Has("frame_banner"))
            UiKit.Img(_banner, "mid", null, new Color(0.03f, 0.01f, 0.08f, 0.72f)).Centred(0, 0, 1600, 200);

        _titleBox = UiKit.Center(UiKit.Rect("title", _banner), 0, 40, 1080, 180);
        _title = UiKit.Txt(_titleBox, "t", "", Loc.Display, 88, Color.White).Stretched().FitBetween(36, 88);
        if (Kit3.Plate(_titleBox, "frame_banner") != null)
            _title.Stretched(150, 26, 150, 22);
        Skin.GoldTitle(_title, 4, 6);

        _subBox = UiKit.Center(UiKit.Rect("sub", _banner), 0, -84, 980, 64);
        _sub = UiKit.Txt(_subBox, "t", "", Loc.Body, 28, Color.White).Stretched().FitBetween(14, 28);
        if (Kit3.Plate(_subBox, "banner_sub") != null)
            _sub.Stretched(40, 2, 40, 2);
        UiKit.Stroke(UiKit.Bold(_sub), Color.Black.WithAlpha(0.7f), 2);
        _title.Wrap = _sub.Wrap = true;
        _demo = MissionDemo.Create(_banner, 0, -250, 330);
        _banner.Active = false;
    }

    public void Show(string title, string? sub, bool good, float seconds, MissionSpec? demo)
    {
        _demo.Play(demo);
        UiKit.Set(_title, title);
        UiKit.Set(_sub, sub);
        _subBox.Active = !string.IsNullOrEmpty(sub);
        var look = good ? Good : Bad;
        // A title without a gradient keeps its own colours, and only the glow tells good from bad.
        if (_title.Node.Get<UiGradient>() is { } gradient)
            (gradient.Top, gradient.Mid, gradient.Bottom) = (look.Letters[0], look.Letters[1], look.Letters[2]);
        _glow.Color = look.Glow;
        _banner.BringToFront();
        _banner.Active = true;
        (_age, _seconds) = (0, seconds);
        // Applies the state at age zero now, so the last frame of an earlier showing does not
        // flash up.
        Tick(0);
    }

    public void Tick(float dt)
    {
        if (!_banner.Active)
            return;
        _age += dt;
        float come = Maths.Clamp01(_age / FadeIn);
        // The lower of the two ramps wins. With 2 seconds, alpha is 0.5 at 0.15 and again at 1.8;
        // a showing shorter than 0.7 seconds never becomes fully opaque.
        _fade.Alpha = MathF.Min(come, Maths.Clamp01((_seconds - _age) / FadeOut));
        _titleBox.Scale = new Vector2(Maths.Lerp(1.4f, 1, Tw.Back(come, 1.2f)));
        // A duration of zero or less hides the banner within Show itself.
        _banner.Active = _age < _seconds;
    }

    /// <param name="Letters">The title's colours from top to bottom.</param>
    sealed record Look(Color[] Letters, Color Glow);
}
