using static System.MathF;

namespace Corvane.Game;

/// <summary>The three looks of the aim guide's lines, across their width.</summary>
static class GuideMaterials
{
    static Material? _crisp, _soft, _flow;

    public static Material Crisp => _crisp ??= Profile("VQ LineCrisp", edge => 1 - Maths.Smooth(2 * (edge - 0.5f)));

    public static Material Soft => _soft ??= Profile("VQ LineSoft", edge => Exp(-4.5f * edge * edge) * Maths.Clamp01(5 * (1 - edge)));

    /// <summary>Pulses that travel along the line.</summary>
    public static Material Flow => _flow ??= Shaders.Find("Corvane/FxFlow") is { } shader ? Pulses(shader) : Soft;

    /// <param name="opacity">From the distance to the middle, 1 at the edges.</param>
    static Material Profile(string name, Func<float, float> opacity) =>
        new(name, Shader.Plain) { MainTexture = SoftSprite.Coloured(name, 4, 32, 1, (_, y) => Texel.White(opacity(Abs(y)))).Texture };

    static Material Pulses(Shader shader)
    {
        const string Name = "VQ AimFlow";
        var texture = SoftSprite.Coloured(Name, 64, 16, 1, (x, y) =>
            Texel.White((0.85f * Exp(-Pow(x / 0.4f, 2)) + 0.15f) * Exp(-2.2f * y * y) * Maths.Clamp01(3 * (1 - Abs(y))))).Texture;
        texture.Repeat = true;
        return new Material(Name, shader) { MainTexture = texture };
    }
}
