namespace Corvane.Engine;

/// <summary>A display's size in pixels, its refresh rate in hertz and its dots per inch (0 when unknown).</summary>
public readonly record struct DisplayInfo(string Name, int Width, int Height, float RefreshRate, float HighestRefreshRate, float Dpi);

/// <summary>
/// What the engine needs of the machine. A host calls <see cref="Runtime"/> once a frame, <see cref="FrameRenderer"/> to draw,
/// and pulls sound from the mixer.
/// </summary>
public interface IHost
{
    /// <summary>The drawing surface, in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The part of the surface that nothing covers, in pixels from the bottom left.</summary>
    Rect SafeArea { get; }

    DisplayInfo Display { get; }

    bool IsMobile { get; }

    bool IsFullScreen { get; }

    /// <summary>The longest time between the two presses of a double-click, as the system counts it.</summary>
    double DoubleClickSeconds { get; }

    /// <summary>The same on every run on this device.</summary>
    string DeviceId { get; }

    /// <summary>Seconds since the host started; never runs backward.</summary>
    double Elapsed { get; }

    TimeProvider Calendar { get; }

    string Clipboard { get; set; }

    int TargetFrameRate { get; set; }

    /// <summary>On while a text field is being edited.</summary>
    bool TextEntry { get; set; }

    /// <summary>Takes the oldest input that the engine has not seen.</summary>
    bool TryRead(out InputEvent input);

    void EnterFullScreen();

    void EnterWindow(int width, int height);

    /// <returns>False when the device has nothing that could open the page.</returns>
    bool OpenPage(string url);

    void Vibrate();

    /// <summary>Ends the run after the current frame.</summary>
    void Quit();
}
