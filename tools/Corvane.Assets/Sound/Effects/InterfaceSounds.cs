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
    /// A loss, told gently: a muted horn sighs down a minor phrase over a soft string chord and bends down on its last note; a
    /// breath falls with it and two small bells drift down after it. The horn sits high enough, with its brass buzz open, that a
    /// phone's speaker carries it.
    /// </summary>
    public static float[] Falling(Random random)
    {
        const float seconds = 1.9f;
        int top = Pitch.Parse(random.Pick("E5", "F5"));
        var phrase = Silence(seconds);
        (int Step, float Held)[] notes = [(0, 0.17f), (-2, 0.17f), (-4, 0.19f), (-5, 0.7f)];
        for (int i = 0; i < notes.Length; i++)
        {
            float hz = Pitch.Hz(top + notes[i].Step);
            bool last = i == notes.Length - 1;
            // The last note sags a little under its pitch, as a player running out of breath lets it.
            var note = last ? Sighing(hz, notes[i].Held) : Muted(hz, notes[i].Held);
            phrase.Add(note, last ? 0.8f : 0.65f, i * 0.17f + random.Between(0, 0.01f));
        }
        foreach (int step in (int[])[-12, -8, -5])
            phrase.Add(Sustained.Strings(Pitch.Hz(top + step), 0.95f).HighPass(220).LowPass(5000), 0.1f, 0.04f);
        phrase.Add(Struck.Vibraphone(Pitch.Hz(top + 7), 0.5f), 0.22f, 0.52f);
        // Two high notes drift down after it, like the last of the lights going out.
        phrase.Add(Struck.Celesta(Pitch.Hz(top + 19), 0.3f), 0.2f, 0.6f).Add(Struck.Celesta(Pitch.Hz(top + 14), 0.3f), 0.15f, 0.84f);
        // A breath that falls from the upper air to the horn's own register over the phrase.
        var breath = Hiss(1.3f, random)
            .Sweep(FilterKind.BandPass, t => 7500 * MathF.Pow(0.3f, t / 1.3f), 1.2f)
            .Shape(t => Rise(t, 0.35f) * Decay(t, 1.4f));
        phrase.Add(breath, 0.45f, 0.1f);
        return Master.Effect(Room.Around(phrase.Fade(0.002f, 0.4f), seconds, 0.22f), LoudnessPlan.JingleLufs - 2);
    }

    /// <summary>
    /// "Not that": a nasal reed blurts two falling half steps over the knock of a wood block, firm but with no sting in it. Its
    /// pitch is low, but its body lies in its upper harmonics, where the ear finds the low note even on a speaker that cannot play it.
    /// </summary>
    public static float[] Buzz(Random random)
    {
        float hz = random.Between(196, 220);
        float[] Blurt(float from, float seconds)
        {
            var reed = Glide(seconds, t => from * (1 - 0.03f * t / seconds), Pulse30)
                .Add(Glide(seconds, _ => from * 0.997f, Pulse30), 0.6f);
            // The reed's nose: two formants that close a little as the blurt runs out.
            var nose = Silence(seconds)
                .Add(((float[])reed.Clone()).Sweep(FilterKind.BandPass, t => 1250 - 250 * Rise(t, seconds), 2.2f), 1.3f)
                .Add(((float[])reed.Clone()).Sweep(FilterKind.BandPass, t => 2700 - 500 * Rise(t, seconds), 3), 0.7f)
                .Add(reed.HighPass(380).HighPass(380), 0.35f);
            return nose
                .Sweep(FilterKind.LowPass, t => 3200 + 2500 * Decay(t, 0.08f))
                .Add(Hiss(seconds, random).BandPass(from * 9, 2), 0.04f)
                .Shape(t => (1 + 0.25f * Sine(28 * t)) * (0.8f + 0.2f * Decay(t, 0.1f)))
                .Fade(0.008f, 0.05f);
        }
        var knock = Ring([new(610, 1, 0.05f), new(1420, 0.5f, 0.03f), new(2650, 0.25f, 0.015f)])
            .Add(Burst(2100, 1, 0.008f, random), 0.35f)
            .Fade(0.0008f, 0);
        var buzz = Silence(0.5f)
            .Add(knock, 0.6f)
            .Add(Blurt(hz, 0.14f), 0.9f, 0.005f)
            .Add(knock, 0.4f, 0.19f)
            .Add(Blurt(hz * 0.944f, 0.22f), 0.85f, 0.19f);
        // The reed's top is rounded off, so that the blurt says "no" without a sting.
        return Master.Effect(Room.Around(buzz, 0.55f, 0.12f).Shelved(FoulTopHz, FoulTopCut), LoudnessPlan.JingleLufs);
    }

    /// <summary>Above this the foul's reed is turned down by <see cref="FoulTopCut"/> dB.</summary>
    const float FoulTopHz = 4300;

    const float FoulTopCut = -18;

    /// <summary>
    /// A two-note chime, struck rising: the turn has come round. Each bar is hit with a small hard mallet, rings brightly at
    /// first and mellows as its upper modes die sooner than its lowest, and its two sides beat slowly against each other.
    /// </summary>
    public static float[] Chime(Random random)
    {
        const float seconds = 0.95f;
        int first = Pitch.Parse(random.Pick("A5", "B5", "G5"));
        var chime = Silence(seconds)
            .Add(Bar(Pitch.Hz(first), random), 0.7f)
            .Add(Bar(Pitch.Hz(first + 7), random), 0.8f, 0.09f);
        return Master.Effect(Room.Around(chime.Fade(0.001f, 0.3f), seconds, 0.18f), LoudnessPlan.JingleLufs);
    }

    /// <summary>A free bar of metal: its modes at the ratios of a tuned bar, each a pair a little apart, and the mallet's tick.</summary>
    static float[] Bar(float hz, Random random)
    {
        (float Ratio, float Gain, float Ring)[] modes = [(1, 1, 0.85f), (2.76f, 0.45f, 0.32f), (5.4f, 0.25f, 0.12f), (8.93f, 0.12f, 0.05f)];
        var partials = modes.SelectMany(mode => new Partial[]
        {
            new(hz * mode.Ratio, mode.Gain, mode.Ring),
            new(hz * mode.Ratio * random.Between(1.0015f, 1.003f), mode.Gain * 0.45f, mode.Ring * 0.8f),
        });
        // The mallet is on the bar for about a millisecond, which rounds off the start of every mode.
        return Ring([.. partials]).Add(Burst(hz * 4.2f, 1.2f, 0.006f, random), 0.3f).Fade(0.001f, 0);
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

    /// <summary>A horn with a mute in its bell: the brass buzz is there, but its edge is held back to a thin rasp high up.</summary>
    static float[] Muted(float hz, float seconds) =>
        Sustained.Horn(hz, seconds)
            .Sweep(FilterKind.BandPass, t => hz * (2.2f + 0.8f * Rise(t, 0.12f)), 1.1f)
            .Add(Sustained.Horn(hz, seconds), 0.35f)
            .Add(Rasp(hz, seconds), 0.7f);

    /// <summary>What of a brass tone's upper harmonics gets past a mute: a thin buzz that swells in after the note speaks.</summary>
    static float[] Rasp(float hz, float seconds)
    {
        // A saw's harmonics from about 3 kHz up, fading out towards 12 kHz.
        var harmonics = Enumerable.Range(2, 30)
            .Select(n => (N: n, Gain: Rise(n * hz - 2400, 1200) * MathF.Exp(-(n * hz - 3000) / 3500) / n))
            .Where(harmonic => harmonic.Gain > 0.001f && harmonic.N * hz < HighestHz)
            .ToArray();
        return Render(seconds + 0.15f, t => harmonics.Sum(harmonic => harmonic.Gain * Sine((double)harmonic.N * hz * t)))
            .Shape(t => Rise(t, 0.08f))
            .Fade(0, 0.25f);
    }

    /// <summary>The muted horn on a held note that bends down a little under its pitch and opens its mute as it goes.</summary>
    static float[] Sighing(float hz, float seconds)
    {
        float[] Sagging(float[] tone)
        {
            // Read the tone ever more slowly: its pitch falls by about a third of a semitone by the end.
            var bent = new float[tone.Length];
            double position = 0;
            for (int i = 0; i < bent.Length && position < tone.Length - 1; i++, position += 1 - 0.02 * Rise((float)i / Rate, seconds))
                bent[i] = float.Lerp(tone[(int)position], tone[(int)position + 1], (float)(position - (int)position));
            return bent;
        }
        return Sagging(Sustained.Horn(hz, seconds)
            .Sweep(FilterKind.BandPass, t => hz * (2.2f + 1.4f * Rise(t, seconds * 0.7f)), 1.1f)
            .Add(Sustained.Horn(hz, seconds), 0.35f)
            .Add(Rasp(hz, seconds), 0.7f)
            .Shape(t => 1 + 0.12f * Rise(t, 0.3f) * Sine(5.2f * t)));
    }

    /// <summary>A square wave with a pulse of 30 % of the period: reedier than a square, softer than a saw.</summary>
    static float Pulse30(double turns) => turns - Math.Floor(turns) < 0.3 ? 0.7f : -0.3f;

    static float Swell(float x, float peakAt) => x < peakAt ? Rise(x, peakAt) : 1 - Rise(x - peakAt, 1 - peakAt);
}
