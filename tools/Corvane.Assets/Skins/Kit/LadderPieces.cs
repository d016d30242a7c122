/*
 * Describes the pictures of a cup's bracket and of the top list, together with the zones that are
 * written to the slices file. Row and Slot are factories for pieces that differ only in name and
 * colour; they take the colour as a function because the theme is known only when a Painter
 * arrives. Their painting code reads zones from the finished piece, so the initializers that
 * follow it have already run by then. The other methods paint one piece each, or a medal in the
 * given metal and ribbon.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Cuts;
using static Corvane.Assets.Skins.Hue;
using static Corvane.Assets.Skins.KitPiece;

namespace Corvane.Assets.Skins;

/// <summary>The slots and seats of a cup, and the rows and medals of the top list.</summary>
static class LadderPieces
{
    public static KitPiece[] All =>
    [
        new("list_header", 1240, 58, Header) { Caps = (70, 70) },
        Row("top_row", p => p[Navy]),
        Row("top_row_me", p => p.Either("#7a3fd8", "#5c3410")),
        new("round_header", 236, 36, RoundHeader) { Caps = (24, 24) },
        Slot("slot_wait", p => p[Night]),
        Slot("slot_player", p => p.Either(p.Deep(Blue), "#2c1a66")),
        Slot("slot_win", p => p.Deep(Green).Darker(0.15f)),
        Slot("slot_out", p => p.Slate().Darker(0.35f)),
        new("champ_slot", 296, 86, Champion) { Caps = (96, 36), Hole = Round(46, 43, 19), Face = Box(84, 18, 196, 48) },
        new("seat_empty", 116, 116, EmptySeat),
        new("seat_taken", 116, 116, TakenSeat),
        Icon("medal_1", p => Medal(p, p[Gold], Red)),
        Icon("medal_2", p => Medal(p, p[Silver], Blue)),
        Icon("medal_3", p => Medal(p, "#dd8a4a", Green)),
        Icon("place_badge", p => p.Solid(Symbols.Shield.Scaled(1.14f, 1, 50, 50).Moved(0, 3), p.Deep(Blue))),
        new("rank_ring", 62, 62, Ring) { Hole = Round(31, 31, 24) },
    ];

    static void Header(Painter p, KitPiece k)
    {
        p.Slab(Ogee(k.Body, 36), p.Deep(Purple));
        // The star spans 29 to 59, inside the cap of 70, so it is not stretched when the header is
        // made wider.
        p.BothSides(k.Middle, () => p.Inset(44, 27, 30, Treasure.Star));
    }

    static KitPiece Row(string name, Func<Painter, Colour> colour) => new(name, 1180, 64, (p, k) =>
    {
        p.Weight = 2;
        var shape = Rect(k.Bounds.Grow(1), 16);
        p.Plate(shape, colour(p));
        // The clip keeps the dark slanted end off the plate's edge. Its widest point, 92, stays
        // within the left cap of 96, so the slant keeps its angle at any width.
        using (p.Canvas.Clip(Rect(k.Bounds.Grow(-2), 13)))
            p.Canvas.Fill(Polygon(0, 0, 92, 0, 80, 64, 0, 64), "#05020f48");
    })
    { Caps = (96, 24), Socket = Round(44, 32, 17) };

    static void RoundHeader(Painter p, KitPiece k)
    {
        p.Weight = 2.2f;
        p.Plate(Pointed(k.Bounds.Grow(1), -11), p.Deep(Purple));
    }

    static KitPiece Slot(string name, Func<Painter, Colour> colour) => new(name, 236, 34, (p, k) =>
    {
        p.Weight = 1.6f;
        var box = k.Bounds.Grow(2);
        p.Plate(Rect(box, 9), colour(p));
        // The shaded end starts at 191, inside the right cap, which begins at 236 - 48 = 188.
        using (p.Canvas.Clip(Rect(box.Grow(-2), 7)))
            p.Canvas.Fill(Polygon(197, 0, 236, 0, 236, 34, 191, 34), "#05020f58");
        p.Canvas.Fill(Disc(k.Hole.Grow(2)), "#05020f58");
    })
    { Caps = (40, 48), Hole = Round(20, 17, 8.5f), Face = Box(38, 2, 194, 30) };

    static void Champion(Painter p, KitPiece k)
    {
        p.Weight = 2.4f;
        // The arrow starts at 46, the middle of the socket, which is drawn last and hides that
        // end.
        p.Slab(Arrow(k.Body with { Left = 46, Top = 13, Bottom = 71 }, 18), p.Deep(Red).Darker(0.15f));
        p.Laurel(46, 44, 31, 15, 140, p[Gold]);
        p.Socket(k.Hole.Grow(7), p[Night]);
    }

    static void EmptySeat(Painter p, KitPiece k)
    {
        p.Solid(Circle(58, 57, 50), p.Slate());
        p.Well(Circle(58, 56, 42));
        // The scaled figure is centred near 58, 55, close to the middle of the well.
        p.Canvas.Fill(Symbols.Person.Scaled(0.56f, 0.56f).Moved(30, 27), "#ffffff24");
    }

    static void TakenSeat(Painter p, KitPiece k)
    {
        p.Solid(Scalloped(58, 57, 54, 14, 0.08f), Gold);
        // The same circle as in the empty seat, so a portrait placed for one fits the other.
        p.Well(Circle(58, 56, 42), p.Deep(Blue));
        p.Rays(Circle(58, 56, 41), 58, 56, 50, "#ffffff70");
    }

    static void Medal(Painter p, Colour metal, Hue ribbon)
    {
        // The ribbon goes first, and the disc, which reaches down to about 84, covers its upper
        // ends.
        p.BothSides(50, () => p.Solid(Polygon(28, 58, 50, 68, 38, 96, 30, 85, 16, 86).Rounded(2), ribbon));
        p.Metal(Scalloped(50, 45, 39, 12, 0.09f), metal);
        p.Well(Circle(50, 44, 26), metal.Shade(1.3f).Darker(0.2f));
    }

    static void Ring(Painter p, KitPiece k)
    {
        p.Weight = 2;
        // The outer edge has a radius of 28.5 about 31, which leaves 2.5 units for the outline.
        p.Bezel(Disc(k.Hole.Grow(4.5f)), Disc(k.Hole), p[p.IsToon ? Sky : Gold]);
    }
}
