using Corvane.Assets.Sets;
using Corvane.Assets.Skins;

namespace Corvane.Assets.Tests;

/// <summary>The menus picture each venue's table with the cloth it is played on.</summary>
public sealed class ClothTests
{
    /// <summary>A venue's card pictures the table that its matches are played on, whatever cloth that table was given.</summary>
    [Fact]
    public void EveryVenueCardShowsItsTablesCloth()
    {
        var felts = SetBook.All.ToLookup(set => set.Kit, set => set.Palette.Felt.ToString());
        Assert.All(Club.All, club => Assert.Equal([club.Cloth.ToString()], felts["club_" + club.Id]));
    }
}
