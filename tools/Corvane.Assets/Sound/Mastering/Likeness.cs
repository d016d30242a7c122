using System.Numerics;

namespace Corvane.Assets.Sound;

/// <summary>
/// How alike a tape is to itself and to another: a passage that comes back sample for sample, how much its two sides share, where
/// its energy sits in the spectrum, and how much its level moves.
/// </summary>
static class Likeness
{
    /// <summary>The rate the waveform is compared at: what makes a passage recognisable lies well under 2 kHz.</summary>
    const int CompareRate = 4000;

    const int SpectrumSize = 8192;

    /// <summary>
    /// The share of the tape's blocks of <paramref name="blockSeconds"/> that come back later, at a lag between the two given
    /// seconds, with a waveform correlation over <paramref name="over"/>. A loop is heard round and round, so lags run on across
    /// its seam.
    /// </summary>
    public static float Repeats(Tape tape, float blockSeconds, float fromSeconds, float toSeconds, float over)
    {
        var wave = Folded(tape);
        int n = wave.Length, block = (int)(blockSeconds * CompareRate), size = (int)BitOperations.RoundUpToPowerOf2((uint)(2 * block));
        int blocks = n / block, first = (int)(fromSeconds * CompareRate) / block, last = (int)(toSeconds * CompareRate) / block;
        if (blocks == 0 || last < first)
            return 0;
        float At(int i) => wave[((i % n) + n) % n];
        // Running sums of the squares, twice round, so that the energy of any stretch across the seam is one subtraction.
        var energy = new double[2 * n + 1];
        for (int i = 0; i < 2 * n; i++)
            energy[i + 1] = energy[i] + (double)At(i) * At(i);
        double Energy(int from, int length) => tape.IsLoop || from + length <= n ? energy[from % n + length] - energy[from % n] : 0;
        double mean = energy[n] / n;

        // Each stretch of two blocks is transformed once; a block is compared with each by one product and one inverse.
        var stretches = new Complex[blocks][];
        for (int c = 0; c < blocks; c++)
        {
            stretches[c] = new Complex[size];
            for (int i = 0; i < 2 * block; i++)
                stretches[c][i] = tape.IsLoop || c * block + i < n ? At(c * block + i) : 0;
            Transform(stretches[c], inverse: false);
        }

        int repeated = 0, sounding = 0;
        var product = new Complex[size];
        for (int b = 0; b < blocks; b++)
        {
            double own = Energy(b * block, block);
            if (own < mean * block * 1e-4)
                continue;
            sounding++;
            var spectrum = new Complex[size];
            for (int i = 0; i < block; i++)
                spectrum[i] = wave[b * block + i];
            Transform(spectrum, inverse: false);
            double best = 0;
            for (int c = b + first; c < b + last && best <= over; c++)
            {
                if (!tape.IsLoop && c + 1 >= blocks)
                    break;
                var other = stretches[c % blocks];
                for (int i = 0; i < size; i++)
                    product[i] = Complex.Conjugate(spectrum[i]) * other[i];
                Transform(product, inverse: true);
                int lagFrom = c == b + first ? (int)(fromSeconds * CompareRate) - first * block : 0;
                for (int lag = Math.Max(0, lagFrom); lag < block; lag++)
                {
                    double theirs = Energy(c * block + lag, block);
                    if (theirs > 0)
                        best = Math.Max(best, product[lag].Real / size / Math.Sqrt(own * theirs));
                }
            }
            if (best > over)
                repeated++;
        }
        return sounding == 0 ? 0 : (float)repeated / sounding;
    }

    /// <summary>The correlation of the left side with the right over the whole tape: 1 is mono, 0 two sides of their own.</summary>
    public static float SideCorrelation(Tape tape)
    {
        double both = 0, left = 0, right = 0;
        foreach (var frame in tape.Frames)
            (both, left, right) = (both + (double)frame.X * frame.Y, left + (double)frame.X * frame.X, right + (double)frame.Y * frame.Y);
        return left * right == 0 ? 1 : (float)(both / Math.Sqrt(left * right));
    }

    /// <summary>The power of each frequency bin, both sides summed, averaged over the tape through a Hann window.</summary>
    public static double[] PowerSpectrum(Tape tape)
    {
        var power = new double[SpectrumSize / 2];
        var window = new double[SpectrumSize];
        for (int i = 0; i < SpectrumSize; i++)
            window[i] = 0.5 - 0.5 * Math.Cos(Math.Tau * i / SpectrumSize);
        var (left, right) = (new Complex[SpectrumSize], new Complex[SpectrumSize]);
        for (int start = 0; start + SpectrumSize <= tape.Frames.Length; start += SpectrumSize / 2)
        {
            for (int i = 0; i < SpectrumSize; i++)
                (left[i], right[i]) = (tape.Frames[start + i].X * window[i], tape.Frames[start + i].Y * window[i]);
            Transform(left, inverse: false);
            Transform(right, inverse: false);
            for (int k = 0; k < power.Length; k++)
                power[k] += left[k].Magnitude * left[k].Magnitude + right[k].Magnitude * right[k].Magnitude;
        }
        return power;
    }

    /// <summary>The share of a spectrum's power between two frequencies.</summary>
    public static float Share(double[] spectrum, float fromHz, float toHz) => (float)(Band(spectrum, fromHz, toHz) / Math.Max(spectrum.Sum(), 1e-30));

    /// <summary>The level of each third of an octave from 50 Hz to 16 kHz, in dB.</summary>
    public static float[] ThirdOctaves(double[] spectrum) =>
        [.. Enumerable.Range(17, 26).Select(k => MathF.Pow(10, k / 10f)).Select(centre =>
            (float)(10 * Math.Log10(Math.Max(Band(spectrum, centre / MathF.Pow(2, 1 / 6f), centre * MathF.Pow(2, 1 / 6f)), 1e-30))))];

    /// <summary>How far apart two spectra are, in dB rms over the thirds of an octave, once their levels are matched.</summary>
    public static float Distance(float[] thirds, float[] others)
    {
        var apart = thirds.Zip(others, (a, b) => a - b).ToArray();
        float mean = apart.Average();
        return MathF.Sqrt(apart.Average(difference => (difference - mean) * (difference - mean)));
    }

    /// <summary>How much the level of each second moves about its mean, in dB: a standard deviation.</summary>
    public static float Swell(Tape tape)
    {
        var levels = Meter.Levels(tape, 1);
        if (levels.Length < 2)
            return 0;
        float mean = levels.Average();
        return MathF.Sqrt(levels.Average(level => (level - mean) * (level - mean)));
    }

    /// <summary>
    /// How much the level of the talk band, 300 Hz to 3 kHz, moves at the pace of syllables and words, 2 to 8 times a second,
    /// against how much a steady hiss of the same length flutters there by chance: 1 is a wash, a few people talking several.
    /// </summary>
    public static float SpeechSwing(Tape tape)
    {
        var mono = new float[tape.Frames.Length];
        for (int i = 0; i < mono.Length; i++)
            mono[i] = (tape.Frames[i].X + tape.Frames[i].Y) / 2;
        var hiss = Signal.Hiss(tape.Seconds, new Random(1));
        return MathF.Sqrt((float)(SyllableFlutter(mono) / Math.Max(SyllableFlutter(hiss), 1e-30)));
    }

    /// <summary>The power of a sound's talk-band level, as a share of its mean, between 2 and 8 Hz.</summary>
    static double SyllableFlutter(float[] sound)
    {
        const float envelopeSeconds = 0.01f, fromHz = 2, toHz = 8;
        foreach (var (kind, hz) in (ReadOnlySpan<(FilterKind, float)>)[(FilterKind.HighPass, 300), (FilterKind.HighPass, 300), (FilterKind.LowPass, 3000), (FilterKind.LowPass, 3000)])
        {
            var filter = new Filter(kind, hz);
            foreach (ref float sample in sound.AsSpan())
                sample = filter.Run(sample);
        }
        int block = Signal.Frames(envelopeSeconds), count = sound.Length / block;
        var level = new double[count];
        for (int b = 0; b < count; b++)
        {
            double energy = 0;
            for (int i = b * block; i < (b + 1) * block; i++)
                energy += (double)sound[i] * sound[i];
            level[b] = Math.Sqrt(energy / block);
        }
        double mean = Math.Max(level.Average(), 1e-20);
        var moves = new Complex[BitOperations.RoundUpToPowerOf2((uint)count)];
        for (int b = 0; b < count; b++)
            moves[b] = level[b] / mean - 1;
        Transform(moves, inverse: false);
        double binHz = 1 / envelopeSeconds / moves.Length, power = 0;
        for (int k = (int)Math.Ceiling(fromHz / binHz); k <= toHz / binHz; k++)
            power += moves[k].Magnitude * moves[k].Magnitude;
        return power / count;
    }

    static double Band(double[] spectrum, float fromHz, float toHz)
    {
        double binHz = (double)Signal.Rate / SpectrumSize, sum = 0;
        for (int k = (int)Math.Ceiling(fromHz / binHz); k < Math.Min(spectrum.Length, toHz / binHz); k++)
            sum += spectrum[k];
        return sum;
    }

    /// <summary>Both sides summed and brought down to the compare rate, through a low-pass that keeps what lies under its half.</summary>
    static float[] Folded(Tape tape)
    {
        const int step = Signal.Rate / CompareRate;
        var filters = new[] { new Filter(FilterKind.LowPass, CompareRate * 0.4f), new Filter(FilterKind.LowPass, CompareRate * 0.4f) };
        var wave = new float[tape.Frames.Length / step];
        for (int i = 0; i < wave.Length * step; i++)
        {
            float mono = filters[1].Run(filters[0].Run((tape.Frames[i].X + tape.Frames[i].Y) / 2));
            if (i % step == 0)
                wave[i / step] = mono;
        }
        return wave;
    }

    /// <summary>An in-place radix-2 fast Fourier transform; the inverse is left unscaled.</summary>
    static void Transform(Complex[] data, bool inverse)
    {
        int n = data.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = (inverse ? 2 : -2) * Math.PI / length;
            var turn = new Complex(Math.Cos(angle), Math.Sin(angle));
            for (int start = 0; start < n; start += length)
            {
                var w = Complex.One;
                for (int k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (data[start + k], data[start + k + length / 2] * w);
                    (data[start + k], data[start + k + length / 2]) = (even + odd, even - odd);
                    w *= turn;
                }
            }
        }
    }
}
