/*
 * Parses the command line, then renders the chosen views and contact sheets as PNG files into one
 * folder. Main builds FileFor from the filters and hands it to each writer, which skips whatever
 * gets a null path. The view sheets are put together from pictures already in the folder, so
 * WriteViews has to run before WriteViewSheets. The exit code is 1 if any view failed, and the
 * sheets are still attempted then.
 */
using System.CommandLine;
using Corvane.Assets;

namespace Corvane.Gallery;

/// <summary>Writes a picture of every view in both themes, and a contact sheet of every resource family.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var output = new Argument<string>("folder") { Description = "Where the pictures go." };
        var filter = new Argument<string[]>("filter") { Description = "Only names that hold one of these.", Arity = ArgumentArity.ZeroOrMore };
        var width = new Option<int>("--width") { Description = "1200 is 4:3 and 2100 is 21:9.", DefaultValueFactory = _ => 1600 };
        var command = new RootCommand("Takes pictures of Corvane, with no display.") { output, filter, width };
        command.SetAction(options =>
        {
            string folder = Directory.CreateDirectory(options.GetRequiredValue(output)).FullName;
            string[] wanted = options.GetValue(filter) ?? [];
            // Maps a picture's name to its path, or to null when it is not wanted. Without filters
            // everything is wanted; otherwise one filter must occur in the name, in the same case,
            // so "sheet-" picks the contact sheets.
            string? FileFor(string name) => wanted.Length == 0 || wanted.Any(name.Contains) ? Path.Combine(folder, name + ".png") : null;

            var screenSize = new Vector2(options.GetValue(width), 900);
            int failures = WriteViews(FileFor, screenSize);
            WriteSheets(FileFor);
            WritePlaceSheet(FileFor);
            WriteViewSheets(FileFor, folder, screenSize);
            return failures == 0 ? 0 : 1;
        });
        return command.Parse(args).Invoke();
    }

    static int WriteViews(Func<string, string?> fileFor, Vector2 screenSize)
    {
        int failures = 0;
        foreach (var (view, theme) in View.All.SelectMany(view => view.Themes, (view, theme) => (view, theme)))
        {
            // An unthemed view yields a single theme, so leaving the theme out of its file name
            // cannot make two pictures collide.
            if (fileFor(view.Unthemed ? view.Name : $"{view.Name}.{theme}") is not { } file)
                continue;
            try
            {
                // Disposed at the end of each round, because only one driven game may run in a
                // process at a time.
                using var game = view.Open(new GameSetup { Theme = theme, ScreenSize = screenSize });
                game.SavePng(file);
                Console.WriteLine(file);
            }
            catch (DriverException failure)
            {
                // A view that cannot be reached is reported and counted, and the loop goes on to
                // the next.
                Console.Error.WriteLine($"{view.Name} ({theme}): {failure.Message}");
                failures++;
            }
        }

        return failures;
    }

    static void WriteSheets(Func<string, string?> fileFor)
    {
        var resources = new ResourceFolder(Path.Combine(AppContext.BaseDirectory, "resources"));
        // A family is everything under the same parent path: "Scenery/scn_x" belongs to "Scenery".
        // The slashes of a deeper path become dashes below, so "a/b/c" goes on the sheet
        // "sheet-a-b".
        foreach (var family in resources.ReadIndex().Where(entry => entry.IsPicture).GroupBy(entry => entry.Path[..entry.Path.LastIndexOf('/')]))
        {
            if (fileFor("sheet-" + family.Key.Replace('/', '-')) is not { } file)
                continue;
            ContactSheet.Write(resources, family, file);
            Console.WriteLine(file);
        }
    }

    /// <summary>Every place's picture, without its props and masks, so that places that look alike stand side by side.</summary>
    static void WritePlaceSheet(Func<string, string?> fileFor)
    {
        if (fileFor("sheet-places") is not { } file)
            return;
        var resources = new ResourceFolder(Path.Combine(AppContext.BaseDirectory, "resources"));
        // These must equal the index paths exactly, which is what keeps a place's props and masks
        // off the sheet.
        var pictures = SetViews.Places.Select(place => "Scenery/scn_" + place).ToHashSet();
        ContactSheet.Write(resources, resources.ReadIndex().Where(entry => pictures.Contains(entry.Path)), file, cell: 180);
        Console.WriteLine(file);
    }

    /// <summary>The views that are best compared side by side, each family on one sheet: the cloths, and the sets as a match shows them.</summary>
    static void WriteViewSheets(Func<string, string?> fileFor, string folder, Vector2 screenSize)
    {
        var shots = new ResourceFolder(folder);
        foreach (var (family, cell) in new[] { (ClothViews.Prefix, 250), (SetViews.SetPrefix, 180) })
        {
            // The prefix's closing dash gives way to a plural s: a prefix "abc-" would give
            // "sheet-abcs".
            if (fileFor("sheet-" + family.TrimEnd('-') + "s") is not { } file)
                continue;
            // Reads the folder rather than this run's list, so pictures from an earlier run join
            // in. Each entry is given the current screen size without opening its file.
            var taken =
                from path in Directory.GetFiles(folder, family + "*.png")
                let name = Path.GetFileNameWithoutExtension(path)
                select new IndexEntry(name, Path.GetFileName(path), (int)screenSize.X, (int)screenSize.Y, Opaque: true);
            ContactSheet.Write(shots, taken, file, cell: cell);
            Console.WriteLine(file);
        }
    }
}
