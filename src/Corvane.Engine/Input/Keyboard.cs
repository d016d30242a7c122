namespace Corvane.Engine;

/// <summary>The keys in this frame. A quick tap may go down and up in the same one.</summary>
public static class Keyboard
{
    static long _held, _wentDown, _wentUp;

    public static bool Shift => Held(Key.LeftShift) || Held(Key.RightShift);

    public static bool Alt => Held(Key.LeftAlt) || Held(Key.RightAlt);

    /// <summary>Control or Command, whichever the system uses for copying and pasting.</summary>
    public static bool Shortcut => Held(Key.LeftControl) || Held(Key.RightControl) || Held(Key.LeftCommand) || Held(Key.RightCommand);

    public static bool Held(Key key) => (_held & Bit(key)) != 0;

    public static bool WentDown(Key key) => (_wentDown & Bit(key)) != 0;

    public static bool WentUp(Key key) => (_wentUp & Bit(key)) != 0;

    internal static void BeginFrame() => _wentDown = _wentUp = 0;

    internal static void Handle(in InputEvent input)
    {
        long bit = Bit(input.Key);
        if (input.Kind == InputKind.KeyDown)
            (_held, _wentDown) = (_held | bit, _wentDown | bit);
        else if (input.Kind == InputKind.KeyUp)
            (_held, _wentUp) = (_held & ~bit, _wentUp | bit);
    }

    static long Bit(Key key) => 1L << (int)key;
}
