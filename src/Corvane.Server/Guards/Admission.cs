using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Corvane.Server;

/// <summary>
/// The door of every connection, before a byte of it is read as HTTP: an address may hold only so many open at once, the addresses
/// of one network only so many together, and all together only so many that the files never run out. Near that, the last places
/// are kept for the networks that hold few connections not yet signed in, so that a crowd of unfinished ones, however many
/// addresses it speaks from, is turned away first, a returning player from anywhere else still comes in, and every player already
/// in plays on.
/// </summary>
sealed class Admission(ServerOptions options, Warnings warnings)
{
    readonly Dictionary<IPAddress, int> _open = [];
    readonly Dictionary<IPAddress, Network> _networks = [];
    readonly Lock _lock = new();
    int _total;

    /// <summary>Connections open now, all addresses together.</summary>
    public int Open
    {
        get
        {
            lock (_lock)
                return _total;
        }
    }

    /// <summary>The places kept, once the server holds the rest, for the networks that hold few connections not yet signed in.</summary>
    public int Kept => options.MaxConnections / 10;

    /// <summary>
    /// Connections of one network not yet signed in that are many: a third of what one address may hold, more than a café's
    /// players that all reconnect at once.
    /// </summary>
    public int Many => Math.Max(1, options.ConnectionsPerAddress / 3);

    /// <summary>Kestrel's middleware for a new connection: serves it with <paramref name="next"/> or closes it at once.</summary>
    public async Task Admit(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = Plain((connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None);

        // A proxy speaks for many; its clients are told apart, and budgeted, once their requests name them.
        bool proxy = options.TrustedProxies.Contains(address);
        var ticket = new Ticket(this, proxy ? null : Household.Of(address), proxy ? null : Household.NetworkOf(address));
        if (Refuses(ticket) is { } why)
        {
            warnings.Warn(why, address);
            return;
        }
        connection.Items[Ticket.Key] = ticket;
        long opened = Stopwatch.GetTimestamp();
        try
        {
            await next(connection);
        }
        finally
        {
            Leave(ticket);
            if (!ticket.Heard && Stopwatch.GetElapsedTime(opened) >= options.RequestTimeout)
                warnings.Warn("closed a connection that finished no request in time", address);
        }
    }

    /// <summary>Notes on a request that its connection has finished one, so that a connection that lingers is not taken for a slow one.</summary>
    public static void Heard(HttpContext context)
    {
        if (TicketOf(context) is { } ticket)
            ticket.Heard = true;
    }

    /// <summary>What the door knows of a request's connection, to be told when somebody signs in on it.</summary>
    public static Ticket? TicketOf(HttpContext context) =>
        context.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(Ticket.Key, out object? ticket) == true ? (Ticket)ticket! : null;

    public static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    string? Refuses(Ticket ticket)
    {
        lock (_lock)
        {
            if (_total >= options.MaxConnections)
                return "refused a connection: the server holds all that it can";
            if (ticket.Household is not { } household || ticket.NetworkOf is not { } place)
            {
                _total++;
                return null;
            }
            int open = _open.GetValueOrDefault(household);
            if (open >= options.ConnectionsPerAddress)
                return "refused a connection: the address holds all that it may";
            var network = _networks.GetValueOrDefault(place) ?? new Network();
            if (network.Open >= options.ConnectionsPerNetwork)
                return "refused a connection: the network holds all that it may";
            if (_total >= options.MaxConnections - Kept && network.Unsigned >= Many)
                return "refused a connection: the server is nearly full and the network holds many not signed in";
            _total++;
            _open[household] = open + 1;
            _networks[place] = network;
            network.Open++;
            network.Unsigned++;
            return null;
        }
    }

    void Leave(Ticket ticket)
    {
        lock (_lock)
        {
            _total--;
            if (ticket.Household is not { } household || ticket.NetworkOf is not { } place)
                return;
            if (_open[household] == 1)
                _open.Remove(household);
            else
                _open[household]--;
            var network = _networks[place];
            network.Open--;
            if (!ticket.SignedIn)
                network.Unsigned--;
            if (network.Open == 0)
                _networks.Remove(place);
        }
    }

    void SignIn(Ticket ticket)
    {
        lock (_lock)
        {
            if (ticket.SignedIn)
                return;
            ticket.SignedIn = true;
            if (ticket.NetworkOf is { } place)
                _networks[place].Unsigned--;
        }
    }

    sealed class Network
    {
        public int Open;

        /// <summary>Connections that have not finished a request, or whose socket has not said hello.</summary>
        public int Unsigned;
    }

    /// <summary>One connection as the door counts it, from its admission until it closes.</summary>
    public sealed class Ticket
    {
        public const string Key = "Corvane.Admission";

        readonly Admission _door;

        internal Ticket(Admission door, IPAddress? household, IPAddress? network) => (_door, Household, NetworkOf) = (door, household, network);

        public bool Heard;

        /// <summary>Null for a trusted proxy's connection, which the door leaves to the proxy.</summary>
        public IPAddress? Household { get; }

        public IPAddress? NetworkOf { get; }

        /// <summary>Whether somebody has said hello on the connection; under the door's lock.</summary>
        public bool SignedIn { get; internal set; }

        /// <summary>Somebody has said hello on the connection: it counts as a player's from now on.</summary>
        public void SignIn() => _door.SignIn(this);
    }
}
