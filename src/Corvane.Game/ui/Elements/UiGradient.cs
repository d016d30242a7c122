namespace Corvane.Game;

/// <summary>Multiplies a gradient of two or three stops into a graphic.</summary>
sealed class UiGradient : Tint
{
    const float SmallestSpan = 0.001f;

    /// <summary>At the left edge when <see cref="Horizontal"/>.</summary>
    public Color Top { get; set; } = Color.White;

    public Color Mid { get; set; }

    public Color Bottom { get; set; } = new(0.5f, 0.5f, 0.5f);

    public bool UseMid { get; set; }

    public bool Horizontal { get; set; }

    /// <summary>Adds a new gradient, on top of any that the graphic has.</summary>
    public static UiGradient On(Graphic graphic, Color top, Color bottom) =>
        graphic.Node.Add(new UiGradient { Top = top, Bottom = bottom });

    public override Color At(Vector2 point, Rect bounds)
    {
        var along = (point - bounds.Min) / Vector2.Max(bounds.Size, new Vector2(SmallestSpan));
        float t = Horizontal ? 1 - along.X : along.Y;
        if (!UseMid)
            return Color.Lerp(Bottom, Top, t);
        return t <= 0.5f ? Color.Lerp(Bottom, Mid, 2 * t) : Color.Lerp(Mid, Top, 2 * t - 1);
    }
}
