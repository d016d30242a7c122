using System.Globalization;
using System.Text;

namespace Corvane.Engine;

/// <summary>Makes text that came from outside, such as a server's words, safe to put into the log as one short line.</summary>
public static class OutsideText
{
    /// <summary>The most characters of outside text that one log line carries.</summary>
    public const int Longest = 300;

    /// <summary>Control characters and halves of surrogate pairs written as escapes, and the whole cut to so many characters.</summary>
    public static string Printable(string? text, int max = Longest)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        const int EscapeLength = 6;
        var line = new StringBuilder(Math.Min(text.Length, max));
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            bool pair = char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
            bool escaped = !pair && (char.IsControl(c) || char.IsSurrogate(c));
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
}
