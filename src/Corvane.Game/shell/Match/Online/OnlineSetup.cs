/*
 * Fills PoolGame from the start message of an online frame and builds the table to match.
 * TakeTerms has to run before Rack, which reads the local seat, the boss and both players from the
 * game. Pairs and snapshots pass through SeatMap, so the local player ends up in seat 0 whichever
 * seat the server gave.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Reads the terms, the seats and the table of an online frame out of the server's start message.</summary>
static class OnlineSetup
{
    /// <summary>A boss's cloth; a start that names none, or none that makes sense, plays on the usual one.</summary>
    public static double PlayedCloth(MatchStart start) => start.cloth > 0 ? start.cloth : 1;

    public static void TakeTerms(PoolGame game, MatchStart start)
    {
        game.LocalSeat = start.seat == 1 ? 1 : 0;
        game.RoomId = start.roomId;
        game.ShotNo = start.shotNo;
        game.Friendly = start.friendly;
        game.AiMatch = start.ai;
        game.Stake = start.stake;
        game.Pot = start.pot;
        game.LastEnd = null;
        game.LocalLeft = false;
        game.Desyncs = 0;
        if (game.IsSnooker)
            game.SnookerReds = MatchSetup.RedsOrFull(start.reds);

        var seats = new SeatMap(game.LocalSeat);
        bool boss = start.boss > 0, ranked = start.ranked > 0;
        game.CampBoss = Campaign.Get(start.boss);
        game.CampFrame = Math.Clamp(start.frame, 0, Campaign.Frames - 1);
        game.CampMode = (BossMode)start.campMode;
        // LocalFirst gives null for anything but a pair, which then counts as 0-0. With LocalSeat
        // 1, frames won of [2, 1] become [1, 2].
        game.CampWins = seats.LocalFirst(boss ? start.framesWon : null) ?? [0, 0];
        game.CampRules = Array.ConvertAll(start.rules ?? [], rule => (BossRule)rule);
        game.CampClosed = boss ? start.closed : -1;

        game.Ranked = start.ranked;
        game.RaceTo = start.raceTo;
        game.RaceFrame = start.frame;
        game.CupRound = start.cupRound;
        game.RaceWins = seats.LocalFirst(ranked ? start.framesWon : null) ?? [0, 0];
        game.ExtUsed = ranked && seats.LocalFirst(start.extUsed) is [true, _];
        game.CallManual = false;

        // MessageCheck has already refused a start without exactly two players, so this cannot be
        // null.
        var players = seats.LocalFirst(start.players)!;
        game.Players[0] = Seats.Online(players[0], remote: false, ranked);
        game.Players[1] = Seats.Online(players[1], remote: true, ranked);
    }

    public static MatchState Rack(PoolGame game, MatchStart start)
    {
        // Ranked settings come from the seed alone; the message's callPocket and reds are not used
        // for them.
        var settings = start.ranked > 0 ? Ranking.Settings((uint)start.seed) : new MatchSettings
        {
            Game = game.GameType,
            CallPocket = start.callPocket,
            Seed = (uint)start.seed,
            Reds = MatchSetup.RedsOrFull(start.reds),
        };
        if (game.CampBoss != null)
        {
            settings.Cloth = PlayedCloth(start);
            settings.Bounce = start.bounce;
            settings.ClosedPocket = start.closed;
            settings.ClockSec = start.clockSec;
        }

        var snap = new SeatMap(game.LocalSeat).MapSnap(start.snap!);
        var match = MatchState.Create(settings, game.Players[0].Cue, game.Players[1].Cue, snap.turn);
        // The snapshot takes the place of the fresh rack, so a resumed frame goes on from the
        // server's position.
        Wire.Restore(match, snap);
        return match;
    }
}
