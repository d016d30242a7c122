namespace Corvane.Core;

/// <summary>The items that one season gives away.</summary>
public sealed record SeasonContent(
    int Number, string PassCue, string DiamondCue, string PassSet, string FreeSet, string FreeCue,
    string PassFrame, string FreeFrame, string? Emoji, string Phrases, string Fx);
