using System.CommandLine;
using Corvane.Game;

namespace Corvane.Desktop;

/// <summary>The command line: the only settings outside the profile.</summary>
/// <param name="DataDir">Null for the user's own data folder.</param>
/// <param name="Server">Null for the server on this computer.</param>
public sealed record Options(string? DataDir = null, string? Server = null, bool Windowed = false, bool NoIntro = false)
{
    const int BadUsage = 2;

    /// <summary>Plays with the options given, or prints the help or what is wrong with them. Returns the exit code.</summary>
    public static int Run(string[] args, Func<Options, int> play)
    {
        var dataDir = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Keep the profile, login and log in this folder" };
        var server = new Option<string>("--server") { HelpName = "ADDRESS", Description = "Play on this server: HOST:PORT or wss://HOST" };
        var windowed = new Option<bool>("--windowed") { Description = "Start in a window, for this run only" };
        var noIntro = new Option<bool>("--no-intro") { Description = "Go straight to the main menu" };
        var command = new RootCommand("Corvane: 8-ball, 9-ball and snooker.") { dataDir, server, windowed, noIntro };
        command.SetAction(given =>
        {
            var options = new Options(given.GetValue(dataDir), given.GetValue(server), given.GetValue(windowed), given.GetValue(noIntro));
            return options.Fault() is { } fault ? Refuse(fault) : play(options);
        });

        var parsed = command.Parse(args);
        return parsed.Errors.Count > 0
            ? Refuse(parsed.Errors[0].Message)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    static int Refuse(string fault)
    {
        Console.Error.WriteLine($"{fault.TrimEnd('.')}; see --help.");
        return BadUsage;
    }

    string? Fault()
    {
        // The parser hands a following option over as the value of one that has none.
        if (DataDir != null && (string.IsNullOrWhiteSpace(DataDir) || DataDir.StartsWith("--")))
            return "--data-dir needs a folder";
        if (Server != null && (Server.StartsWith("--") || ServerAddress.Parse(Server) == null))
            return $"'{Server}' is not a server address";
        return null;
    }
}
