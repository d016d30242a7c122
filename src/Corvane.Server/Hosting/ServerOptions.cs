using System.Net;

namespace Corvane.Server;

/// <summary>How to run a <see cref="GameServer"/> whose database lies in <paramref name="DataDir"/>.</summary>
public sealed record ServerOptions(string DataDir)
{
    /// <summary>Fixed, because the game keeps its login token by the server's address.</summary>
    public const int DefaultPort = 47800;

    /// <summary>Loopback, on whichever port is free.</summary>
    public const string AnyPort = "http://127.0.0.1:0";

    /// <summary>More than a household makes in an evening of installing the game, far fewer than a script.</summary>
    public const int DefaultNewAccountsPerHour = 10;

    /// <summary>Several times what the busiest café's network opens in an evening.</summary>
    public const int DefaultNewAccountsPerHourForNetwork = 30;

    /// <summary>A crowd's worth, far below what a script with many networks would open.</summary>
    public const int DefaultNewAccountsPerHourForAll = 600;

    /// <summary>A café's worth of players, each with a socket and a page or two, and room to spare.</summary>
    public const int DefaultConnectionsPerAddress = 100;

    /// <summary>Ten cafés' worth, or a campus's players behind a few addresses; far from what a server holds.</summary>
    public const int DefaultConnectionsPerNetwork = 1000;

    public static readonly string DefaultUrl = $"http://127.0.0.1:{DefaultPort}";

    /// <summary>Where to listen; several addresses are separated by semicolons.</summary>
    public string Urls { get; init; } = DefaultUrl;

    /// <summary>
    /// The proxies that the server stands behind. Only a connection from one of them may name its client in X-Forwarded-For;
    /// everybody else is known by the socket's own address.
    /// </summary>
    public IReadOnlyList<IPAddress> TrustedProxies { get; init; } = [];

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The server runs inside the game: every mode is open from the start and no settings are read from outside.</summary>
    public bool Embedded { get; init; }

    /// <summary>Accounts that one address may open in an hour; its other newcomers are turned away until the hour has passed.</summary>
    public int NewAccountsPerHour { get; init; } = DefaultNewAccountsPerHour;

    /// <summary>Accounts that all the addresses of one network (an IPv4 /24, an IPv6 /48) may open in an hour together.</summary>
    public int NewAccountsPerHourForNetwork { get; init; } = DefaultNewAccountsPerHourForNetwork;

    /// <summary>Accounts that everybody together may open in an hour.</summary>
    public int NewAccountsPerHourForAll { get; init; } = DefaultNewAccountsPerHourForAll;

    /// <summary>Connections that one address may hold open at once; a proxy's clients are told apart by their requests instead.</summary>
    public int ConnectionsPerAddress { get; init; } = DefaultConnectionsPerAddress;

    /// <summary>Connections that all the addresses of one network (an IPv4 /24, an IPv6 /48) may hold open at once together.</summary>
    public int ConnectionsPerNetwork { get; init; } = DefaultConnectionsPerNetwork;

    /// <summary>
    /// Connections that all addresses together may hold open at once: by default as many as both the open files and the memory
    /// allow.
    /// </summary>
    public int MaxConnections { get; init; } = Math.Min(OpenFiles.ForSockets(), ConnectionMemory.ForSockets());

    /// <summary>How long a connection may take over a request's headers, and stay idle between two requests.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The web pages whose scripts may open the game's socket, as their origins ("https://pool.example.org"). The game itself sends
    /// no origin; a browser always does, so by default no page in a player's browser can reach the server on their behalf.
    /// </summary>
    public IReadOnlyList<string> AllowedOrigins { get; init; } = [];

    /// <summary>
    /// Set for the server of a game's data folder: the folder's secret, by which it answers a copy of the game's challenge on its
    /// version file, so that the game can tell its own folder's server from any other program on this machine.
    /// </summary>
    internal FolderKey? FolderKey { get; init; }

    /// <summary>Makes racks, bots and chests repeatable. Secrets never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Takes the log line by line, on any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };
}
