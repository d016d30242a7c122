using System.CommandLine;

namespace Corvane.Assets;

/// <summary>The command line of the resource pipeline.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var output = new Argument<string>("folder") { Description = "Where the resources and their index go." };
        var only = new Option<string[]>("--only")
        {
            Description = "Make only these families or path prefixes, afresh.",
            AllowMultipleArgumentsPerToken = true,
        };
        var sheet = new Option<string>("--sheet") { Description = "Also write a labelled contact sheet to this PNG file." };
        var ground = new Option<string>("--ground") { Description = "The sheet's colour.", DefaultValueFactory = _ => ContactSheet.Slate };
        var cell = new Option<int>("--cell") { Description = "The sheet's tallest picture, in pixels.", DefaultValueFactory = _ => 200 };
        var command = new RootCommand("Makes Corvane's pictures, sounds and films.") { output, only, sheet, ground, cell };
        command.SetAction(options =>
        {
            var folder = new ResourceFolder(options.GetRequiredValue(output));
            try
            {
                var made = options.GetValue(only) is [_, ..] filters ? Builder.MakeOnly(folder, filters) : Builder.MakeAll(folder);
                if (options.GetValue(sheet) is { } file)
                    ContactSheet.Write(folder, made, file, options.GetRequiredValue(ground), options.GetValue(cell));
                return 0;
            }
            catch (AssetException failure)
            {
                Console.Error.WriteLine($"Corvane.Assets: error: {failure.Message}");
                return 1;
            }
        });
        return command.Parse(args).Invoke();
    }
}
