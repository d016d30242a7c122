/*
 * Builds the resource folder from the command line and reports on the run. Main declares the
 * options, and the action given to SetAction does the work once parsing succeeds. Builder must
 * finish first, because both the contact sheet and the timing list describe what it has just made.
 * An AssetException from any of these steps becomes one line on the error stream and exit code 1.
 */
using System.CommandLine;

namespace Corvane.Assets;

/// <summary>The command line of the resource pipeline.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var output = new Argument<string>("folder") { Description = "Where the resources and their index go." };
        // Several values may follow one --only, so "--only Balls BallIcons" gives two filters.
        var only = new Option<string[]>("--only")
        {
            Description = "Make only these families or path prefixes, afresh.",
            AllowMultipleArgumentsPerToken = true,
        };
        var sheet = new Option<string>("--sheet") { Description = "Also write a labelled contact sheet to this PNG file." };
        var ground = new Option<string>("--ground") { Description = "The sheet's colour.", DefaultValueFactory = _ => ContactSheet.Slate };
        var cell = new Option<int>("--cell") { Description = "The sheet's tallest picture, in pixels.", DefaultValueFactory = _ => 200 };
        // Left out, this reads as 0, which turns the list off.
        var slowest = new Option<int>("--slowest") { Description = "Also list this many of the slowest jobs made, with their start times." };
        var command = new RootCommand("Makes Corvane's pictures, sounds and films.") { output, only, sheet, ground, cell, slowest };
        command.SetAction(options =>
        {
            var folder = new ResourceFolder(options.GetRequiredValue(output));
            try
            {
                // The pattern needs at least one element, so a missing or empty --only falls
                // through to a full make. Either way the result is kept, since the sheet is drawn
                // from it.
                var made = options.GetValue(only) is [_, ..] filters ? Builder.MakeOnly(folder, filters) : Builder.MakeAll(folder);
                // A null file means that --sheet was not given, and no sheet is written.
                if (options.GetValue(sheet) is { } file)
                    ContactSheet.Write(folder, made, file, options.GetRequiredValue(ground), options.GetValue(cell));
                // Zero and negative counts are both passed over.
                if (options.GetValue(slowest) is > 0 and var listed)
                {
                    // Sorted by duration, longest first; asking for more than there are lists them
                    // all.
                    foreach (var (path, start, took) in Batch.Timings.OrderByDescending(timing => timing.Took).Take(listed))
                        Console.WriteLine($"{took.TotalSeconds,6:0.00} s from {start.TotalSeconds,6:0.0} s  {path}");
                    // This total covers the whole process up to here, not only the jobs listed.
                    Console.WriteLine($"{GC.GetTotalPauseDuration().TotalSeconds:0.0} s paused for garbage collection");
                }
                return 0;
            }
            catch (AssetException failure)
            {
                Console.Error.WriteLine($"Corvane.Assets: error: {failure.Message}");
                return 1;
            }
        });
        // Arguments that fail to parse are reported by the library without running the action;
        // otherwise the action's return value becomes the exit code.
        return command.Parse(args).Invoke();
    }
}
