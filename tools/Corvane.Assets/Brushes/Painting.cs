namespace Corvane.Assets;

/// <summary>Puts the canvas back as it was when disposed.</summary>
public readonly struct CanvasScope(SKCanvas canvas, int depth) : IDisposable
{
    public void Dispose() => canvas.RestoreToCount(depth);
}

/// <summary>The plain brushes: fills, strokes, clips and local coordinates. A blur is a standard deviation in canvas units.</summary>
public static class Painting
{
    public static void Fill(this SKCanvas canvas, SKPath shape, Ink ink, float blur = 0, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = Load(ink, shape, blur, blend);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills all that the clip leaves.</summary>
    public static void Wash(this SKCanvas canvas, Ink ink, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = ink.Paint(canvas.LocalClipBounds);
        paint.BlendMode = blend;
        canvas.DrawPaint(paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath line, Ink ink, float width, float blur = 0, SKBlendMode blend =
        SKBlendMode.SrcOver)
    {
        using var paint = Load(ink, line, blur, blend);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(line, paint);
    }

    /// <summary>Fills a shape inside an outline that reaches <paramref name="width"/> beyond it.</summary>
    public static void Outlined(this SKCanvas canvas, SKPath shape, Ink ink, Ink outline, float width)
    {
        canvas.Stroke(shape, outline, width * 2);
        canvas.Fill(shape, ink);
    }

    /// <summary>Keeps painting inside a shape, or outside it.</summary>
    public static CanvasScope Clip(this SKCanvas canvas, SKPath shape, bool outside = false)
    {
        int depth = canvas.Save();
        canvas.ClipPath(shape, outside ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
        return new CanvasScope(canvas, depth);
    }

    /// <summary>Moves the origin to x, y, then turns clockwise and scales about it.</summary>
    public static CanvasScope At(this SKCanvas canvas, float x, float y, float degrees = 0, float scale = 1, bool mirrored = false)
    {
        int depth = canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        return new CanvasScope(canvas, depth);
    }

    /// <summary>Gathers what is painted and lays it down as one. It costs as much as the clip is large.</summary>
    public static CanvasScope Layer(this SKCanvas canvas, float alpha = 1, SKBlendMode blend = SKBlendMode.SrcOver, SKImageFilter? filter =
        null)
    {
        using var paint = new SKPaint { Color = Colour.White.Alpha(alpha), BlendMode = blend, ImageFilter = filter };
        return new CanvasScope(canvas, canvas.SaveLayer(paint));
    }

    /// <summary>Paints a rectangle from a formula of canvas x and y, sampled every <paramref name="step"/> units.</summary>
    public static void Field(this SKCanvas canvas, SKRect box, Func<float, float, Colour> colourAt, float step = 1)
    {
        int width = (int)MathF.Ceiling(box.Width / step);
        int height = (int)MathF.Ceiling(box.Height / step);
        var (left, top, stepX, stepY) = (box.Left, box.Top, box.Width / width, box.Height / height);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan());
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = colourAt(left + (x + 0.5f) * stepX, top + (y + 0.5f) * stepY);
        }
        canvas.Place(bitmap, box);
    }

    static SKPaint Load(Ink ink, SKPath shape, float blur, SKBlendMode blend)
    {
        var paint = ink.Paint(shape.TightBounds);
        paint.BlendMode = blend;
        if (blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return paint;
    }
}
