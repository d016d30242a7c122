/*
 * Runs guided tours over a test screen with one button and checks how steps advance, which presses
 * get through, and where the bubble goes. Run starts a tour under the id "main", and Pointing
 * makes a step that looks the button up by name. The button raises _presses and the end of a tour
 * raises _finishes, so each test can tell a press that reached the button from one the tour kept.
 */
namespace Corvane.Game.Tests;

public sealed class CoachTests : ToolkitTest
{
    readonly Element _target;
    int _presses, _finishes;

    public CoachTests() => _target = Target();

    Rect Hole => Game.Find("Coach/hole").ScreenRect;

    [Fact]
    public void APlainStepSwallowsPressesAndGoesOnByNextOnceItHasBeenShownAMoment()
    {
        Run(Pointing(), new("Centred", "text"), new("Last", "text"));
        Game.Click(_target.ScreenRect.Center);
        Game.Wait(0.3);
        Game.Click("Coach/next");
        // This second click meets a step that has only just appeared and is ignored, so the tour
        // stands at step 2, not 3.
        Game.Click("Coach/next");

        Assert.Equal(0, _presses);
        Assert.Equal("tour main step 2/3: Centred target=-", Coach.DebugState());
        Assert.Empty(Game.FindAll("Coach/frame"));
        Assert.Equal("dim0", HitTest.At(new Vector2(5, 5))?.Name);
        // A step without a target puts its bubble in the middle of the screen.
        AssertNear(new Vector2(800, 450), Game.Find("bubble").ScreenRect.Center);

        foreach (string label in new[] { "Next", "Got it" })
        {
            Game.Wait(0.3);
            Game.ClickLabel(label);
        }
        Assert.Equal((false, true, 1), (Coach.Busy, Coach.Seen("main"), _finishes));
    }

    [Fact]
    public void ATapStepGoesOnByItsButtonAndAFreeStepLeavesItUsable()
    {
        Run(Pointing() with { Tap = true }, Pointing() with { Free = true });
        Assert.Empty(Game.FindAll("Coach/next"));
        Game.Click(_target);
        // The first click both pressed the button and ended the tap step. This one presses it
        // again under the free step, which stays until Next.
        Game.Click(_target);

        Assert.Equal(2, _presses);
        Assert.Contains("step 2/2", Coach.DebugState());
        Assert.Single(Game.FindAll("Coach/next"));
    }

    [Fact]
    public void ATapStepWithoutAButtonOffersNext()
    {
        // A plain box has no button to press, so a tap step on it could never end by itself. It
        // falls back to Next, and the hole takes the presses.
        var plain = Box(80, 80);
        Run(new Coach.Step("", "", () => [plain], Tap: true));
        Game.Wait(0.3);
        Assert.Equal("hole", HitTest.At(plain.ScreenRect.Center)?.Name);
        Game.Click("Coach/next");
        Assert.Equal(1, _finishes);
    }

    [Fact]
    public void StepsWithNothingToPointAtAreSkippedAfterTheirEnterActions()
    {
        Game.Expect("[Coach] broken");
        // Step 1 finds its target inactive and step 2 has none. Step 3 is skipped too, but its
        // Enter has already switched the target on, so step 4 can show, even though its own Enter
        // throws.
        _target.Active = false;
        Run(
            Pointing(),
            new("", "", () => null),
            new("", "", () => throw new InvalidOperationException(), Enter: () => _target.Active = true),
            Pointing() with { Enter = () => throw new InvalidOperationException("broken") });
        Game.Step();

        Assert.Equal("tour main step 4/4: Here target=target", Coach.DebugState());
        Assert.Contains("[Coach] broken", Game.Logged);
    }

    [Fact]
    public void SkippingMarksATourSeenAndCancellingDoesNot()
    {
        Assert.True(Run(Pointing()));
        // A second tour is refused while one is running.
        Assert.False(Coach.Run("boss", [Pointing()]));
        Coach.Cancel();
        Game.Click(_target);
        Assert.Equal((1, 0), (_presses, _finishes));

        // The cancelled tour may start again, as cancelling left it unseen. Skipping calls the
        // finish callback with a step still to go, and from then on Run refuses the tour.
        Assert.True(Run(Pointing(), Pointing()));
        Game.Click("Coach/skip");
        Assert.Equal(1, _finishes);
        Assert.False(Run(Pointing()));

        Coach.ResetAll();
        Assert.True(Run(Pointing()));
    }

    [Fact]
    public void ATapStepSurvivesAMovedTargetARebuiltScreenAndAThemeSwitch()
    {
        Run(Pointing() with { Tap = true });
        _target.Position = new Vector2(300, 100);
        Game.Step();
        // The hole reaches 12 units beyond the target and follows it when it moves.
        AssertNear(_target.ScreenRect.Min - new Vector2(12), Hole.Min);

        var oldFace = Game.Find("bubble").Get<Image>()!.Sprite;
        UiTheme.Set(UiTheme.Toon);
        _target.Destroy();
        Game.Step();
        Assert.NotEqual(oldFace, Game.Find("bubble").Get<Image>()!.Sprite);

        // The new button has the old one's name, and the step looks its target up again, so
        // pressing it ends the tour as if nothing had been rebuilt.
        Game.Click(Target());
        Assert.Equal((1, 1), (_presses, _finishes));
    }

    /// <summary>
    /// The last two numbers point from the hole to where the bubble belongs, with y upwards. A
    /// target near the top gets it below; one 800 high leaves room only to the left or right.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 80, 0, -1)]
    [InlineData(760, -400, 80, 0, 1)]
    [InlineData(-200, 0, 800, 1, 0)]
    [InlineData(200, 0, 800, -1, 0)]
    public void TheBubbleKeepsOnTheScreenOnTheSideWithRoom(float x, float y, float height, float sideX, float sideY)
    {
        UiKit.Center(_target, x, y, 80, height);
        Run(Pointing());
        Game.Wait(0.3);

        var bubble = Game.Find("bubble").ScreenRect;
        Assert.False(bubble.Overlaps(Hole));
        // The bubble keeps about 18 units from the screen's edge, with a tenth allowed for
        // rounding.
        Assert.True(Screen.ScreenRect.Grow(-17.9f).Contains(bubble));
        // The dot product measures how far the bubble's centre lies in the expected direction, so
        // a bubble on the wrong side gives a negative number.
        Assert.True(Vector2.Dot(bubble.Center - Hole.Center, new Vector2(sideX, sideY)) > 100);
    }

    Element Target()
    {
        var target = UiKit.Center(UiKit.Rect("target", Screen), -400, 200, 200, 80);
        Skin.Button(target, Skin.B.Blue, "Target", () => _presses++, 20);
        return target;
    }

    /// <summary>
    /// The lookup runs whenever the step asks for its target, so it finds a button made after the
    /// step was.
    /// </summary>
    Coach.Step Pointing() => new("Here", "text", () => [Screen.Find("target")]);

    bool Run(params Coach.Step[] steps) => Coach.Run("main", steps, () => _finishes++);
}
