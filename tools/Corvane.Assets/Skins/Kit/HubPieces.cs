/*
 * Paints the three large panels of the ranked hub and the small tags, bars and emblems around
 * them. Panel draws all three from a hue and a crest, so a change to it shows in each. The
 * progress bars come from Gauges. The versus emblem starts at Clash, which draws the cartoon
 * version itself and hands the luxury one to Kiss.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Cuts;
using static Corvane.Assets.Skins.Hue;
using static Corvane.Assets.Skins.KitPiece;

namespace Corvane.Assets.Skins;

/// <summary>The panels, tags and bars of the ranked hub.</summary>
static class HubPieces
{
    public static KitPiece[] All =>
    [
        new("panel_rank", 500, 556, (p, k) => Panel(p, k, Purple, Treasure.Crown)),
        new("panel_cup", 480, 556, (p, k) => Panel(p, k, Orange, Treasure.Star)),
        new("panel_quick", 480, 556, (p, k) => Panel(p, k, Blue, p => p.Solid(Symbols.Bolt, Gold))),
        new("rank_track", 300, 30, (p, k) => Gauges.Track(p, k, Purple)) { Caps = (18, 18) },
        Gauges.Fill("rank_fill_violet", Purple),
        Gauges.Fill("rank_fill_gold", Gold),
        new("tag_free", 280, 40, Tag) { Caps = (18, 34) },
        new("rp_up", 160, 56, (p, k) => p.Slab(Pill(k.Body), p.Either(p[Green].Shade(0.6f), p[Green].Shade(0.3f)))) { Caps = (32, 32) },
        new("rp_down", 160, 56, (p, k) => p.Slab(Pointed(k.Body, 16), p[Red].Shade(0.7f))) { Caps = (32, 32) },
        new("divider", 460, 34, Divider),
        new("i_versus", 188, 160, (p, _) => p.Cutout(Clash)),
    ];

    static void Panel(Painter p, KitPiece k, Hue hue, Action<Painter> crest)
    {
        // The 34 left free above the body makes room for the wings and the socket, which straddle
        // its top edge.
        var body = new SKRect(8, 34, k.Width - 8, k.Height - 22);
        p.Casement(body, hue, p[Window]);
        p.Rays(Rect(body.Grow(-16), 26), k.Middle, 200, 190, p[hue].Alpha(0.4f));
        p.Slab(Pointed(new SKRect(36, 67, k.Width - 36, 113), 18), p.Deep(hue));
        p.Wings(k.Middle, 36, 22, 58, 3, p[Gold]);
        // Covers the roots of the wings, and then holds the crest, so these three steps must keep
        // their order.
        p.Socket(Round(k.Middle, 32, 24), p.Deep(hue));
        p.Inset(k.Middle, 31, 42, crest);
        // The stud sits on the lower edge of the luxury panel. The cartoon frame is 22 deep at the
        // foot, so there it moves up 12, to about the middle of the frame.
        p.Stud(k.Middle, body.Bottom - (p.IsToon ? 12 : 0), 11, hue);
    }

    static void Tag(Painter p, KitPiece k)
    {
        p.Weight = 2.4f;
        p.Plate(Arrow(k.Bounds, 18), p.Deep(Green));
        // The eyelet is placed from the right edge, which keeps it beside the arrow's point and
        // within the 34 given in Caps.
        p.Canvas.Outlined(Circle(k.Width - 21, 20, 3.5f), p[Outline], p[Gold], 1.8f);
    }

    static void Divider(Painter p, KitPiece k)
    {
        p.Weight = 2;
        p.BothSides(k.Middle, () =>
        {
            p.Solid(Path("M6 17L200 13.5Q208 17 200 20.5z"), Gold);
            p.Stud(196, 17, 5);
        });
        // Painted last, over the gap between the two mirrored needles.
        p.Inset(k.Middle, 16, 32, Treasure.Star);
    }

    static void Clash(Painter p)
    {
        // Everything after this block is the cartoon drawing, built from back to front: burst,
        // crossed cues, balls, then the bolt in the gap of 18 between the balls.
        if (!p.IsToon)
        {
            Kiss(p);
            return;
        }
        p.Solid(Star(94, 80, 74, 48, 10).Rounded(4), p.IsToon ? Orange : Purple);
        p.Cue(new(22, 18), new(160, 144), 11, Red);
        p.Cue(new(166, 18), new(28, 144), 11, Blue);
        p.Ball(48, 86, 37, 2, -18);
        p.Ball(140, 86, 37, 3, 18);
        p.Solid(Symbols.Bolt.Scaled(0.86f, 1.46f).Moved(51, 4), Gold);
    }

    /// <summary>
    /// The luxury theme's quick match: two balls at the moment they meet, on an oval of night lacquer engraved with rays,
    /// under a small gold bolt, with a flourish at each corner.
    /// </summary>
    static void Kiss(Painter p)
    {
        // The balls below have a radius of 31 and centres at x 63 and 125, so they touch at 63 +
        // 31 = 94. The rays, the glow and the glint all centre on that point, (94, 96), and must
        // move with the balls.
        var plate = Oval(94, 84, 86, 68);
        p.Plate(plate, p[Night]);
        // Keeps the engraving 6 inside the plate's edge. The rays are 120 long, more than the oval
        // needs, so the clip trims them all to its outline.
        using (p.Canvas.Clip(plate.Grown(-6)))
        {
            // Steps of 10 degrees make 36 rays a full turn.
            for (int ray = 0; ray < 36; ray++)
            {
                var tip = Polar(94, 96, 120, ray * 10);
                p.Canvas.Stroke(Line(94, 96, tip.X, tip.Y), p[Gold].Alpha(0.14f), 0.8f);
            }
            p.Canvas.Pool(94, 96, 70, 40, "#ffd45a38");
        }
        p.Corners(new SKRect(4, 12, 184, 156), 34);
        // The shadow comes before the balls, whose lowest point is 96 + 31 = 127, so they cover
        // its upper part.
        p.Canvas.Fill(Oval(94, 130, 64, 8), "#05020fa0", 4);
        p.Ball(63, 96, 31, 2, -14);
        p.Ball(125, 96, 31, 3, 14);
        p.Canvas.Glint(94, 96, 10, "#fff0c0");
        p.Metal(Symbols.Bolt.Scaled(0.34f, 0.4f).Moved(77, 8), p[Gold]);
    }
}
