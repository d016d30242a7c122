using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>
/// The sounds of the menus and of rewards. Each has a transient and a body, as a struck or blown thing has, and a little room;
/// the variants differ in pitch and timing, so that a sound heard again and again never repeats exactly.
/// </summary>
static class InterfaceSounds
{
    /// <summary>A press: a dry tick of a fingertip on glass, then a short rounded pop.</summary>
    public static float[] Tap(Random random)
    {
        float k = random.Between(0.94f, 1.06f);
        var pop = Glide(0.07f, t => 1250 * k * (0.62f + 0.38f * Decay(t, 0.03f))).Shape(t => Decay(t, 0.06f));
        var body = Ring([new(1870 * k, 0.35f, 0.03f), new(3400 * k, 0.18f, 0.015f)]);
        var tap = Silence(0.12f)
            .Add(Burst(4200 * k, 0.9f, 0.006f, random), 0.7f)
            .Add(pop, 0.9f, 0.002f)
            .Add(body, 0.5f, 0.001f)
            .Fade(0.0004f, 0.02f);
        return Master.Effect(Room.Around(tap, 0.16f, 0.08f), LoudnessPlan.TapLufs);
    }

    /// <summary>A woody tick, as of a hard stick on a block of maple.</summary>
    public static float[] Tick(Random random)
    {
        float k = random.Between(0.96f, 1.04f);
        var wood = Ring([new(1120 * k, 1, 0.05f), new(2960 * k, 0.55f, 0.03f), new(4700 * k, 0.25f, 0.015f), new(640 * k, 0.25f, 0.03f)]);
        var tick = Silence(0.1f).Add(wood).Add(Burst(3300 * k, 1.2f, 0.005f, random), 0.8f).Fade(0.0003f, 0.02f);
        return Master.Effect(Room.Around(tick, 0.14f, 0.1f), LoudnessPlan.TickLufs);
    }

    /// <summary>A shower of coins: bright metal clinks, spread in pitch and in time, that come thick and then thin out.</summary>
    public static float[] Coins(Random random)
    {
        const float seconds = 0.9f;
        var shower = Silence(seconds);
        int count = random.Next(9, 14);
        for (int i = 0; i < count; i++)
        {
            float at = 0.55f * MathF.Pow((i + random.Between(0, 0.8f)) / count, 1.6f);
            float hz = random.Between(2300, 4600);
            // A small disc rings at these ratios of its lowest mode.
            Partial[] disc =
            [
                new(hz, 1, random.Between(0.18f, 0.42f)), new(hz * 2.32f, 0.6f, 0.16f), new(hz * 3.86f, 0.35f, 0.09f),
                new(hz * 0.63f, 0.25f, 0.07f),
            ];
            var clink = Ring(disc).Add(Burst(hz * 2, 1.5f, 0.004f, random), 0.6f).Fade(0.0003f, 0.03f);
            shower.Add(clink, random.Between(0.45f, 1) * (1 - 0.4f * i / count), at);
        }
        return Master.Effect(Room.Around(shower.HighPass(900), seconds, 0.12f), LoudnessPlan.JingleLufs);
    }

    /// <summary>A short fanfare: three quick brass notes up the chord, a held chord on top and a sparkle as it opens.</summary>
    public static float[] Fanfare(Random random)
    {
        const float seconds = 1.6f;
        int root = Pitch.Parse(random.Pick("C5", "D5"));
        var fanfare = Silence(seconds);
        int[] steps = [-5, 0, 4];
        for (int i = 0; i < steps.Length; i++)
            fanfare.Add(Brass(Pitch.Hz(root + steps[i]), 0.1f), 0.75f, i * 0.105f);
        foreach (int step in (int[])[7, 0, 4, 12])
            fanfare.Add(Brass(Pitch.Hz(root + step) * random.Between(0.998f, 1.002f), 0.6f), 0.5f, 0.32f + random.Between(0, 0.012f));
        fanfare.Add(Struck.Celesta(Pitch.Hz(root + 24), 0.3f), 0.22f, 0.33f).Add(Struck.Celesta(Pitch.Hz(root + 31), 0.3f), 0.14f, 0.42f);
        return Master.Effect(Room.Around(fanfare, seconds, 0.2f), LoudnessPlan.JingleLufs);
    }

    /// <summary>A gentle falling phrase on soft mallets, over a low note that settles it.</summary>
    public static float[] Falling(Random random)
    {
        const float seconds = 1.8f;
        int top = Pitch.Parse(random.Pick("E5", "F5"));
        var phrase = Silence(seconds);
        int[] steps = [0, -3, -7, -8];
        for (int i = 0; i < steps.Length; i++)
            phrase.Add(Soft(Struck.Vibraphone(Pitch.Hz(top + steps[i]), i == 3 ? 0.9f : 0.2f)), i == 3 ? 0.85f : 0.7f, i * 0.19f);
        phrase.Add(Soft(Struck.Vibraphone(Pitch.Hz(top - 20), 1)), 0.45f, 0.57f);
        return Master.Effect(Room.Around(phrase.Fade(0.002f, 0.3f), seconds, 0.22f), LoudnessPlan.JingleLufs - 2);
    }

    /// <summary>Two soft buzzes, a low reed-like tone that says no without scolding.</summary>
    public static float[] Buzz(Random random)
    {
        float hz = random.Between(150, 170);
        float[] Pulse(float seconds) =>
            Glide(seconds, t => hz * (1 - 0.04f * t / seconds), Pulse30)
                .Add(Glide(seconds, t => hz * 1.006f, Pulse30), 0.7f)
                .LowPass(1600)
                .Add(Hiss(seconds, random).BandPass(hz * 6, 2), 0.04f)
                .Fade(0.012f, 0.04f);
        var buzz = Silence(0.42f).Add(Pulse(0.13f)).Add(Pulse(0.17f), 0.9f, 0.17f);
        return Master.Effect(Room.Around(buzz, 0.46f, 0.1f), LoudnessPlan.JingleLufs);
    }

    /// <summary>A two-note chime, struck rising: the turn has come round.</summary>
    public static float[] Chime(Random random)
    {
        const float seconds = 1.1f;
        int first = Pitch.Parse(random.Pick("A5", "B5", "G5"));
        var chime = Silence(seconds)
            .Add(Struck.Bell(Pitch.Hz(first), 0.5f), 0.7f)
            .Add(Struck.Bell(Pitch.Hz(first + 7), 0.5f), 0.8f, 0.09f)
            .Add(Burst(7000, 1, 0.01f, random), 0.08f);
        return Master.Effect(Room.Around(chime.Fade(0.001f, 0.35f), seconds, 0.18f), LoudnessPlan.JingleLufs);
    }

    /// <summary>A breath of air past the ear: noise through a band that sweeps up and back down as it swells and fades.</summary>
    public static float[] Whoosh(Random random)
    {
        float seconds = random.Between(0.55f, 0.75f);
        float peakAt = random.Between(0.4f, 0.55f);
        float low = random.Between(280, 380), high = random.Between(1900, 2700);
        var air = Hiss(seconds, random)
            .Sweep(FilterKind.BandPass, t => low + (high - low) * MathF.Sin(MathF.PI * MathF.Min(1, t / seconds / peakAt / 2 + 0.001f)), 1.1f)
            .Add(Hiss(seconds, random).HighPass(5000).LowPass(11000), 0.05f)
            .Shape(t => Swell(t / seconds, peakAt));
        return Master.Effect(Room.Around(air.Fade(0.01f, 0.05f), seconds + 0.15f, 0.12f), LoudnessPlan.JingleLufs);
    }

    static float[] Brass(float hz, float seconds) =>
        Sustained.Horn(hz, seconds).Sweep(FilterKind.HighPass, _ => hz * 0.7f).Add(Sustained.SynthLead(hz, seconds), 0.25f);

    static float[] Soft(float[] sound) => sound.LowPass(3200);

    /// <summary>A square wave with a pulse of 30 % of the period: reedier than a square, softer than a saw.</summary>
    static float Pulse30(double turns) => turns - Math.Floor(turns) < 0.3 ? 0.7f : -0.3f;

    static float Swell(float x, float peakAt) => x < peakAt ? Rise(x, peakAt) : 1 - Rise(x - peakAt, 1 - peakAt);
}
