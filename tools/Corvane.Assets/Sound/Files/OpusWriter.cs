using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;

namespace Corvane.Assets.Sound;

/// <summary>Compresses a tape into an Ogg Opus file (RFC 7845).</summary>
sealed class OpusWriter
{
    const int Bitrate = 96000;
    const int PacketFrames = 960;
    const int LargestPacket = 1275;
    const int PacketsPerPage = 40;

    // A loop is encoded with its own end before it and its own start after it, so the codec never sees an edge.
    const int LeadIn = 4 * PacketFrames;
    const int Overhang = 240;

    const byte FirstPage = 2;
    const byte LastPage = 4;

    readonly List<byte> _file = [];
    int _pages;

    public static byte[] Write(Tape tape) => Write(tape, out _);

    /// <summary>Compresses a tape and gives back, too, what a player hears of it once it is decoded.</summary>
    public static byte[] Write(Tape tape, out Tape heard)
    {
        // The managed codec gives the same bytes on every machine.
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        using var encoder = OpusCodecFactory.CreateEncoder(Signal.Rate, 2, OpusApplication.OPUS_APPLICATION_RESTRICTED_LOWDELAY);
        (encoder.Bitrate, encoder.Complexity) = (Bitrate, 3);

        // The skipped start is stretched until the last packet has room for the overhang.
        int preSkip = LeadIn + PacketFrames - (tape.Frames.Length + Overhang) % PacketFrames;
        int end = preSkip + tape.Frames.Length;
        var writer = new OpusWriter();
        writer.WriteHeaders(preSkip);

        int firstFrame = encoder.Lookahead - preSkip;
        int count = (end + Overhang) / PacketFrames;
        List<byte[]> written = [];
        foreach (int[] page in Enumerable.Range(0, count).Chunk(PacketsPerPage))
        {
            byte[][] packets = [.. page.Select(index => Encode(encoder, tape, firstFrame + index * PacketFrames))];
            int done = page[^1] + 1;
            writer.WritePage(done == count ? LastPage : default, Math.Min(done * PacketFrames, end), packets);
            written.AddRange(packets);
        }
        heard = Decode(written, preSkip, tape);
        return [.. writer._file];
    }

    /// <summary>The packets decoded as the game decodes them, the skipped start dropped: the tape as it will sound.</summary>
    static Tape Decode(List<byte[]> packets, int preSkip, Tape tape)
    {
        using var decoder = OpusCodecFactory.CreateDecoder(Signal.Rate, 2);
        var heard = tape.Blank();
        var samples = new float[PacketFrames * 2];
        int at = -preSkip;
        foreach (byte[] packet in packets)
        {
            int frames = decoder.Decode(packet, samples, PacketFrames);
            for (int i = 0; i < frames; i++, at++)
                if (at >= 0 && at < heard.Frames.Length)
                    heard.Frames[at] = new(samples[2 * i], samples[2 * i + 1]);
        }
        return heard;
    }

    static byte[] Encode(IOpusEncoder encoder, Tape tape, int firstFrame)
    {
        Span<float> samples = stackalloc float[PacketFrames * 2];
        Span<byte> packet = stackalloc byte[LargestPacket];
        int length = tape.Frames.Length;
        for (int i = 0, frame = firstFrame; i < PacketFrames; i++, frame++)
            if (tape.IsLoop || (frame >= 0 && frame < length))
                tape.Frames[(frame + length) % length].CopyTo(samples[(i * 2)..]);
        return packet[..encoder.Encode(samples, PacketFrames, packet, LargestPacket)].ToArray();
    }

    void WriteHeaders(int preSkip)
    {
        const byte version = 1, channels = 2;
        byte[] head = [.. "OpusHead"u8, version, channels, .. new byte[9]];
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(10), (ushort)preSkip);
        BinaryPrimitives.WriteInt32LittleEndian(head.AsSpan(12), Signal.Rate);
        WritePage(FirstPage, 0, [head]);
        WritePage(default, 0, [[.. "OpusTags"u8, 7, 0, 0, 0, .. "Corvane"u8, 0, 0, 0, 0]]);
    }

    void WritePage(byte flags, long granule, byte[][] packets)
    {
        byte[] lacing = [.. packets.SelectMany(Lacing)];
        byte[] page = [.. "OggS"u8, 0, flags, .. new byte[20], (byte)lacing.Length, .. lacing, .. packets.SelectMany(packet => packet)];
        BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(6), granule);
        BinaryPrimitives.WriteInt32LittleEndian(page.AsSpan(18), _pages++);
        BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(22), Checksum(page));
        _file.AddRange(page);
    }

    /// <summary>A packet's length as a sum of bytes, of which only the last is under 255.</summary>
    static IEnumerable<byte> Lacing(byte[] packet) =>
        Enumerable.Repeat(byte.MaxValue, packet.Length / byte.MaxValue).Append((byte)(packet.Length % byte.MaxValue));

    static uint Checksum(byte[] page)
    {
        const uint polynomial = 0x04c11db7;
        uint sum = 0;
        foreach (byte value in page)
        {
            sum ^= (uint)value << 24;
            for (int bit = 0; bit < 8; bit++)
                sum = (sum << 1) ^ (sum >> 31) * polynomial;
        }
        return sum;
    }
}
