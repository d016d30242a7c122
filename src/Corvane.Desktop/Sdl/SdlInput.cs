/*
 * Maps SDL mouse, touch, key and text events to InputEvent values in pixels, with the origin at
 * the bottom left. SdlHost measures the window before it translates a batch, because both position
 * helpers use the measured PixelSize. A null result, as for a key outside the table or a mouse
 * button other than the left, lets the host look at the event itself. A cancelled touch ends as a
 * PointerUp, so no pointer stays down.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Corvane.Desktop;

/// <summary>Turns a window's events into the engine's input.</summary>
sealed unsafe class SdlInput(GlWindow window)
{
    /// <summary>
    /// Keyed by keycode, which follows the keyboard layout and not the key's place. A key missing
    /// here yields no event, though the text it types still arrives as Typed.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDLK_SPACE] = Key.Space,
        [SDLK_RETURN] = Key.Enter,
        [SDLK_KP_ENTER] = Key.KeypadEnter,
        [SDLK_ESCAPE] = Key.Escape,
        [SDLK_TAB] = Key.Tab,
        [SDLK_BACKSPACE] = Key.Backspace,
        [SDLK_DELETE] = Key.Delete,
        [SDLK_HOME] = Key.Home,
        [SDLK_END] = Key.End,
        [SDLK_LEFT] = Key.Left,
        [SDLK_RIGHT] = Key.Right,
        [SDLK_UP] = Key.Up,
        [SDLK_DOWN] = Key.Down,
        [SDLK_LSHIFT] = Key.LeftShift,
        [SDLK_RSHIFT] = Key.RightShift,
        [SDLK_LALT] = Key.LeftAlt,
        [SDLK_RALT] = Key.RightAlt,
        [SDLK_LCTRL] = Key.LeftControl,
        [SDLK_RCTRL] = Key.RightControl,
        [SDLK_LGUI] = Key.LeftCommand,
        [SDLK_RGUI] = Key.RightCommand,
        [SDLK_F11] = Key.F11,
        [SDLK_A] = Key.A,
        [SDLK_C] = Key.C,
        [SDLK_D] = Key.D,
        [SDLK_S] = Key.S,
        [SDLK_V] = Key.V,
        [SDLK_W] = Key.W,
        [SDLK_X] = Key.X,
    };

    /// <summary>Null for an event that the engine has no use for.</summary>
    public InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent(InputKind.PointerMove, ToScreen(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL3.SDL_BUTTON_LEFT =>
            new InputEvent(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL =>
            new InputEvent(InputKind.Wheel, ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), Wheel: new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EVENT_FINGER_DOWN => Finger(InputKind.PointerDown, e.tfinger),
        SDL_EVENT_FINGER_MOTION => Finger(InputKind.PointerMove, e.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(InputKind.PointerUp, e.tfinger),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.key, out var key) =>
            new InputEvent(!e.key.down ? InputKind.KeyUp : e.key.repeat ? InputKind.KeyRepeat : InputKind.KeyDown, Key: key),
        SDL_EVENT_TEXT_INPUT => new InputEvent(InputKind.Typed, Text: Marshal.PtrToStringUTF8((nint)e.text.text) ?? ""),
        _ => null,
    };

    /// <summary>From window units, y down, to pixels, y up.</summary>
    Vector2 ToScreen(float x, float y)
    {
        // Density is pixels per window unit. At density 2 in a window 1440 pixels high, the point
        // (50, 100) becomes (100, 1240).
        float density = SDL3.SDL_GetWindowPixelDensity(window.Handle);
        return new Vector2(x * density, window.PixelSize.Y - y * density);
    }

    /// <summary>
    /// SDL gives touches as fractions of the window, so they scale by PixelSize and need no
    /// density: (0.25, 0.25) in 1280 by 720 pixels becomes (320, 540). The mask keeps the low 31
    /// bits of the finger's 64-bit id, so the pointer number is never negative.
    /// </summary>
    InputEvent Finger(InputKind kind, in SDL_TouchFingerEvent touch) =>
        new(kind, new Vector2(touch.x, 1 - touch.y) * window.PixelSize, Pointer: (int)((ulong)touch.fingerID & int.MaxValue));
}
