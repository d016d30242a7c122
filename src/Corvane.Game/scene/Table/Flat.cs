namespace Corvane.Game;

/// <summary>Poses the sprites that lie on the table plane.</summary>
static class Flat
{
    static readonly Quaternion Tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    /// <summary>Lying flat, turned clockwise on screen by so many degrees.</summary>
    public static Quaternion Turned(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Maths.ToRadians) * Tilt;

    /// <summary>A table direction as a turn in degrees.</summary>
    public static float Heading(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.ToDegrees;

    /// <summary>The table direction of an angle in radians.</summary>
    public static Vector2 Direction(double angle) => new((float)Math.Cos(angle), (float)Math.Sin(angle));

    public static SpriteRenderer Showing(this SpriteRenderer flat, Sprite? sprite, Material? material = null)
    {
        flat.Sprite = sprite;
        flat.Material = material ?? Art.SpriteMaterial;
        return flat;
    }

    /// <summary>At a table point and a world height.</summary>
    public static void Pose(this SpriteRenderer flat, Vector2 at, float height, Vector2 scale, float degrees = 0)
    {
        var node = flat.Spatial;
        node.Position = Coords.W(at.X, at.Y, height);
        node.Rotation = Turned(degrees);
        node.LocalScale = new Vector3(scale, 1);
    }
}
