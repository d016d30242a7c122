/*
 * Fades a graphic by writing its alpha from a sine of real time in each update.
 */
namespace Corvane.Game;

/// <summary>Swings the opacity of its element's graphic.</summary>
sealed class Pulse : Component
{
    Graphic? _graphic;

    public float Min { get; set; } = 0.35f;

    public float Max { get; set; } = 0.9f;

    /// <summary>Radians a second.</summary>
    public float Speed { get; set; } = 2;

    public float Phase { get; set; }

    protected override void OnCreate() => _graphic = Node.Get<Graphic>();

    /// <summary>
    /// Sine -1 gives Min, 1 gives Max, and 0 the middle, 0.625 by default.
    /// </summary>
    protected override void Update() => _graphic?.Alpha = Maths.Lerp(Min, Max, 0.5f + 0.5f * MathF.Sin(Clock.RealTime * Speed + Phase));
}
