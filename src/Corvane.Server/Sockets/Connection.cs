using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Corvane.Server;

/// <summary>One client's socket. Its messages reach the loop one at a time, and nothing it does can make the loop wait.</summary>
sealed class Connection(WebSocket socket, IPAddress address, AddressBudget budget, Admission.Ticket? ticket, House house, Router router)
{
    /// <summary>A peer that lets this much wait unread is cut off.</summary>
    const int MaxUnsentBytes = 1 << 20;

    /// <summary>How long a peer has to take the last messages and answer the close.</summary>
    static readonly TimeSpan Linger = TimeSpan.FromSeconds(2);

    readonly Channel<byte[]> _outbox = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    readonly GameLoop _loop = house.Loop;
    readonly CancellationTokenSource _abort = new(Timeout.InfiniteTimeSpan, house.Loop.Time);
    readonly FloodGate _gate = house.Guard.GateOf(budget);
    int _unsentBytes;
    Player? _player;

    // Read beside the loop, which sets it, only to keep a connection that is closing anyway out of the warnings.
    volatile bool _closing;

    /// <summary>The client's address, as the socket or a trusted proxy tells it.</summary>
    public IPAddress Address { get; } = address;

    /// <summary>
    /// Who speaks here, from the hello on. Each account signed in widens the budget of its address, and the door counts the
    /// connection as a player's from then on; a guest, who holds no account, does neither.
    /// </summary>
    public Player? Player
    {
        get => _player;
        set
        {
            if ((value ?? _player) is not { GuestUntil: not null })
            {
                if ((_player == null) != (value == null))
                    budget.SignedIn(value == null ? -1 : 1);
                if (value != null)
                    ticket?.SignIn();
            }
            _player = value;
        }
    }

    public Attempts Attempts { get; } = house.Guard.AttemptsOfConnection();

    /// <summary>The install that the hello named, as <see cref="Standing.InstallOf"/> keys it; null before the hello or for none.</summary>
    public UInt128? Install { get; set; }

    /// <summary>Whether a message has come since this was last cleared.</summary>
    public bool Heard { get; set; }

    /// <summary>The watch on a silent peer, which ends with the connection.</summary>
    public Alarm Watchdog { get; } = new(house.Loop);

    /// <summary>Reads and writes until either end closes.</summary>
    public async Task Serve()
    {
        using var stopping = _loop.Stopping.Register(_abort.Cancel);

        // Passing the token to every read and write instead would allocate for each, and those objects live until the peer next speaks.
        using var aborting = _abort.Token.Register(() =>
        {
            _outbox.Writer.TryComplete();
            socket.Abort();
        });
        var writing = UntilBroken(Write);
        await _loop.Run(() => router.Opened(this));
        await UntilBroken(Read);
        await _loop.Run(() =>
        {
            Close();
            router.Closed(this);
        });
        await writing;
    }

    public void Send(Msg message)
    {
        byte[] text = NetCodec.WriteUtf8(message);
        if (!_outbox.Writer.TryWrite(text) || Interlocked.Add(ref _unsentBytes, text.Length) <= MaxUnsentBytes)
            return;
        if (!_closing)
            house.Warnings.Warn("closed for leaving replies unread", Address);
        Abort();
    }

    public void Refuse(string code, string? detail = null) => Send(new ErrorMsg { code = code, message = detail });

    /// <summary>Sends what is queued, then closes. Nothing more is heard from the peer.</summary>
    public void Close()
    {
        if (_closing)
            return;
        _closing = true;
        Watchdog.Cancel();
        _outbox.Writer.TryComplete();
        _abort.CancelAfter(Linger);
    }

    public void Abort()
    {
        Close();
        _ = _abort.CancelAsync();
    }

    async Task Read()
    {
        // One byte to spare tells a message of exactly the limit from a longer one.
        var buffer = new byte[ProtocolInfo.MaxMessageBytes + 1];
        int length = 0;
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None);
            length += part.Count;
            if (part.MessageType == WebSocketMessageType.Close)
                return;
            if (Abuse(part.MessageType, length) is { } abuse)
            {
                if (!_closing)
                    house.Warnings.Warn(abuse.Reason, Address, abuse.Detail);
                return;
            }
            if (!part.EndOfMessage)
                continue;
            var message = NetCodec.ReadUtf8(buffer.AsSpan(0, length));
            length = 0;
            _gate.Surcharge(message);
            await _gate.InTurn(() => _loop.Run(() => Deliver(message)));
        }
    }

    /// <returns>Why the connection must be closed, if it must.</returns>
    (string Reason, string? Detail)? Abuse(WebSocketMessageType type, int length)
    {
        if (type != WebSocketMessageType.Text)
            return ("closed for a binary message", null);
        if (length > ProtocolInfo.MaxMessageBytes)
            return ("closed for an oversized message", null);
        if (_gate.Refuses(_loop.Now) is { } budget)
            return ("closed for flooding", $"over {budget} budget");
        return null;
    }

    Task Deliver(Msg? message)
    {
        Heard = true;
        return _closing ? Task.CompletedTask : router.Handle(this, message);
    }

    async Task Write()
    {
        await foreach (byte[] text in _outbox.Reader.ReadAllAsync())
        {
            await socket.SendAsync(text.AsMemory(), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
            Interlocked.Add(ref _unsentBytes, -text.Length);
        }
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
    }

    async Task UntilBroken(Func<Task> traffic)
    {
        try
        {
            await traffic();
        }
        catch (Exception e) when (e is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            await _abort.CancelAsync();
        }
    }
}
