using static Corvane.Assets.Sets.Forms;
using static Corvane.Assets.Sets.Tints;

namespace Corvane.Assets.Sets;

/// <summary>
/// A frame of reference on a <see cref="Sheet"/>, and the strokes that can be made in it. Frames are values: <see cref="At"/> and
/// <see cref="Within"/> give new ones. However a frame is turned, light comes from the top left of the picture.
/// </summary>
sealed record Easel(Sheet Sheet, SKMatrix Matrix)
{
    // How far a blur reaches past its shape, in multiples of its radius, and a margin for the antialiasing, in pixels.
    const float BlurReach = 3;
    const float ReachMargin = 4;

    SKPath[] Clips { get; init; } = [];

    bool IsBright { get; init; }

    /// <summary>The frame of a thing set down in a place's <see cref="Well"/>, and of its parts: nothing it paints is kept.</summary>
    public bool InWell { get; private init; }

    bool IsGround { get; init; }

    public Dice Dice { get; private init; } = Sheet.Dice;

    /// <summary>Pixels per unit of this frame.</summary>
    public double Zoom => double.Hypot(Matrix.ScaleX, Matrix.SkewY);

    /// <summary>The same frame on the layer that the room's darkness does not dim: flames, screens, neon.</summary>
    public Easel Bright => this with { IsBright = true };

    /// <summary>Degrees clockwise from the picture's own axes.</summary>
    public double Turn => double.RadiansToDegrees(Math.Atan2(Matrix.SkewY, Matrix.ScaleX));

    /// <summary>The same frame for laying a floor or a ground cover, whose pieces go on under the well as everywhere else.</summary>
    public Easel Ground => this with { IsGround = true };

    public Easel WithOwnDice() => this with { Dice = new($"{Dice.Angle}") };

    public Easel Stretched(double x, double y) => this with { Matrix = Matrix.PreConcat(SKMatrix.CreateScale((float)x, (float)y)) };

    public Easel At(double x, double y, double turn = 0, double scale = 1)
    {
        var matrix = Matrix.PreConcat(Form.Placement(x, y, turn, scale));
        return this with { Matrix = matrix, InWell = InWell || Stands(matrix.MapPoint(0, 0)) };
    }

    /// <summary>The same frame, for a thing that is laid out in a shape of its own rather than about the origin.</summary>
    public Easel Over(Form shape) => this with { InWell = InWell || Stands(Matrix.MapPoint(shape.Bounds.MidX, shape.Bounds.MidY)) };

    /// <summary>The same frame, painting only inside a shape.</summary>
    public Easel Within(Form shape) => this with { Clips = [.. Clips, shape.Transformed(Matrix).Path] };

    /// <summary>
    /// Whether anything within a radius of the origin would be painted. Only for work that leaves no trace in the manifest.
    /// </summary>
    public bool Shows(double radius)
    {
        var reach = Matrix.MapRect(new SKRect((float)-radius, (float)-radius, (float)radius, (float)radius));
        return Sheet.Medium != Medium.Dry && !InWell && reach.IntersectsWith(Sheet.Bounds) && Clips.All(clip => reach.IntersectsWith(clip.Bounds));
    }

    /// <summary>Flat colour, with a soft edge when blurred.</summary>
    public Easel Fill(Form shape, Colour tint, double blur = 0) => Paint(shape, paint => Ink(paint, tint, blur), blur);

    /// <summary>A gradient through evenly spaced colours between two points.</summary>
    public Easel Fade(Form shape, (double X, double Y) from, (double X, double Y) to, params Colour[] tints) =>
        Paint(shape, paint => paint.Shader = SKShader.CreateLinearGradient(Point(from), Point(to), Colors(tints), SKShaderTileMode.Clamp));

    /// <summary>A gradient through evenly spaced colours from the origin out to a radius.</summary>
    public Easel Radial(Form shape, double radius, params Colour[] tints) =>
        Paint(shape, paint => paint.Shader = SKShader.CreateRadialGradient(default, (float)radius, Colors(tints), SKShaderTileMode.Clamp));

    /// <summary>A soft round spot of light at the origin.</summary>
    public Easel Glow(double radius, Colour tint) => Radial(Disc(radius), radius, tint, tint.Faded(0.5), tint.Faded(0.16), tint.Faded(0));

    /// <summary>A colour laid on through a texture: mottling, veins, ripples of light.</summary>
    public Easel Wash(Form shape, Grain grain, Colour tint, double scale = 1)
    {
        var placement = GrainPlacement(grain, scale);
        return Paint(Layer, 1, shape, (paint, shown) =>
        {
            paint.Shader = grain.Alpha.Repeated(placement, shown);
            paint.ColorFilter = SKColorFilter.CreateBlendMode(tint.Value, SKBlendMode.SrcIn);
        });
    }

    /// <summary>A material without any relief. Wood runs along the frame's x axis.</summary>
    public Easel Coat(Form shape, Stuff stuff)
    {
        var (tint, box) = (stuff.Tint, shape.Bounds);
        if (stuff.Metallic)
            Fade(shape, (box.Left, box.Top), (box.Right, box.Bottom), tint.Light(0.25), tint.Times(0.85), tint.Light(0.2), tint.Times(0.7));
        else
            Fill(shape, tint);

        if (stuff.Grain is { } grain)
            Texture(shape, grain, stuff.Depth);

        return stuff.Figure is { } figure ? Wash(shape, figure.Grain, figure.Tint) : this;
    }

    /// <summary>Lightens and darkens what is already painted by a texture.</summary>
    public Easel Texture(Form shape, Grain grain, double depth, double scale = 1)
    {
        var placement = GrainPlacement(grain, scale);
        return Sheet.Medium == Medium.Cartoon ? this : Paint(Layer, 1, shape, (paint, shown) =>
        {
            paint.Shader = grain.Grey.Repeated(placement, shown);
            paint.Color = Colour.White.Faded(depth).Value;
            paint.BlendMode = SKBlendMode.Overlay;
        });
    }

    /// <summary>
    /// A thing with rounded edges. One that stands some height above its ground casts a shadow and hides the effects below.
    /// </summary>
    public Easel Solid(Form shape, Stuff stuff, double bevel = 2, double height = 0)
    {
        if (height > 0)
            Shadow(shape, height).Cover(shape);

        if (Sheet.Medium == Medium.Cartoon && height > 0)
            Fill(shape.Stroke(Math.Min(4, 1.5 + height / 2)), stuff.Tint.Dark(0.78));

        return Coat(shape, stuff).Relief(shape, stuff, bevel);
    }

    /// <summary>A recess: its top and left walls are in shade.</summary>
    public Easel Hollow(Form shape, Stuff stuff, double depth = 3) => Coat(shape, stuff).Relief(shape, stuff, -depth);

    /// <summary>Light and shade alone, over what is already painted.</summary>
    public Easel Relief(Form shape, Stuff stuff, double bevel) =>
        On(Layer, 1, Reach(shape, Math.Abs(bevel)), canvas =>
        {
            canvas.ResetMatrix();
            using var outline = shape.Transformed(Matrix).Path;
            Emboss.Draw(canvas, outline, bevel * Zoom, stuff);
        });

    /// <summary>The contact shadow and the cast shadow of a thing of some height.</summary>
    public Easel Shadow(Form shape, double height, double strength = 1)
    {
        var shift = SKMatrix.CreateTranslation((float)(height * Zoom * 0.55), (float)(height * Zoom * 0.8));
        (this with { Matrix = Matrix.PostConcat(shift) }).Fill(shape, Tint("#07031a", 0.5 * strength), 0.4 + height * 0.5);
        return Fill(shape, Tint("#05020c", 0.55 * strength), 0.5 + Math.Min(height * 0.22, 3));
    }

    /// <summary>A glowing tube or sign in the given shape.</summary>
    public Easel Neon(Form shape, Colour tint, double halo = 5)
    {
        Bright.Fill(shape, tint, halo * 2).Fill(shape, tint, halo * 0.6).Fill(shape, tint.Light(0.62));
        return this;
    }

    /// <summary>Tells the game's shader that this area takes an effect.</summary>
    public Easel Mark(Form shape, Channel channel, double amount = 1, double blur = 0)
    {
        Sheet.Marked.Add(channel);
        return Paint(() => Sheet.Mask(channel.Suffix), Sheet.MaskScale, shape, paint =>
        {
            Ink(paint, channel.Primary.Faded(amount), blur);
            paint.BlendMode = SKBlendMode.Plus;
        }, blur);
    }

    /// <summary>Takes an area out of every mask and out of the bright layer.</summary>
    public Easel Cover(Form shape)
    {
        foreach (var (canvas, scale, eraser) in Sheet.Underlays.Where(layer => !IsBright || layer.Scale != 1))
            Paint(() => canvas, scale, shape, paint => paint.BlendMode = eraser);

        return this;
    }

    bool Stands(SKPoint pixel) => !IsGround && Sheet is Room && Well.Holds(pixel);

    SKCanvas Layer() => IsBright ? Sheet.Bright : Sheet.Picture;

    Easel Paint(Form shape, Action<SKPaint> prepare, double blur = 0) => Paint(Layer, 1, shape, prepare, blur);

    Easel Paint(Func<SKCanvas> layer, float scale, Form shape, Action<SKPaint> prepare, double blur = 0) =>
        Paint(layer, scale, shape, (paint, _) => prepare(paint), blur);

    /// <summary>
    /// The paint is prepared knowing the part of the shape's bounds that the clip leaves, in this frame's units. A blur, in the
    /// same units, is how soft the paint's edge is.
    /// </summary>
    Easel Paint(Func<SKCanvas> layer, float scale, Form shape, Action<SKPaint, SKRect> prepare, double blur = 0) =>
        On(layer, scale, Reach(shape, BlurReach * blur), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            prepare(paint, canvas.Shown(shape.Path.Bounds));
            canvas.DrawPath(shape.Path, paint);
        });

    /// <param name="reach">Holds all that the drawing may touch, in this frame's units.</param>
    Easel On(Func<SKCanvas> layer, float scale, SKRect reach, Action<SKCanvas> draw)
    {
        if (Sheet.Medium == Medium.Dry || InWell)
            return this;

        var canvas = layer();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(scale);

        // An antialiased clip is worked out over the whole area that it may cut, so that area is first held to the drawing's reach.
        if (Clips.Length > 0)
            canvas.ClipRect(SKRect.Inflate(Matrix.MapRect(reach), ReachMargin, ReachMargin));
        foreach (var clip in Clips)
            canvas.ClipPath(clip, antialias: true);

        canvas.Concat(Matrix);
        draw(canvas);
        return this;
    }

    static SKRect Reach(Form shape, double spread) => SKRect.Inflate(shape.Path.Bounds, (float)spread, (float)spread);

    /// <summary>Every use shows another part of the tile, so that no two planks are alike.</summary>
    SKMatrix GrainPlacement(Grain grain, double scale) =>
        Form.Placement(Dice.Range(0, grain.Span), Dice.Range(0, grain.Span), 0, grain.Span * scale / Grain.Size);

    static void Ink(SKPaint paint, Colour tint, double blur)
    {
        paint.Color = tint.Value;
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (float)blur) : null;
    }

    static SKPoint Point((double X, double Y) point) => new((float)point.X, (float)point.Y);

    static SKColor[] Colors(Colour[] tints) => [.. tints.Select(tint => tint.Value)];
}
