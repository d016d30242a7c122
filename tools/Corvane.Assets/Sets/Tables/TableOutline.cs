using Corvane.Core;
using static Corvane.Assets.Sets.Forms;

namespace Corvane.Assets.Sets;

/// <summary>The shapes of a table in table units, taken from the physics so that a ball at rest touches the painted cushion.</summary>
sealed class TableOutline
{
    /// <summary>From a cushion's nose to the wood.</summary>
    public const double CushionWidth = 20;

    /// <summary>From a cushion's nose to the table's outer edge.</summary>
    public const double RimWidth = 63.7;

    /// <summary>From a cushion's nose to the edge of the picture.</summary>
    public const double Margin = 104.7826;

    const int StraightCushions = 6;

    // Where the game sinks the balls, by pocket id.
    static readonly (double X, double Y, double R)[] Holes =
        [(-10, -10, 33), (500, -27, 28), (1010, -10, 33), (1010, 510, 33), (500, 527, 28), (-10, 510, 33)];

    public TableOutline(bool snooker)
    {
        var geometry = snooker ? Table.SnookerGeometry : Table.PoolGeometry;
        Pockets = [.. geometry.Pockets.Select(pocket => Mouth.Of(pocket, snooker))];
        Openings = Pockets.Select(pocket => pocket.Opening).Aggregate((a, b) => a + b);
        Cushions = Group(geometry.Cushions.Take(StraightCushions).Select(nose => CushionBehind(nose, geometry))) & Inside;
        Rails = Rim - Inside - Openings;
    }

    public static Form Rim => Around(RimWidth, 18);

    /// <summary>Everything within the wood.</summary>
    public static Form Inside => Around(CushionWidth);

    public static Form Bed => Around(0);

    public IReadOnlyList<Mouth> Pockets { get; }

    public Form Openings { get; }

    public Form Cushions { get; }

    public Form Rails { get; }

    public static Form Around(double reach, double radius = 0) => Area(-reach, -reach, Table.W + reach, Table.H + reach, radius);

    static Form CushionBehind(Cushion nose, TableGeometry geometry)
    {
        (double, double) JawEnd(double x, double y) =>
            geometry.Cushions.Skip(StraightCushions).Where(jaw => jaw.X1 == x && jaw.Y1 == y).Select(jaw => (jaw.X2, jaw.Y2)).Single();
        return Poly(JawEnd(nose.X1, nose.Y1), (nose.X1, nose.Y1), (nose.X2, nose.Y2), JawEnd(nose.X2, nose.Y2));
    }

    /// <summary>A pocket as drawn. Turned by <c>Turn</c>, -y points away from the table.</summary>
    public sealed record Mouth(double X, double Y, double Radius, double Turn, bool Corner, Form Opening)
    {
        const double SnookerShare = 0.74;

        public static Mouth Of(Pocket pocket, bool snooker)
        {
            var (x, y, radius) = Holes[pocket.Id];
            double turn = double.RadiansToDegrees(Math.Atan2(y - pocket.AimY, x - pocket.AimX)) + 90;
            if (!snooker)
                return new(x, y, radius, turn, pocket.Corner, Disc(radius).At(x, y));

            // A snooker pocket is tighter, and its fall reaches forward to where the physics takes the ball.
            var fall = Disc(pocket.Radius - 2).At(pocket.X, double.Lerp(pocket.Y, y, pocket.Corner ? 0 : 0.3));
            return new(x, y, radius * SnookerShare, turn, pocket.Corner, Disc(radius * SnookerShare).At(x, y) + fall);
        }
    }
}
