using System.Globalization;

namespace Corvane.Engine;

/// <summary>A line of text with a caret and a selection, neither of which ever splits a character.</summary>
sealed class LineEditor
{
    /// <summary>The selection's other end.</summary>
    int _anchor;

    public string Text
    {
        get;
        set
        {
            field = value;
            (Caret, _anchor) = (Math.Min(Caret, value.Length), Math.Min(_anchor, value.Length));
        }
    } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, _anchor);

    public int SelectionEnd => Math.Max(Caret, _anchor);

    public string Selected => Text[SelectionStart..SelectionEnd];

    /// <summary>Every place where the caret can stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    public void MoveTo(int index, bool select = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select)
            _anchor = Caret;
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    /// <summary>One character or one word to the left (−1) or right (1).</summary>
    public void Move(int direction, bool byWord, bool select)
    {
        if (!select && Caret != _anchor)
        {
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd);
            return;
        }

        var stops = Stops.Where(i => !byWord || i == 0 || i == Text.Length || (Text[i - 1] == ' ' && Text[i] != ' '));
        MoveTo(direction < 0 ? stops.LastOrDefault(i => i < Caret) : stops.FirstOrDefault(i => i > Caret, Text.Length), select);
    }

    /// <summary>Removes the selection, or else what lies on one side of the caret.</summary>
    public void Erase(int direction, bool byWord)
    {
        if (Caret == _anchor)
            Move(direction, byWord, select: true);
        Replace("");
    }

    /// <summary>Puts text in place of the selection.</summary>
    public void Replace(string text)
    {
        int start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveTo(start + text.Length);
    }
}
