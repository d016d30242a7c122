using System.CommandLine;
using System.Net;

namespace Corvane.Bench;

/// <summary>
/// One attacking process of the server suite: an address, or many of one network, that try to hold many unfinished connections to
/// a server for a while. The suite starts several, as an attacker would once one process's open files run out.
/// </summary>
sealed class HalfOpenSuite : Suite
{
    readonly Option<int> _port;
    readonly Option<int> _connections;
    readonly Option<int> _seconds;
    readonly Option<int> _firstPort;
    readonly Option<int> _addresses;
    readonly Option<int> _firstAddress;

    public HalfOpenSuite()
        : base("halfopen", "Holds unfinished connections of 127.0.0.250 to a server on loopback, for the server suite.")
    {
        _port = AddCount("--port", 1, "The server's port on 127.0.0.1.");
        _connections = AddCount("--connections", 15_000, "Connections to try to hold at once.");
        _seconds = AddCount("--seconds", 20, "How long to go on.");
        _firstPort = AddCount("--first-port", 2000, "The first port to speak from, one for each connection.");
        _addresses = AddCount("--addresses", 1, "Addresses of 127.0.70.0/24 to share the connections, from ephemeral ports; 1 for 127.0.0.250 alone.");
        _firstAddress = AddCount("--first-address", 1, "The last byte of the first of those addresses.");
    }

    public static readonly IPAddress From = IPAddress.Parse("127.0.0.250");

    /// <summary>The network whose addresses flood together.</summary>
    public static IPAddress OfNetwork(int last) => new([127, 0, 70, (byte)last]);

    protected override void Run(ParseResult arguments)
    {
        int addresses = arguments.GetValue(_addresses), first = arguments.GetValue(_firstAddress);
        var flood = addresses == 1
            ? new HalfOpenFlood([From], arguments.GetValue(_connections), arguments.GetValue(_firstPort))
            : new HalfOpenFlood([.. Enumerable.Range(first, addresses).Select(OfNetwork)], arguments.GetValue(_connections), firstPort: 0);
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(arguments.GetValue(_seconds)));
        flood.Run(arguments.GetValue(_port), stop.Token).GetAwaiter().GetResult();
        Report("taken", flood.Opened);
        Report("held.most", flood.MostHeld);
    }
}
