/*
 * Holds the measurements of both tables and keeps the choice between them per thread. Use stores a
 * geometry in the calling thread's ThreadSetup, and Geometry and the shortcuts built on it read it
 * back, so Use must run on the thread that will strike and step the balls. Geometries with a
 * closed pocket are built on first request and then shared by all threads.
 */
namespace Corvane.Core;

/// <summary>The two tables, and which one the calling thread plays on; x runs along the table and y across it.</summary>
public static class Table
{
    /// <summary>
    /// TableGeometry builds its own constants from W and H, so these must stay compile-time
    /// constants.
    /// </summary>
    public const double W = 1000;
    public const double H = 500;
    public const double HeadX = 250;
    public const double FootX = 750;
    public const double MidY = 250;
    public const int PocketCount = 6;

    /// <summary>
    /// With these values the rails along y = 0 run from x = 42 to 469 and from 531 to 958.
    /// </summary>
    public static readonly TableGeometry PoolGeometry = new("pool", r: 15, cornerJaw: 42, middleMouth: 31, jawDepth: 30,
    [
        new(0, -7, -7, 29, 13, 13, Corner: true),
        new(1, 500, -21, 26, 500, 3, Corner: false),
        new(2, 1007, -7, 29, 987, 13, Corner: true),
        new(3, 1007, 507, 29, 987, 487, Corner: true),
        new(4, 500, 521, 26, 500, 497, Corner: false),
        new(5, -7, 507, 29, 13, 487, Corner: true),
    ]);

    public static readonly TableGeometry SnookerGeometry = new("snooker", r: 10, cornerJaw: 25, middleMouth: 20, jawDepth: 30,
    [
        new(0, -2, -2, 21, 8, 8, Corner: true),
        new(1, 500, -9, 19, 500, 3, Corner: false),
        new(2, 1002, -2, 21, 992, 8, Corner: true),
        new(3, 1002, 502, 21, 992, 492, Corner: true),
        new(4, 500, 509, 19, 500, 497, Corner: false),
        new(5, -2, 502, 21, 8, 492, Corner: true),
    ]);

    static readonly Dictionary<(string Table, int Pocket), TableGeometry> ClosedVariants = [];

    /// <summary>The calling thread's table; the pool table until it chooses one.</summary>
    public static TableGeometry Geometry => ThreadSetup.IfAny?.Table ?? PoolGeometry;

    public static double R => Geometry.R;
    /// <summary>
    /// Look pockets up by Id: with pocket 2 closed, index 2 holds pocket 3.
    /// </summary>
    public static Pocket[] Pockets => Geometry.Pockets;
    public static Cushion[] Cushions => Geometry.Cushions;
    public static int ClosedPocket => Geometry.Closed;

    /// <summary>Chooses the calling thread's table; a closed value outside 0 to 5 leaves every pocket open.</summary>
    public static void Use(GameType game, int closed = -1)
    {
        var open = game == GameType.Snooker ? SnookerGeometry : PoolGeometry;
        // Each call replaces the whole choice, so omitting closed reopens a pocket closed earlier.
        ThreadSetup.Current.Table = closed is >= 0 and < PocketCount ? ClosedVariant(open, closed) : open;
    }

    static TableGeometry ClosedVariant(TableGeometry open, int pocket)
    {
        lock (ClosedVariants)
        {
            // The key takes the open table's name, since a variant's own name already has the
            // pocket's id appended.
            if (!ClosedVariants.TryGetValue((open.Name, pocket), out var variant))
                ClosedVariants[(open.Name, pocket)] = variant = open.WithPocketClosed(pocket);
            return variant;
        }
    }
}
