using System.Net;
using System.Net.WebSockets;
using System.Text;

namespace Corvane.Server.Tests;

/// <summary>A bare client on a real socket. It replays every shot on a table of its own, which must agree with the server.</summary>
public sealed class Client : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly ClientWebSocket _socket = new();
    readonly byte[] _buffer = new byte[1 << 16];
    long _pings;

    /// <summary>What has arrived and has not been taken.</summary>
    public List<Msg> Inbox { get; } = [];
    public bool Closed { get; private set; }
    public Welcome Welcome { get; private set; } = null!;
    public string? Token { get; private set; }
    public ProfileDto Me { get; private set; } = null!;
    public MatchStart Start { get; private set; } = null!;

    /// <summary>Null outside a frame.</summary>
    public MatchState? Table { get; private set; }
    public int ShotNo { get; private set; }

    public bool OnTurn => Table is { Over: false } && Table.Turn == Start.seat;

    /// <param name="from">The loopback address to speak from, as another household would.</param>
    /// <param name="origin">The page that a browser would name as opening the socket.</param>
    /// <param name="forwardedFor">Claims, as a proxy would, to speak for this address.</param>
    public static async Task<Client> Open(int port, IPAddress? from = null, string? origin = null, string? forwardedFor = null)
    {
        var client = new Client();
        client._socket.Options.Proxy = null;
        if (origin != null)
            client._socket.Options.SetRequestHeader("Origin", origin);
        if (forwardedFor != null)
            client._socket.Options.SetRequestHeader("X-Forwarded-For", forwardedFor);
        var invoker = Corvane.Bench.Loopback.From(from ?? IPAddress.Loopback);
        await client._socket.ConnectAsync(new Uri($"ws://127.0.0.1:{port}/ws"), invoker, default);
        return client;
    }

    /// <param name="install">The id that the game makes once on each install and keeps.</param>
    public async Task<Client> Hello(string? token = null, string? device = null, string? install = null)
    {
        var hello = new Hello { deviceId = install, token = token, hw = device, name = "Player", version = ProtocolInfo.Version };
        Welcome = await Ask<Welcome>(hello);
        return this;
    }

    public Task Send(Msg message) => SendText(NetCodec.Write(message));

    public async Task SendText(string text)
    {
        try
        {
            await _socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default).WaitAsync(Patience);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // Cut off; what the server said before that can still be read.
        }
    }

    /// <summary>Reads up to the answer to a ping. The server works in order, so by then it has said all that it had to say.</summary>
    public async Task Sync()
    {
        await Send(new Ping { time = ++_pings });
        await ReadUntil(message => message is Pong pong && pong.time == _pings);
    }

    public async Task ReadUntil(Predicate<Msg> last)
    {
        while (await Receive() is { } message)
        {
            Follow(message);
            if (message is not Pong)
                Inbox.Add(message);
            if (last(message))
                return;
        }
    }

    /// <summary>Sends a request and waits for it to be handled; the inbox then holds only its answers.</summary>
    public async Task Do(Msg request)
    {
        if (Welcome != null)
            await Sync();
        Inbox.Clear();
        await Send(request);
        await Sync();
    }

    public async Task<T> Ask<T>(Msg request) where T : Msg
    {
        await Do(request);
        return Take<T>();
    }

    public async Task<string?> Refusal(Msg request) => (await Ask<ErrorMsg>(request)).code;

    public T Take<T>() where T : Msg
    {
        var message = Inbox.OfType<T>().FirstOrDefault();
        if (message == null)
            Assert.Fail($"No {typeof(T).Name} among: {string.Join(", ", Inbox.Select(other => (other as ErrorMsg)?.code ?? other.t))}");
        Inbox.Remove(message);
        return message;
    }

    public bool Has<T>() => Inbox.OfType<T>().Any();

    public Shot ShotOf(ShotInput input) => new() { shotNo = ShotNo, input = Wire.ToDto(input) };

    /// <summary>Closes the socket and waits until the server has noticed.</summary>
    public async Task Drop()
    {
        await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
        await ReadUntil(_ => false);
    }

    public void Dispose() => _socket.Dispose();

    async Task<Msg?> Receive()
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            for (int length = 0; !Closed;)
            {
                var part = await _socket.ReceiveAsync(_buffer.AsMemory(length), patience.Token);
                length += part.Count;
                if (part.MessageType == WebSocketMessageType.Close)
                    break;
                if (part.EndOfMessage)
                    return NetCodec.ReadUtf8(_buffer.AsSpan(0, length)) ?? throw new InvalidDataException("The server sent nonsense.");
            }
        }
        catch (WebSocketException)
        {
            // The server cut the connection.
        }
        Closed = true;
        return null;
    }

    void Follow(Msg message)
    {
        switch (message)
        {
            case Welcome welcome:
                (Token, Me) = (welcome.token, welcome.profile!);
                break;
            case PasswordSet secured:
                Token = secured.token;
                break;
            case ProfileMsg or PassClaimed or CupEnd:
                Me = (message as ProfileMsg)?.profile ?? (message as PassClaimed)?.profile ?? ((CupEnd)message).profile!;
                break;
            case MatchEnd end:
                (Me, Table) = (end.profile ?? Me, null);
                break;
            case MatchStart start:
                (Start, ShotNo, Table) = (start, start.shotNo, SetUp(start));
                break;
            case ShotResult result:
                Replay(result);
                break;
        }
    }

    static MatchState SetUp(MatchStart start)
    {
        var settings = start.ranked > 0 ? Ranking.Settings(1) : new() { Game = Wire.GameOf(start.game), CallPocket = start.callPocket };
        if (start.boss > 0)
            (settings.Cloth, settings.Bounce, settings.ClosedPocket) = (start.cloth, start.bounce, start.closed);
        var cues = Array.ConvertAll(start.players!, player => start.ranked > 0 ? Ranking.Cue : Catalog.Cue(player.cue));
        var table = MatchState.Create(settings, cues[0], cues[1]);
        Assert.True(Wire.Restore(table, start.snap));
        return table;
    }

    void Replay(ShotResult result)
    {
        Assert.Equal(++ShotNo, result.shotNo);
        if (result.hasShot)
        {
            var replayed = Table!.ApplyShot(result.seat, Wire.FromDto(result.input), out _)!;
            Assert.True(Wire.SameBalls(Table, result.snap, 0));
            Assert.Equal(((int)replayed.Foul, replayed.Summary.CueScratch), (result.foul, result.pocketed!.Contains(0)));
        }
        Assert.True(Wire.Restore(Table!, result.snap));
    }
}
