/*
 * Draws the marks as line children of one node, built once in Create and hidden until Show
 * activates that node. Mark samples a function of the point's index in table units and lifts the
 * points to H, just above the cloth at height 0.
 */
namespace Corvane.Game;

/// <summary>The chalk on a snooker table: the baulk line, the D and the colours' spots.</summary>
sealed class SnookerMarks : Component
{
    const float H = 0.0012f;
    const float BaulkX = 206, DRadius = 82, SpotRadius = 2.2f;

    static readonly Color Chalk = Color.White.WithAlpha(0.34f);

    public static SnookerMarks Create(Node? parent)
    {
        var marks = new Spatial("SnookerMarks", parent) { Active = false }.Add<SnookerMarks>();
        marks.Mark("baulk", 1.6f, 2, i => new Vector2(BaulkX, i == 0 ? 2 : 498));
        // Forty steps of pi/40 from pi/2 make a half circle that starts and ends on the baulk
        // line.
        marks.Mark("D", 1.6f, 41, i => new Vector2(BaulkX, 250) + DRadius * Flat.Direction(Math.PI / 2 + i * Math.PI / 40));
        foreach (int id in Snooker.Colours)
        {
            Snooker.Spot(id, out double x, out double y);
            // Nine steps of 40 degrees stop at 320, so Closed joins the last point to the first.
            marks.Mark("spot" + id, 1.8f, 9, i => new Vector2((float)x, (float)y) + SpotRadius * Flat.Direction(Math.Tau * i / 9)).Closed = true;
        }

        return marks;
    }

    public void Show(bool on) => Node.Active = on;

    LineRenderer Mark(string name, float width, int points, Func<int, Vector2> point)
    {
        var line = new Spatial(name, Node).Add(new LineRenderer { Material = Art.LineMaterial, Width = width * Coords.S, Color = Chalk, Order = 1 });
        line.Points.AddRange(Enumerable.Range(0, points).Select(point).Select(p => Coords.W(p.X, p.Y, H)));
        return line;
    }
}
