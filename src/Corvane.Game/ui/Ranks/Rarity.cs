/*
 * Maps a rarity to its colour and word, and layers effects on a card accordingly. Dress clamps the
 * tier once, then adds a glow and shine above common, sparkles from epic up, and a rim and thin
 * inner line for all; legendary also turns a rainbow through its glow and rim.
 */
namespace Corvane.Game;

/// <summary>The colour and the word of an item's rarity, from 0 (common) to 3 (legendary), and the dressing of its card.</summary>
static class Rarity
{
    const int Common = 0, Epic = 2, Legendary = 3;

    /// <summary>
    /// Indexed by tier, as is Keys; Shines leaves out common and is read at tier − 1.
    /// </summary>
    public static readonly Color[] Colors = UiKit.Hexes("#b4c6e0", "#ff9d2e", "#c65cff", "#ffd34d");

    static readonly string[] Keys = ["rarityCommon", "rarityRare", "rarityEpic", "rarityLegendary"];

    /// <summary>For rare, epic and legendary cards.</summary>
    static readonly (float Period, float Alpha)[] Shines = [(6.5f, 0.14f), (5, 0.2f), (3.8f, 0.28f)];

    static Sprite? _star;

    public static Sprite Star => _star ??= new Sprite(SoftSprite.Paint("VQ Sparkle", 64, 64, StarOpacity));

    public static Color Of(int tier) => Colors[Known(tier)];

    public static string Name(int tier) => Loc.T(Keys[Known(tier)]);

    /// <summary>Gives a card its rim and, above common, its lights. The seed, its place in a list, keeps neighbours out of step.</summary>
    public static void Dress(Element card, int tier, int radius, int seed)
    {
        tier = Known(tier);
        if (tier > Common)
        {
            AddGlow(card, tier, seed);
            var (period, alpha) = Shines[tier - 1];
            // The seed shifts the first sweep: 0 gives a delay of 0.4, and 3 gives 2.05.
            UiFx.AddShine(card, UiKit.Rounded(radius), seed * 0.55f + 0.4f, period, alpha);
        }

        if (tier >= Epic)
        {
            UiKit.Stretch(UiKit.Rect("sparkles", card)).Add(tier == Legendary
                ? new Sparkles { Count = 7, Rainbow = true, Seed = seed }
                : new Sparkles { Count = 4, Tint = Color.Lerp(Of(tier), Color.White, 0.45f), Seed = seed });
        }

        // The legendary rim is white because PrismFx multiplies its rainbow into it, and a tint
        // would dull the hues.
        var rim = UiKit.Img(card, "rarityRim", UiKit.Rounded(radius, tier == Common ? 3 : 5), tier == Legendary ? Color.White : Of(tier));
        UiKit.Stretch(rim.Element);
        if (tier == Legendary)
            rim.Node.Add<PrismFx>();

        var line = Color.White.WithAlpha(tier == Common ? 0.12f : 0.3f);
        // Taking the inset off the radius keeps both curves parallel: 20 becomes 14, while 8 stops
        // at 4.
        UiKit.Stretch(UiKit.Img(card, "rarityLine", UiKit.Rounded(Math.Max(radius - 6, 4), 1), line).Element, inset: 6);
    }

    static int Known(int tier) => Math.Clamp(tier, Common, Legendary);

    static void AddGlow(Element card, int tier, int seed)
    {
        var glow = UiKit.Img(card, "rarityGlow", Fx.Glow, Of(tier).WithAlpha(tier >= Epic ? 0.5f : 0.35f)).Element;
        UiKit.Stretch(glow, inset: -38).SendToBack();
        if (tier >= Epic)
            glow.Add(new Pulse { Min = 0.3f, Max = tier == Legendary ? 0.75f : 0.6f, Speed = 1.6f, Phase = seed * 0.9f });
        if (tier == Legendary)
            glow.Add(new PrismFx { Speed = 0.12f });
    }

    /// <summary>
    /// Adds a round core to the stronger of two thin rays. The centre sums to 1.9 and is clamped to
    /// 1, (0.5, 0) gives about 0.3 and (0.5, 0.5) almost nothing. The last factor fades from 0.875
    /// outward, so no ray is cut off at the border.
    /// </summary>
    static float StarOpacity(Vector2 point)
    {
        static float Ray(float along, float across) => MathF.Exp(-2.2f * along - 90 * across * across);

        var p = Vector2.Abs(point);
        float light = MathF.Exp(-22 * p.LengthSquared()) + 0.9f * MathF.Max(Ray(p.X, p.Y), Ray(p.Y, p.X));
        return Maths.Clamp01(light) * Maths.Clamp01(8 * (1 - MathF.Max(p.X, p.Y)));
    }
}
