/*
 * Takes each server message through one switch, then offers it to the ranked router as well.
 * Several cases carry a guard, and a message whose guard fails matches no case and is dropped
 * there. Match starts and ends go to the driver first and then to the menus. Profiles are handled
 * according to what is pending: a daily reward or a claimed gift goes to the chests, with a
 * lighter refresh on screens that should not be redrawn; otherwise the whole profile is refreshed.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Hands each message of the server to the match driver or to the screen that waits for it.</summary>
sealed class MessageRouter : MenuPart
{
    readonly ErrorRouter _errors = new();

    /// <summary>
    /// True between the frames of an unfinished race. In a ranked race to 3, a score of 2:1 gives 2
    /// &lt; 3 and another frame is due; at 3:1 the race is decided and this is false. Outside
    /// ranked, only a campaign match can await a frame.
    /// </summary>
    static bool AwaitsNextFrame =>
        G.Phase == Phase.Over && (G.InRanked ? G.RaceWins.Max() < G.RaceTo : G.InCampaign && G.CampWins.Max() < Campaign.FramesToWin);

    static bool OnOnlineResult => Menus.Current == "Result" && G.Mode == GameMode.Online;

    public void OnNet(Msg message)
    {
        // Routing comes first, so the name and account hooks below run after the message has been
        // dealt with.
        Route(message);
        RankedRouter.OnRankedNet(message);
        if (message is Welcome or ProfileMsg)
        {
            Menus.OnNameProfile();
            Menus.OnAccountProfile(message is Welcome);
        }
    }

    public void OnNetState()
    {
        Menus.Status.Invalidate();
        if (Menus.Current == "Venue")
            Menus.RefreshProfile();
    }

    void Route(Msg message)
    {
        switch (message)
        {
            case Welcome welcome:
                OnWelcome(welcome);
                break;
            case ProfileMsg update:
                OnProfile(update);
                break;
            case Redeemed gift:
                Menus.Screen<SettingsScreen>().AccountPage.OnRedeemed(gift);
                SecureReminder.NudgeSoon();
                break;
            case PasswordSet answer:
                Menus.Screen<PasswordScreen>().OnPasswordSet(answer);
                break;
            case LoginOk ok:
                Menus.Screen<LoginScreen>().OnLoginOk(ok);
                break;
            case AccountDeleted when Menus.Current == "Settings":
                Menus.Screen<SettingsScreen>().AccountPage.OnAccountDeleted();
                break;
            case RoomInfo room:
                Menus.Screen<FriendScreen>().OnRoomInfo(room);
                break;
            // With the search screen already up, the message is ignored, so the running search is
            // not opened again.
            case Queued queued when Menus.Current != "Search":
                Menus.Screen<SearchScreen>().ShowSearch(queued.venue, queued.game);
                break;
            case QueueCancelled:
                Menus.LeaveWaiting();
                break;
            case RoomCreated room:
                Menus.Screen<RoomWaitScreen>().OnRoomCreated(room);
                break;
            case MatchStart start:
                OnMatchStart(start);
                break;
            case Protocol.ShotResult shot:
                G.OnServerShot(shot);
                break;
            case Aim aim:
                G.OnRemoteAim(aim);
                break;
            // Accepts a line from the basic range or one that belongs to a pass pack; other
            // indices are dropped before they can reach the chat display.
            case Chat chat when G.Mode == GameMode.Online && (chat.idx is >= 0 and <= Chat.MaxIdx || Pass.PackOf(chat.idx) != null):
                Hud.I.ShowChat(1, chat.idx);
                Sfx.Play("ui", 0.5f);
                break;
            case OpponentStatus opponent when PlayingOnline:
                G.ShowToast(Loc.T(opponent.connected ? "oppBack" : "oppAway"), opponent.connected ? ToastKind.Good : ToastKind.Foul);
                break;
            case MatchEnd end:
                OnMatchEnd(end);
                break;
            case RematchOffer when OnOnlineResult:
                Menus.Screen<ResultScreen>().Rematch.OnOffer();
                break;
            case RematchDeclined when OnOnlineResult:
                Menus.Screen<ResultScreen>().Rematch.Close();
                break;
            case ErrorMsg error:
                _errors.OnNetError(error);
                break;
        }
    }

    static void OnWelcome(Welcome welcome)
    {
        // A claim made before this welcome is forgotten; otherwise the next ordinary profile would
        // be taken for its answer and go to the chests.
        Menus.Pending.GiftFrom = null;
        // Covers a frame in play and the pause between two frames. Having left, or already holding
        // an end, rules it out, so the same match is not ended twice.
        if (!welcome.inMatch && (PlayingOnline || AwaitsNextFrame) && G is { LocalLeft: false, LastEnd: null })
        {
            // The server gave the match up while the line was down.
            OnMatchEnd(new MatchEnd { winner = 1 - G.LocalSeat, reason = (int)EndReason.Disconnect, profile = welcome.profile });
            if (G.InRanked && AwaitsNextFrame)
                Menus.Race.RankedRaceOver();
            return;
        }

        if (welcome.profile is { daily: > 0 } rewarded)
        {
            Menus.Chests.GiveDaily(rewarded);
            RefreshBehindChest(redraw: Menus.Current is "Main" or "Venue" or "Campaign");
        }
        else
        {
            Menus.RefreshProfile();
        }
    }

    static void OnProfile(ProfileMsg update)
    {
        // GiftFrom is set when free coins are claimed, so a non-null value marks this profile as
        // one to hand to the chests.
        if (Menus.Pending.GiftFrom != null)
        {
            // The tables' cards keep weighing the coins that the chips show until the chest is collected.
            Menus.Chests.OnGiftProfile(update.profile);
            RefreshBehindChest(redraw: Menus.Current is "Main");
        }
        else
        {
            Menus.RefreshProfile();
        }
    }

    static void RefreshBehindChest(bool redraw)
    {
        if (redraw)
            Menus.RefreshProfile();
        else
            Menus.RefreshChips();
    }

    static void OnMatchStart(MatchStart start)
    {
        // A resume of the room already on the table only resynchronises the running match. It
        // returns before the last match is recorded and before any screen changes.
        if (start.resumed && PlayingOnline && G.RoomId == start.roomId)
        {
            G.ResyncOnline(start);
            return;
        }

        // A refused start leaves the remembered match and the screens untouched.
        if (!G.StartOnline(start))
            return;
        Menus.Last.RememberOnline(start.venue, start.game, friendly: start.friendly || start.stake > 0, start.ai);
        // The order matters: a resumed match skips introductions even when it is also ranked or
        // against a boss.
        if (start.resumed)
        {
            Menus.Hide();
            G.BeginResumed();
        }
        else if (start.ranked > 0)
        {
            RankedRace.RankedMatchStart(start);
        }
        else if (start.boss > 0)
        {
            OnBossFrame();
        }
        else
        {
            Sfx.Play("turn");
            Menus.ShowVs(G.BeginWithIntro);
        }
    }

    /// <summary>Only the first frame has an intro, and only against a boss that this version knows.</summary>
    static void OnBossFrame()
    {
        // The awaited match has arrived, so the request is cleared whether or not an intro
        // follows.
        Menus.Pending.CampWaiting = 0;
        if (G is { CampBoss: not null, CampFrame: 0 })
        {
            Menus.ShowBossVs(G.BeginWithIntro);
            return;
        }
        Menus.Hide();
        G.BeginPlay();
    }

    static void OnMatchEnd(MatchEnd end)
    {
        // The level-up chest is handed over before the chips are refreshed below. Without a
        // profile in the message there is no level to name, and no chest is given.
        if (end is { levelUp: true, profile: { } raised })
            Menus.Chests.GiveLevelUp(raised.level, end.levelCoins);
        G.OnServerMatchEnd(end);
        Menus.RefreshChips();
    }
}
