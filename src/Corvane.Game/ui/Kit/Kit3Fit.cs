namespace Corvane.Game;

/// <summary>Keeps the rims of a sliced piece in scale with its element.</summary>
sealed class Kit3Fit : Component
{
    public Kit3.Piece? Piece { get; set; }

    public void Apply()
    {
        if (Piece != null && Element is { Width: > 1, Height: > 1 })
            Node.Get<Image>()?.PixelsPerUnitMultiplier = 1 / Piece.RimScale(Element.Rect.Size);
    }

    // A hidden element is not told of its resizes.
    protected override void OnEnable() => Apply();

    protected override void OnResize() => Apply();
}
