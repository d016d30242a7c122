using System.Text;

namespace Corvane.Engine;

/// <summary>A string as glyphs, one for each character in the order given, broken into lines. Lengths are in font sizes.</summary>
sealed class TextLayout
{
    /// <summary>The height of a single line, and the step to each further one.</summary>
    public const float LineHeight = 1.08f, LineStep = 1.17f;

    /// <summary>What synthetic bold adds to a glyph's advance.</summary>
    const float BoldAdvance = 0.025f;

    /// <summary>
    /// What a bare stem leaves before a stroke-like mark: in faces where "I" and "!" are both a plain bar, "III!" set close
    /// reads as four bars.
    /// </summary>
    const float StemGap = 0.1f;

    /// <summary>Rounding must not wrap a text whose box was sized to its own width.</summary>
    const float Slack = 0.001f;

    /// <param name="Index">Where it starts in the string.</param>
    public readonly record struct Character(Font.Glyph Glyph, float Advance, int Index, int Code);

    /// <summary>A range of <see cref="Characters"/>.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    public List<Character> Characters { get; } = [];

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>A word was wider than the line and had to be cut.</summary>
    public bool CutAWord { get; private set; }

    public static float HeightOf(int lines, float spacing) => LineHeight + (lines - 1) * LineStep * spacing;

    public TextLayout Shape(string text, Font font, bool bold)
    {
        Characters.Clear();
        for (int i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);
            var glyph = font.GlyphOf(rune);
            Characters.Add(new Character(glyph, glyph.Advance + (bold && glyph.Advance > 0 ? BoldAdvance : 0), i, rune.Value));
            i += length;
        }
        for (int i = 1; i < Characters.Count; i++)
        {
            if (Characters[i].Code is '!' or '?' && Characters[i - 1] is { Code: 'I' or 'l' } stem)
                Characters[i - 1] = stem with { Advance = stem.Advance + StemGap };
        }

        return this;
    }

    /// <summary>Breaks at line feeds, and at spaces where a line would grow beyond the limit.</summary>
    public TextLayout Break(float limit)
    {
        Lines.Clear();
        (Width, CutAWord) = (0, false);
        int start = 0, space = -1;
        float width = 0;
        for (int i = 0; i < Characters.Count; i++)
        {
            var character = Characters[i];
            if (character.Code == ' ')
                space = i;
            bool overflows = character.Code != ' ' && i > start && width + character.Advance > limit + Slack;
            if (character.Code != '\n' && !overflows)
            {
                width += character.Advance;
                continue;
            }

            int gap = character.Code == '\n' ? i : space > start ? space : -1;
            CutAWord |= gap < 0;
            AddLine(start, gap < 0 ? i : gap);
            start = gap < 0 ? i : gap + 1;
            (i, width) = (start - 1, 0);
        }

        AddLine(start, Characters.Count);
        return this;
    }

    void AddLine(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += Characters[i].Advance;
        Lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }
}
