namespace Corvane.Engine;

/// <summary>Moves its content along one axis by drag, inertia and wheel. Code scrolls it by setting the content's position.</summary>
public sealed class ScrollView : DragHandler
{
    /// <summary>How quickly content that was pulled too far comes back, per second.</summary>
    const float SpringRate = 12;

    /// <summary>How much of a pull beyond the end shows at first.</summary>
    const float Give = 0.55f;

    /// <summary>How quickly the measured speed follows the pointer, per second.</summary>
    const float SpeedSmoothing = 20;

    bool _dragging;
    float _grabbedAt, _offsetAtGrab, _lastOffset;

    /// <summary>The content moved, by whatever means.</summary>
    public event Action? Scrolled;

    public Element? Content { get; set; }

    /// <summary>What the content is seen through; its own element unless set.</summary>
    public Element? Viewport { get; set; }

    public bool Horizontal { get; set; }

    /// <summary>Can be pulled past its ends and springs back; otherwise it stops there.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>The share of its speed that is left after a second.</summary>
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>Units to a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 40;

    /// <summary>Units a second along the axis.</summary>
    public float Velocity { get; set; }

    /// <summary>0 at the content's left or top end, 1 at the other.</summary>
    public float Progress
    {
        get => Content == null ? 0 : Maths.InverseLerp(Ends.First, Ends.Last, Offset);
        set
        {
            if (Content != null)
                (Offset, Velocity) = (Maths.Lerp(Ends.First, Ends.Last, value), 0);
        }
    }

    Element View => Viewport ?? Element;

    float Offset
    {
        get => Along(Content!.Position);
        set => Content!.Position = Horizontal ? Content.Position with { X = value } : Content.Position with { Y = value };
    }

    /// <summary>The offsets that show the content's first and its last part.</summary>
    (float First, float Last) Ends
    {
        get
        {
            var toView = Matrix3x2.Identity;
            for (var element = Content; element != null && element != View; element = element.ParentElement)
                toView *= element.LocalToParent;
            Rect content = Content!.Rect.Bounds(toView), view = View.Rect;
            float first = Offset + (Horizontal ? view.X - content.X : view.Top - content.Top);
            float travel = MathF.Max(0, Along(content.Size - view.Size));
            return (first, Horizontal ? first - travel : first + travel);
        }
    }

    public override void OnPointerDown(PointerEvent pointer) => Velocity = 0;

    public override void OnDragBegin(PointerEvent pointer)
    {
        if (Content != null)
            (_dragging, _grabbedAt, _offsetAtGrab, Velocity) = (true, Along(View.ToLocal(pointer.Position - pointer.Delta)), Offset, 0);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!_dragging)
            return;
        float wanted = _offsetAtGrab + Along(View.ToLocal(pointer.Position)) - _grabbedAt;
        float inside = WithinEnds(wanted), pull = (wanted - inside) * Give;
        Offset = Elastic ? inside + pull / (1 + MathF.Abs(pull) / MathF.Max(1, Along(View.Rect.Size))) : inside;
    }

    public override void OnDragEnd(PointerEvent pointer) => _dragging = false;

    public override bool OnWheel(Vector2 notches)
    {
        if (Content == null)
            return false;
        (Offset, Velocity) = (WithinEnds(Offset + WheelStep * (Horizontal ? notches.Y - notches.X : -notches.Y)), 0);
        return true;
    }

    protected override void OnDisable() => (_dragging, Velocity) = (false, 0);

    protected override void LateUpdate()
    {
        float dt = Clock.RealDelta;
        if (!Content.Exists() || dt <= 0)
            return;
        if (_dragging)
            Velocity = Maths.Lerp(Velocity, (Offset - _lastOffset) / dt, SpeedSmoothing * dt);
        else
            Coast(dt);
        if (Offset == _lastOffset)
            return;
        _lastOffset = Offset;
        Scrolled?.Invoke();
    }

    void Coast(float dt)
    {
        Velocity = MathF.Abs(Velocity) < 1 ? 0 : Velocity * MathF.Pow(Deceleration, dt);
        float moved = Offset + Velocity * dt, inside = WithinEnds(moved), beyond = moved - inside;
        if (MathF.Abs(beyond) < 0.01f)
        {
            Offset = moved;
            return;
        }

        float left = Elastic && MathF.Abs(beyond) > 0.1f ? MathF.Exp(-SpringRate * dt) : 0;
        (Offset, Velocity) = (inside + beyond * left, Velocity * left * left);
    }

    float WithinEnds(float offset)
    {
        var (first, last) = Ends;
        return Math.Clamp(offset, MathF.Min(first, last), MathF.Max(first, last));
    }

    float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;
}
