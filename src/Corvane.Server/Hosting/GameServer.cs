using System.Diagnostics;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Corvane.Server;

/// <summary>A running game server, inside the game or alone. Disposing it stops it.</summary>
public sealed class GameServer : IAsyncDisposable, IDisposable
{
    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(1);
    // A copy that holds the folder normally listens within a second of taking it.
    static readonly TimeSpan ShareTimeout = TimeSpan.FromSeconds(5);
    static readonly TimeSpan ShareStep = TimeSpan.FromMilliseconds(200);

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
        _web = BuildWeb(options);
        _database = new Database(options.DataDir);
        _house = new House(options, _database);
        _router = new Router(_house);
        _checkpoints = Checkpointer.Run(_database, options, _house.Loop.Stopping);
        if (options.TrustedProxies.Count > 0)
            _web.UseForwardedHeaders(Forwarding(options.TrustedProxies));
        _web.UseWebSockets();
        _web.Run(context => context.Request.Path == "/ws" ? Accept(context) : WebPages.Serve(context, options.FolderId));
    }

    public int Port => new Uri(_web.Urls.First()).Port;

    /// <summary>The address by which a game on this machine reaches the server.</summary>
    public string Address => $"localhost:{Port}";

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

    /// <summary>
    /// Finds the server of this data folder that another copy of the game runs, or starts it: on the port that the folder keeps, or
    /// on a free one when that port holds another folder's server or another program. When it can do neither, it logs why and the
    /// game plays offline.
    /// </summary>
    /// <param name="port">The port of a folder that has kept none yet.</param>
    /// <returns>The folder's server, or null.</returns>
    public static async Task<FolderServer?> StartEmbeddedAsync(string dataDir, Action<string> log, int port = ServerOptions.DefaultPort)
    {
        for (var waited = Stopwatch.StartNew(); ; await Task.Delay(ShareStep).ConfigureAwait(false))
        {
            // A copy that holds the folder writes the port that it got once it listens.
            var kept = FolderAddress.Read(dataDir, port);
            var answer = await ProbeAsync(kept.Port).ConfigureAwait(false);
            if (answer is { Corvane: true } && answer.Value.Folder == kept.Id)
            {
                log($"[Server] using this folder's server, which already runs on port {kept.Port}");
                return new(null, kept.Port);
            }
            try
            {
                var server = await StartOwnAsync(dataDir, kept, answer, log).ConfigureAwait(false);
                return new(server, server.Port);
            }
            catch (FolderInUseException) when (waited.Elapsed < ShareTimeout)
            {
                // Another copy of the game holds the folder: it is starting the folder's server, or stopping it.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException or InvalidDataException
                or System.Net.Sockets.SocketException)
            {
                log($"[Server] not started, playing offline: {e.Message}");
                return null;
            }
        }
    }

    /// <summary>Whether a Corvane server, rather than nothing or some other program, answers on a loopback port.</summary>
    public static async Task<bool> AnswersAsync(int port = ServerOptions.DefaultPort) =>
        await ProbeAsync(port).ConfigureAwait(false) is { Corvane: true };

    /// <summary>What answers on a loopback port, or null when nothing does.</summary>
    static async Task<PortAnswer?> ProbeAsync(int port)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false }) { Timeout = ProbeTimeout };
        try
        {
            string url = $"http://127.0.0.1:{port}{WebPages.VersionPath}";
            using var reply = await http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            string? folder = reply.Headers.TryGetValues(WebPages.FolderHeader, out var ids) ? ids.FirstOrDefault() : null;
            return new(reply.Headers.Contains(WebPages.ProtocolHeader), folder);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>Starts this folder's server, on a free port when the kept one is taken, and keeps the port that it got.</summary>
    static async Task<GameServer> StartOwnAsync(string dataDir, FolderAddress kept, PortAnswer? holder, Action<string> log)
    {
        ServerOptions On(int port) => new(dataDir) { Urls = $"http://127.0.0.1:{port}", Embedded = true, FolderId = kept.Id, Log = log };

        GameServer server;
        try
        {
            server = await StartAsync(On(holder == null ? kept.Port : 0)).ConfigureAwait(false);
        }
        catch (IOException e) when (e is not FolderInUseException && e.InnerException is AddressInUseException)
        {
            server = await StartAsync(On(0)).ConfigureAwait(false);
        }
        string holderName = holder is { Corvane: true } ? "another data folder's server" : "another program";
        if (server.Port != kept.Port)
            log($"[Server] port {kept.Port} is held by {holderName}, so this folder's server took port {server.Port}");
        try
        {
            (kept with { Port = server.Port }).Write(dataDir);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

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
        Directory.CreateDirectory(dataDir);
        try
        {
            return new FileStream(Path.Combine(dataDir, "server.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException e)
        {
            throw new FolderInUseException($"Is another server using {dataDir}? {e.Message}", e);
        }
    }

    static WebApplication BuildWeb(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = Path.GetFullPath(options.DataDir) });
        builder.Logging.SetMinimumLevel(LogLevel.Warning).AddProvider(new LineLogger(options.Log));

        // A failure to start reaches the caller as an exception; it need not be logged with its stack as well.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls);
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
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        var address = context.Connection.RemoteIpAddress ?? System.Net.IPAddress.None;
        address = address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
        var origins = context.Request.Headers.Origin;
        if (!origins.All(AllowedOrigin))
        {
            _house.Warnings.Warn("upgrade from a web page refused", address, origins.ToString());
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }
        // A socket costs its address one message, and an address that has spent its budget gets none until some has come back.
        var budget = _house.Budgets.Join(address);
        try
        {
            if (!budget.Take(_house.Loop.Now))
            {
                _house.Warnings.Warn("refused a socket for flooding", address);
                context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
                return;
            }
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            await new Connection(socket, address, budget, _house, _router).Serve();
        }
        finally
        {
            _house.Budgets.Leave(address);
        }
    }

    // A browser names the page whose script opens a socket, and the game names none: a page in a player's browser must not speak
    // for the player, to this machine's own server least of all.
    bool AllowedOrigin(string? origin) => _house.Options.AllowedOrigins
        .Any(allowed => string.Equals(allowed.TrimEnd('/'), origin?.TrimEnd('/'), StringComparison.OrdinalIgnoreCase));

    /// <summary>What answers on a port: a Corvane server or another program, and the id of the data folder that it serves.</summary>
    readonly record struct PortAnswer(bool Corvane, string? Folder);

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
