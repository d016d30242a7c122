namespace Corvane.Assets.Sound;

/// <summary>Note names, as semitones with middle C ("C4") at 60.</summary>
static class Pitch
{
    public static float Hz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    public static float Hz(string name) => Hz(Parse(name));

    public static int Parse(string name) => ReadLetter(name, out string octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>Reads a letter with its sharp or flat, as semitones above C.</summary>
    public static int ReadLetter(string text, out string rest)
    {
        int accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(1 + Math.Abs(accidental))..];
        return "C D EF G A B".IndexOf(text[0]) + accidental;
    }

    /// <summary>The same note, in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
