namespace Corvane.Game;

/// <summary>Makes a picture cover its parent at any aspect, with a margin in which it slowly drifts.</summary>
sealed class CoverFit : Component
{
    /// <summary>The strength of the motion; 0 holds the picture still.</summary>
    public float Drift { get; set; } = 1;

    public void Refit()
    {
        if (Node.Get<Image>()?.Sprite is not { } sprite || Element.ParentElement is not { } parent)
            return;
        float cover = MathF.Max(parent.Width / sprite.Width, parent.Height / sprite.Height);
        float t = Clock.RealTime * 0.05f * Drift;
        Element.Size = sprite.Rect.Size * cover * (1.06f + 0.02f * Drift);
        Element.Position = Drift * parent.Rect.Size * new Vector2(0.012f * MathF.Sin(t), 0.01f * MathF.Cos(0.8f * t));
        Element.Scale = new Vector2(1 + Drift * 0.015f * (0.5f + 0.5f * MathF.Sin(0.6f * t)));
    }

    protected override void OnEnable() => Refit();

    protected override void LateUpdate() => Refit();
}
