using System.Text.Json.Serialization;

namespace Corvane.Protocol;

/// <summary>One message on the wire. Its public fields are its JSON keys, so their names and order are the protocol.</summary>
public abstract class Msg(string tag)
{
    [JsonPropertyOrder(-1)]
    public string t = tag;
}
