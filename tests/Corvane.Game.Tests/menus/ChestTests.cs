/*
 * Checks that coins in an unopened chest are held back from the counter and reach it only when the
 * chest is collected. Chests come from server messages or straight from GiveChest; they queue,
 * open by taps, and the last one sends coins flying while the counter rises. The tests read the
 * counter through Chip and the coins in flight through FlyingCoins, and wait RiseSeconds for a
 * rise to end. Waits for the server's answer go through Game.Await, those for game time through
 * Wait and Until.
 */
using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>Reward chests, and the coin counter that they feed.</summary>
public sealed class ChestTests : OnlineMenuTest
{
    const double RiseSeconds = 3;

    static bool ChestOpen => Menus.I.Chests.Open;

    string Chip => TextOf(Shown + "/coins");

    int FlyingCoins => Game.FindAll("flyCoin").Count();

    [Theory]
    [InlineData("toon")]
    [InlineData("ornell")]
    public void TheDailyChestAndTheFreeGiftReachTheCounterOnlyWhenCollected(string theme)
    {
        SignIn(new GameSetup { Theme = theme });
        int daily = Net.I.Me!.daily;
        Assert.Equal("Daily reward · day 1|GOLD CASE", TextOf("ChestLayer"));
        CollectInto(before: Catalog.StartingCoins, gain: daily);

        Press("free");
        Game.Await(() => ChestOpen);
        Assert.StartsWith("Free gift", TextOf("ChestLayer"));
        CollectInto(before: Catalog.StartingCoins + daily, gain: Net.I.Me.chestCoins);
        Assert.Equal(Loc.Num(Net.I.Me.coins), Chip);

        // Opens and collects the chest on screen. The counter must still show the old balance when
        // the first coins fly, and the sum of both once the rise is over.
        void CollectInto(int before, int gain)
        {
            Game.OpenChest();
            Game.Wait(0.5);
            Assert.Equal("+" + Loc.Num(gain), TextOf("ChestLayer/amount"));
            Assert.EndsWith("_open", Game.Find("ChestLayer/chest").Get<Image>()!.Sprite!.Name);
            Game.Click("ChestLayer/collect");
            Game.Until(() => FlyingCoins > 0, seconds: 1);
            Assert.Equal(Loc.Num(before), Chip);
            Game.Wait(RiseSeconds);
            Assert.Equal(Loc.Num(before + gain), Chip);
        }
    }

    [Fact]
    public void TheFreeCaseOverTheOnlineTablesRollsItsCoinsUpOnTheChipWithoutAChest()
    {
        StartOnline();
        Press("mode_cardOnline");
        EditAccount(account => account.Coins = 20);
        int before = P.coins;
        Assert.Equal(Loc.T("need") + " 50", TextOf("venue_downtown/tag"));
        Game.Sounds.Clear();
        Press("onbar/free");
        Game.Await(() => P.coins > before);

        // The tables go by the new balance at once, so the venue is open while the chip still
        // shows the old coins.
        Assert.Equal((false, true, "8-Ball"), (ChestOpen, Game.Sounds.Any(sound => sound.Contains("coin")), TextOf("venue_downtown/tag")));
        Assert.Equal((Loc.Num(before), true), (Chip, FlyingCoins > 0));
        Game.Wait(RiseSeconds);
        Assert.Equal((Loc.Num(before + Net.I.Me!.chestCoins), false), (Chip, ChestOpen));
        Assert.StartsWith("Free in", TextOf("onbar/free"));
    }

    [Fact]
    public void AGiftThatArrivesOverTheTablesLeavesTheirCardsWithTheCoinsOnTheChips()
    {
        StartOnline();
        Press("mode_cardOnline");
        EditAccount(account => account.Coins = 20);
        // The balance from before the gift must be noted before the message comes: 520 - 20 = 500
        // coins go into the chest, and both the chip and the venue's tag stay at 20.
        Menus.I.Pending.GiftFrom = 20;
        P.coins = 520;
        Receive(new ProfileMsg { profile = new ProfileDto { coins = 520 } });
        Assert.Equal((Loc.T("need") + " 50", "20", true), (TextOf("venue_downtown/tag"), Chip, ChestOpen));
    }

    [Fact]
    public void TapsCountOnlyWhenTheChestAsksForThemAndCollectItOnce()
    {
        Start(profile => profile.coins = 2000);
        Menus.I.DebugChest(kind: 3, coins: 1200);
        Menus.I.DebugChest(kind: 0, coins: 300);
        // This tap comes before the chest asks for one and must be ignored.
        Game.Click("ChestLayer/hit");
        Game.Until(() => IsShown("ChestLayer/tap"), seconds: 2);

        Game.Click("ChestLayer/hit");
        Game.Until(() => IsShown("bcoin"), seconds: 1);
        Assert.Equal(20, Game.FindAll("bcoin").Count());
        // Another tap while the coins burst out must not collect: both chests, 1200 + 300, still
        // count as waiting.
        Game.Click("ChestLayer/hit");
        Game.Until(() => IsShown("ChestLayer/collect"), seconds: 2);
        Assert.Equal(1500, Menus.I.Chests.Coins);

        // Both presses fall on the first chest, yet only its 1200 coins leave the queue.
        Game.Click("ChestLayer/hit");
        Game.Click("ChestLayer/collect");
        Assert.Equal(300, Menus.I.Chests.Coins);
    }

    [Fact]
    public void QueuedChestsFollowEachOtherAndOnlyTheLastOneRises()
    {
        Start(profile => profile.coins = 2000);
        Menus.I.GiveChest(Menus.ChestKind.Wood, 300, "First", now: true);
        Menus.I.GiveChest(Menus.ChestKind.Gold, 0, "Empty", now: true);
        Menus.I.GiveChest(Menus.ChestKind.Gold, 500, "Second", now: true);
        // 2000 - 300 - 500 leaves 1,200 on the chip; the chest without coins holds nothing back
        // and is passed over.
        Menus.I.RefreshChips();
        Assert.Equal(("First", "1,200"), (TextOf("ChestLayer/title"), Chip));

        Game.CollectChest();
        // With another chest to follow, the chip jumps to 1,500 without flying coins.
        Assert.Equal(("1,500", 0), (Chip, FlyingCoins));
        Game.Until(() => ChestOpen, seconds: 1);
        Assert.Equal("Second", TextOf("ChestLayer/title"));

        Game.CollectChest();
        Assert.Equal(("1,500", 8), (Chip, FlyingCoins));
        Game.Wait(RiseSeconds);
        Assert.Equal("2,000", Chip);
    }

    [Fact]
    public void AChestLostToAThemeSwitchComesBackFirstUnlessItWasCollected()
    {
        Start(profile => profile.coins = 2000);
        Menus.I.GiveChest(Menus.ChestKind.Wood, 300, "First", now: true);
        Menus.I.GiveChest(Menus.ChestKind.Gold, 500, "Second", now: true);
        Game.OpenChest();
        // The switch takes the opened chest off the screen before it is collected, so it has to
        // come again ahead of the second, with its coins still held back.
        UiTheme.Set(UiTheme.Ornell);
        Game.OpenChest();
        Assert.Equal(("First", "1,200"), (TextOf("ChestLayer/title"), Chip));

        Game.Click("ChestLayer/collect");
        // This time the first chest has been collected, so only the 500 of the second are held
        // back.
        UiTheme.Set(UiTheme.Toon);
        Game.OpenChest();
        Assert.Equal(("Second", "1,500"), (TextOf("ChestLayer/title"), Chip));
        Game.Click("ChestLayer/collect");
        Game.Wait(RiseSeconds);
        Assert.Equal(("2,000", false), (Chip, ChestOpen));
    }

    /// <summary>
    /// The counter starts to rise from 600 to 3000 and is overtaken early or late by a new balance,
    /// lower or higher. It must end on the coins less those in the chest: 3500 - 3000 = 500.
    /// </summary>
    [Theory]
    [InlineData(0.2, 400, 0, "400")]
    [InlineData(1.3, 400, 0, "400")]
    [InlineData(0.2, 3500, 3000, "500")]
    [InlineData(0.2, 9000, 0, "9,000")]
    [InlineData(1.3, 9000, 0, "9,000")]
    public void ARiseThatIsOvertakenEndsOnTheNewerBalance(double after, int coins, int inChest, string expected)
    {
        Start();
        P.coins = 3000;
        Menus.I.RefreshChips();
        // The rise has only begun: coins are in flight while the number is still the old one.
        Assert.Equal(("600", 16), (Chip, FlyingCoins));
        Game.Wait(after);

        P.coins = coins;
        Menus.I.GiveChest(Menus.ChestKind.Gold, inChest, "Late", now: false);
        Menus.I.RefreshChips();
        Game.Wait(RiseSeconds);
        Assert.Equal(expected, Chip);
    }

    [Fact]
    public void ATesterHasNoBalanceToHoldBackOrRiseFrom()
    {
        Start(profile => profile.tester = true);
        Menus.I.GiveChest(Menus.ChestKind.Gold, 100, "Gift", now: true);
        Menus.I.RefreshChips();
        Assert.Equal(CoinDisplay.CoinText(P), Chip);
        Game.CollectChest();

        (P.tester, P.coins) = (false, 5000);
        // The chip showed no number for a tester, so there is none to rise from and the balance
        // appears at once.
        Menus.I.RefreshChips();
        Assert.Equal(("5,000", 0), (Chip, FlyingCoins));
    }

    [Theory]
    [InlineData(10, "Level 10!|DIAMOND CASE")]
    [InlineData(11, "Level 11!|AMETHYST CASE")]
    public void ALevelChestWaitsForAMenuAndNeverCoversAMatch(int level, string expected)
    {
        Start();
        Game.Wait(1);
        Receive(new MatchEnd { levelUp = true, levelCoins = 500, profile = new ProfileDto { level = level } });
        Assert.False(ChestOpen);

        // The match starts right after the menu appears, before the waiting chest can open over
        // it.
        Menus.I.ShowMain();
        MatchStarter.StartVsComputer(GameType.EightBall, Catalog.Venues[0]);
        UntilPlay();
        Assert.False(ChestOpen);

        Menus.I.GoMainMenu();
        Game.Until(() => ChestOpen, seconds: 1);
        Assert.Equal(expected, TextOf("ChestLayer"));
    }

    [Fact]
    public void AGiftWithoutAChestNumberIsWorthWhatTheBalanceGained()
    {
        Start();
        // A gift that brings no gain opens no chest, but still clears GiftFrom. In the second
        // round 750 - 600 = 150 coins go into the chest.
        Menus.I.Pending.GiftFrom = 600;
        Receive(new ProfileMsg { profile = new ProfileDto { coins = 600 } });
        Assert.Equal((false, null), (ChestOpen, Menus.I.Pending.GiftFrom));

        Menus.I.Pending.GiftFrom = 600;
        Receive(new ProfileMsg { profile = new ProfileDto { coins = 750 } });
        Assert.Equal(("Free gift|LEATHER CASE", 150), (TextOf("ChestLayer"), Menus.I.Chests.Coins));
    }

    [Fact]
    public void TheCounterEndsOnTheServersBalanceThroughAPurchaseAReconnectAndAThemeSwitch()
    {
        StartOnline();
        EditAccount(account => account.Earn(20000));
        Press("free");
        Game.Await(() => ChestOpen);
        // The purchase lowers the balance while a chest is still holding coins back, and the
        // reconnect and the new theme follow before it is collected. Whatever was shown in
        // between, the counter must end on the server's number.
        Net.I.Send(new BuyCue { cue = "velvet" });
        Game.Await(() => P.OwnsCue("velvet"));

        Net.I.DebugDrop(holdSeconds: 0);
        Game.Await(() => !Net.I.Online);
        UiTheme.Set(UiTheme.Ornell);
        Game.Await(() => Net.I.Online);
        Game.CollectChests();
        Game.Wait(RiseSeconds);
        Assert.Equal(Loc.Num(Net.I.Me!.coins), Chip);
    }
}
