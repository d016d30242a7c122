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

    /// <summary>
    /// The background loop, in seconds: a frame of play lasts some minutes, and no swell or event of a place may come round
    /// again within <see cref="AmbienceRepeatTo"/>.
    /// </summary>
    public const float AmbienceSeconds = 150;

    /// <summary>How late a passage of a background may come back at the earliest, in seconds, the loop's seam counted.</summary>
    public const float AmbienceRepeatTo = 120;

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

    /// <summary>The most that the left and right sides of a piece may be alike, as a correlation: under it a piece has width.</summary>
    public const float MusicSideCorrelation = 0.8f;

    /// <summary>
    /// A piece is compared with itself in blocks of this many seconds, at every lag from <see cref="RepeatFrom"/> to
    /// <see cref="RepeatTo"/> seconds: sections may come back as music does, but never sample for sample.
    /// </summary>
    public const float RepeatBlock = 2;

    public const float RepeatFrom = 16;

    public const float RepeatTo = 96;

    /// <summary>A block that comes back with a waveform correlation over this is heard as the same passage again.</summary>
    public const float RepeatLikeness = 0.7f;

    /// <summary>The most of a piece's blocks that may come back.</summary>
    public const float MostRepeats = 0.1f;

    /// <summary>The least share of a piece's energy from 2 to 6 kHz: the presence of its leads, its consonants and its attacks.</summary>
    public const float MusicPresence = 0.01f;

    /// <summary>The least share of a piece's energy from 6 to 12 kHz: cymbals, bright leads and air.</summary>
    public const float MusicAir = 0.006f;

    /// <summary>How much a crowd's level moves from second to second, at the least, in dB: it swells and settles, never a steady hiss.</summary>
    public const float CrowdSwell = 1.5f;

    /// <summary>The least share of a room with people in it above 4 kHz: their consonants, their hands, their steps.</summary>
    public const float CrowdHighs = 0.015f;

    /// <summary>
    /// How much the talk of a room full of people moves at the pace of syllables and words, at the least, against a steady hiss's
    /// own flutter: voices that can be told apart rise and fall some 2 to 8 times a second, a wash of thousands does not.
    /// </summary>
    public const float VenueSpeechSwing = 4.5f;

    /// <summary>The least share above 4 kHz of running water and wind: their splash and hiss.</summary>
    public const float OpenAirHighs = 0.012f;

    /// <summary>How far the hardest cue strike may stand under the hardest ball click over their loudest 30 ms, in dB.</summary>
    public const float StrikeUnderClick = 7;

    /// <summary>The stretch over which a strike and a click are weighed against each other, in seconds.</summary>
    public const float StrikeWindow = 0.03f;

    /// <summary>How far apart the long-term spectra of two rooms full of people stand, at the least, in dB rms over thirds of an octave.</summary>
    public const float RoomsApart = 3;

    /// <summary>What the music is held to: its loudness, real highs, a loop long enough to hold sections, and a middle that holds.</summary>
    public static readonly TrackPlan Music = new(MusicLufs, MusicHighs, MusicSeconds, MusicMonoLoss)
    {
        MostSideCorrelation = MusicSideCorrelation,
        MostRepeats = MostRepeats,
        LeastPresence = MusicPresence,
        LeastAir = MusicAir,
    };

    /// <summary>
    /// What the ambience is held to: its loudness, and a loop in which nothing comes back sample for sample within two minutes;
    /// its highs and its width are the place's own.
    /// </summary>
    public static readonly TrackPlan Ambience = new(AmbienceLufs, LeastHighs: -100, AmbienceSeconds, MostMonoLoss: 100)
    {
        MostRepeats = 0,
        RepeatTo = AmbienceRepeatTo,
    };

    /// <summary>What running water and wind are held to besides: the splash and hiss that reach high.</summary>
    public static readonly TrackPlan OpenAir = Ambience with { LeastHighShare = OpenAirHighs };

    /// <summary>What a room full of people is held to besides: a crowd that swells and settles, and voices with their consonants.</summary>
    public static readonly TrackPlan Crowd = Ambience with { LeastSwell = CrowdSwell, LeastHighShare = CrowdHighs };

    /// <summary>
    /// What the halls that hold an audience are held to besides: voices that can be told apart, and a sound of their own that no
    /// other of them shares.
    /// </summary>
    public static readonly TrackPlan Venue = Crowd with { LeastSpeechSwing = VenueSpeechSwing, Apart = new Rooms(RoomsApart) };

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
        if (Beside is { } beside && Meter.LoudestLevel(sound, LoudnessPlan.StrikeWindow) is var level && level < beside.Value - LoudnessPlan.StrikeUnderClick)
            throw new AssetException(
                $"\"{path}\" is light: over its loudest {LoudnessPlan.StrikeWindow * 1000:0} ms it stands {beside.Value - level:0.0} dB under the hardest click, for at most {LoudnessPlan.StrikeUnderClick} dB.");
        if (Edgeless && HardestEdge(sound) is { Rise: > LoudnessPlan.HardEdge } edge)
            throw new AssetException(
                $"\"{path}\" has a hard edge of noise: above {LoudnessPlan.EdgeHz} Hz it jumps by {edge.Rise:0.0} dB at {edge.Seconds * 1000:0} ms, for at most {LoudnessPlan.HardEdge} dB.");
    }

    /// <summary>The least share of its energy that a sound must hold above <see cref="LoudnessPlan.SmallSpeakerHz"/>.</summary>
    public float LeastUpper { get; init; }

    /// <summary>Whether the sound is one contact, whose noise must fade and never switch on at a stroke.</summary>
    public bool Edgeless { get; init; }

    /// <summary>
    /// The level of a louder sound over its loudest <see cref="LoudnessPlan.StrikeWindow"/>, in dBFS, that this one must come
    /// within <see cref="LoudnessPlan.StrikeUnderClick"/> of: a hard strike beside the hardest click.
    /// </summary>
    public Lazy<float>? Beside { get; init; }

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
    public float MostSideCorrelation { get; init; } = 1;

    /// <summary>The most of a track's blocks that may come back sample for sample; over 1, it is not measured.</summary>
    public float MostRepeats { get; init; } = 2;

    /// <summary>The latest a block is looked for again, in seconds.</summary>
    public float RepeatTo { get; init; } = LoudnessPlan.RepeatTo;

    /// <summary>The least flutter of the talk band at the pace of syllables, against a steady hiss's; 0, it is not measured.</summary>
    public float LeastSpeechSwing { get; init; }

    public float LeastPresence { get; init; }

    public float LeastAir { get; init; }

    public float LeastSwell { get; init; }

    /// <summary>The least share of the energy above 4 kHz.</summary>
    public float LeastHighShare { get; init; }

    /// <summary>The tracks that must each sound their own, among which this one stands.</summary>
    public Rooms? Apart { get; init; }

    /// <summary>
    /// Fails a track whose loudness or true peak is off the plan, that is dull, loops too soon or falls apart in mono; and, as its
    /// family asks, one that repeats itself, lacks presence or air, is nearly mono, is muffled, never swells, or sounds like another.
    /// </summary>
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
        if (MostRepeats <= 1 && Likeness.Repeats(tape, LoudnessPlan.RepeatBlock, LoudnessPlan.RepeatFrom, RepeatTo, LoudnessPlan.RepeatLikeness) is var repeats
            && repeats > MostRepeats)
            throw new AssetException(
                $"\"{path}\" repeats itself: {repeats:0.0%} of its {LoudnessPlan.RepeatBlock} s blocks come back {LoudnessPlan.RepeatFrom} to {RepeatTo} s later " +
                $"with a correlation over {LoudnessPlan.RepeatLikeness}, for at most {MostRepeats:0%}.");
        if (Likeness.SideCorrelation(tape) is var correlation && correlation > MostSideCorrelation)
            throw new AssetException($"\"{path}\" is nearly mono: its sides correlate at {correlation:0.00}, for at most {MostSideCorrelation}.");
        if (LeastSwell > 0 && Likeness.Swell(tape) is var swell && swell < LeastSwell)
            throw new AssetException($"\"{path}\" is static: its level moves by {swell:0.00} dB from second to second, for at least {LeastSwell} dB.");
        if (LeastSpeechSwing > 0 && Likeness.SpeechSwing(tape) is var talk && talk < LeastSpeechSwing)
            throw new AssetException(
                $"\"{path}\" is a wash: its talk band moves {talk:0.0} times as much as a steady hiss's at 2 to 8 Hz, for at least {LeastSpeechSwing}.");
        var spectrum = LeastPresence + LeastAir + LeastHighShare > 0 || Apart is not null ? Likeness.PowerSpectrum(tape) : null;
        if (spectrum is null)
            return;
        if (Likeness.Share(spectrum, 2000, 6000) is var presence && presence < LeastPresence)
            throw new AssetException($"\"{path}\" lacks presence: {presence:0.0%} of its energy lies from 2 to 6 kHz, for at least {LeastPresence:0.0%}.");
        if (Likeness.Share(spectrum, 6000, 12000) is var air && air < LeastAir)
            throw new AssetException($"\"{path}\" lacks air: {air:0.0%} of its energy lies from 6 to 12 kHz, for at least {LeastAir:0.0%}.");
        if (Likeness.Share(spectrum, 4000, Signal.Rate / 2) is var highs4 && highs4 < LeastHighShare)
            throw new AssetException($"\"{path}\" is muffled: {highs4:0.0%} of its energy lies above 4 kHz, for at least {LeastHighShare:0.0%}.");
        Apart?.Admit(path, Likeness.ThirdOctaves(spectrum));
    }
}

/// <summary>Tracks that must each sound their own: each is measured as it is made, against those of the set made before it.</summary>
sealed class Rooms(float leastApart)
{
    readonly Dictionary<string, float[]> _heard = [];

    /// <summary>Fails a track whose long-term spectrum, levels matched, stands too close to one already made.</summary>
    public void Admit(string path, float[] thirds)
    {
        lock (_heard)
        {
            _heard[path] = thirds;
            foreach (var (other, theirs) in _heard.Where(entry => entry.Key != path))
                if (Likeness.Distance(thirds, theirs) is var apart && apart < leastApart)
                    throw new AssetException(
                        $"\"{path}\" sounds like \"{other}\": their spectra stand {apart:0.0} dB rms apart over the thirds of an octave, for at least {leastApart} dB.");
        }
    }
}
