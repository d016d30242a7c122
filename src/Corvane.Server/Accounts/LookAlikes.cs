using System.Text;

namespace Corvane.Server;

/// <summary>
/// What a name looks like, whatever its script or width: names that look alike share a skeleton. A name is decomposed, each of its
/// characters becomes the one that Unicode's confusables data says it passes for, and it is decomposed again.
/// </summary>
static class LookAlikes
{
    // Characters that the published data leaves as themselves, though they read as another: the dotless j, and small capitals.
    static readonly Dictionary<char, string> Supplement = Table(
        ("ȷ", "j"), ("ᴀ", "A"), ("ʙ", "B"), ("ᴅ", "D"), ("ᴇ", "E"), ("ꜰ", "F"), ("ɢ", "G"), ("ʜ", "H"), ("ɪ", "I"), ("ᴊ", "J"),
        ("ᴋ", "K"), ("ʟ", "L"), ("ᴍ", "M"), ("ɴ", "N"), ("ᴘ", "P"), ("ʀ", "R"), ("ᴛ", "T"), ("ᴜ", "U"), ("ʏ", "Y"));

    // Pairs that pass for one letter when set close.
    static readonly (string Pair, string Letter)[] Ligatures = [("rn", "m"), ("vv", "w"), ("VV", "W")];

    /// <summary>
    /// The skeletons of a name as typed, in capitals and in small letters: names ignore case, so two names look alike when any of
    /// these is shared. "aIice" shares one with "Alice" by way of "alice".
    /// </summary>
    public static HashSet<string> Skeletons(string name)
    {
        string plain = name.Trim();
        return [Skeleton(plain), Skeleton(plain.ToUpperInvariant()), Skeleton(plain.ToLowerInvariant())];
    }

    static string Skeleton(string text)
    {
        var unicode = UnicodeTables.Shared.Value;
        var mapped = new StringBuilder(text.Length);
        var decomposed = new StringBuilder(unicode.Decompose(text));
        DropRedrawnDots(decomposed, unicode);
        foreach (var rune in decomposed.ToString().EnumerateRunes())
        {
            // What shows nothing leaves a name looking like the rest of it.
            if (unicode.IsIgnorable(rune))
                continue;
            string? prototype = unicode.PrototypeOf(rune) ?? (rune.IsBmp ? Supplement.GetValueOrDefault((char)rune.Value) : null);
            mapped.Append(prototype ?? rune.ToString());
        }
        var skeleton = new StringBuilder(unicode.Decompose(mapped.ToString()));
        DropRedrawnDots(skeleton, unicode);
        foreach (var (pair, letter) in Ligatures)
            skeleton.Replace(pair, letter);
        return skeleton.ToString();
    }

    /// <summary>
    /// Takes out each dot above that falls on the dot of a soft-dotted letter, as in "i" with U+0307, which draws the same "i". A dot
    /// followed by another mark above stays: there the letter's own dot gives way to that mark, and the added dot is what shows.
    /// </summary>
    static void DropRedrawnDots(StringBuilder text, UnicodeTables unicode)
    {
        const char DotAbove = '\u0307';
        const int Above = 230;
        bool softDotted = false;
        for (int i = 0; i < text.Length; i++)
        {
            int code = CodeAt(text, i);
            int width = code > 0xFFFF ? 2 : 1;
            int mark = unicode.CombiningClassOf(code);
            bool nextAbove = i + width < text.Length && unicode.CombiningClassOf(CodeAt(text, i + width)) == Above;
            if (text[i] == DotAbove && softDotted && !nextAbove)
            {
                text.Remove(i--, 1);
                continue;
            }
            // Marks below and through a letter leave its dot where it was; a letter or a mark above ends what the dot can fall on.
            if (mark == 0)
                softDotted = unicode.IsSoftDotted(code);
            else if (mark == Above)
                softDotted = false;
            i += width - 1;
        }
    }

    static int CodeAt(StringBuilder text, int at) =>
        char.IsHighSurrogate(text[at]) && at + 1 < text.Length ? char.ConvertToUtf32(text[at], text[at + 1]) : text[at];

    static Dictionary<char, string> Table(params (string From, string To)[] rows) => rows.ToDictionary(row => row.From[0], row => row.To);
}
