using System.Collections.Concurrent;
using System.Diagnostics;

namespace Corvane.Assets;

/// <summary>Jobs that are made together into one folder.</summary>
sealed class Batch(string name, IReadOnlyList<Job> jobs, ResourceFolder folder, Action<IReadOnlyList<IndexEntry>> finished)
{
    readonly ConcurrentBag<IndexEntry> _made = [];
    int _left = jobs.Count;
    long _workTicks;

    IReadOnlyList<Job> Jobs => jobs;

    /// <summary>Runs the batches on all cores. A failed job spoils only its own batch, and is reported when the others are done.</summary>
    public static void Run(IReadOnlyList<Batch> batches)
    {
        foreach (var empty in batches.Where(batch => batch.Jobs.Count == 0))
            empty.Finish();
        var work = batches.SelectMany(batch => batch.Jobs.Select(job => (Batch: batch, Job: job))).ToList();
        var failures = new ConcurrentQueue<string>();
        int done = 0;
        Parallel.ForEach(
            Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            item =>
            {
                try
                {
                    item.Batch.Make(item.Job);
                }
                catch (Exception failure)
                {
                    failures.Enqueue(failure is AssetException ? failure.Message : $"\"{item.Job.Path}\" could not be made: {failure}");
                }
                if (!Console.IsOutputRedirected)
                    Console.Write($"Making resources: {Interlocked.Increment(ref done)} of {work.Count}\r");
            });
        if (failures.TryPeek(out string? first))
            throw new AssetException(first);
    }

    void Make(Job job)
    {
        long start = Stopwatch.GetTimestamp();
        _made.Add(folder.Write(job.Path, job.Make()));
        Interlocked.Add(ref _workTicks, Stopwatch.GetElapsedTime(start).Ticks);
        if (Interlocked.Decrement(ref _left) == 0)
            Finish();
    }

    void Finish()
    {
        finished([.. _made]);
        double megabytes = _made.Sum(entry => new FileInfo(folder.FileOf(entry)).Length) / 1e6;
        Console.WriteLine($"Made {name}: {jobs.Count} files, {megabytes:0.0} MB, {new TimeSpan(_workTicks).TotalSeconds:0.0} s of work");
    }
}
