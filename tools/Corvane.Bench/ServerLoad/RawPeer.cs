using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvane.Bench;

/// <summary>
/// A bare TCP connection from a loopback address of our choosing, that writes whatever bytes it is told: half a request, or a
/// WebSocket's frames of any kind, as no well-behaved client would.
/// </summary>
sealed class RawPeer : IDisposable
{
    /// <summary>A request for the game's socket, all but the blank line that would end it.</summary>
    public const string Unfinished = "GET /ws HTTP/1.1\r\nHost: 127.0.0.1\r\n";

    readonly Socket _socket;

    RawPeer(Socket socket) => _socket = socket;

    /// <param name="ownPort">The port to speak from, when the ephemeral ones of one address are too few; 0 for any.</param>
    public static async Task<RawPeer> Open(IPAddress from, int port, CancellationToken cancel = default, int ownPort = 0)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            if (ownPort != 0)
                socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
            socket.Bind(new IPEndPoint(from, ownPort));
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), cancel);
            return new RawPeer(socket);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Opens a connection and upgrades it to a WebSocket, as the game would.</summary>
    public static async Task<RawPeer> Upgraded(IPAddress from, int port)
    {
        var peer = await Open(from, port);
        await peer.Write(Encoding.ASCII.GetBytes(
            "GET /ws HTTP/1.1\r\nHost: 127.0.0.1\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n"));
        string reply = await peer.ReadHead();
        if (!reply.StartsWith("HTTP/1.1 101", StringComparison.Ordinal))
        {
            peer.Dispose();
            throw new IOException($"Not upgraded: {reply.Split('\r')[0]}");
        }
        return peer;
    }

    public async Task Write(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            await _socket.SendAsync(bytes);
        }
        catch (SocketException)
        {
            // Cut off; whether it was is for Closed to say.
        }
    }

    public Task Write(string text) => Write(Encoding.ASCII.GetBytes(text));

    /// <summary>A client's frame, masked as a client's must be, with a payload of so many bytes.</summary>
    public static byte[] Frame(int opcode, int length = 0)
    {
        var frame = new byte[2 + 4 + length];
        (frame[0], frame[1]) = ((byte)(0x80 | opcode), (byte)(0x80 | length));
        return frame;
    }

    /// <summary>Whether the server has closed the connection, waiting at most so long for it to; what it sent is read and dropped.</summary>
    public async Task<bool> Closed(TimeSpan patience, CancellationToken stop = default)
    {
        var buffer = new byte[256];
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stop);
        timeout.CancelAfter(patience);
        try
        {
            while (await _socket.ReceiveAsync(buffer, SocketFlags.None, timeout.Token) > 0)
            {
            }
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    public void Dispose() => _socket.Dispose();

    async Task<string> ReadHead()
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await _socket.ReceiveAsync(one) == 1)
            head.Append((char)one[0]);
        return head.ToString();
    }
}
