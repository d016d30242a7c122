namespace Corvane.Assets.Sound;

/// <summary>
/// Where every family of the game's sound sits, in the file, so that at the game's default volumes nothing drowns another.
/// The game plays music at 0.6 (-4.4 dB) and ambience at 0.8 (-1.9 dB), and the effects at the volume each caller gives them,
/// a hard shot and a menu press at 1. Heard together: the table's contacts peak highest, the jingles and rewards sit just under
/// them, a press sounds clearly over the music, the music plays at about -20 LUFS and the ambience some 7 LU under it.
/// </summary>
static class LoudnessPlan
{
    /// <summary>Each piece of music, integrated over the whole loop (EBU R128).</summary>
    public const float MusicLufs = -16;

    /// <summary>Each background loop: a bed under the music, never a second piece of music.</summary>
    public const float AmbienceLufs = -24;

    /// <summary>How far a track may stand from its family's loudness, in LU.</summary>
    public const float Tolerance = 2;

    /// <summary>The true peak that no track may reach once decoded, in dBTP.</summary>
    public const float TruePeakCeiling = -1;

    /// <summary>What a track is limited to before it is encoded, leaving the codec room to overshoot.</summary>
    public const float TruePeakMastered = -2;

    /// <summary>The peak of a ball, cushion, cue or pocket at full strength, in dBFS: the loudest thing in the game.</summary>
    public const float TablePeak = -1.4f;

    /// <summary>The peak of a reward or a jingle ("coin", "win", "lose", "turn", "foul", "whoosh"), in dBFS.</summary>
    public const float JinglePeak = -3;

    /// <summary>The peak of the sounds heard at every press or second ("ui", "tick"), in dBFS: present, never tiring.</summary>
    public const float TapPeak = -6;

    /// <summary>How far an effect's peak may stand from its family's, in dB.</summary>
    public const float PeakTolerance = 0.5f;

    /// <summary>Fails a track whose loudness or true peak is off the plan.</summary>
    public static void CheckTrack(string path, float targetLufs, Tape tape)
    {
        var (lufs, truePeak) = (Meter.Integrated(tape), Meter.TruePeak(tape));
        if (Math.Abs(lufs - targetLufs) > Tolerance || truePeak >= TruePeakCeiling)
            throw new AssetException(
                $"\"{path}\" is off the loudness plan: {lufs:0.0} LUFS and {truePeak:0.0} dBTP, for {targetLufs} LUFS and under {TruePeakCeiling} dBTP.");
    }

    /// <summary>Fails an effect whose peak is off its family's.</summary>
    public static void CheckEffect(string path, float targetPeak, float[] sound)
    {
        float peak = 20 * MathF.Log10(sound.Max(MathF.Abs));
        if (Math.Abs(peak - targetPeak) > PeakTolerance)
            throw new AssetException($"\"{path}\" is off the loudness plan: it peaks at {peak:0.0} dBFS, for {targetPeak} dBFS.");
    }
}
