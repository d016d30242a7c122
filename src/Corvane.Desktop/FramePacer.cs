using System.Diagnostics;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Sleeps between frames so that they start on an even beat.</summary>
sealed class FramePacer
{
    readonly Stopwatch _watch = Stopwatch.StartNew();
    TimeSpan _due;

    public void Wait(int framesPerSecond)
    {
        // Counting from the last beat cancels oversleeping; a late frame moves the beat, so that none are rushed to catch up.
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        var rest = _due - _watch.Elapsed;
        if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        else
            _due -= rest;
    }
}
