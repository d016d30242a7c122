using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>Air, water, fire and earth. Those that take a length are beds; the others are events.</summary>
static class Elements
{
    public static float[] RoomTone(float seconds, Random random) => Hiss(seconds, random).BandPass(130, 0.5f).LowPass(700);

    public static float[] Rumble(float seconds, Random random) =>
        Hiss(seconds, random).BandPass(65, 0.9f).LowPass(190).Shape(Wandering.Curve(0.5f, 1, 1.7f, random));

    /// <summary>Air on the move: its body roars low, and it hisses high through grass and rigging, the more the harder it blows.</summary>
    public static float[] Wind(float seconds, Random random)
    {
        var gust = Wandering.Curve(0.3f, 1, 3.2f, random);
        var hiss = Hiss(seconds, random).HighPass(3000).LowPass(11000).Shape(t => MathF.Pow(gust(t), 2));
        return Hiss(seconds, random).Sweep(FilterKind.BandPass, t => 150 + 520 * gust(t), 1.1f).LowPass(2200).Shape(gust)
            .Add(hiss, 0.2f);
    }

    /// <summary>Wind across an edge: its note drifts on its own and it only sings in a gust, so it never settles into a hum.</summary>
    public static float[] Moan(float seconds, Random random)
    {
        var (gust, note) = (Wandering.Curve(0, 1, 3.4f, random), Wandering.Curve(220, 980, 2.1f, random));
        return Hiss(seconds, random).Sweep(FilterKind.BandPass, note, 9).LowPass(1400).Shape(t => MathF.Pow(gust(t), 3));
    }

    public static float[] Leaves(float seconds, Random random) =>
        Hiss(seconds, random).BandPass(2800, 0.6f).LowPass(6000).Shape(Wandering.Curve(0.2f, 1, 2.8f, random)).Shape(Wandering.Curve(0.6f, 1, 0.05f, random));

    public static float[] Rain(float seconds, Random random) =>
        Hiss(seconds, random).BandPass(1900, 0.35f).LowPass(6500).Shape(Wandering.Curve(0.75f, 1, 4, random));

    /// <summary>Water running over stones: the deep churn of the current, and the splash and fizz of it breaking, which reach high.</summary>
    public static float[] Current(float seconds, Random random)
    {
        var splash = Hiss(seconds, random).Sweep(FilterKind.BandPass, Wandering.Curve(2500, 7000, 0.04f, random), 0.9f)
            .HighPass(1500)
            .Shape(Wandering.Curve(0.25f, 1, 0.09f, random));
        return Hiss(seconds, random).Sweep(FilterKind.BandPass, Wandering.Curve(500, 1300, 0.06f, random), 1.2f).LowPass(4000)
            .Add(splash, 0.55f);
    }

    public static float[] Flames(float seconds, Random random) =>
        Hiss(seconds, random).BandPass(170, 0.6f).LowPass(900).Shape(Wandering.Curve(0.45f, 1, 0.13f, random));

    /// <summary>A breaker: it gathers, falls, and hisses back down the sand.</summary>
    public static float[] Wave(Random random)
    {
        float breaks = random.Between(2, 2.8f);
        float Surge(float t) => Rise(t, breaks) * Decay(MathF.Max(0, t - breaks), 14);
        return Hiss(9, random).Sweep(FilterKind.LowPass, t => 260 + 1500 * Surge(t) * Surge(t), 0.5f).HighPass(70).Shape(Surge)
            .Add(Hiss(6, random).BandPass(3600, 0.7f).LowPass(7000).Fade(1.2f, 4.8f), 0.12f, breaks - 0.4f)
            .Fade(0, 2);
    }

    /// <summary>A small wave against a hull.</summary>
    public static float[] Lap(Random random)
    {
        float seconds = random.Between(0.7f, 1.5f);
        var lap = Hiss(seconds, random).Sweep(FilterKind.BandPass, Wandering.Curve(260, 900, 0.09f, random), 2)
            .LowPass(2400)
            .Fade(0.25f, seconds - 0.25f);
        for (int i = 0; i < 4; i++)
            lap.Add(Bubble(random.Between(280, 800)), 0.05f, random.Between(0.15f, 0.5f));
        // The wave breaks on the hull in a bright spray as it turns.
        var spray = Hiss(seconds * 0.7f, random).BandPass(random.Between(3500, 6500), 0.8f).Fade(0.05f, seconds * 0.5f);
        return lap.Add(spray, random.Between(0.12f, 0.22f), seconds * 0.2f);
    }

    public static float[] Droplet(Random random) => Bubble(random.Between(1300, 3800));

    public static float[] Gurgle(Random random) => Bubble(380 * MathF.Pow(5, random.NextSingle()));

    public static float[] LavaBubble(Random random) => Bubble(random.Between(70, 170)).Add(Burst(900, 1, 0.05f, random), 0.05f, 0.08f);

    public static float[] BubbleTrail(Random random)
    {
        var trail = Silence(1.8f);
        for (float at = 0; at < 1.4f; at += random.Between(0.03f, 0.2f))
            trail.Add(Bubble(random.Between(240, 620) * (1 + at / 2)), random.Between(0.3f, 1) * (1 - at / 2), at);
        return trail;
    }

    public static float[] Crackle(Random random)
    {
        float size = MathF.Pow(random.NextSingle(), 4);
        return Burst(random.Between(1400, 5200), 1.2f, 0.006f + 0.03f * size, random).Peak(0.15f + size);
    }

    public static float[] Steam(Random random) =>
        Hiss(2.4f, random).BandPass(random.Between(2800, 4600), 1).LowPass(7000).Fade(0.25f, 2.1f);

    /// <summary>A bubble's pitch climbs as it nears the surface, and a small one rings more briefly.</summary>
    static float[] Bubble(float hz)
    {
        float ring = 0.012f + 42 / hz;
        return Glide(ring, t => hz * (1 + 0.9f * t / ring)).Shape(t => Decay(t, ring)).Fade(ring / 25, ring / 10);
    }
}
