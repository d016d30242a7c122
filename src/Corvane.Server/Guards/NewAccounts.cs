using System.Net;

namespace Corvane.Server;

/// <summary>
/// Counts the accounts opened by each household, by each network and by everyone, so that no script can fill the database with them,
/// however many addresses it holds. Each limit an hour is a setting.
/// </summary>
sealed class NewAccounts(ServerOptions options)
{
    /// <summary>Seconds.</summary>
    const double Hour = 3600;

    readonly Tallies<(IPAddress? Place, bool Network)> _opened = new(Hour);

    /// <summary>Counts an account that the address is about to open.</summary>
    /// <returns>Null when it may; else which limit it would pass, and how many were opened under it, for the log.</returns>
    public string? Refuses(IPAddress address, double now)
    {
        (IPAddress? Place, bool Network, int Limit, string Name)[] limits =
        [
            (Household.Of(address), false, options.NewAccountsPerHour, "the address"),
            (Household.NetworkOf(address), true, options.NewAccountsPerHourForNetwork, "its network"),
            (null, true, options.NewAccountsPerHourForAll, "all addresses"),
        ];
        foreach (var (place, network, limit, name) in limits)
        {
            int opened = _opened.Count((place, network), now);
            if (opened >= limit)
                return $"{opened} opened by {name} in the last hour";
        }
        foreach (var (place, network, limit, _) in limits)
            _opened.Add((place, network), limit, now);
        return null;
    }
}
