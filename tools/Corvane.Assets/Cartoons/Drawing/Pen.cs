namespace Corvane.Assets.Cartoons;

/// <summary>Draws something about the pen's current origin.</summary>
delegate void Sketch(Pen pen);

/// <summary>
/// Draws SVG path data in the cartoon manner: a dark outline and two tones, lit from the top left. A gilt pen draws the
/// luxury theme's copies of the same things, with fine lines and a thin gold edge round the whole silhouette.
/// </summary>
sealed class Pen(SKCanvas canvas, bool gilt = false)
{
    const float ContourGrowth = 3.2f;
    const float OutlineWeight = 3;
    const float GiltContourGrowth = 1.6f;
    const float GiltOutlineWeight = 1.1f;
    static readonly Hue GiltEdge = 0xd9a441;

    /// <summary>While set, solid shapes are drawn fat and dark and all else is skipped.</summary>
    bool contouring;

    /// <summary>Whether drawing now comes out mirrored, which lettering must undo.</summary>
    public bool Flipped => canvas.TotalMatrix is var m && m.ScaleX * m.ScaleY < m.SkewX * m.SkewY;

    /// <summary>Moves, scales and turns (degrees clockwise) the origin until the scope ends.</summary>
    public Scope At(float x, float y, float scale = 1, float turn = 0, bool flip = false)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(flip ? -scale : scale, scale);
        return scope;
    }

    /// <summary>Confines drawing to a shape until the scope ends.</summary>
    public Scope Within(string shape)
    {
        var scope = new Scope(canvas, canvas.Save());
        using var path = Parse(shape);
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    public Pen Put(Sketch? sketch, float x = 0, float y = 0, float scale = 1, float turn = 0, bool flip = false)
    {
        using (At(x, y, scale, turn, flip))
        {
            sketch?.Invoke(this);
        }
        return this;
    }

    /// <summary>Draws a sketch and its mirror image.</summary>
    public Pen Both(Sketch sketch, float x = 0, float y = 0, float scale = 1, float turn = 0) =>
        Put(sketch, x, y, scale, turn).Put(sketch, -x, y, scale, -turn, flip: true);

    public Pen Inside(string shape, Sketch? sketch)
    {
        using (Within(shape))
        {
            return Put(sketch);
        }
    }

    public Pen Blurred(Sketch sketch, float blur)
    {
        using var filter = SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp);
        using var layer = canvas.Layer(filter: filter);
        return Put(sketch);
    }

    /// <summary>Draws a sketch with a bolder line round its whole silhouette.</summary>
    public Pen Contoured(Sketch sketch)
    {
        contouring = true;
        Put(sketch);
        contouring = false;
        return Put(sketch);
    }

    /// <summary>An outlined shape with a shaded side; <paramref name="pattern"/> is drawn on it, under the shade.</summary>
    public Pen Cel(string shape, Hue hue, Sketch? pattern = null, float depth = 0.15f)
    {
        const float DeepestShade = 26;
        using var path = Parse(shape);
        Outline(path, hue);
        if (contouring)
        {
            return this;
        }
        var bounds = path.TightBounds;
        Fill(path, Vertical(bounds, hue.Light(0.1f), hue.Mix(hue.Shade, 0.2f)));
        using var scope = Within(shape);
        Put(pattern);
        float reach = Math.Min(DeepestShade, Math.Min(bounds.Width, bounds.Height) * depth);
        var toLight = canvas.TotalMatrix.Invert().MapVector(-1, -0.7f);
        canvas.Translate(toLight.X * reach / toLight.Length, toLight.Y * reach / toLight.Length);
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        using var shade = new SKPaint { Color = Hue.White.Shade.Skia, BlendMode = SKBlendMode.Multiply };
        canvas.DrawPaint(shade);
        return this;
    }

    /// <summary>An outlined shape in one tone.</summary>
    public Pen Solid(string shape, Hue hue)
    {
        using var path = Parse(shape);
        Outline(path, hue);
        return Flat(shape, hue);
    }

    public Pen Flat(string shape, Hue hue) => Draw(shape, new SKPaint { Color = hue.Skia });

    /// <summary>Fills a shape with colours spaced evenly from its top to its bottom.</summary>
    public Pen Wash(string shape, params Hue[] hues)
    {
        using var path = Parse(shape);
        return Fill(path, Vertical(path.TightBounds, hues));
    }

    public Pen Line(string line, Hue hue, float width = 3) => Draw(line, Stroke(hue, width));

    public Pen Ink(string line, float width = 3) => Line(line, Hue.Ink, width);

    /// <summary>An outlined line: rope, chain, piping.</summary>
    public Pen Cord(string line, Hue hue, float width)
    {
        using var path = Parse(line);
        Outline(path, hue, width);
        return Line(line, hue, width);
    }

    public Pen Dashes(string line, Hue hue, float width, float dash, float gap, SKStrokeCap ends = SKStrokeCap.Round)
    {
        using var dashes = SKPathEffect.CreateDash([dash, gap], 0);
        var paint = Stroke(hue, width);
        paint.StrokeCap = ends;
        paint.PathEffect = dashes;
        return Draw(line, paint);
    }

    /// <summary>Square-cut bars across a line: planks, steps, rows of windows.</summary>
    public Pen Rungs(string line, Hue hue, float width, float bar, float gap) => Dashes(line, hue, width, bar, gap, SKStrokeCap.Butt);

    /// <summary>A string of outlined beads along a line.</summary>
    public Pen Beads(string line, Hue hue, float size) =>
        Dashes(line, Hue.Ink, size + 4, 0.01f, size + 1).Dashes(line, hue, size, 0.01f, size + 1);

    /// <summary>Faint brush streaks over all that is painted so far, so that wide grounds are not dead flat.</summary>
    public Pen Mottled(float strength)
    {
        using var all = Shape.Rect(canvas.LocalClipBounds);
        canvas.Mottle(all, 150, 50, strength);
        return this;
    }

    /// <summary>A lit tube.</summary>
    public Pen Neon(string line, Hue hue, float width = 6)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 1.5f);
        var halo = Stroke(hue, width * 2.2f);
        halo.MaskFilter = blur;
        return Draw(line, halo).Line(line, hue, width).Line(line, hue.Light(0.8f), width * 0.45f);
    }

    /// <summary>A soft pool of colour; <paramref name="squash"/> below 1 lays it on the ground.</summary>
    public Pen Glow(float x, float y, float radius, Hue hue, float squash = 1)
    {
        SKColor[] falloff = [hue.Skia, hue.Alpha(hue.A * 0.38f).Skia, hue.Alpha(hue.A * 0.09f).Skia, hue.Alpha(0).Skia];
        var placement = SKMatrix.CreateScaleTranslation(radius, radius * squash, x, y);
        using var path = Parse(Paths.Oval(x, y, radius, radius * squash));
        return Fill(path, SKShader.CreateRadialGradient(default, 1, falloff, [0, 0.42f, 0.75f, 1], SKShaderTileMode.Clamp, placement));
    }

    static SKPath Parse(string shape) => SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"Malformed path data: {shape}");

    static SKShader Vertical(SKRect bounds, params Hue[] hues) =>
        SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), [.. hues.Select(hue => hue.Skia)], SKShaderTileMode.Clamp);

    static SKPaint Stroke(Hue hue, float width) => new()
    {
        Color = hue.Skia,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>The outline lies under the fill, so overlapping parts of one path share a single outer line.</summary>
    void Outline(SKPath path, Hue hue, float core = 0)
    {
        float weight = gilt ? GiltOutlineWeight + (contouring ? GiltContourGrowth : 0) : OutlineWeight + (contouring ? ContourGrowth : 0);
        var line = contouring ? (gilt ? GiltEdge : Hue.Ink) : hue.Shade.Dark(gilt ? 0.5f : 0.84f);
        using var paint = Stroke(line, core + 2 * weight);
        canvas.DrawPath(path, paint);
    }

    Pen Fill(SKPath path, SKShader shader)
    {
        using (shader)
        {
            return Draw(path, new SKPaint { Shader = shader });
        }
    }

    Pen Draw(string shape, SKPaint paint)
    {
        using var path = Parse(shape);
        return Draw(path, paint);
    }

    Pen Draw(SKPath path, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            if (!contouring)
            {
                canvas.DrawPath(path, paint);
            }
        }
        return this;
    }

    /// <summary>Undoes a transform or a clip when disposed.</summary>
    public readonly struct Scope(SKCanvas canvas, int depth) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
