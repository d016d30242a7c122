using System.Security.Cryptography;
using System.Text;

namespace Corvane.Server;

/// <summary>
/// The secret by which a copy of the game tells its data folder's server from any other program on this machine: a file in the folder
/// that only the folder's owner can read. The server proves that it holds it by answering a fresh challenge, so that neither the secret
/// nor anything a program could replay ever crosses the wire.
/// </summary>
sealed class FolderKey
{
    const string FileName = "local-server.key";
    const int SecretBytes = 32;

    /// <summary>A challenge is this long, so that no two are ever alike and none can be answered before it is asked.</summary>
    public const int ChallengeBytes = 32;

    // Bound to this one use, so that the answer is worth nothing anywhere else.
    static readonly byte[] Purpose = Encoding.ASCII.GetBytes("corvane folder server\n");

    readonly byte[] _secret;

    FolderKey(byte[] secret) => _secret = secret;

    /// <summary>The folder's secret; a folder that has none yet, or none that can be read, is given one.</summary>
    public static FolderKey Open(string dataDir)
    {
        DataFolder.Prepare(dataDir);
        string path = Path.Combine(dataDir, FileName);
        for (int tries = 0; ; tries++)
        {
            if (Read(path) is { } kept)
                return new(kept);
            byte[] secret = RandomNumberGenerator.GetBytes(SecretBytes);
            // Two copies of the game that start together on a new folder agree on the one written first.
            if (DataFolder.Write(path, Encoding.ASCII.GetBytes(Convert.ToHexString(secret)), overwrite: tries > 0))
                return new(secret);
        }
    }

    /// <summary>A challenge for a server, to be kept until its answer comes.</summary>
    public static byte[] NewChallenge() => RandomNumberGenerator.GetBytes(ChallengeBytes);

    /// <summary>The answer to a challenge as it comes over the wire, or null when it is no challenge of the right length.</summary>
    public string? Answer(string? challenge)
    {
        var bytes = new byte[ChallengeBytes];
        return Convert.TryFromBase64String(challenge ?? "", bytes, out int length) && length == ChallengeBytes
            ? Convert.ToBase64String(Proof(bytes))
            : null;
    }

    /// <summary>Whether an answer proves that the server holds this secret.</summary>
    public bool Proves(byte[] challenge, string? answer)
    {
        var bytes = new byte[HMACSHA256.HashSizeInBytes];
        return Convert.TryFromBase64String(answer ?? "", bytes, out int length) && length == bytes.Length
            && CryptographicOperations.FixedTimeEquals(bytes, Proof(challenge));
    }

    byte[] Proof(byte[] challenge) => HMACSHA256.HashData(_secret, (byte[])[.. Purpose, .. challenge]);

    static byte[]? Read(string path)
    {
        try
        {
            byte[] secret = Convert.FromHexString(File.ReadAllText(path).Trim());
            return secret.Length == SecretBytes ? secret : null;
        }
        catch (Exception e) when (e is FileNotFoundException or FormatException)
        {
            return null;
        }
    }
}
