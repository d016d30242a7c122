/*
 * Lays out a text's glyphs and draws them with their effects. Refresh compares the inputs with the
 * last ones and, when they differ, shapes the string, seeks a size that fits and places the
 * glyphs; placing also drops the glyph runs, which the next Draw builds anew. CaretX and Draw read
 * what the last Refresh left, so it has to come first, as Text.Typeset sees to.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A text's glyphs at their places, kept until something that decides them changes.</summary>
sealed class TypesetText
{
    /// <summary>From a line's middle down to its baseline, in font sizes: capitals are centred.</summary>
    const float Baseline = 0.35f;

    /// <summary>The ink that gradients span, from the baseline, in font sizes.</summary>
    const float InkAbove = 0.72f, InkBelow = 0.05f;

    /// <summary>An outline's distance is along both axes at once; a round pen needs a little more to look as heavy.</summary>
    const float PenWidth = 2.3f;

    readonly TextLayout _layout = new();

    /// <summary>Each shown character's origin, with y down as Skia sets type.</summary>
    readonly List<(TextLayout.Character Character, SKPoint Origin)> _placed = [];
    readonly List<(SKTextBlob Blob, bool Highlighted)> _runs = [];
    readonly TextShading _faceShading = new(), _copyShading = new();
    Inputs _inputs;

    public int Size { get; private set; }

    public Rect Bounds { get; private set; }

    public TypesetText Refresh(Text text)
    {
        var inputs = new Inputs(
            text.Value, text.Font, text.Bold, text.BestFit ? text.MinSize : text.FontSize, text.BestFit ? text.MaxSize : text.FontSize,
            text.Align, text.Wrap, text.Truncate, text.LineSpacing, text.Element.Rect,
            text.Node.Get<LetterSpacing>() is { Enabled: true } spacing ? spacing.EmFor(text) : 0, text.Highlight);
        if (inputs == _inputs)
            return this;
        _inputs = inputs;
        _layout.Shape(inputs.Value, inputs.Font, inputs.Bold);
        // Counts down, so the first size that fits is the largest. At the smallest it stops
        // whether or not the text fits, with the lines broken for that size. Without best fit both
        // limits are FontSize, and one pass does.
        Size = Math.Max(1, inputs.MaxSize);
        while (!BreakAndFit() && Size > Math.Max(1, inputs.MinSize))
            Size--;
        Place();
        return this;
    }

    /// <summary>The local x of the gap before the character at a string index.</summary>
    public float CaretX(int index)
    {
        // Only placed characters count: the index of a space or line feed dropped at a break gives
        // the x of the next shown character.
        foreach (var (character, origin) in _placed)
        {
            if (character.Index >= index)
                return origin.X;
        }

        return Bounds.Right;
    }

    public void Draw(Painter painter, Text text, Color color)
    {
        if (_runs.Count == 0)
            BuildRuns();
        EffectStack.Read(text.Node);
        float margin = Size * TextLayout.LineHeight / 2;
        // The outer lines' middles lie a margin inside Bounds, so the ink runs from 0.14 sizes
        // above the bottom to 0.17 below the top.
        var ink = Rect.Between(
            Bounds.Min + new Vector2(0, margin - Size * (Baseline + InkBelow)),
            Bounds.Max - new Vector2(0, margin + Size * (Baseline - InkAbove)));
        painter.Canvas.Scale(1, -1);

        // Backwards, so that the first copy lies over the later ones and the face over them all.
        for (int i = EffectStack.Copies.Count - 1; i >= 0; i--)
        {
            var copy = EffectStack.Copies[i];
            var paint = _copyShading.Paint(painter, copy.Color.WithAlpha(copy.Color.A * color.A), ink, copy.FirstTint);
            // Half the stroke falls outside the glyph's edge: a spread of 2 makes a 4.6 pen, which
            // adds 2.3 around.
            if (copy.Spread > 0)
                (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Round, copy.Spread * PenWidth);
            foreach (var run in _runs)
                painter.Canvas.DrawText(run.Blob, copy.Offset.X, -copy.Offset.Y, paint);
        }

        foreach (var (blob, highlighted) in _runs)
        {
            var face = highlighted ? _inputs.Highlight!.Value.Color.WithAlpha(color.A) : color;
            painter.Canvas.DrawText(blob, 0, 0, _faceShading.Paint(painter, face, ink, firstTint: 0));
        }
    }

    bool BreakAndFit()
    {
        // Layout lengths are in font sizes: a box 200 wide is 5 at size 40, but 10 at size 20.
        var box = _inputs.Box.Size / Size;
        _layout.Break(_inputs.Wrap ? box.X : float.MaxValue);
        return !_layout.CutAWord && _layout.Width <= box.X && HeightOf(_layout.Lines.Count) <= box.Y;
    }

    float HeightOf(int lines) => TextLayout.HeightOf(lines, _inputs.LineSpacing);

    void Place()
    {
        var box = _inputs.Box;
        int lines = _layout.Lines.Count;
        while (_inputs.Truncate && lines > 1 && HeightOf(lines) * Size > box.Height)
            lines--;
        // Align counts row by row: MiddleRight is 5, so across is 2 / 2 = 1 and down is 1 / 2 =
        // 0.5, the division by 3 being whole.
        float across = (int)_inputs.Align % 3 / 2f, down = (int)_inputs.Align / 3 / 2f;
        float height = HeightOf(lines) * Size, top = box.Top - (box.Height - height) * down;
        float step = _inputs.Spacing * Size, widest = 0;

        _placed.Clear();
        for (int row = 0; row < lines; row++)
        {
            var line = _layout.Lines[row];
            int count = line.End - line.Start;
            float x = box.X + (box.Width - line.Width * Size) * across;
            // The first baseline lies 1.08 - 0.54 + 0.35 = 0.89 sizes below the top; at a line
            // spacing of 1 the second lies 1.17 further.
            float baseline = top - Size * (HeightOf(row + 1) - TextLayout.LineHeight / 2 + Baseline);
            for (int k = 0; k < count; k++)
            {
                var character = _layout.Characters[line.Start + k];
                _placed.Add((character, new SKPoint(x + LetterSpacing.Shift(k, count, step, across), -baseline)));
                x += character.Advance * Size;
            }

            // Letter spacing joins in only while placing, so it changes neither line breaks nor
            // the fitted size. An empty line has no gaps, hence the floor of 0.
            widest = MathF.Max(widest, line.Width * Size + step * Math.Max(0, count - 1));
        }

        Bounds = new Rect(box.X + (box.Width - widest) * across, top - height, widest, height);
        foreach (var run in _runs)
            run.Blob.Dispose();
        _runs.Clear();
    }

    /// <summary>One blob for each stretch of one font and one colour.</summary>
    void BuildRuns()
    {
        (Font, bool) StyleOf(TextLayout.Character c) =>
            (c.Glyph.Font, _inputs.Highlight is { } span && c.Index >= span.Start && c.Index < span.Start + span.Length);

        using var builder = new SKTextBlobBuilder();
        var rest = CollectionsMarshal.AsSpan(_placed);
        while (!rest.IsEmpty)
        {
            // A glyph id has meaning only in its own font, so a borrowed character has to start a
            // new run.
            var (font, highlighted) = StyleOf(rest[0].Character);
            int count = 1;
            while (count < rest.Length && StyleOf(rest[count].Character) == (font, highlighted))
                count++;
            var run = builder.AllocatePositionedRun(font.Sized(Size, _inputs.Bold), count);
            for (int i = 0; i < count; i++)
                (run.Glyphs[i], run.Positions[i]) = (rest[i].Character.Glyph.Id, rest[i].Origin);
            if (builder.Build() is { } blob)
                _runs.Add((blob, highlighted));
            rest = rest[count..];
        }
    }

    /// <summary>
    /// Whatever decides size, places or runs has to be in here, or a change to it leaves the old
    /// layout standing. The text's own colour is absent because Draw receives it.
    /// </summary>
    readonly record struct Inputs(
        string Value, Font Font, bool Bold, int MinSize, int MaxSize, Align Align, bool Wrap, bool Truncate, float LineSpacing, Rect Box,
        float Spacing, TextSpan? Highlight);
}
