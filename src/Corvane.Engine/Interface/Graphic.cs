namespace Corvane.Engine;

/// <summary>What an element shows, under its children. The base draws nothing, but can be hit.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's opacity alone.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Drawn with its picture, however long that takes to decode: for a backdrop that must hide what lies behind it.</summary>
    public bool Whole { get; set; }

    /// <summary>Takes pointers anywhere in the element's rectangle.</summary>
    public bool HitTarget { get; set; }

    /// <summary>Multiplied in by the control that this graphic is the face of.</summary>
    internal Color StateTint { get; set; } = Color.White;

    /// <summary>Around all that it draws, in local units; empty when it draws nothing.</summary>
    internal virtual Rect Extent => default;

    /// <summary>Fills its whole rectangle with opaque pixels.</summary>
    internal virtual bool IsOpaque => false;

    internal virtual void Prefetch()
    {
    }

    internal virtual void Draw(Painter painter, Color color)
    {
    }
}
