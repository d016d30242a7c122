namespace Corvane.Engine;

/// <summary>A node placed in the world: x to the right, z up the screen, y toward the camera.</summary>
public sealed class Spatial(string name, Node? parent = null) : Node(name, parent)
{
    public Vector3 LocalPosition { get; set; }

    /// <summary>A * B applies B first. A positive turn about y is clockwise on screen.</summary>
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Above?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Above != null && Matrix4x4.Invert(Above.LocalToWorld, out var back) ? Vector3.Transform(value, back) : value;
    }

    public Quaternion Rotation
    {
        get => Above == null ? LocalRotation : Above.Rotation * LocalRotation;
        set => LocalRotation = Above == null ? value : Quaternion.Inverse(Above.Rotation) * value;
    }

    internal Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return Above == null ? local : local * Above.LocalToWorld;
        }
    }

    Spatial? Above => Parent as Spatial;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);
}
