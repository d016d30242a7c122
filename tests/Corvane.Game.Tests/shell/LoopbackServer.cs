/*
 * Gives tests a real local server whose every answer they decide themselves. TakeRequest accepts a
 * connection and reads its HTTP head; Accept turns that into a WebSocket and returns a Peer, while
 * Answer sends a plain HTTP reply. Waiting on the other side is mostly bounded by Patience, so a
 * silent client fails the test instead of hanging it. Connections stay open until Dispose.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Game.Tests;

/// <summary>A real endpoint on loopback that a test plays by hand, as a WebSocket server or a web host.</summary>
sealed class LoopbackServer : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Port 0 lets the system pick a free one, so Address is only meaningful once the constructor
    /// has started the listener.
    /// </summary>
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly List<TcpClient> _clients = [];

    public LoopbackServer() => _listener.Start();

    public string Address => _listener.LocalEndpoint.ToString()!;

    public static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience), "waited in vain");

    /// <summary>
    /// Requests without a WebSocket key are left unanswered and the next connection is tried, so
    /// the caller gets the first real WebSocket client.
    /// </summary>
    public Peer Accept()
    {
        var (stream, head) = TakeRequest();

        // A whole game also asks this address for the newest version.
        if (head.SingleOrDefault(line => line.StartsWith("Sec-WebSocket-Key:"))?.Split(' ')[1] is not { } key)
            return Accept();
        // The WebSocket handshake demands this proof: the client's key joined to a fixed
        // identifier, hashed with SHA-1 and written in Base64. A client refuses the connection if
        // it differs.
        string proof = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
        stream.Write(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {proof}\r\n\r\n"));
        return new Peer(WebSocket.CreateFromStream(stream, isServer: true, subProtocol: null, Timeout.InfiniteTimeSpan));
    }

    /// <summary>Answers one HTTP request and returns its first line.</summary>
    public string Answer(int status, string body)
    {
        var (stream, head) = TakeRequest();
        // The length counts characters, which equals the bytes sent as long as the body is ASCII.
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        return head[0];
    }

    public void Dispose()
    {
        _listener.Dispose();
        _clients.ForEach(client => client.Dispose());
    }

    (NetworkStream Stream, List<string> Head) TakeRequest()
    {
        // AcceptTcpClient would block without limit, so it is called only once a connection is
        // waiting.
        Await(_listener.Pending);
        var client = _listener.AcceptTcpClient();
        client.NoDelay = true;
        _clients.Add(client);
        // Left undisposed, since disposing the reader would close the stream that the caller goes
        // on using. It may read ahead, so the client must send nothing after the head until it is
        // answered.
        var reader = new StreamReader(client.GetStream());
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        return (client.GetStream(), head);
    }

    public sealed class Peer(WebSocket socket)
    {
        public void Send(string text) => SendFrame(Encoding.UTF8.GetBytes(text));

        /// <summary>
        /// With last set to false the message stays open and the next frame continues it, which
        /// lets a test split a text.
        /// </summary>
        public void SendFrame(byte[] bytes, bool last = true, WebSocketMessageType type = WebSocketMessageType.Text) =>
            Assert.True(socket.SendAsync(bytes, type, last, default).Wait(Patience));

        /// <summary>
        /// Does a single receive of at most 8192 bytes, so a longer or split message comes back in
        /// pieces over several calls.
        /// </summary>
        public string Receive()
        {
            byte[] buffer = new byte[8192];
            return Encoding.UTF8.GetString(buffer, 0, socket.ReceiveAsync(buffer, default).WaitAsync(Patience).Result.Count);
        }

        /// <summary>
        /// Sends the close frame without waiting for the client's own, unlike Drop, which cuts the
        /// connection with no closing handshake.
        /// </summary>
        public void Close(string why) => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, why, default).Wait();

        public void Drop() => socket.Abort();
    }
}
