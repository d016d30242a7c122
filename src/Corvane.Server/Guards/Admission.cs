using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Corvane.Server;

/// <summary>
/// The door of every connection, before a byte of it is read as HTTP: an address may hold only so many open at once, the addresses
/// of one network only so many together, and all together only so many that neither the files nor the memory run out. Near that,
/// the last places are kept for the networks that hold few connections not yet signed in, so that a crowd of unfinished ones,
/// however many addresses it speaks from, is turned away first, a returning player from anywhere else still comes in, and every
/// player already in plays on. A trusted proxy's connection is counted among all, and each request through it is counted, for as long as it lasts,
/// for the client that it names, against the same limits as that client's own connection would be.
/// </summary>
sealed class Admission(ServerOptions options, Warnings warnings)
{
    readonly Dictionary<IPAddress, int> _open = [];
    readonly Dictionary<IPAddress, Network> _networks = [];
    readonly Lock _lock = new();
    int _total;
    long _weighed;

    /// <summary>Connections open now, all addresses together.</summary>
    public int Open
    {
        get
        {
            lock (_lock)
                return _total;
        }
    }

    /// <summary>Connections and proxied requests that the door has let in or turned away since the server started.</summary>
    public long Weighed => Interlocked.Read(ref _weighed);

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

        // A proxy speaks for many; its clients are told apart, and counted, once their requests name them.
        bool proxy = options.TrustedProxies.Contains(address);
        var ticket = new Ticket(this, proxy ? null : address, ownsConnection: true);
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

    /// <summary>
    /// Serves a request with <paramref name="next"/>, once the client that a trusted proxy names in it has a place like that of a
    /// connection of its own; answers 503 and closes the proxy's connection when the client's address, its network or the kept
    /// share of the server has none. Runs after the forwarded headers are read; a direct connection was counted at the door.
    /// </summary>
    public async Task Serve(HttpContext context, RequestDelegate next)
    {
        var client = Plain(context.Connection.RemoteIpAddress ?? IPAddress.None);
        if (ConnectionTicketOf(context) is not { Household: null } || options.TrustedProxies.Contains(client))
        {
            await next(context);
            return;
        }
        var claim = new Ticket(this, client, ownsConnection: false);
        if (Refuses(claim) is { } why)
        {
            warnings.Warn(why, client);
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            context.Response.Headers.Connection = "close";
            return;
        }
        context.Items[Ticket.Key] = claim;
        try
        {
            await next(context);
        }
        finally
        {
            Leave(claim);
        }
    }

    /// <summary>Notes on a request that its connection has finished one, so that a connection that lingers is not taken for a slow one.</summary>
    public static void Heard(HttpContext context)
    {
        if (ConnectionTicketOf(context) is { } ticket)
            ticket.Heard = true;
    }

    /// <summary>What the door knows of a request's client, to be told when somebody signs in on it.</summary>
    public static Ticket? TicketOf(HttpContext context) =>
        context.Items.TryGetValue(Ticket.Key, out object? claim) ? (Ticket)claim! : ConnectionTicketOf(context);

    static Ticket? ConnectionTicketOf(HttpContext context) =>
        context.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(Ticket.Key, out object? ticket) == true ? (Ticket)ticket! : null;

    public static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    string? Refuses(Ticket ticket)
    {
        lock (_lock)
        {
            _weighed++;
            // A request through a proxy comes on a connection that is counted already.
            int others = ticket.OwnsConnection ? _total : _total - 1;
            if (ticket.OwnsConnection && _total >= options.MaxConnections)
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
            if (others >= options.MaxConnections - Kept && network.Unsigned >= Many)
                return "refused a connection: the server is nearly full and the network holds many not signed in";
            if (ticket.OwnsConnection)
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
            if (ticket.OwnsConnection)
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

    /// <summary>
    /// One connection as the door counts it, from its admission until it closes; or one request through a trusted proxy, as its
    /// client's, until it ends.
    /// </summary>
    public sealed class Ticket
    {
        public const string Key = "Corvane.Admission";

        readonly Admission _door;

        /// <param name="client">Null for a trusted proxy's connection, whose requests each name their own.</param>
        internal Ticket(Admission door, IPAddress? client, bool ownsConnection)
        {
            _door = door;
            OwnsConnection = ownsConnection;
            Household = client == null ? null : Server.Household.Of(client);
            NetworkOf = client == null ? null : Server.Household.NetworkOf(client);
        }

        public bool Heard;

        /// <summary>Whether this counts a connection among all, rather than a request on a proxy's connection.</summary>
        public bool OwnsConnection { get; }

        /// <summary>Null for a trusted proxy's connection, whose clients are counted by their requests.</summary>
        public IPAddress? Household { get; }

        public IPAddress? NetworkOf { get; }

        /// <summary>Whether somebody has said hello on the connection; under the door's lock.</summary>
        public bool SignedIn { get; internal set; }

        /// <summary>Somebody has said hello on the connection: it counts as a player's from now on.</summary>
        public void SignIn() => _door.SignIn(this);
    }
}
