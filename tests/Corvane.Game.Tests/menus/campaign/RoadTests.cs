/*
 * Checks the campaign road and the boss window against progress kept on the server. Tests write
 * stars, losses or the daily boss into the account with EditAccount, open the road, and compare
 * its locks, halos, gates and notes. Words turns a string of digits into one entry for each boss,
 * and BossesWith reads back which nodes show a part. PlayAndLeave and StartPractice go on from an
 * open boss window into a match or a practice.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>The road and the boss window, with progress that the real server holds.</summary>
public sealed class RoadTests : OnlineMenuTest
{
    /// <summary>
    /// Each digit holds one boss's stars as bits, so 3 is two stars and 1 is one. "333331" makes 11
    /// stars, one short of the first gate at 12, and boss 7 stays shut. "333333" makes 12: that
    /// gate is gone and boss 7 is next.
    /// </summary>
    [Theory]
    [InlineData("", 1, 1, "0/12 0/24 0/40")]
    [InlineData("333331", 6, 0, "11/12 11/24 11/40")]
    [InlineData("333333", 7, 7, "12/24 12/40")]
    [InlineData("777777777777777777777", 21, 0, "")]
    public void TheRoadOpensAsFarAsWinsAndStarsAllow(string starWords, int lastOpen, int next, string gates)
    {
        StartOnline();
        EditAccount(account => account.Campaign.Stars = Words(starWords));
        Press("mode_cardCampaign");
        Game.Wait(1);

        Assert.Equal(Enumerable.Range(lastOpen + 1, Campaign.Bosses - lastOpen), BossesWith("lock"));
        // No halo gives 0, which is how the rows say that no boss is next; two halos would throw.
        Assert.Equal(next, BossesWith("halo").SingleOrDefault());
        // A gate's text holds its count in brackets, such as 11/12, and the piece after the first
        // bracket is that count.
        Assert.Equal(gates, string.Join(' ', Game.FindAll("gate/need").Select(need => TextIn(need).Split('(', ')')[1])));
        Assert.Equal("", TextOf("Campaign/status"));

        // Scrolled to the boss that comes next, whose node can be pressed even under a gate.
        int first = Math.Min(starWords.Length + 1, Campaign.Bosses);
        // One past the bosses beaten, but at most the last: 1 for no stars, 7 for six digits, 21
        // for a full road.
        Press("boss" + first);
        Assert.Equal(Skin.Upper(Campaign.Get(first)!.Name), TextOf("Boss/banner"));
        Assert.Equal(first <= lastOpen ? "" : "12 stars to open", TextOf("Boss/note"));
    }

    [Theory]
    [InlineData("toon")]
    [InlineData("ornell")]
    public void AGateVeilsItsNodesNamesAndAllAndEachChapterLabelStaysAtItsPanelsTopLeft(string theme)
    {
        StartOnline(setup: new GameSetup { Theme = theme });
        // Six stars are too few for the gate at 12, so the third chapter remains veiled.
        EditAccount(account => account.Campaign.Stars = Words(new string('1', 6)));
        Press("mode_cardCampaign");
        Game.Wait(1);

        var parts = Game.Find("chapter3").Children.Select(child => child.Name).ToList();
        Assert.True(IsShown("chapter3/gate"));
        Assert.All(new[] { 7, 8, 9 }, boss =>
        {
            Assert.True(IsShown($"boss{boss}/name"), $"boss {boss} has no name");
            // Later children are drawn over earlier ones, so a node has to come before the gate to
            // lie beneath it.
            Assert.True(parts.IndexOf("boss" + boss) < parts.IndexOf("gate"), $"boss {boss} lies over the gate");
        });

        // Half of chapter 2 scrolled out of view on the left leaves every label where its panel puts it.
        var content = Game.Find("Campaign/road/content");
        // Moves the road one chapter and 300 further, so that the second chapter is cut by the
        // left edge.
        content.Position = content.Position with { X = -(ChapterMap.Width + 300) };
        Game.Step();
        // The label's offset depends on whether the theme has art for the chapter banner.
        var home = Kit3.Has("chapter_banner") ? new Vector2(12, -8) : new Vector2(18, -14);
        Assert.All(Enumerable.Range(1, Campaign.Chapters), chapter => Assert.Equal(home, Game.Find($"chapter{chapter}/label").Position));
    }

    [Fact]
    public void ARoadOpenedWhileConnectingFillsInWhenTheDailyChestComes()
    {
        StartWithServer();
        // Opened at once, before the profile has come, so the road first has to say that it is
        // connecting.
        Menus.I.OpenCampaign();
        Assert.Equal(Loc.T("connecting"), TextOf("Campaign/status"));
        // The road is not opened again: the profile's arrival alone must clear the status.
        Game.Await(() => Net.I.Me != null);
        Assert.Equal((true, ""), (Net.I.Me!.daily > 0, TextOf("Campaign/status")));
    }

    [Theory]
    [InlineData("toon", null)]
    [InlineData("ornell", null)]
    [InlineData("toon", "UI3/,Campaign/map_,Campaign/stage_,Campaign/boss,Campaign/face,Campaign/emblems,Campaign/icons_")]
    public void TheToursFindEveryTargetAndTheEliteRoadAndTheDailyBossLeadToTheirMatches(string theme, string? hidden)
    {
        StartOnline(setup: new GameSetup { Theme = theme, Hidden = path => hidden?.Split(',').Any(path.Contains) == true });
        // One star for each of the 21 bosses opens the whole road, and 19 elite wins leave elite
        // boss 20 as the next. The daily boss is fixed, so its texts can be compared word for
        // word.
        EditAccount(account =>
        {
            (account.Campaign.Stars, account.Campaign.Elite) = (Words(new string('1', 21)), Words(new string('1', 19)));
            (account.Campaign.DailyBoss, account.Campaign.DailyRule) = (1, BossRule.FastCloth);
        });
        // Tours seen before would not run again, and WalkTour would wait for them in vain.
        Coach.Forget("camp");
        Coach.Forget("boss");
        Press("mode_cardCampaign");
        // The targets come in the order of the steps; the daily and elite ones are there because
        // the account has both.
        Assert.Equal("boss21 stars chests daily elite boss21", Game.WalkTour());
        Assert.Equal("rules frame0,frame1,frame2 star0,star1,star2 reward play", Game.WalkTour());
        Escape();

        Press("Campaign/elite");
        Assert.Equal(("ELITE ROAD", 20, false), (TextOf("Campaign/title"), BossesWith("halo").Single(), IsShown("gate")));
        Press("boss20");
        // An elite boss has neither stars to earn nor a practice.
        Assert.False(IsShown("Boss/star0") || IsShown("Boss/practice"));
        PlayAndLeave(20, BossMode.Elite, "ELITE  ·  Fast clock  ·  Fast cloth");

        Assert.Equal("BOSS OF THE DAY|Rusty  ·  +500", TextOf("Campaign/daily"));
        Press("Campaign/daily");
        Assert.Equal("Fast cloth|The balls run further", TextOf("Boss/rules"));
        PlayAndLeave(1, BossMode.Daily, "BOSS OF THE DAY  ·  Fast cloth");
    }

    [Fact]
    public void PlayAsksOnceAndARefusalFreesTheButton()
    {
        StartOnline();
        Menus.I.OpenBoss(99);
        Assert.Equal("Beat Shade first", TextOf("Boss/note"));
        Press("Boss/play");
        // The window itself stops the press on a locked boss: nothing is left waiting for the
        // server.
        Assert.Equal(0, Menus.I.Pending.CampWaiting);

        // Goes past the window's own check, so the refusal has to come from the server.
        Menus.I.DebugPlayBoss(21);
        // Boss 1 could be played, so a match would start if this second request were sent while
        // the first one waits.
        Menus.I.Screen<BossScreen>().PlayBoss(1);
        Assert.Equal(Skin.Upper(Loc.T("waiting")), TextOf("Boss/play"));
        Game.Await(() => Game.Shows(Loc.T("bossLocked")));
        // Leaves a second for a late match to open; the window must still be there, its button
        // ready again.
        Linger(1);
        Assert.Equal(("Boss", "PLAY", 0), (Shown, TextOf("Boss/play"), Menus.I.Pending.CampWaiting));

        // Marks a request as waiting by hand, as an answer of this kind is explained to the player
        // as an old server.
        Menus.I.Pending.CampWaiting = 1;
        Receive(new ErrorMsg { code = "badMessage" });
        Assert.True(Game.Shows(Loc.T("srvOld")));
    }

    [Fact]
    public void AMatchThatTheServerLosesBetweenTwoFramesLeadsToAResult()
    {
        StartOnline();
        Menus.I.DebugPlayBoss(1);
        Game.Await(() => G.InCampaign);
        UntilPlay();
        // Ends the frame on the client alone. The server then restarts without the match, so no
        // next frame can come, and the client must show a result rather than wait.
        G.EndMatch(0, EndReason.EightSunk, Foul.None);
        RestartServer();
        AwaitScreen("CampResult");
    }

    [Fact]
    public void ThreeLossesOpenThePracticeWhichLeadsBackToTheWindow()
    {
        StartOnline();
        // One loss short of the number that opens the practice, so that the single loss added
        // below crosses the limit.
        EditAccount(account => account.Campaign.Losses[0] = Campaign.HelpAfterLosses - 1);
        Press("mode_cardCampaign", "boss1");
        Assert.False(IsShown("Boss/practice"));

        EditAccount(account => account.Campaign.Losses[0]++);
        // The window is closed and opened again to show the changed account.
        Press("Boss/back", "boss1");
        Assert.Equal(Loc.T("campHelp"), TextOf("Boss/note"));
        StartPractice(frame: 1);
        // A lost practice says that it starts over or can be tried again, then returns to the boss
        // window by itself.
        G.DebugEnd(1);
        Game.Until(() => Game.Shows(Loc.T("campPracticeAgain")), seconds: 1.5);
        Game.Until(() => Shown == "Boss", seconds: 3.5);

        StartPractice(frame: 2);
        Escape();
        // The first press only brings up a question, and the game goes on being a practice; the
        // second one leaves it.
        Press("Pause/row4");
        Assert.Equal(("Pause", true, GameMode.VsComputer), (Shown, IsShown("Pause/note"), G.Mode));
        Press("Pause/row4");
        Assert.Equal(("Boss", GameMode.Demo, 0), (Shown, G.Mode, P.aiLocal));
    }

    [Fact]
    public void WithoutAServerPlayOnlySaysSoAndAnUnknownDailyBossCountsAsNone()
    {
        Start();
        Press("mode_cardCampaign", "boss1", "Boss/play");
        Assert.True(Game.Shows(Loc.T("campOnline")) && Menus.I.Pending.CampWaiting == 0);

        // Boss 22 does not exist, so no daily boss is offered. The star list has one entry instead
        // of 21 and counts as empty: 0 of 63, not the 3 that a 7 would give.
        Net.I.Me = new ProfileDto { dailyBoss = 22, camp = [7], campElite = [1] };
        Escape();
        Assert.Equal(("0 / 63", false), (TextOf("Campaign/stars"), IsShown("Campaign/daily")));
    }

    /// <summary>
    /// Bosses beyond the string get 0, so "31" becomes 3, 1 and then nineteen zeros.
    /// </summary>
    static int[] Words(string digits) => [.. digits.PadRight(Campaign.Bosses, '0').Select(digit => digit - '0')];

    /// <summary>
    /// Throws unless there is exactly one text below the element.
    /// </summary>
    static string TextIn(Element element) => element.AllBelow<Text>().Single().Value;

    /// <summary>
    /// Evaluated when it is read, not when it is called, so the road must still be open at that
    /// time.
    /// </summary>
    IEnumerable<int> BossesWith(string part) => Enumerable.Range(1, Campaign.Bosses).Where(boss => IsShown($"Campaign/boss{boss}/{part}"));

    /// <summary>
    /// Starts from an open boss window and ends behind it, so that the caller can go on with the
    /// road.
    /// </summary>
    void PlayAndLeave(int boss, BossMode mode, string rulesLine)
    {
        Press("Boss/play");
        AwaitScreen("BossVs");
        Assert.Equal((boss, mode, rulesLine), (G.CampBoss!.Number, G.CampMode, TextOf("BossVs/rules")));

        DismissCard("play");
        // The player leaves on the server's side, and the client learns of the end from the
        // server's message.
        OnServer((_, player) => player.Room!.Handle(player, new Leave()));
        Game.Await(() => G.LastEnd != null);
        Game.Until(() => Shown == "CampResult", seconds: 2);
        Press("CampResult/next");
        // A match that was left is lost, so the way on leads back to the same boss in the same
        // mode.
        Assert.Equal((boss, mode), (Menus.I.Screen<BossScreen>().Offer.Boss.Number, Menus.I.Screen<BossScreen>().Offer.Mode));
        Escape();
    }

    /// <summary>
    /// Needs the window of the first boss open, as the mission is compared with that boss's frames.
    /// </summary>
    void StartPractice(int frame)
    {
        Press($"Boss/frame{frame}/practice");
        Assert.Equal(Campaign.All[0].Frames[frame], G.Mission!.Specs);
        DismissCard("play");
    }
}
