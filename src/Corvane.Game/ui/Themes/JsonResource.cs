using System.Text.Json;

namespace Corvane.Game;

/// <summary>Reads the optional JSON files that describe the interface's art.</summary>
static class JsonResource
{
    /// <summary>The file's record, or null when it is missing or, with a warning that names the subject, unreadable.</summary>
    public static T? Read<T>(string path, string subject) where T : class
    {
        if (Resources.Text(path) is not { } text)
            return null;
        try
        {
            return Json.Read<T>(text) ?? throw new JsonException("the file holds no object");
        }
        catch (JsonException error)
        {
            Log.Warn($"[Corvane] {subject}: {error.Message}");
            return null;
        }
    }
}
