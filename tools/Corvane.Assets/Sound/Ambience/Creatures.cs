/*
 * Synthesises calls as sample arrays, with no recordings. Each method draws pitch, length and pace
 * from the given Random, then shapes tones or hiss with the Signal helpers, so the order of draws
 * is part of the sound. Animals that repeat themselves pass one call at a time to Calls, which
 * lays the series out in a single array. Hollow is the shared waveform of the JungleBird, Owl and
 * Whale.
 */
using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>The calls of people and animals, all heard from some way off.</summary>
static class Creatures
{
    /// <summary>
    /// A sentence across the room: a voice moving through random vowels, its words blurred by the distance but its consonants,
    /// the hiss of an "s" and the tap of a "t", still carrying.
    /// </summary>
    public static float[] Talk(Random random)
    {
        float seconds = random.Between(1.2f, 2.8f);
        float voiceHz = random.Between(95, 215);
        float pace = random.Between(3.8f, 5.6f);
        Func<float, float> PerSyllable(float least, float most)
        {
            // The two spare values keep the index and its right-hand neighbour in range up to the
            // end: 2 seconds at pace 5 reads entries 10 and 11 of 12. The values are drawn once,
            // here, so the curve gives the same answer each time it is asked.
            float[] values = [.. Enumerable.Range(0, (int)(seconds * pace) + 2).Select(_ => random.Between(least, most))];
            return t => float.Lerp(values[(int)(t * pace)], values[(int)(t * pace) + 1], t * pace % 1);
        }

        var (tune, stress) = (PerSyllable(0.86f, 1.2f), PerSyllable(0.2f, 1));
        // A sawtooth whose pitch sinks from 1.06 to 0.92 of the voice over the sentence, with hiss
        // for breath.
        var throat = Glide(seconds, t => voiceHz * tune(t) * (1.06f - 0.14f * t / seconds), turns => (float)(turns % 1) - 0.5f)
            .Add(Hiss(seconds, random), 0.4f);
        // The upper two bands filter copies, so that the throat is still whole for the lowest.
        var upper = throat.ToArray().Sweep(FilterKind.BandPass, PerSyllable(950, 2100), 6);
        var edge = throat.ToArray().Sweep(FilterKind.BandPass, PerSyllable(2400, 3300), 5);
        var voice = throat.Sweep(FilterKind.BandPass, PerSyllable(300, 760), 4)
            .Add(upper, 0.6f)
            .Add(edge, 0.25f)
            .LowPass(4800);
        // Between syllables come the consonants: the hiss of an "s", an "f" or a "sh", and the short burst of a "t" or a "k".
        for (float at = 1 / pace; at < seconds - 0.2f; at += 1 / pace)
        {
            // About 35 in 100 syllables get a hiss, 15 a tap and the rest nothing.
            float kind = random.NextSingle();
            if (kind < 0.35f)
                voice.Add(Hiss(0.09f, random).BandPass(random.Between(4200, 8000), 1.6f).Fade(0.02f, 0.05f), random.Between(0.18f, 0.3f), at);
            else if (kind < 0.5f)
                voice.Add(Burst(random.Between(2500, 4500), 1, 0.025f, random), random.Between(0.08f, 0.16f), at);
        }
        // Loudness swings between 1 at whole syllables and 0.16 half-way, times the stress; the
        // consonants are already mixed in and follow it.
        return voice.Shape(t => stress(t) * (0.58f + 0.42f * Sine(t * pace + 0.25f))).Fade(0.08f, 0.3f);
    }

    public static float[] Songbird(Random random)
    {
        float hz = random.Between(2500, 4300), slide = random.Between(-0.35f, 0.4f), note = random.Between(0.05f, 0.14f);
        float climb = random.Between(-0.04f, 0.03f), lilt = random.Between(0, 0.16f);
        // Next excludes its upper bound, so 3 to 8 notes; odd ones are raised by the lilt.
        return Calls(random.Next(3, 9), note * 1.6f, i =>
            Glide(note, t => hz * (1 + climb * i + lilt * (i % 2)) * (1 + slide * t / note + 0.015f * Sine(70 * t)))
                .Fade(note / 3, note / 2));
    }

    public static float[] JungleBird(Random random)
    {
        float hz = random.Between(750, 1500), note = random.Between(0.16f, 0.34f), bend = random.Between(0.3f, 0.6f);
        return Calls(random.Next(2, 6), note * 1.5f, i =>
            Glide(note, t => hz * (1 - 0.03f * i) * (1 + 0.45f * Sine(bend * t / note)), Hollow).Fade(note / 4, note / 2));
    }

    public static float[] Gull(Random random)
    {
        float hz = random.Between(950, 1250);
        // Pitch leaps from 0.75 to nearly 1.2 of hz in 50 ms, then sags to about 0.89; each
        // further call is lower and softer.
        return Calls(random.Next(2, 5), 0.42f, i =>
            Glide(0.34f, t => hz * (1 - 0.04f * i) * (0.75f + 0.45f * Rise(t, 0.05f) - 0.9f * t), turns => Sine(turns + 0.3f * Sine(turns)))
                .Shape(t => (1 + 0.3f * Sine(85 * t)) / (1 + 0.3f * i))
                .LowPass(3200)
                .Fade(0.03f, 0.2f));
    }

    public static float[] Owl(Random random)
    {
        float hz = random.Between(340, 390);
        // Two short hoots and a long one, which outlasts the spacing: 1.1 + 0.8 seconds in all.
        return Calls(3, 0.55f, i =>
            Glide(i == 2 ? 0.8f : 0.3f, t => hz * (0.94f + 0.08f * Rise(t, 0.08f) - 0.1f * t), Hollow).Fade(0.06f, 0.22f));
    }

    public static float[] Frog(Random random)
    {
        float hz = random.Between(420, 760);
        var pulse = Ring([new(hz, 1, 0.03f), new(hz * 2.7f, 0.5f, 0.02f)]);
        // The inner series makes one croak from nine copies of the pulse; Calls only reads them,
        // so sharing the array is fine.
        return Calls(random.Next(2, 4), 0.36f, _ => Calls(9, 0.022f, _ => pulse).Fade(0.05f, 0.06f));
    }

    public static float[] Cricket(Random random)
    {
        float hz = random.Between(4100, 4800);
        var stroke = Glide(0.02f, t => hz * (1 - 2 * t)).Fade(0.007f, 0.011f);
        return Calls(random.Next(5, 11), random.Between(0.36f, 0.44f), _ => Calls(4, 0.03f, _ => stroke));
    }

    public static float[] Cicada(Random random)
    {
        float buzzHz = random.Between(38, 70);
        // The fades take 6 of the 7 seconds, so the buzz swells and recedes.
        return Hiss(7, random).BandPass(random.Between(4200, 6200), 9).BandPass(5200, 2).Shape(t => 1 + 0.8f * Sine(buzzHz * t)).Fade(3, 3);
    }

    public static float[] Whale(Random random)
    {
        float hz = random.Between(150, 260), bend = random.Between(0.35f, 0.7f);
        return Glide(3.5f, t => hz * (1 + 0.55f * Sine(bend * t / 3.5f)), Hollow).Fade(1.3f, 1.8f);
    }

    static float Hollow(double turns) => Sine(turns) + 0.16f * Sine(2 * turns) + 0.06f * Sine(3 * turns);

    static float[] Calls(int count, float spacing, Func<int, float[]> call)
    {
        float[][] calls = [.. Enumerable.Range(0, count).Select(call)];
        // Ends with the last call, so count must be at least 1 and no earlier call may ring on
        // past that point.
        var series = new float[Frames((count - 1) * spacing) + calls[^1].Length];
        for (int i = 0; i < count; i++)
            series.Add(calls[i], at: i * spacing);
        return series;
    }
}
