using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>The sounds of an audience that is not talking: coughs, applause, steps, and the air of the hall they sit in.</summary>
static class Crowd
{
    /// <summary>The air of a large room: its ventilation and the hush of many people breathing, soft but reaching high.</summary>
    public static float[] Air(float seconds, Random random) =>
        Hiss(seconds, random).HighPass(1800).LowPass(11000).Shape(Wandering.Curve(0.7f, 1, 5, random));

    /// <summary>
    /// The far stands: hundreds of voices too far to follow, whose talk gathers and ebbs in waves of a few seconds, as a
    /// crowd's does between the moments of play.
    /// </summary>
    public static float[] Murmur(float seconds, Random random)
    {
        var (ebb, vowel) = (Wandering.Curve(0.25f, 1, 2.4f, random), Wandering.Curve(450, 900, 0.3f, random));
        return Hiss(seconds, random).Sweep(FilterKind.BandPass, vowel, 1.6f)
            .Add(Hiss(seconds, random).BandPass(1800, 1.4f), 0.35f)
            .LowPass(4000)
            .Shape(t => MathF.Pow(ebb(t), 1.5f));
    }

    /// <summary>Someone in the seats calls out to the table: a raised voice that holds its vowel and falls away.</summary>
    public static float[] Call(Random random)
    {
        int syllables = random.Next(1, 4);
        float voiceHz = random.Between(170, 330), syllable = random.Between(0.18f, 0.3f), seconds = syllables * syllable + 0.35f;
        float Tune(float t) => 1 + 0.18f * MathF.Sin(MathF.PI * Math.Clamp(t / seconds, 0, 1)) - 0.12f * Rise(t - seconds + 0.3f, 0.3f);
        var throat = Glide(seconds, t => voiceHz * Tune(t), turns => (float)(turns % 1) - 0.5f);
        float[] vowels = [.. Enumerable.Range(0, syllables + 1).Select(_ => random.Between(650, 1100))];
        float First(float t) => vowels[Math.Min((int)(t / syllable), syllables)];
        var voice = ((float[])throat.Clone()).Sweep(FilterKind.BandPass, First, 5)
            .Add(((float[])throat.Clone()).Sweep(FilterKind.BandPass, t => First(t) * 1.9f, 6), 0.6f)
            .Add(throat.BandPass(2900, 4), 0.3f)
            .LowPass(5000);
        // Each syllable swells on its vowel and the last is held, the way a shout carries.
        return voice.Shape(t => (t > (syllables - 1) * syllable ? 1 : 0.45f + 0.55f * MathF.Abs(MathF.Sin(MathF.PI * t / syllable))))
            .Fade(0.03f, 0.25f);
    }

    /// <summary>One or two coughs somewhere in the seats: a hard burst of breath through a voiced throat.</summary>
    public static float[] Cough(Random random)
    {
        var sound = Silence(1.1f);
        float throatHz = random.Between(120, 260);
        for (int i = 0, count = random.Next(1, 3); i < count; i++)
        {
            float seconds = random.Between(0.14f, 0.24f);
            var breath = Hiss(seconds, random).BandPass(random.Between(900, 1700), 0.7f)
                .Add(Hiss(seconds, random).BandPass(4200, 1.2f), 0.25f);
            var voice = Glide(seconds, t => throatHz * (1.1f - 0.3f * t / seconds), turns => (float)(turns % 1) - 0.5f)
                .BandPass(random.Between(500, 800), 2);
            var cough = breath.Add(voice, 0.5f).Shape(t => Decay(t, seconds * 1.4f) * Rise(t, 0.006f)).Fade(0, 0.03f);
            sound.Add(cough, MathF.Pow(0.6f, i), i * random.Between(0.3f, 0.45f));
        }
        return sound;
    }

    /// <summary>A round of applause: a few hands start, the room joins in, and it thins out again.</summary>
    public static float[] Applause(Random random)
    {
        float seconds = random.Between(4.5f, 8), swell = random.Between(0.8f, 1.6f), fade = random.Between(1.8f, 3);
        float Density(float t) => Rise(t, swell) * (1 - Rise(t - (seconds - fade), fade));
        var sound = Silence(seconds + 0.1f);
        const float mostPerSecond = 70;
        for (float at = random.Between(0, 0.05f); at < seconds; at += random.Between(0.3f, 1.7f) / mostPerSecond)
        {
            float density = Density(at);
            if (random.NextSingle() > 0.08f + 0.92f * density)
                continue;
            // Cupped hands clap low, flat hands bright; each pair of hands sits at its own distance.
            var clap = Burst(random.Between(900, 2600), random.Between(0.8f, 1.6f), random.Between(0.006f, 0.012f), random)
                .Add(Burst(random.Between(4500, 7500), 1, 0.005f, random), random.Between(0.2f, 0.45f));
            sound.Add(clap, random.Between(0.25f, 1) * (0.4f + 0.6f * density), at);
        }
        return sound;
    }

    /// <summary>Someone walks past on a hard floor: heel and sole, each step a little different, nearer and then farther.</summary>
    public static float[] Footsteps(Random random)
    {
        int count = random.Next(4, 9);
        float pace = random.Between(0.48f, 0.6f), floorHz = random.Between(90, 150);
        var steps = Silence(count * pace + 0.3f);
        for (int i = 0; i < count; i++)
        {
            float k = random.Between(0.92f, 1.08f);
            var heel = Ring([new(floorHz * k, 1, 0.06f), new(floorHz * 2.7f * k, 0.4f, 0.03f)])
                .Add(Burst(random.Between(1500, 2600), 1, 0.02f, random), 0.5f);
            var sole = Burst(random.Between(3000, 5200), 0.9f, 0.04f, random).Fade(0.01f, 0);
            float near = MathF.Sin(MathF.PI * (i + 0.5f) / count);
            steps.Add(heel.Add(sole, 0.25f, 0.035f), (0.3f + 0.7f * near) * random.Between(0.75f, 1), 0.03f + i * pace + random.Spread(0.02f));
        }
        return steps;
    }
}
