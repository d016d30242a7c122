using System.Numerics;

namespace Corvane.Assets.Sound;

/// <summary>A stereo recording of fixed length. On a loop, whatever rings past the end sounds at the start, so there is no seam.</summary>
sealed class Tape(float seconds, bool loop)
{
    const float Ceiling = 0.85f;

    /// <summary>X is left, Y is right.</summary>
    public Vector2[] Frames { get; } = new Vector2[Signal.Frames(seconds)];

    public float Seconds => seconds;

    public bool IsLoop => loop;

    public Tape Blank() => new(seconds, loop);

    /// <summary>Records a sound at a time in seconds and a pan from -1 (left) to 1 (right).</summary>
    public void Add(float[] sound, float at = 0, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
        var gains = new Vector2(left, right) * gain;
        int position = (Signal.Frames(at) + Frames.Length) % Frames.Length;
        foreach (float sample in sound)
        {
            Frames[position] += gains * sample;
            if (++position < Frames.Length)
                continue;
            if (!loop)
                return;
            position = 0;
        }
    }

    public void Add(Tape other, float gain)
    {
        for (int i = 0; i < Frames.Length; i++)
            Frames[i] += other.Frames[i] * gain;
    }

    /// <summary>The gain that brings the passages that sound to a loudness in dB below full scale.</summary>
    public float GainFor(float decibels) => Signal.Gain(decibels) / Loudness();

    /// <summary>Sets the loudness, or as much of it as leaves the highest peak clear of full scale.</summary>
    public Tape Level(float decibels)
    {
        float gain = MathF.Min(GainFor(decibels), Ceiling / Frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))));
        foreach (ref var frame in Frames.AsSpan())
            frame *= gain;
        return this;
    }

    /// <summary>The RMS of the blocks near the mean or above it, with the lows turned down and the highs up as the ear does.</summary>
    float Loudness()
    {
        const int block = Signal.Rate / 5;
        const float bassCut = MathF.Tau * 80 / Signal.Rate;
        const float trebleLift = MathF.Tau * 2000 / Signal.Rate;
        // The powers are summed as doubles: the square of a near-silent float is a denormal, which is slow to work with.
        var powers = new double[(Frames.Length + block - 1) / block];
        Vector2 lows = default, mids = default;
        for (int i = 0; i < Frames.Length; i++)
        {
            var frame = Frames[i] + new Vector2(Filter.Floor);
            lows += (frame - lows) * bassCut;
            mids += (frame - mids) * trebleLift;
            var weighted = frame - lows + (frame - mids);
            powers[i / block] += ((double)weighted.X * weighted.X + (double)weighted.Y * weighted.Y) / (2 * block);
        }
        double gate = powers.Average() / 2;
        return (float)Math.Sqrt(powers.Where(power => power >= gate).Average());
    }
}
