namespace Corvane.Game;

/// <summary>Turns its element steadily.</summary>
sealed class Spin : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; set; } = 12;

    protected override void Update() => Element.Angle = (Element.Angle + Speed * Clock.RealDelta) % 360;
}
