/*
 * Checks the mission strip and the boss's remarks in a campaign frame. The strip tests write
 * straight to the mission tracker and step the game so that the HUD picks the change up. The boss
 * test feeds made-up shot results to a BossTalk and reads the bubble.
 */
namespace Corvane.Game.Tests;

public sealed class CampaignHudTests : HudTest
{
    static readonly MissionSpec Banks = new(MissionKind.Bank, 2), Streak = new(MissionKind.Streak, 3), NoFoul = new(MissionKind.NoFoul);

    bool Celebrating => Words("Pops") == Loc.T("campMissionDone");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_strip_follows_the_first_open_mission_and_celebrates_the_last_once(bool withKit)
    {
        // Setup is read when Game is first used, so it has to be set before BossFrame. Hiding
        // these paths makes the HUD do without the art under them.
        Setup = new GameSetup { Hidden = path => !withKit && path.Contains("UI3/") };
        BossFrame(Banks, Streak);
        Assert.Equal(Loc.Mission(Banks) + "  +1|0/2", Words("Mission"));

        G.Mission!.Status[0] = MissionTracker.State.Done;
        Game.Step();
        G.Mission.VisitPots = 2;
        Game.Step();
        Assert.Equal((Loc.Mission(Streak) + "  +1|2/3", false), (Words("Mission"), Celebrating));

        G.Mission.Status[1] = MissionTracker.State.Done;
        Game.Step();
        // With nothing left open the strip goes back to the first mission and shows a tick in
        // place of the count.
        Assert.Equal((Loc.Mission(Banks) + "  +1|✓", true), (Words("Mission"), Celebrating));
        Game.Wait(2);
        // A count that moves after the end changes the tracker again, which must not set off a
        // second celebration.
        G.Mission.Count[0]++;
        Game.Step();
        Assert.False(Celebrating);
    }

    [Fact]
    public void A_frame_that_starts_with_nothing_to_do_is_not_celebrated()
    {
        // An unfinished frame comes first, so the strip goes from open to done merely because the
        // next frame begins. That change must not pass for a success.
        BossFrame(Banks);
        BossFrame(NoFoul);
        Assert.Equal((Loc.Mission(NoFoul) + "|✓", false), (Words("Mission"), Celebrating));
    }

    /// <param name="pots">The balls potted by each of one seat's shots in a row; -1 is a foul.</param>
    [Theory]
    [InlineData(0, new[] { 2 }, "good")]
    [InlineData(0, new[] { 1, 1 }, null)]
    [InlineData(0, new[] { 1, 1, 1 }, "good")]
    [InlineData(0, new[] { 0 }, "miss")]
    [InlineData(0, new[] { -1 }, "foul")]
    [InlineData(1, new[] { 2, 0 }, null)]
    [InlineData(1, new[] { 2, 1 }, "run")]
    [InlineData(1, new[] { -1 }, "oops")]
    public void The_boss_remarks_on_a_visit_in_its_own_voice(int shooter, int[] pots, string? category)
    {
        BossFrame(Banks);
        var boss = new BossTalk(Hud.I, G);
        // Each round replays the same shots to the same BossTalk after OnMatchStarted. Only the
        // bubble left after all forty is read.
        for (int visit = 0; visit < 40; visit++)
        {
            boss.OnMatchStarted();
            foreach (int count in pots)
            {
                // A count of -1 gives a foul with no balls, since Math.Max turns it into an empty
                // range; 2 pockets balls 1 and 2.
                var shot = new ShotResult { Shooter = shooter, Rule = new RuleResult { Foul = count < 0 ? Foul.NoBallHit : Foul.None } };
                shot.Summary.Pocketed.AddRange(Enumerable.Range(1, Math.Max(0, count)));
                boss.OnShot(shot);
            }
        }

        Game.Wait(0.7);
        string? said = Shown("BubbleR") ? Words("BubbleR") : null;
        // Finds the key whose text is on show, then cuts the four characters of "bv3." and the
        // last one, leaving the category. With no bubble no key matches, and the result is null.
        Assert.Equal(category, Loc.Keys.FirstOrDefault(key => key.StartsWith("bv3.") && Loc.T(key) == said)?[4..^1]);
    }

    void BossFrame(params MissionSpec[] missions) => Game.StageOnline(start => start.boss = 6, missions);
}
