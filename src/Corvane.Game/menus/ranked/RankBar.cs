namespace Corvane.Game;

/// <summary>The progress through a division: the art kit's bar, or a painted one in the tier's colour.</summary>
sealed class RankBar
{
    readonly Kit3.Bar? _kitBar;
    readonly PaintedBar? _painted;
    readonly UiGradient? _tint;

    /// <param name="kitFill">The kit's piece for the filled part.</param>
    /// <param name="radius">Of the painted bar, as is the outline.</param>
    public RankBar(Element box, string kitFill, int radius, bool outlined)
    {
        if (Kit3.Has("rank_track"))
        {
            _kitBar = Kit3.MakeBar(box, "rank_track", kitFill, Loc.Rtl);
            return;
        }
        _painted = new PaintedBar(box, radius, new Color(0.03f, 0.02f, 0.08f, 0.85f));
        _tint = UiGradient.On(_painted.Fill, Color.White, Color.White);
        if (outlined)
            box.Outline(radius, Color.White.WithAlpha(0.18f), 2);
    }

    public void Set(float value, int tier)
    {
        _kitBar?.SetValue(value);
        _painted?.SetValue(value);
        var colour = RankArt.TierColor(tier);
        _tint?.Top = Color.Lerp(colour, Color.White, 0.45f);
        _tint?.Bottom = colour;
    }
}
