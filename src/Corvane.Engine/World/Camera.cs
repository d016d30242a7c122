namespace Corvane.Engine;

/// <summary>Looks straight down on the world from its node's position, without perspective.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera made last, which is the one that draws.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the view's height in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The camera's turn about world y, in degrees.</summary>
    public float Yaw { get; set; }

    public Color Background { get; set; } = Color.Black;

    public float Aspect => Device.Aspect;

    /// <summary>From world (x, z) to screen pixels.</summary>
    internal Matrix3x2 PlaneToScreen =>
        Matrix3x2.CreateTranslation(-Spatial.Position.X, -Spatial.Position.Z)
        * Matrix3x2.CreateRotation(Yaw * Maths.ToRadians)
        * Matrix3x2.CreateScale(Device.ScreenSize.Y / (2 * Size))
        * Matrix3x2.CreateTranslation(Device.ScreenSize / 2);

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(new Vector2(world.X, world.Z), PlaneToScreen);

    /// <summary>The point at height 0 under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        Matrix3x2.Invert(PlaneToScreen, out var back);
        var plane = Vector2.Transform(screen, back);
        return new Vector3(plane.X, 0, plane.Y);
    }

    protected override void OnCreate() => Main = this;

    protected override void OnDestroy()
    {
        if (Main == this)
            Main = null;
    }
}
