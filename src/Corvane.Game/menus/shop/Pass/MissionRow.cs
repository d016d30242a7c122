/*
 * Draws a mission's wording, count, progress and XP in one of two layouts. Draw takes the first
 * pair of plates whose open art the kit has, and DrawCard places the parts by the spots of that
 * art, leaving out the icon, bar or reward if its spot is missing. With neither pair, DrawPainted
 * lays the row out by fixed margins and shares of its height.
 */
namespace Corvane.Game;

/// <summary>Draws one mission of the season pass, on the kit's art or else painted.</summary>
static class MissionRow
{
    /// <summary>The kit may have either pair of plates; the first is preferred.</summary>
    static readonly (string Open, string Done)[] Plates = [("mission_bar", "mission_bar_done"), ("mission_card", "mission_done")];

    public static void Draw(Element row, PassMission mission)
    {
        // When no pair matches, Find returns a default pair whose Open is null, so the pattern
        // fails and the row is painted.
        if (Array.Find(Plates, plates => Kit3.Has(plates.Open)) is ({ } open, var done))
            DrawCard(row, mission, mission.Done ? done : open);
        else
            DrawPainted(row, mission);
    }

    static Color InkOf(PassMission mission) => mission.Done ? PassKit.PaleMint : Color.White;

    static void DrawCard(Element row, PassMission mission, string piece)
    {
        Kit3.Plate(row, piece, Loc.Rtl);
        Kit3.At(row, Kit3.Spot.Socket, "icon", grow: 1.22f)?.Pictured("img", Kit3.S("i_missions"));

        var groove = Kit3.Place(piece, Kit3.Spot.Groove, row.Width, row.Height);
        // The text gets the room between the top of the face, taken as at least 2, and the groove.
        // With the face at 6 and the groove at 40, the height is 40 - 2 - 6 = 32.
        float top = MathF.Max(Kit3.Place(piece, Kit3.Spot.Face, row.Width, row.Height).Y, 2), height = groove.Y - 2 - top;
        // Wording and count share the groove's width. In a groove 300 wide the wording gets 222
        // and the count 74, which with the 4 at the left ends the count level with the groove.
        float left = groove.X + 4, wording = 0.74f * groove.Width;
        row.In("wording", left, top, wording, height).BoldLine(mission.Wording, 20, 11, InkOf(mission)).Inked(0.7f, 1.3f);
        var count = row.In("count", left + wording, top, groove.Width - wording - 4, height)
            .Label(mission.Count, Loc.Display, 20, mission.Done ? PassKit.Mint : Palette.Gold, Align.MiddleRight);
        Kit3.OneLine(count.Edged(0.75f), 20, 10);

        if (Kit3.At(row, Kit3.Spot.Groove, "bar") is { } bar)
            Kit3.MakeBar(bar, null, mission.Done ? "lvl_fill" : "xp_fill", Loc.Rtl, 0.12f, 0.12f).SetValue(mission.Progress);
        if (Kit3.At(row, Kit3.Spot.Box, "xp") is { } box)
            DrawPay(box.Within("room", 4, 4), mission);
    }

    /// <summary>
    /// On a finished mission the tick takes the place of the XP; the painted row keeps showing its
    /// XP.
    /// </summary>
    static void DrawPay(Element box, PassMission mission)
    {
        if (mission.Done)
        {
            Kit3.OneLine(box.Label("✓", Loc.Display, 30, PassKit.Green).Edged(0.7f), 30, 12);
            return;
        }
        var amount = box.Tier("amount", 0.38f, 1).Label("+" + Loc.Num(mission.Xp), Loc.Display, 22, Palette.Gold);
        Kit3.OneLine(UiKit.Stroke(amount, new Color(0.15f, 0.06f, 0, 0.85f), 1.5f), 22, 9);
        box.Tier("unit", 0, 0.4f).BoldLine("XP", 13, 7, Color.White, Align.MiddleCenter).Edged(0.7f, 1);
    }

    /// <summary>
    /// The text and bar leave 200 of the width for the numbers. In a row 600 wide they end at 418,
    /// the count runs from 420 to 500, and the XP from 500 to 590.
    /// </summary>
    static void DrawPainted(Element row, PassMission mission)
    {
        var (w, h) = (row.Width, row.Height);
        row.Fill(16, mission.Done ? new Color(0.04f, 0.22f, 0.1f, 0.9f) : new Color(0.1f, 0.07f, 0.22f, 0.9f));
        row.In("wording", 18, 4, w - 200, 0.55f * h)
            .Label(mission.Wording, Loc.Body, 21, InkOf(mission), Align.MiddleLeft, bold: true).FitText(12, 21);

        // The bar's height follows the row up to a limit of 16: a row 60 high gets 13.2, and one
        // 80 high gets the full 16.
        var bar = new PaintedBar(row.In("bar", 18, 0.6f * h, w - 200, MathF.Min(16, 0.22f * h)), 8, new Color(0.02f, 0.01f, 0.06f, 0.9f));
        bar.SetValue(mission.Progress);
        if (mission.Done)
            UiGradient.On(bar.Fill, PassKit.Green, UiKit.Hex("#1f9c45"));
        else
            bar.Fill.Gilded();

        var count = row.In("count", w - 180, 4, 80, h - 8)
            .Label(mission.Count, Loc.Display, 24, mission.Done ? PassKit.Green : Color.White);
        Kit3.OneLine(count.Edged(0.6f), 24);
        row.In("xp", w - 100, 4, 90, h - 8).Label(Loc.T("psXpEach", mission.Xp), Loc.Body, 18, Palette.Gold, bold: true);
    }
}
