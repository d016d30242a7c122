/*
 * Draws a tier's badge and avatar frame, both fed by the tier's row in Looks and both finished by
 * Crest. RankBadge paints a winged shield in the toon theme and otherwise hands over to OrderStar.
 * Within a drawing, laurels, wings and stars come first, because the metal body laid over them
 * hides their inner ends. The tier must be 0 to 5, as it indexes Looks unchecked.
 */
using static Corvane.Assets.Shape;

namespace Corvane.Assets.Skins;

/// <summary>
/// The badge and the avatar frame of each tier, from Bronze (0) to Top 100 (5), in a box of 100 units. Each outdoes the last.
/// </summary>
public static class RankInsignia
{
    /// <summary>
    /// Must equal the number of rows in Looks; nothing here enforces it.
    /// </summary>
    public const int Tiers = 6;

    /// <summary>
    /// Radius of the opening, which the ring in RankFrame leaves free for the avatar.
    /// </summary>
    const float FrameHole = 28;

    /// <summary>
    /// The row index is the tier. Outline is path data that only the toon shield reads; the other
    /// drawings take just the two colours.
    /// </summary>
    static readonly (Colour Metal, Colour Enamel, string Outline)[] Looks =
    [
        ("#dd8a4c", "#7a3d16", "M50 17L79 28V54Q79 74 50 87Q21 74 21 54V28z"),
        ("#c6d2e6", "#4a5878", "M50 15Q62 25 77 24V54Q77 74 50 88Q23 74 23 54V24Q38 25 50 15z"),
        ("#ffc431", "#b3560c", "M50 19L62 26L76 23L73 38V58Q72 74 50 89Q28 74 27 58V38L24 23L38 26z"),
        ("#62e6d2", "#13706e", "M50 19L77 35V69L50 89L23 69V35z"),
        ("#8fd0ff", "#2643cc", "M35 26H65L80 46L70 72L50 92L30 72L20 46z"),
        ("#ffc431", "#7a2fd0", "M50 25Q64 31 76 30Q80 72 50 90Q20 72 24 30Q36 31 50 25z"),
    ];

    /// <summary>The middle stays plain: the game writes the division there.</summary>
    public static void RankBadge(this Painter p, int tier)
    {
        if (!p.IsToon)
        {
            OrderStar(p, tier);
            return;
        }
        var (metal, enamel, outline) = Looks[tier];
        var shield = Path(outline).Rounded(2);
        if (tier == 5)
            p.Laurel(50, 56, 31, 14, 80, metal);
        // Wings grow with the tier and then level off: tier 1 passes 25.6 and 2, while tiers 4 and
        // 5 both pass 30.4 and 4.
        if (tier > 0)
            p.Wings(50, 47, 17, 24 + Math.Min(tier, 4) * 1.6f, Math.Min(tier + 1, 4), tier == 5 ? "#d79bff" : metal);
        p.Metal(shield, metal);
        // Shrinking the shield to 74 per cent about a point near its middle leaves a metal rim all
        // round.
        var field = shield.Scaled(0.74f, 0.74f, 50, 53);
        p.Canvas.Outlined(field, Ink.Dome(enamel.Tint(0.7f), enamel, enamel.Shade(1)), p[Hue.Outline], p.Weight * 0.45f);
        using (p.Canvas.Clip(field))
            p.Canvas.Fill(Polygon(0, 0, 100, 0, 100, 30, 0, 66), "#ffffff20");
        Crest(p, tier, 50, tier == 5 ? 21 : 22, 1);
    }

    /// <summary>
    /// The luxury theme's badge: the star of an order, its rays in the tier's metal and more of them at each tier, around an
    /// oval of enamel in a fine beaded frame, with the tier's crest on a mount above.
    /// </summary>
    static void OrderStar(Painter p, int tier)
    {
        var (metal, enamel, _) = Looks[tier];
        const float X = 50, Y = 56;
        // Gives 8, 10, 12, 14 and 16 rays for tiers 0 to 4; tier 5 stays at 16 and stands out by
        // its laurel.
        int points = 8 + Math.Min(tier, 4) * 2;
        if (tier == 5)
            p.Laurel(X, Y - 2, 37, 10, 104, metal);
        p.Metal(Star(X, Y, 40, 27, points), metal.Shade(0.45f));
        for (int ray = 0; ray < points; ray++)
        {
            // Subtracting 90 points the first ray straight up. The blade's shoulders lie a quarter
            // step to either side: with 8 rays the step is 45 degrees and the shoulders are at
            // 11.25.
            float angle = ray * 360f / points - 90;
            var blade = Polygon([Polar(X, Y, 39, angle), Polar(X, Y, 20, angle + 90f / points), Polar(X, Y, 12, angle),
                Polar(X, Y, 20, angle - 90f / points)]);
            p.Metal(blade, metal);
            if (tier >= 3)
            {
                var tip = Polar(X, Y, 36, angle);
                p.Gem(tip.X, tip.Y, 2.2f, enamel.Tint(1.1f), 4);
            }
        }
        // The oval goes over the rays and hides where they meet.
        var frame = Oval(X, Y, 23, 26);
        p.Metal(frame, metal);
        var field = Oval(X, Y, 19, 22);
        p.Canvas.Fill(field, Ink.Dome(enamel.Tint(0.2f), enamel.Shade(0.5f), enamel.Shade(1.4f)));
        p.Canvas.InnerShadow(field, "#05020fb0", 2.4f, 0, 1.6f);
        using (p.Canvas.Clip(field))
            p.Canvas.Fill(Polygon(0, 0, 100, 0, 100, 44, 0, 62), "#ffffff18");
        p.Canvas.Stroke(field, metal.Shade(0.6f), 0.8f);
        for (int bead = 0; bead < 20; bead++)
        {
            float angle = bead * 18;
            // Worked out by hand because the beads follow an ellipse, midway between the enamel
            // (19 by 22) and the frame's edge (23 by 26). Twenty beads at 18 degrees close the
            // round.
            var at = new SKPoint(X + 21 * MathF.Cos(float.DegreesToRadians(angle)), Y + 24 * MathF.Sin(float.DegreesToRadians(angle)));
            p.Canvas.Fill(Circle(at.X, at.Y, 0.9f), metal.Tint(0.8f));
        }
        // The mount spans y 28 to 34, bridging the frame's top at 30 and the crest above.
        p.Metal(Rect(X - 4, 28, 8, 6, 1.5f), metal);
        Crest(p, tier, X, tier == 5 ? 20 : 22, tier == 4 ? 0.8f : 0.85f);
    }

    /// <summary>Kept close to its hole: in a match the menu button and the name plate stand right beside it.</summary>
    public static void RankFrame(this Painter p, int tier)
    {
        var (metal, enamel, _) = Looks[tier];
        // Keeps ornaments out of the avatar's hole. The cut at radius 30 is hidden later by the
        // ring, which covers 28 to 33.6.
        using (p.Canvas.Clip(Circle(50, 50, FrameHole + 2), outside: true))
        {
            // Tier 0 gets no ornament, 1 and 4 wings, 2 a laurel, 3 a star, and 5 both laurel and
            // wings.
            if (tier is 2 or 5)
                p.Laurel(50, 50, 33, 10, tier == 2 ? 110 : 60, metal);
            if (tier == 3)
                p.Metal(Star(50, 50, 40, 31, 8), metal.Shade(0.6f));
            if (tier is 1 or >= 4)
                p.Wings(50, 56, 23, tier == 1 ? 18 : 20, tier == 1 ? 2 : 4, tier == 5 ? "#d79bff" : metal);
        }
        p.Metal(Ring(50, 50, 33.6f, FrameHole), metal);
        p.Canvas.Stroke(Circle(50, 50, 30.8f), enamel, 1.5f);
        for (int stud = 0; stud < 4; stud++)
        {
            var at = Polar(50, 50, 31, 45 + stud * 90);
            if (tier < 3)
                p.Metal(Circle(at.X, at.Y, 2.3f), metal);
            else
                p.Gem(at.X, at.Y, 3.4f, enamel.Tint(1.1f), 4);
        }
        p.Metal(Polygon(41, 78, 59, 78, 59, 84, 50, 90, 41, 84).Rounded(2), metal);
        p.Gem(50, 83.2f, 3.6f, enamel.Tint(0.8f));
        Crest(p, tier, 50, 21, 0.5f);
    }

    /// <summary>
    /// Draws the tier's emblem about x, y; the scale lets badge and frame share it.
    /// </summary>
    static void Crest(Painter p, int tier, float x, float y, float scale)
    {
        var (metal, enamel, _) = Looks[tier];
        switch (tier)
        {
            case 0:
                p.Ball(x, y, 8.5f * scale, 8);
                break;
            case 1 or 2:
                // Tier 1 gets a star of radius 10.5 and tier 2 one of 14, before scaling.
                p.Metal(Star(x, y - 2, (7 + tier * 3.5f) * scale, (3.6f + tier * 1.7f) * scale).Rounded(1.5f), metal);
                break;
            case 3:
                // The points lie about the origin, so scaling must come before the move or the
                // crown would drift.
                p.Metal(Polygon(-17, 5, -13, -7, -6, -2, 0, -15, 6, -2, 13, -7, 17, 5, 0, 9).Scaled(scale, scale).Moved(x, y), metal);
                p.Gem(x, y, 7 * scale, enamel.Tint(1));
                break;
            case 4:
                p.Inset(x, y, 36 * scale, stone => stone.Diamond("#6cc8ff"));
                break;
            // Reached only by tier 5, since the lookup above has already thrown for anything
            // beyond it.
            default:
                p.Inset(x, y, 40 * scale, Treasure.Crown);
                break;
        }
    }
}
