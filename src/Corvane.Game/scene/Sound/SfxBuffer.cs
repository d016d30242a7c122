/*
 * Synthesises a short mono sound by summing layers into one array of samples. Tone and Noise each
 * get their stretch of it from Layer, shape it with Env and add to what is there, so layers may
 * overlap. Clip comes last, because its limiting depends on the loudest sample of the whole mix.
 */
namespace Corvane.Game;

/// <summary>A short sound in the making, built up from layers of tone and filtered noise. Times are in seconds.</summary>
sealed class SfxBuffer(double seconds, Random random)
{
    public enum Wave
    {
        Sine,
        Square,
        Triangle,
    }

    public enum Band
    {
        LowPass,
        BandPass,
    }

    const float Inaudible = 0.0001f;
    const float LayerTail = 0.05f;
    const float NoiseAttack = 0.001f;
    const float NoiseGain = 2.2f;

    readonly float[] _samples = new float[(int)(seconds * Sfx.Rate)];

    /// <summary>A tone that glides from one frequency to the other while it decays.</summary>
    public void Tone(Wave wave, float f0, float f1, float peak, float decay, float attack = 0.002f, float at = 0)
    {
        var layer = Layer(at, decay);
        double phase = 0;
        for (int k = 0; k < layer.Length; k++)
        {
            float t = (float)k / Sfx.Rate;
            // Summing the phase sample by sample keeps the wave unbroken while the pitch glides.
            // The glide is by ratio, so both frequencies must be above zero: 950 to 480 passes
            // about 675 halfway through the decay, then holds at 480.
            phase += f0 * Math.Pow(f1 / f0, Math.Min(t / decay, 1)) / Sfx.Rate;
            float p = (float)(phase % 1);
            float level = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * p),
                Wave.Square => p < 0.5f ? 1 : -1,
                _ => p < 0.5f ? 4 * p - 1 : 3 - 4 * p,
            };
            layer[k] += level * Env(t, attack, peak, decay);
        }
    }

    public void Noise(Band band, float frequency, float q, float peak, float decay, float at = 0)
    {
        var layer = Layer(at, decay);
        // Each layer starts a filter with an empty history, so no ringing carries over from
        // another layer.
        var filter = Biquad.Make(band, frequency, q);
        for (int k = 0; k < layer.Length; k++)
            layer[k] += filter.Run(2 * random.NextSingle() - 1) * Env((float)k / Sfx.Rate, NoiseAttack, peak, decay) * NoiseGain;
    }

    /// <summary>The finished sound, softly limited if it would clip.</summary>
    public SoundClip Clip(string name)
    {
        float loudest = _samples.Max(MathF.Abs);
        // Dividing by the peak first means a limited sound tops out at Tanh(1.4) * 0.95, about
        // 0.84, however loud the mix was.
        float[] samples = loudest > 0.98f ? Array.ConvertAll(_samples, s => MathF.Tanh(1.4f * s / loudest) * 0.95f) : _samples;
        return SoundClip.FromSamples(name, samples, Sfx.Rate);
    }

    /// <summary>
    /// Rises in a straight line to the peak, then falls by equal ratios to Inaudible at u = 1: from
    /// 0.9 it is down to about 0.0095 at u = 0.5. The peak must be above zero; an attack of zero
    /// skips the rise and its division.
    /// </summary>
    static float Env(float t, float attack, float peak, float decay)
    {
        if (t < attack)
            return t * peak / attack;
        float u = (t - attack) / decay;
        return u > 1.2f ? 0 : peak * MathF.Pow(Inaudible / peak, u);
    }

    /// <summary>
    /// A layer that runs past the end of the buffer is cut short, but a start beyond the end
    /// throws.
    /// </summary>
    Span<float> Layer(float at, float decay)
    {
        var rest = _samples.AsSpan((int)(at * Sfx.Rate));
        return rest[..Math.Min(rest.Length, (int)((decay + LayerTail) * Sfx.Rate))];
    }

    /// <summary>A second-order filter; the band-pass has a peak gain of 0 dB.</summary>
    struct Biquad(float b0, float b1, float b2, float a1, float a2)
    {
        float _x1, _x2, _y1, _y2;

        public static Biquad Make(Band band, float frequency, float q)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * frequency / Sfx.Rate);
            float alpha = sin / (2 * q);
            float a0 = 1 + alpha;
            // The low-pass leaves a steady level unchanged; the band-pass coefficients sum to
            // zero, so it removes one.
            var (b0, b1, b2) = band == Band.LowPass ? ((1 - cos) / 2, 1 - cos, (1 - cos) / 2) : (alpha, 0, -alpha);
            return new Biquad(b0 / a0, b1 / a0, b2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        }

        /// <summary>
        /// Changes the struct's own history, so call it on a plain variable: through a readonly
        /// field it would work on a copy and forget each sample.
        /// </summary>
        public float Run(float x)
        {
            float y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
