/*
 * Emits the particles of one scenery entry, whose kind decides their shape, motion and look. Tick
 * first spawns what the rate has earned, then ages each particle, returns the ended ones to the
 * pool, and animates, moves and shows the rest. Spawn sets what is fixed at birth, and Animate
 * works out what changes from frame to frame. A new kind that differs from dust needs its own case
 * in both, and in Shape if it isn't a glow.
 */
using System.Globalization;
using static System.MathF;
using static Corvane.Engine.Chance;

namespace Corvane.Game;

/// <summary>Spawns weather, smoke, glints and the like in a box of the picture. An unknown kind is dust.</summary>
sealed class ParticleSource : Emitter
{
    /// <summary>A bird starts and ends this many picture widths from the middle of its flight.</summary>
    const float BirdReach = 0.62f;

    readonly List<Particle> _live = [];
    readonly SpritePool _pool;
    /// <summary>
    /// The most particles alive at once; spawning waits while the list is full.
    /// </summary>
    readonly int _most;
    /// <summary>
    /// Particles earned but not yet spawned, including the fraction.
    /// </summary>
    float _acc;

    public ParticleSource(SceneryParticles entry, SceneryView view) : base(entry, view)
    {
        _pool = new SpritePool("p", Root, entry.kind == "birds" ? AirOrder : LightOrder);
        _most = entry.kind switch { "birds" => 2, "rain" => 120, "smoke" => 40, _ => 80 };
    }

    public override void Tick(float dt, float t)
    {
        // At a rate of 10 a step of 0.05 seconds adds 0.5, so one particle appears every second
        // step.
        for (_acc += Entry.rate * dt; _acc >= 1 && _live.Count < _most; _acc--)
            _live.Add(Spawn());
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            var particle = _live[i];
            // Ended particles leave before Animate runs, which keeps the age there below 1.
            if (particle.Outlived(dt))
            {
                _pool.Return(particle.Sr);
                _live.RemoveAt(i);
                continue;
            }

            // Animate may change the velocity, so it comes before the move.
            var look = Animate(particle, dt, t);
            particle.Pos += particle.Vel * dt;
            particle.Show(look, Tint, height: Entry.kind == "birds" ? -1.05f : -1.1f);
        }
    }

    Particle Spawn()
    {
        // Birds, leaves, petals and smoke pass no material; the other kinds add their light to the
        // picture.
        var sprite = _pool.Take().Showing(Shape(), Entry.kind is "birds" or "leaves" or "petals" or "smoke" ? null : Fx.AddMaterial);
        if (Entry.kind == "birds")
            return SpawnBird(sprite);
        var still = Vector2.Zero;
        // Velocities are in table units a second with y pointing down: snow falls with a positive
        // y and smoke rises with a negative one.
        var (velocity, life, size) = Entry.kind switch
        {
            "rain" => (new Vector2(Range(60, 90), Range(520, 640)), Range(0.22f, 0.4f), Range(0.7f, 1.1f)),
            "snow" => (new Vector2(0, Range(25, 50)), Range(4, 7), Range(0.06f, 0.13f)),
            "glint" when Entry.mode == "flash" => (still, Range(0.18f, 0.3f), Range(0.35f, 0.6f)),
            "glint" => (still, Range(0.5f, 1.1f), Range(0.18f, 0.34f)),
            "smoke" => (new Vector2(Range(-4, 4), Range(-16, -8)), Range(5, 8), Range(0.5f, 0.8f)),
            "steam" => (new Vector2(Range(-8, 8), Range(-30, -12)), Range(1.8f, 3), Range(0.35f, 0.6f)),
            "embers" => (new Vector2(Range(-15, 15), Range(-60, -25)), Range(1.2f, 2.4f), Range(0.08f, 0.16f)),
            "leaves" => (new Vector2(Range(-10, 25), Range(18, 36)), Range(5, 9), Range(0.32f, 0.5f)),
            "petals" => (new Vector2(Range(12, 30), Range(14, 32)), Range(5, 9), Range(0.24f, 0.38f)),
            "ripple" => (still, Range(1.6f, 2.6f), Range(0.35f, 0.7f)),
            "sparks" => (InDisc.Normalized() * Range(80, 160), Range(0.35f, 0.7f), Range(0.05f, 0.09f)),
            "bubbles" => (new Vector2(0, Range(-38, -18)), Range(1.2f, 2.6f), Range(0.08f, 0.18f)),
            "fireflies" => (InDisc * 20, Range(3, 6), Range(0.1f, 0.18f)),
            _ => (InDisc * 14, Range(4, 8), Range(0.07f, 0.16f)),
        };
        return new Particle(sprite, PointInBox(), velocity, life, size * Entry.size);
    }

    /// <summary>
    /// The flight is laid out around a random point near the picture's middle. It starts one reach
    /// before that point, and the lifetime of 2 * reach / speed ends it one reach beyond.
    /// </summary>
    Particle SpawnBird(SpriteRenderer sprite)
    {
        // For birds the mode is a heading in degrees, read with a decimal point whatever the
        // system's language. Text that isn't a number gives 0.
        float heading = float.TryParse(Entry.mode, NumberStyles.Float, CultureInfo.InvariantCulture, out float degrees) ? degrees : 0;
        float speed = Range(260, 380), reach = BirdReach * SceneryView.WidthUnits;
        var direction = Flat.Direction((heading + Range(-15, 15)) * Maths.ToRadians);
        var crossing = SceneryView.FromFraction(0.5f + Range(-0.2f, 0.2f), 0.5f + Range(-0.25f, 0.25f));
        return new Particle(sprite, crossing - direction * reach, direction * speed, 2 * reach / speed, Range(0.55f, 0.85f) * Entry.size);
    }

    Sprite Shape() => Entry.kind switch
    {
        "birds" => SceneryArt.Bird,
        "glint" => SceneryArt.Star,
        "leaves" or "petals" => SceneryArt.Petal,
        "ripple" => SceneryArt.ThinRing,
        "bubbles" => SceneryArt.Ring,
        _ => Fx.Glow,
    };

    ParticleLook Animate(Particle p, float dt, float t)
    {
        // The arch is 0 at birth and at the end and 1 halfway, so particles that use it fade in
        // and out without a jump.
        float age = p.Age, left = 1 - age, phase = p.Phase, arch = Sin(PI * age);
        switch (Entry.kind)
        {
            case "rain":
                // The envelope is full from age 0.1 to 0.8.
                return new(0.5f * p.Envelope(10, 5), Aspect: 0.06f, Turn: Flat.Heading(p.Vel) + 90);
            case "snow":
                // Sets the sideways speed outright, so the sway stays within 12 either way. Embers
                // and leaves instead add to theirs, scaled by dt.
                p.Vel.X = 12 * Sin(0.9f * t + phase);
                return new(0.85f * arch);
            case "birds":
                return new(0.22f * p.Envelope(8, 8), Aspect: 0.8f + 0.2f * Sin(9 * t + phase), Turn: Flat.Heading(p.Vel) + 90);
            case "glint" when Entry.mode == "flash":
                // Rises in the first 15% of its life, then falls off as a cube.
                float flash = age < 0.15f ? age / 0.15f : Pow(1 - (age - 0.15f) / 0.85f, 3);
                return new(flash, 0.6f + 0.6f * flash, Turn: 25 * p.Life + 20 * phase);
            case "glint":
                return new(0.9f * arch, 0.3f + 0.9f * arch, Turn: 25 * p.Life + 20 * phase);
            case "smoke":
                p.Vel.X = 9 * Sin(3 * age + 0.7f * t + phase);
                return new((1 - 0.4f * age) * 0.2f * arch, 0.5f + 2.4f * age);
            case "steam":
                return new(0.35f * arch, 1 + 2.2f * age);
            case "embers":
                p.Vel.X += 20 * Sin(3 * t + phase) * dt;
                return new(arch * (0.6f + 0.4f * Sin(9 * t + phase)));
            case "leaves" or "petals":
                p.Vel.X += 14 * Sin(1.3f * t + phase) * dt;
                // The phase gives the starting angle, 57 being about the degrees in a radian, and
                // also decides which way the leaf turns.
                float tumble = 57 * phase + (phase > 3.14f ? 70 : -70) * p.Life;
                return new(0.95f * p.Envelope(6, 4), Aspect: 0.55f + 0.45f * Abs(Sin(2.2f * t + phase)), Turn: tumble);
            case "ripple":
                // Grows from 0.15 to 1.15 of its size while it fades.
                return new(0.55f * left * left, age + 0.15f);
            case "sparks":
                // Slows the spark; a step of 0.05 seconds keeps 92.5% of its speed.
                p.Vel *= 1 - 1.5f * dt;
                return new(left * left);
            case "bubbles":
                p.Vel.X = 10 * Sin(5 * t + phase);
                return new(0.7f * arch, 0.6f + 0.6f * age);
            case "fireflies":
                p.Vel += 30 * dt * new Vector2(Sin(1.7f * t + phase), Cos(1.3f * t + 2 * phase));
                return new(arch * (0.55f + 0.45f * Sin(6 * t + phase)));
            default:
                return new(arch * (0.24f + 0.12f * Sin(2.3f * t + 5 * phase)));
        }
    }
}
