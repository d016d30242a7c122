/*
 * Writes a 44-byte header and then the samples in one pass, with both sizes computed from the
 * sample count.
 */
namespace Corvane.Assets.Sound;

/// <summary>Writes a short single-channel sound as a 16-bit WAV file, which keeps its attack exact.</summary>
static class WaveWriter
{
    public static byte[] Write(float[] sound)
    {
        // Typed as short so that Write emits two-byte fields; products with an int still take
        // four.
        const short pcm = 1, channels = 1, bytesPerFrame = 2, bits = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The 36 is 4 for WAVE, 24 for the format chunk and 8 for the data chunk's header.
        writer.Write(36 + sound.Length * bytesPerFrame);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * bytesPerFrame);
        writer.Write(bytesPerFrame);
        writer.Write(bits);
        writer.Write("data"u8);
        writer.Write(sound.Length * bytesPerFrame);
        // A sample of 1 becomes 32767; one that rounds outside 16 bits throws instead of wrapping.
        foreach (float sample in sound)
            writer.Write(checked((short)MathF.Round(sample * short.MaxValue)));
        return file.ToArray();
    }
}
