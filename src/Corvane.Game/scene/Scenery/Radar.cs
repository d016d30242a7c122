/*
 * Turns one additive wedge about the entry's point.
 */
namespace Corvane.Game;

/// <summary>The sweep of a radar screen.</summary>
sealed class Radar : Emitter
{
    /// <summary>
    /// A full turn takes three seconds.
    /// </summary>
    const float DegreesPerSecond = 120;

    readonly SpriteRenderer _sweep;

    public Radar(SceneryParticles entry, SceneryView view) : base(entry, view)
    {
        _sweep = MakeSprite("radar", GroundOrder, SceneryArt.Wedge, Fx.AddMaterial);
        _sweep.Color = Tint.WithAlpha(0.8f);
    }

    /// <summary>
    /// The angle comes straight from game time, so no state is kept between Ticks.
    /// </summary>
    public override void Tick(float dt, float t) => _sweep.Pose(Origin, -1.1f, new Vector2(Entry.size), DegreesPerSecond * t);
}
