/*
 * Exercises the web socket transport against a real local server, along with the parsing of server
 * addresses. Open starts the connection, accepts it on the server side and returns the peer,
 * through which a test sends frames or closes. The transport works in the background, so results
 * are awaited by polling IsOpen, Failed, Error and TryReceive.
 */
using System.Net.WebSockets;
using static Corvane.Game.Tests.LoopbackServer;

namespace Corvane.Game.Tests;

public sealed class WsTransportTests : IDisposable
{
    readonly LoopbackServer _server = new();
    readonly WsTransport _transport;

    public WsTransportTests() => _transport = new WsTransport(ServerAddress.Parse(_server.Address)!);

    public void Dispose()
    {
        _transport.Close();
        _server.Dispose();
    }

    [Fact]
    public void Texts_travel_whole_and_in_order_and_binary_is_dropped()
    {
        // Texts sent before Open are queued and go out first, in their order.
        _transport.Send("early 1");
        _transport.Send("early 2");
        var peer = Open();
        _transport.Send("late");
        Assert.Equal(["early 1", "early 2", "late"], new[] { peer.Receive(), peer.Receive(), peer.Receive() });

        peer.SendFrame([1, 2, 3], type: WebSocketMessageType.Binary);
        byte[] split = "café"u8.ToArray();
        // The last letter takes two bytes in UTF-8, so this cut falls inside it. Decoding frame by
        // frame would garble it; the frames must be joined first.
        peer.SendFrame(split[..^1], last: false);
        peer.SendFrame(split[^1..]);

        Assert.Equal("café", Receive());
        Assert.True(_transport.IsOpen);
    }

    [Fact]
    public void An_oversized_message_fails_only_after_earlier_ones_are_handed_out()
    {
        var peer = Open();
        peer.Send(new string('a', 1 << 20));
        // The limit is 1 << 20 = 1,048,576 bytes: the first message fits exactly and this one is a
        // byte over.
        peer.Send(new string('b', (1 << 20) + 1));
        Await(() => !_transport.IsOpen);

        // The connection is gone, but Failed is held back until the waiting message is taken, so a
        // caller that stops on failure loses nothing.
        Assert.False(_transport.Failed);
        Assert.Equal(1 << 20, Receive().Length);
        Await(() => _transport.Failed);
        Assert.Equal("message too big", _transport.Error);
    }

    [Fact]
    public void The_servers_reason_for_closing_is_kept()
    {
        Open().Close("maintenance");
        Await(() => _transport.Failed);
        Assert.Equal("server closed: maintenance", _transport.Error);
    }

    [Fact]
    public void A_handshake_that_never_ends_times_out()
    {
        // The server does not accept here, so the handshake stays unanswered and the 200
        // milliseconds run out.
        var impatient = new WsTransport(ServerAddress.Parse(_server.Address)!) { ConnectTimeout = TimeSpan.FromMilliseconds(200) };
        impatient.Open();
        Await(() => impatient.Failed);
        Assert.NotNull(impatient.Error);
    }

    [Fact]
    public void Closing_cancels_a_connect()
    {
        _transport.Open();
        _transport.Close();
        Assert.True(_transport.Failed);
        // Failed is set at once by Close, whereas the error text arrives when the cancelled
        // connect has ended.
        Await(() => _transport.Error != null);
        Assert.False(_transport.IsOpen);
    }

    /// <summary>
    /// A missing scheme becomes ws and a missing or bare path becomes /ws; a path that is given is
    /// kept, and other schemes or empty text give null.
    /// </summary>
    [Theory]
    [InlineData(" localhost:47800 ", "ws://localhost:47800/ws")]
    [InlineData("wss://example.org/", "wss://example.org/ws")]
    [InlineData("ws://example.org:81/play", "ws://example.org:81/play")]
    [InlineData("http://example.org", null)]
    [InlineData("", null)]
    public void Addresses_get_a_scheme_and_a_path(string text, string? expected) =>
        Assert.Equal(expected, ServerAddress.Parse(text)?.ToString());

    Peer Open()
    {
        _transport.Open();
        var peer = _server.Accept();
        Await(() => _transport.IsOpen);
        return peer;
    }

    string Receive()
    {
        string? text = null;
        Await(() => _transport.TryReceive(out text));
        return text!;
    }
}
