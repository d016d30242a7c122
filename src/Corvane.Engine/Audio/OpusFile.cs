/*
 * Walks the Ogg pages once, joins their segments into packets, then checks and removes the two
 * header packets, so that Packets holds sound alone. Playable length comes from the highest
 * granule position less the pre-skip. Damage, truncation or an empty sound throws
 * InvalidDataException from the constructor.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Corvane.Engine;

/// <summary>An Ogg Opus file (RFC 7845) taken apart into its packets, still compressed.</summary>
sealed class OpusFile
{
    public const int Rate = 48000;

    const int PageHeaderSize = 27;
    const int OpusHeadSize = 19;
    const int HeaderPackets = 2;

    public OpusFile(byte[] file)
    {
        long lastGranule = ReadPages(file);
        // Needs both headers and at least one sound packet after them.
        if (Packets is not [{ Length: >= OpusHeadSize } head, _, _, ..] || !head.AsSpan().StartsWith("OpusHead"u8))
            throw new InvalidDataException("the Ogg file holds no Opus sound");
        Packets.RemoveRange(0, HeaderPackets);
        PreSkip = ReadUInt16LittleEndian(head.AsSpan(10));
        Frames = lastGranule - PreSkip;
        if (Frames <= 0)
            throw new InvalidDataException("the sound is empty");
    }

    public static ReadOnlySpan<byte> PageMark => "OggS"u8;

    public List<byte[]> Packets { get; } = [];

    /// <summary>Frames at the start that only warm the decoder up.</summary>
    public int PreSkip { get; }

    /// <summary>Frames to be heard; the last packet may hold more.</summary>
    public long Frames { get; }

    long ReadPages(ReadOnlySpan<byte> rest)
    {
        long granule = 0;
        // Declared outside the page loop because a packet may continue on the next page.
        List<byte> packet = [];
        while (!rest.IsEmpty)
        {
            var header = Take(ref rest, PageHeaderSize);
            if (!header.StartsWith(PageMark))
                throw new InvalidDataException("an Ogg page is damaged");
            // A page on which no packet ends carries -1, which the maximum ignores.
            granule = Math.Max(granule, ReadInt64LittleEndian(header[6..]));
            foreach (byte size in Take(ref rest, header[^1]))
            {
                packet.AddRange(Take(ref rest, size));
                // A segment of 255 bytes means the packet goes on; a shorter one ends it. So 600
                // bytes come as 255, 255 and 90, and 510 as 255, 255 and 0.
                if (size == byte.MaxValue)
                    continue;
                Packets.Add([.. packet]);
                packet.Clear();
            }
        }
        return granule;
    }

    static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> rest, int count)
    {
        if (count > rest.Length)
            throw new InvalidDataException("the file is cut short");
        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }
}
