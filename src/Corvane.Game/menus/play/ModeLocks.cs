namespace Corvane.Game;

/// <summary>Tells a new player why online and ranked play are still closed.</summary>
sealed class ModeLocks : MenuPart
{
    public static string OnlineLockLine => Line("lockOnline", Profile.AiGamesToOpenOnline, P.AiCount);

    public static string RankedLockLine => Line("lockRanked", Profile.OnlineGamesToOpenRanked, P.onlineGames);

    /// <summary>Covers the online venue cards and offers the computer instead.</summary>
    public static void OnlineLockVeil(Element grid)
    {
        var veil = grid.In("lockVeil", 0, 0, grid.Width, grid.Height);
        veil.Cover("dark", UiKit.Rounded(28), new Color(0.02f, 0.01f, 0.06f, 0.78f), raycast: true);

        // The words stand on a panel of their own, clear of the cards that show through the veil; the lock sits on its rim.
        veil.Centred("panel", 0, -50, 1160, 330).Paint("panel");
        veil.Centred("icon", 0, 150, 120, 120).Paint("ic_lock");
        var title = veil.Centred("t", 0, 40, 1100, 60).Label(Skin.Upper(Loc.T("lockOnlineTitle")), Loc.Display, 40, Color.White);
        Skin.GoldTitle(title, 2.5f, 3);
        string why = OnlineLockLine + "\n" + Loc.T("lockFriendOpen");
        var line = veil.Centred("sub", 0, -30, 1100, 80).Label(why, Loc.Body, 26, Color.White, bold: true, wrap: true);
        UiKit.Stroke(line, Palette.Shadow(0.6f), 1.5f);
        var playComputer = WithSound(() => Menus.OpenVenues(GameType.EightBall));
        Skin.Button(veil.Centred("go", 0, -150, 380, 84), Skin.B.Green, Loc.T("lockPlayAi"), playComputer, 28);
    }

    static string Line(string key, int needed, int played) => Loc.T(key, needed, Math.Min(played, needed));
}
