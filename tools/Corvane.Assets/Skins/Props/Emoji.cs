/*
 * Paints chat faces and gestures, back to front, as later shapes cover earlier ones. Most faces
 * start with Head, add a mouth through Mouth or Trace, then give the left eye to BothSides, which
 * repeats it across x = 50. King and Imp do the same inside an Inset, a smaller box that leaves
 * room for a crown or horns. Thumb, Fire and Clap have no head and build their shapes directly.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>The faces and gestures of the chat, each in a box of 100 units.</summary>
public static class Emoji
{
    static readonly Colour Yellow = "#ffcb2e";
    static readonly Colour Feature = "#4a1c10";

    public static void Thumb(this Painter p)
    {
        p.Solid(Path("M28 48Q42 36 44 14Q46 6 55 9Q65 15 58 40H72V88H44Q36 88 28 82z"), Yellow);
        // Runs from the lowest finger up, so that each overlaps the one below. Widths grow from
        // 24.2 at the bottom to 32 at the top.
        for (int finger = 3; finger >= 0; finger--)
            p.Solid(Rect(58, 39 + finger * 12.4f, 32 - finger * 2.6f, 12.4f, 6.2f), Yellow);
        p.Solid(Rect(10, 44, 20, 45, 5), Blue);
    }

    public static void Laugh(this Painter p)
    {
        Head(p, Yellow);
        Mouth(p, "M25 53Q50 58 75 53Q72 81 50 81Q28 81 25 53z", teeth: true);
        p.BothSides(50, () =>
        {
            Trace(p, "M28 31L41 38L27 43");
            // The drop is drawn in its own box of 100 units, shrunk to 25 and centred beside the
            // eye.
            p.Inset(15, 52, 25, tear => tear.Solid(Symbols.Drop, Sky), 35);
        });
    }

    public static void Wow(this Painter p)
    {
        Head(p, Yellow);
        Mouth(p, "M39 70a11 13 0 1 1 22 0a11 13 0 1 1-22 0z");
        p.BothSides(50, () =>
        {
            p.Canvas.Outlined(Oval(35, 42, 9.5f, 11.5f), Colour.White, Feature, 1.5f);
            p.Canvas.Fill(Circle(36, 43, 4.6f), Feature);
            Trace(p, "M27 25Q33 19 41 22", 3.5f);
        });
    }

    public static void Angry(this Painter p)
    {
        Head(p, "#ff5a3c");
        p.BothSides(50, () =>
        {
            p.Canvas.Outlined(Path("M26 40L44 47Q42 56 34 55Q25 53 26 40z"), Colour.White, Feature, 1.2f);
            p.Canvas.Fill(Circle(37, 49, 3.8f), Feature);
            Trace(p, "M23 35L45 45", 6);
        });
        // Bared teeth need a white filling, so this bypasses Mouth, which fills dark red; the
        // strokes below part the teeth.
        p.Canvas.Outlined(Path("M32 76Q32 64 50 64Q68 64 68 76Q50 73 32 76z").Rounded(3), Colour.White, Feature, 2.6f);
        Trace(p, "M42 65V74M50 64V74M58 65V74", 1.6f);
    }

    public static void Cry(this Painter p)
    {
        Head(p, Yellow);
        Mouth(p, "M38 76Q37 57 50 57Q63 57 62 76Q50 80 38 76z");
        p.BothSides(50, () =>
        {
            // The stream goes first so that the closed lid, traced next, lies over its upper end.
            p.Canvas.Outlined(Path("M24 45H35Q33 66 34 88Q26 92 19 86Q21 62 24 45z"), Ink.Down("#bff2ff", "#35b4ff"), "#1668c8", 1.2f);
            Trace(p, "M22 45Q31 39 41 45");
            Trace(p, "M26 32Q35 31 41 24", 3.5f);
        });
    }

    public static void Cool(this Painter p)
    {
        Head(p, Yellow);
        Trace(p, "M34 69Q52 80 69 64");
        p.Line("M11 37H89", 5);
        // The second lens is shifted, not mirrored, so both glints slant the same way. Centres at
        // 31.5 and 68.5 keep the pair even about 50.
        foreach (float x in (float[])[0, 37])
        {
            p.Canvas.Outlined(Path("M17 35H46Q47 56 32 56Q17 56 17 35z").Moved(x, 0), Ink.Down("#1a1a34", "#4a4a9a"), p[Outline], 2);
            p.Highlight($"M{24 + x} 47l7-8", 3);
        }
    }

    public static void Fire(this Painter p)
    {
        p.Solid(Symbols.Flame, "#ff5426");
        // The negative factor flips the inner flame sideways. Scaling about y = 86 keeps it low:
        // the tip at 7 lands near 32.
        p.Canvas.Fill(Symbols.Flame.Scaled(-0.7f, 0.68f, 50, 86), Ink.Down("#ff9a1e", "#ffd22e"));
        p.Canvas.Fill(Symbols.Drop.Scaled(0.42f, 0.38f, 50, 82), "#fff6c8");
    }

    public static void Clap(this Painter p)
    {
        // One merged outline for palm, thumb and fingers. Fingers are 11.8 wide at steps of 11.4,
        // so neighbours overlap by 0.4 and leave no slit.
        var hand = Union([
            Path("M27 52H73V68Q73 91 50 91Q27 91 27 68z"), Line(66, 72, 84, 50).Thick(13),
            .. ((float[])[28, 17, 12, 18]).Select((top, finger) => Rect(27 + finger * 11.4f, top, 11.8f, 50, 5.9f))]);
        p.Inset(59, 52, 82, back => back.Solid(hand, Yellow.Shade(0.6f)), -8);
        p.Inset(46, 57, 82, front =>
        {
            front.Solid(hand, Yellow);
            // The union swallowed the edges between fingers; these strokes restore them at the
            // middle of the overlaps, such as 38.6 between 38.4 and 38.8.
            Trace(front, "M38.6 32V54M50 22V52M61.4 24V53", 2);
        }, -28);
        foreach (string spark in (string[])["M11 25L16 29", "M24 11L27 18", "M40 8V13"])
            p.Solid(Path(spark).Thick(4), Pink);
    }

    public static void Love(this Painter p)
    {
        Head(p, Yellow);
        Mouth(p, "M32 62Q50 67 68 62Q64 80 50 80Q36 80 32 62z");
        p.BothSides(50, () => p.Inset(31, 40, 38, eye => eye.Solid(Symbols.Heart, "#ff2f55"), -12));
    }

    public static void Starstruck(this Painter p)
    {
        Head(p, Yellow);
        Mouth(p, "M28 60Q50 64 72 60Q68 81 50 81Q32 81 28 60z", teeth: true);
        p.BothSides(50, () => p.Solid(Shape.Star(31, 39, 19, 9.5f).Rounded(2).Turned(-10, 31, 39), Purple));
    }

    public static void King(this Painter p)
    {
        p.Inset(50, 58, 82, face =>
        {
            Head(face, Yellow);
            face.Canvas.Fill(Oval(36, 47, 5, 7), Feature);
            // One path holds the winking right eye and the smile; the eyes differ, so BothSides is
            // no use here.
            Trace(face, "M57 48Q65 41 73 48M32 66Q50 81 70 64", 5);
        });
        p.Inset(45, 24, 48, Treasure.Crown, -10);
    }

    public static void Imp(this Painter p)
    {
        // Horns come before the face, which hides their roots.
        p.BothSides(50, () => p.Solid(Path("M18 38Q7 24 13 8Q20 20 36 21z"), Red));
        p.Inset(50, 54, 92, face =>
        {
            Head(face, "#a85cff");
            Mouth(face, "M27 60Q50 70 73 60Q66 80 50 80Q34 80 27 60z", teeth: true);
            face.BothSides(50, () => face.Canvas.Outlined(Path("M24 36L44 46Q40 54 32 52Q24 49 24 36z"), Yellow, Feature, 2.2f));
            face.BothSides(50, () => face.Canvas.Fill(Oval(35, 46, 2.6f, 5), Feature));
        });
    }

    /// <summary>
    /// Call this before any feature, since the disc covers what lies beneath it.
    /// </summary>
    static void Head(Painter p, Colour colour)
    {
        p.Solid(Circle(50, 50, 41), colour);
        p.BothSides(50, () => p.Canvas.Pool(23, 58, 13, 10, "#ff502880", SKBlendMode.SrcOver));
        p.Highlight("M21 29Q26 20 35 16", 3.5f);
    }

    static void Trace(Painter p, string data, float width = 4.6f) => p.Canvas.Stroke(Path(data), Feature, width);

    /// <summary>
    /// Tongue and teeth are centred on x = 50, so the outline must be too. Their sizes follow its
    /// bounds: Laugh's mouth is 50 wide and 28 high, which gives a tongue with radii 16 and about
    /// 10.
    /// </summary>
    static void Mouth(Painter p, string data, bool teeth = false)
    {
        var mouth = Path(data);
        var box = mouth.TightBounds;
        p.Canvas.Outlined(mouth, "#6a1420", Feature, 1.6f);
        // Holds until the method returns and trims both ovals, whose centres sit on the mouth's
        // lower and upper edges.
        using var inside = p.Canvas.Clip(mouth);
        p.Canvas.Fill(Oval(50, box.Bottom, box.Width * 0.32f, box.Height * 0.36f), "#ff6a7a");
        if (teeth)
            p.Canvas.Fill(Oval(50, box.Top, box.Width * 0.62f, box.Height * 0.42f), Colour.White);
    }
}
