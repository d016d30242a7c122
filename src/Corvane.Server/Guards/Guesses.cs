using System.Net;

namespace Corvane.Server;

/// <summary>
/// Wrong passwords and recovery codes, by account and by where they came from. Five from one household lock that household out of
/// that account for a quarter of an hour and nobody else, so that a stranger who guesses cannot lock the owner out as well. A guesser
/// who holds a block of addresses could turn from one to the next, so the households of one network together lock that network out
/// after twice as many: then one guesser cannot come near the lock that many places together put on everyone.
/// </summary>
sealed class Guesses
{
    /// <summary>Wrong guesses from the households of one network that lock the network out.</summary>
    public const int MissesToLockNetwork = 2 * Credentials.MissesToLock;

    readonly Dictionary<(long Account, IPAddress Place, bool Network), Tally> _tallies = [];
    int _sweepAt = 64;

    /// <returns>Whole minutes that the address stays locked out of the account; 0 when it may guess.</returns>
    public int MinutesLocked(long account, IPAddress address, DateTimeOffset now) =>
        Places(account, address).Max(key => _tallies.TryGetValue(key, out var tally) ? Credentials.MinutesLeft(tally.LockedUntil, now) : 0);

    /// <summary>Counts a guess as a miss before it is checked; see <see cref="Credentials.BeginGuess"/>.</summary>
    /// <returns>What this miss locks out of the account, if anything: "an address" or "a network".</returns>
    public string? Miss(long account, IPAddress address, DateTimeOffset now)
    {
        string? locked = null;
        foreach (var key in Places(account, address))
        {
            if (!_tallies.TryGetValue(key, out var tally) || tally.Forgotten(now))
                _tallies[key] = tally = new();
            tally.LastMiss = now;
            if (++tally.Misses == (key.Network ? MissesToLockNetwork : Credentials.MissesToLock))
            {
                (tally.Misses, tally.LockedUntil) = (0, now + Credentials.LockTime);
                locked = key.Network ? "a network" : "an address";
            }
        }
        Sweep(now);
        return locked;
    }

    /// <summary>Forgets the misses of an address, and of its network, that has now guessed right.</summary>
    public void Forgive(long account, IPAddress address)
    {
        foreach (var key in Places(account, address))
            _tallies.Remove(key);
    }

    static (long Account, IPAddress Place, bool Network)[] Places(long account, IPAddress address) =>
        [(account, Household.Of(address), false), (account, Household.NetworkOf(address), true)];

    void Sweep(DateTimeOffset now)
    {
        if (_tallies.Count < _sweepAt)
            return;
        foreach (var (key, tally) in _tallies)
        {
            if (tally.Forgotten(now))
                _tallies.Remove(key);
        }
        _sweepAt = Math.Max(64, 2 * _tallies.Count);
    }

    sealed class Tally
    {
        public int Misses;
        public DateTimeOffset LastMiss;
        public DateTimeOffset LockedUntil;

        /// <summary>The lock is over and the address has not guessed for as long as a lock lasts.</summary>
        public bool Forgotten(DateTimeOffset now) => now >= LockedUntil && now - LastMiss >= Credentials.LockTime;
    }
}
