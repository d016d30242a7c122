/*
 * Checks movement over time: easing curves, tweens, panel entrances, button presses, the shine and
 * the bob. Tests start an effect on a box, advance the clock with Game.Step or Game.Wait and read
 * scale, position or alpha. A step is one frame of a chosen length, which lets them show how slow
 * frames, hiding and destruction affect a running effect.
 */
namespace Corvane.Game.Tests;

public sealed class MotionTests : ToolkitTest
{
    [Fact]
    public void Curves_run_from_0_to_1_by_their_own_ways()
    {
        Assert.All(Enum.GetValues<Ease>(), ease => AssertNear(new(0, 1), new(Tw.Eval(ease, 0), Tw.Eval(ease, 1))));
        // OutBack overshoots, reaching about 1.088 halfway, and InBack below first dips to about
        // -0.080.
        Assert.Equal(1 - 0.125f * 2.70158f + 0.25f * 1.70158f, Tw.Eval(Ease.OutBack, 0.5f), 5);
        Assert.Equal(2.70158f * 0.027f - 1.70158f * 0.09f, Tw.Eval(Ease.InBack, 0.3f), 5);
        Assert.Equal(0.765625f, Tw.Eval(Ease.OutBounce, 0.5f), 5);
    }

    [Fact]
    public void A_tween_shows_its_start_at_once_and_a_slow_frame_only_stretches_it()
    {
        var group = Box(1, 1).Add<Group>();
        List<float> alphasWhenDone = [];
        Tw.Fade(group, 0, 1, dur: 0.2f, Ease.Linear, delay: 0.1f).OnDone(() => alphasWhenDone.Add(group.Alpha));
        Assert.Equal(0, group.Alpha);

        Game.Step(3, frameSeconds: 5);
        // A frame counts for at most 0.05 seconds, so three give 0.15. Less the delay of 0.1, that
        // is 0.05 of 0.2, a quarter of the way.
        Assert.Equal(0.25f, group.Alpha, 3);
        Game.Wait(1);
        Assert.Equal([1], alphasWhenDone);
    }

    [Fact]
    public void Killed_orphaned_and_failing_tweens_never_complete_and_spare_the_others()
    {
        Element killed = Box(1, 1), destroyed = Box(1, 1);
        List<string> done = [];
        Game.Expect("[Corvane] tween");
        Tw.After(Screen, 0, () => done.Add("sound"));
        Tw.After(killed, 0, () => done.Add("killed"));
        Tw.After(destroyed, 0, () => done.Add("orphan"));
        // With startNow off the setter is not called on creation, so it throws inside the frame,
        // where it is caught and logged.
        Tw.Value(Screen, 0, _ => throw new InvalidOperationException("a"), startNow: false).OnDone(() => done.Add("failed"));
        Tw.After(Screen, 0, () => throw new InvalidOperationException("b"));
        // Tweens run newest first, as the log order of b before a shows, so this kill comes before
        // the turn of the older tween on that box. What it starts when done waits for the next
        // frame.
        Tw.After(Screen, 0, () => Tw.Kill(killed)).OnDone(() => Tw.After(Screen, 0, () => done.Add("next frame")));
        destroyed.Destroy();

        Game.Step();
        Assert.Equal(["sound"], done);
        Game.Step(3);

        Assert.Equal(["sound", "next frame"], done);
        Assert.Equal(["[Corvane] tween done: b", "[Corvane] tween: a"], Game.Logged);
    }

    [Fact]
    public void A_punch_takes_over_the_scale_and_ends_at_1()
    {
        var box = Box(1, 1);
        Tw.Scale(box, 0, 3, dur: 5);
        Tw.Punch(box, 1.2f, 0.3f);
        Game.Wait(0.15);
        // Halfway through its 0.3 seconds the punch is near its peak of 1.2; the slow growth to 3
        // must no longer have a say.
        Assert.InRange(box.Scale.X, 1.1f, 1.2f);
        Game.Wait(0.3);
        Assert.Equal(Vector2.One, box.Scale);
    }

    [Fact]
    public void Only_shown_panels_take_a_turn_to_pop_in_and_hiding_finishes_it()
    {
        var background = UiKit.Stretch(Box(1, 1));
        Box(1, 1).Active = false;
        Element first = Box(1, 1), second = Box(1, 1);

        UiFx.Enter(Screen, stagger: 1);
        // A stretched background keeps its scale and only fades, as shrinking it would bare the
        // edges of the screen.
        Assert.Equal((1, Feel.FromScale), (background.Scale.X, first.Scale.X));
        Game.Wait(0.5);
        // With a stagger of 1 second the first panel is done after 0.5, so neither the background
        // nor the hidden box has used up a turn; the second is still waiting.
        Assert.Equal([1, 1, 0], new[] { background, first, second }.Select(element => element.Get<Group>()!.Alpha));

        Screen.Active = false;
        // Hiding jumps to the end values, so the panel is not half faded when it is shown again.
        Assert.Equal((1, Vector2.One), (second.Get<Group>()!.Alpha, second.Scale));
    }

    [Theory]
    [InlineData("release")]
    [InlineData("slide off")]
    [InlineData("hide")]
    public void A_cartoon_button_sinks_under_the_pointer_and_comes_back(string ending)
    {
        UiTheme.Set(UiTheme.Toon);
        var box = Box(300, 100);
        Skin.Button(box, Skin.B.Green, "Play", null, 30);
        (string, Vector2) Face() => (box.Get<Image>()!.Sprite!.Name, box.Find("label")!.Position);

        Game.Send(new InputEvent(InputKind.PointerDown, box.ScreenPosition));
        Assert.Equal(("btn_green_p", new Vector2(0, -8.5f)), Face());
        if (ending == "hide")
            box.Active = false;
        else
            Game.Send(ending == "release" ? new(InputKind.PointerUp, box.ScreenPosition) : new(InputKind.PointerMove));
        Game.Wait(1);

        Assert.Equal((("btn_green", Vector2.Zero), Vector2.One), (Face(), box.Scale));
    }

    [Fact]
    public void A_disabled_button_ignores_a_press()
    {
        var box = Box(300, 100);
        Skin.Button(box, Skin.B.Red, "Play", null, 30).Interactable = false;
        Game.Send(new InputEvent(InputKind.PointerDown, box.ScreenPosition));
        Game.Wait(0.2);
        Assert.Equal(Vector2.One, box.Scale);
    }

    [Fact]
    public void A_shine_sweeps_after_its_delay_once_a_period()
    {
        var band = UiFx.AddShine(Box(200, 100), null, delay: 1.7f, period: 3.4f, alpha: 1).Band;
        bool ShownAfter(double seconds)
        {
            Game.Step(1, seconds);
            return band.Active;
        }

        // The looks fall at 1.6, 2.15, 4.15 and 5.55 seconds. Sweeps start at 1.7 and 1.7 + 3.4 =
        // 5.1, so the second and fourth are 0.45 into one, with the band halfway across the 200.
        Assert.Equal([false, true, false, true], [ShownAfter(1.6), ShownAfter(0.55), ShownAfter(2), ShownAfter(1.4)]);
        AssertNear(new(100, 0), band.Position);
    }

    [Fact]
    public void A_bob_adds_to_other_movement_and_takes_itself_back()
    {
        var box = Box(1, 1);
        box.Add<Bob>();
        Game.Wait(0.5);
        box.Position += new Vector2(30, 40);
        Game.Wait(0.5);
        // The bob swaps only its own offset from frame to frame, so the 40 added from outside
        // remains beneath the wave.
        Assert.Equal(40 + 6 * MathF.Sin(1.6f * Clock.RealTime), box.Position.Y, 3);

        box.Active = false;
        AssertNear(new(30, 40), box.Position);
    }
}
