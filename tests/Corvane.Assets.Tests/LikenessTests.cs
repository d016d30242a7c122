/*
 * Tries the Likeness measures on noise and tones whose right answers are known beforehand, then
 * shows that the LoudnessPlan checks refuse a sound that misses one of them. Each test seeds its
 * own generator and draws its noise from it in turn, so adding or reordering draws changes every
 * later sound in that test.
 */
using System.Numerics;
using Corvane.Assets.Sound;

namespace Corvane.Assets.Tests;

/// <summary>What tells a piece that comes back sample for sample, a mix with no width, a dull one, a static crowd and two rooms alike.</summary>
public sealed class LikenessTests
{
    [Theory]
    [InlineData(30, true)] // a passage that comes back after 30 s
    [InlineData(0, false)] // fresh noise throughout
    public void APassageThatComesBackSampleForSampleIsFound(float lag, bool repeats)
    {
        var random = new Random(1);
        var tape = new Tape(120, loop: true);
        var noise = Signal.Hiss(120, random).LowPass(1500);
        for (int i = 0; i < tape.Frames.Length; i++)
            tape.Frames[i] = new Vector2(noise[i]);
        // Frames are read after they were written, so copies are copied in turn: at a lag of 30 s,
        // the passage at 60 s is the first one at 0.64 of its level. The loss of level shows that
        // the measure goes by shape, not loudness.
        if (lag > 0)
            for (int i = Signal.Frames(lag); i < tape.Frames.Length; i++)
                tape.Frames[i] = tape.Frames[i - Signal.Frames(lag)] * 0.8f;
        // The lag of 30 s lies inside the 16 to 96 s searched. The blocks from 30 s on are copies,
        // 45 of 60, so asking for over half leaves some margin.
        float share = Likeness.Repeats(tape, blockSeconds: 2, fromSeconds: 16, toSeconds: 96, over: 0.7f);
        Assert.True(repeats ? share > 0.5f : share < 0.05f, $"{share:0%} of the blocks come back");
    }

    [Fact]
    public void WidthAndSpectrumAreMeasured()
    {
        var random = new Random(2);
        var tape = new Tape(10, loop: true);
        tape.Add(Signal.Hiss(10, random).LowPass(1000));
        // With no pan both sides carry the same samples, hence a correlation of 1.
        Assert.Equal(1, Likeness.SideCorrelation(tape), 0.001f);
        // Fresh noise on one side only lowers the correlation, while the noise shared before keeps
        // it well above 0.
        tape.Add(Signal.Hiss(10, random).LowPass(1000), pan: 1);
        Assert.InRange(Likeness.SideCorrelation(tape), 0.3f, 0.9f);

        // A tone at 3 kHz over one at 200 Hz with a sixteenth of its power.
        var tones = new Tape(4, loop: true);
        tones.Add(Signal.Glide(4, _ => 200));
        tones.Add(Signal.Glide(4, _ => 3000), gain: 0.25f);
        var spectrum = Likeness.PowerSpectrum(tones);
        // Power goes with the square of the gain: 0.25 squared is 1/16, so the high tone holds 1
        // part in 17, about 0.059.
        Assert.Equal(1 / 17f, Likeness.Share(spectrum, 2000, 6000), 0.005f);
        Assert.True(Likeness.Share(spectrum, 6000, 12000) < 1e-4f);
        var thirds = Likeness.ThirdOctaves(spectrum);
        // The same spectrum louder stands nowhere apart; a tilted one does.
        Assert.Equal(0, Likeness.Distance(thirds, [.. thirds.Select(level => level + 6)]), 0.001f);
        // Once the mean is taken out, what is left of the tilt is half the standard deviation of
        // the numbers 0 to n - 1, which is the root of (n * n - 1) / 12. Nine bands, for example,
        // would give 2.58 / 2 = 1.29.
        Assert.Equal(2 * MathF.Sqrt((thirds.Length * thirds.Length - 1) / 12f) / 4, Likeness.Distance(thirds, [.. thirds.Select((level, i) => level + i / 2f)]), 0.01f);
    }

    [Fact]
    public void ASpreadStemHasWidthAndSumsBackToItselfInMono()
    {
        var random = new Random(4);
        var dry = Signal.Hiss(4, random).LowPass(3000);
        var mix = new Mixdown(4, loop: true);
        mix.Stem(0, room: 0, tape => tape.Add(dry), spread: 0.4f);
        var spread = mix.Finish(roomRing: 1);
        Assert.InRange(Likeness.SideCorrelation(spread), 0.6f, 0.8f);
        var once = new Mixdown(4, loop: true);
        once.Stem(0, room: 0, tape => tape.Add(dry));
        var plain = once.Finish(roomRing: 1);
        // Each is levelled as a stem, so the folds are compared by their shape: the same wave at another gain.
        var folds = new Tape(4, loop: true);
        // Each mix is folded to mono, one on the left and the other on the right, so that
        // SideCorrelation compares the two folds. Whatever the spread adds to one side must cancel
        // against the other for them to agree.
        for (int i = 0; i < plain.Frames.Length; i++)
            folds.Frames[i] = new Vector2(spread.Frames[i].X + spread.Frames[i].Y, plain.Frames[i].X + plain.Frames[i].Y);
        Assert.True(Likeness.SideCorrelation(folds) > 0.9999f, $"the mono folds correlate at {Likeness.SideCorrelation(folds)}");
    }

    [Fact]
    public void ATrackOffTheNewMeasuresFailsItsBuild()
    {
        var random = new Random(6);
        Tape Music(float side, float highs)
        {
            var tape = new Tape(LoudnessPlan.MusicSeconds, loop: true);
            // The same lows and highs in the middle and, with some share of their own, in each ear.
            foreach (var (pan, gain) in new[] { (0f, 1f), (-1f, side), (1f, side) })
            {
                // Each pass draws new noise, so the ears share only what comes from the middle. A
                // larger side therefore means a wider mix, and highs sets how much stands above 2
                // kHz.
                tape.Add(Signal.Hiss(LoudnessPlan.MusicSeconds, random).LowPass(600), gain: gain, pan: pan);
                tape.Add(Signal.Hiss(LoudnessPlan.MusicSeconds, random).HighPass(2000), gain: gain * highs, pan: pan);
            }
            return Master.To(tape, LoudnessPlan.MusicLufs);
        }

        // The good track passes first, so each failure below comes from the one value that is
        // changed.
        LoudnessPlan.Music.Check("Music/music_good", Music(0.6f, 0.4f));
        Assert.Contains("mono", Assert.Throws<AssetException>(() => LoudnessPlan.Music.Check("Music/music_narrow", Music(0.1f, 0.4f))).Message);
        Assert.Contains("presence", Assert.Throws<AssetException>(() => LoudnessPlan.Music.Check("Music/music_dark", Music(0.6f, 0.02f))).Message);
        var copied = Music(0.6f, 0.4f);
        int half = copied.Frames.Length / 2;
        // The copy is made after mastering, and brings the whole first half round again half a
        // track later.
        Array.Copy(copied.Frames, 0, copied.Frames, half, half);
        Assert.Contains("repeats", Assert.Throws<AssetException>(() => LoudnessPlan.Music.Check("Music/music_copied", copied)).Message);
    }

    [Fact]
    public void ACrowdMustSwellSoundItsOwnAndKeepItsConsonants()
    {
        var random = new Random(8);
        Tape Room(float swell, float lowHz, float highs)
        {
            var tape = new Tape(LoudnessPlan.AmbienceSeconds, loop: true);
            tape.Add(Signal.Hiss(LoudnessPlan.AmbienceSeconds, random).LowPass(lowHz).LowPass(lowHz));
            tape.Add(Signal.Hiss(LoudnessPlan.AmbienceSeconds, random).HighPass(4000), gain: highs);
            // The swell is in decibels: 4 moves the level between 4 dB down and 4 dB up, and 0
            // leaves it still.
            for (int i = 0; i < tape.Frames.Length; i++)
                tape.Frames[i] *= Signal.Gain(swell * Signal.Sine(6.0 * i / tape.Frames.Length));
            return Master.To(tape, LoudnessPlan.AmbienceLufs);
        }

        // The Rooms object remembers what has passed through this plan, so the order of the checks
        // matters. A new one keeps these rooms from being compared with those of the shared plan.
        var plan = LoudnessPlan.Crowd with { Apart = new Rooms(LoudnessPlan.RoomsApart) };
        plan.Check("Ambience/amb_a", Room(4, 500, 0.3f));
        Assert.Contains("static", Assert.Throws<AssetException>(() => plan.Check("Ambience/amb_still", Room(0, 500, 0.3f))).Message);
        Assert.Contains("muffled", Assert.Throws<AssetException>(() => plan.Check("Ambience/amb_far", Room(4, 500, 0.01f))).Message);
        // Its noise is new and its swell differs, but its spectrum has the same corner and highs
        // as amb_a, which must have been checked before it.
        Assert.Contains("sounds like", Assert.Throws<AssetException>(() => plan.Check("Ambience/amb_b", Room(3, 500, 0.3f))).Message);
        // Moving the corner from 500 to 3000 Hz changes the spectrum enough to count as another
        // room.
        plan.Check("Ambience/amb_c", Room(4, 3000, 0.3f));
    }
}
