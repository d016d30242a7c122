/*
 * Covers the game with a canvas of art, bar and label until the caller fades it out. Show builds
 * it at alpha 0; the caller then runs FadeIn, reports work through Progress, can wait for Full,
 * and ends with FadeOutAndDestroy. Progress changes only _target, while Update moves _shown after
 * it each frame and sizes the fill from that. Both fades drive the one group on the canvas, and
 * the static Active holds from Show until the node is destroyed.
 */
namespace Corvane.Game;

/// <summary>Covers the screen with the title art and a progress bar while the game is built.</summary>
public sealed class LoadingScreen : Component
{
    const int LayerOrder = 900;
    const float BarLengthsPerSecond = 1.1f;
    const float DotsPerSecond = 2.5f;

    /// <summary>
    /// Each is padded to ten characters, since the label is centred and a changing length would
    /// shift the word.
    /// </summary>
    static readonly string[] Labels = ["LOADING   ", "LOADING.  ", "LOADING.. ", "LOADING..."];

    readonly double _createdAt = Clock.Elapsed;
    readonly Group _group;
    readonly Element _fill;
    readonly Element _glint;
    readonly Text _label;
    float _shown;
    float _target;

    LoadingScreen(Element canvas)
    {
        _group = canvas.Add(new Group { Alpha = 0 });
        BuildBackdrop(canvas);
        _fill = BuildBar(canvas);
        _glint = UiKit.Img(_fill, "glint", SoftBand(), Color.White.WithAlpha(0.65f), false).Element.SetAnchors(0, 0, 0, 1);
        _glint.Size = new Vector2(110, 0);
        _label = UiKit.Txt(canvas, "label", "LOADING", Art.Display, 24, new Color(1, 0.93f, 0.78f), Align.MiddleCenter);
        AtBottom(_label.Element, 100, 500, 36);
        UiKit.Drop(_label, Color.Black.WithAlpha(0.6f), 2);
        UiKit.Track(_label, 0.12f);
    }

    /// <summary>A loading screen exists; the main menu holds its own windows back meanwhile.</summary>
    public static bool Active { get; private set; }

    /// <summary>
    /// Judges the drawn share, not the requested one: after Progress(1) an empty bar still needs
    /// about 0.9 seconds at 1.1 lengths a second.
    /// </summary>
    public bool Full => _shown > 0.995f;

    /// <summary>Real seconds since it was built.</summary>
    public float Age => (float)(Clock.Elapsed - _createdAt);

    public static LoadingScreen Show(Node root)
    {
        var canvas = Intro.MakeCanvas(root, "Loading", LayerOrder).Element;
        Active = true;
        return canvas.Add(new LoadingScreen(canvas));
    }

    /// <summary>Raises the share, 0 to 1, that the bar runs toward. It never runs back.</summary>
    public void Progress(float p) => _target = MathF.Max(_target, Maths.Clamp01(p));

    public IEnumerable<Wait> FadeIn(float time) => Fade(0, 1, time);

    public IEnumerable<Wait> FadeOutAndDestroy(float time)
    {
        // Comes before the fade, so that the canvas stops holding back pointers while it is still
        // visible.
        _group.BlocksPointer = false;
        yield return Wait.For(Fade(1, 0, time));
        Node.Destroy();
    }

    public void ShowUpdate(Action? onLater)
    {
        var layer = UiKit.Rect("update", Element);
        UiKit.Stretch(layer);
        var dim = UiKit.Img(layer, "dim", null, Color.White, true);
        UiKit.Stretch(dim.Element);
        UiGradient.On(dim, new Color(0.035f, 0.016f, 0.09f, 0.72f), new Color(0.035f, 0.016f, 0.09f, 0.86f));
        UpdateNotice.Build(layer, required: false, () =>
        {
            // The notice does not close itself, so its layer must go here, even when onLater is
            // null.
            layer.Destroy();
            onLater?.Invoke();
        });
        _label.Node.Active = false;
        UiFx.Enter(layer);
    }

    protected override void Update()
    {
        _shown = Maths.Approach(_shown, _target, BarLengthsPerSecond * Tw.Delta);
        // The parent is the clip inside the track, 760 wide less 3 at each side, so a share of 0.5
        // gives a width of 377.
        float width = _fill.ParentElement!.Width * _shown;
        _fill.Size = new Vector2(width, 0);
        // The factor runs from -0.2 to 1.2 about every 1.56 seconds, so at a width of 400 the
        // glint goes from -80 to 480; the fill's clip cuts off the overrun. The floor of 60 keeps
        // it sweeping while the bar is almost empty.
        _glint.Position = new Vector2((Clock.RealTime * 0.9f % 1.4f - 0.2f) * MathF.Max(60, width), 0);
        _label.Value = Labels[(int)(Clock.RealTime * DotsPerSecond) % Labels.Length];
    }

    protected override void OnDestroy() => Active = false;

    static void BuildBackdrop(Element canvas)
    {
        UiKit.Stretch(UiKit.Img(canvas, "black", null, Color.Black, true).Element);
        var art = UiKit.Rect("art", canvas);
        UiKit.Stretch(art);
        art.Add<Clip>();
        var titleArt = Art.OptionalSprite("UI/loading");
        // The menu background stands in for missing title art, and without either the black stays.
        // titleArt is kept apart because it also decides where the logo goes.
        if ((titleArt ?? Skin.S("bg_menu")) is { } picture)
            UiKit.Img(art, "picture", picture, Color.White, false).Node.Add(new CoverFit { Drift = 0.6f });

        var shade = UiKit.Img(canvas, "shade", null, Color.White, false);
        shade.Element.SetAnchors(0, 0, 1, 0.32f).SetInsets(0, 0, 0, 0);
        UiGradient.On(shade, Color.Clear, Color.Black.WithAlpha(0.78f));

        if (Skin.S("logo") is { } logo)
            BuildLogo(canvas, logo, inCorner: titleArt != null);
    }

    static void BuildLogo(Element canvas, Sprite sprite, bool inCorner)
    {
        var image = UiKit.Img(canvas, "logo", sprite, Color.White, false);
        image.KeepAspect = true;
        var logo = image.Element;
        logo.Size = new Vector2(1, sprite.Height / sprite.Width) * (inCorner ? 330 : 760);
        logo.Position = inCorner ? new Vector2(34, -26) : new Vector2(0, 60);
        if (inCorner)
            logo.SetAnchor(0, 1).Pivot = new Vector2(0, 1);
        else
            logo.Add<Bob>();
    }

    /// <summary>Returns the gold fill, whose width shows the progress.</summary>
    static Element BuildBar(Element canvas)
    {
        AtBottom(UiKit.Img(canvas, "rim", UiKit.Rounded(13, 0), new Color(1, 0.84f, 0.5f, 0.5f), false).Element, 62, 764, 26);
        var track = UiKit.Img(canvas, "track", UiKit.Rounded(12, 0), new Color(0.03f, 0.025f, 0.05f, 0.92f), false).Element;
        AtBottom(track, 62, 760, 22);
        var clip = UiKit.Rect("clip", track).SetAnchors(0, 0, 1, 1).SetInsets(3, 3, 3, 3);
        clip.Add<Clip>();

        var gold = UiKit.Img(clip, "fill", UiKit.Rounded(9, 0), Color.White, false);
        UiGradient.On(gold, new Color(1, 0.9f, 0.6f), new Color(0.78f, 0.53f, 0.16f));
        var fill = gold.Element.SetAnchors(0, 0, 0, 1);
        fill.Pivot = new Vector2(0, 0.5f);
        fill.Size = Vector2.Zero;
        fill.Add<Clip>();
        return fill;
    }

    static void AtBottom(Element element, float y, float width, float height)
    {
        UiKit.Center(element, 0, y, width, height);
        element.SetAnchor(0.5f, 0);
    }

    /// <summary>White, clear at both ends and opaque in the middle.</summary>
    static Sprite SoftBand()
    {
        const int width = 64;
        // The half texel samples each column at its middle, which keeps the band symmetrical: the
        // opacity is about 0.0006 in columns 0 and 63, and 0.9994 in columns 31 and 32.
        return new Sprite(new Texture("softband", width, 4, (x, _) => Texel.White(MathF.Pow(MathF.Sin((x + 0.5f) * MathF.PI / width), 2))));
    }

    IEnumerable<Wait> Fade(float from, float to, float time)
    {
        // A time of zero or less skips the loop, so nothing is divided by zero and the end value
        // is set at once.
        for (float t = 0; t < time;)
        {
            t += Tw.Delta;
            _group.Alpha = float.Lerp(from, to, Maths.Smooth(t / time));
            yield return Wait.Frame;
        }
        _group.Alpha = to;
    }
}
