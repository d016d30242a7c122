namespace Corvane.Game;

/// <summary>Turns the fine-aim wheel with the pointer that drags it.</summary>
sealed class FineInput(PoolGame game, FineWheel wheel) : DragHandler
{
    const float SmallestScale = 0.001f;

    public override void OnDrag(PointerEvent pointer)
    {
        if (game.CanAct)
            wheel.Turn(-pointer.Delta.Y / MathF.Max(Element.ScreenScale.Y, SmallestScale));
    }
}
