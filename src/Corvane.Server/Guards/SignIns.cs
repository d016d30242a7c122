using System.Net;

namespace Corvane.Server;

/// <summary>
/// Lets password checks reach the hashing workers a few at a time for each household and each network, and no more at once than
/// there are workers, so that one network's crowd of sign-ins waits behind itself. When a worker comes free, the network whose
/// last check began longest ago goes next, and a network that has not signed in lately goes first of all.
/// </summary>
sealed class SignIns(WorkerPool hashing, int workers)
{
    /// <summary>Checks of one household at once.</summary>
    public const int PerAddress = 1;

    /// <summary>Checks of all the households of one network at once: all workers but one, which is left for the other networks.</summary>
    public int PerNetwork { get; } = Math.Max(1, workers - 1);

    /// <summary>Checks at once, of everyone: one for each worker, so that none waits in the workers' own line.</summary>
    public int AtOnce { get; } = Math.Max(1, workers);

    readonly Lock _lock = new();
    readonly Dictionary<IPAddress, Queue<Job>> _waiting = [];
    readonly Dictionary<IPAddress, int> _runningOfAddress = [];
    readonly Dictionary<IPAddress, int> _runningOfNetwork = [];
    readonly Dictionary<IPAddress, long> _lastBegun = [];
    long _begun;
    int _runningAll;

    /// <summary>Runs a check in its network's turn.</summary>
    public Task<T> Run<T>(IPAddress address, Func<T> check, CancellationToken cancel)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var job = new Job(Household.Of(address), Household.NetworkOf(address), async () =>
        {
            try
            {
                done.TrySetResult(await hashing.Run(check, cancel));
            }
            catch (OperationCanceledException)
            {
                done.TrySetCanceled(cancel);
            }
            catch (Exception e)
            {
                done.TrySetException(e);
            }
        });
        lock (_lock)
        {
            if (!_waiting.TryGetValue(job.Network, out var line))
                _waiting[job.Network] = line = new();
            line.Enqueue(job);
            Dispatch();
        }
        return done.Task;
    }

    /// <summary>Checks waiting for their turn, and under way.</summary>
    internal (int Waiting, int Running) Load
    {
        get
        {
            lock (_lock)
                return (_waiting.Values.Sum(line => line.Count), _runningAll);
        }
    }

    // Under the lock.
    void Dispatch()
    {
        while (_runningAll < AtOnce && Next() is { } job)
        {
            _runningAll++;
            Hold(_runningOfAddress, job.Address, +1);
            Hold(_runningOfNetwork, job.Network, +1);
            _lastBegun[job.Network] = ++_begun;
            _ = Begin(job);
        }
    }

    async Task Begin(Job job)
    {
        await job.Work();
        lock (_lock)
        {
            _runningAll--;
            Hold(_runningOfAddress, job.Address, -1);
            Hold(_runningOfNetwork, job.Network, -1);
            if (!_runningOfNetwork.ContainsKey(job.Network) && !_waiting.ContainsKey(job.Network))
                _lastBegun.Remove(job.Network);
            Dispatch();
        }
    }

    /// <summary>Takes the first check of the network served longest ago that has room for it.</summary>
    Job? Next()
    {
        IPAddress? chosen = null;
        long chosenAt = long.MaxValue;
        foreach (var (network, line) in _waiting)
        {
            long at = _lastBegun.GetValueOrDefault(network, 0);
            if (at < chosenAt && _runningOfNetwork.GetValueOrDefault(network) < PerNetwork && Runnable(line) != null)
                (chosen, chosenAt) = (network, at);
        }
        if (chosen == null)
            return null;
        var waiting = _waiting[chosen];
        var job = Runnable(waiting)!;
        _waiting[chosen] = new(waiting.Where(other => other != job));
        if (_waiting[chosen].Count == 0)
            _waiting.Remove(chosen);
        return job;
    }

    Job? Runnable(Queue<Job> line) => line.FirstOrDefault(job => _runningOfAddress.GetValueOrDefault(job.Address) < PerAddress);

    static void Hold(Dictionary<IPAddress, int> running, IPAddress place, int change)
    {
        int now = running.GetValueOrDefault(place) + change;
        if (now == 0)
            running.Remove(place);
        else
            running[place] = now;
    }

    sealed record Job(IPAddress Address, IPAddress Network, Func<Task> Work);
}
