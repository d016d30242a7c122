using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>What a shot sounds like. Strength, from 0 to 1, makes a contact brighter; the game sets the volume.</summary>
static class TableSounds
{
    /// <summary>Snooker balls are smaller and lighter, and ring this much higher.</summary>
    public const float SnookerPitch = 1.17f;

    const float FullPeak = 0.85f;

    /// <summary>
    /// Two balls meeting. The shell rings for a few hundredths of a second and the first instant is rounded off, as the ear never
    /// hears that spike, so that a click carries over the music without peaking any higher.
    /// </summary>
    public static float[] Click(float strength, float pitch, Random random) =>
        InRoom(Drive(Contact(strength, pitch, random), 4).Shape(t => Decay(t, ShellRing)), 0.24f, 0.2f, ClickRoomFall);

    /// <summary>
    /// The drive lifts a click's tail with its body; over this many seconds the shell's ring is brought down by 60 dB again, so
    /// that it ends within some 60 ms and never rings on like glass.
    /// </summary>
    const float ShellRing = 0.09f;

    /// <summary>How fast the room around a click dies, in seconds to fall by 60 dB: evenly from the hit, with no shelf.</summary>
    const float ClickRoomFall = 0.16f;

    public static float[] Cushion(float strength, Random random)
    {
        float k = random.Between(0.93f, 1.07f) * (1 + 0.14f * strength);
        var rubber = Ring([new(118 * k, 0.8f, 0.17f), new(186 * k, 0.8f, 0.12f), new(297 * k, 0.6f, 0.08f)]);
        var rail = Ring([new(455 * k, 0.5f, 0.07f), new(730 * k, 0.35f, 0.05f), new(1240 * k, 0.2f, 0.03f)]);
        var thud = Silence(0.2f)
            .Add(rubber)
            .Add(rail, 0.4f + strength)
            .Add(Burst(520 + 500 * strength, 0.7f, 0.05f, random), 0.6f)
            .Fade(0.003f - 0.002f * strength, 0.02f);
        return InRoom(thud, 0.3f, 0.15f).Peak(0.62f);
    }

    public static float[] CueStrike(float strength, Random random)
    {
        float k = random.Between(0.95f, 1.05f);
        var tip = Ring([new(640 * k, 0.8f, 0.045f), new(1080 * k, 1, 0.035f), new(1710 * k, 0.3f + 0.7f * strength, 0.028f)]);
        var shaft = Ring([new(172 * k, 0.3f, 0.13f), new(338 * k, 0.4f, 0.09f), new(2850 * k, 0.5f * strength, 0.035f)]);
        var knock = Silence(0.16f)
            .Add(tip)
            .Add(shaft, 0.6f + 0.6f * strength)
            .Add(Burst(1500 + 2200 * strength, 0.8f, 0.022f, random), 0.5f + 1.3f * strength)
            .Add(Burst(6000, 1, 0.04f, random), 0.07f)
            .LowPass(2400 + 7000 * strength)
            .Fade(0.0012f - 0.001f * strength, 0.02f);
        // A hard stroke drives the tip flat into the ball: the ball itself rings out, and the knock has weight for its first 30 ms.
        var ball = Contact(strength, 0.96f, random).Shape(t => Decay(t, 0.12f));
        var struck = Drive(knock.Add(ball, 0.6f * strength * strength), 1 + 3 * strength * strength);
        return InRoom(struck, 0.3f, 0.18f).Peak(0.75f);
    }

    /// <summary>
    /// A ball slaps the pocket leather, drags through the net and comes to rest on the wire runners. The cords catch it unevenly
    /// and it bounces on the wires a different number of times, never on a beat.
    /// </summary>
    public static float[] Net(Random random)
    {
        float k = random.Between(0.92f, 1.08f);
        float lands = random.Between(0.2f, 0.25f);
        float[] snags = [random.Between(27, 41), random.Between(53, 71)];
        var cords = Hiss(0.26f, random)
            .BandPass(random.Between(1800, 2400), 0.8f)
            .Shape(t => 0.55f + 0.25f * Sine(snags[0] * t + 0.3f * Sine(5.3f * t)) + 0.2f * Sine(snags[1] * t))
            .Fade(0.04f, 0.2f);
        var drop = Silence(0.7f)
            .Add(Ring([new(152 * k, 1, 0.16f), new(264 * k, 0.7f, 0.1f), new(520 * k, 0.4f, 0.05f)]))
            .Add(Burst(950, 0.8f, 0.06f, random), 0.9f)
            .Add(cords, 0.3f, 0.03f)
            .Add(Ring([new(104 * k, 1, 0.2f), new(201 * k, 0.5f, 0.1f)]).Fade(0.008f, 0), 0.55f, lands - 0.08f)
            .Add(Contact(0.1f, SnookerPitch, random), 0.28f, lands + random.Between(0.2f, 0.26f));
        float at = lands, gain = 0.4f;
        for (int bounce = random.Next(2, 5); bounce > 0; bounce--)
        {
            float w = k * random.Between(0.97f, 1.03f);
            var wire = Ring([new(1320 * w, 0.5f, 0.1f), new(2140 * w, 0.4f, 0.08f), new(3570 * w, 0.2f, 0.05f), new(410, 0.5f, 0.06f)]);
            drop.Add(wire, gain, at);
            at += random.Between(0.045f, 0.11f) * gain / 0.4f + 0.02f;
            gain *= random.Between(0.3f, 0.6f);
        }
        return InRoom(drop.Fade(0.001f, 0.05f), 0.8f, 0.15f).Peak(0.7f);
    }

    /// <summary>A ball drops into a pool pocket: it knocks the jaw, falls into the leather and rolls to rest, a little differently each time.</summary>
    public static float[] Pocket(Random random)
    {
        float k = random.Between(0.92f, 1.08f);
        float lands = random.Between(0.06f, 0.1f);
        var drop = Silence(0.55f)
            .Add(Ring([new(520 * k, 0.6f, 0.05f), new(1400 * k, 0.5f, 0.03f), new(2850 * k, 0.3f, 0.015f)]), 0.6f)
            .Add(Burst(1700 * k, 0.9f, 0.02f, random), 0.5f)
            .Add(Ring([new(96 * k, 1, 0.22f), new(168 * k, 0.6f, 0.12f), new(330 * k, 0.3f, 0.06f)]).Fade(0.004f, 0), 1, lands)
            .Add(Burst(420 * k, 0.8f, 0.07f, random), 0.5f, lands);
        for (float at = lands + random.Between(0.05f, 0.08f), gain = 0.35f; at < 0.45f && gain > 0.04f; gain *= random.Between(0.45f, 0.75f))
        {
            drop.Add(Ring([new(random.Between(140, 190) * k, 1, 0.07f), new(random.Between(600, 900), 0.3f, 0.03f)]), gain, at);
            at += random.Between(0.03f, 0.09f);
        }
        return Room.Around(drop.Fade(0.0005f, 0.05f), 0.6f, 0.12f).Peak(0.7f);
    }

    /// <summary>A potted ball runs down the return and nudges the others.</summary>
    public static float[] Rail(Random random)
    {
        float arrives = random.Between(0.42f, 0.52f);
        var run = Hiss(arrives + 0.03f, random)
            .Sweep(FilterKind.BandPass, t => 330 + 380 * t, 3)
            .LowPass(1500)
            .Shape(t => (0.5f + t) * (0.75f + 0.25f * Sine(t * (11 + 12 * t))))
            .Fade(0.08f, 0.04f)
            .Peak(0.4f);
        var sound = Silence(0.8f)
            .Add(run)
            .Add(Contact(0.25f, 0.9f, random), 0.9f, arrives)
            .Add(Contact(0, 0.93f, random), 0.3f, arrives + random.Between(0.07f, 0.1f));
        return InRoom(sound, 0.85f, 0.15f).Peak(0.7f);
    }

    /// <summary>The rumble of the slate under the whisper of the cloth; a loop.</summary>
    public static float[] Roll(Random random)
    {
        const float seconds = 3.5f;
        return Hiss(seconds, random).BandPass(150, 1.1f).LowPass(420).Peak(1)
            .Add(Hiss(seconds, random).BandPass(430, 1.3f).LowPass(900).Peak(0.36f))
            .Add(Hiss(seconds, random).BandPass(1900, 0.7f).LowPass(3500).Peak(0.05f))
            .Looped(0.5f)
            .Peak(FullPeak);
    }

    static float[] Contact(float strength, float pitch, Random random)
    {
        float Near(float hz) => hz * pitch * (0.9f + 0.13f * strength) * random.Between(0.965f, 1.035f);
        Partial[] partials =
        [
            new(Near(1180), 0.26f, 0.04f),
            new(Near(2350), 0.85f, 0.065f),
            new(Near(3150), 1, 0.08f),
            new(Near(4300), 0.3f + 0.5f * strength, 0.035f),
            new(Near(6400), 0.08f + 0.4f * strength, 0.014f),
            new(Near(9100), 0.22f * strength, 0.009f),
            new(Near(330), 0.05f + 0.1f * strength, 0.05f),
        ];
        return Ring(partials)
            .Add(Burst(Near(3400), 0.8f, 0.012f, random), 1 + strength)
            .LowPass(4200 + 9000 * strength)
            .Fade(0.0001f, 0.005f)
            .Peak(1);
    }

    /// <summary>Rounds off the highest peaks of a sound, harder the larger the drive, and brings it back to full scale.</summary>
    static float[] Drive(float[] sound, float drive)
    {
        float scale = drive / sound.Max(MathF.Abs);
        return [.. sound.Select(sample => MathF.Tanh(sample * scale))];
    }

    static float[] InRoom(float[] dry, float seconds, float wet, float? fall = null) => Room.Around(dry, seconds, wet, fall).Peak(FullPeak);
}
