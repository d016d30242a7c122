/*
 * Keeps a short list of messages in which the index is both the order of arrival and the row on
 * screen. Show builds a line, measures it and appends it; Tick ages the lines, drops those that
 * have run out and poses the rest by their new rows. Because lines leave only from the front, the
 * ones below move up by themselves.
 */
namespace Corvane.Game;

/// <summary>The short lines that tell what happened, stacked in the middle of the screen until they fade.</summary>
sealed class ToastStack(HudLayout layout)
{
    const int MostShown = 3;

    /// <summary>Seconds.</summary>
    const float FadeIn = 0.3f, FadeOut = 0.35f, Life = 2.25f, Arrival = 0.05f;

    readonly Element _anchor = layout.Overlay("Toasts", 800, 380);

    /// <summary>The oldest first.</summary>
    readonly List<Toast> _toasts = [];

    public void Show(string? text, ToastKind kind)
    {
        if (string.IsNullOrEmpty(text))
            return;
        var (ink, edge) = Colours(kind);
        var body = UiKit.Rect("toast", _anchor).SetAnchor(0.5f, 1);
        body.Pivot = new Vector2(0.5f, 1);
        bool plated = Kit3.Has("toast");
        if (!plated)
        {
            HudKit.Rounded(body, 28, new Color(0.03f, 0.055f, 0.12f, 0.8f));
            HudKit.Edge(body, 28, 2, edge);
        }

        var label = UiKit.Drop(UiKit.Txt(body, "text", text, Loc.Display, 30, ink).Stretched(), Color.Black.WithAlpha(0.5f), 2);
        // The width comes from the label, so the label must exist before the body can be sized.
        body.Size = plated ? new Vector2(label.PreferredWidth + 76, 62) : new Vector2(label.PreferredWidth + 56, 56);
        if (plated)
        {
            Kit3.Plate(body, "toast");
            UiKit.Stroke(label, new Color(0.02f, 0.01f, 0.08f, 0.7f), 1.5f);
        }

        _toasts.Add(new Toast(body));
        // Posed at once, at age 0 and so transparent, or it could be seen unplaced until the next
        // tick.
        _toasts[^1].Pose(_toasts.Count - 1);
        // A fourth line pushes out the first even while a tour hides the stack, so at most the
        // three newest outlast the wait.
        if (_toasts.Count > MostShown)
            DropOldest();
    }

    public void Tick(float dt)
    {
        // A tour dims the table and talks over its middle: the lines wait, unseen and unaged, until it is over.
        _anchor.Active = !Coach.Busy;
        if (Coach.Busy)
            return;
        foreach (var toast in _toasts)
            toast.Age += dt;
        // Lines share one lifetime and stand oldest first, so looking at the front is enough.
        while (_toasts is [{ Age: > Life }, ..])
            DropOldest();
        for (int row = 0; row < _toasts.Count; row++)
            _toasts[row].Pose(row);
    }

    static (Color Ink, Color Edge) Colours(ToastKind kind) => kind switch
    {
        ToastKind.Foul => (UiKit.Hex("#ffd2d7"), new Color(1, 0.33f, 0.41f, 0.6f)),
        ToastKind.Good => (UiKit.Hex("#d8ffe4"), new Color(0.22f, 0.77f, 0.39f, 0.6f)),
        ToastKind.Gold => (UiKit.Hex("#ffeeb8"), new Color(1, 0.79f, 0.24f, 0.6f)),
        _ => (Hud.Ink, new Color(1, 1, 1, 0.14f)),
    };

    void DropOldest()
    {
        _toasts[0].Body.Destroy();
        _toasts.RemoveAt(0);
    }

    sealed class Toast(Element body)
    {
        readonly Group _fade = HudKit.Passive(body);

        public Element Body => body;

        public float Age { get; set; }

        public void Pose(int row)
        {
            float come = Maths.Clamp01(Age / FadeIn);
            float gone = Maths.InverseLerp(Life - FadeOut, Life, Age);
            // Rows go down by the body's height plus 8: with a height of 56, row 2 rests at -128.
            // A line drops in from 14 above its row and rises by 10 as it fades.
            var place = new Vector2(0, 10 * gone - (body.Height + 8) * row + 14 * (1 - come));
            _fade.Alpha = come * (1 - gone);
            // For its first 0.05 seconds a line jumps straight to its place. Later it covers 35%
            // of the remaining way on each tick, so it glides when a line above it goes.
            body.Position = Vector2.Lerp(body.Position, place, Age < Arrival ? 1 : 0.35f);
            body.Scale = new Vector2(0.9f + 0.1f * come);
        }
    }
}
