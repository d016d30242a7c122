using System.Diagnostics;

namespace Corvane.Engine;

/// <summary>Bounds the memory of decoded pictures, and the time that a frame spends waiting for them.</summary>
static class TextureCache
{
    const long BudgetBytes = 96L << 20;

    static readonly List<Texture> Held = [];
    static long _heldBytes;
    static TimeSpan _patience = Timeout.InfiniteTimeSpan;
    static long _frameStart;

    /// <summary>Counts drawn frames, which a headless run has far fewer of than stepped ones.</summary>
    public static long Frame { get; private set; }

    /// <summary>Waits for every picture, whatever the frame's patience, while set; a new frame clears it.</summary>
    public static bool Unhurried { get; set; }

    public static void BeginFrame(TimeSpan patience)
    {
        (_patience, _frameStart, Unhurried) = (patience, Stopwatch.GetTimestamp(), false);
        while (_heldBytes > BudgetBytes && Held.MinBy(texture => texture.LastDrawn) is { } oldest && oldest.LastDrawn < Frame)
        {
            Held.Remove(oldest);
            _heldBytes -= oldest.Bytes;
            oldest.Evict();
        }

        Frame++;
    }

    public static void Hold(Texture texture)
    {
        Held.Add(texture);
        _heldBytes += texture.Bytes;
    }

    /// <summary>False once the frame is overdue, even for a finished picture: its upload takes time too.</summary>
    public static bool Await(Task decoding)
    {
        if (_patience == Timeout.InfiniteTimeSpan || Unhurried)
            return decoding.Wait(Timeout.InfiniteTimeSpan);
        var left = _patience - Stopwatch.GetElapsedTime(_frameStart);
        return left > TimeSpan.Zero && decoding.Wait(left);
    }
}
