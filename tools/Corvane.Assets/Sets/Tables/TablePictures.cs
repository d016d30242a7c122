/*
 * Turns each SetDesign into table-painting jobs and adds the cloth masks and the nap. Jobs only
 * builds the list: the painting sits in delegates that run when a job's Make is called. Table jobs
 * go through WovenCloth, which wraps Make in a check of the cloth, while mask and nap jobs go
 * without it.
 */
namespace Corvane.Assets.Sets;

/// <summary>Every table with its masks, and the cloth's mask and nap.</summary>
sealed class TablePictures() : PaintedFamily("Sets/Easel", "Sets/Ornament", "Sets/Book", "Sets/Tables", "Core/Physics/Table.cs",
    "Core/Physics/TableGeometry.cs")
{
    const string Folder = "Tables/";

    public override IEnumerable<Job> Jobs() =>
    [
        .. SetBook.All.SelectMany(Sittings),
        ClothMask(Folder + "cloth_mask", ClubSets.All[0]),
        .. SetBook.All.Where(set => set.Table.Snooker).Select(set => ClothMask(PathOf(set) + TablePainter.ClothMask, set)),
        Job.Bitmap(Folder + "velvet_nap", () => SKBitmap.FromImage(Grain.Speckle.Grey)),
    ];

    static IEnumerable<Job> Sittings(SetDesign set)
    {
        // The first matching arm wins, so a design with both Show and Glow gets only the show
        // mask, and one with neither gets none.
        string[] masks = set.Table switch
        {
            { Show: not null } => [TablePainter.ShowMask],
            { Glow: not null } => [TablePainter.GlowMask],
            _ => [],
        };
        yield return WovenCloth(Sitting.Of(PathOf(set), masks, () => TablePainter.Paint(set)));
        if (set.HasCartoon)
            yield return WovenCloth(Sitting.Of(Sitting.CartoonPrefix + PathOf(set), [], () => TablePainter.Paint(set, Medium.Cartoon)));
    }

    /// <summary>The same job, failing when the table's cloth comes out as a flat field.</summary>
    static Job WovenCloth(Job table) => table with
    {
        Make = () =>
        {
            var products = table.Make();
            // Only the first product is checked, so the table picture has to lead the list that
            // Make returns.
            ClothWeave.Check(table.Path, products[0]);
            return products;
        },
    };

    static string PathOf(SetDesign set) => Folder + "table_" + set.Art;

    static Job ClothMask(string path, SetDesign set) => new(path, () =>
    {
        using var sheet = TablePainter.PaintClothMask(set);
        return sheet.EncodeMask(TablePainter.ClothMask);
    });
}
