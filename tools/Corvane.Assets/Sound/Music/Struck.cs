/*
 * Builds hit and plucked tones largely by summing partials, each a frequency, a strength and a
 * ring time, so that high ones can die before low ones. Bars, bells and drums list theirs by hand
 * as multiples of the note, while plucked strings work theirs out from the place of the pluck. The
 * public methods fit the Instrument delegate, so some take a held length that their sound does not
 * depend on.
 */
using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>Instruments that are hit or plucked and then ring by themselves.</summary>
static class Struck
{
    public static float[] Piano(float hz, float seconds)
    {
        // Higher notes ring shorter: 7 at 220 Hz, 3.5 at 880 Hz. Each partial sounds twice,
        // slightly detuned, and the sharper copy dies sooner, leaving the other as the tail. The
        // square root stretches the harmonics, the tenth by about 1.5 percent, and the sine
        // silences the eighth.
        float ring = 7 * MathF.Sqrt(220 / hz);
        var partials =
            from n in Enumerable.Range(1, 14)
            from detune in new[] { 0.9996f, 1.0005f }
            let stretched = hz * n * MathF.Sqrt(1 + 0.0003f * n * n) * detune
            let gain = MathF.Abs(Sine(n / 16f)) / MathF.Pow(n, 1.6f) * MathF.Exp(-stretched / 2600)
            select new Partial(stretched, gain * 1.5f, ring / (1 + 0.25f * n) * (detune > 1 ? 0.35f : 1.3f));
        return Ring([.. partials], seconds + 0.4f).Fade(0.003f, 0.35f);
    }

    /// <summary>
    /// The tone bends its own phase, by less as the note decays, so it starts bright and mellows.
    /// </summary>
    public static float[] ElectricPiano(float hz, float seconds) =>
        Render(seconds + 0.25f, t => Sine(hz * t + (0.06f + 0.17f * Decay(t, 2.2f)) * Sine(hz * t)) * Decay(t, 7))
            .Add(Ring([new(hz * 7.02f, 0.05f, 0.3f)]))
            .Shape(t => 1 + 0.1f * Sine(4.2f * t))
            .Fade(0.003f, 0.25f);

    public static float[] Vibraphone(float hz, float seconds) =>
        Ring([new(hz, 1, 6), new(hz * 4, 0.2f, 1.1f), new(hz * 10.05f, 0.035f, 0.2f)], seconds + 0.7f)
            .Shape(t => 1 + 0.22f * Sine(4.8f * t))
            .Fade(0.002f, 0.6f);

    public static float[] Marimba(float hz, float seconds) =>
        Ring([new(hz, 1, 1.1f * MathF.Sqrt(330 / hz)), new(hz * 3.98f, 0.3f, 0.2f), new(hz * 9.7f, 0.07f, 0.05f)]).Fade(0.0015f, 0.1f);

    public static float[] Celesta(float hz, float seconds) =>
        Ring([new(hz, 1, 3.2f), new(hz * 2, 0.16f, 1.4f), new(hz * 4.02f, 0.07f, 0.5f), new(hz * 6.3f, 0.03f, 0.12f)]).Fade(0.002f, 0.3f);

    public static float[] MusicBox(float hz, float seconds) =>
        Ring([new(hz, 1, 2.6f), new(hz * 1.004f, 0.35f, 2.2f), new(hz * 3.01f, 0.1f, 0.5f), new(hz * 6.27f, 0.16f, 0.25f)])
            .Fade(0.001f, 0.3f);

    /// <summary>A cast bell, with its hum an octave down and its minor third.</summary>
    public static float[] Bell(float hz, float seconds)
    {
        // The pair at 1 and 1.003 beats slowly, 1.5 times a second at 500 Hz.
        Partial[] partials =
        [
            new(hz * 0.5f, 0.4f, 7), new(hz, 1, 5.5f), new(hz * 1.003f, 0.4f, 5), new(hz * 1.19f, 0.4f, 3.5f),
            new(hz * 1.5f, 0.2f, 2.5f), new(hz * 2, 0.5f, 2.4f), new(hz * 3.01f, 0.2f, 1.2f), new(hz * 4.1f, 0.1f, 0.6f),
        ];
        return Ring(partials).Fade(0.002f, 0.5f);
    }

    public static float[] Timpani(float hz, float seconds) =>
        Ring([new(hz, 1, 2.2f), new(hz * 1.5f, 0.55f, 1.6f), new(hz * 1.98f, 0.35f, 1.2f), new(hz * 2.44f, 0.2f, 0.6f)])
            .Add(Ring([new(hz * 0.62f, 0.6f, 0.25f)]))
            .Fade(0.004f, 0.2f);

    public static float[] Harp(float hz, float seconds) => Pluck(hz, seconds + 1.6f, place: 0.38f, ring: 3.5f, brightHz: 2600);

    public static float[] Guitar(float hz, float seconds) => Pluck(hz, seconds + 0.18f, place: 0.19f, ring: 3.2f, brightHz: 2100);

    public static float[] Pizzicato(float hz, float seconds) => Pluck(hz, 0.7f, place: 0.27f, ring: 0.7f, brightHz: 1500);

    public static float[] Koto(float hz, float seconds) => Pluck(hz, seconds + 1.4f, place: 0.09f, ring: 3, brightHz: 4200);

    /// <summary>Its strings come in pairs, never quite in tune.</summary>
    public static float[] Oud(float hz, float seconds)
    {
        float[] String(float detune) => Pluck(hz * detune, seconds + 0.3f, place: 0.12f, ring: 1.9f, brightHz: 2800);
        // The fade-in is 0 because Pluck has already softened the attack.
        return String(0.9985f).Add(String(1.002f), 0.7f, 0.004f).Fade(0, 0.02f);
    }

    public static float[] UprightBass(float hz, float seconds) => Pluck(hz, seconds + 0.08f, place: 0.21f, ring: 3, brightHz: 620);

    /// <summary>A string plucked at a share of its length; the higher a harmonic, the sooner it dies.</summary>
    static float[] Pluck(float hz, float seconds, float place, float ring, float brightHz)
    {
        // The sine is how strongly a pluck at this place excites harmonic n: at 0.5 the even ones
        // would vanish. The exponential leaves the fundamental alone and lowers the rest, so at 62
        // Hz a brightHz of 620 scales the eleventh by 0.37.
        var partials =
            from n in Enumerable.Range(1, 20)
            let gain = Sine(n * place / 2) / MathF.Pow(n, 1.35f) * MathF.Exp(-hz * (n - 1) / brightHz)
            select new Partial(hz * n, gain, ring / (1 + 0.2f * (n - 1) + hz * n / 5000));
        // Short sounds get a shorter fade-out, 0.14 seconds for one of 0.7, so that it takes no
        // more than a fifth of them.
        return Ring([.. partials], seconds).Fade(0.002f, MathF.Min(0.25f, seconds / 5));
    }
}
