using System.Net;

namespace Corvane.Server;

/// <summary>
/// Stands between a WebSocket and its connection, and counts what the peer sends as it comes off the wire: every frame, pings,
/// pongs and pieces of messages as much as whole ones, which the socket would otherwise answer unseen, and every byte. A peer that
/// overdraws its own budget or its address's is cut off, and the warning says so.
/// </summary>
sealed class FrameMeter(Stream wire, IPAddress address, AddressBudget budget, Func<double> now, Warnings warnings) : Stream
{
    /// <summary>Twice a connection's messages, so that a client that splits them still has room.</summary>
    public const int FrameBurst = 2 * FloodGate.Burst;
    public const double FramesPerSecond = 80;

    public const int ByteBurst = 1 << 20;
    public const double BytesPerSecond = 64 << 10;

    /// <summary>The longest frame header: two bytes, an eight-byte length and a mask.</summary>
    const int LongestHeader = 14;

    readonly TokenBucket _frames = new(FrameBurst, FramesPerSecond);
    readonly TokenBucket _bytes = new(ByteBurst, BytesPerSecond);
    readonly byte[] _header = new byte[LongestHeader];
    int _headerLength;
    long _payloadLeft;
    bool _cutOff;

    /// <summary>Frames counted so far.</summary>
    public long Frames { get; private set; }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        int read = await wire.ReadAsync(buffer, cancellationToken).ConfigureAwait(false);

        // The end of the stream costs nothing, even to an address that is in debt.
        if (read > 0)
            Meter(buffer.Span[..read]);
        return read;
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer, offset, count).GetAwaiter().GetResult();

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default) =>
        wire.WriteAsync(buffer, cancellationToken);

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        wire.WriteAsync(buffer, offset, count, cancellationToken);

    public override void Write(byte[] buffer, int offset, int count) => wire.Write(buffer, offset, count);

    public override Task FlushAsync(CancellationToken cancellationToken) => wire.FlushAsync(cancellationToken);

    public override void Flush() => wire.Flush();

    public override bool CanRead => true;
    public override bool CanWrite => true;
    public override bool CanSeek => false;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override ValueTask DisposeAsync() => wire.DisposeAsync();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            wire.Dispose();
        base.Dispose(disposing);
    }

    void Meter(ReadOnlySpan<byte> bytes)
    {
        long before = Frames;
        Count(bytes);
        int frames = (int)(Frames - before);
        double time = now();
        string? whose = !(_frames.Spend(time, frames) & _bytes.Spend(time, bytes.Length)) ? "its own"
            : !budget.Spend(time, frames, bytes.Length) ? "its address's" : null;
        if (whose == null)
            return;
        if (!_cutOff)
            warnings.Warn("closed for flooding frames", address, $"over {whose} budget");
        _cutOff = true;
        throw new IOException("The peer sent more than its budget allows.");
    }

    /// <summary>Walks the frames' headers and steps over their payloads, wherever the reads happen to split them.</summary>
    void Count(ReadOnlySpan<byte> bytes)
    {
        while (bytes.Length > 0)
        {
            if (_payloadLeft > 0)
            {
                int skipped = (int)Math.Min(_payloadLeft, bytes.Length);
                _payloadLeft -= skipped;
                bytes = bytes[skipped..];
                continue;
            }
            _header[_headerLength++] = bytes[0];
            bytes = bytes[1..];
            if (_headerLength < 2 || _headerLength < HeaderLength())
                continue;
            int shortLength = _header[1] & 0x7f;
            _payloadLeft = shortLength switch
            {
                126 => (_header[2] << 8) | _header[3],
                127 => (long)(System.Buffers.Binary.BinaryPrimitives.ReadUInt64BigEndian(_header.AsSpan(2)) & long.MaxValue),
                _ => shortLength,
            };
            _headerLength = 0;
            Frames++;
        }
    }

    int HeaderLength()
    {
        int shortLength = _header[1] & 0x7f;
        int extended = shortLength == 126 ? 2 : shortLength == 127 ? 8 : 0;
        bool masked = (_header[1] & 0x80) != 0;
        return 2 + extended + (masked ? 4 : 0);
    }
}
