using System.Numerics;
using Corvane.Assets.Sound;

namespace Corvane.Assets.Tests;

/// <summary>
/// What a place's background is held to: nothing that comes round again within two minutes, voices in a crowd that rise and
/// fall, and the splash and hiss of water and wind.
/// </summary>
public sealed class AmbienceTests
{
    /// <summary>A background loop of noise under a low-pass at the given corner, with hiss above 4 kHz at some gain.</summary>
    static Tape Bed(int seed, float lowHz = 1500, float highs = 0.3f, Func<float, float>? level = null)
    {
        var random = new Random(seed);
        var tape = new Tape(LoudnessPlan.AmbienceSeconds, loop: true);
        var body = Signal.Hiss(LoudnessPlan.AmbienceSeconds, random).LowPass(lowHz).LowPass(lowHz)
            .Add(Signal.Hiss(LoudnessPlan.AmbienceSeconds, random).HighPass(4000), highs);
        if (level is not null)
            body.Shape(level);
        for (int i = 0; i < tape.Frames.Length; i++)
            tape.Frames[i] = new Vector2(body[i]);
        return tape;
    }

    [Fact]
    public void APassageThatComesRoundWithinTwoMinutesFailsTheSeamCounted()
    {
        LoudnessPlan.Ambience.Check("Ambience/amb_fresh", Master.To(Bed(1), LoudnessPlan.AmbienceLufs));

        // Twenty seconds near the end come back 110 s later, across the seam, at the start: past what music is searched for.
        var copied = Bed(1);
        int from = Signal.Frames(125), lag = Signal.Frames(110), length = Signal.Frames(20);
        for (int i = 0; i < length; i++)
            copied.Frames[(from + lag + i) % copied.Frames.Length] = copied.Frames[from + i];
        var error = Assert.Throws<AssetException>(() => LoudnessPlan.Ambience.Check("Ambience/amb_copied", Master.To(copied, LoudnessPlan.AmbienceLufs)));
        Assert.Contains("repeats", error.Message);
    }

    [Fact]
    public void EventsHeardAgainAreNeverTheSameTake()
    {
        // A loud rush of noise that stands out of its bed: any take heard twice as it was would be found.
        var random = new Random(3);
        var tape = new Soundscape(random)
            .Bed(-30, Elements.RoomTone)
            .Scatter(0, 6, take => Signal.Hiss(1, take).BandPass(take.Between(600, 1400), 3).Fade(0.05f, 0.3f), room: 0.1f)
            .Finish(roomRing: 0.6f);
        Assert.Equal(0, Likeness.Repeats(tape, LoudnessPlan.RepeatBlock, LoudnessPlan.RepeatFrom, LoudnessPlan.AmbienceRepeatTo, LoudnessPlan.RepeatLikeness));
    }

    [Fact]
    public void ACrowdWhoseTalkNeverRisesAndFallsIsAWash()
    {
        // Syllables: the level moves at some 2 to 8 Hz, each at a strength of its own.
        var syllables = new Random(5);
        float[] strengths = [.. Enumerable.Range(0, (int)LoudnessPlan.AmbienceSeconds * 5 + 1).Select(_ => syllables.Between(0.1f, 1))];
        float Talk(float t) => strengths[(int)(t * 5)] * (0.5f + 0.5f * Signal.Sine(5 * t));

        Assert.InRange(Likeness.SpeechSwing(Bed(6)), 0.6f, 1.6f);
        Assert.True(Likeness.SpeechSwing(Bed(6, level: Talk)) > 2 * LoudnessPlan.VenueSpeechSwing);

        var plan = LoudnessPlan.Venue with { Apart = null };
        var wash = Assert.Throws<AssetException>(() => plan.Check("Ambience/amb_wash", Master.To(Bed(7, level: t => 1 + 0.3f * Signal.Sine(t / 7)), LoudnessPlan.AmbienceLufs)));
        Assert.Contains("a wash", wash.Message);
    }

    [Fact]
    public void WaterAndWindThatHoldNothingHighAreMuffled()
    {
        var error = Assert.Throws<AssetException>(() => LoudnessPlan.OpenAir.Check("Ambience/amb_stream", Master.To(Bed(8, highs: 0.02f), LoudnessPlan.AmbienceLufs)));
        Assert.Contains("muffled", error.Message);
        LoudnessPlan.OpenAir.Check("Ambience/amb_stream", Master.To(Bed(8, highs: 0.3f), LoudnessPlan.AmbienceLufs));
    }
}
