/*
 * Plays campaign bosses against a test server and checks what the account gains, then tests the
 * easing rule on a bare CampaignRecord. Each server test joins a player with prepared progress,
 * sends PlayBoss and compares the replies with the account in ada.Me. The account lasts for the
 * whole test, so coins and stars are running totals and the order of matches matters. Bosses are
 * numbered from 1, while the arrays that hold their progress start at 0.
 */
namespace Corvane.Server.Tests;

public class CampaignTests : ServerTest
{
    static readonly PlayBoss Rusty = new() { boss = 1, hold = true };

    [Fact]
    public async Task Stars_add_up_over_matches_and_each_reward_comes_once()
    {
        // The stars are bit masks: four 7s count three each and the 1 counts one, so the road
        // opens with 13. Boss 1 adds three once its mask is 7, which gives the 16 asserted after
        // the second match.
        var ada = await Join("Ada", account => (account.Level, account.Coins, account.Campaign.Stars) = (50, 0, Stars(0, 7, 7, 7, 7, 1)));
        await ada.Do(Rusty);
        var end = await PlayOut(ada, table => ada.Start.frame == 1 ? Strokes.Throw(table) : Strokes.Win(table));

        var frames = ada.Inbox.OfType<MatchStart>().ToList();
        Assert.Equal([(0, 0, 0), (1, 1, 0), (2, 1, 1)], frames.Select(start => (start.frame, start.framesWon![0], start.framesWon[1])));
        Assert.Equal(3, frames.Where(start => start.hold).DistinctBy(start => start.roomId).Count());
        Assert.Equal(Campaign.All[0].Frames, frames.Select(start => MissionTracker.Load(start.snap!.mission)!.Specs));
        Assert.Equivalent(new { first = true, bossCoins = 1000, set = "camp_rusty", cue = (string?)null }, end.camp);
        Assert.Equal([2, 1], end.camp!.framesWon!);
        Assert.Equal((Campaign.StarBeaten, 160), (end.camp.stars & 3, end.passXp));
        Assert.Contains("camp_rusty", ada.Me.kits!);
        int chestCoins = end.camp.chestCoins!.Sum();

        await ada.Do(Rusty);
        var again = (await PlayOut(ada, Strokes.Win)).camp!;
        Assert.Equivalent(new { first = false, bossCoins = 0, stars = 7, cue = "camp_rusty", totalStars = 16 }, again);
        // The boss paid 1000 once, so both matches' chests must make up the other 5000, however
        // they split it.
        Assert.Equal((5000, 6000, 1), (chestCoins + again.chestCoins!.Sum(), ada.Me.coins, ada.Me.campChests));
    }

    [Fact]
    public async Task The_elite_road_and_the_daily_boss_pay_only_their_first_win()
    {
        var ada = await Join("Ada", account =>
        {
            (account.Level, account.Coins) = (50, 0);
            (account.Campaign.Stars[20], account.Campaign.DailyBoss, account.Campaign.DailyRule) = (1, 1, BossRule.FastCloth);
        });
        (BossMode, int)[] wins = [(BossMode.Elite, 1000), (BossMode.Elite, 1000), (BossMode.Daily, 1500), (BossMode.Daily, 1500)];
        // The coins are balances after each match, not payments: the second elite win leaves 1000,
        // and the daily boss adds 500 once to reach 1500.
        foreach (var (mode, coins) in wins)
        {
            await ada.Do(new PlayBoss { boss = 1, mode = (int)mode });
            Assert.Equal(mode == BossMode.Daily ? 0.7f : 1, ada.Start.cloth);
            var end = await PlayOut(ada, Strokes.Win);
            Assert.Equal((true, 0, coins), (end.youWon, end.camp!.stars, ada.Me.coins));
        }
        Assert.Equal((true, 1, "camp_rusty_gold"), (ada.Me.dailyDone, ada.Me.campElite![0], ada.Me.cues![^1]));
        // A day of test time clears the done mark and brings a new daily boss, number 21, whose
        // star was set at index 20.
        await Advance(86400);
        Assert.Equal((false, 21), (ada.Me.dailyDone, ada.Me.dailyBoss));
    }

    [Fact]
    public async Task Bosses_are_locked_by_progress_except_to_a_tester()
    {
        var ada = await Join("Ada", account => account.Campaign.Stars = Stars(1, 1, 1, 1, 1, 1));
        (int Boss, int Mode, string Code)[] cases =
        [
            (22, 0, "noSuchBoss"), (8, 0, "bossLocked"), (7, 0, "starsLocked"),
            (1, 1, "eliteLocked"), (9, 2, "noDailyBoss"), (1, 3, "badMessage"),
        ];
        // With six bosses beaten at one star each, boss 8 is refused because 7 is unbeaten, and 7
        // itself because the stars are too few. Only mode 3 counts as a malformed message and
        // leaves a warning.
        foreach (var (boss, mode, code) in cases)
            Assert.Equal(code, await ada.Refusal(new PlayBoss { boss = boss, mode = mode }));
        Assert.Equal(["[Server] warning: malformed message from 127.0.0.1 (playBoss)"], TakeWarnings());

        await Edit(ada, account => account.Tester = true);
        foreach (var boss in Campaign.All)
        {
            var start = await ada.Ask<MatchStart>(new PlayBoss { boss = boss.Number, hold = true });
            Assert.Equal((boss.Number, boss.Has(BossRule.ClosedPocket) || start.rules is [6]), (start.players![1].boss, start.closed >= 0));
            Assert.DoesNotContain((int)BossRule.Surprise, start.rules!);
            await ada.Ask<ShotResult>(ada.ShotOf(new() { Power = 1 }));
            await ada.Ask<MatchEnd>(new Leave());
        }
        Assert.All(ada.Me.campLoss!, losses => Assert.Equal(1, losses));
    }

    [Theory]
    [InlineData(7.9, false)]
    [InlineData(8.1, true)]
    public async Task The_quick_mission_times_the_shot_from_the_end_of_the_hold(double seconds, bool failed)
    {
        var ada = await Join("Ada", account => account.Tester = true);
        await ada.Do(new PlayBoss { boss = 7, hold = true });
        // The hold outlasts the limit many times over, so a clock running from PlayBoss would fail
        // both cases. Counted from Ready, 7.9 seconds passes and 8.1 ends the match with reason
        // 11.
        await Advance(100);
        await ada.Do(new Ready());
        await Advance(seconds);
        var result = await ada.Ask<ShotResult>(ada.ShotOf(Strokes.Miss(ada.Table!)));
        Assert.Equal((failed, failed ? 11 : 0, false), (result.matchOver, result.reason, ada.Has<MatchEnd>()));
    }

    [Fact]
    public void A_boss_eases_after_three_losses_until_it_is_beaten()
    {
        var (road, boss) = (new CampaignRecord(), Campaign.All[0]);
        road.Losses[0] = 3;
        Assert.Equal(boss.Ai.Sigma * 1.3, road.Opponent(boss, BossMode.Normal).Sigma);
        // The three losses stay on record, so the beaten star alone brings back the boss's own
        // unscaled Ai.
        road.Stars[0] = Campaign.StarBeaten;
        Assert.Same(boss.Ai, road.Opponent(boss, BossMode.Normal));
    }

    /// <summary>
    /// Pads the masks with zeros to one per boss; more masks than Campaign.Bosses would give a
    /// negative array length and throw.
    /// </summary>
    static int[] Stars(params int[] first) => [.. first, .. new int[Campaign.Bosses - first.Length]];
}
