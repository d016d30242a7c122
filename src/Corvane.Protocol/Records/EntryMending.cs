using System.Reflection;
using System.Text.Json.Nodes;

namespace Corvane.Protocol;

/// <summary>
/// Reads a peer's message that a null in one of its lists' entries made unreadable: where an entry, at any depth, gives null
/// for a number or a flag, that field keeps its default, as though the peer had left it out. A list whose entries are refused
/// whole (<see cref="Gap.Refused"/>) and anything outside the lists are read as they came, so such a message stays unreadable.
/// </summary>
public static class EntryMending
{
    /// <returns>The message, and what was mended as "field: n empty" parts joined by commas; null when nothing mends it.</returns>
    public static (Msg Message, string Mended)? Read(string text)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject message || message["t"]?.GetValue<string>() is not { } tag
                || !Msgs.Types.TryGetValue(tag, out var type))
                return null;
            var mended = new Dictionary<string, int>();
            Walk(message, type, inEntry: false, mended, depth: 0);
            return mended.Count > 0 && NetCodec.Read(message.ToJsonString()) is { } read
                ? (read, string.Join(", ", mended.Select(part => $"{part.Key}: {part.Value} empty")))
                : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    static void Walk(JsonObject record, Type type, bool inEntry, Dictionary<string, int> mended, int depth)
    {
        if (depth > ListMending.DeepestRecord)
            return;
        foreach (var (name, value) in record.ToArray())
        {
            if (type.GetField(name, BindingFlags.Public | BindingFlags.Instance) is not { } field)
                continue;
            var fieldType = field.FieldType;
            if (value == null)
            {
                if (inEntry && fieldType.IsValueType && Nullable.GetUnderlyingType(fieldType) == null)
                {
                    record.Remove(name);
                    mended[name] = mended.GetValueOrDefault(name) + 1;
                }
            }
            else if (value is JsonArray list && fieldType.GetElementType() is { } entryType && ListMending.IsRecord(entryType)
                     && field.GetCustomAttribute<OnGapAttribute>()?.Gap != Gap.Refused)
            {
                foreach (var entry in list.OfType<JsonObject>())
                    Walk(entry, entryType, inEntry: true, mended, depth + 1);
            }
            else if (value is JsonObject inner && ListMending.IsRecord(fieldType))
            {
                Walk(inner, fieldType, inEntry, mended, depth + 1);
            }
        }
    }
}
