namespace Corvane.Assets.Sound;

/// <summary>
/// Where every family of the game's sound sits, in the file, so that at the game's default volumes nothing drowns another.
/// The game plays music at 0.6 (-4.4 dB) and ambience at 0.8 (-1.9 dB), and the effects at the volume each caller gives them,
/// a hard shot and a menu press at 1. Heard together: the music plays at about -22 LUFS and the ambience some 4 LU under it; the
/// table's contacts peak highest, and even a medium one stands some 6 LU over the music; a press sounds clearly over the music,
/// and the rewards and jingles a little more, without burying it. The tracks are held by their loudness over the whole loop, the
/// table's sounds by their peaks, and the interface's by their loudness over their loudest tenth of a second, as peaks say little
/// of how loud a held chime seems beside a tap.
/// </summary>
static class LoudnessPlan
{
    /// <summary>Each piece of music, integrated over the whole loop (EBU R128).</summary>
    public const float MusicLufs = -16;

    /// <summary>
    /// What each piece is mastered to, within its plan but under its middle: it leaves room over it for a ball's click at the
    /// game's volumes.
    /// </summary>
    public const float MusicMastered = MusicLufs - 1.5f;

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

    /// <summary>How far under its ceiling a table sound may peak, in dB, before it is too faint to carry over the music.</summary>
    public const float PeakRange = 6;

    /// <summary>The stretch over which an interface sound's loudness is taken, in seconds: about what the ear sums of a tap.</summary>
    public const float EffectWindow = 0.1f;

    /// <summary>A press ("ui") at volume 1, in LUFS over its loudest tenth of a second: some 3 LU over the music, clear and short.</summary>
    public const float TapLufs = -17;

    /// <summary>The "tick" of the shot clock's last seconds, the cards and the chests: just over the music, never tiring.</summary>
    public const float TickLufs = -19;

    /// <summary>A reward or a jingle ("coin", "win", "lose", "turn", "foul", "whoosh") at volume 1: over the music, not over it by half.</summary>
    public const float JingleLufs = -14;

    /// <summary>How far under its family's loudness an interface sound may sit, as a gentle one does, in LU; it never stands over.</summary>
    public const float LoudnessRange = 3;

    /// <summary>
    /// The most that a piece may lose, in LU, when a phone or a laptop sums its two sides into one speaker and plays that at the
    /// same gain: what is wide in it is lost, so the bass and the lead must stand in the middle.
    /// </summary>
    public const float MusicMonoLoss = 1.5f;

    /// <summary>What the music is held to: its loudness, real highs, a loop long enough to hold sections, and a middle that holds.</summary>
    public static readonly TrackPlan Music = new(MusicLufs, MusicHighs, MusicSeconds, MusicMonoLoss);

    /// <summary>What the ambience is held to: its loudness, and a loop of a minute; its highs and its width are the place's own.</summary>
    public static readonly TrackPlan Ambience = new(AmbienceLufs, LeastHighs: -100, AmbienceSeconds, MostMonoLoss: 100);

    /// <summary>Under this frequency the speakers of a phone or a laptop give little.</summary>
    public const float SmallSpeakerHz = 1000;

    /// <summary>The least share of an interface sound's energy above <see cref="SmallSpeakerHz"/>, so that such speakers carry it.</summary>
    public const float LeastUpperShare = 0.1f;

    /// <summary>A contact's noise is judged in the band above this frequency, where nothing else of it rings.</summary>
    public const float EdgeHz = 12000;

    /// <summary>The stretch, in seconds, over which that band's level is taken.</summary>
    public const float EdgeBlock = 0.002f;

    /// <summary>The rise of that band from one stretch to the next, in dB, that is a hard edge: noise switched on at a stroke.</summary>
    public const float HardEdge = 15;

    /// <summary>What the rail, the net, the rolling and the thunder are held to: their peaks.</summary>
    public static readonly EffectPlan Table = new(TablePeak);

    /// <summary>What a single contact, of balls, cushion, cue or pocket, is held to: its peaks, and noise that never switches on.</summary>
    public static readonly EffectPlan Contact = new(TablePeak) { Edgeless = true };

    public static readonly EffectPlan Tap = new(TablePeak, TapLufs) { LeastUpper = LeastUpperShare };

    public static readonly EffectPlan Tick = new(TablePeak, TickLufs) { LeastUpper = LeastUpperShare };

    public static readonly EffectPlan Jingle = new(TablePeak, JingleLufs) { LeastUpper = LeastUpperShare };
}

/// <summary>What a short effect is held to: a ceiling for its peaks and, for the interface's sounds, a loudness.</summary>
sealed record EffectPlan(float Ceiling, float? Lufs = null)
{
    /// <summary>Fails an effect that peaks over the ceiling, that stands over its loudness or so far under it that it would be lost.</summary>
    public void Check(string path, float[] sound)
    {
        float peak = 20 * MathF.Log10(MathF.Max(sound.Max(MathF.Abs), 1e-9f));
        if (peak > Ceiling + 0.05f)
            throw new AssetException($"\"{path}\" is off the loudness plan: it peaks at {peak:0.0} dBFS, over {Ceiling} dBFS.");
        if (Lufs is { } lufs)
        {
            float loudness = Meter.Loudest(sound, LoudnessPlan.EffectWindow);
            if (loudness > lufs + 0.3f || loudness < lufs - LoudnessPlan.LoudnessRange)
                throw new AssetException(
                    $"\"{path}\" is off the loudness plan: {loudness:0.0} LUFS at its loudest, for {lufs - LoudnessPlan.LoudnessRange} to {lufs} LUFS.");
        }
        else if (peak < Ceiling - LoudnessPlan.PeakRange)
            throw new AssetException($"\"{path}\" is off the loudness plan: it peaks at {peak:0.0} dBFS, for {Ceiling - LoudnessPlan.PeakRange} to {Ceiling} dBFS.");
        if (Bands.ShareAbove(sound, LoudnessPlan.SmallSpeakerHz) is var upper && upper < LeastUpper)
            throw new AssetException(
                $"\"{path}\" is lost on a small speaker: {upper:0.0%} of its energy lies above {LoudnessPlan.SmallSpeakerHz} Hz, for at least {LeastUpper:0%}.");
        if (Edgeless && HardestEdge(sound) is { Rise: > LoudnessPlan.HardEdge } edge)
            throw new AssetException(
                $"\"{path}\" has a hard edge of noise: above {LoudnessPlan.EdgeHz} Hz it jumps by {edge.Rise:0.0} dB at {edge.Seconds * 1000:0} ms, for at most {LoudnessPlan.HardEdge} dB.");
    }

    /// <summary>The least share of its energy that a sound must hold above <see cref="LoudnessPlan.SmallSpeakerHz"/>.</summary>
    public float LeastUpper { get; init; }

    /// <summary>Whether the sound is one contact, whose noise must fade and never switch on at a stroke.</summary>
    public bool Edgeless { get; init; }

    /// <summary>
    /// The largest jump of the band above <see cref="LoudnessPlan.EdgeHz"/> from one block to the next while the rest of the sound
    /// rises by less than a quarter as much: noise switched on, where a new contact would lift its body as well.
    /// </summary>
    static (float Rise, float Seconds) HardestEdge(float[] sound)
    {
        var (highs, lows) = Bands.Levels(sound, LoudnessPlan.EdgeHz, LoudnessPlan.EdgeBlock, stages: 4);
        // A hundred dB under the loudest block is silence, however its level wanders.
        float floor = Math.Max(highs.Max(), lows.Max()) - 100;
        (float Rise, float Seconds) hardest = (0, 0);
        for (int i = 0; i + 1 < highs.Length; i++)
        {
            float rise = Math.Max(highs[i + 1], floor) - Math.Max(highs[i], floor);
            float body = Math.Max(lows[i + 1], floor) - Math.Max(lows[i], floor);
            if (rise > hardest.Rise && body < rise / 4)
                hardest = (rise, (i + 1) * LoudnessPlan.EdgeBlock);
        }
        return hardest;
    }
}

/// <summary>The loudness that a family of tracks is mastered to, and the least highs and length that each track must have.</summary>
sealed record TrackPlan(float Lufs, float LeastHighs, float LeastSeconds, float MostMonoLoss)
{
    /// <summary>Fails a track whose loudness or true peak is off the plan, that is dull, loops too soon or falls apart in mono.</summary>
    public void Check(string path, Tape tape)
    {
        var (lufs, truePeak) = (Meter.Integrated(tape), Meter.TruePeak(tape));
        float ceiling = LoudnessPlan.TruePeakCeiling;
        if (Math.Abs(lufs - Lufs) > LoudnessPlan.Tolerance || truePeak >= ceiling)
            throw new AssetException($"\"{path}\" is off the loudness plan: {lufs:0.0} LUFS and {truePeak:0.0} dBTP, for {Lufs} LUFS and under {ceiling} dBTP.");
        if (Meter.Highs(tape, LoudnessPlan.HighsHz) is var highs && highs < LeastHighs)
            throw new AssetException($"\"{path}\" is dull: its highs stand {-highs:0.0} dB under the whole, for at most {-LeastHighs} dB.");
        if (Meter.MonoLoss(tape) is var loss && loss > MostMonoLoss)
            throw new AssetException($"\"{path}\" falls apart in mono: it loses {loss:0.0} LU with its sides summed, for at most {MostMonoLoss} LU.");
        if (tape.Seconds < LeastSeconds)
            throw new AssetException($"\"{path}\" loops after {tape.Seconds:0} s, for at least {LeastSeconds} s.");
    }
}
