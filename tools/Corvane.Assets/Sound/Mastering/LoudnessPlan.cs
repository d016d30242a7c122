namespace Corvane.Assets.Sound;

/// <summary>
/// Where every family of the game's sound sits, in the file, so that at the game's default volumes nothing drowns another.
/// The game plays music at 0.6 (-4.4 dB) and ambience at 0.8 (-1.9 dB), and the effects at the volume each caller gives them,
/// a hard shot and a menu press at 1. Heard together: the table's contacts peak highest, the jingles and rewards sit just under
/// them, a press sounds clearly over the music, the music plays at about -20 LUFS and the ambience some 5 LU under it.
/// Short effects are held by their peaks, the tracks by their loudness over the whole loop.
/// </summary>
static class LoudnessPlan
{
    /// <summary>Each piece of music, integrated over the whole loop (EBU R128).</summary>
    public const float MusicLufs = -16;

    /// <summary>Each background loop: a bed under the music, never a second piece of music.</summary>
    public const float AmbienceLufs = -24;

    /// <summary>The energy above this frequency, against the whole, shows whether a piece has real highs.</summary>
    public const float HighsHz = 5000;

    /// <summary>The least that the highs of a piece of music may stand under the whole, in dB: cymbals, bright leads, air.</summary>
    public const float MusicHighs = -26;

    /// <summary>The shortest loop of music, in seconds, so that a match does not hear the same passage over and over.</summary>
    public const float MusicSeconds = 150;

    /// <summary>The shortest background loop, in seconds: its scattered events must not be heard to come round again.</summary>
    public const float AmbienceSeconds = 60;

    /// <summary>How far a track may stand from its family's loudness, in LU.</summary>
    public const float Tolerance = 2;

    /// <summary>The true peak that no track may reach once decoded, in dBTP.</summary>
    public const float TruePeakCeiling = -1;

    /// <summary>How far a decoded track's peaks may rise over the master's: the codec smears a transient a little.</summary>
    public const float CodecHeadroom = 1.5f;

    /// <summary>What a track is limited to before it is encoded.</summary>
    public const float TruePeakMastered = TruePeakCeiling - CodecHeadroom;

    /// <summary>The highest peak of a ball, cushion, cue or pocket at full strength, in dBFS: the loudest thing in the game.</summary>
    public const float TablePeak = -1.4f;

    /// <summary>The highest peak of a reward or a jingle ("coin", "win", "lose", "turn", "foul", "whoosh"), in dBFS.</summary>
    public const float JinglePeak = -3;

    /// <summary>The highest peak of the sounds heard at every press or second ("ui", "tick"), in dBFS: present, never tiring.</summary>
    public const float TapPeak = -6;

    /// <summary>How far under its family's ceiling an effect may peak, in dB, before it is too faint to be heard over the music.</summary>
    public const float PeakRange = 6;

    /// <summary>What the music is held to: its loudness, real highs, and a loop long enough to hold sections.</summary>
    public static readonly TrackPlan Music = new(MusicLufs, MusicHighs, MusicSeconds);

    /// <summary>What the ambience is held to: its loudness, and a loop of a minute; its highs are the place's own.</summary>
    public static readonly TrackPlan Ambience = new(AmbienceLufs, LeastHighs: -100, AmbienceSeconds);

    /// <summary>Fails an effect that peaks over its family's ceiling, or so far under it that it would be lost.</summary>
    public static void CheckEffect(string path, float ceiling, float[] sound)
    {
        float peak = 20 * MathF.Log10(MathF.Max(sound.Max(MathF.Abs), 1e-9f));
        if (peak > ceiling + 0.05f || peak < ceiling - PeakRange)
            throw new AssetException($"\"{path}\" is off the loudness plan: it peaks at {peak:0.0} dBFS, for {ceiling - PeakRange} to {ceiling} dBFS.");
    }
}

/// <summary>The loudness that a family of tracks is mastered to, and the least highs and length that each track must have.</summary>
sealed record TrackPlan(float Lufs, float LeastHighs, float LeastSeconds)
{
    /// <summary>Fails a track whose loudness or true peak is off the plan, that is dull, or that loops too soon.</summary>
    public void Check(string path, Tape tape)
    {
        var (lufs, truePeak) = (Meter.Integrated(tape), Meter.TruePeak(tape));
        float ceiling = LoudnessPlan.TruePeakMastered + 0.2f;
        if (Math.Abs(lufs - Lufs) > LoudnessPlan.Tolerance || truePeak >= ceiling)
            throw new AssetException($"\"{path}\" is off the loudness plan: {lufs:0.0} LUFS and {truePeak:0.0} dBTP, for {Lufs} LUFS and under {ceiling} dBTP.");
        if (Meter.Highs(tape, LoudnessPlan.HighsHz) is var highs && highs < LeastHighs)
            throw new AssetException($"\"{path}\" is dull: its highs stand {-highs:0.0} dB under the whole, for at most {-LeastHighs} dB.");
        if (tape.Seconds < LeastSeconds)
            throw new AssetException($"\"{path}\" loops after {tape.Seconds:0} s, for at least {LeastSeconds} s.");
    }
}
