namespace Corvane.Engine.Tests;

public sealed class PeakLimiterTests
{
    static readonly float Ceiling = MathF.Pow(10, PeakLimiter.CeilingDb / 20);

    /// <summary>Interleaved stereo with the same wave on both sides.</summary>
    static float[] Stereo(int frames, Func<int, float> at) => [.. Enumerable.Range(0, frames).SelectMany(i => new[] { at(i), at(i) })];

    static float[] Limited(float[] stereo)
    {
        var limiter = new PeakLimiter(Audio.Rate);
        var output = (float[])stereo.Clone();
        // As the mixer calls it: in buffers of its own size, here an odd one.
        for (int at = 0; at < output.Length; at += 2 * 300)
            limiter.Process(output.AsSpan(at, Math.Min(2 * 300, output.Length - at)));
        return output;
    }

    [Fact]
    public void AMixUnderTheCeilingComesOutSampleForSampleBeforeAndAfterAPeak()
    {
        var random = new Random(3);
        var quiet = Enumerable.Range(0, 2 * Audio.Rate).Select(_ => 0.5f * (random.NextSingle() - 0.5f)).ToArray();
        // A second of quiet noise, a tenth of a second of a tone at twice full scale, and another second of the noise.
        var input = Stereo(2 * Audio.Rate + Audio.Rate / 10, i => i < Audio.Rate ? quiet[i]
            : i < Audio.Rate * 11 / 10 ? 2 * MathF.Sin(i * 0.1f) : quiet[i - Audio.Rate / 10]);

        var output = Limited(input);

        int lag = 2 * PeakLimiter.Latency;
        Assert.All(output[..lag], sample => Assert.Equal(0, sample));
        Assert.Equal(input[..(Audio.Rate * 2 - lag)], output[lag..(Audio.Rate * 2)]);
        Assert.InRange(output.Max(MathF.Abs), 0.8f * Ceiling, Ceiling);
        int settled = 2 * (Audio.Rate * 19 / 10);
        Assert.Equal(input[settled..^lag], output[(settled + lag)..]);
    }

    [Fact]
    public void APeakBetweenTheSamplesIsHeldUnderTheCeilingToo()
    {
        // A quarter of the rate, struck half way between its crests: the samples stand at 0.85, the wave itself at 1.2.
        var input = Stereo(Audio.Rate / 4, i => 1.2f * MathF.Sin(MathF.PI / 2 * i + MathF.PI / 4));

        var output = Limited(input);

        int late = input.Length - 2 * 2000;
        Assert.InRange(input[late..].Max(MathF.Abs), 0.84f, 0.86f);
        float gain = output[late + 2 * PeakLimiter.Latency] / input[late];
        Assert.InRange(1.2f * gain, 0.9f * Ceiling, Ceiling);
    }

    [Fact]
    public void TheGainEasesDownAheadOfASuddenBlastAndNothingPassesTheCeiling()
    {
        // A soft tone, so that the gain shows, with a blast of eight times full scale on top of it from the middle on.
        var input = Stereo(Audio.Rate / 2, i => 0.3f * MathF.Sin(0.05f * i) + (i >= Audio.Rate / 4 ? 8 * MathF.Sin(0.21f * i) : 0));

        var output = Limited(input);

        Assert.All(output, sample => Assert.InRange(sample, -Ceiling, Ceiling));
        var gains = Enumerable.Range(0, Audio.Rate / 4)
            .Where(i => MathF.Abs(input[2 * i]) > 0.1f)
            .Select(i => (At: i, Gain: output[2 * (i + PeakLimiter.Latency)] / input[2 * i]))
            .ToList();
        Assert.Equal(1, gains[0].Gain);
        // Before the blast arrives the soft tone is already turned down, and steadily.
        Assert.InRange(gains[^1].Gain, 0, 0.2f);
        Assert.All(gains.Zip(gains.Skip(1)), pair =>
            Assert.True(pair.First.Gain - pair.Second.Gain < 0.05f * (pair.Second.At - pair.First.At), $"a step at {pair.Second.At}"));
    }

    [Fact]
    public void ASampleThatIsNotANumberIsSilenceAndTheRestIsHeard()
    {
        var input = Stereo(Audio.Rate / 10, i => 0.5f * MathF.Sin(0.05f * i));
        (input[200], input[301]) = (float.NaN, float.PositiveInfinity);

        var output = Limited(input);

        Assert.All(output, sample => Assert.True(float.IsFinite(sample)));
        Assert.Equal(0, output[200 + 2 * PeakLimiter.Latency]);
        Assert.Equal(input[^1000], output[^(1000 - 2 * PeakLimiter.Latency)]);
    }

    [Fact]
    public void MixingAllocatesNothingOnceWarm()
    {
        using var game = GameDriver.Bare();
        var music = new Voice { Clip = SoundClip.FromSamples("loud", [.. Enumerable.Range(0, 5000).Select(i => 3 * MathF.Sin(i * 0.3f))]), Loop = true };
        music.Play();
        var buffer = new float[2 * 512];
        for (int i = 0; i < 10; i++)
            Audio.Mix(buffer);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            Audio.Mix(buffer);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        music.Stop();

        Assert.Equal(0, allocated);
        Assert.InRange(buffer.Max(MathF.Abs), 0.5f, Ceiling);
    }
}
