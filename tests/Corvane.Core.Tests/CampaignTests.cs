/*
 * Pins the campaign's rules: the missions of each elite frame, what unlocks a boss, what bosses
 * pay, the daily boss and the settings its rules change. Progress goes in as an array of stars in
 * which boss n sits at index n - 1. The daily boss and the closed pocket are drawn from given
 * numbers, so the tests can repeat or enumerate the draws.
 */
namespace Corvane.Core.Tests;

public class CampaignTests
{
    [Theory]
    [InlineData(1, "M1x4 / M2x2 / M1x3+M15")]
    [InlineData(7, "M1x3+M14 / M9x2 / M1x6")]
    [InlineData(12, "M22x25 / M1x3+M15 / M22x30")]
    [InlineData(15, "M16+M15 / M18 / M17+M15")]
    [InlineData(20, "M7x2 / M8x2 / M18+M15")]
    [InlineData(21, "M17+M15 / M18 / M20+M15")]
    public void The_elite_road_hardens_every_frame(int boss, string expected) => Assert.Equal(
        expected,
        string.Join(" / ", Campaign.FramesFor(Campaign.Get(boss)!, BossMode.Elite).Select(frame => string.Join<MissionSpec>('+', frame))));

    [Fact]
    public void A_boss_opens_with_the_previous_win_and_its_chapters_stars()
    {
        Assert.True(Campaign.Unlocked(1, null));
        Assert.True(Campaign.Unlocked(7, [7, 7, 7, 7, 1, 1]));
        // Boss 6 has the same entry as in the line above, so this refusal comes from the fewer
        // stars of the earlier bosses and not from the previous win.
        Assert.False(Campaign.Unlocked(7, [1, 1, 1, 1, 1, 1]));
        // An entry of 6 is not zero, yet it doesn't count as a win over boss 1. In the second call
        // the array ends before boss 2.
        Assert.False(Campaign.Unlocked(2, [6]) || Campaign.Unlocked(3, [7]) || Campaign.Unlocked(22, null));
        Assert.False(Campaign.EliteOpen(new int[20]));
    }

    [Fact]
    public void Bosses_play_and_pay_by_their_place_and_rules()
    {
        var last = Campaign.All[^1];
        Assert.Equal([16, 19, 20, 21], Campaign.All.Where(boss => boss.Ai.Legend).Select(boss => boss.Number));
        Assert.Equal((0.00147, 45.0), (last.Ai.Sigma, last.Ai.SafetyBias));
        Assert.Equal(("elite21", 0.00147 * 0.55), (Campaign.EliteAi(last).Id, Campaign.EliteAi(last).Sigma));
        Assert.Equal([1000, 1500, 4000], new[] { 4, 5, 9 }.Select(n => Campaign.EliteCoins(Campaign.Get(n)!)));
        Assert.Equal([600, 800, 1200], new[] { 4, 5, 7 }.Select(n => Campaign.DailyCoins(Campaign.Get(n)!)));
    }

    [Theory]
    [InlineData(10, BossRule.FastCloth, BossRule.SlowCloth)]
    [InlineData(12, BossRule.ClosedPocket, BossRule.ClosedPocket)]
    public void The_daily_boss_is_a_beaten_one_with_any_rule_that_suits_it(int boss, BossRule barred, BossRule alsoBarred)
    {
        var stars = new int[Campaign.Bosses];
        Assert.Equal((0, BossRule.None), Campaign.Daily(1, 1, stars));
        stars[boss - 1] = Campaign.StarBeaten;
        // With one boss beaten, only the rule can vary. The test counts on 200 days in a row
        // turning up every allowed rule at least once; sorting both sides takes the order of the
        // draws out of the comparison.
        Assert.Equal(
            Campaign.SurprisePool.Except([barred, alsoBarred]).Select(rule => (boss, rule)).Order(),
            Enumerable.Range(20000, 200).Select(day => Campaign.Daily(day, 77, stars)).Distinct().Order());
    }

    [Fact]
    public void Rules_change_the_table_and_the_clock()
    {
        var settings = new MatchSettings();
        var rules = Campaign.RulesFor(Campaign.ById("shade")!, BossMode.Daily, BossRule.ClosedPocket);
        Campaign.ApplyRules(settings, rules, 0, new Rng(5));
        // A second generator with the same seed shows that the closed pocket is the first draw out
        // of six.
        Assert.Equal((15, 0.7, new Rng(5).NextInt(6)), (settings.ClockSec, settings.Cloth, settings.ClosedPocket));
    }
}
