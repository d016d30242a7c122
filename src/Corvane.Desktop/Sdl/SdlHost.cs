using System.Diagnostics;
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The real host: runs the engine in a native window with mouse, touch, keyboard and sound.</summary>
public sealed unsafe class SdlHost : IHost, IDisposable
{
    const float DpiAtNormalScale = 96;
    // Long enough that most pictures never pop in, short enough to pass for one slow frame.
    static readonly TimeSpan PicturePatience = TimeSpan.FromMilliseconds(25);

    readonly Stopwatch _sinceStart = Stopwatch.StartNew();
    readonly Queue<InputEvent> _pending = new();
    readonly FrameRenderer _renderer = new(PicturePatience);
    readonly FramePacer _pacer = new();
    readonly GlWindow _window;
    readonly SdlInput _input;
    readonly AudioOutput _audio;
    volatile bool _quitting;

    /// <summary>Starts the engine. The window stays hidden until <see cref="Show"/>.</summary>
    /// <exception cref="HostException">There is no display or no OpenGL.</exception>
    public SdlHost(string title)
    {
        NativeHeap.GiveBackPictures();
        SDL_SetAppMetadata(title, Runtime.Version, "game.corvane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new HostException("Corvane needs a display to open its window on, and found none.");
        SDL_DisableScreenSaver();
        _window = new GlWindow(title);
        _input = new SdlInput(_window);
        _audio = new AudioOutput();
        Display = ReadDisplay();
        Runtime.Start(this);
    }

    public bool QuitRequested => _quitting;

    /// <summary>What the last drawn frame took before OpenGL got it: the steps, and recording the drawing.</summary>
    public TimeSpan LastWork { get; private set; }

    public Vector2 ScreenSize => _window.PixelSize;

    public Rect SafeArea => new(Vector2.Zero, ScreenSize);

    public DisplayInfo Display { get; private set; }

    public bool IsMobile => false;

    public bool IsFullScreen => _window.IsFullScreen;

    /// <summary>The system's own where SDL is told it, no longer than a second; else the engine's usual time.</summary>
    public double DoubleClickSeconds { get; } =
        int.TryParse(SDL_GetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME), NumberStyles.None, CultureInfo.InvariantCulture, out int ms) && ms > 0
            ? Math.Min(ms, 1000) / 1000.0
            : Pointers.UsualDoubleClick;

    public string DeviceId => field ??= HardwareId.Read();

    public double Elapsed => _sinceStart.Elapsed.TotalSeconds;

    public TimeProvider Calendar => TimeProvider.System;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public int TargetFrameRate { get; set; } = 60;

    public bool TextEntry
    {
        get => SDL_TextInputActive(_window.Handle);
        set => _ = value ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
    }

    public void SetIcon(byte[] picture) => _window.SetIcon(picture);

    public void Show() => _window.Show();

    /// <summary>Runs paced frames until the player quits.</summary>
    public void Run()
    {
        while (!QuitRequested)
        {
            Frame();
            Pace();
        }
    }

    /// <summary>One frame with no waiting: input, the engine's step and, if anyone can see it, the picture.</summary>
    public void Frame() => Frame(_renderer);

    /// <summary>A frame that waits for all its pictures, since there is no motion yet that it could hold up.</summary>
    public void FirstFrame() => Frame(new FrameRenderer(Timeout.InfiniteTimeSpan));

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Pace() => _pacer.Wait(TargetFrameRate);

    /// <summary>Queues input for the next frame, as if the player had given it.</summary>
    public void Post(InputEvent input) => _pending.Enqueue(input);

    public bool TryRead(out InputEvent input) => _pending.TryDequeue(out input);

    public void EnterFullScreen() => _window.EnterFullScreen();

    public void EnterWindow(int width, int height) => _window.EnterWindow(width, height);

    public bool OpenPage(string url)
    {
        if (SDL_OpenURL(url))
            return true;
        Log.Warn($"[Corvane] cannot open {url}: {SDL_GetError()}");
        return false;
    }

    public void Vibrate()
    {
        // A desktop has nothing to shake.
    }

    /// <summary>Any thread may ask.</summary>
    public void Quit() => _quitting = true;

    public void Dispose()
    {
        _audio.Dispose();
        Runtime.Stop();
        _window.Dispose();
        SDL_Quit();
    }

    void Frame(FrameRenderer renderer)
    {
        var start = _sinceStart.Elapsed;
        PumpEvents();
        Runtime.Step();
        if (_window.IsOutOfSight)
            return;
        _window.Record(renderer);
        LastWork = _sinceStart.Elapsed - start;
        _window.Present();
    }

    void PumpEvents()
    {
        SDL_PumpEvents();
        _window.Measure();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (_input.Translate(e) is { } input)
                Post(input);
            else if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                Quit();
            else if (ChangesDisplay(e.Type))
                Display = ReadDisplay();
        }
    }

    static bool ChangesDisplay(SDL_EventType type) => type
        is SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
        or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
        or (>= SDL_EventType.SDL_EVENT_DISPLAY_FIRST and <= SDL_EventType.SDL_EVENT_DISPLAY_LAST);

    DisplayInfo ReadDisplay()
    {
        var display = SDL_GetDisplayForWindow(_window.Handle);
        var current = SDL_GetCurrentDisplayMode(display);
        var mode = current == null ? default : *current;
        return new DisplayInfo(
            SDL_GetDisplayName(display) ?? "",
            Maths.Round(mode.w * mode.pixel_density),
            Maths.Round(mode.h * mode.pixel_density),
            mode.refresh_rate,
            HighestRefreshRate: mode.refresh_rate,
            DpiAtNormalScale * SDL_GetWindowDisplayScale(_window.Handle));
    }
}
