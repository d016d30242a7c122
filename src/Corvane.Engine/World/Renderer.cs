namespace Corvane.Engine;

/// <summary>Something drawn in the world, on a <see cref="Spatial"/>: by order, then by height, then as they were made.</summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> All = [];

    public float Order { get; set; }

    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>
    /// Drawn with all its pictures, however long they take to decode: for what a frame must never show without, such as
    /// the floor under the table.
    /// </summary>
    public bool Whole { get; set; }

    internal virtual float Height => Spatial.Position.Y;

    internal virtual void Prefetch()
    {
    }

    internal abstract void Draw(Painter painter, in Matrix3x2 planeToScreen, Rect screen);

    protected override void OnCreate() => All.Add(this);

    protected override void OnDestroy() => All.Remove(this);
}
