using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Corvane.Server;

/// <summary>Makes tokens and codes, and the hashes that are stored in their place.</summary>
static class Secrets
{
    // No 0, 1, I, L or O: a code is copied by hand.
    const string CodeAlphabet = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";
    const int TokenBytes = 32;

    static readonly PasswordHasher<string> Hasher = new();

    public static string NewToken() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TokenBytes));

    /// <summary>A code of the form XXXX-XXXX-XXXX.</summary>
    public static string NewCode() =>
        string.Join('-', Enumerable.Range(0, 3).Select(_ => RandomNumberGenerator.GetString(CodeAlphabet, 4)));

    /// <summary>A code without the hyphens and the case that it was typed with.</summary>
    public static string Normalise(string code) => code.Trim().Replace("-", "").ToUpperInvariant();

    /// <summary>A fast hash, for looking up a secret that is too random to guess.</summary>
    public static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    /// <summary>A salted hash that is slow on purpose: keep it off the loop.</summary>
    public static string SlowHash(string secret) => Hasher.HashPassword("", secret);

    /// <summary>Checks a secret against a <see cref="SlowHash"/>, just as slowly.</summary>
    public static bool Matches(string? hash, string? secret) =>
        hash != null && !string.IsNullOrEmpty(secret) && Hasher.VerifyHashedPassword("", hash, secret) != PasswordVerificationResult.Failed;
}
