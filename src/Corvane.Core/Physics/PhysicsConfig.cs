namespace Corvane.Core;

/// <summary>The constants of the simulation, in table units and seconds.</summary>
public sealed record PhysicsConfig
{
    /// <summary>The fixed step.</summary>
    public double Dt { get; init; } = 1.0 / 600;

    public double G { get; init; } = 3862;
    public double MuSlide { get; init; } = 0.14;

    /// <summary>A rolling ball slows by RollDecel + RollDrag × speed.</summary>
    public double RollDecel { get; init; } = 85;

    public double RollDrag { get; init; } = 0.26;

    /// <summary>The decay of side spin, as surface speed.</summary>
    public double SpinDecel { get; init; } = 260;

    public double EBall { get; init; } = 0.95;
    public double MuBall { get; init; } = 0.06;
    public double ECush { get; init; } = 0.8;
    public double MuCush { get; init; } = 0.16;

    /// <summary>The slip at the cloth below which a ball rolls.</summary>
    public double SlipEps { get; init; } = 3;

    /// <summary>The speed below which a rolling ball stops.</summary>
    public double StopEps { get; init; } = 2.5;

    /// <summary>The tip's largest offset, in ball radii.</summary>
    public double MaxTipOffset { get; init; } = 0.55;

    public double BreakSpeedFactor { get; init; } = 1.15;

    /// <summary>From the break's first contact to the rack's spread.</summary>
    public double BurstDelay { get; init; } = 0.04;
}
