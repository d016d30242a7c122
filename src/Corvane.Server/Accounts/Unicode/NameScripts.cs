using System.Globalization;
using System.Text;

namespace Corvane.Server;

/// <summary>
/// Whether a name is written as people write one: in a single script (with the characters that all scripts share), of letters and
/// digits with the marks that their letters carry, and with none of the characters that exist to make one name pass for another.
/// </summary>
static class NameScripts
{
    const string Common = "Common";
    const string Inherited = "Inherited";

    /// <summary>Marks that one letter may carry at most.</summary>
    const int MarksPerLetter = 2;

    // Scripts that are written together: Japanese mixes kana with Han, Korean Hangul with Han, Chinese phonetics with Han.
    static readonly Dictionary<string, string[]> WrittenWith = new()
    {
        ["Han"] = ["Han", "Japanese", "Korean", "Chinese"],
        ["Hiragana"] = ["Hiragana", "Japanese"],
        ["Katakana"] = ["Katakana", "Japanese"],
        ["Hangul"] = ["Hangul", "Korean"],
        ["Bopomofo"] = ["Bopomofo", "Chinese"],
    };

    // Modifier letters that Japanese and Chinese names are spelt with: the iteration marks and the long-vowel mark.
    const string NameModifiers = "\u3005\u3031\u3032\u3033\u3034\u3035\u309D\u309E\u30FC\u30FD\u30FE\uFF70";

    public static bool Readable(string name)
    {
        var unicode = UnicodeTables.Shared.Value;
        HashSet<string>? scripts = null;
        int marks = 0;
        bool letterBefore = false;
        foreach (char c in name)
        {
            // A character that shows nothing would let a name pass for the one without it.
            if (char.IsSurrogate(c) || unicode.IsIgnorable(new Rune(c)))
                return false;
            var category = char.GetUnicodeCategory(c);
            bool mark = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;
            if (mark ? !letterBefore || ++marks > MarksPerLetter : !Allowed(c, category))
                return false;
            if (!mark)
                (marks, letterBefore) = (0, char.IsLetter(c));

            string script = unicode.ScriptOf(new Rune(c));
            if (script is Common or Inherited)
                continue;
            string[] written = WrittenWith.GetValueOrDefault(script) ?? [script];
            scripts ??= [.. written];
            scripts.IntersectWith(written);
            if (scripts.Count == 0)
                return false;
        }
        return true;
    }

    static bool Allowed(char c, UnicodeCategory category) =>
        char.IsLetterOrDigit(c) && !IsConjoiningJamo(c)
        && (category != UnicodeCategory.ModifierLetter || NameModifiers.Contains(c, StringComparison.Ordinal));

    static bool IsConjoiningJamo(char c) => c is >= '\u1100' and <= '\u11FF' or >= '\uA960' and <= '\uA97F' or >= '\uD7B0' and <= '\uD7FF';
}
