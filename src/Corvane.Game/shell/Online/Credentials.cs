/*
 * Keeps the values that Net sends when it logs in. The device id lives in the preferences and is
 * made on first use, and the hardware hash falls back on it. Tokens live in Secrets under a key
 * built from the address, and reading one also moves any copy left in the preferences.
 */
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Game;

/// <summary>What identifies this installation to a server: the device id, the hardware hash and one login token per address.</summary>
static class Credentials
{
    const string DeviceKey = "corvane.device";
    const string TokenKeyPrefix = "corvane.token.";
    const string HardwarePrefix = "corvane-hw-1:";
    const int HardwareHashBytes = 16;

    public static string DeviceId()
    {
        if (Prefs.GetString(DeviceKey).Length == 0)
        {
            Prefs.SetString(DeviceKey, Guid.NewGuid().ToString("N"));
            // Flushed at once, so that the next start finds the same id.
            Prefs.Flush();
        }
        return Prefs.GetString(DeviceKey);
    }

    public static string HardwareHash(string? hardwareId)
    {
        string id = hardwareId is null or "" or "n/a" ? "install:" + DeviceId() : hardwareId;
        // Keeps the first 16 of the 32 bytes of SHA-256, which gives 32 hex digits. Changing the
        // prefix changes every hash.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(HardwarePrefix + id)), 0, HardwareHashBytes);
    }

    /// <summary>The login token, or the empty string. One found among the preferences moves to protected storage.</summary>
    public static string Token(string? address)
    {
        string key = TokenKey(address);
        // A token already in Secrets wins over the one in the preferences.
        if (Prefs.GetString(key) is { Length: > 0 } exposed)
            StoreToken(address, Secrets.Get(key) is { Length: > 0 } newer ? newer : exposed);
        return Secrets.Get(key);
    }

    public static void StoreToken(string? address, string token)
    {
        string key = TokenKey(address);
        // The copy in the preferences goes only after Secrets has accepted the token, so a failed
        // write does not lose it.
        if (Secrets.Set(key, token))
            ForgetExposed(key);
    }

    public static void DeleteToken(string? address)
    {
        string key = TokenKey(address);
        Secrets.Delete(key);
        // Without this, the next call of Token would bring a copy in the preferences back.
        ForgetExposed(key);
    }

    /// <summary>
    /// A missing address, one that starts with "local" in any case and the own server share one
    /// key. Others differ by their lower-case text.
    /// </summary>
    static string TokenKey(string? address) => TokenKeyPrefix +
        (address == null || address.StartsWith("local", StringComparison.OrdinalIgnoreCase) || OwnServer.Named(address)
            ? "local"
            : address.ToLowerInvariant());

    static void ForgetExposed(string key)
    {
        Prefs.Delete(key);
        Prefs.Flush();
    }
}
