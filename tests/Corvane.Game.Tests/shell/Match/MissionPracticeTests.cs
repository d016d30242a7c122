/*
 * Plays single boss frames in mission practice and checks the overlay, the lock on the key ball,
 * the clock and how the frame ends. Practise starts the frame and gives seat 0 the turn. The tests
 * then step the game and compare its state with what the fixture collected in Ends and Said.
 */
namespace Corvane.Game.Tests;

public sealed class MissionPracticeTests : MatchTest
{
    [Theory]
    [InlineData("neonqueen", "CampDark")]
    [InlineData("sandstorm", "CampLid")]
    [InlineData("glacier", null)]
    public void A_boss_frame_is_practised_to_its_end_under_its_overlay(string boss, string? overlay)
    {
        Practise(boss, 0);
        Game.Step();
        Assert.Equal(overlay, Overlays().SingleOrDefault());
        Assert.Equal((Campaign.ById(boss)!.Name, true), (G.Players[1].Name, G.Players[1].IsAI));

        Game.PlayOut();
        Assert.Single(Ends);

        // An ordinary match begun after the practised frame must inherit no mission, closed pocket
        // (-1 means none) or overlay.
        Begin(GameMode.VsComputer);
        Game.Step();
        Assert.Equal((null, -1), (G.Mission, Table.ClosedPocket));
        Assert.Empty(Overlays());
    }

    [Theory]
    [InlineData("vizier", 0, true)]
    [InlineData("vizier", 1, false)]
    [InlineData("vizier", 2, false)]
    [InlineData("jaguar", 0, true)]
    [InlineData("jaguar", 2, false)]
    public void The_key_ball_is_locked_except_for_a_mission_that_needs_it(string boss, int frame, bool locked)
    {
        Practise(boss, frame);
        int key = G.GameType == GameType.NineBall ? 9 : 8;
        Lay((0, 500, 200), (key, 500, 60));
        G.AimAt(new Vector2(500, 60));
        // Aiming at a locked ball for these seven seconds brings the warning exactly twice, so it
        // repeats but is not said on every step.
        Game.Wait(7);

        Assert.Equal(locked, G.BlackLocked);
        Assert.Equal(Enumerable.Repeat($"The {key} is locked until the mission is done", locked ? 2 : 0), Said);
    }

    [Fact]
    public void A_mission_that_fails_on_the_ordinary_clock_ends_the_frame()
    {
        Practise("pulse", 0);
        Assert.True(G.TimerTotal > 30);
        // Nobody shoots, so running out of time is what fails the mission and gives the frame to
        // seat 1.
        Game.Until(() => G.Phase == Phase.Over);
        Assert.Equal((1, EndReason.MissionFailed), Ends.Single());
    }

    static void Practise(string boss, int frame)
    {
        G.StartMissionPractice(Campaign.ById(boss)!, frame);
        G.M.Turn = 0;
        G.BeginPlay();
    }

    static IEnumerable<string> Overlays() =>
        G.Node.Children.Where(node => node.Active && node.Name.StartsWith("Camp")).Select(node => node.Name);
}
