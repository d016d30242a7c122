namespace Corvane.Engine;

/// <summary>
/// Reads a sampled wave between its samples, for the meters and the limiter that must see the peaks there. The sound tool that
/// masters every file compiles this same file, so the ceiling a file is mastered under and the one the mix is held under are
/// measured alike.
/// </summary>
public static class BetweenSamples
{
    /// <summary>
    /// Windowed-sinc weights for each of <paramref name="ways"/> fractions of the way from one frame to the next: the
    /// <paramref name="taps"/> frames summed for a point begin <c>taps / 2 - 1</c> frames before the frame it follows.
    /// </summary>
    public static float[][] Phases(int ways, int taps)
    {
        int reach = taps / 2;
        var phases = new float[ways][];
        for (int phase = 0; phase < ways; phase++)
        {
            phases[phase] = new float[taps];
            for (int k = 0; k < taps; k++)
            {
                double x = k - reach + 1 - (double)phase / ways;
                double window = 0.5 + 0.5 * Math.Cos(Math.PI * x / (reach + 1));
                phases[phase][k] = (float)(x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x) * window);
            }
        }
        return phases;
    }

    /// <summary>
    /// The highest magnitude of interleaved stereo, between its frames as well as on them, as an oversampler of
    /// <paramref name="ways"/> finds it. Frames well under the highest peak yet are read on their samples alone: between two
    /// frames a wave rises well under twice as high as on them.
    /// </summary>
    public static double TruePeak(ReadOnlySpan<float> stereo, int ways = 8, int taps = 32)
    {
        var phases = Phases(ways, taps);
        int frames = stereo.Length / 2;
        double highest = 0;
        for (int channel = 0; channel < 2; channel++)
            for (int i = 0; i < frames; i++)
            {
                double here = Math.Max(Math.Abs(stereo[2 * i + channel]), Math.Abs(stereo[2 * Math.Min(i + 1, frames - 1) + channel]));
                highest = Math.Max(highest, here);
                if (here < highest / 2)
                    continue;
                for (int phase = 1; phase < ways; phase++)
                {
                    double sum = 0;
                    for (int k = 0; k < taps; k++)
                        if (i + k - taps / 2 + 1 is int at && at >= 0 && at < frames)
                            sum += stereo[2 * at + channel] * phases[phase][k];
                    highest = Math.Max(highest, Math.Abs(sum));
                }
            }
        return highest;
    }
}
