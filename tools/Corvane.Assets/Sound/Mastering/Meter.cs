using System.Numerics;
using Corvane.Engine;

namespace Corvane.Assets.Sound;

/// <summary>Measures a tape as a broadcast loudness meter does: K-weighted, gated loudness in LUFS, and the true peak in dBTP.</summary>
static class Meter
{
    const int Block = Signal.Rate * 4 / 10;
    const int Hop = Block / 4;
    const double AbsoluteGate = -70;
    const double RelativeGate = -10;
    const int Oversampling = 4;
    const int TapsPerPhase = 12;

    static readonly float[][] Phases = BetweenSamples.Phases(Oversampling, TapsPerPhase);

    /// <summary>The gated loudness of the whole tape, in LUFS; -70 for silence.</summary>
    public static float Integrated(Tape tape)
    {
        var hops = HopPowers(tape);
        const int hopsPerBlock = Block / Hop;
        List<double> blocks = [];
        for (int i = 0; i + hopsPerBlock <= hops.Length; i++)
        {
            double sum = 0;
            for (int j = 0; j < hopsPerBlock; j++)
                sum += hops[i + j];
            blocks.Add(sum / hopsPerBlock);
        }
        var loud = blocks.Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (loud.Count == 0)
            return (float)AbsoluteGate;
        double gate = Lufs(loud.Average()) + RelativeGate;
        var kept = loud.Where(power => Lufs(power) > gate).ToList();
        return (float)Lufs(kept.Average());
    }

    /// <summary>The loudness of each stretch of the given seconds in turn, in LUFS, as a momentary meter reads it.</summary>
    public static float[] Levels(Tape tape, float seconds)
    {
        var hops = HopPowers(tape);
        int hopsPerStretch = Math.Max(1, (int)MathF.Round(seconds * Signal.Rate / Hop));
        return [.. hops.Chunk(hopsPerStretch).Where(stretch => stretch.Length == hopsPerStretch).Select(stretch => (float)Lufs(stretch.Average()))];
    }

    /// <summary>
    /// The loudness of a short single-channel sound, heard on both ears as the game plays it, over its loudest stretch of the
    /// given seconds, in LUFS: K-weighted like <see cref="Integrated"/>, but over a window short enough for a tap or a clink.
    /// </summary>
    public static float Loudest(float[] sound, float seconds)
    {
        int window = Math.Min(Signal.Frames(seconds), sound.Length);
        if (window == 0)
            return (float)AbsoluteGate;
        var weighting = new KWeighting();
        var powers = new double[sound.Length];
        for (int i = 0; i < sound.Length; i++)
            powers[i] = 2 * Math.Pow(weighting.Run(sound[i]), 2);
        double sum = powers.Take(window).Sum(), loudest = sum;
        for (int i = window; i < sound.Length; i++)
            loudest = Math.Max(loudest, sum += powers[i] - powers[i - window]);
        return (float)Math.Max(Lufs(loudest / window), AbsoluteGate);
    }

    /// <summary>The RMS level of a short single-channel sound over its loudest stretch of the given seconds, in dBFS, unweighted.</summary>
    public static float LoudestLevel(float[] sound, float seconds)
    {
        int window = Math.Min(Signal.Frames(seconds), sound.Length);
        double sum = 0, loudest = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            sum += (double)sound[i] * sound[i] - (i >= window ? (double)sound[i - window] * sound[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }
        return (float)(10 * Math.Log10(Math.Max(loudest / Math.Max(window, 1), 1e-20)));
    }

    /// <summary>How much quieter the tape is, in LU, with its two sides summed at half each and heard on both ears.</summary>
    public static float MonoLoss(Tape tape)
    {
        var mono = tape.Blank();
        for (int i = 0; i < mono.Frames.Length; i++)
            mono.Frames[i] = new Vector2((tape.Frames[i].X + tape.Frames[i].Y) / 2);
        return Integrated(tape) - Integrated(mono);
    }

    /// <summary>The power above a frequency against the whole, in dB, through two high-pass stages.</summary>
    public static float Highs(Tape tape, float hz)
    {
        var filters = new Filter[] { new(FilterKind.HighPass, hz), new(FilterKind.HighPass, hz), new(FilterKind.HighPass, hz), new(FilterKind.HighPass, hz) };
        double all = 0, highs = 0;
        foreach (var frame in tape.Frames)
        {
            float x = filters[1].Run(filters[0].Run(frame.X)), y = filters[3].Run(filters[2].Run(frame.Y));
            all += (double)frame.X * frame.X + (double)frame.Y * frame.Y;
            highs += (double)x * x + (double)y * y;
        }
        return (float)(10 * Math.Log10(Math.Max(highs, 1e-20) / Math.Max(all, 1e-20)));
    }

    /// <summary>The highest peak between the samples as well as on them, in dB of full scale.</summary>
    public static float TruePeak(Tape tape)
    {
        var frames = tape.Frames;
        float highest = 0;
        for (int i = 0; i < frames.Length; i++)
            if (SamplePeak(frames, i) > highest * Overshoot)
                highest = MathF.Max(highest, PeakNear(frames, i, tape.IsLoop));
        return 20 * MathF.Log10(MathF.Max(highest, 1e-9f));
    }

    /// <summary>
    /// Between two frames of music the wave rises well under twice as high as on them, so frames under this share of a peak
    /// need no interpolation.
    /// </summary>
    public const float Overshoot = 0.5f;

    /// <summary>The largest magnitude of either channel at a frame and at the next.</summary>
    public static float SamplePeak(Vector2[] frames, int index)
    {
        var peak = Vector2.Max(Vector2.Abs(frames[index]), Vector2.Abs(frames[Math.Min(index + 1, frames.Length - 1)]));
        return MathF.Max(peak.X, peak.Y);
    }

    /// <summary>The largest magnitude of either channel at a frame and between it and the next, as a 4x oversampler finds it.</summary>
    public static float PeakNear(Vector2[] frames, int index, bool loop)
    {
        var frame = Vector2.Abs(frames[index]);
        float peak = MathF.Max(frame.X, frame.Y);
        for (int phase = 1; phase < Oversampling; phase++)
        {
            var taps = Phases[phase];
            Vector2 sum = default;
            for (int k = 0; k < TapsPerPhase; k++)
            {
                int at = index + k - TapsPerPhase / 2 + 1;
                if (at >= 0 && at < frames.Length)
                    sum += frames[at] * taps[k];
                else if (loop)
                    sum += frames[(at + frames.Length) % frames.Length] * taps[k];
            }
            sum = Vector2.Abs(sum);
            peak = MathF.Max(peak, MathF.Max(sum.X, sum.Y));
        }
        return peak;
    }

    static double Lufs(double power) => -0.691 + 10 * Math.Log10(Math.Max(power, 1e-20));

    /// <summary>The K-weighted power of each 100 ms hop, summed over both channels.</summary>
    static double[] HopPowers(Tape tape)
    {
        var hops = new double[tape.Frames.Length / Hop];
        var (left, right) = (new KWeighting(), new KWeighting());
        for (int i = 0; i < hops.Length * Hop; i++)
        {
            var frame = tape.Frames[i];
            double x = left.Run(frame.X), y = right.Run(frame.Y);
            hops[i / Hop] += (x * x + y * y) / Hop;
        }
        return hops;
    }

    /// <summary>The high shelf for the head and the high-pass for the bass that model how loud a sound seems, at 48 kHz.</summary>
    struct KWeighting
    {
        double _s1, _s2, _h1, _h2;

        public double Run(double x)
        {
            // Each stage is a biquad in transposed direct form II.
            double shelf = 1.53512485958697 * x + _s1;
            _s1 = -2.69169618940638 * x + 1.69065929318241 * shelf + _s2;
            _s2 = 1.19839281085285 * x - 0.73248077421585 * shelf;
            double high = shelf + _h1;
            _h1 = -2 * shelf + 1.99004745483398 * high + _h2;
            _h2 = shelf - 0.99007225036621 * high;
            return high;
        }
    }
}
