namespace Corvane.Engine;

/// <summary>Nine-slice margins in texture pixels.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all) : this(all, all, all, all)
    {
    }

    public bool IsZero => this == default;
}

/// <summary>A texture, or a rectangle of it, with the size and pivot that it is drawn at.</summary>
public sealed class Sprite(Texture texture)
{
    public Texture Texture => texture;

    public string Name { get; init; } = texture.Name;

    /// <summary>In texture pixels from the bottom left.</summary>
    public Rect Rect { get; init; } = new(Vector2.Zero, texture.Size);

    /// <summary>Fractions of the size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    public Border Border { get; init; }

    /// <summary>Says that the sprite is a solid box with corners of this many pixels, so that masking by it is a cheap clip.</summary>
    public float? CornerRadius { get; init; }

    /// <summary>In pixels.</summary>
    public float Width => Rect.Width;

    public float Height => Rect.Height;

    public Vector2 WorldSize => Rect.Size / PixelsPerUnit;
}
