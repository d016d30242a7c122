/*
 * Checks where PredictAim ends a straight aim line and how a ball or cushion turns it. Expected
 * points follow from a ball radius of 15, so the base class first puts the thread back on the pool
 * table.
 */
namespace Corvane.Core.Tests;

public class AimPredictionTests : OnPoolTable
{
    [Fact]
    public void AHalfBallHitSendsTheBallsOffAtRightAngles()
    {
        // Ball 3 lies 15 off the line and touches at 30 between centres: sin = 15 / 30, a cut of
        // 30 degrees.
        var aim = Geometry.PredictAim([new(5, 700, 250), new(3, 400, 265), new(4, 300, 250) { On = false }], 200, 250, 0);
        Assert.Equal((AimPrediction.Kind.Ball, 3), (aim.Hit, aim.TargetId));
        double cos30 = Math.Sqrt(3) / 2;
        AssertNear([400 - 30 * cos30, cos30, 0.5, 0.5, -cos30], [aim.GhostX, aim.Cut, aim.ObjDirY, aim.CueDirLen, aim.CueDirY]);
    }

    [Fact]
    public void ACushionMirrorsTheLine()
    {
        var aim = Geometry.PredictAim([], 100, 400, Math.PI / 4);
        Assert.Equal(AimPrediction.Kind.Cushion, aim.Hit);
        AssertNear([185, 485, Math.Sqrt(0.5), -Math.Sqrt(0.5)], [aim.GhostX, aim.GhostY, aim.ReboundX, aim.ReboundY]);
    }

    /// <summary>
    /// At x = 478 the line passes the rail stop of 15 and ends at 12, in the jaw; from y = -100 it
    /// runs 3000 on.
    /// </summary>
    [Theory]
    [InlineData(500, 250, -1, AimPrediction.Kind.Pocket, 5)]
    [InlineData(500, 250, 1, AimPrediction.Kind.Cushion, 15)]
    [InlineData(478, 250, -1, AimPrediction.Kind.Cushion, 12)]
    [InlineData(200, -100, -1, AimPrediction.Kind.Cushion, -3100)]
    public void ALineTowardsTheTopRailEndsAtAPocketACoverAJawOrFarAway(double x, double y, int closed, AimPrediction.Kind hit, double endY)
    {
        Table.Use(GameType.EightBall, closed);
        var aim = Geometry.PredictAim([], x, y, -Math.PI / 2);
        Assert.Equal(hit, aim.Hit);
        Assert.Equal(endY, aim.GhostY, 1e-9);
    }

    static void AssertNear(double[] expected, double[] actual) => Assert.Equal(expected, actual, (a, b) => Math.Abs(a - b) < 1e-9);
}
