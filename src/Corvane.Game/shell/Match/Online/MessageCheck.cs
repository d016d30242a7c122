using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Keeps out the match messages whose numbers would reach past the two seats or the balls, or that no match can have.</summary>
static class MessageCheck
{
    /// <summary>A cushion that gave back more than it took would speed the balls up at every touch.</summary>
    const float LiveliestBounce = 1;

    /// <summary>Logs a message that has to be dropped.</summary>
    public static bool Admits(Msg message)
    {
        bool sound = message switch
        {
            MatchStart start => start.players is [not null, not null] && Wire.WellFormed(start.snap) && Possible(start),
            Protocol.ShotResult shot => shot is { seat: 0 or 1, winner: >= -1 and <= 1 } && Wire.WellFormed(shot.snap)
                && Array.TrueForAll(shot.pocketed ?? [], id => id is >= 0 and < Snooker.MaxBalls),
            MatchEnd end => end.winner <= 1,
            ClockExt extension => extension.seat is 0 or 1,
            _ => true,
        };
        if (!sound)
            Log.Warn($"[Online] dropped a malformed {message.t}");
        return sound;
    }

    static bool Possible(MatchStart start) =>
        (start.ranked <= 0 || start.raceTo >= 1)
        && (start.ranked != RankedRace.CupMatch || Enum.IsDefined((CupRound)start.cupRound))
        && double.IsFinite(OnlineSetup.PlayedCloth(start)) && start.bounce <= LiveliestBounce;
}
