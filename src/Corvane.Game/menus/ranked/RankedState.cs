using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The queue and the cup that the player is in, as far as the server has told. Times are real seconds.</summary>
sealed class RankedState(PendingRequests pending)
{
    public const int NoQueue = -1;

    const int Filling = 0, Running = 1;

    string? _accountId;

    /// <summary>A kind of <see cref="RankedQueue"/>, or <see cref="NoQueue"/>.</summary>
    public int Queue
    {
        get => pending.RankedQueue;
        set => pending.RankedQueue = value;
    }

    /// <summary>What "Play again" queues for.</summary>
    public int LastKind { get; set; } = RankedQueue.QuickKind;

    public double QueuedAt { get; private set; }

    /// <summary>When bots are expected to fill the empty seats.</summary>
    public double FillAt { get; private set; }

    public int Waiting { get; private set; }

    public CupState? Cup { get; private set; }

    /// <summary>When <see cref="Cup"/> arrived; its countdown runs from then.</summary>
    public double CupAt { get; private set; }

    /// <summary>A cup's end that has not been shown yet.</summary>
    public CupEnd? CupEnd { get; set; }

    /// <summary>No cup is known, or it has not begun.</summary>
    public bool InLobby => Cup is null or { state: Filling };

    public bool InRunningCup => Cup is { state: Running } && OwnPlace < 0;

    /// <summary>The cup fills or runs, and the player's place in it is still open.</summary>
    public bool InCup => Cup is { state: <= Running } && OwnPlace < 0;

    /// <summary>A <see cref="CupPlace"/>; negative while it is open.</summary>
    public int OwnPlace => Cup is { places: { } places, you: >= 0 and var you } && you < places.Length ? places[you] : -1;

    public string FillCountdown => Countdown(FillAt - Clock.Elapsed);

    /// <summary>"m:ss", rounded up so that it reads 0:00 only when the time is over.</summary>
    public static string Countdown(double seconds) => MenuText.Clock(1000 * (long)Math.Ceiling(seconds));

    public PlayerDto? Player(int seat) => Cup?.players?.ElementAtOrDefault(seat);

    public string CupPlayerName(int seat) => Player(seat) is not { } player ? "…" : seat == Cup!.you ? Loc.T("you") : player.name ?? "";

    /// <summary>Records a request, with our own estimates until the server sends its.</summary>
    public void Join(int kind)
    {
        bool cup = kind == RankedQueue.CupKind;
        Queued(kind, waiting: 1, cup ? Core.Cup.FillSeconds : Core.Cup.QuickBotSeconds);
        (LastKind, QueuedAt) = (kind, Clock.Elapsed);
        if (cup)
            (Cup, CupEnd) = (null, null);
    }

    public void Queued(int kind, int waiting, double fillIn) => (Queue, Waiting, FillAt) = (kind, waiting, Clock.Elapsed + fillIn);

    /// <summary>The server has closed the queue, and with it the lobby.</summary>
    public void Cancelled()
    {
        Queue = NoQueue;
        if (InLobby)
            Cup = null;
    }

    public void Take(CupState cup)
    {
        (Cup, CupAt) = (cup, Clock.Elapsed);
        if (cup.state == Filling)
            Queued(RankedQueue.CupKind, cup.waiting, cup.startsIn);
        else if (Queue == RankedQueue.CupKind)
            Queue = NoQueue;
    }

    /// <summary>A new connection starts from nothing: the server sends again whatever still stands.</summary>
    public void SignedIn(string? accountId)
    {
        (Queue, Cup) = (NoQueue, null);
        if (accountId != _accountId)
            CupEnd = null;
        _accountId = accountId;
    }
}
