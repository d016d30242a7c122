using System.Net;
using System.Net.Sockets;

namespace Corvane.Server;

/// <summary>
/// The message budget of each address that has sockets open or has spent lately. A household behind one address shares it; an
/// IPv6 network of 64 bits counts as one address, since a device may take any address in it.
/// </summary>
sealed class AddressBudgets(Func<double> now)
{
    /// <summary>Two connections' bursts: a family that claims its passes together.</summary>
    public const int Burst = 2000;

    /// <summary>Three connections' worth, several times what a family's tables send.</summary>
    public const double PerSecond = 120;

    /// <summary>Seconds between sweeps for budgets that nobody uses and that have filled up again.</summary>
    const double SweepInterval = 60;

    readonly Dictionary<IPAddress, Entry> _entries = [];
    readonly Lock _lock = new();
    double _sweptAt;

    /// <summary>The budget of an address, held until <see cref="Leave"/>.</summary>
    public TokenBucket Join(IPAddress address)
    {
        lock (_lock)
        {
            Sweep();
            var key = KeyOf(address);
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(new TokenBucket(Burst, PerSecond));
            entry.Sockets++;
            return entry.Budget;
        }
    }

    public void Leave(IPAddress address)
    {
        lock (_lock)
            _entries[KeyOf(address)].Sockets--;
    }

    static IPAddress KeyOf(IPAddress address)
    {
        if (address.AddressFamily != AddressFamily.InterNetworkV6 || address.IsIPv4MappedToIPv6)
            return address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
        byte[] network = address.GetAddressBytes();
        Array.Clear(network, 8, 8);
        return new IPAddress(network);
    }

    // A full budget that no socket holds is the same as a new one, so forgetting it gives nothing away.
    void Sweep()
    {
        double time = now();
        if (time - _sweptAt < SweepInterval)
            return;
        _sweptAt = time;
        foreach (var (key, entry) in _entries)
        {
            bool idle;
            lock (entry.Budget)
                idle = entry.Sockets == 0 && entry.Budget.IsFull(time);
            if (idle)
                _entries.Remove(key);
        }
    }

    sealed class Entry(TokenBucket budget)
    {
        public TokenBucket Budget { get; } = budget;
        public int Sockets;
    }
}
