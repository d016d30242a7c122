/*
 * Paints a collectible card as separate layers: Frame leaves a hole where the picture from Ground
 * can show, and Back is the reverse side. The tier indexes Rarities, so it must lie between 0 and
 * 3, and it also drives the amount of ornament.
 */
using static Corvane.Assets.Shape;

namespace Corvane.Assets.Skins;

/// <summary>The cartoon theme's collectible cards, from common (0) to legendary (3).</summary>
static class ShopCards
{
    public const int Width = 250;
    public const int Height = 340;

    public static readonly (string Name, Colour Frame, Colour Ground)[] Rarities =
    [
        ("card_common", "#8fb0e0", "#4f7fd8"), ("card_rare", "#ff9d2e", "#f0642a"),
        ("card_epic", "#b455ff", "#6d2fe0"), ("card_legendary", "#ffcd30", "#e0388a"),
    ];

    static readonly SKRect Box = new(4, 4, Width - 4, Height - 4);

    /// <summary>
    /// Builds a new path on each access, 208 by 197 units.
    /// </summary>
    static SKPath Window => Rect(new SKRect(21, 64, 229, 261), 14);

    public static void Frame(Painter p, int tier)
    {
        var colour = Rarities[tier].Frame;
        // Clips to the outside of the window, so the card's body leaves it unpainted. The outline
        // is stroked after the clip ends, so that its full width covers the cut edge.
        using (p.Canvas.Clip(Window, outside: true))
            p.Button(Box, 24, colour, 7);
        p.Canvas.Stroke(Window, p[Hue.Outline], 4);
        p.Well(Rect(new SKRect(26, 272, 224, 320), 14), Rarities[tier].Ground.Darker(0.5f));
        if (tier >= 2)
            p.Wings(125, tier == 2 ? 38 : 40, tier == 2 ? 52 : 46, tier == 2 ? 42 : 48, tier, tier == 2 ? "#ecd0ff" : p[Hue.Paper]);
        // The top tier wears a crown instead of a row of stars, and returns before that row is
        // drawn.
        if (tier == 3)
        {
            p.Inset(125, 34, 68, Treasure.Crown);
            p.BothSides(125, () => p.Inset(83, 42, 34, Treasure.Star, -14));
            p.BothSides(125, () => p.Gem(20, 263, 11, p[Hue.Red]));
            return;
        }
        // The well grows by 34 a star, plus 6 at either end, and stays centred on x 125: tier 2
        // gives x 68 and width 114.
        p.Well(Rect(125 - (tier + 1) * 17 - 6, 17, (tier + 1) * 34 + 12, 36, 18), colour.Shade(1.6f));
        for (int star = 0; star <= tier; star++)
            p.Inset(125 + (star - tier / 2f) * 34, 34, 36, Treasure.Star);
        if (tier > 0)
            p.BothSides(125, () => p.Gem(20, 263, 6 + tier * 2, tier == 1 ? p[Hue.Gold] : p[Hue.Sky], tier * 2 + 2));
    }

    public static void Ground(Painter p, int tier)
    {
        var colour = Rarities[tier].Ground;
        p.Sunburst(105, 105, 160, colour.Tint(1), colour.Shade(0.8f), 8 + tier * 2);
        p.Bokeh(SKRect.Create(210, 200), 8 + tier * 4, 14, Colour.White);
        p.Sparkles(SKRect.Create(10, 30, 190, 160), tier * 3, 9, Rarities[tier].Name);
    }

    public static void Back(Painter p)
    {
        p.Button(Box, 24, Hue.Purple, 7);
        var field = Rect(new SKRect(20, 20, 230, 314), 14);
        p.Well(field, Hue.Navy);
        using (p.Canvas.Clip(field))
        {
            p.Sunburst(125, 167, 190, p[Hue.Blue], p[Hue.Navy]);
            for (int row = 0; row < 11; row++)
            {
                // Odd rows move half a step, 20 units, to make a staggered lattice. It overruns
                // the field on purpose of coverage, and the clip trims it.
                for (int column = 0; column < 6; column++)
                    p.Canvas.Fill(Regular(25 + column * 40 + row % 2 * 20, 17 + row * 30, 7, 4), "#ffffff20");
            }
        }
        p.Solid(Star(125, 167, 88, 62, 8).Rounded(8), Hue.Gold);
        p.Ball(125, 167, 50, 8, -10);
    }
}
