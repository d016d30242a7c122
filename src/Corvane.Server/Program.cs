/*
 * Parses the command line and either runs the game server until it is interrupted or carries out
 * one operator command and exits. Serve builds the root command, whose own action starts the
 * server, and hangs the commands from MakeCode and GrantPremium below it. Those two work through
 * an Operator on the same data folder and start no server. Failures of the listed kinds from any
 * of the three actions surface in Main, which turns them into a one-line message and exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using System.Net;
using Microsoft.Data.Sqlite;

namespace Corvane.Server;

/// <summary>The command line: runs the server, or one of the operator's commands beside it.</summary>
static class Program
{
    /// <summary>
    /// Recursive makes the subcommands accept the option as well, so their actions can read it from
    /// their own parse result. Being required, it is present whenever an action runs.
    /// </summary>
    static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder that holds the database.",
        Required = true,
        Recursive = true,
    };

    /// <summary>
    /// With these, a list such as "a; b;" gives just a and b, and an empty text gives no entries at
    /// all.
    /// </summary>
    const StringSplitOptions SplitOptions = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    static async Task<int> Main(string[] args)
    {
        try
        {
            // The library's own handler would print the exception itself, so it is switched off to
            // let the catch below see it. The await has to stay inside the try, or a failure after
            // the first suspension would escape.
            return await Serve().Parse(args).InvokeAsync(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException or InvalidDataException
            or ArgumentException or FormatException or InvalidOperationException)
        {
            // Just the message is shown, since these kinds usually come from bad input or the
            // surroundings, such as a folder that cannot be opened. An exception of another kind
            // is not caught and ends the process with its stack trace.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    static RootCommand Serve()
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen; separate several addresses with semicolons.",
            DefaultValueFactory = _ => ServerOptions.DefaultUrl,
        };
        var proxies = new Option<string[]>("--trusted-proxy")
        {
            Description = "The address of a proxy in front of the server, whose X-Forwarded-For names the client; may be repeated.",
        };
        var newAccounts = new Option<int>("--new-accounts-per-hour")
        {
            Description = "How many accounts one address may open in an hour.",
            DefaultValueFactory = _ => ServerOptions.DefaultNewAccountsPerHour,
        };
        var networkAccounts = new Option<int>("--new-accounts-per-hour-for-network")
        {
            Description = "How many accounts the addresses of one network (an IPv4 /24, an IPv6 /48) may open in an hour together.",
            DefaultValueFactory = _ => ServerOptions.DefaultNewAccountsPerHourForNetwork,
        };
        var allAccounts = new Option<int>("--new-accounts-per-hour-for-all")
        {
            Description = "How many accounts everybody together may open in an hour.",
            DefaultValueFactory = _ => ServerOptions.DefaultNewAccountsPerHourForAll,
        };
        var origins = new Option<string>("--allowed-origins")
        {
            Description = "Web pages that may open the game's socket, as origins separated by semicolons; the game itself needs none.",
            DefaultValueFactory = _ => "",
        };
        var perAddress = new Option<int>("--connections-per-address")
        {
            Description = "How many connections one address may hold open at once.",
            DefaultValueFactory = _ => ServerOptions.DefaultConnectionsPerAddress,
        };
        var perNetwork = new Option<int>("--connections-per-network")
        {
            Description = "How many connections the addresses of one network (an IPv4 /24, an IPv6 /48) may hold open at once together.",
            DefaultValueFactory = _ => ServerOptions.DefaultConnectionsPerNetwork,
        };
        // Nullable, so that leaving the option out can be told from giving a number. It has no
        // default factory for the same reason.
        var connections = new Option<int?>("--max-connections")
        {
            Description = "How many connections all addresses together may hold open at once; by default as many as the open files and the memory allow.",
        };
        var command = new RootCommand("The Corvane game server.")
        {
            DataDir, urls, proxies, newAccounts, networkAccounts, allAccounts, origins, perAddress, perNetwork, connections,
            MakeCode(), GrantPremium(),
        };
        command.SetAction(async (line, interrupted) =>
        {
            // Option values are converted here, before the server starts, so a malformed proxy
            // address ends the run without opening a port.
            var options = new ServerOptions(line.GetRequiredValue(DataDir))
            {
                Urls = line.GetRequiredValue(urls),
                TrustedProxies = Array.ConvertAll(line.GetValue(proxies) ?? [], Proxy),
                NewAccountsPerHour = line.GetValue(newAccounts),
                NewAccountsPerHourForNetwork = line.GetValue(networkAccounts),
                NewAccountsPerHourForAll = line.GetValue(allAccounts),
                AllowedOrigins = line.GetRequiredValue(origins).Split(';', SplitOptions),
                ConnectionsPerAddress = line.GetValue(perAddress),
                ConnectionsPerNetwork = line.GetValue(perNetwork),
                Log = text => Console.WriteLine($"{TimeProvider.System.GetUtcNow():u} {text}"),
            };
            // Left out, the option must not touch MaxConnections, which then keeps the value that
            // ServerOptions gives it.
            if (line.GetValue(connections) is { } most)
                options = options with { MaxConnections = most };
            // Disposed when the action returns, so the server lives exactly as long as the wait
            // below.
            await using var server = await GameServer.StartAsync(options);
            options.Log(string.Create(
                CultureInfo.InvariantCulture, $"[Server] holds at most {options.MaxConnections:N0} connections at once (--max-connections)"));
            // Waits without end until the token is cancelled by an interrupt. Suppressing the
            // exception makes that a normal way out: the action returns 0 and the server is
            // disposed.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        });
        return command;
    }

    /// <summary>
    /// The ArgumentException is among the kinds that Main catches, so the operator reads this text
    /// as the error message.
    /// </summary>
    static IPAddress Proxy(string text) =>
        IPAddress.TryParse(text, out var address) ? address : throw new ArgumentException($"--trusted-proxy {text}: not an IP address.");

    static Command MakeCode()
    {
        var kind = new Argument<GiftKind>("kind") { Description = "What the code gives." };
        var value = new Argument<string?>("value")
        {
            Description = "The number of coins, the id of the cue, or the id of the set's place.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var test = new Option<bool>("--test") { Description = "Only a tester's account may use the code." };
        var command = new Command("code", "Prints a new single-use redeem code.") { kind, value, test };
        command.SetAction(line =>
        {
            string? text = line.GetValue(value);
            // Coins take the value as a number, and a missing or unreadable one becomes 0. Every
            // other kind passes the text on as the item's id, or null if none was given. MakeCode
            // receives either as it stands.
            var gift = line.GetValue(kind) == GiftKind.Coins
                ? new Gift(GiftKind.Coins, Coins: int.TryParse(text, out int coins) ? coins : 0)
                : new Gift(line.GetValue(kind), Item: text);
            Console.WriteLine(new Operator(line.GetRequiredValue(DataDir)).MakeCode(gift with { TestersOnly = line.GetValue(test) }));
        });
        return command;
    }

    static Command GrantPremium()
    {
        var name = new Argument<string>("name") { Description = "The player's name." };
        var command = new Command("premium", "Gives a player this season's premium pass.") { name };
        command.SetAction(line =>
        {
            // Runs before the confirmation is printed, so an exception here leaves Main's error
            // message as the only output.
            new Operator(line.GetRequiredValue(DataDir)).GrantPremium(line.GetRequiredValue(name));
            Console.WriteLine($"{line.GetValue(name)} has the premium pass for this season.");
        });
        return command;
    }
}
