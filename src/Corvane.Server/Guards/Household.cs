using System.Net;
using System.Net.Sockets;

namespace Corvane.Server;

/// <summary>The part of a client's address that one household holds, by which the limits on strangers count, and its network.</summary>
static class Household
{
    /// <summary>Bits of an IPv6 address that a provider hands each customer at least.</summary>
    const int V6Prefix = 64;

    /// <summary>The shortest prefix of IPv6 addresses that a provider hands one customer.</summary>
    const int V6NetworkPrefix = 48;

    /// <summary>Bits of an IPv4 address that its neighbours in a provider's or a host's block share.</summary>
    const int V4NetworkPrefix = 24;

    /// <summary>All of an IPv4 address; the first 64 bits of an IPv6 one, of which a home has all the rest to choose from.</summary>
    public static IPAddress Of(IPAddress address) => IsV6(address) ? Prefix(address, V6Prefix) : Plain(address);

    /// <summary>
    /// The block that an address lies in and that one customer may hold all of: the first 48 bits of an IPv6 address, the first 24
    /// of an IPv4 one.
    /// </summary>
    public static IPAddress NetworkOf(IPAddress address) =>
        IsV6(address) ? Prefix(address, V6NetworkPrefix) : Prefix(Plain(address), V4NetworkPrefix);

    /// <summary>
    /// Whether two accounts may be one person's, for the games that pay: they name one device, or either names none, which tells
    /// nothing; or they speak from one household, whatever devices they name.
    /// </summary>
    /// <param name="household">Null where every client is on one machine, as on the game's own server.</param>
    public static bool OneDevice(string? device, IPAddress? household, string? otherDevice, IPAddress? otherHousehold) =>
        string.IsNullOrEmpty(device) || string.IsNullOrEmpty(otherDevice) || device == otherDevice
        || (household != null && household.Equals(otherHousehold));

    static bool IsV6(IPAddress address) => address.AddressFamily == AddressFamily.InterNetworkV6 && !address.IsIPv4MappedToIPv6;

    static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    static IPAddress Prefix(IPAddress address, int bits)
    {
        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, bits / 8, bytes.Length - bits / 8);
        return new IPAddress(bytes);
    }
}
