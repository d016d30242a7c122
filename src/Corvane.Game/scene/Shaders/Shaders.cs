namespace Corvane.Game;

/// <summary>The game's named shaders: "Corvane/X" is the file X.sksl beside this one, compiled on first use.</summary>
static class Shaders
{
    /// <summary>A source that holds this line adds to what lies behind it.</summary>
    const string AdditiveMark = "// blend: additive";

    static readonly Dictionary<string, Shader?> Compiled = [];

    /// <summary>Null when the shader is missing or unsupported.</summary>
    public static Shader? Find(string name) => Compiled.TryGetValue(name, out var shader) ? shader : Compiled[name] = Compile(name);

    /// <summary>A new material "VQ X" on the shader "Corvane/X", or without that shader the shared plain material.</summary>
    public static Material MaterialOrPlain(string name) =>
        Find("Corvane/" + name) is { } shader ? new Material("VQ " + name, shader) : Art.SpriteMaterial;

    static Shader? Compile(string name)
    {
        using var stream = typeof(Shaders).Assembly.GetManifestResourceStream(name);
        if (stream == null)
            return null;
        string source = new StreamReader(stream).ReadToEnd();
        var shader = new Shader(name, source, source.Contains(AdditiveMark) ? Blend.Additive : Blend.Normal);
        return shader.Supported ? shader : null;
    }
}
