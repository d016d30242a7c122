using System.Text;
using System.Text.Json;

namespace Corvane.Protocol;

/// <summary>Turns a message into JSON text and back.</summary>
public static class NetCodec
{
    /// <summary>Just enough of a message to learn its class.</summary>
    public sealed class Tag
    {
        public string? t;
    }

    public static string Write(Msg m) => JsonSerializer.Serialize(m, m.GetType(), WireJson.Default);

    public static byte[] WriteUtf8(Msg m) => JsonSerializer.SerializeToUtf8Bytes(m, m.GetType(), WireJson.Default);

    /// <summary>The message in a text, or null when the text is malformed or its tag unknown.</summary>
    public static Msg? Read(string? json) => json == null ? null : ReadUtf8(Encoding.UTF8.GetBytes(json));

    /// <inheritdoc cref="Read"/>
    public static Msg? ReadUtf8(ReadOnlySpan<byte> json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, WireJson.Default.Tag)?.t is { } tag && Msgs.Types.TryGetValue(tag, out var type)
                ? (Msg?)JsonSerializer.Deserialize(json, type, WireJson.Default)
                : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Whatever arrives must never stop the reader: any text that cannot be read is no message.
            return null;
        }
    }
}
