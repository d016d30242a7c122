/*
 * Drives the running game with simulated keys, clicks and taps, then compares the name of the
 * screen shown, the game mode, texts, layout numbers or captured pixels with what is expected. A
 * test must call Start before it touches Game, because the driver in the base class exists only
 * from then on. Press waits for an element's entry animation to end, while the tests about quick
 * or double input send taps at raw screen points, where timing is what they measure. Server
 * refusals need no network: Receive hands a message straight to the router. Menus, the current
 * profile and the pool game are reached through statics, so a step acts on the state the steps
 * before it left.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

public sealed class MenuFrameTests : MenuTest
{
    /// <summary>
    /// A way is a list of element names split at spaces, and the empty one presses nothing and
    /// stays on the main menu. A null screen means play is on with no menu over it, where the back
    /// key opens Pause. In the "Vs" row the key must change nothing, so before and after are equal.
    /// </summary>
    [Theory]
    [InlineData("", "Main", "Quit")]
    [InlineData("exitGame", "Quit", "Main")]
    [InlineData("howTo", "Help", "Main")]
    [InlineData("mode_cardAi", "Venue", "Main")]
    [InlineData("mode_card2p", "TwoP", "Main")]
    [InlineData("mode_cardOnline friend", "Friend", "Venue")]
    [InlineData("mode_card2p start", "Vs", "Vs")]
    [InlineData("mode_cardPractice", null, "Pause")]
    public void The_back_key_steps_back(string way, string? before, string after)
    {
        Start();
        Press(way.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(before, Shown);

        Escape();

        Assert.Equal(after, Shown);
    }

    /// <summary>
    /// Each tap lands where what it opens has a button of its own: the profile plate under the back button, a table under the
    /// snooker card, and the leave row again once it has warned.
    /// </summary>
    [Theory]
    [InlineData("mode_cardAi", "Venue/back", "Main")]
    [InlineData("", "mode_cardSnooker", "Venue")]
    [InlineData("mode_cardAi play", "Pause/row4", "Pause")]
    public void A_tap_acts_once_though_what_it_opens_lies_under_it(string way, string tapped, string shown)
    {
        Start();
        foreach (string step in way.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // "play" is no element but a step of its own: it enters the first venue, waits until
            // play begins and pauses, so that the leave row can be the one tapped.
            if (step != "play")
                Press(step);
            else
            {
                Press(FirstVenueCard);
                UntilPlay();
                Escape();
            }
        }
        // Taken before the taps so that a concession shows up: conceding would change the mode
        // from VsComputer to Demo.
        var mode = G.Mode;
        Game.Until(() => !IsPoppingIn(Game.Find(tapped)));

        // Twice within one frame, as a quick double tap comes at a low frame rate: the second was aimed at what the first replaced.
        var point = Game.Find(tapped).ScreenRect.Center;
        Game.Tap(point, times: 2);
        Game.Wait(1);

        Assert.Equal((shown, mode), (Shown, G.Mode));
        // The first tap on the leave row only arms it and shows the note. Had the second tap
        // counted too, the match would be gone instead.
        Assert.Equal(shown == "Pause", IsShown("Pause/note"));
        // A later single tap at the same point must change something. This proves that a live
        // button lies there, so the check above did not pass merely because the second tap hit
        // nothing.
        Game.Tap(point);
        Game.Wait(1);
        Assert.NotEqual((shown, mode), (Shown, G.Mode));
    }

    /// <summary>A reflexive double-click: its second press lands on the profile plate that the first one's click put up.</summary>
    [Theory]
    [InlineData("mode_cardAi", "Venue/back")]
    [InlineData("settings", "Settings/back")]
    public void A_double_click_acts_on_what_its_first_press_met(string way, string pressed)
    {
        Start();
        Press(way);
        Game.Until(() => !IsPoppingIn(Game.Find(pressed)));

        Game.DoubleClick(Game.Find(pressed).ScreenRect.Center);
        Game.Wait(1);

        // The first click goes back to Main. If the second press acted on what Main has at that
        // point, another screen would be shown by now.
        Assert.Equal("Main", Shown);
    }

    /// <summary>
    /// Each click on the computer's tables' forward arrow turns a page, also while the screen's entry still scales it in and the
    /// first click makes it anew, a little larger, where the second lands.
    /// </summary>
    [Theory]
    [InlineData(0.15)]
    [InlineData(0.3)]
    [InlineData(1.5)]
    public void A_double_click_on_a_pager_turns_two_pages_however_soon_after_its_screen_opened(double after)
    {
        Start();
        Press("mode_cardAi");
        Game.Wait(after);
        // The text reads like "1 / 4", and the half after the slash is the page count. Reading it
        // here keeps the expected text right when the number of tables changes.
        string pages = TextOf("pageNum").Split(" / ")[1];

        Game.DoubleClick(Game.Find("Venue/page1").ScreenRect.Center);
        Game.Wait(0.5);

        Assert.Equal("3 / " + pages, TextOf("pageNum"));
    }

    /// <summary>However the arming press came, as one half of a double-click or held long, the warning must have been seen.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_armed_leave_concedes_only_once_its_warning_has_shown_for_a_double_click(bool held)
    {
        Start();
        Press("mode_cardAi", FirstVenueCard);
        UntilPlay();
        Escape();
        Game.Until(() => !IsPoppingIn(Game.Find("Pause/row4")));
        var leave = Game.Find("Pause/row4").ScreenRect.Center;
        // Kept as a baseline, since a conceded match must add exactly one to the games played.
        int games = P.games;

        // Both ways end with a tap that comes too early: 0.1 s after a one-second hold is
        // released, or 0.25 s after a double-click. In either case the match must go on with the
        // warning in view.
        if (held)
        {
            Game.Send(new InputEvent(InputKind.PointerDown, leave));
            Game.Wait(1);
            Game.Send(new InputEvent(InputKind.PointerUp, leave));
            Game.Wait(0.1);
            Game.Tap(leave);
        }
        else
        {
            Game.DoubleClick(leave);
            Game.Wait(0.25);
            Game.Tap(leave);
        }
        Assert.Equal(("Pause", GameMode.VsComputer, true), (Shown, G.Mode, IsShown("Pause/note")));

        // Once a further double-click's time has passed, the same tap does concede: the menu
        // returns over the demonstration and the game is counted.
        Game.Wait(Pointers.UsualDoubleClick);
        Game.Tap(leave);
        Game.Wait(1);
        Assert.Equal(("Main", GameMode.Demo, games + 1), (Shown, G.Mode, P.games));
    }

    [Theory]
    [InlineData("toon")]
    [InlineData("ornell")]
    public void The_demonstration_table_shows_through_the_main_menu_and_not_through_a_screen_that_covers_the_game(string theme)
    {
        Start(new GameSetup { Theme = theme });
        Game.Wait(1);
        Assert.Equal(GameMode.Demo, G.Mode);
        // Points between the mode cards and the bottom buttons, and beside the cards, over the table's cloth and rails.
        Vector2[] window = [new(800, 260), new(400, 250), new(1200, 300), new(1590, 450), new(10, 450)];

        Assert.Equal(window.Length, TableShowsAt(window));

        Press("howTo");
        Game.Wait(1);
        // A single point that still changed with the world switched off would mean that the
        // covering screen lets the table through.
        Assert.Equal(0, TableShowsAt(window));
        // Beside the panel, where the main menu's picture leaves the live table, a covering screen shows a painted one.
        var painted = Game.FindAll("Help/backdrop/img").Select(node => node.Get<Image>()!).Single(image => image.Sprite?.Name == "bg_menu_table");
        using var withPainted = Game.Capture();
        painted.Enabled = false;
        using var flat = Game.Capture();
        // Only the last two points, at x = 1590 and x = 10, are compared, because they lie at the
        // screen's edges beside the panel. Their colour must change when the painted table is
        // switched off.
        Assert.All(window[3..], point => Assert.NotEqual(flat.At(point), withPainted.At(point)));
    }

    /// <summary>How many of the screen points change when the world is not drawn, in one unchanged frame.</summary>
    int TableShowsAt(Vector2[] points)
    {
        // No time is stepped between the two captures, so a moving menu cannot pass for the table.
        // The camera has to be enabled again before returning, or later captures in the same test
        // would lack the world.
        using var withTable = Game.Capture();
        Camera.Main!.Enabled = false;
        using var without = Game.Capture();
        Camera.Main.Enabled = true;
        return points.Count(point => withTable.At(point) != without.At(point));
    }

    [Fact]
    public void Only_a_desktop_can_quit()
    {
        Start();
        // Cancelling must not ask the host to quit, and must lead back to where the quit button
        // can be pressed again.
        Press("exitGame", "Quit/cancel", "exitGame");
        Assert.False(Game.Host.QuitRequested);
        Press("Quit/exit");
        Assert.True(Game.Host.QuitRequested);

        Game.Host.IsMobile = true;
        // The host's kind is changed while the game runs, so the main menu is shown anew, and the
        // theme switch then builds it once more. Escape on Main must now stay there instead of
        // opening Quit.
        Menus.I.ShowMain();
        UiTheme.Set(UiTheme.Ornell);
        Escape();
        Assert.Equal(("Main", false), (Shown, IsShown("exitGame")));
    }

    [Fact]
    public void A_theme_switch_brings_back_the_screen_with_its_contents_and_its_back_link()
    {
        Start();
        Press("mode_card9");
        SurvivesSwitch();
        Press("back", "mode_cardOnline", "friend");
        // Changes a choice inside the screen, so the comparison also covers a state that differs
        // from the one the screen opened with.
        Game.ClickLabel("Snooker");
        SurvivesSwitch();
        Press("back");
        // The back link must outlive the rebuild: Friend was opened from Venue and still returns
        // there.
        Assert.Equal("Venue", Shown);

        MatchStarter.StartVsComputer(GameType.NineBall, Catalog.Venues[2]);
        SurvivesSwitch();
        UntilPlay();
        // During play no screen is shown, and the switch must not bring one up.
        SurvivesSwitch();
        Escape();
        Press("row2");
        SurvivesSwitch();
        Escape();
        Assert.Equal("Pause", Shown);

        Escape();
        G.DebugEnd(1);
        Game.Until(() => Shown == "Result");
        SurvivesSwitch();

        void SurvivesSwitch()
        {
            // The step lets pending changes settle before the screen name and all menu texts are
            // noted. Each call flips to the other theme, so successive calls test the switch in
            // both directions.
            Game.Step();
            var before = (Shown, TextOf("Menus"));
            UiTheme.Set(UiTheme.IsOrnell ? UiTheme.Toon : UiTheme.Ornell);
            Game.Step();
            Assert.Equal(before, (Shown, TextOf("Menus")));
        }
    }

    [Fact]
    public void Content_is_centred_on_a_tall_screen_and_corners_avoid_a_notch()
    {
        Start();
        Press("mode_cardAi");
        Game.Host.UnsafeMargins = (60, 30);
        Game.Resize(1600, 1000);
        // The grid's offset follows the height: at 1000 it is -232 and at 900, checked below,
        // -182. The 100 units of extra height are split evenly, which moves the grid by 50.
        Assert.Equal((-232, -18), (Game.Find("Venue/grid").Position.Y, Game.Find("Venue/title").Position.Y));
        // OffsetMax.X counts from the right edge, so it is added to the width of 1600: the coins
        // end at 1530, 70 units inside.
        Assert.Equal((100, 1530), (Game.Find("Venue/back").Position.X, 1600 + Game.Find("Venue/coins").OffsetMax.X));

        // The rebuilt screen has to be centred for the present height too, not only when a resize
        // arrives.
        Press("diff0");
        UiTheme.Set(UiTheme.Ornell);
        Game.Step();
        Assert.Equal(-232, Game.Find("Venue/grid").Position.Y);
        Game.Resize(2100, 900);
        Assert.Equal(-182, Game.Find("Venue/grid").Position.Y);
    }

    [Fact]
    public void A_new_note_restarts_the_bar()
    {
        Start();
        Menus.I.Note("first", bad: true);
        Game.Wait(2.3);
        Menus.I.Note("second", bad: false);
        Game.Wait(2);
        // The second note is 2 s old here and the first would be 4.3 s old. Full opacity therefore
        // shows that the time began anew, and half a second later the bar is gone.
        Assert.Equal(("second", 1), (TextOf("MenuNote"), Game.Find("MenuNote").Get<Group>()!.Alpha));
        Game.Wait(0.5);
        Assert.False(IsShown("MenuNote"));

        Menus.I.Note("", bad: false);
        float empty = Game.Find("MenuNote").Width;
        Menus.I.Note(string.Concat(Enumerable.Repeat("A refusal that goes on and on. ", 12)), bad: true);
        // The width follows the text only between two limits, 320 for an empty note and 1400 for
        // one far too long for a line.
        Assert.Equal((320, 1400), (empty, Game.Find("MenuNote").Width));

        // A note of many lines keeps a readable size, and the bar grows down to hold all of them.
        Menus.I.Note(string.Concat(Enumerable.Repeat("An item already owned: +500 coins instead, ", 12)), bad: false);
        Game.Wait(0.1);
        var bar = Game.Find("MenuNote");
        var text = Game.Find("MenuNote/room/text").Get<Text>()!;
        // The text's bounds are in its own space, so both corners are converted to the screen
        // before they are compared with the bar's rectangle.
        var lines = Rect.Between(text.Element.ToScreen(text.Bounds.Min), text.Element.ToScreen(text.Bounds.Max));
        Assert.True(text.FittedSize >= 20, $"drawn at {text.FittedSize}");
        Assert.True(bar.ScreenRect.Contains(lines), $"{lines} lies outside {bar.ScreenRect}");
    }

    /// <summary>
    /// Negative time shows as zero and part seconds are dropped, not rounded: 59,999 ms reads 0:59.
    /// Hours appear only from 3,600,000 ms, and the minutes then take two digits.
    /// </summary>
    [Theory]
    [InlineData(-5, "0:00")]
    [InlineData(59_999, "0:59")]
    [InlineData(3_599_999, "59:59")]
    [InlineData(3_600_000, "1:00:00")]
    public void Clocks_grow_an_hour_when_they_need_one(long ms, string expected) => Assert.Equal(expected, MenuText.Clock(ms));

    [Theory]
    [InlineData("toon")]
    [InlineData("ornell")]
    public void The_screens_work_without_their_optional_art(string theme)
    {
        // An asset is hidden when its path contains one of these fragments, so "UI3/" takes out
        // everything with that in its path.
        string[] optional = ["UI3/", "card_campaign", "card_ranked", "ic_items", "table2p_", "Cosmetics/manifest"];
        Start(new GameSetup { Theme = theme, Hidden = path => optional.Any(path.Contains), Prepare = profile => profile.level = 7 });
        Game.Expect("manifest");
        Assert.Equal(("Player|7", "600", true), (TextOf("Main/profile"), TextOf("Main/coins"), IsShown("mode_cardRanked/badge")));

        Press("mode_card9");
        // The venue's own picture is hidden, so the thumbnail must fall back to the classic one
        // for nine-ball.
        Assert.EndsWith("venue9_classic", Game.Find("venue_downtown/thumb").Get<Image>()!.Sprite!.Name);
        Press("back", "mode_card2p", "t_frost", "start");
        Assert.Equal(("Vs", "-", "frost"), (Shown, PoolGame.TwoPick, G.Theme));
        // The captured picture is not looked at: drawing the frame without the art just has to
        // succeed.
        Game.Capture().Dispose();
    }

    /// <summary>
    /// Known refusals take the player from a waiting screen back to where the request was made:
    /// Search to Venue, RoomWait to Friend. Codes the menus do not act on, a null one among them,
    /// leave the screen as it is but are still logged.
    /// </summary>
    [Theory]
    [InlineData("Search", "inMatch", "Venue", null)]
    [InlineData("RoomWait", "alreadyQueued", "Friend", null)]
    [InlineData("Search", "notEnough", "Venue", "Not enough coins")]
    [InlineData("RoomWait", "notEnough", "Friend", "Not enough coins")]
    [InlineData("Search", "levelLocked", "Venue", "Opens at level 9")]
    [InlineData("RoomWait", "stakeLevel", "Friend", "Coin tables open at level 5")]
    [InlineData("RoomWait", "stakeCap", "Friend", "That stake is above your limit")]
    [InlineData("Friend", "ownRoom", "Friend", "That's your own room")]
    [InlineData("Venue", "replaced", "Venue", "Signed in on another device")]
    [InlineData("Main", "tooMany", "Main", "Too many tries")]
    [InlineData("Search", "stakeChanged", "Search", null)]
    [InlineData("Search", "badMessage", "Search", null)]
    [InlineData("Search", "somethingNew", "Search", null)]
    [InlineData("Search", null, "Search", null)]
    public void A_refusal_reaches_the_screen_that_asked(string on, string? code, string after, string? says)
    {
        Start(profile => profile.modes = 0);
        Net.I.InMatch = true;
        Menus.I.OpenOnline();
        Menus.I.Last.RememberOnline("emerald", Wire.EightBallCode, friendly: false, ai: false);
        Menus.I.Show(on);

        Receive(new ErrorMsg { code = code });
        Game.Step();

        Assert.Equal(after, Shown);
        Assert.Contains("[Net] server error: " + code, Game.Logged);
        // The reason may stand in the floating note or in the screen's own status line, so the
        // note is read if it is up and the status line otherwise.
        if (says != null)
            Assert.Contains(says, TextOf(IsShown("MenuNote") ? "MenuNote" : after + "/status"));
    }

    /// <summary>
    /// The pending request decides the line only together with the screen: "pass" is answered on
    /// Password if that is open, but in the note when the player is on Main.
    /// </summary>
    [Theory]
    [InlineData("Main", null, "MenuNote")]
    [InlineData("Friend", "room", "Friend/status")]
    [InlineData("Name", "name", "Name/err")]
    [InlineData("Password", "pass", "Password/err")]
    [InlineData("Login", "login", "Login/err")]
    [InlineData("Main", "pass", "MenuNote")]
    [InlineData("Main", "login", "MenuNote")]
    public void A_count_that_a_restart_would_meet_again_says_when_to_try_again_where_it_was_asked(string on, string? request, string line)
    {
        Start(profile => profile.modes = 0);
        Menus.I.OpenOnline();
        Menus.I.Show(on);
        Menus.I.Pending.TooManyFor = request;

        // The message carries the minutes as text, and "5" ends up in "try again in 5 min".
        Receive(new ErrorMsg { code = "tooMany", message = "5" });
        Game.Step();

        Assert.Equal(on, Shown);
        Assert.Equal("Too many tries - try again in 5 min", TextOf(line));
        if (line != "MenuNote")
            Assert.False(IsShown("MenuNote"));
    }

    [Fact]
    public void A_refusal_goes_into_the_log_as_one_short_printable_line()
    {
        Start();
        Receive(new ErrorMsg { code = new string('c', 5000), message = "bad\0\nline" });
        Receive(new ErrorMsg { code = "noRoom", message = "try\u001b[31m" });
        Game.Step();

        Assert.Equal(
            ["[Net] server error: " + new string('c', OutsideText.Longest) + " bad\\u0000\\u000aline", "[Net] server error: noRoom try\\u001b[31m"],
            Game.Logged.Where(line => line.StartsWith("[Net] server error: ")));
    }
}
