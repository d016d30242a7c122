namespace Corvane.Assets.Sound;

/// <summary>Where a sound's energy lies in frequency and how it moves in time, through steep high- and low-pass filters.</summary>
static class Bands
{
    /// <summary>The share of a single-channel sound's energy above a frequency, from 0 to 1.</summary>
    public static float ShareAbove(float[] sound, float hz) => Share(sound, Split(sound, hz).Highs);

    /// <summary>The share of a single-channel sound's energy under a frequency, from 0 to 1.</summary>
    public static float ShareBelow(float[] sound, float hz) => Share(sound, Split(sound, hz).Lows);

    /// <summary>
    /// The level of each block of a few milliseconds, in dB of full scale, above and under a frequency; each further stage of
    /// filtering makes the split 12 dB an octave steeper.
    /// </summary>
    public static (float[] Highs, float[] Lows) Levels(float[] sound, float hz, float blockSeconds, int stages = 2)
    {
        var (highs, lows) = Split(sound, hz, stages);
        return (BlockLevels(highs, blockSeconds), BlockLevels(lows, blockSeconds));
    }

    /// <summary>The sound above and under a frequency, through stages of 12 dB an octave each.</summary>
    static (float[] Highs, float[] Lows) Split(float[] sound, float hz, int stages = 2)
    {
        var highs = (float[])sound.Clone();
        var lows = (float[])sound.Clone();
        for (int stage = 0; stage < stages; stage++)
        {
            var (high, low) = (new Filter(FilterKind.HighPass, hz), new Filter(FilterKind.LowPass, hz));
            for (int i = 0; i < sound.Length; i++)
                (highs[i], lows[i]) = (high.Run(highs[i]), low.Run(lows[i]));
        }
        return (highs, lows);
    }

    static float Share(float[] sound, float[] part) => (float)(Energy(part) / Math.Max(Energy(sound), 1e-20));

    static double Energy(float[] sound) => sound.Sum(sample => (double)sample * sample);

    static float[] BlockLevels(float[] sound, float blockSeconds)
    {
        int block = Math.Max(1, Signal.Frames(blockSeconds));
        var levels = new float[sound.Length / block];
        for (int i = 0; i < levels.Length; i++)
        {
            double energy = 0;
            for (int j = i * block; j < (i + 1) * block; j++)
                energy += (double)sound[j] * sound[j];
            levels[i] = (float)(10 * Math.Log10(Math.Max(energy / block, 1e-20)));
        }
        return levels;
    }
}
