namespace Corvane.Assets.Sound;

/// <summary>The packaged effects. A name ends in its variant's number, so "click_2_0" is the first take of the kind "click_2".</summary>
sealed class SoundEffects() : SoundFamily("Sound/Effects")
{
    public override IEnumerable<Job> Jobs() =>
    [
        .. Banded("click", bands: 4, variants: 4, (strength, random) => TableSounds.Click(strength, 1, random)),
        .. Banded("snkclick", bands: 4, variants: 4, (strength, random) => TableSounds.Click(strength, TableSounds.SnookerPitch, random)),
        .. Banded("cushion", bands: 3, variants: 3, TableSounds.Cushion),
        .. Banded("cue", bands: 4, variants: 3, TableSounds.CueStrike),
        .. Takes("net", 3, TableSounds.Net),
        .. Takes("rail", 3, TableSounds.Rail),
        .. Takes("thunder", 2, Thunder.Peal),
        Effect("Audio/roll", TableSounds.Roll),
    ];

    /// <summary>One kind for each strength, from the softest to the hardest.</summary>
    static IEnumerable<Job> Banded(string name, int bands, int variants, Func<float, Random, float[]> make) =>
        Enumerable.Range(0, bands).SelectMany(band => Takes($"{name}_{band}", variants, random => make(band / (bands - 1f), random)));

    static IEnumerable<Job> Takes(string kind, int variants, Func<Random, float[]> make) =>
        Enumerable.Range(0, variants).Select(variant => Effect($"Audio/{kind}_{variant}", make));
}
