/*
 * Lists the pictures to paint for rewards and ranked play as a lazy sequence of jobs. Both themes
 * get chests, a trophy and four sheets, while the cards belong to the cartoon theme alone. Large
 * and Sheet wrap a painter in the set-up it needs, a line weight and a cutout, and the painters
 * run only when a job calls its lambda.
 */
namespace Corvane.Assets.Skins;

/// <summary>Things to win: chests, collectible cards and the sheets of ranked play.</summary>
sealed class SkinRewards() : PaintedFamily("Skins/Rewards", "Skins/Props", "Skins/Style")
{
    public override IEnumerable<Job> Jobs()
    {
        foreach (var theme in Theme.Both)
        {
            foreach (var (name, paint) in Chests(theme))
            {
                yield return Large(theme, $"UI2/{name}", p => paint(p, false));
                yield return Large(theme, $"UI2/{name}_open", p => paint(p, true));
            }
            yield return Large(theme, "Ranked/trophy", theme.IsToon ? Cup : Prize);
            yield return Sheet(theme, "badges", 3, 3.6f, 1.8f, [.. EachTier(RankInsignia.RankBadge)]);
            yield return Sheet(theme, "frames", 3, 3.6f, 1.3f, [.. EachTier(RankInsignia.RankFrame)]);
            yield return Sheet(theme, "rewards", 4, 2, 3, PassRewards.Kinds);
            yield return Sheet(theme, "emoji_s1", 2, 1.6f, 3, [Emoji.King, Emoji.Starstruck, Emoji.Love, Emoji.Imp]);
        }
        foreach (var (tier, rarity) in ShopCards.Rarities.Index())
        {
            yield return Theme.Toon.Picture($"UI2/{rarity.Name}", ShopCards.Width, ShopCards.Height, p => ShopCards.Frame(p, tier));
            // At 210 by 200 the ground is slightly larger than the 208 by 197 window in the frame,
            // which leaves a small margin to hide its edges.
            yield return Theme.Toon.Picture($"UI2/card_bg_{tier}", 210, 200, p => ShopCards.Ground(p, tier));
        }
        yield return Theme.Toon.Picture("UI2/card_back", ShopCards.Width, ShopCards.Height, ShopCards.Back);
    }

    /// <summary>The cartoon theme's treasure chests, or the luxury theme's cases, each painted closed or open.</summary>
    static IEnumerable<(string Name, Action<Painter, bool> Paint)> Chests(Theme theme) => theme.IsToon
        ? Chest.All.Select(chest => (chest.Name, (Action<Painter, bool>)((p, open) => chest.Paint(p, open))))
        : JewelCase.All.Select(chest => (chest.Name, (Action<Painter, bool>)((p, open) => chest.Paint(p, open))));

    /// <summary>
    /// Binds a tier to a painter that takes one, giving the plain painters that Sheet expects, in
    /// rising order of tier.
    /// </summary>
    static IEnumerable<Action<Painter>> EachTier(Action<Painter, int> paint) =>
        Enumerable.Range(0, RankInsignia.Tiers).Select(tier => (Action<Painter>)(p => paint(p, tier)));

    static Job Large(Theme theme, string path, Action<Painter> paint) => theme.Picture(path, 100, 100, p =>
    {
        // Only a default: Prize and Cup set a heavier weight of their own once the cutout calls
        // them.
        p.Weight = 1.15f;
        p.Cutout(paint);
    }, scale: 7, Codec.Lossy);

    /// <summary>Two rows of square cells.</summary>
    static Job Sheet(Theme theme, string name, int columns, float scale, float weight, Action<Painter>[] cells) =>
        theme.Picture($"Ranked/{name}", columns * 100, 200, p =>
        {
            p.Weight = weight;
            foreach (var (i, cell) in cells.Index())
            {
                // Cells fill row by row: with four columns, cell 5 lands at x 100, y 100. Cells
                // beyond twice the column count would fall below the picture. The move comes
                // before the clip, so the clip is in the cell's own units and keeps a drawing out
                // of its neighbours.
                using (p.Canvas.At(i % columns * 100, i / columns * 100))
                using (p.Canvas.Clip(Shape.Rect(0, 0, 100, 100)))
                    p.Cutout(cell);
            }
        }, scale);

    static void Prize(Painter p)
    {
        p.Weight = 1.6f;
        p.Urn();
    }

    static void Cup(Painter p)
    {
        p.Weight = 1.8f;
        p.Laurel(50, 52, 37, 15, 92, p[p.IsToon ? Hue.Green : Hue.Gold]);
        p.Ball(50, 18, 13.5f, 8, -10);
        p.Inset(50, 61, 80, Treasure.Trophy);
    }
}
