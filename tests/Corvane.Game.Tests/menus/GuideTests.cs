/*
 * Checks the guided tours: when they start, what each step points at, and what has to wait for
 * them. WalkTour presses through a tour from its current step and returns the targets as a string,
 * which the tests compare with the expected list; a caller can pass its own way of pressing. A
 * tour starts by itself only while it is unseen, so tests either begin as a new player or make
 * Coach forget tours by name. The later tests cover the order of tour, rules card and briefing
 * before a frame, and that play stands still until they are done.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>Walks every tour by its buttons, and checks what each step points at: a misnamed element would be skipped in silence.</summary>
public sealed class GuideTests : OnlineMenuTest
{
    /// <summary>
    /// A space parts the steps, a comma parts elements lit together in one step, and a dash is a
    /// step that points at nothing. That makes 14 steps here, with howTo as the eleventh and
    /// settings as the twelfth.
    /// </summary>
    const string MainTour =
        "- profile coins,free mode_cardCampaign mode_cardAi mode_cardOnline mode_cardRanked "
        + "mode_card2p,mode_card9,mode_cardSnooker,mode_cardPractice shop inventory howTo settings look_ornell,look_toon -";

    /// <summary>
    /// The steps shared by the first match against the computer and the first boss frame; each test
    /// adds its own ending.
    /// </summary>
    const string Controls = "- - Power,pct Fine Spin NameBar0,Avatar0,NameBar1,Avatar1";

    [Theory]
    [InlineData("toon")]
    [InlineData("ornell")]
    public void TheMainTourLeadsThroughTheSettingsAndBack(string theme)
    {
        Start(new GameSetup { NewPlayer = true, Theme = theme });
        Game.Until(() => Coach.Busy, seconds: 1);
        // Escape must not end the tour or move it on: the walk below still begins at the first
        // step.
        Escape();

        Assert.Equal(MainTour, Game.WalkTour());
        Game.Wait(1);
        Assert.Equal(("Main", false), (Shown, Coach.Busy));
    }

    /// <summary>A quick tap goes down and up in one frame; Next of step 11 lies where step 12 puts its Skip.</summary>
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1024, 576)]
    [InlineData(2560, 1080)]
    public void QuickTapsLeadThroughEveryStepOfTheMainTourAtEverySize(int width, int height)
    {
        Start(new GameSetup { NewPlayer = true, ScreenSize = new Vector2(width, height) });
        Assert.Equal(MainTour, Game.WalkTour(point => Game.Tap(point)));
        Assert.True(Coach.Seen("main"));
    }

    /// <summary>
    /// However Next of "How to play" is tapped, the tour goes on to the settings step, whose Skip comes in under the pointer, and
    /// on to its end: a tap acts once, on the control it began on, though the system reports it twice.
    /// </summary>
    [Theory]
    [InlineData("tap")]
    [InlineData("tap reported twice")]
    [InlineData("press and release in two frames")]
    [InlineData("held")]
    public void EachWayOfTappingNextBeforeTheSettingsStepLeadsToTheEndOfTheTour(string how)
    {
        Start(new GameSetup { NewPlayer = true, ScreenSize = new Vector2(1600, 900) });
        Game.Until(() => Coach.Busy, seconds: 15);
        // Goes to the step before the settings without using the button under test, then waits
        // until the step has settled.
        while (!Coach.DebugState().Contains("target=howTo"))
            Coach.DebugNext();
        Game.Wait(0.6);

        var next = Game.Find("Coach/next").ScreenRect.Center;
        switch (how)
        {
            case "tap":
                Game.Tap(next);
                break;
            case "tap reported twice":
                Game.Tap(next, times: 2);
                break;
            // Serves the last two cases, which differ only in the time between press and release.
            default:
                Game.Send(new InputEvent(InputKind.PointerDown, next));
                Game.Wait(how == "held" ? 0.12 : 0);
                Game.Send(new InputEvent(InputKind.PointerUp, next));
                break;
        }
        Game.Wait(0.1);

        Assert.EndsWith("target=settings", Coach.DebugState());
        Assert.True(Game.Find("Coach/skip").ScreenRect.Contains(next), "Skip came in under the pointer");
        // The walk starts at the current step, so the list begins with settings; had the tap also
        // hit Skip, the tour would be over.
        Assert.Equal("settings look_ornell,look_toon -", Game.WalkTour(point => Game.Tap(point)));
        Assert.True(Coach.Seen("main"));
    }

    [Fact]
    public void ADoubleClickOnNextShowsTheNextStepThoughItsSkipCameUnderThePointer()
    {
        Start(new GameSetup { NewPlayer = true });
        Game.Until(() => Coach.Busy, seconds: 15);
        while (!Coach.DebugState().Contains("target=howTo"))
            Coach.DebugNext();
        Game.Wait(0.6);

        Game.DoubleClick(Game.Find("Coach/next").ScreenRect.Center);
        Game.Wait(0.6);

        Assert.EndsWith("target=settings", Coach.DebugState());
    }

    [Fact]
    public void TheLooksCanBeTriedInTheSpotlightAndSkippingThereReturnsToTheMainMenu()
    {
        Start();
        Menus.I.DebugTour("main");
        // Twelve moves lead from step 1 to step 13, which lights the two looks.
        for (int step = 1; step < 13; step++)
            Coach.DebugNext();
        foreach (string look in UiTheme.All)
        {
            Press("Settings/look_" + look);
            // Switching the look must leave the tour on the same step, although the screen around
            // it changes.
            Game.Wait(0.5);
            Assert.Equal(look, UiTheme.Id);
            Assert.EndsWith("target=look_ornell,look_toon", Coach.DebugState());
        }

        Press("Coach/skip");
        Assert.Equal(("Main", true), (Shown, Coach.Seen("main")));
    }

    [Fact]
    public void ADailyChestThatComesDuringTheMainTourWaitsForItsEnd()
    {
        // The connection is made only once the tour is running, so that the daily reward arrives
        // in the middle of it.
        StartWithServer(new GameSetup { NewPlayer = true });
        Game.Until(() => Coach.Busy);
        Net.I.Connect();
        // The chest has arrived and holds coins, but must not open over the tour.
        Game.Await(() => Menus.I.Chests.Coins > 0);
        Game.Wait(1);
        Assert.False(Menus.I.Chests.Open);

        Game.WalkTour();
        Game.Until(() => Menus.I.Chests.Open, seconds: 1);
    }

    [Fact]
    public void AWaitingChestPutsTheMainTourOffUntilTheNextVisit()
    {
        Start(new GameSetup { NewPlayer = true });
        Menus.I.GiveChest(Menus.ChestKind.Gold, 100, "Gift", now: true);
        Game.Wait(1);
        Assert.False(Coach.Busy);
        // Collecting the chest does not bring the tour; it takes another visit to the main menu.
        Game.CollectChests();
        Menus.I.ShowMain();
        Game.Until(() => Coach.Busy, seconds: 1);
    }

    [Fact]
    public void TheReminderToSecureTheAccountWaitsForTheMainTour()
    {
        StartOnline();
        Menus.I.DebugTour("main");
        // Level 2 and the nudge make the reminder due while the tour is still open; it may come
        // only after Skip.
        Net.I.Me!.level = 2;
        SecureReminder.NudgeSoon();
        Game.Wait(1);
        Assert.Equal("Main", Shown);
        Press("Coach/skip");
        Game.Until(() => Shown == "Password", seconds: 1);
    }

    [Fact]
    public void AScreenThatIsLeftAtOnceStartsNoTourUntilTheNextVisit()
    {
        Start(new GameSetup { NewPlayer = true });
        Menus.I.Show("Help");
        Game.Wait(1);
        Assert.False(Coach.Busy);
        Menus.I.ShowMain();
        Game.Until(() => Coach.Busy, seconds: 1);
    }

    /// <summary>
    /// Without a win the tour leaves out the daily boss; with 6 beaten it points at boss 7 and
    /// includes it; with all 21 beaten it stays on boss 21, as there is no next one, and adds the
    /// elite step.
    /// </summary>
    [Theory]
    [InlineData("toon", 0, "boss1 stars chests boss1")]
    [InlineData("ornell", 6, "boss7 stars chests daily boss7")]
    [InlineData("toon", 21, "boss21 stars chests daily elite boss21")]
    public void TheRoadTourLeadsToTheNextBossAndItsWindowsTour(string theme, int beaten, string targets)
    {
        Start(online: true, "camp", "boss");
        UiTheme.Set(theme);
        // The progress is written before the road is opened, since the tour picks its steps by it.
        Net.I.Me!.camp = [.. Campaign.All.Select(boss => boss.Number <= beaten ? Campaign.StarBeaten : 0)];
        Net.I.Me.dailyBoss = Math.Min(1, beaten);
        Press("Main/mode_cardCampaign");
        Game.Until(() => Coach.Busy, seconds: 1);
        Assert.Equal(targets, Game.WalkTour());

        // The last step of the road opens the window of that boss, which starts a tour of its own.
        Game.Until(() => Coach.Busy, seconds: 1);
        Assert.Equal("rules frame0,frame1,frame2 star0,star1,star2 reward play", Game.WalkTour());
    }

    /// <summary>
    /// Where two dimmers met inside one row or column of pixels, each covered a part of it and the row showed lighter than the
    /// veil around it, across the whole screen.
    /// </summary>
    [Theory]
    [InlineData("toon", 1600, 900)]
    [InlineData("ornell", 1600, 900)]
    [InlineData("toon", 1024, 576)]
    [InlineData("ornell", 1366, 768)]
    public void TheVeilAroundEverySpotlightIsOneEvenVeil(string theme, int width, int height)
    {
        StartOnline(setup: new GameSetup { Theme = theme, ScreenSize = new Vector2(width, height) });
        Array.ForEach(["main", "camp", "boss"], Coach.Forget);
        Menus.I.ShowMain();
        int spotlit = 0;
        // Measures the veil of the current step, then clicks the point itself, as WalkTour leaves
        // the pressing to the function it is given. Steps without a target have no hole and are
        // only clicked.
        void Check(Vector2 point)
        {
            if (Game.FindAll("Coach/hole").SingleOrDefault() is { } hole)
            {
                var pieces = new[] { "dim0", "dim1", "dim2", "dim3" }.Select(dim => Game.Find("Coach/" + dim).ScreenRect).Append(hole.ScreenRect);
                foreach (var piece in pieces)
                {
                    // Edges on whole pixels mean that no row or column is shared by two pieces.
                    foreach (float edge in (float[])[piece.X, piece.Y, piece.Right, piece.Top])
                        Assert.True(Math.Abs(edge - MathF.Round(edge)) < 0.01f, $"{Coach.DebugState()}: an edge at {edge}");
                }
                // The four dimmers and the hole together must have the area of the screen; a gap
                // or an overlap would change the sum.
                Assert.Equal(width * height, pieces.Sum(piece => piece.Width * piece.Height), 1);
                spotlit++;
            }
            Game.Click(point);
        }

        Game.WalkTour(Check);
        Press("Main/mode_cardCampaign");
        Game.WalkTour(Check);
        Game.WalkTour(Check);
        // Guards against a walk that measured nothing. The main tour has 12 steps with a target,
        // the shortest road tour 4 and the boss window 5, which makes 21.
        Assert.True(spotlit > 20, $"{spotlit} steps with a spotlight");
    }

    [Fact]
    public void AnEliteBossWindowStartsNoTour()
    {
        Start(online: false, "boss");
        Menus.I.OpenBoss(1, BossMode.Elite);
        Game.Wait(1);
        Assert.Equal(("Boss", false), (Shown, Coach.Busy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstMatchAgainstTheComputerWaitsForTheTableTour(bool online)
    {
        Start(online, "match");
        if (online)
            MatchStarter.PlayAiOnline(GameType.EightBall, Catalog.Venues[0]);
        else
            MatchStarter.StartVsComputer(GameType.EightBall, Catalog.Venues[0]);
        Game.Await(() => G.Mode != GameMode.Demo);
        Game.Until(() => Coach.Busy);
        // Depending on the kind of match the table is either paused or held, and either will do.
        Assert.True(G.Paused || G.Held);
        Game.Wait(0.1);
        // The toast about the break has to wait too, or it would be gone before the tour ends.
        Assert.False(IsShown("Toasts"));

        Assert.Equal($"{Controls} Pot Tube Chat MenuButton -", Game.WalkTour());
        Assert.False(G.Paused || G.Held);

        // Who breaks is told once the tour has stopped talking over the table.
        Game.Wait(0.5);
        Assert.NotEmpty(Game.Texts("Toasts"));
    }

    [Fact]
    public void LeavingTheTableCancelsItsTourAndTheBreakChallengeHasNone()
    {
        Start(online: false, "match");
        MatchStarter.StartVsComputer(GameType.EightBall, Catalog.Venues[0]);
        Game.Until(() => Coach.Busy);
        Menus.I.GoMainMenu();
        // A tour that was cut short does not count as seen, so it can come again with the next
        // match.
        Assert.False(Coach.Busy || Coach.Seen("match"));

        MatchStarter.StartBreakChallenge();
        // Play would not become possible if a tour held the table, though the match tour is still
        // unseen.
        Game.Until(() => G.CanAct);
    }

    /// <summary>
    /// A player new to the table gets the controls first and the mission last; one who knows the
    /// table gets only the mission step.
    /// </summary>
    [Theory]
    [InlineData("match", Controls + " Tube Chat MenuButton Mission -")]
    [InlineData("campMatch", "Mission")]
    public void AFirstBossFrameOpensWithTheTourThenTheRulesThenTheMission(string unseen, string targets)
    {
        Start(online: true, unseen, "campMatch", "rules8");
        Net.I.Send(new PlayBoss { boss = 1, hold = true });
        Game.Await(() => G.InCampaign);
        Game.Until(() => Coach.Busy);
        Assert.Equal(targets, Game.WalkTour());

        DismissCard("ok");
        // The rules card alone does not release the frame; it stays held until the briefing is
        // dismissed as well.
        Assert.True(G.Held);
        DismissCard("play");
        Assert.True(!G.Held && Coach.Seen("campMatch") && Coach.Seen("rules8") && Game.Shows("Frame 1 of 3"));
    }

    [Fact]
    public void AFrameThatIsNotHeldOnlyAnnouncesItsMission()
    {
        Start(online: true, "match", "rules8");
        // Without hold the frame is already running, so neither tour nor briefing may cover it,
        // though both the tour and the rules are unseen.
        Net.I.Send(new PlayBoss { boss = 1 });
        Game.Await(() => G.InCampaign);
        Game.Until(() => Game.FindAll("HUD/MissionDemo").Any());
        Assert.False(Coach.Busy || Briefing.Open);
    }

    [Fact]
    public void APracticeWaitsOnItsCardForAsLongAsItTakes()
    {
        Start(online: false, "match");
        Menus.I.Hide();
        G.StartMissionPractice(Campaign.Get(1)!, frame: 1);
        G.BeginPlay();
        // Ten seconds pass without a press, and the card must still be there. Frames count from
        // zero, so frame 1 is announced as "Frame 2".
        Game.Wait(10);
        Assert.True(G.Paused && !Coach.Busy && Game.Shows("PRACTICE · Frame 2"));

        DismissCard("play");
        Game.Until(() => G.CanAct, seconds: 1);
    }

    /// <summary>
    /// Starts the game with or without the server and then forgets the named tours, so that only
    /// those can start by themselves. The call without arguments goes to the inherited Start, since
    /// this one requires the flag.
    /// </summary>
    void Start(bool online, params string[] unseen)
    {
        if (online)
            StartOnline();
        else
            Start();
        Array.ForEach(unseen, Coach.Forget);
    }
}
