namespace Corvane.Game;

/// <summary>Floats its element up and down, on top of whatever else moves it.</summary>
sealed class Bob : Component
{
    float _lift;

    public float Amp { get; set; } = 6;

    /// <summary>Radians a second.</summary>
    public float Speed { get; set; } = 1.6f;

    public float Phase { get; set; }

    /// <summary>Degrees that it rocks to each side.</summary>
    public float Tilt { get; set; }

    protected override void Update()
    {
        float phase = Clock.RealTime * Speed + Phase;
        Lift(Amp * MathF.Sin(phase));
        if (Tilt != 0)
            Element.Angle = Tilt * MathF.Sin(0.7f * phase);
    }

    protected override void OnDisable() => Lift(0);

    void Lift(float lift)
    {
        Element.Position += new Vector2(0, lift - _lift);
        _lift = lift;
    }
}
