/*
 * Builds each sound as one channel of samples, mixed from parts such as decaying partials,
 * filtered noise and gliding tones. The parameters fit the ways a Soundscape plays things: a
 * length suits a steady bed, a Random alone a scattered event, a stroke number a beat. The
 * caller's Random moves on with each draw, so adding or reordering draws changes whatever is made
 * from it afterwards.
 */
using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>The noises of made things: glasses, clocks, timbers, traffic and machines.</summary>
static class Things
{
    static readonly string[] ChimeNotes = ["A5", "B5", "E6", "A6", "B6"];

    public static float[] Glass(Random random)
    {
        float hz = random.Between(1900, 3100);
        var clink = Ring([new(hz, 1, 0.5f), new(hz * 2.32f, 0.4f, 0.25f), new(hz * 3.9f, 0.15f, 0.1f)]).Fade(0.0005f, 0.05f);
        return Silence(0.7f).Add(clink).Add(clink, random.Between(0, 0.6f), random.Between(0.07f, 0.16f));
    }

    public static float[] Clock(int stroke)
    {
        // Odd strokes ring lower, 640 Hz becoming about 538, while the 290 Hz partial stays put
        // under both.
        float k = stroke % 2 == 0 ? 1 : 0.84f;
        return Ring([new(1480 * k, 0.6f, 0.03f), new(640 * k, 1, 0.06f), new(2900 * k, 0.25f, 0.015f), new(290, 0.5f, 0.09f)]);
    }

    public static float[] Chimes(Random random)
    {
        var gust = Silence(5);
        // Gaps of 0.15 to 0.7 s give 3 to 11 strikes, and the last starts early enough for its 3.3
        // s partial to fit in the 5 s.
        for (float at = 0; at < 1.6f; at += random.Between(0.15f, 0.7f))
        {
            float hz = Pitch.Hz(ChimeNotes[random.Next(ChimeNotes.Length)]);
            gust.Add(Ring([new(hz, 1, 3.3f), new(hz * 2.76f, 0.3f, 1.2f)]).Fade(0.001f, 0.2f), random.Between(0.3f, 1), at);
        }
        return gust;
    }

    public static float[] Buoy(Random random) => Struck.Bell(520, 0).LowPass(1800);

    public static float[] Anvil(Random random)
    {
        var blow = Ring([new(820, 0.7f, 0.7f), new(1370, 1, 0.9f), new(2260, 0.5f, 0.5f), new(3410, 0.2f, 0.25f), new(190, 0.7f, 0.1f)]);
        float pace = random.Between(0.55f, 0.7f);
        return Silence(2.5f).Add(blow).Add(blow, 0.85f, pace).Add(blow, 0.4f, 2 * pace);
    }

    /// <summary>Wood or rope that sticks and slips, faster as the load grows.</summary>
    public static float[] Creak(Random random)
    {
        float hz = random.Between(260, 480), seconds = random.Between(0.5f, 1);
        var slip = Ring([new(hz, 1, 0.03f), new(hz * 2.3f, 0.6f, 0.02f), new(hz * 4.1f, 0.25f, 0.012f)]);
        var creak = Silence(seconds);
        // The divisor is slips per second: 24 at first, 84 at five eighths of the way, about 59 at
        // the end. Sine counts in whole turns, so 0.4 keeps it positive; well past half a turn the
        // step could go negative and the loop run backwards.
        for (float at = 0; at < seconds; at += random.Between(0.9f, 1.1f) / (24 + 60 * Sine(0.4f * at / seconds)))
            creak.Add(slip, random.Between(0.6f, 1), at);
        return creak.Fade(seconds / 3, seconds / 3);
    }

    public static float[] PassingCar(Random random)
    {
        const float seconds = 7;
        float engineHz = random.Between(55, 85);
        // It is 1 at 3.5 s and about 0.08 at either end. The tyre hiss is shaped by it twice, so a
        // second away it is at a quarter, the rest at half.
        float Nearness(float t) => 1 / (1 + MathF.Pow(t - seconds / 2, 2));
        // Its tyres hiss on the road, brightest as it passes.
        return Hiss(seconds, random).Sweep(FilterKind.BandPass, t => 300 + 650 * Nearness(t), 0.8f).LowPass(2600)
            .Add(Hiss(seconds, random).Sweep(FilterKind.BandPass, t => 2500 + 4000 * Nearness(t), 0.7f).Shape(Nearness), 0.35f)
            .Add(Glide(seconds, t => engineHz * (1.06f - 0.12f * Rise(t - 2.5f, 2)), Buzz), 0.03f)
            .Shape(Nearness)
            .Fade(2, 2);
    }

    /// <summary>The traffic of streets round about: a far roar of engines, and the hiss of tyres on wet tarmac near by.</summary>
    public static float[] Traffic(float seconds, Random random)
    {
        // One curve drives both layers; squared for the hiss, its low of 0.4 becomes 0.16, so
        // tyres sink further than engines in a lull.
        var busy = Wandering.Curve(0.4f, 1, 4.5f, random);
        return Hiss(seconds, random).BandPass(90, 0.8f).LowPass(400).Shape(busy)
            .Add(Hiss(seconds, random).HighPass(2500).LowPass(10000).Shape(t => MathF.Pow(busy(t), 2)), 0.12f);
    }

    public static float[] CarHorn(Random random)
    {
        float hz = random.Between(330, 420), seconds = random.Between(0.25f, 0.6f);
        return Glide(seconds, _ => hz, Buzz).Add(Glide(seconds, _ => hz * 1.25f, Buzz)).LowPass(1300).Fade(0.03f, 0.08f);
    }

    public static float[] NeonHum(float seconds, Random random) =>
        Glide(seconds, _ => 100, Buzz).BandPass(400, 0.6f).Shape(t => 1 + 0.15f * Sine(t / 3));

    public static float[] Turbine(float seconds, Random random) =>
        Hiss(seconds, random).BandPass(110, 30).Peak(1)
            .Add(Hiss(seconds, random).BandPass(165, 40).Peak(0.5f))
            .Add(Hiss(seconds, random).BandPass(440, 70).Peak(0.14f))
            .LowPass(900);

    /// <summary>
    /// The seed repeats every six strokes, an even number, so each seed keeps to one pitch and
    /// stroke 7 sounds as stroke 1.
    /// </summary>
    public static float[] Piston(int stroke) =>
        Burst(stroke % 2 == 0 ? 120 : 190, 1.5f, 0.5f, new Random(stroke % 6)).LowPass(700).Fade(0.04f, 0.05f);

    public static float[] Console(Random random)
    {
        var beeps = Silence(0.7f);
        for (int i = random.Next(1, 5); i > 0; i--)
        {
            float hz = 440 * random.Next(2, 6);
            beeps.Add(Glide(0.07f, _ => hz).Fade(0.008f, 0.03f), at: i * 0.11f);
        }
        return beeps;
    }

    /// <summary>
    /// Bending the phase by a sine of the same period adds harmonics but keeps the pitch.
    /// </summary>
    static float Buzz(double turns) => Sine(turns + 0.35f * Sine(turns));
}
