using System.Net;

namespace Corvane.Server;

/// <summary>
/// Wrong friend-room codes, by household and by network, whatever the connection: a reconnect does not start the count again, and
/// neither does a turn to the neighbouring addresses. A friend who mistypes a code has several tries to spare.
/// </summary>
sealed class RoomCodes
{
    /// <summary>Wrong codes from one household within a <see cref="Window"/>.</summary>
    public const int PerAddress = 20;

    /// <summary>Wrong codes from all the households of one network within a <see cref="Window"/>.</summary>
    public const int PerNetwork = 60;

    /// <summary>Seconds.</summary>
    public const double Window = 15 * 60;

    readonly Tallies<(IPAddress Place, bool Network)> _wrong = new(Window);

    /// <summary>Whether the address may try a code now.</summary>
    public bool MayTry(IPAddress address, double now) =>
        _wrong.Barred((Household.Of(address), false), PerAddress, now) == 0
        && _wrong.Barred((Household.NetworkOf(address), true), PerNetwork, now) == 0;

    /// <returns>What this wrong code has used up, if anything: "an address" or "a network".</returns>
    public string? Wrong(IPAddress address, double now)
    {
        bool household = _wrong.Add((Household.Of(address), false), PerAddress, now);
        bool network = _wrong.Add((Household.NetworkOf(address), true), PerNetwork, now);
        return network ? "a network" : household ? "an address" : null;
    }
}
