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
        foreach (var rune in unicode.Decompose(text).EnumerateRunes())
        {
            // What shows nothing leaves a name looking like the rest of it.
            if (unicode.IsIgnorable(rune))
                continue;
            string? prototype = unicode.PrototypeOf(rune) ?? (rune.IsBmp ? Supplement.GetValueOrDefault((char)rune.Value) : null);
            mapped.Append(prototype ?? rune.ToString());
        }
        var skeleton = new StringBuilder(unicode.Decompose(mapped.ToString()));
        foreach (var (pair, letter) in Ligatures)
            skeleton.Replace(pair, letter);
        return skeleton.ToString();
    }

    static Dictionary<char, string> Table(params (string From, string To)[] rows) => rows.ToDictionary(row => row.From[0], row => row.To);
}
