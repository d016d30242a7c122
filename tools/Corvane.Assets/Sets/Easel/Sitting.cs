namespace Corvane.Assets.Sets;

/// <summary>One act of painting that yields several resources, such as a picture and its masks.</summary>
/// <param name="Paths">The resources, the main picture first.</param>
/// <param name="Paint">Makes all of them, in the same order.</param>
sealed record Sitting(IReadOnlyList<string> Paths, Func<IEnumerable<Product>> Paint)
{
    public const string CartoonPrefix = "Themes/toon/";

    /// <summary>A sheet's picture and the masks with the given suffixes.</summary>
    public static Sitting Of(string path, string[] masks, Func<Sheet> paint) => new([path, .. masks.Select(mask => path + mask)], () =>
    {
        using var sheet = paint();
        return [sheet.Encode(), .. masks.Select(sheet.EncodeMask)];
    });

    /// <summary>The main pictures come first, so that no thread stands waiting for a mask while there is painting to do.</summary>
    public static IEnumerable<Job> Jobs(IEnumerable<Sitting> sittings) => sittings
        .SelectMany(sitting =>
        {
            var products = new Lazy<Product[]>(() => [.. sitting.Paint()]);
            return sitting.Paths.Select((path, rank) => (Rank: rank, Job: new Job(path, () => products.Value[rank])));
        })
        .OrderBy(entry => entry.Rank)
        .Select(entry => entry.Job);
}
