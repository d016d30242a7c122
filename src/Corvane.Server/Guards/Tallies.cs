namespace Corvane.Server;

/// <summary>
/// Counts of what strangers do, by key, each of which forgets itself a window after it began: the one table through which wrong
/// passwords, wrong room codes and new accounts are counted. A count that reaches its limit starts its window again from then, so that
/// what it bars stays barred for a whole window. Keys that have run out are swept once the table has doubled, so it stays small.
/// </summary>
sealed class Tallies<TKey>(double window) where TKey : notnull
{
    const int FirstSweep = 64;

    readonly Dictionary<TKey, Tally> _tallies = [];
    int _sweepAt = FirstSweep;

    /// <summary>Seconds.</summary>
    public double Window => window;

    /// <param name="now">Seconds, on the loop's clock.</param>
    public int Count(TKey key, double now) => _tallies.TryGetValue(key, out var tally) && !tally.Over(now, window) ? tally.Count : 0;

    /// <summary>Seconds until a count that has reached <paramref name="limit"/> is forgotten; 0 when it has not.</summary>
    public double Barred(TKey key, int limit, double now) =>
        _tallies.TryGetValue(key, out var tally) && !tally.Over(now, window) && tally.Count >= limit ? tally.Since + window - now : 0;

    /// <summary>Counts one more.</summary>
    /// <returns>Whether this one reached <paramref name="limit"/>.</returns>
    public bool Add(TKey key, int limit, double now)
    {
        Sweep(now);
        if (!_tallies.TryGetValue(key, out var tally) || tally.Over(now, window))
            _tallies[key] = tally = new Tally { Since = now };
        if (++tally.Count != limit)
            return false;
        (tally.Since, tally.Reached) = (now, true);
        return true;
    }

    public void Forget(TKey key) => _tallies.Remove(key);

    /// <summary>
    /// Takes back one that was counted and turned out not to count, unless the count has reached its limit: what that bars stays
    /// barred for the whole window that began then.
    /// </summary>
    public void TakeBack(TKey key, double now)
    {
        if (_tallies.TryGetValue(key, out var tally) && !tally.Over(now, window) && tally.Count > 0 && !tally.Reached)
            tally.Count--;
    }

    void Sweep(double now)
    {
        if (_tallies.Count < _sweepAt)
            return;
        foreach (var (key, tally) in _tallies)
        {
            if (tally.Over(now, window))
                _tallies.Remove(key);
        }
        _sweepAt = Math.Max(FirstSweep, 2 * _tallies.Count);
    }

    sealed class Tally
    {
        public int Count;

        /// <summary>When the window began: at the first count, or when the limit was reached.</summary>
        public double Since;

        /// <summary>Whether the count has reached its limit, from which its window began again.</summary>
        public bool Reached;

        public bool Over(double now, double window) => now - Since >= window;
    }
}
