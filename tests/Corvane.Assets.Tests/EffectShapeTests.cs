using Corvane.Assets.Sound;

namespace Corvane.Assets.Tests;

/// <summary>
/// What the plan asks of an effect's shape beyond its level: a contact's noise that never switches on at a stroke, and an
/// interface sound that a small speaker still carries.
/// </summary>
public sealed class EffectShapeTests
{
    /// <summary>A bright click of noise over a few ringing partials, peaked as the table's sounds are.</summary>
    static float[] Click(Random random) =>
        Signal.Ring([new(2350, 0.85f, 0.065f), new(3150, 1, 0.08f), new(6400, 0.3f, 0.014f)]).Add(Signal.Burst(3400, 0.8f, 0.012f, random), 1.5f);

    static float[] Contact(Func<float[], float[]> around) => around(Signal.Silence(0.24f).Add(Click(new Random(4)))).Peak(Signal.Gain(-1.4f));

    [Fact]
    public void AContactWhoseRoomSwitchesOnFailsAndOneThatDecaysIntoItPasses()
    {
        var random = new Random(8);
        // Faint bright noise that starts at full strength 30 ms in, after the click has died: a wall in the spectrogram.
        var switched = Contact(dry => dry.Add(Signal.Hiss(0.2f, random).Shape(t => 0.0005f * Signal.Decay(t, 0.45f)), at: 0.03f));
        var error = Assert.Throws<AssetException>(() => LoudnessPlan.Contact.Check("Audio/click_3_0", switched));
        Assert.Contains("hard edge", error.Message);
        Assert.Contains("at 3", error.Message);

        // The same plan passes the room as the table's sounds have it, and a second contact later in the sound.
        LoudnessPlan.Contact.Check("Audio/click_3_0", Contact(dry => Room.Around(dry, 0.24f, 0.2f)));
        LoudnessPlan.Contact.Check("Audio/pocket_0", Contact(dry => dry.Add(Click(random), 0.7f, at: 0.09f)));
        // The rail, the net and the rest are sequences of contacts, not held to it.
        LoudnessPlan.Table.Check("Audio/rail_0", switched);
    }

    [Fact]
    public void AnInterfaceSoundBelowWhatASmallSpeakerPlaysFailsAndTheLossAndTheFoulCarry()
    {
        // A bare low buzz, as the foul was: at its loudness, but all of it where a laptop gives nothing.
        var low = Master.Effect(Signal.Glide(0.4f, _ => 190).Fade(0.01f, 0.05f), LoudnessPlan.JingleLufs);
        Assert.Contains("small speaker", Assert.Throws<AssetException>(() => LoudnessPlan.Jingle.Check("Audio/foul_0", low)).Message);

        foreach (int take in (int[])[0, 1])
        {
            var (foul, loss) = (InterfaceSounds.Buzz(new Random(take)), InterfaceSounds.Falling(new Random(take)));
            LoudnessPlan.Jingle.Check("Audio/foul_0", foul);
            LoudnessPlan.Jingle.Check("Audio/lose_0", loss);
            Assert.InRange(Bands.ShareBelow(foul, 300), 0, 0.1f);
            Assert.InRange(Bands.ShareAbove(loss, 4000), 0.005f, 1);
        }
    }

    [Theory]
    [InlineData(500, 0)] // under the corner nothing moves
    [InlineData(5000, -13)] // at it, half way in power
    [InlineData(12000, -15)] // well over it, the whole cut
    public void AShelfTurnsDownTheTopAndLeavesTheRestFlat(float hz, float decibels)
    {
        var tone = Signal.Glide(0.5f, _ => hz);
        float Rms(float[] sound) => MathF.Sqrt(sound[^4800..].Average(sample => sample * sample));
        float before = Rms(tone);
        float after = Rms(((float[])tone.Clone()).Shelved(3600, -15));
        float expected = hz == 5000 ? 20 * MathF.Log10((1 + Signal.Gain(-15)) / 2) : decibels;
        Assert.InRange(20 * MathF.Log10(after / before), MathF.Min(expected, decibels) - 1.5f, MathF.Max(expected, decibels) + 1);
    }

    [Fact]
    public void AHardStrikeHasBodyBesideTheHardestClickAndALightOneFails()
    {
        var plan = LoudnessPlan.Contact with { Beside = new(() => Meter.LoudestLevel(TableSounds.Click(1, 1, new Random(0)), LoudnessPlan.StrikeWindow)) };
        foreach (int take in (int[])[0, 1, 2])
            plan.Check("Audio/cue_3_0", TableSounds.CueStrike(1, new Random(take)));
        // Its energy spent in a few milliseconds: a spike, and nothing after it.
        var light = Signal.Silence(0.3f).Add(Signal.Burst(2000, 1, 0.006f, new Random(1)).Peak(Signal.Gain(-1.5f)));
        Assert.Contains("is light", Assert.Throws<AssetException>(() => plan.Check("Audio/cue_3_0", light)).Message);
    }

    [Fact]
    public void AClicksRoomDiesEvenlyAndItsRingIsOverSoon()
    {
        foreach (int take in (int[])[0, 1, 2, 3])
        {
            var click = TableSounds.Click(1, 1, new Random(take));
            float Level(float from, float to) => 10 * MathF.Log10(click[Signal.Frames(from)..Signal.Frames(to)].Average(sample => sample * sample) + 1e-20f);
            float hit = Level(0, 0.01f);
            // Each 20 ms from 40 ms to 160 ms stands lower than the last: a room that holds its level shows a shelf here.
            var steps = Enumerable.Range(0, 6).Select(k => Level(0.04f + 0.02f * k, 0.06f + 0.02f * k)).ToArray();
            Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.True(pair.Second < pair.First - 1, $"{pair.First:0} dB then {pair.Second:0} dB"));
            Assert.True(Level(0.06f, 0.08f) < hit - 45, $"{hit - Level(0.06f, 0.08f):0} dB under the hit at 60 ms");
        }
    }
}
