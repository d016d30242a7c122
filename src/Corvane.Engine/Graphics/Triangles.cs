using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Textured, coloured triangles that their owner lists anew each frame; Skia gets a new copy only when they differ.</summary>
sealed class Triangles
{
    /// <param name="Texel">Texture pixels from the top left.</param>
    public record struct Vertex(Vector2 Position, Vector2 Texel, Color Color);

    static readonly List<Vertex> Listed = [];

    Vertex[] _drawn = [];
    SKPoint[] _positions = [], _texels = [];
    SKColor[] _colors = [];
    SKVertices? _vertices;

    /// <summary>The corners listed since <see cref="Begin"/>, three to a triangle.</summary>
    public static Span<Vertex> Corners => CollectionsMarshal.AsSpan(Listed);

    public static void Begin() => Listed.Clear();

    public static void Add(in Vertex a, in Vertex b, in Vertex c)
    {
        Listed.Add(a);
        Listed.Add(b);
        Listed.Add(c);
    }

    /// <summary>Four corners in order around the shape.</summary>
    public static void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Add(a, b, c);
        Add(c, d, a);
    }

    public SKVertices? End()
    {
        var corners = Corners;
        if (MemoryMarshal.AsBytes(corners).SequenceEqual(MemoryMarshal.AsBytes(_drawn.AsSpan())))
            return _vertices;
        int count = corners.Length;
        if (count != _drawn.Length)
            (_drawn, _positions, _texels, _colors) = (new Vertex[count], new SKPoint[count], new SKPoint[count], new SKColor[count]);
        corners.CopyTo(_drawn);
        for (int i = 0; i < count; i++)
            (_positions[i], _texels[i], _colors[i]) = (corners[i].Position, corners[i].Texel, corners[i].Color.ToSkia());
        _vertices?.Dispose();
        return _vertices = count == 0 ? null : SKVertices.CreateCopy(SKVertexMode.Triangles, _positions, _texels, _colors);
    }
}
