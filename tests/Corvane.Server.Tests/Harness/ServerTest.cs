using System.Collections.Concurrent;
using System.Net;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Server.Tests;

/// <summary>Gives each test a server of its own on a real port, with a clock that moves only when told to.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    readonly List<Client> _clients = [];
    readonly List<Corvane.Bench.RawPeer> _raw = [];
    readonly ConcurrentQueue<string> _log = [];
    GameServer _server = null!;

    protected string DataDir { get; } = Directory.CreateTempSubdirectory("corvane-server-").FullName;

    /// <summary>Starts on a Monday, early in season 1.</summary>
    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2027, 1, 4, 0, 30, 0, TimeSpan.Zero));

    protected Operator Operator => new(DataDir, Time);

    protected int Port => _server.Port;

    protected virtual bool Embedded => true;

    /// <summary>The server's settings beyond those that every test needs.</summary>
    private protected virtual ServerOptions Configure(ServerOptions options) => options;

    public async Task InitializeAsync() => _server = await GameServer.StartAsync(Configure(new ServerOptions(DataDir)
    {
        Urls = ServerOptions.AnyPort,
        Time = Time,
        Embedded = Embedded,
        Seed = 7,
        Log = _log.Enqueue,
    }));

    /// <summary>Also fails a test during which the server logged a fault, or anything else that it did not take.</summary>
    public async Task DisposeAsync()
    {
        _raw.ForEach(peer => peer.Dispose());
        await _server.DisposeAsync();
        _clients.ForEach(client => client.Dispose());
        Directory.Delete(DataDir, recursive: true);
        Assert.All(_log, line => Assert.StartsWith("[Server] listening", line));
    }

    /// <summary>Takes the server's warnings out of its log, so that they fail no test.</summary>
    protected List<string> TakeWarnings()
    {
        List<string> warnings = [];
        for (int count = _log.Count; count > 0 && _log.TryDequeue(out string? line); count--)
        {
            if (line.StartsWith("[Server] warning: ", StringComparison.Ordinal))
                warnings.Add(line);
            else
                _log.Enqueue(line);
        }
        return warnings;
    }

    /// <param name="meanwhile">SQL run on the stopped server's file, as an older server or an operator would have left it.</param>
    protected async Task Restart(string? meanwhile = null)
    {
        await _server.DisposeAsync();
        await SyncAll();
        if (meanwhile != null)
        {
            using var file = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(DataDir, Database.FileName)};Pooling=False");
            file.Open();
            using var command = file.CreateCommand();
            command.CommandText = meanwhile;
            command.ExecuteNonQuery();
        }
        await InitializeAsync();
    }

    /// <inheritdoc cref="Client.Open"/>
    protected async Task<Client> Open(IPAddress? from = null, string? origin = null, string? forwardedFor = null)
    {
        var client = await Client.Open(Port, from, origin, forwardedFor);
        _clients.Add(client);
        return client;
    }

    /// <summary>A bare connection, or with <paramref name="upgraded"/> a WebSocket, that writes whatever it is told.</summary>
    /// <remarks>
    /// Returns once the door has weighed it: the system hands connections over in order, but the door may weigh two of them in the
    /// other order, and a test means the one it opens first to be weighed first.
    /// </remarks>
    private protected async Task<Corvane.Bench.RawPeer> Raw(IPAddress from, bool upgraded = false)
    {
        long weighed = _server.Weighed;
        var peer = upgraded ? await Corvane.Bench.RawPeer.Upgraded(from, Port) : await Corvane.Bench.RawPeer.Open(from, Port);
        _raw.Add(peer);
        await Until(() => _server.Weighed != weighed, $"the door weighs a connection from {from}");
        return peer;
    }

    /// <summary>The connections that the door holds open now.</summary>
    private protected int OpenConnections => _server.OpenConnections;

    /// <summary>Waits, however busy the machine, for what the server will do; a minute only ends a test where it never does.</summary>
    private protected static async Task Until(Func<bool> done, string what)
    {
        for (long giveUpAt = Environment.TickCount64 + 60_000; !done(); await Task.Delay(5))
            Assert.True(Environment.TickCount64 < giveUpAt, $"never: {what}");
    }

    /// <summary>A connection that has sent all of a request for the game's socket but the blank line that would end it.</summary>
    private protected async Task<Corvane.Bench.RawPeer> Unfinished(IPAddress from)
    {
        var peer = await Raw(from);
        await peer.Write(Corvane.Bench.RawPeer.Unfinished);
        return peer;
    }

    protected async Task<Client> Connect(string? token = null, string? device = null, IPAddress? from = null, string? install = null) =>
        await (await Open(from)).Hello(token, device, install);

    /// <summary>A new player with a name.</summary>
    private protected async Task<Client> Join(string name, Action<Account>? prepare = null, string? device = null, IPAddress? from = null)
    {
        var client = await Connect(device: device, from: from);
        if (prepare != null)
            await Edit(client, prepare);
        await client.Ask<ProfileMsg>(new SetName { name = name });
        return client;
    }

    /// <summary>Changes an account from beside the server, as the operator's commands do.</summary>
    private protected async Task Edit(Client client, Action<Account> edit)
    {
        using (var database = new Database(DataDir))
        using (var change = new Ledger(database, new AccountStore(database), Time).Begin())
        {
            edit(change.Edit(long.Parse(client.Me.id!))!);
            change.Commit();
        }
        await client.Ask<ProfileMsg>(new SetProfile());
    }

    /// <summary>Looks at or acts on the server for a player who is present, between two of its messages.</summary>
    private protected Task OnServer(Client client, Action<House, Player> act) => _server.Intervene(long.Parse(client.Me.id!), act);

    protected async Task SyncAll()
    {
        foreach (var client in _clients.Where(client => client is { Closed: false, Welcome: not null }))
            await client.Sync();
    }

    protected async Task Advance(double seconds)
    {
        Time.Advance(TimeSpan.FromSeconds(seconds));
        await SyncAll();
    }

    /// <summary>Starts a friendly match; the players come back with the one to break first.</summary>
    protected async Task<(Client Breaker, Client Other)> Meet(Client host, Client guest, int game = 8, int stake = 0)
    {
        var room = await host.Ask<RoomCreated>(new CreateRoom { game = game, stake = stake });
        await guest.Ask<MatchStart>(new JoinRoom { code = room.code, stake = stake });
        await host.Sync();
        host.Take<MatchStart>();
        return host.OnTurn ? (host, guest) : (guest, host);
    }

    /// <summary>Plays until a client's match ends. Every other client misses, and time passes whenever nobody has a shot to play.</summary>
    protected async Task<MatchEnd> PlayOut(Client client, Func<MatchState, ShotInput> stroke)
    {
        await PlayUntil(client, stroke, client.Has<MatchEnd>);
        return client.Take<MatchEnd>();
    }

    protected async Task PlayUntil(Client client, Func<MatchState, ShotInput> stroke, Func<bool> done)
    {
        long giveUpAt = Environment.TickCount64 + 120_000;
        while (true)
        {
            await SyncAll();
            if (done())
                return;
            Assert.True(Environment.TickCount64 < giveUpAt, "The match does not end.");
            if (_clients.Find(other => other is { Closed: false, OnTurn: true }) is { } mover)
            {
                await mover.Send(mover.ShotOf(mover == client ? stroke(mover.Table!) : Strokes.Miss(mover.Table!)));
                await mover.Sync();
                continue;
            }
            if (client.Start is { hold: true } && client.ShotNo == 0)
                await client.Send(new Ready());
            Time.Advance(TimeSpan.FromSeconds(3));
            await Task.Delay(1);
        }
    }
}
