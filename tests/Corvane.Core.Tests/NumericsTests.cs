/*
 * Pins the random generator and the wrapping of angles. The generator's figures are compared
 * exactly, since a match resumed from a saved State must go on with the same draws.
 */
namespace Corvane.Core.Tests;

public class NumericsTests
{
    [Fact]
    public void TheGeneratorGivesItsKnownSequenceAndResumesFromASavedState()
    {
        var rng = new Rng(1);
        Assert.Equal(0.6270739405881613, rng.Next());
        Assert.Equal(1831565814u, rng.State);
        var resumed = new Rng(0) { State = rng.State };
        Assert.Equal([0.002735721180215478, 0.5274470399599522], [resumed.Next(), resumed.Next()]);
    }

    /// <summary>
    /// The result keeps its sign, half a turn counts as +π, and an input that isn't finite gives 0.
    /// </summary>
    [Theory]
    [InlineData(3, -3, Math.Tau - 6)]
    [InlineData(-3, 3, 6 - Math.Tau)]
    [InlineData(1, 1.5 + 4 * Math.Tau, 0.5)]
    [InlineData(0, Math.PI, Math.PI)]
    [InlineData(0, double.PositiveInfinity, 0)]
    [InlineData(double.NaN, 1, 0)]
    public void AnglesDifferByTheShortestTurn(double a, double b, double turn) => Assert.Equal(turn, MathX.AngleDiff(a, b), 1e-12);

    /// <summary>
    /// Taking off one turn at a time would never end, because 1e300 minus a turn is still 1e300.
    /// </summary>
    [Fact]
    public void AHugeAngleIsWrappedAtOnce() => Assert.InRange(MathX.AngleDiff(0, 1e300), -Math.PI, Math.PI);
}
