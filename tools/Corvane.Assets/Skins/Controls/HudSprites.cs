/*
 * Paints the match furniture in fixed coordinates, on canvases whose sizes SkinControls gives
 * beside each name. A method paints one theme at a time and asks IsToon where the two differ in
 * colour or shape. Later shapes cover earlier ones, so the order of calls within a method is part
 * of the picture. PowerFrame and PowerFill share a scale 501 high in 20 steps and have to change
 * together.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>The fixed furniture of a match: player plates, the pot, the power meter, the ball tube and the spin ball.</summary>
static class HudSprites
{
    /// <summary>
    /// SkinControls sizes the canvas from this and PlateHeight, but the luxury outline in Plate
    /// repeats them as plain numbers: 458 is 462 - 4 and 97 is 100 - 3. A new size needs that
    /// polygon redrawn too.
    /// </summary>
    public const int PlateWidth = 462;
    public const int PlateHeight = 100;

    /// <summary>Where the game puts the first seat's seven balls, as shares of the plate's width.</summary>
    static readonly float[] Sockets = [0.1225f, 0.2464f, 0.3729f, 0.5058f, 0.6269f, 0.7463f, 0.8711f];

    public static void Plate(Painter p, Hue seat, bool mirrored)
    {
        var box = new SKRect(4, 4, PlateWidth - 4, PlateHeight - 3);
        if (p.IsToon)
        {
            p.Button(box, 22, p[seat].Shade(0.3f), 5);
            p.Canvas.Fill(Rect(26, 51, PlateWidth - 52, 38, 19), p[seat].Shade(1.5f).Darker(0.2f));
        }
        else
        {
            var shape = Polygon(22, 4, 440, 4, 458, 22, 458, 79, 440, 97, 22, 97, 4, 79, 4, 22).Rounded(5);
            p.Plate(shape, p[seat].Darker(0.55f));
            using (p.Canvas.Clip(shape.Grown(-2)))
                p.Canvas.Pool(box.MidX, 8, 260, 60, p[seat].Tint(0.5f).Alpha(0.7f));
            p.Canvas.Fill(Rect(20, 48, PlateWidth - 40, 1), Ink.Across(p[Gold].Alpha(0), p[Gold], p[Gold].Alpha(0)));
            p.BothSides(box.MidX, () => p.Gem(23, 70, 7, p[seat].Tint(0.6f), 4));
        }
        // The sockets are unevenly spaced, so the second seat needs true mirroring: the first
        // socket lies at 0.1225 * 462 = 56.6, and at 405.4 when mirrored.
        foreach (float socket in Sockets)
            p.Well(Circle((mirrored ? 1 - socket : socket) * PlateWidth, 70, 15.5f));
    }

    public static void Prize(Painter p)
    {
        p.CoinStack(50, 56, 17, 2);
        p.CoinStack(146, 56, 17, 2);
        p.CoinStack(72, 54, 17, 4);
        p.CoinStack(124, 54, 17, 4);
        p.Inset(98, 31, 62, Treasure.Coin);
        // Painted after the coins, so that it covers whatever of them reaches below its top edge
        // at 52.
        p.Button(new SKRect(20, 52, 176, 105), 16, p.IsToon ? Gold : Purple, 5);
        p.Well(Rect(30, 60, 136, 33, 10));
    }

    public static void Pot(Painter p)
    {
        p.Button(new SKRect(5, 5, 295, 105), 30, p.IsToon ? Gold : Purple, 6);
        p.Well(Rect(18, 16, 264, p.IsToon ? 73 : 78, 20));
    }

    public static void PowerFrame(Painter p)
    {
        var box = new SKRect(8, 6, 56, 554);
        if (p.IsToon)
            p.Solid(Rect(box, 24), Blue);
        else
            p.Plate(Rect(box, 24));
        p.Well(Rect(21, 26, 22, 505, 9));
        for (int tick = 1; tick < 20; tick++)
        {
            // Ticks 1 to 19 leave both ends of the scale unmarked. Every fifth is longer and
            // opaque: tick 5 lies at 28 + 5 * 501 / 20 = 153.25.
            float y = 28 + tick * 501 / 20f;
            var colour = p[p.IsToon ? Paper : Gold].Alpha(tick % 5 == 0 ? 1 : 0.5f);
            p.BothSides(32, () => p.Canvas.Stroke(Line(tick % 5 == 0 ? 12 : 14.5f, y, 17, y), colour, 1.6f));
        }
    }

    public static void PowerFill(Painter p)
    {
        var bar = Rect(0, 0, 20, 501, 8);
        p.Canvas.Fill(bar, Ink.Down("#3ee06a", "#c8ee32", "#ffd02a", "#ff8424", "#ff2f48"));
        p.Canvas.Fill(bar, Ink.Across((0, "#ffffff10"), (0.28f, "#ffffff90"), (0.5f, "#ffffff00"), (1, "#30001050")));
        // Notches match the frame's ticks: notch 5 is centred on 125.25, which meets the tick at
        // 153.25 when the bar's top lies at 28. Taking off 0.6 centres the 1.2 high line.
        for (int notch = 1; notch < 20; notch++)
            p.Canvas.Fill(Rect(0, notch * 501 / 20f - 0.6f, 20, 1.2f), "#14213d40");
    }

    public static void PowerKnob(Painter p)
    {
        p.Weight = 2.4f;
        p.Button(new SKRect(3, 3, 69, 27), 11, Gold, 3);
        p.Canvas.Stroke(Path("M28 10V18M36 10V18M44 10V18"), p[Gold].Shade(2), 2.4f);
    }

    /// <summary>It is drawn over the balls, so the glass is all but clear.</summary>
    public static void Tube(Painter p)
    {
        var glass = Rect(10, 24, 52, 580, 6);
        p.Canvas.Fill(glass, Ink.Across((0, "#bfe4ff58"), (0.16f, "#bfe4ff14"), (0.75f, "#bfe4ff0c"), (1, "#bfe4ff48")));
        p.Canvas.Fill(Rect(17, 56, 4, 510, 2), Ink.Down("#ffffff90", "#ffffff28", "#ffffff60"));
        p.BothSides(36, () => p.Solid(Rect(7, 24, 4, 580), p.IsToon ? Sky : Gold));
        var cap = p.IsToon ? Blue : Navy;
        // The caps and their gold bands come after the glass and rails, because those run from 24
        // to 604 and their ends have to be hidden.
        p.Solid(Path("M6 8H66L62 34H10z").Rounded(5), cap);
        p.Solid(Path("M8 594H64V622Q64 646 36 646Q8 646 8 622z"), cap);
        foreach (float y in (float[])[30, 589])
            p.Solid(Rect(4, y, 64, 10, 5), Gold);
        p.Inset(36, 620, 30, Treasure.Star);
    }

    /// <summary>The game covers the middle with plain ivory, so all the shading keeps to the edge.</summary>
    public static void SpinBall(Painter p, bool framed)
    {
        // Framed, the ball leaves a rim of 5 inside the disc of radius 47. Unframed, half the
        // outline's width is added outside the radius: 48.4 + 1.5 and 49.6 + 0.3 both give 49.9,
        // just inside the canvas's 50.
        float radius = framed ? 42 : p.IsToon ? 48.4f : 49.6f;
        var ball = Circle(50, 50, radius);
        if (framed)
            p.Solid(Circle(50, 50, 47), p.IsToon ? Blue : Gold);
        // Stroked before the fill, which then hides the inner half of the line.
        p.Canvas.Stroke(ball, p[Outline], p.IsToon ? 3 : 0.6f);
        p.Canvas.Fill(ball, Ink.Radial(46, 45, radius * 1.14f, (0.5f, "#f3f0ea"), (0.8f, "#d9d6dc"),
            (1, p.IsToon ? "#aab4dc" : "#8a80a0")));
        p.Canvas.Fill(Oval(50, 50 - radius * 0.72f, radius * 0.28f, radius * 0.12f).Turned(-36, 50, 50), Colour.White, p.IsToon ? 0 : 1.5f);
    }
}
