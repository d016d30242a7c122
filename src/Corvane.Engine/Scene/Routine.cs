/*
 * Runs sequences of steps across frames. Steps are iterators that yield a Wait, and a Routine
 * keeps them on a stack, so that inner steps end before the outer ones go on. Stage calls Advance
 * when a routine starts and Step once a frame from then on.
 */
namespace Corvane.Engine;

/// <summary>What a routine yields to pause. A wait always lasts into the next frame at least, unless it runs other steps.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Frame => default;

    /// <summary>Real time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Runs other steps to their end, beginning at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    static IEnumerable<Wait> Poll(Func<bool> condition)
    {
        while (!condition())
            yield return Frame;
    }
}

/// <summary>A running sequence of steps, resumed once a frame.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> _nested = new();
    /// <summary>
    /// Keeps a routine begun during Update, which Stage steps again in the same frame, from
    /// advancing twice.
    /// </summary>
    long _pausedInFrame;
    double _resumeAt;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        Host = host;
        _nested.Push(steps.GetEnumerator());
    }

    public bool Done { get; private set; }

    internal Component Host { get; }

    public void Stop() => Done = true;

    internal void Step()
    {
        // An inactive host ends the routine for good; showing the node again does not resume it.
        if (Host.Destroyed || !Host.Node.ActiveInScene)
            Stop();
        else if (Clock.Frame > _pausedInFrame && Clock.Elapsed >= _resumeAt)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            while (!Done)
            {
                var steps = _nested.Peek();
                if (!steps.MoveNext())
                {
                    // The outer steps go on in this same loop, so the end of inner steps costs no
                    // frame.
                    _nested.Pop().Dispose();
                    Done |= _nested.Count == 0;
                }
                else if (steps.Current.Steps is { } inner)
                {
                    _nested.Push(inner.GetEnumerator());
                }
                else
                {
                    _pausedInFrame = Clock.Frame;
                    // Seconds(0.5f) yielded at 10.0 resumes in the first later frame at 10.5 or
                    // after; Frame adds 0, so only the frame number holds it back.
                    _resumeAt = Clock.Elapsed + steps.Current.Duration;
                    return;
                }
            }
        }
        catch (Exception error)
        {
            Stop();
            Faults.Report(error);
        }
    }
}
