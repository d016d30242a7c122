namespace Corvane.Game;

/// <summary>Reminds a player who has something to lose, once a day at most, that the account has no password.</summary>
sealed class SecureReminder : MenuPart
{
    static bool WorthSecuring => Net.I is { Online: true, Me: { nameSet: true, secured: false, tester: false } me }
        && (me.level > 1 || me.games > 2 || OwnsAny(Catalog.PlaceKind, me.places) || OwnsAny(Catalog.KitKind, me.kits));

    public static void MaybeNudgeSecure()
    {
        if (Menus.Current != "Main" || Menus.Chests.Open || LoadingScreen.Active || !WorthSecuring || Clock.UnixMs < P.secureNudgeAt)
            return;
        PutOff();
        Menus.OpenPassword(Menus.PassMode.Nudge);
    }

    /// <summary>Makes it due at once, after the account has gained something.</summary>
    public static void NudgeSoon()
    {
        if (Net.I.Me is { secured: false })
            DueAt(0);
    }

    public static void PutOff() => DueAt(Clock.UnixMs + TimeSpan.MillisecondsPerDay);

    /// <summary>The free club sets do not count: the server lists them for every account.</summary>
    static bool OwnsAny(string kind, string[]? ids)
    {
        foreach (string id in ids ?? [])
        {
            if (Catalog.Look(kind, id) is not { Price: 0, Campaign: false, Season: false })
                return true;
        }
        return false;
    }

    static void DueAt(long unixMs)
    {
        P.secureNudgeAt = unixMs;
        P.Save();
    }
}
