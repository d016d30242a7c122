using System.Net;

namespace Corvane.Server;

/// <summary>
/// Wrong friend-room codes, by household and by network, whatever the connection: a reconnect does not start the count again, and
/// neither does a turn to the neighbouring addresses. A friend who mistypes a code has several tries to spare, and one whose
/// household has not mistyped is not held by its network's count. Once wrong codes from everywhere together pass their own count,
/// each network that tries wrong codes may try one every five minutes, and a network that has not is never held. A player held by
/// these still finds the room of one met by code before (<see cref="Standing"/>), while their household has wrong codes of its own
/// to spare; each code that does not open such a room is counted as a wrong one.
/// </summary>
sealed class RoomCodes
{
    /// <summary>Wrong codes from one household within a <see cref="Window"/>.</summary>
    public const int PerAddress = 20;

    /// <summary>Wrong codes from all the households of one network within a <see cref="Window"/>.</summary>
    public const int PerNetwork = 60;

    /// <summary>Wrong codes from everyone within a <see cref="Window"/>, from which the networks that made them are slowed.</summary>
    public const int ForAll = 200;

    /// <summary>Seconds.</summary>
    public const double Window = 15 * 60;

    /// <summary>
    /// Seconds between two codes of a network that has tried wrong ones, while everyone is slowed: a code has five digits, far fewer
    /// than a password, and a crowd of networks must not sweep them even slowly.
    /// </summary>
    public const double SlowPace = 5 * 60;

    readonly SharedBudget _wrong = new(Window, PerAddress, PerNetwork, ForAll, SlowPace);

    /// <summary>Seconds until the address may try a code; 0 when it may now.</summary>
    public double Wait(IPAddress address, double now) => _wrong.Wait(0, address, now);

    /// <summary>Whether the household of the address has wrong codes of its own to spare, whatever holds it besides.</summary>
    public bool OwnLeft(IPAddress address, double now) => _wrong.OwnLeft(0, address, now);

    /// <returns>What this wrong code has used up, if anything: "an address" or "a network".</returns>
    public string? Wrong(IPAddress address, double now) => _wrong.Spend(0, address, now);
}
