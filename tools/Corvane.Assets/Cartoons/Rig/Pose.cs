namespace Corvane.Assets.Cartoons;

/// <summary>A whole attitude: the face, the arms on the viewer's left and right, the legs, and tilts in degrees clockwise.</summary>
sealed record Pose(Mood Mood, Gesture Left, Gesture Right, Stance Stance, float Lean = 0, float Nod = 0)
{
    /// <summary>How far the head sinks between the shoulders.</summary>
    public float Slump { get; init; }
}
