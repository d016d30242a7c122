/*
 * Describes each effect as a kind, a number of variants, a length and a function that adds its
 * layers. Build walks the table and has each Recipe render its variants, every one in a new
 * SfxBuffer. One Random is shared by them all, so adding or reordering noise layers changes the
 * noise of every later sound. Sfx collects the result by kind, and recordings of the same kind
 * then replace it.
 */
using static Corvane.Game.SfxBuffer;

namespace Corvane.Game;

/// <summary>The effects that are synthesised at start-up.</summary>
static class SfxRecipes
{
    /// <summary>
    /// The length in seconds must leave room for the latest layer's start and decay, or its end is
    /// cut off.
    /// </summary>
    static readonly Recipe[] Recipes =
    [
        new("click", 4, 0.1, (b, v) =>
        {
            // Scales all three layers together, so the click keeps its character while its pitch
            // moves: the noise centres on 3128 for variant 0 and 3842 for variant 3.
            float k = 0.92f + 0.07f * v;
            b.Noise(Band.BandPass, 3400 * k, q: 1.4f, peak: 0.9f, decay: 0.035f);
            b.Tone(Wave.Sine, 2300 * k, 1900 * k, peak: 0.35f, decay: 0.03f);
            b.Tone(Wave.Triangle, 820 * k, 700 * k, peak: 0.18f, decay: 0.05f);
        }),
        new("cushion", 3, 0.16, (b, v) =>
        {
            b.Noise(Band.LowPass, 650 + 60 * v, q: 0.8f, peak: 0.7f, decay: 0.07f);
            b.Tone(Wave.Sine, 150, 90, peak: 0.5f, decay: 0.09f);
        }),
        new("pocket", 2, 0.4, (b, v) =>
        {
            b.Tone(Wave.Sine, 170 - 15 * v, 60, peak: 0.7f, decay: 0.28f, attack: 0.004f);
            b.Noise(Band.BandPass, 900, q: 2, peak: 0.5f, decay: 0.12f);
            // This burst and the next follow the first at 0.07 and 0.13 seconds, each fainter and
            // shorter, like a ball rattling to rest.
            b.Noise(Band.BandPass, 1300, q: 3, peak: 0.35f, decay: 0.06f, at: 0.07f);
            b.Noise(Band.BandPass, 1100, q: 3, peak: 0.25f, decay: 0.05f, at: 0.13f);
        }),
        new("cue", 2, 0.12, (b, v) =>
        {
            b.Noise(Band.BandPass, 1900 + 150 * v, q: 1.2f, peak: 0.8f, decay: 0.04f);
            b.Tone(Wave.Sine, 950, 480, peak: 0.35f, decay: 0.06f);
        }),
        new("tick", 1, 0.08, (b, _) => b.Tone(Wave.Square, 1250, 1250, peak: 0.07f, decay: 0.04f)),
        new("ui", 1, 0.1, (b, _) => b.Tone(Wave.Sine, 760, 620, peak: 0.18f, decay: 0.05f)),
        new("turn", 1, 0.2, (b, _) => b.Tone(Wave.Sine, 880, 1320, peak: 0.16f, decay: 0.14f)),
        new("coin", 1, 0.5, (b, _) =>
        {
            b.Tone(Wave.Sine, 1318, 1318, peak: 0.22f, decay: 0.25f);
            // Enters while the first note is still fading, so the two ring together.
            b.Tone(Wave.Sine, 1760, 1760, peak: 0.22f, decay: 0.35f, at: 0.08f);
        }),
        new("whoosh", 1, 1.3, (b, _) =>
        {
            b.Noise(Band.BandPass, 500, q: 0.7f, peak: 0.22f, decay: 1.1f, at: 0.05f);
            // The long attack makes it swell, reaching its peak 0.5 seconds into the sound.
            b.Tone(Wave.Sine, 140, 70, peak: 0.12f, decay: 1, attack: 0.4f, at: 0.1f);
        }),
        new("foul", 1, 0.4, (b, _) => b.Tone(Wave.Square, 200, 130, peak: 0.12f, decay: 0.3f, attack: 0.01f)),
        new("win", 1, 0.9, (b, _) =>
        {
            // The last of the four notes starts at 0.33 seconds and its layer ends at 0.78, inside
            // the 0.9 allowed.
            foreach (var (i, hz) in new[] { 523, 659, 784, 1046 }.Index())
                b.Tone(Wave.Triangle, hz, hz, peak: 0.32f, decay: 0.4f, attack: 0.01f, at: 0.11f * i);
        }),
        new("lose", 1, 1, (b, _) =>
        {
            foreach (var (i, hz) in new[] { 523, 440, 349 }.Index())
                b.Tone(Wave.Triangle, hz, hz * 0.98f, peak: 0.26f, decay: 0.45f, attack: 0.01f, at: 0.16f * i);
        }),
    ];

    /// <summary>
    /// Nothing is rendered until the result is enumerated, and enumerating it twice would
    /// synthesise everything again with different noise.
    /// </summary>
    public static IEnumerable<(string Kind, SoundClip[] Variants)> Build(Random random) =>
        Recipes.Select(recipe => (recipe.Kind, Enumerable.Range(0, recipe.Variants).Select(v => recipe.Render(v, random)).ToArray()));

    sealed record Recipe(string Kind, int Variants, double Seconds, Action<SfxBuffer, int> Layers)
    {
        public SoundClip Render(int variant, Random random)
        {
            var buffer = new SfxBuffer(Seconds, random);
            Layers(buffer, variant);
            return buffer.Clip(Kind + variant);
        }
    }
}
