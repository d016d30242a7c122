/*
 * Keeps a fixed flock flying about the entry's box. Tick fills the flock, then steers each flier
 * by noise and a pull to the middle, and draws it with a wingbeat taken from game time.
 */
namespace Corvane.Game;

/// <summary>Butterflies, bats or moths that flit about a box; moths circle its middle.</summary>
sealed class Flutterers(SceneryParticles entry, SceneryView view) : Emitter(entry, view)
{
    readonly List<Particle> _live = [];

    public override void Tick(float dt, float t)
    {
        bool moth = Entry.mode == "moth";
        // The first Tick makes them all, and they never expire. A rate of 0 still gives one flier,
        // and 25 gives ten.
        while (_live.Count < Math.Clamp(Maths.Round(Entry.rate), 1, 10))
        {
            var sprite = MakeSprite("p", AirOrder, SceneryArt.Wing, moth ? Fx.AddMaterial : null);
            _live.Add(new Particle(sprite, PointInBox(), 30 * Chance.InDisc, float.MaxValue, Chance.Range(0.75f, 1.2f) * Entry.size));
        }

        var (topSpeed, pull, wingRate, alpha) = Entry.mode switch
        {
            "bat" => (90f, 1.2f, 11f, 0.85f),
            "moth" => (55f, 2.2f, 22f, 0.55f),
            _ => (38f, 1.2f, 7f, 0.92f),
        };
        foreach (var flier in _live)
        {
            var whim = new Vector2(Maths.Perlin(0.9f * t, flier.Phase), Maths.Perlin(flier.Phase, 0.9f * t)) - new Vector2(0.5f);
            var off = OffCentre(flier.Pos);
            // At the box's edge off is 1, so the pull there equals its factor. Moths also get a
            // push at right angles to off, which makes them circle.
            var wanted = 4.4f * whim - pull * off + (moth ? 1.4f * new Vector2(-off.Y, off.X) : Vector2.Zero);
            // Easing towards the wanted velocity rounds the turns.
            flier.Vel = Vector2.Lerp(flier.Vel, wanted * topSpeed, Maths.Clamp01(1.6f * dt));
            if (flier.Vel.Length() > topSpeed)
                flier.Vel = flier.Vel.Normalized() * topSpeed;
            flier.Pos += flier.Vel * dt;

            // The width swings between a quarter and the whole as the wings beat.
            float spread = MathF.Abs(MathF.Sin(wingRate * t + flier.Phase));
            var look = new ParticleLook(alpha + (moth ? 0.25f * spread : 0), 0.32f, 0.25f + 0.75f * spread, Flat.Heading(flier.Vel) + 90);
            flier.Show(look, Entry.mode == "butterfly" ? Color.FromHsv(0.16f * flier.Phase, 0.55f, 1) : Tint, height: -1.05f);
        }
    }
}
