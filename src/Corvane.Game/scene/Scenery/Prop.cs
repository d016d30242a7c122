/*
 * Animates one cut-out of the picture. The constructor settles what stays the same: layer,
 * material, tint and pivot. Tick lets the entry's mode fill in a shift, turn, scale and opacity,
 * then poses the sprite from them in one place. A mode without a case leaves it at rest.
 */
using static System.MathF;
using static Corvane.Engine.Maths;

namespace Corvane.Game;

/// <summary>A cut-out over the picture that bobs, rocks, spins, floats, breathes, burns or pulses.</summary>
sealed class Prop : Emitter
{
    const float Height = -1.15f;

    /// <summary>Amplitudes are in pixels of a picture of the reference width.</summary>
    const float UnitsPerPx = SceneryView.WidthUnits / 1536;

    readonly SpriteRenderer _prop;
    readonly Vector2 _pivot;
    readonly Color _tint;
    /// <summary>
    /// The spin so far in degrees, kept between Ticks because it is summed from dt.
    /// </summary>
    float _angle;

    public Prop(SceneryParticles entry, SceneryView view, Sprite piece) : base(entry, view)
    {
        bool glows = entry.mode is "pulse" or "flame";
        _prop = MakeSprite("prop", glows ? LightOrder : GroundOrder, piece, glows ? Fx.AddMaterial : SceneryView.PropMaterial);
        // Glowing pieces keep the entry's colour; solid ones take the room's light at their place.
        _tint = glows ? Tint : SceneryLights.RoomTint(view.Def!.Look, entry.x, entry.y);
        // A negative px means no pivot of its own, so the piece turns in place.
        _pivot = entry.px >= 0 ? SceneryView.FromFraction(entry.px, entry.py) : Origin;
        _prop.Pose(Origin, Height, Vector2.One);
    }

    public override void Tick(float dt, float t)
    {
        // The floor of half a second keeps a period of 0 from dividing by zero. What amp measures
        // depends on the mode: pixels for bob and float, degrees for rock, a share of the size for
        // breathe, opacity for whirl.
        float swing = Tau / Max(Entry.period, 0.5f) * t, amp = Entry.amp;
        float scale = 1, turn = 0, alpha = 1;
        var shift = Vector2.Zero;
        switch (Entry.mode)
        {
            case "bob":
                turn = 0.45f * amp * Sin(swing + Phase + 1.3f);
                shift = amp * new Vector2(0.4f * Sin(0.5f * swing + 2 * Phase), Sin(swing + Phase));
                break;
            case "rock":
                turn = amp * Sin(swing + Phase);
                break;
            case "spin" or "whirl":
                turn = _angle += Entry.rate * dt;
                alpha = Entry.mode == "whirl" ? amp : 1;
                break;
            case "flame":
                // A slow and a fast noise whose weights add up to 1.
                float heat = 0.7f * Perlin(7 * t, Phase) + 0.3f * Perlin(17 * t, Phase + 3);
                (alpha, scale) = ((0.35f + 0.65f * heat) * Max(amp, 0.1f), 0.94f + 0.2f * heat);
                turn = (Perlin(3 * t, Phase + 5) - 0.5f) * 10;
                shift.X = (Perlin(5 * t, Phase + 9) - 0.5f) * 3;
                break;
            case "pulse":
                alpha = PulseLevel(t) * Max(amp, 0.1f) * 0.85f;
                break;
            case "float":
                turn = 0.6f * amp * Sin(swing / 1.9f + Phase);
                // The uneven divisors keep the two directions out of step, so the path doesn't
                // settle into a plain loop.
                shift = amp * new Vector2(Sin(swing + Phase), 0.7f * Sin(swing / 1.37f + 2 * Phase));
                break;
            case "breathe":
                scale = 1 + amp * Sin(swing + Phase);
                break;
        }

        // Turning modes carry the piece's middle round the pivot and use no shift; the others move
        // it by the shift, converted from pixels.
        var at = Entry.mode is "rock" or "spin" or "whirl"
            ? Vector2.Transform(Origin, Matrix3x2.CreateRotation(turn * ToRadians, _pivot))
            : Origin + shift * UnitsPerPx;
        _prop.Pose(at, Height, new Vector2(scale), turn);
        _prop.Color = _tint.WithAlpha(Clamp01(alpha));
    }

    /// <summary>
    /// The "neon" case hashes a step number that changes 12 times a second, so a dropout lasts a
    /// whole step instead of flickering each frame. In "beat" the inner wrap restarts the decay
    /// 1.75 times a second, and the one at half that rate dims it to 0.7 for half of its cycle.
    /// </summary>
    float PulseLevel(float t) => Entry.style switch
    {
        "beat" => 0.35f + 0.65f * Exp(-5 * Wrap(1.75f * t + Phase, 1)) * (Wrap(0.875f * t + Phase, 1) < 0.5f ? 1 : 0.7f),
        "fire" => 0.35f + 0.65f * Perlin(8 * t, Phase) * (0.7f + 0.3f * Perlin(19 * t, Phase + 4)),
        "lava" => 0.4f + (0.7f + 0.3f * Perlin(1.6f * t, Phase)) * 0.6f * (0.5f + 0.5f * Sin(0.8f * t + Phase)),
        "neon" => Wrap(Sin(12.9898f * Floor(12 * t + 7 * Phase)) * 43758.55f, 1) > 0.94f ? 0.05f : 0.75f + 0.25f * Sin(3 * t + Phase),
        "shine" => 0.2f + 0.8f * Pow(0.5f + 0.5f * Sin(0.9f * t + Phase), 8),
        "candle" => 0.45f + 0.55f * Perlin(4.5f * t, Phase),
        "beacon" => Pow(Max(Sin(3.1f * t + Phase), 0), 5),
        "twinkle" => 0.35f + 0.65f * Pow(0.5f + 0.5f * Sin(2.3f * t + Phase) * Sin(1.37f * t + 3 * Phase), 2),
        _ => 0.3f + 0.7f * (0.5f + 0.5f * Sin(1.6f * t + Phase)),
    };
}
