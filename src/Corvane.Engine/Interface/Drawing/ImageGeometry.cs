using Vertex = Corvane.Engine.Triangles.Vertex;

namespace Corvane.Engine;

/// <summary>Cuts an image into triangles: whole, in nine slices, or partly filled.</summary>
static class ImageGeometry
{
    /// <summary>A middle of no texels is stretched from this many on each side of the seam.</summary>
    const float SeamTexels = 0.25f;

    public static void List(Image image, Rect area)
    {
        var sprite = image.Shown;
        var source = sprite?.Rect ?? new Rect(0, 0, 1, 1);
        var map = new Mapping(area, source, sprite?.Texture.Height ?? 1);
        float amount = image.FillAmount;
        Triangles.Begin();
        if (image.IsSliced)
            Slices(map, sprite!.Border, image.SliceScale);
        else if (image.Mode != ImageMode.Filled)
            Halves(map);
        else if (amount > 0)
            Fill(map, image.FillFrom, amount);
    }

    /// <summary>Cut at mid-height, so that a gradient's middle colour has corners to show on.</summary>
    static void Halves(in Mapping map)
    {
        map.Quad(0, 0, 1, 0.5f);
        map.Quad(0, 0.5f, 1, 1);
    }

    static void Fill(in Mapping map, FillFrom from, float amount)
    {
        switch (from)
        {
            case FillFrom.Left: map.Quad(0, 0, amount, 1); break;
            case FillFrom.Right: map.Quad(1 - amount, 0, 1, 1); break;
            case FillFrom.Bottom: map.Quad(0, 0, 1, amount); break;
            case FillFrom.Top: map.Quad(0, 1 - amount, 1, 1); break;
            case FillFrom.TopClockwise:
                for (int eighth = 0; eighth < amount * 8; eighth++)
                    Triangles.Add(map.At(0.5f, 0.5f), OnEdge(map, eighth / 8f), OnEdge(map, MathF.Min(amount, (eighth + 1) / 8f)));
                break;
        }
    }

    /// <summary>Where a hand that has gone so many turns from twelve o'clock meets the edge.</summary>
    static Vertex OnEdge(in Mapping map, float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        float reach = 0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y));
        return map.At(0.5f + x * reach, 0.5f + y * reach);
    }

    static void Slices(in Mapping map, Border border, float scale)
    {
        Span<(float Local, float Texel)> xs = stackalloc (float, float)[4], ys = stackalloc (float, float)[4];
        Cuts(xs, map.Area.X, map.Area.Width, map.Source.X, map.Source.Width, border.Left, border.Right, scale);
        Cuts(ys, map.Area.Y, map.Area.Height, map.Source.Y, map.Source.Height, border.Bottom, border.Top, scale);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var (x0, x1, y0, y1) = (xs[column], xs[column + 1], ys[row], ys[row + 1]);
                if (x1.Local > x0.Local && y1.Local > y0.Local)
                    Triangles.Add(map.Cut(x0, y0), map.Cut(x0, y1), map.Cut(x1, y1), map.Cut(x1, y0));
            }
        }
    }

    /// <summary>The four cuts along one axis. Both borders shrink when the image is smaller than they are.</summary>
    static void Cuts(Span<(float, float)> cuts, float start, float length, float first, float texels, float near, float far, float scale)
    {
        if ((near + far) * scale > length)
            scale = length / (near + far);
        float seam = near + far >= texels ? SeamTexels : 0;
        cuts[0] = (start, first);
        cuts[1] = (start + near * scale, first + near - seam);
        cuts[2] = (start + length - far * scale, first + texels - far + seam);
        cuts[3] = (start + length, first + texels);
    }

    /// <summary>Lays a rectangle of a texture on a rectangle of an element.</summary>
    readonly record struct Mapping(Rect Area, Rect Source, float TextureHeight)
    {
        public Vertex Cut((float Local, float Texel) x, (float Local, float Texel) y) =>
            new(new Vector2(x.Local, y.Local), new Vector2(x.Texel, TextureHeight - y.Texel), Color.White);

        public Vertex At(float u, float v) =>
            Cut((Area.X + u * Area.Width, Source.X + u * Source.Width), (Area.Y + v * Area.Height, Source.Y + v * Source.Height));

        public void Quad(float u0, float v0, float u1, float v1) => Triangles.Add(At(u0, v0), At(u0, v1), At(u1, v1), At(u1, v0));
    }
}
