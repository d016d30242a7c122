using Corvane.Assets.Sets;
using Corvane.Assets.Skins;

namespace Corvane.Assets.Tests;

/// <summary>Every ball stands out from every cloth it is played on.</summary>
public sealed class ClothTests
{
    /// <summary>Below this the eye has to look for a ball: a red on a red cloth, a purple on a violet one.</summary>
    const double Readable = 12;

    [Fact]
    public void EveryBallStandsOutFromEveryCloth()
    {
        var lost =
            from set in SetBook.All
            from felt in set.HasCartoon ? [set.Palette.Felt, set.Palette.Felt.Light(0.1)] : new[] { set.Palette.Felt }
            from ball in BallPictures.Colours(set.Table.Snooker)
            let difference = TablePainter.ClothTones(felt).Min(tone => ball.Colour.Difference(tone))
            where difference < Readable
            select $"{set.Kit} ({felt}): the {ball.Ball} at {difference:0.0}";
        Assert.Equal("", string.Join('\n', lost));
    }

    /// <summary>A venue's card pictures the table that its matches are played on, whatever cloth that table was given.</summary>
    [Fact]
    public void EveryVenueCardShowsItsTablesCloth()
    {
        var felts = SetBook.All.ToLookup(set => set.Kit, set => set.Palette.Felt.ToString());
        Assert.All(Club.All, club => Assert.Equal([club.Cloth.ToString()], felts["club_" + club.Id]));
    }

    [Theory]
    [InlineData(50, 2.6772, -79.7751, 50, 0, -82.7485, 2.0425)]
    [InlineData(50, 0, 0, 50, -1, 2, 2.3669)]
    [InlineData(50, 2.5, 0, 73, 25, -18, 27.1492)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    [InlineData(22.7233, 20.0904, -46.694, 23.0331, 14.973, -42.5619, 2.0373)]
    public void DifferenceMatchesPublishedPairs(double l1, double a1, double b1, double l2, double a2, double b2, double expected)
    {
        Assert.Equal(expected, Perception.Difference((l1, a1, b1), (l2, a2, b2)), 4);
        Assert.Equal(expected, Perception.Difference((l2, a2, b2), (l1, a1, b1)), 4);
    }

    [Fact]
    public void LabPutsWhiteAtTheTopAndGreyOnTheAxis()
    {
        var (l, a, b) = Perception.Lab(Colour.White);
        Assert.Equal((100, 0, 0), (Math.Round(l, 1), Math.Round(a, 1), Math.Round(b, 1)));
        var grey = Perception.Lab("#777777");
        Assert.InRange(Math.Abs(grey.A) + Math.Abs(grey.B), 0, 0.05);
    }
}
