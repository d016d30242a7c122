namespace Corvane.Assets.Sound;

/// <summary>A chord symbol such as "F#m7", as its root and the semitones above it that an accompanist plays.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    // The third comes first and the fifth second. Richer chords leave their root to the bass.
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [4, 7, 0],
        ["m"] = [3, 7, 0],
        ["sus"] = [5, 7, 0],
        ["add9"] = [4, 7, 0, 2],
        ["6"] = [4, 7, 9, 0],
        ["m6"] = [3, 7, 9, 0],
        ["7"] = [4, 7, 10, 0],
        ["m7"] = [3, 7, 10, 0],
        ["9"] = [4, 7, 10, 2],
        ["m9"] = [3, 7, 10, 2],
        ["maj9"] = [4, 7, 11, 2],
        ["7b9"] = [4, 7, 10, 1],
        ["m7b5"] = [3, 6, 10, 0],
    };

    public int Third => Intervals[0];

    public int Fifth => Intervals[1];

    public static Chord Parse(string symbol) => new(Pitch.ReadLetter(symbol, out string kind), Kinds[kind]);

    /// <summary>The notes within one octave, rising. Keeping every chord in the same octave moves each voice the least.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => Pitch.Above(lowest, Root + interval)).Order()];
}
