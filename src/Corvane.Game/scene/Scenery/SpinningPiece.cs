/*
 * Turns one cut-out in place, adding the entry's rate in degrees per second to a running angle
 * that starts at random.
 */
namespace Corvane.Game;

/// <summary>A cut-out that turns steadily, such as a fan.</summary>
sealed class SpinningPiece : Emitter
{
    readonly SpriteRenderer _spin;
    float _angle = Chance.Range(0, 360);

    public SpinningPiece(SceneryParticles entry, SceneryView view, Sprite piece) : base(entry, view) =>
        _spin = MakeSprite("spin", GroundOrder, piece, SceneryView.PropMaterial);

    public override void Tick(float dt, float t) => _spin.Pose(Origin, -1.15f, Vector2.One, _angle += Entry.rate * dt);
}
