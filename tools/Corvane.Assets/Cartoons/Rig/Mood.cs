namespace Corvane.Assets.Cartoons;

/// <summary>How an eye is drawn.</summary>
enum EyeState
{
    Open,
    Laughing,
    Closed,
}

/// <summary>A facial expression.</summary>
/// <param name="Mouth">The mouth's shape.</param>
/// <param name="Openness">1 for a relaxed eye, less for a heavy lid, more for a stare.</param>
/// <param name="Scowl">How far the inner ends of lids and brows drop; negative for worry.</param>
/// <param name="BrowLift">How far both brows rise.</param>
sealed record Mood(Mouth Mouth, float Openness = 1, float Scowl = 0, float BrowLift = 0)
{
    public static readonly Mood Friendly = new(Mouth.Smile, BrowLift: 3);
    public static readonly Mood Cheerful = new(Mouth.Grin, BrowLift: 5);
    public static readonly Mood Winking = new(Mouth.Grin, Scowl: 2) { Right = EyeState.Laughing, Quirk = 7 };
    public static readonly Mood Sly = new(Mouth.Smirk, 0.62f, 4) { Quirk = 10 };
    public static readonly Mood Keen = new(Mouth.Smirk, 0.9f, 6) { Quirk = 4 };
    public static readonly Mood Cocky = new(Mouth.Sneer, 0.8f, 8) { Quirk = 8 };
    public static readonly Mood Stern = new(Mouth.Firm, 0.66f, 9, -2);
    public static readonly Mood Fierce = new(Mouth.Grit, 0.8f, 14, -3);
    public static readonly Mood Haughty = new(Mouth.Firm, 0.5f, 0, 7) { Quirk = 7 };
    public static readonly Mood Serene = new(Mouth.Smile, 0.62f, 0, 4);
    public static readonly Mood Elated = new(Mouth.Laugh, BrowLift: 8) { Left = EyeState.Laughing, Right = EyeState.Laughing };
    public static readonly Mood Gloating = new(Mouth.Laugh, 0.78f, 10, 2);
    public static readonly Mood Smug = new(Mouth.Smirk, Scowl: 3, BrowLift: 6) { Left = EyeState.Closed, Right = EyeState.Closed };
    public static readonly Mood Sheepish = new(Mouth.Wobble, 0.95f, -9, 4) { Sweat = true };
    public static readonly Mood Shocked = new(Mouth.Gasp, 1.3f, -6, 12) { Sweat = true };
    public static readonly Mood Dismayed = new(Mouth.Wail, 1.25f, -11, 8) { Sweat = true };
    public static readonly Mood Furious = Fierce with { Openness = 1.05f, Sweat = true };
    public static readonly Mood Sulking = new(Mouth.Frown, 0.55f, 7) { Glance = 7 };
    public static readonly Mood Resigned = new(Mouth.Frown, Scowl: -10, BrowLift: 2) { Left = EyeState.Closed, Right = EyeState.Closed };
    public static readonly Mood Tearful = new(Mouth.Wobble, 1.05f, -13, 4) { Tears = true };
    public static readonly Mood Humbled = new(Mouth.Smile, 0.75f, -9, 3);

    public EyeState Left { get; init; }

    public EyeState Right { get; init; }

    /// <summary>How much higher the left brow sits than the right.</summary>
    public float Quirk { get; init; }

    /// <summary>Sideways shift of the irises.</summary>
    public float Glance { get; init; } = -1;

    public bool Sweat { get; init; }

    public bool Tears { get; init; }
}
