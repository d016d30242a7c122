namespace Corvane.Core;

/// <summary>One shot as a player or the computer gives it.</summary>
public sealed class ShotInput
{
    /// <summary>The cue ball is first placed at (<see cref="CueX"/>, <see cref="CueY"/>).</summary>
    public bool PlaceCue;

    public double CueX, CueY;

    /// <summary>Radians; the cue ball leaves along (cos, sin).</summary>
    public double Angle;

    /// <summary>In (0, 1].</summary>
    public double Power;

    /// <summary>The tip's offset as a fraction of the largest: x is side, y is follow when positive and draw when negative.</summary>
    public double SpinX, SpinY;

    public int CalledPocket = -1;

    public ShotInput Clone() => (ShotInput)MemberwiseClone();
}
