/*
 * Paints the 400 by 212 title picture in one of two looks, chosen by the painter's IsToon. Paint
 * lays the crossed cues first, so that Cartoon or Luxury can cover their crossing with a backing
 * shape and the two words. Both looks take their lettering from Word, which returns one merged
 * outline per word; Cartoon gives it depth through Chunky, while Luxury fills it as solid gold.
 */
using static Corvane.Assets.Shape;
using static Corvane.Assets.Skins.Hue;

namespace Corvane.Assets.Skins;

/// <summary>The game's title over crossed cues.</summary>
static class Logo
{
    public const int Width = 400;
    public const int Height = 212;

    public static void Paint(Painter p)
    {
        p.BothSides(200, () => p.Cue(new(26, 26), new(356, 194), 15, p.IsToon ? Red : Purple));
        if (p.IsToon)
            Cartoon(p);
        else
            Luxury(p);
    }

    static void Cartoon(Painter p)
    {
        p.Solid(Oval(200, 122, 150, 74), Purple);
        p.Ball(146, 42, 19, 3, -20);
        p.Ball(254, 42, 19, 10, 20);
        p.Ball(200, 36, 29, 8, -8);
        Chunky(p, Word("DIZA", Typefaces.Display, 88, 90, 8, 620), Ink.Down(Colour.White, "#e0f4ff", "#7fd4ff"), "#2277e0");
        Chunky(p, Word("DRAVEL", Typefaces.Display, 88, 158, 4, 1300), Ink.Down("#fff7a8", "#ffd02e", "#ff9a1a"), "#c8500c");
        p.Canvas.Glint(62, 136, 12);
        p.Canvas.Glint(292, 68, 10);
    }

    static void Luxury(Painter p)
    {
        p.Wings(200, 53, 22, 72, 3, p[Gold]);
        var plaque = Path("M200 50Q260 66 310 62Q312 104 346 112H372L386 146L372 180H290Q230 184 200 204z").Symmetric(200);
        p.Plate(plaque, Navy);
        using (p.Canvas.Clip(plaque))
            p.Canvas.Pool(200, 110, 190, 80, "#6e3cff90");
        p.Solid(Circle(200, 46, 23), Gold);
        p.Ball(200, 46, 19.5f, 8);
        p.Inset(200, 16, 34, Treasure.Crown);
        p.Weight = 2.2f;
        p.Solid(Word("DIZA", Typefaces.Heavy, 58, 96, 7, 1e5f), Gold);
        p.Solid(Word("DRAVEL", Typefaces.Heavy, 68, 147, 6, 1e5f), Gold);
        p.Gem(200, 186, 8, p[Pink], 4);
        p.Canvas.Glint(52, 125, 12, "#fff6d8");
        p.Canvas.Glint(256, 78, 9, "#fff6d8");
    }

    /// <summary>Capitals centred on the logo at height y, set along the top of a circle of the given radius.</summary>
    static SKPath Word(string text, SKTypeface face, float size, float y, float gap, float bend)
    {
        var letters = text.Select(letter => Text($"{letter}", face, size, 0, 0)).ToArray();
        // A and V lean into each other, so their boxes must overlap to look evenly spaced.
        float Advance(int i) => letters[i].TightBounds.Width + gap - (text.AsSpan(i).StartsWith("AV") ? size * 0.15f : 0);
        // Advance counts a gap after the last letter too, so one gap is taken off before halving:
        // four letters with gap 8 start at -(widths + 24) / 2.
        float x = (gap - Enumerable.Range(0, text.Length).Sum(Advance)) / 2;
        List<SKPath> placed = [];
        foreach (var (i, letter) in letters.Index())
        {
            float middle = x + letter.TightBounds.Width / 2;
            // Turn and drop follow a circle of radius bend, the drop by a parabola: 150 from the
            // middle with bend 620, a letter turns 13.9 degrees and sinks 18. Luxury's 1e5 leaves
            // the line practically straight.
            placed.Add(letter.Turned(float.RadiansToDegrees(middle / bend)).Moved(200 + middle, y + middle * middle / (2 * bend)));
            x += Advance(i);
        }
        return Union(placed);
    }

    static void Chunky(Painter p, SKPath word, Ink face, Colour side)
    {
        const int Thickness = 7;
        // Every outline goes down before any side, since a later stroke would cover the sides;
        // these then run from the deepest up to the face.
        for (int depth = 0; depth <= Thickness; depth++)
            p.Canvas.Stroke(word.Moved(0, depth), p[Outline], 13);
        for (int depth = Thickness; depth > 0; depth--)
            p.Canvas.Outlined(word.Moved(0, depth), side, side, 1.2f);
        p.Canvas.Outlined(word, face, face, 1.2f);
        // The two clips keep what lies in the word but outside its shifted copy, a thin light
        // along the upper and left edges.
        using (p.Canvas.Clip(word))
        using (p.Canvas.Clip(word.Moved(1, 2.6f), outside: true))
            p.Canvas.Wash("#ffffffd0");
    }
}
