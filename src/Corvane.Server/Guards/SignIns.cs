using System.Net;

namespace Corvane.Server;

/// <summary>
/// Lets password checks reach the hashing workers a few at a time for each household and each network, and no more at once than
/// there are workers, so that one network's crowd of sign-ins waits behind itself. When a worker comes free, the network whose
/// last check began longest ago goes next, and within it the household whose last check began longest ago, so that a player in a
/// crowd's own network waits for one check of each of its households at most, not for all the crowd's; a network or a household
/// that has not signed in lately goes first of all.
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

    /// <summary>By network, then by household, each household's checks in the order they came.</summary>
    readonly Dictionary<IPAddress, Dictionary<IPAddress, Queue<Job>>> _waiting = [];
    readonly Dictionary<IPAddress, int> _runningOfAddress = [];
    readonly Dictionary<IPAddress, int> _runningOfNetwork = [];
    readonly Dictionary<IPAddress, long> _networkBegun = [];
    readonly Dictionary<IPAddress, long> _addressBegun = [];
    long _begun;
    int _runningAll;

    /// <summary>Runs a check in its network's turn, and in its household's within the network.</summary>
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
            if (!_waiting.TryGetValue(job.Network, out var households))
                _waiting[job.Network] = households = [];
            if (!households.TryGetValue(job.Address, out var line))
                households[job.Address] = line = new();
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
                return (_waiting.Values.Sum(households => households.Values.Sum(line => line.Count)), _runningAll);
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
            _networkBegun[job.Network] = _addressBegun[job.Address] = ++_begun;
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
            bool networkIdle = !_runningOfNetwork.ContainsKey(job.Network) && !_waiting.ContainsKey(job.Network);
            if (networkIdle)
                _networkBegun.Remove(job.Network);
            if (!_runningOfAddress.ContainsKey(job.Address) && (networkIdle || !_waiting[job.Network].ContainsKey(job.Address)))
                _addressBegun.Remove(job.Address);
            Dispatch();
        }
    }

    /// <summary>Takes the first check of the household served longest ago, in the network served longest ago, that have room for it.</summary>
    Job? Next()
    {
        IPAddress? network = null, household = null;
        long networkAt = long.MaxValue;
        foreach (var (place, households) in _waiting)
        {
            long at = _networkBegun.GetValueOrDefault(place, 0);
            if (at < networkAt && _runningOfNetwork.GetValueOrDefault(place) < PerNetwork && Runnable(households) is { } runnable)
                (network, household, networkAt) = (place, runnable, at);
        }
        if (network == null)
            return null;
        var lines = _waiting[network];
        var job = lines[household!].Dequeue();
        if (lines[household!].Count == 0)
            lines.Remove(household!);
        if (lines.Count == 0)
            _waiting.Remove(network);
        return job;
    }

    /// <summary>The household of a network, served longest ago, that may begin a check now.</summary>
    IPAddress? Runnable(Dictionary<IPAddress, Queue<Job>> households)
    {
        IPAddress? chosen = null;
        long chosenAt = long.MaxValue;
        foreach (var household in households.Keys)
        {
            long at = _addressBegun.GetValueOrDefault(household, 0);
            if (at < chosenAt && _runningOfAddress.GetValueOrDefault(household) < PerAddress)
                (chosen, chosenAt) = (household, at);
        }
        return chosen;
    }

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
