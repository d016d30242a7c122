using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>A crack, then claps from ever farther along the bolt, each duller than the last, over a long rumble.</summary>
static class Thunder
{
    const float Seconds = 5;

    public static float[] Peal(Random random)
    {
        var peal = Hiss(Seconds, random).LowPass(110).Shape(t => Rise(t, 0.3f) * Decay(t, 11)).Peak(0.7f);
        for (float at = 0; at < 3; at += random.Between(0.04f, 0.12f) + at * random.Between(0.1f, 0.4f))
        {
            float brightness = 1900 / (1 + 3 * at);
            var clap = Hiss(1.8f, random)
                .Sweep(FilterKind.LowPass, t => 120 + brightness * Decay(t, 1.4f))
                .Shape(t => Decay(t, 2.2f))
                .Fade(0.008f + 0.05f * at, 0.3f);
            peal.Add(clap.Peak(random.Between(0.4f, 1) / (1 + 0.7f * at)), at: at);
        }
        return peal.HighPass(32).Fade(0.005f, 1.6f).Peak(0.85f);
    }
}
