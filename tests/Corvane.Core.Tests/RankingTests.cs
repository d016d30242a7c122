/*
 * Pins the ranking arithmetic, the season calendar and the cup bracket to worked numbers. Most
 * tests call static functions that depend on their arguments alone, so expected values stand
 * beside the inputs; only the cup test builds up state, by reporting matches until none is ready.
 */
namespace Corvane.Core.Tests;

public class RankingTests
{
    /// <summary>
    /// Progress runs through divisions of 100 points: 150 is halfway through its own and 1199 is at
    /// 0.99. Points below zero count as the bottom, and at 1500 the label shows the points
    /// themselves with the progress full.
    /// </summary>
    [Theory]
    [InlineData(-50, "Bronze III", 0, 0)]
    [InlineData(150, "Bronze II", 0.5f, 100)]
    [InlineData(750, "Gold II", 0.5f, 400)]
    [InlineData(1199, "Platinum I", 0.99f, 800)]
    [InlineData(1200, "Diamond III", 0, 1100)]
    [InlineData(1500, "Diamond 1500", 1, 1100)]
    public void Points_give_the_label_the_progress_and_the_next_seasons_start(int rp, string label, float progress, int reset) =>
        Assert.Equal((label, progress, reset), (Ranking.Label(rp, 0), Ranking.DivisionProgress(rp), Ranking.ResetRp(rp)));

    [Fact]
    public void The_rating_update_matches_a_worked_example()
    {
        // Each opponent is given as rating, deviation and score, where 1 is a win and 0 a loss.
        var after = Ranking.Update(new Glicko(1500, 200, 0.06), [(1400, 30, 1), (1550, 100, 0), (1700, 300, 0)]);
        Assert.Equal(1464.05, after.R, 0.02);
        Assert.Equal(151.52, after.Rd, 0.01);
        Assert.Equal(0.05999, after.Vol, 0.00001);
    }

    [Fact]
    public void Points_follow_the_result_the_field_and_the_tier()
    {
        Assert.Equal([8, -3, -6], [Quick(100, true, false), Quick(100, false, false), Quick(700, false, false)]);
        // Doubling applies to losses as well: 8 becomes 16 and -3 becomes -6.
        Assert.Equal([16, -6], [Quick(100, true, true), Quick(100, false, true)]);
        Assert.Equal(75, Ranking.CupDelta(700, 1700, CupPlace.Champion, 5, 1700, false));
        Assert.Equal(15, Ranking.QuickDelta(0, 2000, true, 2000, false));
        Assert.Equal([0, 320, 600], new[] { 1000.0, 1425, 1900 }.Select(Ranking.PlacementRp));

        // The second and fourth arguments are kept equal, so the cases above differ only in
        // points, result and doubling.
        static int Quick(int rp, bool won, bool doubled) => Ranking.QuickDelta(rp, rp + 1000, won, rp + 1000, doubled);
    }

    [Fact]
    public void Bots_grow_steadily_stronger_through_the_built_in_levels()
    {
        // Ratings 900 to 2090 in steps of ten.
        var sigmas = Enumerable.Range(90, 120).Select(tens => Ranking.BotLevel(tens * 10).Sigma).ToList();
        // Sigma may stay level between neighbours but never rise, as a smaller one means a
        // stronger bot.
        Assert.Equal(sigmas.OrderDescending(), sigmas);
        Assert.Equal(AiLevel.All[2].Sigma, Ranking.BotLevel(1565).Sigma, 1e-12);
        Assert.Equal((false, true, "bot1810"), (Ranking.BotLevel(1809).Legend, Ranking.BotLevel(1810).Legend, Ranking.BotLevel(1810.7).Id));
    }

    [Fact]
    public void Seasons_turn_at_midnight_in_Tehran()
    {
        // Tehran is 3:30 ahead of UTC, so 20:30 UTC is midnight there.
        var first = new DateTime(2026, 12, 21, 20, 30, 0, DateTimeKind.Utc);
        Assert.Equal((first, new DateTime(2027, 3, 20, 20, 30, 0)), (Season.End(0), Season.End(1)));
        // A season's end belongs to the next season: one tick earlier is still season 0.
        Assert.Equal([0, 0, 1, 6], new[] { DateTime.MinValue, first.AddTicks(-1), first, Season.Start(6) }.Select(Season.NumberAt));
        Assert.True(Season.FinalWeek(first.AddDays(-7)));
        Assert.False(Season.FinalWeek(first.AddDays(-7).AddTicks(-1)));
    }

    [Fact]
    public void A_cup_gives_every_seed_a_place_and_refuses_a_second_report()
    {
        var bracket = new CupBracket();
        // Ready is asked again after each report, because results open later matches. The lower
        // seed wins each time, which makes seed 0 the champion.
        while (bracket.Ready().FirstOrDefault() is { } match)
            bracket.Report(match.Id, Math.Min(match.A, match.B), 2, 0);

        // Seeds knocked out at the same stage share a position, so 3 appears twice and 5, 9 and 13
        // four times each.
        Assert.Equal(
            [1, 2, 3, 3, 5, 5, 5, 5, 9, 9, 9, 9, 13, 13, 13, 13],
            Enumerable.Range(0, CupBracket.Size).Select(seed => CupBracket.Position(bracket.Place(seed)!.Value)).Order());
        Assert.Equal((0, 5, 6), (bracket.Champion, bracket.Wins[0], bracket.Matches[20].B));
        Assert.Throws<InvalidOperationException>(() => bracket.Report(0, 0, 2, 0));
    }
}
