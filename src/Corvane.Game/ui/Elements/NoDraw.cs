namespace Corvane.Game;

/// <summary>An invisible area that takes pointers.</summary>
sealed class NoDraw : Graphic
{
    public NoDraw() => HitTarget = true;
}
