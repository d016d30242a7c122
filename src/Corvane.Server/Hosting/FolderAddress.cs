using System.Text;
using System.Text.Json;

namespace Corvane.Server;

/// <summary>
/// What a data folder keeps of its own server from run to run: the port that it serves on, so that the folder's login finds the same
/// server whichever copy of the game starts first. Which server is the folder's is told by its secret alone (<see cref="FolderKey"/>).
/// </summary>
sealed record FolderAddress(int Port)
{
    const string FileName = "local-server.json";

    /// <summary>The folder's record, or the given port when there is none that can be read.</summary>
    public static FolderAddress Read(string dataDir, int port)
    {
        try
        {
            // An older record also names an id of the folder, which told its server apart before the folder had a secret.
            using var json = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(dataDir, FileName)));
            if (json.RootElement.TryGetProperty("port", out var number) && number.TryGetInt32(out int keptPort)
                && keptPort is > 0 and <= ushort.MaxValue)
                return new(keptPort);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            // The folder's server writes a sound record once it listens.
        }
        return new(port);
    }

    /// <summary>Only the copy that holds the folder's lock writes, and a reader never sees half a file.</summary>
    public void Write(string dataDir) => DataFolder.Write(Path.Combine(dataDir, FileName), Encoding.UTF8.GetBytes($$"""{"port":{{Port}}}"""));
}
