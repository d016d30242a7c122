namespace Corvane.Engine;

/// <summary>
/// A rectangle of the interface, laid out at once from its parent's, active or not. y runs up, and local points start at the pivot.
/// A new element is 100 by 100, centred on its parent.
/// </summary>
public sealed class Element(string name, Node? parent = null) : Node(name, parent)
{
    Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _size = new(100), _laidOut = new(100);

    /// <summary>Fractions of the parent's rectangle, from its bottom left.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>Fractions of its own rectangle; it scales and turns about this point.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The set size: what it has beyond the space between its anchors. The laid-out size is in <see cref="Rect"/>.</summary>
    public Vector2 Size
    {
        get => _size;
        set => Change(ref _size, value);
    }

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle { get; set; }

    /// <summary>From the lower anchor to the bottom left corner. Setting it keeps the opposite corner.</summary>
    public Vector2 OffsetMin
    {
        get => Position - _size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner, so an inset is negative.</summary>
    public Vector2 OffsetMax
    {
        get => Position + _size * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The laid-out rectangle in local units.</summary>
    public Rect Rect => new(-Pivot * _laidOut, _laidOut);

    public float Width => _laidOut.X;

    public float Height => _laidOut.Y;

    public Element? ParentElement => Parent as Element;

    /// <summary>The pivot in the parent's local units.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    /// <summary>The pivot in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Vector2.Zero);
        set => LocalPosition = ParentElement?.ToLocal(value) ?? value;
    }

    /// <summary>
    /// Where the pivot rests in the layout, in the layer's units: the anchored places up the tree, leaving out the scales and turns
    /// that animations play on it and on what holds it.
    /// </summary>
    internal Vector2 LaidOutPlace => LocalPosition + (ParentElement?.LaidOutPlace ?? Vector2.Zero);

    /// <summary>The upright box around it in screen pixels.</summary>
    public Rect ScreenRect => Rect.Bounds(LocalToScreen);

    /// <summary>Screen pixels to a local unit.</summary>
    public Vector2 ScreenScale => Scale * (ParentElement?.ScreenScale ?? Vector2.One);

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Angle != 0)
                matrix *= Matrix3x2.CreateRotation(Angle * Maths.ToRadians);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal Matrix3x2 LocalToScreen => ParentElement is { } above ? LocalToParent * above.LocalToScreen : LocalToParent;

    Vector2 AnchorPoint =>
        ParentElement is { } above ? above.Rect.Min + above._laidOut * (_anchorMin + (_anchorMax - _anchorMin) * Pivot) : Vector2.Zero;

    /// <summary>Both anchors at one point.</summary>
    public Element SetAnchor(float x, float y) => SetAnchors(x, y, x, y);

    public Element SetAnchors(float x0, float y0, float x1, float y1)
    {
        _anchorMin = new Vector2(x0, y0);
        _anchorMax = new Vector2(x1, y1);
        LayOut();
        return this;
    }

    /// <summary>Puts each edge that far inside its anchor.</summary>
    public Element SetInsets(float left, float bottom, float right, float top)
    {
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, LocalToScreen);

    public Vector2 ToLocal(Vector2 screen) => Matrix3x2.Invert(LocalToScreen, out var back) ? Vector2.Transform(screen, back) : Vector2.Zero;

    public override Element? Find(string path) => base.Find(path) as Element;

    private protected override void OnParentChanged() => LayOut();

    void SetOffsets(Vector2 min, Vector2 max)
    {
        Position = min + (max - min) * Pivot;
        Size = max - min;
    }

    void Change(ref Vector2 field, Vector2 value)
    {
        field = value;
        LayOut();
    }

    void LayOut()
    {
        var size = _size + (ParentElement?._laidOut ?? Vector2.Zero) * (_anchorMax - _anchorMin);
        if (size == _laidOut)
            return;
        _laidOut = size;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Element)?.LayOut();
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i].Running)
                Components[i].Call(Component.Hook.OnResize);
        }
    }
}
