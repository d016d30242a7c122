using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Server;

/// <summary>
/// The parts of Unicode's own data that names are judged by: how each character decomposes, in which script it is written, which
/// character it passes for, and which characters a reader never sees. The server runs without the operating system's Unicode tables, so all of it comes from the data that the
/// build embeds, read once when a name is first judged.
/// </summary>
sealed class UnicodeTables
{
    public static readonly Lazy<UnicodeTables> Shared = new(() => new UnicodeTables());

    /// <summary>Bytes of a file of properties read at once.</summary>
    const int ReadPiece = 16 << 10;

    /// <summary>The fields of an entry in a file of properties that are read.</summary>
    enum Field { Other, Range, Property }

    readonly Dictionary<int, int[]> _decompositions = [];
    readonly Dictionary<int, int> _combiningClasses = [];
    readonly Dictionary<int, string> _prototypes = [];

    /// <summary>Ranges of code points and their script, in order.</summary>
    readonly List<(int First, int Last, string Script)> _scripts = [];

    /// <summary>Ranges of the characters that show nothing of their own, in order.</summary>
    readonly List<(int First, int Last)> _ignorable = [];

    /// <summary>Ranges of the letters whose dot gives way to a mark above them ("i", "j" and their kin), in order.</summary>
    readonly List<(int First, int Last)> _softDotted = [];

    UnicodeTables()
    {
        foreach (var character in Read("UnicodeData.json", UnicodeJson.Default.CharacterFile).UnicodeData)
        {
            int code = Code(character.codepoint);
            if (character.canonicalCombiningClass is { } cc && cc != "0")
                _combiningClasses[code] = int.Parse(cc, CultureInfo.InvariantCulture);
            if (character.characterDecompositionMapping is { } mapping)
            {
                // Both canonical and compatibility forms: a letter in another width, style or ligature reads as the plain one.
                var parts = mapping.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                _decompositions[code] = [.. parts.Where(part => !part.StartsWith('<')).Select(Code)];
            }
        }
        foreach (var entry in Read("Scripts.json", UnicodeJson.Default.ScriptFile).Scripts)
        {
            int first = Code(entry.range[0]);
            int last = entry.range.Length > 1 ? Code(entry.range[1]) : first;
            _scripts.Add((first, last, entry.script));
        }
        _scripts.Sort();

        // What a text shows is the same without these: joiners, fillers, format controls and the selectors of a glyph's variant.
        ReadRanges("DerivedCoreProperties.json", "Default_Ignorable_Code_Point"u8, _ignorable);
        ReadRanges("PropList.json", "Variation_Selector"u8, _ignorable);
        _ignorable.Sort();
        ReadRanges("PropList.json", "Soft_Dotted"u8, _softDotted);
        _softDotted.Sort();
        foreach (var (name, prototype) in Read("confusables.json", UnicodeJson.Default.DictionaryStringString))
        {
            if (Rune.TryGetRuneAt(name, 0, out var from) && from.Utf16SequenceLength == name.Length)
                _prototypes[from.Value] = prototype;
        }
    }

    /// <summary>The script of a character; "Common" and "Inherited" for those that many scripts share.</summary>
    public string ScriptOf(Rune rune)
    {
        int found = Find(_scripts, rune.Value, entry => (entry.First, entry.Last));
        return found < 0 ? "Unknown" : _scripts[found].Script;
    }

    /// <summary>Whether a character shows nothing of its own, so that a text reads the same without it.</summary>
    public bool IsIgnorable(Rune rune) => Find(_ignorable, rune.Value, entry => entry) >= 0;

    /// <summary>Whether a letter is drawn with a dot of its own, which a dot above it draws again in the same place.</summary>
    public bool IsSoftDotted(int code) => Find(_softDotted, code, entry => entry) >= 0;

    /// <summary>The canonical combining class of a character: 0 for a letter, 230 for a mark above.</summary>
    public int CombiningClassOf(int code) => Class(code);

    /// <summary>Text with every character decomposed as far as it goes, and the marks of each letter in their canonical order.</summary>
    public string Decompose(string text)
    {
        List<int> codes = [];
        foreach (var rune in text.EnumerateRunes())
            Append(codes, rune.Value);
        // A stable sort of each run of marks by their class, as canonical ordering asks.
        for (int i = 1; i < codes.Count; i++)
        {
            for (int j = i; j > 0 && Class(codes[j]) is > 0 and var mark && Class(codes[j - 1]) > mark; j--)
                (codes[j], codes[j - 1]) = (codes[j - 1], codes[j]);
        }
        var result = new StringBuilder(codes.Count);
        foreach (int code in codes)
            result.Append(char.ConvertFromUtf32(code));
        return result.ToString();
    }

    /// <summary>The character that Unicode names as what this one passes for, or null when it passes for nothing else.</summary>
    public string? PrototypeOf(Rune rune) => _prototypes.GetValueOrDefault(rune.Value);

    void Append(List<int> codes, int code)
    {
        if (_decompositions.TryGetValue(code, out var parts) && parts.Length > 0)
        {
            foreach (int part in parts)
                Append(codes, part);
        }
        else
            codes.Add(code);
    }

    int Class(int code) => _combiningClasses.GetValueOrDefault(code);

    /// <returns>The index of the range that holds the code point, or -1.</returns>
    static int Find<T>(List<T> ranges, int code, Func<T, (int First, int Last)> bounds)
    {
        int low = 0, high = ranges.Count - 1;
        while (low <= high)
        {
            int middle = (low + high) / 2;
            var (first, last) = bounds(ranges[middle]);
            if (code < first)
                high = middle - 1;
            else if (code > last)
                low = middle + 1;
            else
                return middle;
        }
        return -1;
    }

    static int Code(string hex) => int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    /// <summary>
    /// The ranges that a file of properties gives one property, read a piece at a time and keeping nothing of the rest: the files
    /// list every property of every character, and this wants a few dozen ranges of them.
    /// </summary>
    static void ReadRanges(string name, ReadOnlySpan<byte> property, List<(int First, int Last)> ranges)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidDataException($"The server was built without {name}.");
        var buffer = new byte[ReadPiece];
        var state = new JsonReaderState();
        var (field, first, last, wanted) = (Field.Other, -1, -1, false);
        for (int held = 0, read = -1; read != 0;)
        {
            read = stream.Read(buffer, held, buffer.Length - held);
            int length = held + read;
            var reader = new Utf8JsonReader(buffer.AsSpan(0, length), isFinalBlock: read == 0, state);
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                        (field, first, last, wanted) = (Field.Other, -1, -1, false);
                        break;
                    case JsonTokenType.PropertyName:
                        field = reader.ValueTextEquals("range"u8) ? Field.Range : reader.ValueTextEquals("property"u8) ? Field.Property : Field.Other;
                        break;
                    case JsonTokenType.String when field == Field.Range:
                        last = int.Parse(reader.ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                        first = first < 0 ? last : first;
                        break;
                    case JsonTokenType.String when field == Field.Property:
                        wanted = reader.ValueTextEquals(property);
                        break;
                    case JsonTokenType.EndObject when wanted && first >= 0:
                        ranges.Add((first, last));
                        wanted = false;
                        break;
                }
            }
            // What the reader could not finish begins the next piece.
            held = length - (int)reader.BytesConsumed;
            buffer.AsSpan((int)reader.BytesConsumed, held).CopyTo(buffer);
            state = reader.CurrentState;
        }
    }

    // Read as a stream, a piece at a time: the whole of a file in one document would leave buffers of its size in the shared pool
    // for as long as the server runs.
    static T Read<T>(string name, JsonTypeInfo<T> type)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidDataException($"The server was built without {name}.");
        return JsonSerializer.Deserialize(stream, type) ?? throw new InvalidDataException($"{name} holds nothing.");
    }
}

/// <summary>The parts of the data files that the tables are made from; each file has more, which is passed over.</summary>
sealed class CharacterFile
{
    public List<CharacterEntry> UnicodeData = [];
}

sealed class CharacterEntry
{
    public string codepoint = "";
    public string? canonicalCombiningClass;
    public string? characterDecompositionMapping;
}

sealed class ScriptFile
{
    public List<ScriptEntry> Scripts = [];
}

sealed class ScriptEntry
{
    public string[] range = [];
    public string script = "";
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CharacterFile))]
[JsonSerializable(typeof(ScriptFile))]
[JsonSerializable(typeof(Dictionary<string, string>))]
sealed partial class UnicodeJson : JsonSerializerContext;
