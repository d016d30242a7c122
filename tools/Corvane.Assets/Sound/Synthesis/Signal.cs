namespace Corvane.Assets.Sound;

/// <summary>A decaying sine: its frequency, its first amplitude, and the seconds it takes to fall by 60 dB.</summary>
readonly record struct Partial(float Hz, float Gain, float Ring);

/// <summary>Makes and shapes single-channel sounds. The shaping methods work in place and return the sound, so that they chain.</summary>
static class Signal
{
    public const int Rate = 48000;
    public const float HighestHz = 16000;

    const float SixtyDecibels = 6.908f;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Falls from 1 by 60 dB every <paramref name="ring"/> seconds.</summary>
    public static float Decay(float t, float ring) => MathF.Exp(MathF.Max(-SixtyDecibels * t / ring, -30));

    /// <summary>Eases from 0 to 1 over the given seconds.</summary>
    public static float Rise(float t, float seconds)
    {
        float x = Math.Clamp(t / seconds, 0, 1);
        return x * x * (3 - 2 * x);
    }

    public static float Sine(double turns) => MathF.Sin(MathF.Tau * (float)(turns - Math.Floor(turns)));

    public static float[] Silence(float seconds) => new float[Frames(seconds)];

    public static float[] Render(float seconds, Func<float, float> at)
    {
        var sound = Silence(seconds);
        for (int i = 0; i < sound.Length; i++)
            sound[i] = at((float)i / Rate);
        return sound;
    }

    public static float[] Hiss(float seconds, Random random) => Render(seconds, _ => random.Between(-1, 1));

    /// <summary>A band of noise that dies away: the contact of two things.</summary>
    public static float[] Burst(float hz, float q, float ring, Random random) =>
        Hiss(ring, random).BandPass(hz, q).Shape(t => Decay(t, ring)).Peak(1);

    /// <summary>An oscillator that follows a frequency curve; a sine unless it is given a wave over turns.</summary>
    public static float[] Glide(float seconds, Func<float, float> hz, Func<double, float>? wave = null)
    {
        wave ??= Sine;
        double turns = 0;
        return Render(seconds, t => wave(turns += hz(t) / Rate));
    }

    /// <summary>A struck or plucked body, as long as its longest partial but at most the given seconds.</summary>
    public static float[] Ring(IReadOnlyCollection<Partial> partials, float longest = float.MaxValue)
    {
        var sound = Silence(MathF.Min(longest, partials.Max(partial => partial.Ring)));
        foreach (var partial in partials.Where(partial => partial.Hz < HighestHz))
        {
            // A two-pole resonator left to ring: far cheaper than a sine and an exponential for each sample.
            double angle = Math.Tau * partial.Hz / Rate;
            double radius = Math.Exp(-SixtyDecibels / (partial.Ring * Rate));
            double feedback = 2 * radius * Math.Cos(angle);
            double now = 0;
            double next = partial.Gain * radius * Math.Sin(angle);
            for (int i = 0, end = Math.Min(sound.Length, Frames(partial.Ring * 1.5f)); i < end; i++)
            {
                sound[i] += (float)now;
                (now, next) = (next, feedback * next - radius * radius * now);
            }
        }
        return sound;
    }

    public static float[] Shape(this float[] sound, Func<float, float> envelope)
    {
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= envelope((float)i / Rate);
        return sound;
    }

    public static float[] Fade(this float[] sound, float attack, float release)
    {
        for (int i = 0; i < Math.Min(Frames(attack), sound.Length); i++)
            sound[i] *= Rise(i, Frames(attack));
        for (int i = 0; i < Math.Min(Frames(release), sound.Length); i++)
            sound[^(i + 1)] *= Rise(i, Frames(release));
        return sound;
    }

    public static float[] Peak(this float[] sound, float peak)
    {
        float scale = peak / sound.Max(MathF.Abs);
        return sound.Shape(_ => scale);
    }

    /// <summary>Mixes another sound in; what does not fit is cut off.</summary>
    public static float[] Add(this float[] sound, float[] other, float gain = 1, float at = 0)
    {
        for (int i = 0, start = Frames(at); i < other.Length && start + i < sound.Length; i++)
            sound[start + i] += other[i] * gain;
        return sound;
    }

    public static float[] LowPass(this float[] sound, float hz) => sound.Through(new Filter(FilterKind.LowPass, hz));

    public static float[] HighPass(this float[] sound, float hz) => sound.Through(new Filter(FilterKind.HighPass, hz));

    public static float[] BandPass(this float[] sound, float hz, float q) => sound.Through(new Filter(FilterKind.BandPass, hz, q));

    /// <summary>
    /// Turns the frequencies above a corner up or down by some dB, as a shelf does. The sound is split by two low-pass and two
    /// high-pass stages, whose halves stay in phase with each other, so that they sum back flat and only the top moves.
    /// </summary>
    public static float[] Shelved(this float[] sound, float hz, float decibels)
    {
        var highs = ((float[])sound.Clone()).HighPass(hz).HighPass(hz);
        return sound.LowPass(hz).LowPass(hz).Add(highs, Gain(decibels));
    }

    /// <summary>Filters with a frequency that moves in time.</summary>
    public static float[] Sweep(this float[] sound, FilterKind kind, Func<float, float> hz, float q = Filter.Flat)
    {
        const int retuneEvery = 16;
        var filter = new Filter(kind, hz(0), q);
        for (int i = 0; i < sound.Length; i++)
        {
            if (i % retuneEvery == 0)
                filter.Tune(hz((float)i / Rate));
            sound[i] = filter.Run(sound[i]);
        }
        return sound;
    }

    /// <summary>Turns a texture into a loop by fading its last seconds into its first.</summary>
    public static float[] Looped(this float[] sound, float overlap)
    {
        int frames = Frames(overlap);
        var loop = sound[..^frames];
        for (int i = 0; i < frames; i++)
        {
            var (fadeIn, fadeOut) = MathF.SinCos(MathF.PI / 2 * i / frames);
            loop[i] = loop[i] * fadeIn + sound[loop.Length + i] * fadeOut;
        }
        return loop;
    }

    static float[] Through(this float[] sound, Filter filter)
    {
        foreach (ref float sample in sound.AsSpan())
            sample = filter.Run(sample);
        return sound;
    }
}
