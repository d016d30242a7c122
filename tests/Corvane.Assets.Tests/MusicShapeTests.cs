using System.Numerics;
using Corvane.Assets.Sound;

namespace Corvane.Assets.Tests;

/// <summary>What gives a piece its sections and keeps it whole on one speaker: the arc of its levels and the centring of its lows.</summary>
public sealed class MusicShapeTests
{
    [Fact]
    public void AnArcHoldsBuildsAndStepsBackIntoTheFirstSectionWithoutAClick()
    {
        // Four seconds of a steady level in four sections: a breakdown, a build, the full band, and a hold that loops back.
        var tape = new Tape(4, loop: true);
        foreach (ref var frame in tape.Frames.AsSpan())
            frame = Vector2.One;
        new Arc("-12 -12>-6 0 -3").Shape(tape);
        float At(float seconds) => 20 * MathF.Log10(tape.Frames[Signal.Frames(seconds)].X);
        Assert.Equal(-12, At(0.5f), 0.01f);
        Assert.Equal(-9, At(1.5f), 0.1f);
        Assert.Equal(0, At(2.5f), 0.01f);
        Assert.Equal(-3, At(3.5f), 0.01f);
        // Each step between sections, and the seam of the loop, glides over a quarter of a second.
        float steepest = Enumerable.Range(1, tape.Frames.Length - 1).Max(i => MathF.Abs(tape.Frames[i].X - tape.Frames[i - 1].X));
        Assert.True(steepest < 1e-4f, $"a step of {steepest}");
        Assert.True(MathF.Abs(tape.Frames[^1].X - tape.Frames[0].X) < 1e-4f);
    }

    [Theory]
    [InlineData(55, 0.05)] // a bass that sits apart in each ear comes to the middle
    [InlineData(2000, 0.95)] // while the width of the mids and highs stays
    public void TheLowsAreCentredAndTheRestKeepsItsWidth(float hz, float sideKept)
    {
        var tape = new Tape(2, loop: true);
        for (int i = 0; i < tape.Frames.Length; i++)
            tape.Frames[i] = new Vector2(0.5f * MathF.Sin(MathF.Tau * hz * i / Signal.Rate), 0);
        Master.CentreLows(tape, 150);
        var tail = tape.Frames[(tape.Frames.Length / 2)..];
        float side = MathF.Sqrt(tail.Average(frame => MathF.Pow((frame.X - frame.Y) / 2, 2)));
        Assert.Equal(sideKept, side / (0.25f / MathF.Sqrt(2)), 0.06f);
    }

    [Fact]
    public void ALeadSpeaksBrighterTheHarderItIsPlayedAndNoTwoTakesOfANoteAreAlike()
    {
        foreach (Played lead in (Played[])[Sustained.SynthLead, Sustained.Violin, Sustained.Reed])
        {
            var (hard, soft) = (lead(440, 1, new Touch(0, 0)), lead(440, 1, new Touch(0.5f, 0)));
            float Attack(float[] sound) => Bands.ShareAbove(sound[..Signal.Frames(0.25f)], 3000);
            Assert.True(Attack(hard) > 1.3f * Attack(soft), $"{Attack(hard):0.0%} against {Attack(soft):0.0%} above 3 kHz");

            var again = lead(440, 1, new Touch(0, 1));
            double apart = hard.Zip(again, (a, b) => (double)(a - b) * (a - b)).Sum() / hard.Sum(a => (double)a * a);
            Assert.True(apart > 0.1, $"two takes differ by {apart:0.000} of their energy");
        }
    }

    [Fact]
    public void APadOpensAboveOneKilohertz()
    {
        foreach (Played pad in (Played[])[Sustained.Pad, Sustained.Strings, Sustained.Choir])
            Assert.True(Bands.ShareAbove(pad(220, 3, default), 1000) is var share && share > 0.058f, $"{share:0.0%} above 1 kHz");
    }
}
