/*
 * Checks how pointer, wheel and keys become aim, power, spin, a called pocket or a placed cue
 * ball. The constructor stages an offline match for two, so each test begins with a player about
 * to shoot. Helpers turn table positions into screen points, and Pull drags the power meter; the
 * tests then compare G.Aim, G.Power, G.Spin and G.Phase. Several of them check the opposite: that
 * a press which belongs to a panel, a pause or an earlier turn does not reach the table.
 */
namespace Corvane.Game.Tests;

public sealed class ShotInputTests : HudTest
{
    const double Close = 1e-3;

    public ShotInputTests() => Game.StageOffline(GameMode.TwoPlayers);

    [Fact]
    public void A_tap_aims_at_the_spot_and_a_long_press_does_not()
    {
        Game.Click(FromCueBall(100, 100));
        Assert.Equal(Math.PI / 4, G.Aim, Close);

        // Held for 0.4 s, the press no longer counts as a tap, so the aim of the first tap stays.
        Send(InputKind.PointerDown, FromCueBall(100, -100));
        Game.Wait(0.4);
        Send(InputKind.PointerUp, FromCueBall(100, -100));
        Assert.Equal(Math.PI / 4, G.Aim, Close);
    }

    /// <summary>
    /// The drag sweeps a quarter turn around the cue ball. At setting 0.5 the aim goes from 1 to 1
    /// + π/4; a setting of 0.01 is raised to the least share, 0.2.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 0.5)]
    [InlineData(0.01f, 0.2)]
    public void A_drag_turns_the_aim_by_the_angle_that_it_sweeps(float setting, double share)
    {
        (Profile.Current.aimSens, G.Aim) = (setting, 1);
        Game.Drag(FromCueBall(150, 0), FromCueBall(0, 150));
        Assert.Equal(1 + share * Math.PI / 2, G.Aim, Close);
    }

    [Fact]
    public void A_drag_across_the_cue_ball_does_not_flip_the_aim()
    {
        G.Aim = 0;
        // Seen from the cue ball the pointer jumps by half a turn here, which must not be taken as
        // a sweep of π.
        Game.Drag(FromCueBall(100, 0), FromCueBall(-100, 0));
        Assert.Equal(0, G.Aim, Close);
    }

    [Fact]
    public void The_ball_in_hand_is_carried_by_its_grip()
    {
        var (x, y) = (G.M.Cue.X, G.M.Cue.Y);
        // The grip is 20 to the right of the ball's centre and stays so: dropping the pointer at x
        // - 40 puts the ball at x - 60.
        Game.Drag(Over(x + 20, y), Over(x - 40, y + 90), release: false);
        Assert.True(G.Placing);
        Assert.Equal(x - 60, G.M.Cue.X, 0.01);
        Assert.Equal(y + 90, G.M.Cue.Y, 0.01);

        // A switch of theme in mid-drag must end the placing, though the pointer was not let go.
        UiTheme.Set(UiTheme.Ornell);
        Assert.False(G.Placing);
    }

    [Fact]
    public void A_tap_on_a_pocket_calls_it_and_leaves_the_aim()
    {
        // With the solids potted a pocket has to be called, which is what gives the tap on a
        // pocket its second meaning.
        Game.StageMidFrame(Rules.Solids);
        double aim = G.Aim;
        Game.Click(Over(Coords.Holes[4].X, Coords.Holes[4].Y));
        Assert.Equal((4, aim), (G.Called, G.Aim));
    }

    [Fact]
    public void The_wheel_the_mouse_wheel_and_the_arrows_aim_finely()
    {
        Game.Resize(800, 450);
        Turns(0.07, () => Game.Drag(Middle("Fine"), Middle("Fine") - new Vector2(0, 50)));
        Turns(-0.0084, () => Game.Wheel(Over(500, 250), notches: 3));
        Turns(0.075, () => Game.Hold(Key.Right, 1));
        // Shift stays down for the next step and makes the arrow eight times as fast: 0.6 against
        // 0.075 radians in a second.
        Send(InputKind.KeyDown, Key.LeftShift);
        Turns(-0.6, () => Game.Hold(Key.Up, 1));
        Game.Press(Key.S);
        // S has opened the spin panel, so the wheel must leave the aim alone; the tolerance is
        // zero here.
        Turns(0, () => Game.Wheel(Over(500, 250), notches: 3));

        // The tolerance is 2% of the expected turn, since the steps differ widely in size.
        static void Turns(double radians, Action act)
        {
            double before = G.Aim;
            act();
            Assert.Equal(radians, G.Aim - before, 0.02 * Math.Abs(radians));
        }
    }

    [Fact]
    public void The_meter_follows_the_pull_and_shoots_unless_it_is_pushed_back()
    {
        var held = Pull(210, release: false);
        Assert.Equal("50%", Words("Power"));
        // The full pull is 420 units long, so moving back by 250 more than undoes the 210 pulled,
        // and letting go at 0% takes no shot.
        Send(InputKind.PointerMove, held + new Vector2(0, 250));
        Send(InputKind.PointerUp, held + new Vector2(0, 250));
        Assert.Equal((Phase.Aim, "0%"), (G.Phase, Words("Power")));

        // Pulling beyond 420 stops at full power.
        Pull(470);
        Assert.Equal((Phase.Strike, 1), (G.Phase, G.Power));
    }

    [Fact]
    public void Space_charges_a_shot_which_the_spin_panel_calls_off()
    {
        Send(InputKind.KeyDown, Key.Space);
        Game.Wait(0.3);
        // Opening the panel drops the charge, so letting Space go after the panel has closed must
        // not shoot.
        Game.Press(Key.S);
        Game.Press(Key.Escape);
        Send(InputKind.KeyUp, Key.Space);
        Assert.True(G.CanAct);

        Game.Hold(Key.Space, 0.7);
        Assert.Equal(Phase.Strike, G.Phase);
        Assert.Equal(0.5, G.Power, 0.02);
    }

    [Fact]
    public void Grabbing_the_meter_while_Space_charges_pulls_on_from_the_power_reached()
    {
        Send(InputKind.KeyDown, Key.Space);
        Game.Until(() => G.Power >= 0.4f);
        float reached = G.Power;
        // A tenth of the full pull adds 0.1 to the power that Space had reached; the bound is a
        // little lower to allow for rounding.
        Pull(420 * 0.1f, release: false);
        Assert.InRange(G.Power, reached + 0.099f, 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_shot_held_past_the_clock_is_not_played_for_a_later_turn(int timeouts)
    {
        var held = Pull(200, release: false);
        Send(InputKind.KeyDown, Key.Space);
        // One timeout gives the turn to seat 1, two give it back to seat 0. In the second case the
        // player who began the pull is to move again, and the old pull must still count for
        // nothing.
        for (int turn = 1; turn <= timeouts; turn++)
            Game.Until(() => G.M.Turn == turn % 2);

        Game.Wait(0.5);
        Send(InputKind.PointerMove, held - new Vector2(0, 50));
        Send(InputKind.PointerUp, held - new Vector2(0, 50));
        Send(InputKind.KeyUp, Key.Space);
        Assert.Equal((Phase.Aim, 0), (G.Phase, G.Power));
    }

    [Fact]
    public void The_spin_panel_sets_the_spin_within_the_limit_of_the_cue()
    {
        Game.Click("HUD/Spin");
        // Full spin lies 128 units from the middle of the pad, so 32 right and 64 down give 0.25
        // and -0.5.
        Game.Click(Middle("pad") + new Vector2(32, -64));
        Assert.Equal((new Vector2(0.25f, -0.5f), false), (G.Spin, G.CanAct));
        Game.Drag(Middle("pad"), Middle("pad") + new Vector2(0, 300));
        Assert.Equal(G.Cur.Cue.SpinMax, G.Spin.Y, Close);

        Game.Click(Middle("card/help"));
        Game.ClickLabel(Loc.T("center"));
        Assert.Equal((Vector2.Zero, false), (G.Spin, G.CanAct));
        Game.ClickLabel(Loc.T("done"));
        Assert.True(G.CanAct);

        double aim = G.Aim;
        Game.Click("HUD/Spin");
        // A click beside the panel closes it and is used up by that, so the aim stays.
        Game.Click(Over(100, 100));
        Assert.Equal((true, aim), (G.CanAct, G.Aim));
    }

    [Fact]
    public void A_double_click_on_done_closes_the_spin_panel_and_leaves_the_aim_to_the_table_that_it_uncovers()
    {
        Game.Click("HUD/Spin");
        var done = Game.Texts("HUD").First(text => text.Value.Equals(Loc.T("done"), StringComparison.OrdinalIgnoreCase));
        var point = done.Node.GetAbove<Button>()!.Element.ScreenRect.Center;
        double aim = G.Aim;

        // The first click closes the panel, and the second falls on the bare table, where a lone
        // click would aim.
        Game.DoubleClick(point);
        Game.Wait(0.5);

        Assert.Equal((true, aim), (G.CanAct, G.Aim));
    }

    [Fact]
    public void A_double_click_on_resume_closes_the_pause_and_leaves_the_table_under_it_alone()
    {
        Game.Click("HUD/MenuButton");
        Game.Until(() => Game.Find("Pause/row0").ScreenRect.Width > 0);
        Game.Wait(1);
        var resume = Game.Find("Pause/row0").ScreenRect.Center;
        double aim = G.Aim;

        Game.DoubleClick(resume);
        Game.Wait(0.5);

        Assert.Equal((null, true, aim), (Menus.I.Current, G.CanAct, G.Aim));
        // A separate click on the same spot does aim, which proves that the double click was held
        // back and did not merely miss the table.
        Game.Click(resume);
        Assert.NotEqual(aim, G.Aim);
    }

    [Fact]
    public void The_menu_button_pauses_and_a_pull_let_go_under_the_pause_takes_no_shot()
    {
        Game.Click("HUD/MenuButton");
        Assert.Equal(("Pause", false), (Menus.I.Current, G.CanAct));
        Game.Press(Key.Escape);

        var held = Pull(200, release: false);
        // The pause comes while the meter is still held, so the release that follows must not fire
        // the 200 units pulled.
        Game.Press(Key.Escape);
        Send(InputKind.PointerUp, held);
        Assert.Equal(("Pause", Phase.Aim), (Menus.I.Current, G.Phase));
    }

    [Fact]
    public void Escape_reaches_the_menus_over_the_demonstration()
    {
        G.StartDemo(GameType.EightBall);
        Menus.I.ShowMain();
        Game.Press(Key.Escape);
        Assert.Equal("Quit", Menus.I.Current);
    }

    [Fact]
    public void Nothing_answers_while_the_balls_roll()
    {
        Pull(420);
        Game.Until(() => G.Phase == Phase.Moving);
        double aim = G.Aim;
        Game.Click("HUD/Spin");
        Game.Click(Over(100, 100));
        Game.Drag(Middle("Fine"), Middle("Fine") - new Vector2(0, 50), frames: 2);
        Pull(200);
        Assert.Equal((false, aim, 0), (Hud.I.ModalOpen, G.Aim, G.Power));
    }

    [Fact]
    public void A_whole_frame_is_played_with_the_mouse()
    {
        while (G.Phase != Phase.Over)
        {
            // The limit makes a frame that does not come to an end fail instead of looping on.
            Assert.InRange(G.M.ShotCount, 0, 150);
            var shot = Autoplay.Advice(G.M);
            // The cue ball is placed first, because the aiming tap below is measured from it, and
            // the pull comes last, because letting go shoots.
            if (shot.PlaceCue)
                Game.Drag(FromCueBall(0, 0), Over(shot.CueX, shot.CueY), frames: 1);
            if (G.NeedsCall)
                Game.Click(Over(Coords.Holes[shot.CalledPocket].X, Coords.Holes[shot.CalledPocket].Y));
            Game.Click("HUD/Spin");
            Game.Click(Middle("pad") + SpinPanel.Reach * new Vector2((float)shot.SpinX, (float)shot.SpinY));
            Game.ClickLabel(Loc.T("done"));
            Game.Click(FromCueBall(45 * Math.Cos(shot.Angle), 45 * Math.Sin(shot.Angle)));
            // The floor of 0.02 keeps a very soft shot from ending as a pull of nothing.
            Pull(420 * MathF.Max(0.02f, (float)shot.Power));
            Assert.Equal(Phase.Strike, G.Phase);
            Game.Until(() => G.CanAct || G.Phase == Phase.Over);
        }

        Assert.Equal(G.Rail.Count, Game.Find("HUD/Tube").Children.Count(child => child.Name.StartsWith("rail")));
    }
}
