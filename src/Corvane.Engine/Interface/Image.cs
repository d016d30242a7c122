namespace Corvane.Engine;

public enum ImageMode
{
    Simple,

    /// <summary>Stretches the middle and keeps the sprite's borders.</summary>
    Sliced,

    /// <summary>Shows <see cref="Image.FillAmount"/> of the sprite.</summary>
    Filled,
}

/// <summary>Where a filled image starts to show.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    TopClockwise,
}

/// <summary>A sprite over its element's rectangle, or with no sprite a solid colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>The room that outlines and shadows may need.</summary>
    const float EffectMargin = 12;

    static readonly Vector2[] Diagonals = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    readonly Triangles _mesh = new();

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Shrinks one side toward the pivot so that the sprite is not distorted. Sliced images ignore it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>A sliced border is pixels × 100 / (the sprite's pixels per unit × this) units wide.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public Material? Material { get; set; }

    /// <summary>Shown in place of the sprite by a control that swaps its face.</summary>
    internal Sprite? StateSprite { get; set; }

    internal Sprite? Shown => StateSprite ?? Sprite;

    internal bool IsSliced => Mode == ImageMode.Sliced && Shown is { Border.IsZero: false };

    /// <summary>Local units to a pixel of a sliced border.</summary>
    internal float SliceScale => 100 / (Shown!.PixelsPerUnit * PixelsPerUnitMultiplier);

    /// <summary>The rectangle that the whole sprite lies on.</summary>
    internal Rect Area
    {
        get
        {
            var rect = Element.Rect;
            if (!KeepAspect || IsSliced || Shown is not { } sprite)
                return rect;
            var size = sprite.Rect.Size * MathF.Min(rect.Width / sprite.Width, rect.Height / sprite.Height);
            return new Rect(-Element.Pivot * size, size);
        }
    }

    internal override Rect Extent => Area is { IsEmpty: false } area ? area.Grow(EffectMargin) : default;

    internal override bool IsOpaque =>
        Mode == ImageMode.Simple && !KeepAspect && Material == null && Node.Get<Tint>() == null
        && (Shown is null || Shown.Texture is { Opaque: true } texture && (texture.Decoded || Whole));

    internal override void Prefetch() => Shown?.Texture.Prefetch();

    internal override void Draw(Painter painter, Color color)
    {
        EffectStack.Read(Node);
        bool plain = !IsSliced && Mode != ImageMode.Filled && EffectStack.Tints.Count == 0 && EffectStack.Copies.Count == 0;
        if (!plain)
            DrawPieces(painter, color);
        else if (Shown is { } sprite)
            painter.DrawTexture(sprite.Texture, sprite.Rect, Area, color, Material);
        else
            painter.Canvas.DrawRect(Area.ToSkia(), painter.Solid(color, Material));
    }

    void DrawPieces(Painter painter, Color color)
    {
        var area = Area;
        ImageGeometry.List(this, area);
        if (EffectStack.Tints.Count > 0)
        {
            foreach (ref var corner in Triangles.Corners)
                corner.Color = EffectStack.TintAt(corner.Position, area);
        }

        var vertices = _mesh.End();
        var sprite = Shown;
        float unitsPerTexel = IsSliced ? SliceScale : sprite == null ? 1 : MathF.Max(area.Width / sprite.Width, area.Height / sprite.Height);

        void DrawCopy(Color copyColor, Vector2 offset)
        {
            painter.Canvas.Save();
            painter.Canvas.Translate(offset.X, offset.Y);
            painter.DrawTriangles(vertices, sprite?.Texture, unitsPerTexel, copyColor.WithAlpha(copyColor.A * color.A), null, silhouette: true);
            painter.Canvas.Restore();
        }

        for (int i = EffectStack.Copies.Count - 1; i >= 0; i--)
        {
            var copy = EffectStack.Copies[i];
            foreach (var diagonal in Diagonals.AsSpan(0, copy.Spread > 0 ? Diagonals.Length : 1))
                DrawCopy(copy.Color, copy.Offset + diagonal * copy.Spread);
        }

        painter.DrawTriangles(vertices, sprite?.Texture, unitsPerTexel, color, Material);
    }
}
