using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A host with no display: a stepped clock, scripted input, and a picture of the frame on request.</summary>
public sealed class HeadlessHost(TimeProvider calendar) : IHost
{
    readonly Queue<InputEvent> _input = new();
    FrameRenderer _renderer = new(Timeout.InfiniteTimeSpan);
    TimeSpan _patience = Timeout.InfiniteTimeSpan;

    public Vector2 ScreenSize { get; set; } = new(1600, 900);

    /// <summary>How long a picture of the frame waits for pictures to decode; a window's frames have little time to spare.</summary>
    public TimeSpan PicturePatience
    {
        get => _patience;
        set => (_patience, _renderer) = (value, new FrameRenderer(value));
    }

    /// <summary>Pixels covered at the left and the right edge.</summary>
    public (float Left, float Right) UnsafeMargins { get; set; }

    public Rect SafeArea => new(UnsafeMargins.Left, 0, ScreenSize.X - UnsafeMargins.Left - UnsafeMargins.Right, ScreenSize.Y);

    public DisplayInfo Display { get; set; } = new("Headless", 1920, 1080, 60, 60, 96);

    public bool IsMobile { get; set; }

    public bool IsFullScreen { get; set; }

    public double DoubleClickSeconds { get; set; } = Pointers.UsualDoubleClick;

    public string DeviceId { get; set; } = Guid.NewGuid().ToString("N");

    public double Elapsed { get; private set; }

    public TimeProvider Calendar => calendar;

    public string Clipboard { get; set; } = "";

    public int TargetFrameRate { get; set; } = 60;

    public bool TextEntry { get; set; }

    /// <summary>The size last asked for; the surface keeps <see cref="ScreenSize"/>.</summary>
    public (int Width, int Height) Window { get; private set; }

    /// <summary>Every page asked for, whether or not it opened.</summary>
    public List<string> OpenedPages { get; } = [];

    /// <summary>As a device with no web browser installed.</summary>
    public bool NoBrowser { get; set; }

    public int Vibrations { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Queues input for the next frame.</summary>
    public void Post(InputEvent input) => _input.Enqueue(input);

    public void Step(double seconds)
    {
        Elapsed += seconds;
        Runtime.Step();
    }

    public Screenshot Capture()
    {
        var pixels = new SKBitmap((int)ScreenSize.X, (int)ScreenSize.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        _renderer.Draw(canvas);
        return new Screenshot(pixels);
    }

    public bool TryRead(out InputEvent input) => _input.TryDequeue(out input);

    public void EnterFullScreen() => IsFullScreen = true;

    public void EnterWindow(int width, int height) => (IsFullScreen, Window) = (false, (width, height));

    public bool OpenPage(string url)
    {
        OpenedPages.Add(url);
        return !NoBrowser;
    }

    public void Vibrate() => Vibrations++;

    public void Quit() => QuitRequested = true;
}
