namespace Corvane.Core;

/// <summary>How well the computer plays.</summary>
public sealed class AiLevel
{
    /// <summary>The built-in levels, weakest first.</summary>
    public static readonly AiLevel[] All =
    [
        new() { Id = "rookie", Sigma = 0.021, Think = 1.1, Nerve = 0.15 },
        new() { Id = "amateur", Sigma = 0.011, Think = 1.2, Nerve = 0.25 },
        new() { Id = "pro", Sigma = 0.0055, Position = true, Think = 1.3, Nerve = 0.3 },
        new() { Id = "master", Sigma = 0.0035, Position = true, Think = 1.4, Nerve = 0.4, MaxPressure = 3.2 },
        new()
        {
            Id = "legend", Sigma = 0.0018, Position = true, Think = 1.5, SpeedNoise = 0.018, Legend = true, Nerve = 0.8, MaxPressure = 3.4,
        },
    ];

    public string? Id;

    /// <summary>Standard deviation of the aim error before pressure, in radians.</summary>
    public double Sigma;

    /// <summary>Plays for position: tries more spins and candidates, and checks good shots twice.</summary>
    public bool Position;

    /// <summary>Seconds it appears to think.</summary>
    public double Think;

    /// <summary>Relative standard deviation of the struck speed before pressure.</summary>
    public double SpeedNoise = 0.03;

    /// <summary>Runs the strongest search.</summary>
    public bool Legend;

    /// <summary>Pressure added by each shot of a run beyond the first <see cref="Free"/>.</summary>
    public double Nerve;

    public int Free = 1;
    public double MaxPressure = 2.8;

    /// <summary>Raises the score a pot needs to be played without a look at safeties.</summary>
    public double SafetyBias;

    /// <summary>Scales the speeds the standard search tries.</summary>
    public double PowerMult = 1;

    /// <summary>Plays any pot attempt that does not foul.</summary>
    public bool NoSafety;

    /// <summary>A copy whose aim error is k times as large.</summary>
    public AiLevel Eased(double k)
    {
        var copy = (AiLevel)MemberwiseClone();
        copy.Sigma *= k;
        copy.Id += "~";
        return copy;
    }
}
