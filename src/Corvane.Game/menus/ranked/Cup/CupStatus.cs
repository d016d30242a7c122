/*
 * Turns a RankedState into one localized line and keeps nothing between calls. Standing tries the
 * cases in order: lobby, champion, a finished place, a running cup, and last a cup that is over. A
 * running cup goes on to NextMatch, while Line only adds the note for a doubled cup.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Says in one line where the player stands in a cup.</summary>
static class CupStatus
{
    /// <summary>A match that starts sooner than this gets no countdown.</summary>
    const double AboutToStart = 0.5;

    public static string Line(RankedState state) =>
        state.Cup is { doubled: true } ? Standing(state) + MenuText.Joiner + Loc.T("rkDoubled") : Standing(state);

    public static string PlaceName(int place) => Enum.IsDefined((CupPlace)place) ? Loc.T("rkPlace" + place) : "";

    static string Standing(RankedState state)
    {
        // The cup's own count comes first and the queue's is the fallback; a count of 0 still
        // reads as 1.
        if (state.InLobby)
            return Loc.T("rkCupFilling", Math.Max(1, state.Cup?.waiting ?? state.Waiting), state.FillCountdown);
        if (state.OwnPlace == (int)CupPlace.Champion)
            return Skin.Upper(Loc.T("rkChampion"));
        if (state.OwnPlace >= 0)
            return Loc.T("rkCupOut", PlaceName(state.OwnPlace));
        return state.InRunningCup ? NextMatch(state, state.Cup!) : Loc.T("rkCupOver");
    }

    static string NextMatch(RankedState state, CupState cup)
    {
        if (cup.matches?.LastOrDefault(match => match?.id == cup.next) is not { } next)
            return Loc.T("rkCupWaitOpp");
        if (next.live)
            return Loc.T("rkCupLive");
        string round = Enum.IsDefined((CupRound)next.round) ? Loc.T("rkRound" + next.round) + MenuText.Joiner : "";
        if (next.a < 0 || next.b < 0)
            return round + Loc.T("rkCupWaitOpp");

        string line = round + Loc.T("rkCupNext", state.CupPlayerName(next.a), state.CupPlayerName(next.b), next.raceTo);
        // nextIn counts from CupAt, so the time since then comes off: 10 seconds received 4
        // seconds ago leave 6.
        double left = cup.nextIn - (Clock.Elapsed - state.CupAt);
        return left > AboutToStart ? line + MenuText.Joiner + Loc.T("rkCupStartsIn", RankedState.Countdown(left)) : line;
    }
}
