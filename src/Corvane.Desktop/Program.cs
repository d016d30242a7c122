/*
 * Runs the game for the parsed options and turns the outcome into an exit code: 0 after a normal
 * quit, 1 when a HostException ends it.
 */
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The executable's entry.</summary>
static class Program
{
    [STAThread]
    static int Main(string[] args) => Options.Run(args, Play);

    static int Play(Options options)
    {
        // Subscribed before the game is built, so that errors logged during its construction also
        // reach stderr.
        Log.Written += EchoErrors;
        try
        {
            using var game = new DesktopGame(options);
            using var interrupt = QuitOn(PosixSignal.SIGINT, game.Host);
            using var terminate = QuitOn(PosixSignal.SIGTERM, game.Host);
            game.Host.Run();
            return 0;
        }
        catch (HostException e)
        {
            Log.Error(e.Message);
            return 1;
        }
    }

    static void EchoErrors(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(line);
    }

    /// <summary>The first signal asks for a clean end; a second one is left to kill the process.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, SdlHost host) => PosixSignalRegistration.Create(signal, context =>
    {
        // Read before Quit sets the flag; the other way round, the first signal would already kill
        // the process.
        context.Cancel = !host.QuitRequested;
        host.Quit();
    });
}
