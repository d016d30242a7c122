namespace Corvane.Game;

/// <summary>Keeps its text at the largest font size that fits the element on one line. At the smallest size it may overflow.</summary>
sealed class Kit3OneLine : Component
{
    /// <summary>In font sizes.</summary>
    const float LineHeight = 1.08f;

    /// <summary>Room for an outline.</summary>
    const float Margin = 4;

    Text? _text;
    (string? Text, Vector2 Size, int Max) _fitted;

    public int Max { get; set; } = 24;

    public int Min { get; set; } = 10;

    Text? Text => _text ??= Node.Get<Text>();

    public void Refit()
    {
        if (Text is not { } text || Element.Width <= 1)
            return;
        _fitted = (text.Value, Element.Rect.Size, Max);
        int size = Element.Height > 4 ? Math.Min(Max, (int)(Element.Height / LineHeight)) : Max;
        text.FontSize = size = Math.Max(size, Min);
        float needed = Tracking.SpacedWidth(text) + Margin;
        if (needed > Element.Width)
            text.FontSize = Math.Max(Min, (int)(Element.Width * size / needed));
    }

    protected override void LateUpdate()
    {
        var resized = Vector2.Abs(Element.Rect.Size - _fitted.Size);
        if (Text?.Value != _fitted.Text || resized.X > 0.5f || resized.Y > 0.5f || Max != _fitted.Max)
            Refit();
    }
}
