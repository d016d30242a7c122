namespace Corvane.Core;

/// <summary>A pocket: a ball drops within Radius of (X, Y), and is best aimed at (AimX, AimY) in its mouth.</summary>
public sealed record Pocket(int Id, double X, double Y, double Radius, double AimX, double AimY, bool Corner);
