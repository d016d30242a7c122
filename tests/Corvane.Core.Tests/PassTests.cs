/*
 * Pins the season pass: the rewards of both tracks, the numbers of chat lines, the names of
 * frames, the feats a shot counts for and the choice of missions. Rewards and missions are worked
 * out from season, level, day or week, so the same arguments must give the same answer.
 */
namespace Corvane.Core.Tests;

public class PassTests
{
    [Theory]
    [InlineData(0, 5, "Coins:500", "Coins:300")]
    [InlineData(7, 5, "Emoji:emo_s1", "Coins:300")]
    [InlineData(0, 12, "Chest:2", "Phrases:ph_s0")]
    [InlineData(1, 25, "Coins:250", "Coins:500")]
    [InlineData(1, 26, "Coins:350", "Coins:700")]
    [InlineData(1, 30, "Frame:free_s1", "Chest:4")]
    [InlineData(0, 50, "Set:lounge_carpet", "Cue:phantom")]
    [InlineData(1, 51, "Coins:500", "Coins:1000")]
    public void Each_level_has_a_reward_on_both_tracks(int season, int level, string free, string premium) =>
        Assert.Equal((free, premium), (Pass.Free(season, level).ToString(), Pass.Premium(season, level).ToString()));

    [Fact]
    public void Chat_lines_and_frames_are_recognised_by_their_numbers_and_names()
    {
        Assert.Equal([22, 64, -1], [Pass.ChatIndex("ph_s1", 2), Pass.ChatIndex("emo_s1", 0), Pass.ChatIndex("none", 0)]);
        Assert.Equal([null, "ph_s0", "ph_s1", null, "emo_s1", null], new[] { 15, 16, 22, 24, 67, 68 }.Select(Pass.PackOf));
        Assert.All(["rank5_s2", "free_s0", "pass_s12"], id => Assert.True(Pass.KnownFrame(id)));
        // Plain integer parsing would accept both -1 and a number after a space, so the season has
        // to be checked more strictly than that.
        Assert.All(["rank6_s1", "rank5_s", "pass_s", "free_s-1", "free_s 1", "", null], id => Assert.False(Pass.KnownFrame(id)));
    }

    /// <summary>
    /// The ball stands straight below the middle pocket with the cue ball in line. In the last row
    /// the stroke is too weak to reach it, so no feat is reported although visitPots is 1.
    /// </summary>
    [Theory]
    [InlineData(60, 0.4, -0.68, "Pot Run Draw Quiet")]
    [InlineData(60, 0.3, 0, "Pot Run Stop Quiet")]
    [InlineData(120, 0.001, 0, "")]
    public void A_straight_pot_reports_what_the_cue_ball_did(double distance, double power, double spin, string expected)
    {
        var match = MatchState.Create(new MatchSettings { Game = GameType.NineBall });
        // The match would otherwise treat this shot as the break.
        match.IsBreak = false;
        (match.Balls[1].X, match.Balls[1].Y) = (500, 100);
        (match.Cue.X, match.Cue.Y) = (500, 100 + distance);
        var result = match.ApplyShot(0, new ShotInput { Angle = -Math.PI / 2, Power = power, SpinY = spin }, out _);

        List<MissionType> feats = [];
        Pass.ShotFeats(match, result, visitPots: 1, breakShot: false, (type, _) => feats.Add(type));
        Assert.Equal(expected, string.Join(' ', feats));
    }

    [Fact]
    public void Missions_are_distinct_repeatable_and_drawn_from_the_whole_pool()
    {
        var days = Enumerable.Range(20000, 100).Select(day => Pass.DailyFor(day, 9)).ToList();
        Assert.All(days, missions => Assert.Equal(Pass.DailyCount, missions.Distinct().Count()));
        // The sample of 100 days has to bring up each mission of the pool at least once.
        Assert.Equal(Pass.DailyPool.Length, days.SelectMany(missions => missions).Distinct().Count());
        Assert.Equal(Pass.WeeklyFor(2900, 9), Pass.WeeklyFor(2900, 9));
        Assert.NotEqual(Pass.WeeklyFor(2900, 9), Pass.WeeklyFor(2901, 9));
    }
}
