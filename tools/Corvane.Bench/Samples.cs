using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>Repeated measurements of one thing.</summary>
sealed class Samples
{
    readonly List<double> _values = [];

    public int Count => _values.Count;
    public double Median => Percentile(50);

    /// <summary>The bytes that an action allocates on the calling thread.</summary>
    public static long BytesAllocatedBy(Action action)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Add(double value) => _values.Add(value);

    /// <summary>Runs an action and adds the milliseconds it took.</summary>
    public void Time(Action action) => Add(MillisecondsOf(action));

    /// <summary>Runs an action and returns the milliseconds it took.</summary>
    public static double MillisecondsOf(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The least sample that the given percentage of them do not exceed.</summary>
    public double Percentile(double percent) => _values.Order().ElementAt(Math.Max(0, (int)Math.Ceiling(Count * percent / 100) - 1));
}
