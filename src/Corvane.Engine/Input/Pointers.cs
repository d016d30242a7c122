namespace Corvane.Engine;

/// <summary>The mouse and the fingers.</summary>
public static class Pointers
{
    static readonly Dictionary<int, Pointer> ById = [];
    static readonly List<Node> Clicked = [];

    /// <summary>The count of appearances when this frame's first click acted; null before it.</summary>
    static long? _clickedAt;

    /// <summary>Some pointer went down in this frame, whatever it hit.</summary>
    public static bool AnyWentDown { get; private set; }

    /// <summary>The wheel's notches in this frame, whatever lies under the mouse.</summary>
    public static Vector2 Wheel { get; private set; }

    internal static void BeginFrame()
    {
        (AnyWentDown, Wheel, _clickedAt) = (false, Vector2.Zero, null);
        Clicked.Clear();
    }

    internal static void Handle(in InputEvent input)
    {
        if (input.Kind is not (InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp or InputKind.Wheel))
            return;
        if (!ById.TryGetValue(input.Pointer, out var pointer))
            ById[input.Pointer] = pointer = new Pointer(input.Pointer, input.Position);
        pointer.MoveTo(input.Position);
        switch (input.Kind)
        {
            case InputKind.PointerDown when !AimedAtWhatWent(pointer):
                AnyWentDown = true;
                pointer.Press();
                break;
            case InputKind.PointerUp:
                long before = Node.Appearances;
                if (pointer.Release() is { } clicked)
                {
                    _clickedAt ??= before;
                    Clicked.Add(clicked);
                }
                if (input.Pointer != InputEvent.Mouse && ById.Remove(input.Pointer))
                    pointer.Hover(null);
                break;
            case InputKind.Wheel:
                Wheel += input.Wheel;
                pointer.Turn(input.Wheel);
                break;
        }
    }

    /// <summary>
    /// Whether a press comes after a click of the same frame that acted where it lands: on the very control, which acts once for one
    /// tap however often the system reports it, or on something that the click put up and that nobody has seen yet. Such a press
    /// was aimed at what was drawn before, so it goes nowhere; from the next frame on, presses land on what is drawn.
    /// </summary>
    static bool AimedAtWhatWent(Pointer pointer) =>
        _clickedAt is { } since && (pointer.Target is { } target && Clicked.Contains(target) || CameSince(pointer.Hovered, since));

    static bool CameSince(Node? node, long since) => node != null && (node.Appeared > since || CameSince(node.Parent, since));

    /// <summary>Screens come and go under a resting mouse.</summary>
    internal static void EndFrame()
    {
        if (ById.TryGetValue(InputEvent.Mouse, out var mouse))
            mouse.Hover(HitTest.At(mouse.Position));
    }
}
