namespace Corvane.Engine;

/// <summary>Routes one mouse or finger to the handlers it hovers over, presses and drags.</summary>
sealed class Pointer(int id, Vector2 position)
{
    /// <summary>Pixels that a press may wander before a scroll view takes it from a button.</summary>
    const float DragThreshold = 10;

    Node? _hovered, _pressed, _dragged;
    Vector2 _delta, _pressPosition;
    bool _dragging, _aimedAway;

    public Vector2 Position { get; private set; } = position;

    /// <summary>What lies under the pointer, the graphic that it hits.</summary>
    public Node? Hovered => _hovered;

    /// <summary>What a press here would go to.</summary>
    public Node? Target => Nearest<PointerHandler>(_hovered);

    /// <summary>What a press would go to at a point that the pointer may not be over.</summary>
    public static Node? TargetAt(Vector2 screenPoint) => Nearest<PointerHandler>(HitTest.At(screenPoint));

    PointerEvent Event => new(id, Position, _delta, _pressPosition);

    public void MoveTo(Vector2 to)
    {
        (_delta, Position) = (to - Position, to);
        Hover(HitTest.At(to));
        if (_dragged == null || _delta == Vector2.Zero)
            return;
        if (!_dragging)
        {
            bool takesOver = _dragged != _pressed;
            if (takesOver && Vector2.Distance(to, _pressPosition) < DragThreshold)
                return;
            if (takesOver)
                EndPress();
            _dragging = true;
            Send<DragHandler>(_dragged, static (handler, e) => handler.OnDragBegin(e));
        }

        Send<DragHandler>(_dragged, static (handler, e) => handler.OnDrag(e));
    }

    /// <param name="aimed">What the press goes to, when that is not what lies under the pointer.</param>
    public void Press(Node? aimed)
    {
        _pressPosition = Position;
        _pressed = aimed;
        _aimedAway = aimed != Target;
        _dragged = _aimedAway ? null : Nearest<DragHandler>(_hovered);
        _dragging = false;
        if (InputField.Focused is { } field && field.Node != _pressed)
            field.Blur();
        Send<PointerHandler>(_pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    /// <returns>What the release clicked, if anything.</returns>
    public Node? Release()
    {
        bool stayed = _aimedAway ? Vector2.Distance(Position, _pressPosition) < DragThreshold : _pressed == Nearest<PointerHandler>(_hovered);
        var clicked = stayed ? _pressed : null;
        var dragged = _dragging ? _dragged : null;
        (_dragged, _dragging) = (null, false);
        EndPress();
        Send<PointerHandler>(clicked, static (handler, e) => handler.OnClick(e));
        Send<DragHandler>(dragged, static (handler, e) => handler.OnDragEnd(e));
        return clicked;
    }

    public void Turn(Vector2 notches)
    {
        for (var node = _hovered; node != null; node = node.Parent)
        {
            if (Running<PointerHandler>(node).Any(handler => handler.OnWheel(notches)))
                return;
        }
    }

    public void Hover(Node? now)
    {
        var before = _hovered;
        _hovered = now;
        for (var node = before; node != null && !node.Contains(now); node = node.Parent)
            Send<PointerHandler>(node, static (handler, e) => handler.OnPointerExit(e));
        for (var node = now; node != null && !node.Contains(before); node = node.Parent)
            Send<PointerHandler>(node, static (handler, e) => handler.OnPointerEnter(e));
    }

    static IEnumerable<T> Running<T>(Node node) where T : Component => node.Components.OfType<T>().Where(handler => handler.Running);

    static Node? Nearest<T>(Node? node) where T : Component
    {
        while (node != null && !Running<T>(node).Any())
            node = node.Parent;
        return node;
    }

    void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        Send<PointerHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
    }

    // Over a copy: a click may destroy the very element it is on.
    void Send<T>(Node? node, Action<T, PointerEvent> deliver) where T : Component
    {
        if (node == null)
            return;
        foreach (var handler in Running<T>(node).ToArray())
            deliver(handler, Event);
    }
}
