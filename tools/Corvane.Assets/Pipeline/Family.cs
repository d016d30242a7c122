namespace Corvane.Assets;

/// <summary>A group of resources that is made and cached as one. Every concrete subclass is found and built.</summary>
/// <param name="sources">
/// Every folder or file that the result depends on, relative to this project ("Core/..." reaches into Corvane.Core).
/// The family is made again exactly when one of them changes.
/// </param>
public abstract class Family(params string[] sources)
{
    public string Name => GetType().Name;

    internal string Fingerprint => field ??= Sources.Fingerprint([.. sources, "Pipeline/Jobs"]);

    /// <summary>Whether each job takes seconds rather than a moment; such families start first, and the quick jobs fill the cores around them.</summary>
    public virtual bool IsSlow => false;

    /// <summary>Lists the resources. Listing must be cheap: the work belongs in the jobs, which run on many threads at once.</summary>
    public abstract IEnumerable<Job> Jobs();

    public static IReadOnlyList<Family> All() =>
    [
        .. typeof(Family).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Family)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (Family)Activator.CreateInstance(type)!),
    ];
}

/// <summary>A family that paints with the shared brushes.</summary>
public abstract class PaintedFamily(params string[] sources) : Family([.. sources, "Brushes", "Fonts/package.json"]);
