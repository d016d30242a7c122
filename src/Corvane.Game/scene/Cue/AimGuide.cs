/*
 * Turns the result of Geometry.PredictAim into lines and a ghost disc laid just above the cloth.
 * Draw starts with Hide, which switches off the lines of the last drawing and rewinds the pool,
 * then adds the aim line, the ghost ball and the paths after contact. Ring only adds, so within a
 * frame it has to come after Draw or Hide. Segment, Circle, Ray and Flow work in table units, take
 * their lines from Next and fill them through Through, where points become world points.
 */
namespace Corvane.Game;

/// <summary>Where an aimed shot will go: the line to the ghost ball and the paths after contact. Redrawn every frame from pooled lines.</summary>
sealed class AimGuide : Component
{
    /// <summary>In world units: the units of a line's and an outline's width, and the guide's height.</summary>
    const float Wd = 0.019130435f, Wo = 0.039130434f, H = 0.33f;
    const int OutlineOrder = Layers.Guide, LineOrder = Layers.Guide + 1, FlowOrder = Layers.Guide + 2;

    public static readonly Color White = new(1, 1, 1, 0.95f), Dark = new(0, 0, 0, 0.28f), Bad = new(1, 0.33f, 0.41f);

    /// <summary>
    /// Grows to the largest number of lines needed at once and is not trimmed; the first _used
    /// entries belong to the current drawing.
    /// </summary>
    readonly List<LineRenderer> _lines = [];
    int _used;
    SpriteRenderer _ghost = null!;

    public static Color? DebugFlowTint { get; set; }

    public static AimGuide Create(Node? parent)
    {
        var guide = new Spatial("AimGuide", parent).Add<AimGuide>();
        guide._ghost = TableView.MakeFlat("GhostFill", guide.Node, Layers.Guide).Showing(UiKit.Circle(0));
        guide.Hide();
        return guide;
    }

    /// <summary>Returns the ball that is hit first, or −1.</summary>
    /// <param name="legal">The balls that may be hit first; null allows any.</param>
    /// <param name="full">False withholds the paths after contact.</param>
    public int Draw(Ball[] balls, double aim, float aimLen, List<int>? legal, bool full = true)
    {
        Hide();
        var cue = balls[0];
        if (!cue.On)
            return -1;
        float radius = (float)Table.R;
        var path = Geometry.PredictAim(balls, cue.X, cue.Y, aim);
        Vector2 ghost = Point(path.GhostX, path.GhostY), reach = radius * Flat.Direction(aim);
        // Both ends are pulled in by a radius, so the line runs from the edge of the cue ball to
        // the edge of the ghost.
        Segment(Point(cue.X, cue.Y) + reach, ghost - reach, White);
        Flow(Point(cue.X, cue.Y) + reach, ghost - reach, White);

        int target = path.Hit == AimPrediction.Kind.Ball ? path.TargetId : -1;
        // A null list makes no ball bad, while an empty one makes every ball bad.
        bool bad = target >= 0 && legal != null && !legal.Contains(target);
        _ghost.Enabled = true;
        _ghost.Pose(ghost, 0.328f, new Vector2(2 * radius * Coords.S) / _ghost.Sprite!.WorldSize);
        _ghost.Color = bad ? Bad.WithAlpha(0.2f) : Color.White.WithAlpha(0.16f);
        Circle(ghost, radius, bad ? Bad : White, cross: bad);
        if (bad || !full)
            return target;

        if (path.Hit == AimPrediction.Kind.Cushion)
            Ray(ghost, Point(path.ReboundX, path.ReboundY), 0.45f * aimLen);
        if (target < 0 || Ball.Find(balls, target) is not { } ball)
            return target;
        float cut = (float)path.Cut;
        // Lengths follow how full the hit is: a cut of 0.6 gives the object ball 0.6 of aimLen and
        // the cue ball 0.75 × 0.8 = 0.6 of it. The radius is added because Ray starts at the
        // ball's edge; at a cut of 1 the cue ball's length is the radius alone and Ray draws
        // nothing.
        Ray(Point(ball.X, ball.Y), Point(path.ObjDirX, path.ObjDirY), MathF.Max(cut, 0.18f) * aimLen + radius);
        if (path.CueDirLen > 0.02)
            Ray(ghost, Point(path.CueDirX, path.CueDirY), 0.75f * aimLen * MathF.Sqrt(MathF.Max(0, 1 - cut * cut)) + radius);
        return target;
    }

    /// <summary>A marker around a table point, with four arrowheads if asked.</summary>
    public void Ring(Vector2 c, float r, Color col, bool arrows = false, float widthMul = 1)
    {
        Loop(Next(OutlineOrder, GuideMaterials.Soft, widthMul * 1.6f * Wo, Color.Black.WithAlpha(0.25f * col.A)), c, r, 48);
        Loop(Next(LineOrder, GuideMaterials.Crisp, widthMul * 1.4f * Wd, col), c, r, 48);
        for (int i = 0; arrows && i < 4; i++)
        {
            // Each head stands on a foot 10 units wide, 3 units outside the ring, and points
            // outward to 9.
            Vector2 outward = Flat.Direction(i * Math.PI / 2), foot = c + (r + 3) * outward, side = 5 * new Vector2(-outward.Y, outward.X);
            Through(Next(LineOrder, GuideMaterials.Crisp, 1.3f * Wd, col), H, foot + side, c + (r + 9) * outward, foot - side);
        }
    }

    public void Hide()
    {
        foreach (var line in _lines)
            line.Enabled = false;
        _used = 0;
        _ghost.Enabled = false;
    }

    static Vector2 Point(double x, double y) => new((float)x, (float)y);

    /// <summary>How far a ball rolls, up to a length, before it meets a cushion.</summary>
    static float ClipLen(Vector2 from, Vector2 direction, float length)
    {
        // Each axis gives the distance until the centre is one radius from the cushion: with a
        // radius of 10, x = 900 and a step of 0.5, that is (990 − 900) / 0.5 = 180. An axis with
        // almost no movement sets no limit, which avoids dividing by zero. The direction must have
        // unit length for the result to be in table units.
        float radius = (float)Table.R;
        float Room(float at, float step, float side) => MathF.Abs(step) > 1e-6f ? ((step > 0 ? side - radius : radius) - at) / step : length;
        return MathF.Max(0, MathF.Min(length, MathF.Min(Room(from.X, direction.X, 1000), Room(from.Y, direction.Y, 500))));
    }

    static void Through(LineRenderer line, float height, params ReadOnlySpan<Vector2> points)
    {
        foreach (var point in points)
            line.Points.Add(Coords.W(point.X, point.Y, height));
    }

    static void Loop(LineRenderer line, Vector2 centre, float radius, int points)
    {
        line.Closed = true;
        for (int i = 0; i < points; i++)
            Through(line, H, centre + radius * Flat.Direction(Math.Tau * i / points));
    }

    /// <summary>A ball's path, from the edge of the ball.</summary>
    void Ray(Vector2 from, Vector2 direction, float length)
    {
        float radius = (float)Table.R, end = ClipLen(from, direction, length);
        if (end > radius)
            Segment(from + radius * direction, from + end * direction, White);
    }

    void Segment(Vector2 a, Vector2 b, Color color)
    {
        Through(NextOutline(), H, a, b);
        Through(NextLine(color), H, a, b);
    }

    void Circle(Vector2 centre, float radius, Color color, bool cross)
    {
        Loop(NextOutline(), centre, radius, 40);
        Loop(NextLine(color), centre, radius, 40);
        if (!cross)
            return;
        // The arms reach 0.55 × √2 ≈ 0.78 of the radius, so the cross stays inside the circle.
        Vector2 falling = new(0.55f * radius), rising = falling with { X = -falling.X };
        Segment(centre - falling, centre + falling, color);
        Segment(centre - rising, centre + rising, color);
    }

    void Flow(Vector2 a, Vector2 b, Color color)
    {
        if (Vector2.DistanceSquared(a, b) < 1)
            return;
        Through(Next(LineOrder, GuideMaterials.Soft, 9 * Wd, color.WithAlpha(0.26f)), H, a, b);
        var flow = Next(FlowOrder, GuideMaterials.Flow, 6 * Wd, DebugFlowTint ?? color.WithAlpha(0.9f));
        flow.Tiled = true;
        Through(flow, 0.331f, a, b);
    }

    LineRenderer NextOutline() => Next(OutlineOrder, GuideMaterials.Soft, 1.6f * Wo, Dark);

    LineRenderer NextLine(Color color) => Next(LineOrder, GuideMaterials.Crisp, 1.35f * Wd, color);

    /// <summary>
    /// A reused line may last have been a closed loop or a tiled flow, so those flags are reset,
    /// and its points are cleared because Through only appends.
    /// </summary>
    LineRenderer Next(int order, Material material, float width, Color color)
    {
        if (_used == _lines.Count)
            _lines.Add(new Spatial("line", Node).Add<LineRenderer>());
        var line = _lines[_used++];
        (line.Order, line.Material, line.Width, line.Color) = (order, material, width, color);
        (line.Enabled, line.Closed, line.Tiled) = (true, false, false);
        line.Points.Clear();
        return line;
    }
}
