using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>A native window with an OpenGL canvas that follows its size in pixels. It is hidden until shown.</summary>
sealed unsafe class GlWindow : IDisposable
{
    const int StencilBits = 8;
    const uint GlRgba8 = 0x8058;
    const float LargestShareOfDesktop = 0.9f;
    const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_GLContextState* _gl;
    readonly GRContext _skia;
    GRBackendRenderTarget? _target;
    SKSurface? _surface;

    public GlWindow(string title)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (OperatingSystem.IsMacOS())
        {
            // Anything but a core profile is OpenGL 2.1 there.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
        Handle = SDL_CreateWindow(title, 1280, 720, Style);
        _gl = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_gl == null)
            throw new HostException($"Corvane needs OpenGL, which this display does not offer ({SDL_GetError()}).");

        // A GLX driver answers any name, and Skia would then call EGL functions that do not exist.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        _skia = (functions == null ? null : GRContext.CreateGl(functions))
            ?? throw new HostException("Corvane needs a newer OpenGL than this display offers.");
        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(Handle, 480, 270);
        Measure();
    }

    public SDL_Window* Handle { get; }

    /// <summary>As of the last <see cref="Measure"/>, so that a frame is laid out and drawn at one size.</summary>
    public Vector2 PixelSize { get; private set; }

    public bool IsFullScreen => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    public bool IsOutOfSight => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelSize = new Vector2(Math.Max(1, width), Math.Max(1, height));
    }

    public void Show()
    {
        SDL_ShowWindow(Handle);
        Settle();
    }

    public void EnterFullScreen()
    {
        SDL_SetWindowFullscreen(Handle, true);
        Settle();
    }

    /// <summary>The size is that of a display at 100 %: a denser one gets more pixels, as far as they fit.</summary>
    public void EnterWindow(int width, int height)
    {
        var display = SDL_GetDisplayForWindow(Handle);
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, LargestShareOfDesktop * MathF.Min((float)room.w / width, (float)room.h / height));

        SDL_SetWindowFullscreen(Handle, false);
        Settle();
        SDL_SetWindowSize(Handle, (int)(width * scale), (int)(height * scale));
        SDL_SetWindowPosition(Handle, SDL_WINDOWPOS_CENTERED_DISPLAY(display), SDL_WINDOWPOS_CENTERED_DISPLAY(display));
        Settle();
    }

    public void SetIcon(byte[] picture)
    {
        using var decoded = SKImage.FromEncodedData(picture);
        using var pixels = new SKBitmap(decoded.Width, decoded.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        decoded.ReadPixels(pixels.Info, pixels.GetPixels());
        var icon = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Lists the frame's drawing, which <see cref="Present"/> then carries out.</summary>
    public void Record(FrameRenderer renderer)
    {
        var (width, height) = ((int)PixelSize.X, (int)PixelSize.Y);
        if (_surface == null || _target!.Width != width || _target.Height != height)
        {
            DropSurface();
            _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        renderer.Draw(_surface.Canvas);
    }

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        DropSurface();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(Handle);
    }

    bool Has(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(Handle) & anyOf) != 0;

    /// <summary>Waits for the window system, which takes its time over a change.</summary>
    void Settle()
    {
        SDL_SyncWindow(Handle);
        Measure();
    }

    void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
