/*
 * Lists the painting jobs for the owned sets that have a cue, and for the Diamond season set. Jobs
 * flattens what Sittings yields per set: the cue itself, with a mask only if it is animated, and a
 * display tile if it is Led. The painting is handed over as lambdas.
 */
using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>Every cue, with the effect masks and display tiles of the animated ones.</summary>
sealed class CuePictures() : PaintedFamily("Sets/Easel", "Sets/Ornament", "Sets/Book", "Sets/Cues")
{
    const int TileWidth = 216, TileHeight = 48;

    public static IEnumerable<SetDesign> Sets => SetBook.Owned.Where(set => set.Cue != null).Append(SeasonSets.Diamond);

    public override IEnumerable<Job> Jobs() => Sets.SelectMany(Sittings);

    static IEnumerable<Job> Sittings(SetDesign set)
    {
        string path = "Cues/cue_" + set.Cue;
        yield return Sitting.Of(path, set.Stick.IsAnimated ? [CuePainter.Mask] : [], () => CuePainter.Paint(set));
        if (set.Stick.Led)
            yield return Sitting.Of(path + "_led", [], () => DisplayTile(set));
    }

    /// <summary>The cue's ornament as lit dots on black; it repeats sideways.</summary>
    static Sheet DisplayTile(SetDesign set)
    {
        // Has to divide both tile sizes for the dots to repeat evenly: 216 / 4 gives 54 across.
        // The dark lines number one more, to close both ends.
        const int Pitch = 4;
        var p = new Easel(new Sheet(set.Kit, TileWidth, TileHeight), SKMatrix.CreateTranslation(TileWidth / 2, TileHeight / 2));
        var tile = Box(TileWidth, TileHeight);
        var accent = set.Palette.Accent;
        p.Fill(tile, Colour.Black)
            .Fade(set.Stick.Ornament(TileWidth, TileHeight - 6), (0, -20), (0, 20), accent.Shifted(-50), accent.Light(0.4),
                accent.Shifted(50))
            .Fill(Box(1, TileHeight).Row(TileWidth / Pitch + 1, Pitch), Shade(0.7))
            .Fill(Box(TileWidth, 1).Grid(1, TileHeight / Pitch + 1, 0, Pitch), Shade(0.7));
        return p.Sheet;
    }
}
