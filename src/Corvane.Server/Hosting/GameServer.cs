using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Corvane.Server;

/// <summary>A running game server, inside the game or alone. Disposing it stops it.</summary>
public sealed class GameServer : IAsyncDisposable, IDisposable
{
    readonly FileStream _folderLock;
    readonly Database _database;
    readonly House _house;
    readonly Router _router;
    readonly WebApplication _web;
    readonly Task _checkpoints;
    bool _stopped;

    GameServer(ServerOptions options, FileStream folderLock)
    {
        _folderLock = folderLock;

        // First what may refuse to open, so that a server that cannot start leaves nothing of itself behind.
        Database.Check(options.DataDir);
        _database = new Database(options.DataDir);
        try
        {
            _house = new House(options, _database);
            _router = new Router(_house);
            _web = BuildWeb(options, _house.Guard.Admission);
        }
        catch
        {
            _database.Dispose();
            throw;
        }
        _checkpoints = Checkpointer.Run(_database, options, _house.Loop.Stopping);
        if (options.TrustedProxies.Count > 0)
            _web.UseForwardedHeaders(Forwarding(options.TrustedProxies));
        _web.Use((context, next) =>
        {
            Admission.Heard(context);
            MeteredUpgrade.Install(context);
            return _house.Guard.Admission.Serve(context, next);
        });
        _web.UseWebSockets();
        _web.Run(context => context.Request.Path == "/ws" ? Accept(context) : WebPages.Serve(context, options.FolderKey));
    }

    public int Port => new Uri(_web.Urls.First()).Port;

    /// <summary>The address by which a game on this machine reaches the server: the one that it listens on.</summary>
    public string Address => $"127.0.0.1:{Port}";

    /// <summary>Connections that the door has let in or turned away.</summary>
    internal long Weighed => _house.Guard.Admission.Weighed;

    /// <summary>Connections that the door has let in and that are still open.</summary>
    internal int OpenConnections => _house.Guard.Admission.Open;

    /// <summary>Acts for a player who is present, between two messages. Tests reach with it what would take hours of play.</summary>
    internal Task Intervene(long accountId, Action<House, Player> act) => _house.Loop.Run(() => act(_house, _router.Present(accountId)!));

    /// <exception cref="IOException">The port is taken, or another server uses the data folder.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var folderLock = LockFolder(options.DataDir);
        GameServer? server = null;
        try
        {
            server = new GameServer(options, folderLock);
            await server._web.StartAsync();
            options.Log($"[Server] listening on {string.Join(", ", server._web.Urls)}");
            return server;
        }
        catch
        {
            await (server?.DisposeAsync() ?? folderLock.DisposeAsync());
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _stopped, true))
            return;
        await _house.Loop.StopAsync().ConfigureAwait(false);
        await _web.StopAsync().ConfigureAwait(false);
        await _web.DisposeAsync().ConfigureAwait(false);
        await _checkpoints.ConfigureAwait(false);
        _database.Dispose();
        _folderLock.Dispose();
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    // A second server on the same accounts would hand back the entries of the first one's running matches.
    static FileStream LockFolder(string dataDir)
    {
        DataFolder.Prepare(dataDir);
        try
        {
            return new FileStream(Path.Combine(dataDir, "server.lock"), DataFolder.Options(FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException e)
        {
            throw new FolderInUseException($"Is another server using {dataDir}? {e.Message}", e);
        }
    }

    static WebApplication BuildWeb(ServerOptions options, Admission admission)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = Path.GetFullPath(options.DataDir) });
        builder.Logging.SetMinimumLevel(LogLevel.Warning).AddProvider(new LineLogger(options.Log));

        // A failure to start reaches the caller as an exception; it need not be logged with its stack as well.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            // A connection that dawdles over its request, or lies idle between two, holds a file and memory for nothing.
            kestrel.Limits.RequestHeadersTimeout = options.RequestTimeout;
            kestrel.Limits.KeepAliveTimeout = options.RequestTimeout;

            // The door counts connections: one that carried many requests at once would let each of its sockets pass for none.
            kestrel.Limits.Http2.MaxStreamsPerConnection = 1;
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(next => connection => admission.Admit(connection, next)));
        });
        if (!options.Embedded)
        {
            builder.Configuration.AddJsonFile("appsettings.json", optional: true).AddEnvironmentVariables();
            builder.WebHost.UseKestrelHttpsConfiguration().ConfigureKestrel(k => k.Configure(builder.Configuration.GetSection("Kestrel")));
        }
        return builder.Build();
    }

    /// <summary>Takes the client's address from the proxies named and from no one else, whatever the header says.</summary>
    static ForwardedHeadersOptions Forwarding(IReadOnlyList<System.Net.IPAddress> proxies)
    {
        // The defaults would trust every program on this machine; and a chain of the operator's proxies is walked to its end.
        var forwarding = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = null };
        forwarding.KnownIPNetworks.Clear();
        forwarding.KnownProxies.Clear();
        foreach (var proxy in proxies)
            forwarding.KnownProxies.Add(proxy);
        return forwarding;
    }

    async Task Accept(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest
            || (context.Features.Get<Microsoft.AspNetCore.Http.Features.IHttpUpgradeFeature>() as MeteredUpgrade
                ?? context.Features.Get<Microsoft.AspNetCore.Http.Features.IHttpExtendedConnectFeature>() as MeteredUpgrade) is not { } upgrade)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        var address = Admission.Plain(context.Connection.RemoteIpAddress ?? System.Net.IPAddress.None);
        var guard = _house.Guard;
        var origins = context.Request.Headers.Origin;
        if (!origins.All(AllowedOrigin))
        {
            guard.Warnings.Warn("upgrade from a web page refused", address, origins.ToString());
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }
        // A socket costs its address one message, and an address that has spent its budget gets none until some has come back.
        var budget = guard.Budgets.Join(address);
        try
        {
            if (!budget.Admits(_house.Loop.Now))
            {
                guard.Warnings.Warn("refused a socket for flooding", address);
                context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
                return;
            }
            upgrade.Meter = wire => guard.Meter(wire, address, budget);
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            await new Connection(socket, address, budget, Admission.TicketOf(context), _house, _router).Serve();
        }
        finally
        {
            guard.Budgets.Leave(address);
        }
    }

    // A browser names the page whose script opens a socket, and the game names none: a page in a player's browser must not speak
    // for the player, to this machine's own server least of all.
    bool AllowedOrigin(string? origin) => _house.Options.AllowedOrigins
        .Any(allowed => string.Equals(allowed.TrimEnd('/'), origin?.TrimEnd('/'), StringComparison.OrdinalIgnoreCase));

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
