using System.Text;
using System.Text.Json;

namespace Corvane.Engine;

/// <summary>Protected storage for credentials. Until a folder is opened they live in memory only.</summary>
public static class Secrets
{
    const string FileName = "secrets.json";

    static Dictionary<string, string>? _values;
    static Keyring? _keyring;
    static string? _file;

    static Dictionary<string, string> Values => _values ??= [];

    /// <summary>Keeps the secrets in the system's keyring when asked to and there is one, else in an owner-only file.</summary>
    public static void Open(string folder, bool useKeyring = false)
    {
        Directory.CreateDirectory(folder);
        _file = Path.Combine(folder, FileName);
        _keyring = useKeyring ? Keyring.Open(folder) : null;
        _values = Parse(_keyring?.Stored);
        if (_values != null || !File.Exists(_file))
            return;

        _values = Parse(File.ReadAllBytes(_file));
        if (_values == null)
            AtomicFile.SetAside(_file);
        else if (_keyring != null)
            Store();
    }

    /// <summary>The secret, or the empty string when there is none.</summary>
    public static string Get(string key) => Values.GetValueOrDefault(key) ?? "";

    /// <summary>Stores the secret at once. False when it could not be written and lasts for this run only.</summary>
    public static bool Set(string key, string value)
    {
        Values[key] = value;
        return Store();
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Store();
    }

    static Dictionary<string, string>? Parse(byte[]? stored)
    {
        try
        {
            return stored is { Length: > 0 } ? Json.Read<Dictionary<string, string>>(Encoding.UTF8.GetString(stored)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool Store()
    {
        if (_file == null)
            return true;
        byte[] content = Encoding.UTF8.GetBytes(Json.Write(Values));
        try
        {
            if (_keyring == null)
                AtomicFile.Write(_file, content);
            else if (_keyring.TryWrite(content))
                File.Delete(_file);
            else
                return false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("[Corvane] credentials not saved: " + e.Message);
            return false;
        }
    }
}
