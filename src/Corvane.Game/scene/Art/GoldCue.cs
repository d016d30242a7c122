namespace Corvane.Game;

/// <summary>Makes the golden version of a boss's cue by mapping its brightness onto a gold ramp.</summary>
static class GoldCue
{
    const string PathStart = "Cues/cue_camp_", Suffix = "_gold";

    /// <summary>The brightness at which the ramp passes <see cref="Middle"/>.</summary>
    const float Knee = 0.62f;

    static readonly Vector3 Dark = new(74, 40, 8), Middle = new(222, 162, 46), Bright = new(255, 243, 196);

    /// <summary>The path of the cue that a golden cue's path is made from; null for any other path.</summary>
    public static string? PlainPath(string path) =>
        path.StartsWith(PathStart, StringComparison.Ordinal) && path.EndsWith(Suffix, StringComparison.Ordinal)
            ? path[..^Suffix.Length]
            : null;

    public static Texture Gild(Texture cue) => new(cue.Name + Suffix, cue.Width, cue.Height, Array.ConvertAll(cue.ReadTexels(), Gild));

    static Texel Gild(Texel texel)
    {
        if (texel.A == 0)
            return texel;
        float brightness = (0.3f * texel.R + 0.59f * texel.G + 0.11f * texel.B) / 255;
        var gold = brightness < Knee
            ? Dark + (Middle - Dark) * Maths.Smooth(brightness / Knee)
            : Middle + (Bright - Middle) * Maths.Smooth((brightness - Knee) / (1 - Knee));
        return new Texel((byte)gold.X, (byte)gold.Y, (byte)gold.Z, texel.A);
    }
}
