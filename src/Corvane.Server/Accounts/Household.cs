using System.Net;

namespace Corvane.Server;

/// <summary>The part of a client's address that one household holds, by which the limits on strangers count.</summary>
static class Household
{
    /// <summary>Bits of an IPv6 address that a provider hands each customer at least.</summary>
    const int V6Prefix = 64;

    /// <summary>All of an IPv4 address; the first 64 bits of an IPv6 one, of which a home has all the rest to choose from.</summary>
    public static IPAddress Of(IPAddress address)
    {
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6 || address.IsIPv4MappedToIPv6)
            return address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, V6Prefix / 8, bytes.Length - V6Prefix / 8);
        return new IPAddress(bytes);
    }
}
