/*
 * Paints the cards, chips and frames of the cartoon boss window. Cards gives each piece its size
 * and named places, such as Face, Hole and Socket, and most of the methods read those places back
 * from k, so the art follows when a place moves. Board works from literal numbers and must be
 * adjusted by hand. The title, the bubble and its quote mark are drawn by BannerPieces, BossPieces
 * and MenuPieces.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Cuts;
using static Corvane.Assets.Skins.Hue;
using static Corvane.Assets.Skins.KitPiece;

namespace Corvane.Assets.Skins;

/// <summary>The boss window as a hand of cards. Having these is what gives the cartoon theme that layout.</summary>
static class BossCardPieces
{
    /// <summary>
    /// Marks copies of all the cards in one place, so a new entry needs no flag of its own.
    /// ArtKit.Of then leaves them out of the luxury theme.
    /// </summary>
    public static KitPiece[] All => [.. Cards.Select(piece => piece with { ToonOnly = true })];

    /// <summary>
    /// In bp_title the band is Face grown by 6, which makes it 88 high and starts it at x 82.
    /// Drape's unit is then 88 / 128, or 0.69, and the tails reach about 74 further left, just
    /// inside the picture.
    /// </summary>
    static KitPiece[] Cards =>
    [
        new("bp_window", 1440, 836, Board) { Face = Box(36, 74, 1368, 722) },
        new("bp_title", 720, 116, (p, k) => BannerPieces.Drape(p, k.Face.Grow(6), p.Deep(Red))) { Face = Box(88, 14, 544, 76) },
        new("bp_portrait", 330, 440, Portrait) { Hole = Box(22, 22, 286, 366), Strip = Box(26, 386, 278, 40) },
        new("bp_quote", 338, 150, Quote) { Face = Box(14, 36, 310, 102) },
        new("bp_header", 520, 52, Header) { Caps = (54, 54), Face = Box(50, 7, 420, 36) },
        new("bp_rule", 470, 80, Rule) { Caps = (88, 30), Socket = Round(42, 38, 26), Face = Box(84, 10, 376, 58) },
        new("bp_frame", 310, 200, Frame)
        {
            Caps = (76, 44), Socket = Round(40, 36, 22), Face = Box(12, 66, 286, 84), Strip = Box(22, 153, 266, 34),
        },
        new("bp_star", 310, 60, StarChip) { Caps = (64, 34), Socket = Round(32, 29, 21) },
        new("bp_reward", 958, 80, Reward) { Caps = (130, 30), Box = Box(18, 6, 76, 64), Face = Box(104, 10, 836, 56) },
    ];

    static void Board(Painter p, KitPiece k)
    {
        p.Weight = 4;
        p.Casement(k.Bounds with { Top = 12 }, Blue, p[Navy]);
        // Lies 4 to 6 inside the well that Casement sinks, so the trellis and rays stay off the
        // frame.
        var page = Rect(20, 30, k.Width - 40, k.Height - 58, 26);
        p.Trellis(page, 56, "#ffffff0a", 3);
        p.Rays(page, 226, 300, 620, "#5fdcff40");
        p.Corners(k.Bounds with { Top = 12, Bottom = k.Height - 12 }, 64);
    }

    static void Portrait(Painter p, KitPiece k)
    {
        p.Button(k.Bounds, 26, Gold, 8);
        // The order matters: Bezel clears the opening through the button, and the label and stars
        // overlap that opening. The grown strip starts at 384 while the hole ends at 388, so a
        // label painted earlier would lose its top edge.
        p.Bezel(Rect(k.Hole.Grow(5), 17), Rect(k.Hole, 12), p[Orange]);
        p.Label(Pointed(k.Strip.Grow(2), 14));
        p.BothSides(k.Middle, () => p.Inset(24, 24, 42, Treasure.Star, -18));
    }

    static void Quote(Painter p, KitPiece k)
    {
        BossPieces.Bubble(p, k);
        MenuPieces.QuoteMark(p, 28, 38, 18);
    }

    static void Header(Painter p, KitPiece k)
    {
        // The negative point forks both ends 16 deep.
        p.Slab(Pointed(k.Body, -16), p[Purple].Shade(0.3f));
        p.BothSides(k.Middle, () => p.Inset(38, 24, 24, Treasure.Star));
    }

    static void Rule(Painter p, KitPiece k)
    {
        p.Slab(Rect(k.Body, 22), p[Window]);
        p.Socket(k.Socket, p[Navy], Purple);
    }

    static void Frame(Painter p, KitPiece k)
    {
        var card = Rect(k.Body, 22);
        p.Slab(card, p[Window]);
        using (p.Canvas.Clip(card))
        {
            // The clip gives this band the card's rounded top corners. The line below it runs from
            // 63 to 66, where Face begins.
            p.Canvas.Fill(Rect(0, 0, k.Width, 64), Ink.Down(p[Sky], p[Blue]));
            p.Canvas.Fill(Rect(0, 63, k.Width, 3), p[Outline]);
        }
        p.Socket(k.Socket, p.Deep(Red));
        p.Well(Pill(k.Strip), p.Deep(Blue));
    }

    static void StarChip(Painter p, KitPiece k)
    {
        p.Slab(Pill(k.Body), p.Deep(Blue));
        p.Well(Disc(k.Socket));
    }

    /// <summary>A golden ticket, with the chest on its stub.</summary>
    static void Reward(Painter p, KitPiece k)
    {
        var ticket = Notched(k.Body, 11);
        p.Slab(ticket, "#ffe58a");
        p.Rays(ticket, k.Box.MidX, k.Box.MidY, 64, "#ff922b");
        // Dots a tear line down the left edge of Face, from y 13 to 13 + 5 * 10.4 = 65, between
        // the stub and the words.
        for (int hole = 0; hole < 6; hole++)
            p.Canvas.Fill(Circle(k.Face.Left, 13 + hole * 10.4f, 2.2f), "#b9692f");
    }
}
