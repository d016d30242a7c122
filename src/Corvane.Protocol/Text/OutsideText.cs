using System.Globalization;
using System.Text;

namespace Corvane.Protocol;

/// <summary>
/// Makes text that came from outside, a peer's words or a server's, safe to put into a log as one short line, at either end of the
/// wire: nothing in it can break the line, hide what follows, turn the text around or reach the terminal.
/// </summary>
public static class OutsideText
{
    /// <summary>The most characters of outside text that one log line carries.</summary>
    public const int Longest = 300;

    const int EscapeLength = 6;

    /// <summary>
    /// Control, format and direction characters, line and paragraph separators and halves of surrogate pairs written as escapes; whole
    /// pairs kept; and the whole cut to at most so many characters, never inside a pair or an escape.
    /// </summary>
    public static string Printable(string? text, int max = Longest)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        var line = new StringBuilder(Math.Min(text.Length, max));
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            bool pair = char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
            bool escaped = !pair && Hidden(c);
            int width = pair ? 2 : escaped ? EscapeLength : 1;
            if (line.Length + width > max)
                break;
            if (escaped)
                line.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else
                line.Append(text, i, width);
            if (pair)
                i++;
        }
        return line.ToString();
    }

    // The direction marks, embeddings and isolates are all format characters.
    static bool Hidden(char c) => char.GetUnicodeCategory(c) is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate;
}
