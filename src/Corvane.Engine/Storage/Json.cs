using System.Text.Json;

namespace Corvane.Engine;

/// <summary>JSON for plain records: public fields by exact name. Absent keys keep defaults, unknown keys are ignored.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    /// <exception cref="JsonException">The text is malformed, or a value has the wrong type.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);
}
