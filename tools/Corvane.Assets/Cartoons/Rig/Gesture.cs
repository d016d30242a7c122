using System.Numerics;

namespace Corvane.Assets.Cartoons;

/// <summary>What one arm does. Joints are measured from the shoulder, with +x away from the body.</summary>
sealed record Gesture(Vector2 Elbow, Vector2 Wrist, Hand Hand)
{
    public static readonly Gesture Hang = new(new(26, 92), new(30, 176), Hand.Relaxed);
    public static readonly Gesture Clench = new(new(42, 86), new(50, 166), Hand.Fist);
    public static readonly Gesture OnHip = new(new(72, 78), new(22, 136), Hand.Fist);
    public static readonly Gesture Present = new(new(40, 86), new(98, 36), Hand.Fist) { ShowsProp = true };
    public static readonly Gesture Offer = new(new(70, 62), new(152, 50), Hand.Relaxed) { ShowsProp = true };
    public static readonly Gesture Flaunt = new(new(70, 30), new(98, -52), Hand.Fist) { ShowsProp = true };
    public static readonly Gesture Cheer = new(new(72, -44), new(92, -136), Hand.Fist);
    public static readonly Gesture Flex = new(new(96, 8), new(88, -72), Hand.Fist);
    public static readonly Gesture Wave = new(new(62, 56), new(102, -24), Hand.Open);
    public static readonly Gesture Proclaim = new(new(72, -8), new(116, -84), Hand.Open);
    public static readonly Gesture Point = new(new(50, 66), new(118, 40), Hand.Pointing);
    public static readonly Gesture Lecture = new(new(52, 74), new(76, -6), Hand.Pointing);
    public static readonly Gesture Approve = new(new(36, 86), new(108, 72), Hand.ThumbUp);
    public static readonly Gesture Shrug = new(new(34, 90), new(106, 70), Hand.Open);
    public static readonly Gesture Fold = new(new(34, 88), new(-8, 92), Hand.Relaxed) { FromMidline = true };
    public static readonly Gesture OnHeart = new(new(38, 92), new(44, 66), Hand.Relaxed) { FromMidline = true };
    public static readonly Gesture OnCheek = new(new(40, 62), new(92, -38), Hand.Relaxed) { FromMidline = true };
    public static readonly Gesture OnHead = new(new(94, -44), new(122, -128), Hand.Open) { FromMidline = true };
    public static readonly Gesture Salute = new(new(104, -42), new(124, -138), Hand.Relaxed) { FromMidline = true };
    public static readonly Gesture HoldCue = new(new(34, 88), new(92, 62), Hand.Fist) { Cue = (3, 450) };
    public static readonly Gesture ShoulderCue = new(new(56, 82), new(70, 6), Hand.Fist) { Cue = (-68, 100) };
    public static readonly Gesture RaiseCue = new(new(70, 10), new(104, -70), Hand.Fist) { Cue = (-3, 380) };
    public static readonly Gesture DropCue = new(new(28, 90), new(46, 168), Hand.Fist) { Cue = (12, 250) };

    /// <summary>The wrist's x counts from the middle of the body, so that the hand lands on chest or head whatever the physique.</summary>
    public bool FromMidline { get; init; }

    public bool ShowsProp { get; init; }

    /// <summary>A cue in the hand: its tilt outwards in degrees, and how far the butt is from the grip.</summary>
    public (float Tilt, float Butt)? Cue { get; init; }
}
