using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The look and the facts that the ranked hub, the cup, the top list and the season pass share.</summary>
static class RankedKit
{
    const long HourMs = 3_600_000, DayMs = 24 * HourMs, MinuteMs = 60_000;
    const float BackdropDrift = 0.6f;

    /// <summary>The player's standing; null until the server has sent one.</summary>
    public static RankDto? Rank => Net.I.Me?.rank;

    public static long NowMs => Clock.UnixMs;

    /// <summary>Gives a screen the ranked backdrop, under a shade of these opacities.</summary>
    public static Element RankScreen(this Element screen, float top, float bottom)
    {
        var picture = Skin.Backdrop(screen, "bg_menu", BackdropDrift);
        picture.Sprite = RankArt.Background ?? picture.Sprite;
        // Without the ranked picture the main menu's stands in, and its window for the table must not open here.
        if (RankArt.Background == null)
            screen.CloseWindow(BackdropDrift);
        screen.Shade(MenuKit.Veil.WithAlpha(top), MenuKit.Veil.WithAlpha(bottom));
        return screen;
    }

    /// <summary>A back button, the title and, if asked for, a coin chip.</summary>
    public static void RkHeader(this Element screen, string title, Action back, bool coins)
    {
        var backBox = screen.Box("back", 0, 40, 24, 190, 72, mirror: true);
        Skin.Button(backBox, Skin.B.Navy, Loc.T("back"), MenuKit.WithSound(back), 26, "ic_back");
        var label = screen.Box("title", 0.5f, -470, 18, 940, 84).Label(Skin.Upper(title), Loc.Display, 58, Color.White);
        Kit3.OneLine(Skin.GoldTitle(label, 3, 5), 58, 30);
        if (coins)
            screen.CoinChip(Loc.Rtl ? 0 : 1, Loc.Rtl ? 40 : -290, 24);
    }

    /// <summary>Time left, in its two largest units.</summary>
    public static string Span(long ms) => ms switch
    {
        >= DayMs => Loc.T("rkDays", ms / DayMs, ms % DayMs / HourMs),
        >= HourMs => Loc.T("rkHours", ms / HourMs, ms % HourMs / MinuteMs),
        _ => MenuText.Clock(ms),
    };

    public static string SeasonName(int season) => season <= 0 ? Loc.T("rkPreseason") : Loc.T("rkSeason", season);

    /// <summary>The season's name and the time left in it.</summary>
    public static string SeasonLine(int season, long endsMs) =>
        SeasonName(season) + MenuText.Joiner + Loc.T("rkEndsIn", Span(endsMs - NowMs));

    /// <summary>Where every way back from the screens around the hub leads.</summary>
    public static void ShowHub() => Menus.I.Show("Ranked", "Main");
}
