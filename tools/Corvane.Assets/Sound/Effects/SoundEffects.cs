namespace Corvane.Assets.Sound;

/// <summary>The packaged effects. A name ends in its variant's number, so "click_2_0" is the first take of the kind "click_2".</summary>
sealed class SoundEffects() : SoundFamily("Sound/Effects", "Sound/Music/Pitch.cs", "Sound/Music/Struck.cs", "Sound/Music/Sustained.cs", "Sound/Music/Touch.cs")
{
    public override IEnumerable<Job> Jobs() =>
    [
        .. Takes("ui", 4, LoudnessPlan.Tap, InterfaceSounds.Tap),
        .. Takes("tick", 3, LoudnessPlan.Tick, InterfaceSounds.Tick),
        .. Takes("coin", 4, LoudnessPlan.Jingle, InterfaceSounds.Coins),
        .. Takes("win", 2, LoudnessPlan.Jingle, InterfaceSounds.Fanfare),
        .. Takes("lose", 2, LoudnessPlan.Jingle, InterfaceSounds.Falling),
        .. Takes("foul", 2, LoudnessPlan.Jingle, InterfaceSounds.Buzz),
        .. Takes("turn", 3, LoudnessPlan.Jingle, InterfaceSounds.Chime),
        .. Takes("whoosh", 3, LoudnessPlan.Jingle, InterfaceSounds.Whoosh),
        .. Takes("pocket", 4, LoudnessPlan.Contact, TableSounds.Pocket),
        .. Banded("click", bands: 4, variants: ClickVariants, (strength, random) => TableSounds.Click(strength, 1, random)),
        .. Banded("snkclick", bands: 4, variants: 4, (strength, random) => TableSounds.Click(strength, TableSounds.SnookerPitch, random)),
        .. Banded("cushion", bands: 3, variants: 3, TableSounds.Cushion),
        .. Banded("cue", bands: 4, variants: 3, TableSounds.CueStrike, hardest: LoudnessPlan.Contact with { Beside = HardestClick }),
        .. Takes("net", 4, LoudnessPlan.Table, TableSounds.Net),
        .. Takes("rail", 3, LoudnessPlan.Table, TableSounds.Rail),
        .. Takes("thunder", 2, LoudnessPlan.Table, Thunder.Peal),
        Effect("Audio/roll", LoudnessPlan.Table, TableSounds.Roll),
    ];

    const int ClickVariants = 4;

    /// <summary>The loudest 30 ms of the hardest pool click, made again from the seed of each of its takes.</summary>
    static readonly Lazy<float> HardestClick = new(() => Enumerable.Range(0, ClickVariants)
        .Max(variant => Meter.LoudestLevel(TableSounds.Click(1, 1, Noise.Seeded($"Audio/click_3_{variant}")), LoudnessPlan.StrikeWindow)));

    /// <summary>One kind for each strength, from the softest to the hardest; the hardest may be held to a plan of its own.</summary>
    static IEnumerable<Job> Banded(string name, int bands, int variants, Func<float, Random, float[]> make, EffectPlan? hardest = null) =>
        Enumerable.Range(0, bands).SelectMany(band => Takes(
            $"{name}_{band}", variants, band == bands - 1 ? hardest ?? LoudnessPlan.Contact : LoudnessPlan.Contact, random => make(band / (bands - 1f), random)));

    static IEnumerable<Job> Takes(string kind, int variants, EffectPlan plan, Func<Random, float[]> make) =>
        Enumerable.Range(0, variants).Select(variant => Effect($"Audio/{kind}_{variant}", plan, make));
}
