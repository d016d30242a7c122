namespace Corvane.Assets.Sound;

/// <summary>Plays one note: a frequency, held for some seconds. The sound may ring on for longer.</summary>
delegate float[] Instrument(float hz, float seconds);

/// <summary>A looping piece: a tempo, a chord chart with "|" between its bars, and the players who work from it.</summary>
sealed class Song
{
    /// <summary>How far to each side of its player an echo answers: wide enough to be heard apart, narrow enough for one speaker.</summary>
    const float EchoWidth = 0.5f;

    /// <summary>How much of the room's width a piece keeps, so that it loses little when a phone or a laptop plays it on one speaker.</summary>
    const float RoomWidth = 0.7f;

    /// <summary>Under this the two sides are one: the bass and the kick sit in the middle.</summary>
    const float BassHz = 150;

    readonly float _beatSeconds;
    readonly Chord[][] _bars;
    readonly Random _random;

    /// <summary>Draws the take of each note apart from the timing and strength, which stay as the players had them.</summary>
    readonly Random _takes;
    Mixdown? _mix;

    public Song(int tempo, int beatsPerBar, string chart)
    {
        _beatSeconds = 60f / tempo;
        BeatsPerBar = beatsPerBar;
        _bars = [.. SplitBars(chart).Select(bar => bar.Split(' ').Select(Chord.Parse).ToArray())];
        _random = new Random(tempo);
        _takes = new Random(tempo + 1);
    }

    public int BeatsPerBar { get; }

    public int Bars => _bars.Length;

    /// <summary>How late the off-beat eighths fall, in beats; a sixth is a full triplet feel.</summary>
    public float Swing { get; init; }

    /// <summary>How many times the chart is played through; each player may sit some of the passes out, which makes the sections.</summary>
    public int Passes { get; init; } = 1;

    /// <summary>The weight of the sections over the loop; without one the piece keeps one level throughout.</summary>
    public string? Arc { get; init; }

    /// <summary>How far apart in the two ears each player is heard, from 0, in the middle, up; the bass stays in the middle.</summary>
    public float Spread { get; init; } = 0.4f;

    /// <summary>How far a note may stray from its time, in seconds.</summary>
    public float Looseness { get; init; } = 0.007f;

    public static string[] SplitBars(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public Chord ChordAt(float beat)
    {
        float bars = beat / BeatsPerBar + 0.001f;
        var bar = _bars[(int)bars % Bars];
        return bar[(int)(bars % 1 * bar.Length)];
    }

    Mixdown Mix => _mix ??= new Mixdown(Passes * Bars * BeatsPerBar * _beatSeconds, loop: true) { RoomWidth = RoomWidth };

    /// <summary>
    /// Adds a player at a level in dB relative to the others. It plays the passes marked "x" in <paramref name="passes"/>, which
    /// repeats, so "x" is every pass and "x.x" sits the second one out. An echo repeats each note after that many beats.
    /// </summary>
    public Song With(Instrument instrument, float level, Phrase phrase, float pan = 0, float room = 0.25f, float echo = 0, string passes = "x") =>
        With((hz, seconds, _) => instrument(hz, seconds), level, phrase, pan, room, echo, passes, touches: 1);

    /// <summary>
    /// Adds a player who plays each note as hard as its accent asks and in a take of its own, so that a note played again
    /// speaks and wavers a little differently.
    /// </summary>
    public Song With(Played instrument, float level, Phrase phrase, float pan = 0, float room = 0.25f, float echo = 0, string passes = "x") =>
        With(instrument, level, phrase, pan, room, echo, passes, Touches);

    /// <summary>How many strengths of touch, and as many takes, a player who follows the accents plays each note in.</summary>
    const int Touches = 3;

    /// <summary>The softest note of a phrase is played this much softer than the hardest.</summary>
    const float SoftestTouch = 0.5f;

    Song With(Played instrument, float level, Phrase phrase, float pan, float room, float echo, string passes, int touches)
    {
        Dictionary<(int, float, int, int), float[]> played = [];
        var notes = phrase(this).ToList();
        var playing =
            from pass in Enumerable.Range(0, Passes)
            where passes[pass % passes.Length] == 'x'
            from note in notes
            select note with { Beat = note.Beat + pass * Bars * BeatsPerBar };
        Mix.Stem(level, room, tape =>
        {
            foreach (var note in playing)
            {
                float start = TimeOf(note.Beat);
                float held = MathF.Round(TimeOf(note.Beat + note.Beats) - start, 2);
                start += _random.Between(-Looseness, Looseness);
                float gain = note.Accent * _random.Between(0.84f, 1);
                // The touch follows the note's strength in a few steps, so that each sound is made once for each.
                var (step, take) = touches > 1
                    ? ((int)MathF.Round(Math.Clamp((1 - gain) / (1 - SoftestTouch), 0, 1) * (touches - 1)), _takes.Next(touches))
                    : (0, 0);
                var key = (note.Pitch, held, step, take);
                if (!played.TryGetValue(key, out var sound))
                    played[key] = sound = instrument(Pitch.Hz(note.Pitch), held, new Touch(step * SoftestTouch / Math.Max(1, touches - 1), take));
                tape.Add(sound, start, gain, pan + note.Spread);
                for (int repeat = 1; echo > 0 && repeat <= 3; repeat++)
                    tape.Add(sound, start + repeat * echo * _beatSeconds, gain * MathF.Pow(0.34f, repeat), pan + (repeat % 2 == 0 ? EchoWidth : -EchoWidth));
            }
        }, Spread);
        return this;
    }

    public Tape Finish(float roomRing)
    {
        var mixed = Master.CentreLows(Mix.Finish(roomRing), BassHz);
        if (Arc is { } arc)
            new Arc(arc).Shape(mixed);
        // The lows are eased, the upper middle and the top lifted: presence for the leads and attacks, air for the cymbals.
        var eased = Master.Shelve(mixed, FilterKind.LowPass, 160, -6, heardFirst: 0.2f);
        return Master.To(Master.Brighten(Master.Brighten(eased, 2200, 5), 6500, 5), LoudnessPlan.MusicMastered);
    }

    float TimeOf(float beat) => (beat + Swing * (1 - MathF.Abs(2 * (beat % 1) - 1))) * _beatSeconds;
}
