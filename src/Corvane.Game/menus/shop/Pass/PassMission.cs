namespace Corvane.Game;

/// <summary>One mission of the season pass, as far as the server has counted it.</summary>
readonly record struct PassMission(MissionType Type, int Need, int Have, bool Done, int Xp)
{
    const int NumbersEach = 4;

    public string Wording => Loc.Mission(Type, Need);

    public string Count => Done ? "✓" : $"{Have}/{Need}";

    /// <summary>From 0 to 1.</summary>
    public float Progress => Done ? 1 : Maths.Clamp01((float)Have / Math.Max(1, Need));

    /// <summary>Reads the server's flat list; an incomplete last entry is left out.</summary>
    public static List<PassMission> ListOf(int[]? numbers, int xp) =>
    [
        .. (numbers ?? []).Chunk(NumbersEach)
            .Where(entry => entry.Length == NumbersEach)
            .Select(entry => new PassMission((MissionType)entry[0], entry[1], entry[2], entry[3] != 0, xp)),
    ];
}
