namespace Corvane.Engine;

/// <summary>Hands a control the drags that begin on it.</summary>
sealed class DragRelay(Action<PointerEvent> dragged) : DragHandler
{
    public override void OnDrag(PointerEvent pointer) => dragged(pointer);
}
