/*
 * Carries text messages over a WebSocket without making the caller wait for the network. Open
 * starts one task that connects, starts the send loop and then receives until the connection ends,
 * while Send and TryReceive only touch the two queues. The volatile fields carry the connection's
 * state from those tasks to the caller. _failed is never reset, so one instance serves one
 * connection.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Text;

namespace Corvane.Game;

/// <summary>A transport over a WebSocket. A receive task and a send loop do all the waiting, behind two queues.</summary>
public sealed class WsTransport(Uri uri) : ITransport
{
    const int BufferBytes = 16_384;
    const int MaxMessageBytes = 1 << 20;
    static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(15);

    readonly CancellationTokenSource _cts = new();
    readonly ConcurrentQueue<string> _in = new();
    readonly ConcurrentQueue<string> _out = new();
    readonly SemaphoreSlim _outSignal = new(0);
    volatile bool _open;
    volatile bool _failed;
    volatile string? _error;

    // A connect that completes while Close runs may still set _open.
    public bool IsOpen => _open && !_failed;

    /// <summary>
    /// Stays false while received messages wait, so a caller still reads what came in before the
    /// connection ended.
    /// </summary>
    public bool Failed => _failed && _in.IsEmpty;

    public string? Error => _error;

    internal TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(8);

    public void Open() => Task.Run(Run);

    public void Send(string json)
    {
        // Queued before the release, so the woken send loop finds it. Messages sent before the
        // connection opens wait here until the loop starts.
        _out.Enqueue(json);
        _outSignal.Release();
    }

    public void Pump(double now)
    {
        // The tasks keep their own time.
    }

    public bool TryReceive([NotNullWhen(true)] out string? json) => _in.TryDequeue(out json);

    /// <summary>Ends at once, with no closing handshake: cancelling a pending receive aborts the socket.</summary>
    public void Close()
    {
        _failed = true;
        _open = false;
        _cts.Cancel();
    }

    async Task Run()
    {
        using var socket = new ClientWebSocket();
        try
        {
            await Connect(socket);
            _open = true;
            // Not awaited, so that sending and receiving overlap; SendLoop catches its own
            // exceptions.
            _ = SendLoop(socket);
            await ReceiveLoop(socket);
        }
        catch (Exception e)
        {
            // The inner exception's message is preferred when it has one. A reason the send loop
            // has already noted stays.
            _error ??= e.InnerException?.Message is { Length: > 0 } cause ? cause : e.Message;
        }
        finally
        {
            _open = false;
            _failed = true;
            // Wakes a send loop waiting on an empty queue, so that it sees _failed and ends.
            _outSignal.Release();
        }
    }

    async Task Connect(ClientWebSocket socket)
    {
        socket.Options.KeepAliveInterval = KeepAlive;
        if (uri.IsLoopback)
            socket.Options.Proxy = null;
        // Close or the timeout, whichever comes first, ends the connect. Later reads and sends
        // watch _cts alone.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);
        deadline.CancelAfter(ConnectTimeout);
        await socket.ConnectAsync(uri, deadline.Token);
    }

    async Task ReceiveLoop(ClientWebSocket socket)
    {
        byte[] buffer = new byte[BufferBytes];
        using var message = new MemoryStream();
        while (socket.State == WebSocketState.Open && !_cts.IsCancellationRequested)
        {
            var frame = await socket.ReceiveAsync(buffer.AsMemory(), _cts.Token);
            if (frame.MessageType == WebSocketMessageType.Close)
            {
                _error = "server closed: " + socket.CloseStatusDescription;
                return;
            }
            message.Write(buffer, 0, frame.Count);
            // Counts the whole message, not one frame: 64 full buffers of 16,384 bytes make
            // exactly 1,048,576 and pass, and one byte more ends the connection.
            if (message.Length > MaxMessageBytes)
            {
                _error = "message too big";
                return;
            }
            if (!frame.EndOfMessage)
                continue;
            // Binary messages are dropped. The stream's buffer can be longer than the message,
            // hence the explicit length.
            if (frame.MessageType == WebSocketMessageType.Text)
                _in.Enqueue(Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length));
            message.SetLength(0);
        }
    }

    async Task SendLoop(ClientWebSocket socket)
    {
        try
        {
            while (!_failed && socket.State == WebSocketState.Open)
            {
                // Each Send adds a permit, but one pass empties the queue. Three quick sends may
                // go out together, and the two permits left over only cause empty passes.
                await _outSignal.WaitAsync(_cts.Token);
                while (_out.TryDequeue(out string? json))
                    await socket.SendAsync(Encoding.UTF8.GetBytes(json), WebSocketMessageType.Text, endOfMessage: true, _cts.Token);
            }
        }
        catch (Exception e)
        {
            _error ??= e.Message;
        }
    }
}
