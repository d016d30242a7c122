/*
 * Joins a shader with the numbers and textures set for it, and makes a Skia shader of them for one
 * draw. Bind gathers the textures first and the numbers after, through TextureFor and Upload,
 * which prefer the material's own values to Shader.Globals. The uniform and child holders are made
 * on the first Bind and refilled on later ones.
 */
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A shader with its values.</summary>
public sealed class Material(string name, Shader shader) : ShaderValues
{
    SKRuntimeEffectUniforms? _uniforms;
    SKRuntimeEffectChildren? _children;

    public string Name => name;

    public Shader Shader => shader;

    /// <summary>What a line is textured with; a sprite brings its own.</summary>
    public Texture? MainTexture { get; set; }

    public Material Copy(string copyName)
    {
        var copy = new Material(copyName, shader) { MainTexture = MainTexture };
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>The program with this moment's values, for the caller to dispose. Null while a texture is still decoding.</summary>
    internal SKShader? Bind(Texture? main, bool mipmaps, in SKMatrix fromUnitSquare)
    {
        // Callers must have checked that the shader has an effect, as Painter does.
        var effect = shader.Effect!;
        _uniforms ??= new SKRuntimeEffectUniforms(effect);
        _children ??= new SKRuntimeEffectChildren(effect);
        Set("_Time", Clock.Time);

        // All are requested first, because the next loop returns at the first texture that is not
        // ready and would leave later ones unrequested.
        foreach (string slot in shader.Textures)
            TextureFor(slot, main).Prefetch();
        foreach (string slot in shader.Textures)
        {
            var texture = TextureFor(slot, main);
            if (texture.AsShader(texture == main ? mipmaps : texture.Mipmaps, unitSquare: true) is not { } child)
                return null;
            _children[slot] = child;
        }

        foreach (var (uniform, floats) in shader.Uniforms)
            Upload(_uniforms, uniform, floats);
        return effect.ToShader(_uniforms, _children, fromUnitSquare);
    }

    /// <summary>
    /// The main slot takes only the caller's texture, never a global one; black fills any slot left
    /// empty.
    /// </summary>
    Texture TextureFor(string slot, Texture? main) =>
        (slot == Shader.MainTexture ? main : Texture(slot) ?? Shader.Globals.Texture(slot)) ?? Engine.Texture.Black;

    void Upload(SKRuntimeEffectUniforms uniforms, string uniform, int floats)
    {
        var given = Numbers(uniform) is { IsEmpty: false } own ? own : Shader.Globals.Numbers(uniform);
        Span<float> values = stackalloc float[floats];
        // Surplus numbers are dropped: of four given to a two-float uniform, the first two are
        // uploaded.
        given[..Math.Min(floats, given.Length)].CopyTo(values);
        uniforms[uniform] = floats == 1 ? values[0] : (SKRuntimeEffectUniform)values;
    }
}
