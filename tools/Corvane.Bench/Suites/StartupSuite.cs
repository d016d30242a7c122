/*
 * Launches the desktop game as a child process again and again, and reports the median time until
 * its log holds the first-frame line. Run takes one sample per start from TimeStart, which polls
 * the log through HasDrawn. Each start gets a fresh temporary data folder, so no profile or old
 * log line carries over.
 */
using System.CommandLine;
using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Bench;

/// <summary>How long a player waits for the main menu, in the real window and a new process each time.</summary>
sealed class StartupSuite : Suite
{
    const int PollMilliseconds = 5;

    readonly Option<int> _runs;

    public StartupSuite()
        : base("startup", "From process start to the main menu's first frame, without the intro. Needs a display.") =>
        _runs = AddCount("--runs", 5, "Starts of which to take the median.");

    protected override void Run(ParseResult arguments)
    {
        var times = new Samples();
        for (int run = 0; run < arguments.GetValue(_runs); run++)
            times.Add(TimeStart());
        Report("menu.ms", times.Median);
    }

    static double TimeStart()
    {
        var data = Directory.CreateTempSubdirectory("corvane-startup");
        var watch = Stopwatch.StartNew();
        string executable = typeof(DesktopGame).Assembly.Location;
        using var game = Process.Start("dotnet", [executable, "--data-dir", data.FullName, "--windowed", "--no-intro"]);
        try
        {
            while (!HasDrawn(Path.Combine(data.FullName, "corvane.log")))
            {
                // Doubles as the pause between polls, and ends the loop if the game dies without
                // drawing.
                if (game.WaitForExit(PollMilliseconds))
                    throw new InvalidOperationException("The game ended before its first frame.");
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // The process must be gone before its folder can be deleted, as it may hold files
            // there open.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    static bool HasDrawn(string log)
    {
        if (!File.Exists(log))
            return false;
        // Shares write access because the running game may still have the log open.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(DesktopGame.FirstFrameLine);
    }
}
