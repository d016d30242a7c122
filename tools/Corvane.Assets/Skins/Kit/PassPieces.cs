/*
 * Describes the season pass: its band and panels, the cells of the reward track, level marks,
 * gauges, missions and style cards. Families of pieces share a painter, such as Cell for the
 * ordinary reward cells and StyleCard for a card with or without its halo, so a change there
 * reaches several pictures. Zones set in the initializers guide the painting and are also written
 * to the slices file. Cell and BonusCell hold fixed positions that suit only their own sizes.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Cuts;
using static Corvane.Assets.Skins.Hue;
using static Corvane.Assets.Skins.KitPiece;

namespace Corvane.Assets.Skins;

/// <summary>The season pass: its band, reward track, missions and style cards.</summary>
static class PassPieces
{
    /// <summary>How far the halo of the style card in use reaches past the plain card.</summary>
    const int Halo = 8;

    /// <summary>
    /// Borders are counted in pixels: pass_band has 1520 × 156 = 237,120 square units, above
    /// LargeArea, so its caps of 70 become 105 pixels and not 140.
    /// </summary>
    public static KitPiece[] All =>
    [
        new("pass_band", 1520, 156, Band) { Caps = (70, 70), Hole = Box(12, 12, 1496, 132) },
        new("section_panel", 740, 536, Section) { Head = Box(26, 14, 688, 46), Face = Box(16, 70, 708, 446) },
        Mission("mission_bar", done: false),
        Mission("mission_bar_done", done: true),
        new("pack_row", 740, 66, PackRow) { Caps = (70, 36), Socket = Round(36, 32, 22), Face = Box(60, 8, 666, 48) },
        StyleCard("style_card", 0),
        StyleCard("style_card_on", Halo),
        new("row_free", 128, 172, FreeRow),
        new("row_premium", 128, 172, PremiumRow),
        new("cell_free", 124, 172, (p, k) => Cell(p, k, p[Window], p.Either("#2b95ff50", "#6e3cff50"))),
        new("cell_premium", 124, 172, PremiumCell),
        new("cell_bonus", 124, 356, BonusCell),
        new("cell_locked", 124, 172, (p, k) => Cell(p, k, p.Slate(), "#ffffff14")),
        new("cell_ready", 124, 172, (p, k) => Cell(p, k, p.Either(p[Gold], "#b06a14"), "#fffbe0")),
        new("pass_level", 132, 148, Level) { Socket = Round(66, 62, 41), Strip = Box(6, 111, 120, 26) },
        new("tab", 226, 58, (p, k) => p.Slab(Tab(k), p[Navy])) { Caps = (36, 36) },
        new("tab_on", 226, 58, (p, k) => p.Slab(Tab(k), p.Either(p[Orange], p[Purple]))) { Caps = (36, 36) },
        new("xp_track", 300, 38, (p, k) => Gauges.Track(p, k, Blue)) { Caps = (22, 22) },
        Gauges.Fill("xp_fill", Sky),
        new("lvl_track", 200, 24, (p, k) => Gauges.Track(p, k, Navy)) { Caps = (14, 14) },
        Gauges.Fill("lvl_fill", Green),
        new("lvl_node", 50, 50, (p, _) => p.Plate(Regular(25, 25, 23, 6).Rounded(5))),
        new("lvl_node_on", 60, 60, ReachedNode) { Face = Round(30, 30, 17) },
    ];

    static void Band(Painter p, KitPiece k)
    {
        p.Bezel(Rect(k.Bounds, 28), Rect(k.Hole, 20), p[Gold]);
        // The ornaments begin at 8 and are 44 in size, so they end near 52, within the caps of 70.
        if (!p.IsToon)
            p.Corners(k.Hole.Grow(4), 44);
        p.BothSides(k.Middle, () => p.Stud(13, 78, 9));
    }

    static void Section(Painter p, KitPiece k)
    {
        p.Plate(Rect(k.Bounds, 26), p[Navy].Darker(0.25f));
        // The ogee shape is 12 units wider than the head at each end, which keeps its curved ends
        // away from the text.
        p.Slab(p.IsToon ? Rect(k.Head.Grow(2), 16) : Ogee(SKRect.Inflate(k.Head, 12, 0), 24), p.Deep(Purple));
    }

    static KitPiece Mission(string name, bool done) => new(name, 688, 82, (p, k) =>
    {
        p.Weight = 2.4f;
        p.Slab(Rect(k.Body, 18), done ? p.Deep(Green).Darker(0.25f) : p.Either(p.Deep(Blue), "#2c1a66"));
        p.Well(Disc(k.Socket));
        // The rounded ends of the groove lie in the caps: on the left up to 95 of 100, on the
        // right from 563, where the cap starts at 558. Only the straight part between them is
        // stretched.
        p.Well(Pill(k.Groove));
        p.Well(Chamfered(k.Box, 10));
    })
    {
        Caps = (100, 130),
        Socket = Round(44, 39, 25),
        Groove = Box(86, 46, 486, 18),
        Face = Box(86, 10, 486, 56),
        Box = Box(588, 13, 84, 53),
    };

    static void PackRow(Painter p, KitPiece k)
    {
        p.Plate(Pill(k.Bounds));
        p.Well(Disc(k.Socket), p.Deep(Purple));
    }

    /// <summary>
    /// The halo is added to the size on all sides and to the zones' positions, so the card itself
    /// keeps its size. With a halo of 8 the picture is 156 by 216 and the box starts at 21, 21
    /// instead of 13, 13; shown 8 units further up and left, it lies exactly over the plain card.
    /// </summary>
    static KitPiece StyleCard(string name, int halo) => new(name, 140 + halo * 2, 200 + halo * 2, (p, k) =>
    {
        bool on = halo > 0;
        var card = Rect(k.Body.Grow(-halo), 18);
        // Stroked before the slab, which covers the inner half of the line and leaves only the
        // outer glow.
        if (on)
            p.Canvas.Stroke(card, "#ffd45a", 9, blur: 3);
        p.Slab(card, on ? p.Either(p[Gold], "#b06a14") : p.Either(p[Blue], p.Deep(Purple)));
        p.Well(Rect(k.Box, 12));
        p.Label(Rect(k.Strip, 9));
        if (on)
            p.Inset(k.Width - 19, 17, 32, Ticked);
    })
    { Box = Box(13 + halo, 13 + halo, 114, 124), Strip = Box(13 + halo, 146 + halo, 114, 38) };

    static void Ticked(Painter p)
    {
        p.Solid(Circle(50, 50, 44), Green);
        p.Canvas.Fill(Symbols.Tick.Scaled(0.7f, 0.7f, 50, 50), Colour.White);
    }

    static void FreeRow(Painter p, KitPiece k)
    {
        p.Slab(Arrow(k.Body, 12), p.Either("#7fd0ff", p.Deep(Blue)));
        p.Inset(60, 42, 52, KitIcons.Gift);
    }

    static void PremiumRow(Painter p, KitPiece k)
    {
        var shape = Arrow(k.Body, 12);
        p.Slab(shape, p.Either(p[Orange], "#7a4410"));
        p.Rays(shape, k.Middle, 52, 70, "#fff0a0");
    }

    /// <summary>
    /// The well is centred for a width of 124, and its height suits 172; a cell of another size
    /// needs its own numbers, as BonusCell has.
    /// </summary>
    static void Cell(Painter p, KitPiece k, Colour card, Colour rays)
    {
        var shape = Rect(k.Body, 18);
        p.Slab(shape, card);
        p.Rays(shape, k.Middle, 60, 72, rays);
        p.Well(Rect(14, 105, 96, 39, 11));
    }

    static void PremiumCell(Painter p, KitPiece k)
    {
        // The shared cell must be painted first, or its slab would cover the corner ornaments.
        Cell(p, k, p[Purple].Shade(0.4f), "#ffd45a90");
        p.Corners(k.Body, p.IsToon ? 20 : 30);
    }

    static void Level(Painter p, KitPiece k)
    {
        p.Solid(Star(66, 62, 60, 51, 14).Rounded(4), Gold);
        p.Socket(k.Socket, p.Deep(Purple), p.IsToon ? Orange : Gold);
        // Drawn last, over the lower points of the star, which reach down to 122 while the strip
        // starts at 111.
        p.Label(Pointed(k.Strip, -9));
    }

    /// <summary>Leans in towards the top, like the tab of a folder.</summary>
    static void BonusCell(Painter p, KitPiece k)
    {
        // Repeats the steps of Cell with the rays and the well placed for a height of 356.
        var shape = Rect(k.Body, 18);
        p.Slab(shape, p[Purple].Shade(0.4f));
        p.Rays(shape, k.Middle, 138, 130, "#ffd45a90");
        p.Well(Rect(12, 184, 100, 110, 11));
        p.Corners(k.Body, p.IsToon ? 20 : 30);
    }

    /// <summary>
    /// The sides slope by 9 units: a tab 226 wide measures 202 at the top and 220 at the base,
    /// before rounding. The slopes lie within the caps of 36, so widening does not change their
    /// angle.
    /// </summary>
    static SKPath Tab(KitPiece k) => Polygon(12, 4, k.Width - 12, 4, k.Width - 3, k.Body.Bottom, 3, k.Body.Bottom).Rounded(12);

    static void ReachedNode(Painter p, KitPiece k)
    {
        p.Solid(Regular(30, 30, 28, 6).Rounded(6), Gold);
        // The flat sides of this hexagon are about 21 × 0.866 = 18.2 from its middle, so the
        // face's circle of radius 17 fits inside.
        p.Well(Regular(30, 30, 21, 6).Rounded(4), p.Deep(Green));
    }
}
