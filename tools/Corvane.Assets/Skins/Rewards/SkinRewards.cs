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
            yield return Large(theme, "Ranked/trophy", theme.IsToon ? Cup : Urn);
            yield return Sheet(theme, "badges", 3, 3.6f, 1.8f, [.. EachTier(RankInsignia.RankBadge)]);
            yield return Sheet(theme, "frames", 3, 3.6f, 1.3f, [.. EachTier(RankInsignia.RankFrame)]);
            yield return Sheet(theme, "rewards", 4, 2, 3, PassRewards.Kinds);
            yield return Sheet(theme, "emoji_s1", 2, 1.6f, 3, [Emoji.King, Emoji.Starstruck, Emoji.Love, Emoji.Imp]);
        }
        foreach (var (tier, rarity) in ShopCards.Rarities.Index())
        {
            yield return Theme.Toon.Picture($"UI2/{rarity.Name}", ShopCards.Width, ShopCards.Height, p => ShopCards.Frame(p, tier));
            yield return Theme.Toon.Picture($"UI2/card_bg_{tier}", 210, 200, p => ShopCards.Ground(p, tier));
        }
        yield return Theme.Toon.Picture("UI2/card_back", ShopCards.Width, ShopCards.Height, ShopCards.Back);
    }

    /// <summary>The cartoon theme's treasure chests, or the luxury theme's cases, each painted closed or open.</summary>
    static IEnumerable<(string Name, Action<Painter, bool> Paint)> Chests(Theme theme) => theme.IsToon
        ? Chest.All.Select(chest => (chest.Name, (Action<Painter, bool>)((p, open) => chest.Paint(p, open))))
        : JewelCase.All.Select(chest => (chest.Name, (Action<Painter, bool>)((p, open) => chest.Paint(p, open))));

    static IEnumerable<Action<Painter>> EachTier(Action<Painter, int> paint) =>
        Enumerable.Range(0, RankInsignia.Tiers).Select(tier => (Action<Painter>)(p => paint(p, tier)));

    static Job Large(Theme theme, string path, Action<Painter> paint) => theme.Picture(path, 100, 100, p =>
    {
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
                using (p.Canvas.At(i % columns * 100, i / columns * 100))
                using (p.Canvas.Clip(Shape.Rect(0, 0, 100, 100)))
                    p.Cutout(cell);
            }
        }, scale);

    /// <summary>The luxury theme's prize: a slim gold urn on a stepped marble plinth, crowned by the eight ball.</summary>
    static void Urn(Painter p)
    {
        p.Weight = 1.6f;
        p.Canvas.Fill(Shape.Oval(50, 93, 30, 3.5f), "#05020fa0", 2);
        p.Canvas.Marble(Shape.Rect(24, 80, 52, 13, 1.5f), Ink.Down("#2a1a44", "#0c0824"), 4, 0.3f);
        p.Canvas.Stroke(Shape.Rect(24, 80, 52, 13, 1.5f), Materials.Gold, 0.8f);
        p.Metal(Shape.Rect(33, 83.5f, 34, 6, 1), p[Hue.Gold]);
        p.Metal(Shape.Rect(30, 74, 40, 7, 1.5f), p[Hue.Gold]);
        p.Metal(Shape.Path("M44 74Q46 64 42 60H58Q54 64 56 74z"), p[Hue.Gold]);
        p.BothSides(50, () => p.Metal(Shape.Path("M33 30Q20 30 22 42Q24 50 36 52").Thick(2.6f), p[Hue.Gold]));
        var body = Shape.Path("M31 22H69Q70 40 62 52Q56 60 50 60Q44 60 38 52Q30 40 31 22z");
        p.Metal(body, p[Hue.Gold]);
        p.Canvas.Stroke(Shape.Path("M34 32H66M37 46H63"), "#7a4a1090", 0.6f);
        p.Solid(Shape.Rect(40, 35, 20, 8, 2), Hue.Purple);
        p.Gem(50, 39, 3.2f, "#e8d8ff", 6);
        p.Metal(Shape.Rect(28, 19, 44, 5, 2), p[Hue.Gold]);
        p.Ball(50, 12, 7.5f, 8, -12);
        p.Highlight("M35 26Q35 40 40 50", 1.6f);
    }

    static void Cup(Painter p)
    {
        p.Weight = 1.8f;
        p.Laurel(50, 52, 37, 15, 92, p[p.IsToon ? Hue.Green : Hue.Gold]);
        p.Ball(50, 18, 13.5f, 8, -10);
        p.Inset(50, 61, 80, Treasure.Trophy);
    }
}
