/*
 * Turns the server's ranked messages and refusals into changes of the shared RankedState, and then
 * redraws or switches the screens that read it. OnRankedNet picks a case by message type and
 * passes over what it does not know, null included. RankedError does the same by error code, and
 * returns false where the caller still has something to handle. State is changed before a screen
 * is refreshed or left, because the screens and LeaveLobby decide by the new values.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Follows the server's word on queues, cups, races, the top list and the pass, after the other screens have heard it.</summary>
sealed class RankedRouter : MenuPart
{
    static RankedState State => Menus.Ranked;

    static RankedScreen Hub => Menus.Screen<RankedScreen>();

    static CupScreen Cup => Menus.Screen<CupScreen>();

    static PassScreen SeasonPass => Menus.Screen<PassScreen>();

    public static void OnRankedNet(Msg? message)
    {
        switch (message)
        {
            case Welcome welcome:
                OnWelcome(welcome);
                break;
            case RankedQueued queued:
                State.Queued(queued.kind, queued.waiting, queued.fillIn);
                Hub.RefreshIfCurrent();
                break;
            case CupState cup:
                OnCupState(cup);
                break;
            case CupEnd end:
                // Kept first, because it is shown at once only outside a ranked game and its
                // ending; otherwise it stays in State as not yet shown.
                State.CupEnd = end;
                if (!Menus.Race.Ending && !G.InRanked)
                    RankedRace.ShowCupEnd(matchXp: 0);
                break;
            case ClockExt extension:
                G.OnClockExt(extension);
                break;
            case TopList list:
                Menus.Screen<TopScreen>().Take(list);
                break;
            case PassClaimed given:
                SeasonPass.Claims.OnPassClaimed(given);
                SeasonPass.RefreshIfCurrent();
                break;
            case MissionDone done:
                PassMissions.OnMissionDone(done);
                break;
            case QueueCancelled when State.Queue != RankedState.NoQueue:
                State.Cancelled();
                // Works although Cancelled has just dropped a filling cup, since having no cup
                // counts as the lobby too. A running cup survives the cancel, and its screen stays
                // open.
                LeaveLobby();
                Hub.RefreshIfCurrent();
                break;
            case MatchStart { ranked: > 0 } start:
                State.Queue = RankedState.NoQueue;
                State.LastKind = start.ranked == RankedRace.CupMatch ? RankedQueue.CupKind : RankedQueue.QuickKind;
                break;
            // A race that is given up between two frames has no frame end to lead to its result.
            case MatchEnd { ranked: not null } when G is { InRanked: true, Phase: Phase.Over, LocalLeft: false }:
                Menus.Race.RankedRaceOver();
                break;
        }
    }

    /// <summary>True when the refusal has been dealt with in full.</summary>
    public static bool RankedError(string? code)
    {
        switch (code)
        {
            case "noCup":
                LeaveLobby();
                return true;
            case "inCup":
                // Only the queue is reset, and not through Cancelled, which would also drop a cup
                // that is still filling.
                State.Queue = RankedState.NoQueue;
                Menus.Pending.CampWaiting = 0;
                Menus.LeaveWaiting();
                Menus.Note(Loc.T(code), bad: true);
                return true;
            case "passTaken" or "passNotYet" or "passPremium":
                SeasonPass.Claims.AbandonBulk();
                Menus.Note(Loc.T(code), bad: true);
                return true;
            case "rankedLocked":
                State.Queue = RankedState.NoQueue;
                if (Menus.Current == "Search")
                    RankedKit.ShowHub();
                Hub.RefreshIfCurrent();
                Menus.Note(ModeLocks.RankedLockLine, bad: true);
                return true;
            case "inMatch" or "alreadyQueued":
                // The queue is cleared here, but the false below leaves the rest of the refusal to
                // the caller.
                State.Queue = RankedState.NoQueue;
                Hub.RefreshIfCurrent();
                return false;
            default:
                return false;
        }
    }

    static void OnWelcome(Welcome welcome)
    {
        State.SignedIn(welcome.profile?.id);
        Hub.RefreshIfCurrent();
        SeasonPass.Claims.AbandonBulk();
        SeasonPass.RefreshIfCurrent();

        // The answer redraws the cup on show, or leads back to the hub when the server no longer holds it.
        if (Cup.IsCurrent)
            Net.I.Send(new CupWatch());
    }

    static void OnCupState(CupState cup)
    {
        // Compared before Take replaces the old cup. A later update with the same cupId gives
        // false, so a player who went back to the hub is not pulled into the cup screen again.
        bool isNew = State.Cup == null || State.Cup.cupId != cup.cupId;
        State.Take(cup);
        if (Cup.IsCurrent)
            Cup.Refresh();
        else if (Hub.IsCurrent && isNew && State.InCup)
            Menus.Show(Cup.Name, Hub.Name);
        else
            Hub.RefreshIfCurrent();
    }

    static void LeaveLobby()
    {
        if (Cup.IsCurrent && State.InLobby)
            RankedKit.ShowHub();
    }
}
