using System.Net;

namespace Corvane.Server;

/// <summary>
/// Warnings about what a peer did: a socket closed for abuse, a lockout, a refused account, connection or upgrade. Each names the
/// address and the reason, never a token, password or code. Each reason has a few lines a minute for each network, so that one
/// network's noise cannot hide another's deeds, and a few dozen for all together, so that a flood of abuse cannot flood the log in
/// turn. What goes unlogged is counted, and told once the minute is over with the addresses that did most of it.
/// </summary>
sealed class Warnings(Action<string> log, Func<double> now)
{
    /// <summary>Lines of one reason from one network in a window.</summary>
    public const int PerWindow = 5;

    /// <summary>Lines of one reason from all networks together in a window.</summary>
    public const int PerReason = 40;

    /// <summary>Seconds.</summary>
    public const double Window = 60;

    /// <summary>Longest piece of outside text that reaches the log.</summary>
    const int MaxDetail = 80;

    /// <summary>Addresses that the count of lines left unlogged names.</summary>
    const int Named = 3;

    readonly Dictionary<string, Reason> _reasons = [];
    readonly Lock _lock = new();

    /// <param name="reason">A fixed phrase of the server's own, such as "closed for flooding".</param>
    /// <param name="detail">Anything else worth knowing; outside text is escaped and shortened.</param>
    public void Warn(string reason, IPAddress? address, string? detail = null)
    {
        List<string> lines = [];
        lock (_lock)
        {
            double time = now();
            TellOver(time, lines);
            if (!_reasons.TryGetValue(reason, out var budget))
                _reasons[reason] = budget = new Reason(time);
            if (budget.Write(address))
            {
                string from = address == null ? "" : $" from {address}";
                string more = detail == null ? "" : $" ({OutsideText.Printable(detail, MaxDetail)})";
                lines.Add($"[Server] warning: {reason}{from}{more}");
            }
        }
        lines.ForEach(log);
    }

    /// <summary>Tells the counts of the windows that are over; the server calls it once a window, so that none waits for its reason.</summary>
    public void Flush()
    {
        List<string> lines = [];
        lock (_lock)
            TellOver(now(), lines);
        lines.ForEach(log);
    }

    void TellOver(double time, List<string> lines)
    {
        foreach (var (reason, budget) in _reasons)
        {
            if (time - budget.Start < Window)
                continue;
            if (budget.Dropped > 0)
                lines.Add($"[Server] warning: {reason}: {budget.Dropped} more went unlogged{budget.Most()}");
            _reasons.Remove(reason);
        }
    }

    /// <summary>One reason's window: its lines by network, and what it left unlogged by address.</summary>
    sealed class Reason(double start)
    {
        /// <summary>Addresses counted at once; the busiest are kept, so that a few decoys cannot push the real one out.</summary>
        const int Tracked = 16;

        readonly Dictionary<IPAddress, int> _written = [];
        /// <summary>Each address's count, and how much of it it may owe to the address whose place it took.</summary>
        readonly Dictionary<IPAddress, (int Count, int Inherited)> _dropped = [];
        int _total;

        public double Start { get; } = start;
        public int Dropped { get; private set; }

        /// <returns>Whether the line is written; otherwise it is counted.</returns>
        public bool Write(IPAddress? address)
        {
            var network = address == null ? IPAddress.None : Household.NetworkOf(address);
            int fromNetwork = _written.GetValueOrDefault(network);
            if (_total < PerReason && fromNetwork < PerWindow)
            {
                _total++;
                _written[network] = fromNetwork + 1;
                return true;
            }
            Dropped++;
            if (address != null)
                Count(address);
            return false;
        }

        /// <summary>", most from 192.0.2.7 (310), 192.0.2.9 (12)", or nothing; each with as many as it surely did.</summary>
        public string Most()
        {
            var most = _dropped.Select(entry => (Address: entry.Key, Surely: entry.Value.Count - entry.Value.Inherited))
                .OrderByDescending(entry => entry.Surely).Take(Named).Select(entry => $"{entry.Address} ({entry.Surely})");
            string named = string.Join(", ", most);
            return named.Length == 0 ? "" : $", most from {named}";
        }

        // Space-saving counting: a newcomer takes the place of the least one and starts from its count, so that an address that
        // does much is never forgotten, whatever number of others do a little.
        void Count(IPAddress address)
        {
            if (_dropped.TryGetValue(address, out var known) || _dropped.Count < Tracked)
            {
                _dropped[address] = (known.Count + 1, known.Inherited);
                return;
            }
            var least = _dropped.MinBy(entry => entry.Value.Count);
            _dropped.Remove(least.Key);
            _dropped[address] = (least.Value.Count + 1, least.Value.Count);
        }
    }
}
