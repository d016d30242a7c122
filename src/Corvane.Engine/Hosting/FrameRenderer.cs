using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Draws the world and the interface over it onto a host's canvas.</summary>
/// <param name="patience">How long a frame waits for pictures to decode before it goes on without them.</param>
public sealed class FrameRenderer(TimeSpan patience)
{
    readonly DrawList _interface = new();
    readonly WorldView _world = new();
    readonly Painter _painter = new();

    public void Draw(SKCanvas canvas)
    {
        var screen = new Rect(Vector2.Zero, Device.ScreenSize);
        int depth = canvas.Save();
        try
        {
            TextureCache.BeginFrame(patience);
            _painter.Begin(canvas, screen.Height);
            _interface.Collect(screen);
            if (!_interface.CoversScreen)
                _world.Draw(_painter, screen);
            _interface.Draw(_painter);
        }
        catch (Exception error)
        {
            Faults.Report(error);
        }

        canvas.RestoreToCount(depth);
    }
}
