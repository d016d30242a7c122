namespace Corvane.Driver;

/// <summary>The circumstances that a driven game starts in.</summary>
public sealed record GameSetup
{
    public static IReadOnlyList<string> Themes { get; } = ["toon", "ornell"];

    public string Theme { get; init; } = Themes[0];

    public Vector2 ScreenSize { get; init; } = new(1600, 900);

    public DateTimeOffset Now { get; init; } = new(2026, 11, 3, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Resource paths to treat as missing.</summary>
    public Predicate<string>? Hidden { get; init; }
}
