namespace Corvane.Game;

/// <summary>Flat sprites that are hidden and used again instead of being destroyed.</summary>
sealed class SpritePool(string name, Node parent, int order)
{
    readonly Stack<SpriteRenderer> _idle = new();

    public SpriteRenderer Take()
    {
        if (!_idle.TryPop(out var sprite))
            return TableView.MakeFlat(name, parent, order);
        sprite.Node.Active = true;
        return sprite;
    }

    public void Return(SpriteRenderer sprite)
    {
        sprite.Node.Active = false;
        _idle.Push(sprite);
    }
}
