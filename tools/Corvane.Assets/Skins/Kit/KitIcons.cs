/*
 * Pairs names with drawing methods through Icon, which makes a piece of 100 by 100 units and
 * paints it as a cutout. Reading All builds a fresh list but draws nothing; a method here runs
 * only when a piece's Paint is called. The methods share no state: each lays its shapes from back
 * to front on the Painter it is given, so the order of calls decides what covers what. Gift has no
 * entry in the list and is inset by the pass's free row instead.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Cuts;
using static Corvane.Assets.Skins.Hue;
using static Corvane.Assets.Skins.KitPiece;

namespace Corvane.Assets.Skins;

/// <summary>The kit's icons, each in a box of 100 units.</summary>
static class KitIcons
{
    public static KitPiece[] All =>
    [
        Icon("star", Treasure.Star),
        Icon("star_socket", StarSocket),
        Icon("i_pocket", Pocket),
        Icon("i_safety", Things.Shield),
        Icon("i_bot", Robot),
        Icon("i_elite", Elite),
        Icon("i_story", Things.Book),
        Icon("i_map", Map),
        Icon("i_pass", Ticket),
        Icon("i_missions", Things.Target),
        Icon("i_style", Things.Palette),
        Icon("i_bracket", Bracket),
        Icon("i_top100", Podium),
        Icon("i_rankup", p => p.Solid(Symbols.Back.Turned(90, 50, 50), p[Green].Tint(0.2f))),
        Icon("i_rankdown", p => p.Solid(Symbols.Back.Turned(-90, 50, 50), p[Red].Tint(0.1f))),
    ];

    public static void Gift(Painter p)
    {
        p.BothSides(50, () => p.Solid(Path("M50 34Q20 36 24 18Q34 2 50 34z"), Gold));
        p.Solid(Rect(18, 46, 64, 44, 6), Red);
        p.Solid(Rect(12, 33, 76, 19, 6), Red);
        p.Solid(Rect(42, 33, 16, 57, 2), Gold);
    }

    static void StarSocket(Painter p)
    {
        var star = Star(50, 53, 48, 25).Rounded(p.IsToon ? 10 : 3);
        p.Solid(star, p.Either("#8fa4d8", "#5a4c7c"));
        // The well is the same star at 0.76 of its size, so the part of the first star left
        // uncovered becomes the rim.
        p.Well(star.Scaled(0.76f, 0.76f, 50, 52));
    }

    static void Pocket(Painter p)
    {
        p.Solid(Oval(50, 66, 42, 26), Gold);
        p.Well(Oval(50, 64, 32, 17), "#080414");
        // Scaling about y = 4 keeps the arrow near the top: a point at y = 50 lands at 4 + 46 ×
        // 0.72, about 37.
        p.Solid(Symbols.Back.Turned(-90, 50, 50).Scaled(0.6f, 0.72f, 50, 4), Green);
    }

    static void Robot(Painter p)
    {
        p.Solid(Rect(47, 14, 6, 20), Silver);
        p.Solid(Circle(50, 15, 8), Red);
        // Drawn before the head, which spans 16 to 84, so only 9 units show on each side as ears.
        p.Solid(Rect(7, 48, 86, 22, 7), Blue);
        p.Solid(Rect(16, 30, 68, 58, 17), Silver);
        p.Mark(Rect(24, 42, 52, 24, 12));
        p.BothSides(50, () => p.Canvas.Fill(Circle(38, 54, 6.5f), "#6ff0ff"));
        p.Line("M39 76H61", 5);
    }

    static void Elite(Painter p)
    {
        p.Solid(Symbols.Flame, p.IsToon ? Pink : Purple);
        p.Solid(Circle(50, 60, 21).Plus(Rect(38, 66, 24, 20, 5)), Paper);
        p.BothSides(50, () => p.Mark(Oval(41, 62, 6.5f, 5.5f).Turned(24, 41, 62)));
        p.Line("M46 79V85M54 79V85M50 70V72", 3);
    }

    static void Map(Painter p)
    {
        p.Solid(Polygon(8, 28, 36, 18, 64, 28, 92, 18, 92, 78, 64, 88, 36, 78, 8, 88).Rounded(3), "#ffe2a0");
        p.Canvas.Fill(Polygon(36, 19, 64, 29, 64, 87, 36, 77), "#a8601040");
        p.Line("M19 72Q26 52 40 62Q54 72 66 58", 5, Brown);
        // Scaled works from the origin here, so the middle of the drop goes from 50, 50 to 28, 28
        // and then to 68, 32.
        p.Solid(Symbols.Drop.Turned(180, 50, 50).Scaled(0.56f, 0.56f).Moved(40, 4), Red);
        p.Mark(Circle(68, 24, 6), Paper);
    }

    static void Ticket(Painter p)
    {
        // Until the method returns, 0, 0 is the middle of the box and the axes are tilted, hence
        // the negative coordinates.
        using var tilt = p.Canvas.At(50, 50, -18);
        p.Solid(Rect(-42, -27, 84, 54, 7).Minus(Circle(-43, 0, 9)).Minus(Circle(43, 0, 9)), Gold);
        p.Canvas.Fill(Rect(-27, -19, 54, 38, 6), p[Purple]);
        p.Canvas.Fill(Star(0, 1, 16, 8).Rounded(2), p[Paper]);
    }

    static void Bracket(Painter p)
    {
        // The lines go first so that the two discs and the star cover their ends.
        p.Glyph(Path("M24 78V56H76V78M50 56V36").Thick(9));
        p.Solid(Circle(24, 78, 13), Sky);
        p.Solid(Circle(76, 78, 13), Pink);
        p.Inset(50, 26, 46, Treasure.Star);
    }

    static void Podium(Painter p)
    {
        p.Solid(Rect(8, 58, 30, 32, 4), Silver);
        p.Solid(Rect(62, 68, 30, 22, 4), Orange);
        // Drawn last, as it overlaps both side blocks by 4 units; the three share a base at y =
        // 90.
        p.Solid(Rect(34, 44, 32, 46, 4), Gold);
        p.Inset(50, 23, 42, Treasure.Crown);
    }
}
