using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>
/// The passwords that people choose most, from a published list of leaked ones that the build embeds: whoever guesses tries these
/// first, so none of them keeps an account. Read once, when a password is first judged.
/// </summary>
static class CommonPasswords
{
    static readonly Lazy<HashSet<string>> Known = new(Read);

    public static bool Contains(string password) => Known.Value.Contains(password);

    static HashSet<string> Read()
    {
        const string Name = "passwords.json";
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(Name)
            ?? throw new InvalidDataException($"The server was built without {Name}.");
        var known = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (string? password in JsonSerializer.DeserializeAsyncEnumerable(stream, PasswordJson.Default.String).ToBlockingEnumerable())
        {
            // Shorter ones are refused as too short anyway.
            if (password is { Length: >= Passwords.LengthMin })
                known.Add(password);
        }
        known.TrimExcess();
        return known;
    }
}

[JsonSerializable(typeof(string))]
sealed partial class PasswordJson : JsonSerializerContext;
