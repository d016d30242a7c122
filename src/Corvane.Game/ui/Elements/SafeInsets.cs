namespace Corvane.Game;

/// <summary>The side margins of the screen that a notch or a rounded corner may cover.</summary>
static class SafeInsets
{
    /// <summary>In the layer's units, or in pixels without one.</summary>
    public static (float Left, float Right) Get(Layer? canvas)
    {
        float scale = canvas?.ScaleFactor > 0 ? canvas.ScaleFactor : 1;
        var safe = Device.SafeArea;
        return (MathF.Max(0, safe.X) / scale, MathF.Max(0, Device.ScreenSize.X - safe.Right) / scale);
    }
}
