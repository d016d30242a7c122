/*
 * Plays boss matches with the client and the server both running. One test takes a new player from
 * the prologue through three frames to the second boss; the other opens each frame of each boss on
 * the server and checks that both ends agree after a shot. PlayUntil is the engine of both: it
 * steps the game, and shoots with a given stroke whenever the player may act. G.Desyncs must stay
 * at 0, as it counts where client and server part.
 */
using Corvane.Protocol;
using Corvane.Server;
using Corvane.Server.Tests;

namespace Corvane.Game.Tests;

/// <summary>Boss matches through the real client and the real server.</summary>
public sealed class CampaignJourneyTests : OnlineMenuTest
{
    [Fact]
    public void ANewPlayerGoesFromThePrologueThroughThreeFramesToTheSecondBoss()
    {
        StartOnline();
        Coach.ResetAll();
        // After the reset all tours would run again; the main menu's is marked as seen so that
        // WalkTour meets only those of the campaign.
        Coach.MarkSeen("main");
        Prefs.Delete("story_prologue");

        Press("mode_cardCampaign", "Story/skip");
        Assert.Equal("boss1 stars chests boss1", Game.WalkTour());
        Assert.Equal("rules frame0,frame1,frame2 star0,star1,star2 reward play", Game.WalkTour());
        Press("Boss/play");
        AwaitScreen("BossVs");
        Assert.Contains("Frame 1 of 3", TextOf("BossVs/mission"));
        Assert.Contains("Mission", Game.WalkTour());
        DismissCard("ok");

        PlayFrame(SurePot, banner: "1 - 0");
        // This stroke is there to lose the frame, so that the match goes to a third one.
        PlayFrame(Strokes.Throw, banner: "1 - 1");
        PlayFrame(SurePot);
        Game.Await(() => G.LastEnd != null);
        Game.Until(() => Shown == "CampResult");
        Assert.Equal(("VICTORY", "2 - 1   Rusty"), (TextOf("CampResult/title"), TextOf("CampResult/score")));
        Assert.Contains("Rusty's set  +1,000", TextOf("CampResult/reward"));

        Press("CampResult/next");
        Game.CollectChests();
        Assert.Equal(("Boss", "DICE", GameMode.Demo), (Shown, TextOf("Boss/banner"), G.Mode));
        // The button must be free again after the first match, ready for the next boss.
        Assert.True(Game.Find("Boss/play").Get<Button>()!.Interactable);
    }

    [Theory]
    [InlineData(BossMode.Normal)]
    [InlineData(BossMode.Elite)]
    public void EveryFrameOfEveryBossRunsAlikeAtBothEnds(BossMode mode)
    {
        StartOnline();
        // Pairs each boss with each frame number, counted from 0.
        foreach (var (boss, frame) in Campaign.All.SelectMany(_ => Enumerable.Range(0, Campaign.Frames), (boss, frame) => (boss, frame)))
        {
            OnServer((house, player) =>
            {
                // The match is placed in the server directly in the middle of its course. The wins
                // are set to add up to the frame number: 0 and 0 for frame 0, 0 and 1 for frame 1,
                // 1 and 1 for frame 2.
                var contest = new BossContest(house, player, boss, mode, hold: false);
                (contest.Seats[0].FramesWon, contest.Seats[1].FramesWon) = (frame / 2, frame - frame / 2);
                Room.Open(house, contest);
            });
            Game.Await(() => G.InCampaign);
            // Only the first frame is preceded by the intro.
            Assert.Equal((boss, mode, frame, frame == 0 ? "BossVs" : null), (G.CampBoss, G.CampMode, G.CampFrame, Shown));
            Assert.Equal(Campaign.FramesFor(boss, mode)[frame], G.Mission!.Specs);
            Assert.Equal(boss.Rules.Length, G.CampRules.Length);

            PlayUntil(() => G.ShotNo > 0, Autoplay.Advice);
            Assert.True(G.Desyncs == 0, $"{boss.Name}, frame {frame + 1}");

            // The shot may already have ended the match, so the player may have no room left to
            // leave.
            OnServer((_, player) => player.Room?.Handle(player, new Leave()));
            Game.Await(() => !Net.I.InMatch);
            // Takes the table out of the campaign, so that the wait at the top of the next round
            // is met by the new match and not by this one.
            MatchStarter.StartDemo();
        }
    }

    /// <summary>A hard pot that still goes in with the power rounded as the controls hold it; when there is none, a shot that leaves
    /// the frame open.</summary>
    static ShotInput SurePot(MatchState table) => Strokes.Find(table, (after, result) =>
    {
        if (!Strokes.Succeeds(result) || result.Input!.Power < Campaign.PowerAtLeast)
            return false;
        // Sets the controls to this shot, then reads the shot back from them and tries it on a
        // copy of the table. A pot that works only with its exact power is thus passed over.
        Autoplay.Prepare(result.Input);
        return Strokes.Succeeds(table.Clone().ApplyShot(table.Turn, Aiming.Prepared(G, G.Power), out _)!);
    }) ?? Strokes.Find(table, (_, result) => !result.MatchOver) ?? Autoplay.Advice(table);

    void PlayFrame(Func<MatchState, ShotInput> stroke, string? banner = null)
    {
        // The briefing card comes up before the frame and holds play until it is dismissed.
        PlayUntil(() => Briefing.Open, stroke);
        DismissCard("play");
        PlayUntil(() => G.Phase == Phase.Over, stroke);
        Assert.Equal(0, G.Desyncs);
        // Left out for the last frame, after which the result follows.
        if (banner != null)
            Game.Until(() => Game.Shows("·   " + banner), seconds: 1.5);
    }

    void PlayUntil(Func<bool> done, Func<MatchState, ShotInput> stroke)
    {
        // The step is in the loop's last clause, so the condition is checked before each one. The
        // limit is 1800 seconds on the game's clock.
        for (double deadline = Clock.Elapsed + 1800; !done(); Game.Step(1, 0.05))
        {
            Assert.True(Clock.Elapsed < deadline, $"Stuck in {G.Phase} after shot {G.ShotNo} against {G.CampBoss?.Name}");
            if (G.CanAct && !G.Held)
            {
                // Prepare sets the aim and the power in the controls, from which the next line
                // takes its power.
                Autoplay.Prepare(stroke(G.M));
                G.Shoot(G.Power);
            }
            else if (G.Phase is Phase.Aim or Phase.Settle or Phase.Over)
            {
                Thread.Sleep(1); // The server's turn: its clock must not run away from its threads.
            }
        }
    }
}
