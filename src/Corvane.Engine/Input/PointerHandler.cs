namespace Corvane.Engine;

/// <summary>A pointer as its handlers see it. Positions are screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// Takes pointer input. A press climbs from the graphic that was hit to the nearest element with a running handler;
/// every handler there gets it, and keeps the release wherever it happens.
/// </summary>
public abstract class PointerHandler : Component
{
    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Also when a scroll view takes the press over.</summary>
    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Down and up on this same element.</summary>
    public virtual void OnClick(PointerEvent pointer)
    {
    }

    /// <summary>The pointer came over this element or a descendant.</summary>
    public virtual void OnPointerEnter(PointerEvent pointer)
    {
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
    }

    /// <summary>True keeps the wheel from climbing further.</summary>
    public virtual bool OnWheel(Vector2 notches) => false;
}

/// <summary>A handler that follows the pressed pointer. It also takes over a press on a descendant once that has moved a little.</summary>
public abstract class DragHandler : PointerHandler
{
    public virtual void OnDragBegin(PointerEvent pointer)
    {
    }

    public abstract void OnDrag(PointerEvent pointer);

    public virtual void OnDragEnd(PointerEvent pointer)
    {
    }
}
