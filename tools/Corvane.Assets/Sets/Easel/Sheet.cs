namespace Corvane.Assets.Sets;

/// <summary>One channel of one of a picture's effect masks: the mask's name suffix, and the primary colour that it is drawn in.</summary>
readonly record struct Channel(string Suffix, Colour Primary);

/// <summary>What becomes of the strokes on a sheet.</summary>
enum Medium
{
    Painted,

    /// <summary>Flat colours with a bold outline.</summary>
    Cartoon,

    /// <summary>Nothing is drawn: the description runs only for what it tells the manifest.</summary>
    Dry,
}

/// <summary>The surfaces behind an <see cref="Easel"/>: the picture, a layer for what shines by itself, and the effect masks.</summary>
class Sheet(string name, int width, int height, Medium medium = Medium.Painted) : IDisposable
{
    public const float MaskScale = 0.5f;

    readonly SortedDictionary<string, SKSurface> _masks = new(StringComparer.Ordinal);
    SKSurface? _picture;
    SKSurface? _bright;

    public Dice Dice { get; } = new(name);

    public Medium Medium => medium;

    public SKRect Bounds => new(0, 0, width, height);

    public SKCanvas Picture => (_picture ??= Surface(1, SKColors.Transparent)).Canvas;

    public SKCanvas Bright => (_bright ??= Surface(1, SKColors.Transparent)).Canvas;

    /// <summary>The layers that a new solid object has to hide, each with its scale and the blend that clears it.</summary>
    public IEnumerable<(SKCanvas Canvas, float Scale, SKBlendMode Eraser)> Underlays
    {
        get
        {
            var masks = _masks.Values.Select(mask => (mask.Canvas, MaskScale, SKBlendMode.SrcOver));
            return _bright == null ? masks : masks.Append((_bright.Canvas, 1, SKBlendMode.DstOut));
        }
    }

    /// <summary>The channels that have been marked, even on a dry sheet.</summary>
    public HashSet<Channel> Marked { get; } = [];

    public SKCanvas Mask(string suffix)
    {
        if (!_masks.TryGetValue(suffix, out var mask))
            _masks[suffix] = mask = Surface(MaskScale, SKColors.Black);

        return mask.Canvas;
    }

    public Product EncodeMask(string suffix) => Encode(Mask(suffix), Codec.Lossless);

    /// <summary>The picture with its bright layer on top.</summary>
    public Product Encode()
    {
        _bright?.Draw(Picture, 0, 0, null);
        return Encode(Picture, Codec.Auto);
    }

    public virtual void Dispose()
    {
        foreach (var surface in _masks.Values.Append(_picture).Append(_bright))
            surface?.Dispose();
    }

    static Product Encode(SKCanvas canvas, Codec codec)
    {
        using var pixels = canvas.Surface!.PeekPixels();
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(pixels);
        return PictureEncoder.Encode(bitmap, codec);
    }

    SKSurface Surface(float scale, SKColor ground)
    {
        var size = new SKSize(width * scale, height * scale).ToSizeI();
        var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        surface.Canvas.Clear(ground);
        return surface;
    }
}
