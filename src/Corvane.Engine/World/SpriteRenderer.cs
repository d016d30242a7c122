namespace Corvane.Engine;

/// <summary>A sprite in its node's x-y plane. A quarter turn about x lays it flat under the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>A rectangle inside the sprite, in local units, that something opaque covers; it is not worth shading.</summary>
    public Rect Covered { get; set; }

    internal override void Prefetch() => Sprite?.Texture.Prefetch();

    internal override void Draw(Painter painter, in Matrix3x2 planeToScreen, Rect screen)
    {
        if (Sprite == null)
            return;
        var world = Spatial.LocalToWorld;
        var toScreen = new Matrix3x2(world.M11, world.M13, world.M21, world.M23, world.M41, world.M43) * planeToScreen;
        var area = new Rect(-Sprite.Pivot * Sprite.WorldSize, Sprite.WorldSize);
        if (!area.Bounds(toScreen).Overlaps(screen))
            return;
        painter.Place(toScreen);
        painter.DrawTexture(Sprite.Texture, Sprite.Rect, area, Color, Material, Covered);
    }
}
