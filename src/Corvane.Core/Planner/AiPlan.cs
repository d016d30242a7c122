namespace Corvane.Core;

/// <summary>The shot the computer means to play, before its execution errors.</summary>
public sealed class AiPlan
{
    public bool HasPlace;
    public double PlaceX, PlaceY;
    public double Angle;

    /// <summary>Table units a second.</summary>
    public double Speed;

    public double SpinX, SpinY;
    public int Pocket = -1;

    /// <summary>The ball the cue ball is aimed at.</summary>
    public int Target = -1;

    public bool IsBreak;

    /// <summary>How far the cue ball travels to its contact, which scales the aim error; 0 when unknown.</summary>
    public double Dc;

    public double Score;
}
