using System.Runtime.InteropServices;

namespace Corvane.Assets.Films;

/// <summary>
/// Frames are painted at half-float depth and brought down to eight bits with a fine noise, so that a slow glow in the dark fades
/// smoothly instead of in rings, and the noise still survives the frame's compression.
/// </summary>
static class FilmGrain
{
    /// <summary>Its reach either side, in steps of the eight-bit scale. Half a step is lost to compression at a frame's quality.</summary>
    const float Reach = 1.25f;

    public static SKBitmap Deep(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.RgbaF16, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>An opaque eight-bit copy of a deep picture; the seed gives each frame its own grain, the same in every build.</summary>
    public static SKBitmap Settle(SKBitmap deep, int seed)
    {
        var settled = new SKBitmap(new SKImageInfo(deep.Width, deep.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var from = MemoryMarshal.Cast<byte, Half>(deep.GetPixelSpan());
        var to = settled.GetPixelSpan();
        uint state = (uint)seed * 0x9E3779B9u + 1;
        for (int i = 0; i < to.Length; i += 4)
        {
            for (int channel = 0; channel < 3; channel++)
            {
                // Two uniform draws summed: a triangular spread, whose error does not follow the picture's level.
                float noise = (Next(ref state) + Next(ref state) - 1) * Reach;
                to[i + channel] = (byte)Math.Clamp((int)MathF.Round((float)from[i + channel] * 255 + noise), 0, 255);
            }
            to[i + 3] = 255;
        }
        return settled;
    }

    /// <summary>A uniform draw in [0, 1): a xorshift, cheap enough for every channel of every pixel.</summary>
    static float Next(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (1f / (1 << 24));
    }
}
