namespace Corvane.Core;

/// <summary>What a ball met.</summary>
public enum ShotEventType : byte
{
    Ball = 0,
    Cushion = 1,
    Pocket = 2,
}

/// <summary>One contact or pocketing of a shot.</summary>
/// <param name="Type">What the ball met.</param>
/// <param name="A">The ball's id; in a ball contact, the one earlier in the array.</param>
/// <param name="B">The other ball of a ball contact, else -1.</param>
/// <param name="Pocket">The pocket of a pocketing, else -1.</param>
/// <param name="Speed">The speed of approach, or the ball's speed as it dropped.</param>
/// <param name="T">Simulated seconds since the strike.</param>
/// <param name="X">Where the ball dropped; 0 for a contact.</param>
/// <param name="Y">Where the ball dropped; 0 for a contact.</param>
public record struct ShotEvent(ShotEventType Type, int A, int B, int Pocket, double Speed, double T, double X, double Y)
{
    /// <summary>Whether this is a contact between the given ball and another.</summary>
    public readonly bool IsContactOf(int id) => Type == ShotEventType.Ball && (A == id || B == id);

    public override readonly string ToString() => Type switch
    {
        ShotEventType.Ball => $"ball {A}-{B}",
        ShotEventType.Cushion => $"cushion {A}",
        _ => $"pocket {A}->{Pocket}",
    };
}
