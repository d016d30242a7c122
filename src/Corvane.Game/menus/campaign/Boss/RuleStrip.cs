/*
 * Fills a strip with equal chips, each holding an icon, a title and sometimes a detail line. Show
 * clears the strip and builds it anew on each call; for every rule, Dress draws the chip and
 * returns the room in which the two Write methods put the words. Nothing is kept between calls but
 * the strip itself.
 */
namespace Corvane.Game;

/// <summary>The boss window's row of chips, one for each special rule of the match.</summary>
/// <param name="piece">The art kit's plate for a chip.</param>
sealed class RuleStrip(Element strip, string piece, float widestChip, bool onLightCard)
{
    const float Gap = 14;

    public void Show(BossRule[] rules, Boss boss)
    {
        strip.DestroyChildren();
        // Without special rules one chip still appears, with the eight-ball name and icon and no
        // detail.
        if (rules.Length == 0)
            rules = [BossRule.None];
        // The chips and the gaps between them fill the strip. At 858 wide, three chips get 872 / 3
        // - 14 = 276 each; a single one would get 858 and is held to widestChip.
        float width = MathF.Min(widestChip, (strip.Width + Gap) / rules.Length - Gap);
        foreach (var (i, rule) in rules.Index())
        {
            var room = Dress(strip.In("rule" + i, i * (width + Gap), 0, width, strip.Height), rule);
            var (title, detail) = rule == BossRule.None ? (MenuText.GameLabel(GameType.EightBall), "") : Loc.Rule(rule, boss);
            // A title without a detail takes the full height; otherwise it takes the upper part,
            // which overlaps the detail's tier by 0.02.
            WriteTitle(room.Tier("title", detail == "" ? 0 : 0.46f, 1), title);
            if (detail != "")
                WriteDetail(room.Tier("detail", 0, 0.48f), detail);
        }
    }

    /// <summary>Gives a chip its plate and icon, and returns the room for its words.</summary>
    Element Dress(Element chip, BossRule rule)
    {
        bool plain = rule == BossRule.None;
        var icon = plain ? Art.BallIcon(Rules.Eight, snooker: false) : CampaignArt.RuleIcon(rule);
        if (Kit3.Plate(chip, piece, Loc.Rtl) != null)
        {
            // A plate without a socket shows no icon, but its words still get their room.
            Kit3.At(chip, Kit3.Spot.Socket, "icon", plain ? 0.85f : 1.12f)?.Pictured("img", icon);
            return Kit3.Room(chip, 8, 12);
        }
        chip.Framed(18, new Color(0.03f, 0.02f, 0.09f, 0.6f), new Color(1, 0.8f, 0.35f, 0.6f), 2);
        chip.In("icon", 6, 5, 52, 52).Pictured("img", icon);
        return chip.Between("room", 64, 12).Within("t", 0, 4);
    }

    Text WriteTitle(Element box, string title) => onLightCard
        ? Kit3.OneLine(box.Label(title, Loc.Display, 22, Palette.CardInk, Align.MiddleLeft), 22, 12)
        : box.Lettered(title, 22, 12, 0.7f, Align.MiddleLeft);

    Text WriteDetail(Element box, string detail) => onLightCard
        ? box.BoldLine(detail, 16, 10, Palette.CardMuted)
        : box.BoldLine(detail, 16, 10, UiKit.Hex("#e9dcff")).Inked(0.6f, 1.2f);
}
