/*
 * Paints the ribbons for winning and losing, the frame banner and the strip for a smaller line.
 * Each entry in All ties a name and a size to the method that draws it. Drape makes the cloth for
 * both ribbons, and BossCardPieces calls it for its title, so a change there shows in all three.
 * Depth comes from painting order alone: what lies behind is drawn first and then covered.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Cuts;
using static Corvane.Assets.Skins.Hue;
using static Corvane.Assets.Skins.KitPiece;

namespace Corvane.Assets.Skins;

/// <summary>The ribbons and banners that carry a screen's largest words.</summary>
static class BannerPieces
{
    /// <summary>Ribbon tails, 100 units high, that run to the left from x 60, where they pass behind the band.</summary>
    const string Forked = "M60 0Q0-6-40 2Q-76 8-104-2L-72 48L-108 92Q-74 104-38 98Q0 92 60 100z";
    const string Torn = "M60 0Q-20-6-92 12L-70 28L-104 44L-66 54L-96 74L-72 78L-84 100Q-20 90 60 100z";

    public static KitPiece[] All =>
    [
        new("ribbon_win", 910, 186, Victory),
        new("ribbon_lose", 910, 186, Defeat),
        new("frame_banner", 1080, 180, FrameBanner),
        new("banner_sub", 980, 64, SubLine) { Caps = (56, 56) },
    ];

    /// <summary>A band of cloth whose tails fold back behind it and hang a little lower.</summary>
    public static void Drape(Painter p, SKRect band, Colour cloth, bool torn = false)
    {
        // Scales the tails and folds to the band. A ribbon 186 high has a band from 22 to 156, so
        // 134 / 128 gives a unit of about 1.05 and a drop of about 21.
        float unit = band.Height / 128;
        float drop = band.Height * 0.16f;
        p.BothSides(band.MidX, () =>
        {
            // The tail is 100 units high and stretched by 1.06, so lifting it 106 units from the
            // drop line puts its foot exactly that far below the band. Its inner end lies 60 units
            // inside the band, where the front hides it.
            var tail = Path(torn ? Torn : Forked).Scaled(unit, unit * 1.06f).Moved(band.Left, band.Bottom + drop - 106 * unit);
            if (p.IsToon)
                p.Solid(tail, cloth);
            else
                p.Plate(tail, cloth);
            // Shades the tail darker towards the band, and the clip keeps the shade off the ground
            // around it.
            using (p.Canvas.Clip(tail))
                p.Canvas.Fill(Rect(band.Left - 50 * unit, band.Top, 110 * unit, band.Height * 2), Ink.Across("#10042000", "#10042070"));
            // The fold starts 4 above the band's lower edge, so the front, painted later, covers
            // the join.
            var fold = Polygon(2, -4, 60 * unit, -4, 60 * unit, drop).Moved(band.Left, band.Bottom);
            p.Canvas.Outlined(fold, cloth.Darker(0.55f), p.Either(p[Outline], "#c98f2c"), p.Weight * 0.4f);
        });
        var front = Rect(band, 12 * unit);
        p.Slab(front, cloth);
        p.BothSides(band.MidX, () => p.Canvas.Fill(front, Ink.Across((0, "#10042050"), (0.07f, "#ffffff14"), (0.2f, "#ffffff00"))));
        // The stitch runs 10 inside the edge, so low bands go without. The ribbons, at 134, and
        // bp_title, at 88, are both high enough.
        if (p.IsToon && band.Height > 70)
            p.Seam(Rect(band.Grow(-10), 6));
    }

    /// <summary>
    /// The 124 at each side holds the tails, which reach about 108 * 1.05 = 113 out, and the 30
    /// below holds their drop of 21.
    /// </summary>
    static SKRect Band(KitPiece k) => new(124, 22, k.Width - 124, k.Height - 30);

    static void Victory(Painter p, KitPiece k)
    {
        p.Weight = 4;
        var band = Band(k);
        Drape(p, band, p.Either(p.Deep(Red), p[Red].Darker(0.2f)));
        p.Rays(Rect(band, 12), band.MidX, band.MidY, 340, "#ff9a4a40");
        p.BothSides(k.Middle, () =>
        {
            p.Inset(band.Left + 2, band.Top + 16, 66, Treasure.Star, -16);
            p.Inset(band.Left + 50, band.Top - 2, 36, Treasure.Star, 12);
            p.Inset(band.Left - 6, band.Top + 64, 32, Treasure.Star, -30);
        });
    }

    static void Defeat(Painter p, KitPiece k)
    {
        p.Weight = 4;
        var band = Band(k);
        Drape(p, band, p.Either("#5468b4", "#35335f"), torn: true);
        // The rips are painted in the outline colour rather than cut out, and the second is the
        // same path turned half round for the opposite corner.
        var rip = Path("M0 0L12 20L4 30L20 52L15 30L24 22L20 0z");
        p.Canvas.Fill(rip.Moved(band.Left + 26, band.Top), p[Outline]);
        p.Canvas.Fill(rip.Turned(180).Moved(band.Right - 20, band.Bottom + 2), p[Outline]);
    }

    static void FrameBanner(Painter p, KitPiece k)
    {
        p.Weight = 4;
        var band = new SKRect(96, 18, k.Width - 96, k.Height - 22);
        // The cues come before the slab so that it hides their crossing middles; the balls come
        // last and cover its points at x 96 and 984.
        p.BothSides(k.Middle, () =>
        {
            p.Cue(new(14, 16), new(260, 150), 15, Red);
            p.Cue(new(14, 164), new(260, 30), 15, Blue);
        });
        var shape = Pointed(band, 46);
        p.Slab(shape, p.Deep(Purple));
        p.Rays(shape, band.MidX, band.MidY, 460, "#ffffff1c");
        p.Ball(104, band.MidY, 38, 8, -12);
        p.Ball(k.Width - 104, band.MidY, 38, 9, 12);
    }

    static void SubLine(Painter p, KitPiece k)
    {
        p.Plate(Pointed(k.Bounds, 24));
        p.BothSides(k.Middle, () => p.Stud(28, 32, 6));
    }
}
