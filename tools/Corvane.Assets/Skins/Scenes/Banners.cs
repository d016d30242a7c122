using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>The wide illustrations at the top of the update notices and the season pass.</summary>
static class Banners
{
    /// <summary>840 by 360: a present bursting with new things.</summary>
    public static void Update(Painter p)
    {
        p.Sunburst(420, 210, 520, p[p.IsToon ? Sky : Purple], p[p.IsToon ? Purple : Night]);
        p.Confetti(SKRect.Create(840, 360), 60, 14);
        p.Impact(420, 190, 170);
        p.Weight = 4;
        p.Cutout(_ =>
        {
            p.Cue(new(600, 40), new(430, 260), 20, Blue);
            p.Ball(280, 110, 34, 3, -20);
            p.Ball(590, 170, 30, 9, 20);
            p.Inset(232, 220, 64, Treasure.Coin, -15);
            p.Inset(660, 96, 56, Treasure.Star, 15);
            p.Ball(420, 150, 70, 8, -12);
            p.Solid(Rect(328, 214, 184, 112, 10), Red);
            p.Solid(Rect(402, 214, 36, 112), Gold);
            p.Solid(Rect(314, 194, 212, 38, 9), p[Red].Tint(0.2f));
            p.BothSides(420, () => p.Solid(Path("M420 214Q360 164 356 210Q358 246 420 214z"), Gold));
            p.Solid(Circle(420, 214, 15), Gold);
        });
    }

    /// <summary>940 by 400: the works, and the download that mends them.</summary>
    public static void Required(Painter p)
    {
        p.Sunburst(470, 200, 580, p.IsToon ? p[Gold] : p[Pink], p[p.IsToon ? Pink : Night]);
        p.Sparkles(SKRect.Create(940, 400), 22, 14, "required");
        p.Weight = 4;
        p.Cutout(_ =>
        {
            p.Inset(306, 250, 170, Things.Gear, 12);
            p.Inset(630, 140, 130, Things.Gear);
            p.Ball(660, 286, 48, 8, 14);
            p.Ball(260, 108, 32, 1, -14);
            p.Button(new SKRect(346, 72, 594, 330), 124, Green, 14);
            p.Glyph(Symbols.Back.Turned(-90, 50, 50).Scaled(1.4f, 1.35f).Moved(400, 104));
            p.Glyph(Rect(412, 248, 116, 22, 11));
        });
    }

    /// <summary>1520 by 156. The season's name is written over the left part.</summary>
    public static void Pass(Painter p)
    {
        // The level's medal stands at x 680. The XP bar and its line lie right of it, so the props keep to its left.
        if (p.IsToon)
        {
            p.Sunburst(680, 70, 1000, p[Pink], "#4030d0", 22);
            p.Bokeh(SKRect.Create(1520, 156), 50, 22, p[Gold]);
            p.Confetti(new SKRect(600, 0, 1520, 156), 36, 10);
        }
        else
            Parlour.Pass(p);
        p.Cutout(_ =>
        {
            p.Inset(556, 84, 116, p.IsToon ? Treasure.Trophy : Treasure.Urn);
            p.CoinStack(452, 146, 20, 2);
            p.Ball(500, 122, 22, 8, -15);
        });
    }
}
