namespace Corvane.Game;

/// <summary>A streak of light behind a fast ball. Switched off for the whole game unless <see cref="TrailsEnabled"/> is set.</summary>
sealed class BallTrail : Component
{
    const float Seconds = 0.16f, Height = 0.012f;

    /// <summary>In table units: a longer move is a jump, and a slower ball leaves nothing.</summary>
    const float LongestMove = 90, SlowestSpeed = 380;

    static readonly int[] Rgb = [0xf3f0e6, 0xf7c418, 0x1d55d4, 0xe3352a, 0x5c2a91, 0xf37a1c, 0x0f8f48, 0x8d2222, 0xc8cddc];

    readonly Queue<float> _laidAt = new();
    LineRenderer _tr = null!;
    Vector3? _last;

    public static bool TrailsEnabled { get; set; }

    public static BallTrail Create(int id, Node? parent)
    {
        var trail = new Spatial("Trail " + id, parent).Add<BallTrail>();
        var color = Color.Lerp(BallLighting.Hex(Rgb[id == 0 ? 0 : (id - 1) % 8 + 1]), Color.White, 0.35f).WithAlpha(0.32f);
        trail._tr = trail.Node.Add(new LineRenderer { Order = 4, Width = 0.85f * Coords.BallR, Material = Fx.AddMaterial, Color = color });
        return trail;
    }

    public void Follow(double x, double y, bool visible)
    {
        var at = Coords.W(x, y, Height);
        float moved = _last is { } last ? Vector3.Distance(at, last) / Coords.S : 0;
        bool broken = !visible || moved > LongestMove;
        while (_laidAt.TryPeek(out float laid) && (broken || Clock.Time - laid > Seconds))
        {
            _laidAt.Dequeue();
            _tr.Points.RemoveAt(0);
        }

        if (TrailsEnabled && !broken && moved / MathF.Max(Clock.Delta, 0.0001f) > SlowestSpeed)
        {
            _laidAt.Enqueue(Clock.Time);
            _tr.Points.Add(at);
        }

        _last = Spatial.Position = at;
    }
}
