/*
 * Runs the season pass screen of a game signed in to a server by pressing its buttons and reading
 * back its texts and elements. Most tests begin with OpenPass, which sets XP and premium in the
 * server's record and only then opens the screen. Edit changes that server record, while Record
 * reads the client's copy in Net.I.Me, so a test can make the two disagree. Claim presses a cell
 * and waits for the answer, whereas a bare Press serves where the game itself should refuse. Coins
 * reach the profile before the counter on the screen, so AssertCounterSettlesOn collects the
 * chests and waits before it compares them.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>The season pass: its track, its claims and its missions.</summary>
public sealed class SeasonPassTests : OnlineMenuTest
{
    /// <summary>
    /// Long enough for a note to vanish and for the coin counter to stop. Tests that expect no
    /// note, or the final count, wait this long first.
    /// </summary>
    const double RiseSeconds = 3;
    /// <summary>
    /// One bit for each level, level 1 in the lowest. With four levels it would be 0b1111. The
    /// shift is on a long because an int has too few bits for the levels.
    /// </summary>
    const long EveryLevel = (1L << Pass.Levels) - 1;

    /// <summary>
    /// Fixes the clock inside season 1, whose rewards differ from the preseason's: cell f15 is Cue:
    /// Garden Party here and Cue: Velvet there.
    /// </summary>
    static readonly GameSetup InSeasonOne = new() { Now = new(2027, 1, 15, 12, 0, 0, TimeSpan.Zero) };

    /// <summary>
    /// The client's copy of the pass, read afresh at every use because an answer from the server
    /// replaces Net.I.Me. Writing to it leaves the server's record as it was.
    /// </summary>
    static PassDto Record => Net.I.Me!.pass!;

    string Note => TextOf("MenuNote");

    /// <summary>
    /// The content moves left as the track scrolls, so its position is negated to give a distance
    /// that grows with the level.
    /// </summary>
    float Scrolled => -Game.Find("Pass/track/content").Position.X;

    [Theory]
    [InlineData("toon", false)]
    [InlineData("ornell", false)]
    [InlineData("toon", true)]
    public void EachKindOfRewardIsClaimedFromItsCell(string theme, bool withoutOptionalArt)
    {
        // A level takes 1,000 XP, so 5,200 XP is five levels and 200 towards the sixth. Cells f3,
        // f4 and f5 are therefore all open, and they hold a chest, plain coins and an item.
        OpenPass(xp: 5200, premium: false, InSeasonOne with
        {
            Theme = theme,
            Hidden = path => withoutOptionalArt && (path.Contains("UI3/") || path.Contains(RankArt.Dir)),
        });
        int before = P.coins;
        Assert.Equal(("SEASON 1 PASS", "200 / 1,000 XP"), (TextOf("Pass/season"), TextOf("Pass/band/xp")));
        // The track opens already scrolled to the player's level, here by two columns.
        Assert.Equal(2 * RewardTrack.ColumnWidth, Scrolled, 0.1f);

        Claim("f4");
        Assert.Equal("You got 150 coins", Note);
        Assert.True(IsShown("flyCoin") && IsShown("f4/check") && !IsShown("f4/claim"));
        Claim("f5");
        Assert.Equal("You got Emoji pack", Note);
        Claim("f3");
        Assert.Equal("SEASON PASS|LEATHER CASE", TextOf("ChestLayer"));
        // Only the coins of f4 (150) and the chest of f3 (400) count; the emoji pack of f5 adds
        // none.
        AssertCounterSettlesOn(before + 150 + 400);

        Press("Pass/tab1");
        Assert.False(IsShown("claimAll"));
        // The daily panel lists three missions and the weekly one five.
        Assert.Equal((3, 5), (Game.FindAll("panel0/wording").Count(), Game.FindAll("panel780/wording").Count()));
        Press("Pass/tab2");
        Assert.Contains(Loc.T("pack.emo_s1"), TextOf("Pass/packs"));
        // Leaving and coming back must return to the tab that was open last, the packs.
        Escape();
        Press("rkPass");
        Assert.True(IsShown("Pass/packs"));
    }

    [Theory]
    [InlineData("toon")]
    [InlineData("ornell")]
    public void ADoubleClickOnGetPremiumAsksForTheShopPageOnce(string theme)
    {
        OpenPass(xp: 0, premium: false, new GameSetup { Theme = theme });
        // The button has to finish popping in first, so that both clicks land on it at its final
        // place.
        Game.Until(() => !IsPoppingIn(Game.Find("Pass/buy")));

        Game.DoubleClick(Game.Find("Pass/buy").ScreenRect.Center);
        // Leaves time for a second page to open, which the next check would then find.
        Game.Wait(1);

        Assert.Equal([Profile.Website + "/shop"], Game.Host.OpenedPages);
    }

    [Fact]
    public void WhatCannotBeClaimedSaysWhyAndAsksNothingOfTheServer()
    {
        // 2,000 XP reaches levels 1 and 2, so f3 is the first cell out of reach.
        OpenPass(xp: 2000, premium: false);
        Claim("f1");
        // The note of this claim must be gone before the next press, which is expected to show
        // none.
        Game.Wait(RiseSeconds);
        List<Msg> answers = [];
        // Listens only from here, so the answer to the real claim above is not counted.
        Net.I.Message += answers.Add;

        Press("f1");
        Assert.False(IsShown("MenuNote"));
        Press("f3");
        Assert.Equal("Level 3  ·  Not reached yet", Note);
        Press("p1");
        Assert.Equal(Loc.T("psPremiumHint"), Note);
        Press("Pass/buy");
        Assert.Equal([Profile.Website + "/shop"], Game.Host.OpenedPages);
        // With no browser to open the page, the note has to carry the address as well as the hint.
        Game.Host.NoBrowser = true;
        Press("Pass/buy");
        Assert.Equal(Loc.T("psPremiumHint") + MenuText.Joiner + Loc.T("pageUnopened", Profile.Website + "/shop"), Note);

        Edit(pass => pass.Premium = true);
        Assert.DoesNotContain(answers, answer => answer is PassClaimed or ErrorMsg);
        Assert.True(IsShown("premiumOn") && IsShown("p1/claim") && !IsShown("Pass/buy") && !IsShown("Pass/lock"));
    }

    [Fact]
    public void ClaimAllBringsOneChestAndOneNoteForTheWholePass()
    {
        // 52 full thousands are the 50 levels and two bonus chests, which is the 2 expected in
        // Record.over.
        OpenPass(xp: 52_000, premium: true);
        // Velvet is a reward of this pass, so owning it beforehand turns that reward into coins.
        EditAccount(account => account.Owned.AddCue("velvet"));
        int before = P.coins;
        Press("claimAll");
        Game.Await(() => Menus.I.Chests.Open);

        Assert.Equal((EveryLevel, EveryLevel, 2), (Record.free, Record.paid, Record.over));
        Assert.Equal("SEASON PASS|AMETHYST CASE", TextOf("ChestLayer"));
        // The profile already holds the new sum, while the counter keeps the old one until the
        // chest is collected. The chest must hold exactly the difference.
        Assert.Equal((P.coins - before, Loc.Num(before)), (Menus.I.Chests.Coins, TextOf("Pass/coins")));
        Assert.StartsWith("You got Avatar frame, Chat lines, Cue: Velvet already owned: +", Note);
        Assert.True(Game.Texts("MenuNote").Single().Bounds.Width <= Game.Find("MenuNote").Width);
        // Of the two layers the note must come later among the children, so that the chest does
        // not cover it.
        Assert.Equal("MenuNote", Menus.I.Root.Children.Last(child => child.Name is "MenuNote" or "ChestLayer").Name);
        Assert.False(IsShown("claimAll") || IsShown("Pass/claim"));
        AssertCounterSettlesOn(Net.I.Me!.coins);
    }

    [Fact]
    public void ClaimAllTellsOfEachItemOwnedAlreadyInItsOwnWordsAmongTheItemsItGot()
    {
        OpenPass(xp: 52_000, premium: true);
        int owned = 0;
        EditAccount(account =>
        {
            // Gathers the rewards of both rows for the account's own season, leaving out those
            // without an item. Their number is the number of "already owned" phrases the note must
            // contain.
            var items = Enumerable.Range(1, Pass.Levels)
                .SelectMany(level => new[] { Pass.Free(account.Season, level), Pass.Premium(account.Season, level) })
                .Where(reward => reward.Item != null)
                .ToArray();
            owned = items.Length;
            foreach (var reward in items)
                _ = reward.Kind switch
                {
                    PassReward.Cue => account.Owned.AddCue(reward.Item!),
                    PassReward.Set => account.Owned.AddSet(reward.Item!),
                    PassReward.Frame => account.Owned.AddFrame(reward.Item!),
                    PassReward.Fx => account.Owned.AddEffect(reward.Item!),
                    _ => account.Owned.AddPack(reward.Item!),
                };
        });
        Press("claimAll");
        Game.Await(() => Menus.I.Chests.Open);
        Game.Wait(0.1);

        Assert.StartsWith("You got Avatar frame already owned: +", Note);
        // The phrase has to end in a comma and a space or at the end of the note, so one that was
        // cut short or run into the next is not counted.
        Assert.Equal(owned, System.Text.RegularExpressions.Regex.Matches(Note, @"already owned: \+[\d,]+ coins instead(, |$)").Count);
    }

    [Fact]
    public void BonusChestsAreClaimedOneAtATime()
    {
        // 53 full thousands less 50 levels leave three bonus chests. One is marked as taken, so
        // the button counts down from 2 to 1.
        OpenPass(xp: 53_400, premium: false);
        // With the free row fully claimed and no premium, bonus chests are all that claimAll can
        // still offer.
        Edit(pass => (pass.FreeClaims, pass.OverflowClaims) = (EveryLevel, 1));
        Assert.Equal(5576, Scrolled, 0.1f);
        foreach (int left in (int[])[2, 1])
        {
            Assert.Equal($"Bonus cases ×{left}", TextOf("Pass/bonus"));
            Assert.True(IsShown("claimAll"));
            int before = P.coins;
            Claim("bonus");
            AssertCounterSettlesOn(before + 400);
        }

        Press("Pass/bonus");
        Assert.Equal(Loc.T("psMax"), Note);
        Assert.False(IsShown("claimAll"));
    }

    [Fact]
    public void TheCellsShowTheRunningSeasonThoughTheScreenWasFirstDrawnWithoutAProfile()
    {
        StartOnline(setup: InSeasonOne);
        Net.I.Disconnect();
        // Without a profile the screen has no season to go by and draws the preseason, which is
        // what the sign-in below must replace.
        Net.I.Me = null;
        Menus.I.OpenPass();
        Assert.Equal(("PRESEASON PASS", "Cue: Velvet"), (TextOf("Pass/season"), TextOf("f15/label")));
        // Clears the sounds of opening the screen, so that the count covers the claim alone.
        Game.Sounds.Clear();
        Menus.I.DebugClaimAll();
        Assert.Equal((false, 0), (IsShown("MenuNote"), Game.Sounds.Count));
        // The test does not connect by itself here: the game has to find its way back online.
        Game.Await(SignedInAgain);
        Assert.Equal("Cue: Garden Party", TextOf("f15/label"));
        // The cells are redrawn in place of the old ones and not added beside them.
        Assert.Single(Game.FindAll("f15"));
    }

    [Fact]
    public void AClaimOnADroppedLineIsRefusedAndWorksOnceItIsBack()
    {
        // 51,000 XP opens f49 and one bonus chest, so all three buttons have something to claim
        // and only the lost line can stop them.
        OpenPass(xp: 51_000, premium: false);
        foreach (string button in (string[])["f49", "bonus", "claimAll"])
        {
            Net.I.DebugDrop(holdSeconds: 2);
            Game.Await(() => !Net.I.Online);
            Game.Sounds.Clear();
            Press("Pass/" + button);
            Assert.Equal(Loc.T("rkNeedOnline"), Note);
            Assert.DoesNotContain(Game.Sounds, sound => sound.Contains("coin"));
            Game.Await(SignedInAgain);
            // Lets the refusal fade, so that the next round reads its own note.
            Game.Wait(RiseSeconds);
        }

        // The refused presses must not have used up the level, which still pays its 500 coins.
        Claim("f49");
        Assert.Equal("You got 500 coins", Note);
    }

    [Fact]
    public void ABatchWhoseAnswersAreLostEndsWithTheNextWelcome()
    {
        OpenPass(xp: 2000, premium: false);
        Menus.I.DebugClaimAll();
        // The line closes right after the claims are sent, so the batch never hears its answers.
        Net.I.Disconnect();
        Net.I.Connect();
        Game.Await(SignedInAgain);

        Edit(pass => pass.Xp = 4000);
        // A batch that was still open would gather this answer too, and the claim would not get a
        // note of its own.
        Claim("f4");
        Assert.Equal("You got 150 coins", Note);
        Press("claimAll");
        Game.Await(() => Menus.I.Chests.Open);
        Assert.Equal(0b1111, Record.free);
        // Compares with the profile's own coins, since the test does not fix which claims got
        // through before the line closed.
        AssertCounterSettlesOn(Net.I.Me!.coins);
    }

    [Fact]
    public void ARefusalEndsTheBatchAndItsCoinsStillReachTheCounter()
    {
        OpenPass(xp: 2000, premium: false);
        int before = P.coins;
        // Marks level 2 as taken on the server, then only the client forgets it. The batch asks
        // for levels 1 and 2; the first pays 150 coins and the second is refused.
        Edit(pass => pass.FreeClaims = 0b10);
        Record.free = 0; // As if another device had taken it.
        Game.Expect("passTaken");
        Press("claimAll");
        Game.Await(() => IsShown("MenuNote"));
        Assert.Equal("Already claimed", Note);
        AssertCounterSettlesOn(before + 150);
    }

    /// <summary>
    /// The step from tier 1 to tier 2 lies above 999 and no higher than 1,200 coins.
    /// </summary>
    [Theory]
    [InlineData(400, 1)]
    [InlineData(999, 1)]
    [InlineData(1200, 2)]
    [InlineData(3000, 3)]
    [InlineData(8000, 4)]
    public void AChestIsKnownByItsCoins(int coins, int tier) => Assert.Equal(tier, PassClaims.ChestOf(coins));

    /// <summary>
    /// The first case is a Saturday at 00:30: 23h 30m to midnight and 6d 23h 30m to the next
    /// Saturday. The game has run a moment, so the minutes read 29. The last is a Friday at 23:00,
    /// when both panels renew in an hour; the seconds are left out because they depend on the time
    /// passed.
    /// </summary>
    [Theory]
    [InlineData("2026-11-07T00:30:00Z", "new in 23h 29m", "new in 6d 23h")]
    [InlineData("2026-11-08T12:00:00Z", "new in 11h 59m", "new in 5d 11h")]
    [InlineData("2026-11-06T23:00:00Z", "new in 59:", "new in 59:")]
    public void MissionsShowTheirProgressAndCountDownToMidnightAndToSaturday(string now, string daily, string weekly)
    {
        Start(new GameSetup { Now = DateTimeOffset.Parse(now) });
        Game.Step();
        // The numbers are read in fours. The first four give "Win 3 matches" at 5/3, uncapped; the
        // next four give a mission ticked off; the last three do not fill an entry, so there is no
        // m2. The weekly list is missing, and its panel asks for a connection.
        Net.I.Me = new ProfileDto { pass = new PassDto { daily = [1, 3, 5, 0, 21, 1, 1, 1, 2, 3, 0] } };
        Menus.I.DebugPass(1);

        Assert.StartsWith(daily, TextOf("panel0/renewal"));
        Assert.StartsWith(weekly, TextOf("panel780/renewal"));
        Assert.Equal("Win 3 matches|5/3|+100|XP", TextOf("panel0/m0"));
        Assert.Equal("Clear a frame from your break|✓|✓", TextOf("panel0/m1"));
        Assert.False(IsShown("panel0/m2"));
        Assert.Equal(Loc.T("rkNeedOnline"), TextOf("panel780/none"));
    }

    [Fact]
    public void AFinishedMissionIsAToastInPlayAndANoteOverAMenu()
    {
        Start();
        var done = new MissionDone { type = (int)MissionType.Win, n = 1, xp = 100 };
        Game.StageOnline();
        Receive(done);
        Game.Until(() => Game.Shows("Mission done: +100 pass XP"), seconds: 2);
        // In play the toast names only the XP; the mission's wording is kept for the note over a
        // menu.
        Assert.False(IsShown("MenuNote") || Game.Shows("Win a match"));

        Menus.I.OpenPause();
        Receive(done);
        Assert.Equal("Mission done: +100 pass XP  ·  Win a match", Note);
    }

    static bool SignedInAgain() => Net.I is { Online: true, Me: not null };

    /// <summary>
    /// The edit comes before the screen is opened, so that the track opens at the level it gives.
    /// </summary>
    void OpenPass(int xp, bool premium, GameSetup? setup = null)
    {
        StartOnline(setup: setup);
        Edit(pass => (pass.Xp, pass.Premium) = (xp, premium));
        Game.Wait(RiseSeconds);
        Menus.I.OpenRanked();
        Press("rkPass");
    }

    void Edit(Action<Server.PassRecord> edit) => EditAccount(account => edit(account.Pass));

    /// <summary>
    /// Waits for the profile to change, so it suits only claims the server grants. A press refused
    /// by the game would leave it waiting.
    /// </summary>
    void Claim(string cell)
    {
        var before = Net.I.Me;
        Press("Pass/" + cell);
        Game.Await(() => Net.I.Me != before);
    }

    void AssertCounterSettlesOn(int coins)
    {
        Game.CollectChests();
        Game.Wait(RiseSeconds);
        Assert.Equal((coins, Loc.Num(coins)), (Net.I.Me!.coins, TextOf("Pass/coins")));
    }
}
