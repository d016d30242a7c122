namespace Corvane.Game;

/// <summary>Rocks its element about an angle, in degrees.</summary>
sealed class Sway : Component
{
    public float Base { get; set; }

    public float Amp { get; set; } = 3;

    /// <summary>Radians a second.</summary>
    public float Speed { get; set; } = 1.1f;

    public float Phase { get; set; }

    protected override void Update() => Element.Angle = Base + Amp * MathF.Sin(Clock.RealTime * Speed + Phase);
}
