using System.Numerics;
using Corvane.Assets.Sound;

namespace Corvane.Assets.Tests;

/// <summary>What holds the game's sound to one loudness plan: the meter, the master and the checks that fail a file off the plan.</summary>
public sealed class LoudnessPlanTests
{
    [Theory]
    [InlineData(-23, 997, -23)]
    [InlineData(-20, 997, -20)]
    [InlineData(-10, 100, -11.8)] // The low cut of the weighting: a 100 Hz tone seems quieter than its level.
    public void TheMeterReadsAStereoToneAsABroadcastMeterDoes(float decibels, float hz, float lufs)
    {
        var tape = Tone(10, hz, Signal.Gain(decibels));
        Assert.Equal(lufs, Meter.Integrated(tape), 0.3f);
    }

    [Fact]
    public void SilenceAndQuietPassagesAreGatedOut()
    {
        var tape = Tone(20, 997, Signal.Gain(-20));
        for (int i = 0; i < tape.Frames.Length / 2; i++)
            tape.Frames[i] *= i < tape.Frames.Length / 4 ? 0 : Signal.Gain(-30);
        Assert.Equal(-20, Meter.Integrated(tape), 0.3f);
        Assert.Equal(-70, Meter.Integrated(new Tape(2, loop: false)));
    }

    [Fact]
    public void TheTruePeakIsFoundBetweenTheSamples()
    {
        // A quarter of the rate, a quarter turn out of phase: every sample is at 0.707 of a crest that falls between them.
        var tape = new Tape(1, loop: true);
        for (int i = 0; i < tape.Frames.Length; i++)
            tape.Frames[i] = new Vector2(0.5f * MathF.Sin(MathF.PI / 2 * i + MathF.PI / 4));
        Assert.Equal(-9, 20 * MathF.Log10(tape.Frames.Max(frame => frame.X)), 0.1f);
        Assert.Equal(-6, Meter.TruePeak(tape), 0.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMasterReachesItsLoudnessWithThePeaksHeldUnderTheCeiling(bool loop)
    {
        // Quiet bright hiss with loud drum hits, one of them across the end of the tape.
        var random = new Random(3);
        var tape = new Tape(20, loop);
        tape.Add(Signal.Hiss(20, random).HighPass(3000), gain: 0.01f);
        for (float at = 0.3f; at < 20; at += 0.5f)
            tape.Add(Signal.Burst(180, 0.7f, 0.25f, random), at, gain: 0.9f);
        Master.To(tape, LoudnessPlan.MusicLufs);
        Assert.Equal(LoudnessPlan.MusicLufs, Meter.Integrated(tape), 0.5f);
        Assert.True(Meter.TruePeak(tape) < LoudnessPlan.TruePeakMastered + 0.2f);
        if (loop)
        {
            // The limiter runs on across the seam, so the gain does not jump where the loop joins.
            float seam = Vector2.Distance(tape.Frames[^1], tape.Frames[0]);
            float step = Enumerable.Range(1, 2000).Max(i => Vector2.Distance(tape.Frames[i - 1], tape.Frames[i]));
            Assert.True(seam <= step, $"the seam steps {seam}, the opening at most {step}");
        }
    }

    [Fact]
    public void ATrackIsCheckedAsItIsHeardOnceDecoded()
    {
        // The decoded tape lines up with the master frame for frame, so the plan measures what the player hears.
        var random = new Random(9);
        var tape = new Tape(3, loop: true);
        tape.Add(Signal.Hiss(3, random).LowPass(2000), gain: 0.3f);
        tape.Add(Signal.Burst(900, 0.8f, 0.2f, random), 1, gain: 0.8f);
        OpusWriter.Write(tape, out var heard);
        Assert.Equal(tape.Frames.Length, heard.Frames.Length);
        double error = 0, power = 0;
        for (int i = 0; i < tape.Frames.Length; i++)
            (error, power) = (error + Vector2.DistanceSquared(tape.Frames[i], heard.Frames[i]), power + tape.Frames[i].LengthSquared());
        Assert.True(10 * Math.Log10(error / power) < -15, $"the decoded tape stands {10 * Math.Log10(error / power):0.0} dB off the master");
    }

    [Fact]
    public void BrighteningALoopLeavesNoStepWhereItJoins()
    {
        // A low tone loud at the seam: a shelf that starts cold would answer the first frame as if it were a sudden edge.
        var tape = new Tape(1, loop: true);
        for (int i = 0; i < tape.Frames.Length; i++)
            tape.Frames[i] = new Vector2(0.5f * MathF.Cos(MathF.Tau * 50 * i / tape.Frames.Length));
        Master.Brighten(tape, 4500, 4);
        Assert.True(Vector2.Distance(tape.Frames[^1], tape.Frames[0]) < 0.01f);
    }

    [Fact]
    public void ATrackOffThePlanFailsItsBuild()
    {
        var random = new Random(5);
        Tape Music(float seconds, bool bright, bool hits = false)
        {
            var tape = new Tape(seconds, loop: true);
            tape.Add(Signal.Hiss(seconds, random).LowPass(600));
            if (bright)
            {
                // Its highs partly its own in each ear, so that the piece has width.
                tape.Add(Signal.Hiss(seconds, random).HighPass(6000), gain: 0.3f);
                tape.Add(Signal.Hiss(seconds, random).HighPass(6000), gain: 0.15f, pan: -1);
                tape.Add(Signal.Hiss(seconds, random).HighPass(6000), gain: 0.15f, pan: 1);
            }
            // Loud hits that the limiter must hold at the master's ceiling.
            for (float at = 0.3f; hits && at < seconds; at += 2)
                tape.Add(Signal.Burst(900, 0.7f, 0.03f, random), at, gain: 3);
            return Master.To(tape, LoudnessPlan.MusicLufs);
        }

        LoudnessPlan.Music.Check("Music/music_good", Music(LoudnessPlan.MusicSeconds, bright: true));
        var quiet = Music(LoudnessPlan.MusicSeconds, bright: true);
        foreach (ref var frame in quiet.Frames.AsSpan())
            frame *= Signal.Gain(-9);
        Assert.Contains("LUFS", Assert.Throws<AssetException>(() => LoudnessPlan.Music.Check("Music/music_quiet", quiet)).Message);
        Assert.Contains("dull", Assert.Throws<AssetException>(() =>
            LoudnessPlan.Music.Check("Music/music_dull", Music(LoudnessPlan.MusicSeconds, bright: false))).Message);
        Assert.Contains("loops after", Assert.Throws<AssetException>(() =>
            LoudnessPlan.Music.Check("Music/music_short", Music(60, bright: true))).Message);
        // Two dB hotter stays within the loudness, but its peaks pass the ceiling.
        var hot = Music(LoudnessPlan.MusicSeconds, bright: true, hits: true);
        foreach (ref var frame in hot.Frames.AsSpan())
            frame *= Signal.Gain(2);
        Assert.Contains("dBTP", Assert.Throws<AssetException>(() => LoudnessPlan.Music.Check("Music/music_hot", hot)).Message);
        // Each side its own: summed into one speaker, a third of the power goes.
        var wide = new Tape(LoudnessPlan.MusicSeconds, loop: true);
        wide.Add(Signal.Hiss(LoudnessPlan.MusicSeconds, random).HighPass(200), pan: -1);
        wide.Add(Signal.Hiss(LoudnessPlan.MusicSeconds, random).HighPass(200), pan: 1);
        Assert.Contains("mono", Assert.Throws<AssetException>(() =>
            LoudnessPlan.Music.Check("Music/music_wide", Master.To(wide, LoudnessPlan.MusicLufs))).Message);
        // Ambience asks for no highs, only its own loudness.
        Assert.Throws<AssetException>(() => LoudnessPlan.Ambience.Check("Ambience/amb_loud", Music(LoudnessPlan.AmbienceSeconds, bright: false)));
    }

    [Fact]
    public void AShortSoundIsMeteredOverItsLoudestTenthOfASecond()
    {
        // A tone heard on both ears reads as the stereo tone does; a burst of a tenth of that length reads 10 LU lower.
        var tone = Signal.Glide(0.5f, _ => 997).Peak(Signal.Gain(-20));
        Assert.Equal(-20, Meter.Loudest(tone, LoudnessPlan.EffectWindow), 0.3f);
        var burst = Signal.Silence(0.5f).Add(Signal.Glide(0.01f, _ => 997).Peak(Signal.Gain(-20)), at: 0.2f);
        Assert.Equal(-30, Meter.Loudest(burst, LoudnessPlan.EffectWindow), 0.5f);
    }

    [Theory]
    [InlineData("table", -1.4, true)]
    [InlineData("table", -5, true)]
    [InlineData("table", -1, false)] // over the ceiling
    [InlineData("table", -20, false)] // lost under the music
    [InlineData("tap", 0, true)] // at its loudness
    [InlineData("tap", -2, true)] // a little under it
    [InlineData("tap", 1.5, false)] // over it
    [InlineData("tap", -6, false)] // lost under the music
    [InlineData("held", 0, false)] // at its loudness, but a peak over the ceiling
    public void AnEffectMustMeetItsFamilysPlan(string sound, float decibels, bool onPlan)
    {
        var (plan, effect) = sound switch
        {
            "table" => (LoudnessPlan.Table, Signal.Glide(0.1f, _ => 760).Peak(Signal.Gain(decibels))),
            "tap" => (LoudnessPlan.Tap, Master.Effect(Signal.Glide(0.03f, _ => 1200).Fade(0.001f, 0.02f), LoudnessPlan.TapLufs + decibels)),
            // Loud enough over a tenth of a second only because its one spike is far over full scale.
            _ => (LoudnessPlan.Tap, Master.Effect(Signal.Silence(0.3f).Add([1, -1], at: 0.1f), LoudnessPlan.TapLufs)),
        };
        var check = () => plan.Check("Audio/ui_0", effect);
        if (onPlan)
            check();
        else
            Assert.Throws<AssetException>(check);
    }

    [Fact]
    public void EveryTakeOfAnInterfaceKindIsAsLoudAsItsFamily()
    {
        // Levelled by their peaks, a shower of coins could come out 2.5 LU louder than the take before it.
        (Func<Random, float[]> Make, float Lufs)[] kinds =
            [(InterfaceSounds.Tap, LoudnessPlan.TapLufs), (InterfaceSounds.Coins, LoudnessPlan.JingleLufs), (InterfaceSounds.Chime, LoudnessPlan.JingleLufs)];
        foreach (var (make, lufs) in kinds)
            foreach (int take in Enumerable.Range(0, 4))
                Assert.Equal(lufs, Meter.Loudest(make(new Random(take)), LoudnessPlan.EffectWindow), 0.1f);
    }

    [Fact]
    public void EveryInterfaceKindIsPackagedInSeveralTakes()
    {
        string[] kinds = ["ui", "coin", "win", "lose", "foul", "tick", "turn", "whoosh", "pocket"];
        var paths = new SoundEffects().Jobs().Select(job => job.Path).ToList();
        foreach (string kind in kinds)
            Assert.True(paths.Count(path => path.StartsWith($"Audio/{kind}_", StringComparison.Ordinal)) >= 2, kind);
    }

    [Fact]
    public void TheSnookerNetRattlesDifferentlyEachTime()
    {
        // The moments at which each take rises to a new burst after the ball lands differ from take to take.
        var onsets = Enumerable.Range(0, 4).Select(take => Onsets(TableSounds.Net(Noise.Seeded($"Audio/net_{take}")))).ToList();
        Assert.Equal(onsets.Count, onsets.Select(times => string.Join(',', times)).Distinct().Count());
    }

    static Tape Tone(float seconds, float hz, float amplitude)
    {
        var tape = new Tape(seconds, loop: false);
        for (int i = 0; i < tape.Frames.Length; i++)
            tape.Frames[i] = new Vector2(amplitude * MathF.Sin(MathF.Tau * hz * i / Signal.Rate));
        return tape;
    }

    static List<int> Onsets(float[] sound)
    {
        const int block = Signal.Rate / 100;
        var levels = sound.Chunk(block).Select(chunk => chunk.Max(MathF.Abs)).ToList();
        return [.. Enumerable.Range(1, levels.Count - 1).Where(i => levels[i] > 1.6f * levels[i - 1] && levels[i] > 0.05f)];
    }
}
