namespace Corvane.Game;

/// <summary>Keeps the whole of a layer's layout on the screen: a wider screen is matched by its height, a narrower by its width.</summary>
sealed class AspectMatch : Component
{
    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var screen = Device.ScreenSize;
        if (Node.Get<Layer>() is { } layer)
            layer.MatchHeight = screen.X * layer.Reference.Y >= screen.Y * layer.Reference.X;
    }
}
