namespace Corvane.Game;

/// <summary>Scales a nine-slice image's rims with its height, so that they never overflow a small rectangle.</summary>
sealed class SliceFit : Component
{
    /// <summary>The rims stay at least this many times thinner than their size in pixels.</summary>
    public float MinMult { get; set; }

    public void Apply()
    {
        float height = Element.Height > 1 ? Element.Height : Element.Size.Y;
        if (height > 1 && Node.Get<Image>() is { Sprite: { } sprite } image)
            image.PixelsPerUnitMultiplier = MathF.Max(MinMult, MathF.Max(0.01f, sprite.Height / height));
    }

    // A hidden element is not told of its resizes.
    protected override void OnEnable() => Apply();

    protected override void Start() => Apply();

    protected override void OnResize() => Apply();
}
