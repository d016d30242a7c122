using System.Text.RegularExpressions;
using SkiaSharp;

namespace Corvane.Engine;

public enum Blend
{
    Normal,
    Additive,
}

/// <summary>
/// A way of colouring pixels, in SkSL. Its <c>main(float2 uv)</c> and every texture it samples run over the unit square from the
/// bottom left, and colours are premultiplied. "_MainTex" is the texture being drawn and "_Time" the game time; other uniforms take
/// the material's value of that name, else the global one, else zero. The tint and the blending are applied afterwards.
/// </summary>
public sealed partial class Shader
{
    internal const string MainTexture = "_MainTex";

    static Shader? _plain;
    static ShaderValues? _globals;

    /// <summary>Without a source, the texture is drawn as it is.</summary>
    public Shader(string name, string? source = null, Blend blend = Blend.Normal)
    {
        (Name, Blend) = (name, blend);
        if (source == null)
            return;
        Effect = SKRuntimeEffect.CreateShader(source, out string errors);
        if (Effect == null)
        {
            Supported = false;
            Log.Error($"[Engine] shader {name}: {errors}");
            return;
        }

        Uniforms = [.. Effect.Uniforms.Select(uniform => (uniform, CountFloats(source, uniform)))];
        Textures = [.. Effect.Children];
    }

    public static Shader Plain => _plain ??= new Shader("Plain");

    /// <summary>Values that every material shares.</summary>
    public static ShaderValues Globals => _globals ??= new ShaderValues();

    public string Name { get; }

    public Blend Blend { get; }

    /// <summary>False when the source did not compile.</summary>
    public bool Supported { get; } = true;

    internal SKRuntimeEffect? Effect { get; }

    internal (string Name, int Floats)[] Uniforms { get; } = [];

    internal string[] Textures { get; } = [];

    // Skia lists a program's uniforms by name only.
    static int CountFloats(string source, string uniform)
    {
        var declaration = UniformDeclaration().Matches(source).First(match => match.Groups["name"].Value == uniform);
        int Factor(string group) => declaration.Groups[group] is { Success: true } found ? int.Parse(found.Value) : 1;
        return Factor("rows") * Factor("columns") * Factor("count");
    }

    [GeneratedRegex(@"uniform\s+(?:float|half)(?<rows>\d)?(?:x(?<columns>\d))?\s+(?<name>\w+)\s*(?:\[(?<count>\d+)\])?\s*;")]
    private static partial Regex UniformDeclaration();
}
