/*
 * Pools the jobs of several batches into one parallel run and closes each batch as its own last
 * job ends. Make writes a job's products, collects their index entries in _made and counts _left
 * down; the thread that reaches zero calls Finish, which passes the entries to the callback. A
 * failed job never lowers the count, so its batch is not finished and its callback does not run.
 * Run throws only after the other jobs have had their turn.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Corvane.Assets;

/// <summary>Jobs that are made together into one folder.</summary>
sealed class Batch(string name, IReadOnlyList<Job> jobs, ResourceFolder folder, Action<IReadOnlyList<IndexEntry>> finished)
{
    readonly ConcurrentBag<IndexEntry> _made = [];
    int _left = jobs.Count;
    /// <summary>
    /// Summed over all threads, so it can exceed the time that passed: eight jobs of 1 s side by
    /// side count as 8 s.
    /// </summary>
    long _workTicks;

    IReadOnlyList<Job> Jobs => jobs;

    static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime;

    /// <summary>How long each job made in this process took, and when it began after the process did.</summary>
    public static ConcurrentQueue<(string Path, TimeSpan Start, TimeSpan Took)> Timings { get; } = [];

    /// <summary>Runs the batches on all cores. A failed job spoils only its own batch, and is reported when the others are done.</summary>
    public static void Run(IReadOnlyList<Batch> batches)
    {
        // With no job to bring the count to zero, an empty batch would otherwise never call its
        // callback.
        foreach (var empty in batches.Where(batch => batch.Jobs.Count == 0))
            empty.Finish();
        var work = batches.SelectMany(batch => batch.Jobs.Select(job => (Batch: batch, Job: job))).ToList();
        var failures = new ConcurrentQueue<string>();
        int done = 0;
        // Without buffering, threads take one job at a time in list order, so the slow families
        // that Builder puts first start first and no quick job is stuck in a chunk behind a slow
        // one.
        Parallel.ForEach(
            Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            item =>
            {
                // An exception that escaped here would keep Parallel.ForEach from starting the
                // remaining jobs.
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
        var began = DateTime.Now - ProcessStart;
        long start = Stopwatch.GetTimestamp();
        var products = job.Make();
        // Zip stops at the shorter list, so two paths with one product would silently leave the
        // second path without a file.
        if (products.Count != job.Paths.Count)
            throw new AssetException($"\"{job.Path}\" made {products.Count} files for {job.Paths.Count} paths.");
        foreach (var (path, product) in job.Paths.Zip(products))
            _made.Add(folder.Write(path, product));
        var took = Stopwatch.GetElapsedTime(start);
        Interlocked.Add(ref _workTicks, took.Ticks);
        Timings.Enqueue((job.Path, began, took));
        // Only one thread can see zero, and by then each job has added its entries, since adding
        // comes before the countdown.
        if (Interlocked.Decrement(ref _left) == 0)
            Finish();
    }

    void Finish()
    {
        finished([.. _made]);
        double megabytes = _made.Sum(entry => new FileInfo(folder.FileOf(entry)).Length) / 1e6;
        Console.WriteLine($"Made {name}: {_made.Count} files, {megabytes:0.0} MB, {new TimeSpan(_workTicks).TotalSeconds:0.0} s of work");
    }
}
