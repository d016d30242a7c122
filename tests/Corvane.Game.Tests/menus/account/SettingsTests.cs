/*
 * Checks the settings window page by page: that a switch or slider takes effect at once and is
 * still set after a restart, and that the profile page keeps its name, avatar and record right.
 * Tests open the window with Press, change rows through Press and Slide, and read the result from
 * the game's state and from the row's text. Others cover the window over a paused match, the
 * full-screen key and a game that lacks optional art. The tabs matter: a row can be read only
 * while its page is the one shown.
 */
namespace Corvane.Game.Tests;

public class SettingsTests : OnlineMenuTest
{
    [Fact]
    public void EverySettingTakesEffectAtOnceAndSurvivesARestart()
    {
        // The profile has to be kept on disk, or the restart below would have nothing to read
        // back.
        SignIn(OnDisk);
        Game.CollectChests();
        Press("settings", "guideline/toggle", "powerSide/right", "vibration/toggle");

        // Balls that drop on the table behind the menus buzz too, but only while vibration is on.
        int buzzes = Game.Host.Vibrations;
        Game.Wait(2);
        Assert.Equal((false, buzzes), (P.vibration, Game.Host.Vibrations));
        Press("vibration/toggle");
        // Switching vibration on gives one buzz itself. The press after it switches it off again,
        // the state that AssertAllChanged expects.
        Assert.Equal(buzzes + 1, Game.Host.Vibrations);
        Press("vibration/toggle");
        Slide("aimSens", 1);

        Press("tab3", "sound/toggle");
        Slide("volume", 0.5f);
        Slide("musicVol", 0.25f);
        Slide("ambVol", 0);

        // Read before the wide view is chosen, which must enlarge the camera's size.
        float close = Camera.Main!.Size;
        Press("tab2", "viewWide", "fullScreen/toggle", "look_ornell");
        Assert.True(Camera.Main.Size > close);
        Game.Until(() => UiTheme.IsOrnell, seconds: 1);
        // The theme changes while the window is open, and must leave the player on the same page.
        Assert.True(IsShown("page2"));
        AssertAllChanged();

        Restart();
        Press("settings");
        AssertAllChanged();
    }

    [Fact]
    public void TheProfilePageShowsTheRecordAndOnlyAvatarsThatFit()
    {
        Start(profile => (profile.avatar, profile.xp, profile.games, profile.wins, profile.coinsWon) = (0, 50, 8, 1, 12_500));
        Press("profile");
        // 1 win in 8 games is 12.5%, shown as 12%.
        Assert.Equal("50 / 100 XP|12%|12,500", $"{TextOf("xpText")}|{TextOf("statRate/value")}|{TextOf("statCoins/value")}");
        Assert.Equal(95, Game.Find("Settings/xp/fill").Width, 0.01);

        var first = Game.Find("av0").Position;
        Press("woman");
        // Avatar 0 does not fit the new choice, so avatar 1 is taken instead and its tile moves up
        // into the first place.
        Assert.Equal((2, 1, first), (P.gender, P.avatar, Game.Find("av1").Position));
        Assert.Equal(11, Game.FindAll("Settings/tile").Count());
        // A second press on "woman" undoes the choice: gender returns to 0, avatar 22 stays, and
        // the tiles go from 11 back to 24.
        Press("av22", "woman");
        Assert.Equal((0, 22, 24), (P.gender, P.avatar, Game.FindAll("Settings/tile").Count()));
    }

    /// <summary>
    /// Offline an unconfirmed name may be as short as "ab", while blanks fall back to "Player". A
    /// confirmed name stays as it was, and the note that this needs a connection is shown.
    /// </summary>
    [Theory]
    [InlineData(false, "ab", "ab")]
    [InlineData(false, "  ", "Player")]
    [InlineData(true, "Margot", "Player")]
    public void OfflineOnlyAnUnconfirmedNameCanChange(bool confirmed, string typed, string kept)
    {
        Start(profile => profile.nameSet = confirmed);
        Press("profile");
        Fill("Settings/name", typed);
        // Changing the tab ends the typing without Enter.
        Press("tab0");
        Assert.Equal((kept, kept, confirmed), (P.name, TextOf("Settings/name/Shown"), Game.Shows(Loc.T("nameOnline"))));
    }

    [Fact]
    public void OpenedFromAPausedMatchItLeadsBackThereEvenAfterAThemeSwitch()
    {
        Start();
        Press("mode_cardPractice");
        UntilPlay();
        Escape();
        Press("row1", "tab2", "look_ornell");
        Game.Until(() => UiTheme.IsOrnell, seconds: 1);
        Escape();
        Assert.Equal("Pause", Shown);
    }

    [Fact]
    public void TheFullScreenSwitchFollowsTheKey()
    {
        Start();
        Press("settings", "tab2");
        // The page is already open, so its switch has to follow a change that was made outside it.
        Game.Press(Key.F11);
        Assert.Equal("toggle_off", Game.Find("fullScreen/switch").Get<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void WithoutOptionalArtEveryPageStandsAndTheThemeRowIsLeftOut()
    {
        string[] optional = ["UI3/", "Themes/", "si_view", "UI/notify_"];
        // Any path that contains one of the fragments is reported as missing.
        Start(new GameSetup { Theme = UiTheme.Ornell, Hidden = path => optional.Any(path.Contains) });
        // Each tab is visited once to show that it opens; "tab2" comes last because the checks
        // below read its rows.
        Press("settings", "tab0", "tab3", "tab4", "tab2");
        Assert.False(IsShown("uiTheme"));
        Assert.Equal(0, Game.Find("tableView").Position.Y);
        Assert.Equal("si_globe", Game.Find("tableView/icon").Get<Image>()!.Sprite!.Name);
        // The picture itself is not examined; taking it makes the game draw the page without the
        // art.
        Game.Capture().Dispose();
    }

    /// <summary>
    /// Needs the settings window open. It switches tabs itself to read the sliders and leaves
    /// "tab3" showing.
    /// </summary>
    void AssertAllChanged()
    {
        Assert.Equal((false, true, false, 2), (G.ShowGuide, P.leftHanded, P.vibration, P.view));
        Assert.Equal((false, false, UiTheme.Ornell), (Sfx.Enabled, Device.IsFullScreen, UiTheme.Id));
        Assert.Equal(0.5, Audio.Volume, 0.005);
        Press("tab1");
        Assert.Equal("2.0x", TextOf("aimSens/value"));
        Press("tab3");
        Assert.Equal(["50%", "25%", "0%"], Game.FindAll("page3/value").Select(value => value.AllBelow<Text>().Single().Value));
    }

    /// <summary>Drags a row's knob to a share of its travel.</summary>
    void Slide(string row, float share)
    {
        // The knob is dragged from where it is now to the share of the track's width: 0.25 ends a
        // quarter of the way from its left edge.
        var travel = Game.Find(row + "/travel").ScreenRect;
        Game.Drag(Game.Find(row + "/knob").ScreenRect.Center, travel.Center with { X = travel.X + share * travel.Width });
    }
}
