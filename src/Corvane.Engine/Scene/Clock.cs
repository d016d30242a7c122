namespace Corvane.Engine;

/// <summary>The time of the current frame, in seconds. It all comes from the host, so tests can step it.</summary>
public static class Clock
{
    /// <summary>Game time loses what a stalled frame lasts beyond this.</summary>
    const float LongestGameStep = 1 / 3f;

    static double _gameTime;

    /// <summary>The last frame's length in game time.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Time => (float)_gameTime;

    /// <summary>The last frame's real length.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Real time since the start.</summary>
    public static float RealTime => (float)Elapsed;

    /// <summary><see cref="RealTime"/> at full precision.</summary>
    public static double Elapsed { get; private set; }

    public static long Frame { get; private set; }

    public static DateTimeOffset UtcNow => Calendar.GetUtcNow();

    public static long UnixMs => UtcNow.ToUnixTimeMilliseconds();

    internal static TimeProvider Calendar { get; set; } = TimeProvider.System;

    internal static void BeginFrame(double elapsed)
    {
        RealDelta = (float)(elapsed - Elapsed);
        Elapsed = elapsed;
        Delta = MathF.Min(RealDelta, LongestGameStep);
        _gameTime += Delta;
        Frame++;
    }
}
