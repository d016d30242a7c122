/*
 * Forwards each call to the current Host and keeps no other state, so values can change between
 * two reads. Runtime.Start must assign the host first; until then the members that use it throw.
 */
namespace Corvane.Engine;

/// <summary>The machine that the game runs on. See <see cref="IHost"/> for the units.</summary>
public static class Device
{
    public static Vector2 ScreenSize => Host.ScreenSize;

    /// <summary>
    /// Width over height, with the height raised to at least 1 so that an empty surface cannot
    /// divide by zero: 1600 by 900 gives about 1.78, 1600 by 0 gives 1600.
    /// </summary>
    public static float Aspect => ScreenSize.X / MathF.Max(1, ScreenSize.Y);

    public static Rect SafeArea => Host.SafeArea;

    public static DisplayInfo Display => Host.Display;

    public static bool IsMobile => Host.IsMobile;

    public static bool IsFullScreen => Host.IsFullScreen;

    public static double DoubleClickSeconds => Host.DoubleClickSeconds;

    public static string Id => Host.DeviceId;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    public static int TargetFrameRate
    {
        get => Host.TargetFrameRate;
        set => Host.TargetFrameRate = value;
    }

    internal static IHost Host { get; set; } = null!;

    public static void EnterFullScreen() => Host.EnterFullScreen();

    public static void EnterWindow(int width, int height) => Host.EnterWindow(width, height);

    /// <returns>False when no browser took the page.</returns>
    public static bool OpenPage(string url) => Host.OpenPage(url);

    public static void Vibrate() => Host.Vibrate();

    public static void Quit() => Host.Quit();
}
