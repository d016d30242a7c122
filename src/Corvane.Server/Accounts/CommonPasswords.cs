using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>
/// The passwords that people choose most, from a published list of leaked ones that the build embeds: whoever guesses tries these
/// first, so none of them may guard an account. Read once, when a password is first judged.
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
        var list = JsonSerializer.Deserialize(stream, PasswordJson.Default.ListString) ?? throw new InvalidDataException($"{Name} holds nothing.");

        // Shorter ones are refused as too short anyway.
        return new HashSet<string>(list.Where(password => password.Length >= Passwords.LengthMin), StringComparer.OrdinalIgnoreCase);
    }
}

[JsonSerializable(typeof(List<string>))]
sealed partial class PasswordJson : JsonSerializerContext;
