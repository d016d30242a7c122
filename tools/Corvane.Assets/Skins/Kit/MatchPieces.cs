/*
 * Describes the pieces laid over the table in a match: notices, the clock button, chips, score
 * pips and mission pills. Where a piece has several states, one method paints them all from a
 * colour, sign or flag, so that swapping the picture does not shift its parts. Several plates take
 * their colour from Ground, which keeps them alike within a theme.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Cuts;
using static Corvane.Assets.Skins.Hue;
using static Corvane.Assets.Skins.KitPiece;

namespace Corvane.Assets.Skins;

/// <summary>The kit's pieces that lie over the table during a match.</summary>
static class MatchPieces
{
    public static KitPiece[] All =>
    [
        new("toast", 200, 62, (p, k) => p.Plate(Pill(k.Bounds), Ground(p))) { Caps = (36, 36) },
        new("ext_btn", 80, 88, (p, _) => Watch(p, p.Deep(Green), Gold)),
        new("ext_btn_used", 80, 88, (p, _) => Watch(p, p.Slate(), Silver)),
        new("call_chip", 420, 64, CallChip) { Caps = (74, 36) },
        new("bot_tag", 96, 36, BotTag) { Caps = (16, 16) },
        new("race_strip", 200, 44, RaceStrip) { Caps = (26, 26) },
        new("pip", 26, 26, EmptyPip),
        new("pip_won", 26, 26, (p, _) => Pip(p, Green, Symbols.Tick)),
        new("pip_lost", 26, 26, (p, _) => Pip(p, Red, Symbols.Cross)),
        Mission("mis_pill", done: false),
        Mission("mis_pill_done", done: true),
    ];

    /// <summary>Darker than a menu's plates, to stand out from blue cloths and rails.</summary>
    static Colour Ground(Painter p) => p.Either("#1a2c80", p[Navy]);

    static void Watch(Painter p, Colour dial, Hue metal)
    {
        p.BothSides(40, () => p.Solid(Rect(34, 8, 12, 12, 3).Turned(-42, 40, 50), metal));
        p.Solid(Rect(36, 8, 8, 12), metal);
        p.Solid(Rect(29, 3, 22, 8, 4), metal);
        p.Solid(Circle(40, 50, 34.5f), metal);
        p.Well(Circle(40, 49.5f, 28), dial);
        // Twelve steps of 30 degrees turn one mark about the dial's own middle, 49.5, not the
        // case's middle at 50.
        for (int hour = 0; hour < 12; hour++)
            p.Canvas.Stroke(Line(40, 25, 40, 28).Turned(hour * 30, 40, 49.5f), "#ffffff90", 1.6f);
    }

    static void CallChip(Painter p, KitPiece k)
    {
        p.Plate(Pill(k.Bounds), Ground(p));
        // The well ends at 39 + 22 = 61, inside the left cap of 74, so it stays round when the
        // chip is widened.
        p.Well(Circle(39, 32, 22), p.Deep(Blue));
    }

    static void BotTag(Painter p, KitPiece k)
    {
        p.Weight = 2.2f;
        p.Plate(Chamfered(k.Bounds.Grow(1), 8), p.Either("#47619f", "#303552"));
    }

    static void RaceStrip(Painter p, KitPiece k)
    {
        p.Weight = 2.4f;
        p.Plate(Pointed(k.Bounds, 14), Ground(p));
    }

    static void EmptyPip(Painter p, KitPiece k)
    {
        p.Weight = 1.6f;
        // The same disc as in Pip, so a pip keeps its size when its result comes in.
        p.Solid(Circle(13, 13, 10.5f), p.IsToon ? Sky : Gold);
        p.Well(Circle(13, 13, 7.5f));
    }

    static void Pip(Painter p, Hue hue, SKPath sign)
    {
        p.Weight = 2;
        p.Solid(Circle(13, 13, 10.5f), p[hue].Tint(p.IsToon ? 0 : 0.4f));
        // A sign of 100 units shrinks to 15 from the origin, and the move then brings its middle
        // to 13, 12.7.
        p.Canvas.Fill(sign.Scaled(0.15f, 0.15f).Moved(5.5f, 5.2f), Colour.White);
    }

    static void OpenLock(Painter p)
    {
        // The left leg runs into the body, while the right one stops at y = 38, clear of it, which
        // makes the lock look open.
        p.Canvas.Stroke(Path("M54 50V30Q54 12 72 12T90 30V38"), Colour.White, 11);
        p.Canvas.Fill(Rect(8, 46, 60, 46, 9), Colour.White);
    }

    static KitPiece Mission(string name, bool done) => new(name, 780, 60, (p, k) =>
    {
        p.Plate(Rect(k.Bounds with { Left = 20, Top = 6, Bottom = 54 }, 18), done ? p.Deep(Green).Darker(0.2f) : Ground(p));
        // Drawn after the plate, whose left edge at 20 it covers.
        p.Socket(k.Socket, done ? p.Deep(Green) : p[Night]);
        p.Well(Rect(k.Box, 10), done ? p.Deep(Green).Darker(0.5f) : p[Night]);
        if (done)
            p.Inset(k.Box.MidX, k.Box.MidY, 30, OpenLock);
    })
    { Caps = (66, 66), Socket = Round(30, 30, 22), Box = Box(724, 13, 40, 34) };
}
