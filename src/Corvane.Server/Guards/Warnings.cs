using System.Net;
using System.Text;

namespace Corvane.Server;

/// <summary>
/// Warnings about what a peer did: a socket closed for abuse, a lockout, a refused account or upgrade. Each names the address and
/// the reason, never a token, password or code; each reason is limited to a few lines a minute, so that a flood of abuse cannot
/// flood the log in turn.
/// </summary>
sealed class Warnings(Action<string> log, Func<double> now)
{
    /// <summary>Lines of one reason in a window; the rest are counted, and told with the reason's first line after the window.</summary>
    public const int PerWindow = 5;

    /// <summary>Seconds.</summary>
    public const double Window = 60;

    /// <summary>Longest piece of outside text that reaches the log.</summary>
    const int MaxDetail = 80;

    readonly Dictionary<string, Budget> _budgets = [];
    readonly Lock _lock = new();

    /// <param name="reason">A fixed phrase of the server's own, such as "closed for flooding".</param>
    /// <param name="detail">Anything else worth knowing; outside text is escaped and shortened.</param>
    public void Warn(string reason, IPAddress? address, string? detail = null)
    {
        string? line;
        lock (_lock)
        {
            double time = now();
            if (!_budgets.TryGetValue(reason, out var budget))
                _budgets[reason] = budget = new Budget { Start = time };
            string? summary = null;
            if (time - budget.Start >= Window)
            {
                // Told only when the reason comes up again, which may be long after the lines that it counts.
                if (budget.Dropped > 0)
                    summary = $"[Server] warning: {reason}: {budget.Dropped} more went unlogged";
                budget.Start = time;
                budget.Written = 0;
                budget.Dropped = 0;
            }
            if (budget.Written < PerWindow)
            {
                budget.Written++;
                string from = address == null ? "" : $" from {address}";
                string more = detail == null ? "" : $" ({Printable(detail, MaxDetail)})";
                line = $"[Server] warning: {reason}{from}{more}";
            }
            else
            {
                budget.Dropped++;
                line = null;
            }
            if (summary != null)
                log(summary);
        }
        if (line != null)
            log(line);
    }

    /// <summary>Outside text as one short printable line: control characters and halves of pairs escaped, the rest cut.</summary>
    public static string Printable(string text, int max)
    {
        var line = new StringBuilder(Math.Min(text.Length, max) + 8);
        foreach (char c in text)
        {
            if (line.Length >= max)
                return line.Append('…').ToString();
            if (char.IsControl(c) || char.IsSurrogate(c))
                line.Append($"\\u{(int)c:x4}");
            else
                line.Append(c);
        }
        return line.ToString();
    }

    sealed class Budget
    {
        public double Start;
        public int Written;
        public int Dropped;
    }
}
