namespace Corvane.Core;

/// <summary>Sets up the pool balls and finds free spots on the calling thread's table.</summary>
public static class Rack
{
    const double BreakX = 225;
    const double Looseness = 1.003;
    const double Jitter = 0.12;

    /// <summary>The least gap between a placed ball and any other.</summary>
    const double Clearance = 0.5;

    const int RandomTries = 400;
    const int RespotReach = 800;

    static readonly int[] Diamond = [Idx(0, 0), Idx(1, 0), Idx(1, 1), Idx(2, 0), Idx(2, 1), Idx(2, 2), Idx(3, 1), Idx(3, 2), Idx(4, 2)];
    static readonly P2 BreakSpot = new(BreakX, Table.MidY);
    static readonly P2[] KitchenSpots = [BreakSpot];
    static readonly P2[] OpenSpots = [new(Table.HeadX, Table.MidY), new(190, Table.MidY)];

    /// <summary>A point on the table.</summary>
    public readonly record struct P2(double X, double Y);

    /// <summary>The cue ball and a triangle with the 8 in its middle and a ball of each group in its back corners.</summary>
    public static Ball[] Rack8(Rng rng)
    {
        var solids = Shuffle([.. Rules.Solids], rng);
        var stripes = Shuffle([.. Rules.Stripes], rng);
        var (first, second) = rng.Next() < 0.5 ? (solids, stripes) : (stripes, solids);
        var places = Positions(5, Table.FootX);
        var ids = new int[places.Count];
        ids[Idx(2, 1)] = Rules.Eight;
        ids[Idx(4, 0)] = Pop(first);
        ids[Idx(4, 4)] = Pop(second);

        var rest = Shuffle([.. solids, .. stripes], rng);
        for (int slot = 0; slot < ids.Length; slot++)
        {
            if (ids[slot] == 0)
                ids[slot] = Pop(rest);
        }
        return SetUp(ids, places, rng);
    }

    /// <summary>The cue ball and a diamond with the 1 at its apex and the 9 in its middle.</summary>
    public static Ball[] Rack9(Rng rng)
    {
        var triangle = Positions(5, Table.FootX);
        var rest = Shuffle([2, 3, 4, 5, 6, 7, 8], rng);
        return SetUp([1, .. rest[..3], Rules.Nine, .. rest[3..]], [.. Diamond.Select(slot => triangle[slot])], rng);
    }

    /// <summary>Whether a ball may stand at (x, y), not counting the ball with ignoreId.</summary>
    public static bool PositionFree(Ball[] balls, double x, double y, int ignoreId)
    {
        double r = Table.R;
        bool onCloth = x >= r && x <= Table.W - r && y >= r && y <= Table.H - r;
        if (!onCloth || Table.Geometry.BehindCover(x, y))
            return false;

        double apart = 2 * r + Clearance;
        foreach (var ball in balls)
        {
            double dx = ball.X - x, dy = ball.Y - y;
            if (ball.On && ball.Id != ignoreId && dx * dx + dy * dy < apart * apart)
                return false;
        }
        return true;
    }

    /// <summary>Where a potted ball is put back: on the long line, as near the foot spot as there is room.</summary>
    public static void RespotPosition(Ball[] balls, int id, out double x, out double y)
    {
        var footSpot = new P2(Table.FootX, Table.MidY);
        (x, y) = FirstFree(balls, id, Alongside(footSpot, first: 0, limit: RespotReach, step: 2)) ?? footSpot;
    }

    /// <summary>A free spot for a cue ball in hand; draws from rng only when the usual spots are taken.</summary>
    public static void DefaultCueSpot(Ball[] balls, bool kitchen, Rng rng, out double x, out double y)
    {
        double r = Table.R, length = kitchen ? Table.HeadX : Table.W;
        (x, y) = CueSpot(balls, kitchen ? KitchenSpots : OpenSpots,
            () => new P2(r + rng.Next() * (length - 2 * r), r + rng.Next() * (Table.H - 2 * r))) ?? BreakSpot;
    }

    /// <summary>The first free usual spot, or else the first free one of a limited number of random draws.</summary>
    internal static P2? CueSpot(Ball[] balls, P2[] usual, Func<P2> draw) =>
        FirstFree(balls, 0, usual.Concat(Enumerable.Range(0, RandomTries).Select(_ => draw())));

    internal static P2? FirstFree(Ball[] balls, int id, IEnumerable<P2> spots)
    {
        foreach (var spot in spots)
        {
            if (PositionFree(balls, spot.X, spot.Y, id))
                return spot;
        }
        return null;
    }

    /// <summary>Points ever further from a spot along the table, the one towards the foot first.</summary>
    internal static IEnumerable<P2> Alongside(P2 spot, int first, int limit, int step)
    {
        for (int offset = first; offset < limit; offset += step)
        {
            if (spot.X + offset < Table.W - Table.R)
                yield return spot with { X = spot.X + offset };
            if (spot.X - offset > Table.R)
                yield return spot with { X = spot.X - offset };
        }
    }

    /// <summary>The places of a triangle that opens towards the foot of the table, row by row.</summary>
    internal static List<P2> Positions(int rows, double apexX)
    {
        double rowGap = 2 * Table.R * (Math.Sqrt(3) / 2) * Looseness;
        double placeGap = 2 * Table.R * Looseness;
        var places = new List<P2>();
        for (int row = 0; row < rows; row++)
        {
            for (int place = 0; place <= row; place++)
                places.Add(new P2(apexX + rowGap * row, Table.MidY + placeGap * (place - row / 2.0)));
        }
        return places;
    }

    /// <summary>A ball a hair off its place, so that no two breaks are alike.</summary>
    internal static Ball Racked(int id, P2 place, Rng rng) =>
        new(id, place.X + (rng.Next() - 0.5) * Jitter, place.Y + (rng.Next() - 0.5) * Jitter);

    static Ball[] SetUp(int[] ids, List<P2> places, Rng rng)
    {
        var balls = new Ball[ids.Length + 1];
        balls[0] = new Ball(0, BreakSpot.X, BreakSpot.Y);
        for (int slot = 0; slot < ids.Length; slot++)
            balls[ids[slot]] = Racked(ids[slot], places[slot], rng);
        return balls;
    }

    static List<int> Shuffle(List<int> list, Rng rng)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = rng.NextInt(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    static int Pop(List<int> list)
    {
        int last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    static int Idx(int row, int place) => place + row * (row + 1) / 2;
}
