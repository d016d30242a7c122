using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Turns the server's seats into this device's, where the local player always has seat 0.</summary>
readonly record struct SeatMap(int LocalSeat)
{
    public int Map(int seat) => seat < 0 ? seat : seat ^ LocalSeat;

    /// <summary>A value for each seat, the local player's first; null unless there are exactly two.</summary>
    public T[]? LocalFirst<T>(T[]? pair) => pair is { Length: 2 } ? [pair[LocalSeat], pair[1 - LocalSeat]] : null;

    public SnapshotDto MapSnap(SnapshotDto snap) => LocalSeat == 0 ? snap : new SnapshotDto
    {
        balls = snap.balls,
        groups = LocalFirst(snap.groups?[..2]),
        ownPots = LocalFirst(snap.ownPots?[..2]),
        turn = Map(snap.turn),
        shotCount = snap.shotCount,
        winner = Map(snap.winner),
        reason = snap.reason,
        isBreak = snap.isBreak,
        bih = snap.bih,
        kitchen = snap.kitchen,
        over = snap.over,
        rng = snap.rng,
        score = LocalFirst(snap.score),
        highBreak = LocalFirst(snap.highBreak),
        onColour = snap.onColour,
        brk = snap.brk,
        mission = MissionTracker.Load(snap.mission, swap: true)?.Save(),
    };
}
