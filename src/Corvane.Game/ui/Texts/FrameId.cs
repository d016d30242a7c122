using System.Globalization;

namespace Corvane.Game;

/// <summary>Reads an avatar frame's id, such as "rank4_s2", "pass_s1" or "free_s0".</summary>
static class FrameId
{
    const string RankPrefix = "rank";
    const string SeasonMark = "_s";

    /// <summary>The tier digit of a frame won in ranked play. It comes from the server and may lie above the highest tier.</summary>
    public static int? Tier(string id) =>
        id.Length > RankPrefix.Length && id.StartsWith(RankPrefix, StringComparison.Ordinal) && char.IsAsciiDigit(id[RankPrefix.Length])
            ? id[RankPrefix.Length] - '0'
            : null;

    public static bool IsPass(string id) => id.StartsWith("pass_", StringComparison.Ordinal);

    /// <summary>The season's number; 0 for the preseason and for an id that names none.</summary>
    public static int Season(string id)
    {
        int mark = id.LastIndexOf(SeasonMark, StringComparison.Ordinal);
        return mark >= 0 && int.TryParse(id.AsSpan(mark + SeasonMark.Length), CultureInfo.InvariantCulture, out int season) ? season : 0;
    }
}
