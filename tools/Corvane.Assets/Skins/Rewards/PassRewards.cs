/*
 * Draws rewards by layering shapes in a 100-unit box, where later calls cover earlier ones. Kinds
 * mixes the painters here with shared ones, and SkinRewards.Jobs passes it to Sheet with four
 * columns, so an entry's index decides its cell.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>A picture for each kind of season-pass reward, in a box of 100 units.</summary>
static class PassRewards
{
    /// <summary>In the order of the sheet's cells.</summary>
    public static readonly Action<Painter>[] Kinds = [Treasure.Coins, Cue, Set, Frame, Emoji.Starstruck, Phrases, Effect];

    static void Cue(Painter p)
    {
        p.Solid(Star(50, 50, 38, 27, 10).Rounded(3), Purple);
        p.Cue(new(88, 12), new(13, 87), 14, Red);
        p.Ball(70, 71, 15, 0);
    }

    /// <summary>
    /// Works from back to front: the legs start at y 66 but the rim reaches down to y 72, so their
    /// tops are hidden behind it.
    /// </summary>
    static void Set(Painter p)
    {
        p.BothSides(50, () => p.Solid(Polygon(17, 66, 31, 66, 28, 86, 20, 86).Rounded(3), Brown));
        p.Solid(Rect(7, 56, 86, 16, 5), p[Brown].Shade(0.7f));
        p.Solid(Polygon(22, 22, 78, 22, 94, 63, 6, 63).Rounded(7), Brown);
        p.Canvas.Outlined(Polygon(27, 29, 73, 29, 83, 56, 17, 56), Ink.Down(p[Green].Shade(0.6f), p[Green].Tint(0.3f)), p[Outline], 1);
        foreach (var pocket in Points(27, 29, 50, 28, 73, 29, 18, 55, 50, 57, 82, 55))
            p.Mark(Oval(pocket.X, pocket.Y, 4.4f, 3.2f));
        p.Ball(38, 43, 6, 0);
        p.Ball(58, 38, 6, 3);
        p.Ball(66, 46, 6, 1);
    }

    static void Frame(Painter p)
    {
        p.Mark(Circle(50, 50, 30), Navy);
        p.Canvas.Fill(Symbols.Person.Scaled(0.56f, 0.56f, 50, 56), p[Sky]);
        // Halves the line weight for the rank frame only. Sheet sets the weight once before its
        // loop, so it is put back here for the cells that follow.
        p.Weight /= 2;
        p.RankFrame(2);
        p.Weight *= 2;
    }

    static void Phrases(Painter p)
    {
        p.Inset(61, 38, 70, back => back.Solid(Symbols.Speech.Mirrored(50), Pink));
        p.Inset(41, 60, 76, Things.Chat);
    }

    static void Effect(Painter p)
    {
        p.Inset(56, 44, 92, Emoji.Fire, 42);
        p.Ball(40, 61, 25, 8, -15);
    }
}
