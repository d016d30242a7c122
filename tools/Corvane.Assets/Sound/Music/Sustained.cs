using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>Instruments that sound for as long as they are bowed, blown or held down.</summary>
static class Sustained
{
    const int TableSize = 2048;

    static readonly float[] OrganStops = [1, 0.6f, 0.25f, 0.35f, 0, 0.12f, 0, 0.1f];

    public static float[] Strings(float hz, float seconds) =>
        Section(hz, seconds + 0.6f, n => Saw(n) * RollOff(hz * n, 2300), players: 4, vibrato: 0.003f).Fade(0.3f, 0.7f);

    public static float[] Violin(float hz, float seconds) =>
        Section(hz, seconds + 0.2f, n => Saw(n) * RollOff(hz * n, 2700) * (1 + Formant(hz * n, 2400, 600)), players: 3, vibrato: 0.005f)
            .Fade(0.11f, 0.3f);

    public static float[] Pad(float hz, float seconds) =>
        Section(hz, seconds + 1.5f, n => Saw(n), players: 3, vibrato: 0)
            .Sweep(FilterKind.LowPass, t => 600 + 1900 * Sine(t / (seconds + 1.5f) / 2))
            .Fade(1.1f, 1.7f);

    public static float[] Choir(float hz, float seconds) =>
        Section(hz, seconds + 1, n => Saw(n) * Vowel(hz * n), players: 4, vibrato: 0.005f).Fade(0.7f, 1.2f);

    public static float[] Organ(float hz, float seconds) =>
        Section(hz, seconds + 0.15f, n => OrganStops.ElementAtOrDefault(n - 1), players: 2, vibrato: 0).Fade(0.08f, 0.25f);

    public static float[] Horn(float hz, float seconds) =>
        Section(hz, seconds + 0.15f, n => Saw(n), players: 2, vibrato: 0.0015f)
            .Sweep(FilterKind.LowPass, t => hz * (1.1f + 2.1f * Rise(t, 0.16f) * (0.7f + 0.3f * Decay(t, 5))))
            .Fade(0.06f, 0.25f);

    /// <summary>Stronger in its odd harmonics, like a clarinet.</summary>
    public static float[] Reed(float hz, float seconds) =>
        Breathy(Section(hz, seconds + 0.06f, n => Saw(n) * (n % 2 == 0 ? 0.3f : 1) * RollOff(hz * n, 1900), 1, 0.005f), hz, 0.1f)
            .Shape(t => 0.6f + 0.4f * Decay(t, 6))
            .Fade(0.045f, 0.14f);

    public static float[] Flute(float hz, float seconds) =>
        Breathy(Section(hz, seconds + 0.08f, n => MathF.Pow(0.27f, n - 1), players: 1, vibrato: 0.006f), hz, 0.3f)
            .Shape(t => 1 + 0.1f * Rise(t, 0.8f) * Sine(5 * t))
            .Fade(0.07f, 0.2f);

    public static float[] SynthLead(float hz, float seconds) =>
        Section(hz, seconds + 0.15f, n => Saw(n) * RollOff(hz * n, 2400), players: 2, vibrato: 0.004f).Fade(0.02f, 0.25f);

    public static float[] SynthPluck(float hz, float seconds) =>
        Section(hz, seconds + 0.04f, n => Saw(n), players: 1, vibrato: 0)
            .Sweep(FilterKind.LowPass, t => hz * (1.8f + 7 * Decay(t, 0.55f)), 1.3f)
            .Shape(t => Decay(t, 2))
            .Fade(0.003f, 0.06f);

    /// <summary>The air of a room or a sky: a breath of bright noise that swells and fades over the note, whatever its pitch.</summary>
    public static float[] Air(float hz, float seconds) =>
        Hiss(seconds + 1, new Random((int)(seconds * 100)))
            .HighPass(5200)
            .LowPass(13000)
            .Shape(t => 0.75f + 0.25f * Sine(0.31f * t))
            .Fade(MathF.Min(1.5f, seconds / 3), 1);

    static float Saw(int harmonic) => 1f / harmonic;

    static float RollOff(float hz, float cornerHz) => 1 / (1 + MathF.Pow(hz / cornerHz, 3));

    static float Formant(float hz, float centreHz, float widthHz) => MathF.Exp(-MathF.Pow((hz - centreHz) / widthHz, 2));

    static float Vowel(float hz) =>
        0.5f * RollOff(hz, 500) + Formant(hz, 620, 220) + 0.7f * Formant(hz, 1000, 200) + 0.2f * Formant(hz, 2700, 350);

    static float[] Breathy(float[] tone, float hz, float breath) =>
        tone.Add(Hiss((float)tone.Length / Rate, new Random((int)hz)).BandPass(hz * 2, 2).Shape(t => 0.5f + Decay(t, 0.6f)), breath);

    /// <summary>Players in unison, each a little off the pitch and with a vibrato of their own that sets in after the attack.</summary>
    static float[] Section(float hz, float seconds, Func<int, float> harmonics, int players, float vibrato)
    {
        const int retuneEvery = 64;
        var random = new Random((int)hz);
        float[] table = OneCycle(hz, harmonics);
        var sound = Silence(seconds);
        for (int player = 0; player < players; player++)
        {
            float detune = 1 + 0.0026f * (player - (players - 1) / 2f + random.Between(-0.2f, 0.2f));
            float vibratoHz = random.Between(4.6f, 5.7f);
            // The first player leads, so that the others can thin the tone but never cancel it.
            float gain = player == 0 ? 1 : 0.5f;
            double position = random.Next(TableSize), step = 0;
            for (int i = 0; i < sound.Length; i++)
            {
                float t = (float)i / Rate;
                if (i % retuneEvery == 0)
                    step = (double)hz * detune * (1 + vibrato * Rise(t, 0.6f) * Sine(vibratoHz * t)) * TableSize / Rate;
                position += step;
                if (position >= TableSize)
                    position -= TableSize;
                int index = (int)position;
                sound[i] += gain * float.Lerp(table[index], table[index + 1], (float)(position - index));
            }
        }
        return sound;
    }

    static float[] OneCycle(float hz, Func<int, float> harmonics)
    {
        var table = new float[TableSize + 1];
        for (int n = 1; n <= 40 && n * hz < HighestHz; n++)
        {
            float gain = harmonics(n);
            for (int i = 0; i < table.Length; i++)
                table[i] += gain * Sine((double)n * i / TableSize);
        }
        return table;
    }
}
