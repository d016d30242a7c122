/*
 * Checks the boss intro and the result window by feeding the client made-up match messages,
 * without a server. StartFrame builds a start message with a chosen boss, frame and mode, while
 * ShowWin hands a finished result straight to its window. The tests then move the game's clock and
 * compare timing, text and the boss offered next. Several messages name a boss or frame that does
 * not exist, and must still lead to something playable.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>What comes before and after a boss match, from messages that a sound server would take long to send, or never.</summary>
public sealed class BossIntroAndResultTests : MenuTest
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one begins with a fresh game.
    /// </summary>
    public BossIntroAndResultTests() => Start();

    /// <summary>
    /// Reads the boss window's offer afresh at each use, so it reflects the latest press.
    /// </summary>
    static BossOffer Offer => Menus.I.Screen<BossScreen>().Offer;

    /// <summary>
    /// A tap at 0.5 comes too early and the intro runs its full 4.6 seconds. One at 1.0 ends it 0.4
    /// seconds later, at 1.4. One at 4.3 would give 4.7, but must not prolong the intro beyond 4.6.
    /// </summary>
    [Theory]
    [InlineData(0.5, 4.6)]
    [InlineData(1.0, 1.4)]
    [InlineData(4.3, 4.6)]
    public void ATapCutsTheIntroShortOnceItHasArrived(double tapAt, double endsAt)
    {
        double start = Clock.Elapsed;
        StartFrame(boss: 1);
        // Escape must not shorten the intro; only the tap below may.
        Escape();
        Game.Until(() => Clock.Elapsed - start >= tapAt);
        Assert.False(IsShown("BossVs/rules"));
        Game.Click(new Vector2(800, 800));
        Game.Until(() => Shown == null);
        Assert.Equal(endsAt, Clock.Elapsed - start, tolerance: 0.1);
    }

    [Fact]
    public void TheMissionLineKeepsClearOfTheDemonstrationBelowIt()
    {
        StartFrame(boss: 21, mode: BossMode.Elite);
        Game.Wait(1);
        var caption = Game.Find("BossVs/note").ScreenRect;
        Assert.False(Game.Find("BossVs/mission").ScreenRect.Overlaps(caption), $"the mission line runs into the caption at {caption}");
        Assert.True(Game.Find("BossVs").ScreenRect.Contains(Game.Find("BossVs/MissionDemo").ScreenRect));
    }

    /// <summary>
    /// Boss 22 is one past the last, frame 7 is played as the last frame, 2, and frame -1 as the
    /// first, 0, which still has its intro.
    /// </summary>
    [Theory]
    [InlineData(22, 0, null, 0)]
    [InlineData(1, 7, null, 2)]
    [InlineData(1, -1, "BossVs", 0)]
    public void AnUnknownBossOrFrameStillLeadsToPlay(int boss, int frame, string? screen, int playedAs)
    {
        StartFrame(boss, frame);
        Assert.Equal((screen, playedAs), (Shown, G.CampFrame));
        Game.Until(() => G.CanAct);
    }

    [Theory]
    [InlineData(0, "VICTORY", "2 - 1   Tank", 4)]
    [InlineData(1, "DEFEAT", "1 - 2   Tank", 3)]
    public void WithoutAWordFromTheServerTheTableGivesTheVerdictAndTheMode(int winner, string title, string score, int nextBoss)
    {
        // Frame 2 starts at one frame each, so the winner of this one decides between 2 - 1 and 1
        // - 2.
        StartFrame(boss: 3, frame: 2, BossMode.Elite);
        G.EndMatch(winner, EndReason.EightSunk, Foul.None);
        // Gives the server 9 seconds to send its word. Only then may the client make up the result
        // from the table, which has no reward to show.
        Game.Wait(9);
        Assert.Null(Shown);
        Game.Until(() => Shown == "CampResult", seconds: 0.5);
        Assert.Equal((title, score, ""), (TextOf("CampResult/title"), TextOf("CampResult/score"), TextOf("CampResult/reward")));

        Press("CampResult/next");
        // A win offers the boss after this one and a defeat the same boss again, both in the mode
        // just played.
        Assert.Equal((nextBoss, BossMode.Elite), (Offer.Boss.Number, Offer.Mode));
    }

    [Fact]
    public void NewStarsRingInTurnAndTheStoryAndTheChestWaitForTheWayOut()
    {
        // Stars are bits: 1 is one star held before and 7 is all three, so two are new.
        ShowWin(new() { boss = 3, first = true, starsBefore = 1, stars = 7, totalStars = 15, chests = [2, 3], chestCoins = [5000] });
        Assert.Contains("+2 stars  ·  15 ★", TextOf("CampResult/reward"));
        // The star held before is lit first and makes no sound. The new ones follow 0.3 seconds
        // apart with one sound each, hence one sound fewer than stars lit.
        foreach (var (seconds, lit) in new[] { (1.1, 1), (0.3, 2), (0.3, 3) })
        {
            Game.Wait(seconds);
            Assert.Equal(lit, Game.FindAll("CampResult/slot/star").Count(star => star.Get<Image>()!.Enabled));
            Assert.Equal(lit - 1, Game.Sounds.Count(sound => sound.Contains("coin")));
        }

        // The theme changes while the result is open, which must not lose the story and the chest
        // still to come.
        UiTheme.Set(UiTheme.Ornell);
        Escape();
        Press("CampResult/road");
        Assert.Equal(("Story", false), (Shown, Menus.I.Chests.Open));
        Press("Story/skip");
        // The order on the way out is fixed: first the story, then the road with the chest open
        // over it.
        Assert.Equal(("Campaign", true, 5000), (Shown, Menus.I.Chests.Open, Menus.I.Chests.Coins));
    }

    /// <summary>
    /// Boss 21 is the last and can only be played again. The unknown 22 leads on as the first boss
    /// would, to 2. A daily match has no next boss and no stars.
    /// </summary>
    [Theory]
    [InlineData(20, BossMode.Normal, "NEXT BOSS", 21)]
    [InlineData(21, BossMode.Normal, "PLAY AGAIN", 21)]
    [InlineData(22, BossMode.Normal, "NEXT BOSS", 2)]
    [InlineData(5, BossMode.Daily, null, 0)]
    public void AWinLeadsOnWhereThereIsAWayOn(int boss, BossMode mode, string? label, int nextBoss)
    {
        ShowWin(new() { boss = boss, mode = (int)mode });
        Assert.Equal((label != null, mode == BossMode.Normal), (IsShown("CampResult/next"), IsShown("CampResult/star0")));
        if (label == null)
            return;
        Assert.Equal(label, TextOf("CampResult/next"));
        Press("CampResult/next");
        Assert.Equal(("Boss", nextBoss), (Shown, Offer.Boss.Number));
    }

    /// <summary>
    /// Takes a regular start message and overwrites its campaign fields. Only frame 2 gets a score,
    /// 1 to 1; any other frame starts at 0 to 0.
    /// </summary>
    static void StartFrame(int boss, int frame = 0, BossMode mode = BossMode.Normal) =>
        Receive(new StandInReferee(0, new MatchSettings()).Start(start =>
            (start.boss, start.frame, start.campMode, start.framesWon) = (boss, frame, (int)mode, frame == 2 ? [1, 1] : [0, 0])));

    /// <summary>
    /// Marks the given result as won before showing it, so callers fill in only the fields they
    /// test.
    /// </summary>
    static void ShowWin(CampResultDto camp)
    {
        camp.won = true;
        Menus.I.Screen<CampResultScreen>().ShowCampResult(new MatchEnd { camp = camp });
    }
}
