using System.Text;

namespace Corvane.Server;

/// <summary>
/// What a name looks like, whatever its script or width: names that look alike share a skeleton. Full-width and other compatibility
/// forms become their plain letters first; then each letter that passes for a Latin one, or for a digit, becomes that one.
/// </summary>
static class LookAlikes
{
    /// <summary>From the full-width forms of the printable ASCII characters to those characters.</summary>
    const int FullWidthShift = 0xFEE0;

    const char FullWidthFirst = '\uFF01';
    const char FullWidthLast = '\uFF5E';

    // The server runs without the Unicode tables of the operating system, so the compatibility forms of letters that a name may hold,
    // beyond full width, are spelled out here: ligatures, letter-like symbols and small capitals.
    static readonly Dictionary<char, string> Compatibility = Table(
        ("ﬀ", "ff"), ("ﬁ", "fi"), ("ﬂ", "fl"), ("ﬃ", "ffi"), ("ﬄ", "ffl"), ("ﬅﬆ", "st"), ("\u212A", "K"), ("\u212B", "Å"),
        ("ℓ", "l"), ("ℐℑ", "I"), ("ℒ", "L"), ("ℂℭ", "C"), ("ℍℋℌ", "H"), ("ℎ", "h"), ("ℕ", "N"), ("ℙ", "P"), ("ℚ", "Q"),
        ("ℝℛℜ", "R"), ("ℤℨ", "Z"), ("ℊ", "g"), ("ℯ", "e"), ("ℰ", "E"), ("ℱ", "F"), ("ℳ", "M"), ("ℴ", "o"), ("ℬ", "B"),
        ("ᴀ", "A"), ("ʙ", "B"), ("ᴄ", "C"), ("ᴅ", "D"), ("ᴇ", "E"), ("ꜰ", "F"), ("ɢ", "G"), ("ʜ", "H"), ("ɪ", "I"), ("ᴊ", "J"),
        ("ᴋ", "K"), ("ʟ", "L"), ("ᴍ", "M"), ("ɴ", "N"), ("ᴏ", "O"), ("ᴘ", "P"), ("ʀ", "R"), ("ꜱ", "S"), ("ᴛ", "T"), ("ᴜ", "U"),
        ("ᴠ", "V"), ("ᴡ", "W"), ("ʏ", "Y"), ("ᴢ", "Z"));

    // Case stays: capital I passes for lower-case l, but not for i. Dotless and foreign i pass for i. Besides Cyrillic and Greek,
    // Cherokee and Lisu have capitals drawn as Latin ones, Armenian has small letters that are, and many scripts write nought as a
    // ring. A foreign letter with marks passes for the Latin one with the same marks.
    static readonly Dictionary<char, char> Letters = Table(
        ("I1ǀІӀӏΙ١۱ꓲ", 'l'), ("ıɩіιᎥ", 'i'), ("0ΟОꓳ߀", 'O'), ("οоσ٥օ०০੦૦୦௦౦೦൦๐໐၀០", 'o'), ("аαɑ", 'a'), ("АΑᎪꓮ", 'A'),
        ("ВΒβᏴꓐ", 'B'), ("ьƅᏏ", 'b'), ("сϲ", 'c'), ("СϹᏟꓚ", 'C'), ("ԁ", 'd'), ("Ꭰꓓ", 'D'), ("е", 'e'), ("ЕΕᎬꓰ", 'E'),
        ("ꓝ", 'F'), ("ɡց", 'g'), ("Ꮐꓖ", 'G'), ("һᏂհ", 'h'), ("НΗҺᎻꓧ", 'H'), ("јϳ", 'j'), ("ЈᎫꓙ", 'J'), ("КΚᏦꓗ", 'K'),
        ("Ꮮꓡ", 'L'), ("МΜᎷꓟ", 'M'), ("пηƞո", 'n'), ("Νꓠ", 'N'), ("рρ", 'p'), ("РΡᏢꓑ", 'P'), ("ԛ", 'q'), ("Ԛ", 'Q'), ("г", 'r'),
        ("ᎡᏒꓣ", 'R'), ("ѕ", 's'), ("ЅᏚꓢ", 'S'), ("ТΤᎢꓔ", 'T'), ("υʋս", 'u'), ("ꓴ", 'U'), ("νѵ", 'v'), ("ѴᏙꓦ", 'V'),
        ("ԝωѡ", 'w'), ("ԜᏔᎳꓪ", 'W'), ("хχ", 'x'), ("ХΧꓫ", 'X'), ("уүγ", 'y'), ("УҮΥᎩꓬ", 'Y'), ("ΖᏃꓜ", 'Z'), ("ЗзɜƷ", '3'),
        ("Ꮞ", '4'), ("бᏮ", '6'), ("৪", '8'), ("ё", 'ë'), ("Ё", 'Ë'), ("ϊї", 'ï'), ("ΪЇ", 'Ï'), ("ӓ", 'ä'), ("Ӓ", 'Ä'), ("ӧ", 'ö'), ("Ӧ", 'Ö'),
        ("ϋ", 'ü'), ("ӱ", 'ÿ'), ("Ӱ", 'Ÿ'), ("ѐ", 'è'), ("Ѐ", 'È'), ("ά", 'á'), ("ί", 'í'), ("ό", 'ó'), ("ύ", 'ú'));

    // Letters that take no room at all: a name that holds them looks like the rest of it.
    const string Invisible = "\u115F\u1160\u3164\uFFA0";

    // Pairs that pass for one letter when set close.
    static readonly (string Pair, string Letter)[] Ligatures = [("rn", "m"), ("vv", "w"), ("VV", "W")];

    /// <summary>
    /// The skeletons of a name as typed, in capitals and in small letters: names ignore case, so two names look alike when any of
    /// these is shared. "aIice" shares one with "Alice" by way of "alice".
    /// </summary>
    public static HashSet<string> Skeletons(string name)
    {
        string plain = Plain(name.Trim());
        return [Skeleton(plain), Skeleton(plain.ToUpperInvariant()), Skeleton(plain.ToLowerInvariant())];
    }

    /// <summary>A letter that shows nothing, which no new name may hold.</summary>
    public static bool IsInvisible(char c) => Invisible.Contains(c, StringComparison.Ordinal);

    static string Plain(string name)
    {
        var plain = new StringBuilder(name.Length);
        foreach (char c in name)
        {
            if (IsInvisible(c))
                continue;
            if (c is >= FullWidthFirst and <= FullWidthLast)
                plain.Append((char)(c - FullWidthShift));
            else if (Compatibility.TryGetValue(c, out string? letters))
                plain.Append(letters);
            else
                plain.Append(c);
        }
        return plain.ToString();
    }

    static string Skeleton(string plain)
    {
        var skeleton = new StringBuilder(plain.Length);
        foreach (char c in plain)
            skeleton.Append(Letters.GetValueOrDefault(c, c));
        foreach (var (pair, letter) in Ligatures)
            skeleton.Replace(pair, letter);
        return skeleton.ToString();
    }

    static Dictionary<char, T> Table<T>(params (string From, T To)[] rows) =>
        rows.SelectMany(row => row.From.Select(from => (from, row.To))).ToDictionary(pair => pair.from, pair => pair.To);
}
