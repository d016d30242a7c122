/*
 * Gives each kind of mote its start and its behaviour. TableFx calls Spawn once for a new mote,
 * then Animate on each step until the mote has outlived its life. Animate only changes the
 * velocity and returns the look; TableFx adds the velocity to the position afterwards and returns
 * the sprite to its pool. Both switches use the same kind strings, and an unknown kind becomes a
 * still glow with a life of 1.
 */
using static System.MathF;
using static Corvane.Engine.Chance;

namespace Corvane.Game;

/// <summary>How each kind of table-kit mote starts, moves and looks. Sizes are in table units.</summary>
static class KitMotes
{
    static Sprite? _star, _ring, _petal;

    /// <summary>
    /// Two crossed ridges that taper to nothing at the edges, plus a round core; the centre reaches
    /// 1 + 0.9 = 1.9.
    /// </summary>
    static Sprite Star => _star ??= SoftSprite.Square("VQ KitStar", 64, (x, y, r) =>
        Max((1 - Abs(x)) * Exp(-22 * Abs(y)), (1 - Abs(y)) * Exp(-22 * Abs(x))) + 0.9f * Exp(-30 * r * r));

    /// <summary>
    /// The band is brightest at radius 0.78 and gone 1/9 away from it, so it spans about 0.67 to
    /// 0.89. The second term is an off-centre highlight.
    /// </summary>
    static Sprite Ring => _ring ??= SoftSprite.Square("VQ KitRing", 48, (x, y, r) =>
        Maths.Clamp01(1 - 9 * Abs(r - 0.78f)) + 0.8f * Exp(-40 * new Vector2(x + 0.3f, y - 0.3f).LengthSquared()));

    /// <summary>
    /// Max keeps the base of the power from going negative, which would give NaN.
    /// </summary>
    static Sprite Petal => _petal ??= SoftSprite.Square("VQ KitPetal", 40, (x, y, _) => 8 * (0.6f * Pow(Max(0, 1 - x * x), 0.7f) - Abs(y)));

    public static Particle Spawn(string kind, SpriteRenderer sprite)
    {
        var (rim, along) = TableFx.Perimeter(Value);
        // On the top side along is (1, 0), so this gives (0, -1): y grows from the top side to the
        // bottom one.
        var outward = new Vector2(along.Y, -along.X);
        // The rim lies 63.7 units outside the playing area, so these motes start 21.7 to 57.7
        // units outside it along the straight sides.
        var rail = rim - outward * Range(6, 42);
        var still = Vector2.Zero;
        var (position, velocity, life, size) = kind switch
        {
            "snow" => (rim + outward * Range(-25, 35), new Vector2(0, Range(14, 26)), Range(2, 3.5f), Range(4, 7)),
            "stars" => (rim + outward * Range(-30, 40), still, Range(0.6f, 1.2f), Range(10, 22)),
            "steam" => (rail, outward * Range(8, 16), Range(1.5f, 2.6f), Range(12, 18)),
            "smoke" => (rail, outward * Range(4, 10) + along * Range(-6, 6), Range(2.5f, 4), Range(14, 22)),
            "wisps" => (rail, 10 * InDisc, Range(2.5f, 4), Range(16, 28)),
            "embers" => (rail, outward * Range(18, 40) + along * Range(-12, 12), Range(0.8f, 1.7f), Range(5, 9)),
            "glints" => (rail, still, Range(0.25f, 0.45f), Range(10, 18)),
            "petals" => (rim + outward * Range(-20, 30), new Vector2(Range(14, 32), Range(8, 22)), Range(2.5f, 4), Range(9, 14)),
            "sparks" => (rail, along * Range(140, 240) * (Value < 0.5f ? -1 : 1), Range(0.25f, 0.45f), Range(3, 5)),
            "bubbles" => (rail, outward * Range(8, 20), Range(1.2f, 2.2f), Range(6, 12)),
            "sparkle" => (rail, still, Range(0.35f, 0.75f), Range(16, 30)),
            "fireflies" => (rim + outward * Range(-20, 40), 14 * InDisc, Range(2, 4), Range(6, 10)),
            _ => (rail, still, 1f, 8f),
        };
        var shape = kind switch
        {
            "stars" or "glints" or "sparkle" => Star,
            "bubbles" => Ring,
            "petals" => Petal,
            _ => Fx.Glow,
        };
        // The sprite comes from a pool and may have served another kind, so shape and material are
        // both set at every spawn.
        sprite.Showing(shape, kind is "petals" or "steam" or "smoke" ? Art.SpriteMaterial : Fx.AddMaterial);
        return new Particle(sprite, position, velocity, life, size);
    }

    /// <summary>Steers the mote, and says how it looks now.</summary>
    public static ParticleLook Animate(string kind, Particle mote, float t, float dt)
    {
        // arch rises from 0 to 1 at half the age and falls back to 0, so a mote neither pops in
        // nor out.
        float k = mote.Age, phase = mote.Phase, arch = Sin(PI * k);
        switch (kind)
        {
            case "snow":
                // This sets the sideways speed outright, while the other swaying kinds add an
                // acceleration scaled by dt.
                mote.Vel.X = 10 * Sin(1.1f * t + phase);
                return new(0.9f * arch);
            case "stars" or "glints" or "sparkle":
                return new(arch, 0.6f * arch + 0.4f, Turn: 45 * k);
            case "steam":
                return new(0.28f * arch, 1 + 2.2f * k);
            case "smoke":
                return new(0.22f * arch, 1 + 1.6f * k);
            case "wisps":
                mote.Vel += 24 * dt * InDisc;
                return new(arch * (0.25f * Sin(3 * t + phase) + 0.35f), 0.8f + 0.4f * k);
            case "embers":
                mote.Vel.X += 30 * Sin(4 * t + phase) * dt;
                return new((1 - k) * (0.4f * Sin(11 * t + phase) + 0.6f));
            case "petals":
                mote.Vel.X += 16 * Sin(1.4f * t + phase) * dt;
                return new(0.95f * mote.Envelope(6, 4), Aspect: 0.55f + 0.45f * Abs(Sin(2.4f * t + phase)), Turn: 80 * mote.Life + 57 * phase);
            case "sparks":
                // Aspect stretches the spark and Turn follows its velocity, so it looks like a
                // streak along the rail.
                return new((1 - k) * (1 - k), Aspect: 3.5f, Turn: Flat.Heading(mote.Vel));
            case "bubbles":
                mote.Vel.X += 20 * Sin(5 * t + phase) * dt;
                return new(0.8f * arch, 0.7f + 0.5f * k);
            case "fireflies":
                mote.Vel += 30 * dt * new Vector2(Sin(1.7f * t + phase), Cos(1.3f * t + 2 * phase));
                return new(arch * (0.5f * Sin(6 * t + phase) + 0.5f));
            default:
                return new(0.6f * arch);
        }
    }
}
