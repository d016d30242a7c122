namespace Corvane.Game;

/// <summary>Switches a desktop between full screen and a 16:9 window, and remembers the player's wish.</summary>
public sealed class DesktopScreen : Component
{
    public const string WantKey = "screen.full";
    public const string FirstKey = "screen.full.v2";

    /// <summary>How long the window system may take over a switch.</summary>
    const float SettleSeconds = 2;
    const int FramesBetweenChecks = 30;
    const int WindowWidth = 1280;
    const int NarrowDisplayBelow = 1400;
    const float ShareOfNarrowDisplay = 0.8f;

    static bool _want = true;
    static double _setAt = -10;

    double _loggedSetAt = double.NaN;

    public static bool Supported => !Device.IsMobile;

    /// <summary>The wanted mode.</summary>
    public static bool IsFull => _want;

    /// <summary>Starts this run in a window and leaves the stored wish as it is.</summary>
    public static bool StartWindowed { get; set; }

    public static void Create(Node parent)
    {
        if (!Supported)
            return;
        new Node("DesktopScreen", parent).Add<DesktopScreen>();
        Restore();
    }

    /// <summary>Applies the stored wish. A host calls this before it shows the window, so that the intro plays in that mode too.</summary>
    public static void Restore()
    {
        // Every installation starts in full screen once, whatever an older version stored.
        if (Prefs.GetInt(FirstKey) == 0)
        {
            Prefs.SetInt(FirstKey, 1);
            Store(full: true);
        }
        Apply(!StartWindowed && Prefs.GetInt(WantKey, 1) == 1);
    }

    public static void Set(bool full)
    {
        Store(full);
        Apply(full);
    }

    public static void Toggle() => Set(!_want);

    protected override void Update()
    {
        bool settled = Clock.Elapsed - _setAt > SettleSeconds;
        if (settled && _loggedSetAt != _setAt)
        {
            _loggedSetAt = _setAt;
            LogState();
        }

        // A slow frame may hold the whole chord, its release included, and both switches, each of which counts.
        bool alt = Keyboard.Alt || Keyboard.WentUp(Key.LeftAlt) || Keyboard.WentUp(Key.RightAlt);
        int switches = (Keyboard.WentDown(Key.F11) ? 1 : 0) + (alt && (Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.KeypadEnter)) ? 1 : 0);
        if (switches > 0)
        {
            Set(switches == 1 ? !_want : _want);
        }
        else if (Clock.Frame % FramesBetweenChecks == 0 && settled && _want && !Device.IsFullScreen)
        {
            // The player left full screen through the window system.
            _want = false;
            Prefs.SetInt(WantKey, 0);
        }
    }

    static void Store(bool full)
    {
        Prefs.SetInt(WantKey, full ? 1 : 0);
        Prefs.Flush();
    }

    static void Apply(bool full)
    {
        _want = full;
        _setAt = Clock.Elapsed;
        if (!Supported)
            return;
        if (full)
        {
            Device.EnterFullScreen();
            return;
        }
        int display = Device.Display.Width;
        int width = display is > 0 and < NarrowDisplayBelow ? Maths.Round(display * ShareOfNarrowDisplay) : WindowWidth;
        Device.EnterWindow(width, width * 9 / 16);
    }

    static void LogState()
    {
        var (window, display) = (Device.ScreenSize, Device.Display);
        Log.Info($"[Screen] want full={_want} mode={(Device.IsFullScreen ? "FullScreen" : "Windowed")} "
            + $"window={window.X}x{window.Y} monitor={display.Width}x{display.Height} ({display.Name})");
    }
}
