/*
 * Drives the account features through the menus with a server behind them: sign-in, password and
 * recovery code, naming, redeem codes and online deletion. A test starts with SignIn, StartOnline
 * or Restart, acts through Press and Fill, and then waits with Await or AwaitScreen, because the
 * server's answers arrive some frames later. It then compares the text on the screen with the
 * profile in Net.I.Me and P. Where a message is wanted at an exact moment, Receive hands it to the
 * client directly. The private helpers at the end expect their window or settings page to be open
 * already.
 */
using Corvane.Protocol;
using Corvane.Server;

namespace Corvane.Game.Tests;

public class AccountTests : OnlineMenuTest
{
    /// <summary>
    /// Goes unescaped into a regular expression in the first test, so it must hold no character
    /// that has a special meaning there.
    /// </summary>
    const string Password = "chalk & slate 8";

    /// <summary>
    /// The account id is the thread through this test: it must stay the same after a password
    /// sign-in and after a recovery, and must differ once the account is deleted.
    /// </summary>
    [Fact]
    public void AnAccountIsNamedSecuredMovedRecoveredAndDeleted()
    {
        SignIn(OnDisk);
        Game.CollectChests();
        Press("settings", "tab4", "accPassword/button");
        Fill("Name/input", "Marguerite");
        Game.Press(Key.Enter);
        AwaitScreen("Password");
        // Kept for two later uses: the search through the saved files and the sign-in by recovery
        // code.
        string code = SavePassword(Password);
        string account = Net.I.Me!.id!;
        Assert.Equal("Main", Shown);
        Press("settings", "tab4");
        Assert.Equal(Loc.T("passOn"), TextOf("accPassword/state"));
        // The pattern has two alternatives, so a file fails if it holds either the recovery code
        // or the password as plain text.
        foreach (string file in Directory.GetFiles(OnDisk.DataFolder!))
            Assert.DoesNotMatch($"{code}|{Password}", File.ReadAllText(file));

        Restart(OnDevice("laptop"));
        Game.CollectChests();
        Press("settings", "tab4", "loginRow/button");
        SignInWith("Marguerite", "not the password");
        AwaitWords(Loc.T("loginBad"));
        // Neither the outer spaces nor the lower case may matter, and the name shown afterwards is
        // the account's own spelling, "Marguerite".
        SignInWith(" marguerite ", Password);
        AwaitScreen("Settings");
        Assert.Equal((account, "Marguerite"), (Net.I.Me!.id, P.name));

        // The account is on this device already, so the welcome brings no other id.
        Press("loginRow/button", "link");
        // The "link" press has put the login window into its code mode. The code is accepted in
        // lower case too, and leads to choosing a new password without asking for the old one.
        SignInWith("Marguerite", code.ToLowerInvariant());
        AwaitScreen("Password");
        Assert.Equal(Loc.T("passNewTitle"), TextOf("Password/title"));
        // Saving a new password also hands out a new recovery code, which must not equal the one
        // just used.
        Assert.NotEqual(code, SavePassword("a new one 9"));
        Assert.Equal("Settings", Shown);

        // With the password replaced, this start lands in the login window with the signed-out
        // note, and the new password leads back to the same id.
        Restart();
        Assert.Equal("Login", Shown);
        Assert.Equal(Loc.T("loginSignedOut"), TextOf("Login/note"));
        Game.CollectChests();
        SignInWith("Marguerite", "a new one 9");
        AwaitScreen("Main");
        Assert.Equal(account, Net.I.Me!.id);

        // The first press on delete only arms it, and leaving the page disarms it. The second
        // press, after the page is opened again, therefore asks once more, and only the third
        // deletes.
        Press("settings", "tab4", "deleteOnline/button", "Settings/back", "settings", "tab4", "deleteOnline/button");
        Assert.Equal("TAP AGAIN TO DELETE", TextOf("deleteOnline/button"));
        Press("deleteOnline/button");
        Game.Await(() => TextOf("deleteOnline/button") == "DELETED");
        // The next start brings a different account, which has no confirmed name.
        Restart();
        Assert.NotEqual(account, Net.I.Me!.id);
        Assert.False(Net.I.Me.nameSet);
    }

    [Fact]
    public void ThePasswordWindowChecksInOrderAndShowsTheServersRefusals()
    {
        StartOnline();
        Menus.I.OpenPassword(Menus.PassMode.Secure);
        // The account has no password yet, so the window does not ask for an old one.
        Assert.False(IsShown("old"));
        SavePassword(Password);
        Game.Await(() => Net.I.Me!.secured);
        // The reminder has nothing to ask of a secured account, so the main menu stays in front.
        Menus.I.OpenPassword(Menus.PassMode.Nudge);
        Assert.Equal("Main", Shown);

        Menus.I.OpenPassword(Menus.PassMode.Secure);
        (string Old, string New, string Again, string Error)[] tries =
        [
            ("", "abc", "abd", "passOld"),
            (Password, "cue 5", "cue 5", "passShort"),
            (Password, "cue 66", "cue 67", "passMatch"),
            (Password, "123456", "123456", "passWeak"),
            ("something else", "cue 66", "cue 66", "passOld"),
        ];
        // The rows follow the order of the checks. The first breaks several rules at once, yet the
        // old password is reported. "cue 5" with 5 characters is too short, "cue 66" with 6 passes
        // but differs from "cue 67", and "123456" is long enough and repeated but weak. In the
        // last row only the old password is wrong.
        foreach (var (old, first, again, error) in tries)
        {
            Fill("old", old);
            Fill("new", first);
            Fill("again", again);
            // Typing must have cleared the previous row's error; otherwise the wait below could be
            // met by an old message.
            Assert.Equal("", TextOf("err"));
            Press("ok");
            Game.Await(() => TextOf("err") == Loc.T(error), error);
        }
        Receive(new ErrorMsg { code = "loginLocked" });
        Assert.Equal(Loc.T("loginLocked", 15), TextOf("err"));
        // SavePassword fills only the new password and its repetition, so the old one has to be
        // entered first.
        Fill("old", Password);
        SavePassword("cue 66");
    }

    [Fact]
    public void EnteringOnlinePlayAsksForANameAndSavingItCarriesOn()
    {
        SignIn();
        Game.CollectChests();
        NewRival("Wolfgang");
        (P.modes, P.avatar) = (0, 0);
        Press("mode_cardOnline");
        Assert.Equal(("Name", ""), (Shown, TextOf("input")));
        // Declining to give a name does not block the way: the venue opens all the same.
        Escape();
        Assert.Equal("Venue", Shown);

        Press("friend");
        // The question was only put off: "create/go" brings it up again, and the tries below are
        // typed into it.
        Press("cancel", "create/go");
        (string Typed, string Error)[] tries = [("  ab  ", "nameBad"), ("<b>Bold</b>", "nameBad"), ("wolfgang", "nameTakenSignIn")];
        // "  ab  " is 2 characters once trimmed, below the minimum of 3. The markup is refused
        // although its 11 characters would fit, and "wolfgang" counts as taken despite its lower
        // case.
        foreach (var (typed, error) in tries)
        {
            Fill("input", typed);
            Press("ok");
            Game.Await(() => TextOf("err") == Loc.T(error, 3, 16), error);
        }
        // 9 letters and 8 digits make 17 characters, so the last digit is cut off to keep the
        // limit of 16.
        Fill("input", "Маргарита12345678");
        Press("woman", "ok");
        // No further press is needed: saving the name carries on with the room that was asked for.
        AwaitScreen("RoomWait");
        Assert.Equal(("Маргарита1234567", 2, 1), (Net.I.Me!.name, Net.I.Me.gender, Net.I.Me.avatar));
    }

    [Fact]
    public void ARankedQueueWaitsForTheNameAndReturnsToTheHub()
    {
        SignIn();
        Game.CollectChests();
        Net.I.Send(new Redeem { code = MakeCode(new Gift(GiftKind.Tester)) });
        // The code is sent past the settings page, so the test has to wait until its effect has
        // reached the profile before it goes to the ranked card.
        Game.Await(() => P.tester);
        Press("mode_cardRanked");
        RankedQueues.QueueRanked(0);
        Fill("Name/input", "Marguerite");
        Press("ok");
        AwaitScreen("Ranked");
        Assert.Equal(0, Menus.I.Ranked.Queue);
    }

    [Fact]
    public void ARenameInTheSettingsIsTheServersToAccept()
    {
        StartOnline();
        NewRival("Wolfgang");
        Press("profile");
        (string Typed, string Note, string Kept)[] tries =
        [
            ("ab", Loc.T("nameBad", 3, 16), "Marguerite"),
            ("Wolfgang", Loc.T("nameTaken"), "Marguerite"),
            (" Margot ", Loc.T("nameSaved", "Margot"), "Margot"),
        ];
        // The rows share one account and run in order, so the accepted name comes last; the two
        // refusals before it must leave "Marguerite" in place.
        foreach (var (typed, note, kept) in tries)
        {
            Fill("Settings/name", typed);
            Game.Press(Key.Enter);
            AwaitWords(note);
            // A refusal has to put the old name back in the box as well as in the profile.
            Assert.Equal((kept, kept), (P.name, TextOf("Settings/name/Shown")));
        }
        Press("woman", "av9");
        // Waits on the profile from the server, so both choices must have made the trip there.
        Game.Await(() => Net.I.Me is { gender: 2, avatar: 9 });
    }

    [Fact]
    public void CodesAreRedeemedOnceAndBringOnTheDailyReminder()
    {
        StartOnline();
        int before = P.coins;
        string coins = MakeCode(new Gift(GiftKind.Coins, 12_500));
        var set = Catalog.Sets().First(place => place.Price > 0);
        Press("settings", "tab4");
        Redeem(" ABCDE ", Loc.T("badCode"));
        // Spaces around a code are ignored, and a code that was accepted is cleared from its box.
        Redeem($" {coins} ", Loc.T("gotCoins", "12,500"));
        Assert.Equal("", TextOf("redeemCode/code"));
        Redeem(coins, Loc.T("codeUsed"));
        // The coins are counted after the second try, which shows that the repeated code paid
        // nothing.
        Assert.Equal(before + 12_500, P.coins);
        Escape();
        // A second is left for a reminder to appear; the coins alone must not bring one on.
        Game.Wait(1);
        Assert.Equal("Main", Shown);

        Press("settings", "tab4");
        Redeem(MakeCode(new Gift(GiftKind.Set, Item: set.Id)), Loc.T("gotItem", Cosmetics.Scenery(set.Id)!.Title));
        Escape();
        // With a set redeemed, leaving the settings does bring the reminder, whose cancel button
        // reads LATER.
        AwaitScreen("Password");
        Assert.Equal("LATER", TextOf("cancel"));
        Escape();
        Game.Wait(1);
        Assert.Equal("Main", Shown);
        // Putting the reminder off sets the next one a day ahead. The 2000 ms of slack cover the
        // time that has passed since, including the second waited above.
        Assert.InRange(P.secureNudgeAt - Clock.UnixMs, TimeSpan.MillisecondsPerDay - 2000, TimeSpan.MillisecondsPerDay);
        // Makes the reminder due now, instead of waiting out the day.
        P.secureNudgeAt = Clock.UnixMs;
        AwaitScreen("Password");
    }

    [Fact]
    public void ARequestThatIsNeverAnsweredIsGivenUp()
    {
        StartOnline();
        Menus.I.OpenLogin(signedOut: false);
        Assert.Equal(Loc.T("loginLeave", "Marguerite"), TextOf("err"));

        // From here on the client reads nothing that the server sends.
        Net.I.Enabled = false;
        SignInWith("Wolfgang", Password);
        // Neither typing nor a welcome that is no answer to the sign-in may end the waiting, so
        // both happen before the time is measured.
        Fill("secret", "typed meanwhile");
        Receive(new Welcome { profile = Net.I.Me });
        // After 10 seconds the window still waits, and 2 seconds later it has given up, so the
        // time limit lies between the two.
        Game.Wait(10);
        Assert.Equal(Loc.T("loginWait"), TextOf("err"));
        Game.Wait(2);
        Assert.Equal(Loc.T("offline"), TextOf("err"));
    }

    [Fact]
    public void TooManyTriesAreReportedInTheWindowThatAskedOrElseAsANote()
    {
        StartOnline();
        Menus.I.OpenLogin(signedOut: false);
        // Signs in until the server refuses for the number of tries. The bound of 50 lets the test
        // fail at the assertion below, rather than run on, if that refusal never comes.
        for (int tries = 0; tries < 50 && TextOf("err") != Loc.T("tooMany"); tries++)
        {
            SignInWith("Nobody", Password);
            // Each try must be answered before the next, or the loop would read the waiting text
            // instead of a result.
            Game.Await(() => TextOf("err") != Loc.T("loginWait"));
        }
        Assert.Equal(Loc.T("tooMany"), TextOf("err"));
        Escape();
        // The same message now finds no login window open, so it has to appear as a note on the
        // menu.
        Receive(new ErrorMsg { code = "tooMany" });
        Assert.Equal(Loc.T("tooMany"), TextOf("MenuNote"));
    }

    [Fact]
    public void ADeletionAskedForOfflineGoesOutWithTheNextWelcome()
    {
        StartOnline();
        // Cut off before the presses, so the request cannot leave at once. Nothing below
        // reconnects by hand; the test just waits for the button to report the deletion.
        Net.I.Disconnect();
        Press("settings", "tab4", "deleteOnline/button", "deleteOnline/button");
        Game.Await(() => TextOf("deleteOnline/button") == "DELETED");
    }

    [Fact]
    public void ADoubleClickOnDeleteOnlyArmsItUntilItsQuestionHasShown()
    {
        StartOnline();
        Press("settings", "tab4");
        // The spot is measured once and tapped directly, so that the timing between the taps is
        // the test's own.
        var delete = Game.Find("deleteOnline/button").ScreenRect.Center;
        Game.DoubleClick(delete);
        Game.Wait(0.25);
        Assert.Equal("TAP AGAIN TO DELETE", TextOf("deleteOnline/button"));
        // Only 0.25 seconds have passed since the double-click, too soon for a tap to count as the
        // answer to the question.
        Game.Tap(delete);
        Assert.Equal("TAP AGAIN TO DELETE", TextOf("deleteOnline/button"));

        Game.Wait(Pointers.UsualDoubleClick);
        Game.Tap(delete);
        Game.Await(() => TextOf("deleteOnline/button") == "DELETED");
    }

    /// <summary>Goes through the password window and the recovery window; returns the code that was copied.</summary>
    string SavePassword(string password)
    {
        Fill("new", password);
        // Tab moves to the second box, where Ctrl+A selects whatever is there so that typing
        // replaces it. Enter then submits both.
        Game.Press(Key.Tab);
        Game.Press(Key.LeftControl, Key.A);
        Game.Type(password);
        Game.Press(Key.Enter);
        AwaitScreen("Recovery");
        // Escape must not close the recovery window, as the code would be gone unseen; the presses
        // that follow need it still open.
        Escape();
        // This window's cancel button copies the code, and its ok button closes it.
        Press("Recovery/cancel");
        Assert.Equal(TextOf("Recovery/code"), Device.Clipboard);
        Press("Recovery/ok");
        return Device.Clipboard;
    }

    void SignInWith(string name, string secret)
    {
        Fill("Login/name", name);
        Fill("Login/secret", secret);
        // The secret was filled last, so Enter is pressed in that box and submits the form.
        Game.Press(Key.Enter);
    }

    void Redeem(string code, string note)
    {
        Fill("redeemCode/code", code);
        Press("redeemCode/button");
        AwaitWords(note);
    }

    void AwaitWords(string words) => Game.Await(() => Game.Shows(words), words);
}
