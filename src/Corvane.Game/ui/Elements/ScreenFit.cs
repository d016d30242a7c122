namespace Corvane.Game;

/// <summary>Scales a window that was designed at a fixed size into the space its parent leaves between the margins.</summary>
sealed class ScreenFit : Component
{
    const float SmallestParent = 10;

    Vector2 _fittedTo;

    public float W { get; set; } = 1260;

    public float H { get; set; } = 780;

    public float Top { get; set; } = 104;

    public float Bottom { get; set; } = 22;

    public float Side { get; set; } = 24;

    public float MaxScale { get; set; } = 1.12f;

    /// <summary>The scale at which the window fits; a pop-in multiplies it.</summary>
    public float Scale { get; private set; } = 1;

    public void Refit()
    {
        if (Element.ParentElement is not { } parent)
            return;
        _fittedTo = parent.Rect.Size;
        if (parent.Height < SmallestParent)
            return;

        float available = parent.Height - Top - Bottom;
        Scale = MathF.Min(MaxScale, MathF.Min(available / H, (parent.Width - 2 * Side) / W));
        Element.SetAnchor(0.5f, 1);
        Element.Pivot = new Vector2(0.5f, 1);
        Element.Size = new Vector2(W, H);
        Element.Position = new Vector2(0, -(Top + MathF.Max(0, available - Scale * H) / 2));
        Element.Scale = new Vector2(Scale * (Node.Get<EnterAnim>()?.Scale ?? 1));
    }

    protected override void OnEnable() => Refit();

    protected override void LateUpdate()
    {
        if (Element.ParentElement is { } parent && parent.Rect.Size != _fittedTo)
            Refit();
    }
}
