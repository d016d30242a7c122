/*
 * Lists one job per font; Locate, and with it npm, waits until a job runs.
 */
namespace Corvane.Assets;

/// <summary>Ships the game's fonts.</summary>
sealed class Fonts() : Family("Fonts")
{
    public override IEnumerable<Job> Jobs() =>
        FontPackages.Files.Keys.Select(name => Job.Bytes($"Fonts/{name}", ".ttf", () => File.ReadAllBytes(FontPackages.Locate(name))));
}
