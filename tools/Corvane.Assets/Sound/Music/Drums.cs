using static Corvane.Assets.Sound.Signal;

namespace Corvane.Assets.Sound;

/// <summary>Unpitched percussion. They are instruments like any other, but take no notice of the note.</summary>
static class Drums
{
    public static readonly Instrument Kick = Hit(_ => Skin(52, 0.4f, drop: 1.5f));

    public static readonly Instrument WarDrum = Hit(random =>
        Skin(62, 1.3f, drop: 0.5f).Add(Skin(109, 0.5f, drop: 0.3f), 0.5f).Add(Burst(320, 0.8f, 0.14f, random), 0.5f));

    public static readonly Instrument LowHandDrum = Hit(random =>
        Skin(98, 0.55f, drop: 0.25f).Add(Skin(171, 0.2f, drop: 0.1f), 0.4f).Add(Burst(700, 1, 0.03f, random), 0.2f));

    public static readonly Instrument HighHandDrum = Hit(random =>
        Skin(330, 0.2f, drop: 0.1f).Add(Skin(590, 0.11f, drop: 0), 0.6f).Add(Burst(2300, 1.2f, 0.05f, random), 0.6f));

    public static readonly Instrument Snare = Hit(random =>
        Burst(2400, 0.5f, 0.36f, random).LowPass(7000).Add(Skin(182, 0.16f, drop: 0.3f), 0.6f));

    public static readonly Instrument Brush = Hit(random => Burst(3300, 0.6f, 0.5f, random).LowPass(7500).Fade(0.012f, 0));

    public static readonly Instrument Shaker = Hit(random => Burst(6200, 1.6f, 0.14f, random).LowPass(9500).Fade(0.016f, 0));

    public static readonly Instrument HiHat = Hit(random => Burst(8500, 1.4f, 0.08f, random).HighPass(5000));

    public static readonly Instrument WoodBlock = Hit(random =>
        Ring([new(880, 1, 0.09f), new(1730, 0.5f, 0.05f), new(410, 0.3f, 0.04f)]).Add(Burst(2500, 1, 0.012f, random), 0.4f));

    /// <summary>A ride: its bell and its bow spread up to the top of hearing, with a sizzle that the stick leaves on the edge.</summary>
    public static readonly Instrument Ride = Hit(random =>
        Ring([.. Enumerable.Range(0, 120).Select(_ => new Partial(3000 * MathF.Pow(5, random.NextSingle()), random.Spread(1), random.Between(0.3f, 2)))])
            .Peak(1)
            .Add(Burst(7000, 1, 0.05f, random), 0.4f)
            .Add(Hiss(0.6f, random).HighPass(9000).Shape(t => Decay(t, 0.6f)), 0.12f));

    /// <summary>A crash or suspended cymbal: a wash of close, high partials that takes seconds to die.</summary>
    public static readonly Instrument Crash = Hit(random =>
        Ring([.. Enumerable.Range(0, 110).Select(_ => new Partial(2400 * MathF.Pow(6.2f, random.NextSingle()), random.Spread(1), random.Between(1.2f, 3.6f)))])
            .Peak(1)
            .Add(Burst(6500, 0.7f, 0.25f, random), 0.6f)
            .HighPass(1800));

    /// <summary>A steel triangle, or a pair of finger cymbals: a few bright partials that ring clear.</summary>
    public static readonly Instrument Triangle = Hit(random =>
        Ring([new(1260, 0.5f, 2.4f), new(3420, 1, 2), new(4930, 0.8f, 1.7f), new(6650, 0.7f, 1.4f), new(8240, 0.5f, 1.1f), new(10300, 0.3f, 0.8f)])
            .Add(Burst(9000, 1, 0.01f, random), 0.3f));

    static Instrument Hit(Func<Random, float[]> stroke) => (_, _) => stroke(new Random(1)).Fade(0.0006f, 0.02f);

    /// <summary>A drum head starts sharp, by <paramref name="drop"/> of its pitch, and settles as it slackens.</summary>
    static float[] Skin(float hz, float ring, float drop) => Glide(ring, t => hz * (1 + drop * Decay(t, 0.14f))).Shape(t => Decay(t, ring));
}
