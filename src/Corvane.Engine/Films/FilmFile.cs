using System.Buffers.Binary;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// A film's file: "FILM"; its width, height, frames a second and frame count; then the sound track (a sound file, or empty) and each
/// frame (a picture file), every one after its size in bytes. Numbers are 32 bits, little-endian.
/// </summary>
sealed class FilmFile
{
    readonly List<ArraySegment<byte>> _frames = [];
    ArraySegment<byte> _unread;

    public FilmFile(string name, byte[] file)
    {
        _unread = file;
        if (!Take(4).AsSpan().SequenceEqual("FILM"u8))
            throw new InvalidDataException("not a film");
        (Width, Height, FramesPerSecond, FrameCount) = (TakeNumber(), TakeNumber(), TakeNumber(), TakeNumber());
        if (Width <= 0 || Height <= 0 || FramesPerSecond <= 0 || FrameCount <= 0)
            throw new InvalidDataException("the film is empty");
        Sound = Take(TakeNumber()) is { Count: > 0 } track ? SoundClip.Decode(name, [.. track]) : null;
        while (_frames.Count < FrameCount)
            _frames.Add(Take(TakeNumber()));
    }

    public int Width { get; }

    public int Height { get; }

    public int FramesPerSecond { get; }

    public int FrameCount { get; }

    public SoundClip? Sound { get; }

    /// <summary>Null when the frame is damaged. Any thread may call.</summary>
    public SKImage? Decode(int frame)
    {
        using var data = SKData.CreateCopy(_frames[frame].AsSpan());
        using var codec = SKCodec.Create(data);
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var bitmap = codec == null ? null : SKBitmap.Decode(codec, format);
        bitmap?.SetImmutable();
        return bitmap == null ? null : SKImage.FromBitmap(bitmap);
    }

    int TakeNumber() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    ArraySegment<byte> Take(int count)
    {
        if (count < 0 || count > _unread.Count)
            throw new InvalidDataException("the film is cut short");
        var taken = _unread[..count];
        _unread = _unread[count..];
        return taken;
    }
}
