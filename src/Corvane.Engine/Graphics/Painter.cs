using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Draws the engine's primitives on a Skia canvas, in a local space with y up.</summary>
sealed class Painter
{
    /// <summary>Below this many screen pixels to a texel, plain filtering starts to shimmer.</summary>
    const float MipmapBelow = 0.6f;
    const int MostTintFilters = 4096;

    readonly SKPaint _paint = new() { IsAntialias = true };
    readonly Dictionary<(int, int, int, bool), SKColorFilter> _tints = [];
    Matrix3x2 _screenToCanvas, _toCanvas;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Screen pixels to a local unit, along the longer axis.</summary>
    public float Scale => MathF.Max(_toCanvas.X.Length(), _toCanvas.Y.Length());

    public static SKSamplingOptions Sampling(bool mipmaps) => new(SKFilterMode.Linear, mipmaps ? SKMipmapMode.Linear : SKMipmapMode.None);

    public void Begin(SKCanvas canvas, float screenHeight)
    {
        Canvas = canvas;
        _screenToCanvas = new Matrix3x2(1, 0, 0, -1, 0, screenHeight);
        canvas.Clear((Camera.Main?.Background ?? Color.Black).ToSkia());
    }

    public void Place(in Matrix3x2 localToScreen)
    {
        _toCanvas = localToScreen * _screenToCanvas;
        Canvas.SetMatrix(_toCanvas.ToSkia());
    }

    /// <summary>A filling paint of one colour, valid until the next call.</summary>
    public SKPaint Solid(Color color, Material? material = null)
    {
        _paint.Shader = null;
        _paint.ColorFilter = null;
        _paint.Style = SKPaintStyle.Fill;
        _paint.Color = color.ToSkia();
        _paint.BlendMode = material?.Shader.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return _paint;
    }

    /// <summary>Fills a rectangle with part of a texture, given in pixels from the bottom left.</summary>
    /// <param name="spared">A part of the rectangle that a material's shader may leave out.</param>
    public void DrawTexture(Texture texture, Rect source, Rect target, Color tint, Material? material, Rect spared = default)
    {
        var fromTop = source with { Y = texture.Height - source.Top };
        var scale = target.Size / source.Size;
        bool mipmaps = Scale * MathF.Max(scale.X, scale.Y) < MipmapBelow;
        var texelsToLocal = new Matrix3x2(scale.X, 0, 0, -scale.Y, target.X - fromTop.X * scale.X, target.Top + fromTop.Y * scale.Y);
        Canvas.SetMatrix((texelsToLocal * _toCanvas).ToSkia());
        var paint = Tinted(tint, material);
        var area = fromTop.ToSkia();
        if (material?.Shader.Effect == null)
        {
            if (texture.Image is { } image)
                Canvas.DrawImage(image, area, area, Sampling(mipmaps), paint);
        }
        else
        {
            using var program = paint.Shader = material.Bind(texture, mipmaps, UnitSquareTo(texture.Size));
            if (program != null && spared.IsEmpty)
                Canvas.DrawRect(area, paint);
            else if (program != null && Matrix3x2.Invert(texelsToLocal, out var toTexels))
                DrawFrame(area, spared.Bounds(toTexels).ToSkia(), paint);
        }

        Canvas.SetMatrix(_toCanvas.ToSkia());
    }

    /// <param name="unitsPerTexel">How large the texture is drawn, which decides its filtering.</param>
    /// <param name="silhouette">Keeps only the shape, in the tint's colour.</param>
    public void DrawTriangles(SKVertices? vertices, Texture? texture, float unitsPerTexel, Color tint, Material? material, bool silhouette = false)
    {
        if (vertices == null)
            return;
        var paint = Tinted(tint, material, silhouette);
        bool mipmaps = Scale * unitsPerTexel < MipmapBelow;
        using var program = material?.Shader.Effect == null ? null : material.Bind(texture, mipmaps, UnitSquareTo(texture?.Size ?? Vector2.One));
        var shader = material?.Shader.Effect == null ? texture?.AsShader(mipmaps) : program;
        if (shader == null && texture != null)
            return;
        paint.Shader = shader;
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>Four strips with hard edges, so that no seam shows between them.</summary>
    void DrawFrame(SKRect outer, SKRect inner, SKPaint paint)
    {
        paint.IsAntialias = false;
        Canvas.DrawRect(outer with { Bottom = inner.Top }, paint);
        Canvas.DrawRect(outer with { Top = inner.Bottom }, paint);
        Canvas.DrawRect(inner with { Left = outer.Left, Right = inner.Left }, paint);
        Canvas.DrawRect(inner with { Left = inner.Right, Right = outer.Right }, paint);
        paint.IsAntialias = true;
    }

    static SKMatrix UnitSquareTo(Vector2 size) => SKMatrix.CreateScaleTranslation(size.X, -size.Y, 0, size.Y);

    SKPaint Tinted(Color tint, Material? material, bool silhouette = false)
    {
        var paint = Solid(Color.White.WithAlpha(tint.A), material);
        var key = (Maths.Round(tint.R * 255), Maths.Round(tint.G * 255), Maths.Round(tint.B * 255), silhouette);
        if (key == (255, 255, 255, false))
            return paint;
        if (!_tints.TryGetValue(key, out var filter))
        {
            if (_tints.Count >= MostTintFilters)
                DropTints();
            _tints[key] = filter = TintFilter(tint.WithAlpha(1), silhouette);
        }

        paint.ColorFilter = filter;
        return paint;
    }

    static SKColorFilter TintFilter(Color tint, bool silhouette) =>
        silhouette || tint is { R: <= 1, G: <= 1, B: <= 1 }
            ? SKColorFilter.CreateBlendMode(tint.ToSkia(), silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix([tint.R, 0, 0, 0, 0, 0, tint.G, 0, 0, 0, 0, 0, tint.B, 0, 0, 0, 0, 0, 1, 0]);

    void DropTints()
    {
        foreach (var filter in _tints.Values)
            filter?.Dispose();
        _tints.Clear();
    }
}
