using System.Net;

namespace Corvane.Server;

/// <summary>Counts the accounts that each household opens, so that no script can fill the database with them.</summary>
sealed class Newcomers(House house)
{
    /// <summary>Seconds.</summary>
    const double Hour = 3600;

    /// <summary>When each household opened its accounts of the last hour, the oldest first.</summary>
    readonly Dictionary<IPAddress, Queue<double>> _opened = [];
    int _sweepAt = 64;

    /// <summary>Counts an account that the address is about to open.</summary>
    /// <returns>False, having logged it, when the address has opened its fill for the hour.</returns>
    public bool Admit(IPAddress address)
    {
        double now = house.Loop.Now;
        var household = Household.Of(address);
        if (!_opened.TryGetValue(household, out var times))
            _opened[household] = times = new();
        while (times.TryPeek(out double oldest) && now - oldest >= Hour)
            times.Dequeue();
        if (times.Count >= house.Options.NewAccountsPerHour)
        {
            house.Warnings.Warn("new account refused", address, $"{times.Count} opened in the last hour");
            return false;
        }
        times.Enqueue(now);
        Sweep(now);
        return true;
    }

    void Sweep(double now)
    {
        if (_opened.Count < _sweepAt)
            return;
        foreach (var (household, times) in _opened)
        {
            if (times.Count == 0 || now - times.Last() >= Hour)
                _opened.Remove(household);
        }
        _sweepAt = Math.Max(64, 2 * _opened.Count);
    }
}
