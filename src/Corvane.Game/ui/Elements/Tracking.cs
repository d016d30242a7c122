namespace Corvane.Game;

/// <summary>Letter spacing that leaves the joined letters of the Persian font alone.</summary>
sealed class Tracking : LetterSpacing
{
    /// <summary>A text's preferred width with what its letter spacing adds.</summary>
    public static float SpacedWidth(Text text)
    {
        float em = text.Node.Get<Tracking>() is { Enabled: true } tracking ? tracking.EmFor(text) : 0;
        return text.PreferredWidth + em * text.FontSize * Math.Max(0, text.Value.Length - 1);
    }

    public override float EmFor(Text text) => UiKit.IsPersian(text) ? 0 : base.EmFor(text);
}
