/*
 * Describes the plates, chips and frames of the main menu, the story and the screen before a duel.
 * Each entry gives the size and the zones, and its paint method draws round those same zones, so
 * moving a zone often moves the art with it; fixed numbers in the methods must then be changed by
 * hand. Larger plates are layered: the slab first, then wells and labels, and last the frame that
 * hides their ends. RankChip builds on BareChip, and QuoteBar on QuoteMark.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Cuts;
using static Corvane.Assets.Skins.Hue;
using static Corvane.Assets.Skins.KitPiece;

namespace Corvane.Assets.Skins;

/// <summary>The kit's pieces on the main menu, in the story and before a duel.</summary>
static class MenuPieces
{
    /// <summary>
    /// An entry without Caps and Rims, such as profile_plate, gets a border of four zeros, so none
    /// of its edges is marked to keep its shape.
    /// </summary>
    public static KitPiece[] All =>
    [
        new("wallet", 250, 80, Wallet) { Caps = (92, 44), Box = Box(82, 20, 150, 40) },
        new("profile_plate", 560, 144, Profile)
        {
            Hole = Round(74, 72, 54), Strip = Box(150, 26, 376, 44), Socket = Round(172, 104, 22), Groove = Box(204, 85, 306, 28),
        },
        new("rank_chip", 380, 50, RankChip) { Caps = (56, 30), Socket = Round(27, 25, 17) },
        new("rank_chip_bare", 380, 50, BareChip) { Caps = (30, 30) },
        new("player_plate", 600, 156, Player) { Caps = (170, 60), Hole = Box(24, 22, 110, 110), Face = Box(168, 40, 392, 72) },
        new("name_banner", 860, 164, Challenger) { Face = Box(92, 22, 676, 114) },
        new("quote_bar", 840, 98, QuoteBar) { Caps = (76, 48) },
        new("info_strip", 300, 50, InfoStrip) { Caps = (28, 28) },
        new("caption_box", 400, 190, Caption) { Caps = (52, 52), Rims = 52, Face = Box(16, 14, 368, 162) },
        new("title_plate", 560, 74, Scroll) { Caps = (50, 50) },
        new("seal_socket", 66, 66, (p, _) => p.Socket(Round(33, 33, 24), p[Night], Silver)),
        new("seal_lit", 72, 72, LitSeal),
    ];

    /// <summary>An opening quotation mark about x, y.</summary>
    public static void QuoteMark(Painter p, float x, float y, float size)
    {
        var comma = Circle(0, 0.2f, 0.24f).Plus(Path("M-.24 .2Q-.26-.3 .16-.46L.22-.32Q0-.22 0 .1z"));
        // The two commas are moved apart before scaling, so the gap grows with the size: at 30
        // they stand 8.4 to either side of x. The move to x, y comes after scaling, or the
        // position would be multiplied too.
        foreach (float dx in (float[])[-0.28f, 0.28f])
            p.Canvas.Fill(comma.Moved(dx, 0).Scaled(size, size).Moved(x, y), p.IsToon ? p[Blue] : Materials.Gold);
    }

    static void Wallet(Painter p, KitPiece k)
    {
        p.Slab(Pill(new SKRect(24, 11, 246, 68)), p.Either(p[Blue], p[Navy]));
        // The well runs on to the left of the box, under the coins, which span 1 to 83 and so end
        // where the box begins.
        p.Well(Pill(k.Box with { Left = 50 }));
        p.Inset(42, 39, 82, coins => coins.Cutout(Treasure.Coins));
    }

    static void Profile(Painter p, KitPiece k)
    {
        var body = new SKRect(74, 14, 554, 126);
        // Either left end, 74 or 40, lies under the round frame, which spans about 5 to 143 and is
        // drawn later.
        p.Slab(p.IsToon ? Rect(body, 30) : Ogee(body with { Left = 40 }, 40), p.Either(p[Blue].Shade(0.3f), p[Navy]));
        // The label starts at 110 rather than at the strip's 150, so that it seems to come out
        // from behind the frame.
        p.Label(Rect(k.Strip with { Left = 110 }, p.IsToon ? 16 : 10));
        p.Well(Pill(k.Groove));
        p.Solid(Scalloped(k.Hole.MidX, k.Hole.MidY, 69, p.IsToon ? 12 : 24, p.IsToon ? 0.07f : 0.05f), p.IsToon ? Orange : Purple);
        p.Bezel(Disc(k.Hole.Grow(8)), Disc(k.Hole), p[Gold]);
        p.Solid(Star(k.Socket.MidX, k.Socket.MidY, 31, 25, 8).Rounded(4), Gold);
        p.Well(Disc(k.Socket.Grow(-1)), p.Deep(Purple));
    }

    static void RankChip(Painter p, KitPiece k)
    {
        // Must come first, since the socket covers the plate's pointed left end; the line weight
        // set there also holds for the socket.
        BareChip(p, k);
        p.Socket(k.Socket, p.Deep(Purple));
    }

    /// <summary>The chip of a line that has no badge to hold.</summary>
    static void BareChip(Painter p, KitPiece k)
    {
        p.Weight = 2.6f;
        p.Plate(Pointed(k.Bounds with { Left = 14, Top = 6, Bottom = 44 }, 14));
    }

    static void Player(Painter p, KitPiece k)
    {
        // The longer arrow goes first: the tips end at 594 and 575, and the slab's at 562, so two
        // bands show behind it.
        for (int trail = 2; trail >= 1; trail--)
            p.Solid(Arrow(Box(480, 38, 76 + trail * 19, 76), 30), trail == 1 ? Gold : Sky);
        p.Slab(Arrow(Box(100, 32, 462, 86), 34), p.Deep(Blue));
        // The frame is made of three rectangles, each covering the middle of the one before: 15
        // units out, 8 units out, then the hole.
        p.Solid(Rect(k.Hole.Grow(15), 26), p.IsToon ? Sky : Blue);
        p.Solid(Rect(k.Hole.Grow(8), 19), Gold);
        p.Well(Rect(k.Hole, 12));
    }

    static void Challenger(Painter p, KitPiece k)
    {
        p.Weight = 4;
        p.Wings(k.Middle, 78, 318, 104, 4, p[Gold]);
        var shape = Chamfered(k.Face.Grow(8), 30);
        // Covers the inner part of the wings. The trellis reuses the shape, so the pattern ends
        // where the slab does.
        p.Slab(shape, p.Deep(Red).Darker(0.15f));
        p.Trellis(shape, 36, "#ffffff12", 2);
        p.BothSides(k.Middle, () => p.Stud(k.Face.Left - 6, k.Face.MidY, 13, Red));
    }

    static void QuoteBar(Painter p, KitPiece k)
    {
        // The tail is joined to the bar before drawing, overlapping it by 8 units, so that one
        // outline runs round both.
        var shape = Rect(k.Bounds with { Right = k.Width - 26 }, 26).Plus(Polygon(806, 30, 838, 34, 806, 66).Rounded(4));
        if (p.IsToon)
            p.Label(shape);
        else
            p.Plate(shape);
        QuoteMark(p, 38, 38, 30);
    }

    static void InfoStrip(Painter p, KitPiece k)
    {
        p.Weight = 2.2f;
        p.Plate(p.IsToon ? Rect(k.Bounds, 16) : Notched(k.Bounds, 8), p.Either(p[Navy].Darker(0.25f), p[Night]));
    }

    static void Caption(Painter p, KitPiece k)
    {
        p.Plate(Rect(k.Bounds, p.IsToon ? 30 : 18), p[Navy].Darker(0.15f));
        // The ornaments are kept smaller than the caps and rims of 52, so that they hold their
        // shape when the box is resized.
        p.Corners(k.Bounds, p.IsToon ? 32 : 40);
    }

    /// <summary>A length of cloth between two rollers.</summary>
    static void Scroll(Painter p, KitPiece k)
    {
        p.Slab(Rect(24, 9, k.Width - 48, 54), p.Deep(Purple));
        p.BothSides(k.Middle, () =>
        {
            // The rod is longer than the roller drawn over it and shows 7 units at each end.
            p.Solid(Rect(17, 3, 12, 68, 6), Gold);
            p.Solid(Rect(10, 10, 26, 54, 7), p.Either("#ffe9b8", "#e9d3a0"));
            p.Canvas.Stroke(Line(29, 15, 29, 58), "#8a5a2050", 2);
        });
    }

    static void LitSeal(Painter p, KitPiece k)
    {
        p.Solid(Star(36, 36, 34, 28, 12).Rounded(2), Gold);
        // The well has the radius of the one in seal_socket, but its middle is at 36 instead of
        // 33, so the two pictures must be lined up by their middles.
        p.Well(Circle(36, 36, 24), p.Either("#ffb030", "#a8501a"));
        p.Canvas.Pool(36, 36, 24, 24, "#fff0a0c0");
    }
}
