/*
 * Checks how the game tells a player about a newer version, and how its buttons open web pages.
 * The tests set UpdateCheck.Latest and run a frame with Game.Step, after which the mild window
 * UpdateSoft appears; the strict window Update appears only when the player tries to go online.
 * Game.Host records the pages asked for, so no browser is involved.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

public class UpdateNoticeTests : MenuTest
{
    /// <summary>A page opened in the browser shows nothing on the screen to aim a second press at: a double-click asks for it once.</summary>
    [Theory]
    [InlineData("Main/website", "/")]
    [InlineData("UpdateSoft/update", "/#download")]
    public void A_double_click_on_a_button_that_opens_a_page_opens_it_once(string button, string page)
    {
        Start(profile => profile.modes = 0);
        Game.Wait(1);
        // Only this row needs the update window; the other button is on the main menu already.
        if (button.StartsWith("UpdateSoft/", StringComparison.Ordinal))
        {
            UpdateCheck.Latest = "0.5.0";
            Game.Step();
        }
        // A button that is still popping in changes its bounds, and the click below aims at a
        // place that is read once.
        Game.Until(() => !IsPoppingIn(Game.Find(button)));

        Game.DoubleClick(Game.Find(button).ScreenRect.Center);
        Game.Wait(1);
        Assert.Equal([Profile.Website + page], Game.Host.OpenedPages);

        // Past the double-click time a press is a new request, so the guard must let it through
        // and the count rises to 2.
        Game.Wait(Pointers.UsualDoubleClick);
        Press(button);
        Assert.Equal(2, Game.Host.OpenedPages.Count);
    }

    [Fact]
    public void AnOutdatedGameIsOfferedTheUpdateOnceAndKeptOutOfOnlinePlay()
    {
        Start(profile => profile.modes = 0);
        Game.Wait(1);
        UpdateCheck.Latest = "0.5.0";
        Game.Step();
        Assert.Equal("UpdateSoft", Shown);
        Assert.Equal(Loc.T("updateNewNote", "0.5.0", "0.4.0"), TextOf("UpdateSoft/note"));
        Press("update", "later");
        // "update" has opened one page, and "later" has closed the window without opening another.
        Assert.EndsWith("/#download", Assert.Single(Game.Host.OpenedPages));

        // Three ways online that must each meet the same barrier: the menu card, the friend window
        // and a direct call to the search.
        Action[] waysOnline =
        [
            () => Press("mode_cardOnline"),
            Menus.I.OpenFriend,
            () => Menus.I.Screen<SearchScreen>().QueueOnline(Catalog.Venues[0], GameType.EightBall),
        ];
        foreach (var goOnline in waysOnline)
        {
            Assert.Equal("Main", Shown);
            goOnline();
            Assert.Equal("Update", Shown);
            Press("later");
            // A refused attempt must not leave the venue marked as online, or the next game
            // started from there would be taken for one.
            Assert.False(Menus.I.VenueOnline);
        }
    }

    [Fact]
    public void WithoutABrowserTheWebSiteAndTheUpdateSayWhereTheirPageIs()
    {
        Start(profile => profile.modes = 0);
        Game.Host.NoBrowser = true;
        Press("Main/website");
        Assert.Equal(Loc.T("pageUnopened", Profile.Website + "/"), TextOf("MenuNote"));

        UpdateCheck.Latest = "0.5.0";
        Game.Step();
        Press("update");
        // Without a browser the window stays open and its note gives the page's address instead.
        Assert.Equal((Loc.T("pageUnopened", Profile.Website + "/#download"), "UpdateSoft"), (TextOf("UpdateSoft/note"), Shown));
        // The host counts a request even when no page could be opened.
        Assert.Equal(2, Game.Host.OpenedPages.Count);
    }

    /// <summary>
    /// The same message is sent twice: on the way to a game against the computer it changes
    /// nothing, and on the way online it opens the window.
    /// </summary>
    [Fact]
    public void TheServersRefusalOfTheVersionOnlyInterruptsTheWayOnline()
    {
        Start(profile => profile.modes = 0);
        Press("mode_cardAi");
        Receive(new ErrorMsg { code = "update" });
        Assert.Equal("Venue", Shown);
        Press("back", "mode_cardOnline");
        Receive(new ErrorMsg { code = "update" });
        Assert.Equal("Update", Shown);
        Escape();
        Assert.Equal("Main", Shown);
    }
}
