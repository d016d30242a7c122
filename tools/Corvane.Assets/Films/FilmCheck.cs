using System.Buffers.Binary;

namespace Corvane.Assets.Films;

/// <summary>
/// What a finished film for computers must be before it is packaged: it meets a 1080p screen pixel for pixel instead of being
/// stretched up to it, and runs at a rate that keeps a rolling ball smooth.
/// </summary>
static class FilmCheck
{
    public const int LeastWidth = 1920;
    public const int LeastHeight = 1080;
    public const int LeastRate = 48;

    const string ForComputers = "_hd";

    /// <summary>The film, once it has passed; otherwise the build stops and says why.</summary>
    public static byte[] Passed(string path, byte[] film)
    {
        if (film.Length < 20 || !film.AsSpan(0, 4).SequenceEqual("FILM"u8))
            throw new AssetException($"{path} is not a film.");
        int At(int offset) => BinaryPrimitives.ReadInt32LittleEndian(film.AsSpan(offset));
        var (width, height, rate) = (At(4), At(8), At(12));
        if (!path.EndsWith(ForComputers, StringComparison.Ordinal))
            return film;
        if (width < LeastWidth || height < LeastHeight)
            throw new AssetException($"{path} is {width} x {height}; a film for computers needs at least {LeastWidth} x {LeastHeight}.");
        if (rate < LeastRate)
            throw new AssetException($"{path} runs at {rate} frames a second; a film for computers needs at least {LeastRate}.");
        return film;
    }
}
