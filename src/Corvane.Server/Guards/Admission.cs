using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Corvane.Server;

/// <summary>
/// The door of every connection, before a byte of it is read as HTTP: an address may hold only so many open at once, and all
/// together only so many that the files never run out, so that a newcomer is turned away and every player already in plays on.
/// </summary>
sealed class Admission(ServerOptions options, Warnings warnings)
{
    readonly Dictionary<IPAddress, int> _open = [];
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

    /// <summary>Kestrel's middleware for a new connection: serves it with <paramref name="next"/> or closes it at once.</summary>
    public async Task Admit(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = Plain((connection.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None);

        // A proxy speaks for many; its clients are told apart, and budgeted, once their requests name them.
        var household = options.TrustedProxies.Contains(address) ? null : Household.Of(address);
        if (Refuses(household) is { } why)
        {
            warnings.Warn(why, address);
            return;
        }
        var ticket = new Ticket();
        connection.Items[Ticket.Key] = ticket;
        long opened = Stopwatch.GetTimestamp();
        try
        {
            await next(connection);
        }
        finally
        {
            Leave(household);
            if (!ticket.Heard && Stopwatch.GetElapsedTime(opened) >= options.RequestTimeout)
                warnings.Warn("closed a connection that finished no request in time", address);
        }
    }

    /// <summary>Notes on a request that its connection has finished one, so that a connection that lingers is not taken for a slow one.</summary>
    public static void Heard(HttpContext context)
    {
        if (context.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(Ticket.Key, out object? ticket) == true)
            ((Ticket)ticket!).Heard = true;
    }

    public static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    string? Refuses(IPAddress? household)
    {
        lock (_lock)
        {
            if (_total >= options.MaxConnections)
                return "refused a connection: the server holds all that it can";
            int open = household == null ? 0 : _open.GetValueOrDefault(household);
            if (open >= options.ConnectionsPerAddress)
                return "refused a connection: the address holds all that it may";
            _total++;
            if (household != null)
                _open[household] = open + 1;
            return null;
        }
    }

    void Leave(IPAddress? household)
    {
        lock (_lock)
        {
            _total--;
            if (household == null)
                return;
            if (_open[household] == 1)
                _open.Remove(household);
            else
                _open[household]--;
        }
    }

    sealed class Ticket
    {
        public const string Key = "Corvane.Admission";

        public bool Heard;
    }
}
