/*
 * Runs a second, scripted client beside the game and is driven by text commands through Run. A
 * connecting command replaces the transport; Update then sends Hello once it is open and passes
 * each message to Handle, where the welcome triggers creating or joining a room. The log, room
 * code and token are static, so "log" can report on them at any time, even after the connection
 * has closed.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>A developer's second client: it sits in a friend room as a guest and notes what the server says.</summary>
public sealed class GuestProbe : Component
{
    public static readonly List<string> Log = [];

    static GuestProbe? _probe;

    /// <summary>Kept from run to run, so that the probe is the same guest each time.</summary>
    static string? _token;

    ITransport? _transport;
    string _mode = "";
    string? _joinCode;
    bool _greeted;

    /// <summary>The code of the room that the probe has created.</summary>
    public static string? Code { get; private set; }

    /// <summary>The modes are "create", "join" with a room's code, "leave" and "log"; any other only logs in.</summary>
    public static string Run(string mode, string? code = null)
    {
        // The component is made on the first command and reused by later ones.
        _probe ??= new Node("GuestProbe").Add<GuestProbe>();
        switch (mode)
        {
            case "leave":
                // Only sends the message: the connection stays open and the log is kept. Without a
                // connection nothing happens.
                _probe.Send(new Leave());
                return "guest leave";
            case "log":
                return $"guest log:\n  {string.Join("\n  ", Log)}\n  code={Code}";
            default:
                return $"guest {mode} -> {_probe.Connect(mode, code)}";
        }
    }

    protected override void Update()
    {
        if (_transport == null)
            return;
        // Hello goes out once per connection, and Connect clears the flag for the next one.
        if (_transport.IsOpen && !_greeted)
        {
            _greeted = true;
            Send(new Hello { deviceId = "probe", token = _token, name = "Guest", lang = "en", avatar = 5, version = ProtocolInfo.Version });
        }
        // Handle does not close the transport, so the field stays set throughout this loop.
        while (_transport.TryReceive(out string? json))
            Handle(NetCodec.Read(json));
        // Checked after the loop, so the closing note follows the notes on the last messages.
        if (_transport.Failed)
        {
            Note("closed " + _transport.Error);
            Close();
        }
    }

    protected override void OnDestroy() => Close();

    static void Note(string line)
    {
        // The list keeps the line as it came, while the engine's log gets it through
        // OutsideText.Printable.
        Log.Add(line);
        Engine.Log.Info("[Guest] " + OutsideText.Printable(line));
    }

    Uri? Connect(string mode, string? code)
    {
        // The old connection, its notes and its room code go before the new one starts, so the log
        // covers a single connection.
        Close();
        Log.Clear();
        (Code, _mode, _joinCode, _greeted) = (null, mode, code, false);
        string chosen = Profile.Current.server;
        // The profile's server is used only if it is written as a "ws" address; otherwise the
        // default server is reached through OwnServer. If the address does not parse, no transport
        // is made and Run's reply ends after the arrow.
        var address = ServerAddress.Parse(chosen.StartsWith("ws", StringComparison.Ordinal) ? chosen : OwnServer.Reach(Profile.DefaultServer));
        _transport = address == null ? null : new WsTransport(address);
        _transport?.Open();
        return address;
    }

    void Handle(Msg? message)
    {
        switch (message)
        {
            // Unreadable texts and these two kinds leave no note.
            case null or Pong or Aim:
                break;
            case Welcome welcome:
                // Kept for the next Hello, which logs the same guest in again.
                _token = welcome.token;
                Note($"welcome freeEntry={welcome.freeEntry} coins={welcome.profile?.coins}");
                // A room can be asked for only now, after the login. Other modes stop here and
                // just listen.
                if (_mode == "create")
                    Send(new CreateRoom { venue = "ornell", game = Wire.EightBallCode });
                else if (_mode == "join")
                    Send(new JoinRoom { code = _joinCode });
                break;
            case RoomCreated room:
                Code = room.code;
                Note("roomCreated " + room.code);
                break;
            case MatchStart start:
                // The opponent sits at 1 - seat: seat 0 looks up player 1, and seat 1 looks up
                // player 0. A missing entry leaves the name blank.
                Note($"matchStart room={start.roomId} seat={start.seat} friendly={start.friendly} pot={start.pot} game={start.game} "
                    + $"venue={start.venue} vs {start.players?.ElementAtOrDefault(1 - start.seat)?.name}");
                break;
            case ErrorMsg error:
                Note("error " + error.code);
                break;
            case MatchEnd end:
                Note($"matchEnd winner={end.winner} reason={end.reason} coins={end.coins}");
                break;
            default:
                // Any other message is noted by its type alone.
                Note(message.t);
                break;
        }
    }

    void Send(Msg message) => _transport?.Send(NetCodec.Write(message));

    void Close()
    {
        _transport?.Close();
        // With the field cleared, Update returns at once, Send does nothing and a second Close is
        // harmless.
        _transport = null;
    }
}
