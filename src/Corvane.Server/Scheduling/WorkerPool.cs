namespace Corvane.Server;

/// <summary>Keeps slow work off the loop, and to a few cores so that the sockets are still served.</summary>
sealed class WorkerPool(int workers)
{
    readonly TaskFactory _tasks =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, workers)).ConcurrentScheduler);

    public Task<T> Run<T>(Func<T> work, CancellationToken cancel) => _tasks.StartNew(work, cancel);
}
