namespace Corvane.Game;

/// <summary>Moves a box that is pinned to the left or right edge of the screen clear of a notch.</summary>
sealed class SafeEdge : Component
{
    /// <summary>Its x on a screen without insets.</summary>
    public float RestX { get; init; }

    protected override void LateUpdate()
    {
        var (left, right) = SafeInsets.Get(Node.GetAbove<Layer>());
        Element.Position = Element.Position with { X = Element.AnchorMin.X == 0 ? RestX + left : RestX - right };
    }
}
