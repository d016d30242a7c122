/*
 * Turns a server error into whatever the player sees of it. OnNetError logs every refusal, leaves
 * ranked codes out, and passes the rest to Route, which picks a screen, a status flash or a note
 * by the code. Some codes depend on what the player was doing, so Route and its helpers also read
 * the current screen and the shared Menus.Pending, and clear the pending entries that the refusal
 * has settled. The order of the cases matters wherever one code appears twice.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Takes each refusal of the server to the screen that made the request. A code is also the key of its text.</summary>
sealed class ErrorRouter : MenuPart
{
    /// <summary>Named when the locked venue is not known.</summary>
    const int FirstLockedLevel = 2;

    public void OnNetError(ErrorMsg error)
    {
        // Done ahead of the ranked check, so the pending gift is dropped whichever way the code
        // goes on; Route then only has the text to show.
        if (error.code == "notYet")
            Menus.Pending.GiftFrom = null;
        Log.Info("[Net] server error: " + OutsideText.Printable(error.code) + (string.IsNullOrEmpty(error.message) ? "" : " " + OutsideText.Printable(error.message)));
        // A missing code ends here with just the log line, and so does a code that RankedRouter
        // claims.
        if (error.code != null && !RankedRouter.RankedError(error.code))
            Route(error.code, error.message);
    }

    static void Route(string code, string? message)
    {
        // There is no default: a code without a case changes nothing on screen and is found only
        // in the log.
        switch (code)
        {
            case "owned" or "notOwned" or "noSuchLook":
                Menus.Pending.Look = null;
                break;
            case "noRoom" or "ownRoom":
                Menus.FriendError(Loc.T(code));
                break;
            case "stakeCap" or "stakeBad" or "stakePair" or "stakeDaily" or "stakeLevel" or "stakeTester" or "stakeSameDevice":
                Menus.FriendError(Loc.T(code, Stakes.MinLevel));
                break;
            // Must stand before the other "update" case, so that a player in an online match gets
            // a flash and not the update screen. When neither guard holds, the code is ignored.
            case "update" when PlayingOnline:
            case "notYet" or "replaced":
                Menus.Status.Flash(Loc.T(code));
                break;
            case "update" when OnlineGate.GoingOnline:
                Menus.ShowUpdate(required: true);
                break;
            case "badCode" or "testCode" or "codeUsed" or "tryAgain" or "alreadyOwned":
                Menus.Note(Loc.T(code), bad: true);
                break;
            case "inMatch" or "alreadyQueued":
                Menus.Pending.CampWaiting = 0;
                Menus.LeaveWaiting();
                if (Menus.Current == "Settings")
                    Menus.Screen<SettingsScreen>().AccountPage.ResetDelete();
                break;
            case "needName":
                Menus.LeaveWaiting();
                Menus.AskName(null);
                break;
            case "nameBad" or "nameTaken" or "nameReserved":
                Menus.NameError(code);
                break;
            case "passOld" or "passLong" or "passWeak" or "passShort":
            // The guard belongs to "loginLocked" alone; the four codes above reach PassError on
            // any screen. Off the Password screen, "loginLocked" falls to the login case below.
            case "loginLocked" when Menus.Current == "Password":
                Menus.PassError(code, message);
                break;
            case "loginBad" or "loginLocked":
                Menus.LoginError(code, message);
                break;
            case "notEnough":
                Menus.LeaveWaiting();
                Menus.Pending.Look = null;
                Menus.Status.Flash(Loc.T(code));
                break;
            case "levelLocked":
                Menus.Screen<SearchScreen>().LeaveIfCurrent();
                // The level comes from the last online venue, or is 2 when that venue is not
                // found.
                Menus.Note(Loc.T(code, Catalog.FindVenue(Menus.Last.OnlineVenue)?.MinLevel ?? FirstLockedLevel), bad: true);
                break;
            case "tooMany":
                OnTooMany(code, message);
                break;
            case "bossLocked" or "noSuchBoss" or "noDailyBoss" or "starsLocked" or "eliteLocked":
                Menus.CampError(code);
                break;
            // While a camp request waits, an unknown message is taken to be that request and
            // reported as "srvOld". This must precede the plain "badMessage" case.
            case "badMessage" when Menus.Pending.CampWaiting > 0:
                Menus.CampError("srvOld");
                break;
            case "badMessage":
                OnUnknownRequest();
                break;
        }
    }

    /// <param name="minutes">
    /// Set when the count is not the connection's but its address's or network's, which a restart would meet again: new accounts or
    /// wrong room codes. Then the player is told when to try again instead.
    /// </param>
    static void OnTooMany(string code, string? minutes)
    {
        // The code does not say which request was refused, so the pending TooManyFor decides. If
        // the player has since left the Password or Login screen, the guard fails and the text
        // appears as a note instead.
        switch (Menus.Pending.TooManyFor)
        {
            case "name":
                Menus.NameError(code, minutes);
                break;
            case "pass" when Menus.Current == "Password":
                Menus.PassError(code, minutes);
                break;
            case "login" when Menus.Current == "Login":
                Menus.LoginError(code, minutes);
                break;
            case "room":
                Menus.FriendError(RequestLine.Text(code, minutes));
                break;
            default:
                Menus.Note(RequestLine.Text(code, minutes), bad: true);
                break;
        }
    }

    /// <summary>The server is older than the game and does not know what was asked.</summary>
    static void OnUnknownRequest()
    {
        // Stays silent unless a ranked request is pending (0 or more) or a ranked, cup or pass
        // screen is showing. With -1 on the Search screen, for example, nothing happens.
        if (Menus.Pending.RankedQueue < 0 && Menus.Current is not ("Ranked" or "Cup" or "Pass"))
            return;
        Menus.Pending.RankedQueue = -1;
        // A search can no longer succeed, so it returns to Ranked; Ranked itself is redrawn in
        // place. On other screens only the note appears.
        if (Menus.Current == "Search")
            Menus.Show("Ranked", "Main");
        else if (Menus.Current == "Ranked")
            Menus.RefreshProfile();
        Menus.Note(Loc.T("srvOld"), bad: true);
    }
}
