using System.Text.RegularExpressions;
using Corvane.Protocol;

namespace Corvane.Game;

public enum NetState
{
    Off = 0,
    Connecting = 1,
    Online = 2,
    Failed = 3,
}

/// <summary>The online client: logs in, stays connected, keeps the account in step and hands every message to the game.</summary>
public sealed partial class Net : Component
{
    public const string InMatchKey = "corvane.inMatch";
    /// <summary>The <see cref="Error"/> when this version is too old for the server.</summary>
    public const string UpdateError = "update";
    /// <summary>The <see cref="Error"/> when the account was opened on another device.</summary>
    public const string ReplacedError = "replaced";

    const string BadAddress = "bad address";
    const string NoServer = "no server";
    const double WelcomeSeconds = 10;
    const double PingSeconds = 5;
    const double RetryStepSeconds = 1.5;
    const double MaxRetrySeconds = 8;
    const int LoggedCharacters = 200;

    public static Net I = null!;

    /// <summary>Reconnect after a failure even outside a match.</summary>
    public bool StayConnected = true;

    ITransport? _transport;
    bool _helloSent;
    bool _inMatch;
    bool _deleteWhenOnline;
    int _retries;
    // Four moments, in seconds of real time.
    double _connectStarted;
    double _retryAt;
    double _holdUntil;
    double _pingAt;

    public event Action<Msg>? Message;

    public event Action? StateChanged;

    public NetState State { get; private set; }

    public bool Online => State == NetState.Online;

    /// <summary>The last reason of failure; null after a welcome and after <see cref="Disconnect"/>.</summary>
    public string? Error { get; private set; }

    /// <summary>The version that the server's last "update" error named.</summary>
    public string? UpdateTo { get; private set; }

    /// <summary>Another device logged into this secured account, so the server gave this one a new account.</summary>
    public bool SignedOut { get; private set; }

    /// <summary>The last record of the account that the server sent.</summary>
    public ProfileDto? Me { get; internal set; }

    public bool FreeEntry { get; private set; }

    public string? Address { get; private set; }

    public float RttMs { get; private set; }

    /// <summary>An online match is running. Stored, so that the next start can resume it.</summary>
    public bool InMatch
    {
        get => _inMatch;
        set
        {
            if (_inMatch == value)
                return;
            _inMatch = value;
            Prefs.SetInt(InMatchKey, value ? 1 : 0);
            Prefs.Flush();
        }
    }

    static long RealMs => (long)(Clock.Elapsed * 1000);

    bool RetryDue => State == NetState.Failed && Clock.Elapsed >= _retryAt && Clock.Elapsed >= _holdUntil
        && (_inMatch || (StayConnected && Error is not (UpdateError or ReplacedError)));

    public static Net Create(Node parent) => I = new Node("Net", parent).Add<Net>();

    public static Uri? ParseAddress(string? s) => ServerAddress.Parse(s);

    public static ITransport? MakeTransport(string? address, out string? error)
    {
        var uri = ParseAddress(OwnServer.Reach(address));
        error = uri == null ? BadAddress : null;
        return uri == null ? null : new WsTransport(uri);
    }

    public void Connect()
    {
        if (State is NetState.Connecting or NetState.Online)
            return;
        _connectStarted = Clock.Elapsed;
        // Until the host names its own server's address, the frames wait for it in this state with no transport.
        if (OwnServer.Settle())
            Open();
        else
            MoveTo(NetState.Connecting);
    }

    /// <summary>Goes offline until the next <see cref="Connect"/>.</summary>
    public void Disconnect()
    {
        InMatch = false;
        DropTransport();
        Me = null;
        Error = null;
        MoveTo(NetState.Off);
    }

    /// <summary>The message is lost unless the client is online.</summary>
    public void Send(Msg m)
    {
        if (Online)
            _transport?.Send(NetCodec.Write(m));
    }

    public void DeleteAccount()
    {
        if (Online)
        {
            Send(new DeleteAccount());
            return;
        }
        _deleteWhenOnline = true;
        Connect();
    }

    public void ResumeIfNeeded()
    {
        if (Prefs.GetInt(InMatchKey) != 1)
            return;
        _inMatch = true;
        Connect();
    }

    public void ClearSignedOut() => SignedOut = false;

    /// <summary>Breaks the connection as a network would, and holds the retry back.</summary>
    public void DebugDrop(float holdSeconds)
    {
        _transport?.Close();
        _holdUntil = Clock.Elapsed + holdSeconds;
    }

    protected override void Update()
    {
        if (_transport == null)
        {
            if (State == NetState.Connecting)
                AwaitOwnServer();
            else if (RetryDue)
                Retry();
            return;
        }
        _transport.Pump(Clock.Elapsed);
        if (State == NetState.Connecting)
            Greet(_transport);
        Drain();
        if (Online && Clock.Elapsed >= _pingAt)
        {
            _pingAt = Clock.Elapsed + PingSeconds;
            Send(new Ping { time = RealMs });
        }
    }

    protected override void OnDestroy() => DropTransport();

    /// <summary>A secret's key, then its value, even one that is cut short or no string.</summary>
    [GeneratedRegex("""("(?:token|recovery)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|[^,}]*)""")]
    private static partial Regex SecretField();

    /// <summary>Whatever reads a list of the message meets only whole entries.</summary>
    static Msg Mended(Msg message)
    {
        if (ListMending.Mend(message) is { } mended)
            Log.Warn($"[Net] mended a {OutsideText.Printable(message.t, LoggedCharacters)}: {mended}");
        return message;
    }

    static void LogUnreadable(string text)
    {
        string masked = SecretField().Replace(text, "$1\"***\"");
        Log.Warn("[Net] unreadable message: " + OutsideText.Printable(masked, LoggedCharacters));
    }

    void Retry()
    {
        _retries++;
        MoveTo(NetState.Off);
        Connect();
    }

    void Open()
    {
        if (!OwnServer.Available)
        {
            Fail(NoServer);
            return;
        }
        Address = Profile.DefaultServer;
        _transport = MakeTransport(Address, out _);
        if (_transport == null)
        {
            Fail(BadAddress);
            return;
        }
        _helloSent = false;
        _transport.Open();
        MoveTo(NetState.Connecting);
    }

    void AwaitOwnServer()
    {
        if (OwnServer.Settle())
            Open();
        else if (Clock.Elapsed - _connectStarted > WelcomeSeconds)
            Fail("timeout");
    }

    void Greet(ITransport transport)
    {
        if (transport.IsOpen && !_helloSent)
        {
            _helloSent = true;
            transport.Send(NetCodec.Write(new Hello
            {
                deviceId = Credentials.DeviceId(),
                token = Credentials.Token(Address),
                name = Profile.Current.name,
                lang = "en",
                hw = Credentials.HardwareHash(Device.Id),
                app = GameVersion.Name,
                avatar = Profile.Current.avatar,
                version = ProtocolInfo.Version,
            }));
        }
        if (Clock.Elapsed - _connectStarted > WelcomeSeconds)
            Fail("timeout");
    }

    void Drain()
    {
        // Handling a message may drop or replace the transport.
        while (_transport != null && _transport.TryReceive(out string? text))
        {
            if (NetCodec.Read(text) is { } message)
                Handle(Mended(message));
            else if (EntryMending.Read(text) is var (nullsDropped, mended))
            {
                Log.Warn($"[Net] mended a {OutsideText.Printable(nullsDropped.t, LoggedCharacters)}: {mended}");
                Handle(Mended(nullsDropped));
            }
            else
                LogUnreadable(text);
        }
        if (_transport is { Failed: true })
            Fail(_transport.Error ?? "closed");
    }

    void Handle(Msg message)
    {
        switch (message)
        {
            case Welcome welcome:
                OnWelcome(welcome);
                break;
            case ProfileMsg update:
                Me = update.profile;
                Profile.Current.FromServer(Me);
                break;
            case PasswordSet { token.Length: > 0 } renewed:
                Credentials.StoreToken(Address, renewed.token);
                break;
            case MatchEnd end:
                TakeCarried(end.profile);
                break;
            case CupEnd end:
                TakeCarried(end.profile);
                break;
            case PassClaimed claim:
                TakeCarried(claim.profile);
                break;
            case Pong pong:
                RttMs = RealMs - pong.time;
                break;
            case ErrorMsg { code: UpdateError or ReplacedError } refusal:
                OnRefused(refusal);
                break;
        }
        Message?.Invoke(message);

        // These two end the connection, and listeners must hear of them while it still stands.
        switch (message)
        {
            case LoginOk { token.Length: > 0 } login:
                Disconnect();
                Credentials.StoreToken(Address, login.token);
                Connect();
                break;
            case AccountDeleted:
                Credentials.DeleteToken(Address);
                Disconnect();
                break;
        }
    }

    void OnWelcome(Welcome welcome)
    {
        var profile = Profile.Current;
        int chosenGender = profile.gender;
        string token = Credentials.Token(Address);
        if (token.Length > 0 && token != welcome.token && profile.secured)
            SignedOut = true;
        Credentials.StoreToken(Address, welcome.token ?? "");
        Me = welcome.profile;
        Error = null;
        _retries = 0;
        FreeEntry = welcome.freeEntry;
        profile.FromServer(Me);
        InMatch = welcome.inMatch;
        MoveTo(NetState.Online);
        if (_deleteWhenOnline)
        {
            _deleteWhenOnline = false;
            Send(new DeleteAccount());
        }
        // A choice made offline has not reached the account yet.
        if (Me is { gender: 0 } && chosenGender != 0)
        {
            profile.gender = chosenGender;
            Send(new SetProfile { gender = chosenGender, avatar = profile.avatar });
        }
    }

    void TakeCarried(ProfileDto? record)
    {
        if (string.IsNullOrEmpty(record?.id))
            return;
        Me = record;
        Profile.Current.FromServer(record);
    }

    void OnRefused(ErrorMsg refusal)
    {
        if (refusal is { code: UpdateError, message.Length: > 0 })
            UpdateTo = refusal.message;
        InMatch = false;
        Error = refusal.code;
        DropTransport();
        MoveTo(NetState.Failed);
    }

    void Fail(string why)
    {
        Error = why;
        DropTransport();
        _retryAt = Clock.Elapsed + Math.Min(MaxRetrySeconds, RetryStepSeconds * (1 + _retries));
        MoveTo(NetState.Failed);
        Log.Info("[Net] connection failed: " + OutsideText.Printable(why));
    }

    void DropTransport()
    {
        _transport?.Close();
        _transport = null;
    }

    void MoveTo(NetState state)
    {
        if (State == state)
            return;
        State = state;
        StateChanged?.Invoke();
    }
}
