/*
 * Build deals the sections of Loc.Help to the two columns in turn, and AddSection stacks a heading
 * and its lines and returns the height at which that column goes on.
 */
namespace Corvane.Game;

/// <summary>The rules and controls, in two columns of sections.</summary>
sealed class HelpScreen() : MenuScreen("Help")
{
    const float ColumnWidth = 540;

    protected override void Build()
    {
        Root.Opaque().Header(Loc.T("howTo"));
        var card = Root.Box("card", 0.5f, -600, 116, 1200, 760);
        Skin.Paint(card, "panel", raycast: false);
        // Each column keeps its own next height, so sections of unequal length leave no gaps. The
        // columns start at 34 and 626, which leaves 34 free on the right of the 1200 wide card.
        float[] tops = [26, 26];
        foreach (var (i, (title, lines)) in Loc.Help.Index())
            tops[i % 2] = AddSection(card, 34 + 592 * (i % 2), tops[i % 2], title, lines);
    }

    /// <summary>Returns where the column's next section starts.</summary>
    static float AddSection(Element card, float x, float y, string title, string[] lines)
    {
        card.In("h", x, y, ColumnWidth, 34).Label(title, Loc.Display, 26, Palette.Gold, Align.MiddleLeft);
        y += 38;
        foreach (string line in lines)
        {
            var box = card.In("li", x, y, ColumnWidth, 30);
            var text = box.Label("• " + line, Loc.Body, 17, UiKit.Hex("#d5def0"), Align.UpperLeft, wrap: true);
            text.LineSpacing = 1.05f;
            // The text needs the box's width before its wrapped height can be measured. Only then
            // is the box resized, to at least 24, and the next line placed below it.
            box.Size = new Vector2(ColumnWidth, MathF.Max(24, text.PreferredHeight));
            y += box.Height + 6;
        }
        return y + 14;
    }
}
