/*
 * Runs whole frames and single shots of the offline modes on a simulated clock and checks rules,
 * messages, sounds and the state left behind. Most tests start a match, lay a few balls at chosen
 * coordinates, shoot through the game's own commands and then wait for a phase or a shot count.
 * Results are read from the live match in G and from what the fixture gathers in Ends, Said and
 * Toasts. G.M is replaced when a mode goes on to another frame, so a test that needs the finished
 * match keeps its own reference.
 */
namespace Corvane.Game.Tests;

public sealed class OfflineMatchTests : MatchTest
{
    public static TheoryData<GameMode, GameType> Frames
    {
        // Crosses four modes with three games, which gives twelve frames to play out.
        get
        {
            TheoryData<GameMode, GameType> frames = [];
            foreach (var mode in new[] { GameMode.Practice, GameMode.VsComputer, GameMode.TwoPlayers, GameMode.Demo })
            {
                foreach (var type in new[] { GameType.EightBall, GameType.NineBall, GameType.Snooker })
                    frames.Add(mode, type);
            }
            return frames;
        }
    }

    /// <summary>A table dressed by its theme alone, as behind the menus, throws that theme's felt light back onto the balls.</summary>
    [Theory]
    [InlineData("classic", 0x1f86c9)]
    [InlineData("harbor", 0x17907f)]
    [InlineData("frost", 0x7fa6cc)]
    [InlineData("emerald", 0x1a8040)]
    [InlineData("crimson", 0xb0202e)]
    [InlineData("ornell", 0x4a26b0)]
    [InlineData("snooker", 0x0d7a2c)]
    public void The_balls_catch_the_light_of_their_tables_felt(string theme, int felt)
    {
        var colour = BallLighting.Hex(felt);
        G.NewMatch(GameMode.Demo, theme == "snooker" ? GameType.Snooker : GameType.EightBall, null, theme, 1);
        G.BeginPlay();
        Game.Step();
        Assert.Equal(theme, G.Theme);
        Assert.Equal([colour.R, colour.G, colour.B, 1], Shader.Globals.Numbers("_VQ_Bounce").ToArray());
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_frame_plays_to_its_end_and_only_practice_and_the_demonstration_go_on(GameMode mode, GameType type)
    {
        G.SnookerReds = 6;
        G.NewMatch(mode, type, null, "harbor", 1);
        G.BeginWithIntro();
        // Taken before play because practice and the demonstration put a new match into G.M; the
        // checks below must read the finished one.
        var (match, theme, place) = (G.M, G.Theme, G.Scene.Scenery);

        Game.PlayOut();

        bool goesOn = mode is GameMode.Practice or GameMode.Demo;
        Assert.True(match.Over);
        Assert.Equal(goesOn ? [] : [(match.Winner, match.Reason)], Ends);
        Assert.Equal(mode == GameMode.Demo, Toasts.Count == 0);
        // The rail must hold exactly the object balls that are off the table; Id > 0 leaves out
        // the cue ball.
        Assert.Equal(match.Balls.Where(ball => ball is { Id: > 0, On: false }).Select(ball => ball.Id), G.Rail.Order());
        // After this pause the modes that go on already aim in a new match, while the others still
        // stand at Over with the same one.
        Game.Wait(2.6);
        Assert.Equal((goesOn ? Phase.Aim : Phase.Over, goesOn), (G.Phase, G.M != match));
        if (mode == GameMode.Practice)
            Assert.Equal((theme, place, type), (G.Theme, G.Scene.Scenery, G.GameType));
    }

    [Fact]
    public void The_clock_waits_for_menus_and_stalls_then_ticks_down_to_a_foul()
    {
        Begin(GameMode.TwoPlayers);
        G.InputBlocked = true;
        Game.Wait(1);
        G.InputBlocked = false;
        Game.Step(1, 0.3);
        // The blocked second costs nothing and the single step of 0.3 s takes off only 0.05 s, so
        // a long stall cannot eat up a turn.
        Assert.Equal(G.TimerTotal - 0.05f, G.TimerLeft, 0.001f);

        Game.Until(() => G.M.Turn == 1);

        Assert.Equal(["Player 1 breaks", "Foul: time's up", "Player 2's turn", "Ball in hand"], Said);
        Assert.Equal((7, G.TimerTotal), (Heard("tick"), G.TimerLeft));
    }

    [Fact]
    public void A_foul_is_named_before_the_respot_and_the_ball_leaves_the_rail()
    {
        Begin(GameMode.TwoPlayers, GameType.NineBall);
        // The 3 is the lowest ball, so hitting and potting the 9 first is a foul: the 9 returns to
        // the table and must not stay on the rail.
        Lay((0, 500, 200), (9, 500, 60), (3, 900, 400));

        ShootAt(500, 60, 0.3f);

        Assert.Equal(["Hit the 3 first", "9-ball respotted", "Player 2's turn", "Ball in hand"], Said);
        Assert.DoesNotContain(9, G.Rail);
    }

    [Theory]
    [InlineData(300, null)]
    [InlineData(600, "popLong")]
    public void A_pot_from_far_off_is_praised(double along, string? praise)
    {
        List<string> praised = [];
        G.ShotHighlight += praised.Add;
        Begin(GameMode.Practice);
        // Both balls lie on the line y = 0.7x through the corner at (0, 0), so the shot is
        // straight. The object ball is about 366 from the corner for 300 and about 732 for 600,
        // and only the longer pot earns praise.
        Lay((0, along + 40, (along + 40) * 0.7), (1, along, along * 0.7), (2, 900, 100));

        G.Spin = new Vector2(0, -5);
        ShootAt(0, 0, 0.6f);

        Assert.Contains(1, G.Rail);
        Assert.Equal(praise, praised.SingleOrDefault());
    }

    [Fact]
    public void The_eight_needs_a_called_pocket()
    {
        Begin(GameMode.TwoPlayers);
        G.M.Groups = [BallGroup.Solids, BallGroup.Stripes];
        // Seat 0 has the solids and none is laid, so the 8 is its ball to play; the 12 is the
        // opponent's.
        Lay((0, 500, 200), (8, 500, 60), (12, 900, 400));

        // Without a called pocket the shot is not played: the phase stays at Aim and a toast asks
        // for the call. The same pot wins once the pocket is called.
        G.Shoot(1);
        Assert.Equal((Phase.Aim, ("Tap a pocket to call the 8-ball", ToastKind.Gold)), (G.Phase, Toasts.Single()));
        G.CallPocket(G.PocketAt(new Vector2(510, 10)));
        ShootAt(500, 60, 0.3f);

        Assert.Equal((0, EndReason.EightSunk), Ends.Single());
    }

    [Theory]
    [InlineData(GameType.EightBall, 900, -50, 250, 15)]
    [InlineData(GameType.NineBall, -80, 900, 15, 485)]
    [InlineData(GameType.Snooker, 0, 250, Snooker.BaulkX - Snooker.DRadius, 250)]
    public void The_ball_in_hand_stays_in_its_area(GameType type, float x, float y, double keptX, double keptY)
    {
        Begin(GameMode.Practice, type);
        // Each position lies outside the permitted area and must be pulled back to its edge. In
        // eight-ball (900, -50) becomes (250, 15), and in snooker (0, 250) lands on the leftmost
        // point of the D.
        G.PlaceCueBall(new Vector2(x, y));
        Assert.InRange(MathX.Len(G.M.Cue.X - keptX, G.M.Cue.Y - keptY), 0, 1);
    }

    [Fact]
    public void A_pause_freezes_a_shot_without_changing_its_outcome()
    {
        Begin(GameMode.TwoPlayers);
        // The twin takes the same prepared shot in one call, whereas the live match runs it step
        // by step with a pause in between. The final positions are compared exactly, without a
        // tolerance.
        var twin = G.M.Clone();
        twin.ApplyShot(0, Aiming.Prepared(G, 1), out _);
        G.Shoot(1);
        Game.Wait(0.5);

        G.Paused = true;
        int steps = G.Runner!.Steps;
        Game.Wait(1);
        Assert.Equal(steps, G.Runner.Steps);
        G.Paused = false;
        Game.Until(() => G.M.ShotCount == 1);

        Assert.Equal(twin.Balls.Select(ball => (ball.X, ball.Y)), G.M.Balls.Select(ball => (ball.X, ball.Y)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Leaving_while_the_computer_thinks_leaves_the_next_match_alone(int level)
    {
        Begin(GameMode.VsComputer, GameType.EightBall, turn: 1, level);
        Game.Until(() => G.M.ShotCount == 1);
        G.M.Turn = 1;
        // Hands the turn back to the computer, so that the forfeit below comes while it is
        // choosing its second shot.
        G.BeginResumed();
        Game.Step();

        G.Forfeit();
        Begin(GameMode.Practice, GameType.Snooker);
        // Long enough for a late plan to show. Any leak would appear as a shot, as power or as a
        // change from the snooker table.
        Game.Wait(6);

        Assert.Equal((1, EndReason.Forfeit), Ends.Last());
        Assert.Equal((Phase.Aim, 0, 0f, Table.SnookerGeometry), (G.Phase, G.M.ShotCount, G.Power, Table.Geometry));
    }

    [Fact]
    public void The_strongest_computer_plays_what_its_worker_has_planned()
    {
        Begin(GameMode.VsComputer, GameType.NineBall, turn: 1, aiLevel: 4);
        Lay((0, 500, 200), (9, 500, 60));
        // The plan comes from a worker, and power above zero is the first sign that the computer
        // is playing it.
        Game.Await(() => G.Power > 0);
        Game.Until(() => G.Phase == Phase.Over);
        Assert.Equal((1, EndReason.NineSunk), Ends.Single());
    }

    [Theory]
    [InlineData(false, 0, 0, false, "lose")]
    [InlineData(true, 0, 1, true, "win")]
    [InlineData(true, 1, 1, false, "coin")]
    public void The_break_challenge_ends_at_the_first_miss_after_the_opening(bool pots, int stored, int made, bool record, string sound)
    {
        // The stored best has to be saved before the challenge starts. With 1 stored, a break of 1
        // equals it and is no record, so the coin sound is heard in place of the win.
        Profile.Current.snkBest = stored;
        Profile.Current.Save();
        G.NewBreakChallenge();
        G.BeginPlay();
        // A feeble shot that pots nothing is forgiven as the opening; the same shot at the end is
        // the miss that finishes the challenge.
        ShootAt(0, 250, 0.02f);
        Assert.Equal(Phase.Aim, G.Phase);

        Lay((0, 500, 150), (1, 500, 40), (2, 800, 400), (Snooker.Black, 924, 250));
        G.Spin = new Vector2(0, -0.5f);
        if (pots)
            ShootAt(500, 40, 0.25f);
        ShootAt(0, 250, 0.02f);

        // A finished challenge reports seat 0 and no reason in each case, even when the losing
        // sound is played.
        Assert.Equal((0, EndReason.None), Ends.Single());
        Assert.Equal((made, record, Math.Max(made, stored)), (G.ChallengeBreak, G.ChallengeRecord, Profile.Load().snkBest));
        Assert.NotEqual(0, Heard(sound));
    }
}
