/*
 * Turns the bytes of a WAV file into interleaved float samples. Read checks the mark and the
 * format before it touches the sound data, and Chunk finds both parts by name, so their order in
 * the file does not matter. Input it cannot use ends in InvalidDataException, which SoundClip.Load
 * logs.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Corvane.Engine;

/// <summary>The contents of a 16-bit PCM WAV file of one or two channels.</summary>
readonly record struct WaveFile(int Rate, int Channels, float[] Samples)
{
    const int HeaderSize = 12;
    const int ChunkHeaderSize = 8;
    const int FormatSize = 16;

    public static WaveFile Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize || !file.StartsWith("RIFF"u8))
            throw new InvalidDataException("not a WAV or Ogg Opus file");
        var format = Chunk(file, "fmt "u8);
        if (format.Length < FormatSize)
            throw new InvalidDataException("the format is cut short");
        int channels = ReadUInt16LittleEndian(format[2..]);
        int rate = ReadInt32LittleEndian(format[4..]);
        if (ReadUInt16LittleEndian(format) != 1 || ReadUInt16LittleEndian(format[14..]) != 16 || channels is not (1 or 2) || rate <= 0)
            throw new InvalidDataException("only 16-bit PCM of one or two channels is supported");

        // An odd last byte is dropped by the cast, and a sample without its partner by the length:
        // 7 bytes of stereo give 3 shorts, then 2 samples.
        var pcm = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8));
        var samples = new float[pcm.Length - pcm.Length % channels];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = pcm[i] / 32768f;
        return new WaveFile(rate, channels, samples);
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        var rest = file[HeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var body = rest[ChunkHeaderSize..];
            // Compared as long, so a stated size above int.MaxValue is cut to the bytes left
            // instead of turning negative.
            int size = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), body.Length);
            if (rest.StartsWith(name))
                return body[..size];
            // Chunks are padded to even sizes: a size of 5 skips 6 bytes, or 5 where the file ends
            // without the pad.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }
        throw new InvalidDataException("a chunk is missing");
    }
}
