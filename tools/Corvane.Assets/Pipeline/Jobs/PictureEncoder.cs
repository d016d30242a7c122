namespace Corvane.Assets;

public enum Codec
{
    /// <summary>PNG for a small picture; a large one is lossy, as JPEG when opaque and as WebP when not.</summary>
    Auto,

    /// <summary>PNG at any size: for masks, and for crisp flat art, which it packs well.</summary>
    Lossless,

    /// <summary>JPEG or WebP at any size.</summary>
    Lossy,
}

/// <summary>Turns bitmaps into files, with settings chosen for encoding speed.</summary>
public static class PictureEncoder
{
    const int LargeArea = 400_000;
    const int Quality = 90;
    const int FastDeflate = 2;

    public static Product Encode(SKBitmap bitmap, Codec codec)
    {
        using var pixels = bitmap.PeekPixels();
        bool opaque = pixels.ComputeIsOpaque();
        bool lossy = codec == Codec.Lossy || (codec == Codec.Auto && bitmap.Width * bitmap.Height >= LargeArea);
        var (extension, encoded) = (lossy, opaque) switch
        {
            (false, _) => (".png", pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, FastDeflate))),
            (true, true) => (".jpg", pixels.Encode(
                new SKJpegEncoderOptions(Quality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))),
            (true, false) => (".webp", pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality))),
        };
        using var data = encoded ?? throw new InvalidOperationException($"The picture cannot be encoded as {extension}.");
        return new Product(extension, data.ToArray(), bitmap.Width, bitmap.Height, opaque);
    }
}
