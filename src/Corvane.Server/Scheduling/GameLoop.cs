namespace Corvane.Server;

/// <summary>Runs all game logic one piece at a time, so that none of it needs a lock. An await on the loop resumes on the loop.</summary>
sealed class GameLoop(TimeProvider time, Action<string> log)
{
    readonly TaskFactory _turns = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    readonly CancellationTokenSource _stopping = new();
    readonly long _started = time.GetTimestamp();

    public TimeProvider Time => time;

    /// <summary>Seconds since the server started.</summary>
    public double Now => time.GetElapsedTime(_started).TotalSeconds;

    public CancellationToken Stopping => _stopping.Token;

    /// <summary>Runs work on the loop unless the server has stopped. A fault in it is logged and harms nothing else.</summary>
    public Task Run(Func<Task> work) => _turns.StartNew(async () =>
    {
        try
        {
            Stopping.ThrowIfCancellationRequested();
            await work();
        }
        catch (OperationCanceledException)
        {
            // The server has stopped, or the turn that the work belonged to is over.
        }
        catch (Exception e)
        {
            log($"[Server] {e}");
        }
    }).Unwrap();

    /// <inheritdoc cref="Run(Func{Task})"/>
    public Task Run(Action work) => Run(() =>
    {
        work();
        return Task.CompletedTask;
    });

    /// <summary>Waits until <see cref="Now"/> reaches a time.</summary>
    public Task Until(double when, CancellationToken cancel) => Task.Delay(DelayUntil(when), time, cancel);

    public TimeSpan DelayUntil(double when) => TimeSpan.FromSeconds(Math.Max(0, when - Now));

    /// <summary>Lets the piece that is running finish, and starts no other.</summary>
    public Task StopAsync() => _turns.StartNew(_stopping.CancelAsync).Unwrap();
}
