namespace Corvane.Game;

/// <summary>A rounded progress bar for layouts without kit art. It grows from the reading side and keeps its round ends.</summary>
sealed class PaintedBar
{
    public PaintedBar(Element box, int radius, Color track)
    {
        box.Fill(radius, track);
        Fill = box.Cover("fill", UiKit.Rounded(radius), Color.White);
        SetValue(0);
    }

    /// <summary>White, for the caller to tint.</summary>
    public Image Fill { get; }

    /// <summary>From 0 to 1.</summary>
    public void SetValue(float value)
    {
        Fill.Enabled = value > 0;
        Fill.Element.SetAnchors(Loc.Rtl ? 1 - value : 0, 0, Loc.Rtl ? 1 : value, 1).SetInsets(0, 0, 0, 0);
    }
}
