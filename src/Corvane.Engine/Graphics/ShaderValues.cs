/*
 * Keeps numbers and textures in two separate dictionaries, so one name can hold both. The numeric
 * Set overloads flatten their value to floats and meet in SetNumbers, which owns the stored
 * arrays. Numbers hands out a view of such an array, not a copy.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>Numbers and textures by the names that shaders know them by.</summary>
public class ShaderValues
{
    readonly Dictionary<string, float[]> _numbers = [];
    readonly Dictionary<string, Texture?> _textures = [];

    public void Set(string name, float value) => SetNumbers(name, [value]);

    public void Set(string name, Vector4 value) => SetNumbers(name, [value.X, value.Y, value.Z, value.W]);

    public void Set(string name, Color value) => SetNumbers(name, [value.R, value.G, value.B, value.A]);

    public void Set(string name, Vector4[] values) => SetNumbers(name, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>A missing texture samples as black.</summary>
    public void Set(string name, Texture? texture) => _textures[name] = texture;

    /// <summary>Empty when never set.</summary>
    public ReadOnlySpan<float> Numbers(string name) => _numbers.GetValueOrDefault(name);

    public Texture? Texture(string name) => _textures.GetValueOrDefault(name);

    /// <summary>
    /// Copies the values, overwriting an array of equal length in place. Setting a Vector4 over a
    /// Color reuses the four floats, while a single float replaces them with a new array of one.
    /// </summary>
    internal void SetNumbers(string name, ReadOnlySpan<float> values)
    {
        if (_numbers.TryGetValue(name, out float[]? kept) && kept.Length == values.Length)
            values.CopyTo(kept);
        else
            _numbers[name] = values.ToArray();
    }

    /// <summary>
    /// Merges: names that only this object has survive.
    /// </summary>
    private protected void CopyFrom(ShaderValues other)
    {
        foreach (var (name, values) in other._numbers)
            SetNumbers(name, values);
        foreach (var (name, texture) in other._textures)
            Set(name, texture);
    }
}
