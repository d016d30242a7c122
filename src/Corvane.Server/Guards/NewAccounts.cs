using System.Net;

namespace Corvane.Server;

/// <summary>
/// Counts the accounts opened by each household, by each network and by everyone, so that no script can fill the database with them,
/// however many addresses it holds; and so that none can spend them for everybody else: a household that has opened none this hour
/// is not held by its network's count, a network that has opened none is not held by everyone's, and beyond everyone's each network
/// that has opened some may open one more every few minutes. Each limit an hour is a setting.
/// </summary>
sealed class NewAccounts(ServerOptions options)
{
    /// <summary>Seconds.</summary>
    const double Hour = 3600;

    /// <summary>Seconds between two accounts of a network that has opened some, once everyone's for the hour are spent.</summary>
    public const double Pace = 5 * 60;

    readonly SharedBudget _opened = new(
        Hour, options.NewAccountsPerHour, options.NewAccountsPerHourForNetwork, options.NewAccountsPerHourForAll, Pace);

    /// <summary>Counts an account that the address is about to open.</summary>
    /// <returns>0 when it may; else the seconds until it may.</returns>
    public double Refuses(IPAddress address, double now)
    {
        double wait = _opened.Wait(0, address, now);
        if (wait == 0)
            _opened.Spend(0, address, now);
        return wait;
    }
}
