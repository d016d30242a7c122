using System.Net;

namespace Corvane.Server;

/// <summary>
/// The one way in to what the server holds against strangers, made once for the server: the door of each connection, the meter
/// and budgets of what its sockets send, each connection's own flood gate and attempts, each seat's pace, the counts of misses,
/// codes and new accounts, what tells a player from a stranger, the password checks in flight, and the warnings that say who was
/// turned away. Sockets, sign-in, rooms, queues and seats ask it and hold no rules of their own about strangers.
/// </summary>
sealed class Guard
{
    readonly GameLoop _loop;
    readonly Alarm _telling;
    readonly bool _oneMachine;

    public Guard(ServerOptions options, GameLoop loop, WorkerPool hashing, int hashingWorkers)
    {
        _loop = loop;
        _oneMachine = options.Embedded;
        Warnings = new Warnings(options.Log, () => loop.Now);
        Budgets = new AddressBudgets(() => loop.Now);
        Admission = new Admission(options, Warnings);
        NewAccounts = new NewAccounts(options);
        SignIns = new SignIns(hashing, hashingWorkers);
        _telling = new Alarm(loop);
        TellEachWindow();
    }

    /// <summary>Beside the loop, from any thread.</summary>
    public Warnings Warnings { get; }

    /// <summary>Shared by the sockets, beside the loop.</summary>
    public AddressBudgets Budgets { get; }

    /// <summary>Before any HTTP is read.</summary>
    public Admission Admission { get; }

    /// <summary>Wrong passwords and recovery codes, by account and by place; on the loop.</summary>
    public Misses Misses { get; } = new();

    /// <summary>Wrong friend-room codes, by place; on the loop.</summary>
    public RoomCodes RoomCodes { get; } = new();

    /// <summary>The places that accounts know, and the friends that players have met by code; on the loop.</summary>
    public Standing Standing { get; } = new();

    /// <summary>Accounts opened, by place; on the loop.</summary>
    public NewAccounts NewAccounts { get; }

    /// <summary>Password checks in flight, by place; from any thread.</summary>
    public SignIns SignIns { get; }

    /// <summary>
    /// The household by which the one-device rule tells two players' accounts apart; none on the game's own server, where every
    /// client is on one machine and only the devices tell.
    /// </summary>
    public IPAddress? HouseholdOf(IPAddress address) => _oneMachine ? null : Household.Of(address);

    /// <summary>What of a socket's messages pass, against its own budget and its address's.</summary>
    public FloodGate GateOf(AddressBudget address) => new(address);

    /// <summary>The guesses that a connection may make, of each kind.</summary>
    public Attempts AttemptsOfConnection() => new();

    /// <summary>What of a seat's chat and aims reaches the other seat.</summary>
    public SeatPace PaceOfSeat() => new();

    /// <summary>Counts what a socket's peer sends, frame by frame, against its own budget and its address's.</summary>
    public Stream Meter(Stream wire, IPAddress address, AddressBudget budget) => new FrameMeter(wire, address, budget, () => _loop.Now, Warnings);

    void TellEachWindow() => _telling.In(Warnings.Window, () =>
    {
        Warnings.Flush();
        TellEachWindow();
    });
}
