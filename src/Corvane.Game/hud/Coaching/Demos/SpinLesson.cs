namespace Corvane.Game;

/// <summary>What a spin mission teaches: where to hit the cue ball, as a height from −1 (full back spin) to 1, and in words.</summary>
sealed record SpinLesson(MissionKind Kind, float Height, string CaptionKey, string StepsKey)
{
    public static readonly SpinLesson Stop = new(MissionKind.Stop, -0.35f, "brHitStop", "brSpinStop");

    static readonly SpinLesson[] All =
        [new(MissionKind.Draw, -1, "brHitLow", "brSpinDraw"), new(MissionKind.Follow, 1, "brHitHigh", "brSpinFollow"), Stop];

    /// <summary>Null for a mission that needs no spin.</summary>
    public static SpinLesson? Of(MissionKind kind) => Array.Find(All, lesson => lesson.Kind == kind);
}
