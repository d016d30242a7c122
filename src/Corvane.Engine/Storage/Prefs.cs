/*
 * Keeps preferences in a sorted dictionary that Open fills from prefs.json and the getters read.
 * Setters and Delete change only memory and mark it dirty; Flush then rewrites the whole file
 * through AtomicFile. Call Open before setting anything that should last, since it discards the
 * values held so far.
 */
using System.Text.Json;

namespace Corvane.Engine;

/// <summary>Stored preferences: strings and integers by key. Until a folder is opened they live in memory only.</summary>
public static class Prefs
{
    const string FileName = "prefs.json";

    // A value is a string or a boxed int.
    static readonly SortedDictionary<string, object> Values = new(StringComparer.Ordinal);
    /// <summary>
    /// Null until Open; Flush then does nothing and the changes stay marked.
    /// </summary>
    static string? _file;
    static bool _dirty;

    /// <summary>Replaces all values by those stored in the folder.</summary>
    public static void Open(string folder)
    {
        Directory.CreateDirectory(folder);
        Values.Clear();
        _dirty = false;
        _file = Path.Combine(folder, FileName);
        if (!File.Exists(_file))
            return;
        try
        {
            using var stored = JsonDocument.Parse(File.ReadAllBytes(_file));
            // Anything but a string or a 32-bit integer throws here, such as 1.5 or true, and so
            // rejects the whole file. Of duplicate keys the last wins.
            foreach (var entry in stored.RootElement.EnumerateObject())
                Values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or UnauthorizedAccessException)
        {
            // Drops the entries read before the bad one, so that a file counts entirely or not at
            // all.
            Values.Clear();
            AtomicFile.SetAside(_file);
        }
    }

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A key that holds an integer gives the fallback too, as a string does in GetInt.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void Delete(string key) => _dirty |= Values.Remove(key);

    /// <summary>Writes the changes out. When the disk refuses, that is logged and the next flush tries again.</summary>
    public static void Flush()
    {
        if (!_dirty || _file == null)
            return;
        try
        {
            AtomicFile.Write(_file, Serialize());
            // Reached only when the write succeeded, which is what lets a later flush try again.
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("[Corvane] preferences not saved: " + e.Message);
        }
    }

    static void Set(string key, object value)
    {
        // Compared before storing: 5 over 5 changes nothing, while "5" over 5 counts as a change.
        // An earlier mark is kept.
        _dirty |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    static byte[] Serialize()
    {
        using var bytes = new MemoryStream();
        // Disposed before ToArray, because the writer holds back output until it is flushed.
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
