/*
 * Describes a rectangle by corner and size, and derives its edges, tests and combinations from
 * them. Sizes may be negative: Intersect relies on that to report that nothing is shared.
 */
namespace Corvane.Engine;

/// <summary>An upright rectangle by its bottom left corner; y runs up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Written as a negation so that a NaN size counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size: spans 0 to 2 and 5 to 7 give X 5 and Width
    /// −3, which IsEmpty catches.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Bounds(in Matrix3x2 transform)
    {
        var centre = Vector2.Transform(Center, transform);
        // Half the extent along each axis. A 4 by 2 rectangle after a quarter turn reaches (1, 2)
        // from its centre, so its bounds are 2 by 4.
        var reach = (Vector2.Abs(transform.X * Width) + Vector2.Abs(transform.Y * Height)) / 2;
        return Between(centre - reach, centre + reach);
    }
}
