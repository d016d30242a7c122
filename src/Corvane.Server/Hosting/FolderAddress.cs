using System.Text;
using System.Text.Json;

namespace Corvane.Server;

/// <summary>
/// What a data folder keeps of its own server from run to run: an id that tells its server from another folder's on this machine,
/// and the port that it serves on, so that the folder's login finds the same server whichever copy of the game starts first.
/// </summary>
sealed record FolderAddress(string Id, int Port)
{
    const string FileName = "local-server.json";

    /// <summary>The folder's record, or a new id on the given port when there is none that can be read.</summary>
    public static FolderAddress Read(string dataDir, int port)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(dataDir, FileName)));
            var root = json.RootElement;
            if (root.TryGetProperty("id", out var id) && id.GetString() is { Length: > 0 } kept
                && root.TryGetProperty("port", out var number) && number.TryGetInt32(out int keptPort)
                && keptPort is > 0 and <= ushort.MaxValue)
                return new(kept, keptPort);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            // The folder's server writes a sound record once it listens.
        }
        return new(Guid.NewGuid().ToString("N"), port);
    }

    /// <summary>Only the copy that holds the folder's lock writes, and a reader never sees half a file.</summary>
    public void Write(string dataDir) => DataFolder.Write(Path.Combine(dataDir, FileName),
        Encoding.UTF8.GetBytes($$"""{"id":"{{JsonEncodedText.Encode(Id)}}","port":{{Port}}}"""));
}
