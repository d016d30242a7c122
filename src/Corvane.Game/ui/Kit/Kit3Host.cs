namespace Corvane.Game;

/// <summary>Marks an element as a plate of the art kit, and tells the children on its zones when to move.</summary>
sealed class Kit3Host : Component
{
    Vector2 _announcedSize;

    /// <summary>The plate's piece or size changed.</summary>
    public event Action? Changed;

    /// <summary>The piece's name.</summary>
    public string Name { get; set; } = "";

    /// <summary>The art, but not the children, is flipped left to right.</summary>
    public bool Mirror { get; set; }

    public bool Sliced { get; set; } = true;

    public Image? Art { get; set; }

    public void Refresh()
    {
        _announcedSize = Element.Rect.Size;
        Changed?.Invoke();
    }

    // A hidden element is not told of its resizes.
    protected override void OnEnable()
    {
        if (Element.Rect.Size != _announcedSize)
            Refresh();
    }

    protected override void OnResize() => Refresh();
}
