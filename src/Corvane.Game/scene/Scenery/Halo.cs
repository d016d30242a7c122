/*
 * Holds one additive glow at the entry's point and lets a flicker level, chosen by the entry's
 * mode, drive its opacity and slightly its size.
 */
using static System.MathF;

namespace Corvane.Game;

/// <summary>The glow around a fire, a candle, a neon tube or a beacon.</summary>
sealed class Halo : Emitter
{
    readonly SpriteRenderer _halo;

    public Halo(SceneryParticles entry, SceneryView view) : base(entry, view) => _halo = MakeSprite("halo", LightOrder, Fx.Glow, Fx.AddMaterial);

    public override void Tick(float dt, float t)
    {
        float level = Flicker(t);
        _halo.Color = Tint.WithAlpha(0.3f * level);
        _halo.Pose(Origin, -1.1f, new Vector2(Entry.size * (0.92f + 0.08f * level)));
    }

    /// <summary>
    /// The neon dip is drawn anew on each Tick, so it depends on the frame rate. The beacon drops
    /// the sine's negative half, and the sixth power narrows the rest to a short flash.
    /// </summary>
    float Flicker(float t) => Entry.mode switch
    {
        "fire" => 0.7f + 0.3f * Maths.Perlin(6 * t, Phase) * (0.75f + 0.25f * Maths.Perlin(17 * t, Phase + 3)),
        "candle" => 0.85f + 0.15f * Maths.Perlin(9 * t, Phase),
        "neon" => (Chance.Value < 0.012f ? 0.35f : 1) * (0.92f + 0.08f * Sin(3 * t + Phase)),
        "beacon" => Pow(Max(Sin(3.1f * t + Phase), 0), 6),
        _ => 0.72f + 0.28f * Sin(1.3f * t + Phase),
    };
}
