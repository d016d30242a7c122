/*
 * Checks where racks, respotted balls and the cue ball are put, by exact coordinates or narrow
 * tolerances. The table's layout is shared static state: a test that needs the snooker table or a
 * closed pocket calls Table.Use before it racks or asks for a position, because the methods under
 * test read the layout from there and not from an argument.
 */
namespace Corvane.Core.Tests;

public class RackTests : OnPoolTable
{
    [Fact]
    public void TheNineBallDiamondHasTheOneInFrontAndTheNineInside()
    {
        var balls = Rack.Rack9(new Rng(5));
        // The balls come in order of id, which lets the lines below use the id as an index.
        Assert.Equal(Enumerable.Range(0, 10), balls.Select(ball => ball.Id));
        Assert.Equal(750, balls[1].X, 0.06);
        // A diamond is symmetrical, so the mean X of its nine balls is the middle row, where the
        // nine belongs.
        Assert.Equal(balls[1..].Average(ball => ball.X), balls[9].X, 0.12);
        Assert.Equal(250, balls[9].Y, 0.06);
    }

    [Theory]
    [InlineData(6, 6)]
    [InlineData(8, 10)]
    [InlineData(11, 15)]
    public void ASnookerRackIsCompactAndItsColoursKeepTheirIds(int asked, int reds)
    {
        Table.Use(GameType.Snooker);
        var balls = Snooker.Rack(asked, new Rng(1));
        // A number of reds between the allowed ones goes up to the next: 8 gives 10 and 11 gives
        // 15. With fewer than 15 reds the ids have a gap before the colours, so a colour's index
        // is not its id.
        Assert.Equal([.. Enumerable.Range(0, reds + 1), .. Snooker.Colours], balls.Select(ball => ball.Id));
        Assert.Equal(758.5, balls[1].X, 0.06);
        // Each red counts 1 and a black 7 after it, then the six colours 27: with 6 reds, 75.
        Assert.Equal(8 * reds + 27, Snooker.PointsLeft(balls, onColour: false));
    }

    [Theory]
    [InlineData(-1, 14.9, 250, false)]
    [InlineData(-1, 15, 15, true)]
    [InlineData(0, 15, 15, false)]
    [InlineData(0, 21, 21, false)]
    [InlineData(0, 22, 21, true)]
    [InlineData(2, 985, 15, false)]
    [InlineData(3, 985, 485, false)]
    [InlineData(5, 15, 485, false)]
    [InlineData(1, 500, 15, true)]
    public void NoBallMayStandOffTheClothOrBehindACover(int closed, double x, double y, bool free)
    {
        Table.Use(GameType.EightBall, closed);
        // With no pocket closed (-1) a centre may come as near as 15 to a cushion. Closing corner
        // 0 also bars (21, 21), while (22, 21) is just clear of its cover.
        Assert.Equal(free, Rack.PositionFree([], x, y, 0));
    }

    [Fact]
    public void ARespottedBallGoesBehindATakenFootSpot()
    {
        Rack.RespotPosition([new(1, 750, 250)], 8, out double x, out double y);
        // The ball moves 32 straight back from the taken spot and keeps its Y.
        Assert.Equal((782, 250), (x, y));
    }

    [Fact]
    public void TheCueSpotIsDrawnOnlyWhenTheUsualOnesAreTaken()
    {
        Ball[] balls = [new(1, 240, 250)];
        var rng = new Rng(3);
        Rack.DefaultCueSpot(balls, kitchen: false, rng, out double x, out double y);
        // The state is still the seed, 3: a fixed spot was found and no random number was drawn.
        Assert.Equal((190, 250, 3u), (x, y, rng.State));

        Rack.DefaultCueSpot(balls, kitchen: true, rng, out x, out y);
        Assert.True(x <= Table.HeadX && Rack.PositionFree(balls, x, y, 0));
    }

    [Fact]
    public void AColourTakesTheHighestFreeSpotAndThenTheNearestRoom()
    {
        Table.Use(GameType.Snooker);
        var balls = Snooker.Rack(6, new Rng(1));
        var (yellow, black) = (Ball.Find(balls, Snooker.Yellow)!, Ball.Find(balls, Snooker.Black)!);
        (yellow.On, black.On) = (false, false);
        // A red on the yellow's spot leaves the black's spot as the highest free one.
        balls[1].Place(yellow.X, yellow.Y);

        Snooker.Respot(balls, Snooker.Yellow);
        // The order matters: the yellow has just taken 924, so the black finds its own spot
        // occupied and goes to 945.
        Snooker.Respot(balls, Snooker.Black);
        Assert.Equal((924, 945, true), (yellow.X, black.X, black.On));
    }

    [Theory]
    [InlineData(300, 250, 206, 250)]
    [InlineData(100, 250, 124, 250)]
    [InlineData(900, 490, 206, 332)]
    public void APointIsClampedIntoTheD(double x, double y, double clampedX, double clampedY)
    {
        Assert.False(Snooker.InD(x, y));
        Snooker.ClampToD(ref x, ref y);
        // The D has its straight edge at x 206 and a radius of 82 about (206, 250), hence 206 - 82
        // = 124 and 250 + 82 = 332. A clamped point lies on the border, which must count as
        // inside.
        Assert.Equal((clampedX, clampedY, true), (x, y, Snooker.InD(x, y)));
    }
}
