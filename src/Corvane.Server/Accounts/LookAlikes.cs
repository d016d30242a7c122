using System.Text;

namespace Corvane.Server;

/// <summary>
/// What a name looks like, whatever its case or script: names that look alike have the same skeleton. Full-width and other compatibility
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
        ("ﬀ", "ff"), ("ﬁ", "fi"), ("ﬂ", "fl"), ("ﬃ", "ffi"), ("ﬄ", "ffl"), ("ﬅﬆ", "st"), ("\u212A", "k"), ("\u212B", "å"), ("ℓℐℑℒ", "l"),
        ("ℂℭ", "c"), ("ℍℋℌℎ", "h"), ("ℕ", "n"), ("ℙ", "p"), ("ℚ", "q"), ("ℝℛℜ", "r"), ("ℤℨ", "z"), ("ℊ", "g"), ("ℯℰ", "e"),
        ("ℱ", "f"), ("ℳ", "m"), ("ℴ", "o"), ("ℬ", "b"), ("ᴀ", "a"), ("ʙ", "b"), ("ᴄ", "c"), ("ᴅ", "d"), ("ᴇ", "e"), ("ꜰ", "f"),
        ("ɢ", "g"), ("ʜ", "h"), ("ɪ", "i"), ("ᴊ", "j"), ("ᴋ", "k"), ("ʟ", "l"), ("ᴍ", "m"), ("ɴ", "n"), ("ᴏ", "o"), ("ᴘ", "p"),
        ("ʀ", "r"), ("ꜱ", "s"), ("ᴛ", "t"), ("ᴜ", "u"), ("ᴠ", "v"), ("ᴡ", "w"), ("ʏ", "y"), ("ᴢ", "z"));

    // Keys in either case, values in lower case. Capital I, lower-case l and the digit one pass for each other, and names ignore case,
    // so i joins them: "Alice", "AIice" and "A1ice" are one name.
    static readonly Dictionary<char, char> Letters = Table(
        ("iIlL1ıɩǀіІӏӀιΙ١۱", 'l'), ("0oOοΟоОσ٥", 'o'), ("аАαΑɑ", 'a'), ("вВβΒьЬƅ", 'b'), ("сСϲϹ", 'c'), ("ԁ", 'd'), ("еЕεΕ", 'e'),
        ("ɡ", 'g'), ("һҺНΗ", 'h'), ("јЈϳ", 'j'), ("кКκΚ", 'k'), ("мМΜ", 'm'), ("ΝпηƞՈ", 'n'), ("рРρΡ", 'p'), ("ԛԚ", 'q'),
        ("г", 'r'), ("ѕЅ", 's'), ("тТτΤ", 't'), ("υʋ", 'u'), ("νѵѴ", 'v'), ("ԝԜωѡ", 'w'), ("хХχΧ", 'x'), ("уУүҮγΥ", 'y'),
        ("Ζ", 'z'), ("зЗɜ", '3'), ("б", '6'));

    // Pairs that pass for one letter when set close, in the lower case of the table's values.
    static readonly (string Pair, string Letter)[] Ligatures = [("rn", "m"), ("vv", "w")];

    public static string Skeleton(string name)
    {
        var plain = new StringBuilder(name.Length);
        foreach (char c in name.Trim())
        {
            if (c is >= FullWidthFirst and <= FullWidthLast)
                plain.Append((char)(c - FullWidthShift));
            else if (Compatibility.TryGetValue(c, out string? letters))
                plain.Append(letters);
            else
                plain.Append(c);
        }

        var skeleton = new StringBuilder(plain.Length);
        foreach (char c in plain.ToString())
        {
            char lower = char.ToLowerInvariant(Letters.GetValueOrDefault(c, c));
            skeleton.Append(Letters.GetValueOrDefault(lower, lower));
        }
        foreach (var (pair, letter) in Ligatures)
            skeleton.Replace(pair, letter);
        return skeleton.ToString();
    }

    static Dictionary<char, T> Table<T>(params (string From, T To)[] rows) =>
        rows.SelectMany(row => row.From.Select(from => (from, row.To))).ToDictionary(pair => pair.from, pair => pair.To);
}
