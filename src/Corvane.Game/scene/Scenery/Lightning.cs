/*
 * Runs two countdowns, one to the next strike and one to its thunder, and shapes the fading flash
 * into a double strike that also lights the view through View.Flash.
 */
namespace Corvane.Game;

/// <summary>A double strike of lightning every few seconds, with its thunder.</summary>
sealed class Lightning : Emitter
{
    readonly SpriteRenderer _flashSr;
    /// <summary>
    /// The first strike comes after 3 to 6 seconds. A _thunderT of 0 or less means that no thunder
    /// is due.
    /// </summary>
    float _flashT = Chance.Range(3, 6), _flashA, _thunderT = -1;

    public Lightning(SceneryParticles entry, SceneryView view) : base(entry, view)
    {
        _flashSr = MakeSprite("flash", AirOrder, Fx.Glow, Fx.AddMaterial);
        _flashSr.Pose(BoxCentre, -1.1f, 1.6f * Coords.S * BoxSize / Fx.Glow.WorldSize);
        _flashSr.Color = Tint.WithAlpha(0);
    }

    public override void Tick(float dt, float t)
    {
        if ((_flashT -= dt) <= 0)
            (_flashA, _flashT, _thunderT) = (1, Chance.Range(7, 14), Chance.Range(0.6f, 1.6f));
        else
            _flashA = MathF.Max(0, _flashA - 2.2f * dt);
        if (_thunderT > 0 && (_thunderT -= dt) <= 0)
            Sfx.Play("thunder", 0.55f);

        // _flashA falls by 2.2 a second: full light for 0.09 seconds, a dip until 0.2, a second
        // strike until 0.27, then a fade.
        float strength = _flashA switch { > 0.8f => 1, > 0.55f => 0.25f, > 0.4f => 0.85f, _ => 0.9f * _flashA };
        _flashSr.Color = Tint.WithAlpha(strength * 0.75f * Entry.size);
        View.Flash = strength * 0.22f;
    }
}
