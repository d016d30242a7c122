namespace Corvane.Game;

/// <summary>Short vibrations, spaced so that several balls dropping at once give only one.</summary>
public static class Haptics
{
    const float Interval = 0.35f;

    static float _next;

    /// <summary>Forcing it ignores the player's vibration switch, but not the spacing.</summary>
    public static void Buzz(bool force = false)
    {
        if ((!force && Profile.Current is not { vibration: true }) || Clock.RealTime < _next)
            return;
        _next = Clock.RealTime + Interval;
        Device.Vibrate();
    }
}
