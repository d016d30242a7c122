using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Corvane.Game;

/// <summary>Asks the web host once per run which version is the newest. A failure only means that none is known.</summary>
public static class UpdateCheck
{
    const int MaxVersionLength = 16;
    const int MaxFileBytes = 1 << 20;

    public sealed class Info
    {
        public string? version;
    }

    public static string? Latest { get; internal set; }

    /// <summary>The check has ended, either way.</summary>
    public static bool Done { get; private set; }

    public static bool Outdated => (Latest != null && Compare(GameVersion.Name, Latest) < 0) || Net.I?.Error == Net.UpdateError;

    /// <summary>The version to name in the update notice.</summary>
    public static string? Wanted => Latest ?? (IsVersion(Net.I?.UpdateTo) ? Net.I.UpdateTo : null);

    public static IEnumerable<Wait> Fetch(float timeout)
    {
        // The game's own server is the web host too, and a question put before it listens is only refused. The wait for it comes
        // out of the time that the check has, so that the check still ends within it.
        double deadline = Clock.Elapsed + Math.Ceiling(timeout);
        if (!OwnServer.Settle())
            yield return Wait.Until(() => OwnServer.Settle() || Clock.Elapsed >= deadline);

        Task<string>? request = null;
        if (Clock.Elapsed < deadline)
        {
            // The address changes once a minute, so that no cache answers with an old file.
            string url = $"{Profile.Website}/download/latest.json?v={GameVersion.Name}&t={Clock.UtcNow.Ticks / TimeSpan.TicksPerMinute}";
            var left = TimeSpan.FromSeconds(deadline - Clock.Elapsed);
            var asked = request = Task.Run(() => Get(url, left));
            yield return Wait.Until(() => asked.IsCompleted);
        }

        if (request is { IsCompletedSuccessfully: true })
            Read(request.Result);
        else
            Log.Info("[Update] version check failed: " + (request?.Exception?.InnerException?.Message ?? "timeout"));
        Done = true;
        Log.Info($"[Update] this {GameVersion.Name}, newest {Latest ?? "?"}{(Outdated ? " -> update" : "")}");
    }

    public static bool IsVersion([NotNullWhen(true)] string? v) =>
        v is { Length: <= MaxVersionLength } && v.Trim().Split('.').All(part => part.Length > 0 && part.All(char.IsAsciiDigit));

    /// <summary>-1, 0 or 1. A part that is missing or no number counts as 0.</summary>
    public static int Compare(string a, string b)
    {
        static int Part(string[] parts, int i) => i < parts.Length && int.TryParse(parts[i], out int number) ? number : 0;

        string[] left = a.Split('.');
        string[] right = b.Split('.');
        for (int i = 0; i < Math.Max(left.Length, right.Length); i++)
        {
            if (Part(left, i) != Part(right, i))
                return Part(left, i) < Part(right, i) ? -1 : 1;
        }
        return 0;
    }

    static async Task<string> Get(string url, TimeSpan timeout)
    {
        var uri = new Uri(url);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !uri.IsLoopback })
        {
            Timeout = timeout,
            MaxResponseContentBufferSize = MaxFileBytes,
        };
        return await client.GetStringAsync(uri);
    }

    static void Read(string body)
    {
        try
        {
            string? version = Json.Read<Info>(body)?.version;
            if (IsVersion(version))
                Latest = version.Trim();
        }
        catch (JsonException e)
        {
            Log.Warn("[Update] unreadable latest.json: " + e.Message);
        }
    }
}
