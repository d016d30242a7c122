namespace Corvane.Engine;

/// <summary>The mouse and the fingers.</summary>
public static class Pointers
{
    static readonly Dictionary<int, Pointer> ById = [];

    /// <summary>Some pointer went down in this frame, whatever it hit.</summary>
    public static bool AnyWentDown { get; private set; }

    /// <summary>The wheel's notches in this frame, whatever lies under the mouse.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>
    /// A click acted in this frame, and may have put up what nobody has seen yet. The frame's later presses were aimed at what it
    /// replaced, or are the same tap reported once more, so they go nowhere; from the next frame on, presses land on what is drawn.
    /// </summary>
    static bool _clicked;

    internal static void BeginFrame() => (AnyWentDown, Wheel, _clicked) = (false, Vector2.Zero, false);

    internal static void Handle(in InputEvent input)
    {
        if (input.Kind is not (InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp or InputKind.Wheel))
            return;
        if (!ById.TryGetValue(input.Pointer, out var pointer))
            ById[input.Pointer] = pointer = new Pointer(input.Pointer, input.Position);
        pointer.MoveTo(input.Position);
        switch (input.Kind)
        {
            case InputKind.PointerDown when !_clicked:
                AnyWentDown = true;
                pointer.Press();
                break;
            case InputKind.PointerUp:
                _clicked |= pointer.Release();
                if (input.Pointer != InputEvent.Mouse && ById.Remove(input.Pointer))
                    pointer.Hover(null);
                break;
            case InputKind.Wheel:
                Wheel += input.Wheel;
                pointer.Turn(input.Wheel);
                break;
        }
    }

    /// <summary>Screens come and go under a resting mouse.</summary>
    internal static void EndFrame()
    {
        if (ById.TryGetValue(InputEvent.Mouse, out var mouse))
            mouse.Hover(HitTest.At(mouse.Position));
    }
}
