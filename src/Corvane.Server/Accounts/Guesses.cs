using System.Net;

namespace Corvane.Server;

/// <summary>
/// Wrong passwords and recovery codes, by account and by the address that sent them. Five lock that address out of that account for a
/// quarter of an hour and nobody else, so that a stranger who guesses cannot lock the owner out as well.
/// </summary>
sealed class Guesses
{
    readonly Dictionary<(long Account, IPAddress Household), Tally> _tallies = [];
    int _sweepAt = 64;

    /// <returns>Whole minutes that the address stays locked out of the account; 0 when it may guess.</returns>
    public int MinutesLocked(long account, IPAddress address, DateTimeOffset now) =>
        _tallies.TryGetValue((account, Household.Of(address)), out var tally) ? Credentials.MinutesLeft(tally.LockedUntil, now) : 0;

    /// <summary>Counts a guess as a miss before it is checked; see <see cref="Credentials.BeginGuess"/>.</summary>
    /// <returns>Whether this miss locks the address out.</returns>
    public bool Miss(long account, IPAddress address, DateTimeOffset now)
    {
        var key = (account, Household.Of(address));
        if (!_tallies.TryGetValue(key, out var tally) || tally.Forgotten(now))
            _tallies[key] = tally = new();
        tally.LastMiss = now;
        bool locks = ++tally.Misses == Credentials.MissesToLock;
        if (locks)
            (tally.Misses, tally.LockedUntil) = (0, now + Credentials.LockTime);
        Sweep(now);
        return locks;
    }

    /// <summary>Forgets the misses of an address that has now guessed right.</summary>
    public void Forgive(long account, IPAddress address) => _tallies.Remove((account, Household.Of(address)));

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
