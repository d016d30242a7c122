using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>Instruments that sound for as long as they are bowed, blown or held down.</summary>
static class Sustained
{
    const int TableSize = 2048;

    static readonly float[] OrganStops = [1, 0.6f, 0.25f, 0.35f, 0, 0.12f, 0, 0.1f];

    public static float[] Strings(float hz, float seconds, Touch touch = default) =>
        Section(hz, seconds + 0.6f, n => Saw(n) * RollOff(hz * n, 4500), players: 4, vibrato: 0.005f, touch)
            .Add(Sheen(hz, seconds + 0.6f, touch), 0.7f)
            .Fade(0.3f, 0.7f);

    public static float[] Violin(float hz, float seconds, Touch touch = default) =>
        Speaking(Section(hz, seconds + 0.2f, n => Saw(n) * RollOff(hz * n, 6000) * (1 + Formant(hz * n, 2400, 600)), players: 3, vibrato: 0.009f, touch), hz, touch, 4)
            .Fade(0.11f, 0.3f);

    /// <summary>A pad opens well above 1 kHz over the note, and its brightest strings shimmer high over it.</summary>
    public static float[] Pad(float hz, float seconds, Touch touch = default) =>
        Section(hz, seconds + 1.5f, n => Saw(n), players: 3, vibrato: 0.002f, touch)
            .Sweep(FilterKind.LowPass, t => 1100 + 3600 * Sine(t / (seconds + 1.5f) / 2))
            .Add(Sheen(hz, seconds + 1.5f, touch), 0.5f)
            .Fade(1.1f, 1.7f);

    public static float[] Choir(float hz, float seconds, Touch touch = default) =>
        Section(hz, seconds + 1, n => Saw(n) * Vowel(hz * n), players: 4, vibrato: 0.007f, touch).Fade(0.7f, 1.2f);

    public static float[] Organ(float hz, float seconds, Touch touch = default) =>
        Section(hz, seconds + 0.15f, n => OrganStops.ElementAtOrDefault(n - 1), players: 2, vibrato: 0, touch).Fade(0.08f, 0.25f);

    public static float[] Horn(float hz, float seconds, Touch touch = default) =>
        Section(hz, seconds + 0.15f, n => Saw(n), players: 2, vibrato: 0.004f, touch)
            .Sweep(FilterKind.LowPass, t => hz * (1.1f + (1.4f + 1.6f * touch.Force) * Rise(t, 0.16f) * (0.7f + 0.3f * Decay(t, 5))))
            .Fade(0.06f, 0.25f);

    /// <summary>Stronger in its odd harmonics, like a clarinet.</summary>
    public static float[] Reed(float hz, float seconds, Touch touch = default) =>
        Speaking(Breathy(Section(hz, seconds + 0.06f, n => Saw(n) * (n % 2 == 0 ? 0.3f : 1) * RollOff(hz * n, 5000), 1, 0.008f, touch), hz, 0.1f), hz, touch, 3)
            .Shape(t => 0.6f + 0.4f * Decay(t, 6))
            .Fade(0.045f, 0.14f);

    public static float[] Flute(float hz, float seconds, Touch touch = default) =>
        Breathy(Section(hz, seconds + 0.08f, n => MathF.Pow(0.25f + 0.17f * touch.Force, n - 1), players: 1, vibrato: 0.009f, touch), hz, 0.3f + 0.15f * touch.Force)
            .Shape(t => 1 + 0.1f * Rise(t, 0.8f) * Sine(5 * t))
            .Fade(0.07f, 0.2f);

    public static float[] SynthLead(float hz, float seconds, Touch touch = default) =>
        Speaking(Section(hz, seconds + 0.15f, n => Saw(n) * RollOff(hz * n, 8000), players: 2, vibrato: 0.007f, touch), hz, touch, 5)
            .Fade(0.02f, 0.25f);

    public static float[] SynthPluck(float hz, float seconds, Touch touch = default) =>
        Section(hz, seconds + 0.04f, n => Saw(n), players: 1, vibrato: 0, touch)
            .Sweep(FilterKind.LowPass, t => hz * (1.8f + (4 + 3 * touch.Force) * Decay(t, 0.55f)), 1.3f)
            .Shape(t => Decay(t, 2))
            .Fade(0.003f, 0.06f);

    /// <summary>The air of a room or a sky: a breath of bright noise that swells and fades over the note, whatever its pitch.</summary>
    public static float[] Air(float hz, float seconds, Touch touch = default) =>
        Hiss(seconds + 1, touch.Varied(hz, seconds))
            .HighPass(5200)
            .LowPass(13000)
            .Shape(t => 0.75f + 0.25f * Sine(0.31f * t))
            .Fade(MathF.Min(1.5f, seconds / 3), 1);

    static float Saw(int harmonic) => 1f / harmonic;

    static float RollOff(float hz, float cornerHz) => 1 / (1 + MathF.Pow(hz / cornerHz, 3));

    static float Formant(float hz, float centreHz, float widthHz) => MathF.Exp(-MathF.Pow((hz - centreHz) / widthHz, 2));

    static float Vowel(float hz) =>
        0.5f * RollOff(hz, 500) + Formant(hz, 620, 220) + 0.9f * Formant(hz, 1150, 250) + 1.1f * Formant(hz, 2800, 450);

    static float[] Breathy(float[] tone, float hz, float breath) =>
        tone.Add(Hiss((float)tone.Length / Rate, new Random((int)hz)).BandPass(hz * 2, 2).Shape(t => 0.5f + Decay(t, 0.6f)), breath);

    /// <summary>
    /// A note speaks bright and settles: its top opens with the attack, the wider the harder it is played, and closes over a
    /// fifth of a second to a corner of some <paramref name="open"/> times the note; a harder note keeps more of its top.
    /// </summary>
    static float[] Speaking(float[] tone, float hz, Touch touch, float open) =>
        tone.Sweep(FilterKind.LowPass, t => hz * open * (0.6f + 0.4f * touch.Force) + touch.Force * touch.Force * (1500 + 6000 * Decay(t, 0.2f)));

    /// <summary>The upper strings of a section, bowed lightly: a thin bright line over the body, from about 2 kHz up.</summary>
    static float[] Sheen(float hz, float seconds, Touch touch)
    {
        float top = hz * MathF.Max(1, MathF.Round(2000 / hz));
        return Section(top, seconds, n => Saw(n) * RollOff(top * n, 7000), players: 2, vibrato: 0.004f, touch with { Take = touch.Take + 1 })
            .HighPass(1800)
            .Shape(t => Rise(t, MathF.Min(1.2f, seconds / 2)) * 0.5f);
    }

    /// <summary>
    /// Players in unison, each a little off the pitch, with a vibrato of their own that sets in after the attack and a tuning that
    /// drifts slowly; how wide, how fast and how soon differ from note to note.
    /// </summary>
    static float[] Section(float hz, float seconds, Func<int, float> harmonics, int players, float vibrato, Touch touch)
    {
        const int retuneEvery = 64;
        var random = touch.Varied(hz, seconds);
        float[] table = OneCycle(hz, harmonics);
        var sound = Silence(seconds);
        float depth = vibrato * random.Between(0.7f, 1.4f), settles = random.Between(0.35f, 0.9f);
        for (int player = 0; player < players; player++)
        {
            float detune = 1 + 0.0026f * (player - (players - 1) / 2f + random.Between(-0.2f, 0.2f));
            float vibratoHz = random.Between(4.4f, 6.2f);
            var (driftHz, driftPhase, drift) = (random.Between(0.12f, 0.45f), random.NextSingle(), random.Between(0.0008f, 0.0025f));
            // The first player leads, so that the others can thin the tone but never cancel it.
            float gain = player == 0 ? 1 : 0.5f;
            double position = random.Next(TableSize), step = 0;
            for (int i = 0; i < sound.Length; i++)
            {
                float t = (float)i / Rate;
                if (i % retuneEvery == 0)
                    step = (double)hz * detune * (1 + drift * Sine(driftHz * t + driftPhase)) * (1 + depth * Rise(t, settles) * Sine(vibratoHz * t)) * TableSize / Rate;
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
