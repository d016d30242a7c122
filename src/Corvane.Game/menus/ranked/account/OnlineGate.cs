namespace Corvane.Game;

/// <summary>What every way into online play must pass: an up-to-date game and a named account.</summary>
sealed class OnlineGate : MenuPart
{
    /// <summary>The online venues or the friend screen are shown.</summary>
    public static bool ChoosingOnlinePlay => Menus.Current == "Friend" || (Menus.Current == "Venue" && Menus.VenueOnline);

    public static bool GoingOnline => ChoosingOnlinePlay || Menus.Current is "Search" or "RoomWait" or "Name";

    /// <summary>False when a window has taken over. Being offline passes: the action deals with that itself.</summary>
    /// <param name="then">Tries the action again once the account has a name.</param>
    public static bool OnlineReady(Action? then)
    {
        if (UpdateCheck.Outdated)
            Menus.ShowUpdate(required: true);
        else if (SignedIn && !Net.I.Me!.nameSet)
            Menus.AskName(then);
        else
            return true;
        return false;
    }

    /// <summary>For the press that opens an online screen: true when the update notice was shown in its place.</summary>
    public static bool TurnsAway()
    {
        if (!UpdateCheck.Outdated)
            return false;
        Sfx.Play("ui");
        Menus.ShowUpdate(required: true);
        return true;
    }

    /// <summary>On entering an online screen: asks an unnamed account for its name, now or as soon as it is connected.</summary>
    public static void AskNameOnEntry()
    {
        Menus.Pending.AskNameOnConnect = true;
        if (SignedIn)
            Menus.OnNameProfile();
    }
}
