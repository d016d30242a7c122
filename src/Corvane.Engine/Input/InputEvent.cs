namespace Corvane.Engine;

/// <summary>The keys that the game and its text fields read.</summary>
public enum Key
{
    Space,
    Enter,
    KeypadEnter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    LeftShift,
    RightShift,
    LeftAlt,
    RightAlt,
    LeftControl,
    RightControl,
    LeftCommand,
    RightCommand,
    F11,
    A,
    C,
    D,
    S,
    V,
    W,
    X,
}

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyRepeat,
    KeyUp,
    Typed,
}

/// <summary>One piece of input from the host.</summary>
/// <param name="Position">Screen pixels from the bottom left.</param>
/// <param name="Pointer"><see cref="Mouse"/>, or a finger's id.</param>
/// <param name="Wheel">Notches; y is positive away from the user.</param>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, int Pointer = InputEvent.Mouse, Vector2 Wheel = default, Key Key = default, string Text = "")
{
    public const int Mouse = -1;
}
