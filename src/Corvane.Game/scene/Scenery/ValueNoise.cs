namespace Corvane.Game;

/// <summary>Smooth noise from 0 to 1 over a grid of hashed values.</summary>
static class ValueNoise
{
    public static float Hash(float x, float y) => Maths.Wrap(MathF.Sin(127.1f * x + 311.7f * y) * 43758.547f, 1);

    /// <param name="period">Repeats after so many cells; 0 never does.</param>
    public static float At(float x, float y, int period = 0)
    {
        float column = MathF.Floor(x), row = MathF.Floor(y), u = Maths.Smooth(x - column), v = Maths.Smooth(y - row);
        float Cell(float i, float j) => period == 0 ? Hash(i, j) : Hash(Maths.Wrap(i, period), Maths.Wrap(j, period));
        return Maths.Lerp(
            Maths.Lerp(Cell(column, row), Cell(column + 1, row), u), Maths.Lerp(Cell(column, row + 1), Cell(column + 1, row + 1), u), v);
    }
}
