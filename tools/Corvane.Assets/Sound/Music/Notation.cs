namespace Corvane.Assets.Sound;

/// <summary>A note of a song. Spread moves it left or right of its player.</summary>
readonly record struct Note(float Beat, float Beats, int Pitch, float Accent = 1, float Spread = 0);

/// <summary>What one player plays.</summary>
delegate IEnumerable<Note> Phrase(Song song);

/// <summary>The two ways of writing a player's notes down. In both, "|" or a new line starts the next bar.</summary>
static class Notation
{
    /// <summary>
    /// Notes as "E5:1.5": a name, or "r" for a rest, and a length in beats, 1 when left out. Bars count from 0; the line may be
    /// played some octaves up or down.
    /// </summary>
    public static Phrase Melody(string notes, int fromBar = 0, int octaves = 0) =>
        song => ReadMelody(song, notes, fromBar).Select(note => note with { Pitch = note.Pitch + 12 * octaves });

    /// <summary>
    /// A figure that follows the chords, repeated through the given bars; each bar is divided evenly among its characters.
    /// "x" is the chord, voiced from <paramref name="lowest"/> up, and "1" to "9" its single notes, going on into the octaves above;
    /// "R", "T", "F" and "O" are the root, third, fifth and octave, and "A" the semitone under the next root;
    /// "-" holds and "." rests.
    /// </summary>
    public static Phrase Figure(string steps, string lowest, Range? bars = null) => song =>
        Steps(song, steps, bars).SelectMany(step => Voice(song, step.Symbol, step.Note with { Pitch = Pitch.Parse(lowest) }));

    /// <summary>Strokes of a drum, laid out like a figure: "X" is strong, "x" plain and "o" barely touched.</summary>
    public static Phrase Rhythm(string steps, Range? bars = null) => song =>
        Steps(song, steps, bars).Select(step => step.Note with { Accent = step.Symbol switch { 'X' => 1, 'x' => 0.62f, _ => 0.3f } });

    static IEnumerable<Note> ReadMelody(Song song, string notes, int bar)
    {
        foreach (string text in Song.SplitBars(notes))
        {
            float beat = bar * song.BeatsPerBar;
            foreach (string[] token in text.Split(' ').Select(token => token.Split(':')))
            {
                float beats = token.Length > 1 ? float.Parse(token[1]) : 1;
                if (token[0] != "r")
                    yield return new Note(beat, beats, Pitch.Parse(token[0]), beats < 1 ? 0.8f : 1);
                beat += beats;
            }
            if (beat != ++bar * song.BeatsPerBar || bar > song.Bars)
                throw new FormatException($"The bar \"{text}\" does not fit its song.");
        }
    }

    static IEnumerable<(char Symbol, Note Note)> Steps(Song song, string steps, Range? bars)
    {
        string[] patterns = Song.SplitBars(steps);
        var (first, count) = (bars ?? ..).GetOffsetAndLength(song.Bars);
        for (int bar = first; bar < first + count; bar++)
        {
            string pattern = patterns[(bar - first) % patterns.Length];
            float stepBeats = (float)song.BeatsPerBar / pattern.Length;
            for (int i = 0; i < pattern.Length; i++)
            {
                if (pattern[i] is '.' or '-')
                    continue;
                int held = 1 + pattern.Skip(i + 1).TakeWhile(symbol => symbol == '-').Count();
                yield return (pattern[i], new Note(bar * song.BeatsPerBar + i * stepBeats, held * stepBeats, 0, i == 0 ? 1 : 0.82f));
            }
        }
    }

    static IEnumerable<Note> Voice(Song song, char symbol, Note lowest)
    {
        var chord = song.ChordAt(lowest.Beat);
        int[] voicing = chord.Voicing(lowest.Pitch);
        int root = Pitch.Above(lowest.Pitch, chord.Root);
        Note Voiced(int i) => lowest with
        {
            Pitch = voicing[i % voicing.Length] + 12 * (i / voicing.Length),
            Spread = 0.7f * ((float)(i % voicing.Length) / (voicing.Length - 1) - 0.5f),
        };
        return symbol switch
        {
            'x' => Enumerable.Range(0, voicing.Length).Select(Voiced),
            >= '1' and <= '9' => [Voiced(symbol - '1')],
            'R' => [lowest with { Pitch = root }],
            'T' => [lowest with { Pitch = root + chord.Third }],
            'F' => [lowest with { Pitch = root + chord.Fifth }],
            'O' => [lowest with { Pitch = root + 12 }],
            'A' => [lowest with { Pitch = Pitch.Above(lowest.Pitch, song.ChordAt(lowest.Beat + lowest.Beats).Root) - 1 }],
            _ => throw new FormatException($"A figure cannot hold '{symbol}'."),
        };
    }
}
