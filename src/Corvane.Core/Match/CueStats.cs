namespace Corvane.Core;

/// <summary>A cue's price and attribute levels, and what those levels are worth at the table.</summary>
public sealed class CueStats(string id, int price, int force, int aim, int spin, int time)
{
    // The softest stroke still gives this share of the top speed.
    const double SpeedFloor = 0.03;
    const double SpeedRange = 0.97;

    public readonly string Id = id;
    public readonly int Price = price;
    public readonly int Force = force;
    public readonly int Aim = aim;
    public readonly int Spin = spin;
    public readonly int Time = time;

    /// <summary>Table units a second at full power.</summary>
    public double MaxSpeed => 115 * Force + 2650;

    /// <summary>How far the aim guide reaches, in table units.</summary>
    public double AimLength => 17 * Aim + 70;

    /// <summary>The longest tip offset a shot may use.</summary>
    public double SpinMax => 0.045 * Spin + 0.55;

    /// <summary>Extra seconds on the shot clock.</summary>
    public double TimeBonus => 0.6 * Time;

    /// <summary>The power curve, flat at the low end for fine control.</summary>
    public double PowerToSpeed(double power) => (Math.Pow(MathX.Clamp(power, 0, 1), 1.5) * SpeedRange + SpeedFloor) * MaxSpeed;

    public double SpeedToPower(double speed) => Math.Pow(MathX.Clamp((speed / MaxSpeed - SpeedFloor) / SpeedRange, 0, 1), 2.0 / 3);
}
