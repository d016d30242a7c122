namespace Corvane.Core;

/// <summary>The ball size, pockets and cushions of one table; never changed once built.</summary>
public sealed record TableGeometry
{
    /// <summary>How far beyond its radius a ball is still tested against a cushion.</summary>
    internal const double ContactMargin = 2;

    const double W = Table.W, H = Table.H, Mid = W / 2;
    const double MiddleJawSlant = 7;

    internal TableGeometry(string name, double r, double cornerJaw, double middleMouth, double jawDepth, Pocket[] pockets)
    {
        (Name, R, CornerJaw, MiddleMouth, JawDepth, Pockets) = (name, r, cornerJaw, middleMouth, jawDepth, pockets);
        var (c, m, d) = (cornerJaw, middleMouth, jawDepth);
        Cushions =
        [
            // Rails.
            new(c, 0, Mid - m, 0, r),
            new(Mid + m, 0, W - c, 0, r),
            new(c, H, Mid - m, H, r),
            new(Mid + m, H, W - c, H, r),
            new(0, c, 0, H - c, r),
            new(W, c, W, H - c, r),

            // Corner jaws.
            new(c, 0, c - d, -d, r),
            new(0, c, -d, c - d, r),
            new(W - c, 0, W - c + d, -d, r),
            new(W, c, W + d, c - d, r),
            new(c, H, c - d, H + d, r),
            new(0, H - c, -d, H - c + d, r),
            new(W - c, H, W - c + d, H + d, r),
            new(W, H - c, W + d, H - c + d, r),

            // Middle jaws.
            new(Mid - m, 0, Mid - m + MiddleJawSlant, -d, r),
            new(Mid + m, 0, Mid + m - MiddleJawSlant, -d, r),
            new(Mid - m, H, Mid - m + MiddleJawSlant, H + d, r),
            new(Mid + m, H, Mid + m - MiddleJawSlant, H + d, r),
        ];
    }

    public string Name { get; private init; }

    /// <summary>The ball radius.</summary>
    public double R { get; }

    /// <summary>How far from a corner the straight cushion ends.</summary>
    public double CornerJaw { get; }

    /// <summary>Half the opening of a middle pocket.</summary>
    public double MiddleMouth { get; }

    public double JawDepth { get; }

    /// <summary>The open pockets. With one closed, ids no longer equal indices.</summary>
    public Pocket[] Pockets { get; private init; }

    /// <summary>The cushion segments; a closed pocket's cover comes last.</summary>
    public Cushion[] Cushions { get; private init; }

    /// <summary>The closed pocket's id, or -1.</summary>
    public int Closed { get; private init; } = -1;

    /// <summary>Whether a point lies on or behind the closed pocket's cover.</summary>
    public bool BehindCover(double x, double y) => Closed >= 0 && Cushions[^1].Side(x, y) * Cushions[^1].Side(Mid, Table.MidY) <= 0;

    /// <summary>The open pocket whose centre is nearest a point; the earlier one on a tie.</summary>
    public int NearestPocket(double x, double y)
    {
        int nearest = 0;
        double least = double.PositiveInfinity;
        foreach (var pocket in Pockets)
        {
            double distance = MathX.Len(pocket.X - x, pocket.Y - y);
            if (distance < least)
                (nearest, least) = (pocket.Id, distance);
        }
        return nearest;
    }

    internal TableGeometry WithPocketClosed(int id) => this with
    {
        Name = Name + id,
        Pockets = Array.FindAll(Pockets, pocket => pocket.Id != id),
        Cushions = [.. Cushions, Cover(id)],
        Closed = id,
    };

    Cushion Cover(int pocket) => pocket switch
    {
        0 => new(CornerJaw, 0, 0, CornerJaw, R),
        1 => new(Mid - MiddleMouth, 0, Mid + MiddleMouth, 0, R),
        2 => new(W - CornerJaw, 0, W, CornerJaw, R),
        3 => new(W, H - CornerJaw, W - CornerJaw, H, R),
        4 => new(Mid - MiddleMouth, H, Mid + MiddleMouth, H, R),
        _ => new(0, H - CornerJaw, CornerJaw, H, R),
    };
}
