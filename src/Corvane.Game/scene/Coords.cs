namespace Corvane.Game;

/// <summary>
/// The mapping between table units (y down the screen), world units (z up the screen, y above the cloth) and the pixels of the
/// 1600 by 900 stage (from the top left).
/// </summary>
static class Coords
{
    /// <summary>World units to a table unit.</summary>
    public const float S = 0.01f;

    /// <summary>Stage pixels to a table unit.</summary>
    public const float K = 1.15f;

    /// <summary>The table's origin on the stage.</summary>
    public const float OX = 225, OY = 225;

    public const float StageW = 1600, StageH = 900;

    /// <summary>Where the table art draws each pocket, as (x, y, radius) in table units. The physics has pockets of its own.</summary>
    public static readonly Vector3[] Holes =
        [new(-10, -10, 33), new(500, -27, 28), new(1010, -10, 33), new(1010, 510, 33), new(500, 527, 28), new(-10, 510, 33)];

    /// <summary>The world radius of a ball on this thread's table.</summary>
    public static float BallR => (float)Table.R * S;

    /// <summary>A table point in the world, at a world height.</summary>
    public static Vector3 W(double x, double y, float h = 0) => new((float)x * S, h, (float)y * -S);

    /// <summary>The table point under a world point.</summary>
    public static Vector2 T(Vector3 w) => new(w.X / S, w.Z / -S);

    public static Vector2 StageToTable(float sx, float sy) => new((sx - OX) / K, (sy - OY) / K);

    /// <summary>A stage length in table units.</summary>
    public static float StagePx(float px) => px / K;

    /// <summary>The world direction of a table angle in radians.</summary>
    public static Vector3 Dir(double a) => new((float)Math.Cos(a), 0, -(float)Math.Sin(a));

    /// <summary>A ball's spin as a world angular velocity.</summary>
    public static Vector3 Omega(Ball b) => new(-(float)b.Wx, (float)b.Wz, (float)b.Wy);
}
