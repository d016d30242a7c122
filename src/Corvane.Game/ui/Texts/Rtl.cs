using System.Text;

namespace Corvane.Game;

/// <summary>Turns Arabic-script text into the joined, reordered string that a left-to-right text element must draw.</summary>
static class Rtl
{
    const char ZeroWidthNonJoiner = '\u200C';
    const char Lam = '\u0644';
    const char PersianZero = '\u06F0';

    /// <summary>Each bracket stands beside its mirror image.</summary>
    const string Brackets = "()<>[]{}«»";

    enum Dir
    {
        L,
        R,
        N,
    }

    public static bool HasRtl(string? s) =>
        s.AsSpan().ContainsAnyInRange('\u0600', '\u06FF') || s.AsSpan().ContainsAnyInRange('\uFB50', '\uFEFE');

    /// <summary>Replaces letters by their contextual forms and lam-alef by its ligature, keeping the logical order.</summary>
    public static string Shape(string s)
    {
        var shaped = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            if (!ArabicForms.ByLetter.TryGetValue(s[i], out var forms))
            {
                if (s[i] != ZeroWidthNonJoiner)
                    shaped.Append(s[i]);
                continue;
            }

            int before = Neighbour(s, i, -1);
            int after = Neighbour(s, i, 1);
            bool joinsBack = before >= 0 && ArabicForms.ByLetter.GetValueOrDefault(s[before]).JoinsNext;
            bool letterFollows = after < s.Length && ArabicForms.ByLetter.ContainsKey(s[after]);
            if (s[i] == Lam && letterFollows && LamAlef(s[after]) is { } ligature)
            {
                // A ligature's final form follows its isolated one.
                shaped.Append(joinsBack ? (char)(ligature + 1) : ligature);
                i = after;
            }
            else
            {
                shaped.Append(forms.Between(joinsBack, letterFollows));
            }
        }
        return shaped.ToString();
    }

    /// <summary>Puts one shaped line into display order for a right-to-left paragraph.</summary>
    public static string Visual(string line)
    {
        var dirs = Resolve(line);
        var visual = new StringBuilder(line.Length);
        for (int end = line.Length; end > 0;)
        {
            int start = end - 1;
            if (dirs[start] == Dir.L)
            {
                while (start > 0 && dirs[start - 1] == Dir.L)
                    start--;
                visual.Append(line, start, end - start);
            }
            else if (start > 0 && char.IsSurrogatePair(line[start - 1], line[start]))
            {
                visual.Append(line, --start, 2);
            }
            else
            {
                visual.Append(Mirror(line[start]));
            }
            end = start;
        }
        return visual.ToString();
    }

    public static string Line(string logical) => HasRtl(logical) ? Visual(Shape(logical)) : logical;

    /// <summary>Shows a string in a text element. It wraps first, since a reordered line would break in the wrong places.</summary>
    public static void Set(Text? t, string logical)
    {
        if (!t.Exists())
            return;
        t.Value = HasRtl(logical) ? Arrange(t, logical) : logical;
    }

    public static string PersianDigits(string s) => string.Concat(s.Select(c => char.IsAsciiDigit(c) ? (char)(c - '0' + PersianZero) : c));

    static string Arrange(Text t, string logical)
    {
        float width = t.Element.Width;
        IEnumerable<string> lines = logical.Split('\n');
        if (t.Wrap && width > 1)
            lines = lines.SelectMany(line => Wrap(line, candidate => t.WidthOf(Visual(Shape(candidate))) <= width));
        return string.Join('\n', lines.Select(line => Visual(Shape(line))));
    }

    static IEnumerable<string> Wrap(string paragraph, Predicate<string> fits)
    {
        string line = "";
        foreach (string word in paragraph.Split(' '))
        {
            if (line.Length == 0)
            {
                line = word;
            }
            else if (fits(line + " " + word))
            {
                line += " " + word;
            }
            else
            {
                yield return line;
                line = word;
            }
        }
        yield return line;
    }

    /// <summary>The nearest position on one side that holds no combining mark; it may lie just outside the string.</summary>
    static int Neighbour(string s, int from, int step)
    {
        int i = from + step;
        while (i >= 0 && i < s.Length && s[i] is '\u0670' or (>= '\u064B' and <= '\u065F'))
            i += step;
        return i;
    }

    static char? LamAlef(char alef) => alef switch
    {
        '\u0622' => '\uFEF5',
        '\u0623' => '\uFEF7',
        '\u0625' => '\uFEF9',
        '\u0627' => '\uFEFB',
        _ => null,
    };

    /// <summary>The direction of every character: neutrals run left to right only between two left-to-right characters.</summary>
    static Dir[] Resolve(string line)
    {
        var dirs = line.Select(Class).ToArray();
        for (int i = 0; i + 1 < line.Length; i++)
        {
            if (line[i] is '+' or '-' && char.IsDigit(line[i + 1]))
                dirs[i] = Dir.L;
        }

        for (int start = 0; start < dirs.Length; start++)
        {
            int end = start;
            while (end < dirs.Length && dirs[end] == Dir.N)
                end++;
            bool enclosed = start > 0 && dirs[start - 1] == Dir.L && end < dirs.Length && dirs[end] == Dir.L;
            dirs.AsSpan(start..end).Fill(enclosed ? Dir.L : Dir.R);
        }
        return dirs;
    }

    static Dir Class(char c) => c switch
    {
        '\u060C' or '\u061B' or '\u061F' or (>= '\u066A' and <= '\u066D') or '\u06D4' => Dir.N, // Arabic punctuation
        (>= '\u0660' and <= '\u0669') or (>= '\u06F0' and <= '\u06F9') => Dir.L, // Arabic and Persian digits
        (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFEFC') => Dir.R,
        _ => char.IsLetterOrDigit(c) ? Dir.L : Dir.N,
    };

    static char Mirror(char c) => Brackets.IndexOf(c) is >= 0 and int at ? Brackets[at ^ 1] : c;
}
