using Vertex = Corvane.Engine.Triangles.Vertex;

namespace Corvane.Engine;

/// <summary>A strip through world points with round ends. Its material's texture lies across the width, v from edge to edge.</summary>
public sealed class LineRenderer : Renderer
{
    const int CapSegments = 6;

    /// <summary>A corner's mitre reaches at most this many half widths.</summary>
    const float LongestMitre = 2;

    static Texture? _softEdges;

    readonly Triangles _mesh = new();

    public List<Vector3> Points { get; } = [];

    /// <summary>World units.</summary>
    public float Width { get; set; } = 0.01f;

    /// <summary>Joins the last point to the first.</summary>
    public bool Closed { get; set; }

    /// <summary>Repeats the texture every world unit instead of stretching it over the length.</summary>
    public bool Tiled { get; set; }

    internal override float Height => Points.Count > 0 ? Points[0].Y : 0;

    /// <summary>Triangles have hard edges, so a line without a texture is drawn twice as wide, fading to its edges.</summary>
    static Texture SoftEdges => _softEdges ??= new Texture("Line", 1, 32, (_, row) => Texel.White(1 - MathF.Abs(row - 15.5f) / 16));

    internal override void Draw(Painter painter, in Matrix3x2 planeToScreen, Rect screen)
    {
        if (Points.Count < 2)
            return;
        var texture = Material?.MainTexture ?? SoftEdges;
        float half = texture == SoftEdges ? Width : Width / 2;
        ListTriangles(texture.Size, half);
        painter.Place(planeToScreen);
        painter.DrawTriangles(_mesh.End(), texture, unitsPerTexel: 1, Color, Material);
    }

    Vector2 Point(int i)
    {
        var point = Points[Closed ? (i + Points.Count) % Points.Count : Math.Clamp(i, 0, Points.Count - 1)];
        return new Vector2(point.X, point.Z);
    }

    Vector2 Direction(int segment) => (Point(segment + 1) - Point(segment)).Normalized();

    void ListTriangles(Vector2 texture, float half)
    {
        int segments = Closed ? Points.Count : Points.Count - 1;
        float length = 0;
        for (int i = 0; i < segments; i++)
            length += Vector2.Distance(Point(i), Point(i + 1));
        float texelsPerUnit = texture.X / (Tiled ? 1 : MathF.Max(length, 1e-6f));

        Vertex At(Vector2 position, float along, float across) =>
            new(position, new Vector2(along * texelsPerUnit, (0.5f - across / 2) * texture.Y), Color.White);

        // The texture runs out from the end's centre in every direction, so a soft line ends softly.
        void Cap(Vector2 end, Vector2 outward, float along)
        {
            Vertex Rim(int k)
            {
                var turn = Matrix3x2.CreateRotation((k / (float)CapSegments - 0.5f) * MathF.PI);
                return At(end + Vector2.TransformNormal(outward, turn) * half, along + half * k / CapSegments, 1);
            }

            for (int k = 0; k < CapSegments; k++)
                Triangles.Add(At(end, along, 0), Rim(k), Rim(k + 1));
        }

        Triangles.Begin();
        float walked = 0;
        for (int i = 0; i < segments; i++)
        {
            Vector2 a = Point(i), b = Point(i + 1), sideA = Side(i) * half, sideB = Side(i + 1) * half;
            float next = walked + Vector2.Distance(a, b);
            Triangles.Add(At(a + sideA, walked, 1), At(b + sideB, next, 1), At(b - sideB, next, -1), At(a - sideA, walked, -1));
            walked = next;
        }

        if (Closed)
            return;
        Cap(Point(0), -Direction(0), 0);
        Cap(Point(segments), Direction(segments - 1), length);
    }

    /// <summary>From a point to the strip's left edge, in half widths.</summary>
    Vector2 Side(int i)
    {
        Vector2 before = Direction(i - 1), after = Direction(i), tangent = (before + after).Normalized();
        float cosine = MathF.Max(Vector2.Dot(tangent, before), Vector2.Dot(tangent, after));
        return new Vector2(-tangent.Y, tangent.X) / MathF.Max(cosine, 1 / LongestMitre);
    }
}
