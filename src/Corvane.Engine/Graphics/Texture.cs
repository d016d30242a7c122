using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>One pixel, with straight alpha.</summary>
public readonly record struct Texel(byte R, byte G, byte B, byte A)
{
    /// <summary>White at an opacity from 0 to 1, truncated.</summary>
    public static Texel White(float alpha) => new(255, 255, 255, (byte)(Maths.Clamp01(alpha) * 255));

    public static Texel From(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}

/// <summary>A picture, packaged or made in code. Row 0 is the bottom one. A packaged picture decodes only while it is being drawn.</summary>
public sealed class Texture
{
    static Texture? _black;

    readonly string? _file;
    readonly SKShader?[] _shaders = new SKShader?[4];
    Task<SKImage?>? _decoding;
    SKImage? _image;
    bool _repeat;

    /// <summary>Asks for each texel by column and row.</summary>
    public Texture(string name, int width, int height, Func<int, int, Texel> texel) : this(name, width, height, Fill(width, height, texel))
    {
    }

    /// <summary>Takes the texels row by row from the bottom.</summary>
    public Texture(string name, int width, int height, ReadOnlySpan<Texel> texels)
    {
        (Name, Width, Height) = (name, width, height);
        var rows = texels.ToArray();
        FlipRows(rows);
        using var straight = SKImage.FromPixelCopy(Format(SKAlphaType.Unpremul), MemoryMarshal.AsBytes(rows.AsSpan()));
        // Premultiplied once here, so that filtering never bleeds the colour of clear texels.
        using var bitmap = new SKBitmap(Format(SKAlphaType.Premul));
        straight.ReadPixels(bitmap.Info, bitmap.GetPixels());
        bitmap.SetImmutable();
        _image = SKImage.FromBitmap(bitmap);
    }

    /// <summary>A texture whose picture comes later, through <see cref="Show"/>.</summary>
    internal Texture(string name, int width, int height, bool opaque) => (Name, Width, Height, Opaque) = (name, width, height, opaque);

    internal Texture(string name, ResourceIndex.Entry entry) : this(name, entry.Width, entry.Height, entry.Opaque) => _file = entry.File;

    public static Texture Black => _black ??= new Texture("Black", 1, 1, [new Texel(0, 0, 0, 255)]);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Tiles beyond its edges instead of clamping.</summary>
    public bool Repeat
    {
        get => _repeat;
        set
        {
            if (_repeat != value)
                DropShaders();
            _repeat = value;
        }
    }

    /// <summary>Smooths it where a shader samples it as an extra texture much smaller than it is. A sprite's own texture needs no flag.</summary>
    public bool Mipmaps { get; set; }

    internal bool Opaque { get; }

    internal long LastDrawn { get; private set; }

    internal long Bytes => 4L * Width * Height;

    /// <summary>Ready to draw without waiting.</summary>
    internal bool Decoded => _image != null;

    /// <summary>Null while it is still decoding and the frame has no patience left.</summary>
    internal SKImage? Image
    {
        get
        {
            Prefetch();
            if (_image == null && _decoding != null && TextureCache.Await(_decoding))
                _image = _decoding.Result;
            return _image;
        }
    }

    /// <summary>Starts decoding in the background, ahead of need.</summary>
    public void Prefetch()
    {
        LastDrawn = TextureCache.Frame;
        if (_file == null || _decoding != null)
            return;
        _decoding = Task.Run(Decode);
        TextureCache.Hold(this);
    }

    /// <summary>The texels, row by row from the bottom.</summary>
    public unsafe Texel[] ReadTexels()
    {
        Prefetch();
        var texels = new Texel[Width * Height];
        fixed (Texel* first = texels)
            (_image ?? _decoding?.Result)?.ReadPixels(Format(SKAlphaType.Unpremul), (nint)first);
        FlipRows(texels);
        return texels;
    }

    /// <summary>Takes ownership of a new picture in place of the old.</summary>
    internal void Show(SKImage? image)
    {
        DropShaders();
        _image?.Dispose();
        _image = image;
    }

    /// <summary>Gives the decoded picture's memory back; the next use decodes it again.</summary>
    internal void Evict()
    {
        Show(null);
        _decoding?.ContinueWith(decoded => decoded.Result?.Dispose(), TaskScheduler.Default);
        _decoding = null;
    }

    /// <summary>The picture as a shader over pixels from the top left, or over the unit square from the bottom left.</summary>
    internal SKShader? AsShader(bool mipmaps, bool unitSquare = false)
    {
        if (Image is not { } image)
            return null;
        var tiling = _repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        var matrix = unitSquare ? SKMatrix.CreateScaleTranslation(1f / Width, -1f / Height, 0, 1) : SKMatrix.Identity;
        return _shaders[(mipmaps ? 1 : 0) + (unitSquare ? 2 : 0)] ??= image.ToShader(tiling, tiling, Painter.Sampling(mipmaps), matrix);
    }

    static Texel[] Fill(int width, int height, Func<int, int, Texel> texel)
    {
        var texels = new Texel[width * height];
        for (int i = 0; i < texels.Length; i++)
            texels[i] = texel(i % width, i / width);
        return texels;
    }

    SKImageInfo Format(SKAlphaType alpha) => new(Width, Height, SKColorType.Rgba8888, alpha);

    void FlipRows(Span<Texel> texels)
    {
        texels.Reverse();
        for (int row = 0; row < Height; row++)
            texels.Slice(row * Width, Width).Reverse();
    }

    SKImage? Decode()
    {
        // A file with an alpha channel refuses to be decoded as opaque, even when every pixel is.
        using var codec = File.Exists(_file) ? SKCodec.Create(_file) : null;
        var alpha = codec?.Info.IsOpaque == true ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = codec == null ? null : SKBitmap.Decode(codec, Format(alpha));
        if (bitmap == null)
        {
            Log.Error("[Engine] unreadable picture " + Name);
            return null;
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    void DropShaders()
    {
        foreach (var shader in _shaders)
            shader?.Dispose();
        Array.Clear(_shaders);
    }
}
