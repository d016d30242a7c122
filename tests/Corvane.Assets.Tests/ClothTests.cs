using Corvane.Assets.Sets;
using Corvane.Assets.Skins;
using SkiaSharp;

namespace Corvane.Assets.Tests;

/// <summary>The menus picture each venue's table with the cloth it is played on, and every cloth shows its weave.</summary>
public sealed class ClothTests
{
    /// <summary>A venue's card pictures the table that its matches are played on, whatever cloth that table was given.</summary>
    [Fact]
    public void EveryVenueCardShowsItsTablesCloth()
    {
        var felts = SetBook.All.ToLookup(set => set.Kit, set => set.Palette.Felt.ToString());
        Assert.All(Club.All, club => Assert.Equal([club.Cloth.ToString()], felts["club_" + club.Id]));
    }

    /// <summary>
    /// The measure sees the cloth as a match shows it: a grain of single pixels, which the shrinking smooths away, leaves a field flat;
    /// ribs a few pixels apart show.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(8, true)]
    public void AWeaveShowsOnlyWhereItSurvivesTheShrinking(int rib, bool shows)
    {
        using var table = new SKBitmap(1860, 1091);
        for (int y = 0; y < table.Height; y++)
        {
            for (int x = 0; x < table.Width; x++)
            {
                byte red = (byte)((x + y) / rib % 2 == 0 ? 186 : 166);
                table.SetPixel(x, y, new SKColor(red, 32, 46));
            }
        }

        using var pixels = table.PeekPixels();
        using var file = pixels.Encode(new SKPngEncoderOptions())!;
        var check = Record.Exception(() => ClothWeave.Check("Tables/table_test", new Product(".png", file.ToArray())));
        Assert.Equal(shows, check == null);
        Assert.True(shows || check is AssetException, $"{check}");
    }

    /// <summary>The free tables, the plainest of all, are no longer flat fields of colour.</summary>
    [Fact]
    public void EveryFreeTableShowsItsWeave()
    {
        var measured = ClubSets.All.Append(ClubSets.Snooker).AsParallel().Select(set =>
        {
            using var sheet = TablePainter.Paint(set);
            using var table = SKBitmap.Decode(sheet.Encode().Bytes);
            return (set.Kit, Contrast: ClothWeave.Measure(table));
        }).ToList();
        Assert.All(measured, of => Assert.True(of.Contrast >= ClothWeave.Floor, $"{of.Kit}: {of.Contrast:0.00}"));
    }
}
