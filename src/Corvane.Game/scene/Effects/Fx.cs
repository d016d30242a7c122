/*
 * Plays the brief effects on the table as pooled sprites, and passes on the camera shake. Create
 * must come first, because it fills the pool that the effects draw from and publishes the instance
 * as I. An effect method works out places, sizes and colours and hands them to Emit, which takes a
 * sprite from the pool and adds a particle to _live. Update then ages the particles and gives the
 * sprites of ended ones back, while LateUpdate advances the shake. Clear ends both at once.
 */
using static System.MathF;
using static Corvane.Engine.Chance;
using static Corvane.Engine.Maths;

namespace Corvane.Game;

/// <summary>The table's short effects: the strike, hard contacts, pocketings and the camera shake.</summary>
sealed class Fx : Component
{
    /// <summary>
    /// Between Layers.Guide at 10 and Layers.CueShadow at 20.
    /// </summary>
    const int Order = 15;

    /// <summary>The speed from which a contact sparks, and how much more gives the full effect.</summary>
    const float SparkSpeed = 220, SparkRange = 1600;

    static readonly Color CueBall = new(0.95f, 0.95f, 0.92f), Chalk = new(0.36f, 0.6f, 1);

    /// <summary>For balls 1 to 8, and again from 9.</summary>
    static readonly Color[] BallColors =
    [
        new(1, 0.78f, 0.1f), new(0.15f, 0.42f, 1), new(1, 0.2f, 0.18f), new(0.55f, 0.25f, 0.95f),
        new(1, 0.5f, 0.1f), new(0.1f, 0.75f, 0.35f), new(0.75f, 0.12f, 0.15f), new(1, 0.8f, 0.35f),
    ];

    /// <summary>
    /// Static, so the material and shapes are made once on first use and shared by later instances.
    /// </summary>
    static Material? _addMat;
    static Sprite? _glow, _ring, _star, _puff, _streak;

    /// <summary>
    /// A particle in this list holds its sprite until Update or Clear returns it to the pool.
    /// </summary>
    readonly List<FxParticle> _live = [];
    SpritePool _pool = null!;
    /// <summary>
    /// Null when Create got no camera; Shake, Clear and LateUpdate then skip it.
    /// </summary>
    CameraShake? _shake;

    public static Fx? I { get; private set; }

    /// <summary>
    /// Needs no Fx instance, so the scenery's emitters use it too.
    /// </summary>
    public static Material AddMaterial => _addMat ??= Shaders.MaterialOrPlain("FxAdd");

    /// <summary>
    /// The second factor stays 1 up to r = 5/6 and reaches 0 at r = 1, so the glow has no visible
    /// rim.
    /// </summary>
    public static Sprite Glow => _glow ??= SoftSprite.Round("VQ FxGlow", 64, r => Exp(-5 * r * r) * Clamp01(6 * (1 - r)));

    static Sprite Puff => _puff ??= SoftSprite.Round("VQ FxPuff", 32, r => r < 1 ? 0.9f * (1 - r) * (1 - r) : 0);

    /// <summary>
    /// A thin bright line at r = 0.86 over a wider halo of a quarter of its strength. Only the halo
    /// needs the fade to the edge, as the line has died out by then.
    /// </summary>
    static Sprite Ring => _ring ??= SoftSprite.Round("VQ FxRing", 128, r =>
        Exp(-900 * Pow(r - 0.86f, 2)) + 0.25f * Exp(-60 * Pow(r - 0.86f, 2)) * Clamp01(8 * (1 - r)));

    /// <summary>
    /// A round core with two crossed rays: each falls off at 26 across its width but only 3.2 along
    /// its length.
    /// </summary>
    static Sprite Star => _star ??= SoftSprite.Square("VQ FxStar", 64, (x, y, r) =>
        Clamp01(Exp(-40 * r * r) + 0.9f * (Exp(-26 * Abs(x) - 3.2f * Abs(y)) + Exp(-3.2f * Abs(x) - 26 * Abs(y)))) * Clamp01(4 * (1 - r)));

    static Sprite Streak => _streak ??= SoftSprite.Square("VQ FxStreak", 64, (x, y, _) =>
        Clamp01(1 - Abs(x)) * Exp(-10 * y * y) * Clamp01(4 * (1 - Abs(y))));

    /// <summary>
    /// The component is added before the pool is made, because the pool hangs its sprites under the
    /// component's node.
    /// </summary>
    public static Fx Create(Node? parent, Camera? camera)
    {
        I = new Spatial("Fx", parent).Add<Fx>();
        I._pool = new SpritePool("fx", I.Node, Order);
        I._shake = camera == null ? null : new CameraShake(camera);
        return I;
    }

    /// <summary>
    /// Ids of 0 and below give the cue ball's colour. Ball 8 takes index 7, and ball 9 wraps round
    /// to index 0.
    /// </summary>
    public static Color BallColor(int id) => id <= 0 ? CueBall : BallColors[(id - 1) % BallColors.Length];

    /// <summary>
    /// The aim is in radians. The effect sits one ball radius behind the centre, where the cue
    /// meets the ball.
    /// </summary>
    public void Strike(double cx, double cy, double aim, float power)
    {
        float radius = (float)Table.R;
        Vector2 forward = Flat.Direction(aim), side = new(-forward.Y, forward.X);
        var tip = new Vector2((float)cx, (float)cy) - radius * forward;
        Emit(Glow, tip, 0.2f, (1.2f * radius, (2.2f + 2.2f * power) * radius), Fading(Color.White, 0.55f + 0.4f * power));
        Emit(Ring, tip, 0.28f, (0.8f * radius, (2.6f + 3 * power) * radius), Fading(Color.White, 0.15f + 0.5f * power));
        // 6 puffs at power 0 and 16 at power 1.
        for (int i = 6 + Maths.Round(10 * power); i > 0; i--)
        {
            float fan = Range(-1, 1);
            var puff = Emit(Puff, tip + 2 * fan * side, Range(0.4f, 0.8f), (Range(4, 7), Range(11, 19)), Fading(Chalk, 0.9f), additive: false);
            // The same fan value shifts the start and steers the flight, so puffs spread outwards
            // without crossing; the minus sign throws them back from the ball. Top speed is 120 at
            // power 0 and 340 at power 1.
            puff.Vel = (fan * Range(0.6f, 1.4f) * side - Range(0.2f, 1) * forward).Normalized() * Range(40, 120 + 220 * power);
            (puff.Drag, puff.Rot, puff.RotV) = (5, Range(0, 360), Range(-180, 180));
        }

        // Starts at about 0.0175 just above power 0.8 and reaches 0.035 at power 1.
        if (power > 0.8f)
            Shake((power - 0.6f) * 0.035f / 0.4f, 0.22f);
    }

    /// <summary>
    /// Slow contacts show nothing, medium ones a glow, and hard ones sparks as well.
    /// </summary>
    public void Contact(Vector2 a, Vector2 b, float speed)
    {
        if (speed < SparkSpeed)
            return;
        // A speed of 1020 gives (1020 - 220) / 1600 = 0.5; from 1820 on it stays at 1.
        float k = Clamp01((speed - SparkSpeed) / SparkRange), radius = (float)Table.R;
        var middle = (a + b) / 2;
        Emit(Glow, middle, 0.14f + 0.08f * k, (0.6f * radius, (1.4f + 2.2f * k) * radius), Fading(Color.White, 0.35f + 0.5f * k));
        // Sparks need a speed above 220 + 0.35 * 1600 = 780.
        if (k <= 0.35f)
            return;
        // Points that coincide have no direction, and normalizing a zero vector would give NaN, so
        // the x axis stands in.
        Vector2 line = Vector2.DistanceSquared(a, b) <= 1e-6f ? Vector2.UnitX : Vector2.Normalize(b - a), side = new(-line.Y, line.X);
        for (int i = 0; i < 4; i++)
        {
            var spark = Emit(Streak, middle, Range(0.12f, 0.2f), (7, 3), (new Color(1, 0.97f, 0.85f, 0.9f), new Color(1, 0.9f, 0.6f, 0)));
            // Two sparks leave to each side, roughly at right angles to the line between the two
            // points, and faster for a harder contact.
            spark.Vel = (Range(-0.5f, 0.5f) * line + (i < 2 ? side : -side)).Normalized() * k * Range(180, 380);
            (spark.Streak, spark.Drag) = (true, 7);
        }
    }

    /// <param name="big">The ball that decides the frame.</param>
    public void Pocketed(int pocket, int ballId, bool big)
    {
        // The table behind the menus plays by itself, and the handset keeps still for it.
        if (PoolGame.I?.Mode != GameMode.Demo)
            Haptics.Buzz(false);
        var (centre, radius) = Hole(pocket);
        var color = BallColor(ballId);
        Emit(Glow, centre, 0.4f, (1.2f * radius, (big ? 2.6f : 2) * radius), Fading(color, 0.32f));
        Emit(Ring, centre, 0.42f, (radius, (big ? 2.4f : 1.9f) * radius), Fading(Color.Lerp(color, Color.White, 0.6f), 0.5f));
    }

    /// <summary>A player's own pocket effect.</summary>
    public void Special(int pocket, string? fx)
    {
        // A pocket outside the table's list or an empty effect name is ignored, so callers need
        // not check first.
        if (pocket < 0 || pocket >= Coords.Holes.Length || string.IsNullOrEmpty(fx))
            return;
        // Other names get the star version.
        bool streaks = fx == "fx_s1";
        var (first, second) = streaks ? (new Color(0.25f, 0.95f, 1), new Color(1, 0.35f, 0.85f)) : (new(1, 0.82f, 0.25f), new(0.7f, 0.35f, 1));
        var (centre, radius) = Hole(pocket);
        // The heading from the hole towards (500, 250); the sparks scatter up to 1.2 radians to
        // either side of it.
        float inward = Flat.Heading(new Vector2(500, 250) - centre) * ToRadians;
        Emit(Glow, centre, 0.5f, (1.4f * radius, 3.4f * radius), (first.WithAlpha(0.45f), second.WithAlpha(0)));
        for (int i = 0; i < 14; i++)
        {
            var size = streaks ? (9f, 3f) : (Range(8, 14), 2f);
            var spark = Emit(streaks ? Streak : Star, centre, Range(0.45f, 0.8f), size, Fading(i % 2 == 0 ? first : second, 0.95f));
            spark.Vel = Flat.Direction(inward + Range(-1.2f, 1.2f)) * Range(160, 420);
            (spark.Drag, spark.Streak, spark.RotV) = (3.2f, streaks, streaks ? 0 : Range(-360, 360));
        }
    }

    /// <param name="amp">World units.</param>
    public void Shake(float amp, float time) => _shake?.Start(amp, time);

    /// <summary>
    /// The sprites go back before the list is emptied, since the list is what still refers to them.
    /// </summary>
    public void Clear()
    {
        foreach (var particle in _live)
            _pool.Return(particle.Sr);
        _live.Clear();
        _shake?.Stop();
    }

    protected override void Update()
    {
        // After a long frame the particles advance by 0.05 seconds at most.
        float dt = Min(Clock.Delta, Particle.LongestStep);
        // Backwards, so that removing an entry doesn't make the loop skip the next one.
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            if (_live[i].Tick(dt))
                continue;
            _pool.Return(_live[i].Sr);
            _live.RemoveAt(i);
        }
    }

    /// <summary>
    /// The shake gets the full frame time, without the particles' cap.
    /// </summary>
    protected override void LateUpdate() => _shake?.Tick(Clock.Delta);

    /// <summary>
    /// A hole's Z holds its radius.
    /// </summary>
    static (Vector2 Centre, float Radius) Hole(int pocket) => (Coords.Holes[pocket].AsVector2(), Coords.Holes[pocket].Z);

    static (Color, Color) Fading(Color color, float alpha) => (color.WithAlpha(alpha), color.WithAlpha(0));

    /// <summary>
    /// Size and colour run from birth to death. The particle is returned so that the caller can
    /// still set its velocity, drag and turn before its first Tick.
    /// </summary>
    FxParticle Emit(Sprite shape, Vector2 at, float life, (float, float) size, (Color, Color) color, bool additive = true)
    {
        var sprite = _pool.Take().Showing(shape, additive ? AddMaterial : null);
        // A reused sprite still has its last pose, so it stays hidden until Tick has placed it.
        sprite.Enabled = false;
        _live.Add(new FxParticle(sprite) { Pos = at, Life = life, Size = size, Color = color });
        return _live[^1];
    }
}
