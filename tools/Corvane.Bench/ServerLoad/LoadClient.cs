using System.Diagnostics;
using System.Net.WebSockets;
using System.Threading.Channels;
using Corvane.Protocol;

namespace Corvane.Bench;

/// <summary>One socket of a load test: it pings and reads all the time, as the game does.</summary>
sealed class LoadClient(string token, HttpMessageInvoker from, LoadTally tally)
{
    static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(5);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly ClientWebSocket _socket = new();
    readonly Channel<Msg> _inbox = Channel.CreateUnbounded<Msg>();
    readonly SemaphoreSlim _sending = new(1);
    long _pings;

    public async Task Connect(Uri endpoint)
    {
        await _socket.ConnectAsync(endpoint, from, default);
        _ = Read();
        await Ask<Welcome>(new Hello { token = token, version = ProtocolInfo.Version });
        _ = KeepAlive();
    }

    /// <summary>Leaves as a game that quits does; the server closes its end.</summary>
    public async Task Close()
    {
        await _sending.WaitAsync();
        try
        {
            await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
        }
        catch (WebSocketException)
        {
            // Already cut off.
        }
        finally
        {
            _sending.Release();
        }
    }

    public async Task Send(Msg message)
    {
        await _sending.WaitAsync();
        try
        {
            await _socket.SendAsync(NetCodec.WriteUtf8(message), WebSocketMessageType.Text, endOfMessage: true, default);
        }
        finally
        {
            _sending.Release();
        }
    }

    public async Task<T> Ask<T>(Msg request) where T : Msg
    {
        await Send(request);
        return await Next<T>();
    }

    /// <returns>Milliseconds from the ping to its answer.</returns>
    public async Task<double> Ping()
    {
        long start = Stopwatch.GetTimestamp();
        long time = Interlocked.Increment(ref _pings);
        await Send(new Ping { time = time });
        while (await Next<Pong>() is var pong && pong.time != time)
        {
        }
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The next message of a class; any before it are dropped.</summary>
    public async Task<T> Next<T>() where T : Msg
    {
        while (true)
        {
            if (await _inbox.Reader.ReadAsync().AsTask().WaitAsync(Patience) is T wanted)
                return wanted;
        }
    }

    async Task KeepAlive()
    {
        using var timer = new PeriodicTimer(PingInterval);
        while (await timer.WaitForNextTickAsync() && _socket.State == WebSocketState.Open)
            await Send(new Ping());
    }

    async Task Read()
    {
        var buffer = new byte[2 * ProtocolInfo.MaxMessageBytes];
        try
        {
            for (int length = 0; _socket.State == WebSocketState.Open;)
            {
                var part = await _socket.ReceiveAsync(buffer.AsMemory(length), default);
                length += part.Count;
                if (!part.EndOfMessage)
                    continue;
                Sort(NetCodec.ReadUtf8(buffer.AsSpan(0, length)));
                length = 0;
            }
        }
        catch (WebSocketException)
        {
            tally.AddError();
        }
    }

    void Sort(Msg? message)
    {
        if (message is null or ErrorMsg or OpponentStatus or MatchStart { resumed: true })
            tally.AddError();
        else if (message is Aim)
            tally.AddAim();
        else if (message is not Pong { time: 0 })
            _inbox.Writer.TryWrite(message);
    }
}
