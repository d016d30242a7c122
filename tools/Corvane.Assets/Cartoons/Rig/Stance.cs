using System.Numerics;

namespace Corvane.Assets.Cartoons;

/// <summary>Where a leg's joints are, in leg lengths from its hip, with +x away from the body.</summary>
readonly record struct LegPose(Vector2 Knee, Vector2 Ankle, float ToeDown = 0);

/// <summary>How both legs stand.</summary>
sealed record Stance(LegPose Left, LegPose Right)
{
    static readonly LegPose Upright = new(new(0.03f, 0.5f), new(0.04f, 1));
    static readonly LegPose Braced = new(new(0.13f, 0.49f), new(0.2f, 0.98f));
    static readonly LegPose Knocked = new(new(-0.02f, 0.46f), new(0.17f, 0.9f));
    static readonly LegPose Bowed = new(new(0.24f, 0.42f), new(0.18f, 0.88f));

    public static readonly Stance Tall = new(Upright, Upright);
    public static readonly Stance Wide = new(Braced, Braced);
    public static readonly Stance Easy = new(new(new(0.1f, 0.5f), new(0.19f, 1)), new(new(-0.01f, 0.5f), new(-0.02f, 1)));
    public static readonly Stance Skip = new(new(new(0.3f, 0.3f), new(0.2f, 0.72f), 35), Upright);
    public static readonly Stance Buckled = new(Knocked, Knocked);
    public static readonly Stance Crouch = new(Bowed, Bowed);

    /// <summary>The hips' height above the lower ankle, in leg lengths.</summary>
    public float Height => Math.Max(Left.Ankle.Y, Right.Ankle.Y);
}
