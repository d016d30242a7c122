using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>
/// The sounds of the menus and of rewards. Each has a transient and a body, as a struck or blown thing has, and a little room;
/// the variants differ in pitch and timing, so that a sound heard again and again never repeats exactly.
/// </summary>
static class InterfaceSounds
{
    /// <summary>A press: a fingertip's dry snap on glass, and a small bright key that drops a little as it lets go. Over in 70 ms.</summary>
    public static float[] Tap(Random random)
    {
        float k = random.Between(0.95f, 1.05f);
        var key = Glide(0.07f, t => 2150 * k * (0.78f + 0.22f * Decay(t, 0.012f))).Shape(t => Decay(t, 0.065f));
        var glass = Ring([new(3900 * k, 0.5f, 0.02f), new(5600 * k, 0.25f, 0.012f), new(880 * k, 0.35f, 0.025f)]);
        var tap = Silence(0.08f)
            .Add(Burst(6500 * k, 0.8f, 0.004f, random), 0.5f)
            .Add(key, 0.9f, 0.001f)
            .Add(glass, 0.6f, 0.0005f)
            .Fade(0.0003f, 0.015f);
        return Master.Effect(Room.Around(tap, 0.11f, 0.05f), LoudnessPlan.TapLufs);
    }

    /// <summary>
    /// The escapement of a clock: a hard metal snap over the knock of its wooden case, and the faint fall of the pallet after it,
    /// lower and longer than a press.
    /// </summary>
    public static float[] Tick(Random random)
    {
        float k = random.Between(0.96f, 1.04f);
        var snap = Ring([new(4300 * k, 0.6f, 0.012f), new(6900 * k, 0.3f, 0.008f)]).Add(Burst(5200 * k, 1.5f, 0.003f, random), 0.8f);
        var wood = Ring([new(780 * k, 1, 0.06f), new(1710 * k, 0.45f, 0.035f), new(420 * k, 0.3f, 0.05f)]);
        var tick = Silence(0.16f)
            .Add(snap, 0.55f)
            .Add(wood, 0.9f, 0.0008f)
            .Add(wood, 0.22f, random.Between(0.045f, 0.055f))
            .Fade(0.0003f, 0.03f);
        return Master.Effect(Room.Around(tick, 0.2f, 0.12f), LoudnessPlan.TickLufs);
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
        // Glitter that rises and thins out as the chord opens: small bright bells, each on a note of the chord.
        int[] glitter = [24, 28, 31, 36, 40, 43];
        for (float at = 0.36f; at < 1.15f; at += random.Between(0.03f, 0.08f))
        {
            float hz = Pitch.Hz(root + random.Pick(glitter)) * random.Between(0.999f, 1.001f);
            var twinkle = Ring([new(hz, 1, random.Between(0.15f, 0.35f)), new(hz * 2.76f, 0.3f, 0.08f)]).Fade(0.001f, 0.05f);
            fanfare.Add(twinkle, random.Between(0.03f, 0.09f) * (1.3f - (at - 0.36f)), at);
        }
        return Master.Effect(Room.Around(fanfare, seconds, 0.2f), LoudnessPlan.JingleLufs);
    }

    /// <summary>
    /// A loss, told gently: a muted horn sighs down a minor phrase over a low string chord, and a last soft bell leaves it hanging.
    /// </summary>
    public static float[] Falling(Random random)
    {
        const float seconds = 2.2f;
        int top = Pitch.Parse(random.Pick("E5", "F5"));
        var phrase = Silence(seconds);
        (int Step, float Held)[] notes = [(0, 0.2f), (-2, 0.2f), (-4, 0.22f), (-5, 0.75f)];
        for (int i = 0; i < notes.Length; i++)
        {
            float hz = Pitch.Hz(top - 12 + notes[i].Step);
            phrase.Add(Muted(hz, notes[i].Held), i == 3 ? 0.8f : 0.65f, i * 0.2f + random.Between(0, 0.01f));
        }
        foreach (int step in (int[])[-17, -12, -8])
            phrase.Add(Sustained.Strings(Pitch.Hz(top - 12 + step), 1.1f).LowPass(3500), 0.12f, 0.05f);
        phrase.Add(Struck.Vibraphone(Pitch.Hz(top - 5), 0.6f), 0.35f, 0.62f);
        phrase.Add(Struck.Bell(Pitch.Hz(top - 5), 0.5f), 0.1f, 0.62f);
        // Two high notes drift down after it, like the last of the lights going out.
        phrase.Add(Struck.Celesta(Pitch.Hz(top + 12), 0.3f), 0.24f, 0.7f).Add(Struck.Celesta(Pitch.Hz(top + 7), 0.3f), 0.18f, 0.95f);
        phrase.Add(Hiss(1.2f, random).BandPass(6000, 0.8f).Shape(t => Decay(t, 1.1f) * Rise(t, 0.4f)), 0.035f, 0.6f);
        return Master.Effect(Room.Around(phrase.Fade(0.002f, 0.45f), seconds, 0.24f), LoudnessPlan.JingleLufs - 2);
    }

    /// <summary>
    /// "Not that": a low reed blurts two falling half steps over a dull knock of wood, firm but with no sting in it.
    /// </summary>
    public static float[] Buzz(Random random)
    {
        float hz = random.Between(196, 220);
        float[] Blurt(float from, float seconds) =>
            Glide(seconds, t => from * (1 - 0.03f * t / seconds), Pulse30)
                .Add(Glide(seconds, _ => from * 0.997f, Pulse30), 0.6f)
                .Sweep(FilterKind.LowPass, t => 900 + 2200 * Decay(t, 0.08f), 1.2f)
                .Add(Hiss(seconds, random).BandPass(from * 5, 2), 0.05f)
                .Shape(t => 1 + 0.25f * Sine(28 * t))
                .Fade(0.008f, 0.05f);
        var knock = Ring([new(180, 1, 0.09f), new(410, 0.5f, 0.05f), new(960, 0.2f, 0.03f)]).Add(Burst(1400, 1, 0.01f, random), 0.3f);
        var buzz = Silence(0.5f)
            .Add(knock, 0.7f)
            .Add(Blurt(hz, 0.14f), 0.9f, 0.005f)
            .Add(knock, 0.45f, 0.19f)
            .Add(Blurt(hz * 0.944f, 0.22f), 0.85f, 0.19f);
        return Master.Effect(Room.Around(buzz, 0.55f, 0.12f), LoudnessPlan.JingleLufs);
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

    /// <summary>A horn with a mute in its bell: the brass buzz is there, but its edge is held back.</summary>
    static float[] Muted(float hz, float seconds) =>
        Sustained.Horn(hz, seconds).Sweep(FilterKind.BandPass, t => hz * (2.2f + 0.8f * Rise(t, 0.12f)), 1.1f).Add(Sustained.Horn(hz, seconds), 0.35f);

    /// <summary>A square wave with a pulse of 30 % of the period: reedier than a square, softer than a saw.</summary>
    static float Pulse30(double turns) => turns - Math.Floor(turns) < 0.3 ? 0.7f : -0.3f;

    static float Swell(float x, float peakAt) => x < peakAt ? Rise(x, peakAt) : 1 - Rise(x - peakAt, 1 - peakAt);
}
