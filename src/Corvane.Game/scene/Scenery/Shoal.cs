/*
 * Keeps a fixed set of fish swimming in the emitter's box. The constructor places them at random,
 * and each Tick steers, moves and draws them in turn. Between ticks a fish's velocity serves only
 * to remember its heading, since the speed is worked out afresh.
 */
namespace Corvane.Game;

/// <summary>Fish that wander inside a box and turn back near its edge.</summary>
sealed class Shoal : Emitter
{
    readonly Particle[] _fish;
    readonly bool _koi;

    public Shoal(SceneryParticles entry, SceneryView view) : base(entry, view)
    {
        _koi = entry.mode == "koi";
        // The rate is a head count here: 0 still gives one fish, and 40 gives twelve.
        _fish = new Particle[Math.Clamp(Maths.Round(entry.rate), 1, 12)];
        for (int i = 0; i < _fish.Length; i++)
        {
            var sprite = MakeSprite("p", GroundOrder, SceneryArt.FishSprite(_koi));
            var velocity = 25 * Flat.Direction(Chance.Range(0, MathF.Tau));
            _fish[i] = new Particle(sprite, PointInBox(), velocity, float.MaxValue, Chance.Range(0.75f, 1.15f) * entry.size);
        }
    }

    public override void Tick(float dt, float t)
    {
        foreach (var fish in _fish)
        {
            var direction = fish.Vel.Normalized();
            if (OffCentre(fish.Pos).LengthSquared() > 0.55f)
                direction = Maths.Slerp(direction, (BoxCentre - fish.Pos).Normalized(), 1.2f * dt);
            float heading = MathF.Atan2(direction.Y, direction.X) + (Maths.Perlin(0.25f * t, fish.Phase) - 0.5f) * 2.4f * dt;
            fish.Vel = Flat.Direction(heading) * (18 + 14 * Maths.Perlin(fish.Phase, 0.3f * t));
            // Steering back is gradual, so a fish can reach the edge before it has turned; the
            // clamp holds it inside.
            fish.Pos = Vector2.Clamp(fish.Pos + fish.Vel * dt, Origin, Origin + BoxSize);
            // The wag of 8 degrees is only drawn and never enters the heading.
            float turn = heading * Maths.ToDegrees + 8 * MathF.Sin(7 * t + fish.Phase);
            fish.Show(new ParticleLook(0.82f, Turn: turn), _koi ? Color.White : Tint, height: -1.12f);
        }
    }
}
