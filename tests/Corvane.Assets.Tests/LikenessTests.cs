using System.Numerics;
using Corvane.Assets.Sound;

namespace Corvane.Assets.Tests;

/// <summary>What tells a passage that comes back sample for sample, a mix with no width, and where a sound's energy lies.</summary>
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
        if (lag > 0)
            for (int i = Signal.Frames(lag); i < tape.Frames.Length; i++)
                tape.Frames[i] = tape.Frames[i - Signal.Frames(lag)] * 0.8f;
        float share = Likeness.Repeats(tape, blockSeconds: 2, fromSeconds: 16, toSeconds: 96, over: 0.7f);
        Assert.True(repeats ? share > 0.5f : share < 0.05f, $"{share:0%} of the blocks come back");
    }

    [Fact]
    public void WidthAndSpectrumAreMeasured()
    {
        var random = new Random(2);
        var tape = new Tape(10, loop: true);
        tape.Add(Signal.Hiss(10, random).LowPass(1000));
        Assert.Equal(1, Likeness.SideCorrelation(tape), 0.001f);
        tape.Add(Signal.Hiss(10, random).LowPass(1000), pan: 1);
        Assert.InRange(Likeness.SideCorrelation(tape), 0.3f, 0.9f);

        // A tone at 3 kHz over one at 200 Hz with a sixteenth of its power.
        var tones = new Tape(4, loop: true);
        tones.Add(Signal.Glide(4, _ => 200));
        tones.Add(Signal.Glide(4, _ => 3000), gain: 0.25f);
        var spectrum = Likeness.PowerSpectrum(tones);
        Assert.Equal(1 / 17f, Likeness.Share(spectrum, 2000, 6000), 0.005f);
        Assert.True(Likeness.Share(spectrum, 6000, 12000) < 1e-4f);
        var thirds = Likeness.ThirdOctaves(spectrum);
        // The same spectrum louder stands nowhere apart; a tilted one does.
        Assert.Equal(0, Likeness.Distance(thirds, [.. thirds.Select(level => level + 6)]), 0.001f);
        Assert.Equal(2 * MathF.Sqrt((thirds.Length * thirds.Length - 1) / 12f) / 4, Likeness.Distance(thirds, [.. thirds.Select((level, i) => level + i / 2f)]), 0.01f);
    }
}
