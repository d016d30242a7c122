namespace Corvane.Game;

// What the other sections and the HUD call in the play flow.
sealed partial class Menus
{
    /// <summary>The venue screen shows its online face.</summary>
    public bool VenueOnline
    {
        get => Screen<VenueScreen>().Online;
        set => Screen<VenueScreen>().Online = value;
    }

    public void RefreshMain() => Screen<MainScreen>().Refresh();

    public void OpenVenues(GameType game) => Screen<VenueScreen>().OpenVenues(game);

    public void OpenOnline() => Screen<VenueScreen>().OpenOnline();

    public void OpenFriend() => Screen<FriendScreen>().Open();

    /// <summary>Puts a failure on the friend screen's status line, leaving the waiting room for it.</summary>
    public void FriendError(string text)
    {
        Status.Flash(text);
        Screen<RoomWaitScreen>().LeaveIfCurrent();
    }

    /// <summary>Steps back from the search or the waiting room, if one of them is shown.</summary>
    public void LeaveWaiting() => (_current as WaitingScreen)?.LeaveIfCurrent();

    /// <summary>Plays the intro of the match that the driver has prepared, then hides the menus and runs the action.</summary>
    public void ShowVs(Action? done) => Screen<VersusScreen>().ShowVs(done);

    public void OpenPause() => Screen<PauseScreen>().Open();

    /// <summary>Leaves the table to a demonstration match and shows the main menu.</summary>
    public void GoMainMenu()
    {
        MatchStarter.LeaveTable();
        ShowMain();
    }
}
